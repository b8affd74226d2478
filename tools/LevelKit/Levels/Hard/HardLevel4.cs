using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Open the chest behind the dragon. The chest rests on a sliding pin at the top of a shaft over the dragon's head: slide it
/// away and the falling chest breaks the turret; only then pull the key, and the hero walks to the chest. Pull
/// the key first and the dragon's fireball meets the hero; the tall tank of gas over the hero's start is the
/// wrong pin.
/// </summary>
sealed class HardLevel4 : HardLevel
{
    private const float ChestX = -2.35f, ChestPin = 1.6f, ChestTravel = 1.5f, KeyX = 0.2f, KeyLength = 2.4f;
    private const float ShaftBottom = -2.1f, ShaftTop = 2.9f;
    private const float TankLeft = 1.3f, TankRight = 2.8f, TankFloor = -0.9f, TankTop = 2.5f;

    public override int Number => 4;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Dragon("dragon", new Vector2(-2.45f, PortraitFloor), reach: 6f))
        .Child(Prefabs.Hero(new Vector2(2.5f, PortraitFloor), faceLeft: true))
        .Child(Gate("key", KeyX, key: true, length: KeyLength, floor: PortraitFloor))
        // The chest's shaft stops over the dragon's watch, so its walls never stand in the way of a shot.
        .Child(Prefabs.Chute(new Vector2(ChestX, (ShaftBottom + ShaftTop) / 2f), 1.2f, ShaftTop - ShaftBottom))
        .Child(Prefabs.Pin("chest-pin", ChestTap, StickBarrier.MOVETYPE.FREE, 1.2f, freeEnd: new Vector2(ChestX + ChestTravel, ChestPin)))
        .Child(Prefabs.Chest(new Vector2(ChestX, ChestPin + 0.15f)))
        .Child(Prefabs.Wall(new Vector2((TankLeft + TankRight) / 2f, TankTop + 0.15f), new Vector2(TankRight - TankLeft + 2f * Prefabs.TankWall, 0.3f)))
        .Children(Prefabs.TankWalls(TankLeft, TankRight, TankFloor, TankTop))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2((TankLeft + TankRight) / 2f, (TankFloor + TankTop) / 2f),
            new Vector2(TankRight - TankLeft - 0.1f, TankTop - TankFloor - 0.2f), 50, sinks: true))
        .Child(Prefabs.Pin("gas-pin", GasTap, StickBarrier.MOVETYPE.LEFT, TankRight - TankLeft + 2f * Prefabs.TankWall));

    public override float Length => 14f;

    private static Vector2 ChestTap => new(ChestX, ChestPin);
    private static Vector2 KeyTap => GateTap(KeyX, KeyLength, PortraitFloor);
    private static Vector2 GasTap => new((TankLeft + TankRight) / 2f, TankFloor - Prefabs.PinThickness / 2f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, ChestTap), new(3f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [50, 200, 417];
}
