using SkiaSharp;

namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Draws vector shapes in the game's cartoon style with Skia: a flat fill, a shade along the lower
/// right, a soft highlight at the upper left, then a dark rounded outline. Coordinates are the
/// caller's (the canvas matrix maps them to pixels).
/// </summary>
internal static class ShapePainter
{
    /// <summary>The shape's outline as a path, or null when its geometry cannot make one (bad path data, too few points).</summary>
    public static SKPath? BuildPath(VectorShape s)
    {
        var path = new SKPath();
        switch (s.Kind)
        {
            case ShapeKind.Ellipse:
                path.AddOval(SKRect.Create(s.X - s.Width / 2f, s.Y - s.Height / 2f, s.Width, s.Height));
                break;
            case ShapeKind.RoundedBox:
                float r = Math.Min(s.Radius, Math.Min(s.Width, s.Height) / 2f);
                path.AddRoundRect(SKRect.Create(s.X - s.Width / 2f, s.Y - s.Height / 2f, s.Width, s.Height), r, r);
                break;
            case ShapeKind.Polygon:
                if (s.Points.Length < 6 || s.Points.Length % 2 != 0)
                {
                    path.Dispose();
                    return null;
                }
                path.MoveTo(s.X + s.Points[0], s.Y + s.Points[1]);
                for (int i = 2; i < s.Points.Length; i += 2) path.LineTo(s.X + s.Points[i], s.Y + s.Points[i + 1]);
                path.Close();
                if (s.Radius > 0f) path = Rounded(path, s.Radius);
                break;
            case ShapeKind.Path:
                path.Dispose();
                SKPath? parsed = SKPath.ParseSvgPathData(s.PathData);
                if (parsed is null || parsed.IsEmpty)
                {
                    parsed?.Dispose();
                    return null;
                }
                path = parsed;
                path.Offset(s.X, s.Y);
                break;
        }
        if (s.Rotation != 0f && s.Kind is ShapeKind.Ellipse or ShapeKind.RoundedBox)
            path.Transform(SKMatrix.CreateRotationDegrees(s.Rotation, s.X, s.Y));
        return path;
    }

    private static SKPath Rounded(SKPath sharp, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { Style = SKPaintStyle.Fill, PathEffect = effect };
        var rounded = new SKPath();
        paint.GetFillPath(sharp, rounded);
        sharp.Dispose();
        return rounded;
    }

    /// <summary>The area the shape covers once drawn, outline included.</summary>
    public static SKRect Bounds(VectorShape s, SKPath path)
    {
        SKRect b = path.Bounds;
        float grow = s.OutlineWidth / 2f;
        b.Inflate(grow, grow);
        return b;
    }

    public static void Draw(SKCanvas canvas, VectorShape s, SKPath path)
    {
        SKRect b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        if (s.Shade is Color shade)
        {
            paint.Color = ToSk(shade);
            canvas.DrawPath(path, paint);
            // The lit part, nudged up and left, leaves a crescent of shade along the lower right (y is up).
            paint.Color = ToSk(s.Fill);
            canvas.Save();
            canvas.Translate(-b.Width * 0.05f, b.Height * 0.09f);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
        else
        {
            paint.Color = ToSk(s.Fill);
            canvas.DrawPath(path, paint);
        }
        if (s.Highlight is Color light)
        {
            float sigma = Math.Max(0.5f, Math.Min(b.Width, b.Height) * 0.05f);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            paint.MaskFilter = blur;
            paint.Color = ToSk(light);
            float cx = b.MidX - b.Width * 0.17f, cy = b.MidY + b.Height * 0.22f;
            canvas.DrawOval(cx, cy, b.Width * 0.2f, b.Height * 0.12f, paint);
            paint.MaskFilter = null;
        }
        canvas.Restore();
        if (s.OutlineWidth > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = s.OutlineWidth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.Color = ToSk(s.Outline);
            canvas.DrawPath(path, paint);
        }
    }

    public static SKColor ToSk(Color c)
    {
        Color32 k = c;
        return new SKColor(k.r, k.g, k.b, k.a);
    }
}
