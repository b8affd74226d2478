/*
 * Turns haptic requests into controller rumble, after the base class has handled each one. A
 * preset maps to one pulse sent at once to the connected controllers, while a pattern is split
 * into steps queued on the main thread, each with its own delay. Both end in the same helper,
 * which looks for controllers at the moment a pulse is due.
 */
using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Haptics on the desktop: each request is logged, and a connected game controller rumbles: a short
/// pulse per preset, the rumble steps of a pattern in turn.
/// </summary>
internal sealed class DesktopHaptics : LoggedHaptics
{
    private const int MaxGamepads = 4;

    public override void Preset(HapticPreset preset, bool fallbackToVibrate, bool gamepadRumble)
    {
        base.Preset(preset, fallbackToVibrate, gamepadRumble);
        if (!gamepadRumble) return;
        (float low, float high, float seconds) = preset switch
        {
            HapticPreset.Selection => (0f, 0.25f, 0.03f),
            HapticPreset.Success => (0.3f, 0.7f, 0.12f),
            HapticPreset.Warning => (0.5f, 0.5f, 0.15f),
            HapticPreset.Failure => (0.9f, 0.4f, 0.25f),
            HapticPreset.LightImpact => (0.1f, 0.35f, 0.05f),
            HapticPreset.MediumImpact => (0.35f, 0.5f, 0.07f),
            HapticPreset.HeavyImpact => (0.7f, 0.6f, 0.09f),
            HapticPreset.RigidImpact => (0.2f, 0.9f, 0.04f),
            _ => (0.3f, 0.15f, 0.06f),
        };
        Rumble(-1, low, high, seconds);
    }

    public override void Pattern(HapticPattern pattern, object owner)
    {
        base.Pattern(pattern, owner);
        // Start of the current step in milliseconds, the sum of the timings before it: timings of
        // 50, 30 and 100 start at 0, 50 and 80.
        long at = 0;
        for (int i = 0; i < pattern.RumbleTimings.Length; i++)
        {
            float seconds = pattern.RumbleTimings[i] / 1000f;
            // The strength arrays may be shorter than the timings; a missing entry counts as zero.
            float low = i < pattern.RumbleLowFrequency.Length ? pattern.RumbleLowFrequency[i] : 0f;
            float high = i < pattern.RumbleHighFrequency.Length ? pattern.RumbleHighFrequency[i] : 0f;
            // A step with both motors at zero is a pause: nothing is queued, but its time still
            // delays later steps. An owner that is an engine object no longer alive when the step
            // falls due silences it.
            if (low > 0f || high > 0f)
                MainThread.After(at / 1000f, () => { if (owner is not EngineObject o || o.IsAlive()) Rumble(pattern.Gamepad, low, high, seconds); }, ignoreTimeScale: true);
            at += pattern.RumbleTimings[i];
        }
    }

    /// <summary>Rumbles one controller, or every connected one for index -1.</summary>
    private static void Rumble(int gamepad, float low, float high, float seconds)
    {
        for (int i = 0; i < MaxGamepads; i++)
            if ((gamepad < 0 || gamepad == i) && Raylib.IsGamepadAvailable(i))
                Raylib.SetGamepadVibration(i, low, high, seconds);
    }
}
