/*
 * Checks what collision handlers are told when balls land on a floor and leave it. ContactLog
 * components, attached before stepping, write to the shared log and also keep the collision
 * objects and a text report of each call. The tests step until contacts have happened and then
 * compare these records with the expected ones. Each test gets its own host and an empty log, as
 * the class is created anew for each.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class CollisionEventTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_landing_tells_each_side_who_hit_it_where_and_how_fast()
    {
        BoxCollider2D floor = Box("floor", Vector2.zero, new Vector2(10f, 1f));
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 3f));
        ContactLog.Attach(log, floor, ball);

        Assert.True(host.RunUntil(() => log.Count == 2, 100));

        Assert.Equal(new[] { "floor hit ball", "ball hit floor" }, log);
        Collision2D onBall = ball.GetComponent<ContactLog>()!.collisions[0];
        Collision2D onFloor = floor.GetComponent<ContactLog>()!.collisions[0];
        // Each report is seen from its receiver: collider and rigidbody are the other side's,
        // otherCollider and otherRigidbody its own. The floor has no body, hence the null.
        Assert.Same(floor, onBall.collider);
        Assert.Same(ball, onBall.otherCollider);
        Assert.Null(onBall.rigidbody);
        Assert.Same(ball.attachedRigidbody, onBall.otherRigidbody);
        Assert.Same(floor.gameObject, onBall.gameObject);
        Assert.Same(ball.attachedRigidbody, onFloor.rigidbody);

        ContactPoint2D point = onBall.GetContact(0);
        Assert.Equal(0f, point.point.x, 2);
        Assert.InRange(point.point.y, 0.45f, 0.55f);
        // The normal points towards the receiver, so the ball gets up and the floor gets down for
        // the same contact.
        Assert.Equal(Vector2.up, point.normal);
        Assert.Equal(Vector2.down, onFloor.GetContact(0).normal);
        // The relative velocity is the other side's minus the receiver's: a ball falling at -v
        // sees the still floor come at +v, and the floor sees -v.
        Assert.True(onBall.relativeVelocity.y > 4f, "the floor comes at the ball from below");
        Assert.Equal(-onBall.relativeVelocity.y, onFloor.relativeVelocity.y, 4);
    }

    [Fact]
    public void Leaving_a_contact_is_reported_once_without_points()
    {
        Box("floor", Vector2.zero, new Vector2(10f, 1f));
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 1f));
        ContactLog.Attach(log, ball);
        host.Step(10);

        // At 8 units a second upwards, ten steps are enough to leave the floor but too few to fall
        // back and log a second hit.
        ball.attachedRigidbody!.velocity = new Vector2(0f, 8f);
        host.Step(10);

        Assert.Equal(new[] { "ball hit floor", "ball left floor" }, log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reused_reports_tell_each_handler_its_own_contact_during_its_call(bool reuse)
    {
        Physics2D.reuseCollisionCallbacks = reuse;
        BoxCollider2D floor = Box("floor", Vector2.zero, new Vector2(10f, 1f));
        CircleCollider2D first = Ball("first", new Vector2(-2f, 1.5f)), second = Ball("second", new Vector2(2f, 2.5f));
        ContactLog.Attach(log, floor, first, second);
        // One second lets both balls land; only the first is then thrown up, so the second has no
        // leaving report.
        host.Step(50);
        first.attachedRigidbody!.velocity = new Vector2(0f, 8f);
        host.Step(5);

        var reports = new Collider2D[] { floor, first, second }.SelectMany(c => c.GetComponent<ContactLog>()!.reports).ToArray();
        // The reports are grouped by receiver, not by time. The blank in the brackets is the
        // floor's place, as it has no body. These texts must be the same with and without reuse.
        Assert.Equal(new[]
        {
            "floor hit first (, first) points 1 normal y -1",
            "floor hit second (, second) points 1 normal y -1",
            "floor left first (, first) points 0",
            "first hit floor (first, ) points 1 normal y 1",
            "first left floor (first, ) points 0",
            "second hit floor (second, ) points 1 normal y 1",
        }, reports);
        Collision2D[] handed = new Collider2D[] { floor, first, second }.SelectMany(c => c.GetComponent<ContactLog>()!.collisions).ToArray();
        // With reuse, all handlers are handed one and the same object, so its contents hold only
        // during the call; without it, each call gets its own.
        Assert.Equal(reuse ? 1 : handed.Length, handed.Distinct().Count());
    }
}
