using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// The bomb in the fork: a bomb hangs in the fork of two ropes over a pit between two ledges, the hero on the
/// left one behind a low wall, two goblins on the right one. Cut the left rope and the bomb swings right on the
/// other, lands among the goblins and blows them up; cut the right rope and it swings onto the hero's ledge.
/// </summary>
sealed class Level19 : ShippedLevel
{
    public const float Ledge = 0.8f, PitHalf = 1.2f, Ceiling = 4.6f;
    private const float Edge = 5.5f, Bottom = -9.7f, Node = RopeNodeTemplates.NodeLength;
    private const float RopeTop = 4.575f, RingX = 2.6f, BombRadius = 0.26f;
    // The bomb swings onto a ledge's inner corner: its blast reaches both goblins there, or the hero.
    private const float BlastRadius = 2.2f;
    // The fork's tie, at the bomb's top, hangs a little over a ledge's height above the pit.
    public static readonly Vector2 Tie = new(0f, 2.25f);

    public override string Name => "Level19";

    public override TemplateNode Build()
    {
        TemplateNode map = Maps.Root(Name, MapLevelManager.QUEST_TYPE.KILL)
            .Child(Prefabs.Ground(new Vector2(-(Edge + PitHalf) / 2f, (Ledge + Bottom) / 2f), new Vector2(Edge - PitHalf, Ledge - Bottom)))
            .Child(Prefabs.Ground(new Vector2((Edge + PitHalf) / 2f, (Ledge + Bottom) / 2f), new Vector2(Edge - PitHalf, Ledge - Bottom)))
            .Child(Prefabs.Wall(new Vector2(0f, (Ledge - 4f + Bottom) / 2f), new Vector2(2f * PitHalf, Ledge - 4f - Bottom)))
            .Child(Prefabs.Wall(new Vector2(0f, Ceiling + 0.3f), new Vector2(2f * Edge, 0.6f)))
            // The low wall keeps the goblins from seeing the hero.
            .Child(Prefabs.Wall(new Vector2(-2.2f, Ledge + 0.7f), new Vector2(0.3f, 1.4f)))
            .Child(Prefabs.Bomb("bomb", Tie - new Vector2(0f, BombRadius), BlastRadius))
            .Child(Prefabs.Hero(new Vector2(-3f, Ledge)))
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

    public override IReadOnlyList<Move> Solution => [new(1f, new Vector2(-2f, 3.3f)) { To = new Vector2(-0.6f, 3.5f) }];

    public override IReadOnlyList<Move> Mistake => [new(1f, new Vector2(2f, 3.3f)) { To = new Vector2(0.6f, 3.5f) }];

    public override IReadOnlyList<int> Pictures => [17, 52, 67, 83, 100, 133, 200];
}
