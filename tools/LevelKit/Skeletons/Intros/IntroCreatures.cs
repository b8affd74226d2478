/*
 * Builds three skeletons in code: a winged demon, a dragon and a book that opens. Each public
 * method works in the same order: bones with the parent first, slots listed from back to front, a
 * default skin that files shapes under a slot and an attachment name, then the animations, then
 * Build. These stages are tied together only by strings, so a renamed bone, slot or attachment has
 * to change wherever it is named. Animation keys are offsets from the setup pose, and the
 * attachment keys after Stepped switch at once instead of blending.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The creatures of the enemy introductions, shipped in content/skeletons: the demon who smiles, the
/// dragon who roars and the spell book it comes out of.
/// </summary>
static class IntroCreatures
{
    /// <summary>
    /// Outline width of the large shapes, in the units of their coordinates. Details pass thinner
    /// widths, and 0 where a patch such as the demon's belly should have no outline.
    /// </summary>
    private const float Line = 3.5f;

    public static SkeletonData Demon()
    {
        Color red = Color.Hex("#E8453C"), wing = Color.Hex("#8E2B3E"), horn = Color.Hex("#FFF1D6");
        var b = new SkeletonBuilder("IntroDemon") { Scale = 0.01f, Resolution = 3f };
        // The body centre sits 60 above the root and is 44 high, so the demon floats with 38 units
        // of air below it. The wing rotations 30 and 150 mirror each other about the vertical,
        // which lets both wings use one shape drawn along the bone.
        b.Bone("root").Bone("body", "root", y: 60f).Bone("head", "body", y: 22f)
            .Bone("wingBack", "body", x: -10f, y: 16f, rotation: 150f).Bone("wingFront", "body", x: 10f, y: 16f, rotation: 30f)
            .Bone("tail", "body", x: -14f, y: -10f, rotation: -150f, length: 30f);
        // Wings and tail come before the body so that it covers their roots. The two wings share a
        // shape and a fill, so only the slot colour on the far one tells them apart.
        b.Slot("wingBack", "wingBack", "wing", Color.Hex("#C8C8D8")).Slot("tail", "tail", "tail").Slot("wingFront", "wingFront", "wing")
            .Slot("body", "body", "body").Slot("head", "head", "head").Slot("eyes", "head", "eyes").Slot("mouth", "head", "mouth");
        // A slot shows one attachment at a time, so a changed face has to be complete: "eyes_sly"
        // repeats the brow stroke of "eyes", or the brows would vanish on the swap. Variants also
        // keep the same offset (3, 24 for the eyes), so the face doesn't jump.
        b.Skin("default", s => s
            .Attach("wingBack", "wing", DemonWing(wing)).Attach("wingFront", "wing", DemonWing(wing))
            .Attach("tail", "tail", VectorShape.Stroke("M 0 0 Q 14 8 28 0", 7f), VectorShape.Polygon([26f, -8f, 40f, 0f, 26f, 8f], red, 3f, 1f))
            .Attach("body", "body", VectorShape.Ellipse(0f, 0f, 40f, 44f, red, Line, highlight: true, shade: true),
                VectorShape.Ellipse(0f, -4f, 24f, 24f, Palette.Lighten(red, 0.35f), 0f))
            .Attach("head", "head", 0f, 20f,
                VectorShape.Polygon([-22f, 14f, -34f, 42f, -12f, 24f], horn, 3f, 2f, shade: true),
                VectorShape.Polygon([22f, 14f, 34f, 42f, 12f, 24f], horn, 3f, 2f, shade: true),
                VectorShape.Ellipse(0f, 0f, 60f, 54f, red, Line, highlight: true, shade: true))
            .Attach("eyes", "eyes", 3f, 24f,
                VectorShape.Ellipse(-11f, 0f, 14f, 14f, Palette.Gold, 2.5f), VectorShape.Ellipse(13f, 0f, 14f, 14f, Palette.Gold, 2.5f),
                VectorShape.Ellipse(-10f, 0f, 4f, 10f, Palette.Outline, 0f), VectorShape.Ellipse(14f, 0f, 4f, 10f, Palette.Outline, 0f),
                VectorShape.Stroke("M -20 10 L -4 6 M 6 6 L 22 10", 3f))
            .Attach("eyes", "eyes_sly", 3f, 24f, VectorShape.Stroke("M -18 2 Q -11 -3 -4 2 M 6 2 Q 13 -3 20 2", 3.5f), VectorShape.Stroke("M -20 10 L -4 6 M 6 6 L 22 10", 3f))
            .Attach("mouth", "mouth", 3f, 8f, VectorShape.Stroke("M -8 0 Q 0 -4 8 0", 3f))
            .Attach("mouth", "mouth_grin", 3f, 8f, VectorShape.Path("M -16 2 Q 0 -18 16 2 Z", Color.Hex("#5A1420"), 3f),
                VectorShape.Polygon([-10f, 1f, -7f, -5f, -4f, 1f], Palette.White, 0f), VectorShape.Polygon([4f, 1f, 7f, -5f, 10f, 1f], Palette.White, 0f)));
        // First and last keys match, so the loop has no seam; the wings beat twice, at 0.35 and
        // 1.05, for one bob of the body. The wing keys have opposite signs because the bones are
        // mirrored: 30 + 25 = 55 degrees in front and 150 - 25 = 125 behind, both 55 above the
        // horizontal.
        b.Animation("Idle", a => a.Smooth()
            .Translate("body", (0f, 0f, 0f), (0.7f, 0f, 8f), (1.4f, 0f, 0f))
            .Rotate("wingFront", (0f, 0f), (0.35f, 25f), (0.7f, 0f), (1.05f, 25f), (1.4f, 0f))
            .Rotate("wingBack", (0f, 0f), (0.35f, -25f), (0.7f, 0f), (1.05f, -25f), (1.4f, 0f))
            .Rotate("tail", (0f, 0f), (0.7f, 15f), (1.4f, 0f)));
        // Twice the pace of the idle wingbeat, with the head rocking 4 degrees to either side. The
        // sly eyes and the grin are set at time 0 and have no later key, so they last for the
        // whole animation.
        b.Animation("Smile", a => a.Smooth()
            .Translate("body", (0f, 0f, 0f), (0.4f, 0f, 10f), (0.8f, 0f, 0f))
            .Rotate("wingFront", (0f, 0f), (0.2f, 35f), (0.4f, 0f), (0.6f, 35f), (0.8f, 0f))
            .Rotate("wingBack", (0f, 0f), (0.2f, -35f), (0.4f, 0f), (0.6f, -35f), (0.8f, 0f))
            .Rotate("head", (0f, -4f), (0.4f, 4f), (0.8f, -4f))
            .Rotate("tail", (0f, 0f), (0.4f, 25f), (0.8f, 0f))
            .Stepped()
            .Attachment("eyes", (0f, "eyes_sly"))
            .Attachment("mouth", (0f, "mouth_grin")));
        return b.Build();
    }

    public static SkeletonData Dragon()
    {
        Color green = Color.Hex("#5DBB4A"), belly = Color.Hex("#F6E27A"), wing = Color.Hex("#3E8E3A"), horn = Color.Hex("#FFF1D6");
        var b = new SkeletonBuilder("IntroDragon") { Scale = 0.01f, Resolution = 3f };
        // The head turns back by the neck's 70 degrees, so it is level at rest, and its x of 22
        // puts it at the neck's tip. Change the neck's angle or length and the head's values must
        // follow. The jaw hangs from the head and moves with it.
        b.Bone("root").Bone("body", "root", y: 24f).Bone("neck", "body", y: 18f, rotation: 70f, length: 22f)
            .Bone("head", "neck", x: 22f, rotation: -70f).Bone("jaw", "head", x: 8f, y: -8f)
            .Bone("wingBack", "body", x: -10f, y: 16f, rotation: 150f).Bone("wingFront", "body", x: -4f, y: 18f, rotation: 115f);
        // Both wings rise behind the back, away from the head, so the face stays clear.
        b.Slot("wingBack", "wingBack", "wing", Color.Hex("#C8D8C8")).Slot("wingFront", "wingFront", "wing").Slot("body", "body", "body")
            .Slot("neck", "neck", "neck").Slot("jaw", "jaw", "jaw").Slot("head", "head", "head").Slot("eyes", "head", "eyes");
        // The mouth opens by a swap, not by turning the jaw bone: "jaw_open" is the same box drawn
        // 8 units lower with two teeth added. The jaw's slot lies behind the head's, so the head
        // hides the top of the closed jaw.
        b.Skin("default", s => s
            .Attach("wingBack", "wing", DragonWing(wing)).Attach("wingFront", "wing", DragonWing(wing))
            .Attach("body", "body", VectorShape.Ellipse(0f, 0f, 46f, 42f, green, Line, highlight: true, shade: true),
                VectorShape.Ellipse(6f, -4f, 24f, 30f, belly, 2.5f),
                VectorShape.Polygon([-22f, -6f, -44f, -14f, -34f, -2f, -48f, 4f, -22f, 6f], green, 3f, 2f))
            .Attach("neck", "neck", 11f, 0f, VectorShape.Box(0f, 0f, 30f, 20f, 10f, green, Line, shade: true))
            .Attach("jaw", "jaw", 10f, 0f, VectorShape.Box(0f, 0f, 30f, 10f, 5f, Palette.Darken(green, 0.1f), 3f, shade: true))
            .Attach("jaw", "jaw_open", 10f, -8f, VectorShape.Box(0f, 0f, 30f, 10f, 5f, Palette.Darken(green, 0.1f), 3f, shade: true),
                VectorShape.Polygon([-2f, 5f, 2f, 12f, 6f, 5f], Palette.White, 2f), VectorShape.Polygon([10f, 5f, 14f, 12f, 18f, 5f], Palette.White, 2f))
            .Attach("head", "head", 8f, 6f,
                VectorShape.Polygon([-12f, 12f, -26f, 30f, -4f, 18f], horn, 3f, 2f, shade: true),
                VectorShape.Polygon([0f, 14f, -6f, 34f, 8f, 18f], horn, 3f, 2f, shade: true),
                VectorShape.Box(4f, 0f, 48f, 30f, 13f, green, Line, highlight: true, shade: true),
                VectorShape.Ellipse(24f, 4f, 5f, 4f, Palette.Outline, 0f))
            .Attach("eyes", "eyes", 4f, 14f, VectorShape.Ellipse(0f, 0f, 14f, 14f, Palette.White, 2.5f), VectorShape.Ellipse(2f, 0f, 5f, 10f, Palette.Outline, 0f),
                VectorShape.Stroke("M -8 8 L 8 4", 3f))
            .Attach("eyes", "eyes_angry", 4f, 14f, VectorShape.Ellipse(0f, -1f, 14f, 11f, Palette.Gold, 2.5f), VectorShape.Ellipse(2f, -1f, 5f, 9f, Palette.Outline, 0f),
                VectorShape.Stroke("M -10 10 L 10 2", 3.5f)));
        // A slow breath of 1.6 seconds: everything peaks together at 0.8 and returns to its start,
        // which lets it loop.
        b.Animation("Idle", a => a.Smooth()
            .Rotate("neck", (0f, 0f), (0.8f, 5f), (1.6f, 0f))
            .Rotate("wingFront", (0f, 0f), (0.8f, 12f), (1.6f, 0f))
            .Rotate("wingBack", (0f, 0f), (0.8f, -12f), (1.6f, 0f))
            .Scale("body", (0f, 1f, 1f), (0.8f, 1.02f, 1.04f), (1.6f, 1f, 1f)));
        // The neck first draws back, 70 + 18 = 88 degrees at 0.15, then lunges to 70 - 6 = 64 and
        // shakes. The wings open from 35 degrees apart to 90 (115 - 30 = 85 and 150 + 25 = 175).
        // Wings and body end spread, not at rest, so the shout closes on its strongest pose.
        b.Animation("Shout", a => a.Smooth()
            .Rotate("neck", (0f, 0f), (0.15f, 18f), (0.3f, -6f), (0.45f, 0f), (0.6f, -6f), (0.75f, 0f))
            .Rotate("head", (0f, 0f), (0.15f, 12f), (0.3f, 0f))
            .Rotate("wingFront", (0f, 0f), (0.2f, -30f), (0.45f, -20f), (0.75f, -30f))
            .Rotate("wingBack", (0f, 0f), (0.2f, 25f), (0.45f, 15f), (0.75f, 25f))
            .Scale("body", (0f, 1f, 1f), (0.2f, 1.06f, 0.96f), (0.45f, 1f, 1.03f), (0.75f, 1.06f, 0.96f))
            .Stepped()
            .Attachment("jaw", (0f, "jaw_open"))
            .Attachment("eyes", (0f, "eyes_angry")));
        return b.Build();
    }

    /// <summary>
    /// Drawn from the shoulder at 0, 0 out along x, so the bone's position is the pivot and its
    /// rotation aims the wing.
    /// </summary>
    private static VectorShape DemonWing(Color color) => VectorShape.Path("M 0 0 L 40 18 Q 36 4 46 0 Q 34 -4 40 -16 Q 24 -10 0 -6 Z", color, Line, shade: true);

    /// <summary>
    /// Follows the same layout as the demon's wing, with the shoulder at the origin, but reaches 52
    /// units instead of 46 and has more points.
    /// </summary>
    private static VectorShape DragonWing(Color color) => VectorShape.Path("M 0 0 L 44 22 L 40 8 L 52 4 L 42 -6 L 46 -16 Q 20 -10 0 -6 Z", color, Line, shade: true);

    public static SkeletonData Book()
    {
        Color cover = Color.Hex("#8A3FD1"), page = Palette.Cream;
        var b = new SkeletonBuilder("IntroBook") { Scale = 0.01f, Resolution = 3f };
        b.Bone("root").Bone("book", "root", y: 30f).Bone("pageLeft", "book", y: 2f).Bone("pageRight", "book", y: 2f).Bone("glow", "book");
        // The glow comes first and so lies behind the book. The page slots start with null, which
        // keeps the pages hidden while the book is closed; the animations that open it have to
        // attach them.
        b.Slot("glow", "glow", "glow", new Color(1f, 1f, 1f, 0.6f)).Slot("book", "book", "closed").Slot("pageLeft", "pageLeft", null).Slot("pageRight", "pageRight", null);
        // Each page's inner edge falls on the spine: -30 + 30 = 0 on the left and 30 - 30 = 0 on
        // the right. The page bones sit at that x too, so pages turn about the spine. Their outer
        // edges reach 58, inside the open cover's 64.
        b.Skin("default", s => s
            .Attach("glow", "glow", VectorShape.Ellipse(0f, 0f, 110f, 90f, new Color(1f, 0.85f, 1f, 0.45f), 0f))
            .Attach("book", "closed",
                VectorShape.Box(3f, -3f, 60f, 44f, 6f, page, 3f),
                VectorShape.Box(0f, 0f, 60f, 44f, 7f, cover, Line, highlight: true, shade: true),
                VectorShape.Box(-26f, 0f, 8f, 44f, 3f, Palette.Darken(cover, 0.2f), 2.5f),
                VectorShape.Polygon([6f, 10f, 14f, 0f, 6f, -10f, -2f, 0f], Palette.Gold, 2.5f, 1f, highlight: true))
            .Attach("book", "open",
                VectorShape.Polygon([-64f, 18f, 0f, 8f, 64f, 18f, 64f, -18f, 0f, -26f, -64f, -18f], cover, Line, 6f, shade: true))
            .Attach("pageLeft", "page", -30f, 0f, VectorShape.Path("M 30 -20 Q 0 -14 -28 -16 L -28 14 Q 0 10 30 6 Z", page, 3f, highlight: true),
                VectorShape.Stroke("M -18 2 L 14 0 M -18 -6 L 14 -8", 2f))
            .Attach("pageRight", "page", 30f, 0f, VectorShape.Path("M -30 -20 Q 0 -14 28 -16 L 28 14 Q 0 10 -30 6 Z", page, 3f, highlight: true),
                VectorShape.Stroke("M -14 0 L 18 2 M -14 -8 L 18 -6", 2f)));
        // The closed book bobs by 6 units while the glow swells in time with it, and both return
        // to their start after 0.5 seconds.
        b.Animation("S0", a => a.Smooth()
            .Translate("book", (0f, 0f, 0f), (0.25f, 0f, 6f), (0.5f, 0f, 0f))
            .Scale("glow", (0f, 1f, 1f), (0.25f, 1.15f, 1.15f), (0.5f, 1f, 1f)));
        // A quick rattle, 12 degrees each way within 0.15 seconds, with the squash at its peak as
        // the book swings through the middle.
        b.Animation("S1", a => a.Smooth()
            .Rotate("book", (0f, 0f), (0.05f, 12f), (0.1f, -12f), (0.15f, 0f))
            .Scale("book", (0f, 1f, 1f), (0.075f, 1.1f, 0.92f), (0.15f, 1f, 1f)));
        // The cover changes at 0.12, just when the book is squeezed to 0.3 of its width, so the
        // swap is hard to see. The pages must appear at the same key; move one time and the others
        // have to move along. The glow stays at 1.6 at the end.
        b.Animation("S2", a => a.Smooth()
            .Scale("book", (0f, 1f, 1f), (0.12f, 0.3f, 1.1f), (0.25f, 1f, 1f))
            .Scale("glow", (0f, 1f, 1f), (0.25f, 1.6f, 1.6f))
            .Stepped()
            .Attachment("book", (0f, "closed"), (0.12f, "open"))
            .Attachment("pageLeft", (0.12f, "page"))
            .Attachment("pageRight", (0.12f, "page")));
        // Sets the open cover and both pages again at time 0, so the pose doesn't depend on which
        // animation ran before. The page keys mirror each other, so the pages flap together.
        b.Animation("S3", a => a.Smooth()
            .Rotate("pageLeft", (0f, 0f), (0.1f, -14f), (0.2f, 0f))
            .Rotate("pageRight", (0f, 0f), (0.1f, 14f), (0.2f, 0f))
            .Rotate("book", (0f, -6f), (0.1f, 6f), (0.2f, -6f))
            .Stepped()
            .Attachment("book", (0f, "open"))
            .Attachment("pageLeft", (0f, "page"))
            .Attachment("pageRight", (0f, "page")));
        // A burst: the book starts flattened at 1.2 by 0.8 and settles by 0.25, while the glow
        // grows from 0.6 to 2 and fades to nothing. The fade ends at 0.3, with the last growth
        // key, so the glow is gone at its widest.
        b.Animation("S4", a => a.Smooth()
            .Scale("book", (0f, 1.2f, 0.8f), (0.12f, 0.95f, 1.05f), (0.25f, 1f, 1f))
            .Scale("glow", (0f, 0.6f, 0.6f), (0.3f, 2f, 2f))
            .Color("glow", (0f, new Color(1f, 1f, 1f, 0.9f)), (0.3f, new Color(1f, 1f, 1f, 0f)))
            .Stepped()
            .Attachment("book", (0f, "open"))
            .Attachment("pageLeft", (0f, "page"))
            .Attachment("pageRight", (0f, "page")));
        return b.Build();
    }
}
