/*
 * Arithmetic for plays over points in space.
 */
namespace Corvane.UniTween;

internal readonly struct Vector3Kind : IValueKind<Vector3>
{
    public static float Distance(Vector3 a, Vector3 b)
    {
        float x = b.x - a.x, y = b.y - a.y, z = b.z - a.z;
        return MathF.Sqrt(x * x + y * y + z * z);
    }

    /// <summary>
    /// One fraction drives all components, keeping the value on the straight line; 1.2 overshoots
    /// by a fifth of the run.
    /// </summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float p)
        => new(from.x + (to.x - from.x) * p, from.y + (to.y - from.y) * p, from.z + (to.z - from.z) * p);

    public static Vector3 Add(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
}
