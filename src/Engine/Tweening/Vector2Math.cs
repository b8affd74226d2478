/*
 * Componentwise arithmetic through which ValueTween moves a Vector2; Difference points from its
 * first argument to its second.
 */
namespace Vellimo.Engine;

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Add(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 Scale(Vector2 a, float s) => new(a.x * s, a.y * s);
    public static Vector2 Difference(Vector2 from, Vector2 to) => new(to.x - from.x, to.y - from.y);
}
