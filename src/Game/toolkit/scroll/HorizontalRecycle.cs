namespace Vorin.UI;

/// <summary>The cell pool of a list that scrolls left and right: one row, or a grid of several; later items to the right.</summary>
public sealed class HorizontalRecycle : Recycle
{
    public HorizontalRecycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, int rows, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
        : base(prototypeCell, viewport, content, dataSource, isGrid, rows, minPoolCoverage, minPoolSize, recyclingThreshold)
    {
    }

    private Vector2 LeftAnchor => isGrid ? RectAnchor.TopLeft : RectAnchor.MiddleLeft;

    protected override Vector2 ContentAnchor => LeftAnchor;
    protected override Vector2 CellAnchor => LeftAnchor;

    // Rows run downwards from the top.
    protected override float Along(Vector2 v) => v.x;
    protected override float Across(Vector2 v) => -v.y;
    protected override Vector2 Vector(float along, float across) => new(along, -across);

    protected override float Length(Vector2 size) => size.x;
    protected override float Breadth(Vector2 size) => size.y;
    protected override Vector2 Size(float length, float breadth) => new(length, breadth);
}
