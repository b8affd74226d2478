using System.Diagnostics;

namespace Vellimo.LevelKit;

/// <summary>
/// Plays levels side by side: the engine runs one game per process, so each level is played by a child
/// process of the kit running the same command on that level alone, a few at a time. Each child's report is
/// printed whole, in the order the levels were given.
/// </summary>
static class TrialPool
{
    /// <summary>Runs <paramref name="command"/> (with <paramref name="options"/>) on each of <paramref name="levels"/>; true when every child passed.</summary>
    public static bool Run(string command, IReadOnlyList<string> options, IReadOnlyList<string> levels, int jobs)
    {
        using var gate = new SemaphoreSlim(jobs);
        Task<(int code, string report)>[] children = levels.Select(level => Task.Run(async () =>
        {
            await gate.WaitAsync();
            try { return await Child([command, .. options, "--jobs", "1", level]); }
            finally { gate.Release(); }
        })).ToArray();
        bool passed = true;
        foreach (Task<(int code, string report)> child in children)
        {
            (int code, string report) = child.Result;
            Console.Write(report);
            passed &= code == 0;
        }
        return passed;
    }

    private static async Task<(int, string)> Child(IEnumerable<string> args)
    {
        string program = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(TrialPool).Assembly.Location);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        string report = await output;
        // A child that failed without a report (a crash) says why.
        if (process.ExitCode is not (0 or 1)) report += $"{string.Join(" ", args)} stopped with {process.ExitCode}:\n{await errors}";
        return (process.ExitCode, report);
    }
}
