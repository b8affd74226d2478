namespace Vellimo.Engine;

/// <summary>Sound samples in memory: floats from -1 to 1, interleaved by channel.</summary>
public sealed class AudioClip : EngineObject
{
    public override string name { get; set; } = "";

    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        this.name = name;
        Samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public int channels { get; }
    public int frequency { get; }
    public int samples => Samples.Length / channels;
    public float length => samples / (float)frequency;

    /// <summary>The interleaved samples; a backend reads them once when it first plays the clip.</summary>
    public float[] Samples { get; }

    /// <summary>The backend's handle for this clip, owned by the backend.</summary>
    public object? BackendHandle { get; set; }

    public static AudioClip Create(string name, float[] samples, int channels = 1, int frequency = 44100)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "a clip has one or two channels");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        if (samples.Length == 0 || samples.Length % channels != 0) throw new ArgumentException("a clip needs whole frames of samples", nameof(samples));
        return new AudioClip(name, samples, channels, frequency);
    }
}
