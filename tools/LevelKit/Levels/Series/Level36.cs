using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The gems lie on the upper floor, where a goblin waits for whoever comes out of the portal. Drop the stone
/// on the goblin before freeing the hero; free the hero first and it steps out into the goblin's reach.
/// </summary>
sealed class Level36 : SeriesLevel
{
    private const float Upper = 0.8f, GoblinX = 1.6f, ShelfY = 3.6f;

    public override string Name => "Level36";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-1.2f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(1.4f, Upper - 0.25f), new Vector2(5.8f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, Upper), faceLeft: true))
        .Children(Drop("stone-pin", GoblinX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, ShelfY + 0.5f)), height: 1f))
        .Child(Prefabs.Gems("gems", new Vector2(3f, Upper + Prefabs.GemRadius), 6, perRow: 3))
        .Child(Prefabs.Platform(new Vector2(2.6f, Floor + 0.4f), new Vector2(2.6f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShelfY)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
