/// <summary>
/// A rope at play: the chain of <see cref="RopeNode"/> objects under this object, drawn as one smooth line
/// over a darker outline line (or by each node's own sprite), optionally with stretch bridges between its
/// nodes. A cut splits it at the joint nearest the cut into two ropes; a piece cut away from an end that is
/// held to the world fades and goes a few seconds later.
/// </summary>
public class Rope : Behaviour
{
    private const float CutPieceFade = 1.5f, CutPieceDelay = 4f, FadingMass = 0.01f;
    private static readonly Vector2 BridgeSize = new(0.1f, 0.1f);

    /// <summary>The line the rope is drawn with.</summary>
    public LineRenderer? lr;
    /// <summary>A wider dark line drawn beneath <see cref="lr"/> along the same points: the rope's outline.</summary>
    public LineRenderer? outline;
    public bool generateStrechBridgeColliders;
    /// <summary>Drawn with the line (true) or with the nodes' sprites (false).</summary>
    public bool useLineRenderer = true;
    /// <summary>Width multiplier of the lines at a rope scale of 1.</summary>
    public float lineWidthMultiplier = 0.5f;
    /// <summary>The fewest nodes each piece keeps after a split.</summary>
    public int shortestNodeCount = 1;
    /// <summary>A node's drawn length as a share of its own length (the builder sets it).</summary>
    public float nodeLineLengthFactor = 0.5f;

    [NonSerialized] private List<RopeNode> _cachedNodes = new();
    [NonSerialized] private Vector3[] _points = [];

    /// <summary>The rope is one of the two pieces of a cut.</summary>
    public bool isSubCut { get; set; }
    /// <summary>A fade has begun: the rope can no longer be split.</summary>
    public bool isFadingOut { get; set; }

    public bool isLineRendering => lr.IsAlive() && useLineRenderer;

    protected override void Start()
    {
        RefreshVisuals();
        if (generateStrechBridgeColliders) GenerateStrechBridgeColliders();
    }

    protected override void LateUpdate()
    {
        UpdateLineRenderer();
    }

    /// <summary>The rope's nodes in hierarchy order; the cache is rebuilt once it holds a destroyed node.</summary>
    public List<RopeNode> GetNodes()
    {
        if (_cachedNodes.Count > 0 && AllAlive(_cachedNodes)) return _cachedNodes;
        _cachedNodes = new List<RopeNode>(GetComponentsInChildren<RopeNode>());
        return _cachedNodes;
    }

    private static bool AllAlive(List<RopeNode> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
            if (!nodes[i].IsAlive()) return false;
        return true;
    }

    public void RefreshVisuals()
    {
        bool line = isLineRendering;
        foreach (RopeNode node in GetNodes()) node.SetUseLineRenderer(line);
        if (lr.IsAlive()) lr.enabled = useLineRenderer;
        if (outline.IsAlive()) outline.enabled = useLineRenderer;
        UpdateLineRenderer();
    }

    /// <summary>
    /// Lays the lines through the nodes' centres, from the outer end of the first node to the outer end of
    /// the last, so a rope reaches whatever holds it; a rope of one node is a short line along that node.
    /// </summary>
    public void UpdateLineRenderer()
    {
        if (!isLineRendering)
        {
            if (lr.IsAlive()) lr.positionCount = 0;
            if (outline.IsAlive()) outline.positionCount = 0;
            return;
        }
        List<RopeNode> nodes = GetNodes();
        int count = nodes.Count == 0 ? 0 : nodes.Count + 2;
        if (_points.Length < count) _points = new Vector3[count];
        if (count > 0)
        {
            _points[0] = nodes[0].transform.localPosition - HalfNode(nodes[0]);
            for (int i = 0; i < nodes.Count; i++) _points[i + 1] = nodes[i].transform.localPosition;
            _points[count - 1] = nodes[^1].transform.localPosition + HalfNode(nodes[^1]);
        }
        Lay(lr!, count);
        if (outline.IsAlive()) Lay(outline, count);
    }

    private void Lay(LineRenderer line, int count)
    {
        line.useWorldSpace = false;
        line.positionCount = count;
        for (int i = 0; i < count; i++) line.SetPosition(i, _points[i]);
    }

    /// <summary>Half a node's drawn length along its own axis, in this object's space.</summary>
    private Vector3 HalfNode(RopeNode node)
        => transform.InverseTransformDirection(node.transform.right * (node.nodeLength * 0.5f * nodeLineLengthFactor));

    public void SetLineWidth(float f)
    {
        if (lr.IsAlive()) lr.widthMultiplier = lineWidthMultiplier * f;
        if (outline.IsAlive()) outline.widthMultiplier = lineWidthMultiplier * f;
    }

    /// <summary>Adds a bridge on each node for each of its joints to another node of this rope, once per joint.</summary>
    public void GenerateStrechBridgeColliders()
    {
        List<RopeNode> nodes = GetNodes();
        foreach (RopeNode node in nodes)
            foreach (Joint2D joint in node.GetComponents<Joint2D>())
            {
                RopeNode? other = joint.connectedBody.IsAlive() ? joint.connectedBody.GetComponent<RopeNode>() : null;
                if (other is null || other == node || !nodes.Contains(other) || Bridged(node, joint)) continue;
                var capsule = node.gameObject.AddComponent<CapsuleCollider2D>();
                capsule.size = BridgeSize;
                capsule.direction = CapsuleDirection2D.Horizontal;
                var bridge = node.gameObject.AddComponent<StretchBridge>();
                bridge.capCol = capsule;
                bridge.thisNode = node;
                bridge.thatNode = other;
                bridge.joint = joint;
                node.stretchBridge = bridge;
                foreach (Collider2D c in node.GetComponents<Collider2D>())
                    if (c != capsule) Physics2D.IgnoreCollision(capsule, c);
                foreach (Collider2D c in other.GetComponents<Collider2D>()) Physics2D.IgnoreCollision(capsule, c);
            }
    }

    // A copy of a rope brings its bridges along; starting again must not double them.
    private static bool Bridged(RopeNode node, Joint2D joint)
    {
        foreach (StretchBridge b in node.GetComponents<StretchBridge>())
            if (b.joint == joint) return true;
        return false;
    }

    /// <summary>
    /// Splits the rope at the joint before or after <paramref name="node"/> into this rope (the far side) and a
    /// copy (the near side), each keeping at least <see cref="shortestNodeCount"/> nodes. A cut beyond either
    /// end does nothing unless <paramref name="isLastElement"/>, which cuts just inside the last end. A piece
    /// that no longer reaches an end held to the world fades away.
    /// </summary>
    public void SplitRopeAt(RopeNode node, bool before, bool isLastElement)
    {
        if (isFadingOut) return;
        List<RopeNode> nodes = GetNodes();
        int count = nodes.Count;
        if (count < 2 * shortestNodeCount) return;
        int k = nodes.IndexOf(node) - (before ? 1 : 0);
        if (k < 0 || k >= count - 1)
        {
            if (!isLastElement) return;
            k = count - shortestNodeCount - 1;
        }
        k = Math.Clamp(k, shortestNodeCount - 1, count - shortestNodeCount - 1);

        Rope copy = Instantiate(this, transform.parent);
        List<RopeNode> copyNodes = copy.GetNodes();
        for (int i = 0; i < count && i < copyNodes.Count; i++)
        {
            Rigidbody2D from = nodes[i].rb!, to = copyNodes[i].rb!;
            to.velocity = from.velocity;
            to.angularVelocity = from.angularVelocity;
            from.constraints = RigidbodyConstraints2D.None;
        }

        RopeMaker.FixEndType first = nodes[0].GetFixedType(), last = nodes[^1].GetFixedType();
        TrimRope(k, leftside: true);
        copy.TrimRope(k, leftside: false);
        if (first != RopeMaker.FixEndType.Free) FadeOut(CutPieceFade, CutPieceDelay);
        if (last != RopeMaker.FixEndType.Free) copy.FadeOut(CutPieceFade, CutPieceDelay);
        isSubCut = true;
        copy.isSubCut = true;
    }

    /// <summary>
    /// Removes nodes 0…<paramref name="index"/> (<paramref name="leftside"/>) or the ones after it, and the joints
    /// of the kept nodes that held a removed one; a rope left without nodes goes.
    /// </summary>
    public void TrimRope(int index, bool leftside)
    {
        List<RopeNode> nodes = GetNodes();
        index = Math.Min(index, nodes.Count - 1);
        int from = leftside ? 0 : index + 1, to = leftside ? index : nodes.Count - 1;
        var removed = new HashSet<Rigidbody2D>();
        for (int i = from; i <= to; i++)
        {
            if (nodes[i].rb.IsAlive()) removed.Add(nodes[i].rb!);
            Destroy(nodes[i].gameObject);
        }
        for (int i = 0; i < nodes.Count; i++)
        {
            if (i >= from && i <= to) continue;
            foreach (Joint2D joint in nodes[i].GetComponents<Joint2D>())
                if (joint.connectedBody is { } body && removed.Contains(body)) Destroy(joint);
        }
        if (to >= from) nodes.RemoveRange(from, to - from + 1);
        if (nodes.Count == 0) Destroy(gameObject);
    }

    /// <summary>
    /// Makes the nodes nearly weightless, then after <paramref name="delay"/> seconds fades the rope out over
    /// <paramref name="duration"/> and removes it.
    /// </summary>
    public void FadeOut(float duration, float delay)
    {
        if (isFadingOut) return;
        isFadingOut = true;
        List<RopeNode> nodes = GetNodes();
        foreach (RopeNode node in nodes)
            if (node.rb.IsAlive()) node.rb.mass = FadingMass;

        if (!useLineRenderer)
        {
            foreach (RopeNode node in nodes)
                if (node.rend.IsAlive()) node.rend.DOFade(0f, duration).SetDelay(delay);
            Destroy(gameObject, delay + duration);
            return;
        }
        Gradient? fill = lr.IsAlive() ? lr.colorGradient : null;
        Gradient? edge = outline.IsAlive() ? outline.colorGradient : null;
        float f = 1f;
        Tween.To(() => f, v =>
            {
                f = v;
                if (fill is not null && lr.IsAlive()) lr.colorGradient = Faded(fill, f);
                if (edge is not null && outline.IsAlive()) outline.colorGradient = Faded(edge, f);
            }, 0f, duration)
            .SetDelay(delay).SetTarget(gameObject).OnComplete(() => Destroy(gameObject));
    }

    /// <summary>The gradient with every alpha key scaled by <paramref name="f"/>.</summary>
    private static Gradient Faded(Gradient g, float f)
    {
        GradientAlphaKey[] alphas = g.alphaKeys;
        for (int i = 0; i < alphas.Length; i++) alphas[i].alpha *= f;
        var faded = new Gradient { mode = g.mode };
        faded.SetKeys(g.colorKeys, alphas);
        return faded;
    }
}
