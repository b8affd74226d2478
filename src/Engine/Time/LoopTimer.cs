/*
 * Holds one callback with its due time and optional period, while the TimerSystem keeps the list
 * and decides when to call Fire. Arm sets the times, and Change and Dispose go through the system
 * so that its list stays in step.
 */
namespace Vellimo.Engine;

/// <summary>A timer on the scaled or unscaled clock; also serves as the system timer of the loop's time providers.</summary>
internal sealed class LoopTimer : ITimer
{
    private readonly TimerSystem system;
    private readonly bool unscaled;
    private readonly Action<object?> callback;
    private readonly object? state;
    private double dueAt;
    /// <summary>
    /// Zero or less means the timer fires once.
    /// </summary>
    private double period = -1;
    /// <summary>In its system's list; changed under the system's lock.</summary>
    internal volatile bool scheduled;

    public LoopTimer(TimerSystem system, bool unscaled, Action<object?> callback, object? state, object? owner)
    {
        this.system = system;
        this.unscaled = unscaled;
        this.callback = callback;
        this.state = state;
        Owner = owner;
    }

    public object? Owner { get; }

    private double Now => unscaled ? Time.unscaledTimeAsDouble : Time.timeAsDouble;

    public bool IsDue => Now >= dueAt;

    internal void Arm(double delay, double repeat)
    {
        dueAt = Now + Math.Max(0, delay);
        period = repeat;
    }

    public void Fire()
    {
        // Rescheduling or removal comes before the callback, so a Change or Dispose made inside it
        // has the last word. The period is added to the due time, not to now: due at 1.0 with
        // period 0.25 and fired at 1.1, it is next due at 1.25.
        if (period > 0) dueAt += period;
        else system.Remove(this);
        try { callback(state); }
        catch (Exception e) { Debug.LogException(e); }
    }

    public bool Change(TimeSpan dueTime, TimeSpan periodSpan)
    {
        if (dueTime == Timeout.InfiniteTimeSpan) { system.Remove(this); return true; }
        double p = periodSpan == Timeout.InfiniteTimeSpan || periodSpan == TimeSpan.Zero ? -1 : periodSpan.TotalSeconds;
        system.Add(this, (float)dueTime.TotalSeconds, (float)p);
        return true;
    }

    public void Dispose() => system.Remove(this);

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
