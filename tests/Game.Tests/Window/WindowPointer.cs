using System.Diagnostics;

namespace Vellimo.Game.Tests.Window;

/// <summary>The X pointer over the program's window, moved and clicked with xdotool as a player's mouse would be.</summary>
internal static class WindowPointer
{
    /// <summary>Whether xdotool can be run here.</summary>
    public static bool Available => Run("version", out _);

    /// <summary>
    /// Waits for the program's window, then clicks the point (window pixels from its top left) every
    /// <paramref name="every"/> until the program ends: a click before the level takes input is ignored, as it is for a player.
    /// A player holds the button for a few frames; a <paramref name="quick"/> click lets go at once, within a frame.
    /// </summary>
    public static void ClickRepeatedly(Process program, int x, int y, TimeSpan every, bool quick = false)
    {
        string? window = null;
        var waited = Stopwatch.StartNew();
        while (window is null && !program.HasExited && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (Run("search --onlyvisible --name ^Vellimo$", out string found) && found.Trim().Length > 0) window = found.Trim().Split('\n')[0];
            else Thread.Sleep(100);
        }
        Assert.True(window is not null, "the program's window never showed");
        while (!program.HasExited)
        {
            Run($"mousemove --window {window} {x} {y} " + (quick ? "click 1" : "mousedown 1 sleep 0.1 mouseup 1"), out _);
            program.WaitForExit(every);
        }
    }

    private static bool Run(string arguments, out string output)
    {
        output = "";
        try
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using Process p = Process.Start(start)!;
            output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
