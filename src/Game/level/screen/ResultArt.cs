/*
 * Draws the pictures of the win progress bar and the reward offers and files them in the sprite
 * catalog under fixed names. Register ties each name to a pixel size and a drawing callback; the
 * result and reward builders then ask for the pictures by those names. Goal and Gift are shared
 * painters, told apart by colour, centre and size. Coordinates are pixels with y growing
 * downwards.
 */
using SkiaSharp;

/// <summary>The win screen's extras: the progress bar and its goal icons, the gift box and the rays behind a reward.</summary>
internal static class ResultArt
{
    public const string BarTrack = "level/bar-track";
    public const string BarFill = "level/bar-fill";
    public const string GoalHero = "level/goal-hero";
    public const string GoalHeroFull = "level/goal-hero-full";
    public const string GoalGift = "level/goal-gift";
    public const string GoalGiftFull = "level/goal-gift-full";
    public const string GiftBox = "level/gift-box";
    public const string Rays = "level/rays";

    public static void Register()
    {
        // The ends are half circles (radius 28 on a height of 56) that reach x = 32, so side
        // borders of 34 keep them whole when sliced; the 52 pixels between stretch to the bar's
        // width.
        SpriteCatalog.Register(BarTrack, 120, 70, k => k.RoundedRect(new Rect(4f, 6f, 112f, 56f), 28f,
            Palette.Outline.WithAlpha(0.6f), new ShapeStyle { Outline = Palette.Outline, OutlineWidth = 5f, Highlight = false, Shade = false }),
            border: new Vector4(34f, 30f, 34f, 30f));
        // Has no border because the bar crops this picture instead of slicing it.
        SpriteCatalog.Register(BarFill, 600, 44, k => k.RoundedRect(new Rect(2f, 2f, 596f, 40f), 20f,
            Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.45f), Palette.LeafDark), ShapeStyle.Plain));
        SpriteCatalog.Register(GoalHero, 150, 150, k => Goal(k, Palette.Stone, hero: true));
        SpriteCatalog.Register(GoalHeroFull, 150, 150, k => Goal(k, Palette.Gold, hero: true));
        SpriteCatalog.Register(GoalGift, 150, 150, k => Goal(k, Palette.Stone, hero: false));
        SpriteCatalog.Register(GoalGiftFull, 150, 150, k => Goal(k, Palette.Coral, hero: false));
        SpriteCatalog.Register(GiftBox, 260, 260, k => Gift(k, new Vector2(130f, 150f), 90f));
        SpriteCatalog.Register(Rays, 512, 512, RaysArt);
    }

    /// <summary>A round goal badge: a hero's head or a gift, grey while pending and coloured once reached.</summary>
    private static void Goal(ArtKit k, Color color, bool hero)
    {
        k.Circle(k.Center, 64f, Fill.Vertical(Palette.Lighten(color, 0.35f), Palette.Darken(color, 0.15f)), ShapeStyle.Cartoon with { OutlineWidth = 6f });
        if (hero)
        {
            // Later shapes cover earlier ones: the circle below the head goes first, the triangle
            // last over its top.
            var head = new Vector2(75f, 70f);
            k.Circle(head + new Vector2(0f, 30f), 34f, Palette.Darken(color, 0.35f), ShapeStyle.Flat with { OutlineWidth = 4f });
            k.Circle(head, 26f, Color.Hex("#FFD7B0"), ShapeStyle.Cartoon with { OutlineWidth = 4f });
            k.Circle(head + new Vector2(-9f, -2f), 4f, Palette.Outline, ShapeStyle.Plain);
            k.Circle(head + new Vector2(9f, -2f), 4f, Palette.Outline, ShapeStyle.Plain);
            k.Polygon(new[] { head + new Vector2(-24f, -14f), head + new Vector2(0f, -36f), head + new Vector2(24f, -14f) }, 4f, Palette.Coral, ShapeStyle.Flat with { OutlineWidth = 4f });
        }
        else Gift(k, new Vector2(75f, 80f), 40f);
    }

    private static void Gift(ArtKit k, Vector2 c, float s)
    {
        // With c.y = 80 and s = 40 the box spans y 68 to 116 and the lid 55.2 to 72: the overlap
        // of 0.1 s keeps them joined at any size.
        var box = new Rect(c.x - s, c.y - s * 0.3f, s * 2f, s * 1.2f);
        k.RoundedRect(box, s * 0.12f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.25f), Palette.CoralDark), ShapeStyle.Cartoon with { OutlineWidth = Math.Max(4f, s * 0.07f) });
        var lid = new Rect(c.x - s * 1.12f, c.y - s * 0.62f, s * 2.24f, s * 0.42f);
        k.RoundedRect(lid, s * 0.12f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.4f), Palette.Coral), ShapeStyle.Cartoon with { OutlineWidth = Math.Max(4f, s * 0.07f) });
        // Runs from the lid's top to the box's bottom, so it must be drawn after both.
        k.RoundedRect(new Rect(c.x - s * 0.17f, lid.y, s * 0.34f, box.yMax - lid.y), 2f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Ellipse(new Rect(c.x - s * 0.62f, lid.y - s * 0.42f, s * 0.6f, s * 0.45f), Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Ellipse(new Rect(c.x + s * 0.02f, lid.y - s * 0.42f, s * 0.6f, s * 0.45f), Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Glint(new Vector2(box.x + s * 0.3f, box.y + s * 0.25f), s * 0.09f);
    }

    /// <summary>Soft golden rays around a reward.</summary>
    private static void RaysArt(ArtKit k)
    {
        Vector2 c = k.Center;
        for (int i = 0; i < 12; i++)
        {
            // Axes stand 30 degrees apart and each ray reaches 7.5 degrees to either side, so rays
            // and gaps are both 15 degrees wide. The fill fades out at radius 250, which hides the
            // flat outer edge.
            float a = i * MathF.Tau / 12f, w = MathF.Tau / 48f;
            var ray = new[] { c, c + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * 250f, c + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * 250f };
            k.Polygon(ray, 0f, Fill.Radial(c, 250f, new Color(1f, 0.95f, 0.6f, 0.75f), new Color(1f, 0.85f, 0.4f, 0f)), ShapeStyle.Plain);
        }
    }
}
