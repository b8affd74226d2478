using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// A fresh installation with scripted outside services and a level controller whose screen holds only what the controller reads:
/// texts, images, the castle and shop buttons, three backgrounds, the fade layer and quest titles that
/// name their quest. The controller wakes at once and starts at the first step.
/// </summary>
sealed class GameManagerScope : IDisposable
{
    private readonly ServiceScope services = new();
    public readonly RecordingHaptics Haptics = new();

    public GameManagerScope()
    {
        Utils.isHardMode = false;
        Utils.currentCoin = 0;
        Utils.idEasterEgg = -1;
        GameManager.instance = null;
        MapLevelManager.Instance = null;
        // The level root asset keeps the template of the host that loaded it.
        PrefabResources.Instance = null;
        Backgrounds = Enumerable.Range(0, 3).Select(i => Sprite.Create(new Texture2D(4, 4), new Vector2(0.5f, 0.5f), 100f)).ToArray();
    }

    public HeadlessHost Host => services.Host;

    public ServiceScope Services => services;

    /// <summary>The menu scene for a player who has seen the story, stepped until its room shows.</summary>
    public MenuController LoadMenu()
    {
        Data.StoryIntro = true;
        GameScenes.Register();
        SceneManager.LoadScene(MenuScene.Name);
        Assert.True(services.StepUntil(() => GamePopup.Instance?.menuRoom is { } room && room.gameObject.activeSelf));
        return EngineObject.FindObjectOfType<MenuController>()!;
    }

    /// <summary>The clips played so far, by name.</summary>
    public IEnumerable<string> Played => ((SilentAudioDevice)Host.System<AudioSystem>().Device).Played.Select(p => p.Clip);

    public Sprite[] Backgrounds { get; }

    /// <summary>Opens the summer event around today.</summary>
    public void OpenSummer()
    {
        var today = DateTime.UtcNow;
        DataParam.summer2022EventFlag = true;
        Config.YearStartSummer = today.Year - 1;
        Config.MonthStartSummer = 1;
        Config.DayStartSummer = 1;
        Config.YearEndSummer = today.Year + 1;
        Config.MonthEndSummer = 12;
        Config.DayEndSummer = 31;
    }

    public GameManager Controller(bool isTest = true)
    {
        var go = new GameObject("GameManager");
        go.SetActive(false);
        GameManager gm = go.AddComponent<GameManager>();
        gm.isTest = isTest;
        gm.background = Add<Image>("Background");
        gm.backgroudSprites = Backgrounds.ToList();
        gm.levelTextGameOver = Add<Text>("LevelText");
        gm.txtCoin = Add<Text>("Coins");
        gm.txtCoinWin = Add<Text>("CoinsWin");
        gm.txtQuestText = Add<Text>("Quest");
        gm.imgQuestImage = Add<Image>("QuestImage");
        gm.btnCastle = Add<Corvane.UniUI.UniButton>("Castle");
        gm.btnToShop = Add<Corvane.UniUI.UniButton>("Shop");
        gm.fade = Add<CanvasGroup>("Fade");
        gm.fade.gameObject.SetActive(false);
        gm.levelMissingNotice = new GameObject("Missing");
        gm.levelMissingNotice.SetActive(false);
        gm.mSavePrincess = Quest("Save the princess");
        gm.mCollect = Quest("Collect the gems");
        gm.mOpenChest = Quest("Open the chest");
        gm.mKill = Quest("Defeat the enemies");
        gm.mKillGrumkin = Quest("Defeat the grumkins");
        gm.mCollectRoomItem = Quest("Find the room item");
        go.SetActive(true);
        return gm;
    }

    public static T Add<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();

    private static MissionType Quest(string text) => new() { strQuest = text };

    public void Dispose()
    {
        Haptics.Dispose();
        PrefabResources.Instance = null;
        services.Dispose();
    }
}
