using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The sofa waits across a pit under a tank of water and a tank of ice water. Water first, then ice water:
/// they freeze into a bridge. Ice water first and it pools in the pit for the hero to freeze in.
/// </summary>
sealed class Level23 : SeriesLevel
{
    // The far ledge lies below the bridge, so the hero steps down onto it rather than into its edge.
    private const float Ledge = -2f, FarLedge = -2.9f, PitFloor = -4.1f, TankFloor = 0.6f;

    public override string Name => "Level23";

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(-3.65f, Ledge - 4f), new Vector2(3.9f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.65f, FarLedge - 4f), new Vector2(3.9f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 3.2f), new Vector2(3.5f, 6.4f)))
        .Children(Tank("ice", SPAWNTYPE.IceWater, -0.9f, TankFloor, 1.5f, 3.4f, 22, left: true))
        .Children(Tank("water", SPAWNTYPE.WATER, 0.9f, TankFloor, 1.5f, 3.4f, 110))
        .Child(Prefabs.Pin("key", new Vector2(-2.7f, Ledge + 0.85f), StickBarrier.MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.9f, Ledge)))
        // A wall behind the sofa: a hero hopping over the ice lumps cannot overshoot it.
        .Child(Prefabs.Wall(new Vector2(4.55f, FarLedge + 2f), new Vector2(0.3f, 4f)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.9f, FarLedge), 1));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(1f, TankPin(0.9f, TankFloor)), new(4.5f, TankPin(-0.9f, TankFloor)), new(8.5f, new Vector2(-2.7f, Ledge + 0.85f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(-0.9f, TankFloor)), new(2.5f, new Vector2(-2.7f, Ledge + 0.85f))];
}
