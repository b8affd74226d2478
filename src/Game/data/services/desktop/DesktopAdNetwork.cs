/// <summary>
/// An advert network that shows its adverts in the window: banners along the bottom, interstitial and
/// rewarded adverts as full-window overlays with a countdown and a close button (see <see cref="AdOverlaySystem"/>).
/// Loads take <see cref="DesktopAdSettings.LoadSeconds"/> of real time and fail under no fill.
/// </summary>
public sealed class DesktopAdNetwork : IAdNetwork
{
    public DesktopAdNetwork(string name, DesktopAdSettings? settings = null)
    {
        Name = name;
        Settings = settings ?? new DesktopAdSettings();
    }

    public string Name { get; }

    public DesktopAdSettings Settings { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>While paused a playing advert's countdown stands still.</summary>
    public bool IsPaused { get; private set; }

    public void Initialize(string appKey, Action onInitialized) => MainThread.After(Settings.InitSeconds, () =>
    {
        IsInitialized = true;
        Debug.Log($"Adverts: the {Name} network is ready");
        onInitialized();
    }, ignoreTimeScale: true);

    public IAdUnit CreateUnit(AdFormat format, string unitId) => new DesktopAdUnit(this, format, unitId);

    public void SetPaused(bool paused) => IsPaused = paused;
}
