using System.Runtime.CompilerServices;

/// <summary>
/// The laser's drawings: a stubby cannon with a glowing lens, a silver-framed mirror on its brass rod, the
/// hot glow where a beam ends and the smoke puff of a kill; and the beam's two colours, a wide red glow
/// under a near-white core. Registered when the game's code loads, so level files can name them.
/// </summary>
public static class LaserArt
{
    public const string Gun = "laser/gun";
    public const string Mirror = "laser/mirror";
    public const string Rod = "laser/rod";
    public const string Spark = "laser/spark";
    public const string Smoke = "laser/smoke";

    public static readonly Color BeamGlow = new(1f, 0.16f, 0.3f, 0.85f);
    public static readonly Color BeamCore = Color.Hex("#FFF4F6");
    private static readonly Color Hull = Color.Hex("#6F7C8C");
    private static readonly Color Lens = Color.Hex("#FF4D6A");
    private static readonly Color Glass = Color.Hex("#BFEFFF");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        SpriteCatalog.Register(Gun, 100, 64, DrawGun);
        SpriteCatalog.Register(Mirror, 24, 100, DrawMirror);
        SpriteCatalog.Register(Rod, 100, 24, art => art.RoundedRect(new Rect(3f, 5f, 94f, 14f), 7f,
            Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark)), border: new Vector4(16f, 0f, 16f, 0f));
        SpriteCatalog.Register(Spark, 64, 64, DrawSpark);
        SpriteCatalog.Register(Smoke, 110, 96, DrawSmoke);
    }

    /// <summary>The cannon points right: a rounded hull on a base, a barrel and a red lens at its mouth.</summary>
    private static void DrawGun(ArtKit art)
    {
        art.RoundedRect(new Rect(56f, 22f, 34f, 20f), 6f, Fill.Vertical(Palette.Lighten(Hull, 0.3f), Palette.Darken(Hull, 0.2f)));
        art.RoundedRect(new Rect(6f, 8f, 58f, 48f), 16f, Fill.Vertical(Palette.Lighten(Hull, 0.35f), Palette.Darken(Hull, 0.25f)));
        art.Circle(new Vector2(30f, 32f), 9f, Fill.Vertical(Palette.Gold, Palette.GoldDark));
        art.RoundedRect(new Rect(86f, 19f, 11f, 26f), 5f, Fill.Vertical(Palette.Lighten(Lens, 0.4f), Palette.Darken(Lens, 0.2f)));
    }

    /// <summary>An upright pane of pale glass in a silver frame, with a long shine down it.</summary>
    private static void DrawMirror(ArtKit art)
    {
        art.RoundedRect(new Rect(3f, 3f, 18f, 94f), 8f, Fill.Vertical(Color.Hex("#E4E9EE"), Color.Hex("#8C96A1")));
        art.RoundedRect(new Rect(7f, 8f, 10f, 84f), 5f, Fill.Vertical(Palette.Lighten(Glass, 0.4f), Glass), ShapeStyle.Plain);
        art.RoundedRect(new Rect(9f, 14f, 3f, 50f), 1.5f, Palette.White, ShapeStyle.Plain);
    }

    /// <summary>A cartoon puff: four round billows run together under one outline.</summary>
    private static void DrawSmoke(ArtKit art)
    {
        (float X, float Y, float R)[] billows = [(34f, 58f, 24f), (58f, 40f, 28f), (80f, 60f, 22f), (56f, 68f, 22f)];
        SkiaSharp.SKPath puff = ArtKit.EllipsePath(new Rect(billows[0].X - billows[0].R, billows[0].Y - billows[0].R, 2f * billows[0].R, 2f * billows[0].R));
        for (int i = 1; i < billows.Length; i++)
        {
            (float x, float y, float r) = billows[i];
            using SkiaSharp.SKPath circle = ArtKit.EllipsePath(new Rect(x - r, y - r, 2f * r, 2f * r));
            SkiaSharp.SKPath joined = puff.Op(circle, SkiaSharp.SKPathOp.Union)!;
            puff.Dispose();
            puff = joined;
        }
        art.Shape(puff, Fill.Vertical(Color.Hex("#FAF8FC"), Color.Hex("#B4AEC0")));
        puff.Dispose();
    }

    private static void DrawSpark(ArtKit art)
    {
        art.Circle(new Vector2(32f, 32f), 30f, Fill.Radial(new Vector2(32f, 32f), 30f, new Color(1f, 0.45f, 0.5f, 0.9f), new Color(1f, 0.2f, 0.3f, 0f)), ShapeStyle.Plain);
        art.Star(new Vector2(32f, 32f), 20f, 6f, 4, Fill.Radial(new Vector2(32f, 32f), 20f, Palette.White, BeamCore), ShapeStyle.Plain);
    }
}
