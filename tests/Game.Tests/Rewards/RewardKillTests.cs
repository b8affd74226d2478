/*
 * Kills a separate run of each reward at its commits and checks that the store holds either the
 * state before the reward or the whole state after it. Each state is written as one line of text,
 * amount and mark together, so a half-saved reward matches neither line. The preference file is
 * opened only for seeding and reading, and closed again so that the run can use it.
 */
namespace Vellimo.Game.Tests.Rewards;

/// <summary>A game killed at any commit of a reward keeps the reward with its "used" mark, or neither.</summary>
public sealed class RewardKillTests : IDisposable
{
    const int Coins = 500;

    readonly TempFolder folder = new();

    public void Dispose()
    {
        // Closed before the folder is deleted, because an open store could still hold its file.
        PlayerPrefs.Close();
        folder.Dispose();
    }

    /// <summary>What each reward leaves in the store: the seeded state, and the state once taken.</summary>
    public static TheoryData<string, string, string> Rewards => new()
    {
        { "daily", $"{Coins} 2 ", $"{Coins + 200} 3 today" },
        { "gift", $"{Coins} False", $"{Coins + 50000} True" },
        { "spin", $"{Coins} False", $"{Coins + 100} True" },
    };

    /// <summary>
    /// Builds the text compared with the table. An unclaimed daily reward gives "500 2 " with a
    /// space at the end, because the empty date is joined too.
    /// </summary>
    static string Stored(string reward) => reward switch
    {
        "gift" => $"{PlayerPrefs.GetInt(DataParam.TOTALCOIN)} {Data.GetStatusNewYearCode()}",
        "spin" => $"{PlayerPrefs.GetInt(DataParam.TOTALCOIN)} {PlayerPrefs.GetString(LuckySpinDatas.LUCKY_SPIN_TIME_START_KEY).Length > 0}",
        _ => string.Join(' ', PlayerPrefs.GetInt(DataParam.TOTALCOIN), PlayerPrefs.GetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT"),
            PlayerPrefs.GetString("kirv.vellimo.KEY_DAILY_REWARD") == DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) ? "today" : ""),
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_and_its_mark_are_kept_together_at_every_kill(string reward, string before, string after)
    {
        // Seed prepares the folder, the callback reads what a kill has left, and the two texts are
        // the only results accepted.
        var killedAt = KillRun.EveryCommit("Vellimo.RewardSaver.dll", folder.Path, Seed, () =>
        {
            PlayerPrefs.Open(folder.Path);
            string stored = Stored(reward);
            PlayerPrefs.Close();
            return stored;
        }, before, after, reward);
        // Without a single kill the comparison would have proved nothing.
        Assert.NotEmpty(killedAt);
    }

    void Seed()
    {
        PlayerPrefs.Close();
        // Files go while the store is closed, so nothing from the previous run remains in the
        // fresh state.
        foreach (var file in Directory.GetFiles(folder.Path)) File.Delete(file);
        PlayerPrefs.Open(folder.Path);
        PlayerPrefs.SetInt(DataParam.TOTALCOIN, Coins);
        PlayerPrefs.SetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT", 2);
        PlayerPrefs.SetInt("story_intro", 1);
        PlayerPrefs.Close();
    }
}
