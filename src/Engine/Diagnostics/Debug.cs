using System.Globalization;

namespace Vellimo.Engine;

/// <summary>
/// The engine's log. Every line goes to the console, to <c>vellimo.log</c> in the data folder and to
/// the listeners. Safe to call from any thread; writing the file never throws.
/// </summary>
public static class Debug
{
    static readonly object ListenerGate = new();
    static Action<LogType, string>[] listeners = [];

    public static void Log(object? message, object? context = null) => Write(LogType.Log, Text(message), context);

    public static void LogWarning(object? message, object? context = null) => Write(LogType.Warning, Text(message), context);

    public static void LogError(object? message, object? context = null) => Write(LogType.Error, Text(message), context);

    public static void LogException(Exception exception, object? context = null) =>
        Write(LogType.Exception, exception?.ToString() ?? "Null", context);

    public static void LogFormat(string format, params object?[] args) => LogFormat(LogType.Log, null, format, args);

    public static void LogWarningFormat(string format, params object?[] args) => LogFormat(LogType.Warning, null, format, args);

    public static void LogErrorFormat(string format, params object?[] args) => LogFormat(LogType.Error, null, format, args);

    public static void LogFormat(LogType type, object? context, string format, params object?[] args) =>
        Write(type, string.Format(CultureInfo.InvariantCulture, format, args), context);

    /// <summary>Hears every line from now on, on the thread that logged it.</summary>
    public static void AddListener(Action<LogType, string> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        lock (ListenerGate)
            listeners = [.. listeners, listener];
    }

    public static void RemoveListener(Action<LogType, string> listener)
    {
        lock (ListenerGate)
        {
            var index = Array.IndexOf(listeners, listener);
            if (index >= 0)
                listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
        }
    }

    static string Text(object? message) => message?.ToString() ?? "Null";

    static void Write(LogType type, string message, object? context)
    {
        if (context is not null)
            message = $"{message} | context: {context}";
        var console = type == LogType.Log ? Console.Out : Console.Error;
        console.WriteLine(type == LogType.Log ? message : $"[{type}] {message}");
        LogFile.Append($"{DateTime.UtcNow:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {type,-9} {message}");
        foreach (var listener in Volatile.Read(ref listeners))
        {
            try
            {
                listener(type, message);
            }
            catch (Exception e)
            {
                // Logging this through Write could loop forever; the console is enough.
                Console.Error.WriteLine($"[Exception] log listener failed: {e}");
            }
        }
    }
}
