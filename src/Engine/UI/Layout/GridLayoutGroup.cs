/*
 * Lays children out in equal cells by index, ignoring the sizes they ask for themselves. The
 * horizontal calculation collects the children into the list that the later steps read, so it has
 * to run first. Each calculation reports the grid's size on one axis, and each placement pass then
 * writes the children's position and size on that axis. With a flexible constraint the column
 * count comes from the current width, so the width must be settled before the vertical
 * calculation.
 */
namespace Vellimo.Engine;

/// <summary>Children in cells of one size, filling rows (or columns) from a start corner; the grid as a whole follows the child alignment.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing = Vector2.zero;
    public Constraint constraint = Constraint.Flexible;
    private int constraintCountValue = 2;

    public int constraintCount
    {
        get => constraintCountValue;
        // Kept at 1 or more because the count is used as a divisor and as a line length.
        set => constraintCountValue = Math.Max(1, value);
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int n = rectChildren.Count;
        int minColumns, preferredColumns;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCountValue;
                break;
            case Constraint.FixedRowCount:
                minColumns = preferredColumns = CeilDiv(n, constraintCountValue);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid: 7 children give a root of about 2.65, so 3
                // columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                break;
        }
        // A flexible size of -1 says nothing, so LayoutUtility skips it.
        SetLayoutInputForAxis(Span(0, minColumns), Span(0, preferredColumns), -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int n = rectChildren.Count;
        int rows = constraint switch
        {
            Constraint.FixedColumnCount => CeilDiv(n, constraintCountValue),
            Constraint.FixedRowCount => constraintCountValue,
            _ => CeilDiv(n, FittingCount(0)),
        };
        float min = Span(1, rows);
        SetLayoutInputForAxis(min, min, -1f, 1);
    }

    public override void SetLayoutHorizontal() => PlaceCells(0);

    public override void SetLayoutVertical() => PlaceCells(1);

    /// <summary>Sizes and places every cell along one axis (across in the horizontal pass, so cells can lay out their own children).</summary>
    private void PlaceCells(int axis)
    {
        List<RectTransform> children = rectChildren;
        int n = children.Count;
        if (n == 0) return;
        int columns, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = constraintCountValue;
                rows = CeilDiv(n, columns);
                break;
            case Constraint.FixedRowCount:
                rows = constraintCountValue;
                columns = CeilDiv(n, rows);
                break;
            default:
                columns = FittingCount(0);
                rows = FittingCount(1);
                break;
        }

        bool rowsFirst = startAxis == Axis.Horizontal;
        int perLine = Math.Max(1, rowsFirst ? columns : rows);
        int lines = CeilDiv(n, perLine);
        // Counts only the cells occupied on this axis, so a part-filled grid is aligned by its
        // real extent: 2 children in rows of 5 use 2 columns.
        int used = axis == 0 ? (rowsFirst ? Math.Min(perLine, n) : lines) : (rowsFirst ? lines : Math.Min(perLine, n));
        // Span includes the padding and GetStartOffset adds it again, hence the subtraction.
        float start = GetStartOffset(axis, Span(axis, used) - (axis == 0 ? padding.horizontal : padding.vertical));
        // Offsets run from the left and top edges, so right and lower corners count cells
        // backwards.
        bool reversed = axis == 0 ? startCorner is Corner.UpperRight or Corner.LowerRight : startCorner is Corner.LowerLeft or Corner.LowerRight;

        for (int i = 0; i < n; i++)
        {
            bool along = rowsFirst == (axis == 0);
            // With 3 per row, child 4 lands in column 4 % 3 = 1 and row 4 / 3 = 1.
            int cell = along ? i % perLine : i / perLine;
            if (reversed) cell = used - 1 - cell;
            SetChildAlongAxis(children[i], axis, start + (cellSize[axis] + spacing[axis]) * cell, cellSize[axis]);
        }
    }

    /// <summary>The length of <paramref name="cells"/> cells with their spacing, plus the padding.</summary>
    private float Span(int axis, int cells)
        => (axis == 0 ? padding.horizontal : padding.vertical) + Math.Max(0, cells) * (cellSize[axis] + spacing[axis]) - (cells > 0 ? spacing[axis] : 0f);

    /// <summary>How many cells fit across the rectangle on an axis (at least one).</summary>
    private int FittingCount(int axis)
    {
        float room = rectTransform.rect.size[axis] - (axis == 0 ? padding.horizontal : padding.vertical);
        float step = cellSize[axis] + spacing[axis];
        // One spacing is added because the last cell has none after it: 320 of room with cells of
        // 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps float rounding from losing a
        // cell that fits exactly.
        return step <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((room + spacing[axis] + 0.001f) / step));
    }

    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
