namespace Vellimo.Engine;

/// <summary>
/// One collider part in world space, for drawing colliders over the scene. Outlines are the points
/// <see cref="firstPoint"/> to <see cref="firstPoint"/> + <see cref="pointCount"/> − 1 of the points list
/// filled alongside; circles use <see cref="center"/> and <see cref="radius"/>.
/// </summary>
public readonly struct DebugShape2D
{
    internal DebugShape2D(Collider2D collider, DebugShapeKind kind, Vector2 center, float radius, int firstPoint, int pointCount)
    {
        this.collider = collider;
        this.kind = kind;
        this.center = center;
        this.radius = radius;
        this.firstPoint = firstPoint;
        this.pointCount = pointCount;
    }

    public Collider2D collider { get; }
    public DebugShapeKind kind { get; }
    public Vector2 center { get; }
    public float radius { get; }
    public int firstPoint { get; }
    public int pointCount { get; }
}
