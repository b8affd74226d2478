/// <summary>
/// The three music loops, written as notes: eight bars each, cheerful and light, with a bass, off-beat
/// chords, a lead tune and a small drum kit. Each loop wraps its tails to its start, so it repeats seamlessly.
/// </summary>
internal static class GameMusic
{
    /// <summary>The menu: a sunny march in C major at 120 beats a minute.</summary>
    public static AudioClip MainMenu()
    {
        // 60 / 120 = 0.5 s a beat, so eight bars of four beats make a loop of exactly 16 s.
        const float beat = 0.5f;
        var mix = new SynthMix(32 * beat, loop: true);
        string[] chords = ["C4 E4 G4", "B3 D4 G4", "C4 E4 A4", "C4 F4 A4", "C4 E4 G4", "B3 D4 G4", "C4 F4 A4", "B3 D4 G4"];
        // One root for each bar, matching the chord at the same index above. A root that is new to
        // this list also needs a case in Fifth.
        string[] roots = ["C3", "G2", "A2", "F2", "C3", "G2", "F2", "G2"];
        for (int bar = 0; bar < 8; bar++)
        {
            float t = bar * 4 * beat;
            string root = roots[bar], fifth = Fifth(root);
            // The lengths 1 + 0.5 + 0.5 + 1 + 1 fill the bar's four beats. A longer pattern would
            // run into the bass of the next bar.
            SynthNotes.Play(mix, $"{root} {root}:0.5 {fifth}:0.5 {root} {fifth}", t, beat, SynthWave.Triangle, SynthEnvelope.Pluck with { Decay = 0.35f }, 0.5f);
            // Offsets of one and three beats put the chords on the second and fourth beats,
            // between the strong bass notes.
            Stab(mix, chords[bar], t + beat, beat, 0.16f);
            Stab(mix, chords[bar], t + 3 * beat, beat, 0.16f);
        }
        // The lead is a single string for the whole loop, and its lengths must add up to 32 beats
        // or it drifts from the chords. The quiet line after it is the same tune one octave
        // higher, so an edit to one belongs in both.
        SynthNotes.Play(mix,
            "E5 G5 C6 G5 D5:1.5 B4:0.5 D5 G5 C5 E5 A5:2 A5 G5 F5 C5 " +
            "E5 G5 C6 E6 D6:1.5 B5:0.5 G5 D5 F5 A5 C6 A5 G5:2 D5 B4",
            0f, beat, SynthWave.Triangle, new SynthEnvelope(0.01f, 0.12f, 0.55f, 0.06f), 0.42f, legato: 0.85f);
        // A quiet square an octave up gives the tune its sparkle.
        SynthNotes.Play(mix,
            "E6 G6 C7 G6 D6:1.5 B5:0.5 D6 G6 C6 E6 A6:2 A6 G6 F6 C6 " +
            "E6 G6 C7 E7 D7:1.5 B6:0.5 G6 D6 F6 A6 C7 A6 G6:2 D6 B5",
            0f, beat, SynthWave.Square, SynthEnvelope.Pluck, 0.05f, legato: 0.5f);
        Drums(mix, 8, beat, kicks: [0f, 2f], snares: [1f, 3f]);
        return mix.ToClip("acMainMenuMusic", 0.8f);
    }

    /// <summary>Play: a bouncy tune in G major at 132 beats a minute, staccato lead over a walking bass.</summary>
    public static AudioClip GamePlay()
    {
        const float beat = 60f / 132f;
        var mix = new SynthMix(32 * beat, loop: true);
        string[] chords = ["G4 B4 D5", "G4 B4 E5", "G4 C5 E5", "F#4 A4 D5", "G4 B4 D5", "G4 B4 E5", "G4 C5 E5", "F#4 A4 D5"];
        // Four patterns serve eight bars through bar % 4, which works because the chords also
        // repeat after four bars. Each pattern is eight half beats, one full bar.
        string[] bass = ["G2:0.5 G3:0.5 D3:0.5 G3:0.5 B2:0.5 G3:0.5 D3:0.5 B2:0.5", "E2:0.5 E3:0.5 B2:0.5 E3:0.5 G2:0.5 E3:0.5 B2:0.5 G2:0.5",
            "C3:0.5 C4:0.5 G3:0.5 C4:0.5 E3:0.5 C4:0.5 G3:0.5 E3:0.5", "D3:0.5 D4:0.5 A3:0.5 D4:0.5 F#3:0.5 D4:0.5 A3:0.5 F#3:0.5"];
        for (int bar = 0; bar < 8; bar++)
        {
            float t = bar * 4 * beat;
            SynthNotes.Play(mix, bass[bar % 4], t, beat, SynthWave.Triangle, SynthEnvelope.Pluck with { Decay = 0.2f }, 0.45f, legato: 0.8f);
            // Half a beat after each beat, so the chords fall between the drum's main beats.
            foreach (float off in new[] { 0.5f, 1.5f, 2.5f, 3.5f }) Stab(mix, chords[bar], t + off * beat, beat * 0.5f, 0.1f);
        }
        // This too adds up to 32 beats. The lone "-" is a one-beat rest that closes the first
        // half, and the final G5:3 ends right at the loop point.
        SynthNotes.Play(mix,
            "G5:0.5 B5:0.5 D6 B5:0.5 G5:0.5 A5 E5:0.5 G5:0.5 B5 A5:0.5 G5:0.5 E5 " +
            "C6:0.5 B5:0.5 A5 G5:0.5 E5:0.5 D5:0.5 F#5:0.5 A5 D6:2 - " +
            "G5:0.5 B5:0.5 D6 G6:0.5 F#6:0.5 E6 B5:0.5 C6:0.5 D6 E6:0.5 D6:0.5 B5 " +
            "C6:0.5 E6:0.5 D6:0.5 C6:0.5 B5 A5:0.5 B5:0.5 A5:0.5 F#5:0.5 G5:3",
            0f, beat, SynthWave.Square, new SynthEnvelope(0.005f, 0.08f, 0.4f, 0.04f), 0.2f, legato: 0.7f);
        Drums(mix, 8, beat, kicks: [0f, 1.5f, 2f], snares: [1f, 3f]);
        return mix.ToClip("acGamePlayMusic", 0.8f);
    }

    /// <summary>The castle: a calm, stately air in F major at 96 beats a minute, with soft pads and a harp.</summary>
    public static AudioClip Castle()
    {
        const float beat = 0.625f;
        var mix = new SynthMix(32 * beat, loop: true);
        string[] chords = ["F3 A3 C4", "E3 G3 C4", "D3 F3 A3", "D3 F3 Bb3", "F3 A3 C4", "E3 G3 C4", "D3 F3 Bb3", "E3 G3 C4"];
        string[] harp = ["F4:0.5 A4:0.5 C5:0.5 F5:0.5 C5:0.5 A4:0.5 F4:0.5 A4:0.5", "C4:0.5 E4:0.5 G4:0.5 C5:0.5 G4:0.5 E4:0.5 C4:0.5 E4:0.5",
            "D4:0.5 F4:0.5 A4:0.5 D5:0.5 A4:0.5 F4:0.5 D4:0.5 F4:0.5", "Bb3:0.5 D4:0.5 F4:0.5 Bb4:0.5 F4:0.5 D4:0.5 Bb3:0.5 D4:0.5"];
        // The second half does not repeat the first, so each bar names its harp pattern: bars 7
        // and 8 take patterns 3 and 1 to follow their chords, where bar % 4 would give 2 and 3.
        int[] harpOfBar = [0, 1, 2, 3, 0, 1, 3, 1];
        for (int bar = 0; bar < 8; bar++)
        {
            float t = bar * 4 * beat;
            // The pad lasts the whole bar, 4 * 0.625 = 2.5 s, and its 0.4 s attack hides the
            // change of chord.
            float[] pad = Synth.Chord(chords[bar].Split(' ').Select(SynthNotes.Hz).ToArray(), 4 * beat, SynthWave.Sine, new SynthEnvelope(0.4f, 0.3f, 0.75f, 0.6f), 0.3f);
            mix.Add(pad, t);
            SynthNotes.Play(mix, harp[harpOfBar[bar]], t, beat, SynthWave.Triangle, SynthEnvelope.Pluck with { Decay = 0.5f }, 0.14f);
            // A soft timpani on the bar.
            mix.Add(Synth.Sweep(110f, 55f, 0.5f, SynthWave.Sine, SynthEnvelope.Pluck with { Decay = 0.45f }, 0.35f), t);
        }
        SynthNotes.Play(mix, "C5:2 F5 G5 A5:3 G5 E5:2 C5 E5 F5:4 A5:2 G5 F5 E5:2 G5 C6 Bb5:2 A5 G5 A5:2 G5:2",
            0f, beat, SynthWave.Sine, new SynthEnvelope(0.06f, 0.2f, 0.7f, 0.15f), 0.3f, legato: 0.95f, vibratoHz: 5f, vibratoSemitones: 0.15f);
        return mix.ToClip("castleBackgroundClip", 0.75f);
    }

    /// <summary>
    /// Gives the fifth in the octave that keeps the bass low, so C3 goes down to G2 while the
    /// others go up. A root not listed comes back unchanged, and the bass then just repeats it.
    /// </summary>
    private static string Fifth(string root) => root switch
    {
        "C3" => "G2", "G2" => "D3", "A2" => "E3", "F2" => "C3",
        _ => root,
    };

    /// <summary>
    /// The chord sounds for 60% of the given length, so a 0.5 s beat gives 0.3 s and the stab stays
    /// clear of the next beat.
    /// </summary>
    private static void Stab(SynthMix mix, string chord, float at, float length, float volume)
        => mix.Add(Synth.Chord(chord.Split(' ').Select(SynthNotes.Hz).ToArray(), length * 0.6f, SynthWave.Square, SynthEnvelope.Pluck with { Decay = 0.12f }, volume), at);

    /// <summary>Kick and snare on the given beats of every bar, closed hats on every half beat.</summary>
    private static void Drums(SynthMix mix, int bars, float beat, float[] kicks, float[] snares)
    {
        // Each drum is rendered once and the same samples are mixed in at every hit. Kick and
        // snare positions are in beats from the start of the bar, counted from 0, so 1.5 is half a
        // beat before the third beat.
        float[] kick = Synth.Sweep(160f, 45f, 0.22f, SynthWave.Sine, SynthEnvelope.Pluck with { Decay = 0.2f }, 0.7f);
        float[] snare = Mixed(Synth.Noise(0.16f, SynthEnvelope.Pluck with { Decay = 0.15f }, 0.35f, lowCutHz: 1200f, seed: 7),
            Synth.Sweep(260f, 180f, 0.1f, SynthWave.Triangle, SynthEnvelope.Pluck, 0.25f));
        float[] hat = Synth.Noise(0.04f, SynthEnvelope.Pluck with { Decay = 0.04f }, 0.12f, lowCutHz: 6000f, seed: 11);
        for (int bar = 0; bar < bars; bar++)
        {
            float t = bar * 4 * beat;
            foreach (float k in kicks) mix.Add(kick, t + k * beat);
            foreach (float s in snares) mix.Add(snare, t + s * beat);
            // Eight hats a bar, half a beat apart. Even ones fall on the beat at full level and
            // odd ones between beats at 0.6, which gives the pulse its accent.
            for (int h = 0; h < 8; h++) mix.Add(hat, t + h * beat * 0.5f, h % 2 == 0 ? 1f : 0.6f);
        }
    }

    private static float[] Mixed(float[] a, float[] b)
    {
        // The result is as long as the longer input. Past the end of the shorter one only the
        // other contributes, so the snare's 0.1 s body fades out under its 0.16 s of noise.
        var result = new float[Math.Max(a.Length, b.Length)];
        for (int i = 0; i < a.Length; i++) result[i] += a[i];
        for (int i = 0; i < b.Length; i++) result[i] += b[i];
        return result;
    }
}
