/*
 * Covers two reactive helpers: SubjectProperty, which stores a value and publishes writes, and an
 * observable that runs a coroutine for each subscription. The routine tests share CountUp, which
 * records every step it takes, so steps run can be told apart from values received. Routines
 * advance through host.Step, while the initial value arrives during Subscribe itself.
 */
using System.Collections;
using R3;

namespace Vellimo.Game.Tests.Core;

public class ReactiveTests
{
    [Fact]
    public void A_subject_property_publishes_every_write_to_present_subscribers_only()
    {
        var property = new SubjectProperty<int>();
        Assert.False(property.HasValue);
        var early = new List<int>();
        property.Subscribe(early.Add);
        property.Value = 5;
        // Writing an equal value is published again; nothing filters out duplicates.
        property.Value = 5;

        var late = new List<int>();
        // The current value is not replayed on subscribing, so late stays empty until the next
        // write.
        property.Subscribe(late.Add);
        Assert.Equal(new[] { 5, 5 }, early);
        Assert.Empty(late);
        Assert.Equal(5, property.Value);
        Assert.True(property.HasValue);

        property.OnNext(6);
        Assert.Equal(new[] { 6 }, late);
    }

    [Fact]
    public void A_completed_subject_property_ends_later_subscriptions_at_once_and_still_holds_values()
    {
        var property = new SubjectProperty<bool>();
        property.OnError(new InvalidOperationException("gone"));
        Exception? error = null;
        var heard = new List<bool>();
        property.Subscribe(heard.Add, result => error = result.Exception);
        // After completion a write is still stored but no longer reaches subscribers.
        property.Value = true;
        Assert.IsType<InvalidOperationException>(error);
        Assert.Empty(heard);
        Assert.True(property.Value);
    }

    private static IEnumerator CountUp(Observer<float> observer, CancellationToken cancel, List<int> steps, int id, int limit)
    {
        // Cancellation is checked once per step, after each yield, so a cancelled routine ends at
        // its next turn and adds nothing more to steps.
        for (int i = 1; i <= limit && !cancel.IsCancellationRequested; i++)
        {
            steps.Add(id);
            observer.OnNext(i);
            yield return null;
        }
        observer.OnCompleted();
    }

    [Fact]
    public void A_routine_stream_gives_its_initial_value_at_once_and_runs_one_routine_per_subscription()
    {
        using var host = new HeadlessHost();
        var steps = new List<int>();
        // Counts factory calls and serves as the routine's id, so steps shows which subscription
        // ran.
        int made = 0;
        Observable<float> stream = ObservableEx.FromMicroCoroutineWithInitialValue<float>(
            (observer, cancel) => CountUp(observer, cancel, steps, ++made, 2), 0.3f);

        var first = new List<float>();
        var second = new List<float>();
        bool firstDone = false;
        stream.Subscribe(first.Add, _ => firstDone = true);
        stream.Subscribe(second.Add);
        Assert.Equal(new[] { 0.3f }, first);
        Assert.Equal(new[] { 0.3f }, second);
        Assert.Empty(steps);

        host.Step();
        Assert.Equal(new[] { 1, 2 }, steps);
        // The first of these steps emits 2; the next one leaves the loop and completes the stream.
        host.Step(3);
        Assert.Equal(new[] { 0.3f, 1f, 2f }, first);
        Assert.True(firstDone);
        Assert.Equal(2, made);
    }

    [Fact]
    public void Disposing_ends_the_routine_at_its_next_step()
    {
        using var host = new HeadlessHost();
        var steps = new List<int>();
        var values = new List<float>();
        IDisposable subscription = ObservableEx.FromMicroCoroutineWithInitialValue<float>(
            (observer, cancel) => CountUp(observer, cancel, steps, 1, 100), 0f).Subscribe(values.Add);
        host.Step(2);
        // Two steps have run by now. The three that follow must add neither a step nor a value,
        // although the limit is 100.
        subscription.Dispose();
        host.Step(3);
        Assert.Equal(2, steps.Count);
        Assert.Equal(new[] { 0f, 1f, 2f }, values);
    }

    [Fact]
    public void The_fixed_step_loop_runs_a_routine_once_per_physics_step()
    {
        using var host = new HeadlessHost(frameTime: 0.04f); // two 50 Hz steps a frame
        var steps = new List<int>();
        ObservableEx.FromMicroCoroutineWithInitialValue<float>(
            (observer, cancel) => CountUp(observer, cancel, steps, 1, 100), 0f, FrameCountType.FixedUpdate).Subscribe(_ => { });
        // Three frames with two physics steps each give 6 routine steps; a per-frame loop would
        // give 3.
        host.Step(3);
        Assert.Equal(6, steps.Count);
    }

    [Fact]
    public void An_unknown_loop_fails_after_the_initial_value()
    {
        using var host = new HeadlessHost();
        var values = new List<Unit>();
        // The value 3 names no known loop. The check comes after the initial value is sent, so one
        // value is heard, and before the factory runs, as its different exception type would fail
        // this assertion.
        var error = Assert.Throws<ArgumentException>(() => ObservableEx.FromMicroCoroutineWithInitialValue<Unit>(
            (_, _) => throw new InvalidOperationException("never made"), Unit.Default, (FrameCountType)3).Subscribe(values.Add));
        Assert.Equal("Invalid FrameCountType:3", error.Message);
        Assert.Single(values);
    }
}
