namespace Vorin.Common;

/// <summary>The common library's fast generator; draw from <see cref="Rand.ThreadSafe"/> rather than sharing one.</summary>
public sealed class Random : Xorshift128
{
    /// <summary>Seeded from the system tick count.</summary>
    public Random() { }

    public Random(int seed) : base(seed) { }
}
