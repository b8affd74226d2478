namespace Vellimo.Engine;

/// <summary>A run of indexed triangles with one texture and one clip, at one place in the sort.</summary>
public struct DrawItem
{
    public SortKey Key;
    public int Sequence;
    public Texture2D Texture;
    public ClipRect? Clip;
    public int FirstIndex;
    public int IndexCount;
    /// <summary>Who drew it, for tests and debugging (a renderer's object name).</summary>
    public string Source;
    /// <summary>Set when the triangles are the field bumps of a liquid layer, to be melted into one surface of this look.</summary>
    public LiquidStyle? Liquid;
}
