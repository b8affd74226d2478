/*
 * Checks the values an AnimationCurve gives between, at and beyond its keys, for curves made by
 * the factories and for curves built from Keyframes with their own tangents. Most tests build a
 * curve and compare Evaluate with a number worked out by hand, while one also edits the key list.
 * The last test draws random points and checks a property of the whole curve instead of single
 * values. No engine host is needed, so the tests share no state.
 */
using CsCheck;

namespace Vellimo.Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 3f)]
    [InlineData(0f, 3f)]
    [InlineData(0.7f, 3f)]
    [InlineData(2f, 3f)]
    [InlineData(5f, 3f)]
    public void Constant_curve_holds_its_value_inside_and_outside_its_keys(float time, float expected)
        => Assert.Equal(expected, AnimationCurve.Constant(0f, 2f, 3f).Evaluate(time));

    [Theory]
    [InlineData(-1f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(0.25f, 12.5f)]
    [InlineData(1f, 20f)]
    [InlineData(3f, 20f)]
    public void Linear_curve_is_a_straight_line_clamped_at_its_ends(float time, float expected)
        => Assert.Equal(expected, AnimationCurve.Linear(0f, 10f, 1f, 20f).Evaluate(time), 5);

    [Theory]
    // Flat ends: the Hermite basis alone, 3s^2 - 2s^3.
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 0.25f, 0.15625f)]
    // A steep start and flat end over a segment of zero rise: only the tangent term, (s^3 - 2s^2 + s) * 4 at s = 0.5.
    [InlineData(4f, 0f, 0.5f, 0.5f)]
    public void Hermite_segment_follows_the_tangents(float outTangent, float inTangent, float time, float expected)
    {
        // The flat rows rise from 0 to 1. The row with slope 4 also ends at 0, so both value terms
        // vanish and only the tangent is measured.
        float end = outTangent == 0f ? 1f : 0f;
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, outTangent), new Keyframe(1f, end, inTangent, 0f));
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Scaled_segment_uses_tangents_in_value_per_second()
    {
        // A straight line over two seconds: slope 5 per second, the same line as Linear.
        var curve = new AnimationCurve(new Keyframe(1f, 0f, 0f, 5f), new Keyframe(3f, 10f, 5f, 0f));
        Assert.Equal(5f, curve.Evaluate(2f), 4);
        // This point proves the scaling by segment length. At s = 0.25 the tangents count as 5 * 2
        // = 10, giving 1.5625 + 1.40625 - 0.46875 = 2.5; unscaled they would give about 2.03. The
        // midpoint gives 5 either way, because equal tangents cancel there.
        Assert.Equal(2.5f, curve.Evaluate(1.5f), 4);
    }

    [Fact]
    public void Infinite_tangent_makes_a_step()
    {
        AnimationCurve curve = AnimationCurve.FromPoints(CurveInterpolation.Constant, (0f, 1f), (1f, 0f), (2f, 1f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        // A key's own time already belongs to the new step.
        Assert.Equal(0f, curve.Evaluate(1f));
        Assert.Equal(0f, curve.Evaluate(1.5f));
        Assert.Equal(1f, curve.Evaluate(2f));
    }

    [Fact]
    public void Keys_stay_in_time_order_and_a_second_key_at_one_time_is_refused()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f));
        Assert.Equal(1, curve.AddKey(1f, 10f));
        // A refused key returns -1 and leaves the stored one alone, as the 10 read at the end
        // shows.
        Assert.Equal(-1, curve.AddKey(1f, 99f));
        Assert.Equal(new[] { 0f, 1f, 2f }, curve.keys.Select(k => k.time));
        Assert.Equal(3, curve.length);
        curve.RemoveKey(0);
        // With the key at 0 gone, time 0 lies before the first key and takes its value, 10.
        Assert.Equal(10f, curve.Evaluate(0f));
    }

    [Fact]
    public void An_empty_curve_is_zero_and_one_key_is_its_value_everywhere()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        // Following the tangent of 9 back four seconds would give -32.
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1f, 4f, 9f, 9f)).Evaluate(-3f));
    }

    [Fact]
    public void Smooth_curve_through_rising_points_never_dips_or_overshoots()
    {
        // Random rising points (uneven gaps and steps, where plain neighbour slopes would overshoot).
        Gen.Float[0.01f, 3f].Select(Gen.Float[0f, 10f]).Array[2, 8].Sample(steps =>
        {
            var points = new (float, float)[steps.Length];
            float t = 0f, v = 0f;
            for (int i = 0; i < steps.Length; i++)
            {
                // Gaps of at least 0.01 keep the times rising, while a rise may be 0 and leave a
                // flat stretch.
                t += steps[i].Item1;
                v += steps[i].Item2;
                points[i] = (t, v);
            }
            AnimationCurve curve = AnimationCurve.FromPoints(CurveInterpolation.Smooth, points);
            float previous = float.NegativeInfinity;
            for (float x = points[0].Item1; x <= t; x += (t - points[0].Item1) / 200f)
            {
                float y = curve.Evaluate(x);
                // An overshoot is caught here too, since the curve must fall again to reach the
                // next key. The margin absorbs float rounding.
                if (y < previous - 1e-3f) return false;
                previous = y;
            }
            return true;
        });
    }
}
