using System.Numerics;

namespace Corvane.Utility;

public static partial class Util
{
    public static float Remap(float value, float oldMin, float oldMax, float newMin, float newMax)
        => SharedNumbers.Remap(value, oldMin, oldMax, newMin, newMax);

    /// <summary><see cref="Remap"/> after checking the value against the old range and both ranges' order.</summary>
    public static float ClampRemap(float value, float oldMin, float oldMax, float newMin, float newMax)
        => SharedNumbers.ClampRemap(value, oldMin, oldMax, newMin, newMax,
            "[oldMin..oldMax] range not correct!", "[newMin..newMax] range not correct!");

    public static bool IsZero(float value) => MathF.Abs(value) < float.Epsilon;

    public static bool IsZero(float val, float epsilon) => MathF.Abs(val) < epsilon;

    /// <summary>Below the smallest positive double: true only for zero.</summary>
    public static bool IsZero(double value) => Math.Abs(value) < double.Epsilon;

    public static bool Equal(float valA, float valB) => MathF.Abs(valA - valB) < float.Epsilon;

    /// <summary>Large counts in short form: 1299 → "1.29K", 10^15 → "1AA".</summary>
    public static string ToAlphabet(BigInteger number) => SharedNumbers.ToAlphabet(number);

    /// <summary>The same for a number's text; the fraction is dropped.</summary>
    public static string ToAlphabet(string number) => SharedNumbers.ToAlphabet(number);
}
