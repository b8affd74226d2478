/*
 * Checks AdsIronSourceManager against a scripted network whose units the test loads, fails, opens,
 * closes and pays by hand. The constructor calls InitAds but leaves the network's start-up
 * unfinished, so the rewarded unit has no load request until a test finishes the start-up or asks
 * for a video. Outcomes are read from the callback answers, the units' counters and the analytics
 * and attribution records in the scope.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The third network's wrapper over a scripted network.</summary>
public sealed class AdsIronSourceManagerTests : IDisposable
{
    readonly ServiceScope scope = new();
    readonly AdsIronSourceManager ads;

    public AdsIronSourceManagerTests()
    {
        ads = scope.Place<AdsIronSourceManager>();
        ads.InitAds();
    }

    public void Dispose() => scope.Dispose();

    FakeAdUnit Video => scope.IronSource.Unit(AdFormat.Rewarded);
    FakeAdUnit Interstitial => scope.IronSource.Unit(AdFormat.Interstitial);

    [Fact]
    public void Starting_clears_the_social_networks_data_options_and_fetches_the_first_video()
    {
        Assert.Equal(ads.YOUR_APP_KEY, scope.IronSource.AppKey);
        // The inner assertion demands a single call that sets the options, the outer one that the
        // options it passed were empty.
        Assert.Empty(Assert.Single(scope.Social.DataProcessingOptions));
        Assert.Equal(0, Video.LoadRequests);
        scope.IronSource.FinishInitialize();
        Assert.Equal(1, Video.LoadRequests);
        // Start-up fetches no interstitial; the first attempt to show one asks for it.
        Assert.Equal(0, Interstitial.LoadRequests);
    }

    [Fact]
    public void The_first_banner_request_loads_one_that_stays_hidden_until_the_next_request()
    {
        using var log = new LogCapture();
        ads.ShowBanner();
        // The impression event is recorded on the request itself, although no banner has loaded
        // yet.
        Assert.Equal(["ad_banner_impression"], scope.Analytics.Names);
        Assert.Contains(log.Lines, l => l.Message == "Ironsource Banner not loaded yet.");
        FakeAdUnit banner = scope.IronSource.Unit(AdFormat.Banner);
        Assert.Equal(1, banner.LoadRequests);

        // The unit is told to show before its load finishes, so the hidden state checked below
        // must result from the load finishing.
        banner.Show();
        banner.FinishLoad();
        Assert.False(banner.Visible);
        ads.ShowBanner();
        Assert.True(banner.Visible);
    }

    [Fact]
    public void A_failed_banner_load_is_logged()
    {
        using var log = new LogCapture();
        ads.ShowBanner();
        scope.IronSource.Unit(AdFormat.Banner).FailLoad("timeout");
        Assert.Contains(log.Lines, l => l.Message == "ERROR BannerAdLoadFailedEvent: timeout");
    }

    [Fact]
    public void The_first_interstitial_attempt_shows_nothing_starts_a_load_and_answers_true()
    {
        var answers = new List<bool>();
        ads.ShowInterstitial(answers.Add);

        // The answer is true with no advert shown, so a caller can't take true as proof that one
        // was seen.
        Assert.Equal([true], answers);
        Assert.Equal((0, 1), (Interstitial.Shows, Interstitial.LoadRequests));

        Interstitial.FinishLoad();
        answers.Clear();
        ads.ShowInterstitial(answers.Add);
        Interstitial.Open();
        Interstitial.Close();
        Assert.Equal([true], answers);
        // The first attempt made one request and the closed advert leads to the second.
        Assert.Equal(2, Interstitial.LoadRequests);
    }

    [Fact]
    public void A_video_answers_false_when_none_is_ready_and_true_once_when_watched()
    {
        var answers = new List<bool>();
        ads.ShowRewardedVideo(answers.Add);
        Assert.Equal([false], answers);
        // A refused show asks for no load; RequestReward has to do that.
        Assert.Equal(0, Video.LoadRequests);

        ads.RequestReward();
        Assert.Equal(1, Video.LoadRequests);
        Assert.Equal(ads.rewardedInstanceId, Video.UnitId);
        Video.FinishLoad();
        ads.RequestReward();
        // With a video already loaded, a further request leaves the count at one.
        Assert.Equal(1, Video.LoadRequests);

        answers.Clear();
        ads.ShowRewardedVideo(answers.Add);
        Video.Open();
        Video.Earn();
        Video.Close();
        // Closing after the reward adds no second answer, so the list holds a single true.
        Assert.Equal([true], answers);
    }

    [Fact]
    public void With_adverts_switched_off_a_video_answers_false_and_an_interstitial_loads_and_answers_true()
    {
        // Both units are made ready first, so the switch alone can account for nothing being
        // shown.
        Video.FinishLoad();
        Interstitial.FinishLoad();
        DataParam.turnOnAds = false;
        var answers = new List<bool>();

        ads.ShowRewardedVideo(answers.Add);
        ads.ShowInterstitial(answers.Add);

        Assert.Equal([false, true], answers);
        Assert.Equal(0, Video.Shows + Interstitial.Shows);
    }

    [Fact]
    public void An_impression_is_recorded_only_with_attribution()
    {
        // Attribution receives millionths as whole units: 12,000 micros become 0.012.
        Video.Pay(new AdRevenue(12_000, "USD", 1, "ironSource", "0", "Home"));

        Assert.Empty(scope.Analytics.Events);
        AdRevenueRecord record = Assert.Single(scope.Attribution.Revenues);
        Assert.Equal(("ironsource_sdk", 0.012, "USD", "ironSource", "0", "Home"),
            (record.Source, record.Revenue, record.Currency, record.Network, record.AdUnit, record.Placement));
        Assert.Empty(scope.Attribution.Tokens);
    }

    [Fact]
    public void The_pause_state_of_the_application_reaches_the_network()
    {
        // The pause goes through the host, so the test covers the wrapper passing the
        // application's state on in both directions.
        scope.Host.SetPaused(true);
        Assert.True(scope.IronSource.Paused);
        scope.Host.SetPaused(false);
        Assert.False(scope.IronSource.Paused);
    }
}
