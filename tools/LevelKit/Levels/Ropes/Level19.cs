using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The bomb in the fork: a bomb hangs low in the fork of two long ropes from the ceiling's corners, over a pit
/// between two ledges, the hero on the left one behind a low wall, two goblins on the right one. Cut the left
/// rope and the bomb swings right on the other, into the goblins, and blows them up; cut the right rope and it
/// swings onto the hero's ledge.
/// </summary>
sealed class Level19 : ShippedLevel
{
    private const float Ledge = -3f, PitHalf = 1.2f;
    // The ceiling's top is the play area's; the ground runs past the screen on either side and below.
    private const float Ceiling = 2.69f, Edge = 3.6f, Bottom = -9f, Node = RopeNodeTemplates.NodeLength;
    private const float RopeTop = Ceiling - 0.025f, RingX = 2.6f, BombRadius = 0.26f;
    // The bomb swings just over a ledge into what stands there: its blast reaches both goblins, or the hero.
    private const float BlastRadius = 2.2f;
    // The fork's tie, at the bomb's top, hangs a little over a ledge's height above the pit.
    private static readonly Vector2 Tie = new(0f, Ledge + 1.45f);

    public override string Name => "Level19";

    public override TemplateNode Build()
    {
        TemplateNode map = Maps.PortraitRoot(Name, MapLevelManager.QUEST_TYPE.KILL)
            .Child(Prefabs.Ground(new Vector2(-(Edge + PitHalf) / 2f, (Ledge + Bottom) / 2f), new Vector2(Edge - PitHalf, Ledge - Bottom)))
            .Child(Prefabs.Ground(new Vector2((Edge + PitHalf) / 2f, (Ledge + Bottom) / 2f), new Vector2(Edge - PitHalf, Ledge - Bottom)))
            .Child(Prefabs.Wall(new Vector2(0f, (Ledge - 4f + Bottom) / 2f), new Vector2(2f * PitHalf, Ledge - 4f - Bottom)))
            .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.15f), new Vector2(2f * Edge, 0.3f)))
            // The low wall keeps the goblins from seeing the hero.
            .Child(Prefabs.Wall(new Vector2(-2.05f, Ledge + 0.7f), new Vector2(0.3f, 1.4f)))
            .Child(Prefabs.Bomb("bomb", Tie - new Vector2(0f, BombRadius), BlastRadius))
            .Child(Prefabs.Hero(new Vector2(-2.75f, Ledge)))
            .Child(Prefabs.Enemy("goblin-1", nameof(EnemyMelee), new Vector2(1.9f, Ledge), faceLeft: true))
            .Child(Prefabs.Enemy("goblin-2", nameof(EnemyMelee), new Vector2(2.7f, Ledge), faceLeft: true));
        foreach ((string id, float x) in new[] { ("rope-left", -RingX), ("rope-right", RingX) })
        {
            Vector2 top = new(x, RopeTop);
            Vector2 along = (Tie - top).normalized;
            int nodes = Mathf.FloorToInt(Vector2.Distance(top, Tie) / Node - 0.5f);
            Vector2 tie = top + along * ((nodes - 0.5f) * Node);
            map.Child(Rope(id, new RopeShape(top, top + along * ((nodes - 1) * Node))))
                .Child(Ring(new Vector2(x, Ceiling - 0.05f)))
                .Child(Attacher(tie, new Tie(id, Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
                    new Tie("bomb", Attacher.TargetType.Common, tie - (Tie - new Vector2(0f, BombRadius)))));
        }
        return map;
    }

    public override IReadOnlyList<Move> Solution => [new(1f, new Vector2(-2.4f, 1.3f)) { To = new Vector2(-1.3f, 1.6f) }];

    public override IReadOnlyList<Move> Mistake => [new(1f, new Vector2(2.4f, 1.3f)) { To = new Vector2(1.3f, 1.6f) }];

    public override IReadOnlyList<int> Pictures => [17, 52, 67, 83, 100, 133, 200];
}
