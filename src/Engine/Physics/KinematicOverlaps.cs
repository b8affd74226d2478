using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// The library makes no contact between two bodies of which neither is dynamic. Triggers on kinematic
/// bodies, and kinematic bodies that ask for full contacts, must still meet static and kinematic
/// colliders: after each step every kinematic body's fixtures are tested against the non-dynamic fixtures
/// around them, and the overlaps join the same pair records as the library's contacts.
/// </summary>
internal sealed class KinematicOverlaps
{
    private readonly World world;
    private readonly CollisionMatrix matrix;
    private readonly ContactTracker tracker;
    private readonly QueryReportFixtureDelegate onCandidate;
    private int stamp;

    // The probe of the running query.
    private Fixture probe = null!;
    private int probeChild;
    private ATransform probeXf;
    private bool probeFull;

    public KinematicOverlaps(World world, CollisionMatrix matrix, ContactTracker tracker)
    {
        this.world = world;
        this.matrix = matrix;
        this.tracker = tracker;
        onCandidate = OnCandidate;
    }

    public void Run(List<Rigidbody2D> kinematic)
    {
        stamp++;
        foreach (Rigidbody2D rb in kinematic)
        {
            Body b = rb.body!;
            b.GetTransform(out probeXf);
            probeFull = rb.useFullKinematicContacts;
            foreach (Fixture f in b.FixtureList)
            {
                probe = f;
                // The fixture's own proxy boxes are not kept current; compute the box afresh.
                for (probeChild = 0; probeChild < f.Shape.ChildCount; probeChild++)
                {
                    f.Shape.ComputeAABB(out AABB box, ref probeXf, probeChild);
                    world.QueryAABB(onCandidate, ref box);
                }
            }
        }
        probe = null!;
        tracker.EndStaleOverlaps(stamp);
    }

    private bool OnCandidate(Fixture other)
    {
        Body ob = other.Body, pb = probe.Body;
        if (ob == pb || ob.BodyType == BodyType.Dynamic) return true;
        var otherRb = ob.Tag as Rigidbody2D;
        // A kinematic pair is tested once, from the body made first.
        if (ob.BodyType == BodyType.Kinematic && otherRb!.instanceId < ((Rigidbody2D)pb.Tag).instanceId) return true;
        bool trigger = probe.IsSensor || other.IsSensor;
        if (!trigger && !probeFull && otherRb is not { useFullKinematicContacts: true }) return true;
        if (!matrix.ShouldCollide(probe, other)) return true;
        if (tracker.OverlapSeen((Collider2D)probe.Tag, (Collider2D)other.Tag, stamp)) return true;
        ob.GetTransform(out ATransform otherXf);
        for (int j = 0; j < other.Shape.ChildCount; j++)
        {
            if (trigger)
            {
                if (!ShapeOverlap.Test(probe, probeChild, ref probeXf, other, j, ref otherXf)) continue;
                tracker.Overlap(probe, other, stamp, AVector2.Zero, 0, AVector2.Zero, AVector2.Zero);
                return true;
            }
            if (ShapeContact.Collide(probe.Shape, probeChild, ref probeXf, other.Shape, j, ref otherXf,
                    out AVector2 normal, out FixedArray2<AVector2> points, out int count))
            {
                tracker.Overlap(probe, other, stamp, normal, count, points[0], points[1]);
                return true;
            }
        }
        return true;
    }
}
