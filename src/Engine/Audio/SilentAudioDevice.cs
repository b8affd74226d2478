namespace Vellimo.Engine;

/// <summary>Plays nothing but keeps time, so a voice "plays" for its clip's length as on a real device.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, (float Remaining, bool Loop, bool Paused)> voices = new();
    // The voices of one update, copied out so the update may change them.
    private readonly List<int> updating = new();
    private int nextVoice;

    public bool IsAvailable => false;

    /// <summary>Every voice started, for tests: clip name and volume.</summary>
    public List<(string Clip, float Volume)> Played { get; } = new();

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int voice = ++nextVoice;
        voices[voice] = (clip.length / Math.Max(0.01f, pitch), loop, false);
        Played.Add((clip.name, volume));
        return voice;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void Pause(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Paused = paused };
    }

    public void SetVolume(int voice, float volume) { }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Update(float unscaledDelta)
    {
        updating.Clear();
        updating.AddRange(voices.Keys);
        foreach (int voice in updating)
        {
            var v = voices[voice];
            if (v.Paused || v.Loop) continue;
            if (v.Remaining - unscaledDelta <= 0f) voices.Remove(voice);
            else voices[voice] = v with { Remaining = v.Remaining - unscaledDelta };
        }
    }

    public void Shutdown() => voices.Clear();
}
