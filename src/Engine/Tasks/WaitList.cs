/*
 * Holds pending conditions and settles their tasks from Poll. Add may be called from another
 * thread, as the gate guards the list. Poll tests a snapshot and removes the entries that
 * completed, failed or were cancelled.
 */
namespace Vellimo.Engine;

/// <summary>Conditions polled once a frame on the main loop, each completing a task when it holds.</summary>
internal sealed class WaitList
{
    private sealed record Entry(Func<bool> Condition, TaskCompletionSource Source, CancellationToken Cancel);

    private readonly List<Entry> entries = new();
    private readonly object gate = new();

    public Task Add(Func<bool> condition, CancellationToken cancel)
    {
        var tcs = new TaskCompletionSource();
        lock (gate) entries.Add(new Entry(condition, tcs, cancel));
        return tcs.Task;
    }

    public void Poll()
    {
        if (entries.Count == 0) return;
        Entry[] snapshot;
        lock (gate)
        {
            if (entries.Count == 0) return;
            snapshot = entries.ToArray();
        }
        // Conditions run outside the lock on a copy, so one may call Add; its new entry is first
        // tested by the next Poll.
        foreach (Entry e in snapshot)
        {
            bool done;
            if (e.Cancel.IsCancellationRequested) { e.Source.TrySetCanceled(e.Cancel); done = true; }
            else
            {
                try { done = e.Condition(); if (done) e.Source.TrySetResult(); }
                catch (Exception ex) { e.Source.TrySetException(ex); done = true; }
            }
            // Records compare by value, but each entry has its own Source, so this removes exactly
            // e.
            if (done) lock (gate) entries.Remove(e);
        }
    }
}
