using System.Diagnostics;

namespace Vellimo.Game.Tests.Levels;

/// <summary>The level kit run as a child process over the shipped levels; its report is the failure message.</summary>
internal static class LevelKitProcess
{
    public static void Run(string[] args)
    {
        using Process kit = ChildProcess.Start("Vellimo.LevelKit.dll", args);
        string report = kit.StandardOutput.ReadToEnd();
        kit.WaitForExit();
        Assert.True(kit.ExitCode == 0, report);
    }
}
