/*
 * Fills glyph atlases from the default font and checks page sizes, the place of each glyph's ink,
 * and the band of changed rows that Texture2D gathers. TakeChangedRows both returns the band and
 * empties it, so the tests call it once beforehand to drop earlier changes.
 */
namespace Vellimo.Engine.Tests.Rendering;

/// <summary>Glyph pages start small and grow, each glyph's ink lies inside its own rectangle, and only the rows a glyph takes are sent up again.</summary>
public class GlyphAtlasTests
{
    [Fact]
    public void Glyphs_fill_a_small_first_page_then_pages_twice_as_wide_each_glyph_inked_inside_its_rectangle()
    {
        // The size is large so that 52 letters overflow the first two pages; the check below needs
        // at least three.
        GlyphAtlas atlas = Font.Default.Atlas(144, bold: false, italic: false, outline: 0);
        var glyphs = new List<AtlasGlyph>();
        for (int c = 'A'; c <= 'Z'; c++) glyphs.Add(atlas.Get(c));
        for (int c = 'a'; c <= 'z'; c++) glyphs.Add(atlas.Get(c));

        Assert.Equal(new[] { 256, 512, 1024 }, atlas.Pages.Select(p => p.width).Take(3));
        Assert.All(atlas.Pages, p => Assert.Equal(p.width, p.height));
        foreach (AtlasGlyph g in glyphs)
        {
            Texture2D page = g.Page!;
            // Uv is a fraction of the page, so it is scaled back to pixels, and rounding removes
            // the float error before the bounds are compared.
            int x0 = (int)MathF.Round(g.Uv.x * page.width), y0 = (int)MathF.Round(g.Uv.y * page.height);
            int w = (int)MathF.Round(g.Uv.width * page.width), h = (int)MathF.Round(g.Uv.height * page.height);
            Assert.True(x0 >= 0 && y0 >= 0 && x0 + w <= page.width && y0 + h <= page.height, $"a glyph lies off its {page.width} px page");
            int ink = 0;
            for (int y = y0; y < y0 + h; y++)
                for (int x = x0; x < x0 + w; x++)
                    if (page.GetPixel32(x, y).a > 0) ink++;
            Assert.True(ink > 0, "a glyph's rectangle holds no ink");
        }
    }

    [Fact]
    public void A_new_glyph_marks_only_its_own_rows_changed()
    {
        GlyphAtlas atlas = Font.Default.Atlas(32, bold: false, italic: false, outline: 0);
        // The first glyph brings the page into being; its rows are then taken, so that only those
        // of W remain to be seen.
        atlas.Get('M');
        Texture2D page = atlas.Pages[0];
        page.TakeChangedRows();

        AtlasGlyph w = atlas.Get('W');

        (int from, int to) = page.TakeChangedRows();
        int top = (int)MathF.Round(w.Uv.y * page.height), rows = (int)MathF.Round(w.Uv.height * page.height);
        Assert.Equal((top, top + rows), (from, to));
        // An empty band reads as (0, 0), which shows that the first call cleared it.
        Assert.Equal((0, 0), page.TakeChangedRows());
    }

    /// <summary>
    /// The array holds from and to pairs. Bands 40 to 50 and 5 to 12 merge into 5 to 50, gap
    /// included, and -5 to 300 is cut to the 64 rows of the texture.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20 }, 10, 20)]
    [InlineData(new[] { 10, 20, 40, 50 }, 10, 50)]
    [InlineData(new[] { 40, 50, 5, 12 }, 5, 50)]
    [InlineData(new[] { -5, 300 }, 0, 64)]
    public void Changed_rows_gather_into_one_band_within_the_texture(int[] bands, int from, int to)
    {
        var texture = new Texture2D(8, 64);
        // Drops whatever creating the texture has marked, so only the bands applied below count.
        texture.TakeChangedRows();
        for (int i = 0; i < bands.Length; i += 2) texture.Apply(bands[i], bands[i + 1]);

        Assert.Equal((from, to), texture.TakeChangedRows());
    }
}
