/*
 * Checks that PlayerPrefs.Commit carries a group of writes to the file together, or leaves memory
 * and file as they were. The constructor opens a fresh folder and seeds level 4, coins 500 and
 * name "Ana"; only then does it hook PrefsStore.Committing, so seeding is not counted. The tests
 * run commits that succeed, throw or nest, then compare the live values, the hook count and,
 * through Stored, what a reopened file holds. PlayerPrefs and the hook are static, so Dispose has
 * to release both for the next test.
 */
namespace Vellimo.Engine.Tests;

/// <summary>Save points: a group of writes that reaches the file whole or not at all.</summary>
public sealed class PrefsCommitTests : IDisposable
{
    readonly TempFolder folder = new();
    int commits;

    public PrefsCommitTests()
    {
        PlayerPrefs.Open(folder.Path);
        PlayerPrefs.SetInt("level", 4);
        PlayerPrefs.SetInt("coins", 500);
        PlayerPrefs.SetString("name", "Ana");
        PrefsStore.Committing = () => commits++;
    }

    public void Dispose()
    {
        PrefsStore.Committing = null;
        PlayerPrefs.Close();
        folder.Dispose();
    }

    (int Level, int Coins, string Name, bool HasBonus) Stored()
    {
        // Closing and reopening makes the getters answer from the file, not from values still in
        // memory. The default "none" makes a deleted name visible.
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder.Path);
        return (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins"), PlayerPrefs.GetString("name", "none"), PlayerPrefs.HasKey("bonus"));
    }

    [Fact]
    public void A_commit_is_one_transaction_that_reads_its_own_writes()
    {
        commits = 0;
        PlayerPrefs.Commit(() =>
        {
            PlayerPrefs.SetInt("level", PlayerPrefs.GetInt("level") + 1);
            PlayerPrefs.SetInt("coins", PlayerPrefs.GetInt("coins") + 100);
            PlayerPrefs.DeleteKey("name");
            PlayerPrefs.SetInt("bonus", 1);
            // Reads inside the body see its pending writes: 4 + 1 = 5 and 500 + 100 = 600, with
            // the name already gone.
            Assert.Equal((5, 600, false), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins"), PlayerPrefs.HasKey("name")));
            // The hook must not fire while the body runs, only once after it returns.
            Assert.Equal(0, commits);
        });

        Assert.Equal(1, commits);
        Assert.Equal((5, 600, "none", true), Stored());
    }

    /// <summary>
    /// Building the table runs none of the commits; each lambda runs when the theory invokes it,
    /// after the constructor has seeded the values.
    /// </summary>
    public static TheoryData<string, Action> Failures => new()
    {
        { "the commit throws", () => PlayerPrefs.Commit(() =>
            {
                PlayerPrefs.SetInt("level", 5);
                PlayerPrefs.DeleteKey("name");
                PlayerPrefs.SetInt("bonus", 1);
                throw new InvalidOperationException("the shop closed");
            }) },
        { "a background commit throws", () => PlayerPrefs.CommitInBackground(() =>
            {
                // Assert.Throws gets a plain Action, so this case passes only if the exception
                // leaves CommitInBackground itself and not some later task.
                PlayerPrefs.SetInt("level", 5);
                PlayerPrefs.DeleteKey("name");
                throw new InvalidOperationException("the shop closed");
            }) },
        { "a nested commit throws through the outer one", () => PlayerPrefs.Commit(() =>
            {
                // Nobody catches the inner exception, so this outer write is undone as well and
                // coins return to 500.
                PlayerPrefs.SetInt("coins", 0);
                PlayerPrefs.Commit(() =>
                {
                    PlayerPrefs.SetInt("level", 5);
                    throw new InvalidOperationException("the shop closed");
                });
            }) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_commit_puts_every_value_back_in_memory_and_writes_nothing(string _, Action failing)
    {
        commits = 0;
        Assert.Throws<InvalidOperationException>(failing);

        Assert.Equal(0, commits);
        Assert.Equal((4, 500, "Ana", false), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins"), PlayerPrefs.GetString("name", "none"), PlayerPrefs.HasKey("bonus")));
        Assert.Equal((4, 500, "Ana", false), Stored());
    }

    [Fact]
    public void A_nested_commit_joins_the_outer_one_and_its_failure_undoes_only_its_writes()
    {
        commits = 0;
        PlayerPrefs.Commit(() =>
        {
            PlayerPrefs.SetInt("coins", 600);
            PlayerPrefs.Commit(() => PlayerPrefs.SetInt("bonus", 1));
            // The exception is caught inside the outer body, so the outer commit carries on.
            Assert.Throws<InvalidOperationException>(() => PlayerPrefs.Commit(() =>
            {
                PlayerPrefs.SetInt("level", 99);
                PlayerPrefs.SetInt("coins", 0);
                throw new InvalidOperationException("refused");
            }));
            // Coins return to 600, the value the outer commit had set, and not to the 500 in the
            // file.
            Assert.Equal((4, 600), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins")));
        });

        // Three Commit calls make one transaction, because the nested ones do not commit by
        // themselves.
        Assert.Equal(1, commits);
        Assert.Equal((4, 600, "Ana", true), Stored());
    }

    [Fact]
    public void Delete_all_refuses_to_run_inside_a_commit()
    {
        var e = Assert.Throws<InvalidOperationException>(() => PlayerPrefs.Commit(() =>
        {
            PlayerPrefs.SetInt("level", 5);
            PlayerPrefs.DeleteAll();
        }));

        Assert.Contains("DeleteAll", e.Message);
        // The refusal leaves the body as an exception, so the level written just before it is
        // rolled back too.
        Assert.Equal((4, 500, "Ana", false), Stored());
    }
}
