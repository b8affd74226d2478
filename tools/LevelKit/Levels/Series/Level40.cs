using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The floor lamp, last of the living room, stands on the upper floor, reached through the portal pair: a dragon
/// turret sits behind the portal's mouth and a goblin waits before it. Drop the big stone on the dragon and the
/// stone on the goblin, then free the hero. Leave the goblin and it meets the hero at the portal; leave the
/// dragon and it spits at the hero's back; the saw in its chute is the other wrong pin.
/// </summary>
sealed class Level40 : SeriesLevel
{
    // The key gate stands clear of the big stone's shelf, which would stop it on its way up.
    private const float GateX = -2.3f, Upper = 0.8f, DragonX = -3.8f, StoneX = -3.3f, ShelfY = 3.4f, SawX = 2.7f, GoblinX = 1.2f, GoblinShelf = 2.3f;

    public override string Name => "Level40";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", GateX, key: true))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-1.2f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(-0.05f, Upper - 0.25f), new Vector2(8.7f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Chute(new Vector2(SawX, Upper + 2.9f), 0.9f, 1.4f))
        .Child(Prefabs.Pin("saw-pin", new Vector2(SawX, Upper + 2.2f), StickBarrier.MOVETYPE.RIGHT, 1.2f))
        .Child(Prefabs.FallingSaw(new Vector2(SawX, Upper + 2.7f)))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, Upper), faceLeft: true))
        .Children(Drop("goblin-pin", GoblinX, GoblinShelf, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, GoblinShelf + 0.5f))))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.8f, Upper), 7))
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Upper), reach: 4.6f, from: 2.2f, isEnemy: false))
        // The big stone's pin slides out to the left: to the right it would sweep the saw out of its chute.
        .Children(Drop("stone-pin", StoneX, ShelfY, 1.06f, Prefabs.BigStone(new Vector2(StoneX, ShelfY + 0.65f)), left: true))
        .Child(Prefabs.Platform(new Vector2(2.6f, Floor + 0.4f), new Vector2(2.6f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, new Vector2(GoblinX, GoblinShelf)), new(3.5f, GateTap(GateX))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, GateTap(GateX))];
}
