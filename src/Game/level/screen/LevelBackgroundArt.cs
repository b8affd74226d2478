/*
 * Paints the level screen's backdrops in code. Register ties each name to a painter, which runs
 * when the sprite is first used. Each painter works from back to front, sky first, since later
 * shapes cover earlier ones, and the helpers after them build clouds, hills, mountains and the
 * castle from a few numbers. y grows downwards, so a smaller y is higher up. Random shapes come
 * from fixed seeds, so a backdrop keeps its look from run to run.
 */
using SkiaSharp;

/// <summary>
/// The four level backgrounds, drawn at half the design size and stretched over the screen: soft enough
/// that the map in front of them reads first.
/// </summary>
internal static class LevelBackgroundArt
{
    private const int Width = 540, Height = 960;

    /// <summary>
    /// The order of names matters: it must match Backgrounds in LevelArt (meadow, sunset, cave,
    /// night), and fewer than four names throws.
    /// </summary>
    public static void Register(string[] names)
    {
        SpriteCatalog.Register(names[0], Width, Height, Meadow);
        SpriteCatalog.Register(names[1], Width, Height, Sunset);
        SpriteCatalog.Register(names[2], Width, Height, Cave);
        SpriteCatalog.Register(names[3], Width, Height, Night);
    }

    private static void Meadow(ArtKit k)
    {
        Sky(k, Palette.SkyTop, Palette.SkyBottom);
        var sun = new Vector2(120f, 330f);
        k.Circle(sun, 130f, Fill.Radial(sun, 130f, new Color(1f, 0.98f, 0.8f, 0.8f), new Color(1f, 0.98f, 0.8f, 0f)), ShapeStyle.Plain);
        k.Circle(sun, 40f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.5f), Palette.Gold), ShapeStyle.Plain);
        Cloud(k, new Vector2(400f, 260f), 0.8f, Palette.Cloud);
        Cloud(k, new Vector2(250f, 420f), 0.6f, Palette.Cloud);
        Cloud(k, new Vector2(460f, 540f), 0.5f, Palette.Cloud);
        // Drawn before the hills, so the far crest, with its points between y 650 and 710, can
        // overlap the castle's foot at about 705.
        Castle(k, new Vector2(400f, 700f), 0.55f, Palette.Lighten(Palette.Water, 0.6f));
        Hills(k, 710f, 60f, Palette.Lighten(Palette.Leaf, 0.45f), 2);
        Hills(k, 800f, 50f, Palette.Lighten(Palette.Leaf, 0.2f), 5);
        Hills(k, 880f, 40f, Palette.Leaf, 9);
    }

    private static void Sunset(ArtKit k)
    {
        Sky(k, Color.Hex("#FF8E72"), Color.Hex("#FFE2A8"));
        k.Circle(new Vector2(270f, 640f), 220f, Fill.Radial(new Vector2(270f, 640f), 220f, new Color(1f, 0.95f, 0.7f, 0.9f), new Color(1f, 0.85f, 0.6f, 0f)), ShapeStyle.Plain);
        k.Circle(new Vector2(270f, 640f), 70f, Color.Hex("#FFF1C2"), ShapeStyle.Plain);
        Cloud(k, new Vector2(120f, 200f), 0.9f, Color.Hex("#FFD0C0"));
        Cloud(k, new Vector2(400f, 350f), 0.65f, Color.Hex("#FFDCCB"));
        Mountains(k, 690f, Color.Hex("#B07AA8"), 3);
        Mountains(k, 780f, Color.Hex("#8A5C92"), 7);
        Hills(k, 880f, 36f, Color.Hex("#5E4A7A"), 11);
    }

    private static void Cave(ArtKit k)
    {
        Sky(k, Color.Hex("#5B5572"), Color.Hex("#2F2B40"));
        // One generator serves the bricks and then the vines, so adding or removing a brick
        // changes the vines as well.
        var rng = new System.Random(17);
        const float rowHeight = 60f;
        for (int row = 0; row * rowHeight < Height; row++)
        {
            float y = row * rowHeight;
            // Odd rows start half of the 110 px pitch to the left, which staggers the joints: even
            // rows place bricks at 0, 110 and on to 440, odd rows at -55, 55 and on to 495.
            float offset = row % 2 == 0 ? 0f : -55f;
            for (float x = offset; x < Width; x += 110f)
            {
                float shade = 0.06f + (float)rng.NextDouble() * 0.08f;
                k.RoundedRect(new Rect(x + 4f, y + 4f, 102f, rowHeight - 8f), 12f, new Color(1f, 1f, 1f, shade),
                    new ShapeStyle { Outline = new Color(0.1f, 0.08f, 0.16f, 0.35f), OutlineWidth = 2f, Highlight = false, Shade = false });
            }
        }
        foreach (float x in new[] { 90f, 450f })
        {
            var flame = new Vector2(x, 330f);
            k.Circle(flame, 120f, Fill.Radial(flame, 120f, new Color(1f, 0.7f, 0.3f, 0.45f), new Color(1f, 0.6f, 0.2f, 0f)), ShapeStyle.Plain);
            k.RoundedRect(new Rect(x - 9f, 345f, 18f, 60f), 6f, Palette.WoodDark, ShapeStyle.Flat with { OutlineWidth = 2f });
            k.Blob(flame, 20f, 0.4f, 3, (int)x, Fill.Vertical(Color.Hex("#FFE066"), Palette.Lava), ShapeStyle.Plain);
        }
        for (int i = 0; i < 6; i++)
        {
            float x = 40f + i * 95f + (float)rng.NextDouble() * 30f;
            float len = 60f + (float)rng.NextDouble() * 90f;
            k.Line(new[] { new Vector2(x, -10f), new Vector2(x + 8f, len * 0.5f), new Vector2(x - 4f, len) }, 7f, Palette.Darken(Palette.Leaf, 0.35f), ShapeStyle.Plain, smooth: true);
        }
    }

    private static void Night(ArtKit k)
    {
        Sky(k, Color.Hex("#1D2556"), Color.Hex("#4A5EA6"));
        var rng = new System.Random(5);
        for (int i = 0; i < 60; i++)
        {
            // Stars stop at y 620, short of the far hills, whose crest points reach no higher than
            // 720 - 60 = 660.
            var at = new Vector2((float)rng.NextDouble() * Width, (float)rng.NextDouble() * 620f);
            float r = 1.5f + (float)rng.NextDouble() * 2.5f;
            k.Circle(at, r, new Color(1f, 1f, 0.9f, 0.5f + (float)rng.NextDouble() * 0.5f), ShapeStyle.Plain);
        }
        k.Circle(new Vector2(110f, 150f), 110f, Fill.Radial(new Vector2(110f, 150f), 110f, new Color(0.9f, 0.95f, 1f, 0.35f), new Color(0.9f, 0.95f, 1f, 0f)), ShapeStyle.Plain);
        k.Circle(new Vector2(110f, 150f), 48f, Color.Hex("#F4F1D0"), ShapeStyle.Plain);
        // A disc close to the sky's colour covers the moon's upper right and leaves a crescent; if
        // the sky's top colour changes, this one must follow.
        k.Circle(new Vector2(130f, 138f), 40f, Color.Hex("#2A3470"), ShapeStyle.Plain);
        Hills(k, 720f, 60f, Color.Hex("#34407A"), 4);
        Castle(k, new Vector2(380f, 715f), 0.7f, Color.Hex("#283163"), Palette.Gold);
        Hills(k, 830f, 45f, Color.Hex("#263064"), 8);
        Hills(k, 900f, 30f, Color.Hex("#1C2450"), 12);
    }

    private static void Sky(ArtKit k, Color top, Color bottom)
        => k.RoundedRect(k.Bounds, 0f, Fill.Vertical(top, bottom), ShapeStyle.Plain);

    /// <summary>
    /// If a union fails and Op returns null, a copy of the path so far takes its place, so the
    /// cloud only loses an ellipse. Copying also gives each using its own path to dispose.
    /// </summary>
    private static void Cloud(ArtKit k, Vector2 at, float size, Color color)
    {
        using SKPath a = ArtKit.EllipsePath(new Rect(at.x - 90f * size, at.y - 20f * size, 180f * size, 56f * size));
        using SKPath b = ArtKit.EllipsePath(new Rect(at.x - 60f * size, at.y - 50f * size, 80f * size, 70f * size));
        using SKPath c = ArtKit.EllipsePath(new Rect(at.x - 10f * size, at.y - 62f * size, 84f * size, 84f * size));
        using SKPath ab = a.Op(b, SKPathOp.Union) ?? new SKPath(a);
        using SKPath all = ab.Op(c, SKPathOp.Union) ?? new SKPath(ab);
        // The ellipses are merged first because the fill is translucent: drawn one by one, their
        // overlaps would look denser.
        k.Shape(all, color.WithAlpha(0.9f), ShapeStyle.Plain);
    }

    /// <summary>A band of rolling hills whose crest waves around <paramref name="top"/>.</summary>
    private static void Hills(ArtKit k, float top, float wave, Color color, int seed)
    {
        var rng = new System.Random(seed);
        var pts = new List<Vector2> { new(-30f, Height + 30f) };
        // Seven crest points 90 px apart, each between top and wave px above it: for 710 and 60, y
        // lies between 650 and 710.
        for (int i = 0; i <= 6; i++)
            pts.Add(new Vector2(i * Width / 6f, top - (float)rng.NextDouble() * wave));
        pts.Add(new Vector2(Width + 30f, Height + 30f));
        using SKPath p = ArtKit.SmoothPath(pts, closed: true);
        k.Shape(p, Fill.Vertical(color, Palette.Darken(color, 0.15f)), ShapeStyle.Plain);
    }

    private static void Mountains(ArtKit k, float baseY, Color color, int seed)
    {
        var rng = new System.Random(seed);
        var pts = new List<Vector2> { new(-20f, Height + 20f), new(-20f, baseY) };
        // Runs past the right edge, up to x = 600, so the range still has slopes where the canvas
        // ends. Each step adds a peak 110 to 200 px above baseY, then a valley 0 to 30 px above
        // it.
        for (float x = 0f; x < Width + 100f; x += 120f)
        {
            pts.Add(new Vector2(x + 60f, baseY - 110f - (float)rng.NextDouble() * 90f));
            pts.Add(new Vector2(x + 120f, baseY - (float)rng.NextDouble() * 30f));
        }
        pts.Add(new Vector2(Width + 20f, Height + 20f));
        k.Polygon(pts, 14f, Fill.Vertical(Palette.Lighten(color, 0.15f), color), ShapeStyle.Plain);
    }

    /// <summary>A far castle in one flat colour: a crenellated wall between three towers with pointed roofs and pennants.</summary>
    private static void Castle(ArtKit k, Vector2 ground, float size, Color color, Color? windows = null)
    {
        // Maps castle units to pixels: the origin is on the ground and negative y is up. It scales
        // points only, so lengths such as the pole's width and the door's sides are multiplied by
        // size where they are used. At size 0.55 the middle pole's tip, at -226, ends about 124 px
        // above the ground.
        Vector2 P(float x, float y) => ground + new Vector2(x, y) * size;
        k.Polygon(new[] { P(-70f, 10f), P(-70f, -70f), P(-56f, -70f), P(-56f, -82f), P(-42f, -82f), P(-42f, -70f), P(-14f, -70f), P(-14f, -82f),
            P(14f, -82f), P(14f, -70f), P(42f, -70f), P(42f, -82f), P(56f, -82f), P(56f, -70f), P(70f, -70f), P(70f, 10f) }, 1f, color, ShapeStyle.Plain);
        foreach ((float dx, float h) in new[] { (-70f, 120f), (0f, 160f), (70f, 120f) })
        {
            k.Polygon(new[] { P(dx - 18f, 10f), P(dx - 18f, -h), P(dx + 18f, -h), P(dx + 18f, 10f) }, 1f, color, ShapeStyle.Plain);
            k.Polygon(new[] { P(dx - 26f, -h), P(dx, -h - 48f), P(dx + 26f, -h) }, 1f, color, ShapeStyle.Plain);
            k.Line(new[] { P(dx, -h - 48f), P(dx, -h - 66f) }, 2.5f * size, color, ShapeStyle.Plain);
            k.Polygon(new[] { P(dx, -h - 66f), P(dx + 20f, -h - 60f), P(dx, -h - 54f) }, 1f, color, ShapeStyle.Plain);
            // Without a windows colour, as in Meadow, the towers stay blank; Night passes gold for
            // lit ones.
            if (windows is Color lit)
                k.RoundedRect(new Rect(P(dx - 6f, -h + 30f).x, P(0f, -h + 30f).y, 12f * size, 18f * size), 3f, lit, ShapeStyle.Plain);
        }
        k.RoundedRect(new Rect(P(-16f, -30f).x, P(0f, -30f).y, 32f * size, 40f * size), 14f * size, Palette.Darken(color, 0.25f), ShapeStyle.Plain);
    }
}
