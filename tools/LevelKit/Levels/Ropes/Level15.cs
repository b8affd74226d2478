using static StickBarrier;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hanging stone: the hero waits on a ledge high on the left; below it a pit of spikes lies between the hall
/// and the hostage, and a stone slab wider than the pit hangs over it on a long rope from the ceiling. Cut the
/// rope and the slab drops across the pit; the hero drops into the hall, jumps onto the slab and walks over.
/// Let the hero go first and it walks into the spikes.
/// </summary>
sealed class Level15 : ShippedLevel
{
    private const float Floor = -3f, PitX = 0.7f, PitHalf = 0.55f, SpikeTop = Floor - 1.1f, LedgeTop = 0f, LedgeEnd = -1.6f, KeyX = -2f;
    // The ceiling's top is the play area's; the ground runs past the screen on either side and below.
    private const float Ceiling = 2.69f, Edge = 3.6f, Bottom = -6.5f;
    private static readonly Vector2 SlabSize = new(1.5f, 0.45f);
    private const float RopeTop = Ceiling - 0.025f, Node = RopeNodeTemplates.NodeLength;
    // 14 nodes from the ceiling: the last one's lower end, where the slab is tied, is 13.5 nodes down.
    private const float TiePoint = RopeTop - 13.5f * Node;
    // The rope leans a little, so that the piece cut away with the slab does not balance upright on it.
    private const float Lean = 0.08f, TieX = PitX + Lean * 13.5f / 13f;

    public override string Name => "Level15";

    public override TemplateNode Build() => Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2((PitX - PitHalf - Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(PitX - PitHalf + Edge, Floor - Bottom)))
        .Child(Prefabs.Ground(new Vector2((PitX + PitHalf + Edge) / 2f, (Floor + Bottom) / 2f), new Vector2(Edge - PitX - PitHalf, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2(PitX, (SpikeTop - 0.3f + Bottom) / 2f), new Vector2(2f * PitHalf, SpikeTop - 0.3f - Bottom)))
        .Child(Spikes(new Vector2(PitX, SpikeTop - 0.15f), new Vector2(2f * PitHalf, 0.3f)))
        .Child(Prefabs.Ground(new Vector2((LedgeEnd - Edge) / 2f, LedgeTop - 0.25f), new Vector2(LedgeEnd + Edge, 0.5f)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.15f), new Vector2(2f * Edge, 0.3f)))
        .Child(Rope("rope", new RopeShape(new Vector2(PitX, RopeTop), new Vector2(PitX + Lean, RopeTop - 13f * Node))))
        .Child(Ring(new Vector2(PitX, Ceiling - 0.05f)))
        .Child(Block("slab", "Slab", new Vector2(TieX, TiePoint - SlabSize.y / 2f), SlabSize, 3f, WeightArt.Slab, Utils.TAG_STONE, "Stone"))
        .Child(Attacher(new Vector2(TieX, TiePoint), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
            new Tie("slab", Attacher.TargetType.Common, new Vector2(0f, SlabSize.y / 2f))))
        .Child(Prefabs.Pin("key", new Vector2(KeyX, LedgeTop + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-2.7f, LedgeTop)))
        .Child(Prefabs.Hostage(new Vector2(2.6f, Floor)));

    private static Vector2 KeyTap => new(KeyX, LedgeTop + 0.2f);

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(PitX - 1f, -0.2f)) { To = new Vector2(PitX + 1f, -0.35f) }, new(4f, KeyTap)];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, KeyTap)];

    public override IReadOnlyList<int> Pictures => [17, 40, 75, 250, 320, 380];
}
