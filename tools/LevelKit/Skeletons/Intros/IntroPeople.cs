/*
 * Builds four figures by two routes. The thieves are made from scratch: Rig lays out bones and
 * slots, the Face, Mask, Beanie, Arm and Leg helpers fill the skin, and Moves adds the animations.
 * The hero and the princess pass through Derive, which copies a finished skeleton and adds the
 * worried face and Reactions. Both routes share Idle, so each figure needs the bones "torso",
 * "head", "armFront" and "armBack" and a slot "eyes" with "eyes" and "eyes_closed".
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The people of the enemy introductions, shipped in content/skeletons: the hero and the princess of the
/// rooms, who worry, and the fat and the thin thief, who walk in and talk. Big-headed figures standing on
/// their root at the feet, facing right.
/// </summary>
static class IntroPeople
{
    /// <summary>
    /// Shares its name with the engine's Skin type. Where a type is expected, as in the loop at the
    /// end of Derive, C# looks only at types, so the name still means the type there.
    /// </summary>
    private static readonly Color Skin = Color.Hex("#FFD3B0");
    private static readonly Color Brown = Color.Hex("#7A4A2E");
    private static readonly Color Mouth = Color.Hex("#8B2E3C");
    private const float Line = 3.5f;

    /// <summary>The level hero himself (the shipped skeleton, every skin) with the introductions' idle and worry.</summary>
    public static SkeletonData Hero(SkeletonData shipped) => Derive(shipped, "IntroHero");

    /// <summary>The princess of the rooms with the introductions' idle and worry.</summary>
    public static SkeletonData Princess() => Derive(WifeSkeleton.Build(), "IntroPrincess");

    public static SkeletonData FatThief()
    {
        // The hip height of 28 equals the default length of Leg, so the legs reach the ground
        // without a length argument. The head bone ends up at 28 + 24 = 52 above the root.
        SkeletonBuilder b = Rig("IntroThiefFat", hip: 28f, torso: 24f, sack: true);
        Color shirt = Color.Hex("#3A3F55");
        b.Skin("default", s =>
        {
            // Rig names "sack" as this slot's setup attachment when its flag is true, so the skin
            // must supply it. The offset of -30 hangs it behind the back, and its slot lies behind
            // all the others.
            s.Attach("sack", "sack", -30f, 20f,
                VectorShape.Ellipse(0f, 0f, 44f, 50f, Color.Hex("#C9A36B"), Line, highlight: true, shade: true),
                VectorShape.Box(4f, 22f, 14f, 8f, 3f, Color.Hex("#A9834B"), 2.5f));
            // Wider than tall for the fat thief; the thin one has the opposite proportions and a
            // bigger nose.
            Face(s, 62f, 56f, Skin, nose: 8f);
            Mask(s);
            Beanie(s, Color.Hex("#5B4A7A"));
            // The stripe widths follow the curve of the belly. At y 8 the ellipse is about 57 wide
            // and the stripe 56; at y -4 it is about 42 and the stripe 40. Resize the body and the
            // stripes must be fitted again.
            s.Attach("body", "body",
                VectorShape.Ellipse(0f, 12f, 58f, 46f, shirt, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 20f, 50f, 5f, 2f, Palette.White, 0f),
                VectorShape.Box(0f, 8f, 56f, 5f, 2f, Palette.White, 0f),
                VectorShape.Box(0f, -4f, 40f, 5f, 2f, Palette.White, 0f));
            s.Attach("armBack", Arm("armBack", shirt)).Attach("armFront", Arm("armFront", shirt))
                .Attach("legBack", Leg(Color.Hex("#4A4A5A"), Brown)).Attach("legFront", Leg(Color.Hex("#4A4A5A"), Brown));
        });
        Moves(b, waddle: 5f);
        return b.Build();
    }

    public static SkeletonData ThinThief()
    {
        // Taller hip and torso put the head bone at 44 + 34 = 78, against 52 for the fat thief.
        // Without the sack the slot still exists but starts empty.
        SkeletonBuilder b = Rig("IntroThiefThin", hip: 44f, torso: 34f, sack: false);
        Color shirt = Color.Hex("#6B5E8E");
        b.Skin("default", s =>
        {
            Face(s, 54f, 64f, Skin, nose: 14f);
            Mask(s);
            Beanie(s, Color.Hex("#2F6E5A"));
            s.Attach("body", "body",
                VectorShape.Box(0f, 16f, 26f, 40f, 9f, shirt, Line, highlight: true, shade: true),
                VectorShape.Box(0f, 2f, 27f, 5f, 2f, Color.Hex("#2A2238"), 0f));
            // The longer limbs go with the taller rig. A leg is drawn 2 units past its length, so
            // 42 reaches exactly the 44 from hip to ground.
            s.Attach("armBack", Arm("armBack", shirt, length: 30f)).Attach("armFront", Arm("armFront", shirt, length: 30f))
                .Attach("legBack", Leg(Color.Hex("#35324A"), Brown, length: 42f)).Attach("legFront", Leg(Color.Hex("#35324A"), Brown, length: 42f));
        });
        Moves(b, waddle: 2f);
        return b.Build();
    }

    /// <summary>
    /// A copy of a cast member (bones, slots, skins and events in their order, the weapon put away) with
    /// a sweat drop over the head, the worried face and the two reactions.
    /// </summary>
    private static SkeletonData Derive(SkeletonData source, string name)
    {
        // The source's scale is kept because the bone values below are copied unchanged.
        // Resolution only ever goes up: a source of 2 becomes 3, a source of 4 stays 4.
        var b = new SkeletonBuilder(name) { Scale = source.Scale, Resolution = Math.Max(source.Resolution, 3f) };
        // Parents are looked up by name, so the source has to list each parent before its
        // children, and a bone without a parent passes null.
        foreach (BoneData bone in source.Bones)
            b.Bone(bone.Name, bone.Parent?.Name, bone.X, bone.Y, bone.Rotation, bone.Length, bone.ScaleX, bone.ScaleY);
        // Needs a bone called "head" in the source.
        b.Bone("drop", "head", x: 30f, y: 60f);
        // The weapon slot is emptied, not left out: without it every later slot would move up one
        // place and the source's skins would no longer fit.
        foreach (SlotData slot in source.Slots)
            b.Slot(slot.Name, slot.Bone.Name, slot.Name == "weapon" ? null : slot.AttachmentName, slot.Color);
        // Added after the copied slots so that their places don't shift and the drop lies in
        // front. It starts empty; only "Worry" fills it.
        b.Slot("drop", "drop", null);
        foreach (EventData e in source.Events) b.Event(e.Name, e.Int, e.Float, e.String);
        // At this point the default skin holds only the worried face and the drop; the source's
        // own shapes join it after Build. The source's animations are not carried over.
        b.Skin("default", Worried);
        Reactions(b);
        SkeletonData data = b.Build();
        // Slots were added in the source's order, so the source's skins fit as they are.
        foreach (Skin skin in source.Skins)
        {
            // The new data already has a default skin, from the call above, so the source's
            // default is merged into it. Other skins go in whole under their own names.
            if (skin.Name == "default") data.DefaultSkin!.AddSkin(skin);
            else data.AddSkin(skin);
        }
        return data;
    }

    /// <summary>The thieves' bones and slots; only the fat one carries a sack.</summary>
    private static SkeletonBuilder Rig(string name, float hip, float torso, bool sack)
    {
        var b = new SkeletonBuilder(name) { Scale = 0.01f, Resolution = 3f };
        // Arms and legs are turned by -90 degrees, so a shape drawn along x hangs down. Leg length
        // equals hip height, which puts the feet at the root. Shoulders sit at 0.8 of the torso:
        // 19.2 for the fat thief, 27.2 for the thin one.
        b.Bone("root")
            .Bone("hip", "root", y: hip)
            .Bone("torso", "hip", length: torso)
            .Bone("head", "torso", y: torso, length: 64f)
            .Bone("armBack", "torso", x: -12f, y: torso * 0.8f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 12f, y: torso * 0.8f, rotation: -90f, length: 20f)
            .Bone("legBack", "hip", x: -8f, rotation: -90f, length: hip)
            .Bone("legFront", "hip", x: 8f, rotation: -90f, length: hip);
        // The mask lies over the head but under the eyes, so the eyes show on top of it. The front
        // arm comes last, so a raised hand passes in front of the body and face.
        b.Slot("sack", "torso", sack ? "sack" : null)
            .Slot("armBack", "armBack", "armBack", Color.Hex("#D8D8E0"))
            .Slot("legBack", "legBack", "leg", Color.Hex("#D8D8E0"))
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "body")
            .Slot("head", "head", "head")
            .Slot("mask", "head", "mask")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("hat", "head", "hat")
            .Slot("armFront", "armFront", "armFront");
        return b;
    }

    /// <summary>
    /// Only the head, ears and cheeks follow the width and height; eyes and mouth have fixed sizes
    /// and places, which lets one Mask fit both thieves. The ears come first in the list, so the
    /// head covers their inner halves.
    /// </summary>
    private static void Face(SkinBuilder s, float width, float height, Color skin, float nose = 0f)
    {
        Color cheek = Color.Hex("#FF8F8F80");
        var head = new List<VectorShape>
        {
            VectorShape.Ellipse(-width / 2f + 2f, -2f, 12f, 15f, skin, 3f, shade: true),
            VectorShape.Ellipse(width / 2f - 2f, -2f, 12f, 15f, skin, 3f, shade: true),
            VectorShape.Ellipse(0f, 0f, width, height, skin, Line, highlight: true, shade: true),
            VectorShape.Ellipse(-width * 0.29f, -height * 0.18f, 11f, 6f, cheek, 0f),
            VectorShape.Ellipse(width * 0.29f, -height * 0.18f, 11f, 6f, cheek, 0f),
        };
        // A longer nose grows mostly forward. For 8 it spans about 3.6 to 14.8, for 14 about 1.8
        // to 21.4. Zero leaves it out.
        if (nose > 0f) head.Add(VectorShape.Ellipse(6f + nose * 0.4f, -4f, nose * 1.4f, 11f, Palette.Darken(skin, 0.08f), 3f, shade: true));
        s.Attach("head", "head", 0f, 30f, head.ToArray())
            .Attach("eyes", "eyes", 3f, 34f,
                VectorShape.Ellipse(-12f, 0f, 14f, 18f, Color.white, 2.5f),
                VectorShape.Ellipse(12f, 0f, 14f, 18f, Color.white, 2.5f),
                VectorShape.Ellipse(-10f, -1f, 7f, 10f, Palette.Outline, 0f),
                VectorShape.Ellipse(14f, -1f, 7f, 10f, Palette.Outline, 0f),
                VectorShape.Ellipse(-8.5f, 2f, 3f, 3f, Color.white, 0f),
                VectorShape.Ellipse(15.5f, 2f, 3f, 3f, Color.white, 0f))
            .Attach("eyes", "eyes_closed", 3f, 34f, VectorShape.Stroke("M -18 1 Q -12 -4 -6 1 M 6 1 Q 12 -4 18 1", 3f))
            .Attach("mouth", "mouth", 3f, 16f, VectorShape.Stroke("M -7 0 Q 0 -6 7 0", 3f))
            .Attach("mouth", "mouth_open", 3f, 16f,
                VectorShape.Path("M -9 1 Q 0 -16 9 1 Z", Mouth, 3f),
                VectorShape.Ellipse(0f, -6f, 8f, 4f, Color.Hex("#FF7A8A"), 0f));
    }

    /// <summary>The worried face (wide eyes, raised brows, an "o" mouth) and the sweat drop, where the cast's faces sit.</summary>
    private static void Worried(SkinBuilder s) => s
        .Attach("eyes", "eyes_worried", 3f, 34f,
            VectorShape.Ellipse(-12f, -2f, 15f, 20f, Color.white, 2.5f),
            VectorShape.Ellipse(12f, -2f, 15f, 20f, Color.white, 2.5f),
            VectorShape.Ellipse(-12f, -3f, 5f, 6f, Palette.Outline, 0f),
            VectorShape.Ellipse(12f, -3f, 5f, 6f, Palette.Outline, 0f),
            VectorShape.Stroke("M -20 14 L -6 10 M 6 10 L 20 14", 3f))
        .Attach("mouth", "mouth_o", 3f, 14f, VectorShape.Ellipse(0f, 0f, 10f, 13f, Mouth, 3f))
        .Attach("drop", "drop", 0f, 0f, VectorShape.Path("M 0 12 C -8 0, -8 -8, 0 -8 C 8 -8, 8 0, 0 12 Z", Color.Hex("#9FE3FF"), 2.5f, highlight: true));

    /// <summary>
    /// Uses the offset of the eyes, 3 and 34, so the band stays centred behind them. The second
    /// shape is the loose end, which sticks out past the side of the head.
    /// </summary>
    private static void Mask(SkinBuilder s)
        => s.Attach("mask", "mask", 3f, 34f,
            VectorShape.Box(0f, 0f, 58f, 20f, 9f, Color.Hex("#242030"), 2.5f),
            VectorShape.Path("M 28 4 Q 40 10 44 0 Q 38 -2 28 -4 Z", Color.Hex("#242030"), 2.5f));

    /// <summary>
    /// Measured straight from the head bone. The dome peaks at about 70, above the heads' tops at
    /// 58 and 62, and the bobble spans 70 to 86, so it rests on the dome. A taller face would need
    /// these numbers raised.
    /// </summary>
    private static void Beanie(SkinBuilder s, Color color)
        => s.Attach("hat", "hat",
            VectorShape.Path("M -32 42 C -34 80, 34 80, 32 42 Z", color, Line, highlight: true, shade: true),
            VectorShape.Box(0f, 44f, 68f, 12f, 6f, Palette.Darken(color, 0.2f), 3f),
            VectorShape.Ellipse(0f, 78f, 16f, 16f, Palette.Lighten(color, 0.4f), 3f));

    /// <summary>An arm along its bone: a sleeve from the shoulder and a hand at the end.</summary>
    private static ShapeAttachment Arm(string name, Color cloth, float length = 20f) => new(name,
    [
        VectorShape.Box(length * 0.3f, 0f, length * 0.8f, 11f, 5f, cloth, 3f, shade: true),
        VectorShape.Ellipse(length * 0.9f, 0f, 11f, 11f, Skin, 3f, shade: true),
    ]);

    /// <summary>A leg along its bone: the trouser from the hip and a boot poking forward at the end.</summary>
    private static ShapeAttachment Leg(Color trousers, Color boot, float length = 28f) => new("leg",
    [
        VectorShape.Box(0f, 0f, length - 4f, 11f, 4f, trousers, 3f),
        VectorShape.Box(length / 2f + 1f, 3f, 8f, 16f, 4f, boot, 3f, shade: true),
    ]) { X = length / 2f - 3f };

    /// <summary>"Idle" breathes; "Worry" wrings the hands by the face, trembles and sweats.</summary>
    private static void Reactions(SkeletonBuilder b)
    {
        // The blink in Idle uses "eyes" and "eyes_closed", which Worried doesn't add, so they have
        // to come from the source's skins.
        b.Animation("Idle", Idle);
        // The head trembles twice in each 0.3 second round. The drop is the one track that doesn't
        // return to its start: it slides down 8 units, and a repeat begins again from the top.
        b.Animation("Worry", a => a.Smooth()
            .Rotate("armFront", (0f, 150f), (0.15f, 160f), (0.3f, 150f))
            .Rotate("armBack", (0f, -150f), (0.15f, -160f), (0.3f, -150f))
            .Rotate("head", (0f, -3f), (0.075f, 3f), (0.15f, -3f), (0.225f, 3f), (0.3f, -3f))
            .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, -2f), (0.3f, 0f, 0f))
            .Translate("drop", (0f, 0f, 0f), (0.3f, 0f, -8f))
            .Stepped()
            .Attachment("eyes", (0f, "eyes_worried"))
            .Attachment("mouth", (0f, "mouth_o"))
            .Attachment("drop", (0f, "drop")));
    }

    /// <summary>"Idle" breathes; "Walk" swings the legs with a bob (a fat body waddles); "Talk" chatters and points.</summary>
    private static void Moves(SkeletonBuilder b, float waddle)
    {
        b.Animation("Idle", Idle);
        // Each arm swings against the leg on its side. The hip is lowest with the legs widest
        // apart, at 0 and 0.3, and highest as they pass, at 0.15 and 0.45. The root has no keys,
        // so the thief walks on the spot and the movement across the room must come from
        // elsewhere.
        b.Animation("Walk", a => a.Smooth()
            .Rotate("legFront", (0f, 28f), (0.3f, -28f), (0.6f, 28f))
            .Rotate("legBack", (0f, -28f), (0.3f, 28f), (0.6f, -28f))
            .Rotate("armFront", (0f, -25f), (0.3f, 25f), (0.6f, -25f))
            .Rotate("armBack", (0f, 25f), (0.3f, -25f), (0.6f, 25f))
            .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, 3.5f), (0.3f, 0f, 0f), (0.45f, 0f, 3.5f), (0.6f, 0f, 0f))
            .Rotate("torso", (0f, -waddle), (0.3f, waddle), (0.6f, -waddle))
            .Rotate("head", (0f, 2f), (0.3f, -2f), (0.6f, 2f)));
        // The gaps between mouth keys are uneven, so the chatter doesn't look mechanical. The last
        // one, at 0.5, holds the mouth open to the end at 0.6. The arm lifts from hanging to -90 +
        // 70 = -20 degrees, almost level.
        b.Animation("Talk", a => a.Smooth()
            .Rotate("armFront", (0f, 40f), (0.3f, 70f), (0.6f, 40f))
            .Rotate("head", (0f, 0f), (0.15f, 4f), (0.3f, 0f), (0.45f, 4f), (0.6f, 0f))
            .Scale("torso", (0f, 1f, 1f), (0.3f, 1.03f, 1.03f), (0.6f, 1f, 1f))
            .Stepped()
            .Attachment("mouth", (0f, "mouth_open"), (0.12f, "mouth"), (0.24f, "mouth_open"), (0.4f, "mouth"), (0.5f, "mouth_open")), duration: 0.6f);
    }

    /// <summary>
    /// Shared by all four figures. The eyes close for only 0.12 seconds near the end of each 1.6
    /// second breath, and open again before the loop restarts.
    /// </summary>
    private static void Idle(AnimationBuilder a) => a.Smooth()
        .Scale("torso", (0f, 1f, 1f), (0.8f, 1.02f, 1.045f), (1.6f, 1f, 1f))
        .Translate("head", (0f, 0f, 0f), (0.8f, 0f, 1.6f), (1.6f, 0f, 0f))
        .Rotate("armFront", (0f, 0f), (0.8f, 5f), (1.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.8f, -5f), (1.6f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (1.3f, "eyes_closed"), (1.42f, "eyes"));
}
