/*
 * Builds the hero as skeleton data in code: a bone tree, slots hung on the bones, skins that fill
 * the slots, then events and animations. Build passes the skin and animation methods as callbacks
 * to one SkeletonBuilder, which hands them a SkinBuilder or AnimationBuilder to fill. Only strings
 * tie the parts together, so a renamed bone, slot or attachment has to change in the skins and
 * animations too. Animation keys are offsets from the setup pose: the arm bones stand at -90
 * degrees, and Idle starts them at 0.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

/// <summary>
/// The hero as shipped in content/skeletons/HeroSkeleton.json: a big-headed cartoon figure standing on its root
/// at the feet, facing right. Skins "Boss1/Boss" (blue tunic, sword) and "Boss2/Boss" (red tunic,
/// crown, hammer) dress the shared head and face of "default".
/// Regenerate the file with VELLIMO_WRITE_CONTENT=1 and the content test.
/// </summary>
internal static class HeroSkeleton
{
    private static readonly Color Skin = Color.Hex("#FFD3B0");
    private static readonly Color Brown = Color.Hex("#7A4A2E");
    private const float Line = 3.5f;

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder("Hero") { Scale = 0.01f, Resolution = 2f };
        // Limb bones are turned -90 degrees so that their x axis points down and shapes laid along
        // x hang from the joint. The hip height matches the legs: the leg attachment sits at 11,
        // its boot is centred at 15 and 8 wide, so the sole is 11 + 15 + 4 = 30 below the hip,
        // level with the root.
        b.Bone("root")
            .Bone("hip", "root", y: 30f)
            .Bone("torso", "hip", length: 26f)
            .Bone("head", "torso", y: 26f, length: 64f)
            .Bone("armBack", "torso", x: -12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("handFront", "armFront", x: 19f, rotation: 20f)
            .Bone("legBack", "hip", x: -7f, rotation: -90f, length: 28f)
            .Bone("legFront", "hip", x: 7f, rotation: -90f, length: 28f);

        // The far limbs are tinted a little darker so they read as behind.
        b.Slot("armBack", "armBack", "armBack", Color.Hex("#D8D8E0"))
            .Slot("legBack", "legBack", "leg", Color.Hex("#D8D8E0"))
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "body")
            .Slot("head", "head", "head")
            .Slot("hat", "head", "hat")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("weapon", "handFront", "weapon")
            .Slot("armFront", "armFront", "armFront");

        // The default skin holds just the head, eyes and mouth; the outfit skins lack these and
        // fall back to it.
        b.Skin("default", Face);
        // A weapon is drawn up its bone's y axis from the grip. The hand's world angle at rest is
        // -90 + 20 = -70 degrees, and y lies 90 degrees further round, so the weapon points 20
        // degrees above straight ahead.
        b.Skin("Boss1/Boss", s => Outfit(s, Palette.Water, Color.Hex("#36415A"))
            .Attach("hat", "hat", VectorShape.Path(
                "M -34 36 C -38 74, 38 74, 34 36 Q 24 51 12 45 Q 0 54 -12 45 Q -24 51 -34 36 Z",
                Color.Hex("#6B3F2A"), Line, highlight: true, shade: true))
            .Attach("weapon", "weapon",
                VectorShape.Box(0f, 27f, 8f, 42f, 4f, Color.Hex("#E3EAF2"), 3f, highlight: true, shade: true),
                VectorShape.Box(0f, 4f, 22f, 6f, 3f, Palette.Gold, 3f, shade: true),
                VectorShape.Box(0f, -3f, 6f, 10f, 2f, Brown, 2.5f)));
        b.Skin("Boss2/Boss", s => Outfit(s, Palette.Coral, Color.Hex("#4A3A2E"))
            .Attach("hat", "hat", VectorShape.Polygon(
                [-22f, 56f, -25f, 80f, -11f, 67f, 0f, 84f, 11f, 67f, 25f, 80f, 22f, 56f],
                Palette.Gold, Line, 2.5f, highlight: true, shade: true))
            .Attach("weapon", "weapon",
                VectorShape.Box(0f, 14f, 6f, 38f, 3f, Palette.WoodDark, 3f, shade: true),
                VectorShape.Box(0f, 36f, 30f, 18f, 5f, Palette.Stone, Line, highlight: true, shade: true)));

        // Walk and Attack key these names, and the JSON reader rejects a key whose event is not
        // declared.
        b.Event("attack").Event("step");
        b.Animation("idle", Idle);
        b.Animation("walk", Walk);
        // Leaving out the torso's lean, the arm turns one way through a full circle: -90 - 150
        // points it up and back, -90 - 300 points it 30 degrees below straight ahead, and -360 is
        // the starting pose again. The hand's -110 cancels its setup 20 and the 90 between its
        // axes, which lays the weapon along the arm. The content test pins the event at 0.3, the
        // key of the forward blow.
        b.Animation("attack", Attack);
        // A root turn of +90 lays the figure on its back, and the dip to 82 is the bounce. The
        // body box reaches 15 behind the root, which would lie 15 below the ground after the turn,
        // so the root also rises by 15.
        b.Animation("die", Die);
        // Squash and stretch keep the torso's area nearly constant: 1.08 times 0.92 is about 0.99.
        // The single hand key holds -70 throughout, which points the weapon straight up when the
        // arm is at 140: -90 + 140 + 20 - 70 + 90 = 90.
        b.Animation("win", Win);
        return b.Build();
    }

    private static void Face(SkinBuilder s)
    {
        Color cheek = Color.Hex("#FF8F8F80"), mouth = Color.Hex("#8B2E3C");
        // Shapes are painted in list order, so the ears go before the face that overlaps them. The
        // eyes and mouth slots hold several drawings; the setup pose shows the one named in the
        // slot, and animations swap in others by name.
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
            .Attach("eyes", "eyes_dead", 3f, 34f, VectorShape.Stroke("M -17 -5 L -7 5 M -17 5 L -7 -5 M 7 -5 L 17 5 M 7 5 L 17 -5", 3.5f))
            .Attach("mouth", "mouth", 3f, 18f, VectorShape.Stroke("M -7 0 Q 0 -6 7 0", 3f))
            .Attach("mouth", "mouth_open", 3f, 18f,
                VectorShape.Path("M -9 1 Q 0 -16 9 1 Z", mouth, 3f),
                VectorShape.Ellipse(0f, -6f, 8f, 4f, Color.Hex("#FF7A8A"), 0f));
    }

    private static SkinBuilder Outfit(SkinBuilder s, Color cloth, Color trousers)
    {
        // A leg along its bone's x axis: trousers from the hip, a boot at the end poking forward.
        var leg = new ShapeAttachment("leg",
        [
            VectorShape.Box(0f, 0f, 24f, 11f, 4f, trousers, 3f),
            VectorShape.Box(15f, 3f, 8f, 16f, 4f, Brown, 3f, shade: true),
        ]) { X = 11f };
        // Both leg slots share one attachment, so an edit shows on both legs; the darker far leg
        // comes from its slot's colour alone.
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
    /// First and last keys are equal, so the 1.6 second loop closes without a jump; the eyes shut
    /// for 0.12 seconds.
    /// </summary>
    private static void Idle(AnimationBuilder a) => a.Smooth()
        .Scale("torso", (0f, 1f, 1f), (0.8f, 1.02f, 1.045f), (1.6f, 1f, 1f))
        .Translate("head", (0f, 0f, 0f), (0.8f, 0f, 1.6f), (1.6f, 0f, 0f))
        .Rotate("head", (0f, 0f), (0.8f, 2f), (1.6f, 0f))
        .Rotate("armFront", (0f, 0f), (0.8f, 5f), (1.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.8f, -5f), (1.6f, 0f))
        .Attachment("eyes", (0f, "eyes"), (1.3f, "eyes_closed"), (1.42f, "eyes"));

    /// <summary>
    /// Each leg swings against the other and against the arm on its side. The step events sit at 0
    /// and 0.3, where the legs are furthest apart, and the hip rises 3.5 halfway between, as they
    /// pass. No event is keyed at 0.6, since that moment is the next loop's 0.
    /// </summary>
    private static void Walk(AnimationBuilder a) => a.Smooth()
        .Rotate("legFront", (0f, 28f), (0.3f, -28f), (0.6f, 28f))
        .Rotate("legBack", (0f, -28f), (0.3f, 28f), (0.6f, -28f))
        .Rotate("armFront", (0f, -25f), (0.3f, 25f), (0.6f, -25f))
        .Rotate("armBack", (0f, 25f), (0.3f, -25f), (0.6f, 25f))
        .Translate("hip", (0f, 0f, 0f), (0.15f, 0f, 3.5f), (0.3f, 0f, 0f), (0.45f, 0f, 3.5f), (0.6f, 0f, 0f))
        .Rotate("torso", (0f, -3f), (0.3f, -5f), (0.6f, -3f))
        .Rotate("head", (0f, 2f), (0.3f, -2f), (0.6f, 2f))
        .Event(0f, "step")
        .Event(0.3f, "step");

    // The front arm winds up over the shoulder and slashes forward; the weapon turns to point along the arm for the blow.
    private static void Attack(AnimationBuilder a) => a.Smooth()
        .Rotate("armFront", (0f, 0f), (0.16f, -150f), (0.3f, -300f), (0.6f, -360f))
        .Rotate("handFront", (0f, 0f), (0.16f, -110f), (0.42f, -110f), (0.6f, 0f))
        .Rotate("torso", (0f, 0f), (0.16f, 7f), (0.3f, -10f), (0.6f, 0f))
        .Rotate("head", (0f, 0f), (0.16f, 5f), (0.3f, -6f), (0.6f, 0f))
        .Rotate("armBack", (0f, 0f), (0.16f, 30f), (0.3f, -20f), (0.6f, 0f))
        .Stepped()
        .Attachment("mouth", (0f, "mouth"), (0.12f, "mouth_open"), (0.45f, "mouth"))
        .Event(0.3f, "attack");

    // A stagger forward, then the hero tips over backwards onto the ground and bounces once.
    private static void Die(AnimationBuilder a) => a.Smooth()
        .Rotate("root", (0f, 0f), (0.15f, -8f), (0.55f, 90f), (0.68f, 82f), (0.8f, 90f))
        .Translate("root", (0f, 0f, 0f), (0.55f, -8f, 15f), (0.8f, -8f, 15f))
        .Rotate("armFront", (0f, 0f), (0.3f, 70f), (0.55f, 110f), (0.8f, 100f))
        .Rotate("armBack", (0f, 0f), (0.3f, 60f), (0.55f, 95f))
        .Rotate("legFront", (0.4f, 0f), (0.6f, 25f), (0.8f, 15f))
        .Scale("torso", (0.55f, 1f, 1f), (0.62f, 1.1f, 0.9f), (0.75f, 1f, 1f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes"), (0.4f, "eyes_dead"))
        .Attachment("mouth", (0f, "mouth_open"));

    // Squat, jump with arms up, land, squash: a loop that reads as a cheer.
    private static void Win(AnimationBuilder a) => a.Smooth()
        .Translate("root", (0f, 0f, 0f), (0.12f, 0f, -3f), (0.45f, 0f, 34f), (0.78f, 0f, 0f), (0.88f, 0f, -3f), (1f, 0f, 0f))
        .Scale("torso", (0f, 1f, 1f), (0.12f, 1.08f, 0.92f), (0.3f, 0.95f, 1.08f), (0.78f, 1f, 1f), (0.88f, 1.08f, 0.92f), (1f, 1f, 1f))
        .Rotate("armFront", (0f, 140f), (0.45f, 160f), (1f, 140f))
        .Rotate("armBack", (0f, -140f), (0.45f, -160f), (1f, -140f))
        .Rotate("handFront", (0f, -70f))
        .Rotate("legFront", (0.12f, 0f), (0.45f, 25f), (0.78f, 0f))
        .Rotate("legBack", (0.12f, 0f), (0.45f, -15f), (0.78f, 0f))
        .Stepped()
        .Attachment("eyes", (0f, "eyes_happy"))
        .Attachment("mouth", (0f, "mouth_open"));
}
