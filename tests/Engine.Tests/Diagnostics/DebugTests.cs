/*
 * Checks that a logged line reaches both the listeners and the log file, and that trouble in one
 * does not stop the other. DataFolder and Debug hold static state, so each test points the data
 * folder at its own temporary directory and takes its listeners off again.
 */
namespace Vellimo.Engine.Tests;

public sealed class DebugTests : IDisposable
{
    readonly TempFolder folder = new();

    public DebugTests() => DataFolder.Configure(folder.Path);

    /// <summary>
    /// The data folder is released before the directory is deleted, so that nothing logged
    /// afterwards is aimed at a removed path.
    /// </summary>
    public void Dispose()
    {
        DataFolder.Configure(null);
        folder.Dispose();
    }

    string LogText => File.ReadAllText(folder.File("vellimo.log"));

    /// <summary>
    /// The calls are stored as delegates so that they run inside the test, once the folder is set
    /// and the capture is listening.
    /// </summary>
    public static TheoryData<Action, LogType, string> Calls => new()
    {
        { () => Debug.Log("plain words"), LogType.Log, "plain words" },
        { () => Debug.Log(null), LogType.Log, "Null" },
        { () => Debug.LogWarning(42, context: "Pin#3"), LogType.Warning, "42 | context: Pin#3" },
        { () => Debug.LogError("no water"), LogType.Error, "no water" },
        { () => Debug.LogException(new InvalidOperationException("rope snapped")), LogType.Exception,
            "System.InvalidOperationException: rope snapped" },
        { () => Debug.LogFormat("{0} of {1:0.0}", 3, 1.5), LogType.Log, "3 of 1.5" },
        { () => Debug.LogFormat(LogType.Error, "Hero", "hp {0}", -1), LogType.Error, "hp -1 | context: Hero" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_line_reaches_listeners_and_the_log_file(Action call, LogType type, string text)
    {
        using var log = new LogCapture();

        call();

        Assert.Equal((type, text), Assert.Single(log.Lines));
        var line = Assert.Single(LogText.Split('\n'), l => l.Contains(text));
        Assert.Contains(type.ToString(), line);
    }

    [Fact]
    public void A_removed_listener_hears_nothing_more_and_a_failing_one_stops_no_other()
    {
        var heard = new List<string>();
        // Added first, so the other listener hears "first" only if this exception is contained.
        void Throwing(LogType _, string __) => throw new InvalidOperationException("listener bug");
        void Hearing(LogType _, string message) => heard.Add(message);
        Debug.AddListener(Throwing);
        Debug.AddListener(Hearing);

        Debug.Log("first");
        Debug.RemoveListener(Hearing);
        Debug.Log("second");
        Debug.RemoveListener(Throwing);

        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void Logging_goes_on_when_the_log_file_cannot_be_written()
    {
        // A data folder under a plain file can never be created.
        File.WriteAllText(folder.File("blocker"), "");
        DataFolder.Configure(folder.File("blocker/data"));
        using var log = new LogCapture();

        Debug.LogError("still heard");

        Assert.Equal("still heard", Assert.Single(log.Errors));
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole()
    {
        // Eight workers times 200 lines gives the 1600 expected. The anchored pattern fails on any
        // line that another thread's text has cut into or joined, and one digit suffices for
        // threads 0 to 7.
        Parallel.For(0, 8, thread =>
        {
            for (var i = 0; i < 200; i++)
                Debug.Log($"thread {thread} line {i} end");
        });

        var lines = LogText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1600, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\S+Z Log +thread \d line \d+ end$", line));
    }
}
