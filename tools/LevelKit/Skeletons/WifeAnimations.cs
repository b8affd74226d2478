/*
 * Registers the hostage's timelines on the SkeletonBuilder that WifeSkinsSkeleton.Build hands to
 * Add, once its bones, slots, skins and event are declared. Bones, slots and attachments are found
 * by plain strings, so a rename there must be repeated here. The methods key bone motion under
 * Smooth, then switch to Stepped for attachments, which swap at once rather than blend. The rope
 * slot starts with its rope shown, so each animation of the freed princess has to key it to null.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The hostage's animations: tied, she wriggles and looks about; untied, the rope drops and she cheers, then
/// blows kisses; she collapses, burns or freezes when harmed; with holy water she stands ready and strikes.
/// </summary>
static class WifeAnimations
{
    /// <summary>
    /// These must match slot names declared in WifeSkinsSkeleton.Build. Eyes, mouth, egg and rope
    /// are left out and keep their own colours when she burns or freezes.
    /// </summary>
    private static readonly string[] TintedSlots = ["hairBack", "armBack", "dress", "head", "hair", "crown", "armFront"];

    public static void Add(SkeletonBuilder b, int eggs)
    {
        for (int i = 1; i <= eggs; i++)
        {
            // Declared inside the loop so that each pair of lambdas captures its own string; i is
            // one variable shared by all passes. For i = 3 the pair is "Egg3", which lifts
            // attachment "egg3", and "Egg33", which holds it.
            string egg = $"egg{i}";
            b.Animation($"Egg{i}", a => GiveEgg(a, egg));
            b.Animation($"Egg{i}{i}", a => HoldEgg(a, egg));
        }
        b.Animation("idle", Tied);
        b.Animation("untie", Untie);
        b.Animation("win", Cheer);
        b.Animation("win2", Kiss);
        b.Animation("lose", a => Collapse(a));
        // The same fall as "lose", darkened over its first 0.3 seconds. Collapse returns its
        // builder so that Tint can add colour keys to the same animation.
        b.Animation("fire", a => Tint(Collapse(a), Color.Hex("#4A4040")));
        // Freezing has no fall: the torso squeezes to 0.95 wide and 1.03 tall by 0.2 seconds and
        // stays there, with the face fixed from the start.
        b.Animation("freeze", a => Tint(a.Smooth().Scale("torso", (0f, 1f, 1f), (0.2f, 0.95f, 1.03f))
            .Stepped().Attachment("eyes", (0f, "eyes_closed")).Attachment("mouth", (0f, "mouth_scared")), Color.Hex("#9FE6FF")));
        b.Animation("idle_wonder", Ready);
        b.Animation("attack_wonder", Strike);
        b.Animation("appear_wonder", Appear);
    }

    /// <summary>
    /// The first and last keys of torso and head are equal, so the 1.2 second wriggle can repeat
    /// without a jump. The eyes shut from 0.9 to 1 for a blink.
    /// </summary>
    private static void Tied(AnimationBuilder a) => a.Smooth()
        .Rotate("torso", (0f, 0f), (0.4f, 4f), (0.8f, -4f), (1.2f, 0f))
        .Rotate("head", (0f, 0f), (0.4f, 6f), (0.8f, -6f), (1.2f, 0f))
        .Rotate("armFront", (0f, 10f))
        .Rotate("armBack", (0f, -10f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_sad"), (0.9f, "eyes_closed"), (1f, "eyes_sad"))
        .Attachment("mouth", (0f, "mouth_scared"))
        .Attachment("rope", (0f, "rope"));

    // The rope slips down and away; she shakes her arms free.
    private static void Untie(AnimationBuilder a) => a.Smooth()
        .Translate("rope", (0f, 0f, 0f), (0.5f, 0f, -26f))
        .Scale("rope", (0f, 1f, 1f), (0.4f, 1.1f, 1f), (0.5f, 0.6f, 0.6f))
        .Rotate("armFront", (0f, 10f), (0.3f, 60f), (0.6f, 20f), (0.8f, 40f))
        .Rotate("armBack", (0f, -10f), (0.3f, -60f), (0.6f, -20f), (0.8f, -40f))
        .Stepped()
        .Attachment("rope", (0f, "rope"), (0.5f, null))
        .Attachment("eyes", (0f, "eyes"), (0.5f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    /// <summary>
    /// Root and torso work together: squashed to 0.94 tall in the dip at 0.15, stretched to 1.06 at
    /// the top of the jump at 0.45, back to normal on landing at 0.75. The rest until 0.9 separates
    /// repeated jumps.
    /// </summary>
    private static void Cheer(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.15f, 0f, -3f), (0.45f, 0f, 26f), (0.75f, 0f, 0f), (0.9f, 0f, 0f))
        .Rotate("armFront", (0f, 150f), (0.45f, 170f), (0.9f, 150f))
        .Rotate("armBack", (0f, -150f), (0.45f, -170f), (0.9f, -150f))
        .Scale("torso", (0f, 1f, 1f), (0.15f, 1.06f, 0.94f), (0.45f, 0.96f, 1.06f), (0.75f, 1f, 1f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    // One hand to the lips, then thrown out: a kiss for the hero.
    private static void Kiss(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 120f), (0.3f, 150f), (0.6f, 60f), (1f, 120f))
        .Rotate("head", (0f, 0f), (0.3f, 8f), (0.6f, 0f))
        .Rotate("torso", (0f, 0f), (0.5f, 4f), (1f, 0f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("eyes", (0f, "eyes_happy"), (0.3f, "eyes_closed"), (0.6f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth"), (0.3f, "mouth_open"), (0.6f, "mouth"));

    /// <summary>
    /// The root is at the feet, so turning it to -90 tips the whole body over to the right, the way
    /// she faces. The swing back to -84 at 0.7 is a small bounce before she settles. The rope is
    /// not keyed here.
    /// </summary>
    private static AnimationBuilder Collapse(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.2f, 8f), (0.6f, -90f), (0.7f, -84f), (0.8f, -90f))
        .Translate("root", (0f, 0f, 0f), (0.6f, 8f, 14f))
        .Rotate("armFront", (0f, 10f), (0.5f, 100f))
        .Rotate("armBack", (0f, -10f), (0.5f, -80f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_sad"), (0.4f, "eyes_dead"))
        .Attachment("mouth", (0f, "mouth_scared"));

    /// <summary>
    /// Linear must come first, because the builder arrives in Stepped mode from both callers and
    /// the colour would otherwise jump instead of fading.
    /// </summary>
    private static AnimationBuilder Tint(AnimationBuilder a, Color colour)
    {
        a.Linear();
        foreach (string slot in TintedSlots) a.Color(slot, (0f, Color.white), (0.3f, colour));
        return a;
    }

    // The egg appears between her hands and she lifts it up to the hero.
    private static void GiveEgg(AnimationBuilder a, string egg) => a.Smooth()
        .Rotate("armFront", (0f, 10f), (0.25f, 80f), (0.5f, 110f))
        .Rotate("armBack", (0f, -10f), (0.25f, -80f), (0.5f, -110f))
        .Scale("torso", (0f, 1f, 1f), (0.15f, 1.05f, 0.95f), (0.5f, 1f, 1f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("egg", (0f, null), (0.15f, egg))
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    /// <summary>
    /// Starts with the arms at 110 and -110, where GiveEgg leaves them, and with the egg already
    /// shown, so it can follow that animation without a break. Its end equals its start.
    /// </summary>
    private static void HoldEgg(AnimationBuilder a, string egg) => a.Smooth()
        .Rotate("armFront", (0f, 110f), (0.5f, 118f), (1f, 110f))
        .Rotate("armBack", (0f, -110f), (0.5f, -118f), (1f, -110f))
        .Translate("root", (0f, 0f, 0f), (0.5f, 0f, 4f), (1f, 0f, 0f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("egg", (0f, egg))
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    /// <summary>
    /// A 1.2 second bob whose end equals its start. The front arm begins at 70, the angle at which
    /// Strike also begins and ends.
    /// </summary>
    private static void Ready(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.6f, 0f, 3f), (1.2f, 0f, 0f))
        .Rotate("armFront", (0f, 70f), (0.6f, 80f), (1.2f, 70f))
        .Rotate("armBack", (0f, -40f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("eyes", (0f, "eyes"))
        .Attachment("mouth", (0f, "mouth"));

    /// <summary>
    /// The arm draws back to -20, then swings to 100 at 0.3, exactly when the event fires; move
    /// both together if the timing changes. The event name must be the one declared in
    /// WifeSkinsSkeleton.Build.
    /// </summary>
    private static void Strike(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 70f), (0.15f, -20f), (0.3f, 100f), (0.6f, 70f))
        .Rotate("torso", (0f, 0f), (0.15f, 6f), (0.3f, -10f), (0.6f, 0f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("mouth", (0f, "mouth_open"))
        .Event(0.3f, "attack");

    /// <summary>
    /// The width scale runs 1, -1, 1, -1, 1, mirroring her twice so that she seems to spin during
    /// the hop. It ends at 1 as she lands at 0.67, leaving her facing right.
    /// </summary>
    private static void Appear(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.3f, 0f, 24f), (0.67f, 0f, 0f))
        .Scale("root", (0f, 1f, 1f), (0.17f, -1f, 1f), (0.34f, 1f, 1f), (0.5f, -1f, 1f), (0.67f, 1f, 1f))
        .Stepped()
        .Attachment("rope", (0f, null))
        .Attachment("eyes", (0f, "eyes_happy"));
}
