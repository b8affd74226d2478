using static MapLevelManager;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Two stones hang from the beam: one on a chain over the goblin, one on a rope over the hero. A chain cuts
/// like a rope: cut it and its stone drops on the goblin, then free the hero to the princess. Cut the rope
/// and its stone drops on the hero; free the hero first and the goblin runs at it.
/// </summary>
sealed class Level42 : SeriesLevel
{
    private const float Beam = 2.45f, CordTop = Beam - 0.025f, GoblinX = 0.2f, HeroX = -2.3f, GateX = -1.6f, StoneRadius = 0.3f, CutY = 0.8f;
    // Each cord leans a little, so that the piece cut away with its stone does not balance upright on it.
    private const float Lean = 0.08f;

    public override string Name => "Level42";

    public override TemplateNode Build() => PortraitRoom(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Wall(new Vector2(0f, Beam + 0.25f), new Vector2(2f * Maps.PlayArea().xMax, 0.5f)))
        .Child(Prefabs.Hero(new Vector2(HeroX, PortraitFloor)))
        .Child(Gate("key", GateX, key: true, floor: PortraitFloor))
        .Children(Hanging("rope", "rope-stone", HeroX, 13, RopeNodeTemplates.NodeLength, new RopeShape(default, default)))
        .Child(Prefabs.Enemy("goblin", nameof(EnemyMelee), new Vector2(GoblinX, PortraitFloor), faceLeft: true))
        .Children(Hanging("chain", "chain-stone", GoblinX, 11, RopeNodeTemplates.LinkLength, new RopeShape(default, default)
        {
            Nodes = [RopeNodeTemplates.ChainLinkName, RopeNodeTemplates.ChainLinkSideName], Line = false,
        }))
        .Child(Prefabs.Hostage(new Vector2(2.4f, PortraitFloor)));

    /// <summary>A stone tied under a cord of <paramref name="nodes"/> nodes hung from a ring in the beam at <paramref name="x"/>.</summary>
    private static IEnumerable<TemplateNode> Hanging(string id, string stone, float x, int nodes, float node, RopeShape look)
    {
        var top = new Vector2(x, CordTop);
        float tieX = x + Lean * (nodes - 0.5f) / (nodes - 1f), tieY = CordTop - (nodes - 0.5f) * node;
        yield return Rope(id, look with { End1 = top, End2 = new Vector2(x + Lean, CordTop - (nodes - 1f) * node) });
        yield return Ring(new Vector2(x, Beam - 0.05f));
        yield return Prefabs.Stone(stone, new Vector2(tieX, tieY - StoneRadius), StoneRadius);
        yield return Attacher(new Vector2(tieX, tieY), new Tie(id, Attacher.TargetType.RopeEnd2, new Vector2(node / 2f, 0f)),
            new Tie(stone, Attacher.TargetType.Common, new Vector2(0f, StoneRadius)));
    }

    private static Move Cut(float at, float x) => new(at, new Vector2(x - 0.55f, CutY - 0.1f)) { To = new Vector2(x + 0.65f, CutY + 0.1f) };

    public override IReadOnlyList<Move> Solution => [Cut(0.5f, GoblinX), new(2.5f, GateTap(GateX, floor: PortraitFloor))];

    public override IReadOnlyList<Move> Mistake => [Cut(1f, HeroX)];
}
