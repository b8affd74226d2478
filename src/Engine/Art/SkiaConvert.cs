/*
 * Converts engine colours, points and rects to Skia's types for painting.
 */
using SkiaSharp;

namespace Vellimo.Engine;

internal static class SkiaConvert
{
    public static SKColor ToSk(this Color c)
    {
        Color32 b = c;
        return new SKColor(b.r, b.g, b.b, b.a);
    }

    public static SKPoint ToSk(this Vector2 v) => new(v.x, v.y);

    /// <summary>
    /// SKRect takes four edges, not a width and height.
    /// </summary>
    public static SKRect ToSk(this Rect r) => new(r.xMin, r.yMin, r.xMax, r.yMax);
}
