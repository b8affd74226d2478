using System.Runtime.CompilerServices;

/// <summary>
/// The looks of the liquids and of their stone. A liquid particle is drawn twice: a wide dark rim behind
/// every particle and a lighter soft body in front, both fading out at the edge, so that a crowd of them
/// melts into one body with a darker border instead of reading as marbles; lava also glows. Stone is a
/// rough grey pebble a little wider than the particle over a dark body, so turned particles pack into rock.
/// </summary>
public static class LiquidArt
{
    public const string Water = "liquid/water";
    public const string WaterRim = "liquid/water-rim";
    public const string Lava = "liquid/lava";
    public const string LavaRim = "liquid/lava-rim";
    public const string LavaGlow = "liquid/lava-glow";
    public const string IceWater = "liquid/ice-water";
    public const string IceWaterRim = "liquid/ice-water-rim";
    public const string Gas = "liquid/gas";
    public const string IceStone = "liquid/ice-stone";
    public const string Stone = "liquid/stone";
    /// <summary>The dark body behind a stone's pebbles, so turned particles read as one rock.</summary>
    public const string StoneBack = "liquid/stone-back";

    /// <summary>How many pebble drawings there are ("liquid/stone0" …).</summary>
    public const int StoneLooks = 3;

    /// <summary>World sizes of the drawings at scale 1.</summary>
    public const float BodySize = 0.64f, RimSize = 0.8f, GlowSize = 1.3f, GasSize = 0.8f, PebbleSize = 0.36f, StoneBackSize = 0.5f;

    private const int Pixels = 64;

    private static readonly Color LavaCore = Color.Hex("#FFD23F");
    private static readonly Color LavaDeep = Color.Hex("#C62A10");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        Soft(Water, BodySize, Palette.Lighten(Palette.Water, 0.35f), Palette.Water, 0.95f);
        Soft(WaterRim, RimSize, Palette.Darken(Palette.Water, 0.35f), Palette.Darken(Palette.Water, 0.45f), 0.9f);
        Soft(Lava, BodySize, LavaCore, Palette.Lava, 1f);
        Soft(LavaRim, RimSize, LavaDeep, Palette.Darken(LavaDeep, 0.3f), 0.95f);
        Soft(LavaGlow, GlowSize, Color.Hex("#FFB347"), Palette.Lava, 0.3f);
        Soft(IceWater, BodySize, Palette.Lighten(Palette.Ice, 0.5f), Palette.Ice, 0.95f);
        Soft(IceWaterRim, RimSize, Color.Hex("#3BB8CF"), Color.Hex("#2B8FA6"), 0.9f);
        Soft(Gas, GasSize, Palette.Lighten(Palette.Gas, 0.3f), Palette.Gas, 0.65f);
        for (int i = 0; i < StoneLooks; i++)
        {
            int seed = i;
            Pebble(Stone + i, seed, Palette.Lighten(Palette.Stone, 0.12f), Palette.StoneDark);
        }
        Pebble(IceStone, 7, Color.Hex("#E8FBFF"), Color.Hex("#8FD3E8"));
        Soft(StoneBack, StoneBackSize, Palette.StoneDark, Palette.Darken(Palette.StoneDark, 0.3f), 1f);
    }

    /// <summary>
    /// A disc whose colour runs from <paramref name="inner"/> to <paramref name="outer"/> and whose alpha falls
    /// smoothly to nothing at the edge, so neighbours add up to an even body.
    /// </summary>
    private static void Soft(string name, float worldSize, Color inner, Color outer, float alpha)
    {
        SpriteCatalog.Register(name, Pixels, Pixels, art =>
        {
            using var paint = new SkiaSharp.SKPaint { BlendMode = SkiaSharp.SKBlendMode.Src };
            float c = (Pixels - 1) / 2f;
            for (int y = 0; y < Pixels; y++)
                for (int x = 0; x < Pixels; x++)
                {
                    float dx = (x - c) / c, dy = (y - c) / c, r2 = Math.Min(1f, dx * dx + dy * dy);
                    float falloff = (1f - r2) * (1f - r2);
                    Color colour = Color.Lerp(inner, outer, MathF.Sqrt(r2));
                    Color32 p = colour.WithAlpha(alpha * Math.Min(1f, falloff * 1.6f));
                    paint.Color = new SkiaSharp.SKColor(p.r, p.g, p.b, p.a);
                    art.Canvas.DrawPoint(x, y, paint);
                }
        }, pixelsPerUnit: Pixels / worldSize);
    }

    /// <summary>A lumpy outlined pebble with a light top and a dark chip or two.</summary>
    private static void Pebble(string name, int seed, Color top, Color bottom)
    {
        SpriteCatalog.Register(name, Pixels, Pixels, art =>
        {
            var c = new Vector2(Pixels / 2f, Pixels / 2f);
            art.Blob(c, Pixels * 0.4f, 0.22f, 5 + seed % 3, 40 + seed, Fill.Vertical(top, bottom),
                new ShapeStyle { OutlineWidth = 3f, Outline = Palette.Darken(bottom, 0.5f) });
            var rng = new System.Random(seed);
            for (int k = 0; k < 2; k++)
                art.Circle(c + new Vector2((float)rng.NextDouble() * 20f - 10f, (float)rng.NextDouble() * 14f - 2f), 2.5f,
                    Palette.Darken(bottom, 0.35f), ShapeStyle.Plain);
        }, pixelsPerUnit: Pixels / PebbleSize);
    }
}
