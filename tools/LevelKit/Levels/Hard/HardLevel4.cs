using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Open the chest behind the dragon. The chest rests on a sliding pin over the dragon's head: slide it away
/// and the falling chest breaks the turret; only then pull the key, and the hero walks to the chest. Pull the
/// key first and the dragon's fireball meets the hero; the gas over the hero's start is the wrong pin.
/// </summary>
sealed class HardLevel4 : HardLevel
{
    private const float ChestX = -3.15f, ChestPin = 1.5f, RoomFloor = 0.6f;

    public override int Number => 4;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Dragon("dragon", new Vector2(-3.4f, Floor), reach: 6f))
        .Child(Prefabs.Hero(new Vector2(3.5f, Floor), faceLeft: true))
        .Child(Gate("key", -1.9f, key: true, length: 2.4f))
        .Child(Prefabs.Chute(new Vector2(ChestX, 2.4f), 0.86f, 1.6f))
        .Child(Prefabs.Pin("chest-pin", new Vector2(ChestX, ChestPin), StickBarrier.MOVETYPE.FREE, 1.2f,
            freeEnd: new Vector2(ChestX + 2.4f, ChestPin)))
        .Child(Prefabs.Chest(new Vector2(ChestX, ChestPin + 0.15f)))
        .Child(Prefabs.Wall(new Vector2(2.85f, RoomFloor + 2.05f), new Vector2(2.9f, 0.3f)))
        .Children(Prefabs.TankWalls(1.7f, 4f, RoomFloor, RoomFloor + 1.9f))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(2.85f, RoomFloor + 0.95f), new Vector2(2.2f, 1.7f), 40, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(2.85f, RoomFloor - 0.13f), StickBarrier.MOVETYPE.LEFT, 2.7f));

    public override float Length => 14f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ChestX, ChestPin)), new(3f, GateTap(-1.9f, 2.4f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-1.9f, 2.4f))];

    public override IReadOnlyList<int> Pictures => [50, 200, 417];
}
