namespace Vellimo.Backend.Rules;

/// <summary>The game's statistics; a value for any other name is refused.</summary>
internal static class StatisticNames
{
    public static readonly IReadOnlySet<string> Known = new HashSet<string>(StringComparer.Ordinal)
    {
        "VELLIMO_LB", "VELLIMO_LB_EVENT1", "VELLIMO_LB_EVENT2",
    };
}
