using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The window for the living room lies beyond a pit of lava. Pour the water on the lava first: it turns to
/// stone and the hero walks across. Free the hero first and it walks into the fire.
/// </summary>
sealed class Level21 : SeriesLevel
{
    // The far ledge lies below the stone, so the hero steps down onto it rather than into its edge.
    private const float Ledge = -2f, FarLedge = -2.45f, PitFloor = -4.2f, TankFloor = 0.6f;

    public override string Name => "Level21";

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(-3.55f, Ledge - 4f), new Vector2(4.1f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.55f, FarLedge - 4f), new Vector2(4.1f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 2.8f), new Vector2(3.1f, 5.6f)))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(0f, PitFloor + 0.5f), new Vector2(2.9f, 0.9f), 40))
        .Children(Tank("water", SPAWNTYPE.WATER, 0f, TankFloor, 1.6f, 3.6f, 120))
        .Child(Prefabs.Pin("key", new Vector2(-2.1f, Ledge + 0.85f), StickBarrier.MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.8f, Ledge)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.5f, FarLedge), 0));

    public override IReadOnlyList<Move> Solution => [new(0.5f, TankPin(0f, TankFloor)), new(5f, new Vector2(-2.1f, Ledge + 0.85f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-2.1f, Ledge + 0.85f))];
}
