/*
 * Replays a draw list on a Skia bitmap, item by item in list order, so later items cover earlier
 * ones. SaveIfAsked wraps Paint and encodes its result only when the environment asks for it.
 * Paint turns each texture into an image through ToImage once, and converts from the list's upward
 * y axis to Skia's downward one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellimo.Tests;

/// <summary>Paints a frame's draw list into a PNG, as a window backend would draw it, so tests can look at what they build.</summary>
public static class DrawListPainter
{
    /// <summary>Writes the frame into VELLIMO_SCREENSHOTS/<paramref name="name"/>.png when that folder is set; returns the path or null.</summary>
    public static string? SaveIfAsked(DrawList list, int width, int height, string name)
    {
        string? folder = Environment.GetEnvironmentVariable("VELLIMO_SCREENSHOTS");
        if (string.IsNullOrEmpty(folder)) return null;
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name + ".png");
        using SKBitmap bitmap = Paint(list, width, height);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Paint(DrawList list, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Color32 bg = list.Background;
        canvas.Clear(new SKColor(bg.r, bg.g, bg.b, bg.a));
        var images = new Dictionary<Texture2D, SKImage>();
        ReadOnlySpan<DrawVertex> verts = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        foreach (DrawItem item in list.Items)
        {
            if (!images.TryGetValue(item.Texture, out SKImage? image)) images[item.Texture] = image = ToImage(item.Texture);
            // Indices are expanded to one entry per triangle corner, so the mesh needs no index
            // array of its own.
            var positions = new SKPoint[item.IndexCount];
            var uvs = new SKPoint[item.IndexCount];
            var colors = new SKColor[item.IndexCount];
            for (int i = 0; i < item.IndexCount; i++)
            {
                DrawVertex v = verts[indices[item.FirstIndex + i]];
                // The y axis flips: at height 100, a vertex at y 30 lands at 70.
                positions[i] = new SKPoint(v.x, height - v.y);
                // Skia takes texture coordinates in pixels, so u 0.5 on a texture 64 wide becomes
                // 32.
                uvs[i] = new SKPoint(v.u * item.Texture.width, v.v * item.Texture.height);
                colors[i] = new SKColor(v.color.r, v.color.g, v.color.b, v.color.a);
            }
            canvas.Save();
            // The clip's Y is its lower edge, while Skia wants the top: height 100, Y 10 and
            // Height 20 give 70. Save and Restore confine the clip to this item.
            if (item.Clip is ClipRect c) canvas.ClipRect(SKRect.Create(c.X, height - c.Y - c.Height, c.Width, c.Height));
            // Skia skips triangles whose texture coordinates are collinear (round caps have them), so
            // untextured items draw with their vertex colours alone.
            bool plain = item.Texture.width == 1 && item.Texture.height == 1;
            using var shader = plain ? null : image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.Identity);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, plain ? null : uvs, colors);
            // Vertex colours are the destination here: Dst keeps them as they are, Modulate
            // multiplies them with the texture.
            canvas.DrawVertices(mesh, plain ? SKBlendMode.Dst : SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
        foreach (SKImage image in images.Values) image.Dispose();
        return bitmap;
    }

    private static SKImage ToImage(Texture2D t)
    {
        var info = new SKImageInfo(t.width, t.height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinning keeps the array's address fixed while Skia reads it. FromPixelCopy takes its own
        // copy, so the pin can go once the image exists.
        GCHandle pin = GCHandle.Alloc(t.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), t.width * 4);
            return SKImage.FromPixelCopy(pixmap);
        }
        finally { pin.Free(); }
    }
}
