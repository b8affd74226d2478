using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer. The hero takes the sword and waits; the goblin's gate opened, the goblin runs
/// onto the blade. But the archer behind the gate shoots a hero it sees: stone it first. Open the gate with the
/// archer standing and its arrow finds the hero.
/// </summary>
sealed class Level24 : SeriesLevel
{
    private const float ArcherX = 3.8f, ShelfY = 0.1f;

    public override string Name => "Level24";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Sword(new Vector2(-0.9f, Floor + 0.15f)))
        .Child(Gate("gate", 1f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(2.3f, Floor), faceLeft: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Children(Drop("stone-pin", ArcherX, ShelfY, 0.66f, Prefabs.Stone("stone", new Vector2(ArcherX, ShelfY + 0.5f))));

    public override IReadOnlyList<Move> Solution =>
        [new(0.5f, new Vector2(ArcherX, ShelfY)), new(2f, GateTap(-2.9f)), new(6f, GateTap(1f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f)), new(6f, GateTap(1f))];
}
