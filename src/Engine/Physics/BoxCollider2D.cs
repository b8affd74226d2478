/*
 * Turns a size, an offset and an edge radius into one polygon fixture. The setters store a value
 * and call Rebuild, which reaches AddShapes through the base class only while the collider has a
 * body.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Vellimo.Engine;

/// <summary>A rectangle, optionally with rounded edges that grow it by <see cref="edgeRadius"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.one;
    private float edgeRadiusValue;

    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            Rebuild();
        }
    }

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
        // A box flattened by its size or by the transform has no area to make a polygon from, so
        // it gets no fixture.
        if (MathF.Abs(frame.Determinant * sizeValue.x * sizeValue.y) < 1e-8f) return;
        Vector2 h = sizeValue * 0.5f, o = offset;
        var corners = new Vertices(4)
        {
            frame.Apply(new Vector2(o.x - h.x, o.y - h.y)),
            frame.Apply(new Vector2(o.x + h.x, o.y - h.y)),
            frame.Apply(new Vector2(o.x + h.x, o.y + h.y)),
            frame.Apply(new Vector2(o.x - h.x, o.y + h.y)),
        };
        var shape = new PolygonShape(corners, 1f);
        // The library's own polygon skin is kept and the scaled edge added to it. This comes
        // before AddFixture because shapes stay unchanged once attached.
        if (edgeRadiusValue > 0f) shape.Radius = Settings.PolygonRadius + edgeRadiusValue * MathF.Max(frame.ScaleX, frame.ScaleY);
        AddFixture(shape);
    }
}
