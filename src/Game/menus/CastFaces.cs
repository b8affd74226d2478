using Vellimo.Engine.Skeletons;
using static Vellimo.Engine.Skeletons.VectorShape;

/// <summary>
/// The faces the cast's animations switch between, placed where the hero's face sits on its head
/// bone (eyes around (3, 34), mouth around (3, 18)): crying, looking up, frowning, pondering.
/// </summary>
internal static class CastFaces
{
    public static readonly Color Tear = Color.Hex("#7FD3FF");
    public static readonly Color MouthInside = Color.Hex("#8B2E3C");

    /// <summary>The moods the hero's own face lacks.</summary>
    public static SkinBuilder AddMoods(SkinBuilder s) => s
        .Attach("eyes", "eyes_cry", 3f, 34f,
            Stroke("M -18 -1 Q -12 4 -6 -1 M 6 -1 Q 12 4 18 -1", 3.5f),
            Path("M -13 -5 Q -18 -14 -14 -19 Q -9 -14 -13 -5 Z", Tear, 2f),
            Path("M 13 -5 Q 8 -14 12 -19 Q 17 -14 13 -5 Z", Tear, 2f),
            Ellipse(-14f, -24f, 5f, 7f, Tear, 1.5f),
            Ellipse(12f, -25f, 5f, 7f, Tear, 1.5f))
        .Attach("eyes", "eyes_up", 3f, 34f,
            Ellipse(-12f, 0f, 14f, 18f, Color.white, 2.5f),
            Ellipse(12f, 0f, 14f, 18f, Color.white, 2.5f),
            Ellipse(-11f, 4f, 7f, 9f, Palette.Outline, 0f),
            Ellipse(13f, 4f, 7f, 9f, Palette.Outline, 0f),
            Ellipse(-9.5f, 6f, 2.5f, 2.5f, Color.white, 0f),
            Ellipse(14.5f, 6f, 2.5f, 2.5f, Color.white, 0f))
        .Attach("mouth", "mouth_sad", 3f, 18f, Stroke("M -8 -3 Q 0 5 8 -3", 3f))
        .Attach("mouth", "mouth_cry", 3f, 16f,
            Path("M -10 -4 Q 0 10 10 -4 Q 0 -2 -10 -4 Z", MouthInside, 3f),
            Ellipse(0f, -1f, 8f, 3f, Color.Hex("#FF7A8A"), 0f))
        .Attach("mouth", "mouth_scared", 3f, 16f,
            Ellipse(0f, 0f, 10f, 13f, MouthInside, 3f),
            Ellipse(0f, -3f, 6f, 4f, Color.Hex("#FF7A8A"), 0f))
        .Attach("mouth", "mouth_hmm", 3f, 18f, Stroke("M -6 0 Q 0 2 6 -1", 3f));
}
