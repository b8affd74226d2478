/*
 * Answers spatial queries in two stages: the library's world reports candidate fixtures to a
 * callback, and the callback filters them and records what counts. The settings of the running
 * query live in fields, written by Begin or CollectOverlaps and read by the callbacks, so one
 * query must finish before another starts. Results gather in lists that are reused: a caller
 * handed one must read it before the next query clears it. Rays are cast by the library, while
 * circle casts gather fixtures from the swept box and measure each with ShapeCast.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// Ray, point, circle and collider queries over the library's broad phase. Every query first settles
/// pending changes, so it sees objects made or moved since the last step. Results name each collider once
/// (at its nearest hit) and come sorted nearest first. The library does not report a cast that starts
/// inside a shape; when <see cref="PhysicsWorld2D.queriesStartInColliders"/> is on, such colliders are
/// found by a point or overlap test at the start and reported at distance 0.
/// </summary>
internal sealed class WorldQueries
{
    /// <summary>Where an endless cast stops: levels are a few dozen units across.</summary>
    private const float MaxCastDistance = 10000f;
    /// <summary>
    /// Half the side of the box put round a point to find candidates; TestPoint then decides
    /// against the real shape.
    /// </summary>
    private const float PointBox = 0.0001f;

    private readonly PhysicsWorld2D owner;
    private readonly World world;
    /// <summary>
    /// The callbacks are made into delegates once, in the constructor, so a query does not allocate
    /// one per call.
    /// </summary>
    private readonly RayCastReportFixtureDelegate onRayNearest, onRayAll;
    private readonly QueryReportFixtureDelegate onPoint, onCircle, onCollider, onCastCandidate;
    private readonly CircleShape probeCircle = new(1f, 0f);
    private readonly List<RaycastHit2D> hits = new();
    private readonly List<Collider2D> found = new();
    private readonly List<Fixture> candidates = new();

    // The running query.
    private int mask;
    private bool withTriggers, firstOnly;
    private AVector2 origin, direction;
    private float length;
    private ATransform probeXf;
    private Fixture? probe;
    private int probeChild;
    private Collider2D? probeCollider;
    private RaycastHit2D nearest;

    public WorldQueries(PhysicsWorld2D owner, World world)
    {
        this.owner = owner;
        this.world = world;
        onRayNearest = OnRayNearest;
        onRayAll = OnRayAll;
        onPoint = OnPoint;
        onCircle = OnCircle;
        onCollider = OnCollider;
        onCastCandidate = OnCastCandidate;
    }

    /// <summary>
    /// A collider holding the start point wins at distance 0 and the ray is then not cast. A miss
    /// returns the default hit.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 from, Vector2 dir, float distance, int layerMask)
    {
        Begin(from, dir, distance, layerMask, owner.queriesHitTriggers);
        if (owner.queriesStartInColliders)
        {
            firstOnly = true;
            FindAtOrigin();
            if (found.Count > 0) return StartHit(found[0]);
        }
        nearest = default;
        if (length > 0f) world.RayCast(onRayNearest, origin, origin + direction * length);
        return nearest;
    }

    /// <summary>Every collider along the ray, nearest first, into the scratch list.</summary>
    public List<RaycastHit2D> RaycastAll(Vector2 from, Vector2 dir, float distance, int layerMask)
    {
        Begin(from, dir, distance, layerMask, owner.queriesHitTriggers);
        if (owner.queriesStartInColliders)
        {
            firstOnly = false;
            FindAtOrigin();
            // The found list has no repeats, so these go in directly. If the ray then meets
            // another part of the same collider, AddHit keeps the hit at distance 0.
            foreach (Collider2D c in found) hits.Add(StartHit(c));
        }
        if (length > 0f) world.RayCast(onRayAll, origin, origin + direction * length);
        SortHits();
        return hits;
    }

    public Collider2D? OverlapPoint(Vector2 point, int layerMask)
    {
        Begin(point, Vector2.zero, 0f, layerMask, owner.queriesHitTriggers);
        // Stops at the first match, so where colliders overlap, the one returned depends on the
        // order the broad phase reports them.
        firstOnly = true;
        FindAtOrigin();
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>The colliders touching a circle, into the scratch list (the first one only when <paramref name="first"/>).</summary>
    public List<Collider2D> OverlapCircle(Vector2 centre, float radius, int layerMask, bool first)
    {
        Begin(centre, Vector2.zero, 0f, layerMask, owner.queriesHitTriggers);
        firstOnly = first;
        // A zero or negative radius becomes a tiny circle, so the query still has a shape to test.
        probeCircle.Radius = MathF.Max(radius, 0.0001f);
        probeXf = new ATransform(origin, 0f);
        AABB box = Box(origin, probeCircle.Radius);
        world.QueryAABB(onCircle, ref box);
        return found;
    }

    /// <summary>
    /// Fills the array from index 0 and drops what does not fit: 5 overlaps and an array of 3
    /// return 3. Later slots keep their old contents.
    /// </summary>
    public int OverlapCollider(Collider2D collider, ContactFilter2D filter, Collider2D[] results)
    {
        CollectOverlaps(collider, filter);
        int n = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>
    /// Appends to the list without clearing it, and returns the number added rather than the list's
    /// new size.
    /// </summary>
    public int OverlapCollider(Collider2D collider, ContactFilter2D filter, List<Collider2D> results)
    {
        CollectOverlaps(collider, filter);
        results.AddRange(found);
        return found.Count;
    }

    /// <summary>Every collider a swept circle meets, nearest first, into the scratch list.</summary>
    public List<RaycastHit2D> CircleCast(Vector2 from, float radius, Vector2 dir, float distance, int layerMask)
    {
        Begin(from, dir, distance, layerMask, owner.queriesHitTriggers);
        probeCircle.Radius = MathF.Max(radius, 0.0001f);
        AVector2 end = origin + direction * length;
        float r = probeCircle.Radius;
        // Bounds the whole sweep. From (0, 0) to (4, -2) with radius 0.5 it spans (-0.5, -2.5) to
        // (4.5, 0.5).
        var box = new AABB(new AVector2(MathF.Min(origin.X, end.X) - r, MathF.Min(origin.Y, end.Y) - r),
            new AVector2(MathF.Max(origin.X, end.X) + r, MathF.Max(origin.Y, end.Y) + r));
        candidates.Clear();
        world.QueryAABB(onCastCandidate, ref box);
        foreach (Fixture f in candidates)
        {
            f.Body.GetTransform(out ATransform xf);
            for (int i = 0; i < f.Shape.ChildCount; i++)
            {
                if (!ShapeCast.Circle(probeCircle, origin, direction, length, f.Shape, i, ref xf,
                        out float t, out AVector2 point, out AVector2 normal, out bool inside)) continue;
                // Only this child is passed over; other children of the same collider can still
                // give a hit further along.
                if (inside && !owner.queriesStartInColliders) continue;
                AddHit((Collider2D)f.Tag, t, point, normal, origin + direction * t);
            }
        }
        SortHits();
        return hits;
    }

    private void Begin(Vector2 from, Vector2 dir, float distance, int layerMask, bool triggers)
    {
        owner.Sync();
        mask = layerMask;
        withTriggers = triggers;
        origin = from.ToAether();
        Vector2 d = dir.normalized;
        direction = d.ToAether();
        // Infinity becomes MaxCastDistance and a negative distance 0. NaN is caught first because
        // Clamp would let it through. With length 0 no ray is cast, and a circle cast reports only
        // what it touches at the start.
        length = d == Vector2.zero || float.IsNaN(distance) ? 0f : Math.Clamp(distance, 0f, MaxCastDistance);
        hits.Clear();
        found.Clear();
    }

    /// <summary>
    /// The fixture's category bits are compared with the layer mask, and one shared bit is enough.
    /// A mask of 0 accepts nothing.
    /// </summary>
    private bool Accepts(Fixture f) => ((int)f.CollisionCategories & mask) != 0 && (withTriggers || !f.IsSensor);

    private void FindAtOrigin()
    {
        AABB box = Box(origin, PointBox);
        world.QueryAABB(onPoint, ref box);
    }

    /// <summary>
    /// Returning true lets the broad phase go on and false ends the query. A collider can own
    /// several fixtures, hence the check that it is not listed yet.
    /// </summary>
    private bool OnPoint(Fixture f)
    {
        if (!Accepts(f) || found.Contains((Collider2D)f.Tag) || !f.TestPoint(ref origin)) return true;
        found.Add((Collider2D)f.Tag);
        return !firstOnly;
    }

    private bool OnCircle(Fixture f)
    {
        var c = (Collider2D)f.Tag;
        if (!Accepts(f) || found.Contains(c)) return true;
        f.Body.GetTransform(out ATransform xf);
        for (int i = 0; i < f.Shape.ChildCount; i++)
        {
            if (!Collision.TestOverlap(probeCircle, 0, f.Shape, i, ref probeXf, ref xf)) continue;
            found.Add(c);
            return !firstOnly;
        }
        return true;
    }

    /// <summary>
    /// Uses each child of each of the collider's fixtures as the probe in turn. It bypasses Begin,
    /// so it must sync, set the filter and clear the list itself.
    /// </summary>
    private void CollectOverlaps(Collider2D collider, ContactFilter2D filter)
    {
        owner.Sync();
        mask = filter.Mask;
        withTriggers = filter.useTriggers;
        found.Clear();
        probeCollider = collider;
        foreach (Fixture f in collider.fixtures)
        {
            probe = f;
            f.Body.GetTransform(out probeXf);
            // The loop counter is a field because OnCollider reads it to know which child is being
            // tested.
            for (probeChild = 0; probeChild < f.Shape.ChildCount; probeChild++)
            {
                f.Shape.ComputeAABB(out AABB box, ref probeXf, probeChild);
                world.QueryAABB(onCollider, ref box);
            }
        }
        probe = null;
        probeCollider = null;
    }

    private bool OnCollider(Fixture f)
    {
        var c = (Collider2D)f.Tag;
        // Skips the collider's own fixtures and those already found through another probe child.
        if (c == probeCollider || !Accepts(f) || found.Contains(c)) return true;
        f.Body.GetTransform(out ATransform xf);
        for (int i = 0; i < f.Shape.ChildCount; i++)
            if (ShapeOverlap.Test(probe!, probeChild, ref probeXf, f, i, ref xf))
            {
                found.Add(c);
                break;
            }
        return true;
    }

    private bool OnCastCandidate(Fixture f)
    {
        // A shape with several children can be reported once for each; it is kept once because
        // CircleCast walks the children itself.
        if (Accepts(f) && !candidates.Contains(f)) candidates.Add(f);
        return true;
    }

    /// <summary>
    /// The return value steers the library: -1 ignores the fixture, and a fraction cuts the ray
    /// there, so later reports can only be nearer and the last one stored is the nearest. On a
    /// length of 10, a hit at 0.5 gives 5, and one at 0.3 then replaces it with 3.
    /// </summary>
    private float OnRayNearest(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(f)) return -1f;
        float d = fraction * length;
        nearest = Hit((Collider2D)f.Tag, d, point, normal, point);
        return fraction;
    }

    /// <summary>
    /// Returning 1 keeps the ray at full length, so colliders behind this one are reported too, in
    /// no set order.
    /// </summary>
    private float OnRayAll(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(f)) return -1f;
        AddHit((Collider2D)f.Tag, fraction * length, point, normal, point);
        return 1f;
    }

    /// <summary>
    /// No surface was crossed at the start, so the normal is taken as facing back along the cast.
    /// </summary>
    private RaycastHit2D StartHit(Collider2D c) => Hit(c, 0f, origin, -direction, origin);

    /// <summary>
    /// The fraction is the share of the cast covered, 2.5 of 10 giving 0.25; a cast of no length
    /// gets 0 instead of a division by zero.
    /// </summary>
    private RaycastHit2D Hit(Collider2D c, float distance, AVector2 point, AVector2 normal, AVector2 centroid) => new()
    {
        collider = c,
        point = point.ToEngine(),
        normal = normal.ToEngine(),
        centroid = centroid.ToEngine(),
        distance = distance,
        fraction = length > 0f ? distance / length : 0f,
    };

    /// <summary>Keeps one hit per collider, the nearest.</summary>
    private void AddHit(Collider2D c, float distance, AVector2 point, AVector2 normal, AVector2 centroid)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            // Hits on one collider at 4 and then 2 leave the one at 2; at equal distances the
            // first stays.
            if (hits[i].collider != c) continue;
            if (distance < hits[i].distance) hits[i] = Hit(c, distance, point, normal, centroid);
            return;
        }
        hits.Add(Hit(c, distance, point, normal, centroid));
    }

    /// <summary>Insertion sort: the lists are short and it allocates nothing.</summary>
    private void SortHits()
    {
        for (int i = 1; i < hits.Count; i++)
        {
            RaycastHit2D h = hits[i];
            int j = i - 1;
            // The strict comparison keeps equal distances in the order they were found. Distances
            // 3, 1, 2 become 1, 3, 2 and then 1, 2, 3.
            while (j >= 0 && hits[j].distance > h.distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }

    private static AABB Box(AVector2 centre, float half) => new(centre - new AVector2(half), centre + new AVector2(half));
}
