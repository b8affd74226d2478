using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>The offers' rewarded videos pause the waiting marks only while a request is really out.</summary>
public sealed class RewardRequestTests : IDisposable
{
    private readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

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

        gm.OnX2Coin();
        gm.OnClaimGift(null, null);
        gm.OnSkipByVideo();

        Assert.False(Utils.pauseUpdateFetchIcon);
        Assert.DoesNotContain("ad_reward_request", scope.Services.Analytics.Names);
    }
}
