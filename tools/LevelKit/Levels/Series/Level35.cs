using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The plant stands on the far ledge behind an archer, across a pit under a tank of water and a pocket of lava;
/// the hero waits in a cell high over its own ledge. Stone the archer, pour the water, then the lava: the bridge
/// sets and the dropped hero crosses. Lava first and the hero walks into a pit of fire.
/// </summary>
sealed class Level35 : SeriesLevel
{
    private const float Ledge = -2.8f, FarLedge = -2.95f, PitLeft = -1f, PitRight = 1f, TankFloor = 0f, ArcherX = 1.8f, ShelfY = 0.4f,
        HeroX = -1.9f, CellPin = 1f;

    public override string Name => "Level35";

    public override TemplateNode Build()
    {
        float edge = Maps.PlayArea().xMax;
        return PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
            .Child(Prefabs.Ground(new Vector2((PitLeft - edge) / 2f, (Ledge + PortraitFloor) / 2f), new Vector2(PitLeft + edge, Ledge - PortraitFloor)))
            .Child(Prefabs.Ground(new Vector2((PitRight + edge) / 2f, (FarLedge + PortraitFloor) / 2f), new Vector2(edge - PitRight, FarLedge - PortraitFloor),
                LevelTags.Chan))
            .Children(Tank("water", SPAWNTYPE.WATER, 0.55f, TankFloor, 0.8f, 2.3f, 28))
            .Children(Tank("lava", SPAWNTYPE.LAVA, -0.55f, TankFloor, 0.8f, 1.2f, 9, left: true))
            .Child(Prefabs.Chute(new Vector2(HeroX, CellPin + 0.95f), 1f, 1.7f))
            .Child(Prefabs.Pin("key", new Vector2(HeroX, CellPin), StickBarrier.MOVETYPE.LEFT, 1.5f, key: true))
            .Child(Prefabs.Hero(new Vector2(HeroX, CellPin + Prefabs.PinThickness / 2f)))
            .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, FarLedge), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
            .Children(Drop("stone-pin", ArcherX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(ArcherX, ShelfY + 0.5f))))
            .Child(SeriesPrefabs.RoomItem(new Vector2(2.55f, FarLedge), 5));
    }

    public override float Length => 20f;

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(ArcherX, ShelfY)), new(1.5f, TankPin(0.55f, TankFloor)), new(5.5f, TankPin(-0.55f, TankFloor)),
         new(9.5f, new Vector2(HeroX, CellPin))];

    public override IReadOnlyList<Move> Mistake =>
        [new(0.5f, new Vector2(ArcherX, ShelfY)), new(1.5f, TankPin(-0.55f, TankFloor)), new(3.5f, new Vector2(HeroX, CellPin))];
}
