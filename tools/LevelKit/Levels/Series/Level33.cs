using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A dragon turret sits behind the hero, watching the way to the chest. Drop the big stone on the dragon first
/// and it breaks; free the hero first and the dragon spits at its back.
/// </summary>
sealed class Level33 : SeriesLevel
{
    private const float DragonX = -3.8f, ShelfY = 0.6f;

    public override string Name => "Level33";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Dragon("dragon", new Vector2(DragonX, Floor), reach: 4f, from: 2.3f, isEnemy: false))
        .Children(Drop("stone-pin", DragonX + 0.2f, ShelfY, 1.06f, Prefabs.BigStone(new Vector2(DragonX + 0.2f, ShelfY + 0.65f))))
        .Child(Prefabs.Hero(new Vector2(-2.6f, Floor)))
        .Child(Gate("key", -1.8f, key: true))
        .Child(Prefabs.Chest(new Vector2(3f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(DragonX + 0.2f, ShelfY)), new(2.5f, GateTap(-1.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-1.8f))];
}
