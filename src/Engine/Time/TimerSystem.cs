namespace Vellimo.Engine;

/// <summary>One-shot and repeating timers on either clock, fired on the main loop after Update.</summary>
internal sealed class TimerSystem
{
    private readonly List<LoopTimer> timers = new();
    private readonly object gate = new();

    public LoopTimer Schedule(float delay, bool unscaled, Action action, object? owner = null)
        => Add(new LoopTimer(this, unscaled, _ => action(), null, owner), delay, -1f);

    internal LoopTimer Add(LoopTimer timer, float delay, float period)
    {
        timer.Arm(delay, period);
        lock (gate)
            if (!timers.Contains(timer)) timers.Add(timer);
        return timer;
    }

    internal void Remove(LoopTimer timer)
    {
        lock (gate) timers.Remove(timer);
    }

    public void CancelOwner(object owner)
    {
        lock (gate) timers.RemoveAll(t => ReferenceEquals(t.Owner, owner));
    }

    public void Run()
    {
        if (timers.Count == 0) return;
        LoopTimer[] due;
        lock (gate)
        {
            if (timers.Count == 0) return;
            due = timers.Where(t => t.IsDue).ToArray();
        }
        foreach (LoopTimer t in due) t.Fire();
    }
}
