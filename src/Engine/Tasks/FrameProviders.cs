using R3;

namespace Vellimo.Engine;

/// <summary>The loop's R3 providers. Update and the scaled clock are also R3's defaults.</summary>
public static class FrameProviders
{
    public static FrameProvider Update => GameHost.Current.UpdateProvider;
    public static FrameProvider FixedUpdate => GameHost.Current.FixedUpdateProvider;
    public static FrameProvider EndOfFrame => GameHost.Current.EndOfFrameProvider;
    public static TimeProvider ScaledTime => GameHost.Current.ScaledTime;
    public static TimeProvider UnscaledTime => GameHost.Current.UnscaledTime;
}
