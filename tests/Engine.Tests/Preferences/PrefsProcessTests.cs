/*
 * Starts a separate writer process on the test's folder, lets it end or kills it, then opens the
 * same folder here and checks which keys k0, k1 and so on arrived. The writer must be gone before
 * PlayerPrefs.Open, so both tests wait for its exit first.
 */
using System.Diagnostics;

namespace Vellimo.Engine.Tests;

/// <summary>Preferences written by another process: one that ends normally, one that is killed mid-run.</summary>
public sealed class PrefsProcessTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        PlayerPrefs.Close();
        folder.Dispose();
    }

    [Fact]
    public void Values_survive_a_restart_of_the_process()
    {
        using var writer = StartWriter("20");
        Assert.True(writer.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal(0, writer.ExitCode);

        PlayerPrefs.Open(folder.Path);

        // The argument 20 yields k0 to k19, each holding its own index; -1 would betray a missing
        // key.
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(i, PlayerPrefs.GetInt($"k{i}", -1)));
        Assert.False(PlayerPrefs.HasKey("k20"));
    }

    [Fact]
    public void A_killed_process_keeps_every_write_that_returned()
    {
        using var writer = StartWriter();
        // Stays at -1 until the writer prints a number. If its output ends early the loop stops
        // too, and the check for 40 fails.
        var acknowledged = -1;
        while (acknowledged < 40 && writer.StandardOutput.ReadLine() is { } line)
            acknowledged = int.Parse(line);
        writer.Kill();
        writer.WaitForExit();
        using var log = new LogCapture();

        PlayerPrefs.Open(folder.Path);

        Assert.Empty(log.Errors);
        Assert.Equal(40, acknowledged);
        // Whatever the kill cut short, the file holds an unbroken run of writes k0..kN, N >= 40.
        var written = Enumerable.Range(0, int.MaxValue).TakeWhile(i => PlayerPrefs.HasKey($"k{i}")).ToList();
        // Acknowledging 40 means k0 to k40 were written, so at least 41 keys must be there.
        Assert.True(written.Count > acknowledged, $"only {written.Count} keys survived");
        Assert.All(written, i => Assert.Equal(i, PlayerPrefs.GetInt($"k{i}", -1)));
        // With k0 to k44 present, k45 is the first gap and this looks at k46, so a write beyond
        // the gap would show.
        Assert.False(PlayerPrefs.HasKey($"k{written.Count + 1}"));
    }

    Process StartWriter(params string[] args) =>
        ChildProcess.Start("Vellimo.PrefsWriter.dll", [folder.Path, .. args]);
}
