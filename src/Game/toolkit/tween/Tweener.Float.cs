/*
 * Gives float plays their public entry points by binding Plays to float and FloatKind, a pair the
 * compiler could not work out from the arguments alone. Calls either start a play from given
 * values or extend an existing float stream. The scheduler is settled when the method is called,
 * not at subscription, and null means the shared DefaultScheduler; Lerp takes none.
 */
using R3;

namespace Corvane.UniTween;

// Plays of floats.
public static partial class Tweener
{
    public static Observable<float> Play(float from, float to, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> PlayRelative(float from, float relative, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayRelative(from, relative, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// One tween covers the whole path, not one per leg. With a CompositeTween of parts 1 and 3
    /// units long, the second part begins at 1 / (1 + 3) = 0.25 of the run.
    /// </summary>
    public static Observable<float> Play(float[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(path, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> PlayIn(float from, float inEnd, float to, ITween inTween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayIn(from, inEnd, to, inTween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Has the same parameter types as PlayIn, so calling the wrong one still compiles; here the
    /// tween given is the one for the end of the run.
    /// </summary>
    public static Observable<float> PlayOut(float from, float outStart, float to, ITween outTween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayOut(from, outStart, to, outTween, scheduler ?? DefaultScheduler);

    public static Observable<float> PlayInOut(float from, float inEnd, float outStart, float to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayInOut(from, inEnd, outStart, to, inTween, outTween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Nothing here compares from with the last value of self, so matching them is up to the
    /// caller.
    /// </summary>
    public static Observable<float> Play(this Observable<float> self, float from, float to, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(self, from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> Play(this Observable<float> self, float from, float[] path, ITween tween,
        IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(self, from, path, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> PlayRelative(this Observable<float> self, float from, float relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayRelative(self, from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> Play(this Observable<float> self, float to, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(self, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> PlayRelative(this Observable<float> self, float relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<float, FloatKind>.PlayRelative(self, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<float> Play(this Observable<float> self, float[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<float, FloatKind>.Play(self, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Input and output are both float streams here, so the result can itself be extended by the
    /// other float overloads or fed to another Lerp.
    /// </summary>
    public static Observable<float> Lerp(this Observable<float> self, float from, float to) => Plays<float, FloatKind>.Lerp(self, from, to);
}
