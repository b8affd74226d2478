/// <summary>
/// The first advert network's wrapper: an interstitial, a rewarded video and a banner, each an advert object
/// made when the network has started, for the unit ids remote configuration put in <see cref="Data"/>. A
/// rewarded video is replaced by a fresh one after every close. Acts only where the platform has adverts,
/// and shows only while <see cref="DataParam.turnOnAds"/> is set. Its callbacks run inside the network's
/// events, on the main loop; a watched rewarded video calls back twice, true when earned and false on close.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public const string NetworkName = "admob";

    [NonSerialized] private Action<bool>? _acInterClosed;
    [NonSerialized] private Action<bool>? _acRewarded;
    [NonSerialized] private IAdUnit? _interstitial;
    [NonSerialized] private IAdUnit? _rewardedAd;
    [NonSerialized] private IAdUnit? _banner;
    [NonSerialized] private string _rewardPlacement = "";
    [NonSerialized] private int _rewardStage;
    [NonSerialized] private bool _isInitCompleted;

    private static bool OnPlatform => PlatformServices.Supported;

    private static IAdNetwork Network => PlatformServices.AdNetwork(NetworkName);

    public void InitAds()
    {
        if (!OnPlatform) return;
        Network.Initialize(Config.Instance is null ? "" : Config.AdmobAppId, () =>
        {
            if (this.IsAlive()) ForceInit();
        });
    }

    public void ForceInit()
    {
        InitInterstitial();
        InitRewarded();
        InitBanner();
        HideBanner();
        _isInitCompleted = true;
    }

    public void ShowBanner()
    {
        if (!DataParam.turnOnAds || !OnPlatform || _banner is null) return;
        RescueAnalytic.LogEventAdBannerImpression(Utils.currentCoin, Utils.CurrentLevel);
        _banner.Show();
    }

    public void HideBanner()
    {
        if (OnPlatform) _banner?.Hide();
    }

    public bool IsIntersLoaded() => DataParam.turnOnAds && _interstitial is { IsLoaded: true };

    public bool IsRewardLoaded() => DataParam.turnOnAds && _rewardedAd is { IsLoaded: true };

    /// <summary>
    /// Shows the interstitial when one is loaded, calling <paramref name="action"/> with true when it closes;
    /// otherwise asks for one and calls <paramref name="action"/> with true at once.
    /// <paramref name="logEventKitten"/>, when given, replaces the impression event.
    /// </summary>
    public void ShowInterstitial(Action<bool>? action, Action? logEventKitten)
    {
        if (!DataParam.turnOnAds || !OnPlatform) return;
        if (IsIntersLoaded())
        {
            if (logEventKitten is not null) logEventKitten();
            else RescueAnalytic.LogEventAdInterstitialImpression(Utils.currentCoin, Utils.CurrentLevel);
            _acInterClosed = action;
            _interstitial!.Show();
            return;
        }
        _interstitial?.Load();
        action?.Invoke(true);
    }

    /// <summary>
    /// Shows a rewarded video tagged with <paramref name="placement"/> and the level index <paramref name="stage"/>.
    /// With none loaded it asks for one and calls <paramref name="action"/> with false once.
    /// </summary>
    public void ShowRewardedVideo(Action<bool>? action, string placement, int stage, Action? logEventKitten)
    {
        if (!DataParam.turnOnAds || !OnPlatform) return;
        _rewardPlacement = placement;
        _rewardStage = stage;
        if (IsRewardLoaded())
        {
            if (logEventKitten is not null) logEventKitten();
            else RescueAnalytic.LogEventAdRewardImpression(Utils.currentCoin, Utils.CurrentLevel);
            _acRewarded = action;
            _rewardedAd!.Show();
            return;
        }
        _rewardedAd?.Load();
        action?.Invoke(false);
    }

    public void RequestReward()
    {
        if (OnPlatform && _isInitCompleted && !IsRewardLoaded()) _rewardedAd?.Load();
    }

    public void RequestInterstitial()
    {
        if (OnPlatform && !IsIntersLoaded()) _interstitial?.Load();
    }

    protected override void OnDestroy()
    {
        _interstitial?.Destroy();
        _rewardedAd?.Destroy();
        _banner?.Destroy();
    }

    private void InitInterstitial()
    {
        string unitId = Data.intertitialId;
        _interstitial = Network.CreateUnit(AdFormat.Interstitial, unitId);
        _interstitial.Closed += OnInterstitialClosed;
        _interstitial.Paid += revenue => ReportRevenue(revenue, unitId, RescueAnalytic.AdjustEventPaidAdImpressionInter);
        _interstitial.Load();
    }

    private void InitRewarded()
    {
        _rewardedAd?.Destroy();
        string unitId = Data.rewardedId;
        IAdUnit ad = Network.CreateUnit(AdFormat.Rewarded, unitId);
        ad.RewardEarned += OnRewardEarned;
        ad.Opened += () => RescueAnalytic.LogEventRewardedOptIn(_rewardPlacement, _rewardStage);
        ad.Closed += OnRewardedClosed;
        ad.ShowFailed += _ => RescueAnalytic.LogEventRewardedFaild(_rewardPlacement, _rewardStage);
        ad.Paid += revenue => ReportRevenue(revenue, unitId, RescueAnalytic.AdjustEventPaidAdImpressionReward);
        _rewardedAd = ad;
        ad.Load();
    }

    private void InitBanner()
    {
        string unitId = Data.bannerId;
        _banner = Network.CreateUnit(AdFormat.Banner, unitId);
        // A banner becomes visible only through ShowBanner.
        _banner.Loaded += HideBanner;
        _banner.Paid += revenue => ReportRevenue(revenue, unitId, RescueAnalytic.AdjustEventPaidAdImpressionBanner);
        _banner.Load();
    }

    private void OnInterstitialClosed()
    {
        _acInterClosed?.Invoke(true);
        RequestInterstitial();
    }

    private void OnRewardEarned()
    {
        _acRewarded?.Invoke(true);
        RescueAnalytic.LogEventRewardedCompleted(_rewardPlacement, _rewardStage);
    }

    private void OnRewardedClosed()
    {
        _acRewarded?.Invoke(false);
        InitRewarded();
    }

    private static void ReportRevenue(AdRevenue revenue, string unitId, Action attributionEvent)
    {
        RescueAnalytic.Send("paid_ad_impression",
            RescueAnalytic.P("valuemicros", revenue.ValueMicros),
            RescueAnalytic.P("currency", revenue.CurrencyCode),
            RescueAnalytic.P("precision", (long)revenue.Precision),
            RescueAnalytic.P("adunitid", unitId),
            RescueAnalytic.P("network", NetworkName));
        RescueAnalytic.TrackRevenue(new AdRevenueRecord("admob_sdk", (float)revenue.ValueMicros / 1_000_000f, revenue.CurrencyCode));
        attributionEvent();
    }
}
