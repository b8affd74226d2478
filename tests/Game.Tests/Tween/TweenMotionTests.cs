/*
 * Checks motions described by speed, acceleration or a curve, mostly by asking them directly for a
 * finish time and for the position as a fraction of the distance. Just the jitter test needs a
 * host and a running play, because its values are random and are judged by their range and their
 * end.
 */
using Corvane.UniTween;

namespace Vellimo.Game.Tests.Tween;

public sealed class TweenMotionTests
{
    /// <summary>
    /// Expected values follow from s = v·t + ½·a·t². Slowing from 6 at -2 covers 6·3 - 3² = 9 in 3
    /// s; at 1.5 s it has covered 9 - 2.25 = 6.75, which is 0.75 of the run.
    /// </summary>
    public static TheoryData<string, ITween, float, float, float, float> Motions => new()
    {
        // name, motion, distance, finish time, a time, the position then
        { "uniform", TweenMotion.Uniform(2f), 10f, 5f, 2.5f, 0.5f },
        { "speeding up", TweenMotion.Acceleration(2f, 0f), 9f, 3f, 1.5f, 0.25f },
        { "slowing down", TweenMotion.Acceleration(-2f, 6f), 9f, 3f, 1.5f, 0.75f },
        { "speeding up from a start speed", TweenMotion.Acceleration(10f, 10f), 15f, 1f, 0.5f, 6.25f / 15f },
        { "linear curve over half a second", TweenMotion.From(AnimationCurve.Linear(0f, 0f, 1f, 1f), 0.5f), 7f, 0.5f, 0.25f, 0.5f },
    };

    [Fact]
    public void A_curve_motion_ignores_the_distance_and_may_overshoot()
    {
        ITween flat = TweenMotion.From(AnimationCurve.Constant(0f, 1f, 1f), 0.5f);
        // The curve is stretched over the given 0.5 s whatever the distance, and its constant 1
        // applies even at time 0.
        Assert.Equal((0.5f, 1f, 1f), (flat.CalculateFinishTime(100f), flat.CalculatePosition(0f, 3f), flat.CalculatePosition(0.2f, 9f)));
        ITween over = TweenMotion.From(AnimationCurve.Linear(0f, 0f, 1f, 1.2f), 1f);
        Assert.Equal(1.2f, over.CalculatePosition(1f, 1f), 1e-5f);
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void Motions_finish_when_they_have_covered_the_run(string name, ITween motion, float distance, float finish,
        float time, float position)
    {
        // Compared by hand so that a failure shows the name of the motion.
        Assert.True(Math.Abs(finish - motion.CalculateFinishTime(distance)) < 1e-5f, name);
        Assert.Equal(position, motion.CalculatePosition(time, distance), 1e-5f);
        Assert.Equal(1f, motion.CalculatePosition(finish, distance), 1e-5f);
        Assert.Equal(0f, motion.CalculatePosition(0f, distance));
    }

    [Fact]
    public void A_slowing_motion_arrives_at_rest()
    {
        ITween motion = TweenMotion.Acceleration(-2f, 6f);
        Assert.Equal(6, motion.CalculateStartVelocity(9f).PerSecond, 1e-2);
        // Measured in single precision, where the last hundred-thousandth of a second is mostly rounding.
        Assert.Equal(0, motion.CalculateFinishVelocity(9f).PerSecond, 0.25);
    }

    [Fact]
    public void A_run_of_no_distance_is_complete_from_the_start()
    {
        // Dividing 0 covered by 0 to cover would give no number; the position must be 1 instead.
        Assert.Equal(1f, TweenMotion.Uniform(2f).CalculatePosition(0f, 0f));
        Assert.Equal(1f, TweenMotion.Acceleration(2f, 1f).CalculatePosition(0f, 0f));
    }

    [Fact]
    public void A_jitter_jumps_around_its_range_and_settles_back_on_the_start_value()
    {
        using var host = new HeadlessHost(frameTime: 0.125f);
        var played = new Recorder<float>(Tweener.Play(0f, 10f, TweenMotion.Random(1f, -0.1f, 0.1f)));
        host.Step(8);
        Assert.False(played.Completed);
        // Positions between -0.1 and 0.1 of a 10-unit run stay within 1 unit of the start.
        Assert.All(played.Values, v => Assert.InRange(v, -1f, 1f));
        Assert.True(played.Values.Distinct().Count() > 1);

        host.Step();
        Assert.True(played.Completed);
        // Eight frames reach exactly 1 s, so the ninth ends the play, and it ends on 0, not on the
        // 10 it was given as target.
        Assert.Equal(0f, played.Values[^1]);
    }
}
