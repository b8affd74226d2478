namespace Corvane.UniTween;

/// <summary>
/// A play through a sequence of points, the fraction taken of the path's whole length so that a linear
/// tween keeps one speed over segments of any length. The points are read from the caller's array at
/// every value; the lengths are those measured when the play was made.
/// </summary>
internal sealed class PathPlay<T, TKind> : TweenPlay<T> where TKind : struct, IValueKind<T>
{
    private readonly T[] path;
    private readonly float[] ends;
    private readonly float total;

    private PathPlay(T[] path, float[] ends, float total, ITween tween, IScheduler scheduler)
        : base(tween, total, scheduler)
    {
        this.path = path;
        this.ends = ends;
        this.total = total;
    }

    public static PathPlay<T, TKind> Create(T[] path, ITween tween, IScheduler scheduler)
    {
        var ends = new float[Math.Max(0, path.Length - 1)];
        float total = 0f;
        for (int k = 0; k < ends.Length; k++)
        {
            total += TKind.Distance(path[k], path[k + 1]);
            ends[k] = total;
        }
        return new PathPlay<T, TKind>(path, ends, total, tween, scheduler);
    }

    public override T ValueAt(float fraction)
    {
        int n = path.Length;
        if (n < 2) throw new IndexOutOfRangeException($"A path needs at least two points; this one has {n}.");
        float travelled = total * fraction;
        // Before the path the first segment runs backwards, past it the last one forwards;
        // a distance exactly on a joint takes the following segment at its start.
        int i = 0;
        while (i < n - 2 && !(travelled < ends[i])) i++;
        float before = i == 0 ? 0f : ends[i - 1];
        float length = ends[i] - before;
        // A segment of no length has its end at its start.
        if (!(length > 0f)) return path[i];
        return TKind.Lerp(path[i], path[i + 1], (travelled - before) / length);
    }
}
