using System.Collections;
using static System.FormattableString;

// The result screen: the map manager reports the end, and half a second later the win screen banks the
// level's rewards and moves the level index on, or the lose screen shows the loss.
public partial class GameManager
{
    private const float ResultDelay = 0.5f;
    /// <summary>Sixty hard-mode levels; after the last the series starts again.</summary>
    public const int HardLevels = 60;
    /// <summary>The lose panel's promoted-game picture, after the seven of the rotation.</summary>
    public const int LosePromotedSprite = 7;

    /// <summary>The win progress bar under the win panel.</summary>
    public WinProgressHandle? progressHandle;
    public PopupGift? popupGift;
    public PopupNewSkin? popupNewSkin;
    /// <summary>The promoted games' pictures by product id, then the lose panel's.</summary>
    public List<Sprite> spriteOtherGames = new();

    // One result per attempt: a second report (a late win after a loss, a loss reported twice), or one against
    // the decided outcome, is dropped before it can unlock, pay, save or log anything.
    [NonSerialized] private bool _resultReported;
    /// <summary>The win panel is open: the reward indicators keep the state they had.</summary>
    [NonSerialized] private bool _flagCheckFetchRewardIcon;
    /// <summary>The room-item unlock runs the camera effect itself.</summary>
    [NonSerialized] private bool _isActiveCameraEffect;
    [NonSerialized] private AdWrappers _ads;

    /// <summary>The level is won; only the first report of the attempt counts, and not against a decided loss.</summary>
    public void ShowWinPanel()
    {
        if (!AcceptResult(GAMESTATE.WIN)) return;
        if (groupCoin.IsAlive()) groupCoin.SetActive(true);
        SetActive(btnSkip, false);
        _flagCheckFetchRewardIcon = true;
        if (Utils.isHardMode) RescueAnalytic.LogEventHardLevelComplete(Utils.CurrentHardLevel + 1, Utils.currentCoin);
        else RescueAnalytic.LogEventLevelComplete(Utils.CurrentLevel + 1, Utils.currentCoin);
        StartCoroutine(IEWaitToShowWinLose(true));
    }

    /// <summary>The level is lost; only the first report of the attempt counts, and not against a decided win.</summary>
    public void ShowLosePanel()
    {
        if (!AcceptResult(GAMESTATE.LOSE)) return;
        if (groupCoin.IsAlive()) groupCoin.SetActive(false);
        SetActive(btnSkip, false);
        Utils.pauseUpdateFetchIcon = false;
        if (Utils.isHardMode) RescueAnalytic.LogEventHardLevelFaild(Utils.CurrentHardLevel + 1, Utils.currentCoin);
        else RescueAnalytic.LogEventLevelFaild(Utils.CurrentLevel + 1, Utils.currentCoin);
        StartCoroutine(IEWaitToShowWinLose(false));
    }

    /// <summary>Half a second after the report: the banners go, a won room item is unlocked in its room, then the panel shows.</summary>
    public IEnumerator IEWaitToShowWinLose(bool isWin)
    {
        _isActiveCameraEffect = false;
        yield return new WaitForSeconds(ResultDelay);
        AdsSelection.HideAllBanners();
        if (btnOtherGame.IsAlive()) btnOtherGame.gameObject.SetActive(Utils.CheckInternetConnection() && DataParam.turnOnCrossAds);
        if (isWin && NewRoomItem() is { } item)
        {
            IEnumerator unlock = UnlockRoomItem(item);
            while (unlock.MoveNext()) yield return unlock.Current;
        }
        if (gPanelWin.IsAlive() && gPanelWin.gameObject.activeSelf) yield break;
        if (isWin) WinScreen();
        else LoseScreen();
    }

    /// <summary>The camera glides to the winner (or the fallen) and zooms in while the panel settles.</summary>
    public void ActiveCamEff()
    {
        if (!_camFollow.IsAlive()) return;
        _camFollow.objectToFollow = gTargetFollow;
        _camFollow.beginFollow = true;
    }

    /// <summary>The loss content of the result panel: hard mode's or the main series'.</summary>
    public void LoseDisplay()
    {
        SetActive(btnTabNext, false);
        SetActive(btnx3Coin, false);
        SetActive(phaohoa, false);
        if (gPanelWin.IsAlive()) gPanelWin.sprite = loseSp;
        SetActive(loseObj, Utils.isHardMode);
        SetActive(loseObjNormal, !Utils.isHardMode);
    }

    /// <summary>The room item this win takes, when it is a room-item level's and still locked.</summary>
    private RoomItem? NewRoomItem()
    {
        if (!mapLevel.IsAlive() || mapLevel.questType != MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM || !FlagGetRoomItem) return null;
        if (!mapLevel.trTarget.IsAlive() || mapLevel.trTarget.GetComponent<RoomItem>() is not { } item) return null;
        List<SaveItem>? items = DataController.instance?.saveItems;
        return items is not null && item.Index < items.Count && !items[item.Index].unlock ? item : null;
    }

    /// <summary>
    /// The won item is stored, its room is shown behind a fade with the item flying into place and the
    /// fireworks after it; a room now complete gives way to the next room (up to the ninth), whose
    /// successor is preloaded while one is authored.
    /// </summary>
    private IEnumerator UnlockRoomItem(RoomItem item)
    {
        _isActiveCameraEffect = true;
        DataController data = DataController.instance!;
        data.saveItems[item.Index].unlock = true;
        data.SaveItem();
        if (Utils.CurrentRoom != item.RoomId) Utils.CurrentRoom = item.RoomId;

        Task<GameObject> room = Bridge().GetRoom(Utils.CurrentRoom);
        while (!room.IsCompleted) yield return null;
        if (Room(room) is not { } shown)
        {
            // No room to fly the item into: the result panel settles and counts its coins by itself.
            _isActiveCameraEffect = false;
            yield break;
        }
        Bridge().currentRoomPrefab = shown;
        Task? unlockShown = null;
        FadeIn(1f, () => unlockShown = ShowUnlockInRoom(item.ID, null, () =>
        {
            SetActive(phaohoa, true);
            ActiveCamEff();
        }));

        GamePopup? popups = GamePopup.Instance;
        if (!RoomComplete(data, item.RoomId))
        {
            if (popups.IsAlive()) _ = popups.ShowRoom(true, false, null);
            yield break;
        }
        if (Utils.CurrentRoom > 8) yield break;
        // The item flies into the room it belongs to: the next room takes its place only once that has begun.
        while (unlockShown is not { IsCompleted: true }) yield return null;
        IEnumerator advance = AdvanceRoom(popups);
        while (advance.MoveNext()) yield return advance.Current;
        if (Utils.CurrentRoom >= Config.MaxLevelCanReach / LevelAddress.LevelsPerRoom - 1) yield break;
        Task<GameObject> next = Bridge().GetRoom(Utils.CurrentRoom + 1);
        while (!next.IsCompleted) yield return null;
        if (Room(next) is { } preloaded) Bridge().newRoomPrefab = preloaded;
    }

    /// <summary>The next room becomes the level's and the menu's, and the menu shows it at its next visit.</summary>
    private IEnumerator AdvanceRoom(GamePopup? popups)
    {
        Utils.showNewRoom = false;
        Utils.CurrentRoom += 1;
        Task<GameObject> load = Bridge().GetRoom(Utils.CurrentRoom);
        while (!load.IsCompleted) yield return null;
        if (Room(load) is not { } room) yield break;
        BridgeData bridge = Bridge();
        bridge.currentRoomPrefab = room;
        bridge.menuRoomPrefab = room;
        Utils.CurrentMenuRoom = Utils.CurrentRoom;
        if (popups.IsAlive())
        {
            if (popups.menuRoom.IsAlive()) Destroy(popups.menuRoom.gameObject);
            popups.menuRoom = null;
            _ = popups.ShowRoom(true, false, null);
        }
        Utils.showNewRoom = true;
    }

    /// <summary>
    /// Shows the level scene's room, then plays item <paramref name="id"/> flying into place; the camera effect
    /// (the panel settling, the coins flying) follows when the room is left. Where no room can be shown, the
    /// effect runs at once, so the panel never stays enlarged with its coins uncounted.
    /// </summary>
    private static async Task ShowUnlockInRoom(int id, Action? onCompleted, Action cameraEffect)
    {
        GamePopup? popups = GamePopup.Instance;
        if (popups.IsAlive()) await popups!.ShowRoomGameplay(false, false, false, null);
        if (popups.IsAlive() && popups!.currentRoom is { } room && room.IsAlive() && room.gameObject.activeSelf) room.UnlockItem(id, onCompleted, cameraEffect);
        else cameraEffect();
    }

    // The win is one save point: a game killed at any moment has either all of it (coins, level, plays,
    // furthest level, rewards) or none.
    private void WinScreen() => PlayerPrefs.Commit(() =>
    {
        if (!_isActiveCameraEffect)
        {
            SetActive(phaohoa, true);
            ActiveCamEff();
        }
        Utils.currentCoin = StoredNumber.Add(Utils.currentCoin, Utils.CoinReward);
        Data.CurrentSummerTape += TapeTemp;
        TapeTemp = 0;
        ShowRewardAmounts();
        AdvanceLevel();
        OnUpdateCoin();
        // The panel's figure starts from the coins owned before the win and counts up as the coins land.
        if (txtCoinWin.IsAlive()) txtCoinWin.text = Invariant($"{CoinTemp}");
        if (DataParam.turnOnCrossAds) RotateCrossAds();

        if (gPanelWin.IsAlive()) gPanelWin.gameObject.SetActive(true);
        if (progressHandle.IsAlive())
        {
            progressHandle.UpdateProcess();
            progressHandle.gameObject.SetActive(true);
        }
        SetActive(btnReplay, false);
        if (SoundManager.Instance is { } sound)
        {
            PlayWinAhap();
            sound.PlaySound(sound.acWin);
        }
        QuestReward();
        CheckShowRate();
        DataController.instance?.SaveData();
    });

    /// <summary>The win panel's coin reward and its fivefold offer.</summary>
    private void ShowRewardAmounts()
    {
        if (txtCoinReward.IsAlive()) txtCoinReward.text = AmountText.Gain(Utils.CoinReward);
        if (txtX5CoinReward.IsAlive()) txtX5CoinReward.text = AmountText.Gain(Utils.CoinReward * Config.ValueIncreateWatchAdsWinLevel);
    }

    /// <summary>The won level's index moves on: hard mode wraps after its sixtieth level; the main series counts the play.</summary>
    private static void AdvanceLevel()
    {
        if (Utils.isHardMode)
        {
            Utils.CurrentHardLevel = NextHardLevel(Utils.CurrentHardLevel);
            return;
        }
        Utils.CurrentLevel += 1;
        Data.CountPlayLevel += 1;
        if (Utils.CurrentLevel > Utils.MaxLevel) Utils.MaxLevel = Utils.CurrentLevel;
    }

    /// <summary>The hard level after <paramref name="hardLevel"/>: 0 after the sixtieth.</summary>
    public static int NextHardLevel(int hardLevel) => hardLevel + 1 >= HardLevels ? 0 : hardLevel + 1;

    /// <summary>The rescued hostage hands over an egg shard; a gem or chest level in Ramadan gives a book.</summary>
    private void QuestReward()
    {
        if (!mapLevel.IsAlive() || Utils.isHardMode) return;
        switch (mapLevel.questType)
        {
            case MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE when Utils.idEasterEgg != -1:
                DataController.instance?.petDataController?.AddEggShard(Utils.idEasterEgg, 1);
                break;
            case MapLevelManager.QUEST_TYPE.COLLECT or MapLevelManager.QUEST_TYPE.OPEN_CHEST when Data.IsRamadanStarted():
                Data.CurrentBook += 1;
                SubmitBooks();
                break;
        }
    }

    /// <summary>The event ranking takes the new book count at once when logged in; otherwise the next ranking visit sends it.</summary>
    private static void SubmitBooks()
    {
        if (PlayfabHelper.Instance is { StatusLogin: true } helper && BridgeData.Instance?.IsUserBanned() != true)
            helper.SubmitScore(Data.CurrentBook, helper.NameTableEvent1, null, null);
    }

    private void LoseScreen()
    {
        if (DataParam.turnOnCrossAds && btnOtherGame.IsAlive())
        {
            if (LosePromotedSprite < spriteOtherGames.Count && btnOtherGame.image is { } image) image.sprite = spriteOtherGames[LosePromotedSprite];
            PopupNotification.Rewire(btnOtherGame, () =>
            {
                GameLinks.Open(GameLinks.LosePromoted);
                RescueAnalytic.LogEventClickCrossAds(Utils.currentCoin, Utils.CurrentLevel);
            });
        }
        ActiveCamEff();
        if (gPanelWin.IsAlive()) gPanelWin.gameObject.SetActive(true);
        if (progressHandle.IsAlive()) progressHandle.gameObject.SetActive(false);
        LoseDisplay();
        if (SoundManager.Instance is { acLose: { } lose } sound) sound.PlaySound(lose);
    }

    /// <summary>Each frame the offers' waiting marks show while no rewarded video is ready, until the win panel opens.</summary>
    protected override void Update()
    {
        if (_flagCheckFetchRewardIcon || Utils.pauseUpdateFetchIcon) return;
        bool waiting = !_ads.IsRewardedReady();
        SetActive(fetchSkipLevelLose, waiting);
        SetActive(fetchIncreaseRewardWin, waiting);
        SetActive(fetchSkipLevelInGame, waiting);
    }

    /// <summary>The scene is going: no level banner stays up over the next one.</summary>
    protected override void OnDisable() => AdsSelection.HideAllBanners();

    private static bool RoomComplete(DataController data, int room)
    {
        for (int i = room * BaseRoom.ItemCount; i < (room + 1) * BaseRoom.ItemCount; i++)
            if (i >= data.saveItems.Count || !data.saveItems[i].unlock) return false;
        return true;
    }

    /// <summary>The room view of a finished room load; a failed load is logged and gives none.</summary>
    private static BaseRoom? Room(Task<GameObject> load)
    {
        if (load.IsCompletedSuccessfully && load.Result.GetComponent<BaseRoom>() is { } room) return room;
        Debug.LogError(Invariant($"A room could not be loaded for the result screen: {load.Exception?.GetBaseException().Message ?? "it has no room view"}"));
        return null;
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go.IsAlive() && go.activeSelf != active) go.SetActive(active);
    }

    private bool AcceptResult(GAMESTATE result)
    {
        if (_resultReported || (IsDecided && gameState != result)) return false;
        _resultReported = true;
        return true;
    }
}
