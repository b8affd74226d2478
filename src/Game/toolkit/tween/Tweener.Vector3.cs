/*
 * Gives Vector3 plays their public entry points, with the work left to Plays<Vector3,
 * Vector3Kind>. The overloads exist per value type because the kind argument cannot be inferred,
 * and the type of the values passed then selects the right set. Fresh plays take their points as
 * arguments; the extension overloads continue a Vector3 stream, and some of them leave out the
 * start. A null scheduler is replaced by DefaultScheduler, except in Lerp, which has none.
 */
using R3;

namespace Corvane.UniTween;

// Plays of 3-vectors.
public static partial class Tweener
{
    public static Observable<Vector3> Play(Vector3 from, Vector3 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(from, to, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The second vector is an offset from the first: from (1, 0, 0), an offset of (2, 0, 0) means
    /// a run to (3, 0, 0).
    /// </summary>
    public static Observable<Vector3> PlayRelative(Vector3 from, Vector3 relative, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayRelative(from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> Play(Vector3[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Three points but one tween: the tween belongs to the leg that ends at inEnd, and no tween is
    /// given for the rest.
    /// </summary>
    public static Observable<Vector3> PlayIn(Vector3 from, Vector3 inEnd, Vector3 to, ITween inTween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayIn(from, inEnd, to, inTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> PlayOut(Vector3 from, Vector3 outStart, Vector3 to, ITween outTween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayOut(from, outStart, to, outTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> PlayInOut(Vector3 from, Vector3 inEnd, Vector3 outStart, Vector3 to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayInOut(from, inEnd, outStart, to, inTween, outTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> Play(this Observable<Vector3> self, Vector3 from, Vector3 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(self, from, to, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The start stands apart from the path here, unlike in the overload without self, where the
    /// array is the only source of points.
    /// </summary>
    public static Observable<Vector3> Play(this Observable<Vector3> self, Vector3 from, Vector3[] path, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(self, from, path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> PlayRelative(this Observable<Vector3> self, Vector3 from, Vector3 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayRelative(self, from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> Play(this Observable<Vector3> self, Vector3 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(self, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> PlayRelative(this Observable<Vector3> self, Vector3 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.PlayRelative(self, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector3> Play(this Observable<Vector3> self, Vector3[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector3, Vector3Kind>.Play(self, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The source must be a float stream; a Vector3 stream has no Lerp here.
    /// </summary>
    public static Observable<Vector3> Lerp(this Observable<float> self, Vector3 from, Vector3 to) => Plays<Vector3, Vector3Kind>.Lerp(self, from, to);
}
