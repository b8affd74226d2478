using static System.FormattableString;

/// <summary>A haptic service for a machine without a vibrator: each request goes to the log.</summary>
public class LoggedHaptics : IHaptics
{
    public virtual void Preset(HapticPreset preset, bool fallbackToVibrate, bool gamepadRumble)
        => Debug.Log(Invariant($"Haptic preset {preset} ({(int)preset})"));

    public virtual void Pattern(HapticPattern pattern, object owner)
        => Debug.Log(Invariant($"Haptic pattern of {pattern.AndroidTimings.Length} steps over {Sum(pattern.AndroidTimings)} ms, rumble {Sum(pattern.RumbleTimings)} ms, fallback {pattern.Fallback}"));

    protected static long Sum(long[] timings)
    {
        long total = 0;
        foreach (long t in timings) total += t;
        return total;
    }
}
