/*
 * Assembles the dragon turret's bones, slots and one skin, then its seven animations, and returns
 * the finished data. Idle and Attack are shared helpers: each writes its keys into the animation
 * builder it is given and hands it back, so the holy forms run the same motion and then add keys
 * of their own. Both attack animations get their events from Attack, under the two names that
 * Build declares before the animations are added.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The dragon turret as shipped in content/skeletons/DragonSkeleton.json: a green dragon's head and neck rising
/// from a stone plinth, facing right, its root at the bottom of the plinth. It smoulders in idle, rears and
/// spits at "OnBullet" and settles at "EndAttack"; broken, it slumps dizzy with its tongue out, or freezes.
/// The holy-water forms glow gold and blink happily.
/// </summary>
static class DragonSkeleton
{
    public const string Name = "DragonSkeleton";

    private static readonly Color Scale = Color.Hex("#4CAF50");
    private static readonly Color ScaleDark = Color.Hex("#2E7D32");
    private const float Line = 3.5f;
    /// <summary>
    /// Slots that turn icy in death_ice. The stone plinth and the eyes keep their own colours; a
    /// new body slot has to be added here or it stays green while the rest freezes.
    /// </summary>
    private static readonly string[] Tinted = ["neck", "head", "horns", "jaw"];

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // The neck leans at 70 degrees and the head is turned by -70, so at rest they cancel out
        // and the head is level. The head's x of 40 is the neck's length, which puts it at the
        // tip, where it and the jaw follow each turn of the neck.
        b.Bone("root")
            .Bone("plinth", "root", y: 20f)
            .Bone("neck", "plinth", y: 18f, rotation: 70f, length: 40f)
            .Bone("head", "neck", x: 40f, rotation: -70f)
            .Bone("jaw", "head", x: 10f, y: -12f);
        // Listed from back to front: the jaw lies behind the head, the horns and eyes in front of
        // it. Smoke and halo name no attachment and stay empty until an animation fills them.
        b.Slot("plinth", "plinth", "plinth")
            .Slot("neck", "neck", "neck")
            .Slot("jaw", "jaw", "jaw")
            .Slot("head", "head", "head")
            .Slot("horns", "head", "horns")
            .Slot("eyes", "head", "eyes")
            .Slot("smoke", "head")
            .Slot("halo", "head");

        // A slot shows one attachment at a time, so the puff and the flame can share "smoke". A
        // swap replaces the whole drawing, which is why jaw_tongue repeats the jaw's path; a
        // change to that outline belongs in both.
        b.Skin("default", s => s
            .Attach("plinth", "plinth",
                VectorShape.Box(0f, 0f, 70f, 40f, 8f, Palette.Stone, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 16f, 78f, 10f, 4f, Palette.StoneDark, 3f))
            .Attach("neck", "neck", VectorShape.Box(20f, 0f, 48f, 26f, 12f, Scale, Line, highlight: true, shade: true),
                VectorShape.Polygon([8f, 13f, 14f, 22f, 20f, 13f, 26f, 22f, 32f, 13f], Palette.Gold, 2.5f))
            .Attach("head", "head", 12f, 4f,
                VectorShape.Path("M -22 -14 C -28 22, 10 30, 30 12 L 44 6 Q 48 -2 40 -6 L -10 -14 Z", Scale, Line, highlight: true, shade: true),
                VectorShape.Ellipse(40f, 2f, 5f, 4f, Palette.Outline, 0f))
            .Attach("horns", "horns", 0f, 20f,
                VectorShape.Path("M -14 0 Q -26 14 -30 24 Q -12 14 -4 4 Z", Palette.Cream, 3f, shade: true),
                VectorShape.Path("M -2 2 Q -8 18 -8 28 Q 4 16 6 4 Z", Palette.Cream, 3f, shade: true))
            .Attach("eyes", "eyes", 14f, 14f,
                VectorShape.Ellipse(0f, 0f, 16f, 14f, Color.Hex("#FFE45C"), 2.5f),
                VectorShape.Ellipse(2f, 0f, 5f, 11f, Palette.Outline, 0f),
                VectorShape.Stroke("M -10 10 L 10 6", 3.5f))
            .Attach("eyes", "eyes_dizzy", 14f, 14f, VectorShape.Stroke("M -6 0 Q 0 6 6 0 Q 0 -6 -4 0 M -3 0 Q 0 2 2 0", 3f))
            .Attach("eyes", "eyes_holy", 14f, 14f, VectorShape.Stroke("M -7 0 Q 0 7 7 0", 3.5f))
            .Attach("jaw", "jaw",
                VectorShape.Path("M -12 0 L 30 2 Q 34 -6 26 -8 L -10 -6 Z", ScaleDark, 3f),
                VectorShape.Polygon([14f, 0f, 17f, 6f, 20f, 0f], Color.white, 1.5f))
            .Attach("jaw", "jaw_tongue",
                VectorShape.Path("M -12 0 L 30 2 Q 34 -6 26 -8 L -10 -6 Z", ScaleDark, 3f),
                VectorShape.Path("M 20 -4 Q 34 -14 30 -22 Q 22 -18 18 -6 Z", Color.Hex("#FF6F91"), 2.5f))
            .Attach("smoke", "smoke", 50f, 10f,
                VectorShape.Ellipse(0f, 0f, 12f, 10f, Color.Hex("#8A8585A0"), 0f),
                VectorShape.Ellipse(10f, 8f, 10f, 9f, Color.Hex("#6E6A6A90"), 0f))
            .Attach("smoke", "fire", 54f, 2f,
                VectorShape.Path("M 0 -10 Q 20 -14 34 0 Q 20 14 0 10 Q 8 0 0 -10 Z", Palette.Gold, 3f, highlight: true),
                VectorShape.Path("M 4 -5 Q 14 -7 22 0 Q 14 7 4 5 Z", Palette.Lava, 0f))
            .Attach("halo", "halo", 0f, 44f, VectorShape.Ellipse(0f, 0f, 40f, 12f, Color.clear, 4f),
                VectorShape.Ellipse(0f, 0f, 36f, 9f, Color.Hex("#FFE45C80"), 0f)));

        b.Event("OnBullet").Event("EndAttack");
        b.Animation("idle", a => Idle(a));
        b.Animation("attack", a => Attack(a));
        // Keys are offsets from the rest pose. The neck ends at 70 - 55 = 15 degrees, nearly flat,
        // and the head at 15 - 70 - 20 = -75, nose down. The smoke slot is emptied at the start so
        // that neither puff nor flame shows on the broken dragon.
        b.Animation("death", a => a.Smooth()
            .Rotate("neck", (0f, 0f), (0.15f, 12f), (0.5f, -55f), (0.62f, -48f), (0.75f, -55f))
            .Rotate("head", (0f, 0f), (0.5f, -20f))
            .Rotate("jaw", (0f, 0f), (0.4f, -18f))
            .Stepped().Attachment("eyes", (0f, "eyes"), (0.3f, "eyes_dizzy")).Attachment("jaw", (0f, "jaw"), (0.4f, "jaw_tongue"))
            .Attachment("smoke", (0f, null)));
        b.Animation("death_ice", a =>
        {
            a.Smooth().Rotate("neck", (0f, 0f), (0.25f, 6f)).Stepped().Attachment("smoke", (0f, null));
            // The curve mode holds for the keys that follow, so stepped must be replaced here or
            // the frost would jump in at 0.3 s instead of fading.
            a.Linear();
            foreach (string slot in Tinted) a.Color(slot, (0f, Color.white), (0.3f, Color.Hex("#A6EEFF")));
        });
        // The eyes and halo switch at 0.5 s, as the head starts back down, and stay switched to
        // the end. That is the look idle_holy begins with, so the one can follow the other without
        // a visible change.
        b.Animation("eat_holy", a => a.Smooth()
            .Rotate("neck", (0f, 0f), (0.2f, 20f), (0.5f, 20f), (0.7f, 0f))
            .Color("head", (0.4f, Color.white), (0.55f, Color.Hex("#FFF6B0")), (0.8f, Color.white))
            .Stepped().Attachment("eyes", (0f, "eyes"), (0.5f, "eyes_holy")).Attachment("halo", (0f, null), (0.5f, "halo")));
        // The smoke is the one slot that Idle keys, so eyes and halo can be added without a clash.
        b.Animation("idle_holy", a => Idle(a).Stepped().Attachment("eyes", (0f, "eyes_holy")).Attachment("halo", (0f, "halo")));
        b.Animation("attack_holy", a => Attack(a).Stepped().Attachment("halo", (0f, "halo")));
        return b.Build();
    }

    /// <summary>
    /// The pose at 1.6 s equals the pose at 0, so the cycle repeats without a jump. The head turns
    /// -3 against the neck's 4, which leaves it tilting by just 1 degree.
    /// </summary>
    private static AnimationBuilder Idle(AnimationBuilder a) => a.Smooth()
        .Rotate("neck", (0f, 0f), (0.8f, 4f), (1.6f, 0f))
        .Rotate("head", (0f, 0f), (0.8f, -3f), (1.6f, 0f))
        .Scale("neck", (0f, 1f, 1f), (0.8f, 1.03f, 1.04f), (1.6f, 1f, 1f))
        .Stepped().Attachment("smoke", (0f, null), (0.6f, "smoke"), (1.2f, null));

    // It rears back, lunges, and the fireball leaves at 0.35 s; the pose settles by 0.7 s.
    private static AnimationBuilder Attack(AnimationBuilder a) => a.Smooth()
        .Rotate("neck", (0f, 0f), (0.2f, 18f), (0.35f, -14f), (0.7f, 0f))
        .Rotate("jaw", (0f, 0f), (0.2f, -10f), (0.35f, -30f), (0.55f, -30f), (0.7f, 0f))
        .Stepped().Attachment("smoke", (0f, null), (0.35f, "fire"), (0.6f, null))
        .Event(0.35f, "OnBullet").Event(0.7f, "EndAttack");
}
