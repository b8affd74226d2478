/// <summary>
/// Runs the desktop adverts: banners along the bottom of the window, and one full-window interstitial or
/// rewarded advert at a time with its countdown and close button, drawn by an <see cref="AdOverlayView"/> in
/// front of the game, whose taps it takes while it shows. An interstitial can be closed once its countdown
/// ends; a rewarded advert can be closed at any time, but earns its reward only when its countdown ends
/// first. The close button is clicked (or Escape pressed) to close. The game stands still behind a full-window
/// advert, its clock stopped as the account dialog stops it, and goes on where it was when the advert goes.
/// </summary>
public sealed class AdOverlaySystem : EngineSystem
{
    private readonly List<DesktopAdUnit> banners = new();
    private AdOverlayView? view;
    private Showing? showing;
    private float resumeTimeScale = 1f;

    /// <summary>The overlay system of the running host.</summary>
    public static AdOverlaySystem Current => GameHost.Current.System<AdOverlaySystem>();

    public bool IsShowingFullScreen => showing is not null;

    /// <summary>A banner strip runs along the bottom of the window, <see cref="BannerHeight"/> design pixels high.</summary>
    public bool IsShowingBanner => banners.Count > 0;

    public const float BannerHeight = AdOverlayView.BannerHeight;

    /// <summary>The banner strip's height in screen pixels for a screen of that size.</summary>
    public static float BannerScreenHeight(int screenWidth, int screenHeight) => AdOverlayView.ToScreen(new Rect(0f, 0f, 0f, BannerHeight), screenWidth, screenHeight).height;

    public bool CanClose => showing is { } s && (s.Unit.Format == AdFormat.Rewarded || s.Remaining <= 0f);

    /// <summary>The close button in screen pixels (origin bottom left) for a screen of that size.</summary>
    public static Rect CloseButtonRect(int screenWidth, int screenHeight) => AdOverlayView.ToScreen(AdOverlayView.CloseDesign, screenWidth, screenHeight);

    internal void Present(DesktopAdUnit unit)
    {
        float seconds = unit.Format == AdFormat.Rewarded ? unit.Network.Settings.RewardedSeconds : unit.Network.Settings.InterstitialSeconds;
        showing = new Showing(unit, seconds);
        resumeTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        View.ShowFullScreen(unit);
        View.Refresh(seconds, seconds, CanClose);
    }

    internal void Dismiss(DesktopAdUnit unit)
    {
        RemoveBanner(unit);
        if (showing?.Unit != unit) return;
        Uncover();
    }

    internal void AddBanner(DesktopAdUnit unit)
    {
        banners.Remove(unit);
        banners.Add(unit);
        View.ShowBanner(unit);
    }

    internal void RemoveBanner(DesktopAdUnit unit)
    {
        if (!banners.Remove(unit)) return;
        if (banners.Count > 0) View.ShowBanner(banners[^1]);
        else View.HideBanner();
    }

    public override void Animate(float dt)
    {
        if (showing is not { } s) return;
        if (!s.OpenedSent)
        {
            s.OpenedSent = true;
            s.Unit.OnOpened();
            if (showing != s) return;
        }
        if (!s.Unit.Network.IsPaused && s.Remaining > 0f)
        {
            s.Remaining -= Time.unscaledDeltaTime;
            if (s.Remaining <= 0f && s.Unit.Format == AdFormat.Rewarded) s.Unit.OnRewardEarned();
            if (showing != s) return;
        }
        if (CanClose && Input.GetKeyDown(KeyCode.Escape))
        {
            Close();
            return;
        }
        View.Refresh(s.Remaining, s.Total, CanClose);
    }

    /// <summary>Closes the full-screen advert as its close button does, if it can be closed now.</summary>
    public void Close()
    {
        if (showing is not { } s || !CanClose) return;
        Uncover();
        s.Unit.OnClosed();
    }

    private void Uncover()
    {
        showing = null;
        Time.timeScale = resumeTimeScale;
        View.HideFullScreen();
    }

    public override void Shutdown()
    {
        showing = null;
        banners.Clear();
        view = null;
    }

    // Made on first use, and again if the scene objects went away.
    private AdOverlayView View => view is { IsAlive: true } v ? v : view = new AdOverlayView(Close);

    private sealed class Showing(DesktopAdUnit unit, float seconds)
    {
        public DesktopAdUnit Unit { get; } = unit;
        public float Total { get; } = seconds;
        public float Remaining { get; set; } = seconds;
        public bool OpenedSent { get; set; }
    }
}
