/*
 * Exercises AdsManager over a scripted network, from start-up through loads, shows, closes and
 * payments. The constructor only places the wrapper and sets the unit ids; a test calls Start when
 * it needs the three units, and tests without it cover the wrapper before start-up. After that a
 * test acts as the network through the fake units and compares the callback answers with the load
 * counts, analytics and attribution held in the scope.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The first network's wrapper over a scripted network.</summary>
public sealed class AdsManagerTests : IDisposable
{
    readonly ServiceScope scope = new();
    readonly AdsManager ads;

    public AdsManagerTests()
    {
        ads = scope.Place<AdsManager>();
        // These ids are static and must be set before Start, because the units are created with
        // them.
        Data.rewardedId = "video-unit";
        Data.intertitialId = "inter-unit";
        Data.bannerId = "banner-unit";
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The unit is looked up at every read. Closing a video replaces its unit, so a test that still
    /// needs the old one must keep its own reference.
    /// </summary>
    FakeAdUnit Video => scope.Admob.Unit(AdFormat.Rewarded);
    FakeAdUnit Interstitial => scope.Admob.Unit(AdFormat.Interstitial);
    FakeAdUnit Banner => scope.Admob.Unit(AdFormat.Banner);

    void Start()
    {
        ads.InitAds();
        scope.Admob.FinishInitialize();
    }

    [Fact]
    public void Started_it_makes_and_loads_its_three_adverts_for_the_configured_units()
    {
        Start();

        // The comparison is ordered and fixes the creation order: interstitial, video, banner.
        Assert.Equal(["inter-unit", "video-unit", "banner-unit"], scope.Admob.Units.Select(u => u.UnitId));
        Assert.All(scope.Admob.Units, u => Assert.Equal(1, u.LoadRequests));
        Assert.False(Banner.Visible);
    }

    [Fact]
    public void Without_a_loaded_video_a_load_is_asked_for_and_only_this_call_hears_false_once()
    {
        Start();
        var earlier = new List<bool>();
        Video.FinishLoad();
        ads.ShowRewardedVideo(earlier.Add, "win", 4, null);
        // Opening the first video leaves none loaded, so the next call takes the path for a
        // missing video while the first caller still waits for its answer.
        Video.Open();

        var answers = new List<bool>();
        ads.ShowRewardedVideo(answers.Add, "shop", 4, null);

        Assert.Equal([false], answers);
        Assert.Empty(earlier);
        // One request came from start-up and one from the second call.
        Assert.Equal(2, Video.LoadRequests);
    }

    [Fact]
    public void A_watched_video_says_true_then_false_on_close_and_a_fresh_video_loads()
    {
        Start();
        Video.FinishLoad();
        // Held here because Video returns a different unit once this one has closed.
        FakeAdUnit watched = Video;
        var answers = new List<bool>();

        ads.ShowRewardedVideo(answers.Add, "gift", 7, null);
        watched.Open();
        watched.Earn();
        Assert.Equal([true], answers);
        Assert.Equal([new AnalyticsParameter("placement", "gift"), new AnalyticsParameter("stage", 7L)], scope.Analytics.Single("rewarded_completed"));

        watched.Close();
        // The same callback hears true when the reward is earned and false on close, so a caller
        // must act on true alone and tolerate a second call.
        Assert.Equal([true, false], answers);
        Assert.True(watched.Destroyed);
        Assert.NotSame(watched, Video);
        // The fresh unit has its own counter, so this is its first load and not the closed unit's.
        Assert.Equal(1, Video.LoadRequests);
        Assert.Equal(["ad_reward_impression", "rewarded_opt_in", "rewarded_completed"], scope.Analytics.Names);
    }

    [Fact]
    public void The_double_answer_grants_once_to_a_caller_that_grants_only_on_true()
    {
        Start();
        Video.FinishLoad();
        int granted = 0;

        // Set beforehand so that the final check proves the callback ran and cleared it.
        Utils.pauseUpdateFetchIcon = true;
        // The callback runs twice, with true and then false. The flag is cleared both times, but
        // granted rises only on the first, which leaves it at 1.
        Assert.True(AdsSelection.ShowRewardedVideo(ok =>
        {
            Utils.pauseUpdateFetchIcon = false;
            if (ok) granted++;
        }, "win"));
        Video.Open();
        Video.Earn();
        Video.Close();

        Assert.Equal(1, granted);
        Assert.False(Utils.pauseUpdateFetchIcon);
    }

    [Fact]
    public void A_video_closed_before_its_end_answers_false_once()
    {
        Start();
        Video.FinishLoad();
        var answers = new List<bool>();
        ads.ShowRewardedVideo(answers.Add, "event", 0, null);
        Video.Open();
        Video.Close();

        // No reward was earned, so the only answer is the false that comes with the close.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void Before_it_has_started_nothing_is_ready_a_show_answers_false_and_no_load_is_asked()
    {
        var answers = new List<bool>();
        ads.ShowRewardedVideo(answers.Add, "shop", 0, null);
        ads.RequestReward();

        Assert.False(ads.IsRewardLoaded());
        Assert.False(ads.IsIntersLoaded());
        // A caller still gets its false before start-up, while neither the show nor the load
        // request creates a unit.
        Assert.Equal([false], answers);
        Assert.Empty(scope.Admob.Units);
    }

    [Fact]
    public void With_adverts_switched_off_nothing_shows_and_nothing_is_ready()
    {
        Start();
        Video.FinishLoad();
        Interstitial.FinishLoad();
        // Switched off after both loads have finished, so missing adverts can't be the cause of
        // what follows.
        DataParam.turnOnAds = false;
        var answers = new List<bool>();

        ads.ShowRewardedVideo(answers.Add, "shop", 0, null);
        ads.ShowInterstitial(answers.Add, null);
        ads.ShowBanner();

        Assert.False(ads.IsRewardLoaded());
        // Neither callback is called in this state, unlike before start-up, where a video request
        // answers false. A caller that waits for an answer gets none.
        Assert.Empty(answers);
        Assert.Equal(0, Video.Shows + Interstitial.Shows + Banner.Shows);
    }

    [Fact]
    public void Where_the_platform_has_no_adverts_it_never_starts()
    {
        // Must be set before InitAds, which then never reaches the network's initialisation.
        PlatformServices.Supported = false;
        ads.InitAds();
        Assert.Equal(0, scope.Admob.InitializeCalls);
    }

    [Fact]
    public void An_interstitial_answers_true_when_it_closes_and_the_next_one_loads()
    {
        Start();
        var answers = new List<bool>();
        // No interstitial has loaded yet, so the caller is answered true at once and another load
        // is requested: start-up's plus this one makes two.
        ads.ShowInterstitial(answers.Add, null);
        Assert.Equal([true], answers);
        Assert.Equal(2, Interstitial.LoadRequests);

        Interstitial.FinishLoad();
        answers.Clear();
        ads.ShowInterstitial(answers.Add, null);
        Interstitial.Open();
        // With an advert on screen the answer waits for the close.
        Assert.Empty(answers);
        Interstitial.Close();
        Assert.Equal([true], answers);
        Assert.Equal(3, Interstitial.LoadRequests);
        // Two shows were attempted but one event is expected: the attempt without a loaded advert
        // records no impression.
        Assert.Single(scope.Analytics.Events, e => e.Name == "ad_interstitial_impression");
    }

    [Fact]
    public void The_banner_hides_itself_when_it_loads_and_shows_only_when_asked()
    {
        Start();
        Utils.currentCoin = 250;
        // Asks for the banner before its load finishes, so the hidden state below must result from
        // the load finishing.
        Banner.Show();
        Banner.FinishLoad();
        Assert.False(Banner.Visible);

        ads.ShowBanner();
        Assert.True(Banner.Visible);
        // The coin count set above is sent as a long, and the location and level index have the
        // values they hold when nothing sets them here.
        Assert.Equal([new("ad_location", ""), new("current_currency", 250L), new AnalyticsParameter("level_index", 0L)], scope.Analytics.Single("ad_banner_impression"));
    }

    /// <summary>
    /// Each format has its own attribution token, so every row pairs a unit with the token its
    /// payment must send.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, "banner-unit", AttributionTokens.PaidAdImpressionBanner)]
    [InlineData(AdFormat.Interstitial, "inter-unit", AttributionTokens.PaidAdImpressionInter)]
    [InlineData(AdFormat.Rewarded, "video-unit", AttributionTokens.PaidAdImpressionReward)]
    public void A_paid_impression_reports_the_micros_unchanged_and_a_millionth_of_them_as_revenue(AdFormat format, string unit, string token)
    {
        Start();
        scope.Admob.Unit(format).Pay(new AdRevenue(1_500_000, "EUR", 3, "some network", "ignored", ""));

        // The ad unit and network come from the wrapper and not from the payment: the configured
        // id replaces "ignored" and "admob" replaces "some network". The micros stay a long, while
        // the attribution revenue is 1,500,000 / 1,000,000 = 1.5.
        Assert.Equal(
            [new("valuemicros", 1_500_000L), new("currency", "EUR"), new("precision", 3L), new("adunitid", unit), new AnalyticsParameter("network", "admob")],
            scope.Analytics.Single("paid_ad_impression"));
        AdRevenueRecord record = Assert.Single(scope.Attribution.Revenues);
        Assert.Equal(("admob_sdk", 1.5, "EUR"), (record.Source, record.Revenue, record.Currency));
        Assert.Equal([token], scope.Attribution.Tokens);
    }
}
