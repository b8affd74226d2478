namespace Vellimo.Game.Tests.Level;

/// <summary>Keeps every haptic request, so a test can count what reached the player.</summary>
sealed class RecordingHaptics : IHaptics, IDisposable
{
    private readonly IHaptics previous = Haptics.Service;
    private readonly bool wasEnabled = Haptics.Enabled;

    /// <summary>Starts switched on: a launcher run by an earlier test may have left the player's setting off.</summary>
    public RecordingHaptics()
    {
        Haptics.Service = this;
        Haptics.Enabled = true;
    }

    public List<HapticPreset> Presets { get; } = new();
    public List<HapticPattern> Patterns { get; } = new();

    public void Preset(HapticPreset preset, bool fallbackToVibrate, bool gamepadRumble) => Presets.Add(preset);

    public void Pattern(HapticPattern pattern, object owner) => Patterns.Add(pattern);

    public void Dispose()
    {
        Haptics.Service = previous;
        Haptics.Enabled = wasEnabled;
    }
}
