using static System.FormattableString;

/// <summary>
/// One seasonal event's progress screen: its counter, the claimed flags of its reward rows, how many rows its bar
/// is cut into and how that bar fills, the skins its rows give (hero skins on rows 0 to 2, wife skins after), the
/// count text, the thresholds it ships with and what a claim reports. The four events share one screen and differ only here.
/// </summary>
public sealed record EventSeason(string Name, Func<int> Count, Func<int, bool> Claimed, Action<int, bool> SetClaimed, float SegmentWidth,
    EventFillRule Rule, int HeroBase, int WifeBase, string CountFormat, int[] ShippedThresholds, Action<EventSkinClaim>? Reported = null)
{
    /// <summary>Rows below this give a hero skin; the rest a wife skin.</summary>
    public const int HeroRows = 3;

    public static readonly EventSeason Halloween = new("Halloween", () => Data.CurrentHalloweenPumpkin, Data.GetStatusRewardHalloween,
        Data.SetStatusRewardHalloween, 0.2f, EventFillRule.Ratio, 52, 20, "Pumpkins : {0}", [50, 100, 150, 300, 500], ReportHalloween);

    public static readonly EventSeason Xmas = new("Christmas", () => Data.CurrentXmasSocks, Data.GetStatusRewardXmas,
        Data.SetStatusRewardXmas, 0.25f, EventFillRule.Ratio, 57, 23, "Socks: {0}", [50, 100, 150, 300],
        claim => RescueAnalytic.LogEventClaimXmasReward(claim.RewardName, Utils.currentCoin, Utils.CurrentLevel + 1));

    public static readonly EventSeason Valentine = new("Valentine", () => Data.CurrentLetter, Data.GetStatusRewardVlt,
        Data.SetStatusRewardVlt, 0.25f, EventFillRule.Interval, 60, 25, "Letters: {0}", [100, 150, 200, 300]);

    public static readonly EventSeason Ramadan = new("Ramadan", () => Data.CurrentBook, Data.GetStatusRewardRamadan,
        Data.SetStatusRewardRamadan, 0.25f, EventFillRule.Interval, 63, 27, "Books: {0}", [100, 200, 400, 800]);

    public static readonly EventSeason[] All = [Halloween, Xmas, Valentine, Ramadan];

    /// <summary>How many reward rows the bar is cut into.</summary>
    public int Rows => ShippedThresholds.Length;

    /// <summary>The thresholds in play: the configured ones, or the shipped ones while the configuration cannot be used.</summary>
    public int[] Thresholds => EventRewards.ThresholdsOf(this);

    public bool IsHeroRow(int row) => row < HeroRows;

    /// <summary>Some reward row not yet claimed whose threshold the count has reached: what the event's badges show.</summary>
    public bool HasClaimable()
    {
        int count = Count();
        int[] thresholds = Thresholds;
        for (int row = 0; row < thresholds.Length; row++)
            if (!Claimed(row) && count >= thresholds[row]) return true;
        return false;
    }

    /// <summary>The skin row <paramref name="row"/> gives: a hero skin index on the hero rows, else a wife skin index.</summary>
    public int SkinOf(int row) => IsHeroRow(row) ? HeroBase + row : WifeBase + row;

    public string CountText(int count) => string.Format(System.Globalization.CultureInfo.InvariantCulture, CountFormat, count);

    /// <summary>Where row <paramref name="row"/>'s marker sits on the bar, from 0 to 1.</summary>
    public float Mark(int row) => Math.Min((row + 1) * SegmentWidth, 1f);

    /// <summary>The segment a count is in: the first row whose threshold it has not passed, the last row past them all.</summary>
    public static int Segment(int[] thresholds, int count)
    {
        for (int i = 0; i < thresholds.Length; i++)
            if (thresholds[i] >= count) return i;
        return thresholds.Length - 1;
    }

    /// <summary>The bar's fill at <paramref name="count"/> drawn in <paramref name="segment"/>; a row's threshold fills exactly to its mark.</summary>
    public float Fill(int[] thresholds, int segment, int count)
    {
        float start = segment * SegmentWidth;
        if (Rule == EventFillRule.Ratio) return start + (float)count / thresholds[segment] * SegmentWidth;
        int previous = segment >= 1 ? thresholds[segment - 1] : 0;
        return start + (float)(count - previous) / (thresholds[segment] - previous) * SegmentWidth;
    }

    /// <summary>What is wrong with thresholds for this event, or null when they can be used: one a row, each above zero and above the one before.</summary>
    public string? Check(int[]? thresholds)
    {
        if (thresholds is null || thresholds.Length != Rows) return Invariant($"the {Name} event needs {Rows} thresholds, one a reward row");
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] <= 0) return Invariant($"the {Name} threshold of row {i} is {thresholds[i]}; every threshold must be above zero");
            if (i > 0 && thresholds[i] <= thresholds[i - 1])
                return Invariant($"the {Name} thresholds of rows {i - 1} and {i} ({thresholds[i - 1]}, {thresholds[i]}) must rise from row to row");
        }
        return null;
    }

    // A Halloween skin reports only when it is new to the player.
    private static void ReportHalloween(EventSkinClaim claim)
    {
        if (claim.WasOwned) return;
        RescueAnalytic.LogEventClaimHalloweenReward(claim.RewardName, Utils.currentCoin, Utils.CurrentLevel + 1);
        if (claim.Hero) RescueAnalytic.AdjustEventGetHeroSkinHalloween();
        else RescueAnalytic.AdjustEventGetPrincessSkinHalloween();
    }
}
