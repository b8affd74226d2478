namespace Vorin.UI;

/// <summary>The cell pool of a list that scrolls up and down: one column, or a grid of several; later items further down.</summary>
public sealed class VerticalRecycle : Recycle
{
    public VerticalRecycle(RectTransform prototypeCell, RectTransform viewport, RectTransform content, IScrollController dataSource,
        bool isGrid, int coloumns, float minPoolCoverage, uint minPoolSize, float recyclingThreshold)
        : base(prototypeCell, viewport, content, dataSource, isGrid, coloumns, minPoolCoverage, minPoolSize, recyclingThreshold)
    {
    }

    /// <summary>The grid column of the last cell in list order.</summary>
    public int BottomMostCellColoumn => LastCellLane;

    protected override Vector2 ContentAnchor => RectAnchor.TopCentre;
    protected override Vector2 CellAnchor => isGrid ? RectAnchor.TopLeft : RectAnchor.TopCentre;

    // The list runs downwards, so along is y turned over; columns run rightwards from the left.
    protected override float Along(Vector2 v) => -v.y;
    protected override float Across(Vector2 v) => v.x;
    protected override Vector2 Vector(float along, float across) => new(across, -along);

    protected override float Length(Vector2 size) => size.y;
    protected override float Breadth(Vector2 size) => size.x;
    protected override Vector2 Size(float length, float breadth) => new(breadth, length);
}
