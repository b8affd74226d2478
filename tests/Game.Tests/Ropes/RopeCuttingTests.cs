/*
 * Builds small rope scenes on a LevelStage, cuts them and reads back the Rope objects left in the
 * scene. The cut arrives by one of three routes: a direct call to SplitRopeAt or CutAt, pointer
 * input played through the stage, or a FingerSlicer swept by hand or by an InputCatcher. After a
 * split the original Rope goes on as the far piece, with the higher node indices, and a new Rope
 * takes the near piece, so tests find the near one by excluding the original. A scene must be
 * played before Ropes() is asked, and after a direct cut the host is stepped before the pieces are
 * counted.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static RopeMaker;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.Game.Tests.Ropes;

/// <summary>Cutting a rope: where it splits, which piece fades, what a swipe or the slicer cuts.</summary>
public sealed class RopeCuttingTests : IDisposable
{
    private const float Node = RopeNodeTemplates.NodeLength;
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so no ropes or touch settings
    /// carry over between cases.
    /// </summary>
    private readonly LevelStage stage = new();

    /// <summary>
    /// Swipes and taps look for targets on these layers; the slicer tests set their own ropeLayer
    /// mask instead.
    /// </summary>
    public RopeCuttingTests() => stage.Touch.lmTouch = LayerMask.GetMask("Pin", "Rope");

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Sorted by ascending node count, so results compare with sorted expectations whichever piece
    /// is found first. A fading piece is still included until it is destroyed.
    /// </summary>
    private Rope[] Ropes() => EngineObject.FindObjectsOfType<Rope>().OrderBy(r => r.GetNodes().Count).ToArray();

    /// <summary>A rope of <paramref name="count"/> nodes lying along x, free at both ends so no piece fades.</summary>
    private Rope Straight(int count, int shortest = 1)
    {
        // Nodes sit one Node apart by their centres, so the path is one length shorter than the
        // count: 6 nodes need 5 * Node.
        stage.Play(Maps.Root("Cut", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Rope("rope", new RopeShape(Vector2.zero, new Vector2((count - 1) * Node, 0f)) { Fix1 = FixEndType.Free })));
        Rope rope = Ropes().Single();
        rope.shortestNodeCount = shortest;
        Assert.Equal(count, rope.GetNodes().Count);
        // With both ends free nothing carries the rope, so gravity is switched off to keep it
        // lying where it was built.
        foreach (RopeNode n in rope.GetNodes()) n.rb!.gravityScale = 0f;
        return rope;
    }

    /// <summary>
    /// Near counts the nodes before the cut, and 0, 0 means the rope stays whole. In a rope of 6,
    /// cutting after node 2 gives 3 and 3, cutting before it 2 and 4. Before node 0 or after node 5
    /// there is no joint, so nothing splits. With isLastElement the given node is overruled and the
    /// cut falls before the last one: 5 and 1. A fewest count of 2 moves a cut after node 0 along
    /// by one joint, giving 2 and 4; a fewest of 3 cannot be met twice by 5 nodes, so that rope
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 2, false, false, 3, 3)]
    [InlineData(6, 1, 2, true, false, 2, 4)]
    [InlineData(6, 1, 0, false, false, 1, 5)]
    [InlineData(6, 1, 5, true, false, 5, 1)]
    [InlineData(6, 1, 0, true, false, 0, 0)]
    [InlineData(6, 1, 5, false, false, 0, 0)]
    [InlineData(6, 1, 0, true, true, 5, 1)]
    [InlineData(6, 2, 0, false, false, 2, 4)]
    [InlineData(6, 2, 5, true, false, 4, 2)]
    [InlineData(6, 3, 1, false, false, 3, 3)]
    [InlineData(5, 3, 2, false, false, 0, 0)]
    [InlineData(2, 1, 1, true, false, 1, 1)]
    [InlineData(1, 1, 0, false, true, 0, 0)]
    public void A_cut_splits_at_the_joint_beside_the_node_and_each_piece_keeps_its_fewest_nodes(
        int count, int shortest, int at, bool before, bool isLastElement, int nearPiece, int farPiece)
    {
        Rope rope = Straight(count, shortest);

        rope.SplitRopeAt(rope.GetNodes()[at], before, isLastElement);
        stage.Host.Step();

        int[] pieces = Ropes().Select(r => r.GetNodes().Count).ToArray();
        // An uncut rope is expected as one piece with its full count; otherwise both sizes are
        // sorted to match Ropes().
        Assert.Equal(nearPiece == 0 ? [count] : new[] { nearPiece, farPiece }.Order().ToArray(), pieces);
        if (nearPiece == 0) return;
        // Sizes alone cannot tell 2 and 4 from 4 and 2, so the new Rope is checked to be the near
        // piece.
        Rope near = Ropes().Single(r => r != rope);
        Assert.Equal(nearPiece, near.GetNodes().Count);
        Assert.All(Ropes(), r => Assert.True(r.isSubCut));
        Assert.All(Ropes(), r => Assert.False(r.isFadingOut));
    }

    [Theory]
    [InlineData(-0.05f, 2, 4)]
    [InlineData(0.05f, 3, 3)]
    public void A_cut_on_a_nodes_left_half_splits_before_it_and_on_its_right_half_after_it(float along, int nearPiece, int farPiece)
    {
        Rope rope = Straight(6);
        RopeNode node = rope.GetNodes()[2];

        // The point is given in the node's own space, where x runs along the rope. At -0.05 it
        // lies left of the centre and the cut falls before node 2, leaving 2 and 4; at 0.05 it
        // falls after node 2, leaving 3 and 3.
        node.CutAt(node.transform.TransformPoint(new Vector3(along, 0f, 0f)), false);
        stage.Host.Step();

        Assert.Equal(new[] { nearPiece, farPiece }.Order(), Ropes().Select(r => r.GetNodes().Count));
    }

    [Fact]
    public void Each_single_node_piece_is_drawn_as_a_short_line_along_its_node()
    {
        Rope rope = Straight(2);

        rope.SplitRopeAt(rope.GetNodes()[1], true, false);
        stage.Host.Step();

        Assert.All(Ropes(), piece =>
        {
            RopeNode node = piece.GetNodes().Single();
            Vector3[] line = new Vector3[piece.lr!.positionCount];
            piece.lr.GetPositions(line);
            // One node gives a single centre point, which cannot make a line, so the ends are
            // expected half a node length to either side of it.
            Vector3 tip = node.transform.right * (Node / 2f);
            Assert.Equal(Rounded(node.transform.localPosition - tip), Rounded(line[0]));
            Assert.Equal(Rounded(node.transform.localPosition + tip), Rounded(line[^1]));
            Assert.Equal(line.Length, piece.outline!.positionCount);
        });
    }

    /// <summary>
    /// Rounds to three decimals and drops z, so float noise and drawing depth do not decide the
    /// comparison.
    /// </summary>
    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.x, 3), MathF.Round(v.y, 3), 0f);

    /// <summary>A boulder hanging from the ceiling by a rope tied to its top.</summary>
    private (Rope Rope, Rigidbody2D Boulder) HangingBoulder(FixEndType top = FixEndType.Pivotable)
    {
        // 13 nodes from y = 5 down to y = 2; the last node's lower end is the tie point at y = 1.875.
        stage.Play(Maps.Root("Hang", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Wall(new Vector2(0f, 5.4f), new Vector2(4f, 0.6f)))
            .Child(Prefabs.Ground(new Vector2(0f, -6f), new Vector2(8f, 1f)))
            .Child(Rope("rope", new RopeShape(new Vector2(0f, 5f), new Vector2(0f, 2f)) { Fix1 = top }))
            .Child(Weight("boulder", "Boulder", new Vector2(0f, 1.475f), 0.4f, 1f, WeightArt.Boulder, Utils.TAG_STONE, "Stone"))
            .Child(Attacher(new Vector2(0f, 1.875f), new Tie("rope", Attacher.TargetType.RopeEnd2, new Vector2(Node / 2f, 0f)),
                new Tie("boulder", Attacher.TargetType.Common, new Vector2(0f, 0.4f)))));
        // The boulder's centre at 1.475 plus its tie offset of 0.4 meets the rope's lower end at
        // 1.875, so the tie starts without a gap to pull shut.
        return (Ropes().Single(), stage.Map!.GetComponentsInChildren<Rigidbody2D>().Single(b => b.name == "Boulder"));
    }

    [Fact]
    public void A_swipe_cuts_the_rope_where_it_crosses_it_the_weight_falls_the_held_piece_stays_and_the_cut_piece_fades_after_four_seconds()
    {
        (Rope rope, Rigidbody2D boulder) = HangingBoulder();
        stage.Host.StepSeconds(1f);
        Assert.InRange(boulder.position.y, 1.2f, 1.6f);

        // The swipe runs from y = 3.5 to 3.4 and crosses the rope at x = 0, so the cut is expected
        // near y = 3.45.
        stage.Swipe(new Vector2(-1.5f, 3.5f), new Vector2(1.5f, 3.4f), frames: 6);

        Rope held = Ropes().Single(r => r != rope);
        Assert.InRange(held.GetNodes()[^1].transform.position.y, 3.2f, 3.8f);
        // The two pieces still add up to the 13 nodes built: a cut parts nodes without dropping
        // one.
        Assert.Equal(13, held.GetNodes().Count + rope.GetNodes().Count);
        Assert.True(rope.isFadingOut);
        Assert.False(held.isFadingOut);
        // Nodes of the fading piece are made very light.
        Assert.All(rope.GetNodes(), n => Assert.Equal(0.01f, n.rb!.mass));
        stage.Host.StepSeconds(1.5f);
        Assert.InRange(boulder.position.y, -5.6f, -5f);

        // Time adds up from the swipe: at about 3.5 seconds the piece is still opaque, at 4.9 it
        // is partly transparent, and by 5.6 it is gone.
        stage.Host.StepSeconds(2f);
        Assert.True(rope.IsAlive());
        Assert.True(rope.lr!.colorGradient.Evaluate(0f).a > 0.99f);
        stage.Host.StepSeconds(1.4f);
        Assert.InRange(rope.lr.colorGradient.Evaluate(0f).a, 0.01f, 0.99f);
        stage.Host.StepSeconds(0.7f);
        Assert.False(rope.IsAlive());
        Assert.True(held.IsAlive());
        Assert.InRange(Vector2.Distance(held.GetNodes()[0].transform.position, new Vector2(0f, 5f)), 0f, 0.1f);
    }

    [Fact]
    public void A_tap_on_a_rope_cuts_it_and_a_fading_piece_cannot_be_cut_again()
    {
        (Rope rope, _) = HangingBoulder();
        stage.Host.StepSeconds(0.5f);

        stage.Tap(new Vector2(0f, 2.9f));

        Assert.Equal(2, Ropes().Length);
        Assert.True(rope.isFadingOut);
        int nodes = rope.GetNodes().Count;
        // Calls the split directly, so it is the rope itself that has to refuse, not the touch
        // handling in front of it.
        rope.SplitRopeAt(rope.GetNodes()[1], false, false);
        stage.Host.Step();
        Assert.Equal(2, Ropes().Length);
        Assert.Equal(nodes, rope.GetNodes().Count);
    }

    [Fact]
    public void A_rope_held_at_neither_end_splits_without_fading()
    {
        (Rope free, _) = HangingBoulder(FixEndType.Free);

        // The boulder is still tied to the lower end, yet neither piece fades: that tie does not
        // count as holding the rope.
        free.SplitRopeAt(free.GetNodes()[4], false, false);
        stage.Host.Step();

        Assert.Equal(2, Ropes().Length);
        Assert.All(Ropes(), r => Assert.False(r.isFadingOut));
    }

    [Fact]
    public void A_rope_held_at_both_ends_loses_both_pieces()
    {
        Rope both = Straight(8);
        // The joints are added after the rope is built, so the split has to judge the ends by the
        // joints present at the moment of the cut.
        both.GetNodes()[0].gameObject.AddComponent<HingeJoint2D>();
        both.GetNodes()[^1].gameObject.AddComponent<FixedJoint2D>();
        both.SplitRopeAt(both.GetNodes()[3], false, false);
        stage.Host.Step();
        Assert.Equal(2, Ropes().Length);
        Assert.All(Ropes(), r => Assert.True(r.isFadingOut));
    }

    [Fact]
    public void A_stretch_bridge_spans_the_gap_of_its_joint_as_it_stretches_and_goes_with_its_capsule_once_the_joint_is_gone()
    {
        stage.Play(Maps.Root("Bridges", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Rope("rope", new RopeShape(Vector2.zero, new Vector2(1f, 0f)) { Fix2 = FixEndType.Pivotable, Bridges = true })));
        Rope rope = Ropes().Single();
        stage.Host.Step(2);
        RopeNode[] nodes = rope.GetNodes().ToArray();
        // A bridge belongs to the later node of a pair and spans back to the one before, so the
        // first node has none.
        Assert.Null(nodes[0].stretchBridge);
        Assert.All(nodes.Skip(1), n => Assert.Same(n.GetComponent<StretchBridge>(), n.stretchBridge));
        CapsuleCollider2D capsule = nodes[2].stretchBridge!.capCol!;
        Assert.InRange(capsule.size.x, 0f, 0.02f);
        Assert.True(Physics2D.GetIgnoreCollision(capsule, nodes[1].col!));
        // Out of the simulation its joint lets go, so the node stays where it is put.
        nodes[^1].rb!.simulated = false;
        nodes[^1].transform.position += new Vector3(0.2f, 0f, 0f);
        stage.Host.Step();
        // Moving the last node by 0.2 opens a gap of that width. The gap starts at the node's left
        // end, x = -0.125, and reaches back to -0.325, which puts the capsule's centre near
        // -0.225.
        Assert.InRange(nodes[^1].stretchBridge!.capCol!.size.x, 0.19f, 0.21f);
        Assert.InRange(nodes[^1].stretchBridge!.capCol!.offset.x, -0.23f, -0.2f);

        // Trimming here removes the joint between nodes 1 and 2. Node 2 therefore loses its bridge
        // and the bridge's capsule but keeps one other capsule, while node 3 is still joined to
        // node 2 and keeps its bridge.
        rope.TrimRope(1, leftside: true);
        stage.Host.Step(2);

        Assert.False(capsule.IsAlive());
        Assert.Null(nodes[2].GetComponent<StretchBridge>());
        Assert.Single(nodes[2].GetComponents<CapsuleCollider2D>());
        Assert.NotNull(nodes[3].GetComponent<StretchBridge>());
    }

    [Fact]
    public void The_slicer_cuts_the_rope_its_sweep_crosses_only_while_activated()
    {
        HangingBoulder();
        using var log = new LogCapture();
        var slicerObject = new GameObject("Slicer");
        FingerSlicer slicer = slicerObject.AddComponent<FingerSlicer>();
        slicer.ropeLayer = LayerMask.GetMask("Rope");
        slicer.StartSlicing();
        slicer.MoveTo(new Vector3(-1f, 3f, 0f), false);

        // This sweep crosses the rope at x = 0 before Activate is called: the slicer moves, but
        // the rope stays whole.
        slicer.MoveTo(new Vector3(1f, 3f, 0f));
        stage.Host.Step();
        Assert.Single(Ropes());
        Assert.Equal(new Vector3(1f, 3f, 0f), slicerObject.transform.position);

        slicer.Activate();
        slicer.MoveTo(new Vector3(-1f, 3.1f, 0f));
        stage.Host.Step();
        Assert.Equal(2, Ropes().Length);
        string[] said = log.Lines.Select(l => l.Message).Where(m => m == "slice" || m.StartsWith("hit count :")).ToArray();
        Assert.Equal(["slice", "slice"], said[..2]);
        // Exactly one hit count line, of one or more, is expected after the two slice lines,
        // although MoveTo ran three times.
        Assert.Matches(@"^hit count :[1-9][0-9]*$", Assert.Single(said[2..]));
    }

    [Fact]
    public void A_swipe_held_while_the_level_is_held_back_goes_on_from_its_last_point_once_the_level_plays_again()
    {
        (Rope rope, _) = HangingBoulder();
        stage.Host.StepSeconds(0.5f);
        stage.Host.PointerDown(stage.ToScreen(new Vector2(-1.5f, 3.5f)));
        stage.Host.Step();

        // Outside PLAYING the crossing move is not acted on, but the swipe's last point must
        // survive, since the pointer does not move again later.
        stage.Manager.gameState = GameManager.GAMESTATE.BEGIN;
        stage.Host.PointerMove(stage.ToScreen(new Vector2(1.5f, 3.4f)));
        stage.Host.Step();
        Assert.Single(Ropes());

        stage.Manager.gameState = GameManager.GAMESTATE.PLAYING;
        // The cut comes from the stretch between the remembered point and the finger's present
        // place.
        stage.Host.Step();
        Assert.Equal(2, Ropes().Length);
        Assert.True(rope.isFadingOut);
    }

    [Fact]
    public void A_swipe_that_crosses_a_pin_before_a_rope_pulls_the_pin_and_leaves_the_rope()
    {
        stage.Play(Maps.Root("Both", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Rope("rope", new RopeShape(new Vector2(1f, 3f), new Vector2(1f, 0f))))
            .Child(Prefabs.Pin("pin", new Vector2(0f, 1.5f), StickBarrier.MOVETYPE.UP, 2f)));
        StickBarrier pin = stage.Map!.GetComponentInChildren<StickBarrier>()!;

        // A single frame makes one sweep meet the pin at x = 0 and the rope at x = 1, so the order
        // along the swipe decides which of them reacts.
        stage.Swipe(new Vector2(-1f, 1.5f), new Vector2(2f, 1.5f), frames: 1);

        Assert.True(pin.beginMove);
        Assert.Single(Ropes());
    }

    [Fact]
    public void The_finger_catcher_drives_the_slicer_from_press_to_release_and_forgets_the_finger_when_disabled()
    {
        HangingBoulder();
        var root = new GameObject("LevelRoot").AddComponent<LevelRoot>();
        root.slicer = new GameObject("Slicer").AddComponent<FingerSlicer>();
        root.slicer.ropeLayer = LayerMask.GetMask("Rope");
        root.slicer.Activate();
        stage.Manager.Root = root;
        // The stage's own touch handling could cut the rope too; with it off, the cut below must
        // come from the slicer.
        stage.Touch.enabled = false;
        InputCatcher catcher = stage.Manager.gameObject.AddComponent<InputCatcher>();

        stage.Host.PointerDown(stage.ToScreen(new Vector2(-1f, 3f)));
        stage.Host.Step();
        Assert.True(root.slicer.isSlicing);
        Assert.InRange(Vector2.Distance(root.slicer.transform.position, new Vector2(-1f, 3f)), 0f, 0.01f);
        stage.Host.PointerMove(stage.ToScreen(new Vector2(1f, 3f)));
        stage.Host.Step();
        Assert.Equal(2, Ropes().Length);

        stage.Host.PointerUp(stage.ToScreen(new Vector2(1f, 3f)));
        stage.Host.Step();
        Assert.False(root.slicer.isSlicing);
        // currentFinger is static, so a finger left in it would outlive this catcher.
        Assert.Null(InputCatcher.currentFinger);

        stage.Host.PointerDown(stage.ToScreen(new Vector2(-1f, 2f)));
        stage.Host.Step();
        // No step follows, so disabling must itself clear the finger and stop the slicer, without
        // waiting for a release.
        catcher.enabled = false;
        Assert.Null(InputCatcher.currentFinger);
        Assert.False(root.slicer.isSlicing);
    }
}
