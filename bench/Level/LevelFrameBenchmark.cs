using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// One frame of the level scene "MainGame" in play, the first level on its map, untouched, with the popup
/// host the menu leaves but no advert wrapper in the run (as in a build without adverts): the controller's
/// per-frame check of the offers' waiting marks must allocate nothing (it used to search the scene for the
/// missing wrappers, some 33 KB a frame). Target: no allocation from the level controller.
/// </summary>
[MemoryDiagnoser]
public class LevelFrameBenchmark
{
    private LevelPlay play = null!;

    [GlobalSetup]
    public void Setup()
    {
        play = new LevelPlay(1080, 1920);
        play.Open(1);
        new GameObject("GamePopup").AddComponent<GamePopup>();
        play.Play(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        play.Check();
        play.Dispose();
    }

    [Benchmark]
    public void Frame() => play.Host.Step();
}
