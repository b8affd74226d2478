namespace Vellimo.Engine;

/// <summary>Colour over a 0..1 span, from colour keys and separate alpha keys (white and opaque until set).</summary>
[Serializable]
public sealed class Gradient
{
    private GradientColorKey[] colors = [new(Color.white, 0f), new(Color.white, 1f)];
    private GradientAlphaKey[] alphas = [new(1f, 0f), new(1f, 1f)];

    public GradientMode mode = GradientMode.Blend;

    /// <summary>Copies of the keys; assign or call <see cref="SetKeys"/> to change them.</summary>
    public GradientColorKey[] colorKeys
    {
        get => (GradientColorKey[])colors.Clone();
        set => colors = Sorted(value, k => k.time);
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])alphas.Clone();
        set => alphas = Sorted(value, k => k.time);
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        this.colorKeys = colorKeys;
        this.alphaKeys = alphaKeys;
    }

    /// <summary>A two-key gradient from one colour to another, alpha included.</summary>
    public static Gradient Between(Color start, Color end)
    {
        var g = new Gradient();
        g.SetKeys([new(start, 0f), new(end, 1f)], [new(start.a, 0f), new(end.a, 1f)]);
        return g;
    }

    public Gradient Clone() => new() { colors = colors, alphas = alphas, mode = mode };

    public Color Evaluate(float time)
    {
        Color c = Sample(colors, time, static k => k.time, static k => k.color, static (a, b, t) => Color.Lerp(a, b, t));
        c.a = Sample(alphas, time, static k => k.time, static k => k.alpha, static (a, b, t) => a + (b - a) * t);
        return c;
    }

    private T Sample<TKey, T>(TKey[] keys, float time, Func<TKey, float> at, Func<TKey, T> value, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 0) return value(default!);
        if (time <= at(keys[0])) return value(keys[0]);
        for (int i = 1; i < keys.Length; i++)
        {
            float t1 = at(keys[i]);
            if (time > t1) continue;
            if (mode == GradientMode.Fixed) return value(keys[i]);
            float t0 = at(keys[i - 1]);
            return lerp(value(keys[i - 1]), value(keys[i]), t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
        }
        return value(keys[^1]);
    }

    /// <summary>A copy of the keys in time order, keys at the same time in the order given.</summary>
    private static T[] Sorted<T>(T[] keys, Func<T, float> at)
    {
        ArgumentNullException.ThrowIfNull(keys);
        // Keys come in order nearly always (a fade sets them every frame): then a copy is all it takes.
        for (int i = 1; i < keys.Length; i++)
            if (Comparer<float>.Default.Compare(at(keys[i]), at(keys[i - 1])) < 0) return keys.OrderBy(at).ToArray();
        return (T[])keys.Clone();
    }
}
