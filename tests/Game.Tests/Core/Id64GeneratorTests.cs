/*
 * Checks a generator of 64-bit identifiers that pack a timestamp, a data centre, a worker and a
 * sequence number. Most tests of generated values replace its clock with ScriptedClock, which
 * answers by the number of reads so far, so a test can place a jump or a step back at an exact
 * call. The threading and enumeration tests keep the default clock and check only order and
 * uniqueness.
 */
using System.Collections;
using System.Collections.Concurrent;
using Tessel.Common;

namespace Vellimo.Game.Tests.Core;

public class Id64GeneratorTests
{
    /// <summary>
    /// Scripted times are added to this moment, so it has to equal the generator's own epoch for a
    /// scripted 1000 to appear as timestamp 1000.
    /// </summary>
    private static readonly DateTimeOffset IdEpoch = DateTimeOffset.FromUnixTimeMilliseconds(1351606710465);

    /// <summary>A wall clock that reads the scripted milliseconds after the identifiers' epoch, one per read, repeating the last.</summary>
    private sealed class ScriptedClock(Func<int, long> millisecondsAtRead) : TimeProvider
    {
        public int Reads { get; private set; }

        /// <summary>
        /// The script receives the zero-based number of the read, because Reads is increased only
        /// after its value is taken.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => IdEpoch.AddMilliseconds(millisecondsAtRead(Reads++));
    }

    private static Id64Generator At(Func<int, long> milliseconds) => new(1, 0) { Clock = new ScriptedClock(milliseconds) };

    [Fact]
    public void The_layout_puts_time_data_centre_worker_and_sequence_in_their_bits()
    {
        // The time is shifted by 22 bits and worker 1 by 12: 1000 * 4194304 + 4096 = 4194308096.
        Assert.Equal(4194308096L, At(_ => 1000).GenerateId());
        long id = new Id64Generator(5, 3, 0) { Clock = new ScriptedClock(_ => 2) }.GenerateId();
        Assert.Equal((2L << 22) | (3L << 17) | (5L << 12), id);
    }

    [Fact]
    public void Identifiers_in_one_millisecond_differ_only_in_the_sequence()
    {
        Id64Generator g = At(_ => 1000);
        // The sequence goes from 0 to 1 and the other bits match, so the exclusive or leaves just
        // 1.
        Assert.Equal(1L, g.GenerateId() ^ g.GenerateId());
    }

    [Fact]
    public void The_4097th_identifier_of_a_millisecond_waits_for_the_next()
    {
        // Twelve sequence bits allow 4096 identifiers per millisecond. Read 4096, made by the
        // 4097th call, still says 1000, so the generator must read again; it then gets 1001 and
        // restarts the sequence at 0.
        Id64Generator g = At(read => read < 4097 ? 1000 : 1001);
        long last = 0;
        for (int i = 0; i < 4097; i++) last = g.GenerateId();
        Assert.Equal(1001L << 22 | 1L << 12, last);
        Assert.Equal(1, g.NextMillisecondWait);
    }

    [Fact]
    public void A_clock_set_back_is_refused_and_changes_nothing()
    {
        // Only the second read goes back, from 1000 to 995, hence the 5 in the message. The
        // refused call must not use up a sequence number, so the third returns first + 1.
        Id64Generator g = At(read => read == 1 ? 995 : 1000);
        long first = g.GenerateId();
        var error = Assert.Throws<InvalidOperationException>(() => g.GenerateId());
        Assert.Equal("Clock moved backwards. Refusing to generate id for 5 milliseconds", error.Message);
        Assert.Equal(first + 1, g.GenerateId());
    }

    [Theory]
    [InlineData(1024, "Generator Id can't be greater than 1023 or less than 0")]
    [InlineData(-1, "Generator Id can't be greater than 1023 or less than 0")]
    public void Generator_ids_outside_their_range_fail(int generatorId, string message)
        => Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => new Id64Generator(generatorId, 0)).Message);

    /// <summary>
    /// Each id has five bits, so 31 is the largest. With both at 32 the worker is the one reported,
    /// which shows that it is checked first.
    /// </summary>
    [Theory]
    [InlineData(32, 32, "Worker Id can't be greater than 31 or less than 0")]
    [InlineData(-1, 0, "Worker Id can't be greater than 31 or less than 0")]
    [InlineData(0, 32, "Datacenter Id can't be greater than 31 or less than 0")]
    public void Worker_and_data_centre_ids_outside_their_range_fail(int worker, int datacenter, string message)
        => Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => new Id64Generator(worker, datacenter, 0)).Message);

    [Fact]
    public void A_generator_id_splits_into_worker_and_data_centre()
    {
        // 1023 is ten set bits, split into two groups of five, each worth 31.
        var g = new Id64Generator(1023, 0);
        Assert.Equal((31L, 31L), (g.WorkerId, g.DatacenterId));
    }

    [Fact]
    public void Eight_threads_get_unique_identifiers_each_increasing()
    {
        var g = new Id64Generator(1, 0);
        var perThread = new ConcurrentBag<long[]>();
        using var go = new Barrier(8);
        Thread[] threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            var ids = new long[20_000];
            // The barrier releases the threads together, so that they compete for the generator
            // from the first identifier.
            go.SignalAndWait();
            for (int i = 0; i < ids.Length; i++) ids[i] = g.GenerateId();
            perThread.Add(ids);
        })).ToArray();
        foreach (Thread t in threads) t.Start();
        foreach (Thread t in threads) t.Join();

        Assert.All(perThread, ids => Assert.True(ids.Zip(ids.Skip(1)).All(pair => pair.First < pair.Second)));
        Assert.Equal(8 * 20_000, perThread.SelectMany(ids => ids).Distinct().Count());
    }

    [Fact]
    public void The_sequence_of_a_generator_is_endless_and_cannot_be_reset()
    {
        var g = new Id64Generator(1, 0);
        // Take ends the enumeration after three items; reading the generator to its end would
        // never finish.
        long[] ids = g.Take(3).ToArray();
        Assert.True(ids[0] < ids[1] && ids[1] < ids[2]);
        IEnumerator e = ((IEnumerable)g).GetEnumerator();
        Assert.True(e.MoveNext());
        Assert.Throws<NotSupportedException>(e.Reset);
    }
}
