/// <summary>
/// The desktop's attribution: events (named by their token) and advert revenue become lines of
/// <c>attribution.jsonl</c> in the data folder.
/// </summary>
public sealed class DesktopAttribution : IAttributionService
{
    public const string FileName = "attribution.jsonl";
    public const string RevenueEventName = "ad_revenue";

    private readonly JsonLinesLog log;

    public DesktopAttribution(string? folder = null) => log = new JsonLinesLog(System.IO.Path.Combine(folder ?? DataFolder.Path, FileName));

    public string LogPath => log.Path;

    public void TrackEvent(string token) => log.Append(token, []);

    public void TrackAdRevenue(AdRevenueRecord record) => log.Append(RevenueEventName,
    [
        new("source", record.Source),
        new("revenue", record.Revenue),
        new("currency", record.Currency),
        new("network", record.Network),
        new("ad_unit", record.AdUnit),
        new("placement", record.Placement),
    ]);
}
