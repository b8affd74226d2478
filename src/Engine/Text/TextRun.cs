namespace Vellimo.Engine;

/// <summary>A stretch of text in one colour, size and weight, as rich text splits it.</summary>
public readonly record struct TextRun(string Text, Color Color, float Size, bool Bold, bool Italic);
