using System.Diagnostics;
using SkiaSharp;

namespace Vellimo.Game.Tests.Window;

/// <summary>Runs the built desktop program in its own process and reads back its screenshot.</summary>
internal static class DesktopRun
{
    /// <summary>
    /// Runs <paramref name="scene"/> for <paramref name="frames"/> frames and returns its last frame; <paramref name="drive"/>,
    /// when given, acts on the open window meanwhile (it is handed the running program).
    /// </summary>
    public static SKBitmap Screenshot(string scene, int frames, Action<Process>? drive = null)
    {
        string dir = Path.Combine(Path.GetTempPath(), "vellimo-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string shot = Path.Combine(dir, "shot.png");
            string stderr = Run(["--scene", scene, "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", Path.Combine(dir, "data")],
                drive: drive);
            Assert.True(File.Exists(shot), "no screenshot was written\n" + stderr);
            return SKBitmap.Decode(shot);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Runs the program to its end with these arguments (and <paramref name="environment"/> on top of this one's)
    /// and returns what it wrote to its error output.
    /// </summary>
    public static string Run(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, Action<Process>? drive = null)
        => RunProgram(Path.Combine(AppContext.BaseDirectory, "Vellimo.Desktop.dll"), args, environment, drive).Error;

    /// <summary>Runs the desktop program at <paramref name="program"/> to its end and returns both its outputs.</summary>
    public static (string Output, string Error) RunProgram(string program, IEnumerable<string> args,
        IReadOnlyDictionary<string, string>? environment = null, Action<Process>? drive = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = Path.GetDirectoryName(program)!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(program);
        foreach (string a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using Process p = Process.Start(start)!;
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        Task<string> stdout = p.StandardOutput.ReadToEndAsync();
        drive?.Invoke(p);
        if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the desktop program did not finish");
        }
        Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}\n{stdout.Result}\n{stderr.Result}");
        return (stdout.Result, stderr.Result);
    }
}
