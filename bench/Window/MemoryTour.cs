using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>
/// A player's way into a level in the real window, from a fresh process: the launcher, the menu taking taps, then
/// Play and level 1 in play. At the menu and in the level it writes the process's resident set (VmRSS), the
/// textures the GPU holds and the managed heap to the log. Needs a display (<c>xvfb-run -a</c>).
/// </summary>
internal sealed class MemoryTour : IDisposable
{
    // Past the renderer's idle time, so the art of the screen before has left the GPU.
    private const int SettleFrames = 20 * 60;
    private readonly string folder = BenchFolders.NewPath();
    private readonly string label;
    private readonly LoggedErrors errors;
    private readonly DesktopHost host;

    public MemoryTour(string label, DesktopOptions options)
    {
        this.label = label;
        BenchFolders.OpenAsReturningPlayer(folder);
        host = BenchWindow.Open(folder, options, out errors);
    }

    public void Run()
    {
        SceneManager.LoadScene(LauncherScene.Name);
        Until(() => MenuController.instance.IsAlive() && MenuController.instance.home is { activeInHierarchy: true }
            && GamePopup.Instance?.menuRoom is { } room && room.gameObject.activeInHierarchy);
        Settle();
        Report("menu");

        MenuController.instance!.btnStartLevel!.onClick.Invoke();
        Until(() => GameManager.instance.IsAlive() && GameManager.instance.gameState == GameManager.GAMESTATE.PLAYING);
        Settle();
        Report("level");
        errors.ThrowIfAny();
    }

    public void Dispose()
    {
        host.Dispose();
        PlayerPrefs.Close();
        DataFolder.Configure(null);
        errors.Dispose();
        BenchFolders.Remove(folder);
    }

    private void Settle()
    {
        for (int i = 0; i < SettleFrames; i++) host.Frame();
    }

    private void Report(string where)
    {
        (int count, long bytes) = host.GpuTextures;
        Console.WriteLine($"// {where} ({label}): {ResidentMegabytes():F0} MB resident, "
            + $"{count} textures on the GPU ({bytes / 1048576.0:F1} MB), managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MB, "
            + $"GC pauses so far {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms");
    }

    private static double ResidentMegabytes()
    {
        string line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    private void Until(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("the tour did not reach its next screen");
            host.Frame();
        }
    }
}
