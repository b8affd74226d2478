/*
 * Keeps a table of stored values, one row for each key, and runs the same checks over its rows. A
 * test receives only a key name, finds the row, reads and writes through the row's delegates into
 * Data and Utils, and then looks at PlayerPrefs directly to see what was stored. The rows hold no
 * changing state; what the tests share is the PlayerPrefs store, which has to be empty of these
 * keys when a test begins. A new stored value is covered by adding a row.
 */
namespace Vellimo.Game.Tests;

/// <summary>Every stored setting, flag and counter: its key, its default on a fresh install and its stored form.</summary>
public sealed class StoredKeysTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets its own scope. The
    /// fresh install test depends on that, since it expects no key left over from the case before.
    /// </summary>
    readonly GameDataScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>One stored value: its key, its default, and a value other than the default to write.</summary>
    sealed record Key(string Name, Func<object> Get, Action<object> Set, object Default, object Other);

    /// <summary>
    /// The other value is the opposite of the default, so a write can be told from a fresh read:
    /// sound_state defaults to true and is written as false. The cast unboxes, so passing anything
    /// but a bool to Set throws.
    /// </summary>
    static Key Bool(string key, Func<bool> get, Action<bool> set, bool defaultValue = false) =>
        new(key, () => get(), v => set((bool)v), defaultValue, !defaultValue);

    /// <summary>
    /// Writes 7 against a default of 0. Some of these values are held within a range when read, so
    /// 7 need not come back as 7.
    /// </summary>
    static Key Int(string key, Func<int> get, Action<int> set) => new(key, () => get(), v => set((int)v), 0, 7);

    static Key Text(string key, Func<string> get, Action<string> set) => new(key, () => get(), v => set((string)v), "", "Zed");

    /// <summary>
    /// Key names are literals rather than constants borrowed from the game, because they are the
    /// contract with data already on a player's device: a renamed key would make the old value
    /// unreachable, and here it fails the HasKey check. Where a key ends in a number, that number
    /// comes from the arguments of the accessors, so (2, 4) must match SEGMENT_2_STATE4 and both
    /// have to change together. The win_progress row is built directly because it is a float, and
    /// 0.5 lies inside its allowed range of 0 to 1. The daily reward row ignores the value offered
    /// and claims the reward instead.
    /// </summary>
    static readonly Key[] Keys =
    [
        Bool("sound_state", () => Data.UserSound, v => Data.UserSound = v, defaultValue: true),
        Bool("music_state", () => Data.UserMusic, v => Data.UserMusic = v, defaultValue: true),
        Bool("vibrate_state", () => Data.UserVibrate, v => Data.UserVibrate = v),
        Bool("rate_us", () => Data.UserRated, v => Data.UserRated = v),
        Int("count_show_rate", () => Data.CountShowRate, v => Data.CountShowRate = v),
        Int("last_level_show_rate", () => Data.LastLevelShowRate, v => Data.LastLevelShowRate = v),
        Bool("first_open", () => Data.FirstOpen, v => Data.FirstOpen = v),
        Bool("first_open_ads", () => Data.FirstOpenAds, v => Data.FirstOpenAds = v),
        Bool("story_intro", () => Data.StoryIntro, v => Data.StoryIntro = v),
        Int("count_play_level", () => Data.CountPlayLevel, v => Data.CountPlayLevel = v),
        new("win_progress", () => Data.WinProgress, v => Data.WinProgress = (float)v, 0f, 0.5f),
        Int("count_play_level_cross_ads", () => Data.CountPlayLevelCrossAds, v => Data.CountPlayLevelCrossAds = v),
        Int("current_index_cross_ads", () => Data.CurrentIndexCrossAds, v => Data.CurrentIndexCrossAds = v),
        Bool("play_level_1", () => Data.FlagPlayLevel1, v => Data.FlagPlayLevel1 = v),
        Bool("play_level_2", () => Data.FlagPlayLevel2, v => Data.FlagPlayLevel2 = v),
        Bool("play_level_3", () => Data.FlagPlayLevel3, v => Data.FlagPlayLevel3 = v),
        Bool("play_level_4", () => Data.FlagPlayLevel4, v => Data.FlagPlayLevel4 = v),
        Bool("play_level_5", () => Data.FlagPlayLevel5, v => Data.FlagPlayLevel5 = v),
        Bool("play_level_6", () => Data.FlagPlayLevel6, v => Data.FlagPlayLevel6 = v),
        Bool("play_level_7", () => Data.FlagPlayLevel7, v => Data.FlagPlayLevel7 = v),
        Bool("play_level_8", () => Data.FlagPlayLevel8, v => Data.FlagPlayLevel8 = v),
        Bool("play_level_9", () => Data.FlagPlayLevel9, v => Data.FlagPlayLevel9 = v),
        Bool("play_level_10", () => Data.FlagPlayLevel10, v => Data.FlagPlayLevel10 = v),
        Bool("IntroduceEnemyThief", () => Data.GetStateIntroduce("IntroduceEnemyThief"), v => Data.SetStateIntroduce("IntroduceEnemyThief", v)),
        Bool("dont_show_update", () => Data.DontShowUpdateAgain, v => Data.DontShowUpdateAgain = v),
        Bool("noti_hardmode", () => Data.NotiHardMode, v => Data.NotiHardMode = v),
        Int("castle_current_map", () => Data.CastleCurrentMap, v => Data.CastleCurrentMap = v),
        Int("week_number", () => Data.WeekNumber, v => Data.WeekNumber = v),
        Bool("all_hero_unlocked", () => Data.AllHeroUnlocked, v => Data.AllHeroUnlocked = v),
        Bool("all_castle_builded", () => Data.AllCastleBuilded, v => Data.AllCastleBuilded = v),
        Bool("SHOW_SKIN_RAMADAN", () => Data.IsShowSkinRamadan, v => Data.IsShowSkinRamadan = v),
        Bool("is_ramadan_start", () => Data.IsRamadanStartedPlaypref, v => Data.IsRamadanStartedPlaypref = v),
        Text("user_name", () => Data.UserName, v => Data.UserName = v),
        Text("user_country_code", () => Data.UserCountryCode, v => Data.UserCountryCode = v),
        Text("playerid", () => Data.PlayerId, v => Data.PlayerId = v),
        Int("data_version", () => Data.DataVersion, v => Data.DataVersion = v),
        Bool("happy_new_year_2021", Data.GetStatusNewYearCode, Data.SetStatusNewYearCode),
        Bool("new_year_magic_2021", Data.GetStatusNewYear2Code, Data.SetStatusNewYear2Code),
        Bool("pumpkin_party_2021", Data.GetStatusOneShotCode3, Data.SetStatusOneShotCode3),
        Bool("HALO-WIFE-GIFT", Data.GetStatusCodeHalloween, Data.SetStatusCodeHalloween),
        Bool("XMAS-WIFE-GIFT", Data.GetStatusCodeXmas, Data.SetStatusCodeXmas),
        Int("current_halloween_pumpkin2021", () => Data.CurrentHalloweenPumpkin, v => Data.CurrentHalloweenPumpkin = v),
        Bool("reward_halloween2021_4", () => Data.GetStatusRewardHalloween(4), v => Data.SetStatusRewardHalloween(4, v)),
        Bool("reward_top100_halloween2021", () => Data.RewardTop100Halloween, v => Data.RewardTop100Halloween = v),
        Int("current_xmas_socks2021", () => Data.CurrentXmasSocks, v => Data.CurrentXmasSocks = v),
        Bool("reward_xmas2021_3", () => Data.GetStatusRewardXmas(3), v => Data.SetStatusRewardXmas(3, v)),
        Bool("reward_top100_xmas2021", () => Data.RewardTop100Xmas, v => Data.RewardTop100Xmas = v),
        Int("current_letter_2022", () => Data.CurrentLetter, v => Data.CurrentLetter = v),
        Bool("reward_vlt_2022_0", () => Data.GetStatusRewardVlt(0), v => Data.SetStatusRewardVlt(0, v)),
        Bool("reward_top100_vlt_2022", () => Data.RewardTop100Vlt, v => Data.RewardTop100Vlt = v),
        Int("current_book_2022", () => Data.CurrentBook, v => Data.CurrentBook = v),
        Bool("reward_ramadan_2022_12", () => Data.GetStatusRewardRamadan(12), v => Data.SetStatusRewardRamadan(12, v)),
        Bool("reward_top100_ramadan_2022", () => Data.RewardTop100Ramadan, v => Data.RewardTop100Ramadan = v),
        Int("current_summer_tape", () => Data.CurrentSummerTape, v => Data.CurrentSummerTape = v),
        Int("SUMMER_PLAYTIME_SEGMENT_3", () => Data.GetCurrentSummerSegment(3), v => Data.SetCurrentSummerSegment(3, v)),
        Bool("SUMMER_PLAYTIME_SEGMENT_2_STATE4", () => Data.GetSummerSegmentState(2, 4), v => Data.SetSummerSegmentState(2, 4, v)),
        Int("SUMMER_REWARD_COUNT", Data.GetCountRewardSummer, Data.SetCountRewardSummer),
        Bool("first_time_get_gift_summer_key", () => Data.FistTimeGetGiftSummer, v => Data.FistTimeGetGiftSummer = v),
        Bool("get_all_gift_summer_key", () => Data.GetAllGiftSummer, v => Data.GetAllGiftSummer = v),
        Int("current_level_play", () => Utils.CurrentLevel, v => Utils.CurrentLevel = v),
        Int("current_hard_level_play", () => Utils.CurrentHardLevel, v => Utils.CurrentHardLevel = v),
        Int("max_level_play", () => Utils.MaxLevel, v => Utils.MaxLevel = v),
        Int("max_hard_level_play", () => Utils.MaxHardLevel, v => Utils.MaxHardLevel = v),
        Int("current_room", () => Utils.CurrentRoom, v => Utils.CurrentRoom = v),
        Int("current_menu_room", () => Utils.CurrentMenuRoom, v => Utils.CurrentMenuRoom = v),
        Int("cache_level_index_7", () => Utils.GetCacheLevelIndex(7), v => Utils.SetCacheLevelIndex(7, v)),
        Bool("KEY_CURRENT_GIFT_DAY_STATE_5", () => Utils.GetStateClaimXmasDayGift(5), v => Utils.SetStateClaimXmasDayGift(5, v)),
        Text("kirv.vellimo.KEY_DAILY_REWARD", Utils.SReward, _ => Utils.HasClaimReward()),
    ];

    /// <summary>
    /// Passes names instead of rows, since xUnit can serialise a string and so list each key as a
    /// case of its own, which it could not do with delegates.
    /// </summary>
    public static IEnumerable<object[]> KeyNames => Keys.Select(k => new object[] { k.Name });

    /// <summary>
    /// Selects by the boxed type of the default, so rows defaulting to true and to false both
    /// qualify, while a default of 0 or 0f does not.
    /// </summary>
    public static IEnumerable<object[]> BooleanKeyNames => Keys.Where(k => k.Default is bool).Select(k => new object[] { k.Name });

    /// <summary>
    /// Throws when a name is missing or appears twice, which keeps the names in the table unique.
    /// </summary>
    static Key Find(string name) => Keys.Single(k => k.Name == name);

    [Theory]
    [MemberData(nameof(KeyNames))]
    public void A_fresh_install_reads_the_default_and_writes_nothing_until_set(string name)
    {
        var key = Find(name);
        // The read comes before the HasKey check on purpose: a getter that stored its own default
        // would be caught by the next line.
        Assert.Equal(key.Default, key.Get());
        Assert.False(PlayerPrefs.HasKey(name));

        key.Set(key.Other);
        Assert.True(PlayerPrefs.HasKey(name));
        // Compares with the default rather than with the value written, because the two can
        // differ. A 7 written to castle_current_map reads back as the last map index, and the
        // daily reward row never stores "Zed".
        Assert.NotEqual(key.Default, key.Get());
    }

    [Theory]
    [MemberData(nameof(BooleanKeyNames))]
    public void Booleans_are_stored_as_the_integers_1_and_0(string name)
    {
        var key = Find(name);
        key.Set(true);
        // The fallback of -99 is what a missing key would return, and it matches neither 1 nor 0.
        // The second check therefore also proves that false is stored as 0 and not by removing the
        // key.
        Assert.Equal(1, PlayerPrefs.GetInt(name, -99));
        key.Set(false);
        Assert.Equal(0, PlayerPrefs.GetInt(name, -99));
    }

    [Fact]
    public void Each_value_has_a_key_of_its_own()
    {
        // Writes one row at a time and expects each other row still to read its default, so two
        // accessors sharing a key, or a setter that touches a neighbour, are reported with both
        // names.
        foreach (var written in Keys)
        {
            written.Set(written.Other);
            // Records compare by value, so this leaves out just the row being written; the names
            // alone make two rows unequal.
            foreach (var other in Keys.Where(k => k != written))
                Assert.True(Equals(other.Default, other.Get()), $"writing {written.Name} changed {other.Name}");
            // Puts the row back to its default before the next one is written. This works because
            // the accessors read the store again each time: on the next pass this row is among
            // those that must show their default.
            PlayerPrefs.DeleteKey(written.Name);
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_stored_boolean_is_true_for_any_positive_integer(int stored, bool expected)
    {
        // Uses one flag that defaults to false and one that defaults to true, so the result must
        // come from the stored number. With 0 or -1 even sound_state reads false; with 5 even
        // rate_us reads true.
        PlayerPrefs.SetInt("rate_us", stored);
        PlayerPrefs.SetInt("sound_state", stored);
        Assert.Equal(expected, Data.UserRated);
        Assert.Equal(expected, Data.UserSound);
    }

    /// <summary>
    /// These two flags follow a stricter rule than the ones above: they test for exactly 1, so a
    /// stored 2 is false here although it would be true for rate_us. Replacing their reads with the
    /// common boolean read would break this.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void Summer_segments_and_Christmas_days_count_only_a_stored_1(int stored, bool expected)
    {
        PlayerPrefs.SetInt("SUMMER_PLAYTIME_SEGMENT_2_STATE4", stored);
        PlayerPrefs.SetInt("KEY_CURRENT_GIFT_DAY_STATE_5", stored);
        Assert.Equal(expected, Data.GetSummerSegmentState(2, 4));
        Assert.Equal(expected, Utils.GetStateClaimXmasDayGift(5));
    }

    [Fact]
    public void A_key_stored_as_another_kind_reads_as_its_default()
    {
        // The text "0" is not parsed as a number. An integer read of a key holding a string falls
        // back to the default, so sound stays on, and likewise a string read of an integer gives
        // the empty string.
        PlayerPrefs.SetString("sound_state", "0");
        PlayerPrefs.SetInt("user_name", 3);
        Assert.True(Data.UserSound);
        Assert.Equal("", Data.UserName);
    }
}
