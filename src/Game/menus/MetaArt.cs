using SkiaSharp;
using static System.FormattableString;

/// <summary>
/// The pictures of the shop, the castle and the pet screen: each pet's egg whole and in its two broken
/// halves, and the mark of the pet in use. Their video offers share the level screen's video mark and
/// loading wheel, so the level's art is registered with them.
/// </summary>
public static class MetaArt
{
    public const string InUse = "meta/in-use";
    private const int EggWidth = 200, EggHeight = 250;
    private static readonly Color[] EggSpots =
        [Palette.Leaf, Palette.Coral, Palette.Water, Palette.Gold, Color.Hex("#7E6BD6"), Color.Hex("#E86FB0"), Color.Hex("#4FC1B0"), Color.Hex("#F29A3E")];

    private enum EggPart { Whole, Top, Bottom }

    public static string Egg(int pet) => Invariant($"meta/egg-{pet}");
    public static string EggTop(int pet) => Invariant($"meta/egg-{pet}-top");
    public static string EggBottom(int pet) => Invariant($"meta/egg-{pet}-bottom");

    public static void Register()
    {
        LevelArt.Register();
        CastleArt.Register();
        SpriteCatalog.Register(InUse, 90, 90, DrawInUse);
        for (int i = 0; i < EggSpots.Length; i++)
        {
            Color spots = EggSpots[i];
            SpriteCatalog.Register(Egg(i), EggWidth, EggHeight, k => DrawEgg(k, spots, EggPart.Whole));
            SpriteCatalog.Register(EggTop(i), EggWidth, EggHeight, k => DrawEgg(k, spots, EggPart.Top));
            SpriteCatalog.Register(EggBottom(i), EggWidth, EggHeight, k => DrawEgg(k, spots, EggPart.Bottom));
        }
    }

    /// <summary>The egg of pet <paramref name="pet"/>; pets past the coloured ones share the last colours round again.</summary>
    public static int EggOf(int pet) => ((pet % EggSpots.Length) + EggSpots.Length) % EggSpots.Length;

    private static void DrawEgg(ArtKit k, Color spots, EggPart part)
    {
        var body = new Rect(18f, 12f, k.Width - 36f, k.Height - 24f);
        using SKPath shell = ArtKit.EllipsePath(body);
        if (part != EggPart.Whole)
        {
            using SKPath crack = ArtKit.PointsPath(CrackLine(k, part == EggPart.Top), closed: true);
            using SKPath half = shell.Op(crack, SKPathOp.Intersect);
            k.Shape(half, Fill.Vertical(Palette.White, Palette.Cream), ShapeStyle.Cartoon with { OutlineWidth = 6f });
            return;
        }
        k.Shape(shell, Fill.Vertical(Palette.White, Palette.Cream), ShapeStyle.Cartoon with { OutlineWidth = 6f });
        ShapeStyle spot = ShapeStyle.Flat with { OutlineWidth = 0f };
        k.Circle(new Vector2(k.Width * 0.38f, k.Height * 0.34f), 22f, spots, spot);
        k.Circle(new Vector2(k.Width * 0.66f, k.Height * 0.52f), 28f, spots, spot);
        k.Circle(new Vector2(k.Width * 0.36f, k.Height * 0.70f), 18f, spots, spot);
        k.Circle(new Vector2(k.Width * 0.62f, k.Height * 0.22f), 12f, spots, spot);
        k.Glint(new Vector2(k.Width * 0.32f, k.Height * 0.22f), 14f);
    }

    // The zigzag across the middle, closed round the top or the bottom of the picture.
    private static List<Vector2> CrackLine(ArtKit k, bool top)
    {
        var points = new List<Vector2>();
        float mid = k.Height * 0.5f;
        for (int i = 0; i <= 6; i++) points.Add(new Vector2(k.Width * i / 6f, mid + (i % 2 == 0 ? 14f : -14f)));
        float edge = top ? 0f : k.Height;
        points.Add(new Vector2(k.Width, edge));
        points.Add(new Vector2(0f, edge));
        return points;
    }

    private static void DrawInUse(ArtKit k)
    {
        k.Circle(k.Center, k.Width * 0.42f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.3f), Palette.Leaf), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Line([new Vector2(k.Width * 0.28f, k.Height * 0.52f), new Vector2(k.Width * 0.44f, k.Height * 0.68f), new Vector2(k.Width * 0.72f, k.Height * 0.34f)],
            9f, Palette.White);
    }
}
