using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The painting hangs on the upper floor, reached only through the portal pair; a platform shuttles in the shaft
/// beside. A room of poison gas hangs over the upper floor: open it and the gas settles where the hero comes out.
/// </summary>
sealed class Level26 : SeriesLevel
{
    private const float Upper = 0.8f, GasX = 0.6f, GasFloor = Upper + 1.7f;

    public override string Name => "Level26";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-1.2f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(1.4f, Upper - 0.25f), new Vector2(5.8f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Children(Prefabs.TankWalls(GasX - 1.2f, GasX + 1.2f, GasFloor, GasFloor + 1.8f))
        .Child(Shelf(GasX, GasFloor + 2.1f, 3f, 0.3f))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(GasX, GasFloor + 0.9f), new Vector2(2.2f, 1.6f), 40, sinks: true))
        .Child(Prefabs.Pin("gas-pin", new Vector2(GasX, GasFloor - 0.13f), StickBarrier.MOVETYPE.RIGHT, 3f, speed: 3f))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.5f, Upper), 2))
        .Child(Prefabs.Platform(new Vector2(2.6f, Floor + 0.4f), new Vector2(2.6f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(GasX, GasFloor - 0.13f)), new(3f, GateTap(-2.9f))];
}
