/*
 * Checks that transforms and bodies follow each other in both directions: a moved transform
 * teleports its body, a simulated body writes back to its transform, and setting the body's
 * position or rotation shows in the transform without a step. The last test covers instantiated
 * copies, whose bodies and child colliders must belong to the copy and move independently.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class TransformSyncTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Moving_the_transform_teleports_the_body_which_keeps_its_velocity()
    {
        Rigidbody2D ball = Ball("ball", new Vector2(0f, 0f)).attachedRigidbody!;
        host.Step(25);
        float falling = ball.velocity.y;

        ball.transform.position = new Vector3(4f, 10f, 2f);
        host.Step();

        Assert.Equal(4f, ball.position.x, 4);
        // After half a second the ball falls at about 4.9 units a second, so one more step takes
        // it some 0.1 below 10. Had the teleport reset the velocity, it would have dropped only
        // about 0.004 and missed this range.
        Assert.InRange(ball.position.y, 9.85f, 9.95f);
        Assert.True(ball.velocity.y < falling);
        // The 2D body has no depth, so the transform's z must survive the write-back.
        Assert.Equal(2f, ball.transform.position.z);
    }

    [Fact]
    public void Bodies_write_position_and_z_rotation_to_their_transforms()
    {
        Box("floor", Vector2.zero, new Vector2(10f, 1f));
        BoxCollider2D plank = Box("plank", new Vector2(0f, 2f), new Vector2(3f, 0.2f), RigidbodyType2D.Dynamic);
        Rigidbody2D rb = plank.attachedRigidbody!;
        rb.angularVelocity = 90f;

        host.Step(30);

        Assert.Equal(rb.position, (Vector2)plank.transform.position);
        // eulerAngles runs from 0 to 360 while the body's rotation is signed, so 350 has to be
        // read as -10 before comparing.
        Assert.Equal(rb.rotation, plank.transform.eulerAngles.z > 180f ? plank.transform.eulerAngles.z - 360f : plank.transform.eulerAngles.z, 2);
        Assert.NotEqual(0f, rb.rotation);
    }

    [Fact]
    public void Setting_the_body_position_moves_the_transform_at_once()
    {
        Rigidbody2D ball = Ball("ball", Vector2.zero).attachedRigidbody!;

        ball.position = new Vector2(3f, 4f);
        ball.rotation = 30f;

        Assert.Equal(new Vector3(3f, 4f, 0f), ball.transform.position);
        Assert.Equal(30f, ball.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void Copies_carry_their_bodies_and_colliders_and_fall_on_their_own()
    {
        Box("floor", Vector2.zero, new Vector2(20f, 1f));
        GameObject template = GameObject.CreateTemplate("crate");
        template.AddComponent<Rigidbody2D>();
        template.AddComponent<BoxCollider2D>();
        var lid = new GameObject("lid", template.transform);
        lid.transform.localPosition = new Vector3(0f, 0.75f, 0f);
        // The lid has no body of its own, so its collider has to attach to the body of its parent.
        lid.AddComponent<BoxCollider2D>().size = new Vector2(1f, 0.5f);

        GameObject low = EngineObject.Instantiate(template, new Vector3(-3f, 2f, 0f), Quaternion.identity);
        GameObject high = EngineObject.Instantiate(template, new Vector3(3f, 6f, 0f), Quaternion.identity);
        host.Step(20);
        float lowY = low.transform.position.y;
        Assert.True(lowY < 2f && high.transform.position.y < 6f);
        Assert.True(high.transform.position.y > lowY);

        host.Step(150);

        foreach (GameObject copy in new[] { low, high })
        {
            // The floor's top is at 0.5 and the crate comes to rest with its centre half a unit
            // above that.
            Assert.InRange(copy.transform.position.y, 0.95f, 1.05f);
            Assert.Same(copy.GetComponent<Rigidbody2D>(), copy.transform.Find("lid")!.GetComponent<BoxCollider2D>()!.attachedRigidbody);
        }
        // The template holds a Rigidbody2D component too, yet its collider is attached to none,
        // because the template itself takes no part in the simulation.
        Assert.Null(template.GetComponent<BoxCollider2D>()!.attachedRigidbody);
    }
}
