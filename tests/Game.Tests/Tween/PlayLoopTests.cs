/*
 * Pins down the timing of plays and waits: which values come while subscribing, which come per
 * frame, and when the stream completes. Tests build a stream, hand it to a Recorder and step the
 * host, which advances the clocks and the play loop together. A play ends on the first frame whose
 * elapsed time is greater than its finish time, and that frame gives the value at the finish. The
 * later tests chain streams, where a following play or wait begins inside the completion of the
 * one before it.
 */
using Corvane.UniTween;
using R3;

namespace Vellimo.Game.Tests.Tween;

/// <summary>Frames of a quarter second, so elapsed times are exact and a step can land on a finish time.</summary>
public sealed class PlayLoopTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_play_gives_its_first_value_while_subscribing_then_one_a_frame_and_ends_on_its_end_value()
    {
        var played = new Recorder<float>(Tweener.Play(3f, 7f, Easing.OutQuad(1f)));
        // No frame has been stepped yet, so this value came from Subscribe itself.
        Assert.Equal([3f], played.Values);

        host.Step(4);
        // Elapsed 1 s is not past the finish: the value there comes, but not the end of the stream.
        Assert.Equal([3f, 4.75f, 6f, 6.75f, 7f], played.Values);
        Assert.False(played.Completed);

        host.Step();
        Assert.Equal([3f, 4.75f, 6f, 6.75f, 7f, 7f], played.Values);
        Assert.True(played.Completed);

        host.Step(3);
        Assert.Equal(6, played.Values.Count);
    }

    [Fact]
    public void The_last_value_is_the_one_at_the_finish_time_not_at_the_late_frame()
    {
        // Frames now fall at 0.3, 0.6, 0.9 and 1.2 s, so none lands on the finish at 1 s.
        host.FrameTime = 0.3f;
        var played = new Recorder<float>(Tweener.Play(0f, 10f, Easing.OutBack(1f)));
        host.Step(4);
        Assert.True(played.Completed);
        Assert.Equal(10f, played.Values[^1]);
        // OutBack runs beyond its end before settling, which shows that going past 10 is allowed
        // on the way while the last value is exact.
        Assert.Contains(played.Values, v => v > 10f);
    }

    [Fact]
    public void Disposing_stops_the_play_at_once()
    {
        var played = new Recorder<float>(Tweener.Play(0f, 8f, Easing.Linear(1f)));
        host.Step(2);
        played.Subscription.Dispose();
        host.Step(5);
        // At 8 units a second a frame is worth 2; the five frames after disposal add nothing.
        Assert.Equal([0f, 2f, 4f], played.Values);
        Assert.False(played.Completed);
    }

    [Fact]
    public void Each_subscription_is_a_play_of_its_own()
    {
        Observable<float> play = Tweener.Play(0f, 8f, Easing.Linear(1f));
        var first = new Recorder<float>(play);
        host.Step(2);
        // The shared stream is already at 4 for the first recorder; the second must still start
        // from 0 on its own clock reading.
        var second = new Recorder<float>(play);
        host.Step();
        Assert.Equal([0f, 2f, 4f, 6f], first.Values);
        Assert.Equal([0f, 2f], second.Values);
    }

    [Fact]
    public void At_time_scale_0_the_game_clock_stands_still_while_the_unscaled_one_runs()
    {
        host.Step();
        Time.timeScale = 0f;
        var scaled = new Recorder<float>(Tweener.Play(0f, 8f, Easing.Linear(1f)));
        var unscaled = new Recorder<float>(Tweener.Play(0f, 8f, Easing.Linear(1f), new UnscaledTimeScheduler()));
        var pausableUnscaled = new Recorder<float>(Tweener.Play(0f, 8f, Easing.Linear(1f), new PausableUnscaledScheduler()));
        host.Step(5);

        // Frames go on at time scale 0, so the play still gives a value for each of them, but with
        // no time elapsed all are the start value.
        Assert.Equal([0f, 0f, 0f, 0f, 0f, 0f], scaled.Values);
        Assert.False(scaled.Completed);
        Assert.Equal([0f, 2f, 4f, 6f, 8f, 8f], unscaled.Values);
        Assert.True(unscaled.Completed);
        Assert.Equal(unscaled.Values, pausableUnscaled.Values);

        Time.timeScale = 1f;
        host.Step();
        // Once time runs again, the play goes on from the start value as if the stopped frames had
        // not happened: 8 · 0.25 = 2.
        Assert.Equal(2f, scaled.Values[^1]);
    }

    [Fact]
    public void A_play_on_a_paused_clock_gives_its_first_value_and_then_waits_for_the_clock()
    {
        var clock = new PausableScheduler();
        clock.Pause();
        var played = new Recorder<float>(Tweener.Play(0f, 8f, Easing.Linear(1f), clock));
        host.Step(3);
        // A paused clock holds back the frames too, so the three steps add no values, unlike a
        // play at time scale 0, which repeats its value.
        Assert.Equal([0f], played.Values);

        clock.Resume();
        host.Step(2);
        Assert.Equal([0f, 2f, 4f], played.Values);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_pausable_clock_goes_on_from_where_it_stood_however_often_it_was_paused(int pauses)
    {
        host.Step(2);
        var clock = new PausableScheduler();
        // The clock counts from its own creation, not from the half second the host has already
        // run.
        Assert.Equal(0f, clock.Now);
        host.Step();
        // Pauses do not add up: a single Resume below undoes three of them.
        for (int i = 0; i < pauses; i++) clock.Pause();
        Assert.True(clock.Paused);
        host.Step(4);
        Assert.Equal(0.25f, clock.Now);

        clock.Resume();
        // A Resume on a running clock must leave its time unchanged.
        clock.Resume();
        Assert.False(clock.Paused);
        host.Step();
        // The 0.25 s from before the pause plus one frame after it; the four paused frames, a
        // whole second, are left out.
        Assert.Equal(0.5f, clock.Now);
    }

    [Fact]
    public void A_tween_that_takes_no_time_ends_at_the_first_later_frame()
    {
        var played = new Recorder<float>(Tweener.Play(0f, 10f, Easing.Linear(0f)));
        // Elapsed 0 is not greater than a finish time of 0, so subscribing gives the start value
        // and does not complete.
        Assert.Equal([0f], played.Values);
        host.Step();
        Assert.Equal([0f, 10f], played.Values);
        Assert.True(played.Completed);
    }

    [Fact]
    public void A_play_started_in_an_update_steps_once_more_in_that_frame_before_time_has_passed()
    {
        var starter = new GameObject("starter").AddComponent<PlayStarter>();
        host.Step();
        // The play loop runs after Update in the same frame. Elapsed time is still 0, which is not
        // past the finish time of 0, so the start value comes a second time and the end has to
        // wait for the next frame.
        Assert.Equal([0f, 0f], starter.Played!.Values);
        Assert.False(starter.Played.Completed);
        host.Step();
        Assert.Equal([0f, 0f, 10f], starter.Played.Values);
        Assert.True(starter.Played.Completed);
    }

    private sealed class PlayStarter : Behaviour
    {
        public Recorder<float>? Played { get; private set; }

        /// <summary>
        /// Update runs every frame; the null check keeps the first play from being replaced by a
        /// new one.
        /// </summary>
        protected override void Update() => Played ??= new Recorder<float>(Tweener.Play(0f, 10f, Easing.Linear(0f)));
    }

    /// <summary>
    /// The plays are wrapped in functions so that each is created inside the test, when the host
    /// already exists.
    /// </summary>
    public static TheoryData<string, Func<Observable<float>>> StandingPlays => new()
    {
        { "from equal to to", () => Tweener.Play(5f, 5f, Easing.InOutBack(1f)) },
        { "relative by zero", () => Tweener.PlayRelative(5f, 0f, Easing.InOutBack(1f)) },
    };

    [Theory]
    [MemberData(nameof(StandingPlays))]
    public void A_play_over_no_distance_still_runs_its_full_duration(string name, Func<Observable<float>> play)
    {
        var played = new Recorder<float>(play());
        // Four frames reach exactly 1 s, so the play is still open even though its value has
        // nowhere to go.
        host.Step(4);
        Assert.False(played.Completed, name);
        host.Step();
        Assert.True(played.Completed);
        Assert.Equal(Enumerable.Repeat(5f, 6), played.Values);
    }

    /// <summary>
    /// Values are turned into text so that one theory can compare five value types; just the
    /// components that change are printed. The vector and colour runs are 3-4-5 triangles, so a
    /// length measured per component instead of as a whole would finish at another time.
    /// </summary>
    public static TheoryData<string, Func<ITween, Observable<string>>> Kinds => new()
    {
        // Every run is 5 units long.
        { "float", t => Tweener.Play(2f, -3f, t).Select(v => $"{v}") },
        { "2-vector", t => Tweener.Play(Vector2.zero, new Vector2(3, 4), t).Select(v => $"{v.x} {v.y}") },
        { "3-vector", t => Tweener.Play(Vector3.zero, new Vector3(0, 3, 4), t).Select(v => $"{v.y} {v.z}") },
        { "4-vector", t => Tweener.Play(Vector4.one, new Vector4(1, 4, 5, 1), t).Select(v => $"{v.y} {v.z}") },
        { "colour", t => Tweener.Play(Color.clear, new Color(3, 4, 0, 0), t).Select(v => $"{v.r} {v.g}") },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_value_kind_measures_its_run_and_interpolates_without_clamping(string kind,
        Func<ITween, Observable<string>> play)
    {
        // At 4 units a second a 5-unit run finishes at 1.25 s, so the sixth frame ends it.
        var bySpeed = new Recorder<string>(play(Easing.Linear(new Velocity(4))));
        host.Step(5);
        Assert.False(bySpeed.Completed, kind);
        host.Step();
        Assert.True(bySpeed.Completed, kind);

        // Beyond the end value, colours included.
        var overshoot = new Recorder<string>(play(new FixedFraction(2f)));
        var expected = new Dictionary<string, string>
        {
            ["float"] = "-8", ["2-vector"] = "6 8", ["3-vector"] = "6 8", ["4-vector"] = "7 9", ["colour"] = "6 8",
        };
        // Fraction 2 lands twice the run away from the start: 2 + 2·(-5) = -8 for the float, and 1
        // + 2·3 = 7 and 1 + 2·4 = 9 for the 4-vector.
        Assert.Equal(expected[kind], overshoot.Values[0]);
    }

    [Fact]
    public void A_play_of_fractions_and_a_lerp_of_them_agree()
    {
        var fractions = new Recorder<float>(Tweener.Play(Easing.InQuad(1f)));
        var lerped = new Recorder<Vector2>(Tweener.Play(Easing.InQuad(1f)).Lerp(Vector2.zero, new Vector2(4, 8)));
        host.Step(2);
        Assert.Equal([0f, 0.0625f, 0.25f], fractions.Values);
        // InQuad gives t², so a quarter second is 0.0625, which takes (4, 8) to (0.25, 0.5).
        Assert.Equal([Vector2.zero, new Vector2(0.25f, 0.5f), new Vector2(1f, 2f)], lerped.Values);
    }

    [Fact]
    public void A_play_chained_on_a_stream_starts_from_its_last_value_after_passing_its_values_through()
    {
        int subscriptions = 0;
        var source = new Subject<float>();
        var chained = new Recorder<float>(
            Observable.Defer(() =>
            {
                // Passing the values through and finding the last one must share one subscription,
                // or side effects of the source would run twice; the count is checked at the end.
                subscriptions++;
                return source;
            }).Play(9f, Easing.Linear(0.5f)));
        source.OnNext(1f);
        source.OnNext(5f);
        Assert.Equal([1f, 5f], chained.Values);

        source.OnCompleted();
        host.Step(3);
        // The second 5 is the start value of the new play, given as the source completes. From
        // there 4 units in 0.5 s make 2 a frame: 7, then 9, then 9 again at the end.
        Assert.Equal([1f, 5f, 5f, 7f, 9f, 9f], chained.Values);
        Assert.True(chained.Completed);
        Assert.Equal(1, subscriptions);
    }

    [Fact]
    public void Chained_plays_and_waits_follow_one_another()
    {
        var chained = new Recorder<float>(Tweener.Stay(1f)
            .PlayRelative(2f, Easing.Linear(0.25f))
            .Sleep(0.25f)
            .Play(10f, 20f, Easing.Linear(0.25f))
            .Stay(-1f));
        host.Step(10);
        // Each link hands over in the frame that ends the one before, so its first value follows
        // at once. Stay gives 1; the relative play 1, 3, 3; the wait 3, 3, 3; the absolute play
        // 10, 20, 20; and the last Stay -1.
        Assert.Equal([1f, 1f, 3f, 3f, 3f, 3f, 3f, 10f, 20f, 20f, -1f], chained.Values);
        Assert.True(chained.Completed);
    }

    [Fact]
    public void A_play_chained_on_a_stream_without_values_ends_with_an_error()
    {
        // Without a last value there is no start for the play, so the stream must fail rather than
        // begin from a default.
        var chained = new Recorder<float>(Observable.Empty<float>().Play(9f, Easing.Linear(1f)));
        Assert.IsType<InvalidOperationException>(chained.Error);
        Assert.Empty(chained.Values);
    }

    [Fact]
    public void A_path_chained_on_a_stream_restarts_from_each_new_value()
    {
        var source = new Subject<float>();
        var chained = new Recorder<float>(source.Play([10f], Easing.Linear(1f)));
        source.OnNext(0f);
        host.Step();
        // The source's 0 is passed on first, then comes again as the start of the path toward 10.
        Assert.Equal([0f, 0f, 2.5f], chained.Values);

        source.OnNext(100f);
        // Completing the source does not cut the path short: the chained stream stays open until
        // the running play has ended.
        source.OnCompleted();
        host.Step();
        // The new value drops the run from 0 and starts one from 100: 90 units down in 1 s, so
        // 22.5 after a frame.
        Assert.Equal([0f, 0f, 2.5f, 100f, 100f, 77.5f], chained.Values);
        host.Step(3);
        Assert.False(chained.Completed);
        host.Step();
        Assert.Equal(10f, chained.Values[^1]);
        Assert.True(chained.Completed);
    }

    [Fact]
    public void Waits_give_a_value_a_frame_until_the_first_frame_past_their_duration()
    {
        var none = new Recorder<Unit>(Tweener.Sleep(0f));
        var second = new Recorder<Unit>(Tweener.Sleep(1f));
        var valued = new Recorder<string>(Tweener.Sleep(0.5f, 7f).Select(v => $"{v}"));
        Assert.Single(none.Values);
        host.Step();
        Assert.Equal(2, none.Values.Count);
        Assert.True(none.Completed);
        host.Step(3);
        // A wait of 0.5 s gives values at 0, 0.25 and 0.5 s, then a last one at 0.75 s, the first
        // frame past it.
        Assert.Equal(["7", "7", "7", "7"], valued.Values);
        Assert.Equal(5, second.Values.Count);
        Assert.False(second.Completed);
        host.Step();
        Assert.Equal(6, second.Values.Count);
        Assert.True(second.Completed);
    }

    [Fact]
    public void A_wait_chained_on_a_stream_repeats_its_last_value()
    {
        var chained = new Recorder<float>(Tweener.Stay(4f).Sleep(0.25f));
        host.Step(2);
        // One 4 passes through from Stay; the other three belong to the wait, at 0, 0.25 and 0.5
        // s.
        Assert.Equal([4f, 4f, 4f, 4f], chained.Values);
        Assert.True(chained.Completed);
    }

    [Fact]
    public void Stay_gives_its_value_and_completes_while_subscribing()
    {
        var stayed = new Recorder<float>(Tweener.Stay(3f));
        Assert.Equal([3f], stayed.Values);
        Assert.True(stayed.Completed);
    }
}
