/// <summary>One advert slot of a <see cref="DesktopAdNetwork"/>; its overlays are drawn by <see cref="AdOverlaySystem"/>.</summary>
public sealed class DesktopAdUnit : IAdUnit
{
    // What one impression earns, in millionths of a dollar: typical prices of each format.
    private const long BannerMicros = 400, InterstitialMicros = 8_000, RewardedMicros = 15_000;
    private const int EstimatedPrecision = 1;

    private readonly Dictionary<string, string> options = new(StringComparer.Ordinal);
    /// <summary>
    /// Non-null only while a load's timer runs: FinishLoad and Destroy clear it, and Load starts no
    /// second timer while it is set.
    /// </summary>
    private IDisposable? loading;
    /// <summary>
    /// Remembers a banner's Show that came before its advert was loaded, so FinishLoad can put it
    /// up; Hide withdraws the request.
    /// </summary>
    private bool wantVisible;
    private bool destroyed;

    internal DesktopAdUnit(DesktopAdNetwork network, AdFormat format, string unitId)
    {
        Network = network;
        Format = format;
        UnitId = unitId;
    }

    public DesktopAdNetwork Network { get; }
    public AdFormat Format { get; }
    public string UnitId { get; }
    public bool IsLoaded { get; private set; }

    /// <summary>A banner is on screen.</summary>
    public bool IsVisible { get; private set; }

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action<string>? ShowFailed;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<AdRevenue>? Paid;

    public string? Option(string key) => options.TryGetValue(key, out string? v) ? v : null;

    public void SetOption(string key, string value) => options[key] = value;

    public void Load()
    {
        // A banner stays loaded once shown, so a further Load does nothing; a full-screen advert
        // is used up by Show and can be loaded again.
        if (destroyed || loading is not null || IsLoaded) return;
        loading = MainThread.After(Network.Settings.LoadSeconds, FinishLoad, ignoreTimeScale: true);
    }

    public void Show()
    {
        if (destroyed) return;
        if (Format == AdFormat.Banner)
        {
            wantVisible = true;
            if (IsLoaded) Appear();
            return;
        }
        AdOverlaySystem overlay = AdOverlaySystem.Current;
        if (!IsLoaded || overlay.IsShowingFullScreen)
        {
            string reason = IsLoaded ? "another advert is on screen" : "no advert is loaded";
            // Posted so the handler runs after Show has returned; the unit may be destroyed in
            // between, hence the second check.
            MainThread.Post(() => { if (!destroyed) ShowFailed?.Invoke(reason); });
            return;
        }
        // Cleared before Present, so one load gives one showing and a handler raised from the
        // overlay can already load the next advert.
        IsLoaded = false;
        overlay.Present(this);
    }

    public void Hide()
    {
        wantVisible = false;
        if (!IsVisible) return;
        IsVisible = false;
        AdOverlaySystem.Current.RemoveBanner(this);
    }

    public void Destroy()
    {
        if (destroyed) return;
        Hide();
        loading?.Dispose();
        loading = null;
        if (GameHost.HasCurrent) AdOverlaySystem.Current.Dismiss(this);
        destroyed = true;
        IsLoaded = false;
    }

    internal void OnOpened()
    {
        if (destroyed) return;
        Opened?.Invoke();
        Pay(Format == AdFormat.Rewarded ? RewardedMicros : InterstitialMicros);
    }

    internal void OnRewardEarned()
    {
        if (!destroyed) RewardEarned?.Invoke();
    }

    internal void OnClosed()
    {
        if (!destroyed) Closed?.Invoke();
    }

    private void FinishLoad()
    {
        // Cleared before the events, so a LoadFailed handler can call Load at once to retry.
        loading = null;
        if (destroyed) return;
        if (Network.Settings.NoFill)
        {
            LoadFailed?.Invoke("No fill");
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
        // Both flags are read after Loaded because its handler may have called Hide or Destroy. If
        // it called Show, the banner is already up and Appear returns without paying again.
        if (Format == AdFormat.Banner && wantVisible && !destroyed) Appear();
    }

    private void Appear()
    {
        if (IsVisible) return;
        IsVisible = true;
        AdOverlaySystem.Current.AddBanner(this);
        // Each appearance counts as an impression: Show, Hide, Show on one load raises Paid twice,
        // 400 micros (0.0004 dollars) each time.
        Pay(BannerMicros);
    }

    private void Pay(long micros) => Paid?.Invoke(new AdRevenue(micros, "USD", EstimatedPrecision, Network.Name, UnitId, ""));
}
