using Corvane.UniUI;

/// <summary>
/// The one frame of every popup: a dark cover over the screen that takes stray taps, a panel (popping in
/// when its style says so), a ribbon across its top with the title, and a close button in its top right
/// corner when asked for. The content goes on the panel.
/// </summary>
public static class PopupFrame
{
    /// <summary>How far the close button sits in from the panel's top right corner.</summary>
    public const float CloseInset = 60f;

    public static (Image Panel, Button? Close) Build(Component root, string title, Vector2 size, PopupFrameStyle style,
        Vector2 at = default, bool close = false)
    {
        UiBuild.Cover("Dim", root, Palette.Outline.WithAlpha(style.DimAlpha));
        Image panel = UiBuild.Image("Panel", root, style.Panel, at, size, sliced: true);
        panel.raycastTarget = true;
        if (style.PopIn) panel.gameObject.AddComponent<UniPopIn>();
        float top = size.y * 0.5f;
        Vector2 ribbonSize = style.RibbonSizeFor(size);
        Image ribbon = UiBuild.Image("Ribbon", panel, style.Ribbon, new Vector2(0f, top - style.RibbonDrop), ribbonSize, sliced: true);
        Text caption = UiBuild.Label("Title", ribbon, title, new Vector2(0f, style.TitleRise), style.TitleBox, style.TitleSize, Palette.White);
        // A long title shrinks to stay on the ribbon's face instead of running over its folds.
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = style.TitleSize / 2;
        caption.resizeTextMaxSize = style.TitleSize;
        PopupFit fit = root.gameObject.AddComponent<PopupFit>();
        fit.bottom = at.y - size.y * 0.5f;
        fit.top = at.y + Mathf.Max(top, top - style.RibbonDrop + ribbonSize.y * 0.5f);
        Button? closer = close
            ? UiBuild.Button("Close", panel, WidgetArt.Close, new Vector2(size.x * 0.5f - CloseInset, top - CloseInset))
            : null;
        return (panel, closer);
    }
}
