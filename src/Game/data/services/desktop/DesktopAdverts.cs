/// <summary>
/// The desktop build's advert switch, authored in the "DesktopAdverts" asset: whether its advert overlay plays
/// while remote configuration has not said whether adverts are on (a first run, or a server that leaves the
/// key out). Without the asset the overlay stays off, and every rewarded offer says that no video is available.
/// </summary>
public class DesktopAdverts : ScriptableObject
{
    private static readonly PackagedAsset<DesktopAdverts> Loaded = new("DesktopAdverts");

    public bool overlay;

    public static DesktopAdverts? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>The shipped switch; off when the asset cannot be loaded.</summary>
    public static bool OverlayOn => Instance?.overlay ?? false;
}
