using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vellimo.Engine;

namespace Vellimo.Bench.Level;

/// <summary>
/// The pictures the start-up draws before the menu takes taps (the splash, the loading bar, the menu's and
/// the first room's), drawn one after another on one thread as before, side by side on the thread pool, and
/// read back from a filled art cache. Each iteration starts with nothing drawn.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class StartUpArtBenchmark
{
    public enum Way { OneByOne, SideBySide, FromCache }

    [Params(Way.OneByOne, Way.SideBySide, Way.FromCache)]
    public Way How { get; set; }

    private readonly string folder = BenchFolders.NewPath();
    private string[] names = [];

    [GlobalSetup]
    public void Setup()
    {
        GameScenes.Register();
        names = [.. StartUpAhead.FirstScreenPictures, .. SpriteCatalog.Names.Where(n => n.StartsWith("menu/", StringComparison.Ordinal)), .. RoomArt.Pictures(0)];
        if (How != Way.FromCache) return;
        var cache = new ArtCache(folder, "bench");
        SpriteCatalog.Cache = cache;
        foreach (string name in names) SpriteCatalog.Get(name);
        // The catalogue keeps its drawings on the thread pool; wait until the last is on disk.
        while (Directory.GetFiles(folder, "*.art").Length < names.Distinct().Count()) Thread.Sleep(20);
    }

    [IterationSetup]
    public void Forget() => GameScenes.Register();

    [Benchmark]
    public void DrawStartUpArt()
    {
        if (How == Way.OneByOne) foreach (string name in names) SpriteCatalog.Get(name);
        else SpriteCatalog.DrawAll(names);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SpriteCatalog.Cache = null;
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
