/*
 * Gives colour plays their public entry points and forwards each call to Plays<Color, ColorKind>,
 * keeping no state here. ColorKind appears in no argument, so the compiler could not infer it;
 * these overloads fix it and let the argument types choose the kind. Except in Lerp, which has no
 * clock, a null scheduler becomes DefaultScheduler before the call. The overloads that extend a
 * colour stream carry on from an earlier play.
 */
using R3;

namespace Corvane.UniTween;

// Plays of colours.
public static partial class Tweener
{
    public static Observable<Color> Play(Color from, Color to, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(from, to, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Takes the same parameter types as the from-to Play, so only the name tells an offset from an
    /// end colour.
    /// </summary>
    public static Observable<Color> PlayRelative(Color from, Color relative, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayRelative(from, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> Play(Color[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> PlayIn(Color from, Color inEnd, Color to, ITween inTween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayIn(from, inEnd, to, inTween, scheduler ?? DefaultScheduler);

    public static Observable<Color> PlayOut(Color from, Color outStart, Color to, ITween outTween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayOut(from, outStart, to, outTween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// The leg from inEnd to outStart has no tween of its own; it depends on the speeds of the two
    /// tweens, and speeds 0.01 apart count as equal because EQUAL_DELTA is 0.02.
    /// </summary>
    public static Observable<Color> PlayInOut(Color from, Color inEnd, Color outStart, Color to, ITween inTween, ITween outTween,
        IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayInOut(from, inEnd, outStart, to, inTween, outTween, scheduler ?? DefaultScheduler);

    public static Observable<Color> Play(this Observable<Color> self, Color from, Color to, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(self, from, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> Play(this Observable<Color> self, Color from, Color[] path, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(self, from, path, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> PlayRelative(this Observable<Color> self, Color from, Color relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayRelative(self, from, relative, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// No start colour is passed, so it has to come from self.
    /// </summary>
    public static Observable<Color> Play(this Observable<Color> self, Color to, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(self, to, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> PlayRelative(this Observable<Color> self, Color relative, ITween tween,
        IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.PlayRelative(self, relative, tween, scheduler ?? DefaultScheduler);

    public static Observable<Color> Play(this Observable<Color> self, Color[] path, ITween tween, IScheduler? scheduler = null)
        => Plays<Color, ColorKind>.Play(self, path, tween, scheduler ?? DefaultScheduler);

    /// <summary>
    /// Extends a float stream, such as the fractions from Play(tween), and is paced by it.
    /// </summary>
    public static Observable<Color> Lerp(this Observable<float> self, Color from, Color to) => Plays<Color, ColorKind>.Lerp(self, from, to);
}
