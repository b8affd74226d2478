using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// Attachers at work: a bomb hangs on a rope whose end an attacher tied to it, a boulder hangs in the fork
/// of two ropes each tied to it, and a cage hangs on a chain of iron links. The whole map is written as a
/// template first, so every rope is built and every attacher ties its knot when the copy wakes, as in a
/// level file.
/// </summary>
public static class AttacherShowcase
{
    public const string Name = "AttacherShowcase";
    private const float Ceiling = 5.9f, Floor = -4f, Node = RopeNodeTemplates.NodeLength, Link = RopeNodeTemplates.LinkLength;

    public static void Build()
    {
        GameManager manager = DeviceShowcaseStage.Stage();
        GameObject map = GameObject.CreateTemplate("Attachers");
        map.AddComponent<MapLevelManager>();
        Block(map.transform, DeviceArt.Wall, new Vector2(0f, Ceiling + 0.3f), new Vector2(9.4f, 0.6f));
        Block(map.transform, DeviceArt.Ground, new Vector2(0f, Floor - 2f), new Vector2(9.4f, 4f));

        // The bomb: 12 nodes down from the ceiling; the last one's lower end is the tie.
        Vector2 bombTie = new(-2.8f, Ceiling - 11.5f * Node);
        Rope rope = Rope(map.transform, "Bomb rope", new Vector2(-2.8f, Ceiling), new Vector2(-2.8f, Ceiling - 11f * Node), RopeNodeTemplates.RopeNodeName);
        Rigidbody2D bomb = Weight(map.transform, "Bomb", bombTie - new Vector2(0f, 0.45f), 0.42f, WeightArt.Bomb);
        Tie(map.transform, bombTie, rope, Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f), bomb, new Vector2(0f, 0.42f));

        // The boulder in a fork: two ropes from the ceiling meeting at its top.
        Vector2 forkTie = new(0.2f, 1.8f);
        Rigidbody2D boulder = Weight(map.transform, "Boulder", forkTie - new Vector2(0f, 0.4f), 0.4f, WeightArt.Boulder);
        foreach (float x in new[] { -1.1f, 1.5f })
        {
            Vector2 top = new(x, Ceiling);
            Vector2 along = (forkTie - top).normalized;
            int nodes = Mathf.FloorToInt(Vector2.Distance(top, forkTie) / Node - 0.5f);
            Rope fork = Rope(map.transform, "Fork rope", top, top + along * ((nodes - 1) * Node), RopeNodeTemplates.RopeNodeName);
            Tie(map.transform, top + along * ((nodes - 0.5f) * Node), fork, Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f),
                boulder, new Vector2(0f, 0.4f));
        }

        // The cage on a chain of links, face and edge in turn.
        Vector2 cageTie = new(2.9f, Ceiling - 9.5f * Link);
        Rope chain = Rope(map.transform, "Chain", new Vector2(2.9f, Ceiling), new Vector2(2.9f, Ceiling - 9f * Link),
            RopeNodeTemplates.ChainLinkName, RopeNodeTemplates.ChainLinkSideName);
        Rigidbody2D cage = Box(map.transform, "Cage", cageTie - new Vector2(0f, WeightArt.CageSize.y / 2f), WeightArt.CageSize, WeightArt.Cage);
        Tie(map.transform, cageTie, chain, Attacher.TargetType.RopeEnd2, new Vector2(Link / 2f, 0f), cage, new Vector2(0f, WeightArt.CageSize.y / 2f));

        DeviceShowcaseStage.Play(manager, map);
    }

    private static GameObject Block(Transform parent, string sprite, Vector2 at, Vector2 size)
    {
        var go = new GameObject("Block", parent) { layer = LevelLayers.Ground };
        go.transform.localPosition = at;
        go.AddComponent<BoxCollider2D>().size = size;
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = size;
        r.sortingOrder = 10;
        return go;
    }

    private static Rigidbody2D Weight(Transform parent, string name, Vector2 at, float radius, string sprite)
    {
        var go = new GameObject(name, parent) { layer = LevelLayers.Item };
        go.transform.localPosition = at;
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().radius = radius;
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingOrder = 22;
        return body;
    }

    private static Rigidbody2D Box(Transform parent, string name, Vector2 at, Vector2 size, string sprite)
    {
        var go = new GameObject(name, parent) { layer = LevelLayers.Item };
        go.transform.localPosition = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = 2f;
        go.AddComponent<BoxCollider2D>().size = size * 0.9f;
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingOrder = 22;
        return body;
    }

    /// <summary>A rope from the ceiling along a straight polyline, drawn as a line for hemp or by its links for a chain.</summary>
    private static Rope Rope(Transform parent, string name, Vector2 end1, Vector2 end2, params string[] nodes)
    {
        var go = new GameObject(name, parent);
        RopeMaker maker = go.AddComponent<RopeMaker>();
        maker.end1 = end1;
        maker.end2 = end2;
        maker.fixEnd2 = RopeMaker.FixEndType.Free;
        foreach (string node in nodes) maker.ropeNodePrefabs.Add(RopeNodeTemplates.Find(node)!);
        Rope rope = go.AddComponent<Rope>();
        rope.useLineRenderer = nodes[0] == RopeNodeTemplates.RopeNodeName;
        if (!rope.useLineRenderer) return rope;
        // Behind the ceiling (order 10) the ropes hang through, as in the levels.
        rope.outline = Line(go.transform, "Outline", Palette.Outline, 0.44f, 8);
        rope.lr = Line(go.transform, "Line", RopeArt.Hemp, 0.3f, 9);
        return rope;
    }

    private static LineRenderer Line(Transform parent, string name, Vellimo.Engine.Color color, float width, int order)
    {
        LineRenderer line = new GameObject(name, parent).AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = width;
        line.startColor = line.endColor = color;
        line.numCapVertices = 5;
        line.sortingOrder = order;
        return line;
    }

    private static void Tie(Transform parent, Vector2 at, Rope rope, Attacher.TargetType end, Vector2 onRope, Rigidbody2D body, Vector2 onBody)
    {
        var go = new GameObject("Attacher", parent);
        go.transform.localPosition = at;
        Attacher attacher = go.AddComponent<Attacher>();
        attacher.attach1 = new Attacher.Attachment { baseTarget = rope, targetType = end, localOffset = onRope };
        attacher.attach2 = new Attacher.Attachment { baseTarget = body, targetType = Attacher.TargetType.Common, localOffset = onBody };
    }
}
