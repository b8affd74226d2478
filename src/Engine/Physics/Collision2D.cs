namespace Vellimo.Engine;

/// <summary>
/// What a solid contact reports to one side. <see cref="collider"/> is the incoming collider (the other
/// object's), <see cref="otherCollider"/> the receiver's own; contact normals point from the incoming
/// collider towards the receiver, and <see cref="relativeVelocity"/> is the incoming body's velocity
/// relative to the receiver's when the contact began. An exit carries no contact points. With
/// <see cref="Physics2D.reuseCollisionCallbacks"/> on, one instance is refilled for every report, so it
/// holds its values only during the handler's call.
/// </summary>
public sealed class Collision2D
{
    // A contact has at most two points.
    private readonly ContactPoint2D[] points = new ContactPoint2D[2];
    private int pointCount;

    internal Collision2D() { }

    public Collider2D collider { get; private set; } = null!;
    public Collider2D otherCollider { get; private set; } = null!;
    public Rigidbody2D? rigidbody { get; private set; }
    public Rigidbody2D? otherRigidbody { get; private set; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Vector2 relativeVelocity { get; private set; }
    public int contactCount => pointCount;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint2D[] contacts => points.AsSpan(0, pointCount).ToArray();

    public ContactPoint2D GetContact(int index)
        => (uint)index < (uint)pointCount ? points[index] : throw new IndexOutOfRangeException($"contact {index} of {pointCount}");

    /// <summary>Copies the points into <paramref name="results"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint2D[] results)
    {
        int n = Math.Min(pointCount, results.Length);
        Array.Copy(points, results, n);
        return n;
    }

    /// <summary>Fills the report; its points follow with <see cref="AddPoint"/>.</summary>
    internal void Set(Collider2D collider, Collider2D otherCollider, Rigidbody2D? rigidbody, Rigidbody2D? otherRigidbody, Vector2 relativeVelocity)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.rigidbody = rigidbody;
        this.otherRigidbody = otherRigidbody;
        this.relativeVelocity = relativeVelocity;
        Array.Clear(points);
        pointCount = 0;
    }

    internal void AddPoint(ContactPoint2D point) => points[pointCount++] = point;
}
