/*
 * Builds a small content folder with one image and one font, points AssetCatalog at it and loads
 * both through Resources by bare name. The catalogue's root is static, so Dispose resets it before
 * the folder goes.
 */
using SkiaSharp;

namespace Vellimo.Engine.Tests.Rendering;

public sealed class ArtAssetTests : IDisposable
{
    private readonly TempFolder folder = new();

    public ArtAssetTests()
    {
        string root = folder.File("content");
        Directory.CreateDirectory(Path.Combine(root, "sprites"));
        Directory.CreateDirectory(Path.Combine(root, "fonts"));
        // A 4x2 image: left half opaque red, right half half-transparent blue.
        using (var bmp = new SKBitmap(new SKImageInfo(4, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            for (int y = 0; y < 2; y++)
            for (int x = 0; x < 4; x++)
                bmp.SetPixel(x, y, x < 2 ? new SKColor(255, 0, 0, 255) : new SKColor(0, 0, 255, 128));
            using FileStream f = File.Create(Path.Combine(root, "sprites", "Badge.png"));
            // The stream belongs to this block, so the image is closed before anything loads it.
            bmp.Encode(f, SKEncodedImageFormat.Png, 100);
        }
        // The copy gets another name, so finding "Rounded" depends on the file name.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Comfortaa-Bold.ttf"), Path.Combine(root, "fonts", "Rounded.ttf"));
        AssetCatalog.Configure(root);
    }

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        folder.Dispose();
    }

    [Fact]
    public void An_image_loads_as_a_centred_sprite_with_straight_pixels()
    {
        Sprite? s = Resources.Load<Sprite>("Badge");

        Assert.NotNull(s);
        Assert.Equal(new Rect(0f, 0f, 4f, 2f), s.rect);
        // The pivot is in pixels: half of 4 by 2 is (2, 1).
        Assert.Equal(new Vector2(2f, 1f), s.pivot);
        Assert.Equal(new Color32(255, 0, 0, 255), s.texture.GetPixel32(0, 0));
        // Blue stays 255 at alpha 128; premultiplied pixels would hold about 128 instead.
        Assert.Equal(new Color32(0, 0, 255, 128), s.texture.GetPixel32(3, 1));
        // A second load must hand back the same object, not an equal copy.
        Assert.Same(s, Resources.Load<Sprite>("Badge"));
    }

    [Fact]
    public void A_font_file_loads_as_a_font()
    {
        Font? f = Resources.Load<Font>("Rounded");
        Assert.NotNull(f);
        Assert.True(f.HasCharacter('V'));
        // Equal advances to four decimals show that the glyph metrics were read from the copied
        // file.
        Assert.Equal(Font.Default.Advance('V', false), f.Advance('V', false), 4);
    }
}
