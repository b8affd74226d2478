/*
 * Saves level 20 in a temporary player folder, runs the desktop program in another process, and
 * looks at what the save holds afterwards. The folder reaches the program through the environment
 * in every run, but only one test also passes it as --data-dir, and only there may the save
 * change.
 */
namespace Vellimo.Game.Tests.Window;

/// <summary>Showcases and recordings never move the player's own save.</summary>
public sealed class ScratchDataWindowTests : IDisposable
{
    const int SavedLevel = 20;

    readonly TempFolder player = new();

    public ScratchDataWindowTests()
    {
        PlayerPrefs.Open(player.Path);
        PlayerPrefs.SetInt("current_level_play", SavedLevel);
        PlayerPrefs.Close();
    }

    /// <summary>
    /// Closes the preferences before deleting their folder, in case a test stopped while they were
    /// open.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.Close();
        player.Dispose();
    }

    /// <summary>
    /// Opens the file afresh, because the program that may have changed it ran in another process.
    /// </summary>
    int StoredLevel()
    {
        PlayerPrefs.Open(player.Path);
        int level = PlayerPrefs.GetInt("current_level_play");
        PlayerPrefs.Close();
        return level;
    }

    static string[] Args(string scene) => ["--scene", scene, "--frames", "5"];

    // The player's folder as the environment names it: only --data-dir may put a showcase there.
    Dictionary<string, string> Environment => new() { [DataFolder.EnvironmentVariable] = player.Path };

    [WindowTheory]
    [InlineData("LevelSolution5")]
    [InlineData("LevelShowcase9")]
    [InlineData("HardSolution3")]
    [InlineData("Level12")]
    public void A_showcase_or_recording_leaves_the_players_save_as_it_was(string scene)
    {
        byte[] saved = File.ReadAllBytes(player.File(PlayerPrefs.FileName));

        DesktopRun.Run(Args(scene), Environment);

        // Comparing bytes also catches a change to any other key or a rewrite in a different form.
        Assert.Equal(saved, File.ReadAllBytes(player.File(PlayerPrefs.FileName)));
        Assert.Equal(SavedLevel, StoredLevel());
    }

    [WindowFact]
    public void A_showcase_given_a_data_folder_plays_on_it()
    {
        DesktopRun.Run([.. Args("LevelSolution5"), "--data-dir", player.Path], Environment);

        // The run replaces the saved 20 with 4, which shows that it wrote to the given folder.
        Assert.Equal(4, StoredLevel());
    }
}
