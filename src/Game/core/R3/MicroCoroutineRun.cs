using System.Collections;

namespace R3;

/// <summary>One subscription's routine on a frame loop: a step per pass until it ends or is cancelled.</summary>
internal sealed class MicroCoroutineRun : IFrameRunnerWorkItem, IDisposable
{
    // Never disposed: it holds no timer, and the routine may still read its token after the end.
    private readonly CancellationTokenSource cancel = new();

    public IEnumerator? Routine { get; set; }

    public CancellationToken Token => cancel.Token;

    public bool MoveNext(long frameCount)
    {
        if (cancel.IsCancellationRequested || Routine is null) return false;
        bool more;
        try { more = Routine.MoveNext(); }
        catch
        {
            // The loop reports the failure; this run is over either way.
            cancel.Cancel();
            throw;
        }
        if (!more) cancel.Cancel();
        return more;
    }

    public void Dispose() => cancel.Cancel();
}
