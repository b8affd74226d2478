using System.Net.Http.Headers;
using System.Text.Json;

/// <summary>
/// One request of the player's country: a plain GET of the service's "/json" document over a secure
/// connection, bounded in time and size. The answer is read field by field, so a service that sends
/// more or other fields (or numbers where text is expected) still gives its country code.
/// </summary>
public static class CountryLookup
{
    private static readonly string[] Fields =
    [
        "businessName", "businessWebsite", "city", "continent", "country", "countryCode", "ipName", "ipType",
        "isp", "lat", "lon", "org", "query", "region", "status",
    ];

    /// <summary>The service's answer; fails with the network's or the parser's error.</summary>
    public static async Task<Country> RequestAsync(Uri uri, TimeSpan timeout, int maxBytes, CancellationToken cancel)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        request.Headers.TransferEncodingChunked = false;
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        using HttpResponseMessage response = await client.SendAsync(request, cancel).ConfigureAwait(false);
        string body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        return Parse(body);
    }

    /// <summary>Reads an answer; a text that is not a JSON object fails.</summary>
    public static Country Parse(string body)
    {
        using JsonDocument doc = JsonDocument.Parse(body);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the answer is not a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            if (Array.IndexOf(Fields, p.Name) < 0) continue;
            values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }
        string? Get(string name) => values.GetValueOrDefault(name);
        return new Country
        {
            businessName = Get("businessName"), businessWebsite = Get("businessWebsite"), city = Get("city"),
            continent = Get("continent"), country = Get("country"), countryCode = Get("countryCode"), ipName = Get("ipName"),
            ipType = Get("ipType"), isp = Get("isp"), lat = Get("lat"), lon = Get("lon"), org = Get("org"),
            query = Get("query"), region = Get("region"), status = Get("status"),
        };
    }
}
