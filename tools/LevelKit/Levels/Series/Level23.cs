using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The living room's floor waits across a deep pit under a tall tank of water and a small tank of ice water.
/// Water first, then ice water: they freeze into a bridge. Ice water first and it pools in the pit for the hero
/// to freeze in.
/// </summary>
sealed class Level23 : SeriesLevel
{
    // The far ledge lies below the bridge, so the hero steps down onto it rather than into its edge.
    private const float Ledge = -2f, FarLedge = -2.6f, PitEdge = 1.25f, PitFloor = -4.15f, KeyX = -1.8f;
    private const float IceX = -0.85f, IceFloor = 0.8f, WaterX = 0.575f, WaterFloor = -0.15f;

    public override string Name => "Level23";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(-(PitEdge + 3.3f) / 2f, Ledge - 3f), new Vector2(3.3f - PitEdge, 6f)))
        .Child(Prefabs.Ground(new Vector2((PitEdge + 3.3f) / 2f, FarLedge - 3f), new Vector2(3.3f - PitEdge, 6f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 1f), new Vector2(2f * PitEdge, 2f)))
        .Children(Tank("ice", SPAWNTYPE.IceWater, IceX, IceFloor, 0.6f, 1.7f, 14, left: true))
        .Children(Tank("water", SPAWNTYPE.WATER, WaterX, WaterFloor, 1.55f, 3f, 78))
        .Child(Prefabs.Pin("key", KeyTap, StickBarrier.MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.55f, Ledge)))
        // Side walls: a hero hopping over the ice lumps cannot overshoot the room's floor.
        .Child(Prefabs.Wall(new Vector2(-3.11f, (Ledge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - Ledge)))
        .Child(Prefabs.Wall(new Vector2(3.11f, (FarLedge + 2.94f) / 2f), new Vector2(0.3f, 2.94f - FarLedge)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.25f, FarLedge), 1));

    private static Vector2 KeyTap => new(KeyX, Ledge + 0.85f);

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(1f, TankPin(WaterX, WaterFloor)), new(4.5f, TankPin(IceX, IceFloor)), new(8.5f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(IceX, IceFloor)), new(2.5f, KeyTap)];
}
