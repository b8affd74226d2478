/*
 * Draws the skull and heart sprites from vector shapes and registers each in the sprite catalog
 * under a constant name. The module initializer runs before other code in this assembly touches
 * its types, so no caller has to invoke the registration. Each entry pairs a canvas size with a
 * drawing callback, and the coordinates in the callbacks are relative to that canvas.
 */
using System.Runtime.CompilerServices;

/// <summary>The drawings around the level's characters: the skull of a death, a heart of the freeing, the shine of a gem.</summary>
public static class CharacterArt
{
    public const string Skull = "actors/skull";
    public const string Heart = "actors/heart";

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        // At 150 pixels per unit the 80-pixel canvas spans about 0.53 units.
        SpriteCatalog.Register(Skull, 80, 80, DrawSkull, pixelsPerUnit: 150f);
        SpriteCatalog.Register(Heart, 64, 64, art => art.Shape(HeartPath(), Fill.Vertical(Color.Hex("#FF8FA8"), Palette.CoralDark)));
    }

    private static void DrawSkull(ArtKit art)
    {
        // The head ends at y 58 and the jaw starts at y 44, so they overlap and their union is one
        // outline under one gradient.
        using var head = ArtKit.RoundedRectPath(new Rect(10f, 6f, 60f, 52f), 26f);
        using var jaw = ArtKit.RoundedRectPath(new Rect(22f, 44f, 36f, 28f), 8f);
        using SkiaSharp.SKPath? skull = head.Op(jaw, SkiaSharp.SKPathOp.Union);
        art.Shape(skull!, Fill.Vertical(Palette.Cream, Color.Hex("#D9CDB8")));
        art.Circle(new Vector2(29f, 32f), 8f, Palette.Outline, ShapeStyle.Plain);
        art.Circle(new Vector2(51f, 32f), 8f, Palette.Outline, ShapeStyle.Plain);
        art.Polygon([new(40f, 42f), new(36f, 50f), new(44f, 50f)], 1f, Palette.Outline, ShapeStyle.Plain);
        art.Line([new Vector2(33f, 60f), new Vector2(33f, 70f)], 2.5f, Palette.Outline, ShapeStyle.Plain);
        art.Line([new Vector2(47f, 60f), new Vector2(47f, 70f)], 2.5f, Palette.Outline, ShapeStyle.Plain);
    }

    private static SkiaSharp.SKPath HeartPath()
    {
        var p = new SkiaSharp.SKPath();
        // Starts at the bottom tip; the last two curves mirror the first two about x = 32, for
        // example 18 against 46.
        p.MoveTo(32f, 58f);
        p.CubicTo(4f, 38f, 2f, 16f, 18f, 10f);
        p.CubicTo(26f, 7f, 31f, 12f, 32f, 18f);
        p.CubicTo(33f, 12f, 38f, 7f, 46f, 10f);
        p.CubicTo(62f, 16f, 60f, 38f, 32f, 58f);
        p.Close();
        return p;
    }
}
