namespace Vellimo.Bench;

/// <summary>The throwaway data folders the benchmarks play in, and the display the window benchmarks need.</summary>
public static class BenchFolders
{
    /// <summary>A new folder's path under the temporary folder; nothing is made yet.</summary>
    public static string NewPath() => Path.Combine(Path.GetTempPath(), $"vellimo-bench-{Guid.NewGuid():N}");

    /// <summary>Removes a benchmark's folder; one still held open by a closing process is left behind.</summary>
    public static void Remove(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Stops a window benchmark at once when there is no display to open its window on.</summary>
    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("the window benchmarks need a display: run them under xvfb-run -a");
    }
}
