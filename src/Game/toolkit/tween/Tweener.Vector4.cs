/*
 * Gives Vector4 plays their public entry points by fixing the type arguments of Plays to Vector4
 * and Vector4Kind. Nothing is stored or computed here beyond choosing the clock: a null scheduler
 * becomes DefaultScheduler, so plays started without one share the same time. Some overloads begin
 * from given points, others extend a Vector4 stream, and Lerp alone starts from floats and needs
 * no clock.
 */
using R3;

namespace Corvane.UniTween;

// Plays of 4-vectors.
public static partial class Tweener
{
    public static Observable<Vector4> Play(Vector4 from, Vector4 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> PlayRelative(Vector4 from, Vector4 relative, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayRelative(from, relative, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The tween's fraction is of the whole path. In a CompositeTween with parts 3 and 1 units
    /// long, the second part begins at 3 / 4 = 0.75.
    /// </summary>
    public static Observable<Vector4> Play(Vector4[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> PlayIn(Vector4 from, Vector4 inEnd, Vector4 to, ITween inTween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayIn(from, inEnd, to, inTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> PlayOut(Vector4 from, Vector4 outStart, Vector4 to, ITween outTween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayOut(from, outStart, to, outTween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The points go in the order they are passed through. The middle leg has no tween, so changing
    /// either tween's speed where it meets that leg can change the middle too.
    /// </summary>
    public static Observable<Vector4> PlayInOut(Vector4 from, Vector4 inEnd, Vector4 outStart, Vector4 to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayInOut(from, inEnd, outStart, to, inTween, outTween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> Play(this Observable<Vector4> self, Vector4 from, Vector4 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(self, from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> Play(this Observable<Vector4> self, Vector4 from, Vector4[] path, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(self, from, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// With from given, the offset is not measured from where self ended.
    /// </summary>
    public static Observable<Vector4> PlayRelative(this Observable<Vector4> self, Vector4 from, Vector4 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayRelative(self, from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> Play(this Observable<Vector4> self, Vector4 to, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(self, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Vector4> PlayRelative(this Observable<Vector4> self, Vector4 relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.PlayRelative(self, relative, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Differs from the overload above that takes from only in lacking that start; the path is
    /// passed on unchanged.
    /// </summary>
    public static Observable<Vector4> Play(this Observable<Vector4> self, Vector4[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Vector4, Vector4Kind>.Play(self, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Chained after Play(tween), this turns one run of fractions into vectors, with the clock
    /// chosen in that earlier call.
    /// </summary>
    public static Observable<Vector4> Lerp(this Observable<float> self, Vector4 from, Vector4 to) => Plays<Vector4, Vector4Kind>.Lerp(self, from, to);
}
