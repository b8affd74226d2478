namespace Vellimo.Tests;

/// <summary>
/// Runs a child program that stops at commit 1, 2, 3, … in turn and is killed there, until a run ends
/// with "done"; after each run the stored state must be the whole change or none of it.
/// </summary>
public static class KillRun
{
    /// <summary>The commits at which a child was killed; fails when a kill left a partial state or the finished run is not <paramref name="after"/>.</summary>
    public static List<int> EveryCommit<T>(string assembly, string folder, Action seed, Func<T> stored, T before, T after, params string[] args)
    {
        var killedAt = new List<int>();
        for (var stop = 1; ; stop++)
        {
            seed();
            using var child = ChildProcess.Start(assembly, [folder, stop.ToString(), .. args]);
            // The game's log shares the output: skip to the child's own report.
            string? line;
            do line = child.StandardOutput.ReadLine();
            while (line is not (null or "done") && !line.StartsWith("commit ", StringComparison.Ordinal));
            if (line == $"commit {stop}")
            {
                child.Kill();
                killedAt.Add(stop);
            }
            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(60)));
            T state = stored();
            Assert.True(Equals(state, before) || Equals(state, after), $"killed at commit {stop}: {state}");
            if (line == "done")
            {
                Assert.Equal(after, state);
                return killedAt;
            }
            Assert.Equal($"commit {stop}", line);
        }
    }
}
