/// <summary>
/// The summer board's pictures, drawn in code: a beach behind the board, the slot card at rest and lit, the
/// coin prize, the completed tick and the sun rays behind the draw button.
/// </summary>
public static class SummerArt
{
    /// <summary>
    /// Register pairs each of these keys with a canvas size and a draw method, so a new picture
    /// needs both a key here and a line there.
    /// </summary>
    public const string Beach = "summer/beach";
    public const string Slot = "summer/slot";
    public const string SlotLit = "summer/slot-lit";
    public const string Coins = "summer/coins";
    public const string Done = "summer/done";
    public const string Rays = "summer/rays";

    /// <summary>
    /// Sea also tints the well of the resting slot card, so changing it recolours more than the
    /// beach.
    /// </summary>
    private static readonly Color Sea = Color.Hex("#37B6D8"), Sand = Color.Hex("#F6D58E");
    /// <summary>
    /// The with expression copies the cartoon style, leaving the shared one untouched by the wider
    /// outline.
    /// </summary>
    private static ShapeStyle Heavy => ShapeStyle.Cartoon with { OutlineWidth = 6f };

    /// <summary>
    /// The sizes are tied to the draw methods: many coordinates there are plain numbers, such as
    /// the sun at x 760 on a canvas 900 wide, so a new size means moving those shapes too.
    /// </summary>
    public static void Register()
    {
        SpriteCatalog.Register(Beach, 900, 1000, DrawBeach);
        SpriteCatalog.Register(Slot, 270, 300, k => DrawSlot(k, Palette.Cream, Palette.Lighten(Sea, 0.55f), glow: false));
        // Same size and same geometry as the resting card, so swapping one sprite for the other on
        // a slot shifts nothing.
        SpriteCatalog.Register(SlotLit, 270, 300, k => DrawSlot(k, Palette.Lighten(Palette.Gold, 0.55f), Palette.Gold, glow: true));
        SpriteCatalog.Register(Coins, 160, 150, DrawCoins);
        SpriteCatalog.Register(Done, 120, 120, DrawDone);
        SpriteCatalog.Register(Rays, 300, 300, DrawRays);
    }

    /// <summary>Sky, a sun, the sea with a wave line and a sandy shore along the bottom.</summary>
    private static void DrawBeach(ArtKit k)
    {
        var body = new Rect(6f, 6f, k.Width - 12f, k.Height - 12f);
        k.RoundedRect(body, 50f, Fill.Vertical(Palette.SkyTop, Palette.SkyBottom), ShapeStyle.Flat with { Outline = Palette.Outline, OutlineWidth = 6f });
        // The halo fades to nothing exactly at its own radius of 150, so it shows no edge; the
        // disc is painted over it afterwards.
        k.Circle(new Vector2(760f, 120f), 150f, Fill.Radial(new Vector2(760f, 120f), 150f, Palette.Gold.WithAlpha(0.55f), Palette.Gold.WithAlpha(0f)), ShapeStyle.Plain);
        k.Circle(new Vector2(760f, 120f), 70f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.4f), Palette.Gold), ShapeStyle.Plain);
        k.Blob(new Vector2(170f, 110f), 55f, 0.25f, 5, 3, Palette.Cloud.WithAlpha(0.9f), ShapeStyle.Plain);
        k.Blob(new Vector2(250f, 130f), 40f, 0.25f, 4, 7, Palette.Cloud.WithAlpha(0.9f), ShapeStyle.Plain);
        // Y grows downwards. The outline runs left to right along the wave, between y 410 and 430,
        // then closes through two lower corners at y 944, where the frame's 50 rounding begins
        // (994 - 50).
        var sea = new List<Vector2> { new(6f, 420f) };
        for (float x = 6f; x <= k.Width - 6f; x += 60f) sea.Add(new Vector2(x, 420f + 10f * MathF.Sin(x / 45f)));
        sea.Add(new Vector2(k.Width - 6f, k.Height - 56f));
        sea.Add(new Vector2(6f, k.Height - 56f));
        k.SmoothShape(sea, Fill.Vertical(Palette.Lighten(Sea, 0.25f), Sea), ShapeStyle.Plain);
        // Painted after the sea to cover its lower part; the shoreline swings between y 801 and
        // 829.
        var shore = new List<Vector2> { new(6f, 820f) };
        for (float x = 6f; x <= k.Width - 6f; x += 90f) shore.Add(new Vector2(x, 815f + 14f * MathF.Sin(x / 70f + 1f)));
        shore.Add(new Vector2(k.Width - 6f, k.Height - 56f));
        shore.Add(new Vector2(6f, k.Height - 56f));
        k.SmoothShape(shore, Fill.Vertical(Palette.Lighten(Sand, 0.2f), Sand), ShapeStyle.Plain);
        // Sea and shore reach the frame's sides and paint over its inner edge, so the outline is
        // drawn again last, with a fully transparent fill that keeps the picture visible.
        k.RoundedRect(body, 50f, Palette.White.WithAlpha(0f), ShapeStyle.Flat with { Outline = Palette.Outline, OutlineWidth = 6f });
    }

    /// <summary>A rounded card with a tinted well for the prize; the lit card glows gold around its rim.</summary>
    private static void DrawSlot(ArtKit k, Color face, Color well, bool glow)
    {
        var body = new Rect(12f, 10f, k.Width - 24f, k.Height - 30f);
        // Drawn first, so only what sticks out past the card is seen: 10 at the left, right and
        // top. This rim is translucent white; the gold comes from the colours passed in.
        if (glow) k.RoundedRect(new Rect(2f, 0f, k.Width - 4f, k.Height - 8f), 46f, Palette.White.WithAlpha(0.85f), ShapeStyle.Plain);
        // The same shape 10 lower and darker, of which only the bottom lip stays visible as the
        // card's thickness.
        k.RoundedRect(new Rect(body.x, body.y + 10f, body.width, body.height), 40f, Palette.Darken(well, 0.35f), ShapeStyle.Plain);
        k.RoundedRect(body, 40f, Fill.Vertical(Palette.Lighten(face, 0.4f), face), Heavy with { Shade = false });
        // On a 270 by 300 canvas the well spans y 28 to 208, leaving a 72 high strip of card below
        // it.
        k.RoundedRect(new Rect(body.x + 18f, body.y + 18f, body.width - 36f, body.height - 90f), 28f,
            Fill.Vertical(Palette.Lighten(well, 0.35f), well), ShapeStyle.Flat with { Outline = Palette.Darken(well, 0.25f), OutlineWidth = 3f });
    }

    /// <summary>A little stack of gold coins.</summary>
    private static void DrawCoins(ArtKit k)
    {
        // Order matters: the upper coin comes last so that it overlaps the two below.
        foreach (Vector2 c in new Vector2[] { new(52f, 92f), new(108f, 92f), new(80f, 52f) })
        {
            k.Circle(c, 40f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), Heavy);
            k.Circle(c, 25f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 4f });
            k.Glint(c + new Vector2(-15f, -17f), 6f);
        }
    }

    /// <summary>A green disc with a white tick: this slot has given all it has.</summary>
    private static void DrawDone(ArtKit k)
    {
        k.Circle(k.Center, 50f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.3f), Palette.LeafDark), Heavy with { Outline = Palette.White, OutlineWidth = 6f });
        // The tick's points are fixed for a 120 by 120 canvas and do not follow the disc's centre.
        k.Line([new(36f, 62f), new(53f, 79f), new(85f, 44f)], 13f, Palette.White, ShapeStyle.Plain);
    }

    /// <summary>Soft sun rays to turn behind the draw button.</summary>
    private static void DrawRays(ArtKit k)
    {
        Vector2 c = k.Center;
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees fill the circle. Each ray reaches 0.12 radians, about 7
            // degrees, to either side, so gaps of about 16 degrees remain.
            float a = i * MathF.PI / 6f, w = 0.12f;
            var ray = new List<Vector2>
            {
                c,
                c + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * 148f,
                c + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * 148f,
            };
            // The fade is centred on the hub and ends at 150, just past the ray tips at 148, so
            // the tips melt away without a hard edge.
            k.Polygon(ray, 2f, Fill.Radial(c, 150f, Palette.Gold.WithAlpha(0.85f), Palette.Gold.WithAlpha(0f)), ShapeStyle.Plain);
        }
    }
}
