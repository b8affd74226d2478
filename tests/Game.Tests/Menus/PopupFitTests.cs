/*
 * Checks how popups are fitted between an advert banner and the window's top, first as plain
 * arithmetic on PopupFit.Place and then on real popups. The popup tests share one host built in
 * the constructor; they put up a banner through ShowBanner, open a popup, step frames and measure
 * it with ScreenRect in screen pixels. A banner lives in the shared AdOverlaySystem, so a test
 * that adds one also removes it.
 */
namespace Vellimo.Game.Tests;

/// <summary>Popups stay whole on screen: under the window's top and above an advert banner, and still take taps there.</summary>
public sealed class PopupFitTests : IDisposable
{
    readonly GameWorld scope = new();
    readonly GamePopup host;

    public PopupFitTests()
    {
        host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    // extent, band → scale, upward shift
    [InlineData(-400f, 400f, -900f, 900f, 1f, 0f)]
    [InlineData(-910f, 500f, -800f, 900f, 1f, 110f)]
    [InlineData(-500f, 995f, -900f, 936f, 1f, -59f)]
    [InlineData(-900f, 985f, -794f, 936f, 0.9178f, 32f)]
    public void A_popup_is_moved_the_least_way_into_the_band_or_scaled_down_to_it(float low, float high, float bandLow, float bandHigh,
        float scale, float shift)
    {
        (float s, float d) = PopupFit.Place(low, high, bandLow, bandHigh);
        // Scaling comes before the shift. In the last case the extent is 1885 high and the band
        // 1730, so the scale is 0.9178; the low edge lands at -826 and needs 32 to reach -794. In
        // the second case the popup fits, and only the 110 missing at the bottom are added.
        Assert.Equal(scale, s, 3);
        Assert.Equal(shift, d, 1);
        Assert.InRange(s * low + d, bandLow - 0.01f, bandHigh);
        Assert.InRange(s * high + d, bandLow, bandHigh + 0.01f);
    }

    /// <summary>
    /// Crosses the four popups with banner on or off and three window sizes, 24 cases. A case
    /// carries only the popup's name, which the test looks up in Openers.
    /// </summary>
    public static TheoryData<string, bool, int, int> Screens()
    {
        var cases = new TheoryData<string, bool, int, int>();
        foreach (string screen in Openers.Keys)
            foreach (bool banner in new[] { false, true })
                foreach ((int w, int h) in new[] { (1080, 1920), (1080, 2400), (1600, 1920) })
                    cases.Add(screen, banner, w, h);
        return cases;
    }

    // The tallest screens, and a short one that only moves.
    static readonly Dictionary<string, Func<GamePopup, Transform>> Openers = new()
    {
        ["castle"] = h => { h.ShowCastlePopup(null, null, null, null); return h.Get<PopupCastle>()!.transform; },
        ["skins"] = h => { h.ShowSkinPopup(null, null, null, null, null); return h.Get<PopupSkin>()!.transform; },
        ["pets"] = h => { h.ShowPopupEaster(null); return h.Get<PopupEaster>()!.transform; },
        ["shop"] = h => { h.ShowShopPopup(null, null); return h.Get<PopupShop>()!.transform; },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_frame_stands_between_the_banner_and_the_top_and_its_cover_still_covers_the_screen(string screen, bool banner, int width, int height)
    {
        // The window size and the banner are settled before the popup opens, so it is fitted to
        // them from the start.
        scope.Host.Resize(width, height);
        DesktopAdUnit? unit = banner ? ShowBanner() : null;
        Transform root = Openers[screen](host);
        scope.Host.StepSeconds(0.5f);

        Rect panel = ScreenRect(root.Find("Panel")!), ribbon = ScreenRect(root.Find("Panel/Ribbon")!), cover = ScreenRect(root.Find("Dim")!);
        float floor = banner ? AdOverlaySystem.BannerScreenHeight(width, height) : 0f;
        Assert.True(panel.yMin >= floor, $"{screen}: the panel's bottom at {panel.yMin:F0} px is under the banner's top at {floor:F0} px");
        // The ribbon is a child of the panel but can reach above it, so the higher of the two tops
        // counts.
        Assert.True(Math.Max(panel.yMax, ribbon.yMax) < height, $"{screen}: the ribbon's top at {ribbon.yMax:F0} px reaches the window's top at {height} px");
        // The cover must not shrink or move with the fitted frame; half a pixel is allowed for
        // rounding.
        Assert.True(cover.xMin <= 0.5f && cover.yMin <= 0.5f && cover.xMax >= width - 0.5f && cover.yMax >= height - 0.5f,
            $"{screen}: the cover spans only {cover}");
        if (unit is not null) AdOverlaySystem.Current.RemoveBanner(unit);
    }

    [Fact]
    public void A_popup_fitted_over_a_banner_takes_taps_where_it_is_drawn_and_stands_back_when_the_banner_goes()
    {
        DesktopAdUnit unit = ShowBanner();
        host.ShowCastlePopup(null, null, null, null);
        scope.Host.StepSeconds(0.5f);
        PopupCastle castle = host.Get<PopupCastle>()!;
        Transform root = castle.transform;
        Assert.True(root.localScale.x < 1f, "the castle was not fitted over the banner");

        AdOverlaySystem.Current.RemoveBanner(unit);
        scope.Host.Step();
        float unbannered = root.localScale.x;
        // Without the banner the popup grows back to nearly full size, though not necessarily to
        // exactly 1.
        Assert.True(unbannered > 0.97f, $"the castle stays at {unbannered:F3} with no banner to clear");

        AdOverlaySystem.Current.AddBanner(unit);
        scope.Host.Step();
        // The popup has been refitted by now, so the tap goes to where the button is drawn; the
        // popup closes only if hit testing follows the same scale and shift.
        scope.Host.Tap(ScreenRect(castle.btnBack!.transform).center);
        Assert.False(host.IsShowing<PopupCastle>());
        AdOverlaySystem.Current.RemoveBanner(unit);
    }

    /// <summary>
    /// Returns the unit because the caller needs that same object to remove the banner again.
    /// </summary>
    static DesktopAdUnit ShowBanner()
    {
        var unit = (DesktopAdUnit)new DesktopAdNetwork("admob").CreateUnit(AdFormat.Banner, "level");
        AdOverlaySystem.Current.AddBanner(unit);
        return unit;
    }

    static Rect ScreenRect(Transform t)
    {
        var corners = new Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        // Corners 0 and 2 are the lower left and the upper right, which is enough for an upright
        // rectangle.
        return Rect.MinMaxRect(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }
}
