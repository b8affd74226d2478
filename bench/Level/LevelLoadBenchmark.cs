using BenchmarkDotNet.Attributes;

namespace Vellimo.Bench.Level;

/// <summary>
/// A level attempt from the scene load to play, on shipped levels (the first, and the heaviest: level 2 with
/// its 170 liquid particles): the level scene "MainGame" is built, its controller starts, the map is read
/// from its file on the pool, checked and placed with a fresh level root, the next map is preloaded, and the
/// opening's last event puts the level in play at once instead of after the opening's 1.75 s. Art is drawn
/// once in the setup, as it is once per run in the game. Target: under 100 ms.
/// </summary>
[MemoryDiagnoser]
public class LevelLoadBenchmark
{
    private LevelPlay play = null!;

    [Params(1, 2)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        play = new LevelPlay();
        // The first attempt draws every sprite of the level screen; the measured ones find them drawn.
        LoadToPlaying();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        play.Check();
        play.Dispose();
    }

    [Benchmark]
    public GameManager.GAMESTATE LoadToPlaying()
    {
        play.Open(Level, skipOpening: true);
        return play.Manager.gameState;
    }
}
