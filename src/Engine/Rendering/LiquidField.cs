namespace Vellimo.Engine;

/// <summary>
/// The field a liquid layer is cut from. Each particle adds a smooth bump (<see cref="Texture"/>: 1 at its
/// centre, falling to 0 at its radius) into an off-screen target; the surface is where the sum reaches
/// <see cref="Threshold"/>, so neighbours merge and a lone particle still shows as a round drop. A bump is
/// written at <see cref="Scale"/> of its height so that the sums inside a body fit an 8-bit target.
/// </summary>
public static class LiquidField
{
    /// <summary>Where the surface is cut, in bump heights.</summary>
    public const float Threshold = 0.5f;

    /// <summary>The share of the target's range one bump's peak takes.</summary>
    public const float Scale = 0.25f;

    /// <summary>How wide the edge's lighter band is, in bump heights above the threshold.</summary>
    public const float RimWidth = 0.6f;

    /// <summary>How far above the threshold the body has fully deepened to its core colour.</summary>
    public const float CoreDepth = 2.2f;

    private const int Size = 64;

    /// <summary>The bump: (1 - r²)² in every channel, so both added colour and added alpha carry it.</summary>
    public static Texture2D Texture { get; } = MakeBump();

    /// <summary>The bump's height at <paramref name="r"/> of its radius.</summary>
    public static float Bump(float r) => r >= 1f ? 0f : (1f - r * r) * (1f - r * r);

    private static Texture2D MakeBump()
    {
        var pixels = new byte[Size * Size * 4];
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x - c) / (c + 0.5f), dy = (y - c) / (c + 0.5f);
                byte v = (byte)MathF.Round(255f * Bump(MathF.Sqrt(dx * dx + dy * dy)));
                int i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = v;
            }
        return new Texture2D(Size, Size, pixels, "liquid field");
    }
}
