using System.Collections.Concurrent;

namespace Vellimo.Engine;

/// <summary>
/// The main thread's synchronization context: an await that started on the loop resumes on it; any thread may post.
/// Once the loop has stopped, what is still queued and whatever comes later is dropped, never run: the game does no
/// work for a host that has gone.
/// </summary>
public sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private volatile bool stopped;

    public MainLoopContext() => MainThreadId = Environment.CurrentManagedThreadId;

    public int MainThreadId { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!stopped) queue.Enqueue((d, state));
    }

    /// <summary>Runs the callback on the loop and waits for it; on a stopped loop it is dropped and nothing waits.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (stopped) return;
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        }, null);
        // A loop that stops meanwhile drops the callback: then there is nothing more to wait for.
        while (!done.Wait(10))
            if (stopped) return;
        if (failure is not null) throw new AggregateException(failure);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; work queued while draining waits for the next frame.</summary>
    internal void Drain()
    {
        if (stopped) return;
        int count = queue.Count;
        for (int i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try { item.Callback(item.State); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Ends the loop: what is queued is dropped, and so is anything posted from now on.</summary>
    internal void Stop()
    {
        stopped = true;
        queue.Clear();
    }
}
