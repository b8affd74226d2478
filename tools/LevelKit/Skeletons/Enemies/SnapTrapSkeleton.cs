using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The snap trap as shipped in content/skeletons/SnapTrapSkeleton.json: two toothed iron jaws lying open on a
/// wooden plate, its root at the plate's middle. Idle, its trigger pan glints; "Attack" slams the jaws shut.
/// </summary>
static class SnapTrapSkeleton
{
    public const string Name = "SnapTrapSkeleton";

    private static readonly Color Iron = Color.Hex("#7D8794");

    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder(Name) { Scale = 0.01f, Resolution = 2f };
        b.Bone("root").Bone("plate", "root", y: 4f)
            .Bone("jawLeft", "plate", x: -4f, y: 4f, rotation: 180f)
            .Bone("jawRight", "plate", x: 4f, y: 4f);
        b.Slot("plate", "plate", "plate").Slot("pan", "plate", "pan").Slot("jawLeft", "jawLeft", "jaw").Slot("jawRight", "jawRight", "jaw");
        b.Skin("default", s => s
            .Attach("plate", "plate", VectorShape.Box(0f, 0f, 90f, 10f, 4f, Palette.Wood, 3f, highlight: true, shade: true))
            .Attach("pan", "pan", 0f, 8f, VectorShape.Ellipse(0f, 0f, 22f, 8f, Palette.Gold, 2.5f, highlight: true))
            .Attach("jawLeft", Jaw())
            .Attach("jawRight", Jaw()));
        b.Animation("idle", a => a.Smooth()
            .Color("pan", (0f, Color.white), (0.6f, Color.Hex("#FFF2B0")), (1.2f, Color.white))
            .Rotate("jawLeft", (0f, 0f), (0.6f, -3f), (1.2f, 0f))
            .Rotate("jawRight", (0f, 0f), (0.6f, 3f), (1.2f, 0f)));
        b.Animation("Attack", a => a.Smooth()
            .Rotate("jawLeft", (0f, 0f), (0.08f, -92f), (0.14f, -84f), (0.2f, -90f))
            .Rotate("jawRight", (0f, 0f), (0.08f, 92f), (0.14f, 84f), (0.2f, 90f))
            .Scale("plate", (0f, 1f, 1f), (0.08f, 1.08f, 0.8f), (0.2f, 1f, 1f)));
        return b.Build();
    }

    // An arc of iron with teeth along its top edge, lying flat to the side of the pan.
    private static ShapeAttachment Jaw()
    {
        return new ShapeAttachment("jaw",
        [
            VectorShape.Path("M 0 0 L 40 0 Q 42 4 38 6 L 0 6 Z", Iron, 3f, highlight: true, shade: true),
            VectorShape.Polygon([8f, 6f, 12f, 18f, 16f, 6f], Color.Hex("#DDE3EA"), 2f),
            VectorShape.Polygon([20f, 6f, 24f, 18f, 28f, 6f], Color.Hex("#DDE3EA"), 2f),
            VectorShape.Polygon([32f, 6f, 36f, 16f, 39f, 6f], Color.Hex("#DDE3EA"), 2f),
        ]);
    }
}
