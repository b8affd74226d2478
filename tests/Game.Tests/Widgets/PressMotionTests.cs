/*
 * Checks how a UniButton scales when it is pressed, released, slid off or switched off, by sending
 * pointer events to a headless host and reading the scale after a step. Button builds the button
 * under test, host.Step advances frames of 0.025 s, and ScaleX reads the result from the button's
 * AffectObject. Tests step once before pressing, and the expected scales depend on the number of
 * steps taken, so changing a step count or the host's frame time changes what is measured.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests.Widgets;

public sealed class PressMotionTests : IDisposable
{
    private readonly HeadlessHost host = WidgetUi.Host();

    public void Dispose() => host.Dispose();

    /// <summary>A 300 x 150 push button in the middle of the screen that scales its own image.</summary>
    private static UniButton Button(EUIMotionType type)
    {
        Image face = WidgetUi.Add<Image>("Face", WidgetUi.Canvas("Canvas"), Vector2.zero, new Vector2(300f, 150f));
        UniButton button = face.gameObject.AddComponent<UniButton>();
        button.targetGraphic = face;
        button.isMotion = true;
        button.motionType = type;
        return button;
    }

    /// <summary>
    /// AffectObject is what the motion scales; the tests read it only after the host has stepped.
    /// </summary>
    private float ScaleX(UniButton b) => b.AffectObject!.localScale.x;

    /// <summary>The sample farthest from the resting scale of 1.</summary>
    private static float Peak(List<float> samples) => samples.MaxBy(s => MathF.Abs(s - 1f));

    /// <summary>
    /// The columns are the farthest and the last scale while held, then the same two after release.
    /// NormalCurve has a release peak of 1, so it is back at rest in the first sample, whereas
    /// NormalEase still starts its release from 0.92.
    /// </summary>
    [Theory]
    [InlineData(EUIMotionType.Immediate, 0.95f, 0.95f, 1f, 1f)]
    [InlineData(EUIMotionType.NormalEase, 0.92f, 0.92f, 0.92f, 1f)]
    [InlineData(EUIMotionType.NormalCurve, 0.92f, 0.92f, 1f, 1f)]
    [InlineData(EUIMotionType.UniformEase, 1.15f, 1f, 1f, 1f)]
    [InlineData(EUIMotionType.UniformCurve, 1.15f, 1f, 1f, 1f)]
    [InlineData(EUIMotionType.LateEase, 1f, 1f, 1.15f, 1f)]
    [InlineData(EUIMotionType.LateCurve, 1f, 1f, 1.15f, 1f)]
    public void Each_motion_plays_on_real_time_while_the_game_is_frozen(EUIMotionType type,
        float pressPeak, float pressEnd, float releasePeak, float releaseEnd)
    {
        UniButton button = Button(type);
        host.Step();
        // With game time frozen, a motion that ran on scaled time would never advance, so reaching
        // the end values proves it uses real time.
        Time.timeScale = 0f;
        var pressed = new List<float>();
        var released = new List<float>();

        host.PointerDown(WidgetUi.Centre);
        // Twelve steps of 0.025 s give 0.3 s, long enough for the motions listed to settle before
        // the last sample is read.
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            pressed.Add(ScaleX(button));
        }
        host.PointerUp(WidgetUi.Centre);
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            released.Add(ScaleX(button));
        }

        Assert.Equal(pressPeak, Peak(pressed), 3);
        Assert.Equal(pressEnd, pressed[^1], 3);
        Assert.Equal(releasePeak, Peak(released), 3);
        Assert.Equal(releaseEnd, released[^1], 3);
        // Only the plane of the screen is scaled; depth must stay at exactly 1.
        Assert.Equal(1f, button.AffectObject!.localScale.z);
    }

    [Fact]
    public void An_early_release_turns_the_shrink_back_from_where_it_stood()
    {
        UniButton button = Button(EUIMotionType.NormalEase);
        host.Step();
        Time.timeScale = 0f;

        host.PointerDown(WidgetUi.Centre);
        host.Step(3); // the press frame (elapsed 0) and 0.05 s of shrinking
        float reached = ScaleX(button);
        host.PointerUp(WidgetUi.Centre);
        // The first frame after the release has elapsed time 0, so the scale must still be the
        // 0.94 reached by the press. A release that restarted from 0.92 would show a jump here.
        host.Step();
        float atRelease = ScaleX(button);
        host.Step(2);
        float halfway = ScaleX(button);
        // Together with the two steps before, this makes 0.125 s of release, past the 0.1 s the
        // motion takes.
        host.Step(3);

        // Out-quad at half its time has covered three quarters of the way to 0.92.
        Assert.Equal(1f - 0.08f * 0.75f, reached, 3);
        Assert.Equal(reached, atRelease, 4);
        // Strictly between both ends, so the button is on its way back and has not snapped to 1.
        Assert.InRange(halfway, reached + 0.001f, 0.999f);
        Assert.Equal(1f, ScaleX(button), 4);
    }

    [Fact]
    public void A_finger_that_slides_off_gets_the_release_motion_and_no_click_and_the_next_press_works()
    {
        UniButton button = Button(EUIMotionType.Immediate);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.Step();
        // The button reaches only 75 px above the centre, so 400 px is well outside it.
        Vector2 off = WidgetUi.Centre + new Vector2(0f, 400f);

        host.PointerDown(WidgetUi.Centre);
        host.Step();
        Assert.Equal(0.95f, ScaleX(button), 4);
        host.PointerMove(off);
        host.Step();
        Assert.Equal(1f, ScaleX(button), 4);
        Assert.True(button.IsRelease && button.IsPrevent);
        // Coming back over the button with the finger still down must not revive the press: the
        // scale stays at 1 and the release counts no click.
        host.PointerMove(WidgetUi.Centre);
        host.Step();
        host.PointerUp(WidgetUi.Centre);
        host.Step();
        Assert.Equal(0, clicks);
        Assert.Equal(1f, ScaleX(button), 4);

        // A fresh tap has to click again, which shows that the prevention ends with the gesture
        // that caused it.
        host.Tap(WidgetUi.Centre);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Without permission the button falls back to its ordinary UniformCurve, which stands at 1.15
    /// in the first frame; with it, the Immediate motion gives 0.95. Either way a button that is
    /// not interactable still moves.
    /// </summary>
    [Theory]
    [InlineData(true, 0.95f)]
    [InlineData(false, 1.15f)]
    public void A_switched_off_button_plays_its_disabled_motion_only_when_it_allows_one(bool allowMotionDisable, float peak)
    {
        UniButton button = Button(EUIMotionType.UniformCurve);
        button.allowMotionDisable = allowMotionDisable;
        button.motionTypeDisable = EUIMotionType.Immediate;
        button.interactable = false;
        host.Step();

        host.PointerDown(WidgetUi.Centre);
        host.Step();

        Assert.Equal(peak, ScaleX(button), 3);
    }

    [Fact]
    public void An_edited_motion_of_the_right_class_keeps_its_settings_and_one_of_another_class_is_replaced()
    {
        UniButton kept = Button(EUIMotionType.Immediate);
        // Its class matches the Immediate type, so the edited 0.5 must survive; a rebuilt motion
        // would lose it.
        kept._motion = new MotionImmediate { percentScaleDown = new Vector3(0.5f, 0.5f, 1f) };
        UniButton replaced = Button(EUIMotionType.NormalEase);
        // NormalEase needs a MotionEase, so this instance has the wrong class and must give way.
        replaced._motion = new MotionImmediate();
        host.Step();

        Assert.Equal(0.5f, kept.Motion!.PercentScaleDown.x);
        Assert.IsType<MotionEase>(replaced.Motion);
    }
}
