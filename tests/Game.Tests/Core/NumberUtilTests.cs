/*
 * Pins down the number helpers of CorvaneUtil, VorinUtil, ObjectUtils and UtilEx with tables of
 * inputs and results. Where two libraries offer the same helper, one table usually drives both, so
 * a change to one side alone shows up as a failure. ClampRemap is the exception, as its error
 * texts differ by library. Abbreviation tests go through Invariant or set a culture themselves,
 * because the output depends on the current one.
 */
using System.Globalization;
using System.Numerics;
using CorvaneUtil = Corvane.Utility.Util;
using VorinUtil = Vorin.Common.Util;

namespace Vellimo.Game.Tests.Core;

public class NumberUtilTests
{
    // The abbreviation's decimal separator follows the player's culture; these tables use the invariant one.
    private static T Invariant<T>(Func<T> f)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // The finally block puts the culture back even when f throws, so a failing case cannot
        // affect later tests on the same thread.
        try { return f(); }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Digits past the second decimal are cut, not rounded: 1299 gives 1.29K and 999999999999999
    /// stays 999.99T. Trailing zeros are dropped. After K, M, B and T, the letter pairs begin with
    /// AA at 10^15.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1299", "1.29K")]
    [InlineData("12345", "12.34K")]
    [InlineData("123456", "123.45K")]
    [InlineData("1234567", "1.23M")]
    [InlineData("1500000000", "1.5B")]
    [InlineData("999999999999999", "999.99T")]
    [InlineData("1000000000000000", "1AA")]
    [InlineData("1000000000000000000", "1AB")]
    [InlineData("-999", "-999")]
    [InlineData("-1234", "-1.23K")]
    [InlineData("-12345", "-12.34K")]
    [InlineData("0", "0")]
    public void Number_form(string number, string expected)
    {
        BigInteger n = BigInteger.Parse(number, CultureInfo.InvariantCulture);
        Assert.Equal(expected, Invariant(() => CorvaneUtil.ToAlphabet(n)));
        Assert.Equal(expected, Invariant(() => VorinUtil.ToAlphabet(n)));
    }

    /// <summary>
    /// Each suffix covers three powers of ten, and AA is group 5 (10^15). 91 digits is 10^90, group
    /// 30, which is 25 past AA and so AZ; 94 digits is group 31, where the first letter moves on to
    /// BA.
    /// </summary>
    [Theory]
    [InlineData(91, "AZ")]
    [InlineData(94, "BA")]
    public void Two_letter_suffixes_run_through_the_alphabet(int digits, string suffix)
    {
        BigInteger n = BigInteger.Pow(10, digits - 1);
        Assert.Equal("1" + suffix, Invariant(() => CorvaneUtil.ToAlphabet(n)));
    }

    /// <summary>
    /// The fraction is cut off, so 12.5 becomes 12. Text and number forms differ for small
    /// negatives: the text -1234 stays as it is, while the number -1234 becomes -1.23K.
    /// </summary>
    [Theory]
    [InlineData("12345.67", "12.34K")]
    [InlineData("12.5", "12")]
    [InlineData("-1234", "-1234")]
    [InlineData("-12345", "-12.34K")]
    [InlineData("1234567.891", "1.23M")]
    public void Text_form(string text, string expected)
    {
        Assert.Equal(expected, Invariant(() => CorvaneUtil.ToAlphabet(text)));
        Assert.Equal(expected, Invariant(() => VorinUtil.ToAlphabet(text)));
    }

    [Fact]
    public void The_abbreviated_number_uses_the_players_decimal_separator()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try { Assert.Equal("-1,29K", CorvaneUtil.ToAlphabet(new BigInteger(-1299))); }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Three steps over 0 to 10 are the values 0, 5 and 10, so the index is value / 5. Inputs
    /// outside the range land on the nearer end.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(2.5f, 0f)]  // index 0.5 rounds to the even 0
    [InlineData(7.5f, 10f)] // index 1.5 rounds to the even 2
    [InlineData(-3f, 0f)]
    [InlineData(14f, 10f)]
    public void StepSnap_to_three_steps_of_0_to_10(float value, float expected)
        => Assert.Equal(expected, VorinUtil.StepSnap(0f, 10f, value, 3));

    /// <summary>
    /// The C# remainder keeps the sign of the value, so -1 % 3 is -1; here it must wrap to 2. A
    /// count of zero or less gives 0 instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 2)]
    [InlineData(7, 3, 1)]
    [InlineData(-1, 4, 3)]
    [InlineData(9, 4, 1)]
    [InlineData(-8, 4, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(5, -2, 0)]
    public void Repeat_is_a_non_negative_remainder(int value, int count, int expected)
    {
        Assert.Equal(expected, VorinUtil.Repeat(value, count));
        Assert.Equal(expected, ObjectUtils.Repeat(value, count));
    }

    /// <summary>
    /// The wave climbs from 0 to max and falls back over a period of 2 * max: with max 2, the value
    /// 2.5 is on the way down and gives 4 - 2.5 = 1.5. A max of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0.5f)]
    [InlineData(0f, 1, 0f)]
    [InlineData(2.5f, 2, 1.5f)]
    [InlineData(3f, 2, 1f)]
    [InlineData(0.7f, 0, 0f)]
    public void PingPong_is_a_triangle_wave(float value, int max, float expected)
        => Assert.Equal(expected, VorinUtil.PingPong(value, max), 5);

    /// <summary>
    /// A space of 100 is shared by items sized between 10 and 30. Five items get 20 each and fit.
    /// Twenty would get 5, so the count drops to 100 / 10 = 10. One would get 100, so the count
    /// rises to 3, from 100 / 30 cut down, and the size is 33.33. The result is false whenever the
    /// count had to change.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 20f, true)]
    [InlineData(20, 10, 10f, false)]
    [InlineData(1, 3, 33.333332f, false)]
    public void CalculateIdealCount_clamps_to_what_fits(int defaultCount, int count, float size, bool fitted)
    {
        Assert.Equal(fitted, VorinUtil.CalculateIdealCount(100f, 10f, 30f, defaultCount, out int c, out float s));
        Assert.Equal((count, size), (c, s));
        Assert.Equal(fitted, UtilEx.CalculateIdealCount(100f, 10f, 30f, defaultCount, out c, out s));
        Assert.Equal((count, size), (c, s));
    }

    [Fact]
    public void ClampRemap_words_its_errors_per_library()
    {
        string[] corvane = ClampRemapErrors(CorvaneUtil.ClampRemap);
        string[] vorin = ClampRemapErrors(VorinUtil.ClampRemap);

        Assert.Equal(new[] { "value out of range [0..1]", "[oldMin..oldMax] range not correct!", "[newMin..newMax] range not correct!" }, corvane);
        // This library prints the offending bounds, where the other prints fixed names. Both
        // failing ranges are 1 to 1, hence the two equal texts.
        Assert.Equal(new[] { "value out of range [0..1]", "[1..1] range not correct!", "[1..1] range not correct!" }, vorin);
        Assert.Equal(7.5f, CorvaneUtil.ClampRemap(0.5f, 0f, 1f, 5f, 10f));
        Assert.Equal(7.5f, VorinUtil.ClampRemap(0.5f, 0f, 1f, 5f, 10f));
    }

    /// <summary>
    /// Each call breaks one rule: the value, the old range, then the new range. The second passes
    /// value 1, which lies inside 1 to 1, so the value check cannot hide the range error.
    /// </summary>
    private static string[] ClampRemapErrors(Func<float, float, float, float, float, float> clampRemap) =>
    [
        Assert.Throws<ArgumentOutOfRangeException>(() => clampRemap(5f, 0f, 1f, 0f, 10f)).ParamName!,
        Assert.Throws<ArgumentOutOfRangeException>(() => clampRemap(1f, 1f, 1f, 0f, 10f)).ParamName!,
        Assert.Throws<ArgumentOutOfRangeException>(() => clampRemap(0.5f, 0f, 1f, 1f, 1f)).ParamName!,
    ];

    [Fact]
    public void Remap_does_not_clamp()
        => Assert.Equal(30f, VorinUtil.Remap(2f, 0f, 1f, 10f, 20f));

    [Fact]
    public void Zero_tests_use_the_smallest_representable_values()
    {
        Assert.False(CorvaneUtil.IsZero(1e-300));
        Assert.True(CorvaneUtil.IsZero(0.0));
        // The smallest positive float is still not zero; a tolerance applies only when one is
        // passed, as in the next line.
        Assert.False(CorvaneUtil.IsZero(float.Epsilon));
        Assert.True(CorvaneUtil.IsZero(0.01f, 0.1f));
        Assert.True(CorvaneUtil.Equal(0.5f, 0.5f));
        // 0.50000006 is the next float above 0.5, so even neighbouring values count as different.
        Assert.False(CorvaneUtil.Equal(0.5f, 0.50000006f));
    }

    [Fact]
    public void Curves()
    {
        Assert.Equal(2f, VorinUtil.GetNormalizedBellHeight(2f, 0.5f));
        Assert.Equal(0f, VorinUtil.GetNormalizedBellHeight(2f, 1f));
        // A negative first argument gives the full factor 1; otherwise the factor is 1 - exp(-a *
        // b), as the next line shows with 1 and 2.
        Assert.Equal(1f, VorinUtil.DampenFactor(-1f, 3f));
        Assert.Equal(1f - MathF.Exp(-2f), VorinUtil.DampenFactor(1f, 2f));
        // The result is (value - a) / (b - a) without a guard for a == b: 1 / 0 gives infinity and
        // 0 / 0 gives NaN, so callers have to expect both.
        Assert.Equal(float.PositiveInfinity, VorinUtil.InverseLerpUnclamped(1f, 1f, 2f));
        Assert.True(float.IsNaN(VorinUtil.InverseLerpUnclamped(1f, 1f, 1f)));
        Assert.Equal(-1f, VorinUtil.InverseLerpUnclamped(0f, 2f, -2f));
    }
}
