/*
 * Checks which objects hear of trigger contacts, how often and in what order. ContactLog.Attach
 * makes colliders or bodies write lines such as "zone enter skin" to a list: the listener, the
 * event, then the other collider. Each test sets up its shapes, attaches the log, steps the host
 * and compares the whole list, so an extra or repeated report fails as surely as a missing one.
 * Where the order of the lines does not matter, they are sorted first.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    // One physics step a frame.
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ball_falling_through_a_trigger_enters_once_then_exits_once_on_both_sides_and_on_its_body()
    {
        BoxCollider2D zone = Box("zone", new Vector2(0f, 0f), new Vector2(4f, 1f), trigger: true);
        Rigidbody2D ball = Body("ball", new Vector2(0f, 3f));
        // The collider sits on a child of the body, so the collider's object and the body's object
        // are two separate listeners.
        var skin = new GameObject("skin", ball.transform).AddComponent<CircleCollider2D>();
        skin.radius = 0.25f;
        ContactLog.Attach(log, zone, ball, skin);

        host.Step(120);

        // The collider's object hears first, then its body's object.
        Assert.Equal(new[]
        {
            "zone enter skin", "skin enter zone", "ball enter zone",
            "zone exit skin", "skin exit zone", "ball exit zone",
        }, log);
        // Shows that the ball really fell out through the bottom, since the trigger ends at y =
        // -0.5.
        Assert.True(ball.position.y < -1f);
    }

    [Fact]
    public void A_body_moved_from_one_trigger_into_the_next_leaves_the_first_before_it_enters_the_second()
    {
        Box("a", new Vector2(0f, 0f), new Vector2(1f, 1f), trigger: true);
        Box("b", new Vector2(3f, 0f), new Vector2(1f, 1f), trigger: true);
        CircleCollider2D ball = Ball("ball", Vector2.zero, 0.2f);
        // Without gravity only the assignment below moves the ball, so the log depends on nothing
        // else.
        ball.attachedRigidbody!.gravityScale = 0f;
        ContactLog.Attach(log, ball);
        host.Step(2);

        // Zone a ends at x = 0.5 and b begins at 2.5, so the ball, with a radius of 0.2, never
        // touches both. Both reports come from a single jump, and the exit has to be first.
        ball.transform.position = new Vector3(3f, 0f, 0f);
        host.Step(2);

        Assert.Equal(new[] { "ball enter a", "ball exit a", "ball enter b" }, log);
    }

    [Theory]
    [InlineData("disable collider", true)]
    [InlineData("deactivate object", false)]
    [InlineData("destroy object", false)]
    [InlineData("stop simulating", true)]
    public void Taking_a_collider_out_sends_the_exit_at_the_next_step_to_whoever_is_still_active(string how, bool ballHearsIt)
    {
        BoxCollider2D zone = Box("zone", Vector2.zero, new Vector2(2f, 2f), trigger: true);
        CircleCollider2D ball = Ball("ball", Vector2.zero, 0.2f);
        ball.attachedRigidbody!.gravityScale = 0f;
        ContactLog.Attach(log, zone, ball);
        host.Step(2);
        // Drops the enter lines, leaving only what follows from taking the ball out.
        log.Clear();

        switch (how)
        {
            case "disable collider": ball.enabled = false; break;
            case "deactivate object": ball.gameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(ball.gameObject); break;
            case "stop simulating": ball.attachedRigidbody!.simulated = false; break;
        }
        // More than one step is run so that a repeated exit would be caught.
        host.Step(3);

        var expected = new List<string> { "zone exit ball" };
        // The ball hears its own exit only when its object is still active, as after disabling the
        // collider or stopping the simulation. A deactivated or destroyed ball hears nothing, but
        // the zone is told in each case.
        if (ballHearsIt) expected.Add("ball exit zone");
        Assert.Equal(expected, log);
    }

    [Fact]
    public void An_object_that_deactivates_itself_in_its_enter_hears_nothing_more_in_that_step()
    {
        BoxCollider2D gate = Box("gate", Vector2.zero, new Vector2(4f, 0.5f), trigger: true);
        ContactLog.Attach(log, gate);
        // Both balls start at the same height and reach the gate in the same step, so the gate is
        // switched off between the first report and the second.
        gate.GetComponent<ContactLog>()!.onEnter = (self, _) => self.gameObject.SetActive(false);
        // Attach returns the list it was given. The balls write to a list of their own, which
        // keeps the gate's log down to what the gate heard.
        List<string> balls = ContactLog.Attach(new List<string>(), Ball("left", new Vector2(-1f, 2f)), Ball("right", new Vector2(1f, 2f)));

        host.Step(60);

        // The gate hears one enter and then neither the second enter nor an exit, though both
        // balls still get their full pair of reports.
        Assert.Single(log);
        Assert.Equal(new[] { "left enter gate", "right enter gate", "left exit gate", "right exit gate" },
            balls.OrderBy(e => e.Contains("exit")).ThenBy(e => e).ToArray());
    }

    [Theory]
    [InlineData("falls asleep in it")]
    [InlineData("the trigger grows around it")]
    [InlineData("turns kinematic and back")]
    public void A_body_resting_in_a_trigger_stays_in_it_without_new_reports_while_it(string what)
    {
        // The floor's top is at 0 and the zone covers y from 0 to 2. The ball starts at 0.3 with
        // radius 0.25, so it is inside from the beginning and settles after a drop of 0.05.
        Box("floor", new Vector2(0f, -0.5f), new Vector2(6f, 1f));
        BoxCollider2D zone = Box("zone", new Vector2(0f, 1f), new Vector2(3f, 2f), trigger: true);
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 0.3f), 0.25f);
        Rigidbody2D rb = ball.attachedRigidbody!;
        ContactLog.Attach(log, zone);
        host.Step(5);

        switch (what)
        {
            case "falls asleep in it": host.Step(150); break;
            // Grown by half, the zone spans y from -0.5 to 2.5 and still holds the ball, so the
            // change of shape must not appear as an exit and a new enter.
            case "the trigger grows around it": zone.transform.localScale = new Vector3(1.5f, 1.5f, 1f); host.Step(5); break;
            case "turns kinematic and back":
                rb.bodyType = RigidbodyType2D.Kinematic;
                host.Step(3);
                rb.bodyType = RigidbodyType2D.Dynamic;
                host.Step(3);
                break;
        }

        // The enter from the first five steps must still be the only line, whatever happened
        // since.
        Assert.Equal(new[] { "zone enter ball" }, log);
        Assert.True(zone.IsTouching(ball));
        if (what == "falls asleep in it") Assert.True(rb.IsSleeping());
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "a enter b", "b enter a" })]
    public void Triggers_on_two_jointed_bodies_meet_only_when_the_joint_lets_its_bodies_collide(bool enableCollision, string[] expected)
    {
        // The centres are 0.4 apart and the radii add up to 1, so the two triggers overlap
        // throughout and only the joint's setting decides whether they meet.
        CircleCollider2D a = Ball("a", Vector2.zero, 0.5f, trigger: true);
        CircleCollider2D b = Ball("b", new Vector2(0.4f, 0f), 0.5f, trigger: true);
        a.attachedRigidbody!.gravityScale = b.attachedRigidbody!.gravityScale = 0f;
        var joint = b.gameObject.AddComponent<HingeJoint2D>();
        joint.connectedBody = a.attachedRigidbody;
        // Set before the first step, so no contact can be reported before the joint is in place.
        joint.enableCollision = enableCollision;
        ContactLog.Attach(log, a, b);

        host.Step(5);

        Assert.Equal(expected, log);
    }

    [Fact]
    public void Sensing_particles_meet_only_the_layer_their_sense_meets_and_part_when_pushed_apart()
    {
        // As liquids sense: each particle's child trigger sits on a layer that meets stone, not water.
        const int water = 8, sense = 9, stone = 10;
        // With these two rules a sense circle meets neither water nor another sense circle, which
        // leaves stone as the only layer here that it can touch.
        Physics2D.IgnoreLayerCollision(sense, water);
        Physics2D.IgnoreLayerCollision(sense, sense);
        Physics2D.gravity = Vector2.zero;
        Rigidbody2D Particle(string name, float x, int layer)
        {
            CircleCollider2D solid = Ball(name, new Vector2(x, 0f), 0.2f);
            solid.gameObject.layer = layer;
            // The sense is a trigger on a child, with no body of its own. Its contacts reach the
            // solid's object through the solid's body, which is why water1 appears as a listener
            // below.
            var feel = new GameObject(name + " sense", solid.transform) { layer = sense }.AddComponent<CircleCollider2D>();
            feel.radius = 0.3f;
            feel.isTrigger = true;
            return solid.attachedRigidbody!;
        }
        // Neighbours are 0.45 apart. Two solids reach 0.2 + 0.2 = 0.4 and do not touch, while a
        // sense and a solid reach 0.3 + 0.2 = 0.5 and do. Only water1's sense and the stone are
        // both in range and allowed to meet, as water2 is 0.9 from the stone.
        Rigidbody2D first = Particle("water1", 0f, water), second = Particle("water2", 0.45f, water), rock = Particle("stone", -0.45f, stone);
        ContactLog.Attach(log, first, second, rock);
        host.Step(3);
        Assert.Equal(new[] { "stone enter water1 sense", "water1 enter stone" }, log.OrderBy(e => e).ToArray());
        log.Clear();

        // At 10 units a second the stone moves 0.2 in one step, from 0.45 to 0.65 away, past the
        // reach of 0.5. Gravity is zero, so water1 stays where it is.
        rock.velocity = new Vector2(-10f, 0f);
        host.Step(10);

        Assert.Equal(new[] { "stone exit water1 sense", "water1 exit stone" }, log.OrderBy(e => e).ToArray());
    }
}
