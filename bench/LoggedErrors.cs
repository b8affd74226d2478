using Vellimo.Engine;

namespace Vellimo.Bench;

/// <summary>
/// Hears every error and exception the engine logs while it lives. A benchmark whose scene logs one has
/// timed something broken (a controller that never finished starting, a map that was not placed), so its
/// set-up and clean-up call <see cref="ThrowIfAny"/> and the run fails instead of reporting a number.
/// </summary>
public sealed class LoggedErrors : IDisposable
{
    private readonly object gate = new();
    private string? first;
    private int count;

    public LoggedErrors() => Debug.AddListener(Hear);

    public void ThrowIfAny()
    {
        lock (gate)
            if (first is not null) throw new InvalidOperationException($"the benchmark's scene logged {count} error(s); the first: {first}");
    }

    public void Dispose() => Debug.RemoveListener(Hear);

    private void Hear(LogType type, string message)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        lock (gate)
        {
            first ??= message;
            count++;
        }
    }
}
