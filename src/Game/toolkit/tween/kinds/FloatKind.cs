/*
 * Measures, blends and offsets single numbers for the plays.
 */
namespace Corvane.UniTween;

internal readonly struct FloatKind : IValueKind<float>
{
    /// <summary>
    /// Direction is dropped: 5 to 2 measures 3.
    /// </summary>
    public static float Distance(float a, float b) => MathF.Abs(b - a);
    public static float Lerp(float from, float to, float p) => from + (to - from) * p;
    public static float Add(float a, float b) => a + b;
}
