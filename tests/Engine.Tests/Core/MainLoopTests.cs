/*
 * Checks what the host's main loop runs, on which thread and in which frame: awaited
 * continuations, posted calls, timers, coroutines, engine systems and R3 streams. A new
 * HeadlessHost per test takes the test's thread as the main thread, and work queued on it runs
 * when the test steps the host. A step advances the clock by 1/60 s whatever the real time, so
 * waits in seconds become frame counts, such as 0.5 s for 30 frames. Disposing the host stops the
 * loop, and several tests look at what may still happen after that.
 */
using System.Collections;
using R3;
using Vellimo.Tests;

namespace Vellimo.Engine.Tests.Core;

public sealed class MainLoopTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_await_started_on_the_main_thread_resumes_there_after_pool_work()
    {
        int main = Environment.CurrentManagedThreadId;
        // Minus one is no thread's id, so a continuation that never ran fails the comparison with
        // main.
        int pool = -1, resumed = -1;
        async Task Work()
        {
            // The sleep keeps the task unfinished when it is awaited, so the rest of Work has to
            // be posted back instead of running straight on.
            await Task.Run(() => { Thread.Sleep(20); pool = Environment.CurrentManagedThreadId; });
            resumed = Environment.CurrentManagedThreadId;
        }
        Task t = Work();
        // Frames must keep running while waiting. Blocking on the task here would hang, since its
        // continuation needs this same thread.
        Assert.True(host.RunUntilWorkersDone(() => t.IsCompleted));
        Assert.NotEqual(main, pool);
        Assert.Equal(main, resumed);
    }

    /// <summary>
    /// A wait in flight across a restart of the host, with a context laid over the loop's as a test framework
    /// lays one: the stopped host runs none of its late continuations, even when stepped again, and nothing is
    /// left posted for that outer context to wait for.
    /// </summary>
    [Fact]
    public void A_restarted_host_runs_no_late_continuation_and_leaves_none_waiting()
    {
        var outer = new CountingContext(host.Context);
        using IDisposable installed = outer.Install();
        host.Step();
        int resumed = 0;
        async Task Fly()
        {
            while (true)
            {
                await MainThread.Delay(0.01f);
                resumed++;
            }
        }
        // The loop inside never ends, so the task is dropped and a fresh delay is pending whenever
        // the host stops.
        _ = Fly();
        // Each frame's timers end a wait; its continuation waits for the next frame.
        host.Step(3);
        int landed = resumed;
        // Guards the final comparison: without at least one resumption, an unchanged count would
        // prove nothing.
        Assert.True(landed > 0);

        // The class's Dispose will stop this host again later, so stopping it twice has to be
        // harmless.
        host.Dispose();
        using var next = new HeadlessHost();
        host.Step();
        // Ten frames are about 0.17 s, far beyond the 0.01 s delay, so a wait that leaked into the
        // new host would have raised the count.
        next.Step(10);

        Assert.Equal(landed, resumed);
        Assert.Equal(0, outer.Waiting);
    }

    [Fact]
    public void A_stopped_loop_runs_nothing_posted_or_sent_to_it_and_a_send_does_not_block()
    {
        MainLoopContext loop = host.Context;
        host.Dispose();
        bool ran = false;

        loop.Post(_ => ran = true, null);
        loop.Send(_ => ran = true, null);
        // Sending from another thread normally means waiting for the loop to run the call. The
        // ten-second limit turns a hang into a failed assertion.
        Assert.True(Task.Run(() => loop.Send(_ => ran = true, null)).Wait(TimeSpan.FromSeconds(10)), "a send from another thread waits for a stopped loop");

        Assert.False(ran);
    }

    [Fact]
    public void Posting_from_another_thread_runs_on_the_loop()
    {
        int ranOn = -1;
        // Wait blocks the main thread until the post is queued, so Post must return without
        // waiting for its action; that runs in the Step below.
        Task.Run(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId)).Wait();
        host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    private sealed class Runner : Behaviour
    {
        public int steps;
        public IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    /// <summary>
    /// StartCoroutine runs up to the first yield at once, giving 1, and three frames give 4.
    /// Destroy takes effect at the end of the next frame, so one more resumption makes 5 and the
    /// last two frames add nothing.
    /// </summary>
    [Fact]
    public void A_coroutine_ends_with_its_destroyed_owner()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Count());
        Assert.Equal(1, r.steps);
        host.Step(3);
        Assert.Equal(4, r.steps);
        EngineObject.Destroy(r.gameObject);
        host.Step(3);
        Assert.Equal(5, r.steps);
    }

    private sealed class Waiter : Behaviour
    {
        public readonly List<string> marks = new();
        public float resumedAt;
        /// <summary>
        /// Passes through a scaled wait, a real-time wait and a nested enumerator, leaving a mark
        /// after each so that a test can see how far it got.
        /// </summary>
        public IEnumerator Sequence()
        {
            yield return new WaitForSeconds(0.5f);
            marks.Add("scaled");
            resumedAt = Time.time;
            yield return new WaitForSecondsRealtime(0.5f);
            marks.Add("real");
            yield return Inner();
            marks.Add("after inner");
        }

        private IEnumerator Inner()
        {
            marks.Add("inner");
            yield return new WaitForEndOfFrame();
        }
    }

    /// <summary>
    /// Sixty frames at time scale zero are a full second of real time, yet the scaled wait does not
    /// move. Then 31 frames, about 0.52 s, finish each half-second wait, the extra frame absorbing
    /// rounding.
    /// </summary>
    [Fact]
    public void Coroutine_waits_follow_their_clocks_and_nest()
    {
        var w = new GameObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.Sequence());
        Time.timeScale = 0f;
        host.Step(60);
        Assert.Empty(w.marks);
        Time.timeScale = 1f;
        host.Step(31);
        Assert.Equal(new[] { "scaled" }, w.marks);
        Assert.InRange(w.resumedAt, 0.5f, 0.5f + 1f / 60f);
        host.Step(31);
        Assert.Equal(new[] { "scaled", "real", "inner", "after inner" }, w.marks);
    }

    [Fact]
    public void The_scaled_clock_stops_at_time_scale_zero_while_the_unscaled_one_runs()
    {
        host.Step(10);
        float scaled = Time.time, unscaled = Time.unscaledTime;
        Time.timeScale = 0f;
        host.Step(30);
        Assert.Equal(scaled, Time.time);
        // Thirty frames at 1/60 s add half a second. Three decimals allow for float accumulation,
        // while the stopped clock is compared exactly.
        Assert.Equal(unscaled + 0.5f, Time.unscaledTime, 3);
        Assert.Equal(0f, Time.deltaTime);
    }

    private abstract class CountingSystem : EngineSystem
    {
        public int animated;
        public override void Animate(float dt) => animated++;
    }

    private sealed class FirstSystem : CountingSystem
    {
        public override int Order => 5;
    }

    private sealed class ThirdSystem : CountingSystem
    {
        public override int Order => 20;
    }

    private sealed class SecondSystem : CountingSystem
    {
        public override int Order => 10;

        /// <summary>
        /// Asking the host for a system that does not exist yet creates it, so the set of systems
        /// grows on both sides of this one while the phase is running.
        /// </summary>
        public override void Animate(float dt)
        {
            base.Animate(dt);
            GameHost.Current.System<FirstSystem>();
            GameHost.Current.System<ThirdSystem>();
        }
    }

    /// <summary>
    /// Orders are 5, 10 and 20. The first system's turn has passed when it is made, so it counts 0;
    /// the third's is still ahead, so it counts 1; the second must not run again although an
    /// earlier entry slipped in before it.
    /// </summary>
    [Fact]
    public void A_system_made_during_a_phase_runs_in_it_when_it_comes_later_and_the_others_run_once()
    {
        var second = host.System<SecondSystem>();

        host.Step();

        Assert.Equal((0, 1, 1), (host.System<FirstSystem>().animated, second.animated, host.System<ThirdSystem>().animated));
    }

    [Fact]
    public void Fixed_steps_run_at_fifty_hertz_of_game_time()
    {
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        host.Step(60);
        // Sixty frames are one second, so 50 steps are due; the range allows one either way for
        // rounding at the ends.
        Assert.InRange(counter.steps, 49, 51);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int steps;
        protected override void FixedUpdate() => steps++;
    }

    [Fact]
    public void Wait_conditions_and_delays_complete_on_the_loop()
    {
        bool flag = false;
        Task until = MainThread.WaitUntil(() => flag);
        Task delay = MainThread.Delay(0.25f, ignoreTimeScale: true);
        host.Step(5);
        Assert.False(until.IsCompleted);
        flag = true;
        host.Step();
        Assert.True(until.IsCompleted);
        Time.timeScale = 0f;
        // The delay needs about 15 frames and six have run, so 20 more are plenty. With the scale
        // at zero, a delay that followed scaled time would never finish.
        Assert.True(host.RunUntil(() => delay.IsCompleted, 20));
    }

    private sealed class Invoker : Behaviour
    {
        public readonly List<string> calls = new();
        /// <summary>
        /// CancelInvoke without a name drops all of this behaviour's pending calls, including
        /// Second, which is due in the same frame.
        /// </summary>
        public void First() { calls.Add("first"); CancelInvoke(); }
        public void Second() => calls.Add("second");
    }

    [Fact]
    public void A_timer_cancelled_by_one_due_in_the_same_frame_does_not_fire()
    {
        var fired = new List<string>();
        // Declared before the first callback, which captures the variable, and assigned before any
        // frame runs, so it is set when that callback disposes it.
        IDisposable? second = null;
        MainThread.After(0.1f, () => { fired.Add("first"); second!.Dispose(); });
        second = MainThread.After(0.1f, () => fired.Add("second"));
        var invoker = new GameObject("invoker").AddComponent<Invoker>();
        invoker.Invoke(nameof(Invoker.First), 0.1f);
        invoker.Invoke(nameof(Invoker.Second), 0.1f);

        host.Step(10);

        Assert.Equal(new[] { "first" }, fired);
        Assert.Equal(new[] { "first" }, invoker.calls);
    }

    /// <summary>
    /// Ten frames give ten ticks of EveryUpdate and one of the 0.1 s timer. Destroy acts at the end
    /// of the following frame, so the stream sees one more and stops at 11.
    /// </summary>
    [Fact]
    public void Streams_run_on_the_loop_providers_and_end_with_their_object()
    {
        var owner = new GameObject("owner");
        int frames = 0;
        Observable.EveryUpdate().Subscribe(_ => frames++).AddTo(owner);
        int ticks = 0;
        Observable.Timer(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++).AddTo(owner);
        host.Step(10);
        Assert.Equal(10, frames);
        Assert.Equal(1, ticks);
        EngineObject.Destroy(owner);
        host.Step(5);
        Assert.Equal(11, frames);
    }
}

public sealed class PendingCallTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Caller : Behaviour
    {
        public int calls;
        public void Mark() => calls++;
    }

    [Fact]
    public void A_destroyed_behaviour_leaves_no_pending_call_behind()
    {
        var caller = new GameObject("caller").AddComponent<Caller>();
        // Five seconds cannot elapse in the single Step below, so the timer can leave the list
        // only through the destruction of its owner.
        caller.Invoke(nameof(Caller.Mark), 5f);
        Assert.Equal(1, host.Timers.Count);
        EngineObject.Destroy(caller.gameObject);
        host.Step();
        Assert.Equal(0, host.Timers.Count);
    }
}
