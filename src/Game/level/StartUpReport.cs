using static System.FormattableString;

/// <summary>
/// Tells the log, once a run, how long the program took from its start to the first frame of a menu that
/// takes taps (the home layer up over its room): the number the start-up is judged by, and the line a
/// start-up benchmark waits for.
/// </summary>
public static class StartUpReport
{
    public const string MenuReady = "Start-up: the menu takes taps";
    private static int reported;

    /// <summary>The home layer has just been shown; the report follows the frame that draws it.</summary>
    public static void HomeShown()
    {
        if (Interlocked.Exchange(ref reported, 1) == 1) return;
        _ = ReportAfterFrame();
    }

    private static async Task ReportAfterFrame()
    {
        await MainThread.NextFrame();
        TimeSpan since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Debug.Log(Invariant($"{MenuReady} {since.TotalSeconds:F2} s after the program started"));
    }
}
