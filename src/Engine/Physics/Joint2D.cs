using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vellimo.Engine;

/// <summary>
/// Binds the body on this object to <see cref="connectedBody"/>, or to the world when there is none. The
/// library joint exists while the joint is enabled and both bodies are active: it is made at the next step
/// or query once they are, and goes when either body is deactivated or destroyed (it comes back with them).
/// </summary>
public abstract class Joint2D : Behaviour
{
    private Rigidbody2D? connectedBodyValue;
    private bool enableCollisionValue;

    [NonSerialized] internal Joint? joint;
    [NonSerialized] internal PhysicsWorld2D? world;
    [NonSerialized] internal int worldIndex = -1;

    /// <summary>The other body; null joins this body to the world.</summary>
    public Rigidbody2D? connectedBody
    {
        get => connectedBodyValue;
        set
        {
            connectedBodyValue = value;
            Rebuild();
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool enableCollision
    {
        get => enableCollisionValue;
        set
        {
            enableCollisionValue = value;
            Rebuild();
        }
    }

    public Rigidbody2D? attachedRigidbody => GetComponent<Rigidbody2D>();

    internal override void InternalEnable()
    {
        base.InternalEnable();
        world = PhysicsWorld2D.Current;
        world.AddJoint(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        Release();
        world!.RemoveJoint(this);
    }

    /// <summary>The library joint between the two bodies, anchored as this joint says.</summary>
    private protected abstract Joint Create(Body own, Body other);

    /// <summary>Drops the library joint so the next sync makes it again with the new settings.</summary>
    private protected void Rebuild()
    {
        if (joint is null) return;
        Release();
        world!.MarkJointsDirty();
    }

    /// <summary>Makes or drops the library joint to match the bodies; called by the world's sync.</summary>
    internal void Reconcile()
    {
        Rigidbody2D? own = attachedRigidbody;
        Rigidbody2D? other = connectedBodyValue;
        bool wanted = running && own is { inWorld: true } && (other is null || (other.IsAlive() && other.inWorld && other != own));
        bool live = joint is { World: not null };
        if (live && !wanted) Release();
        else if (!live && wanted)
        {
            joint = Create(own!.body!, other?.body ?? world!.ground);
            joint.CollideConnected = enableCollisionValue;
            joint.Tag = this;
            world!.world.Add(joint);
        }
    }

    private void Release()
    {
        if (joint is { World: not null }) joint.World.Remove(joint);
        joint = null;
    }
}
