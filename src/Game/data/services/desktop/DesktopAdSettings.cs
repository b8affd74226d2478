using System.Text.Json;

/// <summary>
/// How a desktop advert network behaves: how long it takes to start and to load, how long its full-screen
/// adverts run, and whether it has no fill (every load fails), to try the game's failure paths. Read per
/// network from <c>desktop_ads.json</c> in the data folder, e.g. <c>{"admob": {"noFill": true}}</c>; a
/// network the file does not name gets the defaults. Changes made while the game runs apply to the next load.
/// </summary>
public sealed class DesktopAdSettings
{
    public const string FileName = "desktop_ads.json";

    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    public bool NoFill { get; set; }
    public float InitSeconds { get; set; } = 0.5f;
    public float LoadSeconds { get; set; } = 1.5f;
    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float InterstitialSeconds { get; set; } = 5f;
    /// <summary>Seconds a rewarded advert must play to earn its reward.</summary>
    public float RewardedSeconds { get; set; } = 10f;

    public static DesktopAdSettings Load(string folder, string network)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new DesktopAdSettings();
        try
        {
            var all = JsonSerializer.Deserialize<Dictionary<string, DesktopAdSettings>>(File.ReadAllText(path), Json);
            return all is not null && all.TryGetValue(network, out DesktopAdSettings? s) ? s : new DesktopAdSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Adverts: '{path}' is unreadable, the {network} network keeps its defaults: {e.Message}");
            return new DesktopAdSettings();
        }
    }
}
