/*
 * Checks the easing curves as bare functions over 0 to 1, and the tweens that play them over a
 * duration or at a speed. Curve finds a function by its enum name, which lets the table tests
 * cover many curves with one body. A tween turns elapsed time and distance into progress: a
 * duration tween ignores the distance, while a speed tween divides it by the speed to get its
 * finish time.
 */
using System.Reflection;
using Corvane.UniTween;

namespace Vellimo.Game.Tests.Tween;

public sealed class EasingTests
{
    /// <summary>
    /// InBack resolves to InBackFunction, so enum and method names must stay in step; a name with
    /// no method fails on the null lookup.
    /// </summary>
    private static EasingFunction Curve(Easing.Type type)
        => typeof(Easing).GetMethod(type + "Function")!.CreateDelegate<EasingFunction>();

    // Curve, its lowest and highest value over 0..1 (sampled), and where the extreme that leaves 0..1 lies.
    public static TheoryData<Easing.Type, float, float> Extremes => new()
    {
        { Easing.Type.InBack, -0.379f, 1f },
        { Easing.Type.OutBack, 0f, 1.379f },
        { Easing.Type.InOutBack, -0.189f, 1.189f },
        { Easing.Type.InBounce, 0f, 1f },
        { Easing.Type.OutBounce, 0f, 1f },
        { Easing.Type.InOutBounce, 0f, 1f },
        { Easing.Type.InCirc, 0f, 1f },
        { Easing.Type.OutCirc, 0f, 1f },
        { Easing.Type.InOutCirc, 0f, 1f },
        { Easing.Type.InCubic, 0f, 1f },
        { Easing.Type.OutCubic, 0f, 1f },
        { Easing.Type.InOutCubic, 0f, 1f },
        { Easing.Type.InElastic, -0.364f, 1f },
        { Easing.Type.OutElastic, 0f, 1.364f },
        { Easing.Type.InOutElastic, -0.182f, 1.182f },
        { Easing.Type.InExpo, 0f, 1f },
        { Easing.Type.OutExpo, 0f, 1f },
        { Easing.Type.InOutExpo, 0f, 1f },
        { Easing.Type.Linear, 0f, 1f },
        { Easing.Type.InQuad, 0f, 1f },
        { Easing.Type.OutQuad, 0f, 1f },
        { Easing.Type.InOutQuad, 0f, 1f },
        { Easing.Type.InQuart, 0f, 1f },
        { Easing.Type.OutQuart, 0f, 1f },
        { Easing.Type.InOutQuart, 0f, 1f },
        { Easing.Type.InQuint, 0f, 1f },
        { Easing.Type.OutQuint, 0f, 1f },
        { Easing.Type.InOutQuint, 0f, 1f },
        { Easing.Type.InSine, 0f, 1f },
        { Easing.Type.OutSine, 0f, 1f },
        { Easing.Type.InOutSine, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Extremes))]
    public void Every_curve_runs_from_0_to_1_and_swings_only_as_far_as_its_extremes(Easing.Type type, float min, float max)
    {
        EasingFunction f = Curve(type);
        Assert.Equal(0f, f(0f), 1e-6f);
        Assert.Equal(1f, f(1f), 1e-6f);

        float lowest = float.MaxValue, highest = float.MinValue;
        // Counting in integers makes the first and last samples exactly 0 and 1, without the drift
        // of adding up a float step.
        for (int i = 0; i <= 10_000; i++)
        {
            float v = f(i / 10_000f);
            lowest = Math.Min(lowest, v);
            highest = Math.Max(highest, v);
        }
        // The overshoots mirror each other: InBack dips to -0.379, OutBack peaks at 1.379, and
        // InOutBack swings about half as far at both ends.
        Assert.Equal(min, lowest, 1e-3f);
        Assert.Equal(max, highest, 1e-3f);
    }

    [Fact]
    public void Exponential_curves_meet_their_ends_exactly()
    {
        // These compare without a tolerance, because a bare power of two misses the ends: 1 -
        // 2^-10 is about 0.999, not 1. The middle value 0.96875 is 1 - 2^-5.
        Assert.Equal(0f, Easing.InExpoFunction(0f));
        Assert.Equal(1f, Easing.OutExpoFunction(1f));
        Assert.Equal(0f, Easing.InOutExpoFunction(0f));
        Assert.Equal(1f, Easing.InOutExpoFunction(1f));
        Assert.Equal(0.96875f, Easing.OutExpoFunction(0.5f));
        // Just off the end the bare power takes over again.
        Assert.Equal(1f - MathF.Pow(2f, -10f * 0.999f), Easing.OutExpoFunction(0.999f));
    }

    [Theory]
    [InlineData(Easing.Type.InOutBack)]
    [InlineData(Easing.Type.InOutBounce)]
    [InlineData(Easing.Type.InOutCirc)]
    [InlineData(Easing.Type.InOutCubic)]
    [InlineData(Easing.Type.InOutElastic)]
    [InlineData(Easing.Type.InOutExpo)]
    [InlineData(Easing.Type.InOutQuad)]
    [InlineData(Easing.Type.InOutQuart)]
    [InlineData(Easing.Type.InOutQuint)]
    [InlineData(Easing.Type.InOutSine)]
    public void In_out_curves_are_continuous_through_the_middle(Easing.Type type)
    {
        EasingFunction f = Curve(type);
        Assert.Equal(0.5f, f(0.5f), 1e-6f);
        // The circular curve is vertical there, so its left side only comes within the square root's error.
        Assert.Equal(0.5f, f(MathF.BitDecrement(0.5f)), 1e-3f);
    }

    /// <summary>
    /// The peaks are at 4/11, 8/11, 0.9 and 1; the other rows lie midway between neighbouring
    /// peaks, where the curve dips, as at 6/11 with 0.7.
    /// </summary>
    [Theory]
    [InlineData(4f / 11f, 1f)]
    [InlineData(6f / 11f, 0.7f)]
    [InlineData(8f / 11f, 1f)]
    [InlineData(0.8136f, 0.91f)]
    [InlineData(0.9f, 1f)]
    [InlineData(0.95f, 0.973f)]
    [InlineData(1f, 1f)]
    public void Out_bounce_touches_1_where_its_parabolas_meet(float t, float expected)
        => Assert.Equal(expected, Easing.OutBounceFunction(t), 1e-5f);

    [Fact]
    public void Each_curve_number_and_factory_plays_the_curve_of_the_same_name()
    {
        foreach (Easing.Type type in Enum.GetValues<Easing.Type>())
        {
            EasingFunction f = Curve(type);
            // Each curve has two overloads, told apart by parameter type. Speed 5 over distance 10
            // takes 2 seconds, the same as the duration, so all four tweens must equal f(t / 2).
            // The distance 123 must make no difference to the duration tweens.
            var byDuration = (ITween)typeof(Easing).GetMethod(type.ToString(), [typeof(float)])!.Invoke(null, [2f])!;
            var bySpeed = (ITween)typeof(Easing).GetMethod(type.ToString(), [typeof(Velocity)])!.Invoke(null, [new Velocity(5)])!;
            ITween interpolated = Easing.Interpolate(type, 2f);
            ITween interpolatedBySpeed = Easing.Interpolate(type, new Velocity(5));
            for (float t = 0f; t <= 2f; t += 0.125f)
            {
                Assert.Equal(f(t / 2f), byDuration.CalculatePosition(t, 123f));
                Assert.Equal(f(t / 2f), interpolated.CalculatePosition(t, 123f));
                Assert.Equal(f(t / 2f), bySpeed.CalculatePosition(t, 10f));
                Assert.Equal(f(t / 2f), interpolatedBySpeed.CalculatePosition(t, 10f));
            }
        }
    }

    [Theory]
    [InlineData(18)]
    [InlineData(31)]
    [InlineData(-1)]
    [InlineData(1000)]
    public void Numbers_without_a_curve_of_their_own_play_linear(int number)
    {
        ITween tween = Easing.Interpolate((Easing.Type)number, 4f);
        Assert.Equal(0.25f, tween.CalculatePosition(1f, 0f));
        // Speed 2 over distance 8 takes 4 seconds, so one second is a quarter here too.
        Assert.Equal(0.25f, Easing.Interpolate((Easing.Type)number, new Velocity(2)).CalculatePosition(1f, 8f));
    }

    [Fact]
    public void A_duration_tween_ignores_distance_and_clamps_time_before_the_curve()
    {
        ITween tween = Easing.InBack(2f);
        Assert.Equal(2f, tween.CalculateFinishTime(0f));
        Assert.Equal(2f, tween.CalculateFinishTime(1000f));
        Assert.Equal(Easing.InBackFunction(0f), tween.CalculatePosition(-5f, 1f));
        Assert.Equal(Easing.InBackFunction(1f), tween.CalculatePosition(7f, 1f));
        Assert.Equal(Easing.InBackFunction(0.25f), tween.CalculatePosition(0.5f, 1000f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void A_duration_of_nothing_jumps_to_the_end_after_the_start(float duration)
    {
        ITween tween = Easing.OutBack(duration);
        // The finish time is the smallest positive float rather than zero, so time 0 is still the
        // start, while 1e-30 is already past the end.
        Assert.Equal(float.Epsilon, tween.CalculateFinishTime(1f));
        Assert.Equal(Easing.OutBackFunction(0f), tween.CalculatePosition(0f, 1f));
        Assert.Equal(1f, tween.CalculatePosition(1e-30f, 1f));
    }

    [Fact]
    public void A_speed_tween_takes_longer_over_a_longer_run()
    {
        ITween tween = Easing.Linear(Velocity.FromPerSecond(2));
        // Ten units at 2 per second take 5 seconds, so 2.5 is halfway: 0.5 on the linear curve and
        // 1 - 0.5² = 0.75 on OutQuad. Time 9 is clamped to the end.
        Assert.Equal(5f, tween.CalculateFinishTime(10f));
        Assert.Equal(0.5f, tween.CalculatePosition(2.5f, 10f));
        Assert.Equal(0.75f, Easing.OutQuad(new Velocity(2)).CalculatePosition(2.5f, 10f));
        Assert.Equal(1f, tween.CalculatePosition(9f, 10f));
    }

    [Fact]
    public void A_speed_tween_over_no_distance_is_at_its_end_at_once()
    {
        ITween tween = Easing.InQuad(new Velocity(2));
        Assert.Equal(0f, tween.CalculateFinishTime(0f));
        // Zero time over a zero finish time must give 1, not NaN; a duration tween at time 0 is
        // still at its start.
        Assert.Equal(1f, tween.CalculatePosition(0f, 0f));
    }
}
