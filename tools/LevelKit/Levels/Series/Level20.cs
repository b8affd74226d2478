using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A goblin stands between the hero and the princess, blind to the hero while the key pin stands. Drop the
/// stone on its head first, then free the hero; free the hero first and the goblin runs at it.
/// </summary>
sealed class Level20 : SeriesLevel
{
    private const float GoblinX = 0.9f, ShelfY = 0.1f;

    public override string Name => "Level20";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, Floor), faceLeft: true))
        .Children(Drop("stone-pin", GoblinX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(GoblinX, ShelfY + 0.5f))))
        .Child(Prefabs.Hostage(new Vector2(3.6f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(GoblinX, ShelfY)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];
}
