using System.Globalization;
using static System.FormattableString;

/// <summary>
/// The player's place in the game (level and room indices, read and written through the preference
/// store), the daily-reward and Christmas-calendar state, what one scene hands to the next (held in
/// memory only), the level objects' tags and a few platform queries.
/// </summary>
public static class Utils
{
    public const int BASE_COIN = 100;
    public const string GAME_KEY = "kirv.vellimo";
    public const string TAG_STICKBARRIE = "StickBarrie";
    public const string TAG_LAVA = "Trap_Lava";
    public const string TAG_ICE_WATER = "Ice";
    public const string TAG_GAS = "Trap_Gas";
    public const string TAG_WIN = "Tag_Win";
    public const string TAG_STONE = "Tag_Stone";
    public const string TAG_CHEST = "Chest";
    public const string TAG_ITEM = "Item";
    public const string TAG_WALL_BOTTOM = "Wall_Bottom";
    public const string TAG_SWORD = "Sword";

    private const string DailyGiftKey = GAME_KEY + ".KEY_CURRENT_DAILY_GIFT";
    private const string DailyRewardKey = GAME_KEY + ".KEY_DAILY_REWARD";
    // The daily reward's mark holds the year, so the same day a year later is a new day.
    private const string DailyRewardFormat = "yyyy-MM-dd";
    private const string XmasDayClaimedKey = "KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED";
    private const string XmasClaimTimeKey = "KEY_LAST_TIME_CLAIM_XMAS_GIFT";
    private const string XmasDayStateKey = "KEY_CURRENT_GIFT_DAY_STATE";
    // The claim time's text is the same whatever the device's language: 12/25/2021 08:05:09.
    private const string XmasClaimTimeFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>Coins owned; loaded and saved by <see cref="DataController"/>.</summary>
    public static int currentCoin = 0;
    /// <summary>The level being played is a hard-mode level.</summary>
    public static bool isHardMode = false;
    /// <summary>Pet whose egg shard the current save-the-hostage level awards, -1 for none.</summary>
    public static int idEasterEgg = -1;
    /// <summary>A new room was reached; the room screen shows it after the next item unlock.</summary>
    public static bool showNewRoom = false;
    public static int roomId = 0;
    public static int roomItemId = 0;
    /// <summary>Set while a rewarded advert shows; pauses the screens' video-availability marks.</summary>
    public static bool pauseUpdateFetchIcon = false;
    /// <summary>Country picked in the flag list before it is confirmed.</summary>
    public static string tempCountryCode = "";

    /// <summary>Day 1 to 7 of the daily-reward cycle; 0 until <see cref="LoadGameData"/>.</summary>
    public static int curDailyGift = 0;
    public static bool cantakegiftdaily = false;
    /// <summary>The last Christmas calendar day claimed.</summary>
    public static int currentDayXmasGiftClaimed = 0;
    /// <summary>Local time of the last Christmas calendar claim.</summary>
    public static DateTime lastTimeClaimXmasGift = GameClock.Now;

    public static int CoinReward => BASE_COIN;

    /// <summary>0-based index of the next main-series level.</summary>
    public static int CurrentLevel { get => StoredNumber.Read("current_level_play", 0, 0, StoredNumber.LevelLimit - 1); set => PlayerPrefs.SetInt("current_level_play", value); }
    public static int CurrentHardLevel { get => StoredNumber.Read("current_hard_level_play", 0, 0, GameManager.HardLevels - 1); set => PlayerPrefs.SetInt("current_hard_level_play", value); }
    public static int MaxLevel { get => StoredNumber.Read("max_level_play", 0, 0, StoredNumber.LevelLimit - 1); set => PlayerPrefs.SetInt("max_level_play", value); }
    public static int MaxHardLevel { get => StoredNumber.Read("max_hard_level_play", 0, 0, GameManager.HardLevels - 1); set => PlayerPrefs.SetInt("max_hard_level_play", value); }
    /// <summary>Room of the level being played.</summary>
    public static int CurrentRoom { get => StoredNumber.Read("current_room", 0, 0, LevelAddress.RoomCount - 1); set => PlayerPrefs.SetInt("current_room", value); }
    /// <summary>Room shown in the menu.</summary>
    public static int CurrentMenuRoom { get => StoredNumber.Read("current_menu_room", 0, 0, LevelAddress.RoomCount - 1); set => PlayerPrefs.SetInt("current_menu_room", value); }

    /// <summary>Entry <paramref name="index"/> of the replay cache: the authored level index at that position.</summary>
    public static int GetCacheLevelIndex(int index) => PlayerPrefs.GetInt(Invariant($"cache_level_index_{index}"));
    public static void SetCacheLevelIndex(int index, int level) => PlayerPrefs.SetInt(Invariant($"cache_level_index_{index}"), level);

    /// <summary>Loads the calendar copies; the menu calls it each time it starts.</summary>
    public static void LoadGameData()
    {
        curDailyGift = PlayerPrefs.GetInt(DailyGiftKey, 1);
        if (curDailyGift > 7) curDailyGift = 1;
        LoadXmasGift();
    }

    /// <summary>The Christmas calendar's copies: the days claimed and the last claim time.</summary>
    public static void LoadXmasGift()
    {
        lastTimeClaimXmasGift = ReadXmasClaimTime();
        currentDayXmasGiftClaimed = PlayerPrefs.GetInt(XmasDayClaimedKey);
    }

    /// <summary>The local date on which the daily reward was last claimed, as yyyy-MM-dd.</summary>
    public static string SReward() => PlayerPrefs.GetString(DailyRewardKey);

    /// <summary>Today's prize is taken; a missing or unreadable mark leaves it open.</summary>
    public static bool IsClaimReward() =>
        DateTime.TryParseExact(SReward(), DailyRewardFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
        && day == GameClock.Now.Date;

    public static void HasClaimReward() => PlayerPrefs.SetString(DailyRewardKey, TodayMark());

    public static void SaveDailyGift() => PlayerPrefs.SetInt(DailyGiftKey, curDailyGift);

    public static void SaveXmasGift()
    {
        PlayerPrefs.SetInt(XmasDayClaimedKey, currentDayXmasGiftClaimed);
        PlayerPrefs.SetString(XmasClaimTimeKey, lastTimeClaimXmasGift.ToString(XmasClaimTimeFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The next calendar day may be claimed: a day has passed since the last claim.</summary>
    public static bool CanClaimDayXmasReward()
    {
        lastTimeClaimXmasGift = ReadXmasClaimTime();
        return lastTimeClaimXmasGift.AddHours(24) <= GameClock.Now;
    }

    /// <summary>Whether calendar day <paramref name="day"/> was claimed; only a stored 1 counts.</summary>
    public static bool GetStateClaimXmasDayGift(int day) => PlayerPrefs.GetInt(Invariant($"{XmasDayStateKey}_{day}")) == 1;
    public static void SetStateClaimXmasDayGift(int day, bool state) => Data.SetBool(Invariant($"{XmasDayStateKey}_{day}"), state);

    /// <summary>Coins reach the store only through <see cref="DataController.SaveData"/>.</summary>
    public static void SaveCoin() { }

    public static void SaveGameData() { }

    /// <summary>The hostage's animations of handing over the egg of <see cref="idEasterEgg"/>.</summary>
    public static (string, string) GetAnimationGiveEggWife()
    {
        int n = idEasterEgg + 1;
        return (Invariant($"Egg{n}"), Invariant($"Egg{n}{n}"));
    }

    /// <summary>
    /// Android or iOS: touch-first input and the store pages. Adverts and analytics ask
    /// <see cref="PlatformServices.Supported"/> instead, which the desktop build has too.
    /// </summary>
    public static bool IsMobile => Application.platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    public static bool CheckInternetConnection() => Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>The facing sign of a character that moves or attacks towards <paramref name="target"/>.</summary>
    public static int ChangeScale(Vector2 self, Vector2 target) => self.x < target.x ? 1 : -1;

    /// <summary>This game's store page; where the platform has none, nothing opens.</summary>
    public static void GotoStore() => GameLinks.Open(GameLinks.StorePage);

    public static float DistanceScrollDrag(float sizeScrollbar) => sizeScrollbar - 0.1f;

    // A missing or unreadable claim time reads as the earliest one, so the next day can be claimed at once.
    private static DateTime ReadXmasClaimTime() =>
        DateTime.TryParseExact(PlayerPrefs.GetString(XmasClaimTimeKey), XmasClaimTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time : DateTime.MinValue;

    private static string TodayMark() => GameClock.Now.ToString(DailyRewardFormat, CultureInfo.InvariantCulture);
}
