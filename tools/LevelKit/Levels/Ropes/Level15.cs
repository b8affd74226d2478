using static StickBarrier;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The hanging stone: a pit of spikes lies between the hero and the hostage, and a stone slab wider than
/// the pit hangs on a rope right above it. Cut the rope and the slab drops across the pit; the hero jumps
/// onto it and walks over. Let the hero go first and it walks into the spikes.
/// </summary>
sealed class Level15 : ShippedLevel
{
    public const float Floor = -2f, PitHalf = 0.55f, SpikeTop = -3.1f, Ceiling = 4.6f;
    // The ground runs past the level camera's 10.8 by 19.2 view on either side and below.
    private const float Edge = 5.5f, Bottom = -9.7f;
    public static readonly Vector2 SlabSize = new(1.5f, 0.45f);
    private const float RopeTop = 4.575f, Node = RopeNodeTemplates.NodeLength;
    // 14 nodes from the ceiling: the last one's lower end, where the slab is tied, is 13.5 nodes down.
    private const float TiePoint = RopeTop - 13.5f * Node;
    // The rope leans a little, so that the piece cut away with the slab does not balance upright on it.
    private const float Lean = 0.08f, TieX = Lean * 13.5f / 13f;

    public override string Name => "Level15";

    public override TemplateNode Build() => Maps.Root(Name, MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Ground(new Vector2(-(Edge + PitHalf) / 2f, (Floor + Bottom) / 2f), new Vector2(Edge - PitHalf, Floor - Bottom)))
        .Child(Prefabs.Ground(new Vector2((Edge + PitHalf) / 2f, (Floor + Bottom) / 2f), new Vector2(Edge - PitHalf, Floor - Bottom)))
        .Child(Prefabs.Wall(new Vector2(0f, (SpikeTop - 0.3f + Bottom) / 2f), new Vector2(2f * PitHalf, SpikeTop - 0.3f - Bottom)))
        .Child(Spikes(new Vector2(0f, SpikeTop - 0.15f), new Vector2(2f * PitHalf, 0.3f)))
        .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(2f * Edge, 0.6f)))
        .Child(Rope("rope", new RopeShape(new Vector2(0f, RopeTop), new Vector2(Lean, RopeTop - 13f * Node))))
        .Child(Ring(new Vector2(0f, Ceiling - 0.05f)))
        .Child(Block("slab", "Slab", new Vector2(TieX, TiePoint - SlabSize.y / 2f), SlabSize, 3f, WeightArt.Slab, Utils.TAG_STONE, "Stone"))
        .Child(Attacher(new Vector2(TieX, TiePoint), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
            new Tie("slab", Attacher.TargetType.Common, new Vector2(0f, SlabSize.y / 2f))))
        .Child(Prefabs.Pin("key", new Vector2(-2.4f, Floor + 0.85f), MOVETYPE.UP, 1.7f, key: true, speed: 3f))
        .Child(Prefabs.Hero(new Vector2(-3.6f, Floor)))
        .Child(Prefabs.Hostage(new Vector2(3.4f, Floor)));

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(-1.2f, 2.3f)) { To = new Vector2(1.2f, 2.1f) }, new(4f, new Vector2(-2.4f, -0.8f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, new Vector2(-2.4f, -0.8f))];

    public override IReadOnlyList<int> Pictures => [17, 50, 125, 350, 433, 583];
}
