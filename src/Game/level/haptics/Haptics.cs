/// <summary>
/// Where the game sends its haptics. Switched off, nothing reaches the service (the launcher switches it by
/// the player's setting). Until a platform installs its own, the service writes each request to the log.
/// </summary>
public static class Haptics
{
    private static IHaptics service = new LoggedHaptics();

    public static bool Enabled { get; set; } = true;

    public static IHaptics Service
    {
        get => service;
        set => service = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void Preset(HapticPreset preset, bool fallbackToVibrate, bool gamepadRumble)
    {
        if (Enabled) service.Preset(preset, fallbackToVibrate, gamepadRumble);
    }

    public static void Pattern(HapticPattern pattern, object owner)
    {
        if (Enabled) service.Pattern(pattern, owner);
    }
}
