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
        Assert.True(ball.position.y < -1f);
    }

    [Fact]
    public void A_body_moved_from_one_trigger_into_the_next_leaves_the_first_before_it_enters_the_second()
    {
        Box("a", new Vector2(0f, 0f), new Vector2(1f, 1f), trigger: true);
        Box("b", new Vector2(3f, 0f), new Vector2(1f, 1f), trigger: true);
        CircleCollider2D ball = Ball("ball", Vector2.zero, 0.2f);
        ball.attachedRigidbody!.gravityScale = 0f;
        ContactLog.Attach(log, ball);
        host.Step(2);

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
        log.Clear();

        switch (how)
        {
            case "disable collider": ball.enabled = false; break;
            case "deactivate object": ball.gameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(ball.gameObject); break;
            case "stop simulating": ball.attachedRigidbody!.simulated = false; break;
        }
        host.Step(3);

        var expected = new List<string> { "zone exit ball" };
        if (ballHearsIt) expected.Add("ball exit zone");
        Assert.Equal(expected, log);
    }

    [Fact]
    public void An_object_that_deactivates_itself_in_its_enter_hears_nothing_more_in_that_step()
    {
        BoxCollider2D gate = Box("gate", Vector2.zero, new Vector2(4f, 0.5f), trigger: true);
        ContactLog.Attach(log, gate);
        gate.GetComponent<ContactLog>()!.onEnter = (self, _) => self.gameObject.SetActive(false);
        List<string> balls = ContactLog.Attach(new List<string>(), Ball("left", new Vector2(-1f, 2f)), Ball("right", new Vector2(1f, 2f)));

        host.Step(60);

        Assert.Single(log);
        Assert.Equal(new[] { "left enter gate", "right enter gate", "left exit gate", "right exit gate" },
            balls.OrderBy(e => e.Contains("exit")).ThenBy(e => e).ToArray());
    }
}
