using System.Runtime.CompilerServices;

/// <summary>
/// The look of ropes and chains: the rope's colours (a warm hemp fill with a soft sheen over the game's dark
/// outline), a twisted strand for ropes drawn node by node, the two faces of a chain link, and the iron ring
/// a rope is tied to. Registered when the game's code loads, so level files can name them.
/// </summary>
public static class RopeArt
{
    public const string Strand = "rope/strand";
    public const string Link = "rope/link";
    public const string LinkSide = "rope/link-side";
    public const string Ring = "rope/ring";

    public static readonly Color Hemp = Color.Hex("#E0A85E");
    public static readonly Color HempDark = Color.Hex("#A86B32");
    public static readonly Color Sheen = Color.Hex("#F6D39A");
    private static readonly Color Iron = Color.Hex("#9AA3AD");
    private static readonly Color IronDark = Color.Hex("#5B626B");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        SpriteCatalog.Register(Strand, 30, 16, DrawStrand);
        SpriteCatalog.Register(Link, 40, 24, art => DrawLink(art, new Rect(3f, 3f, 34f, 18f), 7f));
        SpriteCatalog.Register(LinkSide, 40, 12, art => art.RoundedRect(new Rect(3f, 3f, 34f, 6f), 3f,
            Fill.Vertical(Palette.Lighten(Iron, 0.2f), IronDark), ShapeStyle.Flat));
        SpriteCatalog.Register(Ring, 40, 40, art => DrawLink(art, new Rect(5f, 5f, 30f, 30f), 7f));
    }

    /// <summary>A hemp strand with two twists across it, so a row of them reads as a laid rope.</summary>
    private static void DrawStrand(ArtKit art)
    {
        art.RoundedRect(new Rect(2f, 3f, 26f, 10f), 5f, Fill.Vertical(Sheen, HempDark), ShapeStyle.Flat);
        for (int i = 0; i < 2; i++)
            art.Line([new Vector2(7f + i * 12f, 4.5f), new Vector2(12f + i * 12f, 11.5f)], 1.6f, HempDark, ShapeStyle.Plain);
    }

    /// <summary>An iron ring: an outlined band with a hole through it.</summary>
    private static void DrawLink(ArtKit art, Rect outer, float band)
    {
        using var ring = ArtKit.RoundedRectPath(outer, Math.Min(outer.width, outer.height) / 2f);
        var inner = new Rect(outer.x + band, outer.y + band, outer.width - 2f * band, outer.height - 2f * band);
        using var hole = ArtKit.RoundedRectPath(inner, Math.Min(inner.width, inner.height) / 2f);
        using SkiaSharp.SKPath? shape = ring.Op(hole, SkiaSharp.SKPathOp.Difference);
        art.Shape(shape!, Fill.Vertical(Palette.Lighten(Iron, 0.35f), IronDark));
    }
}
