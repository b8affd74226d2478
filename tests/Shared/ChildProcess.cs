/*
 * Launches a test assembly through the dotnet host and returns the running process, which the
 * caller must read, wait for and dispose.
 */
using System.Diagnostics;

namespace Vellimo.Tests;

/// <summary>Starts one of the test programs built beside the tests, with its standard output to read.</summary>
public static class ChildProcess
{
    public static Process Start(string assembly, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Prefers a non-empty DOTNET_HOST_PATH, then the current executable if it is dotnet itself,
    /// and otherwise leaves "dotnet" to the PATH search.
    /// </summary>
    static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath!
        : "dotnet";
}
