using Corvane.UniUI;

/// <summary>
/// The look of a popup frame: the panel and ribbon sprites, how dark the cover behind it is, whether the
/// panel pops in, and where the ribbon and its title sit (the ribbon hangs <see cref="RibbonDrop"/> below
/// the panel's top edge; a null ribbon size follows the panel's width).
/// </summary>
public sealed record PopupFrameStyle(string Panel, string Ribbon, float DimAlpha, bool PopIn, Vector2? RibbonSize, float RibbonDrop,
    float TitleRise, Vector2 TitleBox, int TitleSize)
{
    /// <summary>The menu's popups: a cream card under a coral ribbon.</summary>
    public static readonly PopupFrameStyle Menu = new(WidgetArt.Panel, WidgetArt.Ribbon, 0.55f, true, null, 10f, 26f, new Vector2(600f, 120f), 66);

    public Vector2 RibbonSizeFor(Vector2 panel) => RibbonSize ?? new Vector2(Mathf.Min(panel.x * 0.86f, 760f), 190f);
}
