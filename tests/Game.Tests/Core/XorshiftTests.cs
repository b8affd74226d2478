/*
 * Fixes the exact output of two seeded generators, how many steps each kind of draw takes, and how
 * leftover bits are buffered. Make builds either generator behind the shared base type, so the
 * theories run the same expectations on both; the facts use concrete types. Expected values come
 * from fixed seeds, so a change in the step or in bit use shows up as a different number.
 */
using CsCheck;
using Corvane.Utility;

namespace Vellimo.Game.Tests.Core;

/// <summary>Both libraries' generators are the same xorshift128; every case runs on each.</summary>
public class XorshiftTests
{
    public static TheoryData<string> Generators => new() { "RandomFaster", "Vorin.Random" };

    /// <summary>
    /// Any string other than "RandomFaster" selects the second generator.
    /// </summary>
    private static Xorshift128 Make(string kind, int seed) => kind == "RandomFaster" ? new RandomFaster(seed) : new Vorin.Common.Random(seed);

    [Theory]
    [MemberData(nameof(Generators))]
    public void Seed_zero_and_one_give_the_known_words(string kind)
    {
        Xorshift128 zero = Make(kind, 0), one = Make(kind, 1);
        Assert.Equal(new uint[] { 273327012, 2660065245, 3082852308, 4072804168 }, Enumerable.Range(0, 4).Select(_ => zero.NextUInt()));
        Assert.Equal(new uint[] { 273329069, 2660063188 }, Enumerable.Range(0, 2).Select(_ => one.NextUInt()));
    }

    [Theory]
    [MemberData(nameof(Generators))]
    public void Draws_of_each_kind_follow_the_worked_values(string kind)
    {
        Xorshift128 bounded = Make(kind, 0);
        // A draw scales the low 31 bits of a word: 273327012 / 2^31 is about 0.127, and times 100
        // that gives 12. The double below is the same fraction unscaled.
        Assert.Equal(new[] { 12, 23, 43, 89, 43, 52 }, Enumerable.Range(0, 6).Select(_ => bounded.Next(100)));

        Assert.Equal(0.1272778082638979, Make(kind, 0).NextDouble());

        Xorshift128 bools = Make(kind, 0);
        // Bits are read from the top, and a 0 bit reads as true: the first word starts 00010000,
        // so the fourth draw is the false one.
        Assert.Equal(new[] { true, true, true, false, true, true, true, true }, Enumerable.Range(0, 8).Select(_ => bools.NextBool()));

        Xorshift128 bytes = Make(kind, 0);
        var buffer = new byte[6];
        bytes.NextBytes(buffer);
        // Each word is written low byte first: 273327012 is 0x104AA3A4, giving 164, 163, 74, 16.
        Assert.Equal(new byte[] { 164, 163, 74, 16, 221, 95 }, buffer);
        Assert.Equal(3082852308u, bytes.NextUInt()); // two steps taken, the second of them partly used
    }

    [Theory]
    [MemberData(nameof(Generators))]
    public void Empty_ranges_still_take_a_step(string kind)
    {
        Xorshift128 g = Make(kind, 0);
        Assert.Equal(0, g.Next(0));
        Assert.Equal(7, g.Next(7, 7));
        // This is the third word of the seed, so each of the two empty draws used one.
        Assert.Equal(3082852308u, g.NextUInt());
    }

    [Theory]
    [MemberData(nameof(Generators))]
    public void Bad_bounds_fail_before_any_step(string kind)
    {
        Xorshift128 g = Make(kind, 0);
        var negative = Assert.Throws<ArgumentOutOfRangeException>(() => g.Next(-1));
        Assert.Equal("upperBound", negative.ParamName);
        Assert.Equal(-1, negative.ActualValue);
        Assert.StartsWith("upperBound must be >=0", negative.Message);

        var reversed = Assert.Throws<ArgumentOutOfRangeException>(() => g.Next(5, 4));
        Assert.Equal("upperBound", reversed.ParamName);
        Assert.Equal(4, reversed.ActualValue);
        Assert.StartsWith("upperBound must be >=lowerBound", reversed.Message);

        // The seed's first word is still to come, so neither failed call advanced the state.
        Assert.Equal(273327012u, g.NextUInt());
    }

    [Fact]
    public void The_widest_range_reaches_across_all_32_bits()
    {
        var g = new RandomFaster(42);
        // The width of this range, 2^32 - 1, does not fit in an int, so it cannot be handled as a
        // plain int difference. The upper bound stays exclusive.
        int[] draws = Enumerable.Range(0, 2000).Select(_ => g.Next(int.MinValue, int.MaxValue)).ToArray();
        Assert.Contains(draws, d => d < int.MinValue / 2);
        Assert.Contains(draws, d => d > int.MaxValue / 2);
        Assert.DoesNotContain(int.MaxValue, draws);
    }

    [Fact]
    public void Range_draws_stay_inside_their_bounds()
    {
        Gen.Select(Gen.Int, Gen.Int, Gen.Int).Sample((seed, a, b) =>
        {
            // Sorting the pair keeps the bounds in order, as reversed ones would throw.
            int lo = Math.Min(a, b), hi = Math.Max(a, b);
            int v = new RandomFaster(seed).Next(lo, hi);
            return lo == hi ? v == lo : v >= lo && v < hi;
        });
    }

    [Fact]
    public void Reinitialise_keeps_the_unread_boolean_bits()
    {
        var g = new RandomFaster(0);
        g.NextBool(); // buffers 273327012 and reads bit 31
        g.Reinitialise(1);
        // Bits 30 down to 24 of the old buffer come first: 0010000 read as true for each 0.
        Assert.Equal(new[] { true, true, false, true, true, true, true }, Enumerable.Range(0, 7).Select(_ => g.NextBool()));
        // The buffered bits cost the new state no step.
        Assert.Equal(273329069u, g.NextUInt()); // the new seed's first word
    }

    [Fact]
    public void The_float_range_can_round_up_to_its_upper_bound_and_the_double_range_cannot()
    {
        // This seed's first step gives the 31-bit value 2^31 − 2.
        const int seed = 216819420;
        // The fraction is 1 - 2^-30. The largest float below 1 is 1 - 2^-24, so it rounds to 1,
        // while a double holds it exactly.
        Assert.Equal(1f, Util.NextDouble(new RandomFaster(seed), 0f, 1f));
        Assert.True(Util.NextDouble(new RandomFaster(seed), 0.0, 1.0) < 1.0);
        Assert.Equal(1f, Vorin.Common.Util.Next(new Vorin.Common.Random(seed), 0f, 1f));
    }

    [Fact]
    public void Each_thread_has_its_own_instance_of_each_library()
    {
        RandomFaster mine = RandomInstance.This;
        Vorin.Common.Random mineCommon = Vorin.Common.Rand.ThreadSafe;
        RandomFaster? theirs = null;
        var other = new Thread(() => theirs = RandomInstance.This);
        other.Start();
        // Join ensures the other thread has assigned its instance before it is read here.
        other.Join();

        Assert.Same(mine, RandomInstance.This);
        Assert.Same(mineCommon, Vorin.Common.Rand.ThreadSafe);
        Assert.NotNull(theirs);
        Assert.NotSame(mine, theirs);
    }
}
