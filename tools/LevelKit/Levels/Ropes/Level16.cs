using static StickBarrier;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hanging chest: the chest hangs on a rope over a pit of lava, and a tank of water waits beside it. Let
/// the water down first: it turns the lava to stone; then cut the rope, and the chest lands on the stone
/// where the hero can open it. Cut the rope first and the chest falls into the lava and burns.
/// </summary>
sealed class Level16 : ShippedLevel
{
    private const float Floor = -2f, PitLeft = -1.2f, PitRight = 1.8f, PitFloor = -4.2f, TankFloor = 0.4f, Ceiling = 4.6f;
    // The ground runs past the level camera's 10.8 by 19.2 view on either side and below.
    private const float Edge = 5.5f, Bottom = -9.7f;
    private const float Node = RopeNodeTemplates.NodeLength, RopeX = 0.9f, RopeTop = 4.575f, Nodes = 14;
    private const float TiePoint = RopeTop - (Nodes - 0.5f) * Node, ChestTop = 0.84f;
    // The rope leans a little, so that the piece cut away with the chest does not balance upright on it.
    private const float Lean = 0.08f, TieX = RopeX + Lean * (Nodes - 0.5f) / (Nodes - 1f);

    public override string Name => "Level16";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(PitLeft + Edge, Floor - Bottom)))
        .Child(Prefabs.Ground(new Vector2((PitRight + Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(Edge - PitRight, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2((PitLeft + PitRight) / 2f, (PitFloor + Bottom) / 2f), new Vector2(PitRight - PitLeft, PitFloor - Bottom)))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((PitLeft + PitRight) / 2f, PitFloor + 0.5f),
            new Vector2(PitRight - PitLeft - 0.1f, 1f), 44))
        .Children(Prefabs.TankWalls(-1.3f, 0.1f, TankFloor, TankFloor + 3.9f))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2(-0.6f, TankFloor + 1.7f), new Vector2(1.36f, 3.3f), 110))
        .Child(Prefabs.Pin("water-pin", new Vector2(-0.6f, TankFloor - 0.13f), MOVETYPE.LEFT, 1.8f, speed: 3f))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(2f * Edge, 0.6f)))
        .Child(Rope("rope", new RopeShape(new Vector2(RopeX, RopeTop), new Vector2(RopeX + Lean, RopeTop - (Nodes - 1f) * Node))))
        .Child(Ring(new Vector2(RopeX, Ceiling - 0.05f)))
        .Child(Prefabs.Chest(new Vector2(TieX, TiePoint - ChestTop)))
        .Child(Attacher(new Vector2(TieX, TiePoint), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
            new Tie("chest", Attacher.TargetType.Common, new Vector2(0f, ChestTop))))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-0.6f, 0.27f)), new(5.5f, new Vector2(-0.1f, 2f)) { To = new Vector2(1.9f, 2.2f) }, new(7.5f, new Vector2(-2.4f, -0.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-0.1f, 2f)) { To = new Vector2(1.9f, 2.2f) }];

    public override IReadOnlyList<int> Pictures => [17, 100, 267, 317, 392, 500, 583];
}
