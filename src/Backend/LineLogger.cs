/*
 * Formats log entries as single lines and passes them to the write delegate, acting as both the
 * logger provider and the logger.
 */
namespace Vellimo.Backend;

/// <summary>Hands each log line of the service, "Online service: [Category] message", to the host program's log.</summary>
internal sealed class LineLogger(Action<string> write) : ILoggerProvider, ILogger
{
    /// <summary>
    /// One instance serves each category, so the category name does not reach the line.
    /// </summary>
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        // Information lines show no level; a warning starts "Online service Warning: ".
        string level = logLevel >= LogLevel.Warning ? $" {logLevel}" : "";
        write($"Online service{level}: {formatter(state, exception)}{(exception is null ? "" : " " + exception.Message)}");
    }

    public void Dispose() { }
}
