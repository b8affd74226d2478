using R3;

namespace Corvane.UniTween;

/// <summary>Short entry points to the plays of floats.</summary>
public static class Vector1Extensions
{
    public static Observable<float> Play(float from, float to, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(from, to, tween, scheduler);

    /// <summary>The path from <paramref name="from"/> through the points of <paramref name="path"/>; the caller's array is left as it is.</summary>
    public static Observable<float> Play(float from, float[] path, ITween tween, IScheduler? scheduler = null)
        => Tweener.Play(StreamChain.Prepend(from, path), tween, scheduler);

    public static Observable<float> PlayRelative(float from, float relative, ITween tween, IScheduler? scheduler = null)
        => Tweener.PlayRelative(from, relative, tween, scheduler);

    /// <summary>Each list, growable list or array mapped to the sum of its elements (zero when empty).</summary>
    public static Observable<float> Sum<TList>(this Observable<TList> source) where TList : IList<float>
        => source.Select(static items =>
        {
            float sum = 0f;
            for (int i = 0; i < items.Count; i++) sum += items[i];
            return sum;
        });
}
