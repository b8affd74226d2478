/*
 * Lets a ball come to rest and fall asleep, makes one change from code, then steps on and checks
 * that the ball falls. The IsSleeping check before each change matters, because a ball that was
 * still awake would fall anyway and the test would show nothing about waking.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

/// <summary>Bodies at rest fall asleep; whatever takes their support away must wake them.</summary>
public sealed class SleepingBodyTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("deactivate support")]
    [InlineData("destroy support")]
    [InlineData("disable support collider")]
    [InlineData("shrink support to nothing")]
    [InlineData("move support away")]
    [InlineData("re-layer the ball")]
    [InlineData("ignore the pair")]
    [InlineData("deactivate kinematic support")]
    [InlineData("stop simulating kinematic support")]
    [InlineData("destroy kinematic support")]
    public void A_sleeping_ball_falls_when_its_support_goes(string how)
    {
        // This takes effect only in the "re-layer the ball" case, where the ball moves to layer 8
        // and stops colliding with layer 0.
        Physics2D.IgnoreLayerCollision(8, 0);
        // Kinematic cases give the support a body of its own; in the others it is a bare collider.
        BoxCollider2D support = Box("support", Vector2.zero, new Vector2(2f, 1f), how.Contains("kinematic") ? RigidbodyType2D.Kinematic : null);
        Box("floor", new Vector2(0f, -5f), new Vector2(10f, 1f));
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 1f));
        Rigidbody2D rb = ball.attachedRigidbody!;
        host.Step(100);
        Assert.True(rb.IsSleeping());

        switch (how)
        {
            case "deactivate support" or "deactivate kinematic support": support.gameObject.SetActive(false); break;
            case "destroy support" or "destroy kinematic support": EngineObject.Destroy(support.gameObject); break;
            case "stop simulating kinematic support": support.attachedRigidbody!.simulated = false; break;
            case "disable support collider": support.enabled = false; break;
            case "shrink support to nothing": support.transform.localScale = Vector3.zero; break;
            case "move support away": support.transform.position = new Vector3(20f, 0f, 0f); break;
            case "re-layer the ball": ball.gameObject.layer = 8; break;
            case "ignore the pair": Physics2D.IgnoreCollision(ball, support); break;
        }
        host.Step(50);

        // One second of fall covers about 4.9 units from a height of roughly 1, which ends below
        // -3. The floor's top is at -4.5, so it cannot stop the ball before that.
        Assert.True(rb.position.y < -3f, $"the ball is at {rb.position.y}");
    }

    [Fact]
    public void A_sleeping_body_moved_into_the_air_by_code_falls_from_there()
    {
        Box("floor", Vector2.zero, new Vector2(10f, 1f));
        Rigidbody2D rb = Ball("ball", new Vector2(0f, 1f)).attachedRigidbody!;
        host.Step(100);
        Assert.True(rb.IsSleeping());

        rb.transform.position = new Vector3(3f, 4f, 0f);
        // Ten frames are 0.2 seconds, a fall of about 0.2 from y = 4, enough to pass 3.9. A body
        // that stayed asleep would remain at 4.
        host.Step(10);

        Assert.True(rb.position.y < 3.9f);
        Assert.Equal(3f, rb.position.x, 3);
    }
}
