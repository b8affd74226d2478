/// <summary>
/// The state of the seasonal events as the skin cells read it: which windows are open, whether the Ramadan and
/// Summer skins' start dates have passed, and whether Ramadan skins are shown at all.
/// </summary>
public readonly record struct SkinEvents(bool Christmas, bool Valentine, bool Ramadan, bool Summer,
    bool RamadanBegun, bool SummerBegun, bool ShowRamadanSkins)
{
    /// <summary>The events now, by the configuration's windows and start dates and the device's clock.</summary>
    public static SkinEvents Now()
    {
        DateTime today = EventClock.Now;
        return new SkinEvents(Data.IsXmasStarted(), Data.IsVltStarted(), Data.IsRamadanStarted(), Data.IsSummmer2022Started(),
            Begun(today, Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan),
            Begun(today, Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer),
            Data.IsShowSkinRamadan);
    }

    /// <summary>Midnight of the date has passed; a date that is not a calendar date never begins.</summary>
    private static bool Begun(DateTime now, int year, int month, int day)
        => year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
           && now >= new DateTime(year, month, day);

    /// <summary>
    /// The hero cell's offer for a skin of <paramref name="kind"/>. The kinds that nothing sells (the New Year,
    /// Patrick and Euro events) are not for sale.
    /// </summary>
    public SkinOffer Hero(int index, EHeroTypeUnlock kind) => kind switch
    {
        EHeroTypeUnlock.DailyReward => SkinOffer.DailyReward,
        EHeroTypeUnlock.Coin => SkinOffer.Coin,
        EHeroTypeUnlock.VideoReward => Array.IndexOf(SkinGroups.VideoWithStages, index) >= 0 ? SkinOffer.VideoWithStages : SkinOffer.Video,
        EHeroTypeUnlock.Halloween or EHeroTypeUnlock.Christmas => Christmas ? SkinOffer.Christmas : SkinOffer.Coin,
        EHeroTypeUnlock.Valentine => Valentine ? SkinOffer.Valentine : SkinOffer.Coin,
        EHeroTypeUnlock.GiftCode => SkinOffer.GiftCode,
        EHeroTypeUnlock.ShareFacebook => SkinOffer.Share,
        EHeroTypeUnlock.Ramadan => Ramadan ? SkinOffer.Ramadan : !ShowRamadanSkins ? SkinOffer.Hidden : RamadanBegun ? SkinOffer.Coin : SkinOffer.NotStarted,
        EHeroTypeUnlock.Summer => Summer ? SkinOffer.Summer : SummerBegun ? SkinOffer.Coin : SkinOffer.NotStarted,
        _ => SkinOffer.NotForSale,
    };

    /// <summary>The wife cell's offer for a skin of <paramref name="kind"/>.</summary>
    public SkinOffer Wife(EHeroTypeUnlock kind) => kind switch
    {
        EHeroTypeUnlock.Coin => SkinOffer.Coin,
        EHeroTypeUnlock.Christmas => Christmas ? SkinOffer.Christmas : SkinOffer.Coin,
        EHeroTypeUnlock.Valentine => Valentine ? SkinOffer.Valentine : SkinOffer.Coin,
        EHeroTypeUnlock.GiftCode => SkinOffer.GiftCode,
        EHeroTypeUnlock.ShareFacebook => SkinOffer.Share,
        EHeroTypeUnlock.Ramadan => !ShowRamadanSkins ? SkinOffer.Hidden : Ramadan ? SkinOffer.Ramadan : RamadanBegun ? SkinOffer.Coin : SkinOffer.NotStarted,
        EHeroTypeUnlock.Summer => Summer ? SkinOffer.Summer : SummerBegun ? SkinOffer.Coin : SkinOffer.NotStarted,
        _ => SkinOffer.NotForSale,
    };
}
