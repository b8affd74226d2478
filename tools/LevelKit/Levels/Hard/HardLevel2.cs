using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess on the upper floor. Below, the hero walks into a lever whose mine goes off under the
/// monster, then through a portal up to her floor, where an archer stands between them under its stone's shaft.
/// Drop the archer's stone before the key; pull the key first and the archer shoots the hero as it comes out of
/// the portal. The bomb over the hero's start is the wrong pin.
/// </summary>
sealed class HardLevel2 : HardLevel
{
    private const float Upper = -0.4f, HeroX = -2.55f, KeyX = -1.4f, KeyLength = 1.6f, ArcherX = 0.9f, Shelf = 1.9f, BombPin = -1.9f, Slab = Upper - 0.5f;

    public override int Number => 2;

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Gate("key", KeyX, key: true, length: KeyLength, floor: PortraitFloor))
        .Child(Prefabs.Chute(new Vector2(HeroX, (BombPin - 0.1f + Slab) / 2f), 0.8f, Slab - BombPin + 0.1f))
        .Child(Prefabs.Pin("bomb-pin", new Vector2(HeroX, BombPin), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Children(HardKit.BombOnPlank("bomb", new Vector2(HeroX, BombPin + 0.21f), radius: 1.2f))
        .Child(Prefabs.Lever("lever", new Vector2(-0.7f, PortraitFloor), leverId: 1))
        .Child(Prefabs.Bomb("mine", new Vector2(0.8f, PortraitFloor + 0.15f), radius: 1.4f, lever: 1))
        .Child(Prefabs.Enemy("monster", nameof(EnemyMonster), new Vector2(1.5f, PortraitFloor), EnemyBase.ENEMY_TYPE.MONSTER, faceLeft: true, speed: 0f))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(2.5f, PortraitFloor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(0f, (Upper + Slab) / 2f), new Vector2(2f * 2.96f, Upper - Slab)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-2.6f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(ArcherX, Upper), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
        .Child(Prefabs.Chute(new Vector2(ArcherX, Shelf + 0.5f), 0.66f, 1f))
        .Child(Prefabs.Pin("shelf", new Vector2(ArcherX, Shelf), StickBarrier.MOVETYPE.RIGHT, 1.1f))
        .Child(Prefabs.Stone("stone", new Vector2(ArcherX, Shelf + 0.5f)))
        .Child(Prefabs.Hostage(new Vector2(2.3f, Upper)));

    public override float Length => 18f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(ArcherX, Shelf)), new(2f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];

    private static Vector2 KeyTap => GateTap(KeyX, KeyLength, PortraitFloor);

    public override IReadOnlyList<int> Pictures => [75, 300, 480];
}
