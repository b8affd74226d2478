/*
 * Paints the loading screen's sprites in code. Register gives the sprite catalog a key, a pixel
 * size and a draw method for each one, and the draw methods paint on the ArtKit they are handed,
 * with y growing downwards. Later shapes cover earlier ones, so the order of calls within a draw
 * method is part of the picture. No state is kept between draws, and the hills use fixed seeds, so
 * a redraw gives the same shapes.
 */
using SkiaSharp;

namespace Corvane.Loading;

/// <summary>The loading screen's sprites in the game's cartoon style: a sky over rolling hills, a gem emblem and a chunky bar.</summary>
public static class LoadingArt
{
    public const string Sky = "loading/sky";
    public const string Gem = "loading/gem";
    public const string BarTrack = "loading/bar-track";
    public const string BarFill = "loading/bar-fill";

    /// <summary>The drawn size of the bar's fill, in design pixels; the fill image is made this size so nothing stretches.</summary>
    public static readonly Vector2 FillSize = new(780f, 58f);

    public static void Register()
    {
        // Half the design resolution and stretched: the sky is all soft gradients and big shapes.
        SpriteCatalog.Register(Sky, 540, 960, DrawSky, pixelsPerUnit: 50f);
        SpriteCatalog.Register(Gem, 420, 420, DrawGem);
        // The borders leave a stretchable middle 88 wide (200 - 2 * 56). The track's rounded ends
        // finish 48 pixels in (8 inset + 40 radius), inside the 56 border, so widening the bar
        // doesn't distort them.
        SpriteCatalog.Register(BarTrack, 200, 110, DrawTrack, border: new Vector4(56f, 50f, 56f, 50f));
        SpriteCatalog.Register(BarFill, (int)FillSize.x, (int)FillSize.y, DrawFill);
    }

    private static void DrawSky(ArtKit k)
    {
        k.RoundedRect(k.Bounds, 0f, Fill.Vertical(Palette.SkyTop, Palette.SkyBottom), ShapeStyle.Plain);
        // The glow fades to zero alpha exactly at the circle's radius, so no rim shows against the
        // sky.
        k.Circle(new Vector2(420f, 150f), 190f, Fill.Radial(new Vector2(420f, 150f), 190f, new Color(1f, 1f, 0.85f, 0.6f), new Color(1f, 1f, 0.85f, 0f)), ShapeStyle.Plain);
        var cloud = new ShapeStyle { Outline = Palette.Darken(Palette.Sky, 0.2f), OutlineWidth = 3f, Highlight = false };
        foreach ((float x, float y, float s) in new[] { (110f, 150f, 1f), (400f, 330f, 0.75f), (150f, 520f, 0.6f) })
        {
            using SKPath p = Cloud(new Vector2(x, y), s);
            k.Shape(p, Palette.Cloud, cloud);
        }
        // The dark hill goes first because the lighter one overlaps it. Their crest points range
        // over 650 to 730 and 740 to 800, which keeps a dark strip visible between them.
        Hill(k, Palette.LeafDark, 690f, 40f, 11);
        Hill(k, Palette.Leaf, 770f, 30f, 4);
    }

    /// <summary>
    /// Joins three ovals, placed around the centre and scaled by s, into one path that the caller
    /// must dispose.
    /// </summary>
    private static SKPath Cloud(Vector2 c, float s)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(c.x - 90f * s, c.y - 10f * s, c.x + 90f * s, c.y + 40f * s));
        path.AddOval(new SKRect(c.x - 60f * s, c.y - 45f * s, c.x + 10f * s, c.y + 25f * s));
        path.AddOval(new SKRect(c.x - 15f * s, c.y - 62f * s, c.x + 65f * s, c.y + 20f * s));
        using SKPath simple = path.Simplify() ?? new SKPath(path);
        path.Dispose();
        // The using disposes the merged path on return, so the caller gets its own copy.
        return new SKPath(simple);
    }

    /// <summary>A rolling hill whose crest wobbles around <paramref name="top"/> by <paramref name="wobble"/>.</summary>
    private static void Hill(ArtKit k, Color green, float top, float wobble, int seed)
    {
        var rng = new System.Random(seed);
        // The base corners lie 30 pixels outside the image, which keeps the hill's bottom outline
        // out of sight.
        var pts = new List<Vector2> { new(-30f, k.Height + 30f) };
        // Seven crest points span the width, 90 pixels apart on a 540 wide image. A random 0.75
        // with top 690 and wobble 40 gives 690 + 0.25 * 2 * 40 = 710.
        for (int i = 0; i <= 6; i++) pts.Add(new Vector2(i * k.Width / 6f, top + ((float)rng.NextDouble() - 0.5f) * 2f * wobble));
        pts.Add(new Vector2(k.Width + 30f, k.Height + 30f));
        using SKPath hill = ArtKit.SmoothPath(pts, closed: true);
        k.Shape(hill, Fill.Vertical(Palette.Lighten(green, 0.15f), Palette.Darken(green, 0.15f)), new ShapeStyle { OutlineWidth = 4f, Shade = false, Highlight = false });
    }

    /// <summary>A faceted cut gem in a soft glow: a bright table on top, darker facets below.</summary>
    private static void DrawGem(ArtKit k)
    {
        Vector2 c = k.Center;
        k.Circle(c, 205f, Fill.Radial(c, 205f, new Color(1f, 1f, 1f, 0.7f), new Color(1f, 1f, 1f, 0f)), ShapeStyle.Plain);
        k.Canvas.Save();
        // The gem's points are in a local space: its x range of 20 to 280 lands on 80 to 340,
        // centred in the 420 wide image.
        k.Canvas.Translate(60f, 55f);
        var style = ShapeStyle.Raised with { OutlineWidth = 9f, ShadowOffset = 12f, ShadowBlur = 8f, Highlight = false, Shade = false };
        Vector2[] outline = { new(70f, 60f), new(230f, 60f), new(280f, 125f), new(150f, 270f), new(20f, 125f) };
        k.Polygon(outline, 14f, Fill.Vertical(Palette.Lighten(Palette.Water, 0.25f), Palette.Darken(Palette.Water, 0.2f)), style);
        var facet = ShapeStyle.Plain;
        k.Polygon(new[] { new Vector2(74f, 66f), new Vector2(226f, 66f), new Vector2(200f, 122f), new Vector2(100f, 122f) }, 6f, Palette.Lighten(Palette.Ice, 0.2f), facet);
        k.Polygon(new[] { new Vector2(100f, 126f), new Vector2(200f, 126f), new Vector2(150f, 252f) }, 4f, Palette.Lighten(Palette.Water, 0.35f), facet);
        k.Polygon(new[] { new Vector2(28f, 128f), new Vector2(96f, 128f), new Vector2(146f, 250f) }, 4f, Palette.Darken(Palette.Water, 0.1f), facet);
        k.Line(new[] { new Vector2(26f, 125f), new Vector2(274f, 125f) }, 5f, Palette.Outline.WithAlpha(0.6f), ShapeStyle.Plain);
        k.Glint(new Vector2(112f, 88f), 14f);
        k.Glint(new Vector2(150f, 160f), 6f);
        // The stars are placed in image coordinates; with the shift still on, the one at x 360
        // would be centred on the right edge.
        k.Canvas.Restore();
        foreach ((float x, float y, float r) in new[] { (70f, 120f, 20f), (350f, 90f, 14f), (360f, 330f, 18f) })
            k.Star(new Vector2(x, y), r, r * 0.3f, 4, Palette.White, ShapeStyle.Plain);
    }

    private static void DrawTrack(ArtKit k)
    {
        // Leaves 14 pixels below the body and 8 on the other sides, giving the shadow room.
        var body = new Rect(8f, 8f, k.Width - 16f, k.Height - 22f);
        k.RoundedRect(body, 40f, Fill.Vertical(Palette.Darken(Palette.WoodDark, 0.35f), Palette.Darken(Palette.WoodDark, 0.15f)),
            ShapeStyle.Raised with { OutlineWidth = 8f, Highlight = false, Shade = false, ShadowOffset = 8f });
        var groove = new Rect(body.x + 10f, body.y + 8f, body.width - 20f, 14f);
        k.RoundedRect(groove, 7f, Palette.Outline.WithAlpha(0.35f), ShapeStyle.Plain);
    }

    /// <summary>A candy-striped green pill with a gloss along its top.</summary>
    private static void DrawFill(ArtKit k)
    {
        // For the 780 by 58 image the body is 776 by 54, and half its height as radius, 27, makes
        // the ends semicircles.
        var body = new Rect(2f, 2f, k.Width - 4f, k.Height - 4f);
        using SKPath pill = ArtKit.RoundedRectPath(body, body.height * 0.5f);
        k.Shape(pill, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.25f), Palette.LeafDark), ShapeStyle.Plain);
        k.Canvas.Save();
        // The stripes overrun the pill on purpose; this clip trims them to its shape until the
        // Restore.
        k.Canvas.ClipPath(pill, antialias: true);
        using var stripe = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 46) };
        // Each band leans right by the image height, so starting at -58 puts the first band's top
        // edge at 0 and leaves no bare corner. Bands are 26 wide with gaps of 30.
        for (float x = -k.Height; x < k.Width; x += 56f)
        {
            using var band = new SKPath();
            band.MoveTo(x, k.Height);
            band.LineTo(x + 26f, k.Height);
            band.LineTo(x + 26f + k.Height, 0f);
            band.LineTo(x + k.Height, 0f);
            band.Close();
            k.Canvas.DrawPath(band, stripe);
        }
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 110) };
        k.Canvas.DrawRoundRect(new SKRect(body.x + 16f, body.y + 7f, body.xMax - 16f, body.y + 19f), 6f, 6f, gloss);
        k.Canvas.Restore();
    }
}
