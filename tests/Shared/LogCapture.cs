/*
 * Listens to Debug from construction until Dispose, gathering messages under a lock so that they
 * may arrive from other threads.
 */
namespace Vellimo.Tests;

/// <summary>Collects every log line while it lives.</summary>
sealed class LogCapture : IDisposable
{
    readonly List<(LogType Type, string Message)> lines = [];

    public LogCapture() => Debug.AddListener(Add);

    /// <summary>
    /// Returns a snapshot, so messages that arrive later do not disturb a caller's enumeration.
    /// </summary>
    public IReadOnlyList<(LogType Type, string Message)> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Type == LogType.Error).Select(l => l.Message);

    public void Dispose() => Debug.RemoveListener(Add);

    void Add(LogType type, string message)
    {
        lock (lines)
            lines.Add((type, message));
    }
}
