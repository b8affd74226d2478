// The badges on the menu's buttons that lead to something claimable.
public partial class MenuController
{
    private static readonly int[] HalloweenThresholds = [50, 100, 150, 300, 500];
    private static readonly int[] XmasThresholds = [50, 100, 150, 300];
    private static readonly int[] ValentineThresholds = [100, 150, 200, 300];
    private static readonly int[] RamadanThresholds = [100, 200, 400, 800];

    /// <summary>On when today's daily reward is not taken; otherwise left as it is.</summary>
    public void CheckDisplayWarningDailyGift()
    {
        if (!Utils.IsClaimReward()) warningDailyReward?.SetActive(true);
    }

    public void RefreshNotiCastle() => warningCastle?.SetActive(DataController.instance?.CheckCastleNotification().Any(f => f) == true);

    public void RefreshNotiEaster() => notiEaster?.SetActive(DataController.instance?.petDataController?.HasNotification() == true);

    public void RefreshNotiHalloween() => notiEuro?.SetActive(Claimable(Data.CurrentHalloweenPumpkin, HalloweenThresholds, Data.GetStatusRewardHalloween));

    public void RefreshNotiXmas() => notiXmas?.SetActive(
        Claimable(Data.CurrentXmasSocks, XmasThresholds, Data.GetStatusRewardXmas) || Utils.CanClaimDayXmasReward() || FreeSpinAvailable(LuckySpinDatas.LuckySpinTimeStart, GameClock.Now));

    public void RefreshNotiVlt() => notiVlt?.SetActive(Claimable(Data.CurrentLetter, ValentineThresholds, Data.GetStatusRewardVlt));

    public void RefreshNotiRamada() => notiRamada?.SetActive(Claimable(Data.CurrentBook, RamadanThresholds, Data.GetStatusRewardRamadan));

    public void RefreshNotiSummer() => notiSummer?.SetActive(SummerBadge.On());

    /// <summary>A free spin is due ten minutes after the last one; never spun, or a time that cannot be read back, is due.</summary>
    public static bool FreeSpinAvailable(string lastSpin, DateTime now) => LuckySpinDatas.SecondsToFreeSpin(lastSpin, now) == 0;

    /// <summary>Some reward row not yet claimed whose threshold the count has reached.</summary>
    private static bool Claimable(int count, int[] thresholds, Func<int, bool> claimed)
    {
        for (int id = 0; id < thresholds.Length; id++)
            if (!claimed(id) && count >= thresholds[id]) return true;
        return false;
    }

    /// <summary>The badges the menu refreshes as it starts.</summary>
    private void StartUpBadges()
    {
        RefreshNotiCastle();
        if (Data.IsVltStarted()) RefreshNotiVlt();
        if (Data.IsRamadanStarted()) RefreshNotiRamada();
        if (Data.IsSummmer2022Started()) RefreshNotiSummer();
    }
}
