/// <summary>
/// The game's fixed numbers, authored in the "Config" asset: level counts and the replay cache, the
/// rate-prompt gaps, castle prices, the hard-mode threshold, the seasonal event dates, the fallback
/// advert unit ids and the debug switch. Queries read the loaded asset.
/// </summary>
public class Config : ScriptableObject
{
    private static readonly PackagedAsset<Config> Loaded = new("Config", asset =>
        asset.costPurchaseByStars is null ? "it has no castle prices ('costPurchaseByStars')"
        : asset.rateConfigs is null ? "it has no rate gaps ('rateConfigs')"
        : asset.levelSkips is null ? "it has no skipped levels ('levelSkips')"
        : null);

    /// <summary>Number of authored main-series levels; later indices replay from the replay cache.</summary>
    public int maxLevelCanReach;
    /// <summary>Size of the replay cache.</summary>
    public int maxLevelWithOutTutotial;
    /// <summary>Number of authored hard-mode maps; later hard indices play them again in order.</summary>
    public int maxHardLevelCanReach;
    public int levelFragment = 5;
    public string admobAndroidAppId = "", admobAndroidBannerId = "", admobAndroidIntertitialId = "", admobAndroidRewardedId = "";
    public string admobIosAppId = "", admobIosBannerId = "", admobIosIntertitialId = "", admobIosRewardedId = "";
    public string fanAndroidBannerPlacementId = "", fanAndroidIntertitialPlacementId = "", fanAndroidRewardedPlacementId = "";
    public string fanIosBannerPlacementId = "", fanIosIntertitialPlacementId = "", fanIosRewardedPlacementId = "";
    /// <summary>Castle prices: entry map × 5 + star is the next purchase for a building with that many stars.</summary>
    public int[] costPurchaseByStars = [];
    /// <summary>Level gaps between rate prompts, indexed by the showings so far; the last repeats.</summary>
    public int[] rateConfigs = [];
    public int valueIncreateWatchAdsWinLevel = 5;
    /// <summary>Authored level indices that never enter the replay cache.</summary>
    public List<int> levelSkips = [];
    public int levelUnlockHardMode = 300;
    public int dayStartHalloween, monthStartHalloween, yearStartHalloween, dayEndHalloween, monthEndHalloween, yearEndHalloween;
    public int dayStartXmas, monthStartXmas, yearStartXmas, dayEndXmas, monthEndXmas, yearEndXmas;
    public int dayStartValentine, monthStartValentine, yearStartValentine, dayEndValentine, monthEndValentine, yearEndValentine;
    public int dayStartRamadan, monthStartRamadan, yearStartRamadan, dayEndRamadan, monthEndRamadan, yearEndRamadan;
    public int dayStartSummer, monthStartSummer, yearStartSummer, dayEndSummer, monthEndSummer, yearEndSummer;
    public bool isDebug;
    /// <summary>
    /// In a debug configuration only: the instant the seasonal events take for now (ISO 8601, UTC unless it says
    /// otherwise, such as "2027-07-10" or "2027-07-10T12:00:00Z"); empty for the real clock.
    /// </summary>
    public string debugEventDate = "";

    /// <summary>Why the asset cannot be loaded, or null while it can.</summary>
    public static string? Fault => Loaded.Fault;

    /// <summary>The loaded asset, or null while the resource cannot be loaded.</summary>
    public static Config? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    private static Config Asset => Loaded.Required;

    public static int MaxLevelCanReach => Asset.maxLevelCanReach;
    public static int MaxLevelWithOutTutotial => Asset.maxLevelWithOutTutotial;
    public static int MaxHardLevelCanReach => Asset.maxHardLevelCanReach;

    /// <summary>
    /// The authored hard-mode map a hard index plays: the hard index runs on past the authored maps (it wraps
    /// only after sixty), so those beyond play the authored ones again rather than a map that does not exist.
    /// </summary>
    public static int AuthoredHardLevel(int hardLevel)
    {
        int authored = MaxHardLevelCanReach, index = Math.Max(0, hardLevel);
        return authored > 0 ? index % authored : index;
    }
    public static int LevelFragment => Asset.levelFragment;
    public static string AdmobAppId => Asset.admobAndroidAppId;
    public static string AdmobBannerId => Asset.admobAndroidBannerId;
    public static string AdmobInterstitialId => Asset.admobAndroidIntertitialId;
    public static string AdmobRewardedId => Asset.admobAndroidRewardedId;
    public static string FanBannerPlacementId => Asset.fanAndroidBannerPlacementId;
    public static string FanInterstitialPlacementId => Asset.fanAndroidIntertitialPlacementId;
    public static string FanRewardedPlacementId => Asset.fanAndroidRewardedPlacementId;
    public static int[] RateConfigs => Asset.rateConfigs;
    public static int ValueIncreateWatchAdsWinLevel => Asset.valueIncreateWatchAdsWinLevel;
    public static List<int> LevelSkips => Asset.levelSkips;
    public static int[] CostPurchaseByStars => Asset.costPurchaseByStars;
    public static int LevelUnlockHardMode => Asset.levelUnlockHardMode;
    public static bool IsDebug => Asset.isDebug;

    public static int DayStartHalloween => Asset.dayStartHalloween;
    public static int MonthStartHalloween => Asset.monthStartHalloween;
    public static int YearStartHalloween => Asset.yearStartHalloween;
    public static int DayEndHalloween => Asset.dayEndHalloween;
    public static int MonthEndHalloween => Asset.monthEndHalloween;
    public static int YearEndHalloween => Asset.yearEndHalloween;

    public static int DayStartXmas => Asset.dayStartXmas;
    public static int MonthStartXmas => Asset.monthStartXmas;
    public static int YearStartXmas => Asset.yearStartXmas;
    public static int DayEndXmas => Asset.dayEndXmas;
    public static int MonthEndXmas => Asset.monthEndXmas;
    public static int YearEndXmas => Asset.yearEndXmas;

    public static int DayStartValentine { get => Asset.dayStartValentine; set => Asset.dayStartValentine = value; }
    public static int MonthStartValentine { get => Asset.monthStartValentine; set => Asset.monthStartValentine = value; }
    public static int YearStartValentine { get => Asset.yearStartValentine; set => Asset.yearStartValentine = value; }
    public static int DayEndValentine { get => Asset.dayEndValentine; set => Asset.dayEndValentine = value; }
    public static int MonthEndValentine { get => Asset.monthEndValentine; set => Asset.monthEndValentine = value; }
    public static int YearEndValentine { get => Asset.yearEndValentine; set => Asset.yearEndValentine = value; }

    public static int DayStartRamadan { get => Asset.dayStartRamadan; set => Asset.dayStartRamadan = value; }
    public static int MonthStartRamadan { get => Asset.monthStartRamadan; set => Asset.monthStartRamadan = value; }
    public static int YearStartRamadan { get => Asset.yearStartRamadan; set => Asset.yearStartRamadan = value; }
    public static int DayEndRamadan { get => Asset.dayEndRamadan; set => Asset.dayEndRamadan = value; }
    public static int MonthEndRamadan { get => Asset.monthEndRamadan; set => Asset.monthEndRamadan = value; }
    public static int YearEndRamadan { get => Asset.yearEndRamadan; set => Asset.yearEndRamadan = value; }

    public static int DayStartSummer { get => Asset.dayStartSummer; set => Asset.dayStartSummer = value; }
    public static int MonthStartSummer { get => Asset.monthStartSummer; set => Asset.monthStartSummer = value; }
    public static int YearStartSummer { get => Asset.yearStartSummer; set => Asset.yearStartSummer = value; }
    public static int DayEndSummer { get => Asset.dayEndSummer; set => Asset.dayEndSummer = value; }
    public static int MonthEndSummer { get => Asset.monthEndSummer; set => Asset.monthEndSummer = value; }
    public static int YearEndSummer { get => Asset.yearEndSummer; set => Asset.yearEndSummer = value; }
}
