/*
 * Calls the gateway's requests and steps the main loop until their callbacks or flags report an
 * outcome, then compares that with what the service itself holds. One backend serves the whole
 * class, so accounts, names and scores outlive a test, while the scope and the helper are new for
 * each. Names that must be accepted are therefore random or used just once. Most tests begin with
 * the LogIn helper, which requires a successful login; the failure tests call RequestLogin
 * directly and wait for CompletedRun. The backend address and settings are static, so they are
 * reset after each test.
 */
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// The game's gateway to its online service, against the real service on loopback: the login flags, the
/// profile kept in step with the stored name and country, names refused by the service, statistics and
/// pages, the backup account's login, and a request that never gets an answer.
/// </summary>
public sealed class PlayfabHelperTests : IClassFixture<LocalBackend>, IDisposable
{
    private readonly LocalBackend backend;
    private readonly ServiceScope scope = new();
    private readonly PlayfabHelper helper;

    public PlayfabHelperTests(LocalBackend backend)
    {
        this.backend = backend;
        BackendAddress.Current = Task.FromResult(backend.Address);
        helper = scope.Place<PlayfabHelper>();
    }

    public void Dispose()
    {
        BackendAddress.Current = null;
        BackendSettings.Instance = null;
        scope.Dispose();
    }

    [Fact]
    public async Task The_first_run_logs_in_and_stores_the_player_id_without_setting_a_name()
    {
        string customId = Data.CustomId;

        LogIn();

        Assert.True(helper.StatusLogin);
        Assert.True(scope.StepUntil(() => Data.PlayerId.Length > 0), "the profile was not read");
        // The profile is looked up by the custom id taken before the login, which shows that the
        // stored player id belongs to this installation's account. Its display name is empty
        // because no name was stored.
        Assert.Equal((Data.PlayerId, ""), await backend.ProfileOf(customId));
    }

    [Fact]
    public void A_later_run_without_a_name_only_logs_in()
    {
        // A player id that is already stored marks this as a later run. The made-up value would be
        // overwritten if the login went on to read the profile.
        Data.PlayerId = "STORED-EARLIER";

        LogIn();
        StepFrames(50);

        Assert.True(helper.StatusLogin);
        Assert.Equal("STORED-EARLIER", Data.PlayerId);
    }

    [Fact]
    public async Task A_stored_name_is_given_to_a_profile_that_has_none()
    {
        // The random part keeps the name from clashing with one already taken on the shared
        // service.
        string name = "Ada" + Guid.NewGuid().ToString("N")[..6];
        Data.UserName = name;
        Data.UserCountryCode = "FR";

        LogIn();

        // The name is sent after the login has completed, so the service is polled while frames
        // are stepped rather than checked once.
        Assert.True(StepUntilServer(async () => (await backend.ProfileOf(Data.CustomId)).DisplayName == name + "_FR"), "the name was not pushed");
        Assert.Equal(Data.PlayerId, (await backend.ProfileOf(Data.CustomId)).PlayerId);
    }

    [Fact]
    public async Task A_name_the_service_already_has_is_kept_through_every_login()
    {
        await backend.SetDisplayName(Data.CustomId, "Nova_DE");
        Data.UserName = "Mira";
        Data.UserCountryCode = "FR";

        for (int run = 0; run < 2; run++)
        {
            // Clearing the id makes each pass read the profile again. The wait below then ends on
            // this pass's answer, and the extra frames leave time for a wrong push of "Mira_FR".
            Data.PlayerId = "";
            LogIn();
            Assert.True(scope.StepUntil(() => Data.PlayerId.Length > 0));
            StepFrames(20);
        }

        Assert.Equal("Nova_DE", (await backend.ProfileOf(Data.CustomId)).DisplayName);
    }

    [Fact]
    public void A_failed_login_is_told_by_the_flags_until_they_are_reset()
    {
        BackendAddress.Current = Task.FromResult(new Uri("http://127.0.0.1:9/"));

        helper.RequestLogin();
        Assert.True(scope.StepUntil(() => helper.CompletedRun));
        // More frames go by to show that the flags keep telling of the failure until ResetRun
        // clears them.
        StepFrames(10);

        Assert.False(helper.StatusLogin);
        Assert.True(helper.CompletedRun);
        helper.ResetRun();
        Assert.False(helper.StatusLogin || helper.CompletedRun);
    }

    [Fact]
    public void A_service_started_on_first_use_starts_once_with_the_first_request_which_waits_for_it()
    {
        int starts = 0;
        BackendAddress.StartOnFirstUse(() =>
        {
            // Counted atomically, so the count holds whichever thread calls the start.
            Interlocked.Increment(ref starts);
            return Task.Run(async () =>
            {
                // The delay keeps the address unsettled when the first request is made, so that
                // request has to wait for it.
                await Task.Delay(300);
                return backend.Address;
            });
        });
        StepFrames(20);
        Assert.Equal(0, starts);

        LogIn();
        List<PlayerLeaderboardEntry>? rows = null;
        helper.RequestLeaderboard(helper.NameTableLeaderboard, r => rows = r, null, 0, 10);

        Assert.True(scope.StepUntil(() => rows is not null), "the second request got no answer");
        Assert.Equal(1, starts);
        // A set address replaces a start not yet made.
        BackendAddress.StartOnFirstUse(() => throw new InvalidOperationException("started"));
        BackendAddress.Current = Task.FromResult(backend.Address);
        // This login succeeds only if the throwing start above is not run.
        LogIn();
    }

    [Fact]
    public void A_login_without_an_answer_fails_after_the_time_out()
    {
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start(); // takes connections into its backlog and never answers
        BackendAddress.Current = Task.FromResult(new Uri($"http://127.0.0.1:{((System.Net.IPEndPoint)silent.LocalEndpoint).Port}/"));
        // Half a second keeps the test short, and the value has to be in place before the requests
        // are made.
        BackendSettings.Instance = new BackendSettings { timeoutSeconds = 0.5f };
        BackendError? error = null;

        helper.RequestLogin();
        // Both kinds of login are sent to the silent listener: the first reports through the
        // flags, the second through its error callback.
        helper.LoginWithSocialToken("a sign-in token", null, e => error = e);

        Assert.True(scope.StepUntil(() => helper.CompletedRun && error is not null), "the requests waited past their time-out");
        Assert.False(helper.StatusLogin);
        Assert.Equal("Timeout", error!.Error);
    }

    [Fact]
    public void The_shipped_settings_give_a_request_ten_seconds()
    {
        // Drops settings left by another test, so the next read of Instance has to supply the
        // shipped values.
        BackendSettings.Instance = null;
        Assert.Equal(10f, BackendSettings.Instance!.timeoutSeconds);
        Assert.Equal("", BackendSettings.Instance.address);
    }

    /// <summary>The service is shared by the class, so the accepted and the taken names are each used once.</summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "Mira", null },
        { "Mi_ra", "InvalidDisplayName" },
        { "<b>Mira</b>", "InvalidDisplayName" },
        { "Taken", "NameNotAvailable" },
    };

    [Theory, MemberData(nameof(Names))]
    public async Task A_name_goes_to_the_result_or_the_error_callback_as_the_service_decides(string name, string? refusal)
    {
        // Another account takes a name first. For the "Taken" case it holds "Taken_US", and
        // "Taken_FR" is still refused, so a different country does not make a name free. The other
        // cases give it a random name that does not clash.
        await backend.SetDisplayName(Guid.NewGuid().ToString("N"), $"{(name == "Taken" ? "Taken" : Guid.NewGuid().ToString("N")[..8])}_US");
        LogIn();
        PlayerProfile? accepted = null;
        BackendError? refused = null;

        helper.UpdateUserDisplayName(name, "FR", p => accepted = p, e => refused = e);

        Assert.True(scope.StepUntil(() => accepted is not null || refused is not null));
        // With no refusal expected, the error must be null and the accepted name must be name +
        // "_FR"; with one expected, the accepted profile must be null.
        Assert.Equal(refusal, refused?.Error);
        Assert.Equal(refusal is null ? name + "_FR" : null, accepted?.DisplayName);
    }

    [Fact]
    public void A_score_shows_on_the_board_and_every_callback_runs_on_the_main_loop()
    {
        LogIn();
        Assert.True(scope.StepUntil(() => Data.PlayerId.Length > 0));
        var onMainLoop = new List<bool>();
        List<PlayerLeaderboardEntry>? rows = null;

        helper.SubmitScore(int.MaxValue - 7, helper.NameTableEvent1, () =>
        {
            onMainLoop.Add(MainThread.IsCurrent);
            // The board is requested from inside the success callback, so it is read only after
            // the service has accepted the score. Each callback adds one entry to the list, hence
            // the two true values expected below.
            helper.RequestLeaderboard(helper.NameTableEvent1, r => { onMainLoop.Add(MainThread.IsCurrent); rows = r; }, null, 0, 100);
        }, null);

        Assert.True(scope.StepUntil(() => rows is not null));
        Assert.Equal([true, true], onMainLoop);
        PlayerLeaderboardEntry top = rows![0];
        // Positions count from 0, and the near-maximum score puts this player in the first row.
        Assert.Equal((0, int.MaxValue - 7, Data.PlayerId), (top.Position, top.StatValue, top.PlayerId));
    }

    [Fact]
    public async Task After_the_backup_accounts_login_the_next_use_logs_in_again_with_the_custom_id()
    {
        string token = await backend.NewAccountToken("mira" + Guid.NewGuid().ToString("N")[..8]);
        LogIn();
        LoginResult? account = null;
        Dictionary<string, UserDataRecord>? read = null;
        BackendError? othersData = null;

        helper.LoginWithSocialToken(token, r => account = r, null);
        // The account login clears the flags at once, although LogIn had just left both set. They
        // are checked again after the data calls, so those must not set them either.
        Assert.False(helper.StatusLogin || helper.CompletedRun);
        Assert.True(scope.StepUntil(() => account is not null));
        helper.UpdateUserData(new Dictionary<string, string> { ["data_part1"] = "3_12" }, () => helper.GetUserData(account!.PlayerId, d => read = d, null), null);
        // Asks for the data of an id other than the account's own, which the service answers with
        // 403.
        helper.GetUserData("0123456789ABCDEF", null, e => othersData = e);
        Assert.True(scope.StepUntil(() => read is not null && othersData is not null));

        Assert.False(helper.StatusLogin || helper.CompletedRun);
        Assert.Equal("3_12", read!["data_part1"].Value);
        Assert.Equal((403, "NotYourData"), (othersData!.HttpCode, othersData.Error));

        // Cleared so that the id stored next can only come from the new login, which must lead to
        // the custom id's player and not the backup account's.
        Data.PlayerId = "";
        LogIn();
        Assert.True(scope.StepUntil(() => Data.PlayerId.Length > 0));
        Assert.Equal((await backend.ProfileOf(Data.CustomId)).PlayerId, Data.PlayerId);
        Assert.NotEqual(account!.PlayerId, Data.PlayerId);
    }

    /// <summary>
    /// Accepted addresses end in a slash, because a relative path resolved against "/vellimo" would
    /// replace that segment, while against "/vellimo/" it is appended. A null marks an address that
    /// must be rejected.
    /// </summary>
    public static TheoryData<string, string?> Addresses => new()
    {
        { "https://games.example.org/vellimo", "https://games.example.org/vellimo/" },
        { "http://127.0.0.1:5080", "http://127.0.0.1:5080/" },
        { "http://localhost:5080/", "http://localhost:5080/" },
        { "http://[::1]:5080", "http://[::1]:5080/" },
        { "http://games.example.org", null },
        { "http://192.168.1.4:5080", null },
        { "ftp://games.example.org", null },
        { "games.example.org", null },
    };

    [Theory, MemberData(nameof(Addresses))]
    public void Only_HTTPS_is_taken_except_to_this_machine(string given, string? taken)
    {
        if (taken is null) Assert.Throws<ArgumentException>(() => BackendAddress.Parse(given));
        else Assert.Equal(taken, BackendAddress.Parse(given).ToString());
    }

    private void LogIn()
    {
        helper.RequestLogin();
        // The request has to clear CompletedRun before it returns. Otherwise the wait below could
        // end on the flag of an earlier login, as LogIn may be called several times in a test.
        Assert.False(helper.CompletedRun);
        Assert.True(scope.StepUntil(() => helper.CompletedRun), "the login did not finish");
        Assert.True(helper.StatusLogin, "the login failed");
    }

    /// <summary>Steps frames until the service holds what the condition asks, asking it every 50 ms for up to five seconds.</summary>
    private bool StepUntilServer(Func<Task<bool>> condition)
    {
        for (int tries = 0; tries < 100; tries++)
        {
            // The condition runs on the pool while this thread blocks, so its continuations do not
            // need the thread that steps the main loop.
            if (Task.Run(condition).GetAwaiter().GetResult()) return true;
            StepFrames(50);
        }
        return false;
    }

    private void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            scope.Host.Step();
            // The pause gives background requests real time to progress; 50 frames last at least
            // about 50 ms.
            Thread.Sleep(1);
        }
    }
}
