using static System.FormattableString;

// Loading the level's map: reused from the preload or the replay when it is the right one, loaded by
// address otherwise, then placed; the next map is preloaded while the player plays.
public partial class GameManager
{
    private const float IntroFade = 1f;

    /// <summary>Shown when the map could not be loaded: a notice and the way back to the menu.</summary>
    public GameObject? levelMissingNotice;

    [NonSerialized] private LevelRoot? root;

    /// <summary>The per-level root object, made anew at each level start; touch input reaches its finger slicer.</summary>
    public LevelRoot? Root { get => root; set => root = value; }

    private void StartLevelLoad()
    {
        if (Utils.isHardMode) _ = LoadHardLevelToPlay(Utils.CurrentHardLevel);
        else _ = LoadLevelToPlay(Utils.CurrentLevel);
    }

    /// <summary>
    /// The main-series load: the kept or preloaded map when its recorded index is this level's, otherwise a
    /// load by address with one retry after the replay cache is rebuilt; then the level starts, the map is
    /// placed, a pending enemy introduction plays, and the next map is preloaded.
    /// </summary>
    public async Task LoadLevelToPlay(int levelIndex)
    {
        try
        {
            ResetFlagNextLevel();
            BridgeData bridge = Bridge();
            LevelMap? template;
            if (bridge.isReplay)
            {
                bridge.isReplay = false;
                template = Matching(bridge.previousLevelLoaded, levelIndex) ?? await LoadMap(bridge, levelIndex);
            }
            else
            {
                template = Matching(bridge.nextLevelLoaded, levelIndex) ?? await LoadMap(bridge, levelIndex);
            }
            _ = LoadNextLevel(bridge, levelIndex);
            FirstPlayLevel(Utils.CurrentLevel);

            if (template is null)
            {
                bridge.MakeCacheLevel();
                template = await LoadMap(bridge, levelIndex);
                _ = LoadNextLevel(bridge, levelIndex);
            }
            if (template is null)
            {
                Debug.LogError(Invariant($"The map of level {levelIndex + 1} could not be loaded, even after rebuilding the replay cache."));
                ShowLevelMissing();
                return;
            }

            bridge.previousLevelLoaded = template;
            if (!Playable(template.gameObject, LevelAddress.Level(levelIndex)))
            {
                ShowLevelMissing();
                return;
            }
            MapLevelManager placed = PlaceMap(template);
            await IntroduceEnemy(bridge, placed);
            if (placed.lstAllStick.Count > 0) playerMove = true;
        }
        catch (Exception e)
        {
            Debug.LogError(Invariant($"Level {levelIndex + 1} could not be started: {e}"));
            ShowLevelMissing();
        }
    }

    /// <summary>The hard-mode load: no preload, no replay keeping, no introduction.</summary>
    public async Task LoadHardLevelToPlay(int hardLevel)
    {
        if (!Utils.isHardMode) return;
        MapLevelManager? template = null;
        try
        {
            GameObject map = await Bridge().GetHardLevel(hardLevel);
            template = map.GetComponent<MapLevelManager>();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        if (template is null)
        {
            Debug.LogError(Invariant($"real level can not install :{hardLevel}"));
            ShowLevelMissing();
            return;
        }
        if (!Playable(template.gameObject, LevelAddress.HardLevel(hardLevel)))
        {
            ShowLevelMissing();
            return;
        }
        FirstPlayHardLevel(Utils.CurrentHardLevel);
        MapLevelManager placed = PlaceMap(template);
        if (placed.lstAllStick.Count > 0) playerMove = true;
    }

    /// <summary>A main-series level starts: flags cleared, a fresh level root, the start reported.</summary>
    public void FirstPlayLevel(int level)
    {
        ResetFlagNextLevel();
        CurrentLevel = level;
        NewRoot(level);
        int number = Utils.CurrentLevel + 1, coins = Utils.currentCoin;
        RescueAnalytic.LogEventLevelStart(number, coins);
        Action<int, int>? milestone = Utils.CurrentLevel switch
        {
            4 => RescueAnalytic.LogEventLevel5StartAction,
            8 => RescueAnalytic.LogEventLevel9StartAction,
            14 => RescueAnalytic.LogEventLevel15StartAction,
            18 => RescueAnalytic.LogEventLevel19StartAction,
            19 => RescueAnalytic.LogEventLevel20StartAction,
            _ => null,
        };
        milestone?.Invoke(number, coins);
    }

    /// <summary>A hard-mode level starts; the furthest hard level reached moves on with it.</summary>
    public void FirstPlayHardLevel(int hardLevel)
    {
        ResetFlagNextLevel();
        CurrentHardLevel = hardLevel;
        if (hardLevel > Utils.MaxHardLevel) Utils.MaxHardLevel = hardLevel;
        Utils.CurrentHardLevel = hardLevel;
        NewRoot(hardLevel);
        RescueAnalytic.LogEventHardLevelStart(Utils.CurrentHardLevel + 1, Utils.currentCoin);
    }

    /// <summary>The cross-scene holder, which the launcher leaves (and the level scene makes when opened on its own).</summary>
    private static BridgeData Bridge() => BridgeData.Instance ?? throw new InvalidOperationException("the cross-scene holder is missing");

    private static LevelMap? Matching(LevelMap? map, int levelIndex)
        => map.IsAlive() && map.CurrentLevelIndex == levelIndex ? map : null;

    /// <summary>The map template by address, tagged with the index it was loaded for; a failed load gives none.</summary>
    private static async Task<LevelMap?> LoadMap(BridgeData bridge, int levelIndex)
    {
        bridge.nextLevelLoaded = null;
        try
        {
            (GameObject? map, int realIndex) = await bridge.GetLevel(levelIndex);
            if (!map.IsAlive() || map.GetComponent<LevelMap>() is not { } levelMap || map.GetComponent<MapLevelManager>() is null) return null;
            levelMap.SetLevelLoaded(realIndex);
            return levelMap;
        }
        catch (Exception e)
        {
            Debug.LogError(Invariant($"The map of level {levelIndex + 1} could not be loaded: {e.Message}"));
            return null;
        }
    }

    /// <summary>Preloads the next level's map for the next start; a failure only logs, and the next level loads its map by address.</summary>
    private static async Task LoadNextLevel(BridgeData bridge, int levelIndex)
    {
        try
        {
            (GameObject? map, int realIndex) = await bridge.GetLevel(levelIndex + 1);
            if (!map.IsAlive() || map.GetComponent<LevelMap>() is not { } next) return;
            next.SetLevelLoaded(realIndex);
            bridge.nextLevelLoaded = next;
        }
        catch (Exception e)
        {
            Debug.LogWarning(Invariant($"The map of level {levelIndex + 2} was not preloaded: {e.Message}"));
        }
    }

    /// <summary>A map that breaks the level rules is not played: the fault is logged naming the map, the object and the field.</summary>
    private static bool Playable(GameObject template, string address)
    {
        try
        {
            LevelValidator.Validate(template, address);
            return true;
        }
        catch (TemplateException e)
        {
            Debug.LogError(Invariant($"The map '{address}' is not played: {e.Message}"));
            return false;
        }
    }

    private MapLevelManager PlaceMap(LevelMap template) => PlaceMap(template.GetComponent<MapLevelManager>()!);

    /// <summary>A copy of the map at the origin, the level camera framed on its view.</summary>
    private MapLevelManager PlaceMap(MapLevelManager template)
    {
        MapLevelManager placed = Instantiate(template, Vector3.zero, Quaternion.identity);
        mapLevel = placed;
        if (_camFollow?._myCam is { } camera && camera.IsAlive()) camera.orthographicSize = placed.cameraSize;
        return placed;
    }

    private void NewRoot(int level)
    {
        if (root.IsAlive()) DestroyImmediate(root.gameObject);
        root = null;
        if (PrefabResources.Instance?.root is not { } template || !template.IsAlive())
        {
            Debug.LogError("PrefabResources has no level root; the level plays without one.");
            return;
        }
        root = Instantiate(template);
        root.Setup(level);
        root.SetupDynamics();
        root.StartPlaying();
    }

    /// <summary>
    /// A map that brings an enemy not yet introduced waits, hidden, while its introduction plays over the room.
    /// An introduction or room that cannot be loaded is skipped: the map shows again and the level plays.
    /// </summary>
    private async Task IntroduceEnemy(BridgeData bridge, MapLevelManager placed)
    {
        if (placed.GetComponent<LevelIntroduceEnemy>() is not { } marker || Data.GetStateIntroduce(marker.Key)) return;
        placed.gameObject.SetActive(false);
        GameObject intro;
        BaseRoom room;
        try
        {
            intro = await AddressableTemplates.LoadAsync(marker.Key);
            Task<GameObject> roomLoad = bridge.GetRoom(Utils.CurrentRoom);
            await MainThread.WaitUntil(() => roomLoad.IsCompleted);
            room = (await roomLoad).GetComponent<BaseRoom>() ?? throw new InvalidOperationException(Invariant($"room {Utils.CurrentRoom + 1} has no room view"));
        }
        catch (Exception e)
        {
            Debug.LogError(Invariant($"The introduction {marker.Key} is skipped: {e.Message}"));
            if (placed.IsAlive()) placed.gameObject.SetActive(true);
            return;
        }
        bridge.currentRoomPrefab = room;
        FadeIn(IntroFade, () => _ = ShowIntroduction(intro, placed));
    }

    /// <summary>Shows the level scene's room with the introduction in it, in place of the room's own hero.</summary>
    private static async Task ShowIntroduction(GameObject intro, MapLevelManager placed)
    {
        GamePopup? popup = GamePopup.Instance;
        if (popup.IsAlive()) await popup.ShowRoomGameplay(false, false, false, null);
        if (!popup.IsAlive() || popup.currentRoom is not { } room || !room.IsAlive())
        {
            Debug.LogError("The enemy introduction is skipped: there is no room to play it in.");
            if (placed.IsAlive()) placed.gameObject.SetActive(true);
            return;
        }
        if (room.skeleton.IsAlive()) room.skeleton.gameObject.SetActive(false);
        Instantiate(intro, room.transform);
    }

    /// <summary>The map could not be loaded even after the retry: the player is told and offered the menu, not an empty level.</summary>
    private void ShowLevelMissing()
    {
        if (levelMissingNotice.IsAlive()) levelMissingNotice.SetActive(true);
    }

    /// <summary>Back to the menu: the screen is covered, hard mode left and the pools cleared before the menu loads.</summary>
    public void GoToMenu()
    {
        if (!Leave()) return;
        FadeIn2(0.5f, () =>
        {
            Utils.isHardMode = false;
            ObjectPoolerManager.Instance?.ClearAllPool();
            SceneManager.LoadSceneAsync(MenuScene.Name);
        });
    }
}
