namespace Vellimo.Engine;

/// <summary>An advert's earnings as the attribution service records them, with what is known of where they came from.</summary>
public sealed record AdRevenueRecord(string Source, double Revenue, string Currency)
{
    public string? Network { get; init; }
    public string? AdUnit { get; init; }
    public string? Placement { get; init; }
}
