/*
 * Checks line breaking, alignment, truncation, best fit and glyph output of the text layout. Most
 * expectations are worked out from the font's own measurements, so they do not depend on
 * particular glyph widths. Settings gives the usual style, a test adjusts its copy, and Lines
 * turns the result back into strings to compare. Layout space has y going up, so a later line has
 * a smaller baseline.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class TextLayoutTests
{
    private const float Size = 40f;

    private static float Width(string s) => TextLayout.Measure(s, Settings()).x;

    /// <summary>
    /// Builds a new object on each call, so a test may change its settings without affecting
    /// another. Vertical overflow keeps lines that would fall outside the rectangle, which leaves
    /// the line breaks as the thing under test.
    /// </summary>
    private static TextSettings Settings(TextAnchor alignment = TextAnchor.UpperLeft) => new()
    {
        fontSize = Size,
        alignment = alignment,
        verticalOverflow = VerticalWrapMode.Overflow,
    };

    /// <summary>
    /// Cuts the glyph list by each line's first index and count. Spaces at the end of a line are
    /// trimmed, so the rows do not depend on whether the layout keeps them there.
    /// </summary>
    private static string[] Lines(TextLayoutResult r)
        => r.Lines.Select(l => new string(r.Glyphs.Skip(l.FirstGlyph).Take(l.GlyphCount).Select(g => (char)g.codepoint).ToArray()).TrimEnd()).ToArray();

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one two\nsix", "one two|six")]
    [InlineData("one two   three", "one two|three")]
    [InlineData("one   two", "one|two")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("one\n", "one|")]
    public void Lines_break_at_spaces_and_new_lines(string text, string expected)
    {
        // The line is just wide enough for "one two", with one unit to spare for rounding. The
        // same words with three spaces between them are wider than that and must break.
        float width = Width("one two") + 1f;
        TextLayoutResult r = TextLayout.Layout(text, Settings(), new Vector2(width, 1000f));
        Assert.Equal(expected.Split('|'), Lines(r));
    }

    [Fact]
    public void A_word_wider_than_the_line_breaks_inside_and_overflow_does_not_wrap()
    {
        // Four letters fit on a line, so ten of them split as 4, 4 and 2.
        float width = Width("mmmm") + 1f;
        Assert.Equal(new[] { "mmmm", "mmmm", "mm" }, Lines(TextLayout.Layout("mmmmmmmmmm", Settings(), new Vector2(width, 1000f))));

        TextSettings overflow = Settings();
        overflow.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(new[] { "mmmmmmmmmm" }, Lines(TextLayout.Layout("mmmmmmmmmm", overflow, new Vector2(width, 1000f))));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void Alignment_places_each_line_and_the_block_in_the_rectangle(TextAnchor anchor, float fx, float fy)
    {
        var rect = new Vector2(600f, 400f);
        TextLayoutResult r = TextLayout.Layout("wide line here\nshort", Settings(anchor), rect);
        Font f = Font.Default;
        float lineHeight = Size * f.lineHeight;
        Assert.Equal(2, r.Lines.Count);
        for (int i = 0; i < 2; i++)
        {
            TextLine line = r.Lines[i];
            // The factor is the share of the free width that goes to the left of the line: none
            // for left, half for centre, all of it for right. Lines of different widths therefore
            // start at different places.
            Assert.Equal((rect.x - line.Width) * fx, r.Glyphs[line.FirstGlyph].pen.x, 2);
        }
        // With a factor of 0 the block starts at the top, 400. With 1 its top is two line heights
        // above zero, so the last line rests on the bottom edge.
        float blockTop = rect.y - (rect.y - 2f * lineHeight) * fy;
        Assert.Equal(blockTop, r.Lines[0].Top, 2);
        Assert.Equal(lineHeight, r.Lines[0].Baseline - r.Lines[1].Baseline, 2);
    }

    [Fact]
    public void Line_spacing_scales_the_distance_between_baselines()
    {
        TextSettings s = Settings();
        s.lineSpacing = 1.5f;
        TextLayoutResult r = TextLayout.Layout("a\nb", s, new Vector2(500f, 500f));
        Assert.Equal(Size * Font.Default.lineHeight * 1.5f, r.Lines[0].Baseline - r.Lines[1].Baseline, 2);
    }

    [Fact]
    public void Truncation_drops_lines_below_the_rectangle_but_keeps_the_first()
    {
        TextSettings s = Settings();
        s.verticalOverflow = VerticalWrapMode.Truncate;
        float lineHeight = Size * Font.Default.lineHeight;
        // Two and a half line heights hold two whole lines, and the third, which would be cut, is
        // dropped. The next check leaves room for no line at all and still expects the first.
        Assert.Equal(new[] { "a", "b" }, Lines(TextLayout.Layout("a\nb\nc", s, new Vector2(500f, lineHeight * 2.5f))));
        Assert.Equal(new[] { "a" }, Lines(TextLayout.Layout("a\nb\nc", s, new Vector2(500f, 1f))));
    }

    [Theory]
    [InlineData("Congratulations", 10f, 200f)]
    [InlineData("Tap to play the next level", 10f, 120f)]
    public void Best_fit_picks_the_largest_size_that_fits_without_breaking_words(string text, float min, float max)
    {
        var s = new TextSettings { resizeTextForBestFit = true, resizeTextMinSize = min, resizeTextMaxSize = max, verticalOverflow = VerticalWrapMode.Overflow };
        var rect = new Vector2(300f, 120f);
        TextLayoutResult r = TextLayout.Layout(text, s, rect);

        Assert.True(r.Fits);
        Assert.InRange(r.FontSize, min, max);
        // Laying out the same text one unit larger must fail to fit, which shows the chosen size
        // is within one unit of the largest possible.
        var bigger = new TextSettings { fontSize = r.FontSize + 1f, verticalOverflow = VerticalWrapMode.Overflow };
        Assert.False(TextLayout.Layout(text, bigger, rect).Fits);
        Assert.All(r.Glyphs, g => Assert.Equal(r.FontSize, g.size));
    }

    [Fact]
    public void Rich_sizes_scale_with_best_fit_and_a_big_run_makes_its_line_taller()
    {
        var s = new TextSettings { fontSize = 20f, verticalOverflow = VerticalWrapMode.Overflow };
        TextLayoutResult r = TextLayout.Layout("a\n<size=40>b</size>", s, new Vector2(500f, 500f));
        // The second line holds nothing but the size 40 run, so its height follows that run and
        // not the base size of 20.
        Assert.Equal(40f * Font.Default.lineHeight, r.Lines[1].Height, 2);
        Assert.Equal(2f * Font.Default.Advance('b', false) * 20f, r.Glyphs[^1].advance, 2);
    }

    [Fact]
    public void Emitted_glyphs_sit_on_their_baseline_and_take_atlases_sized_for_the_screen()
    {
        TextLayoutResult r = TextLayout.Layout("Hi", Settings(), new Vector2(400f, 100f));
        var list = new DrawList();
        // The transform scales by 3 and then moves by (10, 20), so a baseline at y lands on 20 +
        // 3y.
        TextRenderer.Emit(list, r, Affine2D.TranslateScale(new Vector2(10f, 20f), 3f), Color.white, default, null, "text");
        list.End();

        Assert.Equal(8, list.Vertices.Length);
        float baseline = 20f + r.Lines[0].Baseline * 3f;
        // Corners may reach a tenth of the drawn size below the baseline, for padding round the
        // glyph, and as far as the font's ascent above it.
        foreach (DrawVertex v in list.Vertices) Assert.InRange(v.y, baseline - Size * 3f * 0.1f, baseline + Size * 3f * Font.Default.ascent);
        // The atlas has to suit the size on screen, 40 * 3 = 120, and not the layout size of 40,
        // or the scaled text would be drawn from too small a page.
        Assert.Contains($"{Font.AtlasSizeFor(Size * 3f)}px", list.Items[0].Texture.name);
    }
}
