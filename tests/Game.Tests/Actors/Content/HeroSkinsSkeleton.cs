/*
 * Builds the skeleton data for the hero's skins in code. Build declares bones, slots, skins,
 * events and animations in that order on one SkeletonBuilder, and the parts refer to each other by
 * name. Face fills the default skin with what the heroes share, while Outfit, Hat and Sword each
 * add their attachments to a skin and return its builder, so they nest. Numbers reads the hero
 * table to decide which skins exist, and arithmetic on each number picks its colours and hat.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Game.Tests.Actors.Content;

/// <summary>
/// The level hero as shipped in content/skeletons/HeroSkins.json: a big-headed cartoon figure standing on its
/// root at the feet, facing right. Every skin the hero table names comes in two forms, "Boss{n}/Boss" with
/// empty hands and "Boss{n}/Stick" holding a sword; "SuperMan/Boss" is the holy-water hero with mask and cape.
/// </summary>
static class HeroSkinsSkeleton
{
    public const string Name = "HeroSkins";

    private static readonly Color Skin = Color.Hex("#FFD3B0");
    private static readonly Color Boot = Color.Hex("#7A4A2E");
    /// <summary>
    /// Outline width shared by the large shapes: head, body, hats and cape. Smaller details pass
    /// their own.
    /// </summary>
    private const float Line = 3.5f;

    /// <summary>
    /// Picked by skin number modulo the length, so inserting, removing or reordering entries
    /// recolours existing skins.
    /// </summary>
    private static readonly Color[] Cloths =
    [
        Palette.Water, Palette.Coral, Palette.Leaf, Palette.Gold, Color.Hex("#9B6BDF"), Color.Hex("#2BB3A3"),
        Color.Hex("#FF7FB2"), Color.Hex("#FF9F43"), Color.Hex("#3D5A99"), Color.Hex("#E24C4B"), Color.Hex("#EDEDED"), Color.Hex("#4A4A5C"),
    ];

    /// <summary>
    /// Picked by a third of the skin number, so three neighbouring numbers share a hat colour while
    /// their cloth differs.
    /// </summary>
    private static readonly Color[] HatColours =
    [
        Color.Hex("#6B3F2A"), Palette.Gold, Color.Hex("#D9443A"), Color.Hex("#3E9A2E"), Color.Hex("#9AA3AD"), Color.Hex("#5B3FA8"),
        Color.Hex("#2A2238"), Color.Hex("#F5D06F"),
    ];

    /// <summary>The skins' numbers: every number the hero table maps a skin index to.</summary>
    public static IReadOnlyList<int> Numbers(int skinCount)
        => Enumerable.Range(0, skinCount).Select(i => int.Parse(HeroData.BossSkinWithIndex(i)[4..^5]))
            .Distinct().Order().ToArray();

    public static SkeletonData Build(int skinCount)
    {
        // Lengths are written in hundredths of a world unit: the hip at 30 stands 0.3 above the
        // feet.
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // A parent is declared before its children. Limbs and cape are turned by -90 so that their
        // x axis points down, which is why their shapes are drawn along x while body and head are
        // drawn upright.
        b.Bone("root")
            .Bone("hip", "root", y: 30f)
            .Bone("torso", "hip", length: 26f)
            .Bone("cape", "torso", y: 24f, rotation: -90f, length: 30f)
            .Bone("head", "torso", y: 26f, length: 64f)
            .Bone("armBack", "torso", x: -12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("handFront", "armFront", x: 19f, rotation: 20f)
            .Bone("legBack", "hip", x: -7f, rotation: -90f, length: 28f)
            .Bone("legFront", "hip", x: 7f, rotation: -90f, length: 28f);

        // The far limbs are tinted a little darker so they read as behind.
        b.Slot("cape", "cape", "cape")
            .Slot("armBack", "armBack", "armBack", Color.Hex("#D8D8E0"))
            .Slot("legBack", "legBack", "leg", Color.Hex("#D8D8E0"))
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "body")
            .Slot("head", "head", "head")
            .Slot("hat", "head", "hat")
            .Slot("mask", "head", "mask")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("tear", "head")
            .Slot("weapon", "handFront", "weapon")
            .Slot("armFront", "armFront", "armFront");

        // The face goes in the default skin, so the numbered skins need to attach only clothes,
        // hat and weapon.
        b.Skin("default", Face);
        foreach (int n in Numbers(skinCount))
        {
            Color cloth = Cloths[n % Cloths.Length], hat = HatColours[(n / 3) % HatColours.Length];
            // Since 7n leaves the same remainder as n when divided by 6, and cloths repeat every
            // 12, numbers 12 apart would share both cloth and hat style. Adding n / 12 breaks
            // that: 1 and 13 both wear the second cloth, but 1 gets style 1, the crown, and 13
            // gets (91 + 1) % 6 = 2, the cap.
            int style = (n * 7 + n / Cloths.Length) % HatStyles;
            b.Skin($"Boss{n}/Boss", s => Hat(Outfit(s, cloth, Trousers(cloth)), style, hat));
            // The same calls as the empty-handed form plus the sword, so the two forms can't
            // differ in dress.
            b.Skin($"Boss{n}/Stick", s => Sword(Hat(Outfit(s, cloth, Trousers(cloth)), style, hat)));
        }
        b.Skin("SuperMan/Boss", SuperHero);

        b.Event("attack").Event("step");
        // Added once the bones, slots, skins and events exist, as animations address them by name.
        HeroAnimations.Add(b);
        return b.Build();
    }

    private static Color Trousers(Color cloth) => Palette.Darken(cloth, 0.55f);

    private static void Face(SkinBuilder s)
    {
        // The last two hex digits are alpha, which makes the cheeks about half transparent.
        Color cheek = Color.Hex("#FF8F8F80"), mouth = Color.Hex("#8B2E3C");
        // The head is centred on x = 0, but the eyes and mouths are attached 3 to the right, which
        // turns the face the way the figure walks. The slots start with "eyes" and "mouth"; the
        // other expressions stay hidden until one is chosen by name. They share nearly the same
        // offset, so a swap doesn't make the face jump.
        s.Attach("head", "head", 0f, 30f,
                VectorShape.Ellipse(-32f, -2f, 12f, 15f, Skin, 3f, shade: true),
                VectorShape.Ellipse(32f, -2f, 12f, 15f, Skin, 3f, shade: true),
                VectorShape.Ellipse(0f, 0f, 66f, 62f, Skin, Line, highlight: true, shade: true),
                VectorShape.Ellipse(-19f, -11f, 11f, 6f, cheek, 0f),
                VectorShape.Ellipse(19f, -11f, 11f, 6f, cheek, 0f))
            .Attach("eyes", "eyes", 3f, 34f,
                VectorShape.Ellipse(-12f, 0f, 14f, 18f, Color.white, 2.5f),
                VectorShape.Ellipse(12f, 0f, 14f, 18f, Color.white, 2.5f),
                VectorShape.Ellipse(-10f, -1f, 7f, 10f, Palette.Outline, 0f),
                VectorShape.Ellipse(14f, -1f, 7f, 10f, Palette.Outline, 0f),
                VectorShape.Ellipse(-8.5f, 2f, 3f, 3f, Color.white, 0f),
                VectorShape.Ellipse(15.5f, 2f, 3f, 3f, Color.white, 0f))
            .Attach("eyes", "eyes_closed", 3f, 34f, VectorShape.Stroke("M -18 1 Q -12 -4 -6 1 M 6 1 Q 12 -4 18 1", 3f))
            .Attach("eyes", "eyes_happy", 3f, 34f, VectorShape.Stroke("M -18 -2 Q -12 6 -6 -2 M 6 -2 Q 12 6 18 -2", 3.5f))
            .Attach("eyes", "eyes_sad", 3f, 34f,
                VectorShape.Stroke("M -19 11 Q -12 13 -6 17 M 6 17 Q 12 13 19 11", 3f),
                VectorShape.Ellipse(-12f, -4f, 6f, 7f, Palette.Outline, 0f),
                VectorShape.Ellipse(12f, -4f, 6f, 7f, Palette.Outline, 0f))
            .Attach("eyes", "eyes_dead", 3f, 34f, VectorShape.Stroke("M -17 -5 L -7 5 M -17 5 L -7 -5 M 7 -5 L 17 5 M 7 5 L 17 -5", 3.5f))
            .Attach("mouth", "mouth", 3f, 18f, VectorShape.Stroke("M -7 0 Q 0 -6 7 0", 3f))
            .Attach("mouth", "mouth_sad", 3f, 16f, VectorShape.Stroke("M -7 -3 Q 0 4 7 -3", 3f))
            .Attach("mouth", "mouth_open", 3f, 18f,
                VectorShape.Path("M -9 1 Q 0 -16 9 1 Z", mouth, 3f),
                VectorShape.Ellipse(0f, -6f, 8f, 4f, Color.Hex("#FF7A8A"), 0f))
            .Attach("tear", "tear", 3f, 30f,
                VectorShape.Path("M -14 0 Q -18 -10 -14 -14 Q -10 -10 -14 0 Z", Palette.Lighten(Palette.Water, 0.4f), 2f),
                VectorShape.Path("M 16 0 Q 12 -10 16 -14 Q 20 -10 16 0 Z", Palette.Lighten(Palette.Water, 0.4f), 2f));
    }

    private static SkinBuilder Outfit(SkinBuilder s, Color cloth, Color trousers)
    {
        // A leg along its bone's x axis: trousers from the hip, a boot at the end poking forward.
        var leg = new ShapeAttachment("leg",
        [
            VectorShape.Box(0f, 0f, 24f, 11f, 4f, trousers, 3f),
            VectorShape.Box(15f, 3f, 8f, 16f, 4f, Boot, 3f, shade: true),
        ]) { X = 11f };
        return s.Attach("body", "body",
                VectorShape.Box(0f, 13f, 30f, 30f, 10f, cloth, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 4f, 31f, 6f, 3f, Palette.Gold, 2.5f, shade: true))
            .Attach("armBack", Arm("armBack", cloth))
            .Attach("armFront", Arm("armFront", cloth))
            .Attach("legBack", leg)
            .Attach("legFront", leg);
    }

    /// <summary>An arm along its bone's x axis: a sleeve from the shoulder and a hand at the end.</summary>
    private static ShapeAttachment Arm(string name, Color cloth) => new(name,
    [
        VectorShape.Box(6f, 0f, 16f, 11f, 5f, cloth, 3f, shade: true),
        VectorShape.Ellipse(18f, 0f, 11f, 11f, Skin, 3f, shade: true),
    ]);

    /// <summary>
    /// Must match the arms of the switch in Hat, where the default arm draws style 5. A larger
    /// count without new arms would give the extra styles spiky hair too.
    /// </summary>
    private const int HatStyles = 6;

    private static SkinBuilder Hat(SkinBuilder s, int style, Color colour) => style switch
    {
        // Tousled hair.
        0 => s.Attach("hat", "hat", VectorShape.Path(
            "M -34 36 C -38 74, 38 74, 34 36 Q 24 51 12 45 Q 0 54 -12 45 Q -24 51 -34 36 Z", colour, Line, highlight: true, shade: true)),
        // A crown.
        1 => s.Attach("hat", "hat", VectorShape.Polygon(
            [-22f, 56f, -25f, 80f, -11f, 67f, 0f, 84f, 11f, 67f, 25f, 80f, 22f, 56f], colour, Line, 2.5f, highlight: true, shade: true)),
        // A cap with a peak.
        2 => s.Attach("hat", "hat",
            VectorShape.Path("M -33 46 C -33 82, 33 82, 33 46 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Box(22f, 47f, 30f, 7f, 3.5f, Palette.Darken(colour, 0.3f), 3f)),
        // A bandana knotted at the back.
        3 => s.Attach("hat", "hat",
            VectorShape.Path("M -34 40 C -34 74, 34 74, 34 40 Q 0 48 -34 40 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Path("M -32 46 L -46 54 L -44 38 Z", colour, 3f)),
        // A knight's helmet with a plume.
        4 => s.Attach("hat", "hat",
            VectorShape.Path("M -36 30 C -38 80, 38 80, 36 30 L 30 30 C 28 62, -28 62, -30 30 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Path("M -4 74 C -6 92, 16 96, 24 86 C 12 88, 6 82, 6 74 Z", Palette.Coral, 3f)),
        // Spiky hair.
        _ => s.Attach("hat", "hat", VectorShape.Polygon(
            [-34f, 38f, -38f, 58f, -26f, 56f, -24f, 74f, -10f, 64f, 0f, 82f, 10f, 64f, 24f, 74f, 26f, 56f, 38f, 58f, 34f, 38f, 0f, 48f],
            colour, Line, 3f, highlight: true, shade: true)),
    };

    /// <summary>
    /// Drawn along the hand bone's y axis with the grip around the origin. The arm's -90 and the
    /// hand's 20 add up to -70, so at rest the blade points forward and 20 degrees upward.
    /// </summary>
    private static SkinBuilder Sword(SkinBuilder s) => s.Attach("weapon", "weapon",
        VectorShape.Box(0f, 27f, 8f, 42f, 4f, Color.Hex("#E3EAF2"), 3f, highlight: true, shade: true),
        VectorShape.Box(0f, 4f, 22f, 6f, 3f, Palette.Gold, 3f, shade: true),
        VectorShape.Box(0f, -3f, 6f, 10f, 2f, Boot, 2.5f));

    private static void SuperHero(SkinBuilder s)
    {
        Color suit = Color.Hex("#2F6FDE"), cape = Color.Hex("#E8352E");
        // Outfit supplies the arms and legs. The body is then attached again under the same slot
        // and name, with the plain version's two boxes and a gold triangle between them, so it has
        // to come after Outfit.
        Outfit(s, suit, Color.Hex("#1F3F8A"))
            .Attach("body", "body",
                VectorShape.Box(0f, 13f, 30f, 30f, 10f, suit, Line, highlight: true, shade: true),
                VectorShape.Polygon([-8f, 22f, 8f, 22f, 0f, 10f], Palette.Gold, 2.5f, 1.5f),
                VectorShape.Box(0f, 4f, 31f, 6f, 3f, Palette.Gold, 2.5f, shade: true))
            .Attach("cape", "cape", VectorShape.Path("M 0 -12 L 40 -20 Q 46 0 40 20 L 0 12 Z", cape, Line, shade: true))
            .Attach("hat", "hat", VectorShape.Path(
                "M -34 40 C -36 76, 36 76, 34 40 Q 20 54 4 50 Q 14 60 0 62 Q -10 50 -34 40 Z", Palette.Outline, Line, highlight: true))
            .Attach("mask", "mask", 3f, 34f,
                VectorShape.Path("M -26 6 Q 0 14 26 6 L 24 -8 Q 12 -2 0 -6 Q -12 -2 -24 -8 Z", cape, 2.5f));
    }
}
