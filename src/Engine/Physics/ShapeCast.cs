using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// Sweeps a circle against one shape by conservative advancement: the circle may always move as far as the
/// gap between it and the shape, so it steps by the gap until it touches or passes the end of the cast.
/// </summary>
internal static class ShapeCast
{
    private const int MaxSteps = 32;
    private const float Contact = 0.001f;

    /// <summary>
    /// Casts <paramref name="circle"/> (centred on its origin) from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/>. <paramref name="startsInside"/> is set when it touches the shape at once.
    /// </summary>
    public static bool Circle(CircleShape circle, AVector2 origin, AVector2 direction, float maxDistance,
        Shape shape, int child, ref ATransform xf, out float distance, out AVector2 point, out AVector2 normal, out bool startsInside)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(circle, 0),
            ProxyB = new DistanceProxy(shape, child),
            TransformB = xf,
            UseRadii = false,
        };
        float radii = circle.Radius + shape.Radius;
        float t = 0f;
        for (int step = 0; step < MaxSteps && t <= maxDistance; step++)
        {
            AVector2 centre = origin + direction * t;
            input.TransformA = new ATransform(centre, 0f);
            Distance.ComputeDistance(out DistanceOutput output, out _, input);
            float gap = output.Distance - radii;
            if (gap > Contact)
            {
                t += gap;
                continue;
            }
            distance = t;
            startsInside = step == 0;
            if (output.Distance < Settings.Epsilon)
            {
                normal = -direction;
                point = centre;
            }
            else
            {
                normal = output.PointA - output.PointB;
                normal.Normalize();
                point = output.PointB + normal * shape.Radius;
            }
            return true;
        }
        distance = 0f;
        point = normal = default;
        startsInside = false;
        return false;
    }
}
