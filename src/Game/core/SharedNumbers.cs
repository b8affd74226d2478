using System.Globalization;
using System.Numerics;

/// <summary>The numeric operations both utility libraries (and the game's own helpers) carry, written once.</summary>
internal static class SharedNumbers
{
    public static float Remap(float value, float oldMin, float oldMax, float newMin, float newMax)
        => newMin + (value - oldMin) / (oldMax - oldMin) * (newMax - newMin);

    /// <summary>
    /// <see cref="Remap"/> after checking the value and both ranges. The two libraries word the range
    /// errors differently, so they pass their formats; {0} and {1} are the range's ends.
    /// </summary>
    public static float ClampRemap(float value, float oldMin, float oldMax, float newMin, float newMax,
        string oldRangeFormat, string newRangeFormat)
    {
        if (value < oldMin || value > oldMax) throw OutOfRange("value out of range [{0}..{1}]", oldMin, oldMax);
        if (oldMin >= oldMax) throw OutOfRange(oldRangeFormat, oldMin, oldMax);
        if (newMin >= newMax) throw OutOfRange(newRangeFormat, newMin, newMax);
        return Remap(value, oldMin, oldMax, newMin, newMax);
    }

    // The text goes in as the parameter name, as the libraries always reported it.
    private static ArgumentOutOfRangeException OutOfRange(string format, float min, float max)
        => Corvane.Utility.Error.ArgumentOutOfRange(string.Format(format, min, max));

    /// <summary>value mod count in [0, count), also for negative values; 0 when count ≤ 0.</summary>
    public static int Repeat(int value, int count)
    {
        if (count <= 0) return 0;
        int r = value % count;
        return r < 0 ? r + count : r;
    }

    /// <summary>defaultCount clamped to what fits between the two sizes; true when it fitted as it was.</summary>
    public static bool CalculateIdealCount(float availableSpace, float minSize, float maxSize, int defaultCount, out int count, out float size)
    {
        int lo = Mathf.FloorToInt(availableSpace / maxSize);
        int hi = Mathf.FloorToInt(availableSpace / minSize);
        count = Mathf.Clamp(defaultCount, lo, hi);
        size = availableSpace / count;
        return defaultCount >= lo && defaultCount <= hi;
    }

    /// <summary>1299 → "1.29K", 10^15 → "1AA": the leading group and two more digits, truncated, then a suffix by digit count.</summary>
    public static string ToAlphabet(BigInteger number)
    {
        // Invariant digits, so a negative number always starts with the ASCII hyphen-minus.
        string text = number.ToString(CultureInfo.InvariantCulture);
        bool negative = number.Sign < 0;
        if (negative ? text.Length <= 4 : number.Sign > 0 && text.Length <= 3) return text;
        return Abbreviate(negative, negative ? text.AsSpan(1) : text.AsSpan());
    }

    /// <summary>The same for a number's text; the fraction is dropped, and four-digit negatives stay whole.</summary>
    public static string ToAlphabet(string text)
    {
        int dot = text.IndexOf('.');
        string whole = dot < 0 ? text : text[..dot];
        bool negative = whole.StartsWith('-');
        ReadOnlySpan<char> digits = negative ? whole.AsSpan(1) : whole.AsSpan();
        if (digits.Length <= (negative ? 4 : 3)) return whole;
        return Abbreviate(negative, digits);
    }

    private static string Abbreviate(bool negative, ReadOnlySpan<char> digits)
    {
        int length = digits.Length;
        int group = length % 3 == 0 ? 3 : length % 3;
        double lead = long.Parse(digits[..Math.Min(group + 2, length)], CultureInfo.InvariantCulture) / 100.0;
        // The number itself follows the player's number format.
        return (negative ? "-" : "") + lead.ToString(CultureInfo.CurrentCulture) + Suffix(length);
    }

    private static string Suffix(int digitCount)
    {
        if (digitCount < 4) return "";
        if (digitCount <= 6) return "K";
        if (digitCount <= 9) return "M";
        if (digitCount <= 12) return "B";
        if (digitCount <= 15) return "T";
        int k = digitCount - 16;
        return string.Concat((char)('A' + k / 78), (char)('A' + k / 3 % 26));
    }
}
