/*
 * Runs the launcher scene in a GameWorld and follows it by polling static state:
 * MenuController.instance, Data.StoryIntro and GamePopup.Instance. The first test goes through a
 * first start and then a second one over the same records, which must skip the story. The other
 * makes room 0 fail to load and expects the menu to come up regardless, with a notice and a logged
 * error. Waits are limited in game time, so a start that hangs fails with a message.
 */
namespace Vellimo.Game.Tests;

/// <summary>The program from its first scene: splash and loading bar, the story on the first run, then the menu.</summary>
public sealed class StartUpFlowTests : IDisposable
{
    readonly GameWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Runs frames until the condition holds within <paramref name="seconds"/> of game time; pictures are drawn on worker threads meanwhile.</summary>
    bool Run(Func<bool> until, float seconds) => scope.Host.RunUntilWorkersDone(until, (int)(seconds * 60f));

    /// <summary>
    /// The menu object exists before its home screen is shown, so both are checked; during the
    /// story the first holds and the second does not.
    /// </summary>
    static bool HomeShown => MenuController.instance.IsAlive() && MenuController.instance.home is { activeSelf: true };

    [Fact]
    public void A_first_start_plays_the_story_before_the_menu_and_the_next_start_goes_straight_to_the_menu()
    {
        SceneManager.LoadScene(LauncherScene.Name);
        scope.Host.Step(10);
        Laucher launcher = EngineObject.FindObjectOfType<Laucher>()!;
        Assert.True(launcher.bg!.gameObject.activeSelf);
        Assert.True(launcher.loader!.rootUi!.activeSelf);
        Assert.True(Data.FirstOpen);

        // The menu controller arrives first and the story plays over it, which is why the home
        // screen must still be hidden two lines below.
        Assert.True(Run(() => MenuController.instance.IsAlive(), 3f), "the menu never came");
        Assert.True(Run(() => EngineObject.FindObjectOfType<IntroController>() is not null, 1f), "the story never started");
        Assert.False(HomeShown);
        // StoryIntro turns true when the story is over, and the home screen has to be up by that
        // same frame.
        Assert.True(Run(() => Data.StoryIntro, 15f), "the story never ended");
        Assert.True(HomeShown);
        MenuController menu = MenuController.instance!;
        // A new player's level index of 0 is shown as LEVEL 1.
        Assert.Equal(("LEVEL 1", "0"), (menu.txtCurrentLevel!.text, menu.txtCoin!.text));
        BaseRoom room = GamePopup.Instance!.menuRoom!;
        Assert.True(room.gameObject.activeInHierarchy);
        Assert.Equal(0, room.RoomId);

        // The next start: everything ends and the launcher runs again over the same records.
        foreach (Transform t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
            if (t.parent is null) EngineObject.DestroyImmediate(t.gameObject);
        // Destroying the root objects left the stored records alone, so StoryIntro is still true
        // and this start must not load the story's prefab.
        SceneManager.LoadScene(LauncherScene.Name);
        Assert.True(Run(() => HomeShown, 4f), "the menu never showed on the second start");
        Assert.Null(EngineObject.FindObjectOfType<IntroController>());
        Assert.Null(BridgeData.Instance!.introPrefab);
        Assert.Equal("Dance", GamePopup.Instance!.menuRoom!.skeleton!.AnimationName);
    }

    [Fact]
    public void The_menu_shows_after_the_loading_screen_even_when_the_room_cannot_be_loaded()
    {
        using var log = new LogCapture();
        // With the story marked as seen, the launcher heads straight for the menu, and the broken
        // room is the only thing that could hold it up.
        Data.StoryIntro = true;
        // This replaces the template registered for room 0 with one that throws when it is built.
        AddressableTemplates.Register(LevelAddress.Room(0), () => throw new IOException("the room's file is damaged"));
        try
        {
            SceneManager.LoadScene(LauncherScene.Name);
            Assert.True(Run(() => HomeShown, 4f), "the menu kept waiting for the room");
            Assert.True(BridgeData.Instance!.menuRoomLoadFailed);
            Assert.True(GamePopup.Instance!.Get<PopupNotification>() is { } notice && notice.gameObject.activeSelf, "no notice told the player");
            Assert.Contains(log.Errors, e => e.Contains("menu room could not be preloaded"));
        }
        finally
        {
            // Template registrations are static and outlive the scope, so the throwing one has to
            // be replaced even when an assertion fails.
            RoomTemplates.Register();
        }
    }
}
