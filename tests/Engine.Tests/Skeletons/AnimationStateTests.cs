/*
 * Checks playback of skeleton animations: event timing, looping, queues, mixes between animations
 * and the order of listener calls. The constructor hooks listeners to one AnimationState that
 * write to a shared log, and Step moves the clock, updates the state and poses the skeleton. Tests
 * then compare the log, the current track entry or the bones and slots. The animations come from
 * TestSkeletons.Doll, whose walk loops every 0.5 seconds.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class AnimationStateTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the skeleton, state,
    /// log and clock start fresh.
    /// </summary>
    private readonly SkeletonData data = TestSkeletons.Doll();
    private readonly Skeleton skeleton;
    private readonly AnimationState state;
    private readonly List<string> log = new();
    private float clock;

    public AnimationStateTests()
    {
        skeleton = new Skeleton(data);
        state = new AnimationState(new AnimationStateData(data));
        state.Start += e => log.Add($"start {e}");
        state.Interrupt += e => log.Add($"interrupt {e}");
        state.End += e => log.Add($"end {e}");
        state.Complete += e => log.Add($"complete {e} @{clock:0.00}");
        state.Event += (e, ev) => log.Add($"event {ev.Data.Name} {ev.Int} {ev.String} @{clock:0.00}");
    }

    /// <summary>
    /// The clock moves before the update, so a log line carries the time at the end of its step and
    /// not the exact time of the event. Update advances the tracks and Apply poses the skeleton, so
    /// both have to run for a step to be complete.
    /// </summary>
    private void Step(float dt, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            clock += dt;
            state.Update(dt);
            state.Apply(skeleton);
        }
    }

    [Fact]
    public void An_event_fires_once_in_the_step_that_passes_its_time_with_its_key_values()
    {
        Event? fired = null;
        TrackEntry entry = state.SetAnimation(0, "swing", false);
        entry.Event += (_, e) => fired = e;
        // Four steps reach 0.4 with no event and the next one reaches 0.51, so the key lies
        // between them. The ten steps that follow run on past it and must not fire it again.
        Step(0.1f, 4);
        Assert.Null(fired);
        Step(0.11f);
        Assert.NotNull(fired);
        Assert.Equal((7, 2.5f, "hit"), (fired!.Int, fired.Float, fired.Data.Name));
        Step(0.1f, 10);
        Assert.Single(log, l => l.StartsWith("event"));
    }

    [Fact]
    public void A_looping_animation_completes_at_each_loop_and_fires_its_events_every_loop()
    {
        state.SetAnimation(0, "walk", true);
        // The step of 0.0625 is exact in binary, so adding it up lands precisely on the loop ends.
        // 33 steps reach 2.0625, which is four loops of 0.5 with two events in each.
        Step(0.0625f, 33);
        Assert.Equal(["complete walk @0.50", "complete walk @1.00", "complete walk @1.50", "complete walk @2.00"], log.Where(l => l.StartsWith("complete")));
        Assert.Equal(8, log.Count(l => l.StartsWith("event step")));
    }

    [Fact]
    public void A_step_across_the_loop_end_fires_the_old_loops_events_then_complete_then_the_new_loops()
    {
        state.SetAnimation(0, "walk", true);
        Step(0.35f);
        log.Clear();
        // This step goes from 0.35 to 0.65, which is 0.15 into the second loop. All three lines
        // carry 0.65, so their order in the log is what is being checked.
        Step(0.3f);
        Assert.Equal(["event step 0 right @0.65", "complete walk @0.65", "event step 0 left @0.65"], log);
    }

    [Fact]
    public void A_one_shot_completes_once_and_holds_its_last_frame()
    {
        state.SetAnimation(0, "swing", false);
        Step(0.25f, 8);
        Assert.Single(log, l => l.StartsWith("complete"));
        Assert.Equal(90f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.True(state.GetCurrent(0)!.IsComplete);
    }

    [Fact]
    public void Events_at_time_zero_fire_on_the_first_pose()
    {
        var b = new SkeletonBuilder("Zero");
        b.Bone("root").Event("go").Animation("a", a => a.Event(0f, "go"), duration: 1f);
        var s = new AnimationState(new AnimationStateData(b.Build()));
        int fired = 0;
        s.Event += (_, _) => fired++;
        s.SetAnimation(0, "a", true);
        var sk = new Skeleton(b.Build());
        // An update of zero moves no time, yet the event at time 0 still has to fire once. Ten
        // steps of 0.1 then reach the end of the one second loop, which starts again and fires it
        // a second time.
        s.Update(0f);
        s.Apply(sk);
        Assert.Equal(1, fired);
        for (int i = 0; i < 10; i++)
        {
            s.Update(0.1f);
            s.Apply(sk);
        }
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_queued_animation_follows_a_loop_at_its_boundary_with_start_interrupt_and_end_in_order()
    {
        state.SetAnimation(0, "walk", true);
        Step(0.2f);
        // With a delay of 0 the queued animation waits for the loop to end at 0.5. Walk is
        // therefore still current at 0.4, and at 0.6 swing has already played the 0.1 that ran
        // past the boundary.
        state.AddAnimation(0, "swing", false, 0f);
        Step(0.2f);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        Step(0.2f);
        TrackEntry swing = state.GetCurrent(0)!;
        Assert.Equal("swing", swing.Animation.Name);
        Assert.Equal(0.1f, swing.TrackTime, 3);
        Assert.Equal(["start walk", "interrupt walk", "end walk", "start swing"], log.Where(l => !l.StartsWith("event") && !l.StartsWith("complete")));
    }

    [Fact]
    public void A_listener_may_set_the_next_animation_from_complete()
    {
        TrackEntry swing = state.SetAnimation(0, "swing", false);
        // The listener replaces the entry while that entry's own completion is being reported, so
        // the state must allow its tracks to change in the middle of a callback.
        swing.Complete += _ => state.SetAnimation(0, "walk", true);
        Step(0.5f, 3);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        Assert.Contains("end swing", log);
    }

    [Fact]
    public void A_mix_blends_what_both_key_and_returns_slots_only_the_old_one_keyed_to_setup()
    {
        state.Data.SetMix("dance", "swing", 0.2f);
        state.SetAnimation(0, "dance", true);
        Step(0.1f);
        Assert.Equal(40f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.Equal("hat", skeleton.DrawOrder[0].Data.Name);

        state.SetAnimation(0, "swing", false);
        Step(0.1f);
        // Half way through the mix, swing is at 9 degrees: the arm is half way from 40 to 9.
        Assert.Equal((40f + 9f) / 2f, skeleton.FindBone("arm")!.Rotation, 2);
        Assert.NotNull(state.GetCurrent(0)!.MixingFrom);

        // Two more steps take swing to 0.3, past the 0.2 mix, so the arm follows swing alone at 27
        // degrees. The draw order that dance had changed is back to setup, with the body first.
        Step(0.1f);
        Step(0.1f);
        Assert.Null(state.GetCurrent(0)!.MixingFrom);
        Assert.Equal(27f, skeleton.FindBone("arm")!.Rotation, 2);
        Assert.Equal("body", skeleton.DrawOrder[0].Data.Name);
        Assert.Contains("end dance", log);
    }

    [Fact]
    public void Switching_without_a_mix_returns_the_old_animations_slots_to_setup_at_the_next_pose()
    {
        state.SetAnimation(0, "blink", true);
        Step(0.5f);
        Slot face = skeleton.FindSlot("face")!, hat = skeleton.FindSlot("hat")!;
        Assert.Equal("eyesClosed", face.Attachment!.Name);
        Assert.Equal(0.5f, hat.Color.a, 3);
        state.SetAnimation(0, "walk", true);
        // One step is enough: the attachment and alpha left by blink return to setup although walk
        // was started without a mix.
        Step(0.1f);
        Assert.Equal("eyes", face.Attachment!.Name);
        Assert.Equal(1f, hat.Color.a);
    }

    [Fact]
    public void An_emptied_track_fades_out_and_clears_itself()
    {
        state.SetAnimation(0, "walk", true);
        state.SetAnimation(1, "dance", true);
        Step(0.1f);
        Assert.Equal(40f, skeleton.FindBone("arm")!.Rotation, 3);
        // Fades track 1 to nothing over 0.2 seconds, so after 0.1 half of dance's 40 degrees is
        // left. The following steps finish the fade and empty the track, which leaves the arm to
        // track 0.
        state.SetEmptyAnimation(1, 0.2f);
        Step(0.1f);
        Assert.Equal(20f, skeleton.FindBone("arm")!.Rotation, 2);
        Step(0.1f, 3);
        Assert.Null(state.GetCurrent(1));
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.Contains("end dance", log);
        Assert.Contains("end <empty>", log);
    }

    [Fact]
    public void Time_scales_multiply_and_zero_freezes()
    {
        TrackEntry e = state.SetAnimation(0, "swing", false);
        e.TimeScale = 2f;
        state.TimeScale = 0.5f;
        Step(0.2f);
        // The scales multiply: 0.2 * 2 * 0.5 gives 0.2 of track time.
        Assert.Equal(0.2f, e.TrackTime, 4);
        state.TimeScale = 0f;
        Step(0.2f, 5);
        Assert.Equal(0.2f, e.TrackTime, 4);
    }

    [Fact]
    public void Clearing_tracks_ends_entries_and_unknown_animations_are_errors_that_name_them()
    {
        state.SetAnimation(0, "walk", true);
        // Track 1 is left unused, so clearing has to cope with a gap between the tracks.
        state.SetAnimation(2, "dance", true);
        state.ClearTracks();
        Assert.Null(state.GetCurrent(0));
        Assert.Null(state.GetCurrent(2));
        Assert.Equal(2, log.Count(l => l.StartsWith("end")));
        var ex = Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "fly", true));
        Assert.Contains("'fly'", ex.Message);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_hear()
    {
        using var captured = new LogCapture();
        TrackEntry walk = state.SetAnimation(0, "walk", true);
        walk.Event += (_, _) => throw new InvalidOperationException("boom");
        // Three steps of 0.25 cover one and a half loops: three events and one completion. The
        // throwing listener produces one captured line per event, while the shared listener from
        // the constructor still logs all three.
        Step(0.25f, 3);
        Assert.Equal(3, log.Count(l => l.StartsWith("event")));
        Assert.Single(log, l => l.StartsWith("complete"));
        Assert.Equal(3, captured.Lines.Count(l => l.Message.Contains("boom")));
    }

    [Fact]
    public void An_entry_replaced_before_it_was_shown_never_mixes()
    {
        state.Data.DefaultMix = 0.5f;
        state.SetAnimation(0, "walk", true);
        // No step runs between the two calls, so walk was never posed and there is nothing to
        // blend from, even with a default mix of 0.5. Its end is reported at once, before swing
        // starts, and not after a mix.
        state.SetAnimation(0, "swing", false);
        Assert.Null(state.GetCurrent(0)!.MixingFrom);
        Assert.Equal(["start walk", "interrupt walk", "end walk", "start swing"], log);
    }
}
