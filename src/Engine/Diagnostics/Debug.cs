namespace Vellimo.Engine;

public static class Debug
{
    public static void Log(object? message, object? context = null) => Console.WriteLine(message);
    public static void LogWarning(object? message, object? context = null) => Console.WriteLine("warning: " + message);
    public static void LogError(object? message, object? context = null) => Console.Error.WriteLine("error: " + message);
    public static void LogException(Exception e, object? context = null) => Console.Error.WriteLine(e);
}
