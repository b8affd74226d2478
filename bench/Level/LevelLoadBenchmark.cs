using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// A level attempt from the scene load to play: the level scene "MainGame" is built, its controller starts,
/// the map (a 60-object level read from its file on the pool) is loaded and placed with a fresh level root,
/// the next map is preloaded, and the opening's last event puts the level in play at once instead of after
/// the opening's 1.75 s. Art is drawn once in the setup, as it is once per run in the game. Target: under 100 ms.
/// </summary>
[MemoryDiagnoser]
public class LevelLoadBenchmark
{
    private string folder = null!;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vellimo-bench-" + Guid.NewGuid().ToString("N"));
        CopyContent(Path.Combine(AppContext.BaseDirectory, "content"), Path.Combine(folder, "content"));
        // The measured maps take the place of the shipped first levels.
        for (int i = 1; i <= 3; i++) File.WriteAllText(Path.Combine(folder, "content", "levels", $"Level{i}.json"), Map($"Level{i}"));
        AssetCatalog.Configure(Path.Combine(folder, "content"));
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        PlayerPrefs.Open(Path.Combine(folder, "data"));
        host = new HeadlessHost();
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
        // The first attempt draws every sprite of the level screen; the measured ones find them drawn.
        Play();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        PlayerPrefs.Close();
        AssetCatalog.Configure(null);
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public GameManager.GAMESTATE LoadToPlaying() => Play();

    private GameManager.GAMESTATE Play()
    {
        GameManager? before = GameManager.instance;
        SceneManager.LoadScene(MainGameScene.Name);
        StepUntil(() => GameManager.instance != before && GameManager.instance!.mapLevel is not null);
        GameObject.Find(OpeningAnimation.ObjectName)!.GetComponent<EventPopupDone>()!.EventDisableLoading();
        return GameManager.instance!.gameState;
    }

    private void StepUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException("the level did not load");
            host.Step();
        }
    }

    private static void CopyContent(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    /// <summary>A map of sixty objects: walls and a floor with colliders, twenty pins (five of them keys), coins and a hostage.</summary>
    private static string Map(string name)
    {
        var children = new List<string>();
        for (int i = 0; i < 20; i++)
            children.Add($$"""{ "name": "Wall{{i}}", "position": [{{-4 + i % 5 * 2}}, {{-6 + i / 5 * 3}}], "components": [ { "type": "SpriteRenderer", "sprite": { "asset": "level/coin-pill" } }, { "type": "BoxCollider2D", "size": [1.6, 0.4] } ] }""");
        for (int i = 0; i < 20; i++)
            children.Add($$"""{ "name": "Pin{{i}}", "id": "pin{{i}}", "position": [{{-4 + i % 5 * 2}}, {{-4.5 + i / 5 * 3}}], "components": [ { "type": "SpriteRenderer", "sprite": { "asset": "level/pin" } }, { "type": "BoxCollider2D", "size": [2, 0.3] }, { "type": "Rigidbody2D", "bodyType": "Kinematic" }, { "type": "StickBarrier", "key": {{(i % 4 == 0 ? "true" : "false")}} } ] }""");
        for (int i = 0; i < 19; i++)
            children.Add($$"""{ "name": "Coin{{i}}", "position": [{{-4.5 + i % 10}}, {{3 + i / 10}}], "components": [ { "type": "SpriteRenderer", "sprite": { "asset": "level/coin" } }, { "type": "CircleCollider2D", "radius": 0.3, "isTrigger": true } ] }""");
        children.Add("""{ "name": "Hostage", "id": "hostage", "position": [3, -6], "components": [ { "type": "SpriteRenderer", "sprite": { "asset": "level/sad" } } ] }""");
        string pins = string.Join(", ", Enumerable.Range(0, 20).Where(i => i % 4 == 0).Select(i => $$"""{ "ref": "pin{{i}}" }"""));
        return $$"""
            { "name": "{{name}}",
              "components": [ { "type": "LevelMap" }, { "type": "MapLevelManager", "questType": "SAVE_HOSTAGE", "trHostage": { "ref": "hostage" }, "lstAllStick": [ {{pins}} ] } ],
              "children": [ {{string.Join(",\n", children)}} ] }
            """;
    }
}
