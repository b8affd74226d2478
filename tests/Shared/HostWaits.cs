using System.Diagnostics;
using Vellimo.Engine;

namespace Vellimo.Tests;

public static class HostWaits
{
    /// <summary>
    /// Steps until the condition holds while pool work finishes: headless frames take microseconds, so each
    /// frame that does not yet see the result also gives the workers a millisecond.
    /// </summary>
    public static bool RunUntilWorkersDone(this HeadlessHost host, Func<bool> condition, int maxFrames = 5000)
        => host.RunUntil(() =>
        {
            if (condition()) return true;
            Thread.Sleep(1);
            return false;
        }, maxFrames);

    /// <summary>
    /// Steps until the condition holds or the wall-clock limit passes, for pool work whose length depends on the
    /// machine (drawing art on workers) rather than on game time.
    /// </summary>
    public static bool RunUntilWorkersDone(this HeadlessHost host, Func<bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        bool met = false;
        host.RunUntil(() =>
        {
            if (condition()) return met = true;
            if (clock.Elapsed > limit) return true;
            Thread.Sleep(1);
            return false;
        }, int.MaxValue);
        return met;
    }
}
