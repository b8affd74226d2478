/*
 * Adds a single circle fixture, rebuilt through the base class whenever the radius, held at zero
 * or more, is set on a collider with a body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vellimo.Engine;

/// <summary>A circle; a stretched transform scales its radius by the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = MathF.Max(0f, value);
            Rebuild();
        }
    }

    private protected override void AddShapes(in ShapeFrame frame)
    {
        float r = radiusValue * MathF.Max(frame.ScaleX, frame.ScaleY);
        // A radius this close to zero leaves the collider without a fixture.
        if (r < 1e-5f) return;
        AddFixture(new CircleShape(r, 1f) { Position = frame.Apply(offset) });
    }
}
