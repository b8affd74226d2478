/// <summary>
/// Every popup screen the popup host opens, one line each: its builder and the view scene that shows it
/// (opened with `--scene`). The host makes each popup from its builder the first time it is asked for.
/// </summary>
public static class PopupScreens
{
    /// <summary>
    /// Sample news for the update screen's view: the UpdateView entry below passes it as the first
    /// argument of ShowUpdatePopup, with null for both actions. The line break in it makes two
    /// lines, so a look at the view also tests how the popup holds more than one line of text. The
    /// other views hand in null in the same way where a caller would give an action, so a popup
    /// listed here has to bear a missing one, as PopupSetting and PopupShop do by calling theirs
    /// through ?.Invoke.
    /// </summary>
    public const string UpdatePreview = "New levels!\nNew skins!";
    // The server's side of the comparison's view, against a new player: ahead in level, even in coins, behind in skins.
    public const int ComparedLevel = 11, ComparedCoins = 0, ComparedSkins = 1;

    /// <summary>
    /// Building this table stores only delegates: a builder runs when its Build is called, not
    /// here. Of&lt;T&gt; takes the popup class from the builder's declared return type, so a
    /// builder declared to return a base class would be filed under that base. The lookup below
    /// compares types exactly and takes the first match, so a second entry for the same class would
    /// never be found. Entries without a preview, such as RateView, fall back to
    /// host.Show&lt;T&gt;(). In the comparison entry the level 11 reads as "Level 12", because
    /// PopupOkCloseNotification adds one for display.
    /// </summary>
    public static readonly PopupScreen[] All =
    [
        PopupScreen.Of(PopupTemplates.Notification, "NoticeView", host => host.ShowNotificationPopup(null, MenuController.NoEventYet)),
        PopupScreen.Of(PopupTemplates.Community, "CommunityView", host => host.ShowOkNotificationPopup(null, null)),
        PopupScreen.Of(PopupTemplates.HardMode, "HardModeView", host => host.ShowHardMode(null)),
        PopupScreen.Of(PopupTemplates.HardModeNotice, "HardModeNoticeView", host => host.ShowHardModeNotiPopup(null, null)),
        PopupScreen.Of(PopupTemplates.RoomPicker, "RoomPickerView", host => host.ShowChooseLevelPopup(null)),
        PopupScreen.Of(PopupTemplates.Rate, "RateView"),
        PopupScreen.Of(PopupTemplates.Update, "UpdateView", host => host.ShowUpdatePopup(UpdatePreview, null, null)),
        PopupScreen.Of(PopupTemplates.NoInternet, "NoInternetView", host => host.ShowNoInternetPopup()),
        PopupScreen.Of(PopupTemplates.CollectSkin, "CollectSkinView"),
        PopupScreen.Of(PopupTemplates.DebugPopup, "DebugView"),
        PopupScreen.Of(PopupTemplates.Setting, "SettingsView", host => host.ShowSettingPopup(null, null, null, null)),
        PopupScreen.Of(PopupTemplates.BackupAccount, "BackupAccountView"),
        PopupScreen.Of(PopupTemplates.OkClose, "BackupCompareView", host => host.ShowOkCloseNotification(null, null, PlayfabHelper.BackupMessage,
            PlayfabHelper.BackupTitle, ComparedLevel, ComparedCoins, ComparedSkins, PlayfabHelper.ServerColumn, PlayfabHelper.DeviceColumn, true)),
        PopupScreen.Of(RewardTemplates.DailyReward, "DailyRewardView", host => host.ShowDailyRewardPopup(null, null, null, null, null)),
        PopupScreen.Of(RewardTemplates.GiftCode, "GiftCodeView", host => host.ShowGiftCodePopup(null, null)),
        PopupScreen.Of(LuckySpinTemplate.Build, "LuckySpinView", host => host.ShowLuckySpinPopup(null, null)),
        PopupScreen.Of(RewardTemplates.GiftCodeComplete, "GiftRevealView", host => host.ShowGiftCodeCompletesPopup(null, null, PopupGiftCodeComplete.SummerHero, -1)),
        PopupScreen.Of(PopupSkinTemplate.Build, "SkinView", host => host.ShowSkinPopup(null, null, null, null, null)),
        PopupScreen.Of(PopupTemplates.Login, "NameView", host => host.ShowPopupLogin(null)),
        PopupScreen.Of(PopupTemplates.Flag, "FlagListView", host => host.ShowFlagPopup()),
        PopupScreen.Of(PopupTemplates.Leaderboard, "LeaderboardView", host => host.ShowLeaderboard()),
        PopupScreen.Of(PopupTemplates.RankHalloween, "EventRankView", host => host.ShowRankHalloween()),
        PopupScreen.Of(PopupTemplates.Shop, "ShopView", host => host.ShowShopPopup(null, null)),
        PopupScreen.Of(PopupTemplates.Pets, "PetsView", host => host.ShowPopupEaster(null)),
        PopupScreen.Of(PopupTemplates.Castle, "CastleView", host => host.ShowCastlePopup(null, null, null, null)),
        PopupScreen.Of(EventTemplates.Halloween, "HalloweenView", host => host.ShowPopupHalloween(null)),
        PopupScreen.Of(XmasTemplates.Xmas, "XmasView", host => host.ShowPopupXmas(null)),
        PopupScreen.Of(EventTemplates.Valentine, "ValentineView", host => host.ShowPopupValentine(null)),
        PopupScreen.Of(EventTemplates.Ramadan, "RamadanView", host => host.ShowPopupRamada(null)),
        PopupScreen.Of(SummerTemplates.Board, "SummerView", host => host.ShowPopupSummer(null)),
    ];

    /// <summary>The screen of a popup class, or null when none is listed.</summary>
    public static PopupScreen? Of(Type type) => Array.Find(All, s => s.Type == type);
}
