/*
 * Checks CommitInBackground by holding the writer at PrefsStore.Committing, a hook that waits
 * until writerMayGo is set or throws the exception in refuse. While the writer is held, a test can
 * look at memory, at the task, or at a second write that has to wait. Win makes the save point of
 * two related values, and Stored reads them back from the file.
 */
namespace Vellimo.Engine.Tests;

/// <summary>Save points written on a worker: memory holds them at once, the file whole and in order.</summary>
public sealed class PrefsBackgroundTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly ManualResetEventSlim writerMayGo = new(false);
    readonly List<int> writerThreads = [];
    Exception? refuse;

    public PrefsBackgroundTests()
    {
        PlayerPrefs.Open(folder.Path);
        PlayerPrefs.SetInt("level", 4);
        PlayerPrefs.SetInt("coins", 500);
        // Set only after the first two writes, which would otherwise wait at the closed gate.
        PrefsStore.Committing = () =>
        {
            // The hook runs on whichever thread commits, so the list needs a lock.
            lock (writerThreads) writerThreads.Add(Environment.CurrentManagedThreadId);
            if (refuse is { } e) throw e;
            Assert.True(writerMayGo.Wait(TimeSpan.FromSeconds(30)), "the writer was never let go");
        };
    }

    public void Dispose()
    {
        // The gate opens first so that a held writer can finish, and it is disposed last because
        // the hook waits on it. The hook is removed before Close, so no later commit reaches it.
        writerMayGo.Set();
        PrefsStore.Committing = null;
        PlayerPrefs.Close();
        folder.Dispose();
        writerMayGo.Dispose();
    }

    (int Level, int Coins) Stored()
    {
        // Closing and reopening forces the values to come from the file and not from memory.
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder.Path);
        return (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins"));
    }

    Task Win() => PlayerPrefs.CommitInBackground(() =>
    {
        PlayerPrefs.SetInt("level", PlayerPrefs.GetInt("level") + 1);
        PlayerPrefs.SetInt("coins", PlayerPrefs.GetInt("coins") + 100);
    });

    [Fact]
    public void The_caller_goes_on_while_a_worker_writes_the_save_point_whole()
    {
        Task saved = Win();

        // The gate is still closed here, so 4 + 1 and 500 + 100 can only come from memory.
        Assert.Equal((5, 600), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins")));
        Assert.False(saved.Wait(TimeSpan.FromMilliseconds(100)));
        writerMayGo.Set();
        Assert.True(saved.Wait(TimeSpan.FromSeconds(30)));

        int caller = Environment.CurrentManagedThreadId;
        // Assert.All passes on an empty list, so this check has to come first.
        Assert.NotEmpty(writerThreads);
        Assert.All(writerThreads, writer => Assert.NotEqual(caller, writer));
        Assert.Equal((5, 600), Stored());
    }

    [Fact]
    public void A_later_write_waits_for_the_save_point_so_the_file_keeps_the_newest_value()
    {
        Task saved = Win();
        // Another thread must open the gate, because the SetInt below blocks this one until the
        // save point is written.
        _ = Task.Delay(200).ContinueWith(_ => writerMayGo.Set());

        PlayerPrefs.SetInt("coins", 700);

        Assert.True(saved.IsCompleted);
        Assert.Equal((5, 700), Stored());
    }

    [Fact]
    public void A_save_point_the_file_refuses_is_told_kept_in_memory_and_written_by_the_next_write()
    {
        using var log = new LogCapture();
        refuse = new IOException("disk full");
        writerMayGo.Set();

        // Wait would throw if the task had faulted, so a refused write must end the task normally
        // and be told through SaveFault and the log.
        Assert.True(Win().Wait(TimeSpan.FromSeconds(30)));

        Assert.Contains(PlayerPrefs.FileName, PlayerPrefs.SaveFault);
        Assert.Contains(log.Errors, e => e.Contains("disk full"));
        Assert.Equal((5, 600), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetInt("coins")));
        refuse = null;
        // A write to an unrelated key must carry the refused values to the file with it and clear
        // the fault.
        PlayerPrefs.SetInt("sound", 0);
        Assert.Null(PlayerPrefs.SaveFault);
        Assert.Equal((5, 600), Stored());
    }
}
