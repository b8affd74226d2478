namespace Corvane.Utility;

/// <summary>Each thread's own <see cref="RandomFaster"/>, made on its first read; no lock is ever taken.</summary>
public static class RandomInstance
{
    [ThreadStatic] private static RandomFaster? local;

    public static RandomFaster This
        => local ??= new RandomFaster(unchecked(Environment.TickCount * 31 + Environment.CurrentManagedThreadId));
}
