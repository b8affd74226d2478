using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess on the upper floor. Below, the hero walks into a lever whose mine goes off under the
/// monster, then through a portal up to her floor, where an archer stands between them. Drop the archer's stone
/// before the key; pull the key first and the archer shoots the hero as it comes out of the portal.
/// The bomb over the hero's start is the wrong pin.
/// </summary>
sealed class HardLevel2 : HardLevel
{
    private const float Upper = 1.2f, ArcherX = 1.2f, Shelf = Upper + 2.1f, BombPin = -0.5f;

    public override int Number => 2;

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Chute(new Vector2(-3.7f, BombPin + 0.5f), 0.8f, 0.9f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(-3.7f, BombPin), StickBarrier.MOVETYPE.LEFT, 1.2f))
        .Children(HardKit.BombOnPlank("bomb", new Vector2(-3.7f, BombPin + 0.21f), radius: 1.2f))
        .Child(Prefabs.Lever("lever", new Vector2(-1.6f, Floor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(0.9f, Floor + 0.15f), radius: 1.4f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(1.7f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(3.6f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(-0.7f, Upper - 0.25f), new Vector2(7.4f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-3.8f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Upper), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, Shelf + 0.8f), 0.66f, 1.6f))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, Shelf), StickBarrier.MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, Shelf + 0.5f)))
        .Child(Prefabs.Hostage(new Vector2(2.4f, Upper)));

    public override float Length => 18f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, Shelf)), new(2f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<int> Pictures => [50, 250, 500];
}
