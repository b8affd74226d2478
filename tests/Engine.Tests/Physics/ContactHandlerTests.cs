/*
 * Checks that contact handlers can destroy, create and change objects without upsetting the
 * simulation. Each test gives a ContactLog an onEnter action that alters the world, steps for two
 * seconds so that later steps run on the changed world, and then checks which objects live, what
 * was logged and that no errors came up. The log and the captured messages belong to one test, as
 * the class is created anew for each.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

/// <summary>Handlers run after the step, so they may change the world freely.</summary>
public sealed class ContactHandlerTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);
    private readonly List<string> log = new();
    private readonly LogCapture capture = new();

    public void Dispose()
    {
        capture.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The filter runs when the sequence is read, so it has to be read after the steps it is to
    /// judge.
    /// </summary>
    private IEnumerable<string> Failures => capture.Lines.Where(l => l.Type is LogType.Error or LogType.Exception).Select(l => l.Message);

    [Fact]
    public void A_handler_that_destroys_the_other_object_and_re_layers_itself_stops_meeting_that_layer()
    {
        const int Eaten = 8, Full = 9;
        // The eater does not start on layer Full, so it can still meet the first ball; the rule
        // applies once the handler has moved it there.
        Physics2D.IgnoreLayerCollision(Eaten, Full);
        BoxCollider2D eater = Box("eater", Vector2.zero, new Vector2(3f, 0.5f), trigger: true);
        ContactLog.Attach(log, eater);
        eater.GetComponent<ContactLog>()!.onEnter = (self, other) =>
        {
            EngineObject.Destroy(other.gameObject);
            self.gameObject.layer = Full;
        };
        CircleCollider2D first = Ball("first", new Vector2(0f, 1f));
        CircleCollider2D second = Ball("second", new Vector2(0f, 4f));
        first.gameObject.layer = second.gameObject.layer = Eaten;

        host.Step(100);

        Assert.False(first.IsAlive());
        Assert.True(second.IsAlive());
        Assert.True(second.transform.position.y < -2f, "the second ball falls through the re-layered eater");
        // Destroying the first ball still brings its exit, and the lack of any line for the second
        // shows that the new layer took effect.
        Assert.Equal(new[] { "eater enter first", "eater exit first" }, log);
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_handler_may_destroy_at_once_create_bodies_and_change_body_types()
    {
        Box("floor", Vector2.zero, new Vector2(10f, 1f));
        CircleCollider2D ball = Ball("ball", new Vector2(0f, 2f));
        CircleCollider2D victim = Ball("victim", new Vector2(3f, 2f));
        ContactLog.Attach(log, ball);
        GameObject? spawned = null;
        ball.GetComponent<ContactLog>()!.onEnter = (self, _) =>
        {
            // The victim falls from the same height as the ball, so it is removed just as it is
            // due to land itself.
            EngineObject.DestroyImmediate(victim.gameObject);
            spawned = Ball("spawned", new Vector2(-3f, 2f)).gameObject;
            Rigidbody2D rb = self.GetComponent<Rigidbody2D>()!;
            // Full contacts let the ball keep touching the static floor once it is kinematic,
            // which is why the log expects one hit and no leaving.
            rb.useFullKinematicContacts = true;
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = Vector2.zero;
        };

        host.Step(100);

        Assert.False(victim.IsAlive());
        // A ball resting on the floor has its centre at about y = 1, so the spawned one has fallen
        // and landed like any other.
        Assert.InRange(spawned!.transform.position.y, 0.95f, 1.05f);
        Assert.Equal(new[] { "ball hit floor" }, log);
        Assert.Empty(Failures);
    }
}
