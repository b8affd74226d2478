/*
 * Builds a doll skeleton in code, so tests that use it need no skeleton asset. Doll() feeds one
 * SkeletonBuilder with bones, slots, skins, events and animations, which refer to one another by
 * name, and returns what Build() makes of them. Blob() supplies the round shapes for eyes and
 * hats.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

/// <summary>A small doll: a body with a hat and an arm, two skins and a few animations with keys on easy times.</summary>
internal static class TestSkeletons
{
    public static VectorShape Blob(string colour) => VectorShape.Ellipse(0f, 0f, 20f, 20f, Color.Hex(colour), 3f, highlight: true);

    public static SkeletonData Doll()
    {
        var b = new SkeletonBuilder("Doll");
        b.Bone("root")
            .Bone("body", "root", y: 10f)
            .Bone("arm", "body", x: 10f, length: 12f)
            .Bone("hatBone", "body", y: 20f);
        // The arguments are slot, bone and attachment name. The default skin has no "hat"
        // attachment, so the hat slot gets a shape only from the red, blue or crown skin.
        b.Slot("body", "body", "body")
            .Slot("arm", "arm", "arm")
            .Slot("hat", "hatBone", "hat")
            .Slot("face", "body", "eyes");
        b.Skin("default", s => s
            .Attach("body", "body", VectorShape.Box(0f, 0f, 20f, 30f, 6f, Color.Hex("#FFD3B0"), 3f))
            .Attach("arm", "arm", 6f, 0f, VectorShape.Box(0f, 0f, 12f, 5f, 2f, Color.Hex("#FFD3B0"), 2f))
            .Attach("face", "eyes", Blob("#FFFFFF"))
            .Attach("face", "eyesClosed", Blob("#000000")));
        b.Skin("red", s => s
            .Attach("hat", "hat", Blob("#FF5A4E"))
            .Attach("body", "body", VectorShape.Box(0f, 0f, 20f, 30f, 6f, Color.Hex("#FF5A4E"), 3f)));
        b.Skin("blue", s => s
            .Attach("hat", "hat", Blob("#3D8BFF"))
            .Attach("body", "body", VectorShape.Box(0f, 0f, 20f, 30f, 6f, Color.Hex("#3D8BFF"), 3f)));
        b.Skin("crown", s => s.Attach("hat", "hat", Blob("#FFC53D")));
        b.Event("hit", intValue: 1).Event("step", stringValue: "left");
        // The key at 0.5 gives its own values: int 7 replaces the 1 set on the "hit" event itself.
        b.Animation("swing", a => a
            .Rotate("arm", (0f, 0f), (1f, 90f))
            .Event(0.5f, "hit", intValue: 7, floatValue: 2.5f));
        b.Animation("walk", a => a
            .Translate("body", (0f, 0f, 0f), (0.25f, 0f, 4f), (0.5f, 0f, 0f))
            .Event(0.1f, "step")
            .Event(0.4f, "step", stringValue: "right"));
        b.Animation("blink", a => a
            .Attachment("face", (0f, "eyesClosed"))
            .Color("hat", (0f, Color.white), (1f, new Color(1f, 1f, 1f, 0f))), duration: 1f);
        // Slots were added as body, arm, hat, face; this key moves the hat to the front of the
        // list and the body behind the arm.
        b.Animation("dance", a => a
            .Rotate("arm", (0f, 40f))
            .DrawOrder(0f, "hat", "arm", "body", "face"));
        return b.Build();
    }
}
