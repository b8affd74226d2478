using Vorin.UI;

/// <summary>
/// A scrolling list, or a grid of a number of columns, over the recycling scroll view: the screen builds one cell
/// (under <see cref="Cell"/>, which is hidden and copied), says how many items there are, and binds each shown
/// cell to its item; only the cells in view and a little beyond exist.
/// </summary>
public class CellList : Behaviour, IScrollController
{
    public Scroller? scroller;
    /// <summary>Draws item <c>index</c> on a cell.</summary>
    public Action<RectTransform, int>? bind;
    public int count;
    /// <summary>The cells' length along the scroll.</summary>
    public float cellLength;

    public RectTransform Cell => scroller!.prototypeCell!;

    public uint Count => (uint)Math.Max(0, count);

    public float GetCellSize(Scroller list, int dataIndex) => cellLength;

    public void SetCellView(ICellView cell, int index)
    {
        var view = (ListCell)cell;
        view.DataIndex = index;
        bind?.Invoke((RectTransform)view.transform, index);
    }

    public ICellView GetCellView(Scroller list, int dataIndex, int cellIndex) => throw new NotSupportedException("the list reuses its own cells");

    /// <summary>Shows <paramref name="items"/> items from the first one again.</summary>
    public void Show(int items)
    {
        count = items;
        if (scroller.IsAlive() && scroller.RecyclingSystem is not null) scroller.ReloadData(this);
    }

    /// <summary>
    /// A vertical list in a <paramref name="size"/> viewport, with cells of <paramref name="cell"/> size; with more than one
    /// column it is a grid. The list builds its cells once it starts, after the screen has filled <see cref="Cell"/>.
    /// </summary>
    public static CellList Build(Component parent, Vector2 at, Vector2 size, Vector2 cell, int items, Action<RectTransform, int> bind, int columns = 1)
    {
        RectTransform view = UiBuild.Rect("List", parent, at, size);
        view.gameObject.SetActive(false);
        Image hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.white.WithAlpha(0f);
        view.gameObject.AddComponent<RectMask2D>();
        RectTransform content = UiBuild.Rect("Content", view, Vector2.zero, size);
        RectTransform prototype = UiBuild.Rect("Cell", content, Vector2.zero, cell);
        prototype.gameObject.AddComponent<ListCell>();

        Scroller scroller = view.gameObject.AddComponent<Scroller>();
        scroller.content = content;
        scroller.prototypeCell = prototype;
        scroller.movementType = ScrollRect.MovementType.Elastic;
        if (columns > 1)
        {
            scroller.isGrid = true;
            scroller.Segments = columns;
        }
        CellList list = view.gameObject.AddComponent<CellList>();
        list.scroller = scroller;
        list.bind = bind;
        list.count = items;
        list.cellLength = cell.y;
        scroller.dataSource = list;
        view.gameObject.SetActive(true);
        return list;
    }
}
