namespace Vorin.UI;

/// <summary>A cell component that knows its place and how to fetch the data it shows.</summary>
public abstract class CellView<T> : Behaviour, ICellView
{
    public virtual int Index { get; set; }
    public virtual int DataIndex { get; set; }
    public Func<int, T>? FuncDataByIndex { get; set; }

    public virtual void Initialized(int index, int dataIndex)
    {
        Index = index;
        DataIndex = dataIndex;
    }

    public virtual void Initialized(Func<int, T> funcDataByIndex, int index, int dataIndex)
    {
        FuncDataByIndex = funcDataByIndex;
        Initialized(index, dataIndex);
    }

    public abstract void Refresh();
}
