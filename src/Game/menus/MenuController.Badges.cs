// The badges on the menu's buttons that lead to something claimable.
public partial class MenuController
{
    /// <summary>On when today's daily reward is not taken; otherwise left as it is.</summary>
    public void CheckDisplayWarningDailyGift()
    {
        if (!Utils.IsClaimReward()) warningDailyReward?.SetActive(true);
    }

    public void RefreshNotiCastle() => warningCastle?.SetActive(DataController.instance?.CheckCastleNotification().Any(f => f) == true);

    public void RefreshNotiEaster() => notiEaster?.SetActive(DataController.instance?.petDataController?.HasNotification() == true);

    public void RefreshNotiHalloween() => notiEuro?.SetActive(EventSeason.Halloween.HasClaimable());

    public void RefreshNotiXmas() => notiXmas?.SetActive(
        EventSeason.Xmas.HasClaimable() || Utils.CanClaimDayXmasReward() || FreeSpinAvailable(LuckySpinDatas.LuckySpinTimeStart, GameClock.Now));

    public void RefreshNotiVlt() => notiVlt?.SetActive(EventSeason.Valentine.HasClaimable());

    public void RefreshNotiRamada() => notiRamada?.SetActive(EventSeason.Ramadan.HasClaimable());

    public void RefreshNotiSummer() => notiSummer?.SetActive(SummerBadge.On());

    /// <summary>A free spin is due ten minutes after the last one; never spun, or a time that cannot be read back, is due.</summary>
    public static bool FreeSpinAvailable(string lastSpin, DateTime now) => LuckySpinDatas.SecondsToFreeSpin(lastSpin, now) == 0;

    /// <summary>The badges the menu refreshes as it starts.</summary>
    private void StartUpBadges()
    {
        RefreshNotiCastle();
        if (Data.IsVltStarted()) RefreshNotiVlt();
        if (Data.IsRamadanStarted()) RefreshNotiRamada();
        if (Data.IsSummmer2022Started()) RefreshNotiSummer();
    }
}
