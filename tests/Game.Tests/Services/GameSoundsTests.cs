/*
 * Checks the game's clips by their raw samples, without playing them. One test matches the clips
 * to the sound manager's fields by name, two check levels and edges for effects and for music, and
 * the last compares every pair through Fingerprint.
 */
using System.Reflection;

namespace Vellimo.Game.Tests.Services;

/// <summary>Every clip the sound manager names exists, is clean at its edges, and differs from every other.</summary>
public sealed class GameSoundsTests
{
    /// <summary>
    /// These are left out of the effects test, whose two-second limit they exceed, and get the loop
    /// test instead.
    /// </summary>
    static readonly string[] Music = ["acMainMenuMusic", "acGamePlayMusic", "castleBackgroundClip"];

    /// <summary>
    /// The coin clips live in a list of their own, so they are added to the named ones.
    /// </summary>
    static List<AudioClip> AllClips => [.. GameSounds.All.Values, .. GameSounds.CoinAppear];

    [Fact]
    public void Every_clip_field_of_the_manager_is_filled_with_the_clip_of_its_name()
    {
        using var host = new HeadlessHost();
        var manager = new GameObject("Sound").AddComponent<SoundManager>();
        GameSounds.Fill(manager);

        // Reflection picks up public fields of type AudioClip, so a new field that Fill misses
        // fails here. The coin list has another type and is checked separately below.
        FieldInfo[] fields = typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(AudioClip)).ToArray();
        Assert.Equal(52, fields.Length);
        Assert.All(fields, f => Assert.Equal(f.Name, ((AudioClip?)f.GetValue(manager))?.name));
        Assert.Equal(3, manager.acCoinApear.Count);
    }

    [Fact]
    public void Effects_are_short_loud_enough_and_start_and_end_in_silence()
    {
        foreach (AudioClip clip in AllClips.Where(c => !Music.Contains(c.name)))
        {
            float[] s = clip.Samples;
            Assert.InRange(clip.length, 0.04f, 2f);
            Assert.All(s, v => Assert.True(float.IsFinite(v) && Math.Abs(v) <= 1f, clip.name));
            Assert.True(s.Max(Math.Abs) > 0.5f, $"{clip.name} is too quiet");
            // A clip that starts or stops away from zero is heard as a click, hence the limit of
            // 0.02 on the first and last sample.
            Assert.True(Math.Abs(s[0]) < 0.02f && Math.Abs(s[^1]) < 0.02f, $"{clip.name} clicks at an edge");
        }
    }

    [Fact]
    public void The_music_loops_are_long_and_join_their_end_to_their_start_without_a_jump()
    {
        foreach (string name in Music)
        {
            AudioClip clip = GameSounds.Get(name);
            float[] s = clip.Samples;
            Assert.True(clip.length > 12f, name);
            // The largest step between neighbouring samples is the yardstick for the seam: if it
            // is 0.10, a jump of 0.08 from end to start passes and one of 0.12 fails.
            float largestStep = 0f;
            for (int i = 1; i < s.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
            Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep, $"{name} jumps at its seam");
        }
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        List<AudioClip> clips = AllClips;
        var prints = clips.Select(Fingerprint).ToList();
        for (int a = 0; a < clips.Count; a++)
            for (int b = a + 1; b < clips.Count; b++)
            {
                // Euclidean distance over the 17 numbers of two fingerprints.
                double d = Math.Sqrt(prints[a].Zip(prints[b], (x, y) => (x - y) * (x - y)).Sum());
                Assert.True(d > 0.25, $"{clips[a].name} and {clips[b].name} are too alike ({d:F3})");
            }
    }

    /// <summary>
    /// Length, then the loudness and the brightness (zero crossings a millisecond) of eight equal parts:
    /// two clips that a player would mistake for each other land close together.
    /// </summary>
    static double[] Fingerprint(AudioClip clip)
    {
        float[] s = clip.Samples;
        // Dividing by the peak takes the volume out, so a quieter copy of a clip still counts as
        // alike.
        float peak = s.Max(Math.Abs);
        var print = new List<double> { clip.length };
        for (int part = 0; part < 8; part++)
        {
            // Multiplying before dividing lets the parts meet without gaps or overlap: with 10
            // samples, part 2 is 2 to 3 and part 3 is 3 to 5.
            int from = s.Length * part / 8, to = s.Length * (part + 1) / 8;
            double energy = 0;
            int crossings = 0;
            for (int i = from; i < to; i++)
            {
                energy += s[i] * s[i];
                // Zero counts as positive. The first sample of a part is skipped because its
                // neighbour belongs to the part before.
                if (i > from && (s[i] >= 0) != (s[i - 1] >= 0)) crossings++;
            }
            double seconds = (to - from) / (double)clip.frequency;
            print.Add(Math.Sqrt(energy / Math.Max(1, to - from)) / peak);
            // For example, 100 crossings in 0.05 seconds give 2 a millisecond.
            print.Add(crossings / seconds / 1000.0);
        }
        return [.. print];
    }
}
