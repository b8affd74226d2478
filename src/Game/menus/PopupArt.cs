/// <summary>The pictures of the menu's popups: hard-mode level tiles in their three looks and the room picker's cards.</summary>
public static class PopupArt
{
    /// <summary>
    /// These keys are what SpriteCatalog files each picture under, so a key needs a matching entry
    /// in Register before it can be drawn.
    /// </summary>
    public const string Level = "popup/level";
    public const string LevelCurrent = "popup/level-current";
    public const string LevelLocked = "popup/level-locked";
    public const string RoomCard = "popup/room-card";
    public const string RoomCardLocked = "popup/room-card-locked";
    public const string SwitchOn = "popup/switch-on";
    public const string SwitchOff = "popup/switch-off";
    public const string KnobOn = "popup/knob-on";
    public const string KnobOff = "popup/knob-off";
    public const string ArrowGain = "popup/arrow-gain";
    public const string ArrowLoss = "popup/arrow-loss";

    /// <summary>
    /// Each entry pairs a key with a pixel size and a drawing callback. The painters work from the
    /// kit's width and height, but some measures are fixed, such as the glow's radius and the
    /// knob's, so a new size here may need those changed too.
    /// </summary>
    public static void Register()
    {
        SpriteCatalog.Register(Level, 160, 170, k => Tile(k, Color.Hex("#7E6BD6"), glow: false));
        SpriteCatalog.Register(LevelCurrent, 160, 170, k => Tile(k, Palette.Leaf, glow: true));
        SpriteCatalog.Register(LevelLocked, 160, 170, k => Tile(k, Palette.Stone, glow: false));
        SpriteCatalog.Register(RoomCard, 260, 300, k => Card(k, Palette.Cream, Palette.Gold));
        // The face is stone lightened by half while the rim stays plain stone, so the rim still
        // shows against it.
        SpriteCatalog.Register(RoomCardLocked, 260, 300, k => Card(k, Palette.Lighten(Palette.Stone, 0.5f), Palette.Stone));
        // At 240 by 110 the track is 228 by 98, and its corner radius of 46 is just under half
        // that height, which makes the ends nearly round.
        SpriteCatalog.Register(SwitchOn, 240, 110, k => Track(k, Palette.Leaf));
        SpriteCatalog.Register(SwitchOff, 240, 110, k => Track(k, Palette.Stone));
        SpriteCatalog.Register(KnobOn, 96, 96, k => Knob(k, Palette.White));
        SpriteCatalog.Register(KnobOff, 96, 96, k => Knob(k, Palette.Lighten(Palette.Stone, 0.6f)));
        SpriteCatalog.Register(ArrowGain, 80, 90, k => Arrow(k, Palette.Leaf, up: true));
        SpriteCatalog.Register(ArrowLoss, 80, 90, k => Arrow(k, Palette.Coral, up: false));
    }

    /// <summary>
    /// At 160 by 170 the face is 140 by 136 from (10, 10), and the spare height below holds the
    /// tile's darker edge.
    /// </summary>
    private static void Tile(ArtKit k, Color color, bool glow)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 34f);
        // Drawn first so that the tile covers its middle. The gold fades to nothing at radius 80,
        // half the picture's width, so the sides don't cut it off visibly.
        if (glow) k.Circle(body.center, 80f, Fill.Radial(body.center, 80f, Palette.Gold.WithAlpha(0.7f), Palette.Gold.WithAlpha(0f)), ShapeStyle.Plain);
        // The same shape 12 lower and darker: the face drawn next leaves only its bottom strip
        // showing, which gives the tile thickness.
        k.RoundedRect(new Rect(body.x, body.y + 12f, body.width, body.height), 34f, Palette.Darken(color, 0.3f), ShapeStyle.Raised with { OutlineWidth = 6f, Highlight = false, Shade = false });
        k.RoundedRect(body, 34f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), ShapeStyle.Cartoon with { OutlineWidth = 6f, Shade = false });
    }

    private static void Card(ArtKit k, Color face, Color rim)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 30f);
        k.RoundedRect(body, 36f, Fill.Vertical(Palette.Lighten(face, 0.3f), face), ShapeStyle.Raised with { OutlineWidth = 7f, ShadowOffset = 8f });
        // The fill is fully transparent, so this adds only the inner rim line and leaves the
        // face's gradient visible.
        k.RoundedRect(new Rect(body.x + 14f, body.y + 14f, body.width - 28f, body.height - 28f), 26f, Palette.White.WithAlpha(0f),
            new ShapeStyle { Outline = rim, OutlineWidth = 6f, Highlight = false, Shade = false });
    }

    /// <summary>A switch's rounded track.</summary>
    private static void Track(ArtKit k, Color color) =>
        k.RoundedRect(new Rect(6f, 6f, k.Width - 12f, k.Height - 12f), 46f, Fill.Vertical(Palette.Darken(color, 0.2f), color),
            ShapeStyle.Cartoon with { OutlineWidth = 6f, Shade = false });

    private static void Knob(ArtKit k, Color color)
    {
        // The disc is 80 across, which leaves 9 above and below it inside the 98-high track.
        k.Circle(k.Center, 40f, Fill.Vertical(color, Palette.Darken(color, 0.12f)), ShapeStyle.Cartoon with { OutlineWidth = 6f });
        k.Glint(k.Center + new Vector2(-12f, -14f), 7f);
    }

    /// <summary>A fat arrow, pointing up for a gain (the art's y runs down) and down for a loss.</summary>
    private static void Arrow(ArtKit k, Color color, bool up)
    {
        float w = k.Width, h = k.Height;
        // Starts at the tip and goes round by the right wing, the shaft and the left wing. At 80
        // by 90 the tip is (40, 6), the wings reach x 6 and 74 at y 45, and the shaft ends at y
        // 84.
        Vector2[] shape = [new(w / 2f, 6f), new(w - 6f, h * 0.5f), new(w * 0.68f, h * 0.5f), new(w * 0.68f, h - 6f), new(w * 0.32f, h - 6f), new(w * 0.32f, h * 0.5f), new(6f, h * 0.5f)];
        // Mirrors only the heights, so the tip moves from y 6 to 84 while the wings stay at 45.
        // The gradient is applied afterwards and is not flipped.
        if (!up) shape = shape.Select(p => new Vector2(p.x, h - p.y)).ToArray();
        k.Polygon(shape, 6f, Fill.Vertical(Palette.Lighten(color, 0.3f), color), ShapeStyle.Cartoon with { OutlineWidth = 5f, Shade = false });
    }
}
