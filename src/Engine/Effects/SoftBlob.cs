namespace Vellimo.Engine;

/// <summary>A white disc whose alpha falls off smoothly from the centre: particles tint it to read as soft blobs.</summary>
internal static class SoftBlob
{
    private const int Size = 64;
    private static Texture2D? texture;

    public static Texture2D Texture => texture ??= Make();

    private static Texture2D Make()
    {
        var pixels = new byte[Size * Size * 4];
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x - c) / c, dy = (y - c) / c, r2 = Math.Min(1f, dx * dx + dy * dy);
                float falloff = (1f - r2) * (1f - r2);
                int i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(falloff * 255f);
            }
        return new Texture2D(Size, Size, pixels, "soft blob");
    }
}
