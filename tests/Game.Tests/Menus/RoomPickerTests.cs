/*
 * Checks the room picker at two depths. The theories call the static rules of PopupChooseLevel
 * with plain numbers, while the last test builds a world, a popup host and a menu room, then picks
 * a room through its button. That test needs the first room fully shown before the picker opens,
 * since the pick has to replace it.
 */
namespace Vellimo.Game.Tests;

/// <summary>The room picker: which rooms are open, its spacing by screen shape, and picking a room.</summary>
public sealed class RoomPickerTests
{
    /// <summary>
    /// The result is level / 40 held within 0 and 11: 439 gives 10, 440 gives 11, and 480 would
    /// give 12 but stays at 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39, 0)]
    [InlineData(40, 1)]
    [InlineData(439, 10)]
    [InlineData(440, 11)]
    [InlineData(479, 11)]
    [InlineData(480, 11)]
    [InlineData(10_000, 11)]
    [InlineData(-3, 0)]
    public void One_more_room_opens_every_forty_levels(int level, int lastOpen) => Assert.Equal(lastOpen, PopupChooseLevel.OpenRooms(level));

    [Theory]
    [InlineData(4f / 3f, 80f, 50f)]
    [InlineData(1.6f, 40f, 50f)]
    [InlineData(16f / 9f, 40f, 50f)]
    [InlineData(2f, 20f, 50f)]
    [InlineData(19.5f / 9f, 20f, 25f)]
    public void Taller_screens_pack_the_rooms_closer(float aspect, float x, float y) => Assert.Equal(new Vector2(x, y), PopupChooseLevel.Spacing(aspect));

    [Fact]
    public void Rooms_past_the_level_are_locked_and_picking_an_open_one_makes_it_the_menus_room()
    {
        using var scope = new GameWorld();
        scope.StartController();
        var bridge = new GameObject("BridgeData").AddComponent<BridgeData>();
        GamePopup host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        bridge.menuRoomPrefab = RoomTemplates.Build(0).GetComponent<BaseRoom>();
        // 130 / 40 is 3, so rooms 0 to 3 are open and room 4 is the first locked one.
        Utils.CurrentLevel = 130;
        Task shown = host.ShowRoom(false, false, null);
        Assert.True(scope.Host.RunUntil(() => shown.IsCompleted));
        bool closed = false;

        host.ShowChooseLevelPopup(() => closed = true);
        PopupChooseLevel picker = host.Get<PopupChooseLevel>()!;
        Assert.Equal([true, true, true, true, false, false, false, false, false, false, false, false], picker.buttonSelects.Select(b => b.interactable));
        Assert.Equal([false, false, false, true], picker.lockeds.Skip(1).Take(4).Select(l => l!.activeSelf));
        Assert.Same(picker.spriteLock, picker.buttonSelects[4].image!.sprite);

        picker.buttonSelects[3].onClick.Invoke();
        Assert.True(scope.StepUntil(() => closed));

        Assert.Equal(3, Utils.CurrentMenuRoom);
        Assert.Equal(3, host.menuRoom!.RoomId);
        Assert.True(host.menuRoom.gameObject.activeSelf);
        Assert.Equal("Dance", host.menuRoom.skeleton!.AnimationName);
        Assert.False(picker.gameObject.activeSelf);
        // Inactive rooms are counted too, so a previous room that was merely hidden would fail
        // here.
        Assert.Single(host.canvasRoom!.GetComponentsInChildren<BaseRoom>(includeInactive: true));
    }
}
