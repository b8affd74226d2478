using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>Turns a drawing into a texture: anti-aliased by Skia, stored straight (unpremultiplied) RGBA.</summary>
public static class ArtRasterizer
{
    /// <summary>
    /// Sets Skia up (its first object loads the native library and reads the system's fonts, about 80 ms), so a
    /// start-up can pay that on the thread pool before the first drawing or shape needs it.
    /// </summary>
    public static void Prepare() => new SKPath().Dispose();

    public static Texture2D Draw(int width, int height, Action<ArtKit> draw, string name = "")
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"cannot make a {width}x{height} drawing surface for '{name}'");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(new ArtKit(surface.Canvas, width, height));
        surface.Canvas.Flush();
        return new Texture2D(width, height, ReadStraight(surface, width, height), name);
    }

    internal static unsafe byte[] ReadStraight(SKSurface surface, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = pixels)
            if (!surface.ReadPixels(straight, (IntPtr)p, width * 4, 0, 0))
                throw new InvalidOperationException("cannot read the drawing back");
        BleedEdges(pixels, width, height);
        return pixels;
    }

    /// <summary>
    /// Gives fully transparent pixels next to drawn ones the colour of their drawn neighbours (alpha stays 0),
    /// so bilinear filtering of straight alpha does not pull a dark fringe into the edges. It works in place: only
    /// transparent pixels are written and only drawn ones are read, so no pixel read has been changed.
    /// </summary>
    internal static void BleedEdges(byte[] px, int width, int height)
    {
        byte[] source = px;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4;
            if (source[i + 3] != 0) continue;
            int r = 0, g = 0, b = 0, count = 0;
            for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
                int j = (ny * width + nx) * 4;
                if (source[j + 3] == 0) continue;
                r += source[j];
                g += source[j + 1];
                b += source[j + 2];
                count++;
            }
            if (count == 0) continue;
            px[i] = (byte)(r / count);
            px[i + 1] = (byte)(g / count);
            px[i + 2] = (byte)(b / count);
        }
    }
}
