/*
 * Checks the geometry that texts and images hand to the renderer: colours, positions and texture
 * coordinates. Each test sets up graphics on a canvas and steps one frame, which fills the draw
 * list and runs the layout. Most then read the result through Vertices, which looks up the draw
 * items by object name, so the names given to the objects matter.
 */
namespace Vellimo.Engine.Tests.UI;

public class GraphicTests
{
    private static DrawVertex[] Vertices(string source)
    {
        DrawList list = GameHost.Current.System<RenderSystem>().DrawList;
        // One vertex is returned per index, in drawing order, so corners shared by two triangles
        // appear twice and a quad counts as 6. The list belongs to the current host, so a frame
        // must have been stepped before this is called.
        return Ui.Drawn(source).SelectMany(i => Enumerable.Range(i.FirstIndex, i.IndexCount).Select(k => list.Vertices[list.Indices[k]])).ToArray();
    }

    [Fact]
    public void A_rich_text_colour_run_colours_only_its_own_glyphs()
    {
        using HeadlessHost host = Ui.Host();
        Text label = Ui.Add<Text>("Label", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(800f, 100f));
        label.color = Color.white;
        label.text = "<color=#FF0000>Red</color> and <b>bold</b>";

        host.Step();

        Color32[] colours = Vertices("Label").Select(v => v.color).ToArray();
        // Red has three glyphs, which makes 18 red vertices. The white count is 7 times 6, or 42,
        // since neither the tags nor the spaces add any.
        Assert.Equal(3 * 6, colours.Count(c => c == new Color32(255, 0, 0, 255)));
        Assert.Equal(("and" + "bold").Length * 6, colours.Count(c => c == new Color32(255, 255, 255, 255)));
    }

    [Fact]
    public void Best_fit_picks_a_size_at_which_the_text_fits_and_a_fitter_sizes_a_label_to_its_text()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        Text fitted = Ui.Add<Text>("Fitted", canvas, Vector2.zero, new Vector2(300f, 80f));
        fitted.text = "Collect every star";
        fitted.resizeTextForBestFit = true;
        fitted.resizeTextMinSize = 10;
        fitted.resizeTextMaxSize = 100;
        Text sized = Ui.Add<Text>("Sized", canvas, new Vector2(0f, 300f), new Vector2(10f, 10f));
        sized.text = "Play";
        // The box starts only 10 wide. With overflow the text is not wrapped to that width, so the
        // fitter can take the full width of the word.
        sized.horizontalOverflow = HorizontalWrapMode.Overflow;
        ContentSizeFitter fitter = sized.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        host.Step();

        TextLayoutResult laid = fitted.Layout();
        // The upper bound is 99 and not the allowed 100, which proves that the text really had to
        // shrink and that one size larger is still within the limits.
        Assert.InRange(fitted.layoutFontSize, 10f, 99f);
        Assert.True(laid.Fits);
        // A fitting size alone could be far too small. The text must no longer fit at one size
        // more, so the chosen size is the largest one in whole steps.
        Assert.False(TextLayout.Layout(fitted.text, new TextSettings { fontSize = fitted.layoutFontSize + 1f }, new Vector2(300f, 80f)).Fits);
        Vector2 measured = TextLayout.Measure("Play", new TextSettings { fontSize = sized.fontSize });
        Assert.Equal(measured, sized.rectTransform.rect.size);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_a_native_size_image_takes_its_sprites_size()
    {
        using HeadlessHost host = Ui.Host();
        // The border gives left 10, bottom 5, right 10 and top 15. The values differ so that a
        // mix-up of the sides would show in the positions.
        Sprite sprite = Sprite.Create(new Texture2D(30, 40), new Vector2(0.5f, 0.5f), 100f, new Vector4(10f, 5f, 10f, 15f));
        Canvas canvas = Ui.Canvas("Canvas");
        Image panel = Ui.Add<Image>("Panel", canvas, Vector2.zero, new Vector2(200f, 100f));
        panel.sprite = sprite;
        panel.type = Image.Type.Sliced;
        Image icon = Ui.Add<Image>("Icon", canvas, new Vector2(0f, 400f), new Vector2(7f, 7f));
        icon.sprite = sprite;
        icon.SetNativeSize();

        host.Step();

        DrawVertex[] vs = Vertices("Panel");
        Assert.Equal(9 * 6, vs.Length);
        // The panel spans 440 to 640 across and 910 to 1010 up. The borders keep their own size,
        // which puts the inner cuts at 450 and 630, and at 915 and 995; only the parts between
        // them stretch.
        Assert.Equal(new[] { 440f, 450f, 630f, 640f }, vs.Select(v => v.x).Distinct().Order());
        Assert.Equal(new[] { 910f, 915f, 995f, 1010f }, vs.Select(v => v.y).Distinct().Order());
        // The icon started at 7 by 7, so this size can only come from the sprite.
        Assert.Equal(new Vector2(30f, 40f), icon.rectTransform.rect.size);
        Assert.Equal(new Vector2(30f, 40f), new Vector2(icon.preferredWidth, icon.preferredHeight));
    }

    [Fact]
    public void A_raw_image_shows_its_uv_rectangle_with_v_going_down_the_texture()
    {
        using HeadlessHost host = Ui.Host();
        RawImage raw = Ui.Add<RawImage>("Raw", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(100f, 100f));
        raw.texture = new Texture2D(4, 4);
        raw.uvRect = new Rect(0.25f, 0f, 0.5f, 0.25f);

        host.Step();

        DrawVertex[] vs = Vertices("Raw");
        DrawVertex bottomLeft = vs.First(v => v.x == 490f && v.y == 910f), topRight = vs.First(v => v.x == 590f && v.y == 1010f);
        // The rectangle counts v upwards while the vertices count it downwards, so its lower edge
        // 0 becomes 1 and its upper edge 0.25 becomes 0.75. The u values run from 0.25 to 0.75
        // unchanged.
        Assert.Equal((0.25f, 1f), (bottomLeft.u, bottomLeft.v));
        Assert.Equal((0.75f, 0.75f), (topRight.u, topRight.v));
        Assert.Same(raw.texture, Assert.Single(Ui.Drawn("Raw")).Texture);
    }

    [Fact]
    public void A_shadow_draws_an_offset_copy_behind_the_image()
    {
        using HeadlessHost host = Ui.Host();
        Image image = Ui.Add<Image>("Card", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(100f, 100f));
        image.color = new Color(1f, 1f, 1f, 0.5f);
        Shadow shadow = image.gameObject.AddComponent<Shadow>();
        shadow.effectDistance = new Vector2(8f, -8f);
        shadow.effectColor = new Color(0f, 0f, 0f, 1f);

        host.Step();

        DrawVertex[] vs = Vertices("Card");
        Assert.Equal(12, vs.Length);
        // The shadow's six vertices come first, which places it behind the image. Its alpha is
        // multiplied by that of the image, so 1 times 0.5 gives 128.
        Assert.All(vs.Take(6), v => Assert.Equal(new Color32(0, 0, 0, 128), v.color));
        // The image starts at (490, 910), and the offset of 8 right and 8 down moves the shadow to
        // (498, 902).
        Assert.Equal((498f, 902f), (vs.Take(6).Min(v => v.x), vs.Take(6).Min(v => v.y)));
        Assert.Equal((490f, 910f), (vs.Skip(6).Min(v => v.x), vs.Skip(6).Min(v => v.y)));
    }
}
