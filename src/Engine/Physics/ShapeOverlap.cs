using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>
/// Whether two colliders' fixture children overlap, decided exactly as the library's own overlap test decides
/// it (the distance between the shapes, radii included, is all but zero). The library builds both shapes'
/// distance proxies afresh for every test, two small arrays each time; here each collider keeps its
/// fixtures' proxies, so a test allocates nothing.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Fixture a, int childA, ref ATransform xfA, Fixture b, int childB, ref ATransform xfB)
    {
        var input = new DistanceInput
        {
            ProxyA = ((Collider2D)a.Tag).DistanceProxyOf(a, childA),
            ProxyB = ((Collider2D)b.Tag).DistanceProxyOf(b, childB),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        return output.Distance < 10f * Settings.Epsilon;
    }
}
