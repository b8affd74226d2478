using System.Collections;

// The ways out of an attempt: the next level, a replay, a skip for a rewarded video, hard mode's end and the
// menu. Each ends in a scene load, after the interstitial pacing of its kind.
public partial class GameManager
{
    /// <summary>A way out was taken: further presses while the scene loads are dropped.</summary>
    [NonSerialized] private bool _leaving;

    /// <summary>The next level (the result screen's next button).</summary>
    public void OnNextLevel()
    {
        if (!Leave()) return;
        NextLevelPacing();
        HideLevel();
        ObjectPoolerManager.Instance?.ClearAllPool();
        SceneManager.LoadSceneAsync(MainGameScene.Name);
    }

    /// <summary>The next level after a skip: <paramref name="actionIncreaseLevel"/> moves the index on after the pacing.</summary>
    public void OnNextLevel(Action? actionIncreaseLevel)
    {
        if (!Leave()) return;
        NextLevelPacing();
        actionIncreaseLevel?.Invoke();
        ObjectPoolerManager.Instance?.ClearAllPool();
        HideLevel();
        SceneManager.LoadSceneAsync(MainGameScene.Name);
    }

    /// <summary>The same level again, on the map kept from this attempt.</summary>
    public void OnReplay()
    {
        if (!Leave()) return;
        if (DataParam.isInterAdShowReload && Data.FirstOpenAds)
        {
            countReloadLevel += 1;
            if (countReloadLevel >= DataParam.interAdShowCountReload && SecondsSince(DataParam.oldTimeReloadShowAds) >= DataParam.timeShowInterAdReloadDelay)
            {
                countReloadLevel = 0;
                DataParam.oldTimeReloadShowAds = GameClock.Now;
                AdsSelection.ShowInterstitial();
            }
        }
        ObjectPoolerManager.Instance?.ClearAllPool();
        if (BridgeData.Instance is { } bridge) bridge.isReplay = true;
        SceneManager.LoadSceneAsync(MainGameScene.Name);
    }

    /// <summary>Hard mode's way back to the main series, without an interstitial.</summary>
    public void ToNormal()
    {
        if (!Leave()) return;
        if (SoundManager.Instance is { audioSouceBG: { } music }) music.volume = 1f;
        Utils.isHardMode = false;
        HideLevel();
        ObjectPoolerManager.Instance?.ClearAllPool();
        SceneManager.LoadSceneAsync(MainGameScene.Name);
    }

    /// <summary>The loss interstitial: at most one per its delay, whatever the installation's age.</summary>
    public void CheckShowAds()
    {
        if (!DataParam.isInterAdShowLose || SecondsSince(DataParam.oldTimeLoseShowAds) < DataParam.timeShowInterAdLoseDelay) return;
        DataParam.oldTimeLoseShowAds = GameClock.Now;
        AdsSelection.ShowInterstitial();
    }

    /// <summary>Skip from the level screen.</summary>
    public void OnSkipByVideo() => SkipLevelInternal(null, null);

    /// <summary>Skip from the lose panel.</summary>
    public void OnSkipLevelOnLose() => SkipLevelInternal(RescueAnalytic.AdjustLogEventSkipLoseLevel, RescueAnalytic.AdjustLogEventSkipLoseHardLevel);

    /// <summary>
    /// A skip for a rewarded video: the level index moves on and the next level loads; a room-item level also
    /// unlocks its item, and then the next level loads only once the item has flown into its room. A skip never
    /// spares the next interstitial and never moves the furthest level reached.
    /// </summary>
    public void SkipLevelInternal(Action? adjustLogLevel, Action? adjustLogHardLevel)
    {
        if (_leaving) return;
        AdsSelection.ShowRewarded(() => Skip(adjustLogLevel, adjustLogHardLevel), "gameplay");
    }

    private void Skip(Action? adjustLogLevel, Action? adjustLogHardLevel)
    {
        if (!this.IsAlive()) return;
        if (Utils.isHardMode)
        {
            OnNextLevel(() => Utils.CurrentHardLevel = NextHardLevel(Utils.CurrentHardLevel));
            RescueAnalytic.LogEventLevelSkipHardMode(Utils.currentCoin, Utils.CurrentHardLevel);
            adjustLogHardLevel?.Invoke();
            return;
        }
        if (LevelContainRoomItem && SkippedRoomItem() is { } item)
        {
            StartCoroutine(SkipRoomItem(item, adjustLogLevel));
            return;
        }
        OnNextLevel(NextMainLevel);
        RescueAnalytic.LogEventLevelSkip(Utils.currentCoin, Utils.CurrentLevel);
        adjustLogLevel?.Invoke();
    }

    // One save point: the level and the play count move on together.
    private static void NextMainLevel() => PlayerPrefs.Commit(() =>
    {
        Utils.CurrentLevel += 1;
        Data.CountPlayLevel += 1;
    });

    /// <summary>The room item of a room-item level; a level that names one but holds none skips as a plain level.</summary>
    private RoomItem? SkippedRoomItem()
    {
        if (!mapLevel.IsAlive() || mapLevel.questType != MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM) return null;
        return mapLevel.trTarget.IsAlive() ? mapLevel.trTarget.GetComponent<RoomItem>() : null;
    }

    /// <summary>
    /// The skipped level's item is stored and flies into its room; its completion loads the next level. A room
    /// now complete gives way to the next one up to the eighth room; no further room is preloaded.
    /// </summary>
    private IEnumerator SkipRoomItem(RoomItem item, Action? adjustLogLevel)
    {
        if (DataController.instance is { } data && item.Index < data.saveItems.Count)
        {
            data.saveItems[item.Index].unlock = true;
            data.SaveItem();
        }
        if (Utils.CurrentRoom != item.RoomId) Utils.CurrentRoom = item.RoomId;
        Task<GameObject> load = Bridge().GetRoom(Utils.CurrentRoom);
        while (!load.IsCompleted) yield return null;
        if (Room(load) is not { } room)
        {
            // Without its room the item cannot fly in: the skip still moves on.
            OnNextLevel(NextMainLevel);
            yield break;
        }
        Bridge().currentRoomPrefab = room;
        FadeIn(1f, () => _ = ShowUnlockInRoom(item.ID, () => OnNextLevel(NextMainLevel), null));

        GamePopup? popups = GamePopup.Instance;
        DataController? saved = DataController.instance;
        if (saved is null || !RoomComplete(saved, item.RoomId))
        {
            if (popups.IsAlive()) _ = popups.ShowRoom(true, false, null);
        }
        else if (Utils.CurrentRoom <= 6)
        {
            IEnumerator advance = AdvanceRoom(popups);
            while (advance.MoveNext()) yield return advance.Current;
        }
        RescueAnalytic.LogEventLevelSkip(Utils.currentCoin, Utils.CurrentLevel);
        adjustLogLevel?.Invoke();
    }

    /// <summary>
    /// The next-level interstitial, spared when a rewarded video was granted on this result screen: a new
    /// installation sees its first once it reaches the configured level; afterwards every so many transitions,
    /// and no sooner than the delay after the last.
    /// </summary>
    private void NextLevelPacing()
    {
        if (FlagShowRewardWinLevel) return;
        if (Data.FirstOpenAds)
        {
            countPlayLevel += 1;
            if (countPlayLevel < DataParam.interAdShowCount || SecondsSince(DataParam.oldTimeShowAds) < DataParam.timeInterAdShowDelay) return;
            countPlayLevel = 0;
            DataParam.oldTimeShowAds = GameClock.Now;
            AdsSelection.ShowInterstitial();
            return;
        }
        if (Utils.CurrentLevel < DataParam.interAdShowCountInNewApp) return;
        AdsSelection.ShowInterstitial();
        Data.FirstOpenAds = true;
    }

    private static double SecondsSince(DateTime time) => (GameClock.Now - time).TotalSeconds;

    private void HideLevel()
    {
        if (background.IsAlive()) background.gameObject.SetActive(false);
        if (canvasUI.IsAlive()) canvasUI.gameObject.SetActive(false);
        if (mapLevel.IsAlive()) Destroy(mapLevel.gameObject);
    }

    private bool Leave()
    {
        if (_leaving) return false;
        _leaving = true;
        return true;
    }
}
