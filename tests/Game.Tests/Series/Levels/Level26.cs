using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Enemies.Levels;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Series.Levels;

/// <summary>
/// The painting hangs on the upper floor, reached only through the portal pair; a platform shuttles in the shaft
/// beside. The saw resting in its chute over the upper floor is the wrong pin: it drops into the hero's way.
/// </summary>
sealed class Level26 : SeriesLevel
{
    private const float Upper = 0.8f, SawX = 1.4f;

    public override string Name => "Level26";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-1.2f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(1.4f, Upper - 0.25f), new Vector2(5.8f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Chute(new Vector2(SawX, Upper + 2.9f), 0.9f, 1.4f))
        .Child(Prefabs.Pin("saw-pin", new Vector2(SawX, Upper + 2.2f), StickBarrier.MOVETYPE.RIGHT, 1.2f))
        .Child(Prefabs.FallingSaw(new Vector2(SawX, Upper + 2.7f)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.5f, Upper), 2))
        .Child(Prefabs.Platform(new Vector2(2.6f, Floor + 0.4f), new Vector2(2.6f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(SawX, Upper + 2.2f)), new(1.5f, GateTap(-2.9f))];
}
