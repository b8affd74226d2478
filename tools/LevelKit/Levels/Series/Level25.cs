using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// No key pin: the hero stands until the holy water falls down its shaft onto it, then strikes down the ice
/// monster and opens the chest. Lava hangs high over the chest: release it and the chest burns.
/// </summary>
sealed class Level25 : SeriesLevel
{
    private const float HeroX = -0.3f, ChestX = 2f, BottlePin = 1.7f, ShaftMouth = -1.2f, TankFloor = 0.9f;

    public override string Name => "Level25";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.OPEN_CHEST)
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Children(Drop("bottle-pin", HeroX, BottlePin, 0.6f, Prefabs.HolyWater(new Vector2(HeroX, BottlePin + 0.35f)), height: 0.9f))
        .Child(Prefabs.Chute(new Vector2(HeroX, (BottlePin - 0.15f + ShaftMouth) / 2f), 0.6f, BottlePin - 0.15f - ShaftMouth))
        .Child(Prefabs.Enemy("ice", nameof(EnemyIce), new Vector2(-2.3f, PortraitFloor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f))
        .Children(Tank("lava", SPAWNTYPE.LAVA, ChestX, TankFloor, 1.3f, 1.5f, 30, left: true))
        .Child(Prefabs.Chest(new Vector2(ChestX, PortraitFloor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(HeroX, BottlePin))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, TankPin(ChestX, TankFloor))];
}
