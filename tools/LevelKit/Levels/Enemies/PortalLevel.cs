using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Reach the princess on the upper floor: the portal pair takes the hero up, facing on. A platform shuttles
/// in the shaft beside. The saw resting over the upper floor is the wrong pin: it drops into the hero's way.
/// </summary>
sealed class PortalLevel : EnemyLevel
{
    private const float Upper = 0.8f, SawX = 1.6f;

    public override string Name => "Level14";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-1.2f, Floor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(1.4f, Upper - 0.25f), new Vector2(5.8f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Chute(new Vector2(SawX, Upper + 2.9f), 0.9f, 1.4f))
        .Child(Prefabs.Pin("saw-pin", new Vector2(SawX, Upper + 2.2f), StickBarrier.MOVETYPE.RIGHT, 1.2f))
        .Child(Prefabs.FallingSaw(new Vector2(SawX, Upper + 2.7f)))
        .Child(Prefabs.SeenHostage(new Vector2(3.7f, Upper)))
        .Child(Prefabs.Platform(new Vector2(2.6f, Floor + 0.4f), new Vector2(2.6f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(SawX, Upper + 2.2f)), new(1.5f, GateTap(-2.9f))];
}
