/// <summary>
/// One advanced haptic request: the phone patterns, the game-controller rumble, and the preset played
/// where patterns are not supported. Timings are milliseconds; a repeat index of -1 plays once.
/// </summary>
public sealed record HapticPattern(
    string IosPattern,
    long[] AndroidTimings,
    int[] AndroidAmplitudes,
    int AndroidRepeat,
    long[] RumbleTimings,
    float[] RumbleLowFrequency,
    float[] RumbleHighFrequency,
    int RumbleRepeat,
    HapticPreset Fallback,
    int Gamepad);
