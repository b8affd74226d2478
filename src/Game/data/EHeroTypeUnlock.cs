/// <summary>How a hero or wife skin is obtained.</summary>
public enum EHeroTypeUnlock
{
    DailyReward = 0,
    Coin = 1,
    VideoReward = 2,
    Halloween = 3,
    Christmas = 4,
    NewYearEvent = 5,
    Valentine = 6,
    GiftCode = 7,
    ShareFacebook = 8,
    Patrick = 9,
    Euro = 10,
    Ramadan = 11,
    Summer = 12,
}
