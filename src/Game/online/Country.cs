/// <summary>The answer of the IP-geolocation service, read by field name; only <see cref="countryCode"/> is used.</summary>
public sealed class Country
{
    public string? businessName { get; set; }
    public string? businessWebsite { get; set; }
    public string? city { get; set; }
    public string? continent { get; set; }
    public string? country { get; set; }
    public string? countryCode { get; set; }
    public string? ipName { get; set; }
    public string? ipType { get; set; }
    public string? isp { get; set; }
    public string? lat { get; set; }
    public string? lon { get; set; }
    public string? org { get; set; }
    public string? query { get; set; }
    public string? region { get; set; }
    public string? status { get; set; }
}
