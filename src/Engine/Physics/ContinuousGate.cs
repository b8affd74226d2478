using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// The library ends each step with a time-of-impact pass over every contact of a body with a static,
/// kinematic or bullet body, and builds two small arrays for each test it makes: a pool of liquid on a floor
/// made thousands a second. A test only changes the step when it finds the pair coming within its target
/// distance at some moment of the step's sweep. So once the step's motion is known (the library has moved
/// the bodies and found the new contacts, just before the pass), each such contact is bounded here without
/// allocating: the shapes' gap along their closest axis at the start of the sweep, less how far the sweep
/// brings them together along it and what turning can add. A contact that stays clear of its target is
/// switched off for the pass, which skips switched-off contacts. When the pass does find an impact and moves
/// the bodies involved, the library would test their contacts again: those switched off here are switched
/// back on as it does (it reports the moved bodies to the broad phase first), so it tests the same contacts
/// in the same order as without this. After the step every contact switched off here is on again.
/// </summary>
internal sealed class ContinuousGate
{
    // The library's impact test: an impact is a sweep coming within its target (the radii less three slops,
    // at least one slop) and tolerance. The margin covers rounding here and in the library's distance routine.
    private const float Tolerance = 0.25f * Settings.LinearSlop;
    private const float Margin = 0.1f * Settings.LinearSlop;

    private readonly List<Contact> off = new();
    private readonly HashSet<Body> moved = new();
    private World world = null!;
    private bool armed, inPass;

    /// <summary>Off, the library tests every contact itself, as it does on its own.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The broad phase to build the world on: it reports pair updates and moved proxies.</summary>
    public IBroadPhase BroadPhase { get; }

    public ContinuousGate() => BroadPhase = new GateBroadPhase(this);

    /// <summary>Watches <paramref name="w"/>, which must be built on <see cref="BroadPhase"/>.</summary>
    public void Attach(World w)
    {
        world = w;
        w.Add(new GateArming(this));
    }

    /// <summary>The library has begun its step: the next pair update is the one after its bodies moved.</summary>
    public void Arm() => armed = Enabled;

    /// <summary>The broad phase has updated the pairs: right after the solve, or after an impact of the pass.</summary>
    public void PairsUpdated()
    {
        if (armed)
        {
            armed = false;
            inPass = true;
            SwitchOffClear();
        }
        else if (inPass && moved.Count > 0)
        {
            SwitchOnMoved();
        }
    }

    /// <summary>A proxy moved in the broad phase; during the pass, only the bodies an impact moved are synchronised.</summary>
    public void ProxyMoved(int proxyId)
    {
        if (inPass) moved.Add(BroadPhase.GetProxy(proxyId).Fixture.Body);
    }

    /// <summary>After the library's step: every contact switched off for its pass is on again.</summary>
    public void Release()
    {
        armed = inPass = false;
        moved.Clear();
        for (int i = 0; i < off.Count; i++) off[i].Enabled = true;
        off.Clear();
    }

    private void SwitchOffClear()
    {
        ContactListHead head = world.ContactManager.ContactList;
        for (Contact c = head.Next; c != head; c = c.Next)
        {
            // The library's own choice of the contacts its pass tests; most contacts are between two
            // dynamic bodies, so that is asked first.
            Fixture fa = c.FixtureA, fb = c.FixtureB;
            Body ba = fa.Body, bb = fb.Body;
            if (!Tested(ba) && !Tested(bb)) continue;
            if (!c.Enabled || fa.IsSensor || fb.IsSensor) continue;
            if (!Active(ba) && !Active(bb)) continue;
            if (!Clear(fa, c.ChildIndexA, fb, c.ChildIndexB)) continue;
            c.Enabled = false;
            off.Add(c);
        }
    }

    /// <summary>The library tests every contact of the bodies an impact moved again, so those come back on.</summary>
    private void SwitchOnMoved()
    {
        for (int i = off.Count - 1; i >= 0; i--)
        {
            Contact c = off[i];
            if (!moved.Contains(c.FixtureA.Body) && !moved.Contains(c.FixtureB.Body)) continue;
            c.Enabled = true;
            off[i] = off[^1];
            off.RemoveAt(off.Count - 1);
        }
        moved.Clear();
    }

    /// <summary>
    /// Whether the library's impact test of the two children cannot find an impact. At the sweeps' start it
    /// gets the same distance as the test's own first step; past that, the gap along their closest axis, less
    /// how much nearer the centres come along it, less the most each shape's points can move by turning, is a
    /// floor under their distance at every moment of the step.
    /// </summary>
    private static bool Clear(Fixture fa, int childA, Fixture fb, int childB)
    {
        if (fa.Tag is not Collider2D ca || fb.Tag is not Collider2D cb) return false;
        Sweep sa = SweepOf(fa.Body), sb = SweepOf(fb.Body);
        // The sweeps' start as the library's test takes it.
        sa.Normalize();
        sb.Normalize();
        sa.GetTransform(out ATransform xfA, 0f);
        sb.GetTransform(out ATransform xfB, 0f);
        var input = new DistanceInput
        {
            ProxyA = ca.DistanceProxyOf(fa, childA),
            ProxyB = cb.DistanceProxyOf(fb, childB),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = false,
        };
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        // Overlapping cores make the test give the pair up; within the target at the start is an impact.
        if (output.Distance <= 0f) return true;
        float target = MathF.Max(Settings.LinearSlop, fa.Shape.Radius + fb.Shape.Radius - 3f * Settings.LinearSlop);
        if (output.Distance < target + Tolerance) return false;

        AVector2 axis = (output.PointB - output.PointA) * (1f / output.Distance);
        // The gap along the axis between the shapes' extreme points: a floor under their distance whatever the axis.
        AVector2 towardB = Complex.Divide(ref axis, ref xfA.q), towardA = -Complex.Divide(ref axis, ref xfB.q);
        AVector2 farA = ATransform.Multiply(input.ProxyA.GetSupportVertex(towardB), ref xfA);
        AVector2 nearB = ATransform.Multiply(input.ProxyB.GetSupportVertex(towardA), ref xfB);
        float gap = Dot(nearB - farA, axis);
        float closing = Dot((sb.C - sb.C0) - (sa.C - sa.C0), axis);
        float turning = MathF.Abs(sa.A - sa.A0) * Reach(fa.Shape, childA, sa.LocalCenter)
                        + MathF.Abs(sb.A - sb.A0) * Reach(fb.Shape, childB, sb.LocalCenter);
        return gap + MathF.Min(0f, closing) - turning >= target + Tolerance + Margin;
    }

    /// <summary>The farthest a point of the child's core lies from the body's centre of mass.</summary>
    private static float Reach(Shape shape, int child, AVector2 centre)
    {
        switch (shape)
        {
            case CircleShape circle:
                return (circle.Position - centre).Length();
            case PolygonShape polygon:
                float most = 0f;
                for (int i = 0; i < polygon.Vertices.Count; i++) most = MathF.Max(most, (polygon.Vertices[i] - centre).Length());
                return most;
            case ChainShape chain:
                int next = child + 1 < chain.Vertices.Count ? child + 1 : 0;
                return MathF.Max((chain.Vertices[child] - centre).Length(), (chain.Vertices[next] - centre).Length());
            case EdgeShape edge:
                return MathF.Max((edge.Vertex1 - centre).Length(), (edge.Vertex2 - centre).Length());
            default:
                return float.PositiveInfinity;
        }
    }

    private static float Dot(AVector2 a, AVector2 b) => a.X * b.X + a.Y * b.Y;

    private static bool Active(Body b) => b.Awake && b.BodyType != BodyType.Static;

    /// <summary>A body whose contacts the library's pass tests (unless it is told to ignore the body).</summary>
    private static bool Tested(Body b) => (b.IsBullet || b.BodyType != BodyType.Dynamic) && !b.IgnoreCCD;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_sweep")]
    private static extern ref Sweep SweepOf(Body body);
}
