using R3;

namespace Corvane.UniTween;

/// <summary>Every play operation, written once for all value kinds; <see cref="Tweener"/> exposes it per kind.</summary>
internal static class Plays<T, TKind> where TKind : struct, IValueKind<T>
{
    public static Observable<T> Play(T from, T to, ITween tween, IScheduler scheduler)
        => new LinearPlay<T, TKind>(from, to, tween, scheduler);

    public static Observable<T> PlayRelative(T from, T relative, ITween tween, IScheduler scheduler)
        => Play(from, TKind.Add(from, relative), tween, scheduler);

    public static Observable<T> Play(T[] path, ITween tween, IScheduler scheduler)
        => PathPlay<T, TKind>.Create(path, tween, scheduler);

    /// <summary>Eases in to <paramref name="inEnd"/>, then goes on straight at the speed the easing reached.</summary>
    public static Observable<T> PlayIn(T from, T inEnd, T to, ITween inTween, IScheduler scheduler)
    {
        float inDistance = TKind.Distance(from, inEnd);
        float straightDistance = TKind.Distance(inEnd, to);
        ITween straight = Easing.Linear(inTween.CalculateFinishVelocity(inDistance));
        var parts = new CompositeTween(new[] { (inTween, inDistance), (straight, straightDistance) });
        return Play(new[] { from, inEnd, to }, parts, scheduler);
    }

    /// <summary>Starts straight at the speed with which the easing out of <paramref name="outStart"/> begins.</summary>
    public static Observable<T> PlayOut(T from, T outStart, T to, ITween outTween, IScheduler scheduler)
    {
        float straightDistance = TKind.Distance(from, outStart);
        float outDistance = TKind.Distance(outStart, to);
        ITween straight = Easing.Linear(outTween.CalculateStartVelocity(outDistance));
        var parts = new CompositeTween(new[] { (straight, straightDistance), (outTween, outDistance) });
        return Play(new[] { from, outStart, to }, parts, scheduler);
    }

    /// <summary>Eases in, crosses the middle with a speed changing evenly from the in-part's end speed to the
    /// out-part's start speed, and eases out.</summary>
    public static Observable<T> PlayInOut(T from, T inEnd, T outStart, T to, ITween inTween, ITween outTween,
        IScheduler scheduler)
    {
        float inDistance = TKind.Distance(from, inEnd);
        float middleDistance = TKind.Distance(inEnd, outStart);
        float outDistance = TKind.Distance(outStart, to);
        double vIn = inTween.CalculateFinishVelocity(inDistance).PerSecond;
        double vOut = outTween.CalculateStartVelocity(outDistance).PerSecond;
        ITween middle = Math.Abs(vIn - vOut) < Tweener.EQUAL_DELTA
            ? TweenMotion.Uniform((float)((vIn + vOut) * 0.5))
            : TweenMotion.Acceleration((float)((vOut * vOut - vIn * vIn) / (2f * middleDistance)), (float)vIn);
        var parts = new CompositeTween(new[] { (inTween, inDistance), (middle, middleDistance), (outTween, outDistance) });
        return Play(new[] { from, inEnd, outStart, to }, parts, scheduler);
    }

    public static Observable<T> Play(Observable<T> self, T from, T to, ITween tween, IScheduler scheduler)
        => self.Concat(Play(from, to, tween, scheduler));

    public static Observable<T> Play(Observable<T> self, T from, T[] path, ITween tween, IScheduler scheduler)
        => self.Concat(Play(StreamChain.Prepend(from, path), tween, scheduler));

    public static Observable<T> PlayRelative(Observable<T> self, T from, T relative, ITween tween, IScheduler scheduler)
        => self.Concat(PlayRelative(from, relative, tween, scheduler));

    public static Observable<T> Play(Observable<T> self, T to, ITween tween, IScheduler scheduler)
        => self.ThenFromLast(last => Play(last, to, tween, scheduler));

    public static Observable<T> PlayRelative(Observable<T> self, T relative, ITween tween, IScheduler scheduler)
        => self.ThenFromLast(last => PlayRelative(last, relative, tween, scheduler));

    /// <summary>Each value of <paramref name="self"/>, then the path from it; a newer value drops the running path.</summary>
    public static Observable<T> Play(Observable<T> self, T[] path, ITween tween, IScheduler scheduler)
        => self.Select(x => Observable.Return(x).Concat(Play(StreamChain.Prepend(x, path), tween, scheduler))).Switch();

    public static Observable<T> Lerp(Observable<float> self, T from, T to)
        => self.Select((from, to), static (p, ends) => TKind.Lerp(ends.from, ends.to, p));
}
