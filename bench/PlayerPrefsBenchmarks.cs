using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench;

/// <summary>
/// 10,000 preference writes (each a committed, synced transaction) and 10,000 reads from memory,
/// over 100 keys in a temporary folder.
/// </summary>
[MemoryDiagnoser]
public class PlayerPrefsBenchmarks
{
    const int Operations = 10_000;

    readonly string[] keys = Enumerable.Range(0, 100).Select(i => $"key{i}").ToArray();
    string folder = "";
    int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), $"vellimo-bench-{Guid.NewGuid():N}");
        DataFolder.Configure(folder);
        PlayerPrefs.Open(folder);
        foreach (var key in keys)
            PlayerPrefs.SetInt(key, -1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SetInt10000()
    {
        // A new value every time: an unchanged value would skip the disk.
        var start = ++round * Operations;
        for (var i = 0; i < Operations; i++)
            PlayerPrefs.SetInt(keys[i % keys.Length], start + i);
    }

    [Benchmark]
    public long GetInt10000()
    {
        long sum = 0;
        for (var i = 0; i < Operations; i++)
            sum += PlayerPrefs.GetInt(keys[i % keys.Length]);
        return sum;
    }
}
