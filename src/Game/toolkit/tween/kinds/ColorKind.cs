/*
 * Colour arithmetic for the plays, in which alpha weighs as much as red, green or blue.
 */
namespace Corvane.UniTween;

/// <summary>Colours tween as plain 4-vectors: neither clamped to 0..1 nor converted.</summary>
internal readonly struct ColorKind : IValueKind<Color>
{
    public static float Distance(Color a, Color b)
    {
        // Alpha counts in the length, so fading only alpha from 1 to 0 is a run of 1.
        float r = b.r - a.r, g = b.g - a.g, bl = b.b - a.b, al = b.a - a.a;
        return MathF.Sqrt(r * r + g * g + bl * bl + al * al);
    }

    public static Color Lerp(Color from, Color to, float p)
        => new(from.r + (to.r - from.r) * p, from.g + (to.g - from.g) * p,
               from.b + (to.b - from.b) * p, from.a + (to.a - from.a) * p);

    public static Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
}
