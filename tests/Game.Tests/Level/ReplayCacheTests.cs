/*
 * Checks the arithmetic of ReplayCache, which FromConfig builds from the authored count, the
 * configured size and the skipped indices. Its eligible levels fill the slots, SlotOf maps a level
 * past the authored maps to a slot, and NeedsRebuild judges stored entries against the eligible
 * set.
 */
using CsCheck;

namespace Vellimo.Game.Tests;

/// <summary>The shape of the replay cache from the configuration, its slots and when it must be rebuilt.</summary>
public sealed class ReplayCacheTests
{
    /// <summary>
    /// A wrong size logs one error and gives way to the number of eligible levels: ten maps without
    /// level 0 leave 9, whether 12, 0 or 5 was configured. Skips that omit 0 log another, so size 9
    /// with [1] logs two and leaves levels 2 to 9.
    /// </summary>
    public static TheoryData<int, int, int[], int, int, int> Configurations => new()
    {
        // authored, configured size, skips → cache size, first replayable index, errors logged
        { 300, 290, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], 290, 10, 0 },
        { 10, 9, [0], 9, 1, 0 },
        { 10, 12, [0], 9, 1, 1 },
        { 10, 0, [0], 9, 1, 1 },
        { 10, 5, [0], 9, 1, 1 },
        { 10, 8, [1], 8, 2, 1 },
        { 10, 9, [1], 8, 2, 2 },
        { 1, 1, [0], 1, 0, 1 },
    };

    [Theory, MemberData(nameof(Configurations))]
    public void The_configuration_is_checked_once_and_the_cache_holds_every_replayable_level_once(
        int authored, int size, int[] skips, int expectedSize, int first, int errors)
    {
        using var log = new LogCapture();
        ReplayCache cache = ReplayCache.FromConfig(authored, size, skips);

        Assert.Equal(expectedSize, cache.Size);
        Assert.Equal(first, cache.Eligible[0]);
        Assert.Equal(errors, log.Errors.Count());
        // Level 0 is left out even when the skips do not name it, unless it is the sole level.
        if (authored > 1) Assert.DoesNotContain(0, cache.Eligible);
        Assert.All(cache.Eligible, i => Assert.True(i < authored && (authored == 1 || !skips.Contains(i))));
        // Both sides are sorted, so the entries may come in any order.
        Assert.Equal(cache.Eligible.Order(), cache.MakeEntries().Order());
    }

    [Fact]
    public void Slots_stay_inside_the_cache_and_cycle_in_order()
    {
        Gen.Select(Gen.Int[1, 400], Gen.Int[0, 50], Gen.Int[0, 100_000]).Sample((authored, size, beyond) =>
        {
            using var log = new LogCapture();
            ReplayCache cache = ReplayCache.FromConfig(authored, size, [0]);
            int level = authored + beyond;
            int slot = cache.SlotOf(level);
            Assert.InRange(slot, 0, cache.Size - 1);
            Assert.Equal((slot + 1) % cache.Size, cache.SlotOf(level + 1));
        });
    }

    [Fact]
    public void Slots_follow_the_levels_past_the_authored_maps()
    {
        ReplayCache cache = ReplayCache.FromConfig(300, 290, Enumerable.Range(0, 10).ToArray());
        Assert.False(cache.Serves(299));
        // Level 300 is the first past the authored maps and takes slot 0, 589 takes the last slot,
        // 289, and 590 wraps round to 0.
        Assert.Equal((0, 289, 0), (cache.SlotOf(300), cache.SlotOf(300 + 289), cache.SlotOf(300 + 290)));
    }

    /// <summary>
    /// The eligible levels are 1 to 9. A skipped 0, an index out of range or a short list forces a
    /// rebuild, while a mere change of order does not.
    /// </summary>
    public static TheoryData<int[]?, bool> Entries => new()
    {
        { null, true },
        { [], true },
        { [1, 2, 3], true },
        { [0, 2, 3, 4, 5, 6, 7, 8, 9], true },
        { [1, 2, 3, 4, 5, 6, 7, 8, 10], true },
        { [1, 2, 3, 4, 5, 6, 7, 8, -1], true },
        { [9, 8, 7, 6, 5, 4, 3, 2, 1], false },
    };

    [Theory, MemberData(nameof(Entries))]
    public void A_cache_that_cannot_serve_is_rebuilt(int[]? entries, bool rebuild)
        => Assert.Equal(rebuild, ReplayCache.FromConfig(10, 9, [0]).NeedsRebuild(entries));
}
