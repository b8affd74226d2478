using System.Collections;

namespace Corvane.Utility;

public static class BitArrayExtensions
{
    /// <summary>True at the first set bit; false for none (and for an empty array).</summary>
    public static bool Any(this BitArray bits)
    {
        for (int i = 0; i < bits.Length; i++)
            if (bits[i]) return true;
        return false;
    }

    /// <summary>False at the first clear bit; true for none (and for an empty array).</summary>
    public static bool All(this BitArray bits)
    {
        for (int i = 0; i < bits.Length; i++)
            if (!bits[i]) return false;
        return true;
    }

    public static bool None(this BitArray bits) => !bits.Any();

    public static void Flip(this BitArray bits, int index) => bits[index] = !bits[index];
}
