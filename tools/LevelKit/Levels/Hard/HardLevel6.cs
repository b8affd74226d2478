using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the frost and the fire enemies. The room stands in three tall shafts: the frost enemy at the foot of
/// the left one under a tank of lava, the fire one at the foot of the right one under ice water, the hero in
/// the middle one under a tank of gas, a gate at each side shaft's foot. Pour both side tanks and neither
/// enemy lives. Open a gate and that enemy reaches the hero; the gas over the hero is the wrong pin.
/// </summary>
sealed class HardLevel6 : HardLevel
{
    private const float ShaftWall = 1.3f, EnemyX = 2.1f, TankPin = 0.9f, GasPin = 0.2f, Top = 2.95f;

    public override int Number => 6;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.KILL)
        .Child(Prefabs.Hero(new Vector2(0f, PortraitFloor)))
        .Child(Gate("left-gate", -ShaftWall, floor: PortraitFloor))
        .Child(Gate("right-gate", ShaftWall, floor: PortraitFloor))
        .Children(ShaftWalls())
        .Child(Prefabs.Enemy("frost", nameof(EnemyIce), new Vector2(-EnemyX, PortraitFloor)))
        .Child(Prefabs.Enemy("ember", nameof(EnemyLava), new Vector2(EnemyX, PortraitFloor), faceLeft: true))
        .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(-EnemyX, TankPin + 1.03f), new Vector2(1.2f, 1.8f), 40))
        .Child(Prefabs.Pin("lava-pin", LavaTap, MOVETYPE.LEFT, 1.3f))
        .Child(Prefabs.Liquid("ice", SPAWNTYPE.IceWater, new Vector2(EnemyX, TankPin + 1.03f), new Vector2(1.2f, 1.8f), 40))
        .Child(Prefabs.Pin("ice-pin", IceTap, MOVETYPE.RIGHT, 1.3f))
        .Child(Prefabs.Wall(new Vector2(0f, Top - 0.08f), new Vector2(2.3f, 0.16f)))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(0f, GasPin + 1.2f), new Vector2(2.1f, 2.1f), 60, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(0f, GasPin), MOVETYPE.LEFT, 2.3f));

    /// <summary>
    /// The walls between the shafts, from the gates' tops to the top of the room, and the side tanks' outer
    /// walls, thickening the room's own so that the pins' rings lie on the screen.
    /// </summary>
    private static IEnumerable<TemplateNode> ShaftWalls()
    {
        float bottom = PortraitFloor + 2f, height = Top - bottom, tank = Top - TankPin + 0.13f;
        foreach (float side in new[] { -1f, 1f })
        {
            yield return Prefabs.Wall(new Vector2(side * ShaftWall, bottom + height / 2f), new Vector2(0.3f, height));
            yield return Prefabs.Wall(new Vector2(side * (EnemyX + 0.8f), Top - tank / 2f), new Vector2(0.3f, tank));
        }
    }

    public override IReadOnlyList<Move> Solution => [new(0.5f, LavaTap), new(1.5f, IceTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(ShaftWall, floor: PortraitFloor))];

    public override IReadOnlyList<int> Pictures => [50, 167];

    private static Vector2 LavaTap => new(-EnemyX, TankPin);
    private static Vector2 IceTap => new(EnemyX, TankPin);
}
