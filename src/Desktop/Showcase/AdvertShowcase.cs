using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The desktop adverts over a game screen, through the game's own wrapper: the first network starts, its banner
/// shows along the bottom, and a few seconds later a rewarded video (the win screen's gift) plays over the
/// level-complete screen, with its countdown and close button. Clicking close after the countdown grants it.
/// </summary>
public static class AdvertShowcase
{
    public const string Name = "AdvertShowcase";

    /// <summary>Seconds after the banner shows that the rewarded video starts.</summary>
    public const float RewardedAfter = 2.5f;

    public static void Build()
    {
        EngineShowcase.Build();
        AdsManager ads = new GameObject("AdsManager").AddComponent<AdsManager>();
        _ = Run(ads);
    }

    private static async Task Run(AdsManager ads)
    {
        ads.InitAds();
        await MainThread.WaitUntil(() => ads.IsRewardLoaded());
        ads.ShowBanner();
        await MainThread.Delay(RewardedAfter, ignoreTimeScale: true);
        Utils.pauseUpdateFetchIcon = true;
        RescueAnalytic.LogEventAdRewardRequest();
        ads.ShowRewardedVideo(granted =>
        {
            Utils.pauseUpdateFetchIcon = false;
            if (granted) Debug.Log("Advert showcase: the gift is granted");
        }, "gift", Utils.CurrentLevel, null);
    }
}
