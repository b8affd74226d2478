using BenchmarkDotNet.Attributes;
using Vellimo.Bench.Level;

namespace Vellimo.Bench.Ropes;

/// <summary>
/// The shipped rope levels in the real level scene, played headless by their recorded solutions: level 15
/// (a rope cut by a swipe), 16 (a rope over a pool of 154 liquid particles), 19 (a bomb swung on a rope) and
/// 42 (a chain cut). Each measured run opens the level afresh and times the first 2.5 s of play, a frame at
/// 60 frames a second: physics, joints, the actors' logic, the ropes' lines and the frame's draw list.
/// Target: at most 4 ms a frame.
/// </summary>
[MemoryDiagnoser]
// Every measurement opens the level afresh, so a few are enough.
[SimpleJob(warmupCount: 2, iterationCount: 12, invocationCount: 1)]
public class RopeLevelBenchmark
{
    private const int Frames = 150;

    [Params(15, 16, 19, 42)]
    public int Level { get; set; }

    private LevelPlay play = null!;

    [GlobalSetup]
    public void Setup() => play = new LevelPlay();

    [IterationSetup]
    public void StartLevel()
    {
        play.Open(Level);
        play.PlaySolution();
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => play.Host.Step(Frames);

    [IterationCleanup]
    public void Check() => play.Check();

    [GlobalCleanup]
    public void Cleanup() => play.Dispose();
}
