using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// The 2D simulation of one host, over the Aether library. Each fixed step:
///   1. sync: bodies whose transforms code moved are teleported; colliders that were enabled, moved on
///      their body or rescaled join their body and get their fixtures; masses are put back; joints are
///      made or dropped to match their bodies (queries run this too);
///   2. what the library lacks per body: gravity scale, MovePosition targets, frozen axes;
///   3. trigger pairs are tested (the adapter keeps them instead of the library, see SensorContacts), then
///      the library steps (its continuous pass spared where no impact can come, see ContinuousGate); its
///      world is locked meanwhile, so its contacts are only counted;
///   4. moved bodies write their position and z rotation back to their transforms;
///   5. kinematic bodies are tested against static and kinematic colliders, which the library skips;
///   6. contact changes are delivered to behaviours, whose handlers may change anything.
/// The layer matrix and the settings belong to the host, so each host starts from the defaults.
/// </summary>
public sealed class PhysicsWorld2D : EngineSystem
{
    internal readonly World world;
    /// <summary>The static body that joints without a connected body hold on to.</summary>
    internal readonly Body ground;
    internal readonly CollisionMatrix matrix = new();
    internal readonly ContactTracker contacts = new();
    internal readonly WorldQueries queries;
    private readonly KinematicOverlaps overlaps;
    private readonly SensorContacts sensors;
    internal readonly ContinuousGate gate = new();
    private readonly CollisionFilterDelegate pairFilter;

    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Rigidbody2D> kinematic = new();
    private readonly List<Collider2D> colliders = new();
    private readonly List<Joint2D> joints = new();
    private readonly List<Rigidbody2D> teleportQueue = new();
    private readonly List<Collider2D> refreshQueue = new();
    private readonly List<Rigidbody2D> massQueue = new();
    private bool jointsDirty;

    /// <summary>Set while bodies write to their transforms, so the writes are not taken for teleports.</summary>
    internal bool writingBack;

    public bool queriesHitTriggers = true;
    public bool queriesStartInColliders = true;

    public bool reuseCollisionCallbacks
    {
        get => contacts.ReuseCollisions;
        set => contacts.ReuseCollisions = value;
    }

    public PhysicsWorld2D()
    {
        world = new World(gate.BroadPhase) { Gravity = new AVector2(0f, -9.81f) };
        gate.Attach(world);
        ground = world.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        world.ContactManager.BeginContact = contacts.OnBegin;
        world.ContactManager.EndContact = contacts.OnEnd;
        queries = new WorldQueries(this, world);
        overlaps = new KinematicOverlaps(world, matrix, contacts);
        sensors = new SensorContacts(world, matrix, contacts);
        pairFilter = matrix.AllowsContact;
    }

    /// <summary>The simulation of the running host.</summary>
    public static PhysicsWorld2D Current => GameHost.Current.System<PhysicsWorld2D>();

    public override int Order => -100;

    public Vector2 gravity
    {
        get => world.Gravity.ToEngine();
        set => world.Gravity = value.ToAether();
    }

    public override void FixedStep(float dt) => Step(dt);

    public override void Shutdown() => world.Clear();

    internal void Step(float dt)
    {
        Sync();
        AVector2 g = world.Gravity;
        for (int i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(dt, g);
        sensors.Step();
        try { world.Step(dt); }
        finally { gate.Release(); }
        kinematic.Clear();
        writingBack = true;
        try
        {
            for (int i = 0; i < bodies.Count; i++)
            {
                Rigidbody2D rb = bodies[i];
                rb.AfterStep();
                if (rb.body!.BodyType == BodyType.Kinematic && rb.body.Enabled) kinematic.Add(rb);
            }
        }
        finally { writingBack = false; }
        overlaps.Run(kinematic);
        contacts.Deliver();
    }

    /// <summary>Applies what changed since the last step: teleports, colliders, masses, joints.</summary>
    internal void Sync()
    {
        for (int i = 0; i < teleportQueue.Count; i++)
        {
            Rigidbody2D rb = teleportQueue[i];
            rb.teleportPending = false;
            if (rb.inWorld) rb.TeleportToTransform();
        }
        teleportQueue.Clear();
        for (int i = 0; i < refreshQueue.Count; i++) refreshQueue[i].Refresh();
        refreshQueue.Clear();
        for (int i = 0; i < massQueue.Count; i++) massQueue[i].ApplyMass();
        massQueue.Clear();
        if (!jointsDirty) return;
        jointsDirty = false;
        for (int i = 0; i < joints.Count; i++) joints[i].Reconcile();
    }

    /// <summary>
    /// Fills <paramref name="shapes"/> with every collider part in world space; outline points go to
    /// <paramref name="points"/>. Both lists are cleared first.
    /// </summary>
    public void DebugShapes(List<DebugShape2D> shapes, List<Vector2> points)
    {
        Sync();
        shapes.Clear();
        points.Clear();
        foreach (Collider2D c in colliders)
            foreach (Fixture f in c.fixtures)
            {
                f.Body.GetTransform(out ATransform xf);
                int first = points.Count;
                switch (f.Shape)
                {
                    case CircleShape circle:
                        shapes.Add(new DebugShape2D(c, DebugShapeKind.Circle, ATransform.Multiply(circle.Position, ref xf).ToEngine(), circle.Radius, first, 0));
                        continue;
                    case PolygonShape polygon:
                        foreach (AVector2 v in polygon.Vertices) points.Add(ATransform.Multiply(v, ref xf).ToEngine());
                        shapes.Add(new DebugShape2D(c, DebugShapeKind.Polygon, xf.p.ToEngine(), 0f, first, points.Count - first));
                        continue;
                    case ChainShape chain:
                        foreach (AVector2 v in chain.Vertices) points.Add(ATransform.Multiply(v, ref xf).ToEngine());
                        shapes.Add(new DebugShape2D(c, DebugShapeKind.Polyline, xf.p.ToEngine(), 0f, first, points.Count - first));
                        continue;
                }
            }
    }

    internal void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a), "a layer is 0 to 31");
        matrix.IgnoreLayers(a, b, ignore);
        foreach (Collider2D c in colliders)
        {
            int layer = c.gameObject.layer;
            if (layer == a || layer == b) c.ApplyFilter();
        }
    }

    internal void IgnoreCollision(Collider2D a, Collider2D b, bool ignore)
    {
        if (!matrix.IgnorePair(a, b, ignore)) return;
        world.ContactManager.ContactFilter = matrix.HasIgnoredPairs ? pairFilter : null;
        // Fresh fixtures make the library drop or make the pair's contacts under the new rule.
        a.Rebuild();
        b.Rebuild();
    }

    internal void AddBody(Rigidbody2D rb)
    {
        if (rb.worldIndex < 0)
        {
            rb.worldIndex = bodies.Count;
            bodies.Add(rb);
        }
        QueueSubtreeColliders(rb.transform);
        jointsDirty = true;
    }

    internal void RemoveBody(Rigidbody2D rb)
    {
        if (rb.worldIndex >= 0)
        {
            SwapRemove(bodies, rb.worldIndex, (r, i) => r.worldIndex = i);
            rb.worldIndex = -1;
        }
        foreach (Collider2D c in rb.colliders) QueueRefresh(c);
        jointsDirty = true;
    }

    internal void DestroyBody(Body b)
    {
        if (b.World is not null) world.Remove(b);
    }

    internal void AddCollider(Collider2D c)
    {
        if (c.worldIndex >= 0) return;
        c.worldIndex = colliders.Count;
        colliders.Add(c);
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (c.worldIndex < 0) return;
        SwapRemove(colliders, c.worldIndex, (x, i) => x.worldIndex = i);
        c.worldIndex = -1;
    }

    internal void AddJoint(Joint2D j)
    {
        if (j.worldIndex < 0)
        {
            j.worldIndex = joints.Count;
            joints.Add(j);
        }
        jointsDirty = true;
    }

    internal void RemoveJoint(Joint2D j)
    {
        if (j.worldIndex < 0) return;
        SwapRemove(joints, j.worldIndex, (x, i) => x.worldIndex = i);
        j.worldIndex = -1;
    }

    internal void MarkJointsDirty() => jointsDirty = true;

    internal void QueueTeleport(Rigidbody2D rb)
    {
        rb.teleportPending = true;
        teleportQueue.Add(rb);
    }

    internal void QueueRefresh(Collider2D c)
    {
        if (c.refreshPending) return;
        c.refreshPending = true;
        refreshQueue.Add(c);
    }

    internal void QueueMass(Rigidbody2D rb) => massQueue.Add(rb);

    /// <summary>Writes a body moved by code straight to its transform.</summary>
    internal void WriteBack(Rigidbody2D rb)
    {
        writingBack = true;
        try { rb.WriteToTransform(); }
        finally { writingBack = false; }
    }

    /// <summary>The library does not wake what rests on a body that is teleported; a moved support must not leave its load floating.</summary>
    internal void WakeTouching(Body b)
    {
        for (ContactEdge? e = b.ContactList; e is not null; e = e.Next)
            if (e.Other.BodyType != BodyType.Static) e.Other.Awake = true;
        sensors.WakeOthers(b);
    }

    /// <summary>A body that arrives takes over the colliders below it that have no nearer body.</summary>
    private void QueueSubtreeColliders(Transform t)
    {
        List<Component> comps = t.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D { running: true } c) QueueRefresh(c);
        for (int i = 0; i < t.children.Count; i++) QueueSubtreeColliders(t.children[i]);
    }

    private static void SwapRemove<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
