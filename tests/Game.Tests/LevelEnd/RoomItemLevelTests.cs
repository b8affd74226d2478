/*
 * Plays a one-pin map built in code, so that room, item and ownership of the room's other items
 * can differ from case to case. The constructor readies config, scenes, camera, popups and touch
 * input; Play then sets the saved items, instantiates the map and hands it to the manager. One
 * test wins by tapping the pin, the other skips through a rewarded video, and both wait for the
 * room popup before they read the saved state. Progress sits in static state such as Utils and
 * DataController, so each test sets the values it depends on before it calls Play.
 */
using Vellimo.LevelKit;
using Vellimo.Game.Tests.Level;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// A room-item level played to its win, or skipped for a video: the item is stored, shown flying into its room,
/// and a room completed by it gives way to the next room up to the thresholds of each way.
/// </summary>
public sealed class RoomItemLevelTests : IDisposable
{
    /// <summary>
    /// Height on which the hero and the item stand. The ground is 1 high and centred half a unit
    /// lower, at -2.5, so its top lies at -2.
    /// </summary>
    private const float Floor = -2f;
    private readonly GameManagerScope scope = new();
    private readonly Camera camera;
    private readonly GamePopup popups;
    private readonly GameManager gm;

    public RoomItemLevelTests()
    {
        Config.Instance = new Config { maxLevelCanReach = 480, maxLevelWithOutTutotial = 470, levelSkips = [0] };
        GameScenes.Register();
        SceneManager.RegisterScene(MainGameScene.Name, () => { });
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 0f, -10f);
        camera = cam.AddComponent<Camera>();
        camera.orthographicSize = 9.6f;
        Survivors.Ensure();
        popups = PopupHost.Build(camera);
        gm = scope.Controller();
        TouchManager touch = gm.gameObject.AddComponent<TouchManager>();
        // The mask holds the pin layer's bit alone, so the layer number has to be shifted into a
        // bit first.
        touch.lmTouch = 1 << LevelLayers.Pin;
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    private static TemplateNode Map(int room, int item) => Maps.Root("Room", QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(9f, 1f)))
        .Child(Prefabs.Pin("key", new Vector2(-3.5f, 3f), MOVETYPE.UP, 1f, key: true))
        .Child(Prefabs.Hero(new Vector2(-2f, Floor)))
        .Child(Prefabs.RoomItem(new Vector2(1f, Floor), room, item));

    /// <summary>
    /// Items lie in one flat list, eight to a room: room 2, item 5 is index 2 * 8 + 5 = 21. With
    /// ownTheRest, indices 16 to 23 are unlocked except 21, which is locked, so gaining that item
    /// completes the room. Without it the saved items are left as they are.
    /// </summary>
    private MapLevelManager Play(int room, int item, bool ownTheRest)
    {
        List<SaveItem> items = DataController.instance!.saveItems;
        if (ownTheRest)
            for (int i = room * 8; i < room * 8 + 8; i++) items[i].unlock = i != room * 8 + item;
        MapLevelManager map = EngineObject.Instantiate(Json.Load(Map(room, item))).GetComponent<MapLevelManager>()!;
        gm.mapLevel = map;
        gm.gameState = GameManager.GAMESTATE.PLAYING;
        gm.playerMove = true;
        scope.Host.Step(2);
        return map;
    }

    /// <summary>
    /// CurrentRoom starts at 0, so the first row shows that a win moves it to the item's room even
    /// when that room stays incomplete. Completing room 8 still leads on to 9, while completing
    /// room 9 stays at 9.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, false)]
    [InlineData(2, true, 3, true)]
    [InlineData(7, true, 8, true)]
    [InlineData(8, true, 9, true)]
    [InlineData(9, true, 9, false)]
    public void A_won_item_is_stored_and_shown_in_its_room_and_a_completed_room_gives_way_to_the_next(int room, bool completes, int roomAfter, bool advanced)
    {
        Utils.CurrentRoom = 0;
        Play(room, 5, completes);
        // The world position is that of the key pin in Map; move both together or the tap misses.
        scope.Host.Tap(camera.WorldToScreenPoint(new Vector3(-3.5f, 3f, 0f)));
        Assert.True(scope.Host.RunUntil(() => PlayedLevel.Reported(gm), 600));
        Assert.True(scope.Services.StepUntil(() => popups.currentRoom is { } shown && shown.gameObject.activeSelf && shown.roomId == room));

        if (advanced) Assert.True(scope.Services.StepUntil(() => BridgeData.Instance!.newRoomPrefab is not null));

        Assert.True(DataController.instance!.saveItems[room * 8 + 5].unlock);
        Assert.Equal(roomAfter, Utils.CurrentRoom);
        Assert.Equal(advanced, Utils.showNewRoom);
        if (advanced)
        {
            // After room 8 is completed this expects (9, 10): the menu room equals the new current
            // room, and the prefab's roomId is one higher.
            Assert.Equal((roomAfter, roomAfter + 1), (Utils.CurrentMenuRoom, BridgeData.Instance!.newRoomPrefab!.roomId));
        }
        Assert.Equal(1, Utils.CurrentLevel);

        scope.Services.Restart();
        Assert.True(DataController.instance!.saveItems[room * 8 + 5].unlock);
        Assert.Equal(roomAfter, Utils.CurrentRoom);
    }

    /// <summary>
    /// A skip stops at a lower room than a win: completing room 6 leads to 7, but completing room 7
    /// stays there, where a win would go on to 8.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    public void A_skipped_item_level_unlocks_its_item_and_moves_on_once_the_item_is_in_place(int room, int roomAfter)
    {
        var ads = scope.Services.Place<AdsManager>();
        ads.InitAds();
        scope.Services.Admob.FinishInitialize();
        // The rewarded ad has to be initialised and loaded before the skip asks for it.
        scope.Services.Admob.Unit(AdFormat.Rewarded).FinishLoad();
        Utils.CurrentLevel = 3;
        Play(room, 2, ownTheRest: true);

        gm.OnSkipByVideo();
        FakeAdUnitExtensions.EarnAndClose(scope.Services.Admob.Unit(AdFormat.Rewarded));
        Assert.True(scope.Services.StepUntil(() => popups.currentRoom?.openItem is { } open && open.gameObject.activeInHierarchy));
        Assert.Equal(3, Utils.CurrentLevel);

        // The level moves on once the player has opened the item's box and it has flown into place.
        popups.currentRoom!.openItem!.OnOpenButtonPressed();
        Assert.True(scope.Services.StepUntil(() => Utils.CurrentLevel == 4), "the skip did not move on");
        Assert.True(DataController.instance!.saveItems[room * 8 + 2].unlock);
        Assert.Equal(roomAfter, Utils.CurrentRoom);
        Assert.Equal(0, Utils.MaxLevel);
    }
}
