namespace Vellimo.Engine;

public enum LogType { Log, Warning, Error, Exception }

public static class Debug
{
    private static event Action<LogType, string>? Listeners;
    public static void AddListener(Action<LogType, string> l) => Listeners += l;
    public static void RemoveListener(Action<LogType, string> l) => Listeners -= l;
    private static void Emit(LogType t, string m) { Console.WriteLine(m); Listeners?.Invoke(t, m); }
    public static void Log(object? message, object? context = null) => Emit(LogType.Log, $"{message}");
    public static void LogWarning(object? message, object? context = null) => Emit(LogType.Warning, $"{message}");
    public static void LogError(object? message, object? context = null) => Emit(LogType.Error, $"{message}");
    public static void LogException(Exception e, object? context = null) => Emit(LogType.Exception, e.ToString());
}
