/// <summary>
/// The in-app values of remote configuration, read until a fetched value has been activated. The pacing
/// numbers also start <see cref="DataParam"/>, so a first run paces its interstitials like every later one.
/// </summary>
public static class RemoteDefaults
{
    public const int INTER_AD_SHOW_COUNT = 2;
    public const int TIME_INTER_AD_SHOW_DELAY = 20;
    public const int INTER_AD_SHOW_COUNT_IN_NEW_APP = 5;
    public const bool IS_INTER_ADS_LOSE = true;
    public const int TIME_SHOW_INTER_ADS_LOSE_DELAY = 15;
    public const bool IS_INTER_AD_SHOW_RELOAD = false;
    public const int TIME_SHOW_INTER_AD_RELOAD_DELAY = 15;
    public const int INTER_AD_SHOW_COUNT_RELOAD = 2;

    // Advert unit ids of the first network (account settings).
    public const string ANDROID_BANNER_ID = "vellimo-android-banner";
    public const string ANDROID_INTERTITIAL_ID = "vellimo-android-interstitial";
    public const string ANDROID_REWARDED_ID = "vellimo-android-rewarded";
    public const string IOS_BANNER_ID = "vellimo-ios-banner";
    public const string IOS_INTERTITIAL_ID = "vellimo-ios-interstitial";
    public const string IOS_REWARDED_ID = "vellimo-ios-rewarded";

    /// <summary>Every default in the order it is handed over: integers, bools and texts.</summary>
    public static IReadOnlyList<KeyValuePair<string, object>> All { get; } =
    [
        new(MyAnalytic.INTER_AD_SHOW_COUNT, INTER_AD_SHOW_COUNT),
        new(MyAnalytic.TIME_INTER_AD_SHOW_DELAY, TIME_INTER_AD_SHOW_DELAY),
        new(MyAnalytic.INTER_AD_SHOW_COUNT_IN_NEW_APP, INTER_AD_SHOW_COUNT_IN_NEW_APP),
        new(MyAnalytic.IS_INTER_ADS_LOSE, IS_INTER_ADS_LOSE),
        new(MyAnalytic.TIME_SHOW_INTER_ADS_LOSE_DELAY, TIME_SHOW_INTER_ADS_LOSE_DELAY),
        new(MyAnalytic.IS_INTER_AD_SHOW_RELOAD, IS_INTER_AD_SHOW_RELOAD),
        new(MyAnalytic.TIME_SHOW_INTER_AD_RELOAD_DELAY, TIME_SHOW_INTER_AD_RELOAD_DELAY),
        new(MyAnalytic.INTER_AD_SHOW_COUNT_RELOAD, INTER_AD_SHOW_COUNT_RELOAD),
        new(MyAnalytic.ONLY_USE_ADMOB, "true"),
        new(MyAnalytic.ONLY_USE_MAX, "false"),
        new(MyAnalytic.ONLY_USE_ADMOB_IOS, "true"),
        new(MyAnalytic.PERCENT_ADS, "100_0"),
        new(MyAnalytic.PERCENT_ADS_IOS, "100_0"),
        new(MyAnalytic.CROSS_ADS_MEDIATION, "0:3_1:3_2:3_3:5_4:3_5:3_6:5"),
        new(MyAnalytic.ANDROID_BANNER_ID, ANDROID_BANNER_ID),
        new(MyAnalytic.ANDROID_INTERTITIAL_ID, ANDROID_INTERTITIAL_ID),
        new(MyAnalytic.ANDROID_REWARDED_ID, ANDROID_REWARDED_ID),
        new(MyAnalytic.IOS_BANNER_ID, IOS_BANNER_ID),
        new(MyAnalytic.IOS_INTERTITIAL_ID, IOS_INTERTITIAL_ID),
        new(MyAnalytic.IOS_REWARDED_ID, IOS_REWARDED_ID),
        new(MyAnalytic.REQUIRE_INTERNET, true),
    ];
}
