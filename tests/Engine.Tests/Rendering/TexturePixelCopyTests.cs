namespace Vellimo.Engine.Tests.Rendering;

public class TexturePixelCopyTests
{
    [Fact]
    public void Catalogue_art_lets_its_pixels_go_and_draws_the_same_bytes_when_read_again()
    {
        int drawn = 0;
        SpriteCatalog.Register("test/released", 24, 16, k =>
        {
            drawn++;
            k.Circle(k.Center, 6f, Color.Hex("#4FA3FF"), ShapeStyle.Flat with { OutlineWidth = 2f });
        });
        Texture2D t = SpriteCatalog.Get("test/released").texture;
        byte[] first = (byte[])t.Pixels.Clone();

        Assert.True(t.ReleasePixels());
        Assert.False(t.HoldsPixels);
        Assert.Equal(1, drawn);

        Assert.Equal(first, t.Pixels);
        Assert.Equal(new Color32(first[0], first[1], first[2], first[3]), t.GetPixel32(0, 0));
        Assert.True(t.HoldsPixels);
        Assert.Equal(2, drawn);
        Assert.Same(t, SpriteCatalog.Get("test/released").texture);
    }

    public static TheoryData<string, Func<Texture2D>> Kept => new()
    {
        // Nothing can make them again: pixels filled by the caller, like a flag drawn on a worker.
        { "no redraw", () => new Texture2D(4, 4) },
        // Pixels changed after drawing, like a glyph page taking new glyphs: a redraw would lose them.
        { "set pixel", () => Redrawable(t => t.SetPixel32(1, 1, new Color32(9, 9, 9, 255))) },
        { "applied rows", () => Redrawable(t => { t.Pixels[0] = 200; t.Apply(0, 1); }) },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_texture_whose_pixels_cannot_be_made_again_keeps_them(string why, Func<Texture2D> make)
    {
        Texture2D t = make();
        byte[] before = (byte[])t.Pixels.Clone();

        Assert.False(t.ReleasePixels(), why);
        Assert.True(t.HoldsPixels, why);
        Assert.Equal(before, t.Pixels);
    }

    [Fact]
    public void A_redraw_of_another_size_is_refused_naming_the_texture()
    {
        var t = new Texture2D(2, 2, name: "odd") { Redraw = () => new byte[4] };
        Assert.True(t.ReleasePixels());
        var e = Assert.Throws<InvalidOperationException>(() => t.Pixels);
        Assert.Contains("odd", e.Message);
    }

    private static Texture2D Redrawable(Action<Texture2D> change)
    {
        var t = new Texture2D(4, 4) { Redraw = () => new byte[4 * 4 * 4] };
        change(t);
        return t;
    }
}
