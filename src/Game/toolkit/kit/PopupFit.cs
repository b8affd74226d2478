/// <summary>
/// Keeps a popup whole on screen: between the window's top and its bottom, or the top of an advert banner
/// while one shows, with a small margin, so the banner never covers the popup's lowest buttons and the title
/// ribbon never touches the window's top. A popup that fits is left alone or only moved; one too tall for the
/// band is scaled down into it. The whole popup moves, its dark cover grown to keep the screen covered.
/// </summary>
public class PopupFit : Behaviour
{
    /// <summary>The room kept free above the popup and between it and a banner, in canvas units.</summary>
    public const float Margin = 24f;

    /// <summary>The frame's lowest and highest edges (the panel's bottom, the ribbon's top) about the screen's middle.</summary>
    public float bottom, top;
    [NonSerialized] private Vector2 placedIn;
    [NonSerialized] private float placedBanner = -1f;

    protected override void OnEnable() => Refit();

    protected override void LateUpdate() => Refit();

    /// <summary>
    /// Scale and upward shift (about the screen's middle) that bring the extent [<paramref name="low"/>,
    /// <paramref name="high"/>] inside the band [<paramref name="bandLow"/>, <paramref name="bandHigh"/>]:
    /// moved the least way when it fits, else scaled to the band's height and centred in it.
    /// </summary>
    public static (float Scale, float Shift) Place(float low, float high, float bandLow, float bandHigh)
    {
        if (high - low <= bandHigh - bandLow) return (1f, Mathf.Max(0f, bandLow - low) - Mathf.Max(0f, high - bandHigh));
        float scale = (bandHigh - bandLow) / (high - low);
        return (scale, (bandLow + bandHigh) * 0.5f - scale * (low + high) * 0.5f);
    }

    private void Refit()
    {
        if (transform is not RectTransform rt || rt.parent is not RectTransform parent) return;
        Vector2 size = parent.rect.size;
        if (size.y <= 0f || Screen.height <= 0) return;
        float banner = BannerHeight(size.y);
        if (size == placedIn && banner == placedBanner) return;
        placedIn = size;
        placedBanner = banner;

        (float scale, float shift) = Place(bottom, top, -size.y * 0.5f + banner + Margin, size.y * 0.5f - Margin);
        rt.localScale = new Vector3(scale, scale, 1f);
        rt.anchoredPosition = new Vector2(0f, shift);
        // The popup's rectangle, scaled and moved, still spans the whole screen: its cover keeps out every tap.
        rt.sizeDelta = new Vector2(size.x / scale - size.x, (size.y + 2f * Mathf.Abs(shift)) / scale - size.y);
    }

    /// <summary>The advert banner's height in the units of a canvas <paramref name="canvasHeight"/> high; 0 while none shows.</summary>
    private static float BannerHeight(float canvasHeight)
    {
        if (GameHost.Current.FindSystem<AdOverlaySystem>() is not { IsShowingBanner: true }) return 0f;
        return AdOverlaySystem.BannerScreenHeight(Screen.width, Screen.height) * canvasHeight / Screen.height;
    }
}
