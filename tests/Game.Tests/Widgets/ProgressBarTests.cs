/*
 * Checks UniProgressBar and its duration helper: how a change of value reaches the foreground and
 * the delayed bar, when each part moves, and what is published on the way. Bar builds a 400 x 40
 * bar, a test calls Initialized before changing the value, and Shown converts the visible part
 * back to a ratio from 0 to 1 for any mode used here. Current changes at once while the picture
 * follows over frames of 0.025 s, so tests step the host before they read a moved part.
 */
using Corvane.UniUI;
using R3;

namespace Vellimo.Game.Tests.Widgets;

public sealed class ProgressBarTests : IDisposable
{
    private const float Width = 400f, Height = 40f;
    private readonly HeadlessHost host = WidgetUi.Host();

    public void Dispose() => host.Dispose();

    private static UniProgressBar Bar(ProgressMode mode, BarDirections direction, bool delayed)
    {
        Canvas canvas = WidgetUi.Canvas("Canvas");
        UniProgressBar bar = WidgetUi.Add<UniProgressBar>("Bar", canvas, Vector2.zero, new Vector2(Width, Height));
        bar.mode = mode;
        bar.direction = direction;
        if (delayed)
        {
            // The delayed bar is added before the foreground, so as the earlier sibling it is
            // drawn behind it.
            bar.hasDelayBar = true;
            bar.delayedBar = WidgetUi.Add<Image>("Delayed", bar, Vector2.zero, new Vector2(Width, Height)).rectTransform;
        }
        Image fill = WidgetUi.Add<Image>("Foreground", bar, Vector2.zero, new Vector2(Width, Height));
        // Only the FillAmount mode reads this filled setup; the other modes scale or move the
        // whole rectangle.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        bar.foregroundBar = fill.rectTransform;
        return bar;
    }

    /// <summary>The share of the bar that shows, read the way the mode shows it.</summary>
    private static float Shown(UniProgressBar bar, RectTransform part)
    {
        // The direction picks the axis to read; a fill amount is a single number and needs none.
        bool across = bar.direction is BarDirections.LeftToRight or BarDirections.RightToLeft;
        // In Position mode an empty bar lies one full length away and a full one at 0: an x of
        // -300 on the 400 wide bar gives (-300 + 400) / 400 = 0.25.
        return bar.mode switch
        {
            ProgressMode.LocalScale => across ? part.localScale.x : part.localScale.y,
            ProgressMode.FillAmount => part.GetComponent<Image>()!.fillAmount,
            _ => across ? (part.localPosition.x + Width) / Width : (part.localPosition.y + Height) / Height,
        };
    }

    /// <summary>
    /// Up to 10 the time is proportional: 5 / 10 of 0.2 s is 0.1 s. Beyond it the time grows much
    /// more slowly, as 30 takes 0.32 s and not 0.6 s. The sign of the change does not matter.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.2f, 0.1f)]
    [InlineData(10f, 0.2f, 0.2f)]
    [InlineData(30f, 0.2f, 0.32f)]
    [InlineData(-30f, 0.2f, 0.32f)]
    [InlineData(0.2f, 0.2f, 0.004f)]
    public void Small_changes_take_their_share_of_the_time_and_big_ones_a_little_longer(float change, float duration, float expected)
        => Assert.Equal(expected, ProgressHelper.CaculateDuration(change, 10f, 20f, duration), 5);

    [Theory]
    [InlineData(ProgressMode.LocalScale, BarDirections.LeftToRight)]
    [InlineData(ProgressMode.LocalScale, BarDirections.DownToUp)]
    [InlineData(ProgressMode.FillAmount, BarDirections.LeftToRight)]
    [InlineData(ProgressMode.Position, BarDirections.LeftToRight)]
    [InlineData(ProgressMode.Position, BarDirections.DownToUp)]
    public void Every_mode_starts_empty_and_shows_the_new_ratio_after_an_increase(ProgressMode mode, BarDirections direction)
    {
        UniProgressBar bar = Bar(mode, direction, delayed: false);
        bar.Initialized(0f, 100f);
        Assert.Equal(0f, bar.Current);
        Assert.Equal(0f, Shown(bar, bar.foregroundBar!), 4);

        bar.Increase(25f);
        // One second is more than the movement needs, so the part is read at its final place.
        host.StepSeconds(1f);

        Assert.Equal(25f, bar.Current);
        Assert.Equal(0.25f, Shown(bar, bar.foregroundBar!), 4);
    }

    [Fact]
    public void An_increase_moves_the_delayed_bar_at_once_and_the_foreground_after_the_pause_with_the_last_amount_s_duration()
    {
        UniProgressBar bar = Bar(ProgressMode.LocalScale, BarDirections.LeftToRight, delayed: true);
        bar.Initialized(0f, 100f);
        RectTransform fore = bar.foregroundBar!, behind = bar.delayedBar!;
        var values = new List<float>();
        // Progress is subscribed to after Initialized. It delivers the amount of each change, not
        // the new total, hence 10, 10, 30 at the end and not 10, 20, 50.
        bar.Progress!.Of(Phase.Did).Subscribe(values.Add);

        foreach (float amount in new[] { 10f, 10f, 30f })
        {
            float before = Shown(bar, behind);
            bar.Increase(amount);
            host.Step(2);
            Assert.True(Shown(bar, behind) > before, "the delayed bar moves at each increase");
        }
        Assert.Equal(50f, bar.Current);
        // Three increases have passed, 0.05 s apart, and the foreground has not moved because each
        // one starts the pause again.
        Assert.Equal(0f, Shown(bar, fore));

        // 0.15 s after the last increase the foreground sets off (the steps above took 0.05 s of it), for 0.32 s.
        host.Step(3);
        // This is 0.125 s after the last increase but 0.225 s after the first, so a pause counted
        // from the first would already have let the foreground go.
        Assert.Equal(0f, Shown(bar, fore));
        host.Step(12);
        // Now 0.425 s after the last increase, inside the movement that runs from 0.15 s to 0.47
        // s. The eight further steps reach 0.625 s, when both parts must agree.
        float partWay = Shown(bar, fore);
        host.Step(8);

        Assert.InRange(partWay, 0.05f, 0.45f);
        Assert.Equal(0.5f, Shown(bar, fore), 4);
        Assert.Equal(0.5f, Shown(bar, behind), 4);
        Assert.Equal(new[] { 10f, 10f, 30f }, values);
    }

    [Fact]
    public void A_decrease_drops_the_foreground_at_once_and_the_delayed_bar_after_the_last_decrease()
    {
        // This direction starts full: the same Initialized call that leaves a LeftToRight bar at 0
        // puts this one at 100.
        UniProgressBar bar = Bar(ProgressMode.LocalScale, BarDirections.RightToLeft, delayed: true);
        bar.Initialized(0f, 100f);
        RectTransform fore = bar.foregroundBar!, behind = bar.delayedBar!;
        Assert.Equal(100f, bar.Current);

        bar.Decrease(20f);
        host.Step(2);
        bar.Decrease(20f);
        host.Step(4);
        Assert.Equal(60f, bar.Current);
        Assert.True(Shown(bar, fore) < 0.99f, "the foreground drops at once");
        // The roles are swapped compared with an increase: the delayed bar waits, still untouched
        // 0.1 s after the second decrease.
        Assert.Equal(1f, Shown(bar, behind));

        host.StepSeconds(0.6f);
        Assert.Equal(0.6f, Shown(bar, fore), 4);
        Assert.Equal(0.6f, Shown(bar, behind), 4);
    }

    /// <summary>
    /// Only the part that fits is published: 0.8 + 0.3 is cut at the maximum of 1 and gives 0.2,
    /// and 3 - 5 is cut at 0 and gives -3. A bar already at its bound publishes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true, 0.3f, 0.2f)]
    [InlineData(1f, true, 0.3f, null)]
    [InlineData(3f, false, 5f, -3f)]
    [InlineData(0f, false, 5f, null)]
    public void The_guards_stop_at_the_bounds_and_publish_nothing_past_them(float current, bool increase, float amount, float? published)
    {
        UniProgressBar bar = Bar(ProgressMode.LocalScale, BarDirections.LeftToRight, delayed: false);
        bar.Initialized(0f, 1f);
        // Set directly, which also allows a start of 3 above the maximum of 1; a decrease looks
        // only at the lower bound.
        bar.current = current;
        var values = new List<float>();
        bar.Progress!.Of(Phase.Do).Subscribe(values.Add);

        if (increase) bar.IncreaseGuard(amount);
        else bar.DecreaseGuard(amount);

        // Null stands for an empty list of published values. The comparer is needed because 1 -
        // 0.8 in floats is not exactly 0.2.
        Assert.Equal(published is { } v ? new[] { v } : Array.Empty<float>(), values.ToArray(), new ToleranceComparer());
    }

    [Fact]
    public void Only_the_first_initialisation_counts_until_a_reset_which_restarts_the_bar()
    {
        UniProgressBar bar = Bar(ProgressMode.LocalScale, BarDirections.LeftToRight, delayed: false);
        bar.Initialized(0f, 100f);
        bar.Increase(40f);
        host.StepSeconds(1f);

        bar.Initialized(0f, 50f);
        // The second call is ignored whole: neither the maximum nor the value reached changes.
        Assert.Equal((100f, 40f), (bar.Max, bar.Current));

        bar.ResetProgress(0f, 50f);
        Assert.Equal((50f, 0f), (bar.Max, bar.Current));
        // Read without a step in between, so the reset must empty the picture at once and not
        // animate it.
        Assert.Equal(0f, Shown(bar, bar.foregroundBar!));
        bar.Increase(25f);
        host.StepSeconds(1f);
        Assert.Equal(0.5f, Shown(bar, bar.foregroundBar!), 4);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-5f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
