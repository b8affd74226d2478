using System.Runtime.CompilerServices;

/// <summary>
/// The things a rope holds up: a rough grey boulder, a square stone slab, a round black bomb with its fuse,
/// and a barred cage with a wooden frame and a tie ring on its roof. Registered when the game's code loads, so level files
/// can name them.
/// </summary>
public static class WeightArt
{
    public const string Boulder = "weight/boulder";
    public const string Slab = "weight/slab";
    public const string Bomb = "weight/bomb";
    public const string Cage = "weight/cage";

    /// <summary>World sizes of the drawings at scale 1 (100 pixels a unit).</summary>
    public const float BoulderSize = 0.9f, BombSize = 0.9f;
    public static readonly Vector2 CageSize = new(1.5f, 1.7f);

    private static readonly Color Soot = Color.Hex("#3A3745");
    private static readonly Color Fuse = Color.Hex("#C9A46A");
    private static readonly Color Bars = Color.Hex("#8A929C");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        SpriteCatalog.Register(Boulder, 90, 90, DrawBoulder);
        SpriteCatalog.Register(Slab, 100, 100, DrawSlab, border: new Vector4(30f, 30f, 30f, 30f));
        SpriteCatalog.Register(Bomb, 90, 110, DrawBomb, pivot: new Vector2(0.5f, 45f / 110f));
        SpriteCatalog.Register(Cage, 150, 170, DrawCage);
    }

    private static void DrawBoulder(ArtKit art)
    {
        art.Blob(new Vector2(45f, 46f), 40f, 0.08f, 7, 3, Fill.Vertical(Palette.Lighten(Palette.Stone, 0.25f), Palette.StoneDark));
        var rng = new System.Random(9);
        for (int i = 0; i < 5; i++)
            art.Circle(new Vector2(24f + 42f * (float)rng.NextDouble(), 34f + 34f * (float)rng.NextDouble()), 3f + 3f * (float)rng.NextDouble(),
                Palette.Darken(Palette.Stone, 0.22f), ShapeStyle.Plain);
    }

    /// <summary>A dressed stone block: a bevelled face with a few chips, nine-sliced to any size.</summary>
    private static void DrawSlab(ArtKit art)
    {
        art.RoundedRect(new Rect(3f, 3f, 94f, 94f), 12f, Fill.Vertical(Palette.Lighten(Palette.Stone, 0.3f), Palette.StoneDark));
        art.RoundedRect(new Rect(14f, 14f, 72f, 72f), 8f, Fill.Vertical(Palette.Lighten(Palette.Stone, 0.15f), Palette.Stone), ShapeStyle.Plain);
        art.Circle(new Vector2(26f, 70f), 3.5f, Palette.Darken(Palette.Stone, 0.25f), ShapeStyle.Plain);
        art.Circle(new Vector2(72f, 30f), 2.5f, Palette.Darken(Palette.Stone, 0.25f), ShapeStyle.Plain);
    }

    /// <summary>The ball sits on the lower 90 pixels; the fuse curls up above it with a spark at its tip.</summary>
    private static void DrawBomb(ArtKit art)
    {
        art.Line([new Vector2(52f, 30f), new Vector2(60f, 18f), new Vector2(70f, 12f)], 5f, Fuse, ShapeStyle.Flat, smooth: true);
        art.RoundedRect(new Rect(36f, 22f, 22f, 14f), 4f, Fill.Vertical(Palette.Stone, Palette.StoneDark));
        art.Circle(new Vector2(45f, 65f), 40f, Fill.Vertical(Palette.Lighten(Soot, 0.2f), Palette.Darken(Soot, 0.3f)));
        art.Glint(new Vector2(31f, 50f), 8f);
        art.Star(new Vector2(72f, 11f), 10f, 4f, 6, Fill.Vertical(Palette.Gold, Palette.Lava), ShapeStyle.Flat);
    }

    /// <summary>A roof and floor of wood joined by iron bars, with the ring the rope is tied to on top.</summary>
    private static void DrawCage(ArtKit art)
    {
        for (int i = 0; i < 6; i++)
            art.RoundedRect(new Rect(19f + i * 22f, 26f, 8f, 128f), 4f, Fill.Vertical(Palette.Lighten(Bars, 0.3f), Palette.Darken(Bars, 0.2f)), ShapeStyle.Flat);
        art.RoundedRect(new Rect(6f, 150f, 138f, 16f), 6f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        art.Polygon([new Vector2(6f, 34f), new Vector2(40f, 14f), new Vector2(110f, 14f), new Vector2(144f, 34f)], 6f,
            Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        using var ring = ArtKit.EllipsePath(new Rect(63f, 0f, 24f, 20f));
        using var hole = ArtKit.EllipsePath(new Rect(69f, 5f, 12f, 10f));
        using SkiaSharp.SKPath? band = ring.Op(hole, SkiaSharp.SKPathOp.Difference);
        art.Shape(band!, Fill.Vertical(Palette.Lighten(Bars, 0.3f), Palette.Darken(Bars, 0.2f)));
    }
}
