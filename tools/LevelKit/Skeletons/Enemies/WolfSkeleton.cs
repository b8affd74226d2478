/*
 * Builds the wolf from one builder: bones, slots and a single skin, then seven animations. The
 * four legs share the shape made by Leg and differ only in bone position and slot tint. Fall and
 * Tint pass the animation builder on, so the burning death is Fall with a colour laid over it,
 * while the frozen one tints a wolf that stays standing. The skeleton has one event, declared
 * before the attack animation that keys it.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The red wolf as shipped in content/skeletons/WolfSkeleton.json: a lanky red wolf on four legs, standing on
/// its root under the middle of its body, facing right. It pants in idle, lopes when it runs, lunges and
/// snaps at "attack", gnaws happily when it eats, and topples, burns or freezes when it dies.
/// </summary>
static class WolfSkeleton
{
    public const string Name = "WolfSkeleton";

    private static readonly Color Fur = Color.Hex("#D9483B");
    private static readonly Color FurDark = Color.Hex("#A5302A");
    private static readonly Color Belly = Color.Hex("#F6C7A8");
    private const float Line = 3.5f;
    /// <summary>
    /// Each slot except the eyes and the meat. A new body slot has to join this list, or it keeps
    /// its red when the wolf burns or freezes.
    /// </summary>
    private static readonly string[] Tinted = ["legBackFar", "legFrontFar", "tail", "body", "legBack", "legFront", "head", "ear", "jaw"];

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // The legs are turned by -90 so that shapes drawn along x hang down. The far pair stands
        // at 14 and -14, the near pair at 22 and -22, so the far legs show between the near ones.
        // The tail's 150 degrees points it backwards and a little up.
        b.Bone("root")
            .Bone("body", "root", y: 40f)
            .Bone("head", "body", x: 34f, y: 16f)
            .Bone("jaw", "head", x: 18f, y: -8f)
            .Bone("tail", "body", x: -36f, y: 6f, rotation: 150f)
            .Bone("legFront", "body", x: 22f, y: -10f, rotation: -90f, length: 28f)
            .Bone("legFrontFar", "body", x: 14f, y: -10f, rotation: -90f, length: 28f)
            .Bone("legBack", "body", x: -22f, y: -10f, rotation: -90f, length: 28f)
            .Bone("legBackFar", "body", x: -14f, y: -10f, rotation: -90f, length: 28f);
        // Listed from back to front. The far legs come first with a greyish tint, and the jaw lies
        // under the head, so the snout covers its upper edge. The meat hangs on the jaw to move
        // with the chewing, and its slot is empty until "eat" fills it.
        b.Slot("legBackFar", "legBackFar", "leg", Color.Hex("#C8C0C0"))
            .Slot("legFrontFar", "legFrontFar", "leg", Color.Hex("#C8C0C0"))
            .Slot("tail", "tail", "tail")
            .Slot("body", "body", "body")
            .Slot("legBack", "legBack", "leg")
            .Slot("legFront", "legFront", "leg")
            .Slot("jaw", "jaw", "jaw")
            .Slot("head", "head", "head")
            .Slot("ear", "head", "ear")
            .Slot("eyes", "head", "eyes")
            .Slot("meat", "jaw");

        b.Skin("default", s => s
            .Attach("body", "body",
                VectorShape.Ellipse(0f, 0f, 84f, 40f, Fur, Line, highlight: true, shade: true),
                VectorShape.Ellipse(6f, -10f, 50f, 16f, Belly, 0f))
            .Attach("tail", "tail", VectorShape.Path("M 0 -8 Q 24 -16 40 0 Q 24 16 0 8 Z", FurDark, Line, highlight: true))
            .Attach("legBackFar", Leg())
            .Attach("legFrontFar", Leg())
            .Attach("legBack", Leg())
            .Attach("legFront", Leg())
            .Attach("head", "head", 8f, 0f,
                VectorShape.Ellipse(0f, 0f, 40f, 34f, Fur, Line, highlight: true, shade: true),
                VectorShape.Path("M 10 4 L 34 0 Q 38 -6 32 -10 L 8 -10 Z", Fur, Line, shade: true),
                VectorShape.Ellipse(34f, -3f, 8f, 7f, Palette.Outline, 0f))
            .Attach("ear", "ear", 0f, 14f, VectorShape.Polygon([-12f, 0f, -6f, 22f, 4f, 2f], FurDark, 3f, 1f))
            .Attach("eyes", "eyes", 12f, 6f,
                VectorShape.Ellipse(0f, 0f, 12f, 10f, Color.Hex("#FFE45C"), 2.5f),
                VectorShape.Ellipse(2f, 0f, 4f, 8f, Palette.Outline, 0f),
                VectorShape.Stroke("M -8 8 L 8 4", 3.5f))
            .Attach("eyes", "eyes_happy", 12f, 6f, VectorShape.Stroke("M -6 -2 Q 0 6 6 -2", 3.5f))
            .Attach("eyes", "eyes_dead", 12f, 6f, VectorShape.Stroke("M -5 -5 L 5 5 M -5 5 L 5 -5", 3.5f))
            .Attach("jaw", "jaw",
                VectorShape.Path("M -6 0 L 20 -2 Q 22 -8 14 -10 L -6 -8 Z", FurDark, 3f),
                VectorShape.Polygon([2f, -1f, 5f, 5f, 8f, -1f], Color.white, 1.5f),
                VectorShape.Polygon([10f, -1f, 13f, 5f, 16f, -1f], Color.white, 1.5f))
            .Attach("meat", "meat", 18f, -4f,
                VectorShape.Ellipse(0f, 0f, 24f, 16f, Color.Hex("#C0392B"), 3f, highlight: true),
                VectorShape.Box(14f, 0f, 14f, 6f, 3f, Palette.Cream, 2.5f)));

        b.Event("attack");
        // The jaw opens twice in each 1 s cycle, at 0.25 s and 0.75 s, while body, tail and head
        // move once. Each track ends where it began, so the loop has no jump.
        b.Animation("idle", a => a.Smooth()
            .Scale("body", (0f, 1f, 1f), (0.5f, 1.03f, 1.05f), (1f, 1f, 1f))
            .Rotate("tail", (0f, 0f), (0.5f, 14f), (1f, 0f))
            .Rotate("jaw", (0f, 0f), (0.25f, -12f), (0.5f, 0f), (0.75f, -12f), (1f, 0f))
            .Rotate("head", (0f, 0f), (0.5f, 3f), (1f, 0f)));
        // The far legs keep the near legs' timing but swing between 20 and -50 where the near
        // front leg goes from 40 to -40, so the pairs never lie exactly on top of each other. The
        // body is highest at 0.1 s and 0.3 s, between the strides. The jaw's single key holds it
        // open throughout.
        b.Animation("run", a => a.Smooth()
            .Rotate("legFront", (0f, 40f), (0.2f, -40f), (0.4f, 40f))
            .Rotate("legFrontFar", (0f, 20f), (0.2f, -50f), (0.4f, 20f))
            .Rotate("legBack", (0f, -40f), (0.2f, 40f), (0.4f, -40f))
            .Rotate("legBackFar", (0f, -20f), (0.2f, 50f), (0.4f, -20f))
            .Translate("body", (0f, 0f, 0f), (0.1f, 0f, 6f), (0.2f, 0f, 0f), (0.3f, 0f, 6f), (0.4f, 0f, 0f))
            .Rotate("body", (0f, -4f), (0.2f, 4f), (0.4f, -4f))
            .Rotate("tail", (0f, -20f), (0.2f, 10f), (0.4f, -20f))
            .Rotate("jaw", (0f, -18f)));
        // The wolf draws back until 0.15 s, opens its jaw widest at 0.2 s and shuts it at 0.3 s,
        // just as the lunge reaches its furthest point, 18 forward. The event sits on that same
        // time, so a change to the bite's timing must move all three.
        b.Animation("attack", a => a.Smooth()
            .Translate("body", (0f, 0f, 0f), (0.15f, -10f, -4f), (0.3f, 18f, 4f), (0.6f, 0f, 0f))
            .Rotate("head", (0f, 0f), (0.15f, 10f), (0.3f, -8f), (0.6f, 0f))
            .Rotate("jaw", (0f, 0f), (0.2f, -40f), (0.3f, 0f), (0.6f, 0f))
            .Rotate("legFront", (0f, 0f), (0.3f, 50f), (0.6f, 0f))
            .Rotate("tail", (0f, 0f), (0.15f, 25f), (0.6f, 0f))
            .Event(0.3f, "attack"));
        // The cycle starts and ends with the head already lowered at -25, so it repeats without
        // the wolf looking up between bites. It chews twice in 0.4 s.
        b.Animation("eat", a => a.Smooth()
            .Rotate("head", (0f, -25f), (0.2f, -35f), (0.4f, -25f))
            .Translate("head", (0f, 0f, -8f), (0.2f, 2f, -12f), (0.4f, 0f, -8f))
            .Rotate("jaw", (0f, 0f), (0.1f, -20f), (0.2f, 0f), (0.3f, -20f), (0.4f, 0f))
            .Rotate("tail", (0f, -20f), (0.1f, 20f), (0.2f, -20f), (0.3f, 20f), (0.4f, -20f))
            .Stepped().Attachment("eyes", (0f, "eyes_happy")).Attachment("meat", (0f, "meat")));
        // Fall turns the whole wolf by 180 degrees about its root and lifts the root by 70 as it
        // goes. The body's middle, 40 above the root, thus ends at 70 - 40 = 30 above the starting
        // level instead of 40 below it.
        b.Animation("die", a => Fall(a));
        b.Animation("die_fire", a => Tint(Fall(a), Color.Hex("#463C3C")));
        // Fall isn't used here: the wolf freezes on its feet, with the tail lifting 20 degrees and
        // the eyes dead from the first moment.
        b.Animation("die_ice", a => Tint(a.Smooth().Rotate("tail", (0f, 0f), (0.2f, 20f))
            .Stepped().Attachment("eyes", (0f, "eyes_dead")), Color.Hex("#A6EEFF")));
        return b.Build();
    }

    /// <summary>
    /// Drawn along x for a bone that points down. The paw's y of 2 therefore becomes a small step
    /// forward, towards the side the wolf faces.
    /// </summary>
    private static ShapeAttachment Leg() => new("leg",
    [
        VectorShape.Box(13f, 0f, 28f, 11f, 5f, Fur, 3f, shade: true),
        VectorShape.Ellipse(28f, 2f, 13f, 10f, FurDark, 3f),
    ]);

    // Onto its side with the legs up, one kick.
    private static AnimationBuilder Fall(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.15f, 8f), (0.5f, -180f), (0.62f, -172f), (0.75f, -180f))
        .Translate("root", (0f, 0f, 0f), (0.5f, 0f, 70f), (0.75f, 0f, 70f))
        .Rotate("legFront", (0.5f, 0f), (0.6f, 30f), (0.75f, 0f))
        .Rotate("jaw", (0f, 0f), (0.3f, -30f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.3f, "eyes_dead"));

    private static AnimationBuilder Tint(AnimationBuilder a, Color colour)
    {
        // Both callers leave the builder in stepped mode after their eye keys; without this switch
        // the colour would snap in at 0.3 s.
        a.Linear();
        foreach (string slot in Tinted) a.Color(slot, (0f, Color.white), (0.3f, colour));
        return a;
    }
}
