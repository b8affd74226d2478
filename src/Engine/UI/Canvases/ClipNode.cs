namespace Vellimo.Engine;

/// <summary>A mask's rectangle on screen, already cut by the masks around it.</summary>
internal struct ClipNode
{
    public RectTransform rect;
    public int parent;
    public Rect screen;
    public ClipRect pixels;
}
