using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the frost and the fire enemies. Each waits in its den behind a gate; over each hangs a tank of what
/// the other is made of: lava over the frost enemy, ice water over the fire one. Pour both and neither lives.
/// Open a gate and that enemy reaches the hero; the gas over the hero is the wrong pin.
/// </summary>
sealed class HardLevel6 : HardLevel
{
    private const float TankFloor = 0.4f, GasFloor = 1.4f;

    public override int Number => 6;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL)
        .Child(Prefabs.Hero(new Vector2(0f, Floor)))
        .Child(Gate("left-gate", -1.3f))
        .Child(Gate("right-gate", 1.3f))
        .Child(Prefabs.Enemy("frost", nameof(EnemyIce), new Vector2(-3.3f, Floor)))
        .Child(Prefabs.Enemy("ember", nameof(EnemyLava), new Vector2(3.3f, Floor), faceLeft: true))
        .Children(Prefabs.TankWalls(-4.1f, -2.5f, TankFloor, TankFloor + 1.8f))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(-3.3f, TankFloor + 0.8f), new Vector2(1.5f, 1.6f), 40))
        .Child(Prefabs.Pin("lava-pin", new Vector2(-3.3f, TankFloor - 0.13f), MOVETYPE.LEFT, 2f))
        .Children(Prefabs.TankWalls(2.5f, 4.1f, TankFloor, TankFloor + 1.8f))
        .Child(Prefabs.Liquid("ice", SPAWNTYPE.IceWater, new Vector2(3.3f, TankFloor + 0.8f), new Vector2(1.5f, 1.6f), 40))
        .Child(Prefabs.Pin("ice-pin", new Vector2(3.3f, TankFloor - 0.13f), MOVETYPE.RIGHT, 2f))
        .Child(Prefabs.Wall(new Vector2(0f, GasFloor + 1.75f), new Vector2(2.2f, 0.3f)))
        .Children(Prefabs.TankWalls(-0.8f, 0.8f, GasFloor, GasFloor + 1.6f))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(0f, GasFloor + 0.75f), new Vector2(1.5f, 1.4f), 30, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(0f, GasFloor - 0.13f), MOVETYPE.LEFT, 2f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-3.3f, TankFloor - 0.13f)), new(1.5f, new Vector2(3.3f, TankFloor - 0.13f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(1.3f))];

    public override IReadOnlyList<int> Pictures => [50, 167];
}
