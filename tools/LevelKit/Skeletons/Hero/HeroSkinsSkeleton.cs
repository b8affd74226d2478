/*
 * Assembles one skeleton whose numbered hero skins are computed, not listed. Build sets up bones
 * and slots, then skins, events and animations. Numbers cuts the number out of each name HeroData
 * gives, so "Boss12/Boss" yields 12, and that number alone picks cloth, hat colour and hat style.
 * HeroFigure draws the shared parts and HeroAnimations adds the poses; both find bones, slots and
 * attachments by name, so a name changed here must change there too.
 */
using Vellimo.Engine.Skeletons;
using static Vellimo.LevelKit.Skeletons.HeroFigure;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The level hero as shipped in content/skeletons/HeroSkins.json: a big-headed cartoon figure standing on its
/// root at the feet, facing right. Every skin the hero table names comes in two forms, "Boss{n}/Boss" with
/// empty hands and "Boss{n}/Stick" holding a sword; "SuperMan/Boss" is the holy-water hero with mask and cape.
/// </summary>
static class HeroSkinsSkeleton
{
    public const string Name = "HeroSkins";

    /// <summary>
    /// Picked by remainder, so reordering or adding a colour changes the clothes of existing skins.
    /// </summary>
    private static readonly Color[] Cloths =
    [
        Palette.Water, Palette.Coral, Palette.Leaf, Palette.Gold, Color.Hex("#9B6BDF"), Color.Hex("#2BB3A3"),
        Color.Hex("#FF7FB2"), Color.Hex("#FF9F43"), Color.Hex("#3D5A99"), Color.Hex("#E24C4B"), Color.Hex("#EDEDED"), Color.Hex("#4A4A5C"),
    ];

    private static readonly Color[] HatColours =
    [
        Color.Hex("#6B3F2A"), Palette.Gold, Color.Hex("#D9443A"), Color.Hex("#3E9A2E"), Color.Hex("#9AA3AD"), Color.Hex("#5B3FA8"),
        Color.Hex("#2A2238"), Color.Hex("#F5D06F"),
    ];

    /// <summary>
    /// The remainder is cast straight to HatStyle, which works while the enum's values run from 0
    /// without gaps. A new style joins the rotation by itself, shifts existing hats and needs its
    /// own case in HeroFigure.Hat, which otherwise throws.
    /// </summary>
    private static readonly int HatStyles = Enum.GetValues<HatStyle>().Length;

    /// <summary>The skins' numbers: every number the hero table maps a skin index to.</summary>
    public static IReadOnlyList<int> Numbers(int skinCount)
        => Enumerable.Range(0, skinCount).Select(i => int.Parse(HeroData.BossSkinWithIndex(i)[4..^5]))
            .Distinct().Order().ToArray();

    /// <summary>
    /// A skinCount of 0 leaves just the default and SuperMan skins; a negative one throws in
    /// Enumerable.Range.
    /// </summary>
    public static SkeletonData Build(int skinCount)
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // The hip sits 30 up because the boot ends 30 along the leg bone (11 + 15 + 4), which puts
        // the soles level with the root. Limbs and cape are turned by -90, so art drawn along
        // their x axis hangs down.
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

        // The "fail" animations switch to sad eyes, a sad mouth and tears, which Face does not
        // draw, so Sorrow adds them.
        b.Skin("default", s =>
        {
            Face(s);
            Sorrow(s);
        });
        foreach (int n in Numbers(skinCount))
        {
            Color cloth = Cloths[n % Cloths.Length], hat = HatColours[(n / 3) % HatColours.Length];
            // As 12 cloths are a multiple of 6 styles, n * 7 alone would tie each cloth to one hat
            // style; n / 12 shifts the style each round. Number 1 gives cloth 1 with 7 % 6 = 1,
            // Crown; number 13 gives cloth 1 again with 92 % 6 = 2, Cap.
            var style = (HatStyle)((n * 7 + n / Cloths.Length) % HatStyles);
            b.Skin($"Boss{n}/Boss", s => Hat(Outfit(s, cloth, Trousers(cloth)), style, hat));
            b.Skin($"Boss{n}/Stick", s => Sword(Hat(Outfit(s, cloth, Trousers(cloth)), style, hat)));
        }
        b.Skin("SuperMan/Boss", SuperHero);

        // Walk fires "step"; Attack and Punch fire "attack".
        b.Event("attack").Event("step");
        HeroAnimations.Add(b);
        return b.Build();
    }

    private static Color Trousers(Color cloth) => Palette.Darken(cloth, 0.55f);

    /// <summary>The faces of despair: sad eyes and mouth, and tears.</summary>
    private static void Sorrow(SkinBuilder s) => s
        .Attach("eyes", "eyes_sad", 3f, 34f,
            VectorShape.Stroke("M -19 11 Q -12 13 -6 17 M 6 17 Q 12 13 19 11", 3f),
            VectorShape.Ellipse(-12f, -4f, 6f, 7f, Palette.Outline, 0f),
            VectorShape.Ellipse(12f, -4f, 6f, 7f, Palette.Outline, 0f))
        .Attach("mouth", "mouth_sad", 3f, 16f, VectorShape.Stroke("M -7 -3 Q 0 4 7 -3", 3f))
        .Attach("tear", "tear", 3f, 30f,
            VectorShape.Path("M -14 0 Q -18 -10 -14 -14 Q -10 -10 -14 0 Z", Palette.Lighten(Palette.Water, 0.4f), 2f),
            VectorShape.Path("M 16 0 Q 12 -10 16 -14 Q 20 -10 16 0 Z", Palette.Lighten(Palette.Water, 0.4f), 2f));

    private static void SuperHero(SkinBuilder s)
    {
        Color suit = Color.Hex("#2F6FDE"), cape = Color.Hex("#E8352E");
        // Outfit supplies the limbs. The body attached next reuses its slot and name, repeating
        // tunic and belt with a gold triangle between, so it has to follow Outfit.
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
