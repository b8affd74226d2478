/*
 * Runs PlayerPrefs against a folder that is read-only or full, and follows one fault from the
 * first open to recovery. The constructor writes a good save and closes it, so there are bytes to
 * compare with. While the fault lasts, values change in memory only; once it lifts, a single write
 * must bring the file up to date. SaveFaultChanged is static, so Dispose unsubscribes.
 */
namespace Vellimo.Engine.Tests;

/// <summary>A data folder that refuses writes: the save on disk stays as it was, the fault is told, and saving resumes.</summary>
public sealed class PrefsFaultTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<string?> reported = [];

    public PrefsFaultTests()
    {
        PlayerPrefs.Open(folder.Path);
        PlayerPrefs.SetInt("level", 4);
        PlayerPrefs.SetInt("coins", 500);
        PlayerPrefs.Close();
        // Subscribed after the seeding, so the list holds only reports from the test itself.
        PlayerPrefs.SaveFaultChanged += reported.Add;
    }

    public void Dispose()
    {
        PlayerPrefs.SaveFaultChanged -= reported.Add;
        PlayerPrefs.Close();
        folder.Dispose();
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void The_save_is_kept_the_fault_named_and_every_later_save_tries_again(string fault)
    {
        var path = folder.File(PlayerPrefs.FileName);
        var saved = File.ReadAllBytes(path);
        using (var log = new LogCapture())
        using (fault == "full" ? FaultyFolder.Full(folder.Path) : FaultyFolder.ReadOnly(folder.Path))
        {
            PlayerPrefs.Open(folder.Path);

            Assert.Equal((4, 500), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins")));
            // The fault is already known after opening, before the test writes anything.
            Assert.Contains(path, PlayerPrefs.SaveFault);
            PlayerPrefs.Commit(() =>
            {
                PlayerPrefs.SetInt("level", 5);
                PlayerPrefs.SetInt("coins", 600);
            });
            PlayerPrefs.SetInt("sound", 0);

            Assert.Equal((5, 600), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins")));
            Assert.Contains(path, PlayerPrefs.SaveFault);
            Assert.Contains(log.Errors, e => e.Contains(path));
        }
        // Leaving the block has lifted the fault, yet nothing has been saved since.
        Assert.Equal(saved, File.ReadAllBytes(path));

        // This one write must also carry level, coins and sound, which so far live only in memory;
        // the reopen below proves it.
        PlayerPrefs.SetInt("music", 1);

        Assert.Null(PlayerPrefs.SaveFault);
        // Several saves failed, but only changes are reported: one when the fault begins, one with
        // null when it ends.
        Assert.Equal(2, reported.Count);
        Assert.Contains(path, reported[0]);
        Assert.Null(reported[1]);
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder.Path);
        Assert.Equal((5, 600, 0, 1), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins"), PlayerPrefs.GetInt("sound", -1), PlayerPrefs.GetInt("music")));
    }
}
