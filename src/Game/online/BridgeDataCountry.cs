using System.Text.Json;

/// <summary>
/// The country side of the cross-scene holder: detecting the player's country once, while none is
/// stored, and settling the code the first time a screen asks for it; the names of the codes; and the
/// test of a banned player name. Only a code of the country table is ever kept; anything else gives
/// the fallback "US".
/// </summary>
public partial class BridgeData
{
    public readonly string[] countryCodes = CountryTable.Codes;
    public readonly string[] countryName = CountryTable.Names;

    [NonSerialized] private string country = "";
    [NonSerialized] private Country? countryData;
    [NonSerialized] private CancellationTokenSource? detection;

    /// <summary>The service's answer in this run; only an answer with a known country code is kept.</summary>
    public Country? CountryData { get => countryData; set => countryData = value; }

    /// <summary>Asks for the country once, when no code is stored; the request ends with this object.</summary>
    public void StartDetectCountry()
    {
        if (Data.UserCountryCode.Length > 0 || detection is not null) return;
        detection = new CancellationTokenSource();
        _ = DetectCountry(detection.Token);
    }

    public async Task DetectCountry(CancellationToken cancel)
    {
        CountryServiceSettings? settings = CountryServiceSettings.Instance;
        if (settings is null) return;
        Uri? uri = settings.RequestUri(out string reason);
        if (uri is null)
        {
            Debug.LogError($"error : the country is not asked for: {reason}");
            return;
        }
        try
        {
            Country answer = await CountryLookup.RequestAsync(uri, TimeSpan.FromSeconds(Math.Max(0.1f, settings.timeoutSeconds)), settings.maxAnswerBytes, cancel);
            if (cancel.IsCancellationRequested || !this.IsAlive()) return;
            if (CountryTable.Contains(answer.countryCode)) CountryData = answer;
            else Debug.LogWarning($"The country service answered the unknown code '{answer.countryCode}'; it is not kept.");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            // The holder is gone: nobody is waiting for the answer.
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or JsonException)
        {
            // No network, a service too slow, or a page that is not its answer (a sign-in portal): the fallback code is expected then.
            Debug.LogWarning("error : " + e.Message);
        }
        catch (Exception e)
        {
            Debug.LogError("error : " + e.Message);
        }
    }

    /// <summary>The player's country code, settled and stored on first use.</summary>
    public string GetCountryCode()
    {
        string stored = Data.UserCountryCode;
        if (stored.Length > 0) return stored;
        if (country.Length > 0) return country;
        country = CountryData?.countryCode ?? "";
        if (!CountryTable.Contains(country)) country = CountryTable.Fallback;
        Data.UserCountryCode = country;
        return country;
    }

    /// <summary>The English name of a code, or "" for a code not in the table.</summary>
    public string GetCountryName(string code)
    {
        int i = Array.IndexOf(countryCodes, code);
        return i < 0 ? "" : countryName[i];
    }

    public bool IsUserBanned() => BannedUsers.Contains(Data.UserName);

    protected override void OnDestroy()
    {
        detection?.Cancel();
        detection?.Dispose();
        detection = null;
    }
}
