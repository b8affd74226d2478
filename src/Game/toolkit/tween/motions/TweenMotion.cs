namespace Corvane.UniTween;

/// <summary>Motion rules besides the easing curves: constant speed, constant acceleration, a keyframed curve and a random jitter.</summary>
public static partial class TweenMotion
{
    public static ITween Uniform(float velocity) => new UniformTween(velocity);

    public static ITween Acceleration(float acceleration, float velocityStart) => new AccelerationTween(acceleration, velocityStart);

    public static ITween From(AnimationCurve curve, float duration) => new CurveTimeTween(curve, duration);

    public static ITween Random(float duration, float min, float max) => new RandomDurationTween(duration, min, max);
}
