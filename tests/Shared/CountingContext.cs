namespace Vellimo.Tests;

/// <summary>
/// A context laid over the loop's, as a test framework lays one around each test after its class is made: it
/// passes posts on and counts those that have not run yet, which such a framework waits for when the test returns.
/// </summary>
sealed class CountingContext(SynchronizationContext inner) : SynchronizationContext
{
    int waiting;

    /// <summary>Posts passed on that have not run.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    public override void Post(SendOrPostCallback d, object? state)
    {
        Interlocked.Increment(ref waiting);
        inner.Post(s =>
        {
            try { d(s); }
            finally { Interlocked.Decrement(ref waiting); }
        }, state);
    }

    /// <summary>Makes this the thread's context for the scope; disposing puts the one before back.</summary>
    public IDisposable Install()
    {
        SynchronizationContext? before = Current;
        SetSynchronizationContext(this);
        return new Restore(before);
    }

    sealed class Restore(SynchronizationContext? before) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(before);
    }
}
