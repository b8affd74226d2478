using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// What two colliders have between them: how many of the library's contacts touch, whether the adapter's
/// own test for non-dynamic bodies sees them overlap, and what behaviours were last told. Events come from
/// the difference between touching and told, so a contact that ends and begins again before delivery
/// (a body type change, a rebuilt fixture) reports nothing. Records are pooled.
/// </summary>
internal sealed class ContactPair
{
    public long key;
    public Collider2D first = null!, second = null!;
    public Rigidbody2D? firstBody, secondBody;
    public int solverContacts;
    public bool overlapping;
    public int overlapStamp;
    public bool reported, reportedTrigger, queued;
    // Decided at delivery, before any handler runs.
    public bool sendExit, sendEnter, exitTrigger;

    // The first touch: world points, the normal from first to second, second's velocity relative to first's.
    public int pointCount;
    public Vector2 point0, point1, normal, relativeVelocity;

    public bool Touching => solverContacts > 0 || overlapping;

    public bool IsTrigger => first.isTrigger || second.isTrigger;

    public bool Unused => !Touching && !reported && !queued;

    public void Reset(Collider2D a, Collider2D b, long pairKey)
    {
        key = pairKey;
        bool aFirst = a.instanceId < b.instanceId;
        first = aFirst ? a : b;
        second = aFirst ? b : a;
        firstBody = secondBody = null;
        solverContacts = 0;
        overlapping = false;
        overlapStamp = 0;
        reported = reportedTrigger = queued = false;
        pointCount = 0;
    }

    /// <summary>Keeps the touch that began the contact; <paramref name="n"/> points from <paramref name="a"/>'s collider to the other.</summary>
    public void Capture(Fixture a, Fixture b, AVector2 n, int count, AVector2 p0, AVector2 p1)
    {
        bool aFirst = a.Tag == first;
        Body bodyFirst = aFirst ? a.Body : b.Body, bodySecond = aFirst ? b.Body : a.Body;
        firstBody = bodyFirst.Tag as Rigidbody2D;
        secondBody = bodySecond.Tag as Rigidbody2D;
        pointCount = count;
        point0 = p0.ToEngine();
        point1 = p1.ToEngine();
        normal = aFirst ? n.ToEngine() : -n.ToEngine();
        AVector2 at = count > 0 ? p0 : bodyFirst.WorldCenter;
        relativeVelocity = (bodySecond.GetLinearVelocityFromWorldPoint(at) - bodyFirst.GetLinearVelocityFromWorldPoint(at)).ToEngine();
    }
}
