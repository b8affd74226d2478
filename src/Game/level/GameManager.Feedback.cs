using Timer = Corvane.Timer.Timer;
using R3;

// Haptics, sounds and full-screen fades that the level's actors and screens call.
public partial class GameManager
{
    private const float StoneHapticCooldown = 0.2f;

    /// <summary>Covers the screen for a fade; its object is on only while one runs (or stays covered).</summary>
    public CanvasGroup? fade;
    /// <summary>The win pattern: the phone pattern document, the phone vibration and the controller rumble.</summary>
    public TextAsset? winAhapFile;
    public WaveFormAsset? winWaveFormAsset;
    public RumbleWaveFormAsset? rumbleWaveFormAsset;

    [NonSerialized] private bool _playingSoundLava;

    public static void SelectionButton() => Preset(HapticPreset.Selection);
    public static void SuccessButton() => Preset(HapticPreset.Success);
    public static void WarningButton() => Preset(HapticPreset.Warning);
    public static void FailureButton() => Preset(HapticPreset.Failure);
    public static void LightButton() => Preset(HapticPreset.LightImpact);
    public static void MediumButton() => Preset(HapticPreset.MediumImpact);
    public static void HeavyButton() => Preset(HapticPreset.HeavyImpact);
    public static void RigidButton() => Preset(HapticPreset.RigidImpact);
    public static void SoftButton() => Preset(HapticPreset.SoftImpact);

    private static void Preset(HapticPreset preset) => Haptics.Preset(preset, fallbackToVibrate: false, gamepadRumble: true);

    /// <summary>
    /// A rigid impact at most once per 0.2 s however many liquid contacts ask: a call while the throttle
    /// runs does nothing.
    /// </summary>
    public static void VibrateStone()
    {
        var manager = instance;
        if (!manager.IsAlive()) return;
        if (manager.TimerChangeStone is { IsPlaying: true }) return;
        var timer = new Timer();
        manager.TimerChangeStone = timer;
        timer.FinishedAsObservable.Subscribe(manager, (_, m) =>
        {
            m.TimerChangeStone?.Stop();
            m.TimerChangeStone = null;
        });
        timer.Start(StoneHapticCooldown);
        RigidButton();
    }

    /// <summary>The win pattern; devices without pattern support get a light impact.</summary>
    public void PlayWinAhap()
    {
        Haptics.Pattern(new HapticPattern(
            winAhapFile?.text ?? "",
            winWaveFormAsset?.Pattern ?? Array.Empty<long>(),
            winWaveFormAsset?.Amplitudes ?? Array.Empty<int>(),
            AndroidRepeat: -1,
            rumbleWaveFormAsset?.Pattern ?? Array.Empty<long>(),
            rumbleWaveFormAsset?.LowFrequencyAmplitudes ?? Array.Empty<float>(),
            rumbleWaveFormAsset?.HighFrequencyAmplitudes ?? Array.Empty<float>(),
            RumbleRepeat: -1,
            HapticPreset.LightImpact,
            Gamepad: -1), this);
    }

    /// <summary>The stone sound each time; the lava-on-water sound only the first time in this attempt.</summary>
    public void PlaySoundLavaOnWater()
    {
        if (SoundManager.Instance is not { } sound) return;
        sound.PlaySound(sound.acStoneApear);
        if (_playingSoundLava) return;
        _playingSoundLava = true;
        sound.PlaySound(sound.acLavaOnWater);
    }

    public void SoundClickButton()
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.acClick);
    }

    /// <summary>Darkens the screen over <paramref name="duration"/>, runs the action while covered, then uncovers at once.</summary>
    public void FadeIn(float duration, Action? action) => Fade(0f, 1f, duration, action, hideAfter: true);

    /// <summary>Darkens the screen and leaves it covered, for the scene load the action starts.</summary>
    public void FadeIn2(float duration, Action? action) => Fade(0f, 1f, duration, action, hideAfter: false);

    public void FadeOut(float duration, Action? action) => Fade(1f, 0f, duration, action, hideAfter: true);

    public void FadeOutTo(float duration, float endFade, Action? action) => Fade(1f, endFade, duration, action, hideAfter: false);

    private void Fade(float from, float to, float duration, Action? action, bool hideAfter)
    {
        var group = fade!;
        group.gameObject.SetActive(true);
        group.alpha = from;
        Tween.To(() => group.alpha, a => group.alpha = a, to, duration)
            .SetTarget(group)
            .OnComplete(() =>
            {
                action?.Invoke();
                if (hideAfter) group.gameObject.SetActive(false);
            });
    }
}
