using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Vellimo.Bench.Level;
using Vellimo.Engine;

namespace Vellimo.Bench.Physics;

/// <summary>
/// A shipped level's tank of liquid, per physics step of 1/50 s: the game's world (the engine's adapter over
/// Aether, its contact bookkeeping and the actors' contact handlers) against a bare Aether world copied from
/// it at the same moment. Levels 1, 5 and 2 pour 36, 70 and 170 particles. Each measured run opens the level
/// in the real level scene, plays its recorded solution until just after the first pin is pulled, so the
/// liquid is falling, then times three seconds. Target: the game's world at most 1.3x the bare one.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class TankBenchmark
{
    private const int Steps = 150, PouringFrames = 30;
    private const float Dt = 0.02f;

    [Params(1, 5, 2)]
    public int Level { get; set; }

    private LevelPlay play = null!;
    private World bare = null!;

    [GlobalSetup]
    public void Setup() => play = new LevelPlay();

    [IterationSetup]
    public void StartLevel()
    {
        play.Open(Level);
        play.PlaySolution();
        play.Play(LevelPlay.Frames(play.Touches[0].step) + PouringFrames);
        bare = BareWorldCopy.Of(PhysicsWorld2D.Current.world);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public void BareAether()
    {
        for (int i = 0; i < Steps; i++) bare.Step(Dt);
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public void GameWorld()
    {
        PhysicsWorld2D world = PhysicsWorld2D.Current;
        for (int i = 0; i < Steps; i++) world.FixedStep(Dt);
    }

    [IterationCleanup]
    public void Check() => play.Check();

    [GlobalCleanup]
    public void Cleanup() => play.Dispose();
}
