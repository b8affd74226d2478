using System.Text.Json.Nodes;
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>Ropes, their ties and the weights they hold, as a level file writes them.</summary>
static class RopePrefabs
{
    public const float LineWidth = 0.3f, OutlineWidth = 0.44f;
    // Ropes pass through the ground and walls they hang from, so they are drawn behind them (order 10):
    // a cut piece that falls through a floor sinks out of sight instead of lying across the earth.
    private const int OutlineOrder = 8, LineOrder = 9;

    /// <summary>How a rope is written: its polyline (in the rope object's space) and its settings.</summary>
    public sealed record RopeShape(Vector2 End1, Vector2 End2)
    {
        public Vector2[] Mid { get; init; } = [];
        public RopeMaker.FixEndType Fix1 { get; init; } = RopeMaker.FixEndType.Pivotable;
        public RopeMaker.FixEndType Fix2 { get; init; } = RopeMaker.FixEndType.Free;
        public float Smoothness { get; init; }
        public float Scale { get; init; } = 1f;
        public float Spacing { get; init; }
        public string[] Nodes { get; init; } = [RopeNodeTemplates.RopeNodeName];
        public bool Line { get; init; } = true;
        public bool Bridges { get; init; }
        /// <summary>How far each joint bends either way, in degrees: loose enough that a piece cut free folds.</summary>
        public float Bend { get; init; } = 25f;
    }

    /// <summary>A rope object at the origin of its map: its polyline is written in map space.</summary>
    public static TemplateNode Rope(string id, RopeShape shape)
    {
        var maker = new List<(string, JsonNode?)>
        {
            ("end1", Vec(shape.End1.x, shape.End1.y, 0f)), ("end2", Vec(shape.End2.x, shape.End2.y, 0f)),
            ("midPoints", new JsonArray(shape.Mid.Select(p => Vec(p.x, p.y, 0f)).ToArray())),
            ("fixEnd1", shape.Fix1.ToString()), ("fixEnd2", shape.Fix2.ToString()),
            ("ropeNodePrefabs", new JsonArray(shape.Nodes.Select(Asset).ToArray())),
            ("jointAngleLimits", Vec(-shape.Bend, shape.Bend)),
        };
        if (shape.Smoothness != 0f) maker.Add(("smoothness", Num(shape.Smoothness)));
        if (shape.Scale != 1f) maker.Add(("scale", Num(shape.Scale)));
        if (shape.Spacing != 0f) maker.Add(("spacing", Num(shape.Spacing)));
        var rope = new List<(string, JsonNode?)> { ("useLineRenderer", shape.Line) };
        if (shape.Line)
        {
            rope.Add(("lr", Ref(id + "-line")));
            rope.Add(("outline", Ref(id + "-outline")));
        }
        if (shape.Bridges) rope.Add(("generateStrechBridgeColliders", true));
        var node = new TemplateNode("Rope", id).With("RopeMaker", maker.ToArray()).With("Rope", rope.ToArray());
        if (!shape.Line) return node;
        return node
            .Child(Line(id + "-outline", "Outline", Palette.Outline, OutlineWidth, OutlineOrder))
            .Child(Line(id + "-line", "Line", RopeArt.Hemp, LineWidth, LineOrder));
    }

    private static TemplateNode Line(string id, string name, Color color, float width, int order)
    {
        return new TemplateNode(name, id).With("LineRenderer", ("startWidth", Num(width)), ("endWidth", Num(width)),
            ("startColor", Vec(color.r, color.g, color.b)), ("endColor", Vec(color.r, color.g, color.b)),
            ("numCapVertices", 5), ("sortingOrder", order));
    }

    /// <summary>One end of an attacher's tie: a target by id, what it is, and the point on it.</summary>
    public sealed record Tie(string? Target, Attacher.TargetType Type, Vector2 Offset = default, bool Priority = false);

    /// <summary>An attacher marker at <paramref name="at"/> that ties <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static TemplateNode Attacher(Vector2 at, Tie a, Tie b, Attacher.AttachType type = global::Attacher.AttachType.Pivotable)
        => new TemplateNode("Attacher").At(at)
            .With("Attacher", ("attach1", TieJson(a)), ("attach2", TieJson(b)), ("attachType", type.ToString()));

    private static JsonObject TieJson(Tie t)
    {
        var o = new JsonObject { ["targetType"] = t.Type.ToString(), ["localOffset"] = Vec(t.Offset) };
        if (t.Target is not null) o["baseTarget"] = Ref(t.Target);
        if (t.Priority) o["jointPriority"] = true;
        return o;
    }

    /// <summary>The iron ring a rope is tied to, at its fixed end.</summary>
    public static TemplateNode Ring(Vector2 at)
        => new TemplateNode("Ring").At(at).Scale(0.6f, 0.6f).With("SpriteRenderer", ("sprite", Asset(RopeArt.Ring)), ("sortingOrder", 21));

    /// <summary>A square-cornered weight that keeps upright: a body of <paramref name="mass"/> filling <paramref name="size"/>.</summary>
    public static TemplateNode Block(string id, string name, Vector2 at, Vector2 size, float mass, string sprite, string tag, string layer)
        => new TemplateNode(name, id).Tag(tag).Layer(layer).At(at)
            .With("Rigidbody2D", ("mass", Num(mass)), ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(size)))
            .With("SpriteRenderer", ("sprite", Asset(sprite)), ("drawMode", "Sliced"), ("size", Vec(size)), ("sortingOrder", 22));

    /// <summary>A strip of spikes filling <paramref name="size"/> at <paramref name="at"/>: deadly to touch, solid to rest on.</summary>
    public static TemplateNode Spikes(Vector2 at, Vector2 size)
        => new TemplateNode("Spikes").Tag(LevelTags.TrapOther).Layer("Ground").At(at)
            .With("BoxCollider2D", ("size", Vec(size)))
            .With("SpriteRenderer", ("sprite", Asset(SpikeArt.Spikes)), ("drawMode", "Sliced"), ("size", Vec(size.x, size.y + 0.1f)), ("sortingOrder", 9));

    /// <summary>A round weight: a body of <paramref name="mass"/> drawn by <paramref name="sprite"/>.</summary>
    public static TemplateNode Weight(string id, string name, Vector2 at, float radius, float mass, string sprite,
        string tag = "Untagged", string layer = "Item")
        => new TemplateNode(name, id).Tag(tag).Layer(layer).At(at)
            .With("Rigidbody2D", ("mass", Num(mass)))
            .With("CircleCollider2D", ("radius", Num(radius)))
            .With("SpriteRenderer", ("sprite", Asset(sprite)), ("sortingOrder", 22));
}
