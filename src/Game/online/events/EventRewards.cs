/// <summary>
/// The reward thresholds of the seasonal events, authored in the "EventRewards" asset: one count a reward row,
/// rising. Thresholds the bars cannot divide by (zero, or two rows alike) keep the whole asset out with a message
/// naming the event and the rows, and every event then plays with the thresholds it ships with.
/// </summary>
public class EventRewards : ScriptableObject
{
    private static readonly PackagedAsset<EventRewards> Loaded = new("EventRewards", Check);

    public int[] halloween = [];
    public int[] xmas = [];
    public int[] valentine = [];
    public int[] ramadan = [];

    public static EventRewards? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>Why the asset cannot be used, or null while it can.</summary>
    public static string? Fault => Loaded.Fault;

    public static int[] ThresholdsOf(EventSeason season) => Instance?.Of(season) ?? season.ShippedThresholds;

    private int[] Of(EventSeason season) =>
        ReferenceEquals(season, EventSeason.Halloween) ? halloween
        : ReferenceEquals(season, EventSeason.Xmas) ? xmas
        : ReferenceEquals(season, EventSeason.Valentine) ? valentine
        : ramadan;

    private static string? Check(EventRewards asset)
    {
        foreach (EventSeason season in EventSeason.All)
            if (season.Check(asset.Of(season)) is { } wrong) return wrong;
        return null;
    }
}
