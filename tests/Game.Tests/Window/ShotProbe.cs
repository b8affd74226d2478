using SkiaSharp;

namespace Vellimo.Game.Tests.Window;

/// <summary>Reads colours of a screenshot, at design points (1080 x 1920, origin at the centre) or at pixels.</summary>
internal static class ShotProbe
{
    /// <summary>The colour seen at the design point is nearer to <paramref name="expected"/> than to any of the others.</summary>
    public static void AssertNearest(SKBitmap shot, Vector2 design, Color expected, params Color[] others)
    {
        Color seen = Average(shot, (int)((design.x / 1080f + 0.5f) * shot.Width), (int)((0.5f - design.y / 1920f) * shot.Height));
        Color nearest = Nearest(seen, expected, others);
        Assert.True(nearest == expected, $"at {design} saw {seen}, nearer to {nearest} than to {expected}");
    }

    /// <summary>Of <paramref name="expected"/> and the others, the colour nearest to the one seen (the expected one on a tie).</summary>
    public static Color Nearest(Color seen, Color expected, IEnumerable<Color> others)
        => others.Aggregate(expected, (best, c) => Distance(seen, c) < Distance(seen, best) ? c : best);

    /// <summary>The mean colour of the 5 x 5 pixels around a pixel.</summary>
    public static Color Average(SKBitmap shot, int cx, int cy)
    {
        float r = 0f, g = 0f, b = 0f;
        for (int y = cy - 2; y <= cy + 2; y++)
        for (int x = cx - 2; x <= cx + 2; x++)
        {
            SKColor c = shot.GetPixel(x, y);
            r += c.Red;
            g += c.Green;
            b += c.Blue;
        }
        return new Color(r / 25f / 255f, g / 25f / 255f, b / 25f / 255f);
    }

    private static float Distance(Color a, Color b)
        => (a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b);
}
