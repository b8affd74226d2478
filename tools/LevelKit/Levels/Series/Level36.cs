using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie on the upper floor, where a goblin waits for whoever comes out of the portal; the hero starts in
/// the room below, a stone hangs in its chute high over the goblin. Drop the stone on the goblin before freeing the
/// hero; free the hero first and it steps out into the goblin's reach.
/// </summary>
sealed class Level36 : SeriesLevel
{
    private const float Upper = -0.5f, GoblinX = 0f, ShelfY = 1.7f, GateX = -1.5f, GateLength = 1.6f;

    public override string Name => "Level36";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Hero(new Vector2(-2.3f, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, GateLength, PortraitFloor))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(1.8f, PortraitFloor), PortalItem.PortalDirection.Left))
        .Child(Shelf(0f, Upper, 5.92f))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-2.3f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, Upper), faceLeft: true))
        .Children(Drop("stone-pin", GoblinX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, ShelfY + 0.5f)), height: 1f))
        .Child(Prefabs.Gems("gems", new Vector2(1.6f, Upper + Prefabs.GemRadius), 6, perRow: 3));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShelfY)), new(2f, GateTap(GateX, GateLength, PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(GateX, GateLength, PortraitFloor))];
}
