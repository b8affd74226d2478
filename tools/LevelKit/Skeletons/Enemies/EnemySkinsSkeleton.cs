/*
 * Builds one skeleton for all six enemy kinds: they share bones, slots and animations, and differ
 * by skin. The default skin holds the faces, Goblin dresses five of the kinds from a skin and a
 * cloth colour, and each kind's lambda adds its own pieces to the skin builder that Goblin
 * returns; the ghost attaches its own body instead. EnemyAnimations.Add comes last, because it
 * refers by name to the bones, slots and events declared before it and to the attachments the
 * skins supply.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The enemies as shipped in content/skeletons/EnemySkins.json: big-headed goblins standing on their root at
/// the feet, facing right. Each kind is a skin: "Melee" (green, a spiked club), "Range" (hooded, a bow),
/// "Monster" (purple, horned, bare claws), "Ice" (frost blue, an icicle), "Lava" (glowing red, a torch), and
/// "Ghost" (a floating sheet with no legs).
/// </summary>
static class EnemySkinsSkeleton
{
    public const string Name = "EnemySkins";
    /// <summary>
    /// The names must match those given to the skins in Build, so a new kind needs an entry in both
    /// places. The default skin isn't listed, since it holds faces and no body.
    /// </summary>
    public static readonly string[] Kinds = ["Melee", "Range", "Monster", "Ice", "Lava", "Ghost"];
    private const float Line = 3.5f;

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // Arms and legs are turned by -90, so they hang down while their shapes are drawn along x.
        // The hand adds 20, which leaves its x axis at -70 and its y axis at 20 degrees: a weapon
        // drawn upwards along y therefore points forward and slightly up at rest. The head's
        // parent is the torso, so it follows each lean and squash.
        b.Bone("root")
            .Bone("hip", "root", y: 28f)
            .Bone("torso", "hip", length: 24f)
            .Bone("head", "torso", y: 22f, length: 60f)
            .Bone("jaw", "head", y: 14f)
            .Bone("armBack", "torso", x: -13f, y: 18f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 13f, y: 18f, rotation: -90f, length: 20f)
            .Bone("handFront", "armFront", x: 19f, rotation: 20f)
            .Bone("legBack", "hip", x: -8f, rotation: -90f, length: 26f)
            .Bone("legFront", "hip", x: 8f, rotation: -90f, length: 26f);

        // Listed from back to front. The far arm and leg come first and carry a greyish tint,
        // which sets them back from the near ones; the weapon comes before armFront, so the hand
        // covers its grip. Both leg slots ask for the same attachment name, "leg", and each goblin
        // skin supplies one for each slot.
        b.Slot("armBack", "armBack", "armBack", Color.Hex("#D0D0DA"))
            .Slot("legBack", "legBack", "leg", Color.Hex("#D0D0DA"))
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "body")
            .Slot("head", "head", "head")
            .Slot("horns", "head", "horns")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "jaw", "mouth")
            .Slot("weapon", "handFront", "weapon")
            .Slot("armFront", "armFront", "armFront")
            .Slot("glow", "torso");

        // No kind's own skin attaches eyes or a mouth, so they all depend on this one for a face.
        b.Skin("default", Face);
        b.Skin("Melee", s => Goblin(s, Color.Hex("#7BC043"), Color.Hex("#8E5A2C"))
            .Attach("weapon", "weapon",
                VectorShape.Box(0f, 16f, 8f, 38f, 4f, Palette.WoodDark, 3f, shade: true),
                VectorShape.Ellipse(0f, 38f, 22f, 26f, Palette.Wood, Line, highlight: true, shade: true),
                VectorShape.Polygon([-12f, 42f, -20f, 46f, -11f, 34f], Palette.Cream, 2.5f),
                VectorShape.Polygon([12f, 42f, 20f, 46f, 11f, 34f], Palette.Cream, 2.5f),
                VectorShape.Polygon([-4f, 50f, 0f, 58f, 4f, 50f], Palette.Cream, 2.5f)));
        // The hood goes in the horns slot, which lies over the head but under the eyes and mouth,
        // so it frames the face without hiding it.
        b.Skin("Range", s => Goblin(s, Color.Hex("#9CCB5A"), Color.Hex("#3F6B3A"))
            .Attach("horns", "horns", VectorShape.Path("M -36 28 C -40 80, 40 80, 36 28 Q 30 60 0 62 Q -30 60 -36 28 Z", Color.Hex("#3F6B3A"), Line, highlight: true, shade: true))
            .Attach("weapon", "weapon",
                VectorShape.Path("M -4 -30 Q 26 0 -4 30 L -8 26 Q 16 0 -8 -26 Z", Palette.WoodLight, 3f, shade: true),
                VectorShape.Stroke("M -6 -28 L -6 28", 2f)));
        // The claws take the weapon slot and so move with handFront, although nothing is held.
        b.Skin("Monster", s => Goblin(s, Color.Hex("#9B6BDF"), Color.Hex("#5B3A8E"))
            .Attach("horns", "horns",
                VectorShape.Path("M -22 52 Q -38 70 -30 88 Q -20 70 -12 58 Z", Palette.Cream, 3f, shade: true),
                VectorShape.Path("M 22 52 Q 38 70 30 88 Q 20 70 12 58 Z", Palette.Cream, 3f, shade: true))
            .Attach("weapon", "weapon",
                VectorShape.Polygon([0f, 4f, 6f, 14f, 2f, 8f], Palette.Cream, 2f),
                VectorShape.Polygon([-4f, 2f, 0f, 14f, -2f, 6f], Palette.Cream, 2f)));
        b.Skin("Ice", s => Goblin(s, Color.Hex("#8FD8F7"), Color.Hex("#3C7FB8"))
            .Attach("horns", "horns", VectorShape.Polygon([-20f, 56f, -14f, 74f, -6f, 60f, 0f, 78f, 6f, 60f, 14f, 74f, 20f, 56f], Color.Hex("#E4FAFF"), 3f, 1f, highlight: true))
            .Attach("weapon", "weapon", VectorShape.Polygon([-5f, -4f, 5f, -4f, 0f, 54f], Color.Hex("#CFF6FF"), 3f, 1f, highlight: true, shade: true)));
        // The torch's shaft ends at 14 + 34 / 2 = 31 and the flame starts at 32, so the two meet;
        // a longer or shorter shaft means moving both flame paths.
        b.Skin("Lava", s => Goblin(s, Color.Hex("#FF7A45"), Color.Hex("#7A2A1E"))
            .Attach("horns", "horns",
                VectorShape.Path("M -20 54 Q -26 68 -16 80 Q -16 66 -8 60 Z", Color.Hex("#3A2020"), 3f),
                VectorShape.Path("M 20 54 Q 26 68 16 80 Q 16 66 8 60 Z", Color.Hex("#3A2020"), 3f))
            .Attach("weapon", "weapon",
                VectorShape.Box(0f, 14f, 7f, 34f, 3f, Palette.WoodDark, 3f),
                VectorShape.Path("M -10 32 Q -12 46 0 58 Q 12 46 10 32 Z", Palette.Gold, 3f, highlight: true),
                VectorShape.Path("M -5 34 Q -6 42 0 50 Q 6 42 5 34 Z", Palette.Lava, 0f))
            .Attach("glow", "glow", 0f, 10f, VectorShape.Ellipse(0f, 0f, 40f, 30f, Color.Hex("#FFB34760"), 0f)));
        // Skips Goblin and attaches nothing to the leg slots, which is what leaves the ghost
        // without legs; weapon and horns stay empty too. Its head keeps the goblins' offset of 0,
        // 26, so the shared faces fit.
        b.Skin("Ghost", s => s
            .Attach("body", "body", VectorShape.Path(
                "M -30 40 C -34 0, -34 -20, -30 -30 Q -20 -20 -12 -30 Q -4 -20 4 -30 Q 12 -20 20 -30 Q 28 -20 32 -28 C 34 0, 34 20, 30 40 Z",
                Color.Hex("#F4F4FF"), Line, highlight: true, shade: true))
            .Attach("head", "head", 0f, 26f, VectorShape.Ellipse(0f, 0f, 64f, 58f, Color.Hex("#F4F4FF"), Line, highlight: true, shade: true))
            .Attach("armBack", "armBack", VectorShape.Ellipse(12f, 0f, 24f, 12f, Color.Hex("#E2E2F4"), 3f))
            .Attach("armFront", "armFront", VectorShape.Ellipse(12f, 0f, 24f, 12f, Color.Hex("#F4F4FF"), 3f, shade: true))
            .Attach("glow", "glow", 0f, 10f, VectorShape.Ellipse(0f, 0f, 80f, 90f, Color.Hex("#B8A8FF40"), 0f)));

        // The animations key these two names at the moment the blow lands and the arrow leaves, so
        // a rename has to be made here and in EnemyAnimations.
        b.Event("attack").Event("shoot");
        EnemyAnimations.Add(b);
        return b.Build();
    }

    /// <summary>
    /// All the eyes share the offset 4, 30 and all the mouths 4, 0, so a swap during an animation
    /// doesn't shift the face. The 4 moves it towards the side the enemy faces. The mouth hangs on
    /// the jaw bone, 14 above the head's origin, which puts it 16 below the eyes. The animations
    /// pick these attachments by name.
    /// </summary>
    private static void Face(SkinBuilder s)
    {
        Color tongue = Color.Hex("#8B2E3C");
        // The pupils sit 3 to the right of each eye's centre, at -9 for -12 and at 15 for 12, so
        // the enemy looks where it faces.
        s.Attach("eyes", "eyes", 4f, 30f,
                VectorShape.Ellipse(-12f, 0f, 16f, 14f, Color.Hex("#FFF36B"), 2.5f),
                VectorShape.Ellipse(12f, 0f, 16f, 14f, Color.Hex("#FFF36B"), 2.5f),
                VectorShape.Ellipse(-9f, 0f, 5f, 10f, Palette.Outline, 0f),
                VectorShape.Ellipse(15f, 0f, 5f, 10f, Palette.Outline, 0f),
                VectorShape.Stroke("M -22 12 L -4 6 M 22 12 L 4 6", 3.5f))
            .Attach("eyes", "eyes_angry", 4f, 30f,
                VectorShape.Ellipse(-12f, -1f, 16f, 10f, Color.Hex("#FF6B4A"), 2.5f),
                VectorShape.Ellipse(12f, -1f, 16f, 10f, Color.Hex("#FF6B4A"), 2.5f),
                VectorShape.Ellipse(-9f, -1f, 5f, 7f, Palette.Outline, 0f),
                VectorShape.Ellipse(15f, -1f, 5f, 7f, Palette.Outline, 0f),
                VectorShape.Stroke("M -22 14 L -2 4 M 22 14 L 2 4", 4f))
            .Attach("eyes", "eyes_dead", 4f, 30f, VectorShape.Stroke("M -18 -6 L -6 6 M -18 6 L -6 -6 M 6 -6 L 18 6 M 6 6 L 18 -6", 3.5f))
            .Attach("eyes", "eyes_holy", 4f, 30f, VectorShape.Stroke("M -18 0 Q -12 6 -6 0 M 6 0 Q 12 6 18 0", 3.5f))
            .Attach("mouth", "mouth", 4f, 0f,
                VectorShape.Path("M -12 2 Q 0 -8 12 2 Z", tongue, 3f),
                VectorShape.Polygon([-8f, 2f, -5f, -3f, -2f, 2f], Color.white, 1.5f),
                VectorShape.Polygon([2f, 2f, 5f, -3f, 8f, 2f], Color.white, 1.5f))
            .Attach("mouth", "mouth_open", 4f, 0f,
                VectorShape.Ellipse(0f, -2f, 22f, 16f, tongue, 3f),
                VectorShape.Polygon([-9f, 5f, -6f, -1f, -3f, 5f], Color.white, 1.5f),
                VectorShape.Polygon([3f, 5f, 6f, -1f, 9f, 5f], Color.white, 1.5f))
            .Attach("mouth", "mouth_smile", 4f, 0f, VectorShape.Stroke("M -10 2 Q 0 -8 10 2", 3f));
    }

    /// <summary>
    /// Uses the first colour for head and arms and the second for body and legs, with feet in a
    /// darker shade of the first. The ears are listed before the head's ellipse, which covers their
    /// roots. It returns the skin builder so that each kind can chain its weapon and headgear.
    /// </summary>
    private static SkinBuilder Goblin(SkinBuilder s, Color skin, Color cloth)
        => s.Attach("head", "head", 0f, 26f,
                VectorShape.Path("M -28 6 L -50 20 L -30 -6 Z", skin, 3f, shade: true),
                VectorShape.Path("M 28 6 L 50 20 L 30 -6 Z", skin, 3f, shade: true),
                VectorShape.Ellipse(0f, 0f, 62f, 56f, skin, Line, highlight: true, shade: true),
                VectorShape.Ellipse(10f, -6f, 14f, 10f, Palette.Darken(skin, 0.15f), 2.5f))
            .Attach("body", "body",
                VectorShape.Box(0f, 10f, 36f, 30f, 10f, cloth, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 0f, 38f, 6f, 2f, Palette.Darken(cloth, 0.3f), 2.5f))
            .Attach("legBack", Limb("leg", cloth, Palette.Darken(skin, 0.2f), 9f))
            .Attach("legFront", Limb("leg", cloth, Palette.Darken(skin, 0.2f), 9f))
            .Attach("armBack", Limb("armBack", skin, skin, 8f))
            .Attach("armFront", Limb("armFront", skin, skin, 8f));

    /// <summary>
    /// Drawn along x, the direction its bone points, so one shape serves arms and legs. The name
    /// has to be the one the slot asks for, or the limb won't be found. With width 9 the box is 12
    /// thick and runs from -1 to 19, and the round end is 13 across at 20, so it covers the box's
    /// edge.
    /// </summary>
    private static ShapeAttachment Limb(string name, Color top, Color end, float width) => new(name,
    [
        VectorShape.Box(9f, 0f, 20f, width + 3f, 5f, top, 3f, shade: true),
        VectorShape.Ellipse(20f, 0f, width + 4f, width + 4f, end, 3f, shade: true),
    ]);
}
