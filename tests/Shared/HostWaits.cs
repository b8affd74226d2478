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
}
