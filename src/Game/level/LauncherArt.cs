/*
 * Registers four pictures by name, each with its size and a drawing method, and LauncherScene
 * fetches them by those names for the splash and logo images. The drawing methods paint back to
 * front on the kit they are given, so the order of calls decides what covers what, and y grows
 * downwards. DrawValley and DrawBeach share Rays and Hill, while one DrawLogo serves both logos
 * and adds a ribbon for summer. Random shapes use fixed seeds, so a picture comes out the same
 * each time it is drawn.
 */
using SkiaSharp;

/// <summary>
/// The launcher's splash pictures, drawn in code: the everyday splash (a sunny valley) and the summer
/// one (a beach), and the two logos, the game's name in bouncing outlined letters.
/// </summary>
public static class LauncherArt
{
    public const string Splash = "launcher/splash";
    public const string SummerSplash = "launcher/splash-summer";
    public const string Logo = "launcher/logo";
    public const string SummerLogo = "launcher/logo-summer";
    public const string Title = "Vellimo";
    private const string FontAsset = "Comfortaa-Bold";
    /// <summary>
    /// One entry for each letter of Title, with neighbours in different colours; DrawLogo wraps
    /// around the array, so a longer title would still be coloured.
    /// </summary>
    private static readonly Color[] LetterColors = [Palette.Gold, Palette.Coral, Palette.Leaf, Palette.Water, Palette.Gold, Palette.Coral, Palette.Leaf];

    public static void Register()
    {
        // At 50 pixels per unit, 540 by 960 makes 10.8 by 19.2 units. LauncherScene shows the
        // splash at 1080 by 1920, twice the drawn size.
        SpriteCatalog.Register(Splash, 540, 960, DrawValley, pixelsPerUnit: 50f);
        SpriteCatalog.Register(SummerSplash, 540, 960, DrawBeach, pixelsPerUnit: 50f);
        SpriteCatalog.Register(Logo, 900, 360, k => DrawLogo(k, summer: false));
        // Taller than the everyday logo because the ribbon reaches down to y 390, which a height
        // of 360 would cut off.
        SpriteCatalog.Register(SummerLogo, 900, 420, k => DrawLogo(k, summer: true));
    }

    private static void DrawValley(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        k.RoundedRect(k.Bounds, 0f, Fill.Vertical(Palette.SkyTop, Palette.SkyBottom), ShapeStyle.Plain);
        Rays(k, new Vector2(w * 0.5f, h * 0.3f), new Color(1f, 1f, 0.85f, 0.18f));
        Cloud(k, new Vector2(110f, 170f), 1f);
        Cloud(k, new Vector2(440f, 260f), 0.75f);
        Hill(k, h * 0.66f, Palette.LeafDark, 3);
        Hill(k, h * 0.75f, Palette.Leaf, 7);
        // The path narrows from 0.12 of the width at the bottom edge to 0.03 near the top of the
        // front hill, which gives it depth.
        k.Polygon([new(w * 0.44f, h), new(w * 0.56f, h), new(w * 0.52f, h * 0.76f), new(w * 0.49f, h * 0.76f)], 10f, Color.Hex("#E3C48F"), ShapeStyle.Plain);
        var rng = new System.Random(4);
        for (int i = 0; i < 14; i++)
        {
            // Keeps the dots between 0.8 and 0.98 of the height, on the front hill and clear of
            // the bottom edge.
            var at = new Vector2((float)rng.NextDouble() * w, h * 0.8f + (float)rng.NextDouble() * h * 0.18f);
            k.Circle(at, 5f, i % 2 == 0 ? Palette.Coral : Palette.Gold, ShapeStyle.Plain);
        }
    }

    private static void DrawBeach(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        k.RoundedRect(k.Bounds, 0f, Fill.Vertical(Color.Hex("#FFB36B"), Color.Hex("#FFE6A8")), ShapeStyle.Plain);
        var sun = new Vector2(w * 0.5f, h * 0.5f);
        Rays(k, sun, new Color(1f, 1f, 0.8f, 0.22f));
        k.Circle(sun, 70f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.4f), Palette.Gold), ShapeStyle.Plain);
        // Drawn after the sun on purpose: the sun reaches down to y 550 and the sea starts at
        // 537.6, so the water hides its lowest 12 pixels and it seems to touch the horizon.
        k.RoundedRect(new Rect(0f, h * 0.56f, w, h * 0.2f), 0f, Fill.Vertical(Palette.Water, Color.Hex("#5FB6F5")), ShapeStyle.Plain);
        // Odd dashes sit 30 pixels lower than even ones, since i % 2 * 30 gives 0 or 30; each is
        // 50 long with a gap of 50.
        for (int i = 0; i < 5; i++) k.Line([new Vector2(40f + i * 100f, h * 0.6f + i % 2 * 30f), new Vector2(90f + i * 100f, h * 0.6f + i % 2 * 30f)], 5f, Palette.White.WithAlpha(0.7f), ShapeStyle.Plain);
        Hill(k, h * 0.74f, Color.Hex("#F5D08A"), 5);
        // A palm leaning over the sand.
        k.Line([new Vector2(80f, h), new Vector2(100f, h * 0.82f), new Vector2(140f, h * 0.66f)], 22f, Palette.WoodDark, ShapeStyle.Flat with { OutlineWidth = 4f }, smooth: true);
        // Frond angles in degrees; with y downwards, negative ones point up, so the fan runs from
        // upper left to just below level on the right.
        foreach (float a in new[] { -150f, -110f, -70f, -30f, 10f })
        {
            float r = a * MathF.PI / 180f;
            var tip = new Vector2(140f, h * 0.66f) + new Vector2(MathF.Cos(r), MathF.Sin(r)) * 110f;
            // The middle point is raised 14 pixels above the straight line so that the smoothed
            // frond arches. At -30 degrees the tip is near (235, 579) and the raised middle near
            // (188, 592).
            k.Line([new Vector2(140f, h * 0.66f), (new Vector2(140f, h * 0.66f) + tip) * 0.5f + new Vector2(0f, -14f), tip], 20f, Palette.Leaf, ShapeStyle.Flat with { OutlineWidth = 4f }, smooth: true);
        }
        k.Circle(new Vector2(420f, h * 0.86f), 26f, Fill.Vertical(Palette.Coral, Palette.CoralDark), ShapeStyle.Cartoon with { OutlineWidth = 4f });
    }

    /// <summary>A fair-weather cloud: three puffs on a flat base.</summary>
    private static void Cloud(ArtKit k, Vector2 c, float size)
    {
        // The puffs are merged into one path before drawing, so this outline runs around the whole
        // cloud and not between the puffs.
        var style = new ShapeStyle { OutlineWidth = 4f, Outline = Palette.Darken(Palette.Sky, 0.25f), Highlight = false, Shade = false };
        SKPath cloud = ArtKit.EllipsePath(new Rect(c.x - 80f * size, c.y, 160f * size, 40f * size));
        foreach ((float dx, float dy, float r) in new[] { (-40f, 8f, 30f), (0f, -6f, 42f), (42f, 8f, 28f) })
        {
            using SKPath puff = ArtKit.EllipsePath(new Rect(c.x + (dx - r) * size, c.y + (dy - r) * size, 2f * r * size, 2f * r * size));
            SKPath joined = cloud.Op(puff, SKPathOp.Union) ?? cloud;
            // Op gives null when it fails, and the cloud so far is then kept. The reference check
            // stops that same path from being disposed while it is still needed.
            if (!ReferenceEquals(joined, cloud)) cloud.Dispose();
            cloud = joined;
        }
        using (cloud) k.Shape(cloud, Palette.Cloud, style);
    }

    private static void Rays(ArtKit k, Vector2 c, Color color)
    {
        const int rays = 12;
        for (int i = 0; i < rays; i++)
        {
            // Each of the 12 rays has a step of 30 degrees and fills half of it, leaving 15
            // degrees of sky between rays. The length of 900 passes the farthest corner, about 724
            // pixels from the valley's centre.
            float a0 = i * MathF.Tau / rays, a1 = a0 + MathF.Tau / rays * 0.5f;
            k.Polygon([c, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 900f, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 900f], 0f, color, ShapeStyle.Plain);
        }
    }

    private static void Hill(ArtKit k, float top, Color color, int seed)
    {
        var rng = new System.Random(seed);
        var pts = new List<Vector2> { new(-30f, k.Height + 30f) };
        // Seven points from edge to edge, each up to 25 pixels above or below top. The two bottom
        // corners lie 30 pixels outside the picture, which keeps the closing edge out of sight.
        for (int i = 0; i <= 6; i++) pts.Add(new Vector2(i * k.Width / 6f, top + ((float)rng.NextDouble() - 0.5f) * 50f));
        pts.Add(new Vector2(k.Width + 30f, k.Height + 30f));
        k.SmoothShape(pts, Fill.Vertical(Palette.Lighten(color, 0.15f), Palette.Darken(color, 0.15f)), new ShapeStyle { OutlineWidth = 4f, Highlight = false, Shade = false });
    }

    /// <summary>The game's name, each letter its own colour, tilted a little up and down, outlined thick.</summary>
    private static void DrawLogo(ArtKit k, bool summer)
    {
        using SKTypeface typeface = AssetCatalog.Current.TryFind(FontAsset, out AssetEntry? font) ? SKTypeface.FromFile(font.Path) ?? SKTypeface.Default : SKTypeface.Default;
        using var skFont = new SKFont(typeface, 190f) { Embolden = true };
        float[] widths = Title.Select(ch => skFont.MeasureText(ch.ToString())).ToArray();
        // The negative spacing pulls the letters together: seven letters have six gaps, so 36
        // pixels come off the summed widths. Half of what remains of the picture's width becomes
        // the left margin.
        float spacing = -6f, total = widths.Sum() + spacing * (Title.Length - 1);
        // The summer baseline is 20 pixels higher to make room for the ribbon, which starts at y
        // 300.
        float x = (k.Width - total) * 0.5f, baseline = summer ? 230f : 250f;
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26f, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(42, 34, 56) };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = new SKColor(255, 255, 255, 110) };
        for (int i = 0; i < Title.Length; i++)
        {
            string letter = Title[i].ToString();
            float tilt = i % 2 == 0 ? -6f : 5f, lift = i % 2 == 0 ? 0f : -14f;
            using SKPath path = skFont.GetTextPath(letter, new SKPoint(0f, 0f));
            var cx = x + widths[i] * 0.5f;
            // The order matters: the letter is centred on the origin, tilted there about the
            // middle of its baseline, and only then moved into place. Rotating after the move
            // would swing it around the picture's corner.
            path.Transform(SKMatrix.CreateTranslation(-widths[i] * 0.5f, 0f));
            path.Transform(SKMatrix.CreateRotationDegrees(tilt));
            path.Transform(SKMatrix.CreateTranslation(cx, baseline + lift));
            // Transform changes a path in place, so the shadow is a copy; stroked 14 pixels lower
            // in the outline colour, it thickens the letter's lower edge.
            using (SKPath shadow = new(path))
            {
                shadow.Transform(SKMatrix.CreateTranslation(0f, 14f));
                k.Canvas.DrawPath(shadow, stroke);
            }
            // The 26-pixel stroke is centred on the contour, so the fill drawn next covers its
            // inner half and about 13 pixels show outside.
            k.Canvas.DrawPath(path, stroke);
            // Measured after the transforms, so the gradient and gloss follow the letter where it
            // now stands, tilt and lift included.
            SKRect b = path.TightBounds;
            Color c = LetterColors[i % LetterColors.Length];
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                [Sk(Palette.Lighten(c, 0.45f)), Sk(c)], SKShaderTileMode.Clamp);
            k.Canvas.DrawPath(path, fill);
            using SKPath gloss = new(path);
            // Shrinks the copy towards a point 8 pixels below the letter's top. For a letter 140
            // high the shine runs from about 5 to 54 pixels below the top, over the upper part
            // only.
            gloss.Transform(SKMatrix.CreateScale(0.7f, 0.35f, b.MidX, b.Top + 8f));
            k.Canvas.DrawPath(gloss, shine);
            x += widths[i] + spacing;
        }
        if (!summer) return;
        var ribbon = new Rect(k.Width * 0.5f - 200f, 300f, 400f, 90f);
        k.RoundedRect(ribbon, 30f, Fill.Vertical(Palette.Lighten(Palette.Lava, 0.2f), Palette.Lava), ShapeStyle.Raised with { OutlineWidth = 7f });
        using var label = new SKFont(typeface, 62f) { Embolden = true };
        const string summerWord = "SUMMER";
        float lw = label.MeasureText(summerWord);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // DrawText takes the left end of the baseline, hence half the measured width to the left
        // and 22 pixels below the centre to bring the capitals to the middle.
        k.Canvas.DrawText(summerWord, ribbon.center.x - lw * 0.5f, ribbon.center.y + 22f, label, white);
        k.Star(new Vector2(ribbon.x - 10f, ribbon.center.y), 34f, 15f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 5f });
        k.Star(new Vector2(ribbon.xMax + 10f, ribbon.center.y), 34f, 15f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 5f });
    }

    /// <summary>
    /// Expects components from 0 to 1. The cast drops the fraction, so 0.5 becomes 127.
    /// </summary>
    private static SKColor Sk(Color c) => new((byte)(c.r * 255f), (byte)(c.g * 255f), (byte)(c.b * 255f), (byte)(c.a * 255f));
}
