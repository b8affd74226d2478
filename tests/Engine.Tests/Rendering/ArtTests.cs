/*
 * Draws small shapes with ArtRasterizer and probes single pixels for straight alpha, colour bleed
 * and outline, then checks how SpriteCatalog and Sprite.Create handle sizes, reuse and bad input.
 * Probe points follow from the shape's geometry, so changing a size means moving them too.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class ArtTests
{
    private static readonly Color Gold = Color.Hex("#FFC534"), Coral = Color.Hex("#FF6F61");

    [Fact]
    public void Drawings_are_stored_straight_so_a_see_through_fill_keeps_its_colour()
    {
        Texture2D t = ArtRasterizer.Draw(8, 8, k => k.RoundedRect(k.Bounds, 0f, new Color(1f, 0.5f, 0f, 0.5f), ShapeStyle.Plain));
        Color32 c = t.GetPixel32(4, 4);
        // Half alpha lands near 127.5, and the range leaves room for rounding. Red must still be
        // 255, where premultiplied storage would give about 128.
        Assert.InRange(c.a, 126, 129);
        Assert.Equal(255, c.r);
        Assert.InRange(c.g, 126, 129);
    }

    [Fact]
    public void Clear_pixels_beside_a_shape_take_its_colour_so_filtering_leaves_no_dark_fringe()
    {
        Texture2D t = ArtRasterizer.Draw(10, 10, k => k.RoundedRect(new Rect(0f, 0f, 5f, 10f), 0f, Color.white, ShapeStyle.Plain));
        // The shape covers x 0 to 4, so 5 is the first clear pixel. For 9 only the alpha is
        // checked, which leaves open how far the colour spreads.
        Color32 beside = t.GetPixel32(5, 5), far = t.GetPixel32(9, 5);
        Assert.Equal(new Color32(255, 255, 255, 0), beside);
        Assert.Equal(0, far.a);
    }

    [Fact]
    public void The_cartoon_outline_is_dark_at_the_edge_and_the_fill_inside()
    {
        Texture2D t = ArtRasterizer.Draw(40, 40, k => k.Circle(k.Center, 16f, Gold, ShapeStyle.Flat with { OutlineWidth = 4f }));
        // The circle's rim is at 20 - 16 = 4, inside the 4-pixel outline, while (1, 1) lies about
        // 27 from the centre and stays clear.
        Assert.Equal((Color32)ArtDefaults.Outline, t.GetPixel32(20, 4));
        Assert.Equal((Color32)Gold, t.GetPixel32(20, 20));
        Assert.Equal(0, t.GetPixel32(1, 1).a);
    }

    [Fact]
    public void The_catalogue_draws_a_sprite_once_and_names_what_it_lacks()
    {
        int drawn = 0;
        SpriteCatalog.Register("test/dot", 20, 10, k => { drawn++; k.Circle(k.Center, 4f, Coral); }, pixelsPerUnit: 10f, pivot: new Vector2(0f, 0f));

        Sprite a = SpriteCatalog.Get("test/dot"), b = SpriteCatalog.Get("test/dot");
        // Both textures are read before counting, so a drawing put off until first use is
        // included.
        _ = a.texture.Pixels;
        _ = b.texture.Pixels;

        Assert.Same(a, b);
        Assert.Equal(1, drawn);
        Assert.Equal(new Rect(0f, 0f, 20f, 10f), a.rect);
        // At 10 pixels per unit, 20 by 10 pixels is 2 by 1 units, and a pivot in the corner puts
        // the centre at (1, 0.5).
        Assert.Equal(new Bounds(new Vector3(1f, 0.5f, 0f), new Vector3(2f, 1f, 0f)), a.bounds);
        var e = Assert.Throws<KeyNotFoundException>(() => SpriteCatalog.Get("test/missing"));
        Assert.Contains("test/missing", e.Message);
    }

    /// <summary>
    /// The rect starts at x 8 and is 16 wide, so it ends at 24 on a 16-pixel texture.
    /// </summary>
    [Fact]
    public void A_sprite_rect_outside_its_texture_is_refused()
        => Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(new Texture2D(16, 16), new Rect(8f, 8f, 16f, 8f), Vector2.zero));
}
