using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>
/// The glyphs of one font at one pixel size and style, rasterised on first use with Skia and packed on
/// shelves into pages: the first 256 pixels square, each next one twice as wide up to 1024, so a size that
/// shows a few words keeps a small page. Pages are white with the glyph's coverage as alpha, so the vertex
/// colour tints them; the rows a new glyph takes are marked changed, and the backend sends up only those.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int FirstPage = 256, LargestPage = 1024;
    private readonly Font font;
    private readonly SKFont skFont;
    private readonly int size;
    private readonly int outline;
    private readonly string label;
    private readonly List<Texture2D> pages = new();
    private readonly Dictionary<int, AtlasGlyph> glyphs = new();
    private int shelfX, shelfY, shelfHeight;

    public GlyphAtlas(Font font, int size, bool bold, bool italic, int outline)
    {
        this.font = font;
        this.size = size;
        this.outline = outline;
        skFont = font.NewSkFont(size, bold, italic);
        label = $"{font.name} {size}px{(bold ? " bold" : "")}{(italic ? " italic" : "")}{(outline > 0 ? $" outline {outline}" : "")}";
    }

    public int PixelSize => size;
    public IReadOnlyList<Texture2D> Pages => pages;

    public AtlasGlyph Get(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out AtlasGlyph g)) return g;
        g = Rasterise(codepoint);
        glyphs[codepoint] = g;
        return g;
    }

    private AtlasGlyph Rasterise(int codepoint)
    {
        if (codepoint == ' ' || codepoint == '\t' || codepoint == 0xA0) return default;
        string text = Font.GlyphFor(skFont, codepoint) == skFont.GetGlyph(codepoint) ? char.ConvertFromUtf32(codepoint) : "?";

        // Draw into a generous scratch box, then crop to the ink: bold, italic and outline all widen it.
        float em = size;
        int margin = outline + 2;
        float penX = 0.3f * em + margin, penY = (font.ascent + 0.25f) * em + margin;
        int w = (int)MathF.Ceiling(penX + font.Advance(codepoint, true) * em + 0.6f * em + margin);
        int h = (int)MathF.Ceiling(penY + (font.descent + 0.3f) * em + margin);
        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot make a glyph surface");
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = outline * 2f;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }
        surface.Canvas.DrawText(text, penX, penY, skFont, paint);
        surface.Canvas.Flush();
        var alpha = new byte[w * h];
        unsafe
        {
            fixed (byte* p = alpha) surface.ReadPixels(info, (IntPtr)p, w, 0, 0);
        }

        if (!InkBounds(alpha, w, h, out int x0, out int y0, out int x1, out int y1)) return default;
        // One clear pixel around the ink keeps bilinear sampling from reaching a neighbour.
        x0 = Math.Max(0, x0 - 1);
        y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(w, x1 + 1);
        y1 = Math.Min(h, y1 + 1);
        int gw = x1 - x0, gh = y1 - y0;

        (Texture2D page, int px, int py) = Allocate(gw, gh);
        byte[] dst = page.Pixels;
        int side = page.width;
        for (int y = 0; y < gh; y++)
        for (int x = 0; x < gw; x++)
            dst[((py + y) * side + px + x) * 4 + 3] = alpha[(y0 + y) * w + x0 + x];
        page.Apply(py, py + gh);

        return new AtlasGlyph(page,
            new Rect(px / (float)side, py / (float)side, gw / (float)side, gh / (float)side),
            new Vector2(x0 - penX, penY - y1),
            new Vector2(gw, gh));
    }

    private static bool InkBounds(byte[] alpha, int w, int h, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = w; y0 = h; x1 = 0; y1 = 0;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            if (alpha[y * w + x] == 0) continue;
            if (x < x0) x0 = x;
            if (x >= x1) x1 = x + 1;
            if (y < y0) y0 = y;
            if (y >= y1) y1 = y + 1;
        }
        return x1 > x0;
    }

    private (Texture2D Page, int X, int Y) Allocate(int w, int h)
    {
        if (w > LargestPage || h > LargestPage) throw new InvalidOperationException($"a glyph of {w}x{h} does not fit an atlas page");
        int side = pages.Count > 0 ? pages[^1].width : 0;
        if (pages.Count > 0 && shelfX + w > side)
        {
            shelfY += shelfHeight + 1;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (pages.Count == 0 || shelfY + h > side || w > side)
        {
            pages.Add(NewPage(NextSide(side, Math.Max(w, h))));
            shelfX = shelfY = shelfHeight = 0;
        }
        int x = shelfX, y = shelfY;
        shelfX += w + 1;
        shelfHeight = Math.Max(shelfHeight, h);
        return (pages[^1], x, y);
    }

    /// <summary>The side of the page after one of <paramref name="last"/> pixels (none: 0) that holds a glyph of <paramref name="glyph"/> pixels.</summary>
    private static int NextSide(int last, int glyph)
    {
        int side = last == 0 ? FirstPage : Math.Min(LargestPage, last * 2);
        while (side < glyph) side *= 2;
        return side;
    }

    private Texture2D NewPage(int side)
    {
        var px = new byte[side * side * 4];
        for (int i = 0; i < px.Length; i += 4) px[i] = px[i + 1] = px[i + 2] = 255;
        return new Texture2D(side, side, px, $"{label} page {pages.Count + 1}");
    }
}
