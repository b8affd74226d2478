/*
 * Gives static access to the running program's state: focus, quitting and opening a URL are passed
 * to GameHost.Current at each call, while the target frame rate and reachability are plain stored
 * values that nothing here acts on.
 */
namespace Vellimo.Engine;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    public static int targetFrameRate { get; set; } = 60;
    public static bool isPlaying => true;
    public static bool isMobilePlatform => false;
    public static string version => "1.0.0";
    public static string identifier => "com.vellimo.game";
    public static bool isFocused => GameHost.Current.IsFocused;
    public static string persistentDataPath => DataFolder.Path;

    /// <summary>
    /// Asks the operating system on each read; whatever is neither Windows nor macOS counts as
    /// LinuxPlayer, so Android and IPhonePlayer are never returned here.
    /// </summary>
    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>The desktop has no offline flag of its own; a host or test may set one.</summary>
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static void Quit() => GameHost.Current.RequestQuit();

    public static void OpenURL(string url) => GameHost.Current.OpenUrl(url);
}
