using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// The process's resident memory as a player meets it, in the real window: the launcher, the menu taking taps,
/// then Play and level 1 in play. Each case is a fresh process; the resident set (VmRSS) at the menu and in the
/// level, and the textures the GPU holds there, are written to the log. The time measured is the whole tour.
/// Needs a display: run it through <c>xvfb-run -a</c>.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class ResidentMemoryBenchmark
{
    // Past the renderer's idle time, so the art of the screen before has left the GPU.
    private const int SettleFrames = 20 * 60;
    private string folder = "";
    private LoggedErrors errors = null!;
    private DesktopHost host = null!;

    /// <summary>The pixel copies of art kept once drawn, and the GPU copies of art no screen has shown for a while.</summary>
    [Params(true, false)]
    public bool KeepAllArt { get; set; }

    [IterationSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("the memory benchmark needs a display: run it under xvfb-run -a");
        folder = Path.Combine(Path.GetTempPath(), $"vellimo-bench-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        DataFolder.Configure(folder);
        PlayerPrefs.Open(folder);
        Data.StoryIntro = true;
        Data.UserCountryCode = "US";
        errors = new LoggedErrors();
        DesktopScenes.Register();
        host = new DesktopHost(new DesktopOptions { KeepAllArt = KeepAllArt });
    }

    [Benchmark]
    public void LauncherMenuLevel()
    {
        SceneManager.LoadScene(LauncherScene.Name);
        Until(() => MenuController.instance.IsAlive() && MenuController.instance.home is { activeInHierarchy: true }
            && GamePopup.Instance?.menuRoom is { } room && room.gameObject.activeInHierarchy);
        Settle();
        Report("menu");

        MenuController.instance!.btnStartLevel!.onClick.Invoke();
        Until(() => GameManager.instance.IsAlive() && GameManager.instance.gameState == GameManager.GAMESTATE.PLAYING);
        Settle();
        Report("level");
        errors.ThrowIfAny();
    }

    [IterationCleanup]
    public void Cleanup()
    {
        host.Dispose();
        PlayerPrefs.Close();
        DataFolder.Configure(null);
        errors.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    private void Settle()
    {
        for (int i = 0; i < SettleFrames; i++) host.Frame();
    }

    private void Report(string where)
    {
        (int count, long bytes) = host.GpuTextures;
        Console.WriteLine($"// {where} (keep all art: {KeepAllArt}): {ResidentMegabytes():F0} MB resident, "
            + $"{count} textures on the GPU ({bytes / 1048576.0:F1} MB), managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MB "
            + $"({GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F0} MB committed), GC pauses so far {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms");
    }

    private static double ResidentMegabytes()
    {
        string line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    private void Until(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("the tour did not reach its next screen");
            host.Frame();
        }
    }
}
