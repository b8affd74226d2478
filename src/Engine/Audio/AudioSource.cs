/*
 * Keeps one main voice and a list of one-shot voices on the audio system's current device, holding
 * only their integer handles. Play starts the main voice, and Stop ends both kinds, as does
 * disabling the component. Volume and mute changes are pushed to the main voice, while a one-shot
 * keeps the level it started with.
 */
namespace Vellimo.Engine;

/// <summary>Plays a clip (looping or not) and one-shot clips over it, at its volume, while not muted.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake = true;
    public float pitch = 1f;
    private float volumeValue = 1f;
    private bool muteValue;
    /// <summary>
    /// The device's handle, or 0 for none; it stays set after a clip runs out, so isPlaying must
    /// also ask the device.
    /// </summary>
    [NonSerialized] private int voice;
    [NonSerialized] private bool paused;
    [NonSerialized] private readonly List<int> oneShots = new();

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Mathf.Clamp01(value);
            if (voice != 0) Device.SetVolume(voice, EffectiveVolume(1f));
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            if (voice != 0) Device.SetVolume(voice, EffectiveVolume(1f));
        }
    }

    public bool isPlaying => voice != 0 && !paused && Device.IsPlaying(voice);

    private static IAudioDevice Device => GameHost.Current.System<AudioSystem>().Device;

    /// <summary>
    /// Multiplies the three levels unless muted: volume 0.5, scale 0.5 and master 0.8 give 0.2.
    /// </summary>
    private float EffectiveVolume(float scale)
        => muteValue ? 0f : volumeValue * scale * GameHost.Current.System<AudioSystem>().MasterVolume;

    internal override void InternalEnable()
    {
        base.InternalEnable();
        // The base call has already run OnEnable; if that called Play, voice is not 0 and the clip
        // is not restarted.
        if (playOnAwake && clip is not null && voice == 0) Play();
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        Stop();
    }

    public void Play()
    {
        Stop();
        paused = false;
        if (clip is not null) voice = Device.Play(clip, EffectiveVolume(1f), pitch, loop);
    }

    public void Stop()
    {
        if (voice != 0) Device.Stop(voice);
        voice = 0;
        foreach (int v in oneShots) Device.Stop(v);
        oneShots.Clear();
    }

    public void Pause()
    {
        if (voice == 0) return;
        paused = true;
        Device.Pause(voice, true);
    }

    public void UnPause()
    {
        if (voice == 0) return;
        paused = false;
        Device.Pause(voice, false);
    }

    /// <summary>Plays a clip over whatever is playing; a muted source plays nothing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || muteValue) return;
        // Drops the handles of finished one-shots, so the list does not grow with every call.
        oneShots.RemoveAll(v => !Device.IsPlaying(v));
        oneShots.Add(Device.Play(oneShot, EffectiveVolume(volumeScale), pitch, false));
    }
}
