/*
 * Keeps the player's small persistent values in PlayerPrefs and decides whether a seasonal event
 * is open. Properties and flag methods go straight to the store, through GetBool and SetBool for
 * booleans and mostly through StoredNumber for bounded numbers, so no stored value is cached here.
 * Keys that vary by id or code are built with invariant formatting, and the same text must come
 * out for reading and writing. Event queries run through IsStarted, which takes a switch from
 * DataParam and dates from Config, validates them with TryDate and compares them with EventClock.
 * The advert fields and the set of reported windows live in memory only and start afresh with each
 * run.
 */
using System.Security.Cryptography;
using static System.FormattableString;

/// <summary>
/// The player's settings, one-shot flags, event counters and backend identity, each a property over
/// one preference key, read and written through on every access. Booleans are stored as 1 or 0 and
/// read as true when the stored integer is above 0.
/// </summary>
public static class Data
{
    // The names of the once-only gift codes' flags: their preference keys are made from them. The codes
    // themselves are held only as hashes (GiftCodes).
    public const string NEW_YEAR_CODE = "happy_new_year";
    public const string NEW_YEAR_2_CODE = "new_year_magic";
    public const string ONE_SHOT_CODE_3 = "pumpkin_party";
    /// <summary>
    /// Part of the stored key of the three codes above: NEW_YEAR_2_CODE gives
    /// "new_year_magic_2021". Changing this year or a code's text points the flag at a new key, so
    /// a code already used reads as unused.
    /// </summary>
    public const int CODE_YEAR = 2021;
    /// <summary>
    /// This constant and the next are complete preference keys, used as they stand; they do not
    /// pass through CodeKey and carry no year suffix.
    /// </summary>
    private const string HalloweenCodeKey = "HALO-WIFE-GIFT";
    private const string XmasCodeKey = "XMAS-WIFE-GIFT";

    // Advert unit ids and the split between the first network's two id lists, chosen at start-up and
    // by remote configuration; not stored.
    public static string bannerId = "";
    public static string intertitialId = "";
    public static string rewardedId = "";
    /// <summary>
    /// Starts at 100 against 0 for percentAdmob2. The two are independent fields, so whoever sets
    /// one must set the other to match.
    /// </summary>
    public static int percentAdmob1 = 100;
    public static int percentAdmob2 = 0;

    /// <summary>
    /// Holds the event name together with all six date numbers, so a window whose configuration
    /// changes to another broken date is reported again, while the same one stays quiet for the
    /// rest of the run.
    /// </summary>
    private static readonly HashSet<string> ReportedBadWindows = [];

    /// <summary>
    /// The default is turned into 1 or 0 first, so a missing key goes through the same test as a
    /// stored one. A stored 2 reads as true and a stored -1 as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) > 0;

    /// <summary>
    /// Writes a single key. Several values that must be saved together need PlayerPrefs.Commit
    /// around the calls, as DataController.SaveData does.
    /// </summary>
    public static void SetBool(string id, bool value) => PlayerPrefs.SetInt(id, value ? 1 : 0);

    // Settings and rating
    public static bool UserSound { get => GetBool("sound_state", true); set => SetBool("sound_state", value); }
    public static bool UserMusic { get => GetBool("music_state", true); set => SetBool("music_state", value); }
    /// <summary>
    /// Vibration is off until the player turns it on, unlike sound and music, which default to on.
    /// </summary>
    public static bool UserVibrate { get => GetBool("vibrate_state", false); set => SetBool("vibrate_state", value); }
    public static bool UserRated { get => GetBool("rate_us", false); set => SetBool("rate_us", value); }
    /// <summary>
    /// The numbers passed to StoredNumber.Read are the default, the lowest and the highest value.
    /// The setter stores what it is given, so the range is applied on reading only; the other
    /// counters here follow the same pattern.
    /// </summary>
    public static int CountShowRate { get => StoredNumber.Read("count_show_rate", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("count_show_rate", value); }
    /// <summary>
    /// Holds a level, so its upper bound is the shared StoredNumber.LevelLimit and not
    /// int.MaxValue.
    /// </summary>
    public static int LastLevelShowRate { get => StoredNumber.Read("last_level_show_rate", 0, 0, StoredNumber.LevelLimit); set => PlayerPrefs.SetInt("last_level_show_rate", value); }

    // Level flow and first run
    public static bool FirstOpen { get => GetBool("first_open", false); set => SetBool("first_open", value); }
    public static bool FirstOpenAds { get => GetBool("first_open_ads", false); set => SetBool("first_open_ads", value); }
    public static bool StoryIntro { get => GetBool("story_intro", false); set => SetBool("story_intro", value); }
    public static int CountPlayLevel { get => StoredNumber.Read("count_play_level", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("count_play_level", value); }
    public static float WinProgress { get => StoredNumber.Fraction("win_progress"); set => PlayerPrefs.SetFloat("win_progress", value); }
    public static int CountPlayLevelCrossAds { get => StoredNumber.Read("count_play_level_cross_ads", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("count_play_level_cross_ads", value); }
    /// <summary>
    /// The upper bound knows nothing of how many entries there are to index, so a caller must fit
    /// the value to its own list.
    /// </summary>
    public static int CurrentIndexCrossAds { get => StoredNumber.Read("current_index_cross_ads", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_index_cross_ads", value); }

    // One-shot guards of the attribution events of main-series levels 1 to 10.
    public static bool FlagPlayLevel1 { get => GetBool("play_level_1", false); set => SetBool("play_level_1", value); }
    public static bool FlagPlayLevel2 { get => GetBool("play_level_2", false); set => SetBool("play_level_2", value); }
    public static bool FlagPlayLevel3 { get => GetBool("play_level_3", false); set => SetBool("play_level_3", value); }
    public static bool FlagPlayLevel4 { get => GetBool("play_level_4", false); set => SetBool("play_level_4", value); }
    public static bool FlagPlayLevel5 { get => GetBool("play_level_5", false); set => SetBool("play_level_5", value); }
    public static bool FlagPlayLevel6 { get => GetBool("play_level_6", false); set => SetBool("play_level_6", value); }
    public static bool FlagPlayLevel7 { get => GetBool("play_level_7", false); set => SetBool("play_level_7", value); }
    public static bool FlagPlayLevel8 { get => GetBool("play_level_8", false); set => SetBool("play_level_8", value); }
    public static bool FlagPlayLevel9 { get => GetBool("play_level_9", false); set => SetBool("play_level_9", value); }
    public static bool FlagPlayLevel10 { get => GetBool("play_level_10", false); set => SetBool("play_level_10", value); }

    /// <summary>Whether an enemy's introduction has been shown; the key is "IntroduceEnemy" and the enemy.</summary>
    public static bool GetStateIntroduce(string key) => GetBool(key, false);
    /// <summary>
    /// The key is used without a prefix and shares one key space with every other preference:
    /// passing "sound_state" would overwrite the sound setting.
    /// </summary>
    public static void SetStateIntroduce(string key, bool value) => SetBool(key, value);

    public static bool DontShowUpdateAgain { get => GetBool("dont_show_update", false); set => SetBool("dont_show_update", value); }
    public static bool NotiHardMode { get => GetBool("noti_hardmode", false); set => SetBool("noti_hardmode", value); }
    /// <summary>
    /// With CastleMaps at 6 the range is 0 to 5, which matches the six entries of
    /// DataController.CastleMapGates.
    /// </summary>
    public static int CastleCurrentMap { get => StoredNumber.Read("castle_current_map", 0, 0, DataController.CastleMaps - 1); set => PlayerPrefs.SetInt("castle_current_map", value); }
    public static int WeekNumber { get => StoredNumber.Read("week_number", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("week_number", value); }
    public static bool AllHeroUnlocked { get => GetBool("all_hero_unlocked", false); set => SetBool("all_hero_unlocked", value); }
    public static bool AllCastleBuilded { get => GetBool("all_castle_builded", false); set => SetBool("all_castle_builded", value); }
    public static bool IsShowSkinRamadan { get => GetBool("SHOW_SKIN_RAMADAN", false); set => SetBool("SHOW_SKIN_RAMADAN", value); }
    /// <summary>
    /// A stored flag, independent of IsRamadanStarted, which works from the switch and the dates.
    /// Setting it does not open the event.
    /// </summary>
    public static bool IsRamadanStartedPlaypref { get => GetBool("is_ramadan_start", false); set => SetBool("is_ramadan_start", value); }

    // Player identity and backup
    public static string UserName { get => PlayerPrefs.GetString("user_name"); set => PlayerPrefs.SetString("user_name", value); }
    public static string UserCountryCode { get => PlayerPrefs.GetString("user_country_code"); set => PlayerPrefs.SetString("user_country_code", value); }
    public static string PlayerId { get => PlayerPrefs.GetString("playerid"); set => PlayerPrefs.SetString("playerid", value); }
    public static int DataVersion { get => StoredNumber.Read("data_version", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("data_version", value); }

    /// <summary>
    /// The login id of the backend account, and its only credential: made on first read from 128
    /// cryptographically random bits (32 hex digits) so it cannot be guessed. Never log it or send it
    /// anywhere but the backend login.
    /// </summary>
    public static string CustomId
    {
        // Reading can write: the first read on a store without an id creates one. Code that
        // restores a known id should assign it before anything reads this property, or a new
        // identity is made first.
        get
        {
            string id = PlayerPrefs.GetString("custom_id");
            // An empty string counts as no id, so assigning one makes the next read generate a
            // fresh id.
            if (id.Length > 0) return id;
            id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            // Stored before it is returned, so that later reads give the same id; otherwise each
            // read would name a different account.
            PlayerPrefs.SetString("custom_id", id);
            return id;
        }
        // Replaces the id without checking its form. The old one is not kept here, and without it
        // the old account cannot be logged in to.
        set => PlayerPrefs.SetString("custom_id", value);
    }

    // Gift-code flags: set once a once-only code has been used.
    public static bool GetStatusNewYearCode() => GetBool(CodeKey(NEW_YEAR_CODE), false);
    public static void SetStatusNewYearCode(bool state) => SetBool(CodeKey(NEW_YEAR_CODE), state);
    public static bool GetStatusNewYear2Code() => GetBool(CodeKey(NEW_YEAR_2_CODE), false);
    public static void SetStatusNewYear2Code(bool state) => SetBool(CodeKey(NEW_YEAR_2_CODE), state);
    public static bool GetStatusOneShotCode3() => GetBool(CodeKey(ONE_SHOT_CODE_3), false);
    public static void SetStatusOneShotCode3(bool state) => SetBool(CodeKey(ONE_SHOT_CODE_3), state);
    public static bool GetStatusCodeHalloween() => GetBool(HalloweenCodeKey, false);
    public static void SetStatusCodeHalloween(bool state) => SetBool(HalloweenCodeKey, state);
    public static bool GetStatusCodeXmas() => GetBool(XmasCodeKey, false);
    public static void SetStatusCodeXmas(bool state) => SetBool(XmasCodeKey, state);

    // Halloween
    public static int CurrentHalloweenPumpkin { get => StoredNumber.Read("current_halloween_pumpkin2021", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_halloween_pumpkin2021", value); }
    /// <summary>
    /// The id becomes a key suffix: id 3 is kept under "reward_halloween2021_3". It is not
    /// range-checked, and an id never stored reads as false. The year in the prefix keeps these
    /// flags apart from those of an event stored under another year.
    /// </summary>
    public static bool GetStatusRewardHalloween(int id) => GetBool(Joined("reward_halloween2021", id), false);
    public static void SetStatusRewardHalloween(int id, bool state) => SetBool(Joined("reward_halloween2021", id), state);
    public static bool RewardTop100Halloween { get => GetBool("reward_top100_halloween2021", false); set => SetBool("reward_top100_halloween2021", value); }

    // Christmas
    public static int CurrentXmasSocks { get => StoredNumber.Read("current_xmas_socks2021", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_xmas_socks2021", value); }
    public static bool GetStatusRewardXmas(int id) => GetBool(Joined("reward_xmas2021", id), false);
    public static void SetStatusRewardXmas(int id, bool state) => SetBool(Joined("reward_xmas2021", id), state);
    public static bool RewardTop100Xmas { get => GetBool("reward_top100_xmas2021", false); set => SetBool("reward_top100_xmas2021", value); }

    // Valentine
    public static int CurrentLetter { get => StoredNumber.Read("current_letter_2022", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_letter_2022", value); }
    public static bool GetStatusRewardVlt(int id) => GetBool(Joined("reward_vlt_2022", id), false);
    public static void SetStatusRewardVlt(int id, bool state) => SetBool(Joined("reward_vlt_2022", id), state);
    public static bool RewardTop100Vlt { get => GetBool("reward_top100_vlt_2022", false); set => SetBool("reward_top100_vlt_2022", value); }

    // Ramadan; its book count is also the event leaderboard's score.
    public static int CurrentBook { get => StoredNumber.Read("current_book_2022", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_book_2022", value); }
    public static bool GetStatusRewardRamadan(int id) => GetBool(Joined("reward_ramadan_2022", id), false);
    public static void SetStatusRewardRamadan(int id, bool state) => SetBool(Joined("reward_ramadan_2022", id), state);
    public static bool RewardTop100Ramadan { get => GetBool("reward_top100_ramadan_2022", false); set => SetBool("reward_top100_ramadan_2022", value); }

    // Summer
    public static int CurrentSummerTape { get => StoredNumber.Read("current_summer_tape", 0, 0, int.MaxValue); set => PlayerPrefs.SetInt("current_summer_tape", value); }
    /// <summary>
    /// Read straight from the store without StoredNumber, so no range is applied; a caller using it
    /// as an index must check it first.
    /// </summary>
    public static int GetCurrentSummerSegment(int id) => PlayerPrefs.GetInt(Invariant($"SUMMER_PLAYTIME_SEGMENT_{id}"));
    public static void SetCurrentSummerSegment(int id, int segment) => PlayerPrefs.SetInt(Invariant($"SUMMER_PLAYTIME_SEGMENT_{id}"), segment);
    /// <summary>Whether segment <paramref name="index"/> of row <paramref name="id"/> was claimed; only a stored 1 counts.</summary>
    public static bool GetSummerSegmentState(int id, int index) => PlayerPrefs.GetInt(Invariant($"SUMMER_PLAYTIME_SEGMENT_{id}_STATE{index}")) == 1;
    /// <summary>
    /// Writes 1 or 0, which fits the getter's exact test for 1. Row 2, segment 3 uses
    /// "SUMMER_PLAYTIME_SEGMENT_2_STATE3", separate from the row's own "SUMMER_PLAYTIME_SEGMENT_2".
    /// </summary>
    public static void SetSummerSegmentState(int id, int index, bool value) => SetBool(Invariant($"SUMMER_PLAYTIME_SEGMENT_{id}_STATE{index}"), value);
    public static int GetCountRewardSummer() => PlayerPrefs.GetInt("SUMMER_REWARD_COUNT");
    /// <summary>
    /// Replaces the whole count; a caller adding a reward must read it, add and write it back.
    /// </summary>
    public static void SetCountRewardSummer(int count) => PlayerPrefs.SetInt("SUMMER_REWARD_COUNT", count);
    public static bool FistTimeGetGiftSummer { get => GetBool("first_time_get_gift_summer_key", false); set => SetBool("first_time_get_gift_summer_key", value); }
    public static bool GetAllGiftSummer { get => GetBool("get_all_gift_summer_key", false); set => SetBool("get_all_gift_summer_key", value); }

    // Event windows: open from 00:00 UTC of the start date to 00:00 UTC of the end date, both included, on the
    // events' clock (the real one, or a debug configuration's date).
    public static bool IsHalloweenStarted() => IsStarted("Halloween", DataParam.halloweenEventFlag,
        Config.YearStartHalloween, Config.MonthStartHalloween, Config.DayStartHalloween,
        Config.YearEndHalloween, Config.MonthEndHalloween, Config.DayEndHalloween);

    /// <summary>
    /// The years are part of both dates, so a window may run across New Year, for example from 20
    /// December 2021 to 5 January 2022.
    /// </summary>
    public static bool IsXmasStarted() => IsStarted("Christmas", DataParam.xmasEventFlag,
        Config.YearStartXmas, Config.MonthStartXmas, Config.DayStartXmas,
        Config.YearEndXmas, Config.MonthEndXmas, Config.DayEndXmas);

    public static bool IsVltStarted() => IsStarted("Valentine", DataParam.valentineEventFlag,
        Config.YearStartValentine, Config.MonthStartValentine, Config.DayStartValentine,
        Config.YearEndValentine, Config.MonthEndValentine, Config.DayEndValentine);

    /// <summary>
    /// The switch starts as true, so unless it is changed the dates alone decide. The player's
    /// region is not considered here; DataParam.ValidateRamadanCountry tests that separately.
    /// </summary>
    public static bool IsRamadanStarted() => IsStarted("Ramadan", DataParam.ramadanEventFlag,
        Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan,
        Config.YearEndRamadan, Config.MonthEndRamadan, Config.DayEndRamadan);

    public static bool IsSummmer2022Started() => IsStarted("Summer", DataParam.summer2022EventFlag,
        Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer,
        Config.YearEndSummer, Config.MonthEndSummer, Config.DayEndSummer);

    /// <summary>
    /// The six numbers are year, month and day of the start, then of the end. All are plain
    /// integers, so the compiler will not notice a swapped pair.
    /// </summary>
    private static bool IsStarted(string eventName, bool switchedOn, int startYear, int startMonth, int startDay, int endYear, int endMonth, int endDay)
    {
        // Tested before the dates, so an event that is switched off never logs an error about
        // them.
        if (!switchedOn) return false;
        if (!TryDate(startYear, startMonth, startDay, out var start) || !TryDate(endYear, endMonth, endDay, out var end))
        {
            // A broken date keeps the event closed; say so once per broken window, not at every query.
            if (ReportedBadWindows.Add(Invariant($"{eventName} {startYear}-{startMonth}-{startDay} {endYear}-{endMonth}-{endDay}")))
                Debug.LogError($"The {eventName} event stays closed: its dates in the configuration are not calendar dates.");
            return false;
        }
        // Read once, so both comparisons use the same instant.
        var now = EventClock.UtcNow;
        // With an end date of 5 January the event is open at exactly 00:00 that day and closed
        // just after, so to include the whole of the 5th the end must be the 6th. A start later
        // than the end gives a window that never opens, without a log entry. DateTime comparison
        // ignores the kind, so both sides must be in UTC.
        return start <= now && now <= end;
    }

    private static bool TryDate(int year, int month, int day, out DateTime date)
    {
        // The order matters: DateTime.DaysInMonth throws for a year or month out of range, so
        // those are tested first. For 29 February 2022 it returns 28 and the date is refused; for
        // 2024 it returns 29 and the date passes.
        bool valid = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        // The constructor would throw on an impossible date, so it runs only for a valid one. On
        // failure the date is just the default value and must not be used.
        date = valid ? new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc) : default;
        return valid;
    }

    private static string CodeKey(string code) => Joined(code, CODE_YEAR);

    /// <summary>
    /// Invariant formatting keeps the key the same whatever the device culture, which can otherwise
    /// change how a negative number is written. Changing the separator would cut off every flag
    /// already stored under these keys.
    /// </summary>
    private static string Joined(string prefix, int id) => Invariant($"{prefix}_{id}");
}
