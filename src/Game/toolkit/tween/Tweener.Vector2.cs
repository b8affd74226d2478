/*
 * Gives Vector2 plays their public entry points, each a thin call into Plays<Vector2,
 * Vector2Kind>. Callers never name Vector2Kind, which could not be inferred because no parameter
 * uses it. Plays is handed a real clock wherever it takes one, since null is replaced by
 * DefaultScheduler on the way in. The overloads with a Vector2 stream as self add a play after it,
 * while Lerp turns a float stream into vectors.
 */
using R3;

namespace Corvane.UniTween;

// Plays of 2-vectors.
public static partial class Tweener
{
    /// <summary>
    /// Without a clock the play follows scaled game time; pass a scheduler for one that must keep
    /// to another clock.
    /// </summary>
    public static Observable<Vector2> Play(Vector2 from, Vector2 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> PlayRelative(Vector2 from, Vector2 relative, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayRelative(from, relative, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// No separate start is passed, so the path has to hold it. The array is handed on as it is,
    /// with no copy or length check at this level.
    /// </summary>
    public static Observable<Vector2> Play(Vector2[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> PlayIn(Vector2 from, Vector2 inEnd, Vector2 to, ITween inTween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayIn(from, inEnd, to, inTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> PlayOut(Vector2 from, Vector2 outStart, Vector2 to, ITween outTween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayOut(from, outStart, to, outTween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Both tweens have the same type, so swapping them compiles; the order is the opening one,
    /// then the closing one.
    /// </summary>
    public static Observable<Vector2> PlayInOut(Vector2 from, Vector2 inEnd, Vector2 outStart, Vector2 to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayInOut(from, inEnd, outStart, to, inTween, outTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> Play(this Observable<Vector2> self, Vector2 from, Vector2 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(self, from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> Play(this Observable<Vector2> self, Vector2 from, Vector2[] path, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(self, from, path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> PlayRelative(this Observable<Vector2> self, Vector2 from, Vector2 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayRelative(self, from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> Play(this Observable<Vector2> self, Vector2 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(self, to, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Only an offset is passed, so the point it is measured from has to come from self.
    /// </summary>
    public static Observable<Vector2> PlayRelative(this Observable<Vector2> self, Vector2 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.PlayRelative(self, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector2> Play(this Observable<Vector2> self, Vector2[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector2, Vector2Kind>.Play(self, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Takes no scheduler because self already sets the timing.
    /// </summary>
    public static Observable<Vector2> Lerp(this Observable<float> self, Vector2 from, Vector2 to) => Plays<Vector2, Vector2Kind>.Lerp(self, from, to);
}
