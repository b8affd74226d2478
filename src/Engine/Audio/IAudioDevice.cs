namespace Vellimo.Engine;

/// <summary>Where sound goes: the desktop's sound card, or nowhere (headless, or no device).</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    /// <summary>Starts a voice of the clip and returns its handle.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);
    void Pause(int voice, bool paused);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);

    /// <summary>Called once a frame on the main loop (looping voices restart here).</summary>
    void Update(float unscaledDelta);

    void Shutdown();
}
