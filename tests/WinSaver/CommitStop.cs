using Vellimo.Engine;

namespace Vellimo.Saver;

/// <summary>
/// In a child process of the save tests: before commit number <c>stop</c> (1 is the first) reaches the
/// preference file, prints "commit STOP" and waits to be killed.
/// </summary>
public static class CommitStop
{
    public static void Install(int stop)
    {
        var commits = 0;
        PrefsStore.Committing = () =>
        {
            if (++commits < stop) return;
            Console.Out.WriteLine($"commit {commits}");
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite);
        };
    }
}
