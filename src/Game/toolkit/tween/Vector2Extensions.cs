using R3;

namespace Corvane.UniTween;

/// <summary>Short entry points to the plays of 2-vectors.</summary>
public static class Vector2Extensions
{
    public static Observable<Vector2> Play(Vector2 from, Vector2 to, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(from, to, tween, scheduler);

    /// <summary>The path from <paramref name="from"/> through the points of <paramref name="path"/>; the caller's array is left as it is.</summary>
    public static Observable<Vector2> Play(Vector2 from, Vector2[] path, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(StreamChain.Prepend(from, path), tween, scheduler);

    public static Observable<Vector2> PlayRelative(Vector2 from, Vector2 relative, ITween tween, IScheduler? scheduler = null)
        => Tweener.PlayRelative(from, relative, tween, scheduler);

    /// <summary>Each list, growable list or array mapped to the sum of its elements (zero when empty).</summary>
    public static Observable<Vector2> Sum<TList>(this Observable<TList> source) where TList : IList<Vector2>
        => source.Select(static items =>
        {
            Vector2 sum = Vector2.zero;
            for (int i = 0; i < items.Count; i++) sum += items[i];
            return sum;
        });
}
