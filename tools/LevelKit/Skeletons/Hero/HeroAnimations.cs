using Vellimo.Engine.Skeletons;
using static Vellimo.LevelKit.Skeletons.HeroPoses;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The level hero's animations: the poses every hero has (<see cref="HeroPoses"/>) with and without the sword,
/// and deaths that freeze or burn, despair that kneels and sobs, more wins, and the holy-water forms, which fly a
/// little above the ground with the cape waving.
/// </summary>
static class HeroAnimations
{
    private static readonly Color Burnt = Color.Hex("#4A4040");
    private static readonly Color Frozen = Color.Hex("#9FE6FF");
    private static readonly string[] TintedSlots = ["armBack", "legBack", "legFront", "body", "head", "hat", "armFront", "weapon"];

    public static void Add(SkeletonBuilder b)
    {
        b.Animation("idle", a => Idle(a, sword: false));
        b.Animation("idle_stick", a => Idle(a, sword: true));
        b.Animation("idle_super", a => Hover(Idle(a, sword: false), 1.6f));
        b.Animation("walk", a => Walk(a, sword: false));
        b.Animation("walk_stick", a => Walk(a, sword: true));
        b.Animation("walk_super", a => Hover(Walk(a, sword: false), 0.6f));
        b.Animation("attack", Attack);
        b.Animation("attack_super", Punch);
        b.Animation("die", Die);
        b.Animation("die_fire", a => Tint(a.Smooth()
            .Translate("root", (0f, 0f, 0f), (0.15f, 0f, 22f), (0.35f, 0f, 0f), (0.42f, 0f, 0f))
            .Rotate("armFront", (0f, 0f), (0.15f, 150f), (0.4f, 120f))
            .Rotate("armBack", (0f, 0f), (0.15f, -150f), (0.4f, -120f))
            .Scale("torso", (0.35f, 1f, 1f), (0.42f, 1.08f, 0.9f), (0.6f, 1f, 0.96f))
            .Stepped().Attachment("eyes", (0f, "eyes_dead")).Attachment("mouth", (0f, "mouth_open")), Burnt, 0.35f));
        b.Animation("freeze", a => Tint(a.Smooth()
            .Rotate("armFront", (0f, 0f), (0.2f, 40f))
            .Rotate("armBack", (0f, 0f), (0.2f, -40f))
            .Scale("torso", (0f, 1f, 1f), (0.2f, 0.94f, 1.04f))
            .Stepped().Attachment("eyes", (0f, "eyes"), (0.15f, "eyes_closed")).Attachment("mouth", (0f, "mouth_open")), Frozen, 0.25f));
        b.Animation("fail", Kneel);
        b.Animation("fail_loop", Sob);
        b.Animation("open", a => Open(a));
        b.Animation("open_super", a => Hover(Open(a), 0.9f));
        b.Animation("loot", Loot);
        b.Animation("win", a => Win(a));
        b.Animation("win2", a => BigJump(a));
        b.Animation("win3", a => Wave(a));
        b.Animation("win_super", a => Hover(Win(a), 1f));
        b.Animation("win2_super", a => Hover(BigJump(a), 0.66f));
        b.Animation("win3_super", a => Hover(Wave(a), 0.8f));
        b.Animation("lucky", a => Lucky(a));
        b.Animation("lucky_super", a => Hover(Lucky(a), 1f));
        b.Animation("super_appear", Appear);
    }

    /// <summary>The holy-water form of a pose: lifted off the ground, bobbing, the cape waving behind.</summary>
    private static AnimationBuilder Hover(AnimationBuilder a, float length) => a.Smooth()
        .Translate("root", (0f, 0f, 10f), (length / 2f, 0f, 16f), (length, 0f, 10f))
        .Rotate("cape", (0f, -20f), (length / 2f, 6f), (length, -20f))
        .Scale("cape", (0f, 1f, 1f), (length / 2f, 0.85f, 1.1f), (length, 1f, 1f));

    // A flying punch: draw back, strike straight ahead with the body leaning in.
    private static void Punch(AnimationBuilder a) => Hover(a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.12f, -40f), (0.25f, 90f), (0.5f, 90f), (0.6f, 0f))
        .Translate("torso", (0f, 0f, 0f), (0.12f, -4f, 0f), (0.25f, 6f, 0f), (0.6f, 0f, 0f))
        .Rotate("torso", (0f, 0f), (0.12f, 6f), (0.25f, -12f), (0.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.25f, -40f), (0.6f, 0f))
        .Stepped().Attachment("mouth", (0f, "mouth"), (0.1f, "mouth_open"), (0.5f, "mouth"))
        .Event(0.25f, "attack"), 0.6f);

    /// <summary>Every part of the hero turns to <paramref name="colour"/> over <paramref name="time"/> seconds.</summary>
    private static void Tint(AnimationBuilder a, Color colour, float time)
    {
        a.Linear();
        foreach (string slot in TintedSlots) a.Color(slot, (0f, Color.white), (time, colour));
    }

    // Down on one knee, hands up to the face.
    private static void Kneel(AnimationBuilder a) => a.Smooth()
        .Translate("hip", (0f, 0f, 0f), (0.3f, 0f, -12f))
        .Rotate("legFront", (0f, 0f), (0.3f, 70f))
        .Rotate("legBack", (0f, 0f), (0.3f, -20f))
        .Rotate("torso", (0f, 0f), (0.3f, -8f))
        .Rotate("head", (0f, 0f), (0.3f, -10f))
        .Rotate("armFront", (0f, 0f), (0.3f, 140f))
        .Rotate("armBack", (0f, 0f), (0.3f, 150f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_sad"), (0.3f, "eyes_closed"))
        .Attachment("mouth", (0f, "mouth_sad"))
        .Attachment("tear", (0.3f, "tear"));

    // Kneeling, the shoulders shake with sobs.
    private static void Sob(AnimationBuilder a) => a.Smooth()
        .Translate("hip", (0f, 0f, -12f))
        .Rotate("legFront", (0f, 70f))
        .Rotate("legBack", (0f, -20f))
        .Rotate("torso", (0f, -8f), (0.15f, -5f), (0.3f, -8f), (0.45f, -5f), (0.6f, -8f))
        .Scale("torso", (0f, 1f, 1f), (0.15f, 1.03f, 0.97f), (0.3f, 1f, 1f), (0.45f, 1.03f, 0.97f), (0.6f, 1f, 1f))
        .Rotate("head", (0f, -10f), (0.3f, -14f), (0.6f, -10f))
        .Rotate("armFront", (0f, 140f))
        .Rotate("armBack", (0f, 150f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_closed"))
        .Attachment("mouth", (0f, "mouth_sad"))
        .Attachment("tear", (0f, "tear"), (0.3f, null), (0.35f, "tear"));

    // Both hands reach forward and tug twice: untying a rope, lifting a lid.
    private static AnimationBuilder Open(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.2f, 85f), (0.4f, 55f), (0.6f, 85f), (0.9f, 40f))
        .Rotate("armBack", (0f, 0f), (0.2f, 75f), (0.4f, 45f), (0.6f, 75f), (0.9f, 30f))
        .Rotate("torso", (0f, 0f), (0.2f, -8f), (0.6f, -8f), (0.9f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (0.7f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth"), (0.7f, "mouth_open"));

    // Bends down to the treasure, then straightens up hugging it.
    private static void Loot(AnimationBuilder a) => a.Smooth()
        .Rotate("torso", (0f, 0f), (0.3f, -28f), (0.6f, -28f), (0.9f, 0f))
        .Translate("hip", (0f, 0f, 0f), (0.3f, 0f, -6f), (0.6f, 0f, -6f), (0.9f, 0f, 0f))
        .Rotate("armFront", (0f, 0f), (0.3f, 60f), (0.6f, 60f), (0.9f, 110f))
        .Rotate("armBack", (0f, 0f), (0.3f, 50f), (0.6f, 50f), (0.9f, 100f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (0.6f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth"), (0.6f, "mouth_open"));

    // One big jump with a turn in the air.
    private static AnimationBuilder BigJump(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.1f, 0f, -4f), (0.36f, 0f, 48f), (0.6f, 0f, 0f), (0.66f, 0f, -2f))
        .Rotate("root", (0.1f, 0f), (0.36f, 180f), (0.6f, 360f))
        .Rotate("armFront", (0f, 0f), (0.2f, 160f), (0.6f, 150f))
        .Rotate("armBack", (0f, 0f), (0.2f, -160f), (0.6f, -150f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    // Standing, waving one arm high and bouncing on the toes.
    private static AnimationBuilder Wave(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.2f, 0f, 5f), (0.4f, 0f, 0f), (0.6f, 0f, 5f), (0.8f, 0f, 0f))
        .Rotate("armFront", (0f, 150f), (0.2f, 185f), (0.4f, 150f), (0.6f, 185f), (0.8f, 150f))
        .Rotate("armBack", (0f, -20f))
        .Rotate("head", (0f, 4f), (0.4f, -4f), (0.8f, 4f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    // Both arms hold a present up high.
    private static AnimationBuilder Lucky(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 170f), (0.5f, 178f), (1f, 170f))
        .Rotate("armBack", (0f, -170f), (0.5f, -178f), (1f, -170f))
        .Translate("root", (0f, 0f, 0f), (0.5f, 0f, 4f), (1f, 0f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));

    // The holy water takes hold: a hop and a spin, arms flung wide, the cape unfurling.
    private static void Appear(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.3f, 0f, 30f), (0.67f, 0f, 10f))
        .Scale("root", (0f, 1f, 1f), (0.17f, -1f, 1f), (0.34f, 1f, 1f), (0.5f, -1f, 1f), (0.67f, 1f, 1f))
        .Rotate("armFront", (0f, 0f), (0.3f, 120f), (0.67f, 0f))
        .Rotate("armBack", (0f, 0f), (0.3f, -120f), (0.67f, 0f))
        .Scale("cape", (0f, 0.2f, 1f), (0.67f, 1f, 1f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"));
}
