using SkiaSharp;
using Svg.Skia;

/// <summary>
/// Draws a country's flag from its SVG file in the content catalogue (content/flags, from the flag-icons
/// set) into a texture. A flag whose file is missing or cannot be read is logged and drawn as a plain
/// grey card instead, so a screen always has a picture to show.
/// </summary>
public static class FlagArt
{
    /// <summary>
    /// The catalogue name of a code's flag. Made only from a declared code of the enumeration, never from
    /// outside text: a value outside it names no file.
    /// </summary>
    public static string? AssetName(ECountryCode code) =>
        Enum.IsDefined(code) ? "flag-" + code.ToString().ToLowerInvariant() : null;

    /// <summary>The flag stretched over <paramref name="width"/> x <paramref name="height"/> pixels. Safe from any thread.</summary>
    public static Texture2D Draw(ECountryCode code, int width, int height)
    {
        string? name = AssetName(code);
        try
        {
            if (name is null || !AssetCatalog.Current.TryFind(name, out AssetEntry? entry))
                throw new FileNotFoundException(name is null ? $"{(int)code} is not a country code" : $"no asset is named '{name}'");
            using var svg = new SKSvg();
            using (Stream file = entry.OpenRead())
                if (svg.Load(file) is null) throw new InvalidDataException($"{entry.RelativePath} holds no picture");
            SKPicture picture = svg.Picture!;
            SKRect frame = picture.CullRect;
            if (frame.Width <= 0f || frame.Height <= 0f) throw new InvalidDataException($"{entry.RelativePath} has an empty frame");
            return ArtRasterizer.Draw(width, height, kit =>
            {
                kit.Canvas.Scale(width / frame.Width, height / frame.Height);
                kit.Canvas.Translate(-frame.Left, -frame.Top);
                kit.Canvas.DrawPicture(picture);
            }, name);
        }
        catch (Exception e)
        {
            // Whatever the SVG reader throws, a missing flag must not take its screen down with it.
            Debug.LogError($"The flag of {code} could not be drawn ({e.Message}); a plain card stands in.");
            return ArtRasterizer.Draw(width, height, DrawPlain, name ?? "flag-unknown");
        }
    }

    private static void DrawPlain(ArtKit k) =>
        k.RoundedRect(k.Inset(1.5f), 4f, Palette.Cloud, ShapeStyle.Flat with { OutlineWidth = 3f, Outline = Palette.Stone });
}
