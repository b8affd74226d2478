using Vorin.UI;

/// <summary>The cell of a <see cref="CellList"/>: it only knows which item it shows; the list's binder draws it.</summary>
public class ListCell : Behaviour, ICellView
{
    public int Index { get; set; }
    public int DataIndex { get; set; }

    public void Refresh() { }
}
