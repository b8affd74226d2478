using static StickBarrier;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hanging chest: the chest hangs on a rope from the ceiling over a deep pit of lava, and a tall tank of
/// water stands beside it. Let the water down first: it turns the lava to stone; then cut the rope, and the
/// chest lands on the stone where the hero can open it. Cut the rope first and the chest falls into the lava
/// and burns.
/// </summary>
sealed class Level16 : ShippedLevel
{
    private const float Floor = -2f, PitLeft = -1.1f, PitRight = 1.9f, PitFloor = -4.2f;
    // The tank's pin slides out over the key pin's head, which would send it back.
    private const float TankLeft = -1.75f, TankRight = 0.3f, TankFloor = 0f, TankTop = 2.9f, KeyX = -2.3f, KeyLength = 1.2f;
    // The ceiling's top is the play area's; the ground runs past the screen on either side and below.
    private const float Ceiling = 2.69f, Edge = 3.6f, Bottom = -6.5f;
    private const float Node = RopeNodeTemplates.NodeLength, RopeX = 1.15f, RopeTop = Ceiling - 0.025f, Nodes = 8;
    private const float TiePoint = RopeTop - (Nodes - 0.5f) * Node, ChestTop = 0.84f;
    // The rope leans a little, so that the piece cut away with the chest does not balance upright on it.
    private const float Lean = 0.08f, TieX = RopeX + Lean * (Nodes - 0.5f) / (Nodes - 1f);

    public override string Name => "Level16";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.OPEN_CHEST, "key")
        .Child(Prefabs.Ground(new Vector2((PitLeft - Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(PitLeft + Edge, Floor - Bottom)))
        .Child(Prefabs.Ground(new Vector2((PitRight + Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(Edge - PitRight, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2((PitLeft + PitRight) / 2f, (PitFloor + Bottom) / 2f), new Vector2(PitRight - PitLeft, PitFloor - Bottom)))
        .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2((PitLeft + PitRight) / 2f, PitFloor + 0.5f),
            new Vector2(PitRight - PitLeft - 0.1f, 1f), 44))
        .Children(Prefabs.TankWalls(TankLeft, TankRight, TankFloor, TankTop))
        .Child(Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, new Vector2((TankLeft + TankRight) / 2f, TankFloor + 1.35f),
            new Vector2(TankRight - TankLeft - 0.04f, 2.5f), 96))
        .Child(Prefabs.Pin("water-pin", WaterTap, MOVETYPE.LEFT, 1.8f, speed: 3f))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.15f), new Vector2(2f * Edge, 0.3f)))
        .Child(Rope("rope", new RopeShape(new Vector2(RopeX, RopeTop), new Vector2(RopeX + Lean, RopeTop - (Nodes - 1f) * Node))))
        .Child(Ring(new Vector2(RopeX, Ceiling - 0.05f)))
        .Child(Prefabs.Chest(new Vector2(TieX, TiePoint - ChestTop)))
        .Child(Attacher(new Vector2(TieX, TiePoint), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
            new Tie("chest", Attacher.TargetType.Common, new Vector2(0f, ChestTop))))
        .Child(Prefabs.Pin("key", new Vector2(KeyX, Floor + KeyLength / 2f), MOVETYPE.UP, KeyLength, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.84f, Floor)));

    private static Vector2 WaterTap => new((TankLeft + TankRight) / 2f, TankFloor - 0.13f);
    private static Vector2 KeyTap => new(KeyX, Floor + 0.9f);
    private static Move Cut(float at) => new(at, new Vector2(RopeX - 0.5f, 1.7f)) { To = new Vector2(RopeX + 1f, 1.5f) };

    public override IReadOnlyList<Move> Solution => [new(0.5f, WaterTap), Cut(5.5f), new(7.5f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [Cut(0.5f)];

    public override IReadOnlyList<int> Pictures => [17, 100, 267, 317, 392, 500, 583];
}
