/*
 * Drives simulated touches through a staged level and checks which pins begin to move. The
 * constructor plays a three-pin map and stores its pins; Moving then reads their beginMove flags
 * as left, right, free, so an expected true, true, false means the first two were pulled. Tests
 * touch the level with Tap and Swipe in world units, or with raw pointer calls that go through
 * ToScreen and are followed by a host step. Game state or covering screens are set up before the
 * touch to find out when it must be ignored.
 */
using Vellimo.LevelKit;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>The finger on a level: presses and swipes pull pins, only while the level plays and only while held.</summary>
public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Left = new(-1.5f, 2f), Right = new(1.5f, 2f), Free = new(0f, -3f);
    private readonly LevelStage stage = new();
    private readonly StickBarrier[] pins;

    /// <summary>
    /// xUnit builds a new instance for every test and theory row, so a pin pulled in one case is at
    /// rest again in the next. The order of the Child calls fixes the indexes used below: pins[0]
    /// is left, pins[1] right, pins[2] free.
    /// </summary>
    public TouchTests()
    {
        stage.Play(Maps.Root("Touch", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "left", "free")
            .Child(Prefabs.Pin("left", Left, MOVETYPE.UP, 2f, key: true))
            .Child(Prefabs.Pin("right", Right, MOVETYPE.DOWN, 2f))
            .Child(Prefabs.Pin("free", Free, MOVETYPE.FREE, 1.6f, key: true, freeEnd: new Vector2(2f, -3f))));
        pins = stage.Map!.GetComponentsInChildren<StickBarrier>();
    }

    public void Dispose() => stage.Dispose();

    private bool[] Moving() => pins.Select(p => p.beginMove).ToArray();

    [Fact]
    public void One_swipe_across_two_pins_pulls_both()
    {
        // The line drops 0.1 per unit of x, so it crosses x = -1.5 at y = 2.15 and x = 1.5 at y =
        // 1.85, close to both upper pins, and stays about five units above the free one.
        stage.Swipe(new Vector2(-3f, 2.3f), new Vector2(3f, 1.7f), frames: 8);

        Assert.Equal(new[] { true, true, false }, Moving());
    }

    [Fact]
    public void A_tap_pulls_the_pin_under_it_and_a_tap_beside_every_pin_pulls_none()
    {
        stage.Tap(new Vector2(0f, 5f));
        Assert.Equal(new[] { false, false, false }, Moving());

        stage.Tap(Right + new Vector2(0f, 0.6f));
        Assert.Equal(new[] { false, true, false }, Moving());
    }

    /// <summary>
    /// Half the 1.2 unit fingertip gives a reach of 0.6 from the ring's centre. The rows sit on
    /// both sides of it: (-0.4, 0.4) is about 0.57 away and pulls, while 0.65 does not. The
    /// diagonal row also shows that straight-line distance counts, not the sum of dx and dy.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.3f, -0.2f, true)]
    [InlineData(0.55f, 0f, true)]
    [InlineData(-0.4f, 0.4f, true)]
    [InlineData(0.65f, 0f, false)]
    [InlineData(0f, 0.7f, false)]
    public void A_press_on_a_ring_or_within_a_fingertip_of_it_pulls_its_pin(float dx, float dy, bool pulls)
    {
        // A fingertip is 120 design pixels across: 1.2 units through this camera.
        Vector2 ring = pins[0].GetComponentInChildren<HeadStick>()!.transform.position;

        stage.Tap(ring + new Vector2(dx, dy));

        Assert.Equal(new[] { pulls, false, false }, Moving());
    }

    /// <summary>
    /// Half the thicknesses are 0.13 for the collider and 0.18 for the drawing, so a tap 0.16 to
    /// the side misses the collider but still lands on what the player sees.
    /// </summary>
    [Fact]
    public void A_press_beside_the_rod_within_its_drawing_pulls_it()
    {
        // The collider is 0.26 thick and the rod is drawn 0.36 thick.
        stage.Tap(Right + new Vector2(0.16f, 0.3f));

        Assert.Equal(new[] { false, true, false }, Moving());
    }

    [Theory]
    [InlineData(GameManager.GAMESTATE.BEGIN)]
    [InlineData(GameManager.GAMESTATE.WIN)]
    [InlineData(GameManager.GAMESTATE.LOSE)]
    public void Touches_change_nothing_unless_the_level_is_playing(GameManager.GAMESTATE state)
    {
        stage.Manager.gameState = state;

        stage.Tap(Left);
        stage.Swipe(new Vector2(-3f, 2.3f), new Vector2(3f, 1.7f));

        // The tap and the swipe would pull pins during play, so three false flags show that the
        // state held them back. The stick list must also keep its two entries, as many as there
        // are key pins.
        Assert.Equal(new[] { false, false, false }, Moving());
        Assert.Equal(2, stage.Map!.lstAllStick.Count);
    }

    /// <summary>
    /// Each row opens one cover and taps the left pin, which must move only when covered is false.
    /// The rows with testScene set repeat a cover with isTest on, where the same tap gets through.
    /// </summary>
    [Theory]
    [InlineData("win panel", false, true)]
    [InlineData("win panel", true, false)]
    [InlineData("room view", false, true)]
    [InlineData("no-connection prompt", false, true)]
    [InlineData("no-connection prompt", true, false)]
    [InlineData("full-window advert", false, true)]
    [InlineData("pet screen", false, true)]
    [InlineData("shop", false, true)]
    [InlineData("castle", false, true)]
    [InlineData("halloween", false, true)]
    [InlineData("pet screen", true, false)]
    public void What_covers_the_level_holds_touch_back_except_in_a_test_scene(string cover, bool testScene, bool covered)
    {
        stage.Manager.isTest = testScene;
        GamePopup popups = new GameObject("Popups").AddComponent<GamePopup>();
        if (cover == "win panel") stage.Manager.gPanelWin = new GameObject("Win panel").AddComponent<Image>();
        if (cover == "room view") popups.currentRoom = new GameObject("Room").AddComponent<BaseRoom>();
        if (cover == "full-window advert")
        {
            var advert = (DesktopAdUnit)new DesktopAdNetwork("admob", new DesktopAdSettings { LoadSeconds = 0.1f }).CreateUnit(AdFormat.Interstitial, "level");
            advert.Load();
            // The advert takes 0.1 seconds to load, so 0.2 seconds must pass before Show has
            // something to display.
            stage.Host.StepSeconds(0.2f);
            advert.Show();
        }
        GameScenes.Register();
        if (cover == "no-connection prompt") popups.ShowNoInternetPopup();
        // The screens the level's own buttons open over it.
        if (cover == "pet screen") popups.ShowPopupEaster(null);
        if (cover == "shop") popups.ShowShopPopup(null, null);
        if (cover == "castle") popups.ShowCastlePopup(null, null, null, null);
        if (cover == "halloween") popups.ShowPopupHalloween(null);
        stage.Host.Step();

        stage.Tap(Left);

        Assert.Equal(!covered, pins[0].beginMove);
    }

    [Fact]
    public void A_screen_opened_over_the_level_gives_the_touches_back_once_closed()
    {
        stage.Manager.isTest = false;
        GamePopup popups = new GameObject("Popups").AddComponent<GamePopup>();
        GameScenes.Register();
        popups.ShowPopupEaster(null);
        stage.Host.Step();
        stage.Tap(Left);
        // Without this check the final assertion could pass because the first tap had already
        // pulled the pin.
        Assert.False(pins[0].beginMove);

        popups.Get<PopupEaster>()!.OnCloseButtonPressed();
        // Closing is given a second of game time before the same tap is tried again.
        stage.Host.StepSeconds(1f);
        stage.Tap(Left);

        Assert.True(pins[0].beginMove);
    }

    [Fact]
    public void A_tap_on_a_moving_pin_changes_nothing()
    {
        stage.Tap(Free);
        stage.Host.Step(5);
        // The position is read after five frames of movement, so the second tap hits the pin where
        // it is now and not where it started.
        Vector3 at = pins[2].transform.position;

        stage.Tap(at);

        Assert.Equal((true, false), (pins[2].beginMove, pins[2].moveBack));
    }

    /// <summary>
    /// The button goes down during play but comes up while the state is BEGIN, when touches are
    /// ignored. If the press were still remembered once play resumes, the moves that follow would
    /// count as a swipe.
    /// </summary>
    [Fact]
    public void A_pointer_that_moves_without_the_button_never_pulls_even_when_a_covered_frame_hid_the_release()
    {
        stage.Host.PointerDown(stage.ToScreen(new Vector2(-3f, 5f)));
        stage.Host.Step();
        stage.Manager.gameState = GameManager.GAMESTATE.BEGIN;
        stage.Host.PointerUp(stage.ToScreen(new Vector2(-3f, 5f)));
        stage.Host.Step();
        stage.Manager.gameState = GameManager.GAMESTATE.PLAYING;

        // These points run along y = 2 through the centres of the left and right pins, so a touch
        // wrongly taken as held would pull both.
        foreach (float x in new[] { -3f, -1.5f, 0f, 1.5f, 3f })
        {
            stage.Host.PointerMove(stage.ToScreen(new Vector2(x, 2f)));
            stage.Host.Step();
        }

        Assert.False(stage.Touch.IsCutting);
        Assert.Equal(new[] { false, false, false }, Moving());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_trail_follows_a_swipe_only_when_the_level_allows_it_and_hides_on_release(bool allowed)
    {
        stage.Manager.canUseTrail = allowed;
        stage.Host.Step();
        // Inactive children are included because the trail object may be hidden before the swipe
        // starts.
        TrailRenderer trail = stage.Touch.GetComponentInChildren<TrailRenderer>(true)!;
        Vector2 to = new(3f, -6f);

        stage.Host.PointerDown(stage.ToScreen(new Vector2(-3f, -6f)));
        stage.Host.Step();
        stage.Host.PointerMove(stage.ToScreen(to));
        stage.Host.Step();
        // Visibility and position are captured while the button is still down, since the release
        // hides the trail. The position matters only when the trail is allowed, and must then lie
        // within 0.01 of the pointer.
        bool shownDuringSwipe = trail.gameObject.activeSelf;
        Vector2 trailAt = trail.transform.position;
        stage.Host.PointerUp(stage.ToScreen(to));
        stage.Host.Step();

        Assert.Equal(allowed, shownDuringSwipe);
        if (allowed) Assert.InRange(Vector2.Distance(to, trailAt), 0f, 0.01f);
        Assert.False(trail.gameObject.activeSelf);
    }
}
