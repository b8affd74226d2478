using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// A whole frame of the heaviest liquid level (level 3: 170 particles of water and ice water, both as
/// surfaces) in the real desktop window, with its liquids drawn and with them switched off: the difference
/// is the liquid drawing's own cost (the field pass off screen and the cut onto the window). Needs a display;
/// run it under xvfb-run, where Mesa draws in software. The frame rate is not capped here.
/// Target: the frame with liquids well under 16.7 ms, so the window holds 60 frames a second.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class LiquidWindowBenchmark
{
    private const string Level = "Level3";
    private DesktopHost host = null!;
    private string folder = null!;

    [Params(true, false)]
    public bool Liquids { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = BenchFolders.NewPath();
        DesktopOptions options = DesktopOptions.Parse(["--data-dir", folder]);
        DataFolder.Configure(options.DataDir);
        DesktopScenes.Register();
        host = new DesktopHost(options);
        Raylib.SetTargetFPS(0);
        SceneManager.LoadScene(Level);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (GameManager.instance is not { mapLevel: not null } || GameManager.instance.gameState != GameManager.GAMESTATE.PLAYING)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("the level did not start");
            host.Frame();
        }
        foreach (LiquidRenderer layer in EngineObject.FindObjectsOfType<LiquidRenderer>()) layer.enabled = Liquids;
        host.Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame() => host.Frame();
}
