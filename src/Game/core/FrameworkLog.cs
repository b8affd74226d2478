/// <summary>
/// The writing behind the framework's two switchable loggers. The loggers' calls vanish unless their
/// callers define ENABLE_LOG; this class is what they reach when they do.
/// </summary>
internal static class FrameworkLog
{
    public static void Info(string? header, string format, object?[] args) => Debug.LogFormat(LogType.Log, null, header + format, args);
    public static void Info(string? header, object? message) => Debug.Log(header + message);
    public static void Warning(string? header, string format, object?[] args) => Debug.LogFormat(LogType.Warning, null, header + format, args);
    public static void Warning(string? header, object? message) => Debug.LogWarning(header + message);
    public static void Error(string? header, string format, object?[] args) => Debug.LogFormat(LogType.Error, null, header + format, args);
    public static void Error(string? header, object? message) => Debug.LogError(header + message);

    /// <summary>Logs a new exception carrying the header and e's message; its inner exception is e's own inner one.</summary>
    public static void Exception(string? header, Exception e) => Debug.LogException(new Exception(header + e.Message, e.InnerException));
}
