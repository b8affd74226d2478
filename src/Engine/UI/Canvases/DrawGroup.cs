namespace Vellimo.Engine;

/// <summary>The sorting of a root canvas, or of a canvas under it that overrides its sorting.</summary>
internal struct DrawGroup
{
    public int layerId;
    public int layerValue;
    public int order;
}
