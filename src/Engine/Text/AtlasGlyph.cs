namespace Vellimo.Engine;

/// <summary>
/// Where a rasterised glyph lives: its atlas page and texture coordinates (v down), and its box in
/// atlas pixels relative to the pen on the baseline (y up). A glyph with no ink (a space) has no page.
/// </summary>
public readonly record struct AtlasGlyph(Texture2D? Page, Rect Uv, Vector2 Offset, Vector2 Size);
