/*
 * Plays maps of one or two pins and follows each trip through two flags: beginMove is true while a
 * pin travels, and moveBack tells which way it goes or, for a FREE pin at rest, which end it is
 * at. Trips start with a tap on the pin or by setting beginMove directly, and the host is then
 * stepped until a flag or the pin's active state changes. The map's lstAllStick is checked beside
 * them, since key pins must leave it at the right moment.
 */
using Vellimo.LevelKit;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>A pin's trips: pulled out of view, stopped by another pin's body and sent back, FREE pins toggling.</summary>
public sealed class PinTests : IDisposable
{
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The map's pins in the order they were written.</summary>
    private StickBarrier Pin(int index) => stage.Map!.GetComponentsInChildren<StickBarrier>(true)[index];

    /// <summary>
    /// The same points place the pins and aim the taps, so moving one here moves both. Pin b stands
    /// to the right of a, in the path of a pin pulled RIGHT.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Positions = new()
    {
        ["a"] = new(0f, 0f), ["b"] = new(2.4f, 0f), ["c"] = new(0f, -3f),
    };

    [Theory]
    [InlineData(MOVETYPE.RIGHT)]
    [InlineData(MOVETYPE.LEFT)]
    [InlineData(MOVETYPE.UP)]
    [InlineData(MOVETYPE.DOWN)]
    public void A_pulled_pin_slides_its_way_at_twice_its_speed_until_out_of_view_then_is_put_away_and_delisted(MOVETYPE type)
    {
        MapLevelManager map = stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "a")
            .Child(Prefabs.Pin("a", Positions["a"], type, 2f, key: true)));
        StickBarrier pin = Pin(0);

        stage.Tap(Positions["a"]);
        stage.Host.StepSeconds(0.5f);
        Vector2 travelled = (Vector2)pin.transform.localPosition - Positions["a"];
        Assert.Equal(Direction(type), travelled.normalized);
        // Half a second at twice the pin's speed covers a distance equal to that speed, so the
        // range allows a doubled speed of 3.2 to 4.4 units a second.
        Assert.InRange(travelled.magnitude, 1.6f, 2.2f);

        Assert.True(stage.Host.RunUntil(() => !pin.gameObject.activeSelf, 300));
        Assert.Empty(map.lstAllStick);
        // The sprite's whole box must be outside the camera's view, not just the pin's centre.
        Assert.False(stage.Camera.WorldRect.Overlaps(BoxOf(pin.GetComponent<SpriteRenderer>()!.bounds)));
    }

    // A camera only looks at the level: with none, or one that shows more (a wider window), a pulled pin is
    // cleared at the step it leaves the level's own view.
    [Theory]
    [InlineData("level camera")]
    [InlineData("no camera")]
    [InlineData("wide camera")]
    public void A_pulled_pin_is_cleared_the_step_it_leaves_the_levels_view_whatever_the_camera_shows(string camera)
    {
        const float length = 2f;
        MapLevelManager map = stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "a")
            .Child(Prefabs.Pin("a", Positions["a"], MOVETYPE.RIGHT, length, key: true)));
        if (camera == "no camera") EngineObject.Destroy(stage.Camera.gameObject);
        if (camera == "wide camera") stage.Camera.orthographicSize *= 2f;
        StickBarrier pin = Pin(0);

        // Setting the flag starts the trip without a touch, so the case with no camera runs the
        // same way as the others.
        pin.beginMove = true;
        Assert.True(stage.Host.RunUntil(() => !pin.gameObject.activeSelf, 300));

        float stepTravel = pin.moveSpeed * StickBarrier.speedAdd * Time.fixedDeltaTime;
        float trailingEdge = pin.transform.position.x - length / 2f;
        // The pin moves right, so its left end, half a length behind the centre, leaves last. That
        // end may be past the view's edge by at most one physics step of travel, plus 0.01 for
        // rounding; clearing a step late or early fails.
        Assert.InRange(trailingEdge - map.View.xMax, 0f, stepTravel + 0.01f);
        Assert.Empty(map.lstAllStick);
    }

    [Fact]
    public void A_pin_whose_head_meets_another_pin_slides_back_to_rest_and_can_be_pulled_again()
    {
        stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Pin("a", Positions["a"], MOVETYPE.RIGHT, 2f))
            .Child(Prefabs.Pin("b", Positions["b"], MOVETYPE.UP, 2f)));
        StickBarrier pin = Pin(0);

        stage.Tap(Positions["a"]);
        // Waiting for moveBack stops the run at the moment of contact, so the next line measures
        // how far the pin got before turning.
        Assert.True(stage.Host.RunUntil(() => pin.moveBack, 60));
        Assert.InRange(pin.transform.localPosition.x, 0.9f, 1.2f);
        Assert.True(stage.Host.RunUntil(() => !pin.beginMove, 200));
        // Both flags must be down at rest, because a moveBack left set would describe a pin still
        // on its way home.
        Assert.Equal((false, false), (pin.beginMove, pin.moveBack));
        Assert.InRange(Vector2.Distance(pin.transform.localPosition, Positions["a"]), 0f, 0.003f);
        Assert.True(Pin(1).gameObject.activeSelf);

        stage.Tap(Positions["a"]);
        Assert.True(pin.beginMove);
    }

    [Fact]
    public void A_pin_whose_head_passes_others_slides_through_them_and_out_of_view()
    {
        // The layout is that of the blocked pin above, and passOthers is the one difference.
        stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Pin("a", Positions["a"], MOVETYPE.RIGHT, 2f, passOthers: true))
            .Child(Prefabs.Pin("b", Positions["b"], MOVETYPE.UP, 2f)));
        StickBarrier pin = Pin(0);

        stage.Tap(Positions["a"]);

        Assert.True(stage.Host.RunUntil(() => !pin.gameObject.activeSelf, 300));
        Assert.False(pin.moveBack);
    }

    [Fact]
    public void A_free_pin_toggles_between_its_two_positions_one_tap_a_trip_and_leaves_the_key_list_at_its_first_tap()
    {
        Vector2 end = new(0f, -1.5f);
        MapLevelManager map = stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "c")
            .Child(Prefabs.Pin("c", Positions["c"], MOVETYPE.FREE, 1.6f, key: true, freeEnd: end)));
        StickBarrier pin = Pin(0);

        stage.Tap(Positions["c"]);
        // The list is already empty before the pin has moved a step; a pin of another type leaves
        // it when it is put away.
        Assert.Empty(map.lstAllStick);
        Assert.True(stage.Host.RunUntil(() => !pin.beginMove, 400));
        // At the far end moveBack stays true and serves as the memory of the position. The pairs
        // of beginMove and moveBack run (false, true) at the end, (true, true) on the way home and
        // (false, false) back at the start.
        Assert.Equal((false, true), (pin.beginMove, pin.moveBack));
        Assert.InRange(Vector2.Distance(pin.transform.localPosition, end), 0f, 0.003f);

        // The second tap aims at the far end, where the pin now is.
        stage.Tap(end);
        Assert.Equal((true, true), (pin.beginMove, pin.moveBack));
        Assert.True(stage.Host.RunUntil(() => !pin.beginMove, 400));
        Assert.Equal((false, false), (pin.beginMove, pin.moveBack));
        Assert.InRange(Vector2.Distance(pin.transform.localPosition, Positions["c"]), 0f, 0.003f);
        Assert.Equal(0f, pin.transform.localPosition.z);
    }

    /// <summary>
    /// Drops the depth of the bounds, since the camera's rectangle can only be compared with
    /// another flat one.
    /// </summary>
    private static Rect BoxOf(Bounds b) => Rect.MinMaxRect(b.min.x, b.min.y, b.max.x, b.max.y);

    [Fact]
    public void Nothing_is_put_away_while_the_level_is_not_playing()
    {
        MapLevelManager map = stage.Play(Maps.Root("Pins", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "a")
            .Child(Prefabs.Pin("a", Positions["a"], MOVETYPE.UP, 2f, key: true)));
        stage.Manager.gameState = GameManager.GAMESTATE.BEGIN;
        StickBarrier pin = Pin(0);

        pin.beginMove = true;
        stage.Host.StepSeconds(4f);

        // The pin still slides far out of the view while the game is at BEGIN; only the putting
        // away and the delisting wait for play.
        Assert.True(pin.transform.position.y > 10f);
        Assert.True(pin.gameObject.activeSelf);
        Assert.Single(map.lstAllStick);
    }
}
