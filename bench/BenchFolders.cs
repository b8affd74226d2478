using Vellimo.Engine;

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

    /// <summary>
    /// Makes <paramref name="folder"/> the data folder of a player past the first-run story whose country is known,
    /// so a start goes straight to the menu and asks no one where it is; the preferences are left open.
    /// </summary>
    public static void OpenAsReturningPlayer(string folder)
    {
        Directory.CreateDirectory(folder);
        DataFolder.Configure(folder);
        PlayerPrefs.Open(folder);
        Data.StoryIntro = true;
        Data.UserCountryCode = "US";
    }

    /// <summary>Stops a window benchmark at once when there is no display to open its window on.</summary>
    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("the window benchmarks need a display: run them under xvfb-run -a");
    }
}
