/*
 * Turns a string and its settings into positioned glyphs and lines. Prepare flattens the text into
 * one item per character, each pointing at its style run, and Place breaks the items into lines,
 * tests the fit and writes glyph positions into the result. Layout calls Place once, or repeatedly
 * while searching for a best-fit size, and Measure calls it with an unbounded height. The run,
 * item and line lists are per-thread scratch that the next call on that thread overwrites, so a
 * result must hold copies and not references to them.
 */
using System.Text;

namespace Vellimo.Engine;

/// <summary>
/// Sets text into a rectangle: rich-text runs, line breaks at spaces (inside a word only when it alone is
/// too wide), alignment, line spacing, truncation and best fit. Positions are in the rectangle's own pixels
/// with the origin at its bottom left and y up; <see cref="TextRenderer"/> turns them into quads.
/// Measuring needs only the font's metrics, so it is exact at any size.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// charIndex is a UTF-16 offset into the tagless text, so it can run ahead of the item's
    /// position in the list after surrogate pairs or dropped carriage returns.
    /// </summary>
    private struct Item
    {
        public int codepoint;
        public int run;
        public int charIndex;
    }

    /// <summary>
    /// A range of items with end exclusive. The newline or space that caused the break lies outside
    /// it, so it gets no laid glyph.
    /// </summary>
    private struct LineSpan
    {
        public int start, end;
        public float width, size;
    }

    [ThreadStatic] private static List<TextRun>? runsScratch;
    [ThreadStatic] private static List<Item>? itemsScratch;
    [ThreadStatic] private static List<LineSpan>? linesScratch;

    /// <summary>Lays <paramref name="text"/> out into a rectangle of <paramref name="rectSize"/> pixels.</summary>
    public static TextLayoutResult Layout(string text, TextSettings settings, Vector2 rectSize, TextLayoutResult? into = null)
    {
        TextLayoutResult result = into ?? new TextLayoutResult();
        List<TextRun> runs = Prepare(text, settings, out List<Item> items);
        bool wrap = settings.horizontalOverflow == HorizontalWrapMode.Wrap;
        bool truncate = settings.verticalOverflow == VerticalWrapMode.Truncate;

        if (!settings.resizeTextForBestFit)
        {
            Place(runs, items, settings, settings.fontSize, rectSize, wrap, truncate, result);
            return result;
        }

        // Binary search over whole sizes, which relies on smaller text fitting wherever larger
        // text does. From 10 to 40 it tries 25, then 33 if that fits or 17 if not. When no size
        // fits, best stays at the minimum.
        int lo = (int)MathF.Ceiling(settings.resizeTextMinSize), hi = (int)MathF.Floor(settings.resizeTextMaxSize), best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Place(runs, items, settings, mid, rectSize, wrap, truncate: false, result)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        // The last size probed may be one that failed, and each probe overwrites the result, so
        // the chosen size is laid out again, now with truncation if asked for.
        Place(runs, items, settings, best, rectSize, wrap, truncate, result);
        return result;
    }

    /// <summary>The size the text takes when nothing constrains it but an optional wrapping width.</summary>
    public static Vector2 Measure(string text, TextSettings settings, float wrapWidth = float.PositiveInfinity)
    {
        List<TextRun> runs = Prepare(text, settings, out List<Item> items);
        var result = new TextLayoutResult();
        // The infinite height is handled inside Place, which then uses the text's own height as
        // the rectangle's.
        Place(runs, items, settings, settings.fontSize, new Vector2(wrapWidth, float.PositiveInfinity),
            wrap: !float.IsPositiveInfinity(wrapWidth), truncate: false, result);
        return new Vector2(result.Width, result.Height);
    }

    private static List<TextRun> Prepare(string text, TextSettings s, out List<Item> items)
    {
        List<TextRun> runs = runsScratch ??= new List<TextRun>();
        items = itemsScratch ??= new List<Item>();
        items.Clear();
        bool bold = s.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        bool italic = s.fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic;
        if (s.richText) RichText.Parse(text ?? "", s.color, s.fontSize, bold, italic, runs);
        else
        {
            runs.Clear();
            if (!string.IsNullOrEmpty(text)) runs.Add(new TextRun(text, s.color, s.fontSize, bold, italic));
        }

        int charIndex = 0;
        for (int r = 0; r < runs.Count; r++)
        {
            string t = runs[r].Text;
            int i = 0;
            while (i < t.Length)
            {
                // An unpaired surrogate decodes to the replacement character, and the step of at
                // least 1 keeps the loop moving. Carriage returns are dropped but still counted,
                // so in "a\r\nb" the b keeps index 3.
                Rune.DecodeFromUtf16(t.AsSpan(i), out Rune rune, out int used);
                if (rune.Value != '\r') items.Add(new Item { codepoint = rune.Value, run = r, charIndex = charIndex + i });
                i += Math.Max(1, used);
            }
            charIndex += t.Length;
        }
        return runs;
    }

    /// <summary>Places the items at one base size; true when they fit the rectangle.</summary>
    private static bool Place(List<TextRun> runs, List<Item> items, TextSettings s, float baseSize, Vector2 rect,
        bool wrap, bool truncate, TextLayoutResult result)
    {
        Font font = s.ResolvedFont;
        // Run sizes were fixed from the settings' font size, so best fit scales them all alike:
        // with font size 20 and a run of 30, trying 10 gives a scale of 0.5 and draws that run at
        // 15.
        float scale = s.fontSize > 0f ? baseSize / s.fontSize : 1f;
        result.Reset();
        result.Font = font;
        result.FontSize = baseSize;
        result.RectSize = rect;

        float maxWidth = wrap ? rect.x : float.PositiveInfinity;
        List<LineSpan> lines = linesScratch ??= new List<LineSpan>();
        lines.Clear();
        bool brokeWord = false;

        float Advance(int i)
        {
            TextRun run = runs[items[i].run];
            return font.Advance(items[i].codepoint, run.Bold) * run.Size * scale;
        }

        int pos = 0;
        bool endsWithNewline = false;
        while (pos < items.Count)
        {
            int start = pos, end = items.Count, next = items.Count, lastSpace = -1;
            float width = 0f;
            for (int i = pos; i < items.Count; i++)
            {
                int cp = items[i].codepoint;
                if (cp == '\n') { end = i; next = i + 1; break; }
                float w = Advance(i);
                bool space = cp == ' ';
                // Spaces may hang past the edge, and the first character of a line is accepted
                // however narrow the width, so every pass consumes something. The 0.01 absorbs
                // float rounding.
                if (width + w > maxWidth + 0.01f && i > start && !space)
                {
                    // With 10-pixel characters and a width of 50, "abc def" overflows at e; the
                    // line ends before the space and the next starts at d. With no space to go
                    // back to, the word is split, which counts as not fitting and pushes best fit
                    // to a smaller size.
                    if (lastSpace >= start) { end = lastSpace; next = lastSpace + 1; }
                    else { end = i; next = i; brokeWord = true; }
                    break;
                }
                if (space) lastSpace = i;
                width += w;
            }
            lines.Add(new LineSpan { start = start, end = end, width = InkWidth(start, end), size = LineSize(start, end) });
            endsWithNewline = next > 0 && next == items.Count && items[next - 1].codepoint == '\n';
            pos = next;
        }
        // The loop stops once the items run out, so text ending in a newline needs its last empty
        // line added here.
        if (endsWithNewline) lines.Add(new LineSpan { start = items.Count, end = items.Count, size = baseSize });

        float total = 0f, widest = 0f;
        foreach (LineSpan l in lines)
        {
            total += LineBox(l.size);
            widest = Math.Max(widest, l.width);
        }
        result.Width = widest;
        result.Height = total;
        // Judged on all lines, before truncation, and on width even when wrapping is off.
        bool fits = total <= rect.y + 0.01f && widest <= rect.x + 0.01f && !brokeWord;
        result.Fits = fits;

        int shown = lines.Count;
        if (truncate)
        {
            float used = 0f;
            shown = 0;
            foreach (LineSpan l in lines)
            {
                // Only whole lines are kept, and the first is shown even if it is too tall. The
                // total then shrinks to the shown lines so that alignment uses what is visible,
                // while Height keeps the full value.
                if (shown > 0 && used + LineBox(l.size) > rect.y + 0.01f) break;
                used += LineBox(l.size);
                shown++;
            }
            total = used;
        }

        // Depends on the order of TextAnchor's values: MiddleRight is 5, giving row 1 and column
        // 2.
        int vertical = (int)s.alignment / 3, horizontal = (int)s.alignment % 3;
        float top = vertical == 0 ? 0f : vertical == 1 ? (rect.y - total) * 0.5f : rect.y - total;
        if (float.IsInfinity(rect.y)) top = 0f;
        float lineTop = top;
        for (int li = 0; li < shown; li++)
        {
            LineSpan l = lines[li];
            float box = LineBox(l.size);
            // Centres the ascent-plus-descent band in the line box, then flips from distance below
            // the top to y up. With height 100, size 20, ascent 0.8, descent 0.2 and a box of 24,
            // the baseline is 100 - (2 + 16) = 82.
            float baseline = (float.IsInfinity(rect.y) ? total : rect.y) - (lineTop + (box - l.size * (font.ascent + font.descent)) * 0.5f + l.size * font.ascent);
            float x = horizontal == 0 || float.IsInfinity(rect.x) ? 0f : horizontal == 1 ? (rect.x - l.width) * 0.5f : rect.x - l.width;
            int first = result.Glyphs.Count;
            float lineX = x;
            for (int i = l.start; i < l.end; i++)
            {
                TextRun run = runs[items[i].run];
                float adv = Advance(i);
                result.Glyphs.Add(new LaidGlyph
                {
                    codepoint = items[i].codepoint,
                    pen = new Vector2(x, baseline),
                    size = run.Size * scale,
                    advance = adv,
                    color = run.Color,
                    bold = run.Bold,
                    italic = run.Italic,
                    line = li,
                    charIndex = items[i].charIndex,
                });
                x += adv;
            }
            float lineTopY = (float.IsInfinity(rect.y) ? total : rect.y) - lineTop;
            result.Lines.Add(new TextLine(first, result.Glyphs.Count - first, baseline, lineTopY, box, l.width, lineX));
            lineTop += box;
        }
        return fits;

        // Trailing spaces are left out so they neither shift centred or right-aligned lines nor
        // widen the measured text.
        float InkWidth(int start, int end)
        {
            while (end > start && items[end - 1].codepoint == ' ') end--;
            float w = 0f;
            for (int i = start; i < end; i++) w += Advance(i);
            return w;
        }

        float LineSize(int start, int end)
        {
            // An empty line takes its height from the character that ended it, so a blank line
            // inside a large run stays large.
            if (start >= end) return start < items.Count ? runs[items[start].run].Size * scale : baseSize;
            float m = 0f;
            for (int i = start; i < end; i++) m = Math.Max(m, runs[items[i].run].Size * scale);
            return m;
        }

        float LineBox(float size) => size * font.lineHeight * s.lineSpacing;
    }
}
