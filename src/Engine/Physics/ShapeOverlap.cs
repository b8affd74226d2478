using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// Whether two colliders' fixture children overlap, decided exactly as the library's own overlap test decides
/// it (the distance between the shapes, radii included, is all but zero). The library builds both shapes'
/// distance proxies afresh for every test, two small arrays each time; here each collider keeps its
/// fixtures' proxies, so a test allocates nothing. Two circles, the pairs of a pool of liquid, skip the
/// general routine for the few steps it takes with two one-point shapes.
/// </summary>
internal static class ShapeOverlap
{
    private const float Touching = 10f * Settings.Epsilon;

    public static bool Test(Fixture a, int childA, ref ATransform xfA, Fixture b, int childB, ref ATransform xfB)
    {
        if (a.Shape is CircleShape ca && b.Shape is CircleShape cb) return Circles(ca, ref xfA, cb, ref xfB);
        var input = new DistanceInput
        {
            ProxyA = ((Collider2D)a.Tag).DistanceProxyOf(a, childA),
            ProxyB = ((Collider2D)b.Tag).DistanceProxyOf(b, childB),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        return output.Distance < Touching;
    }

    /// <summary>The distance routine's own arithmetic for two circles: centres to world space, their distance, less the radii.</summary>
    private static bool Circles(CircleShape a, ref ATransform xfA, CircleShape b, ref ATransform xfB)
    {
        AVector2 centreA = ATransform.Multiply(a.Position, ref xfA), centreB = ATransform.Multiply(b.Position, ref xfB);
        float distance = (centreA - centreB).Length(), radii = a.Radius + b.Radius;
        // As the routine decides it: only what is farther than the radii (and than its epsilon) can be apart.
        if (distance > radii && distance > Settings.Epsilon) return distance - radii < Touching;
        return true;
    }
}
