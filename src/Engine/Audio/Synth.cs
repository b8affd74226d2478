namespace Vellimo.Engine;

/// <summary>
/// Makes the game's sounds in code: tones, pitch sweeps and filtered noise, each shaped by an envelope,
/// as mono samples at <see cref="SampleRate"/>. Combine them with <see cref="SynthMix"/> and note names
/// with <see cref="SynthNotes"/>. Everything is deterministic: the same call gives the same samples.
/// </summary>
public static class Synth
{
    /// <summary>Samples a second: plenty for cartoon effects, half the memory of CD rate.</summary>
    public const int SampleRate = 22050;

    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>One note at a fixed pitch.</summary>
    public static float[] Tone(float hz, float seconds, SynthWave wave, SynthEnvelope envelope, float volume = 1f)
        => Sweep(hz, hz, seconds, wave, envelope, volume);

    /// <summary>
    /// A glide from <paramref name="fromHz"/> to <paramref name="toHz"/> (even steps in pitch, as the ear hears
    /// them), with an optional vibrato of <paramref name="vibratoSemitones"/> at <paramref name="vibratoHz"/>.
    /// </summary>
    public static float[] Sweep(float fromHz, float toHz, float seconds, SynthWave wave, SynthEnvelope envelope,
        float volume = 1f, float vibratoHz = 0f, float vibratoSemitones = 0f)
    {
        if (fromHz <= 0f || toHz <= 0f) throw new ArgumentOutOfRangeException(nameof(fromHz), "a pitch is above 0 Hz");
        int n = Frames(seconds);
        var samples = new float[n];
        double phase = 0.0, glide = fromHz;
        // Equal steps in pitch: the frequency is multiplied by the same factor every sample.
        double step = Math.Pow(toHz / (double)fromHz, 1.0 / n);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float hz = (float)glide;
            glide *= step;
            if (vibratoSemitones != 0f) hz *= MathF.Pow(2f, vibratoSemitones * MathF.Sin(MathF.Tau * vibratoHz * t) / 12f);
            samples[i] = Wave(wave, (float)phase) * envelope.Gain(t, seconds) * volume;
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>Several notes sounding together, each at <paramref name="volume"/> divided among them.</summary>
    public static float[] Chord(float[] hz, float seconds, SynthWave wave, SynthEnvelope envelope, float volume = 1f)
    {
        var mix = new float[Frames(seconds)];
        foreach (float f in hz)
        {
            float[] voice = Tone(f, seconds, wave, envelope, volume / hz.Length);
            for (int i = 0; i < mix.Length; i++) mix[i] += voice[i];
        }
        return mix;
    }

    /// <summary>
    /// White noise through a high-pass at <paramref name="lowCutHz"/> and a low-pass at <paramref name="highCutHz"/>
    /// (0 leaves either out): dark rumbles, hisses, swishes and hats. <paramref name="seed"/> picks the noise.
    /// </summary>
    public static float[] Noise(float seconds, SynthEnvelope envelope, float volume = 1f, float lowCutHz = 0f, float highCutHz = 0f, int seed = 1)
    {
        int n = Frames(seconds);
        var samples = new float[n];
        uint state = (uint)seed * 2654435761u | 1u;
        float lowPass = highCutHz > 0f ? OnePole(highCutHz) : 1f;
        float highPass = lowCutHz > 0f ? OnePole(lowCutHz) : 0f;
        float smooth = 0f, floor = 0f;
        for (int i = 0; i < n; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            smooth += (white - smooth) * lowPass;
            floor += (smooth - floor) * highPass;
            samples[i] = (smooth - floor) * envelope.Gain(i / (float)SampleRate, seconds) * volume;
        }
        return samples;
    }

    /// <summary>The value of one period of a wave at <paramref name="phase"/> (0..1), from -1 to 1.</summary>
    public static float Wave(SynthWave wave, float phase) => wave switch
    {
        SynthWave.Sine => MathF.Sin(MathF.Tau * phase),
        SynthWave.Square => phase < 0.5f ? 0.7f : -0.7f,
        SynthWave.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        SynthWave.Saw => (2f * phase - 1f) * 0.8f,
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    // The smoothing factor of a one-pole filter with its corner at hz.
    private static float OnePole(float hz) => 1f - MathF.Exp(-MathF.Tau * hz / SampleRate);
}
