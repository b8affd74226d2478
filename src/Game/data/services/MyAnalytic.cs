using static System.FormattableString;

/// <summary>
/// Starts analytics and remote configuration when the game starts, applies the remote values once per run on
/// the main loop (to <see cref="DataParam"/>, a few values of <see cref="Data"/> and <see cref="BridgeData"/>),
/// then starts the selected advert network and push messaging. Values fetched in one run are activated after
/// they have been read, so they take effect in the next run; a first run reads the in-app defaults.
/// </summary>
public sealed class MyAnalytic : Singleton<MyAnalytic>
{
    // Remote keys with an in-app default (see RemoteDefaults).
    public const string INTER_AD_SHOW_COUNT = "INTER_AD_SHOW_COUNT";
    public const string TIME_INTER_AD_SHOW_DELAY = "TIME_INTER_AD_SHOW_DELAY";
    public const string INTER_AD_SHOW_COUNT_IN_NEW_APP = "INTER_AD_SHOW_COUNT_IN_NEW_APP";
    public const string IS_INTER_ADS_LOSE = "IS_INTER_ADS_LOSE";
    public const string TIME_SHOW_INTER_ADS_LOSE_DELAY = "TIME_SHOW_INTER_ADS_LOSE_DELAY";
    public const string IS_INTER_AD_SHOW_RELOAD = "IS_INTER_AD_SHOW_RELOAD";
    public const string TIME_SHOW_INTER_AD_RELOAD_DELAY = "TIME_SHOW_INTER_AD_RELOAD_DELAY";
    public const string INTER_AD_SHOW_COUNT_RELOAD = "INTER_AD_SHOW_COUNT_RELOAD";
    public const string ONLY_USE_ADMOB = "ONLY_USE_ADMOB";
    public const string ONLY_USE_MAX = "ONLY_USE_MAX";
    public const string ONLY_USE_ADMOB_IOS = "ONLY_USE_ADMOB_IOS";
    public const string PERCENT_ADS = "PERCENT_ADS";
    public const string PERCENT_ADS_IOS = "PERCENT_ADS_IOS";
    public const string CROSS_ADS_MEDIATION = "CROSS_ADS_MEDIATION";
    public const string ANDROID_BANNER_ID = "ANDROID_BANNER_ID";
    public const string ANDROID_INTERTITIAL_ID = "ANDROID_INTERTITIAL_ID";
    public const string ANDROID_REWARDED_ID = "ANDROID_REWARDED_ID";
    public const string IOS_BANNER_ID = "IOS_BANNER_ID";
    public const string IOS_INTERTITIAL_ID = "IOS_INTERTITIAL_ID";
    public const string IOS_REWARDED_ID = "IOS_REWARDED_ID";
    public const string REQUIRE_INTERNET = "REQUIRE_INTERNET";

    // Remote keys without one: they read as empty text until the service supplies them.
    public const string BANNED_USER = "BANNED_USER";
    public const string TURN_ON_NOTIFICATION_UPDATE = "TURN_ON_NOTIFICATION_UPDATE";
    public const string TIME_CACHE_LEADERBOARD = "TIME_CACHE_LEADERBOARD";
    public const string CURRENT_VERSION_ANDROID = "CURRENT_VERSION_ANDROID";
    public const string CURRENT_VERSION_IOS = "CURRENT_VERSION_IOS";
    public const string ANDROID_UPDATE_DESCRIPTION = "ANDROID_UPDATE_DESCRIPTION";
    public const string IOS_UPDATE_DESCRIPTION = "IOS_UPDATE_DESCRIPTION";
    public const string TURNON_ADS = "TURNON_ADS";
    public const string TURNON_HALLOWEEN = "TURNON_HALLOWEEN";
    public const string TURNON_XMAS = "TURNON_XMAS";
    public const string TURNON_RAMADAN = "TURNON_RAMADAN";
    public const string TURNON_SUMMER_2022 = "TURNON_SUMMER_2022";
    public const string TURN_ON_CROSS_ADS = "TURN_ON_CROSS_ADS";
    public const string CROSS_ADS_MEDIATION_IOS = "CROSS_ADS_MEDIATION_IOS";

    /// <summary>Entries the level screen falls back to when the cross-promotion list cannot be read.</summary>
    private const int FallbackCrossAdsCount = 7, FallbackCrossAdsDisplay = 5;

    /// <summary>Starts push messaging at the end of the apply step (set in the scene).</summary>
    public PushMessagingManager? fcm;

    [NonSerialized] private readonly Dictionary<string, object> _defaults = new();
    [NonSerialized] private IRemoteConfigService? remote;

    /// <summary>The remote values have been applied; set once per run and never cleared.</summary>
    public bool IsFetchComplete { get; private set; }

    protected override void Start()
    {
        if (Instance != this) return;
        _ = StartServices();
    }

    private async Task StartServices()
    {
        DependencyStatus status;
        try
        {
            status = await PlatformServices.Analytics.CheckDependenciesAsync();
        }
        catch (Exception e)
        {
            Debug.LogError($"Could not resolve all analytics dependencies: {e.Message}");
            return;
        }
        if (status != DependencyStatus.Available)
        {
            Debug.LogError($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        remote = PlatformServices.RemoteConfig;
        foreach ((string key, object value) in RemoteDefaults.All) _defaults[key] = value;
        ServiceTasks.Forget(remote.SetDefaultsAsync(_defaults), "Remote configuration defaults");
        try
        {
            await remote.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception)
        {
            // The fetch status says what went wrong; the values active before are applied all the same.
        }
        if (this.IsAlive()) ApplyRemoteValues();
    }

    private void ApplyRemoteValues()
    {
        bool fetched = ReportFetch();

        DataParam.bannedUser = Text(BANNED_USER);
        ReadBool(TURN_ON_NOTIFICATION_UPDATE, ref DataParam.turnOnUpdate);
        ReadInt(INTER_AD_SHOW_COUNT, ref DataParam.interAdShowCount);
        ReadInt(TIME_INTER_AD_SHOW_DELAY, ref DataParam.timeInterAdShowDelay);
        ReadInt(INTER_AD_SHOW_COUNT_IN_NEW_APP, ref DataParam.interAdShowCountInNewApp);
        ReadBool(IS_INTER_ADS_LOSE, ref DataParam.isInterAdShowLose);
        ReadInt(TIME_SHOW_INTER_ADS_LOSE_DELAY, ref DataParam.timeShowInterAdLoseDelay);
        ReadBool(IS_INTER_AD_SHOW_RELOAD, ref DataParam.isInterAdShowReload);
        ReadInt(TIME_SHOW_INTER_AD_RELOAD_DELAY, ref DataParam.timeShowInterAdReloadDelay);
        ReadInt(INTER_AD_SHOW_COUNT_RELOAD, ref DataParam.interAdShowCountReload);
        ReadInt(TIME_CACHE_LEADERBOARD, ref DataParam.timeCacheLeaderboard);
        ReadBool(REQUIRE_INTERNET, ref DataParam.requireInternet);

        bool ios = Application.platform == RuntimePlatform.IPhonePlayer;
        BridgeData? bridge = BridgeData.Instance;
        if (bridge is null) Debug.LogError("Remote configuration: no BridgeData in the scene, so the banned users and cross-promotion list are not applied");
        else
        {
            if (DataParam.bannedUser.Length > 0) bridge.BannedUsers = DataParam.bannedUser.Split('_').ToList();
            ReadCrossAds(Text(ios ? CROSS_ADS_MEDIATION_IOS : CROSS_ADS_MEDIATION), bridge.crossAdsMediations);
        }

        // The desktop build has the phones' services, so it reads the Android values and starts its adverts.
        if (ios) ApplyIos();
        else if (PlatformServices.Supported) ApplyAndroid();
        else ApplyWithoutServices();

        ReadBool(TURN_ON_CROSS_ADS, ref DataParam.turnOnCrossAds);
        // Started after every read, not awaited: this run keeps the values it read, the next run reads these.
        if (fetched) ServiceTasks.Forget(remote!.ActivateAsync(), "Remote configuration activation");
        IsFetchComplete = true;
        if (fcm.IsAlive()) fcm.StartMessaging();
    }

    /// <summary>Logs a fetch that did not succeed; true when it did.</summary>
    private bool ReportFetch()
    {
        RemoteFetchInfo info = remote!.Info;
        switch (info.LastFetchStatus)
        {
            case RemoteFetchStatus.Pending:
                Debug.LogError("Latest Fetch call still pending.");
                return false;
            case RemoteFetchStatus.Failure when info.FailureReason == RemoteFetchFailure.Throttled:
                Debug.LogError("Fetch throttled until " + info.ThrottledEndTime);
                return false;
            case RemoteFetchStatus.Failure:
                Debug.LogError("Fetch failed for unknown reason");
                return false;
            default:
                return true;
        }
    }

    private void ApplyAndroid()
    {
        DataParam.currentVersion = Text(CURRENT_VERSION_ANDROID);
        DataParam.updateDescription = Text(ANDROID_UPDATE_DESCRIPTION);
        ReadAdsSwitch();
        ReadBool(ONLY_USE_ADMOB, ref DataParam.onlyUseAdmob);
        ReadBool(ONLY_USE_MAX, ref DataParam.onlyUseMax);
        DesktopEvents? shipped = Utils.IsMobile ? null : DesktopEvents.Instance;
        ReadEventSwitch(TURNON_HALLOWEEN, ref DataParam.halloweenEventFlag, shipped?.halloween);
        ReadEventSwitch(TURNON_XMAS, ref DataParam.xmasEventFlag, shipped?.xmas);
        ReadEventSwitch(TURNON_RAMADAN, ref DataParam.ramadanEventFlag, shipped?.ramadan);
        if (DataParam.ramadanEventFlag) Data.IsShowSkinRamadan = true;
        Data.IsRamadanStartedPlaypref = DataParam.ramadanEventFlag;
        ReadEventSwitch(TURNON_SUMMER_2022, ref DataParam.summer2022EventFlag, shipped?.summer);
        ApplyUnitIds(PERCENT_ADS, ANDROID_BANNER_ID, ANDROID_INTERTITIAL_ID, ANDROID_REWARDED_ID);
        StartAdverts();
    }

    private void ApplyIos()
    {
        DataParam.currentVersion = Text(CURRENT_VERSION_IOS);
        DataParam.updateDescription = Text(IOS_UPDATE_DESCRIPTION);
        ReadBool(ONLY_USE_ADMOB_IOS, ref DataParam.onlyUseAdmob);
        ReadBool(ONLY_USE_MAX, ref DataParam.onlyUseMax);
        ApplyUnitIds(PERCENT_ADS_IOS, IOS_BANNER_ID, IOS_INTERTITIAL_ID, IOS_REWARDED_ID);
        StartAdverts();
    }

    private void ApplyWithoutServices()
    {
        ReadBool(TURNON_ADS, ref DataParam.turnOnAds);
        DataParam.currentVersion = Text(CURRENT_VERSION_ANDROID);
        DataParam.updateDescription = Text(ANDROID_UPDATE_DESCRIPTION);
        ReadBool(TURNON_SUMMER_2022, ref DataParam.summer2022EventFlag);
    }

    /// <summary>
    /// A phone without a remote value shows no adverts; the desktop then plays its overlay as shipped, so its
    /// first run has rewarded videos. A value the server sends decides on both.
    /// </summary>
    private void ReadAdsSwitch()
    {
        if (!Utils.IsMobile && Text(TURNON_ADS).Length == 0) DataParam.turnOnAds = DesktopAdverts.OverlayOn;
        else ReadBool(TURNON_ADS, ref DataParam.turnOnAds);
    }

    /// <summary>An event's switch: the server's value, or off a phone while the server has none, the shipped one.</summary>
    private void ReadEventSwitch(string key, ref bool target, bool? shipped)
    {
        if (shipped is bool on && Text(key).Length == 0) target = on;
        else ReadBool(key, ref target);
    }

    private static void StartAdverts()
    {
        AdsInitManager? ads = AdsInitManager.Instance;
        if (ads is null) Debug.LogError("Remote configuration: no AdsInitManager in the scene, so no advert network starts");
        else ads.Initialize();
    }

    /// <summary>
    /// Picks the first network's unit ids: each id key may hold two ids joined by "_", and one draw from 0 to
    /// 100 takes the second of every pair when it is above the first percentage. An unreadable percentage
    /// falls back to the configuration asset's ids.
    /// </summary>
    private void ApplyUnitIds(string percentKey, string bannerKey, string interstitialKey, string rewardedKey)
    {
        string[] percent = Text(percentKey).Split('_');
        if (percent.Length >= 2 && RemoteValue.TryInt(percent[0], out int first) && RemoteValue.TryInt(percent[1], out int second))
        {
            Data.percentAdmob1 = first;
            Data.percentAdmob2 = second;
            int draw = Random.Range(0, 101);
            Data.bannerId = ChooseUnitId(Text(bannerKey), first, draw);
            Data.intertitialId = ChooseUnitId(Text(interstitialKey), first, draw);
            Data.rewardedId = ChooseUnitId(Text(rewardedKey), first, draw);
            return;
        }
        Debug.LogWarning(Invariant($"Remote configuration: '{Text(percentKey)}' under {percentKey} is not two percentages joined by '_'; using the configured unit ids"));
        Data.percentAdmob1 = 100;
        Data.percentAdmob2 = 0;
        bool configured = Config.Instance is not null;
        Data.bannerId = configured ? Config.AdmobBannerId : "";
        Data.intertitialId = configured ? Config.AdmobInterstitialId : "";
        Data.rewardedId = configured ? Config.AdmobRewardedId : "";
    }

    /// <summary>The id of a "_"-joined list the draw picks: the second when the first percentage is below the draw.</summary>
    public static string ChooseUnitId(string ids, int firstPercent, int draw)
    {
        string[] parts = ids.Split('_');
        return parts.Length >= 2 && firstPercent < draw ? parts[1] : parts[0];
    }

    /// <summary>
    /// Appends the "id:count" pairs joined by "_" whose count is not 0. At the first pair that cannot be read
    /// the seven standard entries are appended after whatever was read before it.
    /// </summary>
    public static void ReadCrossAds(string value, List<CrossAdsMediation> into)
    {
        foreach (string pair in value.Split('_'))
        {
            string[] parts = pair.Split(':');
            if (parts.Length < 2 || !RemoteValue.TryInt(parts[0], out int id) || !RemoteValue.TryInt(parts[1], out int count))
            {
                for (int i = 0; i < FallbackCrossAdsCount; i++) into.Add(new CrossAdsMediation(i, FallbackCrossAdsDisplay));
                return;
            }
            if (count != 0) into.Add(new CrossAdsMediation(id, count));
        }
    }

    private string Text(string key) => remote!.GetValue(key);

    // An unreadable value leaves the parameter as it was.
    private void ReadInt(string key, ref int target)
    {
        if (RemoteValue.TryInt(Text(key), out int value)) target = value;
    }

    private void ReadBool(string key, ref bool target)
    {
        if (RemoteValue.TryBool(Text(key), out bool value)) target = value;
    }
}
