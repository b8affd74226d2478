/// <summary>A fixed grid of cells laid out in columns from the top: for screens whose cells all fit at once.</summary>
public static class CellGrid
{
    public static GridLayoutGroup Build(Component parent, Vector2 at, Vector2 size, Vector2 cell, int columns, Vector2 spacing)
    {
        RectTransform area = UiBuild.Rect("Grid", parent, at, size);
        GridLayoutGroup grid = area.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        return grid;
    }
}
