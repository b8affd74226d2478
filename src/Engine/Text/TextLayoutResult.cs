namespace Vellimo.Engine;

/// <summary>What <see cref="TextLayout.Layout"/> produced; keep one per text object and pass it back in to reuse its lists.</summary>
public sealed class TextLayoutResult
{
    public List<LaidGlyph> Glyphs { get; } = new();
    public List<TextLine> Lines { get; } = new();
    public Font Font { get; internal set; } = null!;
    /// <summary>The base size used (the best-fit size when best fit is on).</summary>
    public float FontSize { get; internal set; }
    /// <summary>The rectangle laid out into.</summary>
    public Vector2 RectSize { get; internal set; }
    /// <summary>The widest line.</summary>
    public float Width { get; internal set; }
    /// <summary>All lines stacked (before truncation).</summary>
    public float Height { get; internal set; }
    /// <summary>Whether the text fits its rectangle at this size.</summary>
    public bool Fits { get; internal set; }

    internal void Reset()
    {
        Glyphs.Clear();
        Lines.Clear();
        Width = Height = 0f;
    }
}
