using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Engine;

/// <summary>Conversions between the engine's vectors and the physics library's.</summary>
internal static class AetherMath
{
    public static AVector2 ToAether(this Vector2 v) => new(v.x, v.y);

    public static AVector2 ToAether(this Vector3 v) => new(v.x, v.y);

    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    /// <summary>A transform's world rotation about the screen axis, in radians (read from its x axis, so tilts do not matter).</summary>
    public static float ZAngle(Transform t)
    {
        Vector3 right = t.rotation * Vector3.right;
        return MathF.Atan2(right.y, right.x);
    }
}
