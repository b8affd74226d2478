/*
 * Writes a fixed set of named animations into a skeleton that is still being built.
 * CastSkeletons.Derive calls AddTo once the hero's bones, slots and moods are in the builder, and
 * AddTo hands over one private method per animation, which fills the AnimationBuilder it receives.
 * Bones, slots and face pictures are found by string, so renaming one elsewhere means changing it
 * here too. Every animation sets both eyes and mouth at time 0, so the expression of the one
 * played before does not linger. BaseRoom later plays "Idle", "Dance" and "IdleNice" by these
 * names.
 */
using Vellimo.Engine.Skeletons;

/// <summary>
/// The animations of the room and story characters, written once for the hero's bones (root, hip,
/// torso, head, two arms, two legs) and the face slots "eyes" and "mouth", so the hero and his wife
/// share them. Arms hang at -90°: adding about +150 raises the front arm, -150 the back one. The dance
/// turns round at the end of every third step, through its "ChangeDirection" event.
/// </summary>
internal static class CastAnimations
{
    /// <summary>
    /// CastSkeletons.Derive skips a source event of this name, because AddTo registers it itself;
    /// without that skip it would be added twice.
    /// </summary>
    public const string TurnEvent = "ChangeDirection";
    /// <summary>
    /// Key times passed to Steps must stay from 0 to below this length, or the keys of one repeat
    /// would run into the next and lose their ascending order.
    /// </summary>
    private const float Step = 0.8f;
    private const int StepsPerTurn = 3;

    public static void AddTo(SkeletonBuilder b)
    {
        b.Event(TurnEvent);
        b.Animation("Idle", Idle);
        b.Animation("Dance", Dance);
        b.Animation("IdleNice", IdleNice);
        // Two names share one method, so "CryIntro" and "Cry" move alike, and an edit to Cry
        // changes both; SadWalk serves two names in the same way.
        b.Animation("CryIntro", Cry);
        b.Animation("Cry", Cry);
        b.Animation("WalkIntro2", SadWalk);
        b.Animation("WalkCry", SadWalk);
        b.Animation("IdleIntro2", Scared);
        b.Animation("Try", Think);
        b.Animation("Try1", Ponder);
        b.Animation("Try2", Idea);
        b.Animation("Smile", Smile);
    }

    /// <summary>
    /// The blink lasts from 1.3 to 1.42. The other tracks end at 1.6 on their first values, so the
    /// loop closes without a jump.
    /// </summary>
    private static void Idle(AnimationBuilder a) => a.Smooth()
        .Scale("torso", (0f, 1f, 1f), (0.8f, 1.02f, 1.045f), (1.6f, 1f, 1f))
        .Translate("head", (0f, 0f, 0f), (0.8f, 0f, 1.6f), (1.6f, 0f, 0f))
        .Rotate("head", (0f, 0f), (0.8f, 2f), (1.6f, 0f))
        .Rotate("armFront", (0f, 0f), (0.8f, 5f), (1.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.8f, -5f), (1.6f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (1.3f, "eyes_closed"), (1.42f, "eyes"))
        .Attachment("mouth", (0f, "mouth"));

    /// <summary>
    /// One step is two bounces of the hip, at 0.2 and 0.6, while the torso swings from -8 to 8 and
    /// the head turns against it. The front leg kicks on the first bounce and the back leg on the
    /// second. Steps repeats these keys, so the tracks run to 2.4, and the turn event fires at
    /// 2.39, just before the closing keys.
    /// </summary>
    private static void Dance(AnimationBuilder a)
    {
        a.Smooth()
            .Translate("hip", Steps((0f, 0f, 0f), (0.2f, 0f, 8f), (0.4f, 0f, 0f), (0.6f, 0f, 8f)))
            .Scale("torso", Steps((0f, 1.04f, 0.95f), (0.2f, 0.98f, 1.04f), (0.4f, 1.04f, 0.95f), (0.6f, 0.98f, 1.04f)))
            .Rotate("torso", Steps((0f, -8f), (0.4f, 8f)))
            .Rotate("head", Steps((0f, 7f), (0.4f, -7f)))
            .Rotate("armFront", Steps((0f, 135f), (0.2f, 165f), (0.4f, 135f), (0.6f, 165f)))
            .Rotate("armBack", Steps((0f, -110f), (0.2f, -140f), (0.4f, -110f), (0.6f, -140f)))
            .Rotate("legFront", Steps((0f, 0f), (0.2f, 22f), (0.4f, 0f), (0.6f, 0f)))
            .Rotate("legBack", Steps((0f, 0f), (0.4f, 0f), (0.6f, -22f), (0.7f, 0f)))
            .Stepped()
            .Attachment("eyes", (0f, "eyes_happy"))
            .Attachment("mouth", (0f, "mouth_open"))
            .Event(Step * StepsPerTurn - 0.01f, TurnEvent);
    }

    /// <summary>One step's keys repeated for each step of a turn, closed by the first key at the end.</summary>
    private static (float, float, float)[] Steps(params (float Time, float X, float Y)[] step)
    {
        // Four keys become 3 × 4 + 1 = 13: a key at 0.2 lands at 0.2, 1.0 and 1.8.
        var keys = new List<(float, float, float)>();
        for (int i = 0; i < StepsPerTurn; i++)
            foreach ((float t, float x, float y) in step) keys.Add((i * Step + t, x, y));
        // The step's first values return at 2.4, so the last repeat eases back to where the loop
        // begins. An empty step would throw here, on step[0].
        keys.Add((StepsPerTurn * Step, step[0].X, step[0].Y));
        return [.. keys];
    }

    /// <summary>
    /// The same repetition for rotation keys, which carry one angle; the torso's (0, -8), (0.4, 8)
    /// gives -8 at 0, 0.8, 1.6 and 2.4, and 8 halfway between.
    /// </summary>
    private static (float, float)[] Steps(params (float Time, float Angle)[] step)
    {
        var keys = new List<(float, float)>();
        for (int i = 0; i < StepsPerTurn; i++)
            foreach ((float t, float angle) in step) keys.Add((i * Step + t, angle));
        keys.Add((StepsPerTurn * Step, step[0].Angle));
        return [.. keys];
    }

    /// <summary>
    /// The hop takes only the first half, up to 0.6; the hip then rests until 1.2 while the torso,
    /// head and arms finish one slow sway. BaseRoom starts this when an item has been placed.
    /// </summary>
    private static void IdleNice(AnimationBuilder a) => a.Smooth()
        .Translate("hip", (0f, 0f, 0f), (0.3f, 0f, 5f), (0.6f, 0f, 0f), (1.2f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.6f, 1.03f, 1.05f), (1.2f, 1f, 1f))
        .Rotate("head", (0f, -4f), (0.6f, 4f), (1.2f, -4f))
        .Rotate("armFront", (0f, 25f), (0.6f, 40f), (1.2f, 25f))
        .Rotate("armBack", (0f, -25f), (0.6f, -40f), (1.2f, -25f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    // Sobbing: the shoulders jerk, a hand wipes the eyes, the mouth wails and shuts.
    private static void Cry(AnimationBuilder a) => a.Smooth()
        .Scale("torso", (0f, 1f, 1f), (0.15f, 1.04f, 0.95f), (0.3f, 1f, 1f), (0.45f, 1.04f, 0.95f), (0.9f, 1f, 1f))
        .Rotate("head", (0f, -5f), (0.45f, 4f), (0.9f, -5f))
        .Translate("head", (0f, 0f, -2f), (0.45f, 0f, 0f), (0.9f, 0f, -2f))
        .Rotate("armFront", (0f, 150f), (0.45f, 162f), (0.9f, 150f))
        .Rotate("armBack", (0f, -150f), (0.45f, -138f), (0.9f, -150f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_cry"))
        .Attachment("mouth", (0f, "mouth_cry"), (0.45f, "mouth_sad"));

    /// <summary>
    /// Each arm swings against the leg of its own side: at 0 the front leg is at 24 and the front
    /// arm at -18. The hip rises at 0.15 and 0.45, midway between the strides, so there are two
    /// rises for each full cycle.
    /// </summary>
    private static void SadWalk(AnimationBuilder a) => a.Smooth()
        .Rotate("legFront", (0f, 24f), (0.3f, -24f), (0.6f, 24f))
        .Rotate("legBack", (0f, -24f), (0.3f, 24f), (0.6f, -24f))
        .Rotate("armFront", (0f, -18f), (0.3f, 18f), (0.6f, -18f))
        .Rotate("armBack", (0f, 18f), (0.3f, -18f), (0.6f, 18f))
        .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, 3f), (0.3f, 0f, 0f), (0.45f, 0f, 3f), (0.6f, 0f, 0f))
        .Rotate("head", (0f, -6f), (0.3f, -9f), (0.6f, -6f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_cry"))
        .Attachment("mouth", (0f, "mouth_sad"));

    // Frightened: trembling on the spot, hands to the cheeks, eyes wide.
    private static void Scared(AnimationBuilder a) => a.Linear()
        .Translate("hip", (0f, -1.5f, 0f), (0.1f, 1.5f, 0f), (0.2f, -1.5f, 0f), (0.3f, 1.5f, 0f), (0.4f, -1.5f, 0f))
        .Rotate("armFront", (0f, 128f), (0.2f, 134f), (0.4f, 128f))
        .Rotate("armBack", (0f, -128f), (0.2f, -134f), (0.4f, -128f))
        .Rotate("head", (0f, 2f), (0.2f, -2f), (0.4f, 2f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"))
        .Attachment("mouth", (0f, "mouth_scared"));

    /// <summary>
    /// This one does not return to its start: the front arm stays at 125 and the head at 7. Ponder
    /// begins with exactly these angles and the same face, so it can follow without a jump; change
    /// the two together.
    /// </summary>
    private static void Think(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.3f, 125f), (0.6f, 125f))
        .Rotate("head", (0f, 0f), (0.3f, 7f), (0.6f, 7f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (0.2f, "eyes_up"))
        .Attachment("mouth", (0f, "mouth_hmm"));

    /// <summary>
    /// The foot taps twice, at 0.15 and 0.45, then rests for the second half of the loop.
    /// </summary>
    private static void Ponder(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 125f), (0.6f, 130f), (1.2f, 125f))
        .Rotate("head", (0f, 7f), (0.6f, -2f), (1.2f, 7f))
        .Rotate("legFront", (0f, 0f), (0.15f, 10f), (0.3f, 0f), (0.45f, 10f), (0.6f, 0f), (1.2f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_up"))
        .Attachment("mouth", (0f, "mouth_hmm"));

    /// <summary>
    /// The torso stretches to 1.05 at the top of the jump and squashes to 0.96 on landing at 0.4.
    /// Its keys stop at 0.6, already back at the scale they start from.
    /// </summary>
    private static void Idea(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 165f), (0.4f, 176f), (0.8f, 165f))
        .Translate("hip", (0f, 0f, 0f), (0.2f, 0f, 10f), (0.4f, 0f, 0f), (0.8f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.2f, 0.97f, 1.05f), (0.4f, 1.04f, 0.96f), (0.6f, 1f, 1f))
        .Rotate("armBack", (0f, -20f), (0.4f, -35f), (0.8f, -20f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    /// <summary>
    /// Torso and head lean opposite ways, so the head stays nearly upright while the body sways.
    /// </summary>
    private static void Smile(AnimationBuilder a) => a.Smooth()
        .Rotate("torso", (0f, -3f), (0.6f, 3f), (1.2f, -3f))
        .Rotate("head", (0f, 5f), (0.6f, -3f), (1.2f, 5f))
        .Rotate("armFront", (0f, 20f), (0.6f, 30f), (1.2f, 20f))
        .Rotate("armBack", (0f, -20f), (0.6f, -30f), (1.2f, -20f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth"));
}
