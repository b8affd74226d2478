using System.Collections;

namespace Tessel.Common;

/// <summary>
/// Time-ordered 64-bit identifiers, unique per generator: milliseconds since 2012-10-30 14:18:30.465
/// UTC in bits 63–22, then the data centre (21–17), the worker (16–12) and a sequence within the
/// millisecond (11–0). At most 4096 a millisecond: the next one spins until the clock moves on.
/// Safe from any thread: a whole step, the spin included, runs under the generator's lock.
/// </summary>
public class Id64Generator : IEnumerable<long>
{
    private const long Epoch = 1351606710465;
    private const int MaxWorkerId = 31;
    private const int MaxDatacenterId = 31;
    private const int MaxGeneratorId = 1023;
    private const long SequenceMask = 4095;

    private static readonly DateTime Jan1St1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Lock _monitor = new();
    private long _lastTimestamp = -1;
    private long _sequence;

    public Id64Generator(int workerId, int datacenterId, int sequence)
    {
        if (workerId is < 0 or > MaxWorkerId)
            throw new InvalidOperationException(string.Format("Worker Id can't be greater than {0} or less than 0", MaxWorkerId));
        if (datacenterId is < 0 or > MaxDatacenterId)
            throw new InvalidOperationException(string.Format("Datacenter Id can't be greater than {0} or less than 0", MaxDatacenterId));
        WorkerId = workerId;
        DatacenterId = datacenterId;
        _sequence = sequence;
    }

    /// <summary>Worker = the low 5 bits, data centre = the next 5.</summary>
    public Id64Generator(int generatorId, int sequence) : this(generatorId & MaxWorkerId, (generatorId >> 5) & MaxDatacenterId, sequence)
    {
        if (generatorId is < 0 or > MaxGeneratorId)
            throw new InvalidOperationException(string.Format("Generator Id can't be greater than {0} or less than 0", MaxGeneratorId));
    }

    /// <summary>How many steps had to wait for the next millisecond.</summary>
    public int NextMillisecondWait { get; set; }

    public long WorkerId { get; set; }

    public long DatacenterId { get; set; }

    /// <summary>The wall clock; tests put a scripted one here.</summary>
    internal TimeProvider Clock { get; init; } = TimeProvider.System;

    public virtual IEnumerator<long> GetEnumerator()
    {
        while (true) yield return GenerateId();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual long GenerateId()
    {
        lock (_monitor)
        {
            long timestamp = CurrentMilliseconds();
            if (timestamp < _lastTimestamp)
                throw new InvalidOperationException(string.Format(
                    "Clock moved backwards. Refusing to generate id for {0} milliseconds", _lastTimestamp - timestamp));
            if (timestamp == _lastTimestamp)
            {
                _sequence = (_sequence + 1) & SequenceMask;
                if (_sequence == 0)
                {
                    NextMillisecondWait++;
                    // Spin, not sleep: the next millisecond is at most one away.
                    while (timestamp <= _lastTimestamp) timestamp = CurrentMilliseconds();
                }
            }
            else _sequence = 0;
            _lastTimestamp = timestamp;
            return ((timestamp - Epoch) << 22) | (DatacenterId << 17) | (WorkerId << 12) | _sequence;
        }
    }

    private long CurrentMilliseconds() => (Clock.GetUtcNow().UtcDateTime - Jan1St1970).Ticks / TimeSpan.TicksPerMillisecond;
}
