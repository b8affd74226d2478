namespace Vellimo.Engine;

/// <summary>
/// The quads of a sprite, plain or nine-sliced, for any renderer (world sprites, interface images).
/// Geometry is given in a local rectangle and mapped to the screen by an <see cref="Affine2D"/>.
/// The caller has begun a draw-list item with the sprite's texture.
/// </summary>
public static class SpriteQuads
{
    /// <summary>The whole sprite stretched over <paramref name="local"/>; flips mirror it inside the rectangle.</summary>
    public static void AddSimple(DrawList list, Sprite sprite, Affine2D map, Rect local, Color32 color, bool flipX = false, bool flipY = false)
    {
        Rect uv = Flip(sprite.uvRect, flipX, flipY);
        Quad(list, map, local.xMin, local.yMin, local.xMax, local.yMax, uv.xMin, uv.yMax, uv.xMax, uv.yMin, color);
    }

    /// <summary>
    /// Nine quads over <paramref name="local"/>: the sprite's borders keep their size (sprite pixels times
    /// <paramref name="unitsPerPixel"/>), shrinking in proportion when the rectangle is smaller than both
    /// borders together; edges and centre stretch. Quads of zero size are left out.
    /// </summary>
    public static void AddSliced(DrawList list, Sprite sprite, Affine2D map, Rect local, Color32 color, float unitsPerPixel,
        bool flipX = false, bool flipY = false)
    {
        Vector4 b = sprite.border; // left, bottom, right, top in sprite pixels
        Rect pr = sprite.rect;
        float tw = sprite.texture.width, th = sprite.texture.height;

        // Local edges along each axis: outer, inner, inner, outer.
        float l = b.x * unitsPerPixel, r = b.z * unitsPerPixel, bo = b.y * unitsPerPixel, t = b.w * unitsPerPixel;
        float sx = l + r > local.width && l + r > 0f ? local.width / (l + r) : 1f;
        float sy = bo + t > local.height && bo + t > 0f ? local.height / (bo + t) : 1f;
        if (flipX) (l, r) = (r, l);
        if (flipY) (bo, t) = (t, bo);
        Span<float> xs = stackalloc float[] { local.xMin, local.xMin + l * sx, local.xMax - r * sx, local.xMax };
        Span<float> ys = stackalloc float[] { local.yMin, local.yMin + bo * sy, local.yMax - t * sy, local.yMax };

        // Texture coordinates (v down: the sprite's top row has the smallest v).
        Span<float> us = stackalloc float[] { pr.xMin / tw, (pr.xMin + b.x) / tw, (pr.xMax - b.z) / tw, pr.xMax / tw };
        Span<float> vs = stackalloc float[] { pr.yMax / th, (pr.yMax - b.y) / th, (pr.yMin + b.w) / th, pr.yMin / th };
        if (flipX) us.Reverse();
        if (flipY) vs.Reverse();

        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            if (xs[i + 1] - xs[i] <= 1e-6f || ys[j + 1] - ys[j] <= 1e-6f) continue;
            Quad(list, map, xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1], color);
        }
    }

    private static Rect Flip(Rect uv, bool flipX, bool flipY)
    {
        if (flipX) uv = Rect.MinMaxRect(uv.xMax, uv.yMin, uv.xMin, uv.yMax);
        if (flipY) uv = Rect.MinMaxRect(uv.xMin, uv.yMax, uv.xMax, uv.yMin);
        return uv;
    }

    /// <summary>A quad from local corners (x0, y0) bottom left to (x1, y1) top right, with the uv at those corners.</summary>
    private static void Quad(DrawList list, Affine2D map, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, Color32 color)
    {
        Vector2 bl = map.Apply(new Vector2(x0, y0)), br = map.Apply(new Vector2(x1, y0));
        Vector2 tr = map.Apply(new Vector2(x1, y1)), tl = map.Apply(new Vector2(x0, y1));
        int a = list.AddVertex(new DrawVertex(bl.x, bl.y, u0, v0, color));
        int b = list.AddVertex(new DrawVertex(br.x, br.y, u1, v0, color));
        int c = list.AddVertex(new DrawVertex(tr.x, tr.y, u1, v1, color));
        int d = list.AddVertex(new DrawVertex(tl.x, tl.y, u0, v1, color));
        list.AddTriangle(a, b, c);
        list.AddTriangle(a, c, d);
    }
}
