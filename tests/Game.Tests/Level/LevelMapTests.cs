/*
 * Builds small object trees inside a GameWorld made for each test and checks the hooks that
 * LevelObject subclasses receive. Device counts start and stop calls, while SpawnProbe runs a
 * callback inside OnSpawned so that a test can look at the state at that moment. The asset test
 * works on static state instead, the AssetCatalog folder and PrefabResources.Instance, and has to
 * reset both.
 */
namespace Vellimo.Game.Tests;

/// <summary>The map root starting its level objects, and the packaged level-root asset loaded once.</summary>
public sealed class LevelMapTests : IDisposable
{
    readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Device : LevelObject
    {
        public int started, stopped;
        public override void StartPlaying() => started++;
        public override void StopPlaying() => stopped++;
    }

    [Fact]
    public void The_map_starts_and_stops_only_its_active_level_objects()
    {
        LevelMap map = new GameObject("Map").AddComponent<LevelMap>();
        Device[] devices = Enumerable.Range(0, 4).Select(i => new GameObject($"Device {i}", map.transform).AddComponent<Device>()).ToArray();
        // This is the device with 0 in both expected counts.
        devices[2].gameObject.SetActive(false);
        // Parented to a device and not to the map, so the map has to search below its direct
        // children.
        var nested = new GameObject("Nested", devices[0].transform).AddComponent<Device>();

        map.StartPlaying();
        map.StopPlaying();

        Assert.Equal([1, 1, 0, 1], devices.Select(d => d.started));
        Assert.Equal([1, 1, 0, 1], devices.Select(d => d.stopped));
        Assert.Equal(1, nested.started);
    }

    [Fact]
    public void A_placed_object_knows_its_root_before_its_spawn_hook_runs()
    {
        LevelRoot root = new GameObject("Root").AddComponent<LevelRoot>();
        root.Setup(7);
        LevelRoot? seen = null;
        var device = new GameObject("Device").AddComponent<SpawnProbe>();
        // The callback reads Root while OnSpawnedInRoot is still running; a root assigned after
        // the hook would be seen too late.
        device.onSpawned = () => seen = device.Root;
        device.OnSpawnedInRoot(root);
        Assert.Same(root, seen);
        Assert.Equal(7, root.LevelIndex);
    }

    sealed class SpawnProbe : LevelObject
    {
        public Action? onSpawned;
        public override void OnSpawned() => onSpawned?.Invoke();
    }

    [Fact]
    public void The_level_root_asset_is_loaded_once_and_again_only_once_destroyed()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("LevelRoot.json"), """{ "name": "LevelRoot", "components": [ { "type": "LevelRoot" } ] }""");
        File.WriteAllText(folder.File("PrefabResources.json"), """{ "root": "LevelRoot" }""");
        AssetCatalog.Configure(folder.Path);
        try
        {
            // Drops an instance cached earlier, so the next read has to load from the folder
            // configured above.
            PrefabResources.Instance = null;
            PrefabResources first = PrefabResources.Instance!;
            Assert.Same(first, PrefabResources.Instance);
            Assert.Equal("LevelRoot", first.root!.name);
            // The static still holds the destroyed object, and the getter must notice that and
            // load a new one.
            EngineObject.DestroyImmediate(first);
            Assert.NotSame(first, PrefabResources.Instance);
        }
        finally
        {
            // Static state outlives the test, and the folder is deleted right after this block.
            PrefabResources.Instance = null;
            AssetCatalog.Configure(null);
        }
    }
}
