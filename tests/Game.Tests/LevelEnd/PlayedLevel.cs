using Vellimo.Desktop;
using Vellimo.Game.Tests.Level;
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// The real level scene "MainGame" on a fresh installation with scripted outside services and the shipped
/// levels: a level is loaded as the menu's play button loads it and played to its end by its recorded
/// solution or mistake through the scene's own touch input. The first advert network is in place with a
/// rewarded video and an interstitial loaded, so an offer can be granted by <see cref="Earn"/>.
/// </summary>
sealed class PlayedLevel : IDisposable
{
    public const int Authored = 8;
    private const int PlayLimit = 60 * 40;

    public PlayedLevel()
    {
        Config.Instance = new Config
        {
            maxLevelCanReach = Authored, maxLevelWithOutTutotial = Authored - 1, levelSkips = [0],
            rateConfigs = [5, 10, 20], valueIncreateWatchAdsWinLevel = 5,
        };
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
        // As the launcher leaves it: it lives through the scene loads.
        var ads = new GameObject("AdsManager");
        ads.SetActive(false);
        Admob = ads.AddComponent<AdsManager>();
        Admob.dontDestroy = true;
        ads.SetActive(true);
        Admob.InitAds();
        Scope.Services.Admob.FinishInitialize();
        Reload();
    }

    public GameManagerScope Scope { get; } = new();
    public AdsManager Admob { get; }
    public HeadlessHost Host => Scope.Host;
    public GameManager Manager => GameManager.instance!;
    public BridgeData Bridge => BridgeData.Instance!;
    public FakeAdUnit Rewarded => Scope.Services.Admob.Unit(AdFormat.Rewarded);
    public FakeAdUnit Interstitial => Scope.Services.Admob.Unit(AdFormat.Interstitial);
    public int InterstitialRequests => Scope.Services.Analytics.Names.Count(n => n == "ad_interstitial_request");

    /// <summary>Both advert units of the first network have something to show.</summary>
    public void Reload()
    {
        Rewarded.FinishLoad();
        Interstitial.FinishLoad();
    }

    /// <summary>Loads the level scene on the current level and waits until its map is placed.</summary>
    public GameManager Load()
    {
        GameManager? before = GameManager.instance;
        SceneManager.LoadScene(MainGameScene.Name);
        Assert.True(Scope.Services.StepUntil(() => GameManager.instance is { } gm && gm != before && gm.IsAlive() && gm.mapLevel is not null), "the level did not load");
        return Manager;
    }

    /// <summary>
    /// Plays the loaded level by its recording to its result report, then on until the result panel has shown.
    /// Gives the frames from the report to the panel.
    /// </summary>
    public int Play(bool solution)
    {
        GameManager gm = Manager;
        int level = Utils.CurrentLevel + 1;
        LevelRecording recording = LevelRecording.Of($"Level{level}")!;
        gm.GetComponent<TouchManager>()!.finger = new RecordedFinger(solution ? recording.solution : recording.mistake);
        Assert.True(Host.RunUntil(() => Reported(gm), PlayLimit), $"level {level} was not decided");
        // A room-item win loads its room before the panel, off the frame loop: past 600 frames the wait is by time.
        int frames = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!gm.gPanelWin!.gameObject.activeSelf && (frames < 600 || clock.Elapsed < TimeSpan.FromSeconds(10)))
        {
            Host.Step();
            if (++frames > 600) Thread.Sleep(1);
        }
        Assert.True(gm.gPanelWin.gameObject.activeSelf, "the result panel did not show");
        return frames;
    }

    /// <summary>The advert network earns the video it shows, then closes it, as the first network does.</summary>
    public void Earn() => FakeAdUnitExtensions.EarnAndClose(Rewarded);

    /// <summary>Quits and starts again over the same preferences; the records are read back as a new run reads them.</summary>
    public void Restart() => Scope.Services.Restart();

    public static bool Reported(GameManager gm) => (bool)typeof(GameManager)
        .GetField("_resultReported", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(gm)!;

    public void Dispose() => Scope.Dispose();
}
