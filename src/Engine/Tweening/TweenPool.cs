namespace Vellimo.Engine;

/// <summary>Spare cores of one kind. Tweens run on the main thread only, so the pool takes no lock.</summary>
internal static class TweenPool<T> where T : TweenCore, new()
{
    // Enough for a screen's worth of bursts; beyond it a burst's cores go to the collector.
    private const int Capacity = 256;
    private static readonly Stack<T> Spare = new();

    public static T Take() => Spare.TryPop(out T? core) ? core : new T();

    public static void Return(T core)
    {
        if (Spare.Count < Capacity) Spare.Push(core);
    }
}
