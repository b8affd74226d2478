/// <summary>
/// The pages outside the game it links to, authored in the "GameLinks" asset. Only these settings are ever
/// opened, and only when they are https links: an empty or any other link opens nothing.
/// </summary>
public class GameLinks : ScriptableObject
{
    private static readonly PackagedAsset<GameLinks> Loaded = new("GameLinks");

    /// <summary>The game's community page, opened by the community prompt.</summary>
    public string communityPage = "";
    /// <summary>The game's store pages, for rating and updating.</summary>
    public string androidStorePage = "";
    public string iosStorePage = "";
    /// <summary>The store pages of the promoted games by product id, one list per platform.</summary>
    public string[] promotedAndroid = [];
    public string[] promotedIos = [];
    /// <summary>The promoted game the lose panel's button leads to on Android.</summary>
    public string losePromoted = "";

    public static GameLinks? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>Opens an https link; anything else, the empty link included, does nothing.</summary>
    public static void Open(string url)
    {
        if (url.StartsWith("https://", StringComparison.Ordinal)) Application.OpenURL(url);
    }

    /// <summary>This game's store page on this platform; "" where it has none.</summary>
    public static string StorePage => Application.platform switch
    {
        RuntimePlatform.Android => Instance?.androidStorePage ?? "",
        RuntimePlatform.IPhonePlayer => Instance?.iosStorePage ?? "",
        _ => "",
    };

    /// <summary>The store page of promoted product <paramref name="id"/> on this platform; "" for an unknown id or platform.</summary>
    public static string Promoted(int id)
    {
        string[] links = Application.platform switch
        {
            RuntimePlatform.Android => Instance?.promotedAndroid ?? [],
            RuntimePlatform.IPhonePlayer => Instance?.promotedIos ?? [],
            _ => [],
        };
        return id >= 0 && id < links.Length ? links[id] : "";
    }

    /// <summary>The lose panel's promoted game: on Android only.</summary>
    public static string LosePromoted => Application.platform == RuntimePlatform.Android ? Instance?.losePromoted ?? "" : "";
}
