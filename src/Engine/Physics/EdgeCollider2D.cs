/*
 * Stores local points and a thickness, whose setters call Rebuild after each change, and from them
 * AddShapes builds one open chain fixture in the frame it is given.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>An open line through points in local space, one chain of edges on the body. It has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] pointsValue = { new(-0.5f, 0f), new(0.5f, 0f) };
    private float edgeRadiusValue;

    public Vector2[] points
    {
        // Hands out a copy, so editing the returned array changes nothing until it is assigned
        // back.
        get => (Vector2[])pointsValue.Clone();
        set
        {
            pointsValue = (Vector2[])value.Clone();
            Rebuild();
        }
    }

    public int pointCount => pointsValue.Length;

    public int edgeCount => Math.Max(0, pointsValue.Length - 1);

    /// <summary>Thickens the line by this much on every side.</summary>
    public float edgeRadius
    {
        get => edgeRadiusValue;
        set
        {
            edgeRadiusValue = MathF.Max(0f, value);
            Rebuild();
        }
    }

    private protected override void AddShapes(in ShapeFrame frame)
    {
        var v = new Vertices(pointsValue.Length);
        // Squared to match LengthSquared below, which saves a square root per point.
        float slop = Settings.LinearSlop * Settings.LinearSlop;
        foreach (Vector2 p in pointsValue)
        {
            AVector2 q = frame.Apply(p + offset);
            // Measured from the last point kept, after scaling, so near-duplicates that would make
            // zero-length edges drop out.
            if (v.Count == 0 || (q - v[^1]).LengthSquared() > slop) v.Add(q);
        }
        if (v.Count < 2) return;
        var chain = new ChainShape(v, false);
        // A round thickness cannot stretch per axis, so the larger scale wins: 0.1 at scales 2 and
        // 3 adds 0.3.
        if (edgeRadiusValue > 0f) chain.Radius = Settings.PolygonRadius + edgeRadiusValue * MathF.Max(frame.ScaleX, frame.ScaleY);
        AddFixture(chain);
    }
}
