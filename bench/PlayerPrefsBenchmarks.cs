using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench;

/// <summary>
/// 10,000 preference writes (each a committed, synced transaction) and 10,000 reads from memory,
/// over 100 keys in a temporary folder; and a win's save point (level, plays, furthest level, coins,
/// summer tapes, win progress and the record lists, fourteen keys) as one commit against one commit a key.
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
        folder = BenchFolders.NewPath();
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
    public void WinSavePointOneCommit() => PlayerPrefs.Commit(WinSavePoint);

    [Benchmark]
    public void WinSavePointSeparateCommits() => WinSavePoint();

    void WinSavePoint()
    {
        var n = ++round;
        PlayerPrefs.SetInt("current_level_play", n);
        PlayerPrefs.SetInt("count_play_level", n);
        PlayerPrefs.SetInt("max_level_play", n);
        PlayerPrefs.SetInt("current_summer_tape", n);
        PlayerPrefs.SetFloat("win_progress", n % 10 / 10f);
        // The lists as a save writes them: the hero list changes, the others are rewritten unchanged.
        PlayerPrefs.SetString("savehero", string.Concat(Enumerable.Repeat("{\"unlock\":true},", 70)) + n);
        PlayerPrefs.SetString("save_princess", SavedList);
        PlayerPrefs.SetInt("currenthero", n % 70);
        PlayerPrefs.SetInt("currentprincess", 0);
        PlayerPrefs.SetInt("current_pet", -1);
        PlayerPrefs.SetInt("current_pet_level", 1);
        PlayerPrefs.SetString("savecastle", SavedList);
        PlayerPrefs.SetString("saveitem", SavedList);
        PlayerPrefs.SetInt("totalcoin", 100 * n);
    }

    static readonly string SavedList = "[" + string.Join(",", Enumerable.Repeat("{\"unlock\":false}", 96)) + "]";

    [Benchmark]
    public long GetInt10000()
    {
        long sum = 0;
        for (var i = 0; i < Operations; i++)
            sum += PlayerPrefs.GetInt(keys[i % keys.Length]);
        return sum;
    }
}
