using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// A 2D shape on an object, solid or a trigger. It joins the nearest body on its object or a parent;
/// without one it holds a static body of its own at its transform. Its fixtures carry its own object's
/// layer and are rebuilt when the transform's scale or its place on the body changes (a mirrored scale
/// mirrors the shape; a scale of zero leaves it without fixtures until it grows again).
/// Enabling is settled at the next step or query, once the whole hierarchy it came with is enabled.
/// Disabling (or deactivating, destroying, or switching off its body's simulation) takes the fixtures away
/// at once; the contacts they had end with the next step's delivery, where the other side hears the exit,
/// and so does this side if its object is still active.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool isTriggerValue;
    private Vector2 offsetValue;
    private PhysicsMaterial2D? sharedMaterialValue;

    [NonSerialized] internal PhysicsWorld2D? world;
    [NonSerialized] internal Rigidbody2D? attachedBody;
    [NonSerialized] internal Body? body;
    [NonSerialized] private Body? ownStaticBody;
    [NonSerialized] internal readonly List<Fixture> fixtures = new(1);
    // Each fixture's distance proxies by child, made on first use (see ShapeOverlap).
    [NonSerialized] private readonly List<DistanceProxy[]?> distanceProxies = new(1);
    [NonSerialized] private ShapeFrame frame;
    [NonSerialized] internal bool refreshPending;
    [NonSerialized] internal int worldIndex = -1;

    public bool isTrigger
    {
        get => isTriggerValue;
        set
        {
            if (isTriggerValue == value) return;
            isTriggerValue = value;
            Rebuild();
        }
    }

    /// <summary>The shape's centre in the collider's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set
        {
            offsetValue = value;
            Rebuild();
        }
    }

    /// <summary>This collider's material; without one it uses its body's, then the default (friction 0.4, no bounce).</summary>
    public PhysicsMaterial2D? sharedMaterial
    {
        get => sharedMaterialValue;
        set
        {
            sharedMaterialValue = value;
            ApplyMaterial();
        }
    }

    /// <summary>The body this collider is part of; null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => body is not null ? attachedBody : running ? FindBody() : null;

    /// <summary>The world box around the shape (without the library's polygon skin); a collider without fixtures gives an empty box at its position.</summary>
    public Bounds bounds
    {
        get
        {
            world?.Sync();
            if (fixtures.Count == 0) return new Bounds(new Vector3(transform.position.x, transform.position.y), Vector3.zero);
            body!.GetTransform(out ATransform xf);
            var min = new Vector2(float.MaxValue, float.MaxValue);
            var max = new Vector2(float.MinValue, float.MinValue);
            foreach (Fixture f in fixtures)
                for (int i = 0; i < f.Shape.ChildCount; i++)
                {
                    f.Shape.ComputeAABB(out AABB box, ref xf, i);
                    // Polygons' boxes carry the skin every polygon has; keep only a rounded box's own edge.
                    float skin = f.Shape is PolygonShape ? Settings.PolygonRadius : 0f;
                    min = Vector2.Min(min, box.LowerBound.ToEngine() + new Vector2(skin, skin));
                    max = Vector2.Max(max, box.UpperBound.ToEngine() - new Vector2(skin, skin));
                }
            var b = new Bounds();
            b.SetMinMax(min, max);
            return b;
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        world?.Sync();
        AVector2 p = point.ToAether();
        foreach (Fixture f in fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>True while this collider and <paramref name="other"/> touch (as of the last step).</summary>
    public bool IsTouching(Collider2D other) => world is not null && world.contacts.IsTouching(this, other);

    /// <summary>The colliders overlapping this one that pass the filter, up to the length of <paramref name="results"/>.</summary>
    public int OverlapCollider(ContactFilter2D filter, Collider2D[] results)
        => world?.queries.OverlapCollider(this, filter, results) ?? 0;

    public int OverlapCollider(ContactFilter2D filter, List<Collider2D> results)
    {
        results.Clear();
        return world?.queries.OverlapCollider(this, filter, results) ?? 0;
    }

    /// <summary>Adds this collider's fixtures to <see cref="body"/>, built through <paramref name="frame"/>.</summary>
    private protected abstract void AddShapes(in ShapeFrame frame);

    private protected void AddFixture(Shape shape)
    {
        shape.Density = isTriggerValue ? 0f : 1f;
        var f = new Fixture(shape);
        body!.Add(f);
        f.Tag = this;
        f.IsSensor = isTriggerValue;
        int layer = gameObject.layer;
        f.CollisionCategories = world!.matrix.CategoryOf(layer);
        f.CollidesWith = world.matrix.MaskOf(layer);
        SetMaterial(f);
        fixtures.Add(f);
        distanceProxies.Add(null);
    }

    /// <summary>The library's distance proxy of one child of one of this collider's fixtures; the shapes never change once made.</summary>
    internal DistanceProxy DistanceProxyOf(Fixture f, int child)
    {
        int i = fixtures.IndexOf(f);
        DistanceProxy[] made = distanceProxies[i] ??= MakeProxies(f.Shape);
        return made[child];
    }

    private static DistanceProxy[] MakeProxies(Shape shape)
    {
        var made = new DistanceProxy[shape.ChildCount];
        for (int i = 0; i < made.Length; i++) made[i] = new DistanceProxy(shape, i);
        return made;
    }

    internal static long PairKey(Collider2D a, Collider2D b)
    {
        uint x = (uint)a.instanceId, y = (uint)b.instanceId;
        return x < y ? ((long)x << 32) | y : ((long)y << 32) | x;
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        world = PhysicsWorld2D.Current;
        world.QueueRefresh(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        Detach();
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        world?.matrix.Forget(this);
    }

    internal override void OnTransformChanged()
    {
        if (running && !refreshPending && world is not null && !world.writingBack) world.QueueRefresh(this);
    }

    internal override void OnLayerChanged()
    {
        if (fixtures.Count > 0) ApplyFilter();
    }

    /// <summary>Joins the right body and rebuilds the fixtures when the frame changed; called by the world's sync.</summary>
    internal void Refresh()
    {
        refreshPending = false;
        if (!running || destroyed)
        {
            Detach();
            return;
        }
        Rigidbody2D? rb = FindBody();
        if (rb is null) PlaceOwnStaticBody();
        Body target = rb is not null ? rb.body! : ownStaticBody!;
        if (target != body)
        {
            RemoveFixtures();
            if (attachedBody is not null) LeaveBody();
            if (rb is not null && ownStaticBody is not null) DropOwnStaticBody();
            body = target;
            attachedBody = rb;
            rb?.colliders.Add(this);
            world!.AddCollider(this);
            Build(FrameNow());
            return;
        }
        ShapeFrame now = FrameNow();
        if (!now.NearlyEquals(frame)) Build(now);
    }

    /// <summary>Takes the collider out of the simulation.</summary>
    internal void Detach()
    {
        if (body is null) return;
        RemoveFixtures();
        if (attachedBody is not null) LeaveBody();
        if (ownStaticBody is not null) DropOwnStaticBody();
        body = null;
        world!.RemoveCollider(this);
    }

    /// <summary>Rebuilds the fixtures now: a shape value changed, or an ignored pair did and the library must pair them afresh.</summary>
    internal void Rebuild()
    {
        if (body is not null) Build(frame);
    }

    internal void ApplyFilter()
    {
        int layer = gameObject.layer;
        foreach (Fixture f in fixtures)
        {
            f.CollisionCategories = world!.matrix.CategoryOf(layer);
            f.CollidesWith = world.matrix.MaskOf(layer);
        }
    }

    internal void ApplyMaterial()
    {
        if (fixtures.Count == 0) return;
        foreach (Fixture f in fixtures) SetMaterial(f);
        // Contacts keep the mix made when they began; remix the ones this collider is in.
        for (ContactEdge? e = body!.ContactList; e is not null; e = e.Next)
        {
            Contact c = e.Contact;
            if (c.FixtureA.Tag != this && c.FixtureB.Tag != this) continue;
            c.ResetFriction();
            c.ResetRestitution();
        }
    }

    private void SetMaterial(Fixture f)
    {
        PhysicsMaterial2D? m = sharedMaterialValue ?? attachedBody?.sharedMaterial;
        f.Friction = m?.friction ?? 0.4f;
        f.Restitution = m?.bounciness ?? 0f;
    }

    private void Build(in ShapeFrame f)
    {
        RemoveFixtures();
        frame = f;
        AddShapes(f);
        attachedBody?.QueueMass();
    }

    private ShapeFrame FrameNow() => ShapeFrame.Of(transform, body!.Position, body.Rotation);

    private void RemoveFixtures()
    {
        if (fixtures.Count == 0) return;
        // A body already taken out of the library's world has lost its proxies and contacts with it.
        foreach (Fixture f in fixtures)
            if (f.Body?.World is not null) f.Body.Remove(f);
        fixtures.Clear();
        distanceProxies.Clear();
        attachedBody?.QueueMass();
    }

    private void LeaveBody()
    {
        attachedBody!.colliders.Remove(this);
        attachedBody = null;
    }

    /// <summary>Makes or moves the static body a collider without a rigidbody holds.</summary>
    private void PlaceOwnStaticBody()
    {
        Vector3 p = transform.position;
        var position = new AVector2(p.x, p.y);
        float angle = AetherMath.ZAngle(transform);
        if (ownStaticBody is null) ownStaticBody = world!.world.CreateBody(position, angle, BodyType.Static);
        else if (ownStaticBody.Position != position || ownStaticBody.Rotation != angle)
        {
            world!.WakeTouching(ownStaticBody);
            ownStaticBody.SetTransform(position, angle);
        }
    }

    private void DropOwnStaticBody()
    {
        world!.DestroyBody(ownStaticBody!);
        ownStaticBody = null;
    }

    /// <summary>The nearest active body on this object or a parent.</summary>
    private Rigidbody2D? FindBody()
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            List<Component> comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D { inWorld: true } rb) return rb;
        }
        return null;
    }
}
