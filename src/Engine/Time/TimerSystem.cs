namespace Vellimo.Engine;

/// <summary>One-shot and repeating timers on either clock, fired on the main loop after Update; any thread may add or cancel one.</summary>
internal sealed class TimerSystem
{
    private readonly List<LoopTimer> timers = new();
    private readonly List<LoopTimer> due = new();
    private readonly object gate = new();

    public LoopTimer Schedule(float delay, bool unscaled, Action action, object? owner = null)
        => Add(new LoopTimer(this, unscaled, _ => action(), null, owner), delay, -1f);

    internal LoopTimer Add(LoopTimer timer, float delay, float period)
    {
        timer.Arm(delay, period);
        lock (gate)
        {
            if (!timer.scheduled) timers.Add(timer);
            timer.scheduled = true;
        }
        return timer;
    }

    internal void Remove(LoopTimer timer)
    {
        lock (gate)
        {
            if (timer.scheduled) timers.Remove(timer);
            timer.scheduled = false;
        }
    }

    internal int Count
    {
        get { lock (gate) return timers.Count; }
    }

    public void CancelOwner(object owner)
    {
        lock (gate)
            timers.RemoveAll(t =>
            {
                if (!ReferenceEquals(t.Owner, owner)) return false;
                t.scheduled = false;
                return true;
            });
    }

    public void Run()
    {
        if (timers.Count == 0) return;
        lock (gate)
            foreach (LoopTimer t in timers)
                if (t.IsDue) due.Add(t);
        // A timer that one fired before it cancelled stays quiet.
        foreach (LoopTimer t in due)
            if (t.scheduled) t.Fire();
        due.Clear();
    }
}
