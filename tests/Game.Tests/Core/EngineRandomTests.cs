/*
 * Checks the engine's shared random source for range, repeatability under a seed and use from
 * several threads. Its state is static, so tests drawing from it in parallel would disturb the
 * seeded comparison.
 */
using CsCheck;

namespace Vellimo.Game.Tests.Core;

public class EngineRandomTests
{
    [Fact]
    public void Draws_stay_in_their_ranges()
    {
        Gen.Select(Gen.Int[-1000, 1000], Gen.Int[1, 1000]).Sample((min, span) =>
        {
            int i = Vellimo.Engine.Random.Range(min, min + span);
            float f = Vellimo.Engine.Random.Range((float)min, (float)(min + span));
            float v = Vellimo.Engine.Random.value;
            Vector2 p = Vellimo.Engine.Random.insideUnitCircle;
            // The integer maximum is exclusive but the float maximum may be reached. The circle's
            // limit leaves 0.0001 for rounding.
            return i >= min && i < min + span && f >= min && f <= min + span && v is >= 0f and <= 1f && p.sqrMagnitude <= 1.0001f;
        });
        Assert.Equal(5, Vellimo.Engine.Random.Range(5, 5));
    }

    [Fact]
    public void A_seed_repeats_the_sequence()
    {
        Vellimo.Engine.Random.InitState(17);
        // ToArray forces the five draws before the source is seeded again; a lazy query would run
        // too late.
        float[] first = Enumerable.Range(0, 5).Select(_ => Vellimo.Engine.Random.value).ToArray();
        Vellimo.Engine.Random.InitState(17);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Vellimo.Engine.Random.value));
    }

    [Fact]
    public void Many_threads_may_draw_at_once()
    {
        int[] counts = new int[10];
        // Threads share the ten counters, hence the atomic increment. Each should reach about
        // 10,000, and the bounds allow 10 percent either way.
        Parallel.For(0, 100_000, _ => Interlocked.Increment(ref counts[Vellimo.Engine.Random.Range(0, 10)]));
        Assert.All(counts, c => Assert.InRange(c, 9_000, 11_000));
    }
}
