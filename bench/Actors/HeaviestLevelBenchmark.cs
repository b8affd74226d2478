using BenchmarkDotNet.Attributes;
using Vellimo.Bench.Level;

namespace Vellimo.Bench.Actors;

/// <summary>
/// The heaviest shipped level (level 2: 140 water and 30 lava particles, 170 in all, with the hero, the
/// hostage, three pins and the walls) in the real level scene, played headless by its recorded solution, per
/// frame at 60 frames a second: physics, contacts, the actors' logic, the level screen and the frame's draw
/// list, without a window. Two stretches of the play are timed, 2 s each: the water pouring into the pit, and
/// the lava falling on it while the stone spreads through the water. Targets: at most 4 ms and under 1 KB of
/// allocation a frame.
/// </summary>
[MemoryDiagnoser]
// Every measurement opens the level afresh, so a few are enough.
[SimpleJob(warmupCount: 2, iterationCount: 12, invocationCount: 1)]
public class HeaviestLevelBenchmark
{
    private const int Level = 2, Frames = 120;

    /// <summary>The stretch of play: which recorded touches have been made before the timing starts.</summary>
    [Params("pour", "stone")]
    public string Stretch { get; set; } = "pour";

    private LevelPlay play = null!;

    [GlobalSetup]
    public void Setup() => play = new LevelPlay();

    /// <summary>Every measurement plays the level afresh, as a replay loads it.</summary>
    [IterationSetup]
    public void StartLevel()
    {
        play.Open(Level);
        play.PlaySolution();
        // The water pin is the first recorded touch, the lava pin the second; timing starts just after one.
        play.Play(LevelPlay.Frames(play.Touches[Stretch == "pour" ? 0 : 1].step) + 2);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => play.Host.Step(Frames);

    [IterationCleanup]
    public void Check() => play.Check();

    [GlobalCleanup]
    public void Cleanup() => play.Dispose();
}
