/// <summary>
/// Which advert wrapper the game uses, chosen afresh at every call by the two remote flags (nothing stores
/// the choice), and the calls that every screen makes of the chosen one.
/// </summary>
public static class AdsSelection
{
    /// <summary><see cref="DataParam.onlyUseAdmob"/> picks the first network, else <see cref="DataParam.onlyUseMax"/> the second, else the third.</summary>
    public static AdWrapper Selected =>
        DataParam.onlyUseAdmob ? AdWrapper.Admob
        : DataParam.onlyUseMax ? AdWrapper.Applovin
        : AdWrapper.IronSource;

    /// <summary>The selected wrapper has a rewarded video ready; false when its object is not in the scene.</summary>
    public static bool IsRewardedReady() => Selected switch
    {
        AdWrapper.Admob => AdsManager.Instance?.IsRewardLoaded() ?? false,
        AdWrapper.Applovin => AdsApplovinManager.Instance?.IsRewardedReady() ?? false,
        _ => AdsIronSourceManager.Instance?.IsRewardLoaded() ?? false,
    };

    /// <summary>
    /// Asks the selected wrapper for a rewarded video; <paramref name="placement"/> and the current level tag it
    /// on the first network. <paramref name="done"/> gets true when the reward is earned and false when the
    /// attempt ends without one; the first network also reports false when a watched video closes, so grant
    /// only on true. False when the selected wrapper is not in the scene (nothing is asked, nothing called back).
    /// </summary>
    public static bool ShowRewardedVideo(Action<bool> done, string placement)
    {
        switch (Selected)
        {
            case AdWrapper.Admob when AdsManager.Instance is { } admob:
                admob.ShowRewardedVideo(done, placement, Utils.CurrentLevel, null);
                return true;
            case AdWrapper.Applovin when AdsApplovinManager.Instance is { } max:
                max.ShowReward(done);
                return true;
            case AdWrapper.IronSource when AdsIronSourceManager.Instance is { } ironSource:
                ironSource.ShowRewardedVideo(done);
                return true;
            default:
                return false;
        }
    }

    /// <summary>What a rewarded offer says when no video can be played.</summary>
    public const string NoVideoNotice = "No video available!\nPlease try again later!";

    /// <summary>
    /// A rewarded video for an offer of the game, the one way every offer plays one. When the selected wrapper
    /// has a video ready, the offers' waiting marks pause, the request is logged and the video asked for;
    /// <paramref name="granted"/> runs only when the reward is earned, and every answer lifts the pause.
    /// Otherwise nothing is asked and nothing paused: the player is told that no video is available, and a
    /// network that is on loads one for the next press. False when no video was asked for.
    /// <paramref name="refused"/>, when given, runs when a video that was asked for ends without the reward.
    /// </summary>
    public static bool ShowRewarded(Action granted, string placement, Action? refused = null)
    {
        if (!AdvertsOn || !IsRewardedReady())
        {
            NoVideo();
            return false;
        }
        Utils.pauseUpdateFetchIcon = true;
        RescueAnalytic.LogEventAdRewardRequest();
        return ShowRewardedVideo(earned =>
        {
            try
            {
                if (earned) granted();
                else refused?.Invoke();
            }
            finally
            {
                Utils.pauseUpdateFetchIcon = false;
            }
        }, placement);
    }

    // With adverts off or unsupported the first network would neither show nor answer, and with no video
    // loaded the second would never answer: the offer would do nothing at all.
    private static bool AdvertsOn => SelectedExists && DataParam.turnOnAds && PlatformServices.Supported;

    private static void NoVideo()
    {
        if (AdvertsOn) RequestReward();
        GamePopup.Instance?.ShowNotificationPopup(null, NoVideoNotice);
    }

    /// <summary>An interstitial on the selected network when its wrapper is in the scene; nothing waits for it.</summary>
    public static void ShowInterstitial()
    {
        RescueAnalytic.LogEventAdInterstitialRequest();
        switch (Selected)
        {
            case AdWrapper.Admob: AdsManager.Instance?.ShowInterstitial(null, null); break;
            case AdWrapper.Applovin: AdsApplovinManager.Instance?.ShowIntertitial(); break;
            default: AdsIronSourceManager.Instance?.ShowInterstitial(null); break;
        }
    }

    /// <summary>The selected wrapper is in the scene.</summary>
    public static bool SelectedExists => Selected switch
    {
        AdWrapper.Admob => AdsManager.Instance is not null,
        AdWrapper.Applovin => AdsApplovinManager.Instance is not null,
        _ => AdsIronSourceManager.Instance is not null,
    };

    /// <summary>Before a level loads: the selected network loads a rewarded video if it has none (the second network loads its own).</summary>
    public static void RequestReward()
    {
        if (DataParam.onlyUseAdmob) AdsManager.Instance?.RequestReward();
        else if (!DataParam.onlyUseMax) AdsIronSourceManager.Instance?.RequestReward();
    }

    /// <summary>Hides the banner of every network that is in the scene, whichever is selected.</summary>
    public static void HideAllBanners()
    {
        AdsManager.Instance?.HideBanner();
        AdsApplovinManager.Instance?.HideBanner();
        AdsIronSourceManager.Instance?.HideBanner();
    }
}
