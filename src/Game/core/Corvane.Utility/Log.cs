/*
 * Passes each call on to FrameworkLog, which puts the header in front of the text and writes
 * through Debug. A skipped call never evaluates its arguments, so they must not do work the
 * program relies on.
 */
using System.Diagnostics;

namespace Corvane.Utility;

/// <summary>
/// Header-and-text logging for framework code. Every call, arguments included, is compiled away
/// unless the calling file is compiled with ENABLE_LOG.
/// </summary>
public static class Log
{
    /// <summary>
    /// Must stay a const, because attribute arguments have to be compile-time constants.
    /// </summary>
    public const string ENABLE_LOG = "ENABLE_LOG";

    /// <summary>
    /// A string as second argument binds here, not to the object overload, so even without args it
    /// is handled as a format, header included.
    /// </summary>
    [Conditional(ENABLE_LOG)]
    public static void Info(string? header, string format, params object?[] args) => FrameworkLog.Info(header, format, args);

    [Conditional(ENABLE_LOG)]
    public static void Info(string? header, object? message) => FrameworkLog.Info(header, message);

    [Conditional(ENABLE_LOG)]
    public static void Warning(string? header, string format, params object?[] args) => FrameworkLog.Warning(header, format, args);

    [Conditional(ENABLE_LOG)]
    public static void Warning(string? header, object? message) => FrameworkLog.Warning(header, message);

    [Conditional(ENABLE_LOG)]
    public static void Error(string? header, string format, params object?[] args) => FrameworkLog.Error(header, format, args);

    [Conditional(ENABLE_LOG)]
    public static void Error(string? header, object? message) => FrameworkLog.Error(header, message);

    [Conditional(ENABLE_LOG)]
    public static void Exception(string? header, Exception e) => FrameworkLog.Exception(header, e);
}
