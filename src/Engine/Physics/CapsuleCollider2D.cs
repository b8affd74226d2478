/*
 * Builds a capsule from up to three fixtures: a box for the straight part and a circle at each
 * end. AddShapes runs again after each change of size or direction while the collider has a body,
 * and works in body units from the frame's scale and angle.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>A rectangle with round ends along <see cref="direction"/>: one box and two circles on the body.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 sizeValue = new(0.5f, 1f);
    private CapsuleDirection2D directionValue;

    public Vector2 size
    {
        get => sizeValue;
        set
        {
            sizeValue = value;
            Rebuild();
        }
    }

    public CapsuleDirection2D direction
    {
        get => directionValue;
        set
        {
            directionValue = value;
            Rebuild();
        }
    }

    private protected override void AddShapes(in ShapeFrame frame)
    {
        // Sized in body units along the frame's axes, so a stretched transform keeps the ends round.
        float width = MathF.Abs(sizeValue.x) * frame.ScaleX, height = MathF.Abs(sizeValue.y) * frame.ScaleY;
        bool vertical = directionValue == CapsuleDirection2D.Vertical;
        float across = vertical ? width : height, along = vertical ? height : width;
        // The extent across the long axis fixes the radius; the default size 0.5 by 1, unscaled
        // and vertical, gives r = 0.25.
        float r = across * 0.5f;
        if (r < 1e-5f) return;
        AVector2 center = frame.Apply(offset);
        // The axis starts along the frame's x; a vertical capsule needs a quarter turn more.
        float angle = frame.Angle + (vertical ? MathF.PI * 0.5f : 0f);
        var axis = new AVector2(MathF.Cos(angle), MathF.Sin(angle));
        // Distance from the centre to each end circle's centre, here 0.5 - 0.25 = 0.25 for the
        // default size. It is held at 0 when the capsule is wider than long.
        float half = MathF.Max(0f, along * 0.5f - r);
        // With no straight part left, one circle is enough, and a box without length would be
        // degenerate.
        if (half < 1e-5f)
        {
            AddFixture(new CircleShape(r, 1f) { Position = center });
            return;
        }
        var side = new AVector2(-axis.Y, axis.X);
        var box = new Vertices(4)
        {
            center - axis * half - side * r,
            center + axis * half - side * r,
            center + axis * half + side * r,
            center - axis * half + side * r,
        };
        AddFixture(new PolygonShape(box, 1f));
        AddFixture(new CircleShape(r, 1f) { Position = center + axis * half });
        AddFixture(new CircleShape(r, 1f) { Position = center - axis * half });
    }
}
