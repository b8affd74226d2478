using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellimo.Desktop;

namespace Vellimo.Bench.Window;

/// <summary>
/// Resident memory on a player's way into a level (see <see cref="MemoryTour"/>), with every texture's pixel and GPU
/// copies kept and with art letting go of what no screen shows; and with each sprite drawn as it is asked for (art
/// drawn ahead kept until shown) and drawn only when its pixels are first read. Each case is a fresh process; the
/// numbers are in the log, the time measured is the whole tour. Run it through <c>xvfb-run -a</c>.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class ResidentMemoryBenchmark
{
    private MemoryTour tour = null!;

    [Params(true, false)]
    public bool KeepAllArt { get; set; }

    [Params(true, false)]
    public bool DrawWhenAsked { get; set; }

    [IterationSetup]
    public void Setup() => tour = new MemoryTour($"keep all art: {KeepAllArt}, draw when asked: {DrawWhenAsked}",
        new DesktopOptions { KeepAllArt = KeepAllArt, DrawArtWhenAsked = DrawWhenAsked });

    [Benchmark]
    public void LauncherMenuLevel() => tour.Run();

    [IterationCleanup]
    public void Cleanup() => tour.Dispose();
}
