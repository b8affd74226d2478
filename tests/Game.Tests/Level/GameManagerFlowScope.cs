using static System.FormattableString;
using Vellimo.Tests;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// A level controller over a content folder of small maps (Level1 … LevelN and HardLevel1, each with one
/// key pin) and the level root template, with the cross-scene holder in place. Loads read files on worker
/// threads, so waits step frames in real time.
/// </summary>
sealed class GameManagerFlowScope : IDisposable
{
    private readonly TempFolder folder = new();

    public GameManagerFlowScope(int authored = 10)
    {
        Config.Instance = new Config { maxLevelCanReach = authored, maxLevelWithOutTutotial = authored - 1, levelSkips = [0] };
        for (int i = 1; i <= authored; i++) WriteMap(Invariant($"Level{i}"));
        WriteMap("HardLevel1");
        File.WriteAllText(folder.File("LevelRoot.json"), """{ "name": "LevelRoot", "components": [ { "type": "LevelRoot" } ] }""");
        File.WriteAllText(folder.File("PrefabResources.json"), """{ "root": "LevelRoot" }""");
        AssetCatalog.Configure(folder.Path);
        Bridge = new GameObject("BridgeData").AddComponent<BridgeData>();
    }

    public GameManagerScope Level { get; } = new();
    public BridgeData Bridge { get; }

    /// <summary>Writes (or rewrites) a map; <paramref name="extra"/> adds components to its root.</summary>
    public void WriteMap(string name, string extra = "")
        => File.WriteAllText(folder.File(name + ".json"), $$"""
            { "name": "{{name}}",
              "components": [ { "type": "LevelMap" }, { "type": "MapLevelManager", "questType": "COLLECT", "lstAllStick": [ { "ref": "pin" } ] } {{extra}} ],
              "children": [ { "name": "Pin", "id": "pin", "components": [ { "type": "StickBarrier", "key": true } ] } ] }
            """);

    public void RemoveMap(string name) => File.Delete(folder.File(name + ".json"));

    /// <summary>A map template held in memory as a preload or a replay would hold it, tagged with a level index.</summary>
    public static LevelMap Held(int levelIndex)
    {
        GameObject go = GameObject.CreateTemplate("Held");
        go.AddComponent<MapLevelManager>();
        LevelMap map = go.AddComponent<LevelMap>();
        map.SetLevelLoaded(levelIndex);
        return map;
    }

    /// <summary>The level scene's controller, started at the next frame.</summary>
    public GameManager Start() => Level.Controller(isTest: false);

    public bool StepUntil(Func<bool> condition) => Level.Services.StepUntil(condition);

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        Level.Dispose();
        folder.Dispose();
    }
}
