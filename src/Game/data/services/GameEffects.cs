/// <summary>
/// The game's sound effects, synthesised: short, bright and cartoonish, each with a shape of its own (a blip,
/// a chime, a boing, a whoosh, a thud) so that no two are mistaken for each other.
/// </summary>
internal static class GameEffects
{
    /// <summary>
    /// Pluck has no held part worth relying on, so a recipe that should ring longer raises Decay to
    /// nearly the length of its sound. The with expression makes a changed copy, so the shared
    /// shape stays as it is for the other recipes.
    /// </summary>
    private static readonly SynthEnvelope Pluck = SynthEnvelope.Pluck;
    private static readonly SynthEnvelope Blip = SynthEnvelope.Blip;
    /// <summary>
    /// Full level comes almost at once and then rests at 0.7, which suits sweeps and melody notes
    /// that must stay audible to their end.
    /// </summary>
    private static readonly SynthEnvelope Held = new(0.01f, 0.1f, 0.7f, 0.12f);
    /// <summary>
    /// The slow 0.25 s attack lets a noise layer creep in behind the notes instead of marking their
    /// start. The dragon and wolf recipes shorten it to about 0.1 s so that the sound answers the
    /// action sooner.
    /// </summary>
    private static readonly SynthEnvelope Swell = new(0.25f, 0.1f, 0.8f, 0.2f);

    /// <summary>Every single effect by the name of the sound manager's field that plays it.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Make)> All()
    {
        // Interface
        yield return ("acClick", () => Make("acClick", 0.08f, m => m.Add(S(1320f, 990f, 0.06f, SynthWave.Square, Blip, 0.6f)).Add(Tone(2640f, 0.03f, SynthWave.Sine, Pluck, 0.3f))));
        // Notes without a number last one beat, so the melody takes 3 + 3 = 6 beats of 0.07 s, or
        // 0.42 s. The 0.6 s clip leaves 0.18 s after it.
        yield return ("btnStart", () => Make("btnStart", 0.6f, m => Notes(m, "C5 E5 G5 C6:3", 0f, 0.07f, SynthWave.Triangle, Held, 0.6f)));
        // The ping starts at 0.18 s, just before the 0.2 s sweep ends, so the two join without a
        // gap. It is over at 0.33 s, inside the 0.35 s clip.
        yield return ("coinMove", () => Make("coinMove", 0.35f, m => m.Add(S(500f, 1600f, 0.2f, SynthWave.Sine, Held, 0.5f)).Add(Tone(2093f, 0.15f, SynthWave.Square, Pluck, 0.25f), 0.18f)));
        yield return ("luckySpinHit", () => Make("luckySpinHit", 0.08f, m => m.Add(Noise(0.03f, Pluck, 0.6f, 2500f, 0f, 3)).Add(Tone(1800f, 0.05f, SynthWave.Square, Pluck, 0.4f))));
        yield return ("luckySpinRotate", () => Make("luckySpinRotate", 1.2f, m =>
        {
            // Ticks that slow down as the wheel runs out of spin.
            float t = 0f, gap = 0.045f;
            // The gap grows by 12% after each tick, from 0.045 s to about 0.157 s between the last
            // two. That gives 13 ticks, the last near 1.086 s. Stopping at 1.1 s leaves room for a
            // whole tick before the clip ends at 1.2 s.
            while (t < 1.1f)
            {
                m.Add(Noise(0.02f, Pluck, 0.5f, 3000f, 0f, 5), t).Add(Tone(1500f, 0.025f, SynthWave.Square, Pluck, 0.3f), t);
                t += gap;
                gap *= 1.12f;
            }
        }));
        yield return ("hammerBuildClip", () => Make("hammerBuildClip", 0.75f, m =>
        {
            // Two equal blows, each a low thump, a metallic ring and a burst of noise. The ring is
            // the longest layer at 0.3 s, so the second blow ends at 0.65 s of the 0.75 s clip. A
            // third at the same spacing would need a longer clip.
            foreach (float at in new[] { 0f, 0.35f })
            {
                m.Add(S(180f, 60f, 0.15f, SynthWave.Sine, Pluck, 0.8f), at);
                m.Add(Chord([820f, 1260f, 1750f], 0.3f, SynthWave.Sine, Pluck with { Decay = 0.28f }, 0.5f), at);
                m.Add(Noise(0.05f, Pluck, 0.4f, 800f, 5000f, 9), at);
            }
        }));

        // Level results
        yield return ("acWin", () => Make("acWin", 1.5f, m =>
        {
            // The tune is 4.5 beats of 0.12 s, so end is 0.54 s. The same notes are played again
            // below as a triangle to give the thin square some body, so the two strings must be
            // changed together.
            float end = Notes(m, "G4:0.5 C5:0.5 E5:0.5 G5:0.5 E5:0.5 G5:2", 0f, 0.12f, SynthWave.Square, Held, 0.3f);
            Notes(m, "G4:0.5 C5:0.5 E5:0.5 G5:0.5 E5:0.5 G5:2", 0f, 0.12f, SynthWave.Triangle, Held, 0.4f);
            // The last note is 2 beats, or 0.24 s, long, so end - 0.24 is 0.30 s and the chord
            // lands exactly with that final G5. If the last note's length or the beat changes,
            // this offset must follow.
            m.Add(Chord([Hz("C5"), Hz("E5"), Hz("G5"), Hz("C6")], 0.9f, SynthWave.Triangle, Pluck with { Decay = 0.85f }, 0.6f), end - 0.24f);
        }));
        yield return ("acLose", () => Make("acLose", 1.6f, m =>
        {
            // The sad trombone: three falling steps and a long wobbling low note.
            var wah = new SynthEnvelope(0.05f, 0.1f, 0.8f, 0.08f);
            // Each step slides down to the pitch on which the next one begins, so the four read as
            // one falling line. They start 0.32 s apart and last 0.3 s, which leaves a 0.02 s
            // breath between them.
            m.Add(S(Hz("G4"), Hz("F#4"), 0.3f, SynthWave.Saw, wah, 0.45f), 0f);
            m.Add(S(Hz("F#4"), Hz("F4"), 0.3f, SynthWave.Saw, wah, 0.45f), 0.32f);
            m.Add(S(Hz("F4"), Hz("E4"), 0.3f, SynthWave.Saw, wah, 0.45f), 0.64f);
            // Only this last step has vibrato, which makes the wobble. It runs from 0.96 s to 1.56
            // s, close to the end of the 1.6 s clip.
            m.Add(S(Hz("E4"), Hz("D#4"), 0.6f, SynthWave.Saw, wah, 0.45f, 6f, 0.4f), 0.96f);
        }));
        yield return ("heroJumpWin", () => Make("heroJumpWin", 0.45f, m => m.Add(S(220f, 880f, 0.4f, SynthWave.Triangle, Held, 0.7f, 14f, 0.6f))));

        // Hero
        yield return ("acTakeSword", () => Make("acTakeSword", 0.7f, m => m
            .Add(Noise(0.15f, new SynthEnvelope(0.05f, 0.1f, 0f, 0f), 0.35f, 3000f, 0f, 13))
            .Add(Chord([2637f, 3520f, 4186f], 0.55f, SynthWave.Sine, Pluck with { Decay = 0.5f }, 0.6f), 0.1f)));
        yield return ("acMeleeAttack", () => Make("acMeleeAttack", 0.28f, m => m
            .Add(Noise(0.25f, new SynthEnvelope(0.06f, 0.19f, 0f, 0f), 0.8f, 600f, 4000f, 17))
            .Add(S(700f, 300f, 0.2f, SynthWave.Sine, Pluck, 0.2f))));
        yield return ("punch", () => Make("punch", 0.2f, m => m
            .Add(S(200f, 60f, 0.16f, SynthWave.Sine, Pluck, 0.9f))
            .Add(Noise(0.06f, Pluck, 0.5f, 300f, 3000f, 19))));
        // Two sobs: the second starts at 0.42 s, 0.07 s after the first stops, and lies a little
        // lower. It ends at 0.87 s of 0.9 s.
        yield return ("heroCry", () => Make("heroCry", 0.9f, m => m
            .Add(S(560f, 420f, 0.35f, SynthWave.Saw, Held, 0.35f, 9f, 0.5f))
            .Add(S(520f, 360f, 0.45f, SynthWave.Saw, Held, 0.35f, 9f, 0.5f), 0.42f)));
        yield return ("heroDie", () => Make("heroDie", 0.85f, m => m.Add(S(880f, 110f, 0.8f, SynthWave.Square, Held, 0.45f, 8f, 0.3f))));
        yield return ("heroDieFire", () => Make("heroDieFire", 1f, m => m
            .Add(Noise(0.95f, new SynthEnvelope(0.01f, 0.2f, 0.5f, 0.4f), 0.45f, 2500f, 0f, 23))
            .Add(S(660f, 130f, 0.75f, SynthWave.Square, Held, 0.3f, 10f, 0.4f), 0.05f)));
        yield return ("scaredPlayer", () => Make("scaredPlayer", 0.55f, m => m.Add(S(950f, 1100f, 0.5f, SynthWave.Triangle, Held, 0.6f, 13f, 0.9f))));
        yield return ("useHolyWater", () => Make("useHolyWater", 0.9f, m =>
        {
            // A legato above 1 holds each note past the start of the next, so the rising notes
            // blur into a shimmer instead of sounding as separate steps.
            Notes(m, "E6:0.5 G#6:0.5 B6:0.5 E7:2", 0f, 0.1f, SynthWave.Sine, Pluck with { Decay = 0.5f }, 0.5f, legato: 2f);
            m.Add(Noise(0.8f, Swell, 0.12f, 7000f, 0f, 29), 0.05f);
        }));

        // Hostage
        yield return ("acPrincessApear", () => Make("acPrincessApear", 0.9f, m => Notes(m, "C5 E5 G5 B5 D6:3", 0f, 0.08f, SynthWave.Triangle, Pluck with { Decay = 0.5f }, 0.55f, legato: 3f)));
        yield return ("acPrincessSave", () => Make("acPrincessSave", 1f, m =>
        {
            // The two slides follow each other, 0 to 0.2 s and 0.2 to 0.55 s. The high notes enter
            // at 0.5 s, while the second slide is still fading, so the phrase has no hole in it.
            m.Add(S(Hz("C5"), Hz("G5"), 0.2f, SynthWave.Triangle, Held, 0.5f));
            m.Add(S(Hz("E5"), Hz("C6"), 0.35f, SynthWave.Triangle, Held, 0.5f, 6f, 0.2f), 0.2f);
            Notes(m, "G6:0.5 C7:0.5 E7", 0.5f, 0.1f, SynthWave.Sine, Pluck with { Decay = 0.3f }, 0.35f, legato: 2f);
        }));
        // The lengths 1.2, 1.2 and 2.4 beats at 0.2 s come to 0.96 s, which leaves 0.24 s of the
        // clip after the last note.
        yield return ("acPrincessDie", () => Make("acPrincessDie", 1.2f, m => Notes(m, "A4:1.2 F4:1.2 D4:2.4", 0f, 0.2f, SynthWave.Sine, Held, 0.6f, vibratoHz: 5f, vibratoSemitones: 0.3f)));

        // Pins, ropes and devices
        yield return ("acMoveStick", () => Make("acMoveStick", 0.32f, m => m
            .Add(S(240f, 420f, 0.3f, SynthWave.Saw, Held, 0.25f))
            .Add(Noise(0.3f, Held, 0.3f, 1500f, 5000f, 31))));
        yield return ("acMoveStickClick", () => Make("acMoveStickClick", 0.05f, m => m.Add(S(1700f, 1200f, 0.035f, SynthWave.Sine, Pluck, 0.8f))));
        yield return ("acFoundOtherStick", () => Make("acFoundOtherStick", 0.16f, m => m
            .Add(Tone(220f, 0.14f, SynthWave.Triangle, Pluck, 0.7f))
            .Add(Tone(440f, 0.08f, SynthWave.Square, Pluck, 0.25f))
            .Add(Noise(0.03f, Pluck, 0.3f, 500f, 3000f, 37))));
        yield return ("acCutRope", () => Make("acCutRope", 0.18f, m => m
            .Add(Noise(0.05f, Pluck, 0.7f, 4000f, 0f, 41))
            .Add(S(1900f, 500f, 0.14f, SynthWave.Triangle, Pluck, 0.45f), 0.01f)));
        yield return ("acOpenChest", () => Make("acOpenChest", 1.1f, m =>
        {
            // The creak of the lid fills the first 0.35 s, and the notes below start at that same
            // moment. Their start time has to move with the length of this sweep.
            m.Add(S(170f, 260f, 0.35f, SynthWave.Saw, Held, 0.25f, 22f, 0.7f));
            Notes(m, "C6:0.5 E6:0.5 G6:0.5 C7:0.5 E7:3", 0.35f, 0.1f, SynthWave.Sine, Pluck with { Decay = 0.4f }, 0.45f, legato: 2f);
            m.Add(Noise(0.6f, Swell, 0.08f, 6000f, 0f, 43), 0.4f);
        }));
        // The second layer has twice the frequency of the first at both ends and the same vibrato,
        // so it stays an octave above throughout. Changing the range of one layer alone would
        // break that.
        yield return ("teleportSound", () => Make("teleportSound", 0.65f, m => m
            .Add(S(300f, 1800f, 0.6f, SynthWave.Sine, Held, 0.55f, 18f, 1.5f))
            .Add(S(600f, 3600f, 0.6f, SynthWave.Square, Held, 0.08f, 18f, 1.5f))));
        // Two identical beeps of 0.09 s start 0.2 s apart, which leaves 0.11 s of silence between
        // them so that they are heard as two.
        yield return ("mineActiveClip", () => Make("mineActiveClip", 0.4f, m => m
            .Add(Tone(1046f, 0.09f, SynthWave.Square, Blip with { Sustain = 0.8f }, 0.5f))
            .Add(Tone(1046f, 0.09f, SynthWave.Square, Blip with { Sustain = 0.8f }, 0.5f), 0.2f)));
        yield return ("mineExplodeClip", () => Make("mineExplodeClip", 1.1f, m => m
            .Add(S(110f, 30f, 0.6f, SynthWave.Sine, Pluck with { Decay = 0.6f }, 1f))
            .Add(Noise(1.05f, new SynthEnvelope(0.005f, 1f, 0f, 0.05f), 0.8f, 0f, 1200f, 47))));
        yield return ("fireBallExplode", () => Make("fireBallExplode", 0.6f, m => m
            .Add(Noise(0.55f, new SynthEnvelope(0.01f, 0.5f, 0f, 0.04f), 0.7f, 300f, 5000f, 53))
            .Add(S(420f, 90f, 0.4f, SynthWave.Triangle, Pluck with { Decay = 0.38f }, 0.6f))));

        // Liquids
        yield return ("acLavaApear", () => Make("acLavaApear", 0.85f, m =>
        {
            // Thick bubbles popping one after another at wandering pitches.
            float[] pitches = [180f, 240f, 150f, 210f, 170f, 260f];
            // Bubbles start every 0.12 s and last 0.08 s, each rising to 2.2 times its pitch, for
            // example 180 to 396 Hz. The sixth starts at 0.60 s and ends at 0.68 s. A seventh
            // would end at 0.80 s and still fit in 0.85 s, but an eighth would not.
            for (int i = 0; i < pitches.Length; i++)
                m.Add(S(pitches[i], pitches[i] * 2.2f, 0.08f, SynthWave.Sine, Pluck with { Decay = 0.07f }, 0.7f), i * 0.12f);
            m.Add(Noise(0.8f, Swell, 0.15f, 0f, 500f, 59));
        }));
        // Two noises from opposite ends of the spectrum: a long hiss above 3500 Hz and a shorter
        // rumble below 400 Hz. With different seeds they are separate noises rather than two cuts
        // of the same one.
        yield return ("acLavaOnWater", () => Make("acLavaOnWater", 1.1f, m => m
            .Add(Noise(1.05f, new SynthEnvelope(0.02f, 0.9f, 0.1f, 0.1f), 0.7f, 3500f, 0f, 61))
            .Add(Noise(0.4f, Pluck with { Decay = 0.35f }, 0.4f, 0f, 400f, 67))));
        yield return ("acStoneApear", () => Make("acStoneApear", 0.45f, m => m
            .Add(S(130f, 80f, 0.3f, SynthWave.Triangle, Pluck with { Decay = 0.28f }, 0.8f))
            .Add(Noise(0.4f, Pluck with { Decay = 0.35f }, 0.6f, 100f, 1500f, 71))));

        // Enemies
        yield return ("acEnemyDie", () => Make("acEnemyDie", 0.45f, m => m
            .Add(Noise(0.12f, Pluck, 0.6f, 800f, 6000f, 73))
            .Add(S(700f, 180f, 0.35f, SynthWave.Square, Held, 0.35f), 0.05f)));
        yield return ("audioEnemyShoot", () => Make("audioEnemyShoot", 0.2f, m => m.Add(S(1500f, 280f, 0.18f, SynthWave.Square, Held, 0.5f))));
        yield return ("dragonAttack", () => Make("dragonAttack", 0.95f, m => m
            .Add(S(120f, 95f, 0.9f, SynthWave.Saw, Swell with { Attack = 0.1f }, 0.5f, 7f, 0.8f))
            .Add(Noise(0.9f, Swell with { Attack = 0.1f }, 0.5f, 150f, 1800f, 79))));
        yield return ("dragonDeath", () => Make("dragonDeath", 1.4f, m => m
            .Add(S(220f, 45f, 1.35f, SynthWave.Saw, Held, 0.5f, 5f, 1f))
            .Add(Noise(1.3f, new SynthEnvelope(0.05f, 1.2f, 0f, 0.05f), 0.35f, 100f, 1200f, 83))));
        // Two barks, the second at 0.17 s and slightly lower so that it does not sound like a
        // copy. It ends at 0.29 s, inside the 0.32 s clip, and the quiet noise underneath spans
        // both.
        yield return ("wolfAttack", () => Make("wolfAttack", 0.32f, m => m
            .Add(S(420f, 260f, 0.12f, SynthWave.Saw, Blip with { Sustain = 0.6f }, 0.55f))
            .Add(S(380f, 240f, 0.12f, SynthWave.Saw, Blip with { Sustain = 0.6f }, 0.55f), 0.17f)
            .Add(Noise(0.3f, Held, 0.2f, 300f, 2000f, 89))));
        yield return ("wolfDie", () => Make("wolfDie", 0.95f, m => m.Add(S(740f, 300f, 0.9f, SynthWave.Triangle, Swell with { Attack = 0.12f }, 0.6f, 5f, 0.5f))));
        yield return ("grumkinAttack", () => Make("grumkinAttack", 0.32f, m => m
            .Add(S(190f, 120f, 0.28f, SynthWave.Square, Held, 0.45f, 16f, 0.8f))
            .Add(Noise(0.1f, Pluck, 0.3f, 200f, 1500f, 97))));
        // Both chirps rise by a factor of 1.5, and the second starts from the 900 Hz on which the
        // first ended, so the pair climbs from 600 to 1350 Hz. A pause of 0.05 s separates them.
        yield return ("grumkinDetectttack", () => Make("grumkinDetectttack", 0.32f, m => m
            .Add(S(600f, 900f, 0.1f, SynthWave.Square, Blip with { Sustain = 0.7f }, 0.45f))
            .Add(S(900f, 1350f, 0.12f, SynthWave.Square, Blip with { Sustain = 0.7f }, 0.45f), 0.15f)));
        yield return ("audioGrumkinDie", () => Make("audioGrumkinDie", 0.75f, m => m.Add(S(950f, 150f, 0.7f, SynthWave.Triangle, Held, 0.6f, 11f, 0.7f))));
        yield return ("audioDruskDie", () => Make("audioDruskDie", 0.85f, m => m
            .Add(S(320f, 60f, 0.8f, SynthWave.Saw, Held, 0.5f))
            .Add(Noise(0.5f, Pluck with { Decay = 0.45f }, 0.35f, 100f, 1000f, 101), 0.05f)));

        // Story intro
        yield return ("zoomInHouse", () => Make("zoomInHouse", 0.85f, m => m
            .Add(Noise(0.8f, new SynthEnvelope(0.6f, 0.1f, 0.6f, 0.1f), 0.5f, 800f, 6000f, 103))
            .Add(S(200f, 800f, 0.8f, SynthWave.Sine, new SynthEnvelope(0.6f, 0.1f, 0.6f, 0.1f), 0.3f))));
        yield return ("thinkWay", () => Make("thinkWay", 0.9f, m =>
        {
            // Three half-beat notes of 0.1 s end at 0.3 s, and the chord follows at 0.33 s after a
            // tiny pause. The chord's 0.55 s then reach 0.88 s of the 0.9 s clip.
            Notes(m, "G4:0.5 A4:0.5 B4:0.5", 0f, 0.2f, SynthWave.Triangle, Pluck, 0.4f);
            m.Add(Chord([1318.5f, 1975.5f, 2637f], 0.55f, SynthWave.Sine, Pluck with { Decay = 0.5f }, 0.6f), 0.33f);
        }));

        // Summer event
        yield return ("audioGotRewaredSummer", () => Make("audioGotRewaredSummer", 1.2f, m =>
        {
            // The tune is 4 beats of 0.1 s, so end is 0.4 s and the noise at end - 0.2 starts with
            // the long last note. As in acWin, the triangle line below repeats the same notes and
            // must match them.
            float end = Notes(m, "G5:0.5 C6:0.5 E6:0.5 G6:0.5 C7:2", 0f, 0.1f, SynthWave.Square, Held, 0.25f);
            Notes(m, "G5:0.5 C6:0.5 E6:0.5 G6:0.5 C7:2", 0f, 0.1f, SynthWave.Triangle, Held, 0.4f);
            m.Add(Noise(0.7f, Swell, 0.12f, 6500f, 0f, 107), end - 0.2f);
        }));
        yield return ("audioOpenPopupSummer", () => Make("audioOpenPopupSummer", 0.32f, m => m
            .Add(Noise(0.03f, Pluck, 0.4f, 1000f, 4000f, 109))
            .Add(S(420f, 1050f, 0.25f, SynthWave.Sine, Held, 0.6f), 0.02f)));
        yield return ("audioCollectTape", () => Make("audioCollectTape", 0.3f, m =>
            Notes(m, "E6:0.5 B6:1.5", 0f, 0.1f, SynthWave.Square, Pluck with { Decay = 0.2f }, 0.4f, legato: 1.2f)));
        yield return ("audioCollectGift", () => Make("audioCollectGift", 0.6f, m => m
            .Add(Chord([Hz("C6"), Hz("E6"), Hz("G6")], 0.55f, SynthWave.Triangle, Pluck with { Decay = 0.5f }, 0.7f))
            .Add(Tone(Hz("C7"), 0.3f, SynthWave.Sine, Pluck, 0.2f), 0.08f)));
        yield return ("audioOpenGiftSummer", () => Make("audioOpenGiftSummer", 1f, m =>
        {
            // The rustle of 0.25 s comes first and the notes start at 0.22 s, so the tune seems to
            // burst out of it.
            m.Add(Noise(0.25f, new SynthEnvelope(0.02f, 0.2f, 0.3f, 0.03f), 0.5f, 1500f, 7000f, 113));
            Notes(m, "C5:0.5 E5:0.5 G5:0.5 C6:0.5 E6:0.5 G6:2", 0.22f, 0.09f, SynthWave.Triangle, Pluck with { Decay = 0.3f }, 0.5f, legato: 1.5f);
        }));
    }

    /// <summary>The coin pop in three pitches, so a shower of coins does not sound like one coin repeated.</summary>
    public static IEnumerable<AudioClip> CoinAppear()
    {
        // In each pair the second note is five semitones above the first, so the three clips share
        // one gesture and differ only in pitch. One more pair here yields one more clip without
        // other changes.
        string[][] pairs = [["B5", "E6"], ["C6", "F6"], ["A5", "D6"]];
        for (int i = 0; i < pairs.Length; i++)
        {
            string[] p = pairs[i];
            // The short first note gives way at 0.07 s to the higher one, which is doubled by a
            // soft sine an octave above. A clip is made only when the sequence is advanced, so the
            // caller's ToList is what builds them all.
            yield return Make("acCoinApear" + i, 0.4f, m =>
            {
                m.Add(Tone(Hz(p[0]), 0.07f, SynthWave.Square, Blip with { Sustain = 0.6f }, 0.35f));
                m.Add(Tone(Hz(p[1]), 0.3f, SynthWave.Square, Pluck with { Decay = 0.28f }, 0.35f), 0.07f);
                m.Add(Tone(Hz(p[1]) * 2f, 0.25f, SynthWave.Sine, Pluck with { Decay = 0.24f }, 0.15f), 0.07f);
            });
        }
    }

    /// <summary>
    /// Runs one recipe on a mix of its own. GameSounds calls the recipes in parallel, so a compose
    /// action must not write to anything shared. The seconds set the clip's length and are not
    /// derived from the layers, so a layer that is moved or lengthened must be checked against
    /// them. The name only labels the clip; the lookup uses the name in the tuple from All, which
    /// must equal the manager's field name or Fill throws.
    /// </summary>
    private static AudioClip Make(string name, float seconds, Action<SynthMix> compose)
    {
        var mix = new SynthMix(seconds);
        compose(mix);
        return mix.ToClip(name);
    }

    private static float Hz(string note) => SynthNotes.Hz(note);

    /// <summary>
    /// Returns the time at which the melody ends, which recipes use to line up a closing layer with
    /// the last note. The default legato of 0.9 leaves a small gap between notes.
    /// </summary>
    private static float Notes(SynthMix mix, string melody, float at, float beat, SynthWave wave, SynthEnvelope envelope, float volume,
        float legato = 0.9f, float vibratoHz = 0f, float vibratoSemitones = 0f)
        => SynthNotes.Play(mix, melody, at, beat, wave, envelope, volume, legato, vibratoHz, vibratoSemitones);

    private static float[] Tone(float hz, float seconds, SynthWave wave, SynthEnvelope envelope, float volume)
        => Synth.Tone(hz, seconds, wave, envelope, volume);

    /// <summary>
    /// Gliding tone from the first pitch to the second. Vibrato is off unless both its rate and its
    /// depth in semitones are given.
    /// </summary>
    private static float[] S(float fromHz, float toHz, float seconds, SynthWave wave, SynthEnvelope envelope, float volume,
        float vibratoHz = 0f, float vibratoSemitones = 0f)
        => Synth.Sweep(fromHz, toHz, seconds, wave, envelope, volume, vibratoHz, vibratoSemitones);

    private static float[] Chord(float[] hz, float seconds, SynthWave wave, SynthEnvelope envelope, float volume)
        => Synth.Chord(hz, seconds, wave, envelope, volume);

    /// <summary>
    /// The seed is fixed by the caller, so a clip does not change from run to run. Each call in the
    /// recipes has a seed of its own, which keeps layers and effects from sharing one noise
    /// pattern.
    /// </summary>
    private static float[] Noise(float seconds, SynthEnvelope envelope, float volume, float lowCutHz, float highCutHz, int seed)
        => Synth.Noise(seconds, envelope, volume, lowCutHz, highCutHz, seed);
}
