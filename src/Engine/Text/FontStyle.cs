/*
 * Selects the weight and slant TextMesh passes to layout.
 */
namespace Vellimo.Engine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    /// <summary>
    /// Equals Bold | Italic (1 | 2 = 3) only in this order.
    /// </summary>
    BoldAndItalic,
}
