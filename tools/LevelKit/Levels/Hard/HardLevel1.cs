using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the goblin and the archer. The archer first: its stone waits in a chute over its head. Then the key:
/// the hero walks to the sword and stops at the goblin's gate; then the gate, and the goblin runs onto the
/// sword. Open the gate before the hero holds the sword and the goblin wins; leave the archer standing and its
/// arrows find the hero.
/// </summary>
sealed class HardLevel1 : HardLevel
{
    private const float ArcherX = 3.7f, Shelf = 0.1f;

    public override int Number => 1;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Sword(new Vector2(-0.8f, Floor + 0.15f)))
        .Child(Gate("gate", 0.6f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(1.9f, Floor), faceLeft: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, Shelf + 0.8f), 0.66f, 1.6f))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, Shelf), StickBarrier.MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, Shelf + 0.5f)));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, Shelf)), new(1.5f, GateTap(-2.9f)), new(10f, GateTap(0.6f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(0.6f)), new(0.8f, GateTap(-2.9f))];

    public override IReadOnlyList<int> Pictures => [50, 350, 550];
}
