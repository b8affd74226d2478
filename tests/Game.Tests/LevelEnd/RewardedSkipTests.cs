using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// The level screen's Skip on the desktop, from a first run's start-up to the next level: it plays the advert
/// overlay, with the level standing still behind it, and skips once the advert has run to its end, or it says
/// that no video is available, never nothing.
/// </summary>
public sealed class RewardedSkipTests : IDisposable
{
    const float Watched = 4f, Loading = 0.5f;

    readonly GameManagerScope scope = new();
    readonly DesktopAdSettings adverts = new() { InitSeconds = 0.1f, LoadSeconds = Loading, RewardedSeconds = Watched };
    readonly GamePopup popups;

    public RewardedSkipTests()
    {
        PlatformServices.SetAdNetwork(AdsManager.NetworkName, new DesktopAdNetwork(AdsManager.NetworkName, adverts));
        GameScenes.Register();
        Survivors.Ensure();
        popups = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
    }

    public void Dispose() => scope.Dispose();

    public static TheoryData<string, string?, bool, float?, bool> Cases => new()
    {
        // case, remote "TURNON_ADS" (null: a first run, the shipped switch decides), the network has videos, seconds watched before closing (null: none shows), skipped
        { "watched to the end", null, true, Watched + 0.5f, true },
        { "closed early", null, true, Watched / 2f, false },
        { "adverts off", "false", true, null, false },
        { "no video could be loaded", null, false, null, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Skip_plays_the_overlay_and_skips_only_when_watched_or_says_no_video_is_available(
        string name, string? remoteAdverts, bool fill, float? watch, bool skipped)
    {
        if (remoteAdverts is not null) scope.Services.Remote.Active[MyAnalytic.TURNON_ADS] = remoteAdverts;
        adverts.NoFill = !fill;
        StartServices();
        scope.Host.StepSeconds(0.1f + Loading + 0.1f);
        GameManager gm = PlayLevel();

        Press("Skip");

        AdOverlaySystem overlay = AdOverlaySystem.Current;
        Assert.True(overlay.IsShowingFullScreen == watch.HasValue, name);
        Assert.True(popups.IsShowing<PopupNotification>() == !watch.HasValue, name);
        if (watch is { } seconds)
        {
            // The level stands still behind the video: its physics takes no step.
            float level = Time.fixedTime;
            scope.Host.StepSeconds(seconds);
            Assert.Equal(level, Time.fixedTime);
            scope.Host.Tap(AdOverlaySystem.CloseButtonRect(Screen.width, Screen.height).center);
            Assert.False(overlay.IsShowingFullScreen, name);
            Assert.False(popups.IsShowing<PopupNotification>(), name);
        }
        else Assert.Equal(AdsSelection.NoVideoNotice, popups.Get<PopupNotification>()!.txtMessage!.text);
        scope.Host.StepSeconds(1f);

        Assert.Equal(skipped ? 1 : 0, Utils.CurrentLevel);
        Assert.Equal(skipped, scope.Services.Analytics.Names.Contains("level_skip"));
        Assert.False(Utils.pauseUpdateFetchIcon, name);
        if (!skipped) Assert.Same(gm, GameManager.instance);
        scope.Services.Restart();
        Assert.Equal(skipped ? 1 : 0, Utils.CurrentLevel);
    }

    /// <summary>What the launcher leaves behind: the advert wrappers and remote configuration, applied once.</summary>
    void StartServices()
    {
        Survivor<AdsInitManager>();
        Survivor<AdsManager>();
        MyAnalytic analytic = Survivor<MyAnalytic>();
        Assert.True(scope.Services.StepUntil(() => analytic.IsFetchComplete), "the remote values were never applied");
    }

    static T Survivor<T>() where T : Singleton<T>, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        T made = go.AddComponent<T>();
        made.dontDestroy = true;
        go.SetActive(true);
        return made;
    }

    GameManager PlayLevel()
    {
        SceneManager.LoadScene(MainGameScene.Name);
        Assert.True(scope.Services.StepUntil(() => GameManager.instance is { gameState: GameManager.GAMESTATE.PLAYING }));
        return GameManager.instance!;
    }

    /// <summary>A finger on the level screen's button of that name.</summary>
    void Press(string button)
    {
        var corners = new Vector3[4];
        ((RectTransform)GameObject.Find("Level screen/" + button)!.transform).GetWorldCorners(corners);
        scope.Host.Tap((corners[0] + corners[2]) / 2f);
    }
}
