/*
 * Wraps the caller's header in brackets whose colour shows the severity, then passes it with the
 * message to FrameworkLog, which does the writing. Errors and exceptions share one colour.
 */
using System.Diagnostics;

namespace Vorin.Common;

/// <summary>
/// The common library's logger: like the framework's, with the header in coloured brackets. Every
/// call, arguments included, is compiled away unless the calling file is compiled with ENABLE_LOG.
/// </summary>
public static class Console
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time.
    /// </summary>
    public const string ENABLE_LOG = "ENABLE_LOG";
    /// <summary>
    /// {0} colours both brackets and {1} sits between them, outside the colour tags.
    /// </summary>
    public const string FORMAT_HEADER = "<color={0}>[</color> {1} <color={0}>]</color> ";

    private const string InfoColor = "#64E8FF";
    private const string WarningColor = "#FFD364";
    private const string ErrorColor = "#FF6471";

    /// <summary>
    /// A message typed as string binds here even without arguments, since string is a closer match
    /// than object; the other overload takes messages of other types.
    /// </summary>
    [Conditional(ENABLE_LOG)]
    public static void Log(string? header, string format, params object?[] args) => FrameworkLog.Info(Header(InfoColor, header), format, args);

    [Conditional(ENABLE_LOG)]
    public static void Log(string? header, object? message) => FrameworkLog.Info(Header(InfoColor, header), message);

    [Conditional(ENABLE_LOG)]
    public static void Warning(string? header, string format, params object?[] args) => FrameworkLog.Warning(Header(WarningColor, header), format, args);

    [Conditional(ENABLE_LOG)]
    public static void Warning(string? header, object? message) => FrameworkLog.Warning(Header(WarningColor, header), message);

    [Conditional(ENABLE_LOG)]
    public static void Error(string? header, string format, params object?[] args) => FrameworkLog.Error(Header(ErrorColor, header), format, args);

    [Conditional(ENABLE_LOG)]
    public static void Error(string? header, object? message) => FrameworkLog.Error(Header(ErrorColor, header), message);

    [Conditional(ENABLE_LOG)]
    public static void Exception(string? header, Exception e) => FrameworkLog.Exception(Header(ErrorColor, header), e);

    /// <summary>
    /// A null header formats as empty text, leaving just the brackets and the spaces between them.
    /// </summary>
    private static string Header(string color, string? header) => string.Format(FORMAT_HEADER, color, header);
}
