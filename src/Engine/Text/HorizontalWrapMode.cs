namespace Vellimo.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (or inside a word too long for a line) to fit the width.</summary>
    Wrap,
    /// <summary>Lines run past the width; only new lines break them.</summary>
    Overflow,
}
