using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Vellimo.Engine;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Bench.Physics;

/// <summary>
/// 600 circles dropped into a box and settling, per physics step: through the engine's adapter (bodies,
/// colliders, contact bookkeeping, transform write-back) against a bare Aether world with the same bodies,
/// masses, materials and walls. The ratio is the adapter's own cost (target: at most 1.3x).
/// Each measured run starts from a fresh pile and steps through its first three seconds.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class CircleSettleBenchmark
{
    private const int Circles = 600, Columns = 30, Steps = 150;
    private const float Radius = 0.2f, Spacing = 0.45f, Dt = 0.02f;
    private static readonly (float X, float Y, float W, float H)[] Walls =
    {
        (0f, -0.5f, 16f, 1f), (-7.5f, 6f, 1f, 14f), (7.5f, 6f, 1f, 14f),
    };

    private HeadlessHost? host;
    private PhysicsWorld2D adapter = null!;
    private World bare = null!;

    private static AVector2 Start(int i)
    {
        // A little sideways jitter, the same every run, so the pile does not stack in perfect columns.
        float jitter = ((i * 7919) % 13 - 6) * 0.004f;
        return new AVector2(-6.5f + (i % Columns) * Spacing + jitter, 1f + (i / Columns) * Spacing);
    }

    [IterationSetup(Target = nameof(Adapter))]
    public void BuildAdapterScene()
    {
        host?.Dispose();
        host = new HeadlessHost();
        adapter = PhysicsWorld2D.Current;
        foreach (var (x, y, w, h) in Walls)
        {
            var wall = new GameObject("wall");
            wall.transform.position = new Vector3(x, y, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(w, h);
        }
        for (int i = 0; i < Circles; i++)
        {
            AVector2 p = Start(i);
            var go = new GameObject("circle");
            go.transform.position = new Vector3(p.X, p.Y, 0f);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().radius = Radius;
        }
        Physics2D.SyncTransforms();
    }

    [IterationSetup(Target = nameof(BareAether))]
    public void BuildBareScene()
    {
        bare = new World(new AVector2(0f, -9.81f));
        foreach (var (x, y, w, h) in Walls)
        {
            Body wall = bare.CreateBody(new AVector2(x, y), 0f, BodyType.Static);
            wall.CreateRectangle(w, h, 1f, AVector2.Zero).Friction = 0.4f;
        }
        for (int i = 0; i < Circles; i++)
        {
            Body b = bare.CreateBody(Start(i), 0f, BodyType.Dynamic);
            b.AngularDamping = 0.05f;
            b.CreateCircle(Radius, 1f).Friction = 0.4f;
            // The adapter sets a mass of 1 and scales the shape's inertia to match; so does this.
            float shapeMass = b.Mass, shapeInertia = b.Inertia;
            b.Mass = 1f;
            b.Inertia = shapeInertia / shapeMass;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public void BareAether()
    {
        for (int i = 0; i < Steps; i++) bare.Step(Dt);
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public void Adapter()
    {
        for (int i = 0; i < Steps; i++) adapter.FixedStep(Dt);
    }
}
