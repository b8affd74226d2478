/*
 * Componentwise arithmetic through which ValueTween moves a Vector3; adding Difference(from, to)
 * to from leads to to.
 */
namespace Vellimo.Engine;

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Add(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 Scale(Vector3 a, float s) => new(a.x * s, a.y * s, a.z * s);
    public static Vector3 Difference(Vector3 from, Vector3 to) => new(to.x - from.x, to.y - from.y, to.z - from.z);
}
