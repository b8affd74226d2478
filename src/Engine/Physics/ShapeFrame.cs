using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>
/// The map from a collider's local space to its body's: the collider transform's world matrix (scale,
/// mirroring, rotation and its offset from the body) with the body's position and rotation taken out.
/// Shapes are built through it, and rebuilt when it changes.
/// </summary>
internal readonly struct ShapeFrame
{
    private const float Tolerance = 1e-5f;

    // body point = [a b; c d] * local point + (tx, ty)
    private readonly float a, b, c, d, tx, ty;

    private ShapeFrame(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    /// <summary>The frame of <paramref name="local"/> seen from a body at <paramref name="bodyPosition"/> turned by <paramref name="bodyAngle"/>.</summary>
    public static ShapeFrame Of(Transform local, AVector2 bodyPosition, float bodyAngle)
    {
        Matrix4x4 m = local.localToWorldMatrix;
        float cos = MathF.Cos(bodyAngle), sin = MathF.Sin(bodyAngle);
        float px = m.m03 - bodyPosition.X, py = m.m13 - bodyPosition.Y;
        return new ShapeFrame(
            cos * m.m00 + sin * m.m10, cos * m.m01 + sin * m.m11,
            -sin * m.m00 + cos * m.m10, -sin * m.m01 + cos * m.m11,
            cos * px + sin * py, -sin * px + cos * py);
    }

    public AVector2 Apply(Vector2 p) => new(a * p.x + b * p.y + tx, c * p.x + d * p.y + ty);

    /// <summary>How much the frame stretches the local x and y axes.</summary>
    public float ScaleX => MathF.Sqrt(a * a + c * c);
    public float ScaleY => MathF.Sqrt(b * b + d * d);

    /// <summary>Area scale; zero when an axis is scaled to nothing, negative when mirrored.</summary>
    public float Determinant => a * d - b * c;

    /// <summary>The angle of the local x axis in body space, in radians.</summary>
    public float Angle => MathF.Atan2(c, a);

    public bool NearlyEquals(in ShapeFrame o)
        => MathF.Abs(a - o.a) < Tolerance && MathF.Abs(b - o.b) < Tolerance && MathF.Abs(c - o.c) < Tolerance
           && MathF.Abs(d - o.d) < Tolerance && MathF.Abs(tx - o.tx) < Tolerance && MathF.Abs(ty - o.ty) < Tolerance;
}
