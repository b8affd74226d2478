/*
 * Arithmetic for plays over points in the plane.
 */
namespace Corvane.UniTween;

internal readonly struct Vector2Kind : IValueKind<Vector2>
{
    public static float Distance(Vector2 a, Vector2 b)
    {
        // The length is the diagonal: (0, 0) to (3, 4) measures 5, not 7.
        float x = b.x - a.x, y = b.y - a.y;
        return MathF.Sqrt(x * x + y * y);
    }

    public static Vector2 Lerp(Vector2 from, Vector2 to, float p)
        => new(from.x + (to.x - from.x) * p, from.y + (to.y - from.y) * p);

    public static Vector2 Add(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
}
