/*
 * Offers each easing curve as a ready tween, in two overloads told apart by the argument: a float
 * is a duration in the clock's time, a Velocity is a speed. Both pass the matching curve function
 * as a delegate to a new tween object, which then answers when a run finishes and which share of
 * the distance is covered at a given time. These tweens keep only readonly fields, so one instance
 * can serve several runs. All curve functions have the same signature, so the compiler does not
 * notice a method paired with the wrong curve.
 */
namespace Corvane.UniTween;

// Each curve as a tween over a duration (distance ignored) and as a tween at a speed (duration = distance / speed).
public static partial class Easing
{
    /// <summary>
    /// Only time is clamped, not the result: halfway through, this returns -0.375, so whoever
    /// applies the share must accept values outside 0 to 1.
    /// </summary>
    public static ITween InBack(float duration) => new EasingDurationTween(duration, InBackFunction);
    /// <summary>
    /// The speed is an average over the whole run, because the time is distance / speed whatever
    /// the curve does in between.
    /// </summary>
    public static ITween InBack(Velocity velocity) => new EasingVelocityTween(velocity, InBackFunction);

    public static ITween OutBack(float duration) => new EasingDurationTween(duration, OutBackFunction);
    public static ITween OutBack(Velocity velocity) => new EasingVelocityTween(velocity, OutBackFunction);

    public static ITween InOutBack(float duration) => new EasingDurationTween(duration, InOutBackFunction);
    public static ITween InOutBack(Velocity velocity) => new EasingVelocityTween(velocity, InOutBackFunction);

    public static ITween InBounce(float duration) => new EasingDurationTween(duration, InBounceFunction);
    public static ITween InBounce(Velocity velocity) => new EasingVelocityTween(velocity, InBounceFunction);

    /// <summary>
    /// With a duration of 1.1 the value touches 1 at about 0.4, 0.8 and 0.99, and again at the end.
    /// </summary>
    public static ITween OutBounce(float duration) => new EasingDurationTween(duration, OutBounceFunction);
    public static ITween OutBounce(Velocity velocity) => new EasingVelocityTween(velocity, OutBounceFunction);

    public static ITween InOutBounce(float duration) => new EasingDurationTween(duration, InOutBounceFunction);
    public static ITween InOutBounce(Velocity velocity) => new EasingVelocityTween(velocity, InOutBounceFunction);

    /// <summary>
    /// Depends on the tween's clamp: a time past the end counts as progress 1, where the bare
    /// function would return NaN.
    /// </summary>
    public static ITween InCirc(float duration) => new EasingDurationTween(duration, InCircFunction);
    public static ITween InCirc(Velocity velocity) => new EasingVelocityTween(velocity, InCircFunction);

    public static ITween OutCirc(float duration) => new EasingDurationTween(duration, OutCircFunction);
    public static ITween OutCirc(Velocity velocity) => new EasingVelocityTween(velocity, OutCircFunction);

    public static ITween InOutCirc(float duration) => new EasingDurationTween(duration, InOutCircFunction);
    public static ITween InOutCirc(Velocity velocity) => new EasingVelocityTween(velocity, InOutCircFunction);

    public static ITween InCubic(float duration) => new EasingDurationTween(duration, InCubicFunction);
    /// <summary>
    /// Over a distance of 10 at 4 per second the run takes 2.5 seconds; after 1.25 the progress is
    /// 0.5 and the result 0.125, a share and not 1.25 units.
    /// </summary>
    public static ITween InCubic(Velocity velocity) => new EasingVelocityTween(velocity, InCubicFunction);

    public static ITween OutCubic(float duration) => new EasingDurationTween(duration, OutCubicFunction);
    public static ITween OutCubic(Velocity velocity) => new EasingVelocityTween(velocity, OutCubicFunction);

    public static ITween InOutCubic(float duration) => new EasingDurationTween(duration, InOutCubicFunction);
    public static ITween InOutCubic(Velocity velocity) => new EasingVelocityTween(velocity, InOutCubicFunction);

    public static ITween InElastic(float duration) => new EasingDurationTween(duration, InElasticFunction);
    public static ITween InElastic(Velocity velocity) => new EasingVelocityTween(velocity, InElasticFunction);

    /// <summary>
    /// Swings past the end early: at progress 2/13 the value is about 1.34, and the swings then die
    /// down towards 1.
    /// </summary>
    public static ITween OutElastic(float duration) => new EasingDurationTween(duration, OutElasticFunction);
    public static ITween OutElastic(Velocity velocity) => new EasingVelocityTween(velocity, OutElasticFunction);

    public static ITween InOutElastic(float duration) => new EasingDurationTween(duration, InOutElasticFunction);
    public static ITween InOutElastic(Velocity velocity) => new EasingVelocityTween(velocity, InOutElasticFunction);

    /// <summary>
    /// Stays near the start for long: at half the time only 2^-5 = 0.03125 of the distance is
    /// covered.
    /// </summary>
    public static ITween InExpo(float duration) => new EasingDurationTween(duration, InExpoFunction);
    public static ITween InExpo(Velocity velocity) => new EasingVelocityTween(velocity, InExpoFunction);

    public static ITween OutExpo(float duration) => new EasingDurationTween(duration, OutExpoFunction);
    public static ITween OutExpo(Velocity velocity) => new EasingVelocityTween(velocity, OutExpoFunction);

    public static ITween InOutExpo(float duration) => new EasingDurationTween(duration, InOutExpoFunction);
    public static ITween InOutExpo(Velocity velocity) => new EasingVelocityTween(velocity, InOutExpoFunction);

    /// <summary>
    /// A duration of 0 is raised to the smallest positive float by the tween, so the result is 0 at
    /// time 0 and 1 at any normal later time.
    /// </summary>
    public static ITween Linear(float duration) => new EasingDurationTween(duration, LinearFunction);
    /// <summary>
    /// Here the speed holds at every moment and not just on average: over a distance of 10 at 4 per
    /// second, one second gives 0.4, which is 4 units.
    /// </summary>
    public static ITween Linear(Velocity velocity) => new EasingVelocityTween(velocity, LinearFunction);

    /// <summary>
    /// Higher powers start more slowly: at half the time the quad, cubic, quart and quint In curves
    /// give 0.25, 0.125, 0.0625 and 0.03125.
    /// </summary>
    public static ITween InQuad(float duration) => new EasingDurationTween(duration, InQuadFunction);
    public static ITween InQuad(Velocity velocity) => new EasingVelocityTween(velocity, InQuadFunction);

    /// <summary>
    /// The Out curves lead by the same amounts: 0.75 at half the time here, 0.96875 for the quint.
    /// </summary>
    public static ITween OutQuad(float duration) => new EasingDurationTween(duration, OutQuadFunction);
    public static ITween OutQuad(Velocity velocity) => new EasingVelocityTween(velocity, OutQuadFunction);

    public static ITween InOutQuad(float duration) => new EasingDurationTween(duration, InOutQuadFunction);
    public static ITween InOutQuad(Velocity velocity) => new EasingVelocityTween(velocity, InOutQuadFunction);

    public static ITween InQuart(float duration) => new EasingDurationTween(duration, InQuartFunction);
    public static ITween InQuart(Velocity velocity) => new EasingVelocityTween(velocity, InQuartFunction);

    public static ITween OutQuart(float duration) => new EasingDurationTween(duration, OutQuartFunction);
    public static ITween OutQuart(Velocity velocity) => new EasingVelocityTween(velocity, OutQuartFunction);

    public static ITween InOutQuart(float duration) => new EasingDurationTween(duration, InOutQuartFunction);
    public static ITween InOutQuart(Velocity velocity) => new EasingVelocityTween(velocity, InOutQuartFunction);

    public static ITween InQuint(float duration) => new EasingDurationTween(duration, InQuintFunction);
    public static ITween InQuint(Velocity velocity) => new EasingVelocityTween(velocity, InQuintFunction);

    public static ITween OutQuint(float duration) => new EasingDurationTween(duration, OutQuintFunction);
    public static ITween OutQuint(Velocity velocity) => new EasingVelocityTween(velocity, OutQuintFunction);

    public static ITween InOutQuint(float duration) => new EasingDurationTween(duration, InOutQuintFunction);
    /// <summary>
    /// A distance of 0 gives a finish time of 0 at any positive speed, and the tween then returns
    /// the curve's end value at once.
    /// </summary>
    public static ITween InOutQuint(Velocity velocity) => new EasingVelocityTween(velocity, InOutQuintFunction);

    /// <summary>
    /// The gentlest start after Linear: about 0.293 at half the time, against 0.25 for InQuad.
    /// </summary>
    public static ITween InSine(float duration) => new EasingDurationTween(duration, InSineFunction);
    public static ITween InSine(Velocity velocity) => new EasingVelocityTween(velocity, InSineFunction);

    public static ITween OutSine(float duration) => new EasingDurationTween(duration, OutSineFunction);
    public static ITween OutSine(Velocity velocity) => new EasingVelocityTween(velocity, OutSineFunction);

    /// <summary>
    /// At a quarter of the time it gives about 0.146, and at half exactly the middle up to
    /// rounding.
    /// </summary>
    public static ITween InOutSine(float duration) => new EasingDurationTween(duration, InOutSineFunction);
    public static ITween InOutSine(Velocity velocity) => new EasingVelocityTween(velocity, InOutSineFunction);
}
