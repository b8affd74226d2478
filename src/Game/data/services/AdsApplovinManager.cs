/// <summary>
/// The second advert network's wrapper: a banner, an interstitial and a rewarded video for its own three
/// unit ids. Failed loads retry after 2, 4, 8, 16, 32 and then 64 seconds; a watched or failed advert loads
/// the next at once. Acts only where the platform has adverts; shows only while
/// <see cref="DataParam.turnOnAds"/> is set. Callbacks run inside the network's events, on the main loop.
/// </summary>
public sealed class AdsApplovinManager : Singleton<AdsApplovinManager>
{
    public const string NetworkName = "applovin";
    private const int MaxRetryExponent = 6;

    // Account settings.
    public string bannerAdUnitId = "vellimo-max-banner";
    public string intertitialAdUnit = "vellimo-max-interstitial";
    public string rewardAdUnit = "vellimo-max-rewarded";
    public string sdkKey = "vellimo-desktop-max-sdk-key-0123456789-abcdefghijklmnopqrstuvwxyz-ABCDEFGHIJKLMNOPQRST";

    [NonSerialized] private Action<bool>? _acRewarded;
    [NonSerialized] private int _retryAttempt;
    [NonSerialized] private int _rewardRetryAttempt;
    [NonSerialized] private IAdUnit? _banner;
    [NonSerialized] private IAdUnit? _interstitial;
    [NonSerialized] private IAdUnit? _rewarded;
    [NonSerialized] private IDisposable? _interstitialRetry;
    [NonSerialized] private IDisposable? _rewardedRetry;

    private static bool OnPlatform => PlatformServices.Supported;

    private static IAdNetwork Network => PlatformServices.AdNetwork(NetworkName);

    /// <summary>Consecutive failed loads of the interstitial.</summary>
    public int InterstitialRetryAttempt => _retryAttempt;

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2f, Math.Min(MaxRetryExponent, failures));

    public void InitAds()
    {
        if (!OnPlatform) return;
        Network.Initialize(sdkKey, () =>
        {
            if (!this.IsAlive()) return;
            InitializeBannerAds();
            InitializeInterstitialAds();
            InitializeRewardedAds();
        });
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || !OnPlatform) return;
        RescueAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        _banner?.Show();
    }

    public void HideBanner()
    {
        if (OnPlatform) _banner?.Hide();
    }

    public void ShowIntertitial()
    {
        if (!DataParam.turnOnAds || !OnPlatform || _interstitial is not { IsLoaded: true }) return;
        RescueAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
        _interstitial.Show();
    }

    public bool IsRewardedReady() => _rewarded is { IsLoaded: true };

    /// <summary>
    /// Shows the rewarded video; <paramref name="onClaimReward"/> gets true when it is earned. When no video can
    /// be shown it gets false at once, as on the other networks, so no caller is left waiting.
    /// </summary>
    public void ShowReward(Action<bool>? onClaimReward)
    {
        if (!DataParam.turnOnAds || !OnPlatform || !IsRewardedReady())
        {
            onClaimReward?.Invoke(false);
            return;
        }
        _acRewarded = onClaimReward;
        RescueAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
        _rewarded!.Show();
    }

    public void LoadInterstitial()
    {
        if (OnPlatform) _interstitial?.Load();
    }

    protected override void OnDestroy()
    {
        _interstitialRetry?.Dispose();
        _rewardedRetry?.Dispose();
        _banner?.Destroy();
        _interstitial?.Destroy();
        _rewarded?.Destroy();
    }

    private void InitializeBannerAds()
    {
        _banner = Network.CreateUnit(AdFormat.Banner, bannerAdUnitId);
        _banner.Paid += OnAdRevenuePaid;
        _banner.SetOption("adaptive_banner", "true");
        _banner.SetOption("background_color", "#000000");
        _banner.Load();
    }

    private void InitializeInterstitialAds()
    {
        _interstitial = Network.CreateUnit(AdFormat.Interstitial, intertitialAdUnit);
        _interstitial.Loaded += () => _retryAttempt = 0;
        _interstitial.LoadFailed += _ =>
        {
            _retryAttempt++;
            _interstitialRetry?.Dispose();
            _interstitialRetry = MainThread.After(RetryDelay(_retryAttempt), LoadInterstitial);
        };
        _interstitial.Closed += LoadInterstitial;
        _interstitial.ShowFailed += _ => LoadInterstitial();
        _interstitial.Paid += OnAdRevenuePaid;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        _rewarded = Network.CreateUnit(AdFormat.Rewarded, rewardAdUnit);
        _rewarded.Loaded += () => _rewardRetryAttempt = 0;
        _rewarded.LoadFailed += _ =>
        {
            _rewardRetryAttempt++;
            _rewardedRetry?.Dispose();
            _rewardedRetry = MainThread.After(RetryDelay(_rewardRetryAttempt), LoadRewardedAd);
        };
        _rewarded.Closed += LoadRewardedAd;
        _rewarded.ShowFailed += _ => LoadRewardedAd();
        _rewarded.RewardEarned += () => _acRewarded?.Invoke(true);
        _rewarded.Paid += OnAdRevenuePaid;
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        if (OnPlatform) _rewarded?.Load();
    }

    // Every format reports its revenue as the rewarded paid impression.
    private static void OnAdRevenuePaid(AdRevenue revenue)
    {
        RescueAnalytic.Send("paid_ad_impression",
            RescueAnalytic.P("valuemicros", revenue.Revenue * 1_000_000.0),
            RescueAnalytic.P("currency", "USD"),
            RescueAnalytic.P("precision", 3L),
            RescueAnalytic.P("adunitid", revenue.AdUnitId),
            RescueAnalytic.P("network", revenue.NetworkName));
        RescueAnalytic.TrackRevenue(new AdRevenueRecord("applovin_max_sdk", revenue.Revenue, "USD")
        {
            Network = revenue.NetworkName,
            Placement = revenue.Placement,
            AdUnit = revenue.AdUnitId,
        });
        RescueAnalytic.AdjustEventPaidAdImpressionReward();
    }
}
