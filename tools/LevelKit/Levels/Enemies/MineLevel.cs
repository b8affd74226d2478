using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Kill the monster. The hero walks into the lever, and the mine wired to it goes off under the monster. The
/// bomb hanging over the hero's start is the wrong pin: it falls on the hero.
/// </summary>
sealed class MineLevel : EnemyLevel
{
    public override string Name => "Level13";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.KILL, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Chute(new Vector2(-3.7f, 0.6f), 0.6f, 1.6f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(-3.7f, 0.1f), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.HangingBomb("bomb", new Vector2(-3.7f, 0.3f), radius: 1.2f))
        .Child(Prefabs.Lever("lever", new Vector2(-1.2f, Floor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(2.1f, Floor + 0.15f), radius: 1.5f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(2.9f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-3.7f, 0.1f))];
}
