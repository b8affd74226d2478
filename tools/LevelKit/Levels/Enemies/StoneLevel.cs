using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the archer. A stone waits in a chute over the archer's head; a gate hides the hero from the archer.
/// Drop the stone and the archer dies; open the gate and its arrows find the hero.
/// </summary>
sealed class StoneLevel : EnemyLevel
{
    private const float ArcherX = 2.8f;

    public override string Name => "Level10";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL)
        .Child(Prefabs.Hero(new Vector2(-3.4f, Floor)))
        .Child(Gate("gate", -1.2f))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, 0.9f), 0.66f, 1.6f))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, 0.1f), StickBarrier.MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, 0.6f)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, 0.1f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-1.2f))];
}
