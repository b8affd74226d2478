namespace Vellimo.Engine;

/// <summary>
/// The 2D physics settings and queries of the running host. Casts that start inside a collider report it
/// at distance 0 (see <see cref="queriesStartInColliders"/>); results name each collider once and come
/// nearest first; the NonAlloc forms keep the nearest hits that fit the buffer and return their count.
/// </summary>
public static class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = -1;

    private static PhysicsWorld2D World => PhysicsWorld2D.Current;

    /// <summary>World gravity, (0, -9.81) unless set.</summary>
    public static Vector2 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>Whether queries see trigger colliders (on by default).</summary>
    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>Whether a cast that starts inside a collider reports it (on by default).</summary>
    public static bool queriesStartInColliders
    {
        get => World.queriesStartInColliders;
        set => World.queriesStartInColliders = value;
    }

    /// <summary>
    /// Whether every solid contact handler gets the same <see cref="Collision2D"/>, refilled for each report,
    /// rather than a new one (off by default): with it on, a handler must not keep the report past its call.
    /// </summary>
    public static bool reuseCollisionCallbacks
    {
        get => World.reuseCollisionCallbacks;
        set => World.reuseCollisionCallbacks = value;
    }

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => World.queries.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
        => World.queries.Raycast(start, end - start, (end - start).magnitude, layerMask);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => World.queries.RaycastAll(origin, direction, distance, layerMask).ToArray();

    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => CopyNearest(World.queries.RaycastAll(origin, direction, distance, layerMask), results);

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        List<RaycastHit2D> hits = World.queries.CircleCast(origin, radius, direction, distance, layerMask);
        return hits.Count > 0 ? hits[0] : default;
    }

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => World.queries.CircleCast(origin, radius, direction, distance, layerMask).ToArray();

    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => CopyNearest(World.queries.CircleCast(origin, radius, direction, distance, layerMask), results);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
        => World.queries.OverlapPoint(point, layerMask);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        List<Collider2D> found = World.queries.OverlapCircle(point, radius, layerMask, first: true);
        return found.Count > 0 ? found[0] : null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
        => World.queries.OverlapCircle(point, radius, layerMask, first: false).ToArray();

    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        List<Collider2D> found = World.queries.OverlapCircle(point, radius, layerMask, first: false);
        int n = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>The colliders overlapping <paramref name="collider"/> that pass the filter, up to the buffer's length.</summary>
    public static int OverlapCollider(Collider2D collider, ContactFilter2D contactFilter, Collider2D[] results)
        => collider.OverlapCollider(contactFilter, results);

    public static int OverlapCollider(Collider2D collider, ContactFilter2D contactFilter, List<Collider2D> results)
        => collider.OverlapCollider(contactFilter, results);

    /// <summary>Stops (or lets again) the two layers meet; takes effect at once for contacts and queries alike.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
        => World.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => World.matrix.LayersIgnored(layer1, layer2);

    /// <summary>The layers that <paramref name="layer"/> meets.</summary>
    public static int GetLayerCollisionMask(int layer) => World.matrix.Row(layer);

    /// <summary>Stops (or lets again) two colliders meet, whatever their layers.</summary>
    public static void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true)
        => World.IgnoreCollision(collider1, collider2, ignore);

    public static bool GetIgnoreCollision(Collider2D collider1, Collider2D collider2) => World.matrix.PairIgnored(collider1, collider2);

    /// <summary>Applies transform moves and new colliders now rather than at the next step or query.</summary>
    public static void SyncTransforms() => World.Sync();

    private static int CopyNearest(List<RaycastHit2D> hits, RaycastHit2D[] results)
    {
        int n = Math.Min(hits.Count, results.Length);
        hits.CopyTo(0, results, 0, n);
        return n;
    }
}
