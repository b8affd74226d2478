using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// Puts an object under the simulation. The colliders on the object and on its children (down to a
/// child with a body of its own) form this body. Settings live here and are pushed to the library's
/// body, which exists from the first activation to destruction and leaves the simulation while the
/// object is inactive; a velocity set before then is applied when the body is made.
/// The transform and the body follow each other: code that moves the transform teleports the body at
/// the next step, and each step writes the body's position and z rotation back to the transform.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D bodyTypeValue;
    private bool simulatedValue = true;
    private float massValue = 1f;
    private float gravityScaleValue = 1f;
    private float dragValue;
    private float angularDragValue = 0.05f;
    private RigidbodyConstraints2D constraintsValue;
    private PhysicsMaterial2D? sharedMaterialValue;

    public RigidbodyInterpolation2D interpolation;

    /// <summary>Solid contacts with static and kinematic colliders are reported too (triggers always are).</summary>
    public bool useFullKinematicContacts;

    [NonSerialized] internal Body? body;
    [NonSerialized] internal PhysicsWorld2D? world;
    [NonSerialized] internal bool inWorld;
    [NonSerialized] internal int worldIndex = -1;
    [NonSerialized] internal bool teleportPending, massPending;
    [NonSerialized] internal readonly List<Collider2D> colliders = new(2);
    [NonSerialized] private Vector2 pendingVelocity;
    [NonSerialized] private float pendingAngularVelocity;
    // Where the body was last written to the transform, so resting bodies skip the write.
    [NonSerialized] private AVector2 writtenPosition;
    [NonSerialized] private float writtenAngle;
    [NonSerialized] private bool moveToPosition, moveToRotation;
    [NonSerialized] private AVector2 positionTarget, velocityBeforeMove;
    [NonSerialized] private float rotationTarget, angularVelocityBeforeMove;
    [NonSerialized] private AVector2 positionBeforeStep;

    public RigidbodyType2D bodyType
    {
        get => bodyTypeValue;
        set
        {
            if (bodyTypeValue == value) return;
            bodyTypeValue = value;
            if (body is null) return;
            body.BodyType = ToLibrary(value);
            ApplyMass();
            // The library drops the body's contacts on a type change; pair them again at once so the
            // next step finds them touching and no exit and enter are reported.
            body.SetTransform(body.Position, body.Rotation);
        }
    }

    public bool isKinematic
    {
        get => bodyTypeValue == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Off: the body and its colliders leave the simulation and the queries, keeping their state.</summary>
    public bool simulated
    {
        get => simulatedValue;
        set
        {
            if (simulatedValue == value) return;
            simulatedValue = value;
            if (body is null || !inWorld) return;
            body.Enabled = value;
            world!.MarkJointsDirty();
        }
    }

    /// <summary>The body's mass, whatever its colliders' sizes; their shapes only place the centre of mass.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = MathF.Max(value, 0.0001f);
            if (body is not null) ApplyMass();
        }
    }

    public float gravityScale
    {
        get => gravityScaleValue;
        set
        {
            gravityScaleValue = value;
            if (body is not null) body.IgnoreGravity = value == 0f;
        }
    }

    public float drag
    {
        get => dragValue;
        set
        {
            dragValue = value;
            if (body is not null) body.LinearDamping = value;
        }
    }

    public float angularDrag
    {
        get => angularDragValue;
        set
        {
            angularDragValue = value;
            if (body is not null) body.AngularDamping = value;
        }
    }

    public RigidbodyConstraints2D constraints
    {
        get => constraintsValue;
        set
        {
            constraintsValue = value;
            if (body is null) return;
            body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
            ApplyMass();
        }
    }

    public bool freezeRotation
    {
        get => (constraintsValue & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? constraintsValue | RigidbodyConstraints2D.FreezeRotation : constraintsValue & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The material of this body's colliders that have none of their own.</summary>
    public PhysicsMaterial2D? sharedMaterial
    {
        get => sharedMaterialValue;
        set
        {
            sharedMaterialValue = value;
            foreach (Collider2D c in colliders) c.ApplyMaterial();
        }
    }

    public Vector2 velocity
    {
        get => body is not null ? body.LinearVelocity.ToEngine() : pendingVelocity;
        set
        {
            if (body is not null) body.LinearVelocity = value.ToAether();
            else pendingVelocity = value;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => body is not null ? body.AngularVelocity * Mathf.Rad2Deg : pendingAngularVelocity;
        set
        {
            if (body is not null) body.AngularVelocity = value * Mathf.Deg2Rad;
            else pendingAngularVelocity = value;
        }
    }

    /// <summary>The body's position; setting it moves body and transform at once.</summary>
    public Vector2 position
    {
        get => body is not null ? body.Position.ToEngine() : (Vector2)transform.position;
        set
        {
            if (body is null)
            {
                transform.position = new Vector3(value.x, value.y, transform.position.z);
                return;
            }
            body.SetTransform(value.ToAether(), body.Rotation);
            world!.WriteBack(this);
        }
    }

    /// <summary>The body's angle in degrees; setting it turns body and transform at once.</summary>
    public float rotation
    {
        get => (body is not null ? body.Rotation : AetherMath.ZAngle(transform)) * Mathf.Rad2Deg;
        set
        {
            if (body is null)
            {
                transform.rotation = Quaternion.Euler(0f, 0f, value);
                return;
            }
            body.SetTransform(body.Position, value * Mathf.Deg2Rad);
            world!.WriteBack(this);
        }
    }

    public Vector2 worldCenterOfMass => body is not null ? body.WorldCenter.ToEngine() : (Vector2)transform.position;

    /// <summary>Moves the body to <paramref name="target"/> over the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 target)
    {
        moveToPosition = true;
        positionTarget = target.ToAether();
    }

    /// <summary>Turns the body to <paramref name="angle"/> degrees over the next step.</summary>
    public void MoveRotation(float angle)
    {
        moveToRotation = true;
        rotationTarget = angle * Mathf.Deg2Rad;
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether());
        else body.ApplyForce(force.ToAether(), body.WorldCenter);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether(), point.ToAether());
        else body.ApplyForce(force.ToAether(), point.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body is null) return;
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque);
        else body.ApplyTorque(torque);
    }

    public void WakeUp()
    {
        if (body is not null) body.Awake = true;
    }

    public void Sleep()
    {
        if (body is not null) body.Awake = false;
    }

    public bool IsSleeping() => body is not null && !body.Awake;

    public bool IsAwake() => body is not null && body.Awake;

    internal override void InternalEnable()
    {
        world = PhysicsWorld2D.Current;
        if (body is null) CreateBody();
        else TeleportToTransform();
        inWorld = true;
        body!.Enabled = simulatedValue;
        world.AddBody(this);
    }

    internal override void InternalDisable()
    {
        if (!inWorld) return;
        inWorld = false;
        body!.Enabled = false;
        world!.RemoveBody(this);
    }

    internal override void InternalDestroy()
    {
        if (body is null) return;
        world!.DestroyBody(body);
        body = null;
    }

    internal override void OnTransformChanged()
    {
        if (inWorld && !teleportPending && !world!.writingBack) world.QueueTeleport(this);
    }

    private void CreateBody()
    {
        Vector3 p = transform.position;
        float angle = AetherMath.ZAngle(transform);
        Body b = world!.world.CreateBody(new AVector2(p.x, p.y), angle, ToLibrary(bodyTypeValue));
        b.Tag = this;
        b.LinearDamping = dragValue;
        b.AngularDamping = angularDragValue;
        b.IgnoreGravity = gravityScaleValue == 0f;
        b.FixedRotation = (constraintsValue & RigidbodyConstraints2D.FreezeRotation) != 0;
        b.LinearVelocity = pendingVelocity.ToAether();
        b.AngularVelocity = pendingAngularVelocity * Mathf.Deg2Rad;
        body = b;
        writtenPosition = b.Position;
        writtenAngle = angle;
        ApplyMass();
    }

    /// <summary>Puts the body where code moved the transform, keeping its velocity, and wakes it and what it touched.</summary>
    internal void TeleportToTransform()
    {
        Vector3 p = transform.position;
        var position = new AVector2(p.x, p.y);
        float angle = AetherMath.ZAngle(transform);
        Body b = body!;
        world!.WakeTouching(b);
        b.SetTransform(position, angle);
        if (b.BodyType != BodyType.Static) b.Awake = true;
        writtenPosition = position;
        writtenAngle = angle;
    }

    internal void QueueMass()
    {
        if (massPending || world is null) return;
        massPending = true;
        world.QueueMass(this);
    }

    /// <summary>
    /// The library recomputes mass from its fixtures whenever they or the body type change; this puts back
    /// the set mass, scaling the shapes' rotational inertia with it.
    /// </summary>
    internal void ApplyMass()
    {
        massPending = false;
        Body? b = body;
        if (b is null || b.BodyType != BodyType.Dynamic) return;
        float shapeMass = b.Mass, shapeInertia = b.Inertia;
        b.Mass = massValue;
        if (shapeMass > 0f && shapeInertia > 0f) b.Inertia = shapeInertia * (massValue / shapeMass);
    }

    /// <summary>Forces the library has no setting for, moves asked for this step, and frozen axes.</summary>
    internal void BeforeStep(float dt, AVector2 gravity)
    {
        Body b = body!;
        if (!b.Enabled || b.BodyType == BodyType.Static)
        {
            moveToPosition = moveToRotation = false;
            return;
        }
        // Sleeping bodies get no gravity, so pushing them would keep them awake for ever.
        if (b.BodyType == BodyType.Dynamic && gravityScaleValue != 1f && gravityScaleValue != 0f && b.Awake)
            b.ApplyForce(gravity * ((gravityScaleValue - 1f) * b.Mass), b.WorldCenter);
        if (moveToPosition)
        {
            velocityBeforeMove = b.LinearVelocity;
            b.LinearVelocity = (positionTarget - b.Position) * (1f / dt);
        }
        if (moveToRotation)
        {
            angularVelocityBeforeMove = b.AngularVelocity;
            b.AngularVelocity = (rotationTarget - b.Rotation) / dt;
        }
        if ((constraintsValue & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            positionBeforeStep = b.Position;
            b.LinearVelocity = FreezeAxes(b.LinearVelocity);
        }
    }

    /// <summary>Ends this step's moves, holds frozen axes, and writes a moved body to its transform.</summary>
    internal void AfterStep()
    {
        Body b = body!;
        if (moveToPosition)
        {
            moveToPosition = false;
            b.LinearVelocity = velocityBeforeMove;
        }
        if (moveToRotation)
        {
            moveToRotation = false;
            b.AngularVelocity = angularVelocityBeforeMove;
        }
        if ((constraintsValue & RigidbodyConstraints2D.FreezePosition) != 0 && b.BodyType != BodyType.Static)
        {
            AVector2 p = b.Position;
            var held = new AVector2(
                (constraintsValue & RigidbodyConstraints2D.FreezePositionX) != 0 ? positionBeforeStep.X : p.X,
                (constraintsValue & RigidbodyConstraints2D.FreezePositionY) != 0 ? positionBeforeStep.Y : p.Y);
            if (held != p) b.SetTransformIgnoreContacts(ref held, b.Rotation);
            b.LinearVelocity = FreezeAxes(b.LinearVelocity);
        }
        WriteToTransform();
    }

    /// <summary>Writes the body's pose to the transform when it moved; the caller keeps that from counting as a teleport.</summary>
    internal void WriteToTransform()
    {
        Body b = body!;
        AVector2 p = b.Position;
        float angle = b.Rotation;
        if (p == writtenPosition && angle == writtenAngle) return;
        Transform t = transform;
        if (angle != writtenAngle) t.rotation = Quaternion.Euler(0f, 0f, angle * Mathf.Rad2Deg);
        if (p != writtenPosition) t.position = new Vector3(p.X, p.Y, t.position.z);
        writtenPosition = p;
        writtenAngle = angle;
    }

    private AVector2 FreezeAxes(AVector2 v) => new(
        (constraintsValue & RigidbodyConstraints2D.FreezePositionX) != 0 ? 0f : v.X,
        (constraintsValue & RigidbodyConstraints2D.FreezePositionY) != 0 ? 0f : v.Y);

    private static BodyType ToLibrary(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
