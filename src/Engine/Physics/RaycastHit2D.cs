namespace Vellimo.Engine;

/// <summary>
/// What a cast hit: true when it hit something. A cast that starts inside a collider hits it at distance 0
/// with the normal against the cast's direction. <see cref="centroid"/> is where a cast circle's centre was.
/// </summary>
public struct RaycastHit2D
{
    public Collider2D? collider { get; internal set; }
    public Vector2 point;
    public Vector2 normal;
    public Vector2 centroid;
    public float distance;
    /// <summary>The distance as a share of the cast's length.</summary>
    public float fraction;

    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;
    public readonly Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
