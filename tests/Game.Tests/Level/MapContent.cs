using Vellimo.Game.Tests.Services;
using static System.FormattableString;

namespace Vellimo.Game.Tests;

/// <summary>
/// A content folder of minimal level maps (each a map root named after its address) in place of the
/// shipped one, with a fresh installation and the cross-scene holder. Dispose puts everything back.
/// </summary>
sealed class MapContent : IDisposable
{
    readonly TempFolder folder = new();

    public MapContent(int authored, int cacheSize, params int[] skips)
    {
        Scope = new ServiceScope();
        Config.Instance = new Config { maxLevelCanReach = authored, maxLevelWithOutTutotial = cacheSize, levelSkips = [.. skips] };
        for (int i = 1; i <= authored; i++) WriteMap(Invariant($"Level{i}"));
        WriteMap("HardLevel1");
        AssetCatalog.Configure(folder.Path);
        Bridge = new GameObject("BridgeData").AddComponent<BridgeData>();
    }

    public ServiceScope Scope { get; }
    public HeadlessHost Host => Scope.Host;
    public BridgeData Bridge { get; }

    /// <summary>Runs frames until the task ends and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        Wait(task);
        return task.Result;
    }

    /// <summary>Files are read on worker threads, so frames run in real time until the task has ended.</summary>
    public void Wait(Task task) => Assert.True(Scope.StepUntil(() => task.IsCompleted), "the load did not end");

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        Scope.Dispose();
        folder.Dispose();
    }

    void WriteMap(string name) => File.WriteAllText(folder.File(name + ".json"),
        $$"""{ "name": "{{name}}", "components": [ { "type": "LevelMap" } ] }""");
}
