using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// One frame of the level scene "MainGame" in play, the first level on its map, with the popup host the menu
/// leaves but no advert wrapper in the run (as in a build without adverts): the controller's per-frame check
/// of the offers' waiting marks must allocate nothing (it used to search the scene for the missing wrappers,
/// some 33 KB a frame). Target: no allocation from the level controller.
/// </summary>
[MemoryDiagnoser]
public class LevelFrameBenchmark
{
    private HeadlessHost host = null!;
    private string folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vellimo-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        PlayerPrefs.Open(folder);
        host = new HeadlessHost();
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
        SceneManager.LoadScene(MainGameScene.Name);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (GameManager.instance is not { mapLevel: not null } || GameManager.instance.gameState != GameManager.GAMESTATE.PLAYING)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException("the level did not start");
            host.Step();
        }
        new GameObject("GamePopup").AddComponent<GamePopup>();
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        PlayerPrefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame() => host.Step();
}
