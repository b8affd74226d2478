using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A showcase of shots and touches on three floors: an archer's arrows vanish at a wall before a red wolf; a
/// dragon's fireball bursts on a stone in front of a monster; a goblin walking to a wolf floats into a ghost.
/// The hero watches from a ledge above. It plays by itself.
/// </summary>
sealed class ShotDemo : EnemyLevel
{
    public const float Top = 3.5f, Middle = 0.3f;

    public override string Name => "EnemyDemo2";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.NONE)
        .Child(Prefabs.Wall(new Vector2(-3.5f, Top + 2.25f), new Vector2(1.6f, 0.5f)))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Top + 2.5f)))
        .Child(Prefabs.Wall(new Vector2(0f, Top - 0.25f), new Vector2(9f, 0.5f)))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(-2.4f, Top), EnemyBase.ENEMY_TYPE.RANGE))
        .Child(Prefabs.ArrowStop(new Vector2(1f, Top + 1f), new Vector2(0.2f, 2f)))
        .Child(Prefabs.Wall(new Vector2(1f, Top + 0.1f), new Vector2(0.3f, 0.2f)))
        .Child(Prefabs.Wolf("wolf-top", new Vector2(3.2f, Top), faceLeft: true, speed: 0f))
        .Child(Prefabs.Wall(new Vector2(0f, Middle - 0.25f), new Vector2(9f, 0.5f)))
        .Child(Prefabs.Dragon("dragon", new Vector2(-3.6f, Middle), reach: 3.6f, from: 3.2f))
        .Child(Prefabs.Stone("stone", new Vector2(-1.6f, Middle + 0.5f), radius: 0.5f))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(1.8f, Middle), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(-3f, Floor)))
        .Child(Prefabs.Ghost("ghost", new Vector2(0.3f, Floor + 0.7f), faceLeft: true))
        .Child(Prefabs.Wolf("wolf", new Vector2(2.6f, Floor), faceLeft: true, speed: 0f));

    public override IReadOnlyList<Move> Solution => [];

    public override IReadOnlyList<Move> Mistake => [];
}
