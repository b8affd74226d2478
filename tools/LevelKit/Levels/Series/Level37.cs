using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// No key pin: the hero stands until holy water falls on it from the shelf high above. The chest waits behind a
/// gate with an ice monster before it and a tank of lava over it. Holy water first, then the gate: the super hero
/// strikes the monster down and opens the chest. The gate first and the monster runs at the hero before it
/// drinks; the lava burns the chest.
/// </summary>
sealed class Level37 : SeriesLevel
{
    private const float HeroX = -2.15f, ChestX = 2.1f, Shelf = 1.2f, TankFloor = 0.4f, GateX = -1.2f;

    public override string Name => "Level37";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.OPEN_CHEST)
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(HeroX, Shelf - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.1f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(HeroX, Shelf + 0.22f)))
        .Child(Gate("gate", GateX, floor: PortraitFloor))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(0.3f, PortraitFloor), faceLeft: true, speed: 2.4f))
        .Children(Tank("lava", SPAWNTYPE.LAVA, ChestX, TankFloor, 1.3f, 1.8f, 26, left: true))
        .Child(Prefabs.Chest(new Vector2(ChestX, PortraitFloor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(HeroX, Shelf - 0.13f)), new(3.5f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, floor: PortraitFloor)), new(3f, new Vector2(HeroX, Shelf - 0.13f))];
}
