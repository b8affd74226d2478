/*
 * Turns a call on a transform into a tween that is already registered with the tween system and
 * returned as a handle. A shortcut pairs a static reader and writer, which get the transform as an
 * object argument, with a math type that defines how values are added, scaled and subtracted.
 * Tween.Start puts these in a pooled core; the punch sets up its own core first and then joins the
 * same path. Tweens that share a property do not coordinate: whichever writes last in a frame
 * decides what is seen.
 */
namespace Vellimo.Engine;

/// <summary>Tween shortcuts on a transform; each tween's target is the transform, so <c>transform.DOKill()</c> stops them.</summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// These delegates capture nothing, so one instance serves all transforms. The cast relies on
    /// the shortcut passing a Transform as the target.
    /// </summary>
    private static readonly Func<object, Vector3> Position = o => ((Transform)o).position;
    private static readonly Action<object, Vector3> SetPosition = (o, v) => ((Transform)o).position = v;
    private static readonly Func<object, Vector3> LocalPosition = o => ((Transform)o).localPosition;
    private static readonly Action<object, Vector3> SetLocalPosition = (o, v) => ((Transform)o).localPosition = v;
    private static readonly Func<object, float> PositionX = o => ((Transform)o).position.x;
    /// <summary>
    /// Copies the whole position, replaces x and writes it back: (1, 2, 3) with v = 5 becomes (5,
    /// 2, 3). Reading afresh each time keeps a y or z that another tween has just written.
    /// </summary>
    private static readonly Action<object, float> SetPositionX = (o, v) => { var t = (Transform)o; Vector3 p = t.position; p.x = v; t.position = p; };
    private static readonly Func<object, float> PositionY = o => ((Transform)o).position.y;
    private static readonly Action<object, float> SetPositionY = (o, v) => { var t = (Transform)o; Vector3 p = t.position; p.y = v; t.position = p; };
    private static readonly Func<object, float> LocalPositionX = o => ((Transform)o).localPosition.x;
    private static readonly Action<object, float> SetLocalPositionX = (o, v) => { var t = (Transform)o; Vector3 p = t.localPosition; p.x = v; t.localPosition = p; };
    private static readonly Func<object, float> LocalPositionY = o => ((Transform)o).localPosition.y;
    private static readonly Action<object, float> SetLocalPositionY = (o, v) => { var t = (Transform)o; Vector3 p = t.localPosition; p.y = v; t.localPosition = p; };
    private static readonly Func<object, Vector3> LocalScale = o => ((Transform)o).localScale;
    private static readonly Action<object, Vector3> SetLocalScale = (o, v) => ((Transform)o).localScale = v;
    private static readonly Func<object, Vector3> Euler = o => ((Transform)o).eulerAngles;
    /// <summary>
    /// Angles may run outside 0 to 360 on the way. A Fast turn from 350 to 10 has a difference of
    /// +20, so it heads for 370, and Quaternion.Euler gives that the same orientation as 10.
    /// </summary>
    private static readonly Action<object, Vector3> SetEuler = (o, v) => ((Transform)o).rotation = Quaternion.Euler(v);
    private static readonly Func<object, Vector3> LocalEuler = o => ((Transform)o).localEulerAngles;
    private static readonly Action<object, Vector3> SetLocalEuler = (o, v) => ((Transform)o).localRotation = Quaternion.Euler(v);

    /// <summary>
    /// Writes all three axes, so a DOMoveX on the same transform competes with it for x. A negative
    /// or non-finite duration becomes 0, and the tween then shows its end value as soon as its
    /// delay has passed.
    /// </summary>
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration)
        => Tween.Start<Vector3, Vector3Math>(transform, Position, SetPosition, endValue, duration);

    /// <summary>Moves the world x only; a y move on the same transform runs alongside.</summary>
    public static Tween DOMoveX(this Transform transform, float endValue, float duration)
        => Tween.Start<float, FloatMath>(transform, PositionX, SetPositionX, endValue, duration);

    public static Tween DOMoveY(this Transform transform, float endValue, float duration)
        => Tween.Start<float, FloatMath>(transform, PositionY, SetPositionY, endValue, duration);

    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration)
        => Tween.Start<Vector3, Vector3Math>(transform, LocalPosition, SetLocalPosition, endValue, duration);

    public static Tween DOLocalMoveX(this Transform transform, float endValue, float duration)
        => Tween.Start<float, FloatMath>(transform, LocalPositionX, SetLocalPositionX, endValue, duration);

    public static Tween DOLocalMoveY(this Transform transform, float endValue, float duration)
        => Tween.Start<float, FloatMath>(transform, LocalPositionY, SetLocalPositionY, endValue, duration);

    /// <summary>Tweens the local scale.</summary>
    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration)
        => Tween.Start<Vector3, Vector3Math>(transform, LocalScale, SetLocalScale, endValue, duration);

    /// <summary>Tweens the local scale to <paramref name="endValue"/> on all three axes.</summary>
    public static Tween DOScale(this Transform transform, float endValue, float duration)
        => transform.DOScale(new Vector3(endValue, endValue, endValue), duration);

    /// <summary>Turns to world Euler angles in degrees.</summary>
    public static Tween DORotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => mode == RotateMode.Fast
            ? Tween.Start<Vector3, ShortestAngleMath>(transform, Euler, SetEuler, endValue, duration)
            : Tween.Start<Vector3, Vector3Math>(transform, Euler, SetEuler, endValue, duration);

    /// <summary>Turns to local Euler angles in degrees.</summary>
    public static Tween DOLocalRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => mode == RotateMode.Fast
            ? Tween.Start<Vector3, ShortestAngleMath>(transform, LocalEuler, SetLocalEuler, endValue, duration)
            : Tween.Start<Vector3, Vector3Math>(transform, LocalEuler, SetLocalEuler, endValue, duration);

    /// <summary>
    /// A bounce of the local scale towards scale + <paramref name="punch"/> and back, ending where it began:
    /// <paramref name="vibrato"/> swings a second; <paramref name="elasticity"/> (0..1) is how far each
    /// swing goes past the start on the way back.
    /// </summary>
    public static Tween DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        // A pooled core carries no punch settings yet, so Setup has to come before Start hands it
        // to the tween system.
        PunchTween t = TweenPool<PunchTween>.Take();
        // Only the duration is cleaned here; vibrato and elasticity go on as given.
        t.Setup(transform, LocalScale, SetLocalScale, punch, Tween.Seconds(duration), vibrato, elasticity);
        // The handle records the core's current generation, so it goes dead once the punch is
        // killed, even if the core is reused.
        return Tween.Start(t);
    }
}
