/// <summary>How a calendar day shows, from the days claimed so far, its own mark and whether a day has passed since the last claim.</summary>
public enum GiftDayState
{
    /// <summary>The next day, due: its claim button is live.</summary>
    Claimable,
    /// <summary>The next day, less than a day after the last claim.</summary>
    NotYetDue,
    /// <summary>The next day, yet already marked claimed.</summary>
    Claimed,
    Future,
    Past,
}
