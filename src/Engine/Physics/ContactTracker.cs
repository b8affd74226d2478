using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// Turns the library's begin and end contacts, which arrive while its world is locked, into pair records,
/// and delivers the changes after the step. Delivery order: every exit of the step first (so an object
/// passing from one trigger into the next leaves before it enters), then every enter, each in the order the
/// changes happened. Changes made by handlers (destroying, disabling, re-layering) are delivered at the
/// next step.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> pairs = new();
    private readonly Stack<ContactPair> pool = new();
    private readonly List<ContactPair> overlapPairs = new();
    private readonly ContactDelivery delivery = new();
    private List<ContactPair> queue = new(), delivering = new();

    /// <summary>Whether solid reports share one refilled <see cref="Collision2D"/>.</summary>
    public bool ReuseCollisions
    {
        get => delivery.Reuse;
        set => delivery.Reuse = value;
    }

    /// <summary>The library's begin-contact callback.</summary>
    public bool OnBegin(Contact c)
    {
        Fixture fa = c.FixtureA, fb = c.FixtureB;
        if (fa.Tag is not Collider2D a || fb.Tag is not Collider2D b) return true;
        ContactPair p = Get(a, b);
        if (p.solverContacts++ == 0 && !p.overlapping)
        {
            c.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
            p.Capture(fa, fb, normal, c.Manifold.PointCount, points[0], points[1]);
        }
        Queue(p);
        return true;
    }

    /// <summary>A trigger pair kept by the adapter began to touch: counted as one of the library's contacts, which has no points.</summary>
    public void SensorBegin(Fixture fa, Fixture fb)
    {
        ContactPair p = Get((Collider2D)fa.Tag, (Collider2D)fb.Tag);
        if (p.solverContacts++ == 0 && !p.overlapping) p.Capture(fa, fb, AVector2.Zero, 0, AVector2.Zero, AVector2.Zero);
        Queue(p);
    }

    /// <summary>The library's end-contact callback; also called outside the step when fixtures or bodies go.</summary>
    public void OnEnd(Contact c) => End(c.FixtureA, c.FixtureB);

    /// <summary>A touch of the library's, or of a trigger pair kept by the adapter, ended.</summary>
    public void End(Fixture fa, Fixture fb)
    {
        if (fa.Tag is not Collider2D a || fb.Tag is not Collider2D b) return;
        if (!pairs.TryGetValue(Collider2D.PairKey(a, b), out ContactPair? p) || p.solverContacts == 0) return;
        p.solverContacts--;
        Queue(p);
    }

    /// <summary>True when the adapter's own test has already found this pair overlapping in this round.</summary>
    public bool OverlapSeen(Collider2D a, Collider2D b, int stamp)
        => pairs.TryGetValue(Collider2D.PairKey(a, b), out ContactPair? p) && p.overlapping && p.overlapStamp == stamp;

    /// <summary>The adapter's own test found two non-dynamic fixtures overlapping.</summary>
    public void Overlap(Fixture fa, Fixture fb, int stamp, AVector2 normal, int count, AVector2 p0, AVector2 p1)
    {
        ContactPair p = Get((Collider2D)fa.Tag, (Collider2D)fb.Tag);
        p.overlapStamp = stamp;
        if (p.overlapping) return;
        p.overlapping = true;
        overlapPairs.Add(p);
        if (p.solverContacts == 0) p.Capture(fa, fb, normal, count, p0, p1);
        Queue(p);
    }

    /// <summary>Ends the overlaps the round with <paramref name="stamp"/> did not see again.</summary>
    public void EndStaleOverlaps(int stamp)
    {
        for (int i = overlapPairs.Count - 1; i >= 0; i--)
        {
            ContactPair p = overlapPairs[i];
            if (p.overlapStamp == stamp) continue;
            p.overlapping = false;
            overlapPairs[i] = overlapPairs[^1];
            overlapPairs.RemoveAt(overlapPairs.Count - 1);
            Queue(p);
        }
    }

    public bool IsTouching(Collider2D a, Collider2D b)
        => pairs.TryGetValue(Collider2D.PairKey(a, b), out ContactPair? p) && p.Touching;

    /// <summary>
    /// Tells behaviours what changed in the step. What to send is decided for every pair before any handler
    /// runs, so a handler's changes (a destroyed or re-layered collider) are reported at the next step.
    /// </summary>
    public void Deliver()
    {
        (queue, delivering) = (delivering, queue);
        foreach (ContactPair p in delivering)
        {
            p.queued = false;
            bool touching = p.Touching, trigger = p.IsTrigger;
            p.sendExit = p.reported && (!touching || trigger != p.reportedTrigger);
            p.exitTrigger = p.reportedTrigger;
            p.sendEnter = touching && (!p.reported || p.sendExit);
            p.reported = touching;
            p.reportedTrigger = trigger;
        }
        foreach (ContactPair p in delivering)
            if (p.sendExit) delivery.Send(p, enter: false, p.exitTrigger);
        foreach (ContactPair p in delivering)
            if (p.sendEnter) delivery.Send(p, enter: true, p.reportedTrigger);
        foreach (ContactPair p in delivering)
            if (p.Unused && pairs.Remove(p.key)) pool.Push(p);
        delivering.Clear();
    }

    private ContactPair Get(Collider2D a, Collider2D b)
    {
        long key = Collider2D.PairKey(a, b);
        if (pairs.TryGetValue(key, out ContactPair? p)) return p;
        p = pool.Count > 0 ? pool.Pop() : new ContactPair();
        p.Reset(a, b, key);
        pairs.Add(key, p);
        return p;
    }

    private void Queue(ContactPair p)
    {
        if (p.queued) return;
        p.queued = true;
        queue.Add(p);
    }
}
