using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The poison cloud: a tall room of green gas, floored by a long pin, hangs right over the hero. Pull the key
/// pin and the hero walks out from under it to the hostage; open the gas room and the cloud sinks onto the hero.
/// </summary>
sealed class Level4 : ShippedLevel
{
    private const float Floor = -3.95f, RoomFloor = -2f, Ceiling = 2.65f, RoomLeft = -3.05f, RoomRight = 1.25f;

    public override string Name => "Level4";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 1.5f), new Vector2(7f, 3f)))
        .Child(Prefabs.Wall(new Vector2((RoomLeft + RoomRight) / 2f, Ceiling + 0.15f), new Vector2(RoomRight - RoomLeft + 0.6f, 0.3f)))
        // The room's walls run down past its floor, so the pin crosses them and no gas slips out at the sides.
        .Children(Prefabs.TankWalls(RoomLeft, RoomRight, RoomFloor - Prefabs.PinThickness, Ceiling))
        // The gas starts as a cloud in the room's middle and drifts through all of it.
        .Child(Prefabs.Liquid("gas", MapLevelManager.SPAWNTYPE.GAS, new Vector2((RoomLeft + RoomRight) / 2f, 0.7f), new Vector2(4f, 2f), 176, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(-0.85f, RoomFloor - 0.13f), MOVETYPE.RIGHT, 4.5f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-1.5f, Floor + 0.8f), MOVETYPE.DOWN, 1.6f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.4f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(2.7f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.5f, -3.15f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(-0.85f, -2.13f))];

    public override IReadOnlyList<int> Pictures => [17, 100, 250, 375];
}
