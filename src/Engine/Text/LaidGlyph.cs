namespace Vellimo.Engine;

/// <summary>
/// One character placed by <see cref="TextLayout"/>: its pen position on the baseline in the layout
/// rectangle (origin bottom left, y up), size in pixels, advance and style. Spaces are included (they
/// have no ink) so carets and hit tests can use every character.
/// </summary>
public struct LaidGlyph
{
    public int codepoint;
    public Vector2 pen;
    public float size;
    public float advance;
    public Color color;
    public bool bold;
    public bool italic;
    public int line;
    /// <summary>Index of the character in the text with its tags taken out.</summary>
    public int charIndex;
}
