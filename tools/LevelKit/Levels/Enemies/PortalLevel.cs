using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Reach the princess on the upper floor: the portal pair takes the hero up from the hall, facing on. A
/// platform shuttles in the shaft under the upper floor. The saw resting high over the upper floor is the
/// wrong pin: it drops into the hero's way.
/// </summary>
sealed class PortalLevel : EnemyLevel
{
    private const float Upper = -0.4f, SawX = 0.9f, SawShelf = 1.9f, GateX = -1.9f;

    public override string Name => "Level14";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-2.5f, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, floor: PortraitFloor))
        .Child(Prefabs.Portal("portal-in", "portal-out", new Vector2(-0.8f, PortraitFloor), PortalItem.PortalDirection.Left))
        .Child(Prefabs.Wall(new Vector2(0.7f, Upper - 0.25f), new Vector2(4.6f, 0.5f)))
        .Child(Prefabs.Portal("portal-out", "portal-in", new Vector2(-1.1f, Upper), PortalItem.PortalDirection.Right, orange: true))
        .Child(Prefabs.Chute(new Vector2(SawX, SawShelf + 0.45f), 0.9f, 1.1f))
        .Child(Prefabs.Pin("saw-pin", new Vector2(SawX, SawShelf), StickBarrier.MOVETYPE.RIGHT, 1.2f))
        .Child(Prefabs.FallingSaw(new Vector2(SawX, SawShelf + 0.5f)))
        .Child(Prefabs.SeenHostage(new Vector2(2.4f, Upper)))
        .Child(Prefabs.Platform(new Vector2(1.8f, PortraitFloor + 0.4f), new Vector2(1.8f, Upper - 1.1f), width: 1.4f, speed: 1.2f, wait: 1f));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(SawX, SawShelf)), new(1.5f, GateTap(GateX, floor: PortraitFloor))];
}
