/*
 * Checks how a Rigidbody2D answers gravity scale, impulses, constraints, MovePosition, late
 * activation and changes of body type. Each test builds its objects with the Ball and Box helpers,
 * advances the world with host.Step and then compares positions and velocities. Frames last 0.02
 * seconds, so Step(50) covers one second. xUnit makes a new instance of the class for each case,
 * so each case gets its own host, and Dispose ends it.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void A_gravity_scale_scales_the_fall(float scale)
    {
        Rigidbody2D plain = Ball("plain", new Vector2(-5f, 10f)).attachedRigidbody!;
        Rigidbody2D scaled = Ball("scaled", new Vector2(5f, 10f)).attachedRigidbody!;
        scaled.gravityScale = scale;

        host.Step(50);

        // One second at 9.81 gives an exact fall of 4.905, and stepwise integration shifts that
        // slightly, hence the range. The scaled ball is measured against the plain one, so the
        // same integration error is in both and the ratio comes out as the scale.
        float plainFall = 10f - plain.position.y, scaledFall = 10f - scaled.position.y;
        Assert.InRange(plainFall, 4.8f, 5.1f);
        Assert.Equal(scale, scaledFall / plainFall, 3);
        Assert.Equal(scale * plain.velocity.y, scaled.velocity.y, 0.01f);
    }

    [Fact]
    public void Mass_is_what_is_set_whatever_the_collider_size()
    {
        Rigidbody2D small = Ball("small", new Vector2(0f, 0f), 0.1f).attachedRigidbody!;
        Rigidbody2D large = Ball("large", new Vector2(5f, 0f), 2f).attachedRigidbody!;
        small.gravityScale = large.gravityScale = 0f;
        large.mass = 4f;
        host.Step();

        small.AddForce(new Vector2(2f, 0f), ForceMode2D.Impulse);
        large.AddForce(new Vector2(2f, 0f), ForceMode2D.Impulse);

        // An impulse changes velocity at once by impulse over mass, so no step is needed before
        // the check. The small ball gives 2 / 1 = 2 with its mass left alone, the large one 2 / 4
        // = 0.5.
        Assert.Equal(2f, small.velocity.x, 3);
        Assert.Equal(0.5f, large.velocity.x, 3);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation)]
    public void A_frozen_axis_holds_against_pushes_and_gravity(RigidbodyConstraints2D frozen)
    {
        BoxCollider2D box = Box("box", new Vector2(0f, 0f), new Vector2(1f, 1f), RigidbodyType2D.Dynamic);
        Rigidbody2D rb = box.attachedRigidbody!;
        rb.constraints = frozen;

        for (int i = 0; i < 20; i++)
        {
            // The push acts half a unit above the centre, so it turns the box as well as moving it
            // along x, while gravity pulls along y. Each of the three axes would therefore change
            // if it were free.
            rb.AddForceAtPosition(new Vector2(20f, 0f), new Vector2(0f, 0.5f));
            host.Step();
        }

        Vector2 p = rb.position;
        // Each comparison works both ways: the frozen axis must be exactly 0, and the other two
        // must have moved.
        Assert.Equal(frozen == RigidbodyConstraints2D.FreezePositionX, p.x == 0f);
        Assert.Equal(frozen == RigidbodyConstraints2D.FreezePositionY, p.y == 0f);
        Assert.Equal(frozen == RigidbodyConstraints2D.FreezeRotation, rb.rotation == 0f);
        Assert.Equal((Vector2)box.transform.position, p);
    }

    [Fact]
    public void MovePosition_carries_a_kinematic_body_to_its_target_in_one_step_and_pushes_what_is_in_the_way()
    {
        BoxCollider2D pusher = Box("pusher", new Vector2(0f, 0f), new Vector2(1f, 1f), RigidbodyType2D.Kinematic);
        Rigidbody2D rb = pusher.attachedRigidbody!;
        Rigidbody2D ball = Ball("ball", new Vector2(1.2f, 0f), 0.25f).attachedRigidbody!;
        ball.gravityScale = 0f;

        for (int i = 1; i <= 10; i++)
        {
            // The pusher's right face starts at 0.5 and ends at 1.5, while the ball's left edge
            // starts at 1.2 - 0.25 = 0.95. They meet from the fifth step on, and the ball has to
            // give way.
            rb.MovePosition(new Vector2(0.1f * i, 0f));
            host.Step();
            Assert.Equal(0.1f * i, rb.position.x, 4);
        }

        Assert.Equal(Vector2.zero, rb.velocity);
        Assert.True(ball.position.x > 1.3f, "the ball was pushed");
    }

    [Fact]
    public void Velocities_and_settings_given_before_the_object_is_active_apply_when_it_is()
    {
        var go = new GameObject("late");
        go.SetActive(false);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>();
        // The object is inactive here, so these values must be kept until activation. With no drag
        // and no gravity, 3 units a second for one second ends at x = 3 and y = 0.
        rb.velocity = new Vector2(3f, 0f);
        rb.gravityScale = 0f;
        rb.drag = 0f;

        go.SetActive(true);
        host.Step(50);

        Assert.Equal(3f, go.transform.position.x, 2);
        Assert.Equal(0f, go.transform.position.y, 4);
    }

    [Fact]
    public void A_body_type_change_keeps_position_and_a_static_body_stays_put()
    {
        BoxCollider2D box = Box("box", new Vector2(0f, 5f), new Vector2(1f, 1f), RigidbodyType2D.Dynamic);
        Rigidbody2D rb = box.attachedRigidbody!;
        host.Step(10);
        float y = rb.position.y;

        rb.bodyType = RigidbodyType2D.Static;
        host.Step(10);
        Assert.Equal(y, rb.position.y);
        Assert.Equal(Vector2.zero, rb.velocity);

        // The body is static at this point; clearing isKinematic must make it dynamic again, which
        // the fall below confirms.
        rb.isKinematic = false;
        host.Step(10);
        Assert.True(rb.position.y < y);
    }
}
