using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The plant stands on the far ledge behind an archer, across a pit under a tank of water and a pocket of lava.
/// Stone the archer, pour the water, then the lava: the bridge sets and the hero crosses. Lava first and the
/// hero walks into a pit of fire.
/// </summary>
sealed class Level35 : SeriesLevel
{
    private const float Ledge = -2f, FarLedge = -2.15f, PitFloor = -4.4f, TankFloor = 0.2f, ArcherX = 2.6f, ShelfY = 0.4f;

    public override string Name => "Level35";

    public override TemplateNode Build() => Maps.Root(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Ground(new Vector2(-3.55f, Ledge - 4f), new Vector2(4.1f, 8f)))
        .Child(Prefabs.Ground(new Vector2(3.55f, FarLedge - 4f), new Vector2(4.1f, 8f), LevelTags.Chan))
        .Child(Prefabs.Wall(new Vector2(0f, PitFloor - 2.8f), new Vector2(3.1f, 5.6f)))
        .Child(Prefabs.Wall(new Vector2(1.6f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(-0.1f, 2.4f), new Vector2(0.3f, 4.4f)))
        .Child(Prefabs.Wall(new Vector2(-1.6f, 1.1f), new Vector2(0.3f, 1.8f)))
        .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0.75f, 2.45f), new Vector2(1.36f, 4.3f), 130))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(-0.85f, 1.1f), new Vector2(1.16f, 1.8f), 30))
        .Child(Prefabs.Pin("water-pin", new Vector2(0.75f, TankFloor - 0.13f), StickBarrier.MOVETYPE.RIGHT, 1.8f, speed: 3f))
        .Child(Prefabs.Pin("lava-pin", new Vector2(-0.85f, TankFloor - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.6f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-2.5f, Ledge + 0.75f), StickBarrier.MOVETYPE.UP, 1.5f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.8f, Ledge)))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, FarLedge), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Children(Drop("stone-pin", ArcherX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(ArcherX, ShelfY + 0.5f))))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.8f, FarLedge), 5));

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(ArcherX, ShelfY)), new(1.5f, new Vector2(0.75f, TankFloor - 0.13f)),
         new(5.5f, new Vector2(-0.85f, TankFloor - 0.13f)), new(9.5f, new Vector2(-2.5f, Ledge + 0.75f))];

    public override IReadOnlyList<Move> Mistake =>
        [new(0.5f, new Vector2(ArcherX, ShelfY)), new(1.5f, new Vector2(-0.85f, TankFloor - 0.13f)), new(3.5f, new Vector2(-2.5f, Ledge + 0.75f))];
}
