/// <summary>The desktop adverts' pictures, drawn in the game's cartoon style on first use.</summary>
internal static class AdOverlayArt
{
    /// <summary>
    /// The view shows the card in a 900x1290 rectangle, 1.5 times this size, so changing the
    /// proportions here alone would stretch the picture. Drawing coordinates below count y
    /// downwards.
    /// </summary>
    public const int CardWidth = 600, CardHeight = 860;

    public static Sprite Card(AdTheme theme) => Get($"ads/card-{theme.Index}", CardWidth, CardHeight, k => DrawCard(k, theme));

    public static Sprite Icon(AdTheme theme) => Get($"ads/icon-{theme.Index}", 96, 96, k => DrawIcon(k, theme));

    public static Sprite CloseButton => Get("ads/close", 128, 128, DrawClose);

    /// <summary>A white rounded pill, tinted where it is drawn; sliced, so its ends stay round at any length.</summary>
    public static Sprite Pill => Get("ads/pill", 200, 80, k => k.RoundedRect(k.Inset(2f), 38f, Color.white, ShapeStyle.Plain), new Vector4(40f, 40f, 40f, 40f));

    /// <summary>
    /// The border of 48 is the inset of 8 plus the corner radius of 40, so slicing keeps the round
    /// ends out of the stretched middle; change the three together.
    /// </summary>
    public static Sprite Button => Get("ads/button", 260, 96, k =>
        k.RoundedRect(k.Inset(8f), 40f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.25f), Palette.GoldDark), ShapeStyle.Raised with { OutlineWidth = 5f }),
        new Vector4(48f, 48f, 48f, 48f));

    private static Sprite Get(string name, int width, int height, Action<ArtKit> draw, Vector4 border = default)
    {
        // The name alone decides whether a picture exists: once it is registered, a later call's
        // size, drawing and border are ignored. Whatever alters the look must be in the name, as
        // the theme's index is for cards and icons.
        if (!SpriteCatalog.Contains(name)) SpriteCatalog.Register(name, width, height, draw, border: border);
        return SpriteCatalog.Get(name);
    }

    private static void DrawCard(ArtKit k, AdTheme theme)
    {
        var heavy = ShapeStyle.Raised with { OutlineWidth = 7f };
        k.RoundedRect(k.Inset(10f), 56f, Fill.Vertical(theme.Top, theme.Bottom), heavy);
        // A soft sun behind the tower, then a ground for it to stand on.
        k.Circle(new Vector2(300f, 330f), 210f, new Color(1f, 1f, 1f, 0.16f), ShapeStyle.Plain);
        k.Circle(new Vector2(300f, 330f), 150f, new Color(1f, 1f, 1f, 0.14f), ShapeStyle.Plain);
        // The ground spans y 540 to 600 and the lowest block ends at 550, so the tower, drawn
        // later, overlaps it by 10 and does not float.
        k.RoundedRect(new Rect(70f, 540f, 460f, 60f), 30f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark), ShapeStyle.Flat with { OutlineWidth = 6f });
        // The tower of jellies, each with a face.
        var blocks = new[] { new Rect(150f, 440f, 300f, 110f), new Rect(190f, 340f, 220f, 104f), new Rect(170f, 250f, 200f, 94f), new Rect(235f, 160f, 150f, 94f) };
        // Blocks run from the bottom up, each overlapping the one beneath by 4 pixels: the second
        // ends at 340 + 104 = 444, the first starts at 440.
        for (int i = 0; i < blocks.Length; i++)
        {
            Rect r = blocks[i];
            // Colours repeat when there are fewer than four: with three, the top block takes the
            // first again. The theme needs at least one, since a remainder by zero throws.
            Color c = theme.Jellies[i % theme.Jellies.Length];
            k.RoundedRect(r, 34f, Fill.Vertical(Palette.Lighten(c, 0.3f), c), ShapeStyle.Cartoon with { OutlineWidth = 6f });
            Face(k, r.center + new Vector2(0f, 8f), r.height * 0.16f);
        }
        // Bubbles around it.
        foreach ((float x, float y, float radius) in new[] { (100f, 150f, 26f), (500f, 220f, 34f), (80f, 380f, 18f), (520f, 420f, 22f), (440f, 110f, 16f) })
        {
            k.Circle(new Vector2(x, y), radius, new Color(1f, 1f, 1f, 0.3f), ShapeStyle.Flat with { Outline = new Color(1f, 1f, 1f, 0.8f), OutlineWidth = 4f });
            k.Glint(new Vector2(x - radius * 0.35f, y - radius * 0.35f), radius * 0.3f);
        }
        // The band the title is written on, and the place of the button.
        k.RoundedRect(new Rect(40f, 630f, 520f, 190f), 40f, Palette.Cream, ShapeStyle.Flat with { OutlineWidth = 6f });
    }

    /// <summary>
    /// Every offset is a multiple of the size, so a face keeps its proportions. At size 10 the eyes
    /// sit 13 to each side and 4 above the centre, and the mouth's middle point hangs 4.5 below its
    /// ends, which makes a smile.
    /// </summary>
    private static void Face(ArtKit k, Vector2 c, float size)
    {
        k.Circle(c + new Vector2(-size * 1.3f, -size * 0.4f), size * 0.55f, Palette.Outline, ShapeStyle.Plain);
        k.Circle(c + new Vector2(size * 1.3f, -size * 0.4f), size * 0.55f, Palette.Outline, ShapeStyle.Plain);
        // Both glints lie up and to the left of their own eye, as if lit from one side, and must
        // follow the eyes to stay visible.
        k.Glint(c + new Vector2(-size * 1.45f, -size * 0.6f), size * 0.2f);
        k.Glint(c + new Vector2(size * 1.15f, -size * 0.6f), size * 0.2f);
        k.Line(new[] { c + new Vector2(-size * 0.6f, size * 0.5f), c + new Vector2(0f, size * 0.95f), c + new Vector2(size * 0.6f, size * 0.5f) },
            size * 0.28f, Palette.Outline, ShapeStyle.Plain, smooth: true);
    }

    private static void DrawIcon(ArtKit k, AdTheme theme)
    {
        k.RoundedRect(k.Inset(5f), 22f, Fill.Vertical(theme.Top, theme.Bottom), ShapeStyle.Cartoon with { OutlineWidth = 4f });
        Color c = theme.Jellies[0];
        // Centred across the 96 pixel icon: 22 + 52 / 2 = 48.
        var r = new Rect(22f, 30f, 52f, 44f);
        k.RoundedRect(r, 14f, Fill.Vertical(Palette.Lighten(c, 0.3f), c), ShapeStyle.Cartoon with { OutlineWidth = 3f });
        Face(k, r.center, 6f);
    }

    private static void DrawClose(ArtKit k)
    {
        k.Circle(k.Center, 56f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), ShapeStyle.Raised with { OutlineWidth = 6f });
        // Both strokes' outlines first, then both white strokes, so the cross reads as one shape.
        Vector2[][] strokes = { new[] { k.Center + new Vector2(-22f, -22f), k.Center + new Vector2(22f, 22f) }, new[] { k.Center + new Vector2(22f, -22f), k.Center + new Vector2(-22f, 22f) } };
        foreach (Vector2[] stroke in strokes) k.Line(stroke, 22f, Palette.Outline, ShapeStyle.Plain);
        // The white stroke is 9 narrower than the dark one, leaving a 4.5 pixel rim on each side.
        foreach (Vector2[] stroke in strokes) k.Line(stroke, 13f, Color.white, ShapeStyle.Plain);
    }
}
