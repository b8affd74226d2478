using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A snap trap lies open on the hero's way to the rug, and a goblin waits behind its gate beyond. Open the
/// goblin's gate first, then free the hero: the goblin charges, springs the trap and the way is safe. Free the
/// hero first and it steps into the trap.
/// </summary>
sealed class Level32 : SeriesLevel
{
    public override string Name => "Level32";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.COLLECT_ROOM_ITEM, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.SnapTrap(new Vector2(0.6f, Floor)))
        .Child(Gate("gate", 1.8f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(2.8f, Floor), faceLeft: true))
        .Child(SeriesPrefabs.RoomItem(new Vector2(3.9f, Floor), 4));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(1.8f)), new(1.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
