/// <summary>
/// Where the player's country is asked for, authored in the "CountryService" asset: the address of an
/// IP-geolocation service that answers "{address}/json" with a JSON object holding "countryCode", and
/// how long to wait for it. The address must be HTTPS; plain HTTP is taken only on this machine's own
/// loopback address (a local test server).
/// </summary>
public class CountryServiceSettings : ScriptableObject
{
    private static readonly PackagedAsset<CountryServiceSettings> Loaded = new("CountryService");

    public string address = "";
    public float timeoutSeconds = 5f;
    /// <summary>The largest answer read; a geolocation answer is well under a kilobyte.</summary>
    public int maxAnswerBytes = 16 * 1024;

    public static CountryServiceSettings? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>The request's address, or null (with the reason) when the settings do not allow a safe request.</summary>
    public Uri? RequestUri(out string reason)
    {
        reason = "";
        if (!Uri.TryCreate(address.TrimEnd('/') + "/json", UriKind.Absolute, out Uri? uri))
        {
            reason = $"'{address}' is not an address";
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)) return uri;
        reason = $"'{address}' is not an HTTPS address";
        return null;
    }
}
