using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The hero's look, written once for every hero skeleton: the face, the clothes in a skin's colours, the hats
/// and the sword. Each part goes into slots every hero skeleton has (head, eyes, mouth, body, arms, legs, hat, weapon).
/// </summary>
static class HeroFigure
{
    public const float Line = 3.5f;

    private static readonly Color Skin = Color.Hex("#FFD3B0");
    private static readonly Color Leather = Color.Hex("#7A4A2E");

    /// <summary>The head with ears and cheeks, and the eyes and mouths the poses switch between.</summary>
    public static void Face(SkinBuilder s)
    {
        Color cheek = Color.Hex("#FF8F8F80"), mouth = Color.Hex("#8B2E3C");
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

    public static SkinBuilder Outfit(SkinBuilder s, Color cloth, Color trousers)
    {
        // A leg along its bone's x axis: trousers from the hip, a boot at the end poking forward.
        var leg = new ShapeAttachment("leg",
        [
            VectorShape.Box(0f, 0f, 24f, 11f, 4f, trousers, 3f),
            VectorShape.Box(15f, 3f, 8f, 16f, 4f, Leather, 3f, shade: true),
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

    public static SkinBuilder Hat(SkinBuilder s, HatStyle style, Color colour) => style switch
    {
        // Tousled hair.
        HatStyle.Hair => s.Attach("hat", "hat", VectorShape.Path(
            "M -34 36 C -38 74, 38 74, 34 36 Q 24 51 12 45 Q 0 54 -12 45 Q -24 51 -34 36 Z", colour, Line, highlight: true, shade: true)),
        HatStyle.Crown => s.Attach("hat", "hat", VectorShape.Polygon(
            [-22f, 56f, -25f, 80f, -11f, 67f, 0f, 84f, 11f, 67f, 25f, 80f, 22f, 56f], colour, Line, 2.5f, highlight: true, shade: true)),
        // A cap with a peak.
        HatStyle.Cap => s.Attach("hat", "hat",
            VectorShape.Path("M -33 46 C -33 82, 33 82, 33 46 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Box(22f, 47f, 30f, 7f, 3.5f, Palette.Darken(colour, 0.3f), 3f)),
        // A bandana knotted at the back.
        HatStyle.Bandana => s.Attach("hat", "hat",
            VectorShape.Path("M -34 40 C -34 74, 34 74, 34 40 Q 0 48 -34 40 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Path("M -32 46 L -46 54 L -44 38 Z", colour, 3f)),
        // A knight's helmet with a plume.
        HatStyle.Helmet => s.Attach("hat", "hat",
            VectorShape.Path("M -36 30 C -38 80, 38 80, 36 30 L 30 30 C 28 62, -28 62, -30 30 Z", colour, Line, highlight: true, shade: true),
            VectorShape.Path("M -4 74 C -6 92, 16 96, 24 86 C 12 88, 6 82, 6 74 Z", Palette.Coral, 3f)),
        // Spiky hair.
        HatStyle.Spikes => s.Attach("hat", "hat", VectorShape.Polygon(
            [-34f, 38f, -38f, 58f, -26f, 56f, -24f, 74f, -10f, 64f, 0f, 82f, 10f, 64f, 24f, 74f, 26f, 56f, 38f, 58f, 34f, 38f, 0f, 48f],
            colour, Line, 3f, highlight: true, shade: true)),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };

    public static SkinBuilder Sword(SkinBuilder s) => s.Attach("weapon", "weapon",
        VectorShape.Box(0f, 27f, 8f, 42f, 4f, Color.Hex("#E3EAF2"), 3f, highlight: true, shade: true),
        VectorShape.Box(0f, 4f, 22f, 6f, 3f, Palette.Gold, 3f, shade: true),
        VectorShape.Box(0f, -3f, 6f, 10f, 2f, Leather, 2.5f));
}
