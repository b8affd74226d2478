using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The window hangs on the upper floor, reached only through the portal pair; a platform shuttles in the shaft
/// below it. A room of poison gas hangs over the upper floor: open it and the gas settles where the hero comes out.
/// </summary>
sealed class Level26 : SeriesLevel
{
    private const float Upper = -0.6f, UpperEdge = -1.35f, KeyX = -1.95f, PortalX = -0.85f, GasX = 0.85f, GasFloor = Upper + 1.6f;

    public override string Name => "Level26";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-2.55f, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(PortalX, PortraitFloor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2((UpperEdge + 3.1f) / 2f, Upper - 0.25f), new Vector2(3.1f - UpperEdge, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(PortalX, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Children(Prefabs.TankWalls(GasX - 1f, GasX + 1f, GasFloor, GasFloor + 1.5f))
        .Child(Shelf(GasX, GasFloor + 1.8f, 2.6f, 0.3f))
        .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(GasX, GasFloor + 0.75f), new Vector2(1.9f, 1.4f), 36, sinks: true))
        .Child(Prefabs.Pin("gas-pin", GasPin, StickBarrier.MOVETYPE.RIGHT, 2.6f, speed: 3f))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.35f, Upper), 2))
        .Child(Prefabs.Platform(new Vector2(1.9f, PortraitFloor + 0.4f), new Vector2(1.9f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    private static Vector2 GasPin => new(GasX, GasFloor - 0.13f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(KeyX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GasPin), new(3f, GateTap(KeyX, floor: PortraitFloor))];
}
