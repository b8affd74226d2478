/*
 * Checks the arguments and start scene, then sets up the data folder, online service and window
 * before running the game; a bad option or unknown scene returns 2.
 */
using Vellimo.Engine;

namespace Vellimo.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }

        IReadOnlyList<string> scenes = DesktopScenes.Register();
        string start = options.Scene ?? scenes[0];
        if (!SceneManager.IsRegistered(start))
        {
            Console.Error.WriteLine($"No scene named '{start}'. Scenes: {string.Join(", ", scenes)}");
            return 2;
        }
        using ScratchDataFolder? scratch = options.UsesScratchData(start) ? new ScratchDataFolder() : null;
        // Must precede OnlineService.Start, which may build its database path from
        // DataFolder.Path.
        DataFolder.Configure(scratch?.Path ?? options.DataDir);
        StartUp.Begin();
        OnlineService.Start(options.Backend);

        // Declared after the scratch folder, so it is disposed first: the window closes before
        // that folder is deleted.
        using var host = new DesktopHost(options);
        Haptics.Service = new DesktopHaptics();
        screenshot.Service = host;
        if (options.DebugPhysics) PhysicsDebugOverlay.Enable();
        SceneManager.LoadScene(start);
        int exit = host.Run();
        OnlineService.Stop();
        return exit;
    }
}
