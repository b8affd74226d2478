/*
 * Checks the easing curves as plain functions of time from 0 to 1, mostly by sampling
 * EaseFunctions.Evaluate. Only the last test runs a tween, to show that an AnimationCurve can
 * stand in for a named ease.
 */
namespace Vellimo.Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested without changing this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_is_continuous(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 4);
        // No jumps: neighbouring samples stay close (a broken half of an in-out curve would jump at 0.5).
        float previous = 0f;
        for (int i = 1; i <= 1000; i++)
        {
            float v = EaseFunctions.Evaluate(ease, i / 1000f);
            // With steps of a thousandth, the limit of 0.05 allows slopes up to 50.
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps at {i / 1000f}: {previous} to {v}");
            previous = v;
        }
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_eases_pass_the_middle_at_the_middle(Ease ease)
        => Assert.Equal(0.5f, EaseFunctions.Evaluate(ease, 0.5f), 4);

    [Theory]
    [InlineData(Ease.OutBack, 1.05f, 1.2f)]
    [InlineData(Ease.OutElastic, 1.1f, 1.5f)]
    [InlineData(Ease.OutQuad, 1f, 1f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    public void Overshooting_eases_pass_the_end_by_a_bounded_amount(Ease ease, float atLeast, float atMost)
    {
        // Both ends are among the 1001 samples. Rows with bounds 1 and 1 demand a peak of exactly
        // 1, meaning no overshoot.
        float peak = Enumerable.Range(0, 1001).Max(i => EaseFunctions.Evaluate(ease, i / 1000f));
        Assert.InRange(peak, atLeast, atMost);
    }

    [Fact]
    public void A_curve_can_be_the_ease()
    {
        using var host = new HeadlessHost(frameTime: 0.125f);
        float v = 0f;
        // The curve is 1 at all times, so the first frame already writes the full 10.
        Tween.To(() => v, x => v = x, 10f, 1f).SetEase(AnimationCurve.Constant(0f, 1f, 1f));
        host.Step();
        Assert.Equal(10f, v);
    }
}
