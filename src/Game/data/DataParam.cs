using System.Globalization;

/// <summary>
/// Run-time parameters shared by the scenes: the selected hero, wife and pet (saved by
/// <see cref="DataController"/>), the switches and numbers remote configuration sets (in-app defaults
/// until its fetch completes), the times of the last interstitials, and the stored times of the last
/// leaderboard fetches.
/// </summary>
public static class DataParam
{
    public const string CURRENTHERO = "currenthero";
    public const string CURRENTPRINCESS = "currentprincess";
    public const string CURRENT_PET = "current_pet";
    public const string CURRENT_PET_LEVEL = "current_pet_level";
    public const string SAVEHERO = "savehero";
    public const string SAVE_PRINCESS = "save_princess";
    public const string SAVEITEM = "saveitem";
    public const string SAVECASTLE = "savecastle";
    public const string TOTALCOIN = "totalcoin";
    public const string FIRSTTIME = "firsttime";
    public const string LEADERBOARD_CACHE_TIME_KEY = "lb_cache_request";
    public const string RANK_EURO_CACHE_TIME_KEY = "euro_cache_request";

    // Hero skins that come with a companion animated beside them.
    private static readonly int[] HeroesWithPet = [22, 23, 24, 25, 28, 33, 40, 43, 49, 54, 59, 61, 62, 64, 70];
    private static readonly string[] RamadanRegions = ["IN", "ID", "TR", "MY", "SA", "AE"];

    public static int currentHero = 0;
    public static int currentPrincess = 0;
    /// <summary>Id of the selected pet, -1 for none.</summary>
    public static int currentPet = -1;
    public static int petLevel = 1;

    public static string currentVersion = "";
    public static string updateDescription = "";
    public static bool turnOnUpdate = true;
    public static bool turnOnCrossAds = false;
    public static bool turnOnAds = true;
    public static bool onlyUseAdmob = true;
    public static bool onlyUseMax = false;
    /// <summary>Names barred from the leaderboards, joined by "_".</summary>
    public static string bannedUser = "anonymous";
    public static bool requireInternet = false;
    /// <summary>Seconds a fetched leaderboard is reused.</summary>
    public static int timeCacheLeaderboard = 600;
    public static bool halloweenEventFlag = false;
    public static bool xmasEventFlag = false;
    /// <summary>Nothing switches it on, so the Valentine window stays closed.</summary>
    public static bool valentineEventFlag = false;
    public static bool ramadanEventFlag = true;
    public static bool summer2022EventFlag = true;
    // Interstitial pacing: the in-app defaults until remote configuration applies its values.
    public static int interAdShowCount = RemoteDefaults.INTER_AD_SHOW_COUNT;
    public static int timeInterAdShowDelay = RemoteDefaults.TIME_INTER_AD_SHOW_DELAY;
    public static int interAdShowCountInNewApp = RemoteDefaults.INTER_AD_SHOW_COUNT_IN_NEW_APP;
    public static bool isInterAdShowLose = RemoteDefaults.IS_INTER_ADS_LOSE;
    public static int timeShowInterAdLoseDelay = RemoteDefaults.TIME_SHOW_INTER_ADS_LOSE_DELAY;
    public static bool isInterAdShowReload = RemoteDefaults.IS_INTER_AD_SHOW_RELOAD;
    public static int timeShowInterAdReloadDelay = RemoteDefaults.TIME_SHOW_INTER_AD_RELOAD_DELAY;
    public static int interAdShowCountReload = RemoteDefaults.INTER_AD_SHOW_COUNT_RELOAD;

    public static DateTime oldTimeShowAds = GameClock.Now;
    public static DateTime oldTimeLoseShowAds = GameClock.Now;
    public static DateTime oldTimeReloadShowAds = GameClock.Now;
    public static DateTime oldTimeRequestLeaderboard = GameClock.Now;
    public static DateTime oldTimeRequestRankEuro = GameClock.Now;

    /// <summary>Time of the last world-leaderboard fetch, stored in the device culture's form.</summary>
    public static DateTime OldTimeRequestLeaderboard
    {
        get => oldTimeRequestLeaderboard = ReadTime(LEADERBOARD_CACHE_TIME_KEY);
        set => WriteTime(LEADERBOARD_CACHE_TIME_KEY, oldTimeRequestLeaderboard = value);
    }

    /// <summary>Time of the last event-leaderboard fetch, stored in the device culture's form.</summary>
    public static DateTime OldTimeRequestRankEuro
    {
        get => oldTimeRequestRankEuro = ReadTime(RANK_EURO_CACHE_TIME_KEY);
        set => WriteTime(RANK_EURO_CACHE_TIME_KEY, oldTimeRequestRankEuro = value);
    }

    /// <summary>The selected hero skin comes with a companion.</summary>
    public static bool CheckCurrentHeroHasPet() => Array.IndexOf(HeroesWithPet, currentHero) >= 0;

    public static bool ValidateRamadanCountry() =>
        Array.IndexOf(RamadanRegions, RegionInfo.CurrentRegion.TwoLetterISORegionName.ToUpperInvariant()) >= 0;

    // An unreadable time reads as the earliest one, so the next visit fetches again.
    private static DateTime ReadTime(string key)
    {
        string text = PlayerPrefs.GetString(key, GameClock.Now.ToString(CultureInfo.CurrentCulture));
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var time) ? time : DateTime.MinValue;
    }

    private static void WriteTime(string key, DateTime value) => PlayerPrefs.SetString(key, value.ToString(CultureInfo.CurrentCulture));
}
