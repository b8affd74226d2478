using System.Globalization;

// The badges on the menu's buttons that lead to something claimable.
public partial class MenuController
{
    /// <summary>Minutes between two free lucky spins.</summary>
    public const int FreeSpinMinutes = 10;

    /// <summary>The summer claim tests: segment row and how many of its states to look at.</summary>
    private static readonly (int Id, int States)[] SummerClaims = [(1, 3), (2, 2), (5, 1)];
    /// <summary>The most each summer segment row may hold for the tape badge.</summary>
    private static readonly int[] SummerSegmentCaps = [2, 1, 2, 0, 0, 0, 0, 0, 0];
    private const int SummerTapes = 50;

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

    public void RefreshNotiSummer() => notiSummer?.SetActive(SummerClaimable());

    /// <summary>
    /// A free spin is due ten minutes after the last one; never spun is due. A time that cannot be read back
    /// counts as due, so that a damaged value never stops the menu.
    /// </summary>
    public static bool FreeSpinAvailable(string lastSpin, DateTime now)
    {
        if (lastSpin.Length == 0) return true;
        if (!DateTime.TryParse(lastSpin, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime spun)) return true;
        long left = Math.Min(60L * FreeSpinMinutes, (long)(spun.AddMinutes(FreeSpinMinutes) - now).TotalSeconds);
        return left <= 0;
    }

    private static bool SummerClaimable()
    {
        foreach ((int id, int states) in SummerClaims)
            for (int k = 1; k <= states; k++)
                if (Data.GetSummerSegmentState(id, k)) return true;
        if (Data.CurrentSummerTape < SummerTapes) return false;
        for (int r = 0; r < SummerSegmentCaps.Length; r++)
            if (Data.GetCurrentSummerSegment(r + 1) > SummerSegmentCaps[r]) return false;
        return true;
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
