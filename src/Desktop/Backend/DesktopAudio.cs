using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>The sound device, opened through Raylib. Without one the game says so once and plays on silent.</summary>
internal static class DesktopAudio
{
    public static bool IsReady { get; private set; }

    public static void Open()
    {
        // Raylib explains a missing device over many lines; one of ours is enough.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!IsReady) Debug.LogWarning("No sound device: playing silent");
    }

    public static void Close()
    {
        if (IsReady) Raylib.CloseAudioDevice();
        IsReady = false;
    }
}
