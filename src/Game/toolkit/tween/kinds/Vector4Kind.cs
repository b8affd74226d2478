/*
 * Arithmetic for plays over four-component vectors, with w treated like the other three.
 */
namespace Corvane.UniTween;

internal readonly struct Vector4Kind : IValueKind<Vector4>
{
    public static float Distance(Vector4 a, Vector4 b)
    {
        float x = b.x - a.x, y = b.y - a.y, z = b.z - a.z, w = b.w - a.w;
        return MathF.Sqrt(x * x + y * y + z * z + w * w);
    }

    public static Vector4 Lerp(Vector4 from, Vector4 to, float p)
        => new(from.x + (to.x - from.x) * p, from.y + (to.y - from.y) * p,
               from.z + (to.z - from.z) * p, from.w + (to.w - from.w) * p);

    /// <summary>
    /// PlayRelative uses this to turn a start and an offset into the end value.
    /// </summary>
    public static Vector4 Add(Vector4 a, Vector4 b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);
}
