using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// No key pin: the hero stands until holy water falls on it. The chest waits behind a gate with an ice monster
/// before it and lava over it. Holy water first, then the gate: the super hero strikes the monster down and opens
/// the chest. The gate first and the monster runs at the hero before it drinks; the lava burns the chest.
/// </summary>
sealed class Level37 : SeriesLevel
{
    private const float HeroX = -3.4f, ChestX = 3.3f, Shelf = 0.4f, TankFloor = 1.4f, GateX = -0.6f;

    public override string Name => "Level37";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.OPEN_CHEST)
        .Child(Prefabs.Hero(new Vector2(HeroX, Floor)))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(HeroX, Shelf - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.2f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(HeroX, Shelf + 0.22f)))
        .Child(Gate("gate", GateX))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(0.8f, Floor), faceLeft: true, speed: 2.4f))
        .Children(Tank("lava", SPAWNTYPE.LAVA, ChestX, TankFloor, 1.7f, 1.8f, 36, left: true))
        .Child(Prefabs.Chest(new Vector2(ChestX, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(HeroX, Shelf - 0.13f)), new(3f, GateTap(GateX))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX)), new(3f, new Vector2(HeroX, Shelf - 0.13f))];
}
