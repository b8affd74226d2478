/*
 * Holds the easing curves as pure functions that turn a run's progress, 0 to 1, into the share of
 * the distance covered. Each starts at 0 and ends at 1, up to float rounding; the back and elastic
 * curves leave that range on the way. EasingDurationTween and EasingVelocityTween clamp the
 * progress before calling a curve, so the curves do not check it themselves. An Out curve is its
 * In curve turned half around, 1 - In(1 - t), and an InOut curve joins both at half size.
 */
namespace Corvane.UniTween;

// The curves. In the in-out curves, t below 0.5 takes the first formula and t from 0.5 the second.
public static partial class Easing
{
    /// <summary>
    /// The sine term pulls the curve below 0 first: at 0.5 it gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float InBackFunction(float value) => value * value * value - value * MathF.Sin(value * PI);

    /// <summary>
    /// Mirrors InBackFunction, so it overshoots: at 0.5 it gives 1.375.
    /// </summary>
    public static float OutBackFunction(float value)
    {
        float u = 1f - value;
        return 1f - (u * u * u - u * MathF.Sin(u * PI));
    }

    public static float InOutBackFunction(float value)
    {
        if (value < 0.5f)
        {
            float g = 2f * value;
            return 0.5f * (g * g * g - g * MathF.Sin(g * PI));
        }
        // u falls from 1 to 0 over the second half; at 0.75 it is 0.5 and the result is 1.1875.
        float u = 1f - (2f * value - 1f);
        return 0.5f * (1f - (u * u * u - u * MathF.Sin(u * PI))) + 0.5f;
    }

    public static float InBounceFunction(float value) => 1f - OutBounceFunction(1f - value);

    /// <summary>Four parabolas that each touch 1 where they meet (at 4/11, 8/11 and 0.9) and at the end.</summary>
    public static float OutBounceFunction(float value)
    {
        if (value < 4f / 11f) return 121f * value * value / 16f;
        // Dips to 0.7 at 6/11; the next two parabolas dip only to 0.91 and 0.973, so the rebounds
        // shrink.
        if (value < 8f / 11f) return 363f / 40f * value * value - 99f / 10f * value + 17f / 5f;
        if (value < 9f / 10f) return 4356f / 361f * value * value - 35442f / 1805f * value + 16061f / 1805f;
        return 54f / 5f * value * value - 513f / 25f * value + 268f / 25f;
    }

    public static float InOutBounceFunction(float value)
        => value < 0.5f
            ? 0.5f * (1f - OutBounceFunction(1f - 2f * value))
            : 0.5f * OutBounceFunction(2f * value - 1f) + 0.5f;

    /// <summary>
    /// Above 1 the root's argument turns negative and the result is NaN. At 0.6 it gives 1 - 0.8 =
    /// 0.2.
    /// </summary>
    public static float InCircFunction(float value) => 1f - MathF.Sqrt(1f - value * value);

    public static float OutCircFunction(float value) => MathF.Sqrt((2f - value) * value);

    /// <summary>
    /// At 0.3 the first root is 0.8, giving 0.1; at 0.7 the second is 0.8, giving 0.9.
    /// </summary>
    public static float InOutCircFunction(float value)
        => value < 0.5f
            ? 0.5f * (1f - MathF.Sqrt(1f - 4f * (value * value)))
            : 0.5f * (MathF.Sqrt(-(2f * value - 3f) * (2f * value - 1f)) + 1f);

    public static float InCubicFunction(float value) => value * value * value;

    public static float OutCubicFunction(float value)
    {
        float f = value - 1f;
        return f * f * f + 1f;
    }

    public static float InOutCubicFunction(float value)
    {
        if (value < 0.5f) return 4f * value * value * value;
        float f = 2f * value - 2f;
        return 0.5f * f * f * f + 1f;
    }

    /// <summary>
    /// Thirteen quarter waves end on a sine peak, so the value at 1 is exactly the envelope, 2^0 =
    /// 1.
    /// </summary>
    public static float InElasticFunction(float value)
        => MathF.Sin(13f * HALF_PI * value) * MathF.Pow(2f, 10f * (value - 1f));

    public static float OutElasticFunction(float value)
        => MathF.Sin(-13f * HALF_PI * (value + 1f)) * MathF.Pow(2f, -10f * value) + 1f;

    /// <summary>
    /// The second sine starts at -1, so both formulas give 0.5 at the middle.
    /// </summary>
    public static float InOutElasticFunction(float value)
        => value < 0.5f
            ? 0.5f * MathF.Sin(13f * HALF_PI * (2f * value)) * MathF.Pow(2f, 10f * (2f * value - 1f))
            : 0.5f * (MathF.Sin(-13f * HALF_PI * (2f * value)) * MathF.Pow(2f, -10f * (2f * value - 1f)) + 2f);

    // The bare powers stop 2^-10 short of their ends; the approximate comparisons pin them to exactly 0 and 1.
    public static float InExpoFunction(float value)
        => Mathf.Approximately(value, 0f) ? value : MathF.Pow(2f, 10f * (value - 1f));

    public static float OutExpoFunction(float value)
        => Mathf.Approximately(value, 1f) ? value : 1f - MathF.Pow(2f, -10f * value);

    /// <summary>
    /// Both ends need pinning here, while InExpo reaches 1 and OutExpo reaches 0 unaided.
    /// </summary>
    public static float InOutExpoFunction(float value)
    {
        if (Mathf.Approximately(value, 0f) || Mathf.Approximately(value, 1f)) return value;
        return value < 0.5f
            ? 0.5f * MathF.Pow(2f, 20f * value - 10f)
            : 1f - 0.5f * MathF.Pow(2f, 10f - 20f * value);
    }

    public static float LinearFunction(float value) => value;

    public static float InQuadFunction(float value) => value * value;

    public static float OutQuadFunction(float value) => -value * (value - 2f);

    public static float InOutQuadFunction(float value)
        => value < 0.5f ? 2f * value * value : -2f * value * value + 4f * value - 1f;

    public static float InQuartFunction(float value) => value * value * value * value;

    public static float OutQuartFunction(float value)
    {
        float f = value - 1f;
        // 1 - value equals -f, so the product is -f^4: at 0.5, 1 - 0.0625 = 0.9375.
        return f * f * f * (1f - value) + 1f;
    }

    public static float InOutQuartFunction(float value)
    {
        if (value < 0.5f) return 8f * value * value * value * value;
        float f = 2f * value - 2f;
        // The fourth power loses f's sign and is subtracted; the odd powers keep it and are added.
        return 1f - 0.5f * f * f * f * f;
    }

    public static float InQuintFunction(float value) => value * value * value * value * value;

    public static float OutQuintFunction(float value)
    {
        float f = value - 1f;
        return f * f * f * f * f + 1f;
    }

    public static float InOutQuintFunction(float value)
    {
        if (value < 0.5f) return 16f * value * value * value * value * value;
        float f = 2f * value - 2f;
        return 0.5f * f * f * f * f * f + 1f;
    }

    public static float InSineFunction(float value) => MathF.Sin((value - 1f) * HALF_PI) + 1f;

    public static float OutSineFunction(float value) => MathF.Sin(value * HALF_PI);

    /// <summary>
    /// Needs no branch: one half cosine wave covers both halves.
    /// </summary>
    public static float InOutSineFunction(float value) => 0.5f * (1f - MathF.Cos(value * PI));
}
