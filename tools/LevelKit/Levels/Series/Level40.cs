using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The floor lamp, last of the living room, stands on the upper floor, reached from the room below through the
/// portal pair: a dragon turret sits behind the portal's mouth and a goblin waits before it. Drop the big stone on
/// the dragon and the stone on the goblin, then free the hero. Leave the goblin and it meets the hero at the
/// portal; leave the dragon and it spits at the hero's back; the saw in its chute is the other wrong pin.
/// </summary>
sealed class Level40 : SeriesLevel
{
    // The key gate stands clear of the big stone's pin and its way out, which would stop it on its way up; the dragon
    // watches the portal's mouth only, short of the goblin.
    private const float HeroX = -2f, GateX = -0.9f, GateLength = 1.6f, Upper = -0.5f, DragonX = -2.2f, StoneX = -2f, ShelfY = 1.2f,
        SawX = 1.85f, SawPin = 1.6f, GoblinX = 0.7f, GoblinShelf = 0.8f;

    public override string Name => "Level40";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, GateLength, PortraitFloor))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(1.6f, PortraitFloor), PortalItem.PortalDirection.Left))
        .Child(Shelf(0f, Upper, 5.92f))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.3f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Chute(new Vector2(SawX, SawPin + 0.7f), 0.9f, 1.2f))
        .Child(Prefabs.Pin("saw-pin", new Vector2(SawX, SawPin), StickBarrier.MOVETYPE.RIGHT, 1.2f))
        .Child(Prefabs.FallingSaw(new Vector2(SawX, SawPin + 0.55f)))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, Upper), faceLeft: true))
        .Children(Drop("goblin-pin", GoblinX, GoblinShelf, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, GoblinShelf + 0.5f))))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.6f, Upper), 7))
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Upper), reach: 1.6f, from: 0.65f, isEnemy: false))
        // The big stone's pin slides out to the left: to the right it would sweep the goblin's stone out of its chute.
        .Children(Drop("stone-pin", StoneX, ShelfY, 1.06f, Prefabs.BigStone(new Vector2(StoneX, ShelfY + 0.65f)), left: true));

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, new Vector2(GoblinX, GoblinShelf)), new(3.5f, GateTap(GateX, GateLength, PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(StoneX, ShelfY)), new(2f, GateTap(GateX, GateLength, PortraitFloor))];
}
