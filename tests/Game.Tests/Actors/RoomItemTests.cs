/*
 * Plays one small room twice: once with its item still to be won, and once with that item already
 * owned. In the first case pulling the key pin lets the hero reach the item and win; in the second
 * the item hands its place to a chest and the quest type changes. Ownership lives in
 * DataController and saved preferences, so each test opens preferences on its own temporary folder
 * and clears the shared instance afterwards.
 */
using Vellimo.LevelKit;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>The room item: taken by the hero it wins the level; owned already, a chest takes its place.</summary>
public sealed class RoomItemTests : IDisposable
{
    /// <summary>
    /// Height of the ground's top: the box is 1 high and centred half a unit lower. Hero and item
    /// are both placed at this height.
    /// </summary>
    private const float Floor = -2f;
    private readonly LevelStage stage = new();
    private readonly TempFolder folder = new();

    public RoomItemTests() => PlayerPrefs.Open(folder.Path);

    /// <summary>
    /// The static instance would outlive the test and carry an unlocked item into the next one.
    /// Preferences are closed before the folder they were opened on is disposed.
    /// </summary>
    public void Dispose()
    {
        stage.Dispose();
        DataController.instance = null;
        PlayerPrefs.Close();
        folder.Dispose();
    }

    private static TemplateNode Room() => Maps.Root("Room", QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(9f, 1f)))
        .Child(Prefabs.Pin("key", new Vector2(-3.5f, 3f), MOVETYPE.UP, 1f, key: true))
        .Child(Prefabs.Hero(new Vector2(-2f, Floor)))
        .Child(Prefabs.RoomItem(new Vector2(1f, Floor), 2, 5));

    [Fact]
    public void The_hero_takes_the_item_and_wins_at_once_and_the_level_knows_which_item_it_was()
    {
        MapLevelManager map = stage.Play(Room());
        RoomItem item = map.GetComponentInChildren<RoomItem>()!;
        stage.Host.Step();
        Assert.Equal((true, 2, 5), (stage.Manager.LevelContainRoomItem, Utils.roomId, Utils.roomItemId));
        Assert.Same(item.transform, map.trTarget);
        // Room 2, item 5 gives 21, which fits eight items to a room: 2 × 8 + 5. The other test
        // unlocks the same index.
        Assert.Equal(21, item.Index);

        stage.Tap(new Vector2(-3.5f, 3f));
        Assert.True(stage.Host.RunUntil(() => stage.Manager.gameState == GameManager.GAMESTATE.WIN, 400));
        Assert.True(stage.Manager.FlagGetRoomItem);
        Assert.Equal("open", CharacterAnimation.Current(PlayerManager.Instance!.saPlayer));
        stage.Host.StepSeconds(0.35f);
        Assert.True(item.flashEffect!.activeSelf);
        // The result is reported some time after the state turns to WIN, so it needs a wait of its
        // own.
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 300));
    }

    [Fact]
    public void An_item_the_player_owns_gives_way_to_a_chest_and_the_level_becomes_an_open_the_chest_level()
    {
        DataController data = new GameObject("data").AddComponent<DataController>();
        // The item is marked as owned before Play, so the level finds it so when it starts.
        data.saveItems[21].unlock = true;

        MapLevelManager map = stage.Play(Room());
        stage.Host.Step();

        Assert.Equal(QUEST_TYPE.OPEN_CHEST, map.questType);
        // The search has to include inactive objects, because the replaced item is switched off
        // but stays in the map.
        Assert.False(map.GetComponentInChildren<RoomItem>(true)!.gameObject.activeSelf);
        Assert.NotNull(map.trTarget!.GetComponent<Chest>());
        Assert.True(map.trTarget.gameObject.activeInHierarchy);
        Assert.False(stage.Manager.LevelContainRoomItem);
    }
}
