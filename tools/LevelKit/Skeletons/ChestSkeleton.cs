/*
 * Puts the chest together on one builder in a fixed order: bones, slots, a single skin, then three
 * animations, and Build hands back the finished data. Motion keys name bones, while colour and
 * attachment keys name slots, so "base" and "lid" mean a bone in one call and a slot in another.
 * The gold and smoke slots start empty; the open animation fills the first and the fire animation
 * the second.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The chest as shipped in content/skeletons/ChestSkeleton.json: a banded wooden chest standing on its root at
/// the bottom. It gleams while closed, throws its lid back over a heap of gold when opened, and chars and
/// smokes when lava reaches it.
/// </summary>
static class ChestSkeleton
{
    public const string Name = "ChestSkeleton";

    private static readonly Color Band = Color.Hex("#8A6A3A");
    private static readonly Color Charred = Color.Hex("#3E3434");

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        // The lid bone sits near the box's top left corner, 38 left of and 20 above the base's
        // middle, so turning it swings the lid about a hinge. The lid's shape is therefore drawn
        // from x 0 to 76, which ends at -38 + 76 = 38.
        b.Bone("root").Bone("base", "root", y: 20f).Bone("lid", "base", x: -38f, y: 20f);
        b.Slot("gold", "base").Slot("base", "base", "base").Slot("lid", "lid", "lid").Slot("lock", "base", "lock").Slot("smoke", "base");
        b.Skin("default", s => s
            .Attach("base", "base",
                VectorShape.Box(0f, 0f, 80f, 42f, 6f, Palette.Wood, 3.5f, highlight: true, shade: true),
                VectorShape.Box(-26f, 0f, 10f, 42f, 2f, Band, 2.5f),
                VectorShape.Box(26f, 0f, 10f, 42f, 2f, Band, 2.5f))
            .Attach("lid", "lid",
                VectorShape.Path("M 0 0 L 76 0 Q 76 30 38 32 Q 0 30 0 0 Z", Palette.WoodLight, 3.5f, highlight: true, shade: true),
                VectorShape.Box(12f, 12f, 10f, 26f, 2f, Band, 2.5f),
                VectorShape.Box(64f, 12f, 10f, 26f, 2f, Band, 2.5f))
            .Attach("lock", "lock", 0f, 12f, VectorShape.Box(0f, 0f, 14f, 16f, 4f, Palette.Gold, 2.5f, highlight: true))
            .Attach("gold", "gold", 0f, 22f,
                VectorShape.Ellipse(0f, 0f, 70f, 26f, Palette.Gold, 3f, highlight: true, shade: true),
                VectorShape.Ellipse(-16f, 8f, 14f, 14f, Palette.Lighten(Palette.Gold, 0.3f), 2.5f),
                VectorShape.Ellipse(12f, 10f, 14f, 14f, Palette.Lighten(Palette.Gold, 0.3f), 2.5f),
                VectorShape.Polygon([0f, 30f, -8f, 16f, 8f, 16f], Color.Hex("#4FC3F7"), 2.5f))
            .Attach("smoke", "smoke", 0f, 54f,
                VectorShape.Ellipse(-10f, 0f, 30f, 24f, Color.Hex("#6E6A6AB0"), 0f),
                VectorShape.Ellipse(12f, 14f, 26f, 22f, Color.Hex("#8A8585A0"), 0f)));

        b.Animation("idle", a => a.Smooth()
            .Scale("base", (0f, 1f, 1f), (0.7f, 1.02f, 0.98f), (1.4f, 1f, 1f))
            .Color("lock", (0f, Color.white), (0.7f, Color.Hex("#FFF2B0")), (1.4f, Color.white)));
        // The lid dips to -6, flies to 84, drops to 70 and settles at 76. The lock goes at 0.2 s
        // and the gold appears at 0.3 s, while the lid is already on its way up.
        b.Animation("open", a => a.Smooth()
            .Rotate("lid", (0f, 0f), (0.15f, -6f), (0.45f, 84f), (0.55f, 70f), (0.65f, 76f))
            .Scale("base", (0f, 1f, 1f), (0.12f, 1.06f, 0.92f), (0.3f, 0.97f, 1.04f), (0.45f, 1f, 1f))
            .Stepped().Attachment("gold", (0f, null), (0.3f, "gold")).Attachment("lock", (0f, "lock"), (0.2f, null)));
        b.Animation("fire", a =>
        {
            a.Smooth().Translate("base", (0f, 0f, 0f), (0.1f, -3f, 0f), (0.2f, 3f, 0f), (0.3f, -2f, 0f), (0.4f, 0f, 0f));
            a.Linear();
            // White leaves a slot's colours as drawn, so the charring starts from the normal look.
            foreach (string slot in new[] { "base", "lid", "lock" }) a.Color(slot, (0f, Color.white), (0.4f, Charred));
            a.Stepped().Attachment("smoke", (0f, null), (0.2f, "smoke"));
        });
        return b.Build();
    }
}
