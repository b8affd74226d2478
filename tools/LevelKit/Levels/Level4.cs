using static StickBarrier;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The poison cloud: a room of green gas hangs right over the hero. Pull the key pin and the hero walks
/// out from under it to the hostage; open the gas room and the cloud sinks onto the hero.
/// </summary>
sealed class Level4 : ShippedLevel
{
    private const float Floor = -2.5f, RoomFloor = 0.8f;

    public override string Name => "Level4";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 3.75f), new Vector2(11.2f, 7.5f)))
        .Child(Prefabs.Wall(new Vector2(-2.55f, RoomFloor + 3.1f), new Vector2(3.6f, 0.3f)))
        .Children(Prefabs.TankWalls(-4.05f, -1.05f, RoomFloor, RoomFloor + 2.95f))
        .Child(Prefabs.Liquid("gas", MapLevelManager.SPAWNTYPE.GAS, new Vector2(-2.55f, RoomFloor + 1.5f), new Vector2(2.9f, 2.6f), 56, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(-2.55f, RoomFloor - 0.13f), MOVETYPE.LEFT, 3.4f, speed: 3f))
        .Child(Prefabs.Pin("key", new Vector2(-1.6f, Floor + 0.85f), MOVETYPE.DOWN, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.2f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.67f, new Vector2(-1.6f, -1.3f))];

    public override IReadOnlyList<Move> Mistake => [new(0.67f, new Vector2(-2.55f, 0.67f))];

    public override IReadOnlyList<int> Pictures => [17, 100, 250, 375];
}
