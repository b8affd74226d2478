using System.Numerics;

namespace Vorin.Common;

public static partial class Util
{
    /// <summary>The nearest of <paramref name="steps"/> evenly spaced values from..to; a half step rounds to the even step.</summary>
    public static float StepSnap(float from, float to, float value, int steps)
    {
        float k = Mathf.Round(Mathf.InverseLerp(from, to, value) * (steps - 1));
        return Mathf.Lerp(from, to, k / (steps - 1));
    }

    /// <summary>Not clamped; equal bounds give an infinity, or not-a-number at x = a.</summary>
    public static float InverseLerpUnclamped(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>value mod count in [0, count), also for negative values; 0 when count ≤ 0.</summary>
    public static int Repeat(int value, int count) => SharedNumbers.Repeat(value, count);

    /// <summary>A triangle wave between 0 and max; 0 when max ≤ 0.</summary>
    public static float PingPong(float value, int max)
    {
        if (max <= 0) return 0f;
        int c = (int)MathF.Ceiling(value / max);
        return c % 2 != 0 ? value - max * (c - 1) : max * c - value;
    }

    /// <summary>A parabola through 0 at x = 0 and 1 with its top, topHeight, at 0.5.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x) => topHeight - 4f * topHeight * (x - 0.5f) * (x - 0.5f);

    /// <summary>defaultCount clamped to what fits between the two sizes; true when it fitted as it was.</summary>
    public static bool CalculateIdealCount(float availableSpace, float minSize, float maxSize, int defaultCount, out int count, out float size)
        => SharedNumbers.CalculateIdealCount(availableSpace, minSize, maxSize, defaultCount, out count, out size);

    /// <summary>1 − e^(−dampening × elapsed); 1 for a negative dampening.</summary>
    public static float DampenFactor(float dampening, float elapsed) => dampening < 0f ? 1f : 1f - MathF.Exp(-dampening * elapsed);

    public static float Remap(float value, float oldMin, float oldMax, float newMin, float newMax)
        => SharedNumbers.Remap(value, oldMin, oldMax, newMin, newMax);

    /// <summary><see cref="Remap"/> after checking the value against the old range and both ranges' order.</summary>
    public static float ClampRemap(float value, float oldMin, float oldMax, float newMin, float newMax)
        => SharedNumbers.ClampRemap(value, oldMin, oldMax, newMin, newMax, "[{0}..{1}] range not correct!", "[{0}..{1}] range not correct!");

    /// <summary>Large counts in short form: 1299 → "1.29K", 10^15 → "1AA".</summary>
    public static string ToAlphabet(BigInteger number) => SharedNumbers.ToAlphabet(number);

    /// <summary>The same for a number's text; the fraction is dropped.</summary>
    public static string ToAlphabet(string number) => SharedNumbers.ToAlphabet(number);
}
