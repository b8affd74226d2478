namespace Vellimo.Engine;

/// <summary>
/// What a solid contact reports to one side. <see cref="collider"/> is the incoming collider (the other
/// object's), <see cref="otherCollider"/> the receiver's own; contact normals point from the incoming
/// collider towards the receiver, and <see cref="relativeVelocity"/> is the incoming body's velocity
/// relative to the receiver's when the contact began. An exit carries no contact points.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] points;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, Rigidbody2D? rigidbody, Rigidbody2D? otherRigidbody,
        ContactPoint2D[] points, Vector2 relativeVelocity)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.rigidbody = rigidbody;
        this.otherRigidbody = otherRigidbody;
        this.points = points;
        this.relativeVelocity = relativeVelocity;
    }

    public Collider2D collider { get; }
    public Collider2D otherCollider { get; }
    public Rigidbody2D? rigidbody { get; }
    public Rigidbody2D? otherRigidbody { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Vector2 relativeVelocity { get; }
    public int contactCount => points.Length;

    /// <summary>A copy of the contact points.</summary>
    public ContactPoint2D[] contacts => (ContactPoint2D[])points.Clone();

    public ContactPoint2D GetContact(int index) => points[index];

    /// <summary>Copies the points into <paramref name="results"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint2D[] results)
    {
        int n = Math.Min(points.Length, results.Length);
        Array.Copy(points, results, n);
        return n;
    }
}
