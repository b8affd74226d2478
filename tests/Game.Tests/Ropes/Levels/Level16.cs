using Vellimo.Game.Tests.Actors.Kit;
using Vellimo.Game.Tests.Actors.Levels;
using Vellimo.Game.Tests.Ropes.Kit;
using static StickBarrier;
using static Vellimo.Game.Tests.Actors.Levels.TouchStep;
using static Vellimo.Game.Tests.Ropes.Kit.RopePrefabs;

namespace Vellimo.Game.Tests.Ropes.Levels;

/// <summary>
/// The hanging chest: the chest hangs on a rope over a pit of lava, and a tank of water waits beside it. Let
/// the water down first: it turns the lava to stone; then cut the rope, and the chest lands on the stone
/// where the hero can open it. Cut the rope first and the chest falls into the lava and burns.
/// </summary>
sealed class Level16 : ShippedLevel
{
    private const float Floor = -2f, PitLeft = -1.2f, PitRight = 1.8f, PitFloor = -4.2f, TankFloor = 0.4f, Ceiling = 5.9f;
    private const float Node = RopeNodeTemplates.NodeLength, RopeX = 0.9f, RopeTop = 5.875f, Nodes = 14;
    private const float TiePoint = RopeTop - (Nodes - 0.5f) * Node, ChestTop = 0.84f;

    public override string Name => "Level16";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - 4.7f) / 2f, Floor - 3.25f), new Vector2(PitLeft + 4.7f, 6.5f)))
        .Child(Prefabs.Ground(new Vector2((PitRight + 4.7f) / 2f, Floor - 3.25f), new Vector2(4.7f - PitRight, 6.5f)))
        .Child(Prefabs.Wall(new Vector2((PitLeft + PitRight) / 2f, PitFloor - 2f), new Vector2(PitRight - PitLeft, 4f)))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((PitLeft + PitRight) / 2f, PitFloor + 0.5f),
            new Vector2(PitRight - PitLeft - 0.1f, 1f), 44))
        .Children(Prefabs.TankWalls(-1.3f, 0.1f, TankFloor, TankFloor + 3.4f))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2(-0.6f, TankFloor + 1.7f), new Vector2(1.36f, 3.3f), 110))
        .Child(Prefabs.Pin("water-pin", new Vector2(-0.6f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.8f, speed: 3f))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(9.4f, 0.6f)))
        .Child(Rope("rope", new RopeSpec(new Vector2(RopeX, RopeTop), new Vector2(RopeX, RopeTop - (Nodes - 1f) * Node))))
        .Child(Ring(new Vector2(RopeX, Ceiling - 0.05f)))
        .Child(Prefabs.Chest(new Vector2(RopeX, TiePoint - ChestTop)))
        .Child(Attacher(new Vector2(RopeX, TiePoint), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
            new Tie("chest", Attacher.TargetType.Common, new Vector2(0f, ChestTop))))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)));

    public override IReadOnlyList<TouchStep> Solution =>
        [Tap(30, -0.6f, TankFloor - 0.13f), Swipe(330, RopeX - 1f, 3f, RopeX + 1f, 3.2f, 8), Tap(450, -2.4f, Floor + 1.2f)];

    public override IReadOnlyList<TouchStep> Mistake => [Swipe(30, RopeX - 1f, 3f, RopeX + 1f, 3.2f, 8)];

    public override IReadOnlyList<int> KeyFrames => [20, 120, 320, 380, 470, 600, 700];
}
