using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>
/// Draws the game's art in its one cartoon style onto a texture being made. Coordinates are drawing
/// pixels with the origin at the top left and y down (as the texture's rows are stored). Every shape
/// goes through <see cref="Shape"/>: optional drop shadow, fill, shade, highlight, outline.
/// <see cref="Canvas"/> is there for anything the helpers do not cover.
/// </summary>
public sealed class ArtKit
{
    internal ArtKit(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    public SKCanvas Canvas { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(Width * 0.5f, Height * 0.5f);

    /// <summary>The whole drawing area.</summary>
    public Rect Bounds => new(0f, 0f, Width, Height);

    /// <summary>The drawing area shrunk by <paramref name="margin"/> on every side (room for outline and shadow).</summary>
    public Rect Inset(float margin) => new(margin, margin, Width - 2f * margin, Height - 2f * margin);

    public void Clear(Color color) => Canvas.Clear(color.ToSk());

    /// <summary>Draws a closed path in the cartoon style.</summary>
    public void Shape(SKPath path, Fill fill, ShapeStyle? style = null)
    {
        style ??= ShapeStyle.Cartoon;
        SKRect b = path.TightBounds;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };

        if (style.Shadow)
        {
            paint.Color = ArtDefaults.Shadow.ToSk();
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur);
            Canvas.Save();
            Canvas.Translate(0f, style.ShadowOffset);
            Canvas.DrawPath(path, paint);
            Canvas.Restore();
            paint.MaskFilter = null;
        }

        fill.Apply(paint, b);
        Canvas.DrawPath(path, paint);
        paint.Shader = null;

        if (style.Shade)
        {
            // The shape less itself lifted a little: a crescent along the bottom edge.
            using var lifted = new SKPath(path);
            lifted.Transform(SKMatrix.CreateTranslation(0f, -b.Height * 0.14f));
            using SKPath? crescent = path.Op(lifted, SKPathOp.Difference);
            if (crescent is not null)
            {
                paint.Color = style.Outline.WithAlpha(0.22f).ToSk();
                Canvas.DrawPath(crescent, paint);
            }
        }

        if (style.Highlight)
        {
            // The shape itself squashed toward its top: a soft gloss that follows the outline.
            float inset = style.OutlineWidth + b.Height * 0.07f;
            var pivot = new SKPoint(b.MidX, b.Top + inset);
            using var gloss = new SKPath(path);
            gloss.Transform(SKMatrix.CreateScale(0.76f, 0.4f, pivot.X, pivot.Y));
            using SKPath? inside = gloss.Op(path, SKPathOp.Intersect);
            if (inside is not null)
            {
                paint.Color = new SKColor(255, 255, 255, 100);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.8f, b.Height * 0.015f));
                Canvas.DrawPath(inside, paint);
                paint.MaskFilter = null;
            }
        }

        if (style.OutlineWidth > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.OutlineWidth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.Color = style.Outline.ToSk();
            Canvas.DrawPath(path, paint);
        }
    }

    public void RoundedRect(Rect rect, float radius, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = RoundedRectPath(rect, radius);
        Shape(p, fill, style);
    }

    public void Circle(Vector2 center, float radius, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = EllipsePath(new Rect(center.x - radius, center.y - radius, radius * 2f, radius * 2f));
        Shape(p, fill, style);
    }

    public void Ellipse(Rect bounds, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = EllipsePath(bounds);
        Shape(p, fill, style);
    }

    /// <summary>A soft round lump (bush, cloud, liquid drop): a circle whose radius wobbles by <paramref name="wobble"/> (0..1).</summary>
    public void Blob(Vector2 center, float radius, float wobble, int lobes, int seed, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = BlobPath(center, radius, wobble, lobes, seed);
        Shape(p, fill, style);
    }

    public void Star(Vector2 center, float outerRadius, float innerRadius, int points, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = StarPath(center, outerRadius, innerRadius, points, outerRadius * 0.08f);
        Shape(p, fill, style);
    }

    /// <summary>A closed polygon with its corners rounded by <paramref name="cornerRadius"/>.</summary>
    public void Polygon(IReadOnlyList<Vector2> points, float cornerRadius, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = PolygonPath(points, cornerRadius);
        Shape(p, fill, style);
    }

    /// <summary>A closed smooth outline through the points.</summary>
    public void SmoothShape(IReadOnlyList<Vector2> points, Fill fill, ShapeStyle? style = null)
    {
        using SKPath p = SmoothPath(points, closed: true);
        Shape(p, fill, style);
    }

    /// <summary>A thick line through the points with round ends, outlined like every shape (ropes, rods, trails).</summary>
    public void Line(IReadOnlyList<Vector2> points, float width, Color color, ShapeStyle? style = null, bool smooth = false)
    {
        style ??= ShapeStyle.Flat;
        using SKPath p = smooth ? SmoothPath(points, closed: false) : PointsPath(points, closed: false);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (style.OutlineWidth > 0f)
        {
            paint.StrokeWidth = width + 2f * style.OutlineWidth;
            paint.Color = style.Outline.ToSk();
            Canvas.DrawPath(p, paint);
        }
        paint.StrokeWidth = width;
        paint.Color = color.ToSk();
        Canvas.DrawPath(p, paint);
        if (style.Highlight)
        {
            paint.StrokeWidth = width * 0.3f;
            paint.Color = new SKColor(255, 255, 255, 90);
            Canvas.Save();
            Canvas.Translate(0f, -width * 0.18f);
            Canvas.DrawPath(p, paint);
            Canvas.Restore();
        }
    }

    /// <summary>The small white shine that makes a round thing look glossy.</summary>
    public void Glint(Vector2 center, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 220) };
        Canvas.DrawOval(center.x, center.y, radius, radius * 0.75f, paint);
    }

    public static SKPath RoundedRectPath(Rect rect, float radius)
    {
        var p = new SKPath();
        float r = Math.Min(radius, Math.Min(rect.width, rect.height) * 0.5f);
        p.AddRoundRect(rect.ToSk(), r, r);
        return p;
    }

    public static SKPath EllipsePath(Rect bounds)
    {
        var p = new SKPath();
        p.AddOval(bounds.ToSk());
        return p;
    }

    public static SKPath BlobPath(Vector2 center, float radius, float wobble, int lobes, int seed)
    {
        int n = Math.Max(3, lobes) * 2;
        var rng = new System.Random(seed);
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            // Alternate bulges and dips so the lumps read as lobes, jittered so no two blobs match.
            float bump = (i % 2 == 0 ? 1f : -0.4f) + ((float)rng.NextDouble() - 0.5f) * 0.6f;
            float r = radius * (1f + wobble * 0.5f * bump);
            pts[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return SmoothPath(pts, closed: true);
    }

    public static SKPath StarPath(Vector2 center, float outerRadius, float innerRadius, int points, float cornerRadius)
    {
        int n = Math.Max(3, points);
        var pts = new Vector2[n * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / n;
            float r = i % 2 == 0 ? outerRadius : innerRadius;
            pts[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return PolygonPath(pts, cornerRadius);
    }

    /// <summary>A closed polygon; each corner is replaced by an arc of <paramref name="cornerRadius"/> tangent to both edges.</summary>
    public static SKPath PolygonPath(IReadOnlyList<Vector2> points, float cornerRadius)
    {
        if (points.Count < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
        if (cornerRadius <= 0f) return PointsPath(points, closed: true);
        var p = new SKPath();
        int n = points.Count;
        p.MoveTo(((points[n - 1] + points[0]) * 0.5f).ToSk());
        for (int i = 0; i < n; i++)
        {
            Vector2 corner = points[i], next = points[(i + 1) % n];
            p.ArcTo(corner.ToSk(), ((corner + next) * 0.5f).ToSk(), cornerRadius);
        }
        p.Close();
        return p;
    }

    /// <summary>Straight segments through the points.</summary>
    public static SKPath PointsPath(IReadOnlyList<Vector2> points, bool closed)
    {
        var p = new SKPath();
        if (points.Count == 0) return p;
        p.MoveTo(points[0].ToSk());
        for (int i = 1; i < points.Count; i++) p.LineTo(points[i].ToSk());
        if (closed) p.Close();
        return p;
    }

    /// <summary>A smooth curve through every point (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath SmoothPath(IReadOnlyList<Vector2> points, bool closed)
    {
        var p = new SKPath();
        int n = points.Count;
        if (n < 3) return PointsPath(points, closed);
        Vector2 At(int i) => closed ? points[((i % n) + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        p.MoveTo(points[0].ToSk());
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            Vector2 p0 = At(i - 1), p1 = At(i), p2 = At(i + 1), p3 = At(i + 2);
            Vector2 c1 = p1 + (p2 - p0) / 6f, c2 = p2 - (p3 - p1) / 6f;
            p.CubicTo(c1.ToSk(), c2.ToSk(), p2.ToSk());
        }
        if (closed) p.Close();
        return p;
    }
}
