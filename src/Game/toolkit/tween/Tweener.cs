using R3;

namespace Corvane.UniTween;

/// <summary>
/// Plays tweens as cold streams of values: the first value during the subscribe call, one per frame on the
/// update loop, the value at the finish time last, then completion. Disposing the subscription stops the
/// play. Nothing here writes to a scene object; the bindings do. Every operation that takes a clock plays
/// on <see cref="DefaultScheduler"/> when none is given. The per-kind operations are in the files beside this one.
/// </summary>
public static partial class Tweener
{
    /// <summary>The step over which the joined plays measure a speed, in seconds.</summary>
    public const double TIME_DELTA = 0.00001;

    /// <summary>Speeds closer than this cross a joined play's middle at one even speed.</summary>
    public const double EQUAL_DELTA = 0.02;

    /// <summary>The scaled game time, shared by every play not given a clock.</summary>
    public static IScheduler DefaultScheduler { get; } = new TimeScheduler();

    /// <summary>The tween's fractions themselves, over a run of length 1.</summary>
    public static Observable<float> Play(ITween tween, IScheduler? scheduler = null)
        => new FractionPlay(tween, scheduler ?? DefaultScheduler);

    /// <summary>A unit at subscription and one each frame, the last in the first frame past <paramref name="duration"/>.</summary>
    public static Observable<Unit> Sleep(float duration, IScheduler? scheduler = null)
        => new SleepPlay<Unit>(duration, Unit.Default, scheduler ?? DefaultScheduler);

    /// <summary>A wait that emits <paramref name="value"/>. V is a struct so that a clock passed alone is never taken for the value.</summary>
    public static Observable<V> Sleep<V>(float duration, V value, IScheduler? scheduler = null) where V : struct
        => new SleepPlay<V>(duration, value, scheduler ?? DefaultScheduler);

    /// <summary>The values of <paramref name="self"/>, then a wait that repeats its last value.</summary>
    public static Observable<V> Sleep<V>(this Observable<V> self, float duration, IScheduler? scheduler = null) where V : struct
        => self.ThenFromLast(last => Sleep(duration, last, scheduler));

    public static Observable<V> Sleep<V>(this Observable<V> self, float duration, V value, IScheduler? scheduler = null)
        where V : struct
        => self.Concat(Sleep(duration, value, scheduler));

    /// <summary>The value once, and completion, both inside the subscribe call.</summary>
    public static Observable<V> Stay<V>(V value) where V : struct => Observable.Return(value);

    public static Observable<V> Stay<V>(this Observable<V> self, V value) where V : struct
        => self.Concat(Observable.Return(value));
}
