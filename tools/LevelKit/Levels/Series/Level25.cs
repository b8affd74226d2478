using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// No key pin: the hero stands until holy water falls on it, then strikes down the ice monster and opens the
/// chest. Lava hangs over the chest: release it and the chest burns.
/// </summary>
sealed class Level25 : SeriesLevel
{
    private const float HeroX = -3.4f, ChestX = 2.9f, Shelf = 0.4f, TankFloor = 1.4f;

    public override string Name => "Level25";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.OPEN_CHEST)
        .Child(Prefabs.Hero(new Vector2(HeroX, Floor)))
        .Child(Prefabs.Pin("bottle-pin", new Vector2(HeroX, Shelf - 0.13f), StickBarrier.MOVETYPE.LEFT, 1.2f, speed: 3f))
        .Child(Prefabs.HolyWater(new Vector2(HeroX, Shelf + 0.22f)))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(-0.2f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Children(Tank("lava", SPAWNTYPE.LAVA, ChestX, TankFloor, 1.9f, 1.8f, 40))
        .Child(Prefabs.Chest(new Vector2(ChestX, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(HeroX, Shelf - 0.13f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(ChestX, TankFloor))];
}
