/*
 * Steps hinge, distance and fixed joints in a headless world at 0.02 s a step and checks where the
 * bodies end up. Each test builds its bodies, adds and configures a joint, lets the host run, and
 * then reads positions or angles. The expected values rest on gravity: a body that is not held
 * falls about 4.9 m in 50 steps, so a joint that does nothing shows up clearly. The host is made
 * anew for each test and disposed after it, so bodies do not carry over.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class JointTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>A horizontal plank hinged to the world at its left end.</summary>
    private static (Rigidbody2D plank, HingeJoint2D hinge) Plank(Vector2 leftEnd)
    {
        // The centre is 1 to the right of the left end and the plank is 2 long, so the hinge
        // anchor at local x -1 falls exactly on that end.
        BoxCollider2D box = Box("plank", leftEnd + new Vector2(1f, 0f), new Vector2(2f, 0.2f), RigidbodyType2D.Dynamic);
        var hinge = box.gameObject.AddComponent<HingeJoint2D>();
        hinge.anchor = new Vector2(-1f, 0f);
        return (box.attachedRigidbody!, hinge);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hinge_holds_its_limits_of_ten_degrees(bool useLimits)
    {
        (Rigidbody2D plank, HingeJoint2D hinge) = Plank(Vector2.zero);
        hinge.useLimits = useLimits;
        hinge.limits = new JointAngleLimits2D(-10f, 10f);

        // The lowest angle of the whole swing is kept, since the free plank swings back up and its
        // final angle alone could mislead. With limits, the upper bound of -9.5 also proves that
        // the plank did drop onto its limit.
        float lowest = 0f;
        for (int i = 0; i < 150; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, hinge.jointAngle);
        }

        Assert.True(Vector2.Distance(Vector2.zero, plank.transform.TransformPoint(new Vector3(-1f, 0f))) < 0.01f, "the hinge holds the left end");
        if (useLimits)
        {
            // The solver lets a limit give by up to its angular slop, 2 degrees, and rests there.
            Assert.InRange(lowest, -12f, -9.5f);
            Assert.InRange(plank.rotation, -12f, -9.5f);
            // The hinge has no connected body, so its angle is measured against the world and must
            // agree with the plank's own rotation.
            Assert.Equal(plank.rotation, hinge.jointAngle, 2);
        }
        else Assert.True(lowest < -60f);
    }

    [Fact]
    public void A_copied_hierarchy_carries_its_joint_and_both_copies_swing_apart()
    {
        GameObject template = GameObject.CreateTemplate("pendulum");
        var anchor = new GameObject("anchor", template.transform).AddComponent<Rigidbody2D>();
        anchor.bodyType = RigidbodyType2D.Static;
        var bob = new GameObject("bob", template.transform);
        bob.transform.localPosition = new Vector3(2f, 0f, 0f);
        bob.AddComponent<Rigidbody2D>();
        bob.AddComponent<CircleCollider2D>().radius = 0.2f;
        var hinge = bob.AddComponent<HingeJoint2D>();
        hinge.connectedBody = anchor;
        // The bob sits at x 2, so local x -2 puts the pivot on the anchor body at the parent's
        // origin.
        hinge.anchor = new Vector2(-2f, 0f);

        GameObject left = EngineObject.Instantiate(template, new Vector3(-5f, 0f, 0f), Quaternion.identity);
        GameObject right = EngineObject.Instantiate(template, new Vector3(5f, 0f, 0f), Quaternion.identity);
        // Only the right bob gets a throw, upwards against gravity, while the left one drops from
        // rest. Were the copies tied to each other or to the template, their angles could not be
        // trusted to differ as they do below.
        right.transform.Find("bob")!.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, 6f);
        host.Step(40);

        foreach (GameObject copy in new[] { left, right })
        {
            Transform pivot = copy.transform.Find("anchor")!, weight = copy.transform.Find("bob")!;
            // A copied joint must point at the anchor inside its own copy, not at the template's
            // anchor or the other copy's.
            Assert.Same(pivot.GetComponent<Rigidbody2D>(), weight.GetComponent<HingeJoint2D>()!.connectedBody);
            Assert.Equal(2f, Vector2.Distance(pivot.position, weight.position), 1);
        }
        float leftAngle = left.transform.Find("bob")!.GetComponent<HingeJoint2D>()!.jointAngle;
        float rightAngle = right.transform.Find("bob")!.GetComponent<HingeJoint2D>()!.jointAngle;
        Assert.True(MathF.Abs(leftAngle - rightAngle) > 20f, $"{leftAngle} vs {rightAngle}");
    }

    [Theory]
    [InlineData("destroy connected")]
    [InlineData("deactivate connected")]
    [InlineData("disable joint")]
    public void A_joint_goes_when_either_body_goes_or_it_is_disabled(string how)
    {
        // A kinematic anchor does not fall, so the bob's height depends on the joint alone.
        Rigidbody2D anchor = Body("anchor", Vector2.zero, RigidbodyType2D.Kinematic);
        CircleCollider2D bob = Ball("bob", new Vector2(0f, -1f), 0.2f);
        var joint = bob.gameObject.AddComponent<DistanceJoint2D>();
        joint.connectedBody = anchor;
        host.Step(20);
        // The bob must be shown hanging first; otherwise a joint that never held would pass the
        // fall check at the end.
        Assert.Equal(-1f, bob.transform.position.y, 2);

        switch (how)
        {
            case "destroy connected": EngineObject.Destroy(anchor.gameObject); break;
            case "deactivate connected": anchor.gameObject.SetActive(false); break;
            case "disable joint": joint.enabled = false; break;
        }
        host.Step(20);

        // Let go at rest, it falls about 0.8 m in these 0.4 s; held, it would stay at -1.
        Assert.True(bob.transform.position.y < -1.5f, $"{bob.transform.position.y}");
    }

    /// <summary>
    /// Two balls 1.5 apart, the lower one joined to the upper, falling; the upper one thrown sideways or not. On
    /// the anchor, the upper ball's end of the joint is laid on the lower ball's centre, so both ends start on one
    /// point (and stay there while neither is thrown); a length given is kept, else the joint takes the anchors'
    /// distance.
    /// </summary>
    [Theory]
    [InlineData("rod", false, false, null, true, 1.5f)]
    [InlineData("rope", true, false, null, true, 1.5f)]
    [InlineData("rod on the anchor", false, true, null, true, 0f)]
    [InlineData("rod on the anchor, unthrown", false, true, null, false, 0f)]
    [InlineData("rope on the anchor", true, true, null, true, 0f)]
    [InlineData("rope on the anchor, unthrown", true, true, null, false, 0f)]
    [InlineData("slack rope from the anchor", true, true, 1.5f, true, 1.5f)]
    [InlineData("slack rope from the anchor, unthrown", true, true, 1.5f, false, 1.5f)]
    public void A_distance_joint_between_two_falling_bodies_holds_them_apart(string kind, bool rope, bool onAnchor, float? length, bool thrown, float apart)
    {
        // The centres are 1.5 apart with radii of 0.2, so the balls start well clear of each other
        // and the joint, not contact, sets their distance.
        Rigidbody2D top = Ball("top", Vector2.zero, 0.2f).attachedRigidbody!;
        Rigidbody2D bottom = Ball("bottom", new Vector2(0f, -1.5f), 0.2f).attachedRigidbody!;
        var joint = bottom.gameObject.AddComponent<DistanceJoint2D>();
        joint.maxDistanceOnly = rope;
        // When on, the connected anchor is worked out from where the bodies stand: it becomes (0,
        // -1.5) in the upper ball's space, which is the lower ball's centre. The measured distance
        // is then 0, not 1.5.
        joint.autoConfigureConnectedAnchor = onAnchor;
        if (length is float given)
        {
            // Automatic length is switched off before the length is given, so that 1.5 stands even
            // where the two ends start on one point.
            joint.autoConfigureDistance = false;
            joint.distance = given;
        }
        joint.connectedBody = top;
        if (thrown) top.velocity = new Vector2(3f, 0f);

        for (int step = 0; step < 50; step++)
        {
            host.Step();
            // One NaN or infinity among the four coordinates makes the sum non-finite, so a single
            // check covers them. It runs after each step to name the first bad one; a joint whose
            // ends coincide has no direction to divide out, which is where such values could
            // arise.
            Assert.True(float.IsFinite(top.position.x + top.position.y + bottom.position.x + bottom.position.y), $"{kind}, step {step}: {top.position} {bottom.position}");
        }

        // Fifty steps are 1 s, a free fall of about 4.9 m. This rules out a joint that holds its
        // bodies apart by pinning them in the air.
        Assert.True(top.position.y < -4f, $"the pair falls: {top.position.y}");
        // The connected anchor is in the upper ball's local space and has to be brought to world
        // space, because that ball may have turned. The lower ball's end is its own centre, so its
        // position serves directly.
        Vector2 held = top.transform.TransformPoint(joint.connectedAnchor);
        float distance = Vector2.Distance(held, bottom.position);
        // A rope only bounds the distance from above, so a slack one may measure anything down to
        // 0; a rod must keep its length both ways.
        if (rope) Assert.InRange(distance, 0f, apart + 0.02f);
        else Assert.Equal(apart, distance, 1);
        // The lower ball starts at x 0 without speed, so only the pull of the rod can carry it
        // sideways.
        if (kind == "rod") Assert.True(bottom.position.x > 0.5f, $"the rod drags the lower ball along: {bottom.position.x}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_joint_of_no_length_given_a_length_lets_its_body_hang_that_far(bool rope)
    {
        Rigidbody2D hook = Body("hook", Vector2.zero, RigidbodyType2D.Kinematic);
        CircleCollider2D weight = Ball("weight", new Vector2(0f, -1f), 0.2f);
        var joint = weight.gameObject.AddComponent<DistanceJoint2D>();
        joint.maxDistanceOnly = rope;
        joint.autoConfigureConnectedAnchor = true;
        joint.connectedBody = hook;
        host.Step(20);
        // The hook's end of the joint was laid on the weight's centre at y -1, so the automatic
        // length is 0 and the weight stays where it was.
        Assert.Equal(-1f, weight.transform.position.y, 2);

        joint.distance = 0.5f;
        host.Step(50);

        // The hook's end is still at y -1, and the new length of 0.5 lets the weight down from
        // there to -1.5, not to 0.5 below the hook itself.
        Assert.Equal(-1.5f, weight.transform.position.y, 1);
    }

    [Fact]
    public void A_fixed_joint_without_a_connected_body_holds_its_body_to_the_world()
    {
        BoxCollider2D held = Box("held", new Vector2(1f, 1f), new Vector2(1f, 1f), RigidbodyType2D.Dynamic);
        held.gameObject.AddComponent<FixedJoint2D>();
        Rigidbody2D rb = held.attachedRigidbody!;

        // These steps test the hold against gravity; the impulse afterwards tests it against a
        // sideways push.
        host.Step(50);
        rb.AddForce(new Vector2(5f, 0f), ForceMode2D.Impulse);
        host.Step(20);

        Assert.Equal(new Vector2(1f, 1f), (Vector2)held.transform.position);
        Assert.Equal(0f, rb.rotation, 1);
    }
}
