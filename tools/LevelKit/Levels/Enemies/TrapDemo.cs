using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// A showcase of the three traps on three floors: the hero walks into a saw; a goblin going for a red wolf
/// steps into a snap trap; an arrow trap shoots down a monster. Its recorded play frees the hero.
/// </summary>
sealed class TrapDemo : EnemyLevel
{
    public const float Top = 3.5f, Middle = 0.3f;

    public override string Name => "EnemyDemo1";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.NONE, "key")
        .Child(Prefabs.Wall(new Vector2(0f, Top - 0.25f), new Vector2(9f, 0.5f)))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Top)))
        .Child(Prefabs.Pin("key", new Vector2(-2.8f, Top + 0.9f), StickBarrier.MOVETYPE.UP, 2f, key: true))
        .Child(Prefabs.Saw(new Vector2(1.2f, Top + 0.5f)))
        .Child(Prefabs.Wall(new Vector2(0f, Middle - 0.25f), new Vector2(9f, 0.5f)))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(-2.6f, Middle)))
        .Child(Prefabs.SnapTrap(new Vector2(0f, Middle)))
        .Child(Prefabs.Wolf("wolf", new Vector2(3.2f, Middle), faceLeft: true, speed: 0f))
        .Child(Prefabs.ArrowTrap(new Vector2(-3.7f, Floor + 0.6f), reach: 6.5f, shootRight: true))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-2.8f, Top + 0.9f))];

    public override IReadOnlyList<Move> Mistake => [];
}
