/// <summary>
/// Builds a rope's chain of nodes from the polyline a level author draws: two ends and any middle points in
/// the rope object's space, smoothed at sharp corners, then filled with nodes taken in turn from the node
/// templates, each hinged to the one before within <see cref="jointAngleLimits"/>. A level file holds only
/// the polyline; the chain is built when the rope first wakes, so every copy of a map gets its own.
/// </summary>
public partial class RopeMaker : Behaviour
{
    private const float MaxAngleThreshold = 120f, MinAngleThreshold = 10f;
    private const int MaxPasses = 4;

    public Vector3 end1 = new(-1f, 0f, 0f);
    public Vector3 end2 = new(1f, 0f, 0f);
    public FixEndType fixEnd1 = FixEndType.Pivotable;
    public FixEndType fixEnd2 = FixEndType.Pivotable;
    public List<Vector3> midPoints = new();
    /// <summary>0..1: how strongly sharp corners are rounded.</summary>
    public float smoothness;
    /// <summary>Uniform scale of every node and of the line's width.</summary>
    public float scale = 1f;
    /// <summary>Extra room between nodes, as a share of a node's length.</summary>
    public float spacing;
    /// <summary>Lower and upper angle, in degrees, of the hinge between neighbouring nodes.</summary>
    public Vector2 jointAngleLimits = new(-10f, 10f);
    public List<RopeNode> ropeNodePrefabs = new();

    /// <summary><see cref="end1"/>, the middle points in order, then <see cref="end2"/>, in the rope object's space.</summary>
    public List<Vector3> AllLocalPoints
    {
        get
        {
            var points = new List<Vector3>(midPoints.Count + 2) { end1 };
            points.AddRange(midPoints);
            points.Add(end2);
            return points;
        }
    }

    public List<Vector3> AllWorldPoints
    {
        get
        {
            List<Vector3> points = AllLocalPoints;
            for (int i = 0; i < points.Count; i++) points[i] = transform.TransformPoint(points[i]);
            return points;
        }
    }

    public Rope? Rope => GetComponent<Rope>();

    protected override void Awake()
    {
        if (GetComponentInChildren<RopeNode>() is null) CreateRope();
    }

    /// <summary>Removes the rope's nodes and lays a new chain along the smoothed polyline.</summary>
    public void CreateRope()
    {
        ObjectUtils.ClearChildrenOfType<RopeNode>(transform, true, false);
        if (ropeNodePrefabs.Count == 0) return;

        List<Vector3> points = CalculateSmoothedLocalPoints();
        float spread = MathF.Max(0.1f, spacing + 1f);
        var nodes = new List<RopeNode>();
        int segment = 0;
        float t = 0f, previousLength = 0f;
        for (int i = 0; segment < points.Count - 1; i++)
        {
            RopeNode template = ObjectUtils.GetRepeat(ropeNodePrefabs, i);
            float length = spread * scale * template.nodeLength;
            if (!(length > 0f))
            {
                Debug.LogError($"Rope '{name}' cannot be built: its nodes have no length", this);
                break;
            }
            if (i > 0) t += previousLength / 2f + length / 2f;
            while (segment < points.Count - 1 && t > SegmentLength(points, segment))
            {
                t -= SegmentLength(points, segment);
                segment++;
            }
            if (segment >= points.Count - 1) break;
            nodes.Add(Place(template, points[segment], points[segment + 1], t, spread, nodes.Count > 0 ? nodes[^1] : null));
            previousLength = length;
        }
        if (nodes.Count == 0) return;

        Hold(nodes[0], fixEnd1, new Vector2(-nodes[0].nodeLength / 2f, 0f));
        if (nodes.Count >= 2) Hold(nodes[^1], fixEnd2, new Vector2(nodes[^1].nodeLength / 2f, 0f));

        if (Rope is not { } rope) return;
        rope.nodeLineLengthFactor = spread * scale;
        rope.RefreshVisuals();
        rope.SetLineWidth(scale);
    }

    private static float SegmentLength(List<Vector3> points, int segment) => Vector3.Distance(points[segment], points[segment + 1]);

    /// <summary>A node centred <paramref name="t"/> along the segment a→b, turned along it and hinged to <paramref name="previous"/>.</summary>
    private RopeNode Place(RopeNode template, Vector3 a, Vector3 b, float t, float spread, RopeNode? previous)
    {
        RopeNode node = ObjectUtils.InstantiatePrefab(template, transform, false);
        float length = Vector3.Distance(a, b);
        Vector3 along = b - a;
        node.transform.localPosition = length > 0f ? Vector3.LerpUnclamped(a, b, t / length) : a;
        node.transform.localRotation = Quaternion.Euler(0f, 0f, Vector2.SignedAngle(Vector2.right, new Vector2(along.x, along.y)));
        node.transform.localScale = new Vector3(scale, scale, scale);
        if (previous is null) return node;

        var hinge = node.gameObject.AddComponent<HingeJoint2D>();
        hinge.autoConfigureConnectedAnchor = false;
        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D(jointAngleLimits.x, jointAngleLimits.y);
        hinge.anchor = new Vector2(-spread * node.nodeLength / 2f, 0f);
        hinge.connectedAnchor = new Vector2(spread * previous.nodeLength / 2f, 0f);
        hinge.connectedBody = previous.rb;
        return node;
    }

    /// <summary>Joins an end node to the world where its <paramref name="anchor"/> lies.</summary>
    private static void Hold(RopeNode node, FixEndType type, Vector2 anchor)
    {
        AnchoredJoint2D? joint = type switch
        {
            FixEndType.Pivotable => node.gameObject.AddComponent<HingeJoint2D>(),
            FixEndType.Fixed => node.gameObject.AddComponent<FixedJoint2D>(),
            _ => null,
        };
        if (joint is null) return;
        joint.autoConfigureConnectedAnchor = true;
        joint.anchor = anchor;
    }

    /// <summary>
    /// The polyline with its sharp corners cut: each pass puts a point halfway along both sides of every
    /// corner sharper than the threshold and pulls the corner towards the middle of the triangle they make.
    /// Stronger smoothing means a lower threshold and more passes (none at 0, four at 1).
    /// </summary>
    public List<Vector3> CalculateSmoothedLocalPoints()
    {
        List<Vector3> points = AllLocalPoints;
        float threshold = Mathf.Lerp(MaxAngleThreshold, MinAngleThreshold, MathF.Sqrt(Mathf.Clamp01(smoothness)));
        int passes = Mathf.RoundToInt(Mathf.Lerp(0f, MaxPasses, smoothness));
        for (int pass = 0; pass < passes; pass++)
        {
            if (points.Count < 3) return points;
            var offsets = new Dictionary<int, List<Vector3>>();
            var inserts = new SortedDictionary<int, Vector3>();
            for (int i = 1; i < points.Count - 1; i++)
            {
                Vector3 a = points[i - 1], b = points[i], c = points[i + 1];
                if (Vector3.Angle(b - a, c - b) <= threshold) continue;
                inserts.TryAdd(i, (a + b) / 2f);
                inserts.TryAdd(i + 1, (c + b) / 2f);
                if (!offsets.TryGetValue(i, out List<Vector3>? list)) offsets[i] = list = new List<Vector3>();
                list.Add((inserts[i] + inserts[i + 1] + b) / 3f - b);
            }
            if (offsets.Count == 0 && inserts.Count == 0) return points;
            foreach ((int i, List<Vector3> list) in offsets)
                if (i > 0 && i < points.Count - 1) points[i] += ObjectUtils.AverageVectors(list);
            foreach ((int i, Vector3 p) in inserts.Reverse()) points.Insert(i, p);
        }
        return points;
    }
}
