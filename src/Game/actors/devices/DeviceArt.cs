using System.Runtime.CompilerServices;

/// <summary>
/// The drawings of a level's devices and scenery: the brass pin and its ring, rough stone walls, the
/// grassy ground, the block the hero jumps and the arrow of a direction changer. Registered when the
/// game's code loads, so level files can name them.
/// </summary>
public static class DeviceArt
{
    public const string PinRod = "level/pin-rod";
    public const string PinRing = "level/pin-ring";
    public const string Wall = "level/wall";
    public const string Ground = "level/ground";
    public const string Block = "level/block";
    public const string Arrow = "level/arrow";

    private static readonly Color Brass = Color.Hex("#F2C14E");
    private static readonly Color BrassDark = Color.Hex("#B9822A");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        // The rod stretches along its length (nine-sliced), so one drawing serves every pin.
        SpriteCatalog.Register(PinRod, 96, 40, art => art.RoundedRect(new Rect(3f, 6f, 90f, 28f), 12f,
            Fill.Vertical(Palette.Lighten(Brass, 0.25f), BrassDark)), border: new Vector4(24f, 0f, 24f, 0f));
        SpriteCatalog.Register(PinRing, 72, 72, DrawRing);
        SpriteCatalog.Register(Wall, 128, 128, DrawWall, border: new Vector4(40f, 40f, 40f, 40f));
        SpriteCatalog.Register(Ground, 128, 128, DrawGround, border: new Vector4(40f, 28f, 40f, 56f));
        SpriteCatalog.Register(Block, 100, 100, art => art.RoundedRect(new Rect(4f, 4f, 92f, 92f), 14f,
            Fill.Vertical(Palette.WoodLight, Palette.WoodDark)));
        SpriteCatalog.Register(Arrow, 80, 80, art => art.Polygon(
            [new(8f, 28f), new(44f, 28f), new(44f, 12f), new(74f, 40f), new(44f, 68f), new(44f, 52f), new(8f, 52f)], 4f,
            Fill.Vertical(Palette.Gold, Palette.GoldDark)));
    }

    private static void DrawRing(ArtKit art)
    {
        using var ring = ArtKit.EllipsePath(new Rect(6f, 6f, 60f, 60f));
        using var hole = ArtKit.EllipsePath(new Rect(22f, 22f, 28f, 28f));
        using SkiaSharp.SKPath? band = ring.Op(hole, SkiaSharp.SKPathOp.Difference);
        art.Shape(band!, Fill.Vertical(Palette.Lighten(Brass, 0.3f), BrassDark));
    }

    /// <summary>Grey stone blocks in staggered rows, each a little different, with dark cracks between.</summary>
    private static void DrawWall(ArtKit art)
    {
        art.RoundedRect(new Rect(2f, 2f, 124f, 124f), 16f, Palette.StoneDark, ShapeStyle.Flat);
        var rng = new System.Random(11);
        for (int row = 0; row < 4; row++)
            for (int col = -1; col < 3; col++)
            {
                float x = 6f + col * 48f + (row % 2) * 24f, y = 6f + row * 29.5f;
                var r = new Rect(Math.Max(6f, x), y, Math.Min(x + 44f, 122f) - Math.Max(6f, x), 26f);
                if (r.width < 8f) continue;
                Color tone = Color.Lerp(Palette.Stone, Palette.Lighten(Palette.Stone, 0.3f), (float)rng.NextDouble());
                art.RoundedRect(r, 7f, Fill.Vertical(tone, Palette.Darken(tone, 0.18f)), ShapeStyle.Plain);
                art.Circle(new Vector2(r.x + r.width * (float)rng.NextDouble(), r.y + 8f + 10f * (float)rng.NextDouble()), 2.2f,
                    Palette.Darken(tone, 0.3f), ShapeStyle.Plain);
            }
        using var frame = ArtKit.RoundedRectPath(new Rect(2f, 2f, 124f, 124f), 16f);
        art.Shape(frame, Color.clear, new ShapeStyle { Highlight = false, Shade = false, OutlineWidth = 4f });
    }

    /// <summary>Earth under a band of grass whose lower edge is scalloped.</summary>
    private static void DrawGround(ArtKit art)
    {
        art.RoundedRect(new Rect(2f, 10f, 124f, 116f), 14f, Fill.Vertical(Color.Hex("#B07A47"), Color.Hex("#7D5232")), ShapeStyle.Flat);
        var rng = new System.Random(5);
        for (int i = 0; i < 9; i++)
            art.Circle(new Vector2(14f + 100f * (float)rng.NextDouble(), 52f + 66f * (float)rng.NextDouble()), 3f + 3f * (float)rng.NextDouble(),
                Color.Hex("#6A4428"), ShapeStyle.Plain);
        var grass = new List<Vector2> { new(2f, 34f), new(2f, 16f) };
        for (int i = 0; i <= 8; i++) grass.Add(new Vector2(2f + i * 15.5f, i % 2 == 0 ? 6f : 12f));
        grass.Add(new Vector2(126f, 16f));
        grass.Add(new Vector2(126f, 34f));
        for (int i = 8; i >= 0; i--) grass.Add(new Vector2(2f + i * 15.5f, i % 2 == 0 ? 40f : 33f));
        art.Polygon(grass, 4f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark), ShapeStyle.Flat);
        using var frame = ArtKit.RoundedRectPath(new Rect(2f, 6f, 124f, 120f), 14f);
        art.Shape(frame, Color.clear, new ShapeStyle { Highlight = false, Shade = false, OutlineWidth = 4f });
    }
}
