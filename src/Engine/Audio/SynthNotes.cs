using System.Globalization;

namespace Vellimo.Engine;

/// <summary>
/// Note names to pitches (equal temperament, A4 = 440 Hz) and written melodies laid onto a mix. A melody is
/// a line of words: a note name ("C5", "F#4", "Bb3") lasts one beat, a name with ":n" lasts n beats (n may be
/// a fraction, "E5:0.5"), and "-" (or "-:n") is a rest.
/// </summary>
public static class SynthNotes
{
    private static readonly int[] Semitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    /// <summary>The pitch of a note name; a bad name throws, naming it.</summary>
    public static float Hz(string note)
    {
        if (note.Length < 2 || char.ToUpperInvariant(note[0]) is < 'A' or > 'G')
            throw new FormatException($"'{note}' is not a note name");
        int semitone = Semitones[char.ToUpperInvariant(note[0]) - 'A'];
        int i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{note}' is not a note name");
        int fromA4 = semitone - 9 + (octave - 4) * 12;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }

    /// <summary>
    /// Plays <paramref name="melody"/> onto <paramref name="mix"/> from <paramref name="at"/> seconds, one beat
    /// every <paramref name="beat"/> seconds; each note sounds for <paramref name="legato"/> of its length.
    /// A vibrato of <paramref name="vibratoSemitones"/> at <paramref name="vibratoHz"/> makes a singing voice.
    /// Returns the time the melody ends.
    /// </summary>
    public static float Play(SynthMix mix, string melody, float at, float beat, SynthWave wave, SynthEnvelope envelope,
        float volume = 1f, float legato = 0.9f, float vibratoHz = 0f, float vibratoSemitones = 0f)
    {
        float t = at;
        foreach (string word in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = word.IndexOf(':');
            string name = colon < 0 ? word : word[..colon];
            float beats = colon < 0 ? 1f : float.Parse(word.AsSpan(colon + 1), CultureInfo.InvariantCulture);
            float length = beats * beat;
            if (name != "-")
            {
                float hz = Hz(name);
                mix.Add(Synth.Sweep(hz, hz, length * legato, wave, envelope, volume, vibratoHz, vibratoSemitones), t);
            }
            t += length;
        }
        return t;
    }
}
