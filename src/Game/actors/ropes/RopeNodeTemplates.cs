using System.Runtime.CompilerServices;

/// <summary>
/// The node templates every level's ropes are built from, made in code and found by name like any asset
/// ({"asset": "RopeNode"} in a level file): a hemp node for ropes drawn as a line, and the two alternating
/// links of a chain. Each host makes its own copies on first use.
/// </summary>
public static class RopeNodeTemplates
{
    public const string RopeNodeName = "RopeNode";
    public const string ChainLinkName = "ChainLink";
    public const string ChainLinkSideName = "ChainLinkSide";

    /// <summary>A rope node's length and thickness at scale 1.</summary>
    public const float NodeLength = 0.25f, NodeThickness = 0.1f;
    public const float LinkLength = 0.3f, LinkThickness = 0.12f;
    public const float NodeMass = 0.2f;

    [ThreadStatic] private static Dictionary<string, RopeNode>? made;

#pragma warning disable CA2255 // Level files name these templates; they must be findable before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Resources.AddSource<RopeNode>(Find);

    /// <summary>The template of that name for the running host, made on first use; null for any other name.</summary>
    public static RopeNode? Find(string name)
    {
        made ??= new Dictionary<string, RopeNode>();
        if (made.TryGetValue(name, out RopeNode? node) && node.IsAlive()) return node;
        RopeNode? built = name switch
        {
            RopeNodeName => Build(name, NodeLength, NodeThickness, RopeArt.Strand),
            ChainLinkName => Build(name, LinkLength, LinkThickness, RopeArt.Link),
            ChainLinkSideName => Build(name, LinkLength, LinkThickness, RopeArt.LinkSide),
            _ => null,
        };
        if (built is not null) made[name] = built;
        return built;
    }

    private static RopeNode Build(string name, float length, float thickness, string sprite)
    {
        GameObject go = GameObject.CreateTemplate(name);
        go.tag = RopeNode.Tag;
        go.layer = LevelLayers.Rope;
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = NodeMass;
        body.drag = 0.1f;
        var collider = go.AddComponent<CapsuleCollider2D>();
        collider.direction = CapsuleDirection2D.Horizontal;
        collider.size = new Vector2(length, thickness);
        var look = go.AddComponent<SpriteRenderer>();
        look.sprite = SpriteCatalog.Get(sprite);
        look.sortingOrder = 20;
        var node = go.AddComponent<RopeNode>();
        node.rb = body;
        node.col = collider;
        node.rend = look;
        node.nodeLength = length;
        return node;
    }
}
