/*
 * Slides a kinematic pin into resting obstacles and checks which contact hooks are heard. The pin
 * moves by its set velocity alone, 0.04 a step, so the moment of contact follows from the sizes. A
 * log attached before stepping collects the hooks as text, and the tests compare that text with
 * what a trigger or a solid contact should give.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

/// <summary>The library makes no contact between two non-dynamic bodies; the adapter does.</summary>
public sealed class KinematicContactTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>A pin sliding right on a kinematic body, its head a trigger on a child.</summary>
    private static (Rigidbody2D pin, BoxCollider2D head) SlidingPin(Vector2 at)
    {
        Rigidbody2D pin = Body("pin", at, RigidbodyType2D.Kinematic);
        pin.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(2f, 0.2f);
        var headObject = new GameObject("head", pin.transform);
        // The pin's box ends at local x 1 and the head spans 1 to 1.2, so the trigger leads and
        // meets an obstacle before the solid part does.
        headObject.transform.localPosition = new Vector3(1.1f, 0f, 0f);
        var head = headObject.AddComponent<BoxCollider2D>();
        head.size = new Vector2(0.2f, 0.4f);
        head.isTrigger = true;
        pin.velocity = new Vector2(2f, 0f);
        return (pin, head);
    }

    /// <summary>
    /// With null the other box has no body at all and is a plain static collider.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Static)]
    public void A_kinematic_pins_trigger_meets_a_resting_pin_and_leaves_it_when_pulled_back(RigidbodyType2D? restingBody)
    {
        (Rigidbody2D pin, BoxCollider2D head) = SlidingPin(Vector2.zero);
        BoxCollider2D other = Box("other", new Vector2(3f, 0f), new Vector2(0.2f, 2f), restingBody);
        ContactLog.Attach(log, head, other);

        Assert.True(host.RunUntil(() => log.Count > 0, 60));
        // The entries are sorted because the order in which the two sides hear the hook is not
        // part of the test.
        Assert.Equal(new[] { "head enter other", "other enter head" }, log.OrderBy(e => e).ToArray());
        // The head's front is 1.2 ahead of the pin and the obstacle's face is at 2.9, so they
        // touch with the pin at 1.7; an enter up to 0.4 early is accepted.
        Assert.InRange(pin.position.x, 1.3f, 1.7f);

        log.Clear();
        pin.velocity = new Vector2(-2f, 0f);
        host.Step(20);
        Assert.Equal(new[] { "head exit other", "other exit head" }, log.OrderBy(e => e).ToArray());
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "pin hit wall" })]
    public void Solid_kinematic_contacts_with_static_colliders_are_reported_only_when_asked_for(bool full, string[] expected)
    {
        (Rigidbody2D pin, BoxCollider2D head) = SlidingPin(Vector2.zero);
        // With the trigger head off, only the pin's solid box can report the wall.
        head.enabled = false;
        pin.useFullKinematicContacts = full;
        Box("wall", new Vector2(3f, 0f), new Vector2(0.2f, 2f));
        ContactLog.Attach(log, pin);

        // The pin's front at 1 needs 1.9 to reach the wall's face at 2.9, which is 47.5 steps;
        // many fewer than 50 would never touch.
        host.Step(50);

        Assert.Equal(expected, log);
        if (!full) return;
        Collision2D hit = pin.GetComponent<ContactLog>()!.collisions.Single();
        Assert.True(hit.contactCount > 0);
        Assert.InRange(hit.GetContact(0).point.x, 2.8f, 3f);
        Assert.True(hit.GetContact(0).normal.x < -0.9f, "the normal points from the wall back at the pin");
    }
}
