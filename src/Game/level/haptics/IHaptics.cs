/// <summary>The platform's haptic service: preset impacts and patterns, on the device and on a game controller.</summary>
public interface IHaptics
{
    /// <param name="fallbackToVibrate">Play a plain vibration where the preset is not supported.</param>
    /// <param name="gamepadRumble">Also rumble a connected game controller.</param>
    void Preset(HapticPreset preset, bool fallbackToVibrate, bool gamepadRumble);

    /// <param name="owner">The object the request belongs to; its end stops the pattern.</param>
    void Pattern(HapticPattern pattern, object owner);
}
