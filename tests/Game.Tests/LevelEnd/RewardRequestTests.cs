/*
 * Checks that the offers' rewarded videos go to the selected advert network, and that nothing is
 * asked or paused when no request can go out. Two flags choose the network: onlyUseAdmob,
 * onlyUseMax, or IronSource when both are off. The fake networks answer only when told to, so a
 * test decides when a video is ready and when it is earned.
 */
using Vellimo.Game.Tests.Level;
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>The offers' rewarded videos pause the waiting marks only while a request is really out.</summary>
public sealed class RewardRequestTests : IDisposable
{
    private readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The first three rows select each network in turn with no wrapper placed; the last has a
    /// wrapper but adverts switched off.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, false)]
    public void No_wrapper_or_adverts_off_asks_nothing_and_pauses_nothing(bool admob, bool max, bool wrapperPlaced, bool adsOn)
    {
        DataParam.onlyUseAdmob = admob;
        DataParam.onlyUseMax = max;
        DataParam.turnOnAds = adsOn;
        if (wrapperPlaced) scope.Services.Place<AdsManager>();
        GameManager gm = scope.Controller();

        // The three offers run one after another on the same controller, so a pause left behind by
        // any of them would still be seen below.
        gm.OnX2Coin();
        gm.OnClaimGift(null, null);
        gm.OnSkipByVideo();

        Assert.False(Utils.pauseUpdateFetchIcon);
        Assert.DoesNotContain("ad_reward_request", scope.Services.Analytics.Names);
    }

    [Theory]
    [InlineData(AdWrapper.Admob)]
    [InlineData(AdWrapper.Applovin)]
    [InlineData(AdWrapper.IronSource)]
    public void A_skin_earned_on_any_network_is_kept_through_a_restart(AdWrapper network)
    {
        DataParam.onlyUseAdmob = network == AdWrapper.Admob;
        DataParam.onlyUseMax = network == AdWrapper.Applovin;
        DataParam.turnOnAds = true;
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        scope.Services.Restart();
        Survivors.Ensure();
        FakeAdNetwork ads = network switch
        {
            AdWrapper.Admob => Start(scope.Services.Place<AdsManager>().InitAds, scope.Services.Admob),
            AdWrapper.Applovin => Start(scope.Services.Place<AdsApplovinManager>().InitAds, scope.Services.Applovin),
            _ => Start(scope.Services.Place<AdsIronSourceManager>().InitAds, scope.Services.IronSource),
        };
        GameManager gm = scope.Controller();

        gm.OnClaimSkin(3, "Skin3", null, null);
        FakeAdUnitExtensions.EarnAndClose(ads.Unit(AdFormat.Rewarded));
        // Gives the claim some frames to finish before the restart reads the records back.
        scope.Host.StepSeconds(0.35f);

        scope.Services.Restart();
        // Earning does two things that must both be saved: skin 3 is unlocked and it becomes the
        // current hero.
        Assert.Equal((true, 3), (DataController.instance!.savehero[3].unlock, DataParam.currentHero));
    }

    /// <summary>
    /// The order matters: a unit can load only after its network has been initialised. The
    /// wrapper's start comes in as a delegate because the three managers are of different types;
    /// each is placed while that argument is evaluated, before anything here runs.
    /// </summary>
    private static FakeAdNetwork Start(Action init, FakeAdNetwork network)
    {
        init();
        network.FinishInitialize();
        network.Unit(AdFormat.Rewarded).FinishLoad();
        return network;
    }
}
