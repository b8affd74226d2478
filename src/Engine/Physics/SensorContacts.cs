using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// The library keeps a contact for every pair of fixtures whose boxes overlap and, for a pair with a trigger
/// in it, tests the overlap each step with a routine that allocates two small arrays per test: a pool of
/// liquid particles that sense their neighbours made thousands of them a step. So the adapter takes the
/// trigger pairs from the library's broad phase before they become contacts and keeps them here, by the
/// library's own rules: a pair is made when the boxes begin to overlap (two bodies of which one is dynamic,
/// not joined without collision, passing the layer filter); each step, before the library's contacts, it is
/// tested while one of its bodies is awake and not static, and it goes when the boxes part, the filter turns
/// it away or a fixture leaves. Touches begin and end in the contact tracker, as the library's do.
/// </summary>
internal sealed class SensorContacts
{
    private readonly ContactManager manager;
    private readonly IBroadPhase broadPhase;
    private readonly CollisionMatrix matrix;
    private readonly ContactTracker tracker;
    private readonly BroadphaseDelegate libraryPairs;
    private readonly BroadphaseDelegate onPair;
    private readonly Dictionary<long, SensorPair> byProxies = new();
    // Oldest first; the step tests them newest first, as the library walks its contacts.
    private readonly List<SensorPair> pairs = new();
    private readonly Stack<SensorPair> pool = new();
    private bool newFixtures;
    private int dropped;

    public SensorContacts(World world, CollisionMatrix matrix, ContactTracker tracker)
    {
        manager = world.ContactManager;
        broadPhase = manager.BroadPhase;
        this.matrix = matrix;
        this.tracker = tracker;
        libraryPairs = manager.OnBroadphaseCollision;
        onPair = OnPair;
        manager.OnBroadphaseCollision = onPair;
        world.FixtureAdded += (_, _, _) => newFixtures = true;
    }

    /// <summary>Tests every pair, as the library tests its contacts at the start of its step.</summary>
    public void Step()
    {
        // The library pairs new fixtures just before it tests its contacts; so does this.
        if (newFixtures)
        {
            newFixtures = false;
            broadPhase.UpdatePairs(onPair);
        }
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            SensorPair p = pairs[i];
            if (p.dropped) continue;
            if (!p.Current) { Drop(p); continue; }
            Body ba = p.a.Body, bb = p.b.Body;
            if (!BodiesMeet(ba, bb) || !matrix.ShouldCollide(p.a, p.b)) { Drop(p); continue; }
            if (!Active(ba) && !Active(bb)) continue;
            if (!broadPhase.TestOverlap(p.proxyA, p.proxyB)) { Drop(p); continue; }
            ba.GetTransform(out ATransform xfA);
            bb.GetTransform(out ATransform xfB);
            bool touching = ShapeOverlap.Test(p.a, p.childA, ref xfA, p.b, p.childB, ref xfB);
            if (touching == p.touching) continue;
            p.touching = touching;
            if (touching) tracker.SensorBegin(p.a, p.b);
            else tracker.End(p.a, p.b);
        }
        if (dropped > 0) RemoveDropped();
    }

    /// <summary>Wakes the bodies that share a pair with <paramref name="b"/>, as the library wakes those it has contacts with.</summary>
    public void WakeOthers(Body b)
    {
        foreach (SensorPair p in pairs)
        {
            if (p.dropped || !p.Current) continue;
            Body ba = p.a.Body, bb = p.b.Body;
            if (ba == b && bb.BodyType != BodyType.Static) bb.Awake = true;
            else if (bb == b && ba.BodyType != BodyType.Static) ba.Awake = true;
        }
    }

    /// <summary>The broad phase found two boxes overlapping: pairs without a trigger go on to the library.</summary>
    private void OnPair(int proxyA, int proxyB)
    {
        FixtureProxy first = broadPhase.GetProxy(proxyA), second = broadPhase.GetProxy(proxyB);
        Fixture fa = first.Fixture, fb = second.Fixture;
        if (!fa.IsSensor && !fb.IsSensor)
        {
            libraryPairs(proxyA, proxyB);
            return;
        }
        if (fa.Body == fb.Body) return;
        long key = proxyA < proxyB ? ((long)proxyA << 32) | (uint)proxyB : ((long)proxyB << 32) | (uint)proxyA;
        if (byProxies.TryGetValue(key, out SensorPair? known))
        {
            if (known.Holds(first, second)) return;
            // A fixture of that pair has left and its proxy number was given to another.
            Drop(known);
        }
        if (!BodiesMeet(fa.Body, fb.Body) || !matrix.ShouldCollide(fa, fb)) return;
        SensorPair p = pool.Count > 0 ? pool.Pop() : new SensorPair();
        p.Set(first, second, key);
        byProxies.Add(key, p);
        pairs.Add(p);
    }

    private void Drop(SensorPair p)
    {
        if (p.touching) tracker.End(p.a, p.b);
        byProxies.Remove(p.key);
        p.dropped = true;
        dropped++;
    }

    /// <summary>Closes the gaps the dropped pairs left, keeping the others in order.</summary>
    private void RemoveDropped()
    {
        int write = 0;
        for (int read = 0; read < pairs.Count; read++)
        {
            SensorPair p = pairs[read];
            if (p.dropped)
            {
                p.a = p.b = null!;
                pool.Push(p);
                continue;
            }
            pairs[write++] = p;
        }
        pairs.RemoveRange(write, pairs.Count - write);
        dropped = 0;
    }

    private static bool Active(Body b) => b.Awake && b.BodyType != BodyType.Static;

    /// <summary>The library's rule for two bodies: one of them dynamic, and no joint between them that keeps them apart.</summary>
    private static bool BodiesMeet(Body a, Body b)
    {
        if (a.BodyType != BodyType.Dynamic && b.BodyType != BodyType.Dynamic) return false;
        for (JointEdge? j = b.JointList; j is not null; j = j.Next)
            if (j.Other == a && !j.Joint.CollideConnected) return false;
        return true;
    }
}
