namespace Vellimo.Backend.Tests;

/// <summary>The service's clock, moved by the test: sessions expire and ties are told apart by it.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
