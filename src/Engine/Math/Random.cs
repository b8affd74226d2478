namespace Vellimo.Engine;

/// <summary>The engine's random source for gameplay: one seedable generator, safe from any thread.</summary>
public static class Random
{
    private static System.Random source = new();
    private static readonly object Gate = new();

    public static void InitState(int seed)
    {
        lock (Gate) source = new System.Random(seed);
    }

    /// <summary>From min inclusive to max exclusive; min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        lock (Gate) return source.Next(minInclusive, maxExclusive);
    }

    /// <summary>From min to max, both inclusive.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        lock (Gate) return minInclusive + (float)source.NextDouble() * (maxInclusive - minInclusive);
    }

    public static float value => Range(0f, 1f);

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.PI * 2f), r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
    }

    public static Vector2 onUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.PI * 2f);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
