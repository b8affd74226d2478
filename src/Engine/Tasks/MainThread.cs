namespace Vellimo.Engine;

/// <summary>Awaitable waits on the main loop: conditions checked once a frame, delays on either clock, the next frame.</summary>
public static class MainThread
{
    public static bool IsCurrent => GameHost.Current.Context.IsMainThread;

    /// <summary>Queues an action onto the main loop; safe from any thread.</summary>
    public static void Post(Action action) => GameHost.Current.Context.Post(_ => action(), null);

    /// <summary>Completes on the main loop in the first frame in which the condition holds. No time-out.</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken cancel = default)
        => GameHost.Current.Waits.Add(condition, cancel);

    public static Task WaitWhile(Func<bool> condition, CancellationToken cancel = default)
        => WaitUntil(() => !condition(), cancel);

    public static Task NextFrame(CancellationToken cancel = default)
    {
        int frame = Time.frameCount;
        return WaitUntil(() => Time.frameCount > frame, cancel);
    }

    public static Task Delay(float seconds, bool ignoreTimeScale = false, CancellationToken cancel = default)
    {
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        CancellationTokenRegistration registration = default;
        LoopTimer timer = GameHost.Current.Timers.Schedule(seconds, ignoreTimeScale, () =>
        {
            // A long-lived token would otherwise keep one registration per finished delay.
            registration.Dispose();
            tcs.TrySetResult();
        });
        if (cancel.CanBeCanceled)
            registration = cancel.Register(() => { timer.Dispose(); tcs.TrySetCanceled(cancel); });
        return tcs.Task;
    }

    /// <summary>Runs an action once after a delay on the main loop; dispose the handle to cancel it.</summary>
    public static IDisposable After(float seconds, Action action, bool ignoreTimeScale = false)
        => GameHost.Current.Timers.Schedule(seconds, ignoreTimeScale, action);
}
