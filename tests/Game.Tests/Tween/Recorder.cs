/*
 * Captures a stream for assertions: errors reported along the way and a failed completion both
 * land in Error, so Completed means a successful end.
 */
using R3;

namespace Vellimo.Game.Tests.Tween;

/// <summary>Subscribes at once and keeps what the stream delivers.</summary>
internal sealed class Recorder<T>
{
    public Recorder(Observable<T> source)
        => Subscription = source.Subscribe(Values.Add, e => Error = e, r =>
        {
            if (r.IsFailure) Error = r.Exception;
            else Completed = true;
        });

    /// <summary>
    /// Initialised before the constructor body, so values delivered during Subscribe have a list to
    /// go into.
    /// </summary>
    public List<T> Values { get; } = new();
    public bool Completed { get; private set; }
    public Exception? Error { get; private set; }
    public IDisposable Subscription { get; }
}
