namespace Vellimo.Engine;

/// <summary>
/// A fixed-length track that synthesised parts are laid on at their start times, then turned into a clip.
/// A looping mix wraps whatever runs past its end back to its start, so the music's seam is not heard.
/// </summary>
public sealed class SynthMix
{
    private readonly float[] buffer;

    public SynthMix(float seconds, bool loop = false)
    {
        if (seconds <= 0f) throw new ArgumentOutOfRangeException(nameof(seconds), "a mix lasts some time");
        buffer = new float[Synth.Frames(seconds)];
        Loop = loop;
    }

    public bool Loop { get; }

    /// <summary>Adds <paramref name="samples"/> starting <paramref name="at"/> seconds in; the part past the end is cut, or wrapped when looping.</summary>
    public SynthMix Add(float[] samples, float at = 0f, float gain = 1f)
    {
        int start = (int)MathF.Round(at * Synth.SampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            int j = start + i;
            if (j >= buffer.Length)
            {
                if (!Loop) break;
                j %= buffer.Length;
            }
            if (j >= 0) buffer[j] += samples[i] * gain;
        }
        return this;
    }

    /// <summary>The mixed samples scaled so the loudest one reaches <paramref name="peak"/>; silence stays silent.</summary>
    public float[] ToSamples(float peak = 0.9f)
    {
        float max = 0f;
        foreach (float s in buffer) max = Math.Max(max, Math.Abs(s));
        float k = max > 0f ? peak / max : 0f;
        var result = new float[buffer.Length];
        for (int i = 0; i < buffer.Length; i++) result[i] = buffer[i] * k;
        return result;
    }

    public AudioClip ToClip(string name, float peak = 0.9f) => AudioClip.Create(name, ToSamples(peak), 1, Synth.SampleRate);
}
