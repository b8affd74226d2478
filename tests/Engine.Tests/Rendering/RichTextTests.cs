/*
 * Checks how markup in a string becomes styled text. One theory feeds strings to RichText.Parse
 * and compares the runs it returns, flattened to short strings so a failure shows text, colour,
 * size and weight together. The other test goes through TextLayout.Layout and compares a tagged
 * string with its untagged twin. Both write colours through Hex.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class RichTextTests
{
    /// <summary>
    /// A row pairs the input with its runs in order, written as text|RRGGBBAA|size|b or -. The base
    /// style is white at size 20, so a run outside any tag reads FFFFFFFF|20|-.
    /// </summary>
    public static TheoryData<string, string[]> Markup => new()
    {
        { "plain", new[] { "plain|FFFFFFFF|20|-" } },
        { "a <color=#FF0000>red</color> word", new[] { "a |FFFFFFFF|20|-", "red|FF0000FF|20|-", " word|FFFFFFFF|20|-" } },
        { "<color=#00FF0080>half</color>", new[] { "half|00FF0080|20|-" } },
        { "<color=yellow>named</color>", new[] { "named|FFFF00FF|20|-" } },
        { "<color=\"#0000FF\">quoted</color>", new[] { "quoted|0000FFFF|20|-" } },
        { "<b>bold <color=#FF0000>and red</color></b> not", new[] { "bold |FFFFFFFF|20|b", "and red|FF0000FF|20|b", " not|FFFFFFFF|20|-" } },
        { "<color=#FF0000>r<color=#00FF00>g</color>r</color>", new[] { "r|FF0000FF|20|-", "g|00FF00FF|20|-", "r|FF0000FF|20|-" } },
        { "<size=40>big</size> small", new[] { "big|FFFFFFFF|40|-", " small|FFFFFFFF|20|-" } },
        { "<u>kept</u> <color=nope>x</color>", new[] { "<u>kept</u> <color=nope>x</color>|FFFFFFFF|20|-" } },
        { "2 < 3 and </b> stays", new[] { "2 < 3 and </b> stays|FFFFFFFF|20|-" } },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Tags_split_text_into_runs_and_unknown_ones_stay_as_written(string text, string[] expected)
    {
        string[] runs = RichText.Parse(text, Color.white, 20f)
            .Select(r => $"{r.Text}|{Hex(r.Color)}|{r.Size}|{(r.Bold ? "b" : "-")}")
            .ToArray();
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void Laid_out_glyphs_carry_their_run_colour_and_tags_take_no_room()
    {
        var settings = new TextSettings { fontSize = 30f, color = Color.white, horizontalOverflow = HorizontalWrapMode.Overflow };
        TextLayoutResult tagged = TextLayout.Layout("ab<color=#FF0000>cd</color>e", settings, new Vector2(1000f, 100f));
        TextLayoutResult plain = TextLayout.Layout("abcde", settings, new Vector2(1000f, 100f));

        Assert.Equal("abcde", new string(tagged.Glyphs.Select(g => (char)g.codepoint).ToArray()));
        Assert.Equal(new[] { "FFFFFFFF", "FFFFFFFF", "FF0000FF", "FF0000FF", "FFFFFFFF" }, tagged.Glyphs.Select(g => Hex(g.color)));
        // Equal pen positions show that the removed tags leave no gap behind and that a colour
        // change does not move the following glyphs.
        Assert.Equal(plain.Glyphs.Select(g => g.pen), tagged.Glyphs.Select(g => g.pen));
    }

    private static string Hex(Color c)
    {
        // The conversion to Color32 turns float channels into bytes, so 1 becomes FF and colours
        // compare as exact text.
        Color32 b = c;
        return $"{b.r:X2}{b.g:X2}{b.b:X2}{b.a:X2}";
    }
}
