/*
 * Checks how RopeMaker turns two ends and optional middle points into a chain of hinged nodes. The
 * smoothing tests call CalculateSmoothedLocalPoints and compare bare points; the others call
 * CreateRope, or let a template wake, and inspect the RopeNode children, their joints and their
 * spacing. Maker supplies a rope with one node template, and Rounded and V bring actual and
 * expected points to the same four decimals. The host has to exist before a GameObject is made,
 * which the field initializer ensures.
 */
using static RopeMaker;

namespace Vellimo.Game.Tests.Ropes;

/// <summary>A rope's polyline: how its sharp corners are smoothed and how nodes are laid and hinged along it.</summary>
public sealed class RopeConstructionTests : IDisposable
{
    /// <summary>
    /// The expected positions below rest on a node length of 0.25: a straight rope of 1 unit at
    /// scale 1 and no spacing gets nodes at 0, 0.25, 0.5, 0.75 and 1, five in all.
    /// </summary>
    private const float Node = RopeNodeTemplates.NodeLength;
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static RopeMaker Maker(Vector2 end1, Vector2 end2, params Vector2[] mid)
    {
        // The component is added to a live object before its fields are set, so waking can't build
        // the chain wanted here; tests that need one call CreateRope afterwards.
        var maker = new GameObject("Rope").AddComponent<RopeMaker>();
        maker.end1 = end1;
        maker.end2 = end2;
        maker.midPoints = mid.Select(p => (Vector3)p).ToList();
        maker.ropeNodePrefabs = [RopeNodeTemplates.Find(RopeNodeTemplates.RopeNodeName)!];
        return maker;
    }

    private static Vector2[] Rounded(IEnumerable<Vector3> points) => points.Select(p => new Vector2(MathF.Round(p.x, 4), MathF.Round(p.y, 4))).ToArray();

    private static Vector2 V(float x, float y) => new(MathF.Round(x, 4), MathF.Round(y, 4));

    /// <summary>
    /// The number of passes is four times the smoothness, rounded. The cut corner is the average of
    /// the corner and its two side midpoints: (-1, 0), (0, 0) and (0, -1) give (-1/3, -1/3).
    /// </summary>
    public static TheoryData<float, Vector2[], Vector2[]> Smoothings => new()
    {
        // No smoothing, or too little for a single pass (half a pass rounds to none).
        { 0f, [V(0, 0)], [V(-2, 0), V(0, 0), V(0, -2)] },
        { 0.125f, [V(0, 0)], [V(-2, 0), V(0, 0), V(0, -2)] },
        // One pass at a 65 degree threshold: a point halfway along each side, the corner pulled into their triangle.
        { 0.25f, [V(0, 0)], [V(-2, 0), V(-1, 0), V(-1 / 3f, -1 / 3f), V(0, -1), V(0, -2)] },
        // Two corners in a row share the midpoint between them.
        { 0.25f, [V(0, 0), V(0, -2)], [V(-2, 0), V(-1, 0), V(-1 / 3f, -1 / 3f), V(0, -1), V(1 / 3f, -5 / 3f), V(1, -2), V(2, -2)] },
        // A straight line stays as it is however strong the smoothing.
        { 1f, [V(0, 0)], [V(-2, 0), V(0, 0), V(2, 0)] },
    };

    [Theory]
    [MemberData(nameof(Smoothings))]
    public void Sharp_corners_are_cut_by_passes_that_grow_with_the_smoothness(float smoothness, Vector2[] mid, Vector2[] expected)
    {
        // Smoothing leaves the ends alone, so the last expected point can serve as the rope's
        // second end. Likewise, the rows all start at (-2, 0).
        Vector2 end2 = expected[^1];
        RopeMaker maker = Maker(new Vector2(-2f, 0f), end2, mid);
        maker.smoothness = smoothness;

        Assert.Equal(expected, Rounded(maker.CalculateSmoothedLocalPoints()));
    }

    [Fact]
    public void Full_smoothing_rounds_a_right_angle_in_four_passes_into_a_curve_that_keeps_its_ends()
    {
        RopeMaker maker = Maker(new Vector2(-2f, 0f), new Vector2(0f, -2f), Vector2.zero);
        maker.smoothness = 1f;

        List<Vector3> points = maker.CalculateSmoothedLocalPoints();

        Assert.Equal((new Vector3(-2f, 0f, 0f), new Vector3(0f, -2f, 0f)), (points[0], points[^1]));
        Assert.InRange(points.Count, 17, 40);
        // The turn is measured between the segments before and after an inner point: 0 on a
        // straight run, 90 at the unsmoothed corner, and at most 10 once the curve is rounded.
        for (int i = 1; i < points.Count - 1; i++)
            Assert.InRange(Vector3.Angle(points[i] - points[i - 1], points[i + 1] - points[i]), 0f, 10f);
    }

    [Fact]
    public void Nodes_are_laid_a_node_length_apart_along_each_segment_turned_along_it_and_hinged_end_to_end()
    {
        RopeMaker maker = Maker(new Vector2(0f, 0f), new Vector2(1f, -1f), new Vector2(1f, 0f));
        maker.fixEnd2 = FixEndType.Fixed;
        maker.jointAngleLimits = new Vector2(-15f, 20f);

        maker.CreateRope();

        RopeNode[] nodes = maker.GetComponentsInChildren<RopeNode>();
        // The corner at (1, 0) gets one node, not two. It belongs to the first segment and keeps
        // angle 0; the second segment starts a node length further on, with its nodes turned to
        // 270.
        Assert.Equal(
            [V(0, 0), V(0.25f, 0), V(0.5f, 0), V(0.75f, 0), V(1, 0), V(1, -0.25f), V(1, -0.5f), V(1, -0.75f), V(1, -1)],
            Rounded(nodes.Select(n => n.transform.localPosition)));
        Assert.Equal([0f, 0f, 0f, 0f, 0f, 270f, 270f, 270f, 270f], nodes.Select(n => MathF.Round(n.transform.localEulerAngles.z)));
        for (int i = 1; i < nodes.Length; i++)
        {
            // A node links back to the one before it. The last node also carries the joint that
            // fixes the rope's end, and its null connectedBody is what sets that joint apart from
            // the link.
            HingeJoint2D link = nodes[i].GetComponents<HingeJoint2D>().Single(h => h.connectedBody is not null);
            Assert.Same(nodes[i - 1].rb, link.connectedBody);
            Assert.Equal((new Vector2(-Node / 2f, 0f), new Vector2(Node / 2f, 0f)), (link.anchor, link.connectedAnchor));
            Assert.Equal((true, false, -15f, 20f), (link.useLimits, link.autoConfigureConnectedAnchor, link.limits.min, link.limits.max));
        }
        // End 1 was left at its default, which is Pivotable: a hinge with no connected body, so
        // the node turns about a fixed point in the world.
        HingeJoint2D first = nodes[0].GetComponents<HingeJoint2D>().Single();
        Assert.Equal((null, new Vector2(-Node / 2f, 0f), true), (first.connectedBody, first.anchor, first.autoConfigureConnectedAnchor));
        // A Fixed end uses a FixedJoint2D at the outer tip of the last node, so that node can't
        // turn either.
        FixedJoint2D last = nodes[^1].GetComponent<FixedJoint2D>()!;
        Assert.Equal((null, new Vector2(Node / 2f, 0f)), (last.connectedBody, last.anchor));
        Assert.Equal((FixEndType.Pivotable, FixEndType.Free, FixEndType.Fixed),
            (nodes[0].GetFixedType(), nodes[4].GetFixedType(), nodes[^1].GetFixedType()));
    }

    /// <summary>
    /// In these rows spread is 1 + spacing, but at least 0.1: a spacing of -3 would give -2 and is
    /// raised to 0.1. Nodes then stand spread * scale * 0.25 apart, so 0.025 over one unit makes 41
    /// nodes.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 5)]
    [InlineData(2f, 0f, 1f, 3)]
    [InlineData(1f, 1f, 2f, 3)]
    [InlineData(1f, -3f, 0.1f, 41)]
    public void Scale_and_spacing_spread_the_nodes_and_the_spread_never_falls_below_a_tenth(float scale, float spacing, float spread, int count)
    {
        RopeMaker maker = Maker(Vector2.zero, new Vector2(1f, 0f));
        maker.scale = scale;
        maker.spacing = spacing;
        // The Rope component must be present before CreateRope, which passes the length factor on
        // to it for the last assertion.
        maker.gameObject.AddComponent<Rope>();

        maker.CreateRope();

        RopeNode[] nodes = maker.GetComponentsInChildren<RopeNode>();
        Assert.Equal(count, nodes.Length);
        Assert.Equal(MathF.Round(spread * scale * Node, 4), MathF.Round(nodes[1].transform.localPosition.x, 4));
        Assert.All(nodes, n => Assert.Equal(new Vector3(scale, scale, scale), n.transform.localScale));
        HingeJoint2D link = nodes[1].GetComponents<HingeJoint2D>().Single(h => h.connectedBody is not null);
        // Anchors are in the node's own space, which its transform scales already, so scale is
        // left out here. At scale 2 the anchor stays at -0.125 although the nodes are 0.5 apart.
        Assert.Equal(MathF.Round(-spread * Node / 2f, 5), MathF.Round(link.anchor.x, 5));
        Assert.Equal(MathF.Round(spread * scale, 4), MathF.Round(maker.Rope!.nodeLineLengthFactor, 4));
    }

    [Fact]
    public void A_polyline_shorter_than_a_node_gets_one_node_on_its_first_point_held_at_that_end_only()
    {
        // The polyline is 0.05 long against a node length of 0.25. End 2 asks to be Fixed, yet the
        // lone node gets just the hinge of end 1.
        RopeMaker maker = Maker(new Vector2(0.5f, 0.5f), new Vector2(0.55f, 0.5f));
        maker.fixEnd2 = FixEndType.Fixed;

        maker.CreateRope();

        RopeNode node = Assert.Single(maker.GetComponentsInChildren<RopeNode>());
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), node.transform.localPosition);
        Assert.Single(node.GetComponents<Joint2D>());
        Assert.IsType<HingeJoint2D>(node.GetComponent<Joint2D>());
    }

    [Fact]
    public void Building_again_replaces_the_chain_with_the_same_one()
    {
        RopeMaker maker = Maker(Vector2.zero, new Vector2(0f, -1.2f));
        maker.CreateRope();
        RopeNode[] before = maker.GetComponentsInChildren<RopeNode>();

        maker.CreateRope();

        // No step runs between the two builds, so the old nodes must be gone as soon as CreateRope
        // returns; otherwise this search would find both chains.
        RopeNode[] after = maker.GetComponentsInChildren<RopeNode>();
        Assert.All(before, n => Assert.False(n.IsAlive()));
        Assert.Equal(before.Length, after.Length);
        Assert.Equal(before.Select(n => n.transform.localPosition), after.Select(n => n.transform.localPosition));
    }

    [Fact]
    public void A_rope_written_as_a_polyline_builds_its_chain_when_it_wakes_and_a_copy_keeps_the_chain_it_has()
    {
        // A template stays asleep, so its fields can be filled in before anything wakes. The chain
        // appears in the instance, while the template itself has no nodes.
        GameObject template = GameObject.CreateTemplate("Rope");
        RopeMaker maker = template.AddComponent<RopeMaker>();
        maker.end2 = new Vector3(1f, 0f, 0f);
        maker.ropeNodePrefabs = [RopeNodeTemplates.Find(RopeNodeTemplates.RopeNodeName)!];
        Assert.Empty(template.GetComponentsInChildren<RopeNode>(true));

        GameObject rope = EngineObject.Instantiate(template);
        int count = rope.GetComponentsInChildren<RopeNode>().Length;
        GameObject copy = EngineObject.Instantiate(rope);

        // Nine nodes a quarter apart span 2 units, more than the distance from the origin to end2,
        // so the maker's defaults for the points left unset shape this chain too.
        Assert.Equal(9, count);
        // The copy wakes with nodes already among its children; adding a second chain to them
        // would raise the count.
        Assert.Equal(count, copy.GetComponentsInChildren<RopeNode>().Length);
    }
}
