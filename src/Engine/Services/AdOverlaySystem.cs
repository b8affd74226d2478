/*
 * Keeps a list of banner units and at most one Showing, the full-screen advert with its remaining
 * seconds. Present, AddBanner, RemoveBanner and Dismiss change that state; Animate advances it and
 * reports opening, reward and closing to the unit; Draw paints from it. The first advert also
 * registers the overlay with the RenderSystem. Unit callbacks can call back in and change what is
 * shown, so Animate checks that its advert is still the current one before going on.
 */
using System.Globalization;

namespace Vellimo.Engine;

/// <summary>
/// Draws the desktop adverts over everything and runs them: banners along the bottom of the window, and one
/// full-window interstitial or rewarded advert at a time with its countdown and close button. An interstitial
/// can be closed once its countdown ends; a rewarded advert can be closed at any time, but earns its reward
/// only when its countdown ends first. The close button is clicked (or Escape pressed) to close. Layout is in
/// the 1080x1920 design space, fitted to the screen.
/// </summary>
public sealed class AdOverlaySystem : EngineSystem, IDrawable
{
    private const float DesignWidth = 1080f, DesignHeight = 1920f;
    private static readonly Rect CloseDesign = new(920f, 1740f, 120f, 120f);
    private static readonly Color Backdrop = new(Palette.Outline.r, Palette.Outline.g, Palette.Outline.b, 0.9f);

    private readonly List<DesktopAdUnit> banners = new();
    private Showing? showing;
    private bool registered;
    private bool pressOnClose;
    private int order;

    /// <summary>The overlay system of the running host.</summary>
    public static AdOverlaySystem Current => GameHost.Current.System<AdOverlaySystem>();

    public bool IsShowingFullScreen => showing is not null;

    /// <summary>The full-screen advert on screen, if any.</summary>
    public DesktopAdUnit? FullScreenUnit => showing?.Unit;

    /// <summary>Seconds left on the full-screen advert's countdown (0 when none plays).</summary>
    public float SecondsLeft => showing is { } s ? Math.Max(0f, s.Remaining) : 0f;

    public bool CanClose => showing is { } s && (s.Unit.Format == AdFormat.Rewarded || s.Remaining <= 0f);

    public IReadOnlyList<DesktopAdUnit> Banners => banners;

    public int DrawLayer => 0;

    /// <summary>The close button in screen pixels (origin bottom left) for a screen of that size.</summary>
    public static Rect CloseButtonRect(int screenWidth, int screenHeight) => ToScreen(CloseDesign, screenWidth, screenHeight);

    internal void Present(DesktopAdUnit unit)
    {
        Register();
        float seconds = unit.Format == AdFormat.Rewarded ? unit.Network.Settings.RewardedSeconds : unit.Network.Settings.InterstitialSeconds;
        showing = new Showing(unit, seconds);
        // Drops a press begun on an earlier advert's button, so that its release cannot close this
        // one.
        pressOnClose = false;
    }

    internal void Dismiss(DesktopAdUnit unit)
    {
        // Works for either kind of unit; the full-screen slot is cleared only if this unit holds
        // it, and OnClosed is not called.
        banners.Remove(unit);
        if (showing?.Unit == unit) showing = null;
    }

    internal void AddBanner(DesktopAdUnit unit)
    {
        Register();
        if (!banners.Contains(unit)) banners.Add(unit);
    }

    internal void RemoveBanner(DesktopAdUnit unit) => banners.Remove(unit);

    public override void Animate(float dt)
    {
        if (showing is not { } s) return;
        if (!s.OpenedSent)
        {
            // Set before the call so that OnOpened is sent once per showing; it waits for the
            // first Animate rather than running inside Present.
            s.OpenedSent = true;
            s.Unit.OnOpened();
            if (showing != s) return;
        }
        // Only a step that starts above 0 can earn the reward, so it is given once: 0.01 s left
        // minus a 0.02 s step gives -0.01 and calls OnRewardEarned, and later frames skip this
        // block. A paused network freezes the countdown, but closing is still checked below.
        if (!s.Unit.Network.IsPaused && s.Remaining > 0f)
        {
            s.Remaining -= Time.unscaledDeltaTime;
            if (s.Remaining <= 0f && s.Unit.Format == AdFormat.Rewarded) s.Unit.OnRewardEarned();
            if (showing != s) return;
        }
        // CanClose is tested first, so presses are not looked at while an interstitial counts
        // down; a press begun then does not close it when released after the end.
        if (CanClose && ClosePressed()) Close();
    }

    /// <summary>Closes the full-screen advert as its close button does, if it can be closed now.</summary>
    public void Close()
    {
        if (showing is not { } s || !CanClose) return;
        // Cleared before OnClosed so that the callback can present the next advert without it
        // being wiped afterwards.
        showing = null;
        s.Unit.OnClosed();
    }

    public override void Shutdown()
    {
        showing = null;
        banners.Clear();
    }

    public void Draw(DrawContext context)
    {
        // Keys restart on each Draw and rise with each item, so the full-screen advert, drawn
        // last, gets higher ones than the banners.
        order = 0;
        int w = context.ScreenWidth, h = context.ScreenHeight;
        foreach (DesktopAdUnit banner in banners) DrawBanner(context.List, banner, w, h);
        if (showing is { } s) DrawFullScreen(context.List, s, w, h);
    }

    private void Register()
    {
        if (registered) return;
        registered = true;
        GameHost.Current.System<RenderSystem>().AddOverlay(this);
    }

    private bool ClosePressed()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) return true;
        Rect close = CloseButtonRect(Screen.width, Screen.height);
        Vector2 pointer = Input.mousePosition;
        // Press and release must both land on the close button; sliding onto it or off it with the
        // mouse button held does not count.
        if (Input.GetMouseButtonDown(0)) pressOnClose = close.Contains(pointer);
        if (!Input.GetMouseButtonUp(0)) return false;
        bool clicked = pressOnClose && close.Contains(pointer);
        pressOnClose = false;
        return clicked;
    }

    private void DrawFullScreen(DrawList list, Showing s, int w, int h)
    {
        AdTheme theme = AdTheme.For(s.Unit.Network.Name);
        bool rewarded = s.Unit.Format == AdFormat.Rewarded;
        // In raw screen pixels rather than design space, so it also covers the margins around the
        // fitted layout.
        Flat(list, new Rect(0f, 0f, w, h), Backdrop);
        Text(list, $"Advert · {s.Unit.Network.Name}", new Rect(44f, 1866f, 700f, 44f), 34f, Palette.Cream, TextAnchor.MiddleLeft, w, h);

        Image(list, AdOverlayArt.Card(theme), new Rect(90f, 250f, 900f, 1290f), Color.white, w, h);
        Text(list, theme.Title, new Rect(150f, 450f, 780f, 130f), 100f, Palette.Outline, TextAnchor.MiddleCenter, w, h);
        Text(list, theme.Tagline, new Rect(150f, 360f, 780f, 80f), 50f, Palette.Darken(theme.Bottom, 0.2f), TextAnchor.MiddleCenter, w, h);
        Image(list, AdOverlayArt.Button, new Rect(330f, 170f, 420f, 155f), Color.white, w, h);
        Text(list, "PLAY FREE", new Rect(330f, 185f, 420f, 140f), 62f, Color.white, TextAnchor.MiddleCenter, w, h, outline: true);

        float total = rewarded ? s.Unit.Network.Settings.RewardedSeconds : s.Unit.Network.Settings.InterstitialSeconds;
        // Filled share of the bar: with 5 s in total and 2 left, 1 - 2/5 = 0.6, so 600 of 1000
        // units. Clamped as Remaining can end below 0; a total of 0 counts as full.
        float done = total > 0f ? Mathf.Clamp01(1f - s.Remaining / total) : 1f;
        Flat(list, ToScreen(new Rect(40f, 1720f, 1000f, 16f), w, h), new Color(1f, 1f, 1f, 0.2f));
        Flat(list, ToScreen(new Rect(40f, 1720f, 1000f * done, 16f), w, h), Palette.Gold);

        string seconds = Math.Max(1, (int)MathF.Ceiling(s.Remaining)).ToString(CultureInfo.InvariantCulture);
        if (rewarded)
        {
            bool earned = s.Remaining <= 0f;
            Image(list, AdOverlayArt.Pill, new Rect(40f, 1752f, 420f, 96f), earned ? Palette.Gold : new Color(1f, 1f, 1f, 0.18f), w, h);
            Text(list, earned ? "Reward earned!" : $"Reward in {seconds} s", new Rect(40f, 1752f, 420f, 96f), 48f,
                earned ? Palette.Outline : Color.white, TextAnchor.MiddleCenter, w, h);
        }
        if (CanClose) Image(list, AdOverlayArt.CloseButton, CloseDesign, Color.white, w, h);
        else
        {
            Image(list, AdOverlayArt.Pill, new Rect(740f, 1752f, 300f, 96f), new Color(1f, 1f, 1f, 0.18f), w, h);
            Text(list, $"Skip in {seconds}", new Rect(740f, 1752f, 300f, 96f), 46f, Color.white, TextAnchor.MiddleCenter, w, h);
        }
    }

    private void DrawBanner(DrawList list, DesktopAdUnit banner, int w, int h)
    {
        AdTheme theme = AdTheme.For(banner.Network.Name);
        Color back = banner.Option("background_color") is { } hex ? Color.Hex(hex) : Color.white;
        // Ink is chosen by the weighted brightness of the background: pure blue gives 0.114, below
        // 0.5, so white text; white gives 1, so Palette.Outline.
        Color ink = 0.299f * back.r + 0.587f * back.g + 0.114f * back.b < 0.5f ? Color.white : Palette.Outline;
        // The same vertical margin that ToScreen adds, so the full-width strip lines up with the
        // items placed on it.
        float k = Scale(w, h), bottom = (h - DesignHeight * k) * 0.5f;
        Flat(list, new Rect(0f, bottom, w, 150f * k), back);
        // A line along the strip's top edge, kept at least one pixel thick when a small window
        // shrinks 3 units below that.
        Flat(list, new Rect(0f, bottom + 150f * k - Math.Max(1f, 3f * k), w, Math.Max(1f, 3f * k)), Palette.Outline);
        Image(list, AdOverlayArt.Icon(theme), new Rect(24f, 15f, 120f, 120f), Color.white, w, h);
        Image(list, AdOverlayArt.Pill, new Rect(164f, 92f, 70f, 40f), Palette.Gold, w, h);
        Text(list, "Ad", new Rect(164f, 92f, 70f, 40f), 28f, Palette.Outline, TextAnchor.MiddleCenter, w, h);
        Text(list, theme.Title, new Rect(248f, 82f, 520f, 60f), 46f, ink, TextAnchor.MiddleLeft, w, h);
        Text(list, theme.Tagline, new Rect(164f, 20f, 620f, 54f), 32f, ink, TextAnchor.MiddleLeft, w, h);
        Image(list, AdOverlayArt.Button, new Rect(800f, 22f, 256f, 106f), Color.white, w, h);
        Text(list, "INSTALL", new Rect(800f, 30f, 256f, 96f), 40f, Color.white, TextAnchor.MiddleCenter, w, h, outline: true);
    }

    // Above the game, its interface and its other overlays.
    private SortKey NextKey() => new(int.MaxValue, 0, order++, 0f);

    private void Flat(DrawList list, Rect screen, Color color)
    {
        list.Begin(null, NextKey(), null, "advert");
        list.AddRect(screen, color);
    }

    private void Image(DrawList list, Sprite sprite, Rect design, Color tint, int w, int h)
    {
        list.Begin(sprite.texture, NextKey(), null, "advert");
        SpriteQuads.AddSimple(list, sprite, Affine2D.identity, ToScreen(design, w, h), tint);
    }

    private void Text(DrawList list, string text, Rect design, float size, Color color, TextAnchor anchor, int w, int h, bool outline = false)
    {
        float k = Scale(w, h);
        Rect r = ToScreen(design, w, h);
        var settings = new TextSettings
        {
            fontSize = size * k,
            color = color,
            alignment = anchor,
            horizontalOverflow = HorizontalWrapMode.Overflow,
            verticalOverflow = VerticalWrapMode.Overflow,
            richText = false,
        };
        TextLayoutResult layout = TextLayout.Layout(text, settings, r.size);
        TextEffect effect = outline ? TextEffect.Outline(Palette.Outline, Math.Max(1f, 5f * k)) : TextEffect.None;
        TextRenderer.Emit(list, layout, r, Color.white, NextKey(), null, "advert", effect);
    }

    private static float Scale(int w, int h) => Math.Min(w / DesignWidth, h / DesignHeight);

    private static Rect ToScreen(Rect design, int w, int h)
    {
        // One factor for both axes keeps proportions, and the space left over is split evenly. A
        // 1920x1080 screen gives k = min(1.778, 0.5625) = 0.5625, ox = (1920 - 607.5) / 2 = 656.25
        // and oy = 0, so the close button's left edge lands at 656.25 + 920 * 0.5625 = 1173.75.
        float k = Scale(w, h);
        float ox = (w - DesignWidth * k) * 0.5f, oy = (h - DesignHeight * k) * 0.5f;
        return new Rect(ox + design.x * k, oy + design.y * k, design.width * k, design.height * k);
    }

    /// <summary>
    /// State of one showing; Present makes a new object each time, so comparing references tells a
    /// fresh showing from an earlier one of the same unit.
    /// </summary>
    private sealed class Showing(DesktopAdUnit unit, float seconds)
    {
        public DesktopAdUnit Unit { get; } = unit;
        public float Remaining { get; set; } = seconds;
        public bool OpenedSent { get; set; }
    }
}
