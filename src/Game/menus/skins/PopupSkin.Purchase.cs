// The ways to a locked skin: coins, a rewarded video, a share, and the shortcuts to the screens that give
// skins. Every unlock is one save point: the records, the coins and the choice reach the store together, at once.
public partial class PopupSkin
{
    public const string XmasNotStarted = "No events have started yet!";
    public const string EventNotStarted = "Events has't started yet!";
    public const string ShareFailed = "Facebook share failed!";
    public const string InvalidShare = "Invalid Sharing Reward!";
    public const string ShareLinkName = "Vellimo - Tarrowby";
    public const string ShareCaption = "Join me now!";
    private const string VideoPlacement = "outfit";

    // The skin of the share in progress (−1 for none), and whether it is a hero skin.
    [NonSerialized] private int _valueShareSuccessCache = -1;
    [NonSerialized] private bool _isBossShareCache;

    /// <summary>Buys hero skin <paramref name="index"/>; the tops sold with their stages bring them along.</summary>
    public void BuyHero(int index, int price)
    {
        bool bought = OnBuyByCoinPressed(price, () =>
        {
            if (Array.IndexOf(SkinGroups.SoldWithStages, index) >= 0) UnlockGroup(index);
            else UnlockHero(index);
        });
        if (!bought) return;
        int top = SkinGroups.TopOf(index);
        if (top >= 0) UpdateSkinSelectGroup(top - 2, top - 1, top, DataParam.currentHero);
    }

    public void BuyWife(int index, int price)
    {
        if (OnBuyByCoinPressed(price, () => UnlockWife(index))) RefreshAllWife();
    }

    /// <summary>
    /// Pays <paramref name="price"/> coins for <paramref name="unlock"/> when the player has them, and saves the
    /// purchase at once; with too few coins nothing changes. A purchase does not choose the skin.
    /// </summary>
    public bool OnBuyByCoinPressed(int price, Action unlock)
    {
        _actionBuyByCoin?.Invoke();
        if (Utils.currentCoin < price) return false;
        unlock();
        Utils.currentCoin -= price;
        Save();
        UpdateCurrencyDisplay();
        RefreshAllItem();
        LogUnlockAllSkinHero();
        return true;
    }

    /// <summary>
    /// A rewarded video for <paramref name="actionUnlock"/>: the unlock comes only when the video has been watched
    /// to the end, and is saved at once. Nothing happens while no advert network can show one.
    /// </summary>
    public bool OnBuyByVideoAdsPressed(Action actionUnlock) => AdsSelection.ShowRewarded(() =>
    {
        actionUnlock();
        _actionBuyByVideo?.Invoke();
        LogUnlockAllSkinHero();
        Save();
        RefreshAllItem();
        RefreshAllWife();
    }, VideoPlacement);

    /// <summary>Unlocks hero skin <paramref name="index"/> when locked, and reports it.</summary>
    public void UnlockHero(int index)
    {
        if (DataController.instance?.savehero is not { } heroes || index < 0 || index >= heroes.Count || heroes[index].unlock) return;
        heroes[index].unlock = true;
        RescueAnalytic.LogEventUnlockSkinHero(HeroData.BossSkinWithIndex(index), Utils.currentCoin, Utils.CurrentLevel + 1);
    }

    /// <summary>Unlocks the group whose top is <paramref name="top"/>, its lower stages first.</summary>
    public void UnlockGroup(int top)
    {
        UnlockHero(top - 2);
        UnlockHero(top - 1);
        UnlockHero(top);
    }

    public void UnlockWife(int index)
    {
        if (DataController.instance?.savePrincess is { } wives && index >= 0 && index < wives.Count) wives[index].unlock = true;
    }

    /// <summary>Reports, once, that every hero skin is owned.</summary>
    public void LogUnlockAllSkinHero()
    {
        if (Data.AllHeroUnlocked || DataController.instance?.savehero is not { } heroes || heroes.Exists(h => !h.unlock)) return;
        RescueAnalytic.LogEventAllHeroUnlocked(Utils.currentCoin, Utils.CurrentLevel);
    }

    /// <summary>
    /// Shares the game's store page for skin <paramref name="valueShareSuccess"/>; a platform without a store page
    /// (the desktop) shares nothing, so its share skins cannot be had there.
    /// </summary>
    public void OnShareFacebook(int valueShareSuccess, bool isBoss)
    {
        _isBossShareCache = isBoss;
        _valueShareSuccessCache = valueShareSuccess;
        string link = GameLinks.StorePage;
        if (link.Length == 0) return;
        PlatformServices.SocialNetwork.ShareLink(new SharedLink(link, ShareLinkName, ShareCaption), ShareCallback);
    }

    /// <summary>The end of a share: a posted one gives its skin (a share top with its stages), saved at once.</summary>
    public void ShareCallback(ShareResult result)
    {
        if (!result.Succeeded)
        {
            GamePopup.Instance?.ShowNotificationPopup(null, ShareFailed);
            return;
        }
        int v = _valueShareSuccessCache;
        if (v == -1) return;
        RescueAnalytic.LogEventShareFb(Utils.CurrentLevel, Utils.currentCoin);
        RescueAnalytic.AdjustLogEventShareFb();
        int count = (_isBossShareCache ? DataController.instance?.savehero : DataController.instance?.savePrincess)?.Count ?? 0;
        if (v < 0 || v >= count)
        {
            GamePopup.Instance?.ShowNotificationPopup(null, InvalidShare);
            return;
        }
        if (_isBossShareCache)
        {
            if (Array.IndexOf(SkinGroups.SharedWithStages, v) >= 0) UnlockGroup(v);
            else UnlockHero(v);
        }
        else
        {
            UnlockWife(v);
        }
        Save();
        RefreshAllItem();
        RefreshAllWife();
    }

    public void OnDailyRewardButtonPressed() => _actionDailyReward?.Invoke(UpdateCurrencyDisplay);

    /// <summary>The shop; when it closes, the cells look again at the coins.</summary>
    public void OnToShopButtonPressed() => _actionToShop?.Invoke(UpdateCurrencyDisplay, RefreshAllItem);

    public void OnGiftCodeButtonPressed() => GamePopup.Instance?.ShowGiftCodePopup(null, null);

    public void OnXmasButtonPressed() => EventShortcut(Data.IsXmasStarted(), XmasNotStarted,
        host => host.ShowPopupXmas(() => BackFromEvent(menu => menu.RefreshNotiXmas())));

    public void OnVltButtonPressed() => EventShortcut(Data.IsVltStarted(), EventNotStarted,
        host => host.ShowPopupValentine(() => BackFromEvent(menu => menu.RefreshNotiVlt())));

    public void OnRamadanButtonPressed() => EventShortcut(Data.IsRamadanStarted(), EventNotStarted,
        host => host.ShowPopupRamada(() => BackFromEvent(menu => menu.RefreshNotiRamada())));

    /// <summary>The summer board while the event runs; coming back shows what it gave.</summary>
    public void OnSummerButtonPressed()
    {
        if (Data.IsSummmer2022Started()) GamePopup.Instance?.ShowPopupSummer(RefreshBackSummer);
        else GamePopup.Instance?.ShowNotificationPopup(null, EventNotStarted);
    }

    /// <summary>After the summer board: the menu's badge, and the cells and previews of the skins it may have given and put on.</summary>
    public void RefreshBackSummer() => BackFromEvent(menu => menu.RefreshNotiSummer());

    private static void EventShortcut(bool open, string notice, Action<GamePopup> show)
    {
        if (GamePopup.Instance is not { } host) return;
        if (open) show(host);
        else host.ShowNotificationPopup(null, notice);
    }

    // An event may have given skins and coins: the menu's badge, the coins and every cell look again.
    private void BackFromEvent(Action<MenuController> refreshBadge)
    {
        if (MenuController.instance is { } menu && menu.IsAlive()) refreshBadge(menu);
        UpdateCurrencyDisplay();
        ShowCurrentHero();
        DisplaySelect();
        DisplaySelectPrincess();
        RefreshAllItem();
        RefreshAllWife();
    }
}
