namespace Corvane.UniTween;

/// <summary>
/// The easing curves, each as a bare function of normalised time, as a tween over a duration and as a tween
/// at a speed. All arithmetic is single precision; the trigonometric curves use the float constants below
/// in place of full-precision π, so they meet 0 and 1 only within float error.
/// </summary>
public static partial class Easing
{
    public const float PI = 3.141593f;
    public const float HALF_PI = 1.570796f;

    private static readonly EasingFunction[] Curves =
    {
        InBackFunction,
        OutBackFunction,
        InOutBackFunction,
        InBounceFunction,
        OutBounceFunction,
        InOutBounceFunction,
        InCircFunction,
        OutCircFunction,
        InOutCircFunction,
        InCubicFunction,
        OutCubicFunction,
        InOutCubicFunction,
        InElasticFunction,
        OutElasticFunction,
        InOutElasticFunction,
        InExpoFunction,
        OutExpoFunction,
        InOutExpoFunction,
        LinearFunction,
        InQuadFunction,
        OutQuadFunction,
        InOutQuadFunction,
        InQuartFunction,
        OutQuartFunction,
        InOutQuartFunction,
        InQuintFunction,
        OutQuintFunction,
        InOutQuintFunction,
        InSineFunction,
        OutSineFunction,
        InOutSineFunction,
    };

    public static ITween Interpolate(Type type, float duration) => new EasingDurationTween(duration, CurveOf(type));

    public static ITween Interpolate(Type type, Velocity velocity) => new EasingVelocityTween(velocity, CurveOf(type));

    private static EasingFunction CurveOf(Type type)
        => (uint)type < (uint)Curves.Length ? Curves[(int)type] : LinearFunction;
}
