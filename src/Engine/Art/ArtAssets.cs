using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>
/// Teaches the asset catalogue the art files of content/: images (PNG, JPEG, WebP) load as
/// <see cref="Texture2D"/> or as a centred <see cref="Sprite"/> at 100 pixels a unit, and font files as <see cref="Font"/>;
/// sprites of the code-drawn catalogue load by name too.
/// </summary>
public static class ArtAssets
{
    public const float DefaultPixelsPerUnit = 100f;

#pragma warning disable CA2255 // The loaders belong to this assembly's own types; they must be in place before any load.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        AssetCatalog.RegisterLoader(entry => LoadTexture(entry));
        AssetCatalog.RegisterLoader(entry => Sprite.Create(LoadTexture(entry), new Vector2(0.5f, 0.5f), DefaultPixelsPerUnit));
        AssetCatalog.RegisterLoader(entry => Font.FromFile(entry.Path));
        Resources.AddSource<Sprite>(name => SpriteCatalog.TryGet(name, out Sprite? s) ? s : null);
    }

    /// <summary>Decodes an image file into straight RGBA, top row first.</summary>
    public static Texture2D LoadTexture(AssetEntry entry)
    {
        using SKCodec codec = SKCodec.Create(entry.Path) ?? throw new InvalidDataException($"{entry.RelativePath} is not an image");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                SKCodecResult result = codec.GetPixels(info, (IntPtr)p);
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"{entry.RelativePath} could not be decoded: {result}");
            }
        }
        ArtRasterizer.BleedEdges(pixels, info.Width, info.Height);
        return new Texture2D(info.Width, info.Height, pixels, entry.Name);
    }
}
