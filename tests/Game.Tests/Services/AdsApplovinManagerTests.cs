/*
 * Drives AdsApplovinManager against a scripted network. A test calls the wrapper, plays the
 * network's part through the fake units by finishing or failing loads and opening, closing or
 * paying adverts, then checks answers, load requests, analytics and attribution. The constructor
 * starts the wrapper and completes the network's start-up, so a test begins with the units already
 * made. Retry waits pass only as the test steps the host's clock.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The second network's wrapper over a scripted network.</summary>
public sealed class AdsApplovinManagerTests : IDisposable
{
    readonly ServiceScope scope = new();
    readonly AdsApplovinManager ads;

    public AdsApplovinManagerTests()
    {
        ads = scope.Place<AdsApplovinManager>();
        ads.InitAds();
        scope.Applovin.FinishInitialize();
    }

    public void Dispose() => scope.Dispose();

    FakeAdUnit Video => scope.Applovin.Unit(AdFormat.Rewarded);
    FakeAdUnit Interstitial => scope.Applovin.Unit(AdFormat.Interstitial);

    [Fact]
    public void It_starts_with_its_sdk_key_and_an_adaptive_black_banner_that_stays_hidden()
    {
        // The key is checked by its length and character set, then compared with the one the
        // network was given.
        Assert.Equal(86, ads.sdkKey.Length);
        Assert.Matches("^[A-Za-z0-9_-]+$", ads.sdkKey);
        Assert.Equal(ads.sdkKey, scope.Applovin.AppKey);
        FakeAdUnit banner = scope.Applovin.Unit(AdFormat.Banner);
        Assert.Equal(new Dictionary<string, string> { ["adaptive_banner"] = "true", ["background_color"] = "#000000" }, banner.Options);
        Assert.False(banner.Visible);
        // The comparison is ordered, so it also fixes the order in which the units are made:
        // banner, interstitial, rewarded.
        Assert.Equal([ads.bannerAdUnitId, ads.intertitialAdUnit, ads.rewardAdUnit], scope.Applovin.Units.Select(u => u.UnitId));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_video_that_cannot_show_answers_false_at_once_and_logs_nothing(bool adsOn, bool ready)
    {
        // Each case breaks one condition: adverts on with no loaded video, or a loaded video with
        // adverts off.
        DataParam.turnOnAds = adsOn;
        if (ready) Video.FinishLoad();
        var answers = new List<bool>();

        ads.ShowReward(answers.Add);

        Assert.Equal([false], answers);
        Assert.Empty(scope.Analytics.Events);
        Assert.Equal(0, Video.Shows);
    }

    [Fact]
    public void A_watched_video_answers_true_and_the_next_one_loads_when_it_hides()
    {
        Video.FinishLoad();
        var answers = new List<bool>();
        ads.ShowReward(answers.Add);
        Video.Open();
        Video.Earn();
        Video.Close();

        Assert.Equal([true], answers);
        Assert.Equal(["ad_reward_impression"], scope.Analytics.Names);
        // Start-up made the first request; the watched video leads to the second.
        Assert.Equal(2, Video.LoadRequests);
    }

    /// <summary>
    /// The wait is two to the power of the failure count until it reaches 64: three failures give 8
    /// seconds, six give 64, and 7 or 20 stay there.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(3, 8f)]
    [InlineData(4, 16f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(20, 64f)]
    public void A_failed_load_is_retried_after_a_doubling_wait_capped_at_a_minute(int failures, float seconds)
        => Assert.Equal(seconds, AdsApplovinManager.RetryDelay(failures));

    [Fact]
    public void The_fourth_failure_in_a_row_retries_after_16_seconds_and_a_success_starts_again_at_2()
    {
        for (int i = 0; i < 3; i++) Interstitial.FailLoad();
        int requests = Interstitial.LoadRequests;
        Interstitial.FailLoad();
        Assert.Equal(4, ads.InterstitialRetryAttempt);

        scope.Host.StepSeconds(15.9f);
        // Waits of 2, 4 and 8 seconds for the first three failures would have ended by now, so the
        // unchanged count also shows that they cause no extra requests.
        Assert.Equal(requests, Interstitial.LoadRequests);
        scope.Host.StepSeconds(0.2f);
        Assert.Equal(requests + 1, Interstitial.LoadRequests);

        Interstitial.FinishLoad();
        Assert.Equal(0, ads.InterstitialRetryAttempt);
        Interstitial.FailLoad();
        // The success reset the count, so this failure is a first one again and 2.05 seconds is
        // just past its 2-second wait.
        scope.Host.StepSeconds(2.05f);
        Assert.Equal(requests + 2, Interstitial.LoadRequests);
    }

    [Fact]
    public void An_interstitial_shows_only_when_ready_and_a_failed_show_loads_the_next()
    {
        ads.ShowIntertitial();
        Assert.Equal(0, Interstitial.Shows);

        Interstitial.FinishLoad();
        ads.ShowIntertitial();
        Assert.Equal(1, Interstitial.Shows);
        Interstitial.FailShow();
        Assert.Equal(2, Interstitial.LoadRequests);
    }

    [Fact]
    public void A_banner_revenue_sends_the_rewarded_paid_impression_event()
    {
        scope.Applovin.Unit(AdFormat.Banner).Pay(new AdRevenue(2_500, "USD", 1, "SomeNet", "max-banner", "menu"));

        // The micros are expected as a double here, while attribution gets them divided by a
        // million: 2,500 becomes 0.0025.
        Assert.Equal(
            [new("valuemicros", 2_500.0), new("currency", "USD"), new("precision", 3L), new("adunitid", "max-banner"), new AnalyticsParameter("network", "SomeNet")],
            scope.Analytics.Single("paid_ad_impression"));
        AdRevenueRecord record = Assert.Single(scope.Attribution.Revenues);
        Assert.Equal(("applovin_max_sdk", 0.0025, "USD", "SomeNet", "max-banner", "menu"),
            (record.Source, record.Revenue, record.Currency, record.Network, record.AdUnit, record.Placement));
        Assert.Equal([AttributionTokens.PaidAdImpressionReward], scope.Attribution.Tokens);
    }
}
