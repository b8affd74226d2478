namespace Vellimo.Engine.Skeletons;

/// <summary>A timeline of numbers, each key easing to the next by its curve.</summary>
public abstract class CurveTimeline : Timeline
{
    protected CurveTimeline(float[] times, Curve[] curves) : base(times)
    {
        if (curves.Length != times.Length) throw new ArgumentException("one curve per key", nameof(curves));
        Curves = curves;
    }

    /// <summary>The curve from each key to the next (the last key's curve is unused).</summary>
    public Curve[] Curves { get; }

    /// <summary>The key before <paramref name="time"/> and how far toward the next one it is (0 on or past the last key).</summary>
    protected (int Key, float Percent) Locate(float time)
    {
        int k = Math.Max(0, KeyAt(time));
        if (k >= Times.Length - 1 || time <= Times[k]) return (k, 0f);
        float span = Times[k + 1] - Times[k];
        float t = span > 0f ? (time - Times[k]) / span : 1f;
        return (k, Curves[k].Ease(Math.Clamp(t, 0f, 1f)));
    }

    protected static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
