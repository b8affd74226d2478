using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Vellimo.Bench.Level;
using Vellimo.Engine;

namespace Vellimo.Bench.Physics;

/// <summary>
/// A shipped level's tank of liquid, per physics step of 1/50 s: the game's world (the engine's adapter over
/// Aether, its contact bookkeeping and the actors' contact handlers) against a bare Aether world copied from
/// it at the same moment, whose trigger pairs are the library's own sensor contacts. Levels 1, 5 and 2 pour
/// 36, 70 and 170 particles ("pour": from just after the first recorded touch); in level 2's "stone" stretch
/// the lava has turned the water to stone, which every particle's sense meets, some 3,000 trigger pairs.
/// Each measured run opens the level afresh in the real level scene and plays its recorded solution to the
/// stretch; both worlds then take half a second of steps, so the copy's contacts are made and its resting
/// bodies asleep again, and three seconds are timed. Targets: the game's world at most 1.3x the bare one,
/// and no allocation of its own a step.
/// </summary>
[MemoryDiagnoser]
// Every measurement opens the level afresh, so a few are enough.
[SimpleJob(warmupCount: 2, iterationCount: 12, invocationCount: 1)]
public class TankBenchmark
{
    private const int Steps = 150, WarmSteps = 25, PourFrames = 30, StoneFrames = 240;
    private const float Dt = 0.02f;

    /// <summary>The level and the recorded touch after which the timing starts.</summary>
    [Params("1 pour", "5 pour", "2 pour", "2 stone")]
    public string Tank { get; set; } = "2 pour";

    private LevelPlay play = null!;
    private World bare = null!;

    [GlobalSetup]
    public void Setup() => play = new LevelPlay();

    [IterationSetup]
    public void StartLevel()
    {
        string[] parts = Tank.Split(' ');
        play.Open(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture));
        play.PlaySolution();
        play.Play(parts[1] == "stone" ? LevelPlay.Frames(play.Touches[1].step) + StoneFrames : LevelPlay.Frames(play.Touches[0].step) + PourFrames);
        bare = BareWorldCopy.Of(PhysicsWorld2D.Current.world);
        BareAether(WarmSteps);
        GameWorld(WarmSteps);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public void BareAether() => BareAether(Steps);

    [Benchmark(OperationsPerInvoke = Steps)]
    public void GameWorld() => GameWorld(Steps);

    private void BareAether(int steps)
    {
        for (int i = 0; i < steps; i++) bare.Step(Dt);
    }

    private static void GameWorld(int steps)
    {
        PhysicsWorld2D world = PhysicsWorld2D.Current;
        for (int i = 0; i < steps; i++) world.FixedStep(Dt);
    }

    [IterationCleanup]
    public void Check() => play.Check();

    [GlobalCleanup]
    public void Cleanup() => play.Dispose();
}
