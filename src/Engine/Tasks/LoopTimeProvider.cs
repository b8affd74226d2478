/*
 * Presents the host's clock as a TimeProvider, in ticks of 100 ns, and creates timers on the
 * host's timer list using the same choice of clock.
 */
namespace Vellimo.Engine;

/// <summary>A time provider over the loop's scaled or unscaled clock; its timers fire on the main loop.</summary>
public sealed class LoopTimeProvider : TimeProvider
{
    private readonly GameHost host;
    private readonly bool unscaled;

    internal LoopTimeProvider(GameHost host, bool unscaled)
    {
        this.host = host;
        this.unscaled = unscaled;
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        TimeState s = host.TimeState;
        // The unscaled choice wins even inside a fixed step; the scaled clock switches to
        // fixedTime there.
        double seconds = unscaled ? s.unscaledTime : s.inFixedTimeStep ? s.fixedTime : s.time;
        // 1.5 seconds becomes 15,000,000, matching TimestampFrequency.
        return (long)(seconds * TimeSpan.TicksPerSecond);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(host.Timers, unscaled, s => callback(s), state, null);
        timer.Change(dueTime, period);
        return timer;
    }
}
