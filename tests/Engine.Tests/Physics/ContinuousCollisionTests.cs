using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

/// <summary>
/// The world spares the library's time-of-impact pass the contacts that cannot reach an impact in a step.
/// Nothing the bodies do may change by it: every step is the same, to the bit, as with the library testing
/// every contact, and fast bodies still stop at thin walls.
/// </summary>
public sealed class ContinuousCollisionTests
{
    private const float Step = 0.02f;

    public static TheoryData<string> Scenes => new() { "pool", "fast", "kinematic", "corridor" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_step_is_the_one_the_library_takes_testing_every_contact(string scene)
    {
        List<string[]> spared = Run(scene, spare: true), full = Run(scene, spare: false);

        for (int step = 0; step < full.Count; step++)
            for (int i = 0; i < full[step].Length; i++)
                Assert.True(full[step][i] == spared[step][i], $"step {step}: {full[step][i]} became {spared[step][i]}");
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(60f)]
    [InlineData(120f)]
    public void A_fast_ball_stops_at_a_thin_wall(float speed)
    {
        using var host = new HeadlessHost(frameTime: Step);
        Box("wall", new Vector2(3f, 0f), new Vector2(0.05f, 4f));
        // Resting neighbours give the pass contacts it may spare in the same steps.
        Box("floor", new Vector2(0f, -2.5f), new Vector2(12f, 1f));
        for (int i = 0; i < 10; i++) Ball($"rest{i}", new Vector2(-4f + i * 0.5f, -1.8f), 0.2f);
        Rigidbody2D ball = Ball("shot", Vector2.zero, 0.1f).attachedRigidbody!;
        ball.gravityScale = 0f;
        ball.velocity = new Vector2(speed, 0f);

        host.Step(60);

        Assert.True(ball.position.x < 3f, $"the ball went through to {ball.position.x}");
    }

    /// <summary>Every body's position, turn and velocities after each step, as bits.</summary>
    private static List<string[]> Run(string scene, bool spare)
    {
        using var host = new HeadlessHost(frameTime: Step);
        host.System<PhysicsWorld2D>().gate.Enabled = spare;
        List<Rigidbody2D> bodies = Build(scene);
        var steps = new List<string[]>();
        for (int step = 0; step < 250; step++)
        {
            host.Step();
            steps.Add(bodies.Select(rb => $"{rb.name} {Bits(rb.position.x)} {Bits(rb.position.y)} {Bits(rb.rotation)} "
                                          + $"{Bits(rb.velocity.x)} {Bits(rb.velocity.y)} {Bits(rb.angularVelocity)}").ToArray());
        }
        return steps;
    }

    private static List<Rigidbody2D> Build(string scene)
    {
        var bodies = new List<Rigidbody2D>();
        switch (scene)
        {
            case "pool":
                // A tank with a tilted plank in it, filled by a shower of small balls and a few tumbling boxes,
                // which press into the floor under their weight.
                Box("floor", new Vector2(0f, -3f), new Vector2(6f, 0.5f));
                Box("left", new Vector2(-3f, 0f), new Vector2(0.3f, 6f));
                Box("right", new Vector2(3f, 0f), new Vector2(0.3f, 6f));
                Box("plank", new Vector2(-1f, -1f), new Vector2(2.5f, 0.2f)).transform.rotation = Quaternion.Euler(0f, 0f, 20f);
                for (int i = 0; i < 120; i++)
                    bodies.Add(Ball($"drop{i}", new Vector2(-2.5f + i % 12 * 0.42f, 1f + i / 12 * 0.3f), 0.1f).attachedRigidbody!);
                for (int i = 0; i < 4; i++)
                {
                    Rigidbody2D box = Box($"box{i}", new Vector2(-1.5f + i, 5f), new Vector2(0.4f, 0.3f), RigidbodyType2D.Dynamic).attachedRigidbody!;
                    box.angularVelocity = 90f * (i + 1);
                    bodies.Add(box);
                }
                break;
            case "fast":
                // Balls and spinning boxes thrown hard at thin walls and a floor.
                Box("floor", new Vector2(0f, -4f), new Vector2(20f, 0.1f));
                Box("near wall", new Vector2(4f, 0f), new Vector2(0.05f, 8f));
                Box("far wall", new Vector2(-4f, 0f), new Vector2(0.05f, 8f)).transform.rotation = Quaternion.Euler(0f, 0f, 5f);
                for (int i = 0; i < 12; i++)
                {
                    Rigidbody2D rb = i % 3 == 0
                        ? Box($"brick{i}", new Vector2(0f, -3f + i * 0.5f), new Vector2(0.2f, 0.1f), RigidbodyType2D.Dynamic).attachedRigidbody!
                        : Ball($"shot{i}", new Vector2(0f, -3f + i * 0.5f), 0.05f + i % 3 * 0.05f).attachedRigidbody!;
                    rb.velocity = new Vector2((i % 2 == 0 ? 1f : -1f) * (15f + i * 7f), -i * 2f);
                    rb.angularVelocity = i * 400f;
                    bodies.Add(rb);
                }
                break;
            case "kinematic":
                // A spinning kinematic paddle sweeps fast through balls resting on a floor.
                Box("floor", new Vector2(0f, -1f), new Vector2(12f, 0.5f));
                for (int i = 0; i < 30; i++) bodies.Add(Ball($"ball{i}", new Vector2(-3f + i % 15 * 0.4f, -0.5f + i / 15 * 0.4f), 0.15f).attachedRigidbody!);
                Rigidbody2D paddle = Box("paddle", new Vector2(-6f, -0.3f), new Vector2(0.1f, 0.8f), RigidbodyType2D.Kinematic).attachedRigidbody!;
                paddle.velocity = new Vector2(25f, 0f);
                paddle.angularVelocity = 200f;
                bodies.Add(paddle);
                break;
            case "corridor":
                // Bouncy balls fly between two walls closer than a step's flight: an impact with one wall
                // turns a ball towards the other within the same step.
                var bouncy = new PhysicsMaterial2D("bouncy") { bounciness = 1f, friction = 0f };
                Box("lower", new Vector2(0f, -0.4f), new Vector2(8f, 0.1f)).sharedMaterial = bouncy;
                Box("upper", new Vector2(0f, 0.4f), new Vector2(8f, 0.1f)).sharedMaterial = bouncy;
                for (int i = 0; i < 6; i++)
                {
                    CircleCollider2D ball = Ball($"ball{i}", new Vector2(-3f + i, 0f), 0.08f);
                    ball.sharedMaterial = bouncy;
                    Rigidbody2D rb = ball.attachedRigidbody!;
                    rb.gravityScale = 0f;
                    rb.velocity = new Vector2(1f + i, (i % 2 == 0 ? 1f : -1f) * (20f + i * 10f));
                    bodies.Add(rb);
                }
                break;
        }
        return bodies;
    }

    private static string Bits(float f) => BitConverter.SingleToInt32Bits(f).ToString("x8");
}
