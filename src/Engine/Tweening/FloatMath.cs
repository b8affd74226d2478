/*
 * Supplies float arithmetic for tweens; Difference is signed, negative when the value falls.
 */
namespace Vellimo.Engine;

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Add(float a, float b) => a + b;
    public static float Scale(float a, float s) => a * s;
    public static float Difference(float from, float to) => to - from;
}
