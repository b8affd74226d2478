using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The living room's wallpaper lies beyond a deep pit of lava, under a tall tank of water. Pour the water on
/// the lava first: it turns to stone and fills the pit, and the hero walks across. Free the hero first and it
/// walks into the fire.
/// </summary>
sealed class Level21 : SeriesLevel
{
    // The far ledge lies below the stone, so the hero steps down onto it rather than into its edge.
    private const float Ledge = -1.8f, FarLedge = -2.15f, PitEdge = 0.9f, PitFloor = -4.3f, TankFloor = 0.4f, KeyX = -1.5f;

    public override string Name => "Level21";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(-(PitEdge + 3.3f) / 2f, Ledge - 3f), new Vector2(3.3f - PitEdge, 6f)))
        .Child(Prefabs.Ground(new Vector2((PitEdge + 3.3f) / 2f, FarLedge - 3f), new Vector2(3.3f - PitEdge, 6f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1f), new Vector2(2f * PitEdge, 2f)))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(0f, PitFloor + 0.45f), new Vector2(2f * PitEdge - 0.1f, 0.8f), 26))
        .Children(Tank("water", SPAWNTYPE.WATER, 0f, TankFloor, 1.8f, 2.4f, 70))
        // Side walls: a hero hopping over the heaped stone cannot overshoot the window.
        .Child(Prefabs.Wall(new Vector2(-3.11f, (Ledge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - Ledge)))
        .Child(Prefabs.Wall(new Vector2(3.11f, (FarLedge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - FarLedge)))
        .Child(Prefabs.Pin("key", KeyTap, StickBarrier.MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.5f, Ledge)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.2f, FarLedge), 0));

    private static Vector2 KeyTap => new(KeyX, Ledge + 0.85f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, TankPin(0f, TankFloor)), new(5f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];
}
