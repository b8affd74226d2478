namespace Corvane.Utility;

/// <summary>The framework's fast generator; draw from <see cref="RandomInstance.This"/> rather than sharing one.</summary>
public sealed class RandomFaster : Xorshift128
{
    /// <summary>Seeded from the system tick count.</summary>
    public RandomFaster() { }

    public RandomFaster(int seed) : base(seed) { }
}
