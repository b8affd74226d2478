/*
 * Checks that friction and bounciness reach the contacts, judged by how a ball rebounds and how a
 * crate slides. A collider's own material comes before its body's, and a material set during a
 * contact must take effect on it. Both tests first let the bodies reach the floor and only then
 * measure.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class MaterialTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("none", false)]
    [InlineData("collider", true)]
    [InlineData("body", true)]
    [InlineData("body bouncy, collider dead", false)]
    public void A_collider_bounces_by_its_own_material_else_its_bodys(string where, bool bounces)
    {
        var bouncy = new PhysicsMaterial2D("bouncy") { bounciness = 1f };
        var dead = new PhysicsMaterial2D("dead") { bounciness = 0f };
        Box("floor", Vector2.zero, new Vector2(10f, 1f));
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 3f));
        switch (where)
        {
            case "collider": ball.sharedMaterial = bouncy; break;
            case "body": ball.attachedRigidbody!.sharedMaterial = bouncy; break;
            case "body bouncy, collider dead":
                ball.attachedRigidbody!.sharedMaterial = bouncy;
                ball.sharedMaterial = dead;
                break;
        }

        float highest = 0f;
        // The ball falls 2 m from y 3 to its rest height of 1 in about 32 steps. Waiting 45 leaves
        // the starting height out of the maximum, so only a rebound can exceed 2.
        host.Step(45);
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            highest = MathF.Max(highest, ball.transform.position.y);
        }

        Assert.Equal(bounces, highest > 2f);
    }

    [Fact]
    public void A_material_given_while_touching_applies_to_that_contact()
    {
        var ice = new PhysicsMaterial2D("ice") { friction = 0f };
        BoxCollider2D floor = Box("floor", Vector2.zero, new Vector2(40f, 1f));
        BoxCollider2D crate = Box("crate", new Vector2(0f, 1f), Vector2.one, RigidbodyType2D.Dynamic);
        // The crate starts on the floor, and these steps create the contact with the old friction
        // before the ice is given.
        host.Step(20);

        floor.sharedMaterial = ice;
        crate.sharedMaterial = ice;
        crate.attachedRigidbody!.velocity = new Vector2(4f, 0f);
        host.Step(25);

        // After half a second the speed is still 4 only if the existing contact has dropped its
        // friction.
        Assert.Equal(4f, crate.attachedRigidbody.velocity.x, 1);
    }
}
