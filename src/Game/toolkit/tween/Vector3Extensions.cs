using R3;

namespace Corvane.UniTween;

/// <summary>Short entry points to the plays of 3-vectors.</summary>
public static class Vector3Extensions
{
    public static Observable<Vector3> Play(Vector3 from, Vector3 to, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(from, to, tween, scheduler);

    /// <summary>The path from <paramref name="from"/> through the points of <paramref name="path"/>; the caller's array is left as it is.</summary>
    public static Observable<Vector3> Play(Vector3 from, Vector3[] path, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(StreamChain.Prepend(from, path), tween, scheduler);

    public static Observable<Vector3> PlayRelative(Vector3 from, Vector3 relative, ITween tween, IScheduler? scheduler = null)
        => Tweener.PlayRelative(from, relative, tween, scheduler);

    /// <summary>Each list, growable list or array mapped to the sum of its elements (zero when empty).</summary>
    public static Observable<Vector3> Sum<TList>(this Observable<TList> source) where TList : IList<Vector3>
        => source.Select(static items =>
        {
            Vector3 sum = Vector3.zero;
            for (int i = 0; i < items.Count; i++) sum += items[i];
            return sum;
        });
}
