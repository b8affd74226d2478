using Corvane.Loading;

/// <summary>
/// The launcher scene's one component. At start it runs the program's start-up steps once, shows the
/// splash (the summer one during the summer event) and hands the loading screen the load of the menu
/// scene, and starts the preload of the menu's room (drawn on the thread pool); once the splash has shown, it
/// starts those of the current level's map and, until it has been seen, the story, and the drawing of the
/// menu's pictures; none is awaited. A
/// preload that fails is logged and marked on the holder, so the menu goes on without it; a configuration that cannot be loaded ends the start-up on a screen that
/// says so and offers to quit.
/// </summary>
public class Laucher : Behaviour
{
    public const string MenuScene = "MainMenu";

    public Loader? loader;
    public Image? bg;
    public Image? logo;
    public Sprite? defaultSplash, summerSplash, defaultLogo, summerLogo;

    protected override void Start()
    {
        // The configuration is read all through the start-up; without it the game cannot go on.
        if (Config.Fault is { } fault)
        {
            Debug.LogError($"The game cannot start: {fault}");
            StartUpFaultScreen.Show(fault);
            return;
        }
        if (!Data.FirstOpen)
        {
            Data.FirstOpen = true;
            RescueAnalytic.AdjustLogEventFirstOpen();
        }
        bool summer = Data.IsSummmer2022Started();
        if (bg is not null)
        {
            bg.sprite = summer ? summerSplash : defaultSplash;
            bg.gameObject.SetActive(true);
        }
        if (logo is not null) logo.sprite = summer ? summerLogo : defaultLogo;
        Utils.showNewRoom = false;
        Utils.isHardMode = false;
        Utils.idEasterEgg = -1;
        // The data controller has already read the player's pet; clearing it then would lose it at the next save.
        if (!DataController.instance.IsAlive()) DataParam.currentPet = -1;
        Haptics.Enabled = Data.UserVibrate;
        _ = Addressables.InitializeAsync();
        Data.bannerId = Config.AdmobBannerId;
        Data.intertitialId = Config.AdmobInterstitialId;
        Data.rewardedId = Config.AdmobRewardedId;
        Application.targetFrameRate = 60;
        BridgeData? bridge = BridgeData.Instance;
        if (bridge is not null)
        {
            bridge.showUpdatePopupAction = UpdatePopupCheck.Action;
            bridge.StartDetectCountry();
        }
        LoadMenu();
        _ = LoadRoom();
        _ = PreloadOnceShown();
    }

    /// <summary>The splash shows first: what is built on the main loop for the menu and the level waits for the next frame.</summary>
    private static async Task PreloadOnceShown()
    {
        await MainThread.NextFrame();
        _ = LoadIntro();
        _ = LoadLevel();
        StartUpAhead.DrawMenu();
    }

    private void LoadMenu()
    {
        if (loader is null)
        {
            SceneManager.LoadSceneAsync(MenuScene);
            return;
        }
        // The screen fades away over the menu, so it outlives the launcher scene.
        DontDestroyOnLoad(loader.gameObject);
        loader.Load(MenuScene, OnSceneLoaded, [WaitGamePlay]);
    }

    /// <summary>The loading screen's scene-loaded callback; it stays registered after this scene is gone, so it touches nothing.</summary>
    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode) { }

    /// <summary>
    /// The loading screen's work, run on a worker thread: it registers a wait, tested each frame on the main
    /// loop, for the map and the room and then, on the first run, the story; the wait's end changes nothing.
    /// </summary>
    private static void WaitGamePlay()
    {
        bool stageOne = false;
        _ = MainThread.WaitUntil(() =>
        {
            if (BridgeData.Instance is not { } bridge) return true;
            if (!stageOne)
            {
                bool map = bridge.nextLevelLoaded.IsAlive() || bridge.levelLoadFailed;
                bool room = bridge.menuRoomPrefab.IsAlive() || bridge.menuRoomLoadFailed;
                if (!map || !room) return false;
                stageOne = true;
                if (Data.StoryIntro) return true;
            }
            return bridge.introPrefab.IsAlive() || bridge.introLoadFailed;
        });
    }

    /// <summary>The story's template, until it has been seen.</summary>
    public static async Task LoadIntro()
    {
        if (Data.StoryIntro || BridgeData.Instance is not { } bridge) return;
        try
        {
            GameObject template = await bridge.GetIntro();
            bridge.introPrefab = template.GetComponent<IntroController>()
                ?? throw new InvalidDataException($"the template '{LevelAddress.Intros}' has no IntroController");
        }
        catch (Exception e)
        {
            bridge.introLoadFailed = true;
            Debug.LogError($"The story could not be preloaded: {e.Message}");
        }
    }

    /// <summary>The current level's map, tagged with the level index it was loaded for.</summary>
    public static async Task LoadLevel()
    {
        if (BridgeData.Instance is not { } bridge) return;
        try
        {
            (GameObject? template, int real) = await bridge.GetLevel(Utils.CurrentLevel);
            LevelMap map = template?.GetComponent<LevelMap>() ?? throw new InvalidDataException("the map has no LevelMap");
            bridge.nextLevelLoaded = map;
            map.CurrentLevelIndex = real;
            bridge.previousLevelLoaded = map;
            map.CurrentLevelIndex = real;
        }
        catch (Exception e)
        {
            bridge.levelLoadFailed = true;
            Debug.LogError($"The level map could not be preloaded; the level loads it when it starts: {e.Message}");
        }
    }

    /// <summary>The room shown behind the menu.</summary>
    public static async Task LoadRoom()
    {
        if (BridgeData.Instance is not { } bridge) return;
        try
        {
            GameObject template = await bridge.GetRoom(Utils.CurrentMenuRoom);
            bridge.menuRoomPrefab = template.GetComponent<BaseRoom>() ?? throw new InvalidDataException("the room has no BaseRoom");
        }
        catch (Exception e)
        {
            bridge.menuRoomLoadFailed = true;
            Debug.LogError($"The menu room could not be preloaded: {e.Message}");
        }
    }
}
