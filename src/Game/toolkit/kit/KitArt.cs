/*
 * Ties each sprite name to a canvas size, a drawing routine and, for shapes that stretch, a
 * nine-slice border. Register hands these to SpriteCatalog and screens fetch the sprites by name
 * through SpriteCatalog.Get, so Register has to run before the first lookup. In the drawing
 * routines y grows downwards and later shapes paint over earlier ones, so the order of calls
 * matters.
 */
using Corvane.UniUI;

/// <summary>
/// The sprites of the screen kit, drawn in the game's cartoon style: the dark pill under counters and prices,
/// tabs, the segments and markers of a progress bar, the lock and the badge, and the icons of the counted
/// things (coins come from the widgets' art).
/// </summary>
public static class KitArt
{
    public const string Pill = "kit/pill";
    public const string TabOn = "kit/tab-on";
    public const string TabOff = "kit/tab-off";
    public const string SegmentTrack = "kit/segment-track";
    public const string SegmentFill = "kit/segment-fill";
    public const string Marker = "kit/marker";
    public const string MarkerReached = "kit/marker-reached";
    public const string Lock = "kit/lock";
    public const string Badge = "kit/badge";
    public const string Sock = "kit/sock";
    public const string Tape = "kit/tape";

    /// <summary>
    /// The copy leaves the shared Cartoon style with its own outline width.
    /// </summary>
    private static ShapeStyle Heavy => ShapeStyle.Cartoon with { OutlineWidth = 6f };

    public static void Register()
    {
        // The border keeps the round ends unstretched: the corners end at x = 6 + 42 = 48, inside
        // the 50 kept on each side, which leaves 120 - 100 = 20 units to stretch. A larger radius
        // or inset needs a wider border.
        SpriteCatalog.Register(Pill, 120, 100, k => k.RoundedRect(new Rect(6f, 8f, 108f, 84f), 42f, Palette.Outline.WithAlpha(0.55f),
            new ShapeStyle { Outline = Palette.White.WithAlpha(0.7f), OutlineWidth = 4f, Highlight = false, Shade = false }), border: new Vector4(50f, 44f, 50f, 44f));
        // Both tab faces share one size and border because TabStrip swaps them on an image sized
        // once.
        SpriteCatalog.Register(TabOn, 200, 130, k => DrawTab(k, Palette.Gold), border: new Vector4(60f, 50f, 60f, 50f));
        SpriteCatalog.Register(TabOff, 200, 130, k => DrawTab(k, Palette.Lighten(Palette.Wood, 0.2f)), border: new Vector4(60f, 50f, 60f, 50f));
        SpriteCatalog.Register(SegmentTrack, 100, 60, k => k.RoundedRect(new Rect(4f, 4f, 92f, 52f), 24f, Palette.Outline.WithAlpha(0.6f),
            new ShapeStyle { Outline = Palette.Outline, OutlineWidth = 5f, Highlight = false, Shade = false }), border: new Vector4(30f, 28f, 30f, 28f));
        // Inset further than the track (88 x 42 against 92 x 52), so a rim of track stays visible
        // when SegmentedBar lays both at the same size.
        SpriteCatalog.Register(SegmentFill, 100, 60, k => k.RoundedRect(new Rect(6f, 8f, 88f, 42f), 20f,
            Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.35f), Palette.Leaf), ShapeStyle.Plain), border: new Vector4(28f, 26f, 28f, 26f));
        SpriteCatalog.Register(Marker, 100, 100, k => DrawMarker(k, Palette.Lighten(Palette.Stone, 0.3f)));
        SpriteCatalog.Register(MarkerReached, 100, 100, k => DrawMarker(k, Palette.Gold));
        SpriteCatalog.Register(Lock, 110, 122, DrawLock);
        SpriteCatalog.Register(Badge, 64, 64, k =>
        {
            k.Circle(k.Center, 27f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), Heavy with { Outline = Palette.White, OutlineWidth = 5f });
            k.Glint(k.Center + new Vector2(-9f, -10f), 5f);
        });
        SpriteCatalog.Register(Sock, 100, 100, DrawSock);
        SpriteCatalog.Register(Tape, 100, 100, DrawTape);
    }

    /// <summary>A tab standing up from the page: rounded along the top, square at the foot.</summary>
    private static void DrawTab(ArtKit k, Color color)
    {
        // The body runs from y = 8 to 168 on a 130-high canvas, so its lower corners, which start
        // curving at 168 - 36 = 132, are cut off and the foot comes out square.
        var body = new Rect(8f, 8f, k.Width - 16f, k.Height + 30f);
        k.RoundedRect(body, 36f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), Heavy with { Shade = false });
    }

    private static void DrawMarker(ArtKit k, Color color)
    {
        // Sits 4 units lower than the face painted over it, so a dark edge shows beneath.
        k.Circle(k.Center + new Vector2(0f, 4f), 40f, Palette.Darken(color, 0.3f), ShapeStyle.Plain);
        k.Circle(k.Center, 40f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), Heavy);
        k.Star(k.Center, 22f, 10f, 5, Palette.White.WithAlpha(0.85f), ShapeStyle.Plain);
    }

    /// <summary>A padlock: a grey shackle over a gold body with a dark keyhole.</summary>
    private static void DrawLock(ArtKit k)
    {
        k.Line([new(30f, 62f), new(30f, 36f), new(55f, 12f), new(80f, 36f), new(80f, 62f)], 16f, Palette.Stone,
            new ShapeStyle { Outline = Palette.Outline, OutlineWidth = 5f, Highlight = false, Shade = false }, smooth: true);
        // Starts at y = 52 while the shackle's legs reach 62, so the body, painted second, hides
        // their ends.
        var body = new Rect(12f, 52f, 86f, 62f);
        k.RoundedRect(body, 16f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Heavy);
        k.Circle(new Vector2(55f, 76f), 9f, Palette.Outline, ShapeStyle.Plain);
        k.RoundedRect(new Rect(51f, 78f, 8f, 20f), 3f, Palette.Outline, ShapeStyle.Plain);
    }

    /// <summary>A striped winter sock, toe to the right.</summary>
    private static void DrawSock(ArtKit k)
    {
        var sock = new Vector2[] { new(30f, 10f), new(62f, 10f), new(62f, 60f), new(86f, 66f), new(90f, 88f), new(40f, 90f), new(28f, 70f) };
        k.Polygon(sock, 12f, Palette.Coral, Heavy);
        // The cuff spans x = 26 to 66, overhanging the leg (30 to 62) by 4 on each side.
        k.RoundedRect(new Rect(26f, 8f, 40f, 18f), 6f, Palette.White, Heavy with { OutlineWidth = 4f });
        k.RoundedRect(new Rect(31f, 38f, 30f, 10f), 4f, Palette.White.WithAlpha(0.9f), ShapeStyle.Plain);
    }

    /// <summary>A summer cassette tape with its two reels.</summary>
    private static void DrawTape(ArtKit k)
    {
        k.RoundedRect(new Rect(8f, 22f, 84f, 58f), 10f, Fill.Vertical(Palette.Lighten(Palette.Sky, 0.2f), Palette.Sky), Heavy);
        k.RoundedRect(new Rect(20f, 34f, 60f, 24f), 8f, Palette.Cream, ShapeStyle.Flat with { Outline = Palette.Outline, OutlineWidth = 3f });
        // The reels sit 14 either side of the middle, x = 50, at the window's mid-height, 34 + 12
        // = 46.
        foreach (float x in new[] { 36f, 64f }) k.Circle(new Vector2(x, 46f), 7f, Palette.Outline, ShapeStyle.Plain);
    }
}
