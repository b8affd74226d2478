using System.Text.Json.Nodes;
using static System.FormattableString;
using Vellimo.Tests;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// A level controller over a content folder of playable maps (Level1 … LevelN and HardLevel1, each the shipped
/// first level under its own name, so it passes the level checks) with the shipped skeletons, materials and
/// prefabs and the level root template, with the cross-scene holder in place. Loads read files on worker
/// threads, so waits step frames in real time.
/// </summary>
sealed class GameManagerFlowScope : IDisposable
{
    private readonly TempFolder folder = new();

    public GameManagerFlowScope(int authored = 10)
    {
        Config.Instance = new Config { maxLevelCanReach = authored, maxLevelWithOutTutotial = authored - 1, levelSkips = [0] };
        foreach (string kind in new[] { "skeletons", "physics", "prefabs" })
            foreach (string file in Directory.GetFiles(Path.Combine(AssetCatalog.DefaultRoot, kind)))
                File.Copy(file, folder.File(Path.GetFileName(file)));
        for (int i = 1; i <= authored; i++) WriteMap(Invariant($"Level{i}"));
        WriteMap("HardLevel1");
        File.WriteAllText(folder.File("LevelRoot.json"), """{ "name": "LevelRoot", "components": [ { "type": "LevelRoot" } ] }""");
        File.WriteAllText(folder.File("PrefabResources.json"), """{ "root": "LevelRoot" }""");
        AssetCatalog.Configure(folder.Path);
        Bridge = new GameObject("BridgeData").AddComponent<BridgeData>();
    }

    public GameManagerScope Level { get; } = new();
    public BridgeData Bridge { get; }

    /// <summary>Writes (or rewrites) a map; <paramref name="extra"/> (", { component }") adds components to its root.</summary>
    public void WriteMap(string name, string extra = "") => File.WriteAllText(folder.File(name + ".json"), MapText(name, extra));

    public void RemoveMap(string name) => File.Delete(folder.File(name + ".json"));

    /// <summary>A map template held in memory as a preload or a replay would hold it, tagged with a level index.</summary>
    public static LevelMap Held(int levelIndex)
    {
        LevelMap map = TemplateLoader.Load(MapText("Held", ""), "Held.json").GetComponent<LevelMap>()!;
        map.SetLevelLoaded(levelIndex);
        return map;
    }

    /// <summary>The shipped first level named <paramref name="name"/>, with <paramref name="extra"/> after its root's components.</summary>
    private static string MapText(string name, string extra)
    {
        JsonObject map = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetCatalog.DefaultRoot, "levels", "Level1.json")))!.AsObject();
        map["name"] = name;
        JsonArray components = map["components"]!.AsArray();
        foreach (JsonNode? component in JsonNode.Parse("[" + extra.TrimStart().TrimStart(',') + "]")!.AsArray().ToArray())
            components.Add(component!.DeepClone());
        return map.ToJsonString();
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
