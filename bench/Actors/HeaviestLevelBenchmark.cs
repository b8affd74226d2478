using BenchmarkDotNet.Attributes;
using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Bench.Actors;

/// <summary>
/// The heaviest shipped level (Level2: 140 water and 30 lava particles, 170 in all, with the hero, the
/// hostage, three pins and the walls) played headless by its recorded solution, per frame at 60 frames a
/// second: physics, contacts, the actors' logic and the frame's draw list, without a window. Two stretches
/// of the play are timed, 2 s each: the water pouring into the pit, and the lava falling on it while the
/// stone spreads through the water. Target: at most 4 ms a frame.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class HeaviestLevelBenchmark
{
    private const string Level = "Level2";
    private const int Frames = 120;

    /// <summary>The stretch of play: which recorded touches have been made before the timing starts.</summary>
    [Params("pour", "stone")]
    public string Stretch { get; set; } = "pour";

    private HeadlessHost? host;

    [IterationSetup]
    public void StartLevel()
    {
        host?.Dispose();
        host = new HeadlessHost(540, 960);
        LevelLayers.ApplyCollisionMatrix();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 9.6f;
        var controller = new GameObject("GameManager");
        GameManager manager = controller.AddComponent<GameManager>();
        manager.isTest = true;
        manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        TouchManager touch = controller.AddComponent<TouchManager>();
        touch.lmTouch = 1 << LevelLayers.Pin;
        MapLevelManager map = EngineObject.Instantiate(Resources.Load<GameObject>(Level)!).GetComponent<MapLevelManager>()!;
        manager.mapLevel = map;
        manager.gameState = GameManager.GAMESTATE.PLAYING;
        manager.playerMove = map.lstAllStick.Count > 0;

        // The water pin is the first recorded touch, the lava pin the second; timing starts just after one.
        var finger = new RecordedFinger(LevelRecording.Of(Level)!.solution[..(Stretch == "pour" ? 1 : 2)]);
        touch.finger = finger;
        host.RunUntil(() => finger.Done);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => host!.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
