/*
 * Assembles a character skeleton in code: bones, draw slots, a default skin of vector shapes, then
 * moods and animations from the cast helpers. Build runs these steps on one builder, while Figure
 * fills the skin and takes the limbs from Arm and Leg. The parts are tied by name: a slot names
 * its bone and its starting attachment, so renaming either means changing Figure too.
 */
using Vellimo.Engine.Skeletons;
using static Vellimo.Engine.Skeletons.VectorShape;

/// <summary>
/// The hero's wife for the story and the rooms: the hero's bones and face layout, long chestnut hair
/// with a bow, a pink dress. Her far arm and leg are a little darker so they read as behind.
/// </summary>
internal static class WifeSkeleton
{
    private static readonly Color Skin = Color.Hex("#FFD9BD");
    private static readonly Color Hair = Color.Hex("#9A5B33");
    private static readonly Color Dress = Color.Hex("#FF7FB0");
    private static readonly Color DressDark = Color.Hex("#E45C92");
    private static readonly Color Shoe = Color.Hex("#B23A6A");
    /// <summary>
    /// The eighth-digit form carries alpha: 90 is 144 of 255, so the blush lets the face show
    /// through.
    /// </summary>
    private static readonly Color Cheek = Color.Hex("#FF8F8F90");

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder("RoomWife") { Scale = 0.01f, Resolution = 3f };
        // Offsets are relative to the parent: the head joint is 30 + 26 = 56 above the root. Arms
        // and legs are turned by -90 so that their x axis runs down the limb, which is why Arm and
        // Leg lay out their shapes along x.
        b.Bone("root")
            .Bone("hip", "root", y: 30f)
            .Bone("torso", "hip", length: 26f)
            .Bone("head", "torso", y: 26f, length: 64f)
            .Bone("armBack", "torso", x: -11f, y: 20f, rotation: -90f, length: 18f)
            .Bone("armFront", "torso", x: 11f, y: 20f, rotation: -90f, length: 18f)
            .Bone("handFront", "armFront", x: 17f, rotation: 20f)
            .Bone("legBack", "hip", x: -6f, rotation: -90f, length: 26f)
            .Bone("legFront", "hip", x: 6f, rotation: -90f, length: 26f);

        Color far = Color.Hex("#D8D8E0");
        // Slots draw in this order, so the near arm comes last, over the dress. Both limbs of a
        // pair use the same shape; only the tint differs.
        b.Slot("hairBack", "head", "hairBack")
            .Slot("armBack", "armBack", "arm", far)
            .Slot("legBack", "legBack", "leg", far)
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "dress")
            .Slot("head", "head", "head")
            .Slot("hair", "head", "hair")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("bow", "head", "bow")
            .Slot("armFront", "armFront", "arm");

        b.Skin("default", s => CastFaces.AddMoods(Figure(s)));
        CastAnimations.AddTo(b);
        return b.Build();
    }

    /// <summary>
    /// Variants in one slot share an offset, (3, 34) for eyes and (3, 18) for mouths, so a change
    /// of expression does not shift the face. Pupils sit 2 right of their whites, which turns the
    /// gaze right.
    /// </summary>
    private static SkinBuilder Figure(SkinBuilder s) => s
        .Attach("hairBack", "hairBack", 0f, 22f,
            Path("M -36 14 C -44 -30, -30 -48, -18 -46 L 18 -46 C 30 -48, 44 -30, 36 14 C 30 44, -30 44, -36 14 Z", Hair, 3.5f, shade: true))
        .Attach("head", "head", 0f, 30f,
            Ellipse(0f, 0f, 64f, 60f, Skin, 3.5f, highlight: true, shade: true),
            Ellipse(-19f, -11f, 11f, 6f, Cheek, 0f),
            Ellipse(19f, -11f, 11f, 6f, Cheek, 0f))
        .Attach("hair", "hair", 0f, 30f,
            Path("M -34 6 C -36 34, 34 38, 34 6 C 26 18, 12 20, 4 10 C -6 20, -22 20, -34 6 Z", Hair, 3.5f, highlight: true))
        .Attach("bow", "bow", 22f, 58f,
            Path("M 0 0 L -15 9 L -15 -9 Z", Dress, 3f, shade: true),
            Path("M 0 0 L 15 9 L 15 -9 Z", Dress, 3f, shade: true),
            Ellipse(0f, 0f, 9f, 9f, DressDark, 2.5f))
        .Attach("eyes", "eyes", 3f, 34f,
            Ellipse(-12f, 0f, 14f, 18f, Color.white, 2.5f),
            Ellipse(12f, 0f, 14f, 18f, Color.white, 2.5f),
            Ellipse(-10f, -1f, 7f, 10f, Palette.Outline, 0f),
            Ellipse(14f, -1f, 7f, 10f, Palette.Outline, 0f),
            Ellipse(-8.5f, 2f, 3f, 3f, Color.white, 0f),
            Ellipse(15.5f, 2f, 3f, 3f, Color.white, 0f),
            Stroke("M -19 8 L -22 12 M 19 8 L 22 12", 2.5f))
        .Attach("eyes", "eyes_closed", 3f, 34f, Stroke("M -18 1 Q -12 -4 -6 1 M 6 1 Q 12 -4 18 1", 3f))
        .Attach("eyes", "eyes_happy", 3f, 34f, Stroke("M -18 -2 Q -12 6 -6 -2 M 6 -2 Q 12 6 18 -2", 3.5f))
        .Attach("mouth", "mouth", 3f, 18f, Stroke("M -6 0 Q 0 -6 6 0", 3f))
        .Attach("mouth", "mouth_open", 3f, 18f,
            Path("M -8 1 Q 0 -14 8 1 Z", CastFaces.MouthInside, 3f),
            Ellipse(0f, -5f, 7f, 4f, Color.Hex("#FF7A8A"), 0f))
        .Attach("body", "dress", 0f, 0f,
            Polygon([-14f, 27f, 14f, 27f, 24f, -4f, -24f, -4f], Dress, 3.5f, 6f, highlight: true, shade: true),
            Box(0f, 24f, 20f, 6f, 3f, Color.white, 2.5f))
        .Attach("armBack", Arm("arm"))
        .Attach("armFront", Arm("arm"))
        .Attach("legBack", Leg())
        .Attach("legFront", Leg());

    private static ShapeAttachment Arm(string name) => new(name,
    [
        Box(5f, 0f, 12f, 10f, 5f, Dress, 3f, shade: true),
        Ellipse(16f, 0f, 10f, 10f, Skin, 3f, shade: true),
    ]);

    /// <summary>
    /// X = 10 starts the leg at its joint: the centred box, 20 long, covers 0 to 20 and the shoe 18
    /// to 26, the bone's length. The shoe's y of 3 becomes a toe pointing right once the bone is
    /// turned.
    /// </summary>
    private static ShapeAttachment Leg() => new("leg",
    [
        Box(0f, 0f, 20f, 8f, 4f, Skin, 3f),
        Box(12f, 3f, 8f, 14f, 4f, Shoe, 3f, shade: true),
    ]) { X = 10f };
}
