/*
 * Covers plays joined from an easing and a stretch of straight or evenly accelerated motion, where
 * the speeds must match at the joints. The first tests pin down the measured speeds and the
 * composite tween; the later ones run PlayIn, PlayOut and PlayInOut in quarter-second frames and
 * derive speeds from the difference of neighbouring values.
 */
using Corvane.UniTween;

namespace Vellimo.Game.Tests.Tween;

public sealed class JoinedPlayTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Speeds_are_measured_over_a_short_step_in_single_precision()
    {
        // The exact slope of 10·t² at 1 s is 20; the expected 20.027 includes the rounding of the
        // measurement, and the joined play below relies on the same figure.
        Assert.Equal(20.027, Easing.InQuad(1f).CalculateFinishVelocity(10f).PerSecond, 1e-3);
        Assert.Equal(20.0, Easing.OutQuad(1f).CalculateStartVelocity(10f).PerSecond, 1e-3);
        Assert.Equal(0.0, Easing.OutQuad(1f).CalculateFinishVelocity(10f).PerSecond);
        Assert.Equal(0.0, Easing.InQuad(1f).CalculateStartVelocity(10f).PerSecond, 1e-3);
    }

    [Fact]
    public void A_composite_keeps_a_time_on_a_joint_in_the_earlier_part_and_gives_the_last_part_what_is_left()
    {
        var parts = new CompositeTween([(Easing.Linear(1f), 10f), (Easing.Linear(1f), 30f)]);
        Assert.Equal(2f, parts.CalculateFinishTime(0f));
        Assert.Equal(10f / 40f, parts.CalculatePosition(1f, 0f));
        // Half a second into the second part covers 15 of its 30 units: 10 + 15 = 25 of 40 in all.
        Assert.Equal(25f / 40f, parts.CalculatePosition(1.5f, 0f));
        Assert.Equal(1f, parts.CalculatePosition(5f, 0f));
    }

    [Fact]
    public void Playing_in_goes_on_straight_at_the_speed_the_easing_reached()
    {
        var played = new Recorder<float>(Tweener.PlayIn(0f, 10f, 30f, Easing.InQuad(1f)));
        host.Step(6);
        List<float> v = played.Values;
        Assert.Equal(10f, v[4]);
        Assert.Equal(20.027f, (v[6] - v[5]) / 0.25f, 1e-2f);
        host.Step(2);
        Assert.Equal(30f, v[^1]);
        Assert.True(played.Completed);
        // The easing takes 1 s and the other 20 units at 20.027 a second take just under 1 s, so
        // the eighth step is past the finish: nine values with the first.
        Assert.Equal(9, v.Count);
    }

    [Fact]
    public void Playing_out_starts_straight_at_the_speed_the_easing_begins_with()
    {
        var played = new Recorder<float>(Tweener.PlayOut(0f, 20f, 30f, Easing.OutQuad(1f)));
        host.Step(2);
        // OutQuad over the last 10 units begins at 20 a second, so the straight 20 units before it
        // last about 1 s.
        Assert.Equal(20f, (played.Values[2] - played.Values[1]) / 0.25f, 1e-2f);
        host.Step(2);
        Assert.Equal(20f, played.Values[4], 1e-2f);
        host.Step(5);
        Assert.Equal(30f, played.Values[^1]);
        Assert.True(played.Completed);
    }

    [Fact]
    public void Playing_in_and_out_crosses_a_middle_of_unequal_speeds_under_even_acceleration()
    {
        // The in-part ends at 10 a second, the out-part starts at 20: 15 units at an acceleration of 10 take 1 s.
        var played = new Recorder<float>(Tweener.PlayInOut(0f, 10f, 25f, 45f, Easing.Linear(1f), Easing.Linear(1f)));
        host.Step(12);
        List<float> v = played.Values;
        Assert.Equal(10f, v[4]);
        // Half a second into the middle: 10 + 10·0.5 + ½·10·0.5² = 16.25.
        Assert.Equal(16.25f, v[6], 2e-2f);
        Assert.Equal(25f, v[8], 2e-2f);
        Assert.Equal(45f, v[^1]);
        Assert.True(played.Completed);
        Assert.Equal(13, v.Count);
    }

    [Fact]
    public void Playing_in_and_out_crosses_a_middle_of_nearly_equal_speeds_at_one_speed()
    {
        // Both parts move at 10 a second (within the tolerance), so the middle 10 units take 1 s at that speed.
        var played = new Recorder<float>(Tweener.PlayInOut(0f, 10f, 20f, 25f, Easing.Linear(1f), Easing.Linear(0.5f)));
        host.Step(10);
        List<float> v = played.Values;
        Assert.Equal(10f, v[4]);
        Assert.Equal(12.5f, v[5], 1e-2f);
        Assert.Equal(15f, v[6], 1e-2f);
        Assert.Equal(25f, v[^1]);
        // 1 s in, 1 s across and 0.5 s out make ten steps, plus the value given on subscribing.
        Assert.Equal(11, v.Count);
    }
}
