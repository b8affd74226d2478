using R3;

namespace Corvane.UniTween;

/// <summary>Short entry points to the plays of 4-vectors.</summary>
public static class Vector4Extensions
{
    public static Observable<Vector4> Play(Vector4 from, Vector4 to, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(from, to, tween, scheduler);

    /// <summary>The path from <paramref name="from"/> through the points of <paramref name="path"/>; the caller's array is left as it is.</summary>
    public static Observable<Vector4> Play(Vector4 from, Vector4[] path, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(StreamChain.Prepend(from, path), tween, scheduler);

    public static Observable<Vector4> PlayRelative(Vector4 from, Vector4 relative, ITween tween, IScheduler? scheduler = null)
        => Tweener.PlayRelative(from, relative, tween, scheduler);

    /// <summary>Each list, growable list or array mapped to the sum of its elements (zero when empty).</summary>
    public static Observable<Vector4> Sum<TList>(this Observable<TList> source) where TList : IList<Vector4>
        => source.Select(static items =>
        {
            Vector4 sum = Vector4.zero;
            for (int i = 0; i < items.Count; i++) sum += items[i];
            return sum;
        });
}
