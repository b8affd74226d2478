/*
 * Checks the sound synthesiser by measuring the sample arrays it returns, with no audio device
 * involved. Pitch is judged by counting zero crossings, darkness of noise by the energy of
 * sample-to-sample changes, and timing by looking at samples at known moments. Envelopes are
 * tested with random phases and lengths, the rest with fixed cases. The bounds leave room for
 * rounding and for edges that fall between samples.
 */
using CsCheck;

namespace Vellimo.Game.Tests.Services;

/// <summary>The sound synthesiser: pitches, envelopes, noise filters and loop mixing.</summary>
public sealed class SynthTests
{
    /// <summary>
    /// A4 is the 440 Hz reference and a semitone is a factor of 2^(1/12): C4 lies nine semitones
    /// lower, at 261.63. The octave may be negative, so C-1 is C4 halved five times, 8.18.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("C-1", 8.18f)]
    public void Note_names_give_their_equal_tempered_pitch(string note, float hz)
        => Assert.Equal(hz, SynthNotes.Hz(note), 0.01f);

    /// <summary>
    /// The rows cover an unknown letter, a missing octave, an octave that is not a number, and
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("C#x")]
    [InlineData("")]
    public void A_bad_note_name_is_refused_by_name(string note)
        => Assert.Contains($"'{note}'", Assert.Throws<FormatException>(() => SynthNotes.Hz(note)).Message);

    [Theory]
    [InlineData(SynthWave.Sine)]
    [InlineData(SynthWave.Square)]
    [InlineData(SynthWave.Triangle)]
    [InlineData(SynthWave.Saw)]
    public void A_tone_crosses_zero_twice_a_period(SynthWave wave)
    {
        float[] s = Synth.Tone(440f, 1f, wave, SynthEnvelope.Flat);
        int crossings = 0;
        for (int i = 1; i < s.Length; i++)
            if (s[i] != 0f && s[i - 1] != 0f && (s[i] > 0f) != (s[i - 1] > 0f)) crossings++;
        // 440 periods in one second cross zero 880 times; the margin of four allows for the ends
        // and for pairs skipped because a sample is exactly zero.
        Assert.InRange(crossings, 876, 884);
    }

    [Fact]
    public void A_sweep_rises_from_its_first_pitch_to_its_last()
    {
        float[] s = Synth.Sweep(200f, 800f, 1f, SynthWave.Sine, SynthEnvelope.Flat);
        int Crossings(int from, int to) => Enumerable.Range(from + 1, to - from - 1).Count(i => (s[i] > 0f) != (s[i - 1] > 0f));
        int tenth = Synth.SampleRate / 10;
        // A steady 200 Hz would cross 40 times in a tenth of a second and 800 Hz 160 times. The
        // bounds allow for the pitch already climbing in the first tenth and not yet being at the
        // top in the last.
        Assert.InRange(Crossings(0, tenth), 40, 48);
        Assert.InRange(Crossings(s.Length - tenth, s.Length), 140, 164);
    }

    [Fact]
    public void An_envelope_stays_within_full_level_and_fades_to_silence_at_both_ends()
    {
        // The release is either exactly 0 or at least 0.001, so the case without a release is
        // really drawn, and near-zero releases are left out.
        Gen.Select(Gen.Float[0f, 0.5f], Gen.Float[0f, 0.5f], Gen.Float[0f, 1f], Gen.OneOf(Gen.Const(0f), Gen.Float[0.001f, 0.5f]), Gen.Float[0.01f, 2f])
            .Sample((a, d, s, r, length) =>
            {
                var e = new SynthEnvelope(a, d, s, r);
                for (int i = 0; i <= 200; i++)
                {
                    float g = e.Gain(length * i / 200f, length);
                    if (g < 0f || g > 1.0001f) return false;
                }
                // Without an attack the envelope need not start from silence, so the fade-in is
                // checked only for a positive attack.
                bool fadesIn = a == 0f || e.Gain(0f, length) == 0f;
                // The last thousandth of the (possibly shrunk) release is all but silent.
                float release = r * Math.Min(1f, length / (a + d + r));
                // When the phases together outlast the note, they shrink by length / (a + d + r),
                // and the release has to be scaled the same way to find its last thousandth. If
                // all three are 0, the division gives infinity and the factor stays 1.
                bool fadesOut = r == 0f || e.Gain(length - release * 0.001f, length) < 0.01f;
                return fadesIn && fadesOut && e.Gain(length, length) == 0f;
            });
    }

    [Fact]
    public void The_phases_of_a_note_too_short_for_them_shrink_in_proportion()
    {
        // The phases add up to 1 second but the note lasts 0.1, so they shrink to a tenth. The
        // attack then peaks at 0.02 and the decay reaches the sustain level of 0.5 at 0.04.
        var e = new SynthEnvelope(0.2f, 0.2f, 0.5f, 0.6f);
        Assert.Equal(1f, e.Gain(0.02f, 0.1f), 0.001f);
        Assert.Equal(0.5f, e.Gain(0.04f, 0.1f), 0.001f);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_filters_darken_or_brighten_it()
    {
        Assert.Equal(Synth.Noise(0.2f, SynthEnvelope.Flat, seed: 3), Synth.Noise(0.2f, SynthEnvelope.Flat, seed: 3));
        Assert.NotEqual(Synth.Noise(0.2f, SynthEnvelope.Flat, seed: 3), Synth.Noise(0.2f, SynthEnvelope.Flat, seed: 4));

        // How much of the sound's energy is in its sample-to-sample changes: 2 for white noise, less for darker.
        static double Brightness(float[] s)
        {
            double change = 0, energy = 0;
            for (int i = 1; i < s.Length; i++)
            {
                change += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
                energy += s[i] * s[i];
            }
            return change / energy;
        }
        // The three sounds use the same default seed, so the filter is the only difference between
        // them.
        double white = Brightness(Synth.Noise(1f, SynthEnvelope.Flat));
        double dark = Brightness(Synth.Noise(1f, SynthEnvelope.Flat, highCutHz: 300f));
        double hiss = Brightness(Synth.Noise(1f, SynthEnvelope.Flat, lowCutHz: 5000f));
        Assert.True(dark < white / 10 && hiss > white, $"dark {dark}, white {white}, hiss {hiss}");
    }

    [Fact]
    public void A_looping_mix_wraps_its_tail_to_its_start_and_a_plain_one_cuts_it()
    {
        // The part lasts 0.2 seconds and is added at 0.9 of a 1-second mix, so its second half
        // runs past the end. Looped, that half lands on 0 to 0.1, which is why 0.05 is the moment
        // to compare.
        float[] part = Enumerable.Repeat(0.5f, Synth.Frames(0.2f)).ToArray();
        float[] looped = new SynthMix(1f, loop: true).Add(part, 0.9f).ToSamples(0.5f);
        float[] cut = new SynthMix(1f).Add(part, 0.9f).ToSamples(0.5f);

        Assert.Equal(0.5f, looped[Synth.Frames(0.05f)]);
        Assert.Equal(0f, cut[Synth.Frames(0.05f)]);
        Assert.Equal(0.5f, cut[Synth.Frames(0.95f)]);
    }

    [Fact]
    public void A_melody_lays_its_notes_and_rests_beat_by_beat()
    {
        var mix = new SynthMix(2f);
        // A beat lasts 0.5 seconds and a token without a number takes one beat. A4 therefore fills
        // 0 to 0.5, the rest 0.5 to 0.75 and A5 0.75 to 1, which is the returned end time.
        float end = SynthNotes.Play(mix, "A4 -:0.5 A5:0.5", 0f, 0.5f, SynthWave.Sine, SynthEnvelope.Flat, legato: 1f);
        float[] s = mix.ToSamples();

        Assert.Equal(1f, end, 0.0001f);
        // Both windows begin 0.05 seconds inside their section and stop 0.05 or more before its
        // end, so rounding at the borders cannot disturb them.
        Assert.True(s.Skip(Synth.Frames(0.55f)).Take(Synth.Frames(0.15f)).All(v => v == 0f), "the rest is silent");
        Assert.True(s.Skip(Synth.Frames(0.8f)).Take(Synth.Frames(0.1f)).Any(v => Math.Abs(v) > 0.5f), "the last note sounds");
    }
}
