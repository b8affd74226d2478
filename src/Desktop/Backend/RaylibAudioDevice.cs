/*
 * Keeps two levels of Raylib sound: one loaded sound per clip, cached in the clip's backend
 * handle, and one alias per voice that plays its samples. Playing a clip hands out a voice id that
 * the other calls take. The update must run regularly, since it alone restarts loops and releases
 * voices that ended, and shutdown frees what is left.
 */
using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Plays clips on the sound card. Each clip becomes one Raylib sound on first use; each voice is an alias of
/// it, so one-shots overlap. Looping voices restart when they end; finished voices are released.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int MaxVoices = 48;
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<Sound> clips = new();
    private readonly List<int> finished = new();
    private int nextVoice;

    private sealed class Voice
    {
        public Sound Sound;
        public bool Loop;
        public bool Paused;
    }

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // Ids start at 1, so 0 tells the caller that no voice was free.
        if (voices.Count >= MaxVoices) return 0;
        Sound alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        int id = ++nextVoice;
        voices[id] = new Voice { Sound = alias, Loop = loop };
        return id;
    }

    /// <summary>The clip's samples as 16-bit PCM in a Raylib sound, made once.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (clip.BackendHandle is Sound made) return made;
        float[] samples = clip.Samples;
        // Allocated by Raylib because UnloadWave below frees it with Raylib's own allocator. The
        // samples must number frames times channels, which is how many the wave reads.
        short* pcm = (short*)Raylib.MemAlloc((uint)(samples.Length * sizeof(short)));
        // Clamped first, as a value beyond full scale would not fit a short; 0.5 becomes 16383.
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        var wave = new Wave
        {
            SampleCount = (uint)clip.samples, // frames: the binding keeps an older name
            SampleRate = (uint)clip.frequency,
            SampleSize = 16,
            Channels = (uint)clip.channels,
            Data = pcm,
        };
        Sound sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        clip.BackendHandle = sound;
        clips.Add(sound);
        return sound;
    }

    public void Stop(int voice)
    {
        // An id already released is ignored, so callers may keep one after its voice has ended.
        if (!voices.Remove(voice, out Voice? v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public void Pause(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out Voice? v) || v.Paused == paused) return;
        v.Paused = paused;
        if (paused) Raylib.PauseSound(v.Sound);
        else Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Voice? v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    /// <summary>
    /// A one-shot that has run out still counts as playing until the next update removes it.
    /// </summary>
    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out Voice? v) && !v.Paused;

    public void Update(float unscaledDelta)
    {
        foreach ((int id, Voice v) in voices)
        {
            // Raylib reports a paused sound as not playing, so without the first test a paused
            // one-shot would be released and a paused loop restarted.
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else finished.Add(id);
        }
        foreach (int id in finished) Stop(id);
        finished.Clear();
    }

    public void Shutdown()
    {
        // Voices go before clips, because an alias shares its clip's sample data.
        foreach (int id in voices.Keys.ToArray()) Stop(id);
        foreach (Sound s in clips) Raylib.UnloadSound(s);
        clips.Clear();
    }
}
