/*
 * Tests how AdsSelection turns onlyUseAdmob and onlyUseMax into one advert wrapper and passes
 * requests to it. A test places the wrappers it needs, sets the flags, then counts the calls that
 * reach each scripted network. Changing a flag between two requests redirects the second without
 * any restart.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The two remote flags choose the advert wrapper at every call; only the chosen one starts.</summary>
public sealed class AdsSelectionTests : IDisposable
{
    readonly ServiceScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// onlyUseAdmob wins whatever the other flag says; onlyUseMax counts only when it is false, and
    /// with both false the choice falls to IronSource.
    /// </summary>
    [Theory]
    [InlineData(true, false, AdWrapper.Admob)]
    [InlineData(true, true, AdWrapper.Admob)]
    [InlineData(false, true, AdWrapper.Applovin)]
    [InlineData(false, false, AdWrapper.IronSource)]
    public void The_flags_pick_one_wrapper_and_only_it_starts(bool onlyUseAdmob, bool onlyUseMax, AdWrapper expected)
    {
        scope.Place<AdsManager>();
        scope.Place<AdsApplovinManager>();
        scope.Place<AdsIronSourceManager>();
        DataParam.onlyUseAdmob = onlyUseAdmob;
        DataParam.onlyUseMax = onlyUseMax;

        Assert.Equal(expected, AdsSelection.Selected);
        scope.Place<AdsInitManager>().Initialize();

        Assert.Equal(expected == AdWrapper.Admob ? 1 : 0, scope.Admob.InitializeCalls);
        Assert.Equal(expected == AdWrapper.Applovin ? 1 : 0, scope.Applovin.InitializeCalls);
        Assert.Equal(expected == AdWrapper.IronSource ? 1 : 0, scope.IronSource.InitializeCalls);
    }

    [Fact]
    public void A_rewarded_request_to_a_wrapper_missing_from_the_scene_asks_nothing_and_calls_nothing_back()
    {
        // Only AdsManager is placed while the flags choose Applovin, so the test also shows that
        // no other wrapper steps in. The false return is the caller's only signal, as its callback
        // is not run.
        scope.Place<AdsManager>();
        DataParam.onlyUseAdmob = false;
        DataParam.onlyUseMax = true;
        var answers = new List<bool>();

        Assert.False(AdsSelection.ShowRewardedVideo(answers.Add, "shop"));
        Assert.False(AdsSelection.IsRewardedReady());
        Assert.Empty(answers);
    }

    [Fact]
    public void Before_a_level_loads_only_the_first_and_third_networks_are_asked_for_a_video()
    {
        AdsManager admob = scope.Place<AdsManager>();
        scope.Place<AdsIronSourceManager>().InitAds();
        admob.InitAds();
        scope.Admob.FinishInitialize();
        // Counts are taken after start-up, so the checks below measure only what RequestReward
        // adds.
        FakeAdUnit admobVideo = scope.Admob.Unit(AdFormat.Rewarded), ironVideo = scope.IronSource.Unit(AdFormat.Rewarded);
        (int admobBefore, int ironBefore) = (admobVideo.LoadRequests, ironVideo.LoadRequests);

        DataParam.onlyUseAdmob = false;
        DataParam.onlyUseMax = true;
        AdsSelection.RequestReward();
        // With Applovin chosen, neither of the other networks may receive the request.
        Assert.Equal((admobBefore, ironBefore), (admobVideo.LoadRequests, ironVideo.LoadRequests));

        DataParam.onlyUseMax = false;
        AdsSelection.RequestReward();
        Assert.Equal((admobBefore, ironBefore + 1), (admobVideo.LoadRequests, ironVideo.LoadRequests));

        DataParam.onlyUseAdmob = true;
        AdsSelection.RequestReward();
        // Only the Admob count rises now; IronSource keeps the one request from the step before.
        Assert.Equal((admobBefore + 1, ironBefore + 1), (admobVideo.LoadRequests, ironVideo.LoadRequests));
    }
}
