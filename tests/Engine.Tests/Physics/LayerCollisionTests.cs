/*
 * Drops a ball from y 2 onto a floor and uses its height after some steps to tell whether the two
 * collided. Pairs are switched off by layer or by collider, before the fall or while the ball
 * rests, and layer names and masks are checked apart from any simulation. A ball of radius 0.5 on
 * the floor's top at 0.5 rests at y 1, which is the height to compare with.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class LayerCollisionTests : IDisposable
{
    private const int Balls = 8, Floors = 9;
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    private static (CircleCollider2D ball, BoxCollider2D floor) BallOverFloor()
    {
        BoxCollider2D floor = Box("floor", Vector2.zero, new Vector2(10f, 1f));
        floor.gameObject.layer = Floors;
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 2f));
        ball.gameObject.layer = Balls;
        return (ball, floor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layer_pair_that_is_ignored_never_collides(bool ignore)
    {
        Physics2D.IgnoreLayerCollision(Balls, Floors, ignore);
        (CircleCollider2D ball, _) = BallOverFloor();

        host.Step(60);

        // The layers are asked for in the opposite order to the one they were set in, since the
        // setting belongs to the pair.
        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(Floors, Balls));
        if (ignore) Assert.True(ball.transform.position.y < -2f);
        else Assert.InRange(ball.transform.position.y, 0.95f, 1.05f);
    }

    [Fact]
    public void Moving_a_resting_object_to_an_ignored_layer_lets_it_fall_at_once()
    {
        // Layer 10 is not yet the ball's, so the ball still lands and rests; only the later change
        // of layer may drop it.
        Physics2D.IgnoreLayerCollision(10, Floors);
        (CircleCollider2D ball, _) = BallOverFloor();
        host.Step(60);

        ball.gameObject.layer = 10;
        host.Step(30);

        // From rest at 1, a fall of 30 steps covers about 1.8 m, so being below 0 shows that the
        // old contact let go promptly.
        Assert.True(ball.transform.position.y < 0f);
    }

    [Fact]
    public void Ignoring_a_collider_pair_lets_one_ball_through_one_floor_only()
    {
        (CircleCollider2D ball, BoxCollider2D floor) = BallOverFloor();
        Box("lower", new Vector2(0f, -3f), new Vector2(10f, 1f));
        Physics2D.IgnoreCollision(ball, floor);

        host.Step(90);

        Assert.True(Physics2D.GetIgnoreCollision(floor, ball));
        // The lower floor's top is at -2.5, so the ball rests at -2: it passed the ignored floor
        // yet still collides with another on its way.
        Assert.InRange(ball.transform.position.y, -2.05f, -1.95f);

        Physics2D.IgnoreCollision(ball, floor, false);
        Assert.False(Physics2D.GetIgnoreCollision(floor, ball));
    }

    [Fact]
    public void Layers_are_named_and_masks_built_from_names()
    {
        LayerMask.SetLayerName(12, "Rope");

        Assert.Equal(12, LayerMask.NameToLayer("Rope"));
        Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));
        Assert.Equal(-1, LayerMask.NameToLayer(""));
        Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
        // An unknown name adds no bit to the mask, and Water is layer 4.
        Assert.Equal((1 << 12) | (1 << 4), LayerMask.GetMask("Rope", "Water", "Nothing"));
        Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(0, "Mine"));
    }
}
