/// <summary>
/// The third advert network's wrapper: a rewarded video (loaded when the network starts and by
/// <see cref="RequestReward"/>), an interstitial loaded by the first attempt to show one, and a banner loaded
/// by the first attempt to show it, which becomes visible at the next. Acts only where the platform has
/// adverts. Callbacks run inside the network's events, on the main loop.
/// </summary>
public sealed class AdsIronSourceManager : Singleton<AdsIronSourceManager>
{
    public const string NetworkName = "ironsource";

    /// <summary>The application key on the network (set in the scene).</summary>
    public string YOUR_APP_KEY = "vellimo-desktop";
    /// <summary>The rewarded instance the game loads before each level.</summary>
    public string rewardedInstanceId = "0";

    [NonSerialized] private Action<bool>? acInterClosed;
    [NonSerialized] private Action<bool>? acRewarded;
    [NonSerialized] private bool _bannerLoaded;
    [NonSerialized] private bool _isInitCompleted;
    [NonSerialized] private IAdUnit? _banner;
    [NonSerialized] private IAdUnit? _interstitial;
    [NonSerialized] private IAdUnit? _rewarded;

    private static bool OnPlatform => PlatformServices.Supported;

    private static IAdNetwork Network => PlatformServices.AdNetwork(NetworkName);

    public void InitAds()
    {
        _interstitial = Network.CreateUnit(AdFormat.Interstitial, "interstitial");
        _interstitial.Closed += OnInterstitialClosed;
        _interstitial.Paid += OnImpression;
        _rewarded = Network.CreateUnit(AdFormat.Rewarded, rewardedInstanceId);
        _rewarded.RewardEarned += () => acRewarded?.Invoke(true);
        _rewarded.Paid += OnImpression;

        PlatformServices.SocialNetwork.SetDataProcessingOptions([]);
        // The network fetches its first rewarded video as soon as it has started.
        Network.Initialize(YOUR_APP_KEY, () =>
        {
            if (this.IsAlive()) _rewarded.Load();
        });
        _isInitCompleted = true;
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || !OnPlatform) return;
        RescueAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        if (_bannerLoaded)
        {
            _banner!.Show();
            return;
        }
        Debug.Log("Ironsource Banner not loaded yet.");
        if (_banner is null)
        {
            _banner = Network.CreateUnit(AdFormat.Banner, "banner");
            _banner.Loaded += () =>
            {
                _bannerLoaded = true;
                HideBanner();
            };
            _banner.LoadFailed += error =>
            {
                _bannerLoaded = false;
                Debug.Log("ERROR BannerAdLoadFailedEvent: " + error);
            };
            _banner.Paid += OnImpression;
        }
        _banner.Load();
    }

    public void HideBanner() => _banner?.Hide();

    public bool IsIntersLoaded() => DataParam.turnOnAds && _interstitial is { IsLoaded: true };

    public bool IsRewardLoaded() => DataParam.turnOnAds && _rewarded is { IsLoaded: true };

    /// <summary>Shows a loaded interstitial, calling <paramref name="action"/> with true when it closes; otherwise loads one and calls it with true at once.</summary>
    public void ShowInterstitial(Action<bool>? action)
    {
        if (!OnPlatform) return;
        if (IsIntersLoaded())
        {
            RescueAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
            acInterClosed = action;
            _interstitial!.Show();
            return;
        }
        _interstitial?.Load();
        action?.Invoke(true);
    }

    /// <summary>Shows a ready rewarded video, calling <paramref name="action"/> with true when it is earned; with none ready, false at once.</summary>
    public void ShowRewardedVideo(Action<bool>? action)
    {
        if (!OnPlatform) return;
        if (IsRewardLoaded())
        {
            RescueAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
            acRewarded = action;
            _rewarded!.Show();
            return;
        }
        action?.Invoke(false);
    }

    public void RequestReward()
    {
        if (OnPlatform && _isInitCompleted && !IsRewardLoaded()) _rewarded?.Load();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (_isInitCompleted) Network.SetPaused(paused);
    }

    protected override void OnDestroy()
    {
        _banner?.Destroy();
        _interstitial?.Destroy();
        _rewarded?.Destroy();
    }

    private void OnInterstitialClosed()
    {
        acInterClosed?.Invoke(true);
        _interstitial!.Load();
    }

    private static void OnImpression(AdRevenue revenue) => RescueAnalytic.TrackRevenue(new AdRevenueRecord("ironsource_sdk", revenue.Revenue, "USD")
    {
        Network = revenue.NetworkName,
        AdUnit = revenue.AdUnitId,
        Placement = revenue.Placement,
    });
}
