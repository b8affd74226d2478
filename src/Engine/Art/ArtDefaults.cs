namespace Vellimo.Engine;

/// <summary>
/// The art kit's own colours: the outline shapes, vector parts of skeletons and text outlines are drawn with
/// unless they say otherwise, and the soft drop shadow under raised shapes.
/// </summary>
public static class ArtDefaults
{
    /// <summary>A deep blue-black, softer than pure black.</summary>
    public static readonly Color Outline = new(0x2A / 255f, 0x22 / 255f, 0x38 / 255f);
    public static readonly Color Shadow = new(0.08f, 0.05f, 0.15f, 0.35f);
}
