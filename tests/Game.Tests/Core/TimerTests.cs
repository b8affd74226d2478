/*
 * Fixes the order, timing and values that a countdown timer and the TimeWatch stopwatch publish
 * through R3 observables. A headless host advances time by a fixed frame, and tests that record
 * events subscribe before Start, because Start publishes synchronously. Most expected times are
 * frame counts times 0.0625, so they can be compared exactly. The last case replaces the frame
 * source with a hand-fed subject.
 */
using Corvane.Timer;
using R3;
using CountdownTimer = Corvane.Timer.Timer;

namespace Vellimo.Game.Tests.Core;

public class TimerTests
{
    // A sixteenth of a second adds up exactly in floats.
    private const float Frame = 0.0625f;

    [Fact]
    public void A_start_publishes_time_zero_then_the_start_and_finishes_once_on_the_frame_that_reaches_the_end()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var timer = new CountdownTimer();
        var events = new List<string>();
        timer.TimeAsObservable.Subscribe(t => events.Add($"time {t}"));
        timer.StartedAsObservable.Subscribe(_ => events.Add("started"));
        bool completed = false;
        // The second handler is R3's completion callback: the finish stream ends after its one
        // event.
        timer.FinishedAsObservable.Subscribe(_ => events.Add("finished"), _ => completed = true);

        timer.Start(0.2f);
        // No frame has run yet, so both events came from inside Start.
        Assert.Equal(new[] { "time 0", "started" }, events);
        Assert.True(timer.IsPlaying);

        host.Step(3); // 0.1875
        Assert.DoesNotContain("finished", events);
        // The finish falls on the first frame at or past 0.2, here 0.25. The remaining time read
        // from the method is not cut at zero, hence -0.05 below.
        host.Step(); // 0.25
        Assert.Equal(new[] { "time 0.25", "finished" }, events.TakeLast(2));
        Assert.True(completed);
        Assert.False(timer.IsPlaying);
        Assert.Equal(-0.05f, timer.GetRemainTime(), 5);

        // The watch runs on past the finish; the finish does not come again.
        host.Step(2);
        Assert.Equal(0.375f, timer.GetElapsedTime());
        Assert.Single(events, "finished");
    }

    [Fact]
    public void Elapsed_and_remaining_stay_at_the_finish_once_it_is_passed_and_follow_a_moved_finish()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var timer = new CountdownTimer();
        var elapsed = new List<float>();
        var remaining = new List<float>();
        timer.ElapsedTimeAsObservable.Subscribe(elapsed.Add);
        timer.RemainTimeAsObservable.Subscribe(remaining.Add);

        timer.Start(0.125f);
        host.Step(3);
        // One value comes from Start and three from the frames. The third frame is really at
        // 0.1875, but the published value is held at the finish of 0.125.
        Assert.Equal(new[] { 0f, 0.0625f, 0.125f, 0.125f }, elapsed);
        Assert.Equal(new[] { 0.125f, 0.0625f, 0f, 0f }, remaining);

        // The finish moves to 0.625. The watch kept running, so the next frame publishes its true
        // time of 0.25, and the timer counts as playing again.
        timer.IncreaseTime(0.5f);
        host.Step();
        Assert.Equal(0.25f, elapsed[^1]);
        Assert.True(timer.IsPlaying);
    }

    [Fact]
    public void A_finish_of_zero_is_reached_by_the_zero_the_start_publishes()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var timer = new CountdownTimer();
        var events = new List<string>();
        timer.FinishedAsObservable.Subscribe(_ => events.Add("finished"));
        timer.StartedAsObservable.Subscribe(_ => events.Add("started"));
        timer.Start(0f);
        // The finish comes before the start event because Start publishes time 0 first, and 0
        // already meets a finish of 0.
        Assert.Equal(new[] { "finished", "started" }, events);
    }

    [Fact]
    public void The_cooldown_pattern_forgets_its_timer_when_it_finishes()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        CountdownTimer? cooldown = null;
        int impulses = 0;
        void Impulse()
        {
            if (cooldown is not null && cooldown.IsPlaying) return;
            var timer = new CountdownTimer();
            cooldown = timer;
            // Stop is needed because the watch runs on past its finish; clearing the variable lets
            // the next impulse create a new timer.
            timer.FinishedAsObservable.Subscribe(_ => { timer.Stop(); cooldown = null; });
            timer.Start(0.2f);
            impulses++;
        }

        Impulse();
        host.Step();
        Impulse();
        Assert.Equal(1, impulses);
        // With the earlier step this makes four frames, 0.25 s, which passes the 0.2 s finish.
        host.Step(3);
        Assert.Null(cooldown);
        Impulse();
        Assert.Equal(2, impulses);
    }

    [Fact]
    public void Pause_and_resume_carry_on_from_the_paused_time()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var timer = new CountdownTimer();
        var paused = new List<float>();
        timer.PausedTimeAsObservable.Subscribe(paused.Add);
        int resumed = 0;
        timer.ResumedAsObservable.Subscribe(_ => resumed++);

        timer.Start(5f);
        host.Step(8);
        timer.Pause();
        // Eight frames gave 0.5 s; these three must add nothing, so the first frame after the
        // resume reads 0.5625.
        host.Step(3);
        Assert.Equal(new[] { 0.5f }, paused);
        Assert.Equal(0.5f, timer.GetElapsedTime());
        Assert.False(timer.IsPlaying);

        timer.Resume();
        host.Step();
        Assert.Equal(1, resumed);
        Assert.Equal(0.5625f, timer.GetElapsedTime());
    }

    [Fact]
    public void Stop_publishes_the_time_and_freezes_it()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var timer = new CountdownTimer();
        var stopped = new List<float>();
        timer.StoppedTimeAsObservable.Subscribe(stopped.Add);
        timer.Start(5f);
        host.Step(2);
        timer.Stop();
        timer.Resume(); // a resume without a run sets the flag only
        host.Step(2);
        // The time is published once by Stop, at two frames; the later resume and steps neither
        // publish nor add to it.
        Assert.Equal(new[] { 0.125f }, stopped);
        Assert.Equal(0.125f, timer.GetElapsedTime());
    }

    [Fact]
    public void Starting_a_paused_watch_again_begins_one_new_run_at_zero()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var watch = new TimeWatch();
        var times = new List<float>();
        watch.TimeAsObservable.Subscribe(times.Add);
        watch.Start();
        host.Step(2);
        watch.Pause();
        watch.Start();
        host.Step(2);
        // The second Start publishes a fresh 0 and then one value per frame. If the paused run
        // were still subscribed, its ticks would show up as extra entries.
        Assert.Equal(new[] { 0f, 0.0625f, 0.125f, 0f, 0.0625f, 0.125f }, times);
    }

    [Fact]
    public void The_playing_flag_is_published_on_every_write()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var watch = new TimeWatch();
        var flags = new List<bool>();
        watch.IsPlayingAsObservable.Subscribe(flags.Add);
        watch.Start();
        watch.Start();
        watch.Pause();
        watch.Pause();
        // The second Start accounts for the false and true in the middle: it ends the current run
        // before beginning another. The second Pause publishes false although the flag was already
        // false.
        Assert.Equal(new[] { true, false, true, false, false }, flags);
    }

    [Fact]
    public void At_time_scale_zero_the_scaled_watch_stands_still_and_the_unscaled_one_runs()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var scaled = new TimeWatch();
        var unscaled = new TimeWatch(new UnscaledTimeScheduler());
        scaled.Start();
        unscaled.Start();
        // Four frames at scale 0 leave the scaled watch at 0 while the other gains 4 x 0.0625 =
        // 0.25. The scale is static, so it is set back to 1 before the last step.
        Time.timeScale = 0f;
        host.Step(4);
        Assert.Equal(0f, scaled.Time);
        Assert.Equal(0.25f, unscaled.Time);
        Time.timeScale = 1f;
        host.Step();
        Assert.Equal(Frame, scaled.Time);
    }

    [Fact]
    public void A_watch_adds_up_any_stream_of_frame_times()
    {
        using var host = new HeadlessHost();
        // A subject delivers synchronously, so the watch advances without any host step: 1 + 2 =
        // 3.
        var ticks = new Subject<float>();
        var watch = new TimeWatch(ticks);
        ticks.OnNext(5f); // before the start: not counted
        watch.Start();
        ticks.OnNext(1f);
        ticks.OnNext(2f);
        Assert.Equal(3f, watch.Time);
    }
}
