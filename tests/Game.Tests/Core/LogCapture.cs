/*
 * Registers as an engine log listener when constructed and unregisters on disposal, so tests hold
 * it in a using declaration around the calls they check.
 */
namespace Vellimo.Game.Tests.Core;

/// <summary>Collects every engine log line while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogType Type, string Message)> lines = [];

    public LogCapture() => Debug.AddListener(Add);

    public IReadOnlyList<(LogType Type, string Message)> Lines
    {
        get
        {
            // Copies under the lock, so later log lines cannot alter a returned list.
            lock (lines) return [.. lines];
        }
    }

    public void Dispose() => Debug.RemoveListener(Add);

    private void Add(LogType type, string message)
    {
        lock (lines) lines.Add((type, message));
    }
}
