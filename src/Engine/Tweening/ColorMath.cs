/*
 * Supplies colour arithmetic for tweens, channel by channel with alpha included; a Difference may
 * be negative, as when a channel falls.
 */
namespace Vellimo.Engine;

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public static Color Scale(Color a, float s) => new(a.r * s, a.g * s, a.b * s, a.a * s);
    public static Color Difference(Color from, Color to) => new(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a);
}
