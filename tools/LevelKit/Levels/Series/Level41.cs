using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill both goblins with one sword. It stands point down in a chute over the first goblin: drop it and it
/// kills the goblin, then stands in the floor where the freed hero takes it and waits for the second goblin to
/// run onto the blade. Free the hero first and it walks unarmed into the first goblin.
/// </summary>
sealed class Level41 : SeriesLevel
{
    private const float GoblinX = 0f, ShelfY = 0.1f;

    public override string Name => "Level41";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Enemy("goblin-1", nameof(EnemyMelee), new Vector2(GoblinX, Floor), faceLeft: true))
        .Children(Drop("sword-pin", GoblinX, ShelfY, 0.5f, Prefabs.FallingSword(new Vector2(GoblinX, ShelfY + 0.6f)), height: 1.1f))
        .Child(Prefabs.Enemy("goblin-2", nameof(EnemyMelee), new Vector2(3.4f, Floor), faceLeft: true));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShelfY)), new(2.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
