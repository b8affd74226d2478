/*
 * Runs the desktop services against real files in a temporary folder, then checks the result by
 * reading those files or by opening a second instance over the same folder. The second instance
 * shares no memory with the first, so whatever it reports must have been stored. Tasks are driven
 * by Wait, which steps the headless host between checks. The notification tests also step the host
 * before they read the schedule back.
 */
using System.Text.Json;
using Extend;

namespace Vellimo.Game.Tests.Services;

/// <summary>The desktop's remote configuration, analytics, attribution and notifications, over files in the data folder.</summary>
public sealed class DesktopServicesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no case sees the files or
    /// the host of another.
    /// </summary>
    readonly TempFolder folder = new();
    readonly HeadlessHost host = new();

    /// <summary>
    /// The order matters: scene objects go first, while the host still exists, and the folder goes
    /// last, once nothing built on it is left.
    /// </summary>
    public void Dispose()
    {
        // Inactive objects are included because they would otherwise outlive the test. Destroying
        // a root takes its children with it, so objects with a parent are passed over.
        foreach (Transform t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
            if (t.parent is null) EngineObject.DestroyImmediate(t.gameObject);
        host.Dispose();
        folder.Dispose();
    }

    string ServerFile => Path.Combine(folder.Path, DesktopRemoteConfig.ServerFileName);

    /// <summary>
    /// Steps the host until the task ends instead of blocking on it, because a blocked test thread
    /// could not run work that waits for the main loop. A faulted task also counts as completed and
    /// its exception is not rethrown, so a caller that expects success or failure has to check that
    /// itself.
    /// </summary>
    void Wait(Task task)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Five seconds is the limit for a hung task; the assertion after the loop then fails the
        // test instead of letting it run on.
        while (!task.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(task.IsCompleted, "the task never completed");
    }

    [Fact]
    public void Remote_values_read_the_defaults_until_a_fetched_file_is_activated_and_the_next_run_starts_with_them()
    {
        File.WriteAllText(ServerFile, """{"INTER_AD_SHOW_COUNT": 7, "ONLY_USE_MAX": true, "BANNED_USER": "eve_trent"}""");
        var remote = new DesktopRemoteConfig(folder.Path);
        // The defaults mix an int, a string and a bool on purpose: they must read back as the
        // texts "2", "false" and "true". IS_INTER_ADS_LOSE is missing from the server file, so its
        // value can come from here alone.
        Wait(remote.SetDefaultsAsync(new Dictionary<string, object> { ["INTER_AD_SHOW_COUNT"] = 2, ["ONLY_USE_MAX"] = "false", ["IS_INTER_ADS_LOSE"] = true }));
        Assert.Equal(RemoteFetchStatus.Pending, remote.Info.LastFetchStatus);

        Wait(remote.FetchAsync(TimeSpan.Zero));
        Assert.Equal(RemoteFetchStatus.Success, remote.Info.LastFetchStatus);
        // A fetch by itself changes no value that is read. BANNED_USER is in the fetched file but
        // has no default, so it still reads as empty text.
        Assert.Equal(("2", "false", "true", ""), (remote.GetValue("INTER_AD_SHOW_COUNT"), remote.GetValue("ONLY_USE_MAX"), remote.GetValue("IS_INTER_ADS_LOSE"), remote.GetValue("BANNED_USER")));

        Task<bool> activation = remote.ActivateAsync();
        // Read before Wait has stepped the host: calling ActivateAsync must not change values in
        // the middle of the caller's frame.
        Assert.Equal("2", remote.GetValue("INTER_AD_SHOW_COUNT"));
        Wait(activation);
        Assert.True(activation.Result);
        Assert.Equal(("7", "true", "eve_trent"), (remote.GetValue("INTER_AD_SHOW_COUNT"), remote.GetValue("ONLY_USE_MAX"), remote.GetValue("BANNED_USER")));

        // This instance gets no defaults, fetch or activation, so the 7 has to come from what the
        // earlier activation left in the folder.
        var nextRun = new DesktopRemoteConfig(folder.Path);
        Assert.Equal("7", nextRun.GetValue("INTER_AD_SHOW_COUNT"));
    }

    [Fact]
    public void Without_a_file_a_fetch_brings_nothing_and_activating_it_keeps_the_earlier_values()
    {
        var remote = new DesktopRemoteConfig(folder.Path);
        Wait(remote.FetchAsync(TimeSpan.Zero));
        Task<bool> activation = remote.ActivateAsync();
        Wait(activation);
        // A missing file is a successful fetch with nothing in it, unlike a malformed file, which
        // fails.
        Assert.Equal(RemoteFetchStatus.Success, remote.Info.LastFetchStatus);
        Assert.Equal("", remote.GetValue("TURNON_ADS"));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    [InlineData("""{"TURNON_ADS": [true]}""")]
    public void A_bad_file_fails_the_fetch_with_a_warning_naming_it(string content)
    {
        using var log = new LogCapture();
        // The three contents fail at different depths: text that is not JSON, valid JSON whose
        // root is an array, and an object holding an array where a plain value belongs.
        File.WriteAllText(ServerFile, content);
        var remote = new DesktopRemoteConfig(folder.Path);
        Task fetch = remote.FetchAsync(TimeSpan.Zero);
        Wait(fetch);

        // Wait accepts a faulted task, so the failure is asserted here.
        Assert.True(fetch.IsFaulted);
        Assert.Equal(new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailure.Error, default), remote.Info);
        Assert.Contains(log.Lines, l => l.Type == LogType.Warning && l.Message.Contains(DesktopRemoteConfig.ServerFileName));
    }

    [Fact]
    public void Analytics_and_attribution_append_one_json_line_an_event()
    {
        var analytics = new DesktopAnalytics(folder.Path);
        // One parameter of each kind, text, long and double, to show that numbers are written as
        // JSON numbers and not as quoted text.
        analytics.LogEvent("level_start", new AnalyticsParameter("level_name", "level_3"), new AnalyticsParameter("level_index", 3L), new AnalyticsParameter("valuemicros", 2.5));
        analytics.LogEvent("ad_reward_request");
        var attribution = new DesktopAttribution(folder.Path);
        attribution.TrackEvent("f1rst0");
        attribution.TrackAdRevenue(new AdRevenueRecord("admob_sdk", 0.015, "USD") { Network = "admob" });

        string[] lines = File.ReadAllLines(analytics.LogPath);
        // One line an event means the line count is the event count; two lines also prove that the
        // second event was appended and did not replace the first.
        Assert.Equal(2, lines.Length);
        using (JsonDocument first = JsonDocument.Parse(lines[0]))
        {
            JsonElement e = first.RootElement;
            Assert.Equal("level_start", e.GetProperty("name").GetString());
            Assert.Equal("level_3", e.GetProperty("parameters").GetProperty("level_name").GetString());
            Assert.Equal(3, e.GetProperty("parameters").GetProperty("level_index").GetInt64());
            Assert.Equal(2.5, e.GetProperty("parameters").GetProperty("valuemicros").GetDouble());
            // The time differs on each run, so the test asks just that it can be parsed.
            Assert.True(DateTime.TryParse(e.GetProperty("time").GetString(), out _));
        }
        string[] attributed = File.ReadAllLines(attribution.LogPath);
        Assert.Equal("f1rst0", JsonDocument.Parse(attributed[0]).RootElement.GetProperty("name").GetString());
        // Ad revenue goes to the same file as the tokens, with the record's fields stored as
        // parameters, so it is the second line here.
        JsonElement revenue = JsonDocument.Parse(attributed[1]).RootElement.GetProperty("parameters");
        Assert.Equal(("admob_sdk", 0.015, "admob"), (revenue.GetProperty("source").GetString(), revenue.GetProperty("revenue").GetDouble(), revenue.GetProperty("network").GetString()));
    }

    [Fact]
    public void The_schedule_file_holds_the_channels_and_the_sixty_notifications_and_cancelling_clears_it()
    {
        var scheduler = new DesktopNotificationScheduler(folder.Path);
        var console = new GameObject("Notifications").AddComponent<NotificationConsole>();
        // Set before the first step, so that the console schedules through the desktop scheduler
        // when it starts.
        console.manager = scheduler;
        host.Step(2);

        using (JsonDocument file = JsonDocument.Parse(File.ReadAllText(scheduler.FilePath)))
        {
            Assert.Equal(60, file.RootElement.GetProperty("Channels").GetArrayLength());
            JsonElement pending = file.RootElement.GetProperty("Pending");
            Assert.Equal(60, pending.GetArrayLength());
            Assert.Equal("notification_chanel0", pending[0].GetProperty("Group").GetString());
        }
        // A fresh scheduler over the same folder loads the schedule from disk, as the next run of
        // the game would.
        Assert.Equal(60, new DesktopNotificationScheduler(folder.Path).Pending.Count);

        scheduler.CancelAllPending();
        host.Step();
        Assert.Empty(new DesktopNotificationScheduler(folder.Path).Pending);
    }

    [Fact]
    public void A_notification_whose_time_has_passed_counts_as_shown_and_is_dismissed()
    {
        var scheduler = new DesktopNotificationScheduler(folder.Path);
        // One minute in the past and one day ahead leave wide margins, so the time the test takes
        // cannot move either notification across the present.
        scheduler.Schedule(new GameNotification { Title = "old", DeliveryTime = DateTime.Now.AddMinutes(-1) });
        scheduler.Schedule(new GameNotification { Title = "new", DeliveryTime = DateTime.Now.AddDays(1) });

        scheduler.CancelAllPending();
        // Cancelling removes what is still to come. The overdue one counts as delivered, so it
        // stays until the shown ones are dismissed.
        Assert.Equal(["old"], scheduler.Pending.Select(p => p.Notification.Title));
        scheduler.DismissAllShown();
        Assert.Empty(scheduler.Pending);
    }
}
