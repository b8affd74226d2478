/*
 * Turns a marked-up string into consecutive runs that each carry one colour, size, weight and
 * slant. A single left-to-right scan collects plain characters in a buffer; a recognised tag first
 * flushes that buffer under the style still in force and only then changes the style. Colour and
 * size values pass through small validators, and a value they reject leaves its tag in the text.
 * Strip runs the same scan and joins the runs, so both agree on what counts as markup.
 */
using System.Globalization;

namespace Vellimo.Engine;

/// <summary>
/// Splits text with markup into runs. Tags nest: <c>&lt;color=#RRGGBB&gt;</c>, <c>#RRGGBBAA</c> or a colour
/// name, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;size=N&gt;</c> (pixels), each closed by its <c>&lt;/tag&gt;</c>.
/// A tag it does not know, a malformed value or a closing tag with nothing open stays in the text as written.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Names match in any letter case, while the tag words themselves are compared exactly and must
    /// be lower case.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.Hex("#00FFFF"), ["black"] = Color.Hex("#000000"), ["blue"] = Color.Hex("#0000FF"),
        ["brown"] = Color.Hex("#A52A2A"), ["cyan"] = Color.Hex("#00FFFF"), ["darkblue"] = Color.Hex("#0000A0"),
        ["fuchsia"] = Color.Hex("#FF00FF"), ["green"] = Color.Hex("#008000"), ["grey"] = Color.Hex("#808080"),
        ["gray"] = Color.Hex("#808080"), ["lightblue"] = Color.Hex("#ADD8E6"), ["lime"] = Color.Hex("#00FF00"),
        ["magenta"] = Color.Hex("#FF00FF"), ["maroon"] = Color.Hex("#800000"), ["navy"] = Color.Hex("#000080"),
        ["olive"] = Color.Hex("#808000"), ["orange"] = Color.Hex("#FFA500"), ["purple"] = Color.Hex("#800080"),
        ["red"] = Color.Hex("#FF0000"), ["silver"] = Color.Hex("#C0C0C0"), ["teal"] = Color.Hex("#008080"),
        ["white"] = Color.Hex("#FFFFFF"), ["yellow"] = Color.Hex("#FFFF00"),
    };

    /// <summary>The runs of <paramref name="text"/>, starting from the given colour, size and weight.</summary>
    public static List<TextRun> Parse(string text, Color color, float size, bool bold = false, bool italic = false)
    {
        var runs = new List<TextRun>();
        Parse(text, color, size, bold, italic, runs);
        return runs;
    }

    public static void Parse(string text, Color color, float size, bool bold, bool italic, List<TextRun> into)
    {
        into.Clear();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // The depths count open tags on top of the caller's style, and the base values are the
        // floor a closing tag cannot pass. With bold passed in, the depth starts at 1, so a stray
        // closing b tag is kept as text and the run stays bold.
        int boldDepth = bold ? 1 : 0, italicDepth = italic ? 1 : 0;
        int baseBold = boldDepth, baseItalic = italicDepth;
        var current = new System.Text.StringBuilder();

        // An empty buffer adds no run, so back-to-back tags leave no empty entries in the list.
        void Flush()
        {
            if (current.Length == 0) return;
            into.Add(new TextRun(current.ToString(),
                colors.Count > 0 ? colors.Peek() : color,
                sizes.Count > 0 ? sizes.Peek() : size,
                boldDepth > 0, italicDepth > 0));
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            int close;
            if (text[i] == '<' && (close = text.IndexOf('>', i + 1)) > i)
            {
                ReadOnlySpan<char> tag = text.AsSpan(i + 1, close - i - 1);
                bool applied = true;
                // Each kind of tag has its own counter or stack, so different kinds may close out
                // of order: b, i, /b, /i still works.
                if (tag.SequenceEqual("b")) { Flush(); boldDepth++; }
                else if (tag.SequenceEqual("/b") && boldDepth > baseBold) { Flush(); boldDepth--; }
                else if (tag.SequenceEqual("i")) { Flush(); italicDepth++; }
                else if (tag.SequenceEqual("/i") && italicDepth > baseItalic) { Flush(); italicDepth--; }
                else if (tag.StartsWith("color=") && TryColor(tag[6..], out Color c)) { Flush(); colors.Push(c); }
                else if (tag.SequenceEqual("/color") && colors.Count > 0) { Flush(); colors.Pop(); }
                else if (tag.StartsWith("size=") && TrySize(tag[5..], out float s)) { Flush(); sizes.Push(s); }
                else if (tag.SequenceEqual("/size") && sizes.Count > 0) { Flush(); sizes.Pop(); }
                else applied = false;
                if (applied)
                {
                    i = close + 1;
                    continue;
                }
            }
            // After a rejected tag only the opening bracket is consumed, so a real tag further on,
            // even before the same closing bracket, is still found.
            current.Append(text[i]);
            i++;
        }
        Flush();
    }

    /// <summary>The text with every tag that <see cref="Parse"/> would apply taken out.</summary>
    public static string Strip(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (TextRun r in Parse(text, Color.white, 1f)) sb.Append(r.Text);
        return sb.ToString();
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        value = Unquote(value);
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHtml(value.ToString(), out color);
        return Names.TryGetValue(value.ToString(), out color);
    }

    private static bool TrySize(ReadOnlySpan<char> value, out float size)
    {
        // Quotes come off before the unit, so a quoted 24px gives 24. Zero and negative sizes are
        // rejected.
        value = Unquote(value);
        if (value.EndsWith("px")) value = value[..^2];
        return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0f;
    }

    /// <summary>
    /// Strips one pair of matching quotes; a lone or mismatched quote stays and makes the value
    /// fail later.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
        => v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;
}
