namespace Vorin.Common;

/// <summary>Each thread's own <see cref="Random"/>, made on its first read; separate from the framework's per-thread generator.</summary>
public static class Rand
{
    [ThreadStatic] private static Random? local;

    public static Random ThreadSafe
        => local ??= new Random(unchecked(Environment.TickCount * 31 + Environment.CurrentManagedThreadId));
}
