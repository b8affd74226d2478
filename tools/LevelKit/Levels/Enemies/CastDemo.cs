using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The cast at rest, to look at: every enemy kind on the top floor; the ghost, the red wolf and a dragon turret
/// on the middle one; the hero among the devices below: a saw, a snap trap, a bomb on its hook, a wired mine and
/// its lever, a portal pair and a shuttling platform. Nobody is near enough to anybody to fight.
/// </summary>
sealed class CastDemo : EnemyLevel
{
    public const float Top = 3.5f, Middle = 0.3f;

    public override string Name => "EnemyDemo3";

    public override TemplateNode Build()
    {
        TemplateNode map = Room(Name, QUEST_TYPE.NONE)
            .Child(Prefabs.Wall(new Vector2(0f, Top - 0.25f), new Vector2(9f, 0.5f)))
            .Child(Prefabs.Wall(new Vector2(0f, Middle - 0.25f), new Vector2(9f, 0.5f)));
        string[] kinds = [nameof(EnemyMelee), nameof(EnemyRange), nameof(EnemyMonster), nameof(EnemyIce), nameof(EnemyLava)];
        for (int i = 0; i < kinds.Length; i++)
            map.Child(Prefabs.Enemy($"cast-{i}", kinds[i], new Vector2(-3.4f + i * 1.7f, Top), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: i % 2 == 1, speed: 0f));
        return map
            .Child(Prefabs.Dragon("dragon", new Vector2(-3.2f, Middle), reach: 0.5f, faceLeft: true))
            .Child(Prefabs.Ghost("ghost", new Vector2(-0.6f, Middle + 0.9f)))
            .Child(Prefabs.Wolf("wolf", new Vector2(2.6f, Middle), faceLeft: true, speed: 0f))
            .Child(Prefabs.Meat(new Vector2(3.8f, Middle + 0.15f)))
            .Child(Prefabs.Portal("portal-a", "portal-b", new Vector2(-3.9f, Floor), PortalItem.PortalDirection.Right))
            .Child(Prefabs.Saw(new Vector2(-2.9f, Floor + 0.45f)))
            .Child(Prefabs.Hero(new Vector2(-1.7f, Floor)))
            .Child(Prefabs.SnapTrap(new Vector2(-0.6f, Floor)))
            .Child(Prefabs.Pin("hook-pin", new Vector2(0.5f, Floor + 2.4f), StickBarrier.MOVETYPE.RIGHT, 1f))
            .Child(Prefabs.HangingBomb("bomb", new Vector2(0.5f, Floor + 2.6f)))
            .Child(Prefabs.Lever("lever", new Vector2(1.5f, Floor), leverId: 1))
            .Child(Prefabs.Bomb("mine", new Vector2(2.4f, Floor + 0.15f), lever: 1))
            .Child(Prefabs.Platform(new Vector2(3.3f, Floor + 0.6f), new Vector2(3.3f, Floor + 2.2f), width: 1f, speed: 0.8f, wait: 1f))
            .Child(Prefabs.Portal("portal-b", "portal-a", new Vector2(4.1f, Floor), PortalItem.PortalDirection.Left, orange: true));
    }

    public override IReadOnlyList<Move> Solution => [];

    public override IReadOnlyList<Move> Mistake => [];
}
