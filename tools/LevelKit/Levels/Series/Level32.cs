using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hero and a goblin wait high up in cells of their own, each on a pin over the floor, where a snap trap lies
/// open on the hero's way to the rug. Drop the goblin first, then the hero: the goblin sees the hero land, charges,
/// springs the trap and the way is safe. Drop the hero first and it walks into the trap.
/// </summary>
sealed class Level32 : SeriesLevel
{
    private const float HeroX = -1.9f, GoblinX = 1.5f, CellPin = 0.1f, TrapX = 0.6f;

    public override string Name => "Level32";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Chute(new Vector2(HeroX, CellPin + 0.95f), 1f, 1.7f))
        .Child(Prefabs.Pin("key", new Vector2(HeroX, CellPin), StickBarrier.MOVETYPE.LEFT, 1.5f, key: true))
        .Child(Prefabs.Hero(new Vector2(HeroX, CellPin + Prefabs.PinThickness / 2f)))
        .Children(Drop("goblin-pin", GoblinX, CellPin, 1f,
            Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, CellPin + Prefabs.PinThickness / 2f), faceLeft: true), height: 1.7f))
        .Child(Prefabs.SnapTrap(new Vector2(TrapX, PortraitFloor)))
        .Child(SeriesPrefabs.RoomItem(new Vector2(2.5f, PortraitFloor), 4));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, CellPin)), new(1.5f, new Vector2(HeroX, CellPin))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(HeroX, CellPin))];
}
