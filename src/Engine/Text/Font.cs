using SkiaSharp;

namespace Vellimo.Engine;

/// <summary>
/// A typeface with its metrics and glyph atlases. Metrics are in em units (multiply by a font size in
/// pixels); glyphs are rasterised on demand into atlases at a few fixed pixel sizes and scaled to the
/// size asked for. Use from the main thread.
/// </summary>
public sealed class Font : EngineObject
{
    public override string name { get; set; } = "";

    /// <summary>The pixel sizes glyphs are rasterised at; a request uses the smallest one at least as large.</summary>
    public static readonly int[] AtlasSizes = { 18, 24, 32, 44, 60, 80, 108, 144 };

    private const float MetricsSize = 100f;
    private static Font? defaultFont;
    private readonly SKFont metrics;
    private readonly SKFont boldMetrics;
    private readonly Dictionary<int, float> advances = new();
    private readonly Dictionary<int, float> boldAdvances = new();
    private readonly Dictionary<(int Size, bool Bold, bool Italic, int Outline), GlyphAtlas> atlases = new();

    private Font(SKTypeface typeface, string name)
    {
        Typeface = typeface;
        this.name = name;
        metrics = NewSkFont(MetricsSize, bold: false);
        boldMetrics = NewSkFont(MetricsSize, bold: true);
        SKFontMetrics m = metrics.Metrics;
        ascent = -m.Ascent / MetricsSize;
        descent = m.Descent / MetricsSize;
        lineHeight = (m.Descent - m.Ascent + m.Leading) / MetricsSize;
    }

    /// <summary>The game's bundled font (Comfortaa Bold, SIL Open Font Licence), loaded on first use.</summary>
    public static Font Default => defaultFont ??= FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Comfortaa-Bold.ttf"));

    public static Font FromFile(string path)
    {
        SKTypeface face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"cannot read the font '{path}'", path);
        return new Font(face, Path.GetFileNameWithoutExtension(path));
    }

    internal SKTypeface Typeface { get; }

    /// <summary>Height above the baseline, in em.</summary>
    public float ascent { get; }
    /// <summary>Depth below the baseline, in em (positive).</summary>
    public float descent { get; }
    /// <summary>Distance between baselines at line spacing 1, in em.</summary>
    public float lineHeight { get; }

    public bool HasCharacter(int codepoint) => metrics.GetGlyph(codepoint) != 0;

    /// <summary>The pen advance of one character, in em.</summary>
    public float Advance(int codepoint, bool bold)
    {
        Dictionary<int, float> cache = bold ? boldAdvances : advances;
        if (cache.TryGetValue(codepoint, out float a)) return a;
        SKFont f = bold ? boldMetrics : metrics;
        ushort glyph = GlyphFor(f, codepoint);
        float width = f.GetGlyphWidths(new[] { glyph })[0];
        // A synthesised bold glyph is wider by its stroke; give it the room.
        a = (width + (bold ? MetricsSize * BoldStrokeEm : 0f)) / MetricsSize;
        cache[codepoint] = a;
        return a;
    }

    /// <summary>How much wider a synthesised bold stroke makes each glyph, in em.</summary>
    internal const float BoldStrokeEm = 0.035f;

    /// <summary>The atlas size that serves text drawn at <paramref name="pixelSize"/> screen pixels.</summary>
    public static int AtlasSizeFor(float pixelSize)
    {
        foreach (int s in AtlasSizes) if (s >= pixelSize * 0.98f) return s;
        return AtlasSizes[^1];
    }

    internal GlyphAtlas Atlas(int size, bool bold, bool italic, int outline)
    {
        var key = (size, bold, italic, outline);
        if (!atlases.TryGetValue(key, out GlyphAtlas? atlas))
        {
            atlas = new GlyphAtlas(this, size, bold, italic, outline);
            atlases[key] = atlas;
        }
        return atlas;
    }

    internal SKFont NewSkFont(float size, bool bold, bool italic = false) => new(Typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = bold,
        SkewX = italic ? -0.2f : 0f,
    };

    /// <summary>The glyph for a character, or the font's question mark when it has none.</summary>
    internal static ushort GlyphFor(SKFont font, int codepoint)
    {
        ushort g = font.GetGlyph(codepoint);
        return g != 0 ? g : font.GetGlyph('?');
    }
}
