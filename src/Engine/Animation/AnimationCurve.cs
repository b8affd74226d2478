namespace Vellimo.Engine;

/// <summary>
/// A float over time made of keyframes: cubic Hermite segments between keys (each key's out tangent
/// and the next key's in tangent), the first and last values held outside the keys. Animator tracks,
/// tween eases and the interface's press motions evaluate it.
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    private Keyframe[] keyframes;

    public AnimationCurve() => keyframes = Array.Empty<Keyframe>();

    public AnimationCurve(params Keyframe[] keys) => keyframes = Sorted(keys);

    /// <summary>A copy of the keys in time order; setting replaces them (sorted by time).</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])keyframes.Clone();
        set => keyframes = Sorted(value);
    }

    /// <summary>The number of keys.</summary>
    public int length => keyframes.Length;

    public Keyframe this[int index] => keyframes[index];

    /// <summary>A flat line at <paramref name="value"/> from <paramref name="timeStart"/> to <paramref name="timeEnd"/>.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>A straight line between two points.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float dt = timeEnd - timeStart;
        float slope = dt == 0f ? 0f : (valueEnd - valueStart) / dt;
        return new(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-curve between two points: flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>A curve through the points, with tangents made by <paramref name="interpolation"/>.</summary>
    public static AnimationCurve FromPoints(CurveInterpolation interpolation, params (float time, float value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++) keys[i] = new Keyframe(points[i].time, points[i].value);
        var curve = new AnimationCurve(keys);
        for (int i = 0; i < curve.keyframes.Length; i++) curve.SetAutoTangents(i, interpolation);
        return curve;
    }

    /// <summary>Adds a key with smooth tangents; -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value)
    {
        int index = AddKey(new Keyframe(time, value));
        if (index >= 0) SetAutoTangents(index, CurveInterpolation.Smooth);
        return index;
    }

    /// <summary>Adds a key in time order; -1 when a key already sits at that time.</summary>
    public int AddKey(Keyframe key)
    {
        int index = Array.BinarySearch(keyframes, key, TimeOrder.Instance);
        if (index >= 0) return -1;
        index = ~index;
        var grown = new Keyframe[keyframes.Length + 1];
        Array.Copy(keyframes, grown, index);
        grown[index] = key;
        Array.Copy(keyframes, index, grown, index + 1, keyframes.Length - index);
        keyframes = grown;
        return index;
    }

    public void RemoveKey(int index)
    {
        var shrunk = new Keyframe[keyframes.Length - 1];
        Array.Copy(keyframes, shrunk, index);
        Array.Copy(keyframes, index + 1, shrunk, index, keyframes.Length - index - 1);
        keyframes = shrunk;
    }

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        Keyframe[] k = keyframes;
        int n = k.Length;
        if (n == 0) return 0f;
        if (time <= k[0].time) return k[0].value;
        if (time >= k[n - 1].time) return k[n - 1].value;

        // The segment whose start is the last key at or before the time.
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid;
            else hi = mid;
        }
        Keyframe a = k[lo], b = k[hi];
        float dt = b.time - a.time;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;

        float s = (time - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    private void SetAutoTangents(int i, CurveInterpolation interpolation)
    {
        Keyframe[] k = keyframes;
        ref Keyframe key = ref k[i];
        switch (interpolation)
        {
            case CurveInterpolation.Constant:
                key.inTangent = key.outTangent = float.PositiveInfinity;
                break;
            case CurveInterpolation.Linear:
                key.inTangent = i > 0 ? Slope(k[i - 1], key) : 0f;
                key.outTangent = i < k.Length - 1 ? Slope(key, k[i + 1]) : 0f;
                break;
            default:
                float slope = 0f;
                // An inner key that is not a peak or a dip takes its neighbours' slope, at most three times
                // either side's own slope; peaks stay flat. So the curve never overshoots its keys.
                if (i > 0 && i < k.Length - 1)
                {
                    float before = Slope(k[i - 1], key), after = Slope(key, k[i + 1]);
                    if (before * after > 0f)
                    {
                        float limit = 3f * MathF.Min(MathF.Abs(before), MathF.Abs(after));
                        slope = Math.Clamp(Slope(k[i - 1], k[i + 1]), -limit, limit);
                    }
                }
                key.inTangent = key.outTangent = slope;
                break;
        }
    }

    private static float Slope(Keyframe a, Keyframe b)
    {
        float dt = b.time - a.time;
        return dt == 0f ? 0f : (b.value - a.value) / dt;
    }

    private static Keyframe[] Sorted(Keyframe[]? keys)
    {
        if (keys is null || keys.Length == 0) return Array.Empty<Keyframe>();
        // A stable sort, so keys given at one time keep their order (a step).
        return keys.OrderBy(k => k.time).ToArray();
    }

    private sealed class TimeOrder : IComparer<Keyframe>
    {
        public static readonly TimeOrder Instance = new();
        public int Compare(Keyframe a, Keyframe b) => a.time.CompareTo(b.time);
    }
}
