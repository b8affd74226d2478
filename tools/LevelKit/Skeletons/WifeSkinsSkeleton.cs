/*
 * Builds the hostage's skeleton from vector shapes and returns it as SkeletonData, which
 * ShippedSkeletons writes out as JSON. Build lays down bones, then slots, then skins, and last the
 * event and the animations that refer to them by name. The face, rope and eggs go once into the
 * default skin, while Outfit draws the hair, dress, arms and crown for each named skin. The number
 * in a skin's name alone picks its colours and crown, so the same tables give the same result on
 * each run.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The hostage as shipped in content/skeletons/WifeSkins.json: a big-headed princess in a long dress, standing
/// on its root at the feet, facing right, tied with a rope until freed. Every wife skin the table names
/// ("Wife{n}") and the holy-water "Wonder" form.
/// </summary>
static class WifeSkinsSkeleton
{
    public const string Name = "WifeSkins";

    private static readonly Color Skin = Color.Hex("#FFD9BE");
    private static readonly Color Rope = Color.Hex("#C9A26A");
    /// <summary>
    /// Outline width of the large shapes; smaller parts pass thinner widths of their own.
    /// </summary>
    private const float Line = 3.5f;

    /// <summary>
    /// Picked by skin number modulo the length, so inserting or reordering entries recolours
    /// existing skins.
    /// </summary>
    private static readonly Color[] Dresses =
    [
        Color.Hex("#FF7FB2"), Color.Hex("#9B6BDF"), Palette.Water, Palette.Leaf, Palette.Gold, Color.Hex("#FF9F43"),
        Color.Hex("#2BB3A3"), Palette.Coral, Color.Hex("#EDEDED"), Color.Hex("#3D5A99"),
    ];

    private static readonly Color[] Hair =
    [
        Color.Hex("#F5C542"), Color.Hex("#6B3F2A"), Color.Hex("#2A2238"), Color.Hex("#D9443A"), Color.Hex("#B06AD9"), Color.Hex("#F2E6C9"),
    ];

    /// <summary>
    /// Wife0 is appended so that the list has it even when skinCount is 0, and Distinct drops it if
    /// the table already gave it. Sorting goes by the number after the four letters, which puts
    /// Wife10 after Wife2; a name whose tail is not a whole number makes int.Parse throw.
    /// </summary>
    public static IReadOnlyList<string> SkinNames(int skinCount)
        => Enumerable.Range(0, skinCount).Select(HeroData.PrincessSkinWithIndex).Append("Wife0").Distinct()
            .OrderBy(n => int.Parse(n[4..])).ToArray();

    /// <summary>The egg colours, one a pet: the hostage hands over the egg of the pet the level gives.</summary>
    private static readonly Color[] Eggs =
    [
        Color.Hex("#FFD166"), Color.Hex("#FF7A59"), Color.Hex("#7CCBF5"), Color.Hex("#8BD17C"),
        Color.Hex("#C39BF5"), Color.Hex("#FF9FC8"), Color.Hex("#6FD6C9"), Color.Hex("#F5E6A8"),
    ];

    /// <summary>
    /// The caller passes the length of the princess table as skinCount and the number of collected
    /// pets as eggs. The same eggs count drives the attachments here and the animations in
    /// WifeAnimations.Add, so each egg animation finds its shape.
    /// </summary>
    public static SkeletonData Build(int skinCount, int eggs)
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // Offsets are relative to the parent: the hip is 30 above the feet and the head joint 26
        // above that, at 56. The arm bones are turned by -90 so that they hang down, which lets
        // Arm draw along the x axis.
        b.Bone("root")
            .Bone("hip", "root", y: 30f)
            .Bone("torso", "hip", length: 26f)
            .Bone("head", "torso", y: 26f, length: 64f)
            .Bone("armBack", "torso", x: -11f, y: 20f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 11f, y: 20f, rotation: -90f, length: 20f)
            .Bone("rope", "torso", y: 6f);

        // Slots run from back to front, with the back hair and back arm behind the dress and the
        // rope over everything. The egg slot names no attachment, so it stays empty until an egg
        // animation fills it.
        b.Slot("hairBack", "head", "hairBack")
            .Slot("armBack", "armBack", "armBack", Color.Hex("#D8D8E0"))
            .Slot("dress", "torso", "dress")
            .Slot("head", "head", "head")
            .Slot("hair", "head", "hair")
            .Slot("crown", "head", "crown")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("egg", "torso")
            .Slot("armFront", "armFront", "armFront")
            .Slot("rope", "rope", "rope");

        b.Skin("default", s =>
        {
            Face(s);
            for (int i = 1; i <= eggs; i++)
            {
                // Names count from 1 but the array from 0. Colours wrap round, so egg9 takes index
                // 0 again, like egg1.
                Color shell = Eggs[(i - 1) % Eggs.Length];
                s.Attach("egg", $"egg{i}", 0f, 14f,
                    VectorShape.Ellipse(0f, 0f, 22f, 28f, shell, 3f, highlight: true, shade: true),
                    VectorShape.Stroke("M -10 2 L -4 -3 L 2 3 L 8 -2", 2.5f));
            }
        });
        foreach (string name in SkinNames(skinCount))
        {
            // For Wife7 the dress is 7 % 10 = 7, the hair (3 + 7) % 6 = 4, and 7 % 3 = 1 means no
            // crown. Half of n is added to shift the hair: Wife0 and Wife10 share a dress but take
            // hair 0 and 3.
            int n = int.Parse(name[4..]);
            Color dress = Dresses[n % Dresses.Length], hair = Hair[(n / 2 + n) % Hair.Length];
            b.Skin(name, s => Outfit(s, dress, hair, crown: n % 3 != 1));
        }
        // Added apart from the loop because its name has no number to parse. Crown and dress reuse
        // the slot and attachment names that Outfit has just filled, so they must come after it to
        // take their place; hair and red sleeves stay as Outfit drew them.
        b.Skin("Wonder", s => Outfit(s, Color.Hex("#D9343A"), Color.Hex("#2A2238"), crown: true)
            .Attach("crown", "crown", VectorShape.Polygon([-22f, 60f, 0f, 74f, 22f, 60f, 18f, 54f, 0f, 62f, -18f, 54f], Palette.Gold, 3f, 2f, highlight: true))
            .Attach("dress", "dress",
                VectorShape.Path("M -16 28 L 16 28 L 26 -32 L -26 -32 Z", Color.Hex("#2F6FDE"), Line, shade: true),
                VectorShape.Box(0f, 18f, 30f, 22f, 8f, Color.Hex("#D9343A"), Line, highlight: true, shade: true),
                VectorShape.Polygon([-8f, 24f, 0f, 14f, 8f, 24f], Palette.Gold, 2f, 1f)));

        b.Event("attack");
        WifeAnimations.Add(b, eggs);
        return b.Build();
    }

    /// <summary>
    /// The eyes and mouth slots each hold several attachments, of which one shows at a time;
    /// WifeAnimations switches them by these names. Both sit 3 to the right of the head's centre,
    /// which turns the face to the right.
    /// </summary>
    private static void Face(SkinBuilder s)
    {
        Color cheek = Color.Hex("#FF8F8F90"), lips = Color.Hex("#D9485F");
        s.Attach("head", "head", 0f, 30f,
                VectorShape.Ellipse(0f, 0f, 64f, 60f, Skin, Line, highlight: true, shade: true),
                VectorShape.Ellipse(-18f, -11f, 11f, 6f, cheek, 0f),
                VectorShape.Ellipse(18f, -11f, 11f, 6f, cheek, 0f))
            .Attach("eyes", "eyes", 3f, 34f,
                VectorShape.Ellipse(-12f, 0f, 14f, 19f, Color.white, 2.5f),
                VectorShape.Ellipse(12f, 0f, 14f, 19f, Color.white, 2.5f),
                VectorShape.Ellipse(-10f, -1f, 8f, 11f, Color.Hex("#3B6FD8"), 0f),
                VectorShape.Ellipse(14f, -1f, 8f, 11f, Color.Hex("#3B6FD8"), 0f),
                VectorShape.Ellipse(-8.5f, 2f, 3f, 3f, Color.white, 0f),
                VectorShape.Ellipse(15.5f, 2f, 3f, 3f, Color.white, 0f),
                VectorShape.Stroke("M -20 9 L -16 6 M 20 9 L 16 6", 2.5f))
            .Attach("eyes", "eyes_closed", 3f, 34f, VectorShape.Stroke("M -18 1 Q -12 -4 -6 1 M 6 1 Q 12 -4 18 1", 3f))
            .Attach("eyes", "eyes_happy", 3f, 34f, VectorShape.Stroke("M -18 -2 Q -12 6 -6 -2 M 6 -2 Q 12 6 18 -2", 3.5f))
            .Attach("eyes", "eyes_sad", 3f, 34f,
                VectorShape.Stroke("M -19 11 Q -12 13 -6 17 M 6 17 Q 12 13 19 11", 3f),
                VectorShape.Ellipse(-12f, -3f, 7f, 8f, Palette.Outline, 0f),
                VectorShape.Ellipse(12f, -3f, 7f, 8f, Palette.Outline, 0f))
            .Attach("eyes", "eyes_dead", 3f, 34f, VectorShape.Stroke("M -17 -5 L -7 5 M -17 5 L -7 -5 M 7 -5 L 17 5 M 7 5 L 17 -5", 3.5f))
            .Attach("mouth", "mouth", 3f, 18f, VectorShape.Stroke("M -6 0 Q 0 -5 6 0", 3f))
            .Attach("mouth", "mouth_open", 3f, 18f, VectorShape.Path("M -8 1 Q 0 -14 8 1 Z", lips, 3f))
            .Attach("mouth", "mouth_scared", 3f, 16f, VectorShape.Ellipse(0f, 0f, 10f, 12f, lips, 3f))
            .Attach("rope", "rope",
                VectorShape.Box(0f, 6f, 40f, 7f, 3f, Rope, 2.5f, shade: true),
                VectorShape.Box(0f, -6f, 38f, 7f, 3f, Rope, 2.5f, shade: true),
                VectorShape.Path("M 20 0 Q 32 -4 30 -16 Q 24 -8 18 -6 Z", Rope, 2.5f));
    }

    /// <summary>
    /// Returns the same builder so that the Wonder skin can go on attaching. The sleeves and the
    /// band at the neck are lightened from the dress colour, so one colour sets the whole outfit.
    /// </summary>
    private static SkinBuilder Outfit(SkinBuilder s, Color dress, Color hair, bool crown)
    {
        s.Attach("hairBack", "hairBack", VectorShape.Path("M -34 40 C -44 10, -40 -20, -24 -28 L 24 -28 C 40 -20, 44 10, 34 40 Z", hair, Line, shade: true))
            .Attach("hair", "hair", VectorShape.Path(
                "M -34 38 C -36 78, 36 78, 34 38 Q 30 54 14 52 Q 22 62 6 62 Q -6 48 -34 38 Z", hair, Line, highlight: true, shade: true))
            .Attach("dress", "dress",
                VectorShape.Path("M -16 28 L 16 28 L 28 -32 L -28 -32 Z", dress, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 26f, 30f, 8f, 4f, Palette.Lighten(dress, 0.4f), 2.5f))
            .Attach("armBack", Arm("armBack", dress))
            .Attach("armFront", Arm("armFront", dress));
        // Without this the skin has no crown attachment at all, and the crown slot stays empty for
        // it.
        if (crown)
            s.Attach("crown", "crown", VectorShape.Polygon([-14f, 62f, -16f, 78f, -7f, 70f, 0f, 80f, 7f, 70f, 16f, 78f, 14f, 62f],
                Palette.Gold, 3f, 2f, highlight: true, shade: true));
        return s;
    }

    /// <summary>
    /// Drawn from the shoulder along x, with the sleeve centred at 5 and the hand at 17, so on the
    /// turned bone the hand hangs below. Both arms share the shapes; the back one looks darker
    /// through its slot colour.
    /// </summary>
    private static ShapeAttachment Arm(string name, Color dress) => new(name,
    [
        VectorShape.Box(5f, 0f, 14f, 11f, 5f, Palette.Lighten(dress, 0.2f), 3f, shade: true),
        VectorShape.Ellipse(17f, 0f, 10f, 10f, Skin, 3f, shade: true),
    ]);
}
