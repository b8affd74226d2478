/*
 * Reduces both shapes to a circle, polygon or single edge, then picks the library's manifold
 * routine for that pairing. The manifold is turned into world-space points and a normal, using the
 * same shape order the routine was given. The routines take mixed pairs in one order only, so some
 * cases hand the shapes over swapped and the normal is flipped back at the end.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Vellimo.Engine;

/// <summary>Contact points between two shapes, for the solid pairs the library does not collide itself.</summary>
internal static class ShapeContact
{
    /// <summary>
    /// One scratch edge for each side, since both shapes may be chains in one call. Child
    /// overwrites them, so their contents hold only until the next call.
    /// </summary>
    private static readonly EdgeShape EdgeA = new(AVector2.Zero, new AVector2(1f, 0f)), EdgeB = new(AVector2.Zero, new AVector2(1f, 0f));

    /// <summary>False when the shapes do not touch; the normal points from shape a to shape b.</summary>
    public static bool Collide(Shape a, int childA, ref ATransform xfA, Shape b, int childB, ref ATransform xfB,
        out AVector2 normal, out FixedArray2<AVector2> points, out int count)
    {
        a = Child(a, childA, EdgeA);
        b = Child(b, childB, EdgeB);
        var m = new Manifold();
        bool swapped = false;
        // Two edges match no case: the manifold stays empty and the pair counts as not touching.
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb): Collision.CollideCircles(ref m, ca, ref xfA, cb, ref xfB); break;
            case (PolygonShape pa, CircleShape cb): Collision.CollidePolygonAndCircle(ref m, pa, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, PolygonShape pb): Collision.CollidePolygonAndCircle(ref m, pb, ref xfB, ca, ref xfA); swapped = true; break;
            case (PolygonShape pa, PolygonShape pb): Collision.CollidePolygons(ref m, pa, ref xfA, pb, ref xfB); break;
            case (EdgeShape ea, CircleShape cb): Collision.CollideEdgeAndCircle(ref m, ea, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, EdgeShape eb): Collision.CollideEdgeAndCircle(ref m, eb, ref xfB, ca, ref xfA); swapped = true; break;
            case (EdgeShape ea, PolygonShape pb): Collision.CollideEdgeAndPolygon(ref m, ea, ref xfA, pb, ref xfB); break;
            case (PolygonShape pa, EdgeShape eb): Collision.CollideEdgeAndPolygon(ref m, eb, ref xfB, pa, ref xfA); swapped = true; break;
        }
        count = m.PointCount;
        if (count == 0)
        {
            normal = default;
            points = default;
            return false;
        }
        // The manifold is stored relative to the shape passed first, so transforms and radii must
        // follow that order. When swapped, the normal comes out from b to a and is negated.
        if (swapped)
        {
            ContactSolver.WorldManifold.Initialize(ref m, ref xfB, b.Radius, ref xfA, a.Radius, out normal, out points);
            normal = -normal;
        }
        else ContactSolver.WorldManifold.Initialize(ref m, ref xfA, a.Radius, ref xfB, b.Radius, out normal, out points);
        return true;
    }

    /// <summary>A chain's child as an edge with its neighbours, so it collides smoothly; other shapes as they are.</summary>
    private static Shape Child(Shape s, int index, EdgeShape scratch)
    {
        if (s is not ChainShape chain) return s;
        Vertices v = chain.Vertices;
        // Child i joins vertices i and i + 1. With 4 vertices, child 0 has no vertex before it and
        // v[2] after; child 2 has v[1] before and none after, as 2 + 2 is not below 4.
        scratch.Set(v[index], v[index + 1]);
        scratch.Radius = chain.Radius;
        scratch.HasVertex0 = index > 0;
        if (index > 0) scratch.Vertex0 = v[index - 1];
        scratch.HasVertex3 = index + 2 < v.Count;
        if (index + 2 < v.Count) scratch.Vertex3 = v[index + 2];
        return scratch;
    }
}
