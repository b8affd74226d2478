namespace Vellimo.Engine;

/// <summary>
/// The loudness over a note's life: a rise over <see cref="Attack"/> seconds, a fall over <see cref="Decay"/>
/// to the <see cref="Sustain"/> level (0..1), held, then a fade over the last <see cref="Release"/> seconds.
/// A note shorter than its phases shrinks them in proportion, so a short note never clicks.
/// </summary>
public readonly record struct SynthEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck string or a drop: sharp start, quick fade, nothing held.</summary>
    public static SynthEnvelope Pluck => new(0.004f, 0.18f, 0f, 0.02f);

    /// <summary>A short button-like blip.</summary>
    public static SynthEnvelope Blip => new(0.002f, 0.05f, 0.3f, 0.03f);

    /// <summary>A held note that swells in and fades out.</summary>
    public static SynthEnvelope Pad => new(0.08f, 0.1f, 0.8f, 0.2f);

    /// <summary>Full level from start to end, with a few milliseconds of fade at each end against clicks.</summary>
    public static SynthEnvelope Flat => new(0.005f, 0f, 1f, 0.01f);

    /// <summary>The gain at <paramref name="t"/> seconds into a note lasting <paramref name="duration"/> seconds.</summary>
    public float Gain(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float a = Math.Max(Attack, 0f), d = Math.Max(Decay, 0f), r = Math.Max(Release, 0f);
        float phases = a + d + r;
        if (phases > duration && phases > 0f)
        {
            float k = duration / phases;
            a *= k;
            d *= k;
            r *= k;
        }
        float level;
        if (t < a) level = t / a;
        else if (t < a + d)
        {
            // A curved fall, quick at first as a struck thing's is.
            float rest = 1f - (t - a) / d;
            level = Sustain + (1f - Sustain) * rest * rest;
        }
        else level = Sustain;
        // The fade scales whatever level the note has, so it meets the held part without a step.
        float releaseStart = duration - r;
        if (r > 0f && t > releaseStart) level *= (duration - t) / r;
        return level;
    }
}
