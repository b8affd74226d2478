namespace Vellimo.Game.Tests;

/// <summary>A game killed at any commit of a win keeps the whole win or none of it.</summary>
public sealed class WinKillTests : IDisposable
{
    const int Level = 4, Coins = 500, Plays = 7;

    readonly TempFolder folder = new();

    public void Dispose()
    {
        PlayerPrefs.Close();
        folder.Dispose();
    }

    [Fact]
    public void Level_coins_plays_and_furthest_level_move_together_at_every_kill()
    {
        var before = (Level, Coins, Plays, Level);
        var after = (Level + 1, Coins + Utils.BASE_COIN, Plays + 1, Level + 1);
        var killedAt = KillRun.EveryCommit("Vellimo.WinSaver.dll", folder.Path, Seed, Stored, before, after);
        Assert.NotEmpty(killedAt);
    }

    (int, int, int, int) Stored()
    {
        PlayerPrefs.Open(folder.Path);
        var stored = (PlayerPrefs.GetInt("current_level_play"), PlayerPrefs.GetInt("totalcoin"),
            PlayerPrefs.GetInt("count_play_level"), PlayerPrefs.GetInt("max_level_play"));
        PlayerPrefs.Close();
        return stored;
    }

    void Seed()
    {
        PlayerPrefs.Close();
        foreach (var file in Directory.GetFiles(folder.Path)) File.Delete(file);
        PlayerPrefs.Open(folder.Path);
        PlayerPrefs.SetInt("current_level_play", Level);
        PlayerPrefs.SetInt("max_level_play", Level);
        PlayerPrefs.SetInt("totalcoin", Coins);
        PlayerPrefs.SetInt("count_play_level", Plays);
        // The story has been seen, so the game is past its first run.
        PlayerPrefs.SetInt("story_intro", 1);
        PlayerPrefs.Close();
    }
}
