/*
 * Runs a caching loader component against a temporary asset root that holds a single JSON file.
 * The constructor writes the file and points the static AssetCatalog at the folder; Dispose points
 * it at null again and then deletes the folder. xUnit builds a new instance for each test, so no
 * case sees another's files.
 */
using Tessel.Common;

namespace Vellimo.Game.Tests.Core;

public sealed class ResourceCacheTests : IDisposable
{
    public sealed class TipSheet : ScriptableObject
    {
        public string tip = "";
    }

    private readonly string root = Directory.CreateTempSubdirectory("vellimo-cache-").FullName;

    public ResourceCacheTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "config"));
        File.WriteAllText(Path.Combine(root, "config", "Tips.json"), """{ "tip": "tap the pin" }""");
        AssetCatalog.Configure(root);
    }

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        Directory.Delete(root, true);
    }

    [Fact]
    public void A_loaded_resource_is_kept_until_it_is_unloaded()
    {
        using var host = new HeadlessHost();
        var cache = new GameObject("cache").AddComponent<ResourceCache>();
        TipSheet? tips = cache.Load<TipSheet>("Tips");
        Assert.Equal("tap the pin", tips?.tip);
        Assert.Same(tips, cache.Load<TipSheet>("Tips"));
        // The name is held as a TipSheet, and asking for it as another type gives null.
        Assert.Null(cache.Load<TextAsset>("Tips"));

        cache.Unload("Tips");
        Assert.False(tips.IsAlive());
        TipSheet? reloaded = cache.Load<TipSheet>("Tips");
        Assert.True(reloaded.IsAlive());
        Assert.NotSame(tips, reloaded);

        // Unload left the first sheet dead; ClearCache leaves the loaded object alive.
        cache.ClearCache();
        Assert.True(reloaded.IsAlive());
    }

    [Fact]
    public void A_miss_is_not_cached_so_the_next_load_tries_again()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var cache = new GameObject("cache").AddComponent<ResourceCache>();
        Assert.Null(cache.Load<TipSheet>("Missing"));
        Assert.Null(cache.Load<TipSheet>("Missing"));
        // Two errors for two misses show that the second call searched again.
        Assert.Equal(2, log.Lines.Count(l => l.Type == LogType.Error));
    }
}
