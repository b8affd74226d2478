namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Keys of one property over time. Before the first key a timeline holds the first key's value (the
/// setup value for attachments); after the last it holds the last.
/// </summary>
public abstract class Timeline
{
    protected Timeline(float[] times)
    {
        if (times.Length == 0) throw new ArgumentException("a timeline has at least one key", nameof(times));
        for (int i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1]) throw new ArgumentException("key times must not go backwards", nameof(times));
        Times = times;
    }

    public float[] Times { get; }

    public abstract TimelineKind Kind { get; }

    /// <summary>The bone or slot the timeline drives; -1 for skeleton-wide timelines.</summary>
    public abstract int Target { get; }

    /// <summary>Equal for two timelines that drive the same thing, so a mix can tell what both animations key.</summary>
    public int PropertyId => ((int)Kind << 24) | (Target & 0xFFFFFF);

    public float LastTime => Times[^1];

    /// <summary>Poses the skeleton at <paramref name="time"/>, moving each value <paramref name="alpha"/> of the way from what it is now.</summary>
    internal abstract void Apply(Skeleton skeleton, float time, float alpha);

    /// <summary>Index of the last key at or before <paramref name="time"/>; -1 before the first.</summary>
    protected int KeyAt(float time)
    {
        float[] t = Times;
        if (time < t[0]) return -1;
        int lo = 0, hi = t.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (t[mid] <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
