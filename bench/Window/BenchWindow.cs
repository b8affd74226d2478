using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Bench.Window;

/// <summary>How the window benchmarks start: the real window over a fresh data folder, the errors the game logs caught.</summary>
internal static class BenchWindow
{
    public static DesktopHost Open(string folder, DesktopOptions options, out LoggedErrors errors)
    {
        BenchFolders.RequireDisplay();
        Directory.CreateDirectory(folder);
        DataFolder.Configure(folder);
        errors = new LoggedErrors();
        DesktopScenes.Register();
        return new DesktopHost(options);
    }
}
