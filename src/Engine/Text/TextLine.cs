namespace Vellimo.Engine;

/// <summary>A laid-out line: its glyphs in the result, baseline height (y up from the rectangle's bottom), height and width.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Baseline, float Top, float Height, float Width, float X);
