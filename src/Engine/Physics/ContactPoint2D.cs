namespace Vellimo.Engine;

/// <summary>One point where two colliders touch, seen from <see cref="otherCollider"/>: the normal points away from <see cref="collider"/>.</summary>
public readonly struct ContactPoint2D
{
    internal ContactPoint2D(Vector2 point, Vector2 normal, Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity)
    {
        this.point = point;
        this.normal = normal;
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.relativeVelocity = relativeVelocity;
    }

    public Vector2 point { get; }
    public Vector2 normal { get; }
    /// <summary>The incoming collider.</summary>
    public Collider2D collider { get; }
    /// <summary>The collider whose handler receives this point.</summary>
    public Collider2D otherCollider { get; }
    public Vector2 relativeVelocity { get; }
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;
}
