/*
 * Turns tables of species into skeletons that all use one rig. BuildCollected makes one skeleton
 * for a single species, with a skin for each level, while BuildCompanions puts every companion
 * into one skeleton as a skin of its own. In both, the default skin carries the shared face, and
 * the other skins carry the body parts that Body draws, with Dress adding finery for the levels.
 * The animation methods refer to the bones and slots of Rig and the eyes and mouths of Face by
 * name, so those names must stay in step.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The pets as shipped in content/skeletons/: the eight collected pets ("Pet{Name}", each with skins
/// "Level1" to "Level5" that dress it up as it grows, and the animations "Idle", "Run", "Win" and "Lose"), and
/// "HeroPets", the little companions that come with some hero skins, one skin each, hovering in "idle". All
/// are round big-eyed critters standing on their root, facing right, told apart by colour, ears, wings and tail.
/// </summary>
static class PetSkeletons
{
    public const string HeroPets = "HeroPets";
    /// <summary>
    /// Sets how many skins BuildCollected makes. Going higher takes more than this number: Dress
    /// adds nothing new above 5, and at level 6 the larger body would reach about 1 unit below the
    /// root.
    /// </summary>
    public const int Levels = 5;

    /// <summary>What sets one critter apart.</summary>
    public sealed record Species(string Name, Color Fur, Color Belly, Ears Ears, bool Wings, bool Tail);

    /// <summary>
    /// None makes Ear return null, and the ear slots then get no shape.
    /// </summary>
    public enum Ears { Round, Pointed, Long, None }

    /// <summary>
    /// The two flags are wings, then tail. The name becomes part of the skeleton's name, so
    /// changing it changes what the pet is looked up by.
    /// </summary>
    public static readonly Species[] Collected =
    [
        new("Pip", Color.Hex("#FFB84D"), Color.Hex("#FFE6B8"), Ears.Round, false, true),
        new("Ember", Color.Hex("#FF6B4A"), Color.Hex("#FFD0A8"), Ears.Pointed, false, true),
        new("Bubbles", Color.Hex("#6EC6FF"), Color.Hex("#D6F0FF"), Ears.None, false, false),
        new("Thistle", Color.Hex("#B88CE8"), Color.Hex("#EADCFF"), Ears.Long, false, false),
        new("Nimbus", Color.Hex("#F4F7FB"), Color.Hex("#FFFFFF"), Ears.Round, true, false),
        new("Comet", Color.Hex("#FFD23F"), Color.Hex("#FFF4C2"), Ears.Pointed, true, true),
        new("Moss", Color.Hex("#7CCB5A"), Color.Hex("#D8F5C8"), Ears.Round, false, true),
        new("Glimmer", Color.Hex("#FF8FC8"), Color.Hex("#FFE0F0"), Ears.Long, true, false),
    ];

    /// <summary>The companions of the hero skins, by skin name.</summary>
    public static readonly Species[] Companions =
    [
        new("Bat", Color.Hex("#5B4B7A"), Color.Hex("#A897C8"), Ears.Pointed, true, false),
        new("Eagle", Color.Hex("#8A5A36"), Color.Hex("#F2E6D0"), Ears.None, true, true),
        new("Angel", Color.Hex("#FFFFFF"), Color.Hex("#FFF4C2"), Ears.None, true, false),
        new("Demon", Color.Hex("#D9343A"), Color.Hex("#FF9B8A"), Ears.Pointed, true, true),
        new("Noel", Color.Hex("#E8352E"), Color.Hex("#FFFFFF"), Ears.Round, false, false),
        new("Lunar", Color.Hex("#F5C542"), Color.Hex("#FFF0B0"), Ears.Long, false, false),
        new("Vlt", Color.Hex("#FF6F91"), Color.Hex("#FFD0DC"), Ears.Round, true, false),
        new("Patrick", Color.Hex("#3E9A2E"), Color.Hex("#C8F0B8"), Ears.Pointed, false, false),
        new("FootBall", Color.Hex("#F4F4F4"), Color.Hex("#2A2238"), Ears.None, false, false),
        new("Halloween", Color.Hex("#FF8C1A"), Color.Hex("#FFD08A"), Ears.Pointed, false, false),
        new("Noel2021", Color.Hex("#2E9E5E"), Color.Hex("#F2F2F2"), Ears.Round, false, true),
        new("Vlt2022", Color.Hex("#D64A9A"), Color.Hex("#FFC2E4"), Ears.Long, true, false),
        new("Vlt2022_2", Color.Hex("#9A4AD6"), Color.Hex("#E4C2FF"), Ears.Long, true, false),
        new("Ramadan", Color.Hex("#2F6FDE"), Color.Hex("#FFD23F"), Ears.None, false, false),
        new("Ramadan2", Color.Hex("#1F9E9E"), Color.Hex("#FFE08A"), Ears.Round, false, false),
        new("DoctorS", Color.Hex("#4A4A5C"), Color.Hex("#E3EAF2"), Ears.Round, false, true),
    ];

    /// <summary>
    /// Builds the skeleton's name, for example "PetPip" for Pip. BuildCollected uses it too, so
    /// both agree.
    /// </summary>
    public static string NameOf(Species s) => "Pet" + s.Name;

    /// <summary>A collected pet: one skin a level, each adding to the last.</summary>
    public static SkeletonData BuildCollected(Species species)
    {
        SkeletonBuilder b = Rig(NameOf(species));
        b.Skin("default", s => Face(s, species));
        for (int level = 1; level <= Levels; level++)
        {
            // A for loop has a single variable that its lambdas share, so one that ran later would
            // see the final 6. The copy gives each skin its own level.
            int l = level;
            // Each level makes the body 6 percent larger than at level 1: 1 at level 1, 1.12 at
            // level 3, 1.24 at level 5. Body returns the skin builder so that Dress can go on with
            // it.
            b.Skin($"Level{l}", s => Dress(Body(s, species, 1f + (l - 1) * 0.06f), l));
        }
        b.Animation("Idle", Idle);
        b.Animation("Run", Run);
        b.Animation("Win", Win);
        b.Animation("Lose", Lose);
        return b.Build();
    }

    /// <summary>The hero skins' companions, one skin each.</summary>
    public static SkeletonData BuildCompanions()
    {
        SkeletonBuilder b = Rig(HeroPets);
        // The face is the same for every species, so the first entry will do; the table must have
        // at least one.
        b.Skin("default", s => Face(s, Companions[0]));
        // The skin takes the companion's name, so names in the table have to be unique. At 0.8 the
        // body is 35.2 wide, against 44 for a level 1 pet.
        foreach (Species companion in Companions) b.Skin(companion.Name, s => Body(s, companion, 0.8f));
        // Lower-case, unlike the "Idle" of the collected pets. The lambda is needed because Hover
        // returns the builder and so can't be passed directly as the void methods are.
        b.Animation("idle", a => Hover(a));
        return b.Build();
    }

    private static SkeletonBuilder Rig(string name)
    {
        var b = new SkeletonBuilder(name) { Scale = 0.01f, Resolution = 2f };
        // The feet hang from the root, not the body, so they stay on the ground while the body
        // bobs, squashes or spins. Moving the root lifts everything. The ears belong to the head
        // and follow when it tilts.
        b.Bone("root")
            .Bone("body", "root", y: 18f)
            .Bone("head", "body", y: 10f)
            .Bone("earBack", "head", x: -12f, y: 22f, rotation: 10f)
            .Bone("earFront", "head", x: 12f, y: 22f, rotation: -10f)
            .Bone("wingBack", "body", x: -14f, y: 10f)
            .Bone("wingFront", "body", x: -6f, y: 8f)
            .Bone("tail", "body", x: -20f, y: -6f)
            .Bone("footBack", "root", x: -8f, y: 4f)
            .Bone("footFront", "root", x: 8f, y: 4f);
        // Both wings and the tail lie behind the body, and the feet lie one on either side of it,
        // which gives the round body some depth. The far wing, ear and foot share the near one's
        // shape and differ by the slot colour.
        b.Slot("wingBack", "wingBack", "wing", Color.Hex("#D8D8E0"))
            .Slot("wingFront", "wingFront", "wing")
            .Slot("tail", "tail", "tail")
            .Slot("earBack", "earBack", "ear", Color.Hex("#D8D8E0"))
            .Slot("footBack", "footBack", "foot", Color.Hex("#D8D8E0"))
            .Slot("body", "body", "body")
            .Slot("footFront", "footFront", "foot")
            .Slot("earFront", "earFront", "ear")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("scarf", "body")
            .Slot("crown", "head");
        return b;
    }

    /// <summary>
    /// All four pairs of eyes use the offset 6, 8, so a swap never moves them. The offset to the
    /// right makes the critter look the way it faces.
    /// </summary>
    private static void Face(SkinBuilder s, Species anyone) => s
        .Attach("eyes", "eyes", 6f, 8f,
            VectorShape.Ellipse(-8f, 0f, 10f, 13f, Color.white, 2.5f),
            VectorShape.Ellipse(8f, 0f, 10f, 13f, Color.white, 2.5f),
            VectorShape.Ellipse(-6.5f, -1f, 6f, 8f, Palette.Outline, 0f),
            VectorShape.Ellipse(9.5f, -1f, 6f, 8f, Palette.Outline, 0f),
            VectorShape.Ellipse(-5.5f, 1.5f, 2.2f, 2.2f, Color.white, 0f),
            VectorShape.Ellipse(10.5f, 1.5f, 2.2f, 2.2f, Color.white, 0f))
        .Attach("eyes", "eyes_closed", 6f, 8f, VectorShape.Stroke("M -13 0 Q -8 -4 -3 0 M 3 0 Q 8 -4 13 0", 2.5f))
        .Attach("eyes", "eyes_happy", 6f, 8f, VectorShape.Stroke("M -13 -2 Q -8 5 -3 -2 M 3 -2 Q 8 5 13 -2", 3f))
        .Attach("eyes", "eyes_sad", 6f, 8f, VectorShape.Stroke("M -13 2 Q -8 -2 -3 -1 M 3 -1 Q 8 -2 13 2", 3f))
        .Attach("mouth", "mouth", 7f, -4f, VectorShape.Stroke("M -4 0 Q 0 -4 4 0", 2.5f))
        .Attach("mouth", "mouth_open", 7f, -4f, VectorShape.Path("M -5 1 Q 0 -9 5 1 Z", Color.Hex("#D9485F"), 2.5f));

    /// <summary>
    /// Size affects only the body and belly; feet, ears, wings and tail keep theirs. The body
    /// centre is 18 + 8 = 26 above the root and half its height is 0.95 of the radius, so its lower
    /// edge goes from about 5 at level 1 to about 0 at level 5.
    /// </summary>
    private static SkinBuilder Body(SkinBuilder s, Species p, float size)
    {
        float r = 22f * size;
        s.Attach("body", "body", 0f, 8f,
                VectorShape.Ellipse(0f, 0f, r * 2f, r * 1.9f, p.Fur, 3.5f, highlight: true, shade: true),
                VectorShape.Ellipse(4f, -8f, r * 1.1f, r * 0.9f, p.Belly, 0f))
            .Attach("footBack", "foot", Foot(p))
            .Attach("footFront", "foot", Foot(p));
        // One shape serves both ears; a species without ears skips this and leaves the slots
        // unfilled.
        if (Ear(p) is { } ear) s.Attach("earBack", "ear", ear).Attach("earFront", "ear", ear);
        if (p.Wings)
        {
            // Drawn towards negative x from the shoulder, so it points backwards, and in the belly
            // colour, so it stands out from the fur.
            VectorShape wing = VectorShape.Path("M 0 0 Q -26 10 -24 -6 Q -14 -2 -12 -12 Q -6 -4 0 0 Z", p.Belly, 3f);
            s.Attach("wingBack", "wing", wing).Attach("wingFront", "wing", wing);
        }
        if (p.Tail) s.Attach("tail", "tail", VectorShape.Path("M 0 0 Q -16 2 -18 14 Q -8 12 4 4 Z", p.Fur, 3f));
        return s;
    }

    private static VectorShape Foot(Species p) => VectorShape.Ellipse(0f, 0f, 12f, 8f, Palette.Darken(p.Fur, 0.2f), 2.5f);

    /// <summary>
    /// Each shape starts at or just below y 0, where the ear bone sits, so the ear swings from its
    /// base. They rise to 10.5, 16 and 22 units.
    /// </summary>
    private static VectorShape? Ear(Species p) => p.Ears switch
    {
        Ears.Round => VectorShape.Ellipse(0f, 4f, 13f, 13f, p.Fur, 3f, shade: true),
        Ears.Pointed => VectorShape.Polygon([-7f, 0f, 0f, 16f, 7f, 0f], p.Fur, 3f, 2f),
        Ears.Long => VectorShape.Ellipse(0f, 10f, 9f, 24f, p.Fur, 3f, shade: true),
        _ => null,
    };

    // Each level up adds a finery: a scarf, then a star on it, then a crown, then a bigger crown with a gem.
    private static void Dress(SkinBuilder s, int level)
    {
        if (level >= 2) s.Attach("scarf", "scarf", 0f, 14f, VectorShape.Box(2f, 0f, 30f, 7f, 3.5f, Palette.Coral, 2.5f, shade: true));
        // A level 3 pet passes through the line above as well. This uses the same slot and name,
        // so it has to draw the scarf again beneath the star.
        if (level >= 3) s.Attach("scarf", "scarf", 0f, 14f,
            VectorShape.Box(2f, 0f, 30f, 7f, 3.5f, Palette.Coral, 2.5f, shade: true),
            VectorShape.Polygon([6f, 6f, 8f, 1f, 13f, 1f, 9f, -2f, 11f, -7f, 6f, -4f, 1f, -7f, 3f, -2f, -1f, 1f, 4f, 1f], Palette.Gold, 1.5f));
        // Levels 4 and 5 share the name and place and differ only in the points: 20 wide and 13
        // high, then 28 wide and 19 high. Either crown is a single gold polygon.
        if (level >= 4) s.Attach("crown", "crown", 2f, 26f, VectorShape.Polygon(
            level >= 5 ? [-12f, 0f, -14f, 16f, -6f, 9f, 0f, 19f, 6f, 9f, 14f, 16f, 12f, 0f] : [-9f, 0f, -10f, 11f, -4f, 6f, 0f, 13f, 4f, 6f, 10f, 11f, 9f, 0f],
            Palette.Gold, 2.5f, 1.5f, highlight: true));
    }

    /// <summary>
    /// The blink lasts 0.1 seconds and ends before the loop does at 1.2, so each round starts with
    /// open eyes.
    /// </summary>
    private static void Idle(AnimationBuilder a) => a.Smooth()
        .Scale("body", (0f, 1f, 1f), (0.6f, 1.04f, 0.96f), (1.2f, 1f, 1f))
        .Rotate("earFront", (0f, 0f), (0.6f, -8f), (1.2f, 0f))
        .Rotate("tail", (0f, 0f), (0.6f, 14f), (1.2f, 0f))
        .Rotate("wingFront", (0f, 0f), (0.6f, 10f), (1.2f, 0f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.95f, "eyes_closed"), (1.05f, "eyes"));

    /// <summary>
    /// The feet trade places every 0.15 seconds: one is 4 units forward on the ground while the
    /// other is 4 back and 3 up. The root has no keys, so the pet runs on the spot.
    /// </summary>
    private static void Run(AnimationBuilder a) => a.Smooth()
        .Translate("body", (0f, 0f, 0f), (0.15f, 0f, 8f), (0.3f, 0f, 0f))
        .Translate("footFront", (0f, 4f, 0f), (0.15f, -4f, 3f), (0.3f, 4f, 0f))
        .Translate("footBack", (0f, -4f, 3f), (0.15f, 4f, 0f), (0.3f, -4f, 3f))
        .Rotate("tail", (0f, -10f), (0.15f, 18f), (0.3f, -10f))
        .Rotate("wingFront", (0f, -20f), (0.15f, 25f), (0.3f, -20f));

    /// <summary>
    /// Jumps 22 units and is upside down at the top. The turn ends at 360, which looks the same as
    /// 0, so nothing has to turn back. The landing at 0.5 squashes the body to 1.1 by 0.9, and the
    /// root stays down until 0.6 while it recovers.
    /// </summary>
    private static void Win(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.25f, 0f, 22f), (0.5f, 0f, 0f), (0.6f, 0f, 0f))
        .Rotate("body", (0f, 0f), (0.25f, 180f), (0.5f, 360f))
        .Scale("body", (0.5f, 1.1f, 0.9f), (0.6f, 1f, 1f))
        .Stepped().Attachment("eyes", (0f, "eyes_happy")).Attachment("mouth", (0f, "mouth_open"));

    /// <summary>
    /// Ends in the slumped pose with no keys back to rest. The ears fall to opposite sides: -10 -
    /// 50 = -60 degrees in front and 10 + 40 = 50 behind.
    /// </summary>
    private static void Lose(AnimationBuilder a) => a.Smooth()
        .Translate("body", (0f, 0f, 0f), (0.4f, 0f, -4f))
        .Rotate("head", (0f, 0f), (0.4f, -12f))
        .Rotate("earFront", (0f, 0f), (0.4f, -50f))
        .Rotate("earBack", (0f, 0f), (0.4f, 40f))
        .Stepped().Attachment("eyes", (0f, "eyes_sad")).Attachment("mouth", (0f, "mouth"));

    /// <summary>
    /// Moves the root, so the feet rise with the rest and the companion floats. The wings beat
    /// twice for each rise and fall, the back one turning against the front.
    /// </summary>
    private static AnimationBuilder Hover(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.5f, 0f, 6f), (1f, 0f, 0f))
        .Rotate("wingFront", (0f, -25f), (0.25f, 20f), (0.5f, -25f), (0.75f, 20f), (1f, -25f))
        .Rotate("wingBack", (0f, 25f), (0.25f, -20f), (0.5f, 25f), (0.75f, -20f), (1f, 25f))
        .Stepped().Attachment("eyes", (0f, "eyes"), (0.8f, "eyes_closed"), (0.9f, "eyes"));
}
