using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// One frame of level 2 in the real window, with and without the 4x multisampling the program asks for only
/// with <c>--msaa</c>: the game's frame, its draw list drawn by Raylib and the buffers swapped, with the 60 fps
/// cap lifted so the time is the frame's cost (its inverse the frame rate). The process's CPU time a frame,
/// the driver's threads included, is written to the log at the end. Each runs with all art kept and with art
/// letting go of what no screen shows. Needs a display: under Xvfb with Mesa's
/// software renderer, run the benchmarks through <c>xvfb-run -a</c>.
/// </summary>
public class WindowFrameBenchmark
{
    [Params(false, true)]
    public bool Msaa { get; set; }

    /// <summary>Every texture's pixel and GPU copies kept, as before art let them go.</summary>
    [Params(false, true)]
    public bool KeepAllArt { get; set; }

    private readonly string folder = BenchFolders.NewPath();
    private LoggedErrors errors = null!;
    private DesktopHost host = null!;
    private TimeSpan cpuAtStart;
    private long frames;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWindow.Open(folder, new DesktopOptions { Msaa = Msaa, KeepAllArt = KeepAllArt }, out errors);
        Raylib.SetTargetFPS(0);
        SceneManager.LoadScene(LevelShowcase.Name(2, LevelShowcase.Play.ByHand));
        // The level's opening and its art drawn: from here on every frame shows the level in play.
        for (int i = 0; i < 180; i++) host.Frame();
        errors.ThrowIfAny();
        cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
    }

    [Benchmark]
    public void Frame()
    {
        host.Frame();
        frames++;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        TimeSpan cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart;
        Console.WriteLine($"// CPU a frame with{(Msaa ? "" : "out")} MSAA: {cpu.TotalMilliseconds / Math.Max(1, frames):F2} ms over {frames} frames");
        host.Dispose();
        DataFolder.Configure(null);
        errors.Dispose();
        BenchFolders.Remove(folder);
        errors.ThrowIfAny();
    }
}
