/*
 * Plays clips through an Animator on a headless host and checks poses, events, state changes,
 * pausing and parameters. Build makes a small hierarchy, and each test then steps the host a set
 * number of frames and reads the result. Time moves only through Step, so every expected number is
 * frames times frame length. Events reach private methods, by name, on a component beside the
 * animator, which notes the calls in order. The host must exist before the objects are built, and
 * is disposed at the end of each test.
 */
namespace Vellimo.Engine.Tests.Animation;

public class AnimatorTests
{
    // Frames of 1/8 s: clip times add up exactly.
    private const float Frame = 0.125f;

    /// <summary>
    /// The recorder sits on the same object as the animator, where events look for their methods.
    /// The children are made before the controller is set, so track paths such as "Panel" have
    /// something to find.
    /// </summary>
    private static (GameObject root, Animator animator, EventRecorder events) Build(HeadlessHost host, AnimatorController controller)
    {
        var root = new GameObject("Root");
        new GameObject("Panel", root.transform).AddComponent<FakeTint>();
        new GameObject("Badge", root.transform);
        EventRecorder events = root.AddComponent<EventRecorder>();
        Animator animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (root, animator, events);
    }

    /// <summary>
    /// The state takes the clip's name, which is why tests can ask for "Open". As the first state
    /// added, it plays without a call to Play.
    /// </summary>
    private static AnimatorController One(AnimationClip clip) => new AnimatorController().AddState(clip.name, clip);

    [Fact]
    public void Event_calls_its_method_in_the_frame_that_reaches_its_time()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        AnimationClip clip = new AnimationClipBuilder("Open").Length(1f).Event(0.5f, "Hit").Build();
        var (_, _, events) = Build(host, One(clip));

        host.Step(3);
        // Three frames reach 0.375 s; the fourth reaches 0.5 s exactly.
        Assert.Empty(events.Calls);
        host.Step();
        Assert.Equal(new[] { "Hit" }, events.Calls);
        host.Step(10);
        // Ten more frames run past the end at 1 s, and a clip that does not loop must not fire
        // again.
        Assert.Single(events.Calls);
    }

    /// <summary>
    /// The clip is 0.5 s long. In the first two rows the event falls at 0.25, 0.75, 1.25 and 1.75
    /// s, four times within 2 s or 2.1 s. An event at 0 fires at the start and again at 0.5, 1, 1.5
    /// and 2 s, so five times. An event at the very end fires at 0.5, 1, 1.5 and 2 s, so four.
    /// </summary>
    [Theory]
    // event time, frame time, frames, calls: once per loop, also when one frame spans a whole loop.
    [InlineData(0.25f, 0.125f, 16, 4)]
    [InlineData(0.25f, 0.3f, 7, 4)]
    [InlineData(0f, 0.125f, 16, 5)]
    [InlineData(0.5f, 0.125f, 16, 4)]
    public void Looping_clip_fires_its_event_once_per_loop(float eventTime, float frameTime, int frames, int expected)
    {
        using var host = new HeadlessHost(frameTime: frameTime);
        AnimationClip clip = new AnimationClipBuilder("Pulse").Length(0.5f).Loop().Event(eventTime, "Loop").Build();
        var (_, _, events) = Build(host, One(clip));

        host.Step(frames);

        Assert.Equal(expected, events.Calls.Count);
    }

    [Fact]
    public void Events_passed_in_one_frame_fire_in_time_order()
    {
        using var host = new HeadlessHost(frameTime: 0.3f);
        // The events are added in reverse, and one frame of 0.3 s passes both, so the order must
        // come from their times.
        AnimationClip clip = new AnimationClipBuilder("Both").Length(1f).Event(0.2f, "Second").Event(0.1f, "First").Build();
        var (_, _, events) = Build(host, One(clip));

        host.Step();

        Assert.Equal(new[] { "First", "Second" }, events.Calls);
    }

    [Fact]
    public void Tracks_drive_children_by_path_and_the_state_reports_its_progress()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        // No length is given, so the clip lasts until its last key, at 1 s. Four frames then stand
        // at half of each linear track.
        AnimationClip clip = new AnimationClipBuilder("Open")
            .Linear("Panel", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 10f))
            .Linear("Panel", AnimatedProperty.Alpha, (0f, 0f), (1f, 1f))
            .Linear("", AnimatedProperty.LocalRotationZ, (0f, 0f), (1f, 90f))
            .Active("Badge", (0f, false), (0.75f, true))
            .Build();
        var (root, animator, _) = Build(host, One(clip));
        Transform panel = root.transform.Find("Panel")!;

        host.Step(4);

        Assert.Equal(5f, panel.localPosition.x, 4);
        Assert.Equal(0.5f, panel.GetComponent<FakeTint>()!.color.a, 4);
        Assert.Equal(45f, root.transform.localEulerAngles.z, 3);
        // Find also returns inactive children, so Badge can be looked up while the track keeps it
        // off.
        Assert.False(root.transform.Find("Badge")!.gameObject.activeSelf);
        AnimatorStateInfo info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Open"));
        Assert.Equal(0.5f, info.normalizedTime, 4);
        Assert.Equal(1f, info.length);

        // Two more frames reach 0.75 s, the time of the key that turns Badge on.
        host.Step(2);
        Assert.True(root.transform.Find("Badge")!.gameObject.activeSelf);
    }

    [Fact]
    public void State_names_the_state_that_follows_its_end()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var controller = new AnimatorController()
            .AddState("Open", new AnimationClipBuilder("Open").Length(0.5f).Build(), nextState: "Idle")
            .AddState("Idle", new AnimationClipBuilder("Idle").Length(1f).Loop().Event(0f, "Loop").Build());
        var (_, animator, events) = Build(host, controller);

        host.Step(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        // The fourth frame reaches Open's end at 0.5 s. The change to Idle happens in that same
        // frame, and so does Idle's event at time 0.
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(new[] { "Loop" }, events.Calls);
    }

    [Fact]
    public void Play_restarts_a_state_and_disabling_puts_the_pose_back()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        AnimationClip clip = new AnimationClipBuilder("Open").Linear("Panel", AnimatedProperty.LocalScaleX, (0f, 0f), (1f, 2f)).Event(0f, "Hit").Build();
        var (root, animator, events) = Build(host, One(clip));
        Transform panel = root.transform.Find("Panel")!;

        host.Step(4);
        animator.Play("Open");
        host.Step();
        // One frame after the restart the clip is at 0.125 s, so the scale is 0.125 * 2 = 0.25.
        // Without the restart it would be 1.25.
        Assert.Equal(0.25f, panel.localScale.x, 4);
        // The event at 0 fires once for the first start and once for the restart.
        Assert.Equal(2, events.Calls.Count);

        animator.enabled = false;
        // The scale from before the animator ran returns at once, without a frame in between.
        Assert.Equal(1f, panel.localScale.x);
        host.Step(4);
        Assert.Equal(1f, panel.localScale.x);

        // The animator is enabled while its object is inactive, so it is the object's activation
        // that starts it. It begins again from 0, as the progress of 0.125 after one frame shows.
        root.SetActive(false);
        animator.enabled = true;
        root.SetActive(true);
        host.Step();
        Assert.Equal(0.25f, panel.localScale.x, 4);
        Assert.Equal(0.125f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    [Fact]
    public void Keeping_the_state_on_disable_pauses_and_resumes()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        AnimationClip clip = new AnimationClipBuilder("Open").Linear("Panel", AnimatedProperty.LocalPositionY, (0f, 0f), (1f, 8f)).Build();
        var (root, animator, _) = Build(host, One(clip));
        // Without this, disabling would restore the pose and lose the time, as in the test above.
        animator.keepAnimatorStateOnDisable = true;

        host.Step(2);
        animator.enabled = false;
        host.Step(2);
        // The track moves 8 units a second, so 0.25 s gives 2, and the pose stays there while the
        // animator is off.
        Assert.Equal(2f, root.transform.Find("Panel")!.localPosition.y, 4);
        animator.enabled = true;
        host.Step();
        // One frame more makes 0.375 s and 3 units. If the two disabled frames had counted, it
        // would be 5.
        Assert.Equal(3f, root.transform.Find("Panel")!.localPosition.y, 4);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void Unscaled_animator_runs_while_the_game_is_paused(AnimatorUpdateMode mode, float expected)
    {
        using var host = new HeadlessHost(frameTime: Frame);
        AnimationClip clip = new AnimationClipBuilder("Open").Length(1f).Build();
        var (_, animator, _) = Build(host, One(clip));
        animator.updateMode = mode;
        // Scaled time now stands still, while unscaled time still gains 4 * 0.125 = 0.5 s, half of
        // the clip.
        Time.timeScale = 0f;

        host.Step(4);

        Assert.Equal(expected, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    [Fact]
    public void Handler_that_plays_another_state_ends_the_pass_it_came_from()
    {
        using var host = new HeadlessHost(frameTime: 0.5f);
        var controller = new AnimatorController()
            .AddState("A", new AnimationClipBuilder("A").Length(1f).Event(0.1f, "Jump").Event(0.2f, "Hit").Build())
            .AddState("B", new AnimationClipBuilder("B").Length(1f).Event(0f, "First").Build());
        var root = new GameObject("Root");
        var jumper = root.AddComponent<StateJumper>();
        Animator animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // One frame of 0.5 s passes both of A's events. Jump switches to B, so A's later Hit must
        // be dropped, and B's event at 0 waits for the next frame.
        host.Step();
        Assert.Equal(new[] { "Jump" }, jumper.Calls);
        host.Step();
        Assert.Equal(new[] { "Jump", "First" }, jumper.Calls);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
    }

    [Fact]
    public void Parameters_are_stored_by_name()
    {
        using var host = new HeadlessHost();
        var (_, animator, _) = Build(host, One(new AnimationClipBuilder("Open").Length(1f).Build()));
        animator.SetBool("open", true);
        animator.SetFloat("speed", 2.5f);
        animator.SetInteger("count", 3);
        animator.SetTrigger("go");

        Assert.True(animator.GetBool("open"));
        Assert.Equal(2.5f, animator.GetFloat("speed"));
        Assert.Equal(3, animator.GetInteger("count"));
        Assert.True(animator.IsTriggerSet("go"));
        animator.ResetTrigger("go");
        Assert.False(animator.IsTriggerSet("go"));
        // A name that was never set reads as false and does not throw.
        Assert.False(animator.GetBool("missing"));
    }

    /// <summary>
    /// Changes state from inside an event handler. It must share the animator's object, both to
    /// receive events and for GetComponent to find the animator.
    /// </summary>
    public sealed class StateJumper : Behaviour
    {
        public readonly List<string> Calls = new();

        private void Jump()
        {
            Calls.Add("Jump");
            GetComponent<Animator>()!.Play("B");
        }

        private void Hit() => Calls.Add("Hit");
        private void First() => Calls.Add("First");
    }
}
