/*
 * Checks how an attacher ties two targets together: it scores both, puts the joint on the higher
 * one, joins it to the other body or to the world, and then removes itself. Most tests play a
 * small map with a rope and a bomb whose tie points meet at one spot, then inspect the joints on
 * the rope's last node or on the bomb. Joints are read straight after the map is played, while
 * removals need a frame or more. Two tests build attachments by hand to check scoring and centring
 * without a map. The last one covers the chain, which lists the rope nodes below it.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static Attacher;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.Game.Tests.Ropes;

/// <summary>Attachers: which target carries the joint, what it is joined to, and when it lets go; and the chain's list of its links.</summary>
public sealed class AttacherTests : IDisposable
{
    private const float Node = RopeNodeTemplates.NodeLength;
    /// <summary>
    /// The bomb's centre. With its tie point 0.45 higher, the tie lies at y = 1.425 + 0.45 = 1.875,
    /// where the attacher is placed.
    /// </summary>
    private static readonly Vector2 BombAt = new(0f, 1.425f);
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(TargetType.Common, false, TargetType.RopeEnd1, false, 8000, 9000, 2)]
    [InlineData(TargetType.RopeEnd1, false, TargetType.RopeEnd2, false, 9000, 10000, 2)]
    [InlineData(TargetType.RopeEnd2, false, TargetType.Common, true, 10000, 8001, 1)]
    [InlineData(TargetType.RopeEnd1, true, TargetType.RopeEnd2, false, 9001, 10000, 2)]
    [InlineData(TargetType.Common, false, TargetType.Common, true, 8000, 8001, 2)]
    [InlineData(TargetType.Common, true, TargetType.Common, false, 8001, 8000, 1)]
    [InlineData(TargetType.Common, false, TargetType.Common, false, 8000, 8000, 1)]
    [InlineData(TargetType.None, false, null, false, 0, -1000, 1)]
    [InlineData(null, true, TargetType.None, false, -999, 0, 2)]
    public void Rope_ends_outrank_plain_bodies_the_priority_flag_breaks_ties_of_a_kind_and_a_full_tie_picks_the_first(
        TargetType? type1, bool priority1, TargetType? type2, bool priority2, int score1, int score2, int carrier)
    {
        var target = new GameObject("Target").AddComponent<Rigidbody2D>();
        var attacher = new GameObject("Attacher").AddComponent<Attacher>();
        // A null type in the data stands for a target with no body and of kind None, which is
        // different from None with a body.
        attacher.attach1 = new Attachment { baseTarget = type1 is null ? null : target, targetType = type1 ?? TargetType.None, jointPriority = priority1 };
        attacher.attach2 = new Attachment { baseTarget = type2 is null ? null : target, targetType = type2 ?? TargetType.None, jointPriority = priority2 };

        // The kinds score 0, 8000, 9000 and 10000, the flag adds 1 and a missing body takes off
        // 1000. None without a body but with the flag gives 0 - 1000 + 1 = -999, which still loses
        // to None with a body.
        Assert.Equal((score1, score2), (attacher.attach1.GetJointPriorityScore(), attacher.attach2.GetJointPriorityScore()));
        Assert.Same(carrier == 1 ? attacher.attach1 : attacher.attach2, attacher.GetJointLocation());
    }

    /// <summary>A rope from the ceiling and a bomb under it, tied by the attachment pair given.</summary>
    private (Rope Rope, Rigidbody2D Bomb) Tied(Tie a, Tie b, AttachType type = AttachType.Pivotable, bool attacherFirst = false)
    {
        // The attacher can come before or after its targets in the map, since it must find them by
        // id in either order.
        TemplateNode map = Maps.Root("Tie", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE);
        TemplateNode rope = Rope("rope", new RopeShape(new Vector2(0f, 4f), new Vector2(0f, 2f)));
        TemplateNode bomb = Weight("bomb", "Bomb", BombAt, 0.45f, 1f, WeightArt.Bomb);
        TemplateNode attacher = Attacher(new Vector2(0f, 1.875f), a, b, type);
        if (attacherFirst) map.Child(attacher).Child(rope).Child(bomb);
        else map.Child(rope).Child(bomb).Child(attacher);
        stage.Play(map);
        return (stage.Map!.GetComponentInChildren<Rope>()!, stage.Map.GetComponentsInChildren<Rigidbody2D>().Single(r => r.name == "Bomb"));
    }

    /// <summary>
    /// The lower end of the rope, tied half a node length from the middle of its last node, which
    /// is that node's tip.
    /// </summary>
    private static readonly Tie RopeEnd = new("rope", TargetType.RopeEnd2, new Vector2(Node / 2f, 0f));
    private static readonly Tie BombTop = new("bomb", TargetType.Common, new Vector2(0f, 0.45f));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rope_end_tied_to_a_bomb_carries_a_hinge_to_the_bomb_and_the_marker_goes(bool attacherFirst)
    {
        (Rope rope, Rigidbody2D bomb) = Tied(BombTop, RopeEnd, attacherFirst: attacherFirst);

        RopeNode end = rope.GetNodes()[^1];
        // The last node also has a hinge to the node above it, so the tie is picked out by the
        // body it is connected to.
        HingeJoint2D tie = end.GetComponents<HingeJoint2D>().Single(h => h.connectedBody == bomb);
        // The connected anchor must stay as given, so automatic configuration is off; otherwise
        // the engine would work it out anew.
        Assert.Equal((new Vector2(Node / 2f, 0f), new Vector2(0f, 0.45f), false), (tie.anchor, tie.connectedAnchor, tie.autoConfigureConnectedAnchor));
        // The labelled component sits on the joint's carrier while it is tied to another body, and
        // it is gone once that body is destroyed.
        Assert.Equal(WaiterLabel, end.GetComponent<DummyBehaviour>()!.label);
        // Being tied to a body doesn't count as fixed; that is kept for an end held to the world.
        Assert.Equal(RopeMaker.FixEndType.Free, end.GetFixedType());
        stage.Host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<Attacher>());

        stage.Host.StepSeconds(1f);
        // The bomb may sink a little as the rope takes its weight, but a bomb that wasn't held
        // would drop far below this band in a second.
        Assert.InRange(bomb.position.y, BombAt.y - 0.15f, BombAt.y + 0.05f);
    }

    [Fact]
    public void When_the_body_at_the_other_end_is_destroyed_the_joint_goes_within_a_frame_and_the_rope_end_hangs_free()
    {
        (Rope rope, Rigidbody2D bomb) = Tied(RopeEnd, BombTop);
        // Fetched while the rope is still tied, so the same node is examined after the bomb is
        // gone.
        RopeNode end = rope.GetNodes()[^1];
        stage.Host.StepSeconds(0.5f);

        EngineObject.Destroy(bomb.gameObject);
        // One frame for the bomb to go and one for the tie to notice and let go.
        stage.Host.Step(2);

        // Exactly one hinge is left, the one to the node above, so the tie is gone and the rope
        // itself is still whole.
        HingeJoint2D link = Assert.Single(end.GetComponents<HingeJoint2D>());
        Assert.Same(rope.GetNodes()[^2].rb, link.connectedBody);
        Assert.Null(end.GetComponent<DummyBehaviour>());
    }

    [Theory]
    [InlineData(AttachType.Fixed, RopeMaker.FixEndType.Fixed)]
    [InlineData(AttachType.Pivotable, RopeMaker.FixEndType.Pivotable)]
    public void A_rope_end_tied_to_nothing_is_held_to_the_world_where_it_stands(AttachType type, RopeMaker.FixEndType held)
    {
        (Rope rope, _) = Tied(RopeEnd, new Tie(null, TargetType.None), type);

        RopeNode end = rope.GetNodes()[^1];
        // The tie is added after the hinge that links the node into the rope, so it comes last.
        AnchoredJoint2D tie = end.GetComponents<AnchoredJoint2D>().Last();
        Assert.Null(tie.connectedBody);
        // With no connected body the anchor is a point in the world, here the tip of the hanging
        // rope at y = 1.875.
        Assert.Equal(new Vector2(0f, 1.875f), Rounded(tie.connectedAnchor));
        Assert.Equal(held, end.GetFixedType());
    }

    [Fact]
    public void Both_targets_on_one_body_hold_that_body_to_the_world()
    {
        (_, Rigidbody2D bomb) = Tied(BombTop, new Tie("bomb", TargetType.Common, new Vector2(0.3f, 0f)));

        // A joint from a body to itself would hold nothing, so the bomb is tied to the world
        // instead, at the first tie point because the two score the same.
        HingeJoint2D tie = bomb.GetComponent<HingeJoint2D>()!;
        Assert.Null(tie.connectedBody);
        Assert.Equal(BombAt + new Vector2(0f, 0.45f), Rounded(tie.connectedAnchor));
        // There is no second body whose loss would have to be noticed, so no such component is
        // added.
        Assert.Null(bomb.GetComponent<DummyBehaviour>());
    }

    [Fact]
    public void An_attacher_whose_carrying_target_has_no_body_stays_and_makes_no_joint()
    {
        // The ledge is a bare node without a body. It is chosen over the empty second target, but
        // a joint has nothing to sit on.
        stage.Play(Maps.Root("Tie", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Wall(new Vector2(0f, 3f), new Vector2(1f, 1f)))
            .Child(new TemplateNode("Ledge", "ledge").At(2f, 3f))
            .Child(Attacher(Vector2.zero, new Tie("ledge", TargetType.Common), new Tie(null, TargetType.None))));
        stage.Host.Step();

        // The attacher remains in the scene here, unlike after a successful tie.
        Assert.Single(EngineObject.FindObjectsOfType<Attacher>());
        Assert.Empty(EngineObject.FindObjectsOfType<Joint2D>());
    }

    [Fact]
    public void An_attacher_of_no_kind_only_removes_itself()
    {
        (Rope rope, Rigidbody2D bomb) = Tied(RopeEnd, BombTop, AttachType.None);
        stage.Host.Step();

        Assert.Empty(EngineObject.FindObjectsOfType<Attacher>());
        // Only a joint to the bomb is ruled out, because the node keeps its ordinary link to the
        // rope.
        Assert.DoesNotContain(rope.GetNodes()[^1].GetComponents<Joint2D>(), j => j.connectedBody == bomb);
    }

    [Fact]
    public void Centring_moves_the_marker_between_its_tie_points_only_when_it_is_off_by_more_than_a_little()
    {
        var a = new GameObject("A").AddComponent<Rigidbody2D>();
        var b = new GameObject("B").AddComponent<Rigidbody2D>();
        b.transform.position = new Vector3(4f, 2f, 0f);
        var attacher = new GameObject("Attacher").AddComponent<Attacher>();
        attacher.attach1 = new Attachment { baseTarget = a, targetType = TargetType.Common, localOffset = new Vector2(0f, 1f) };
        attacher.attach2 = new Attachment { baseTarget = b, targetType = TargetType.Common };

        Assert.True(attacher.CenterPosition());
        // The first tie point is (0, 1) with its offset and the second is (4, 2), so the middle is
        // (2, 1.5).
        Assert.Equal(new Vector3(2f, 1.5f, 0f), attacher.transform.position);
        // A shift of 0.2 is within the tolerance, so the second call reports that nothing was
        // moved.
        attacher.transform.position += new Vector3(0.2f, 0f, 0f);
        Assert.False(attacher.CenterPosition());
    }

    /// <summary>
    /// Rounds to three decimals, so tiny errors from turning local points into world points don't
    /// fail an exact comparison.
    /// </summary>
    private static Vector2 Rounded(Vector2 v) => new(MathF.Round(v.x, 3), MathF.Round(v.y, 3));
    [Fact]
    public void A_chain_lists_the_active_links_under_it_in_order_and_takes_its_own_line()
    {
        // The two link names are the node kinds of the rope. It draws no line of its own, so the
        // line renderer checked below is the chain's.
        RopeShape links = new(new Vector2(0f, 4f), new Vector2(0f, 2f))
        {
            Nodes = [RopeNodeTemplates.ChainLinkName, RopeNodeTemplates.ChainLinkSideName], Line = false,
        };
        stage.Play(Maps.Root("Chain", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(new TemplateNode("Chain", "chain").With("LineRenderer").With("Chain").Child(Rope("rope", links))));
        Chain chain = stage.Map!.GetComponentInChildren<Chain>()!;
        List<RopeNode> nodes = stage.Map.GetComponentInChildren<Rope>()!.GetNodes();
        // The end of the test drops the second and the last node, which must be different ones
        // with something left over.
        Assert.True(nodes.Count > 2);

        Assert.Equal(nodes, chain.GetNodes());
        Assert.Same(chain.GetComponent<LineRenderer>(), chain.lr);

        nodes[1].gameObject.SetActive(false);
        EngineObject.Destroy(nodes[^1].gameObject);
        stage.Host.Step();
        // The inactive link and the destroyed one are both missing, and the others keep their
        // order.
        Assert.Equal(nodes.Where((_, i) => i != 1 && i != nodes.Count - 1), chain.GetNodes());
    }
}
