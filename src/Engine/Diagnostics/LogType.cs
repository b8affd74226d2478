namespace Vellimo.Engine;

/// <summary>The weight of a log line.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
