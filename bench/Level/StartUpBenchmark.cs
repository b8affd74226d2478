using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// Start-up from the launcher to an interactive menu, headless, each measurement a cold start in a fresh
/// process (nothing drawn, synthesised or read yet) for a player who has seen the story. Four cumulative
/// stops split the time by step; a row less the row before is that step:
///   Registered: the game's art, templates and scenes registered;
///   LauncherStarted: the launcher scene built and started (run-long services, sounds, splash, loading screen, preloads started);
///   MenuLoaded: the loading bar done and the menu scene built (popup host, home layer);
///   MenuInteractive: the room shown and the home layer up, taking taps.
/// The frames simulated up to the interactive menu are written to the log as seconds of game time (goal: under 2 s).
/// The player's country is already stored, so nothing asks the network; a start that logs an error fails.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 8, warmupCount: 0, iterationCount: 1)]
public class StartUpBenchmark
{
    private const float FrameTime = 1f / 60f;
    private string folder = "";
    private HeadlessHost? host;
    private LoggedErrors? errors;

    [IterationSetup]
    public void Setup()
    {
        folder = BenchFolders.NewPath();
        BenchFolders.OpenAsReturningPlayer(folder);
        errors = new LoggedErrors();
        host = new HeadlessHost(frameTime: FrameTime);
    }

    [IterationCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        PlayerPrefs.Close();
        BenchFolders.Remove(folder);
        errors!.Dispose();
        errors.ThrowIfAny();
    }

    [Benchmark(Baseline = true)]
    public void Registered() => GameScenes.Register();

    [Benchmark]
    public void LauncherStarted()
    {
        GameScenes.Register();
        SceneManager.LoadScene(LauncherScene.Name);
        host!.Step(2);
    }

    [Benchmark]
    public int MenuLoaded()
    {
        GameScenes.Register();
        SceneManager.LoadScene(LauncherScene.Name);
        return Until(() => MenuController.instance.IsAlive());
    }

    [Benchmark]
    public int MenuInteractive()
    {
        GameScenes.Register();
        SceneManager.LoadScene(LauncherScene.Name);
        int frames = Until(() => MenuController.instance.IsAlive() && MenuController.instance.home is { activeInHierarchy: true }
            && GamePopup.Instance?.menuRoom is { } room && room.gameObject.activeInHierarchy);
        Console.WriteLine($"// Interactive menu after {frames * FrameTime:F2} s of game time ({frames} frames)");
        return frames;
    }

    /// <summary>Frames run until the condition holds; files and sounds load on worker threads, so it waits for them in real time.</summary>
    private int Until(Func<bool> condition)
    {
        int frames = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            host!.Step();
            frames++;
        }
        return frames;
    }
}
