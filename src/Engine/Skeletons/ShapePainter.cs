using SkiaSharp;

namespace Vellimo.Engine.Skeletons;

/// <summary>The outlines of vector shapes as Skia paths, and their drawing through the art kit.</summary>
internal static class ShapePainter
{
    /// <summary>The shape's outline in its attachment's space, or null when its geometry makes none (bad path data, too few points).</summary>
    public static SKPath? BuildPath(VectorShape s)
    {
        SKPath? path;
        switch (s.Kind)
        {
            case ShapeKind.Ellipse:
                path = ArtKit.EllipsePath(new Rect(s.X - s.Width / 2f, s.Y - s.Height / 2f, s.Width, s.Height));
                break;
            case ShapeKind.RoundedBox:
                path = ArtKit.RoundedRectPath(new Rect(s.X - s.Width / 2f, s.Y - s.Height / 2f, s.Width, s.Height), s.Radius);
                break;
            case ShapeKind.Polygon:
                if (s.Points.Length < 6 || s.Points.Length % 2 != 0) return null;
                var corners = new Vector2[s.Points.Length / 2];
                for (int i = 0; i < corners.Length; i++) corners[i] = new Vector2(s.X + s.Points[2 * i], s.Y + s.Points[2 * i + 1]);
                path = ArtKit.PolygonPath(corners, s.Radius);
                break;
            default:
                path = SKPath.ParseSvgPathData(s.PathData);
                if (path is null || path.IsEmpty)
                {
                    path?.Dispose();
                    return null;
                }
                path.Offset(s.X, s.Y);
                break;
        }
        if (s.Rotation != 0f) path.Transform(SKMatrix.CreateRotationDegrees(s.Rotation, s.X, s.Y));
        return path;
    }

    /// <summary>The area the shape covers once drawn, outline included.</summary>
    public static SKRect Bounds(VectorShape s, SKPath path)
    {
        SKRect b = path.Bounds;
        float grow = s.OutlineWidth / 2f;
        b.Inflate(grow, grow);
        return b;
    }

    /// <summary>Draws a shape whose path is already in the kit's pixels; <paramref name="scale"/> is pixels per skeleton unit.</summary>
    public static void Draw(ArtKit kit, VectorShape s, SKPath pixelPath, float scale)
    {
        if (s.Fill.a <= 0f && !s.Highlight && !s.Shade)
        {
            using var pen = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = s.OutlineWidth * scale,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                Color = s.Outline.ToSk(),
            };
            kit.Canvas.DrawPath(pixelPath, pen);
            return;
        }
        kit.Shape(pixelPath, s.Fill, new ShapeStyle
        {
            Outline = s.Outline,
            OutlineWidth = s.OutlineWidth * scale,
            Highlight = s.Highlight,
            Shade = s.Shade,
        });
    }
}
