/*
 * Runs the whole apply step of the remote configuration against scripted services. The constructor
 * opens a `ServiceScope` and places the bridge and the two advert singletons; a test then scripts
 * `scope.Remote`, presets statics and calls `Apply`, which adds a `MyAnalytic` and steps frames
 * until it reports completion. Results are read back from the statics `DataParam` and `Data`, from
 * `bridge`, and from the counters of the fakes. Remote text and presets must be in place before
 * `Apply`, because the values are read once per run. Disposing the scope puts the altered fields
 * of `DataParam` and `Data` back.
 */
using Random = Vellimo.Engine.Random;

namespace Vellimo.Game.Tests.Services;

/// <summary>Remote configuration's apply step: once per run, on the main loop, with its formats and fallbacks.</summary>
public sealed class RemoteConfigurationTests : IDisposable
{
    readonly ServiceScope scope = new();
    readonly BridgeData bridge;

    public RemoteConfigurationTests()
    {
        // `Place` steps the host once after adding the component, so the bridge and both advert
        // managers have started before a test creates the `MyAnalytic` that relies on them.
        bridge = scope.Place<BridgeData>();
        scope.Place<AdsInitManager>();
        scope.Place<AdsManager>();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Frames are stepped until `IsFetchComplete`, with a limit of five real seconds, so a run that
    /// never completes fails with the message below instead of hanging. `setUp` runs after the
    /// component is added but before the next frame, which lets a test fill in its fields before
    /// the apply step gets to them.
    /// </summary>
    MyAnalytic Apply(Action<MyAnalytic>? setUp = null)
    {
        var analytic = new GameObject("MyAnalytic").AddComponent<MyAnalytic>();
        setUp?.Invoke(analytic);
        Assert.True(scope.StepUntil(() => analytic.IsFetchComplete), "the remote values were never applied");
        return analytic;
    }

    [Fact]
    public void A_first_start_hands_over_the_defaults_in_order_and_applies_them()
    {
        // The counter, the lose flag and the version start at values other than those expected
        // below, so the assertions can pass only if the apply step wrote them.
        DataParam.interAdShowCount = -1;
        DataParam.isInterAdShowLose = false;
        DataParam.halloweenEventFlag = true;
        DataParam.currentVersion = "v1_0";
        Apply();

        // The comparison is by sequence: a key added, dropped or moved in the defaults fails here
        // and needs the same change in this list.
        Assert.Equal(["INTER_AD_SHOW_COUNT", "TIME_INTER_AD_SHOW_DELAY", "INTER_AD_SHOW_COUNT_IN_NEW_APP", "IS_INTER_ADS_LOSE",
            "TIME_SHOW_INTER_ADS_LOSE_DELAY", "IS_INTER_AD_SHOW_RELOAD", "TIME_SHOW_INTER_AD_RELOAD_DELAY", "INTER_AD_SHOW_COUNT_RELOAD",
            "ONLY_USE_ADMOB", "ONLY_USE_MAX", "ONLY_USE_ADMOB_IOS", "PERCENT_ADS", "PERCENT_ADS_IOS", "CROSS_ADS_MEDIATION",
            "ANDROID_BANNER_ID", "ANDROID_INTERTITIAL_ID", "ANDROID_REWARDED_ID", "IOS_BANNER_ID", "IOS_INTERTITIAL_ID", "IOS_REWARDED_ID",
            "REQUIRE_INTERNET"], scope.Remote.Defaults.Select(d => d.Key));
        Assert.Equal(2, DataParam.interAdShowCount);
        Assert.Equal(20, DataParam.timeInterAdShowDelay);
        Assert.Equal(5, DataParam.interAdShowCountInNewApp);
        Assert.True(DataParam.isInterAdShowLose);
        Assert.Equal(15, DataParam.timeShowInterAdLoseDelay);
        Assert.False(DataParam.isInterAdShowReload);
        Assert.Equal(15, DataParam.timeShowInterAdReloadDelay);
        Assert.Equal(2, DataParam.interAdShowCountReload);
        Assert.True(DataParam.requireInternet);
        // The leaderboard cache time is not among the default keys above, so its text is empty and
        // the 600 already in the static stays.
        Assert.Equal(600, DataParam.timeCacheLeaderboard);
        Assert.Equal((true, false), (DataParam.onlyUseAdmob, DataParam.onlyUseMax));
        Assert.Equal(RemoteDefaults.ANDROID_REWARDED_ID, Data.rewardedId);
        Assert.Equal((100, 0), (Data.percentAdmob1, Data.percentAdmob2));
        Assert.Equal(7, bridge.crossAdsMediations.Count);
        // Keys without a default read as empty text: the update notice reads false, and the desktop's adverts and
        // seasonal events follow its shipped switches, which are on.
        Assert.True(DataParam.turnOnAds);
        Assert.True(DataParam.halloweenEventFlag && DataParam.xmasEventFlag);
        Assert.False(DataParam.turnOnUpdate);
        Assert.Equal("", DataParam.currentVersion);
        Assert.Equal(1, scope.Admob.InitializeCalls);
    }

    [Fact]
    public void Before_any_fetch_the_interstitial_pacing_already_follows_the_in_app_defaults()
    {
        // No `Apply` comes first. The tuple holds the same eight values the first-start test
        // expects after applying, so adverts shown before the fetch ends are paced alike.
        Assert.Equal((2, 20, 5, true, 15, false, 15, 2),
            (DataParam.interAdShowCount, DataParam.timeInterAdShowDelay, DataParam.interAdShowCountInNewApp, DataParam.isInterAdShowLose,
                DataParam.timeShowInterAdLoseDelay, DataParam.isInterAdShowReload, DataParam.timeShowInterAdReloadDelay, DataParam.interAdShowCountReload));
    }

    [Fact]
    public void The_values_are_read_once_on_the_main_loop_before_the_fetched_ones_are_activated()
    {
        // Two different numbers reveal the order: 3 is applied because reading comes before
        // activation, and the fetched 9 becomes active too late for this run.
        scope.Remote.Active["INTER_AD_SHOW_COUNT"] = "3";
        scope.Remote.Fetched["INTER_AD_SHOW_COUNT"] = "9";
        MyAnalytic analytic = Apply();

        Assert.Equal(3, DataParam.interAdShowCount);
        Assert.Equal((1, 1), (scope.Remote.Fetches, scope.Remote.Activations));
        // The lower bound proves that reads were really counted, without which zero reads off the
        // main loop would mean nothing.
        Assert.True(scope.Remote.Reads > 20);
        Assert.Equal(0, scope.Remote.ReadsOffTheMainLoop);

        // The count is taken after completion and compared after further stepping, so a second
        // apply pass would show up as extra reads or a second advert start.
        int reads = scope.Remote.Reads;
        scope.Host.Step(30);
        Assert.Equal(reads, scope.Remote.Reads);
        Assert.Equal(1, scope.Admob.InitializeCalls);
        Assert.True(analytic.IsFetchComplete);
    }

    [Theory]
    [InlineData("YES", true)]
    [InlineData("", false)]
    [InlineData("maybe", true)]
    public void A_bool_value_reads_its_words_in_any_case_and_other_text_keeps_the_value(string remote, bool expected)
    {
        // Starting from true separates the two odd inputs: empty text is readable as false and
        // flips the flag, while "maybe" is unreadable and leaves it true.
        DataParam.isInterAdShowLose = true;
        scope.Remote.Active["IS_INTER_ADS_LOSE"] = remote;
        Apply();
        Assert.Equal(expected, DataParam.isInterAdShowLose);
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("-1", -1)]
    [InlineData("", 600)]
    [InlineData("ten", 600)]
    [InlineData("7.5", 600)]
    public void An_integer_value_reads_decimal_text_and_anything_else_keeps_the_value(string remote, int expected)
    {
        // The value before applying is 600, so that number means "kept". "7.5" is refused whole,
        // not cut to 7, and "-1" passes since no lower bound is applied.
        scope.Remote.Active["TIME_CACHE_LEADERBOARD"] = remote;
        Apply();
        Assert.Equal(expected, DataParam.timeCacheLeaderboard);
    }

    [Theory]
    [InlineData("70_30", 70, "first")]
    [InlineData("70_30", 71, "second")]
    [InlineData("0_100", 0, "first")]
    [InlineData("0_100", 1, "second")]
    public void One_draw_picks_the_first_or_second_id_of_every_list(string percent, int draw, string expected)
    {
        // The first percentage is an inclusive limit for the draw. With "70_30" a draw of 70 still
        // takes the first id and 71 the second; with "0_100" a draw of 0 still takes the first.
        scope.Remote.Active["PERCENT_ADS"] = percent;
        // The three lists differ in length on purpose. A third id is not picked by either outcome,
        // and a list with one id gives that id even when the draw chooses the second.
        scope.Remote.Active["ANDROID_BANNER_ID"] = "banner-first_banner-second_banner-third";
        scope.Remote.Active["ANDROID_INTERTITIAL_ID"] = "inter-first_inter-second";
        scope.Remote.Active["ANDROID_REWARDED_ID"] = "video-only";
        // Searching for the seed uses up draws, so the generator is seeded again right before
        // `Apply`. The test relies on the percentage draw being the first one made after this
        // line.
        Random.InitState(SeedDrawing(draw));
        Apply();

        Assert.Equal((int.Parse(percent.Split('_')[0]), int.Parse(percent.Split('_')[1])), (Data.percentAdmob1, Data.percentAdmob2));
        Assert.Equal(($"banner-{expected}", $"inter-{expected}", "video-only"), (Data.bannerId, Data.intertitialId, Data.rewardedId));
    }

    [Theory]
    [InlineData("100")]
    [InlineData("x_30")]
    [InlineData("")]
    public void An_unreadable_percentage_falls_back_to_the_configured_ids_and_the_adverts_start_all_the_same(string percent)
    {
        // These ids differ from the remote defaults, which shows where the fallback takes them
        // from.
        Config.Instance!.admobAndroidBannerId = "config-banner";
        Config.Instance.admobAndroidIntertitialId = "config-inter";
        Config.Instance.admobAndroidRewardedId = "config-video";
        scope.Remote.Active["PERCENT_ADS"] = percent;
        Apply();

        // Both halves must be readable: "x_30" does not keep its 30 but gives 100 and 0 like the
        // other bad texts.
        Assert.Equal((100, 0), (Data.percentAdmob1, Data.percentAdmob2));
        Assert.Equal(("config-banner", "config-inter", "config-video"), (Data.bannerId, Data.intertitialId, Data.rewardedId));
        Assert.Equal(1, scope.Admob.InitializeCalls);
    }

    [Theory]
    [InlineData("0:3_1:0_2:5", "0:3 2:5")]
    [InlineData("0:3_oops", "0:3 0:5 1:5 2:5 3:5 4:5 5:5 6:5")]
    [InlineData("4:2_5:x", "4:2 0:5 1:5 2:5 3:5 4:5 5:5 6:5")]
    [InlineData("", "0:5 1:5 2:5 3:5 4:5 5:5 6:5")]
    public void The_cross_promotion_list_keeps_counted_pairs_and_falls_back_after_what_it_read(string remote, string expected)
    {
        // Entries are `id:count`, separated by underscores, and a count of 0 drops the entry. At
        // the first malformed entry reading stops, and ids 0 to 6 with count 5 are appended to
        // what was already read. So "0:3_oops" gives eight entries with id 0 in twice, first with
        // 3 and then with 5.
        scope.Remote.Active["CROSS_ADS_MEDIATION"] = remote;
        Apply();
        Assert.Equal(expected, string.Join(' ', bridge.crossAdsMediations.Select(c => $"{c.id}:{c.countDisplay}")));
    }

    [Fact]
    public void An_empty_banned_list_clears_the_parameter_and_keeps_the_previous_names()
    {
        // A name is put in beforehand so that keeping the list can be told from clearing it: empty
        // text is stored in the parameter but does not reach the bridge's list.
        bridge.BannedUsers = ["mallory"];
        scope.Remote.Active["BANNED_USER"] = "";
        Apply();
        Assert.Equal("", DataParam.bannedUser);
        Assert.Equal(["mallory"], bridge.BannedUsers);
    }

    [Fact]
    public void A_banned_list_replaces_the_names()
    {
        scope.Remote.Active["BANNED_USER"] = "eve_trent";
        Apply();
        Assert.Equal(["eve", "trent"], bridge.BannedUsers);
    }

    [Fact]
    public void The_ramadan_skins_stay_shown_once_seen_while_the_event_follows_its_switch()
    {
        // Both flags start true and the switch says false. Only the event flag follows it down;
        // the skin flag works as a latch that a later "false" does not release.
        Data.IsShowSkinRamadan = true;
        Data.IsRamadanStartedPlaypref = true;
        scope.Remote.Active["TURNON_RAMADAN"] = "false";
        Apply();
        Assert.True(Data.IsShowSkinRamadan);
        Assert.False(Data.IsRamadanStartedPlaypref);
        Assert.False(DataParam.ramadanEventFlag);
    }

    [Fact]
    public void An_unavailable_analytics_service_stops_everything_with_an_error_naming_it()
    {
        // `Apply` cannot be used here, since it would wait for a completion that does not come.
        // The test waits for the error instead, then steps on so that a late fetch or advert start
        // would still be caught.
        using var log = new LogCapture();
        scope.Analytics.Status = DependencyStatus.UnavailableUpdateRequired;
        var analytic = new GameObject("MyAnalytic").AddComponent<MyAnalytic>();
        Assert.True(scope.StepUntil(() => log.Errors.Any()));
        scope.Host.Step(10);

        Assert.Contains("UnavailableUpdateRequired", Assert.Single(log.Errors));
        Assert.Equal(0, scope.Remote.Fetches);
        Assert.False(analytic.IsFetchComplete);
        Assert.Equal(0, scope.Admob.InitializeCalls);
    }

    /// <summary>
    /// Each row gives the scripted outcome and the start of the expected log line. The texts are
    /// matched as prefixes, so whatever follows "until " is not compared.
    /// </summary>
    public static TheoryData<RemoteFetchStatus, RemoteFetchFailure, string> FailedFetches => new()
    {
        { RemoteFetchStatus.Pending, RemoteFetchFailure.None, "Latest Fetch call still pending." },
        { RemoteFetchStatus.Failure, RemoteFetchFailure.Throttled, "Fetch throttled until " },
        { RemoteFetchStatus.Failure, RemoteFetchFailure.Error, "Fetch failed for unknown reason" },
    };

    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void A_failed_fetch_is_logged_and_the_values_active_before_still_apply(RemoteFetchStatus status, RemoteFetchFailure failure, string message)
    {
        using var log = new LogCapture();
        scope.Remote.FetchResult = new RemoteFetchInfo(status, failure, new DateTime(2030, 1, 1));
        // The two failure rows also make the fetch call throw, while the pending row returns
        // normally. Both routes must end in one logged error and a completed apply step.
        scope.Remote.FetchThrows = status == RemoteFetchStatus.Failure;
        scope.Remote.Active["INTER_AD_SHOW_COUNT"] = "4";
        Apply();

        Assert.StartsWith(message, Assert.Single(log.Errors));
        // Nothing is activated after a failed fetch, yet the 4 that was already active is applied
        // and the adverts still start.
        Assert.Equal(0, scope.Remote.Activations);
        Assert.Equal(4, DataParam.interAdShowCount);
        Assert.Equal(1, scope.Admob.InitializeCalls);
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData("false", true, false)]
    [InlineData("true", false, true)]
    [InlineData("", true, true)]
    public void On_the_desktop_adverts_follow_the_shipped_overlay_switch_until_the_server_says_otherwise(string? remote, bool overlay, bool on)
    {
        // A null row leaves the key out altogether, while the empty row sets it to empty text.
        // Both let the overlay switch decide, unlike an ordinary bool value, where empty text
        // reads as false.
        if (remote is not null) scope.Remote.Active["TURNON_ADS"] = remote;
        DesktopAdverts.Instance = new DesktopAdverts { overlay = overlay };
        try
        {
            // Starting from the opposite of the expected value means that a skipped write fails
            // the test.
            DataParam.turnOnAds = !on;
            Apply();
            Assert.Equal(on, DataParam.turnOnAds);
        }
        finally
        {
            // The scope does not restore this static, so it is cleared here even when an assertion
            // fails; otherwise the overlay setting would leak into later tests.
            DesktopAdverts.Instance = null;
        }
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData("false", true, false)]
    [InlineData("true", false, true)]
    public void On_the_desktop_the_seasonal_events_follow_the_shipped_switches_until_the_server_says_otherwise(string? remote, bool shipped, bool on)
    {
        // The four event keys get the same text, so one row checks that every event obeys the same
        // precedence: a readable server value first, then the shipped switch.
        if (remote is not null)
            foreach (string key in new[] { "TURNON_HALLOWEEN", "TURNON_XMAS", "TURNON_RAMADAN", "TURNON_SUMMER_2022" }) scope.Remote.Active[key] = remote;
        DesktopEvents.Instance = new DesktopEvents { halloween = shipped, xmas = shipped, ramadan = shipped, summer = shipped };
        try
        {
            (DataParam.halloweenEventFlag, DataParam.xmasEventFlag, DataParam.ramadanEventFlag, DataParam.summer2022EventFlag) = (!on, !on, !on, !on);
            Apply();
            Assert.Equal((on, on, on, on), (DataParam.halloweenEventFlag, DataParam.xmasEventFlag, DataParam.ramadanEventFlag, DataParam.summer2022EventFlag));
        }
        finally
        {
            // Cleared by hand for the same reason as the advert settings: the scope's saved fields
            // do not cover `DesktopEvents`.
            DesktopEvents.Instance = null;
        }
    }

    [Fact]
    public void Without_the_platform_services_no_advert_starts_and_only_a_few_values_apply()
    {
        // Set after the scope is built, because its constructor resets the platform services.
        // Completion is still reported in this mode, so `Apply` returns normally.
        PlatformServices.Supported = false;
        scope.Remote.Active["TURNON_ADS"] = "true";
        scope.Remote.Active["TURNON_XMAS"] = "true";
        scope.Remote.Active["CURRENT_VERSION_ANDROID"] = "v2_1";
        DataParam.turnOnAds = false;
        Apply();

        Assert.True(DataParam.turnOnAds);
        // The server said "true" for this event, but without platform services that key is not
        // applied, whereas the advert switch and the version are.
        Assert.False(DataParam.xmasEventFlag);
        Assert.Equal("v2_1", DataParam.currentVersion);
        Assert.Equal(0, scope.Admob.InitializeCalls);
    }

    [Fact]
    public void Push_messaging_starts_last_with_its_topic()
    {
        // The manager has to be attached through `setUp`, before the first frame. The assertions
        // follow straight after completion, so messaging must have subscribed and asked for
        // permission by the time `IsFetchComplete` turns true.
        Apply(a => a.fcm = a.gameObject.AddComponent<PushMessagingManager>());
        Assert.Equal(["all_players"], scope.Push.Topics);
        Assert.Equal(1, scope.Push.PermissionRequests);
    }

    [Theory]
    [InlineData("1", true, true)]
    [InlineData("on", true, true)]
    [InlineData("Y", true, true)]
    [InlineData("no", true, false)]
    [InlineData("F", true, false)]
    [InlineData("", true, false)]
    [InlineData("yes please", false, false)]
    [InlineData(" true", false, false)]
    public void A_bool_text_reads_only_its_yes_and_no_words(string text, bool readable, bool value)
    {
        // The whole text must match: "yes please" and " true" with its leading space are refused,
        // so nothing is trimmed. Empty text counts as a readable false.
        Assert.Equal(readable, RemoteValue.TryBool(text, out bool read));
        // The output is checked only for readable text; in the unreadable rows the last column has
        // no meaning.
        if (readable) Assert.Equal(value, read);
    }

    /// <summary>A seed whose first draw from 0 to 100 is <paramref name="draw"/>.</summary>
    static int SeedDrawing(int draw)
    {
        // The search has no upper limit, so `draw` must lie from 0 to 100; for any other number no
        // seed matches and the loop does not end.
        for (int seed = 0; ; seed++)
        {
            Random.InitState(seed);
            if (Random.Range(0, 101) == draw) return seed;
        }
    }
}
