namespace Vorin.UI;

/// <summary>
/// A data source component over a list. When it wakes it hands itself to its scroller, before any
/// scroller starts, so the list has its data by the time it builds its cells.
/// </summary>
public abstract class ScrollBaseController<T> : Behaviour, IScrollController
{
    public List<T>? data;
    public Scroller? scroller;
    public bool selfInitialize;

    public virtual uint Count => data is null ? 0u : (uint)data.Count;

    protected override void Awake()
    {
        if (selfInitialize) Initialized();
        if (scroller.IsAlive()) scroller.dataSource = this;
    }

    public virtual void Initialized() { }

    public virtual void Initialized(List<T> data) { }

    public abstract float GetCellSize(Scroller scroller, int dataIndex);

    public abstract void SetCellView(ICellView cell, int index);

    public abstract ICellView GetCellView(Scroller scroller, int dataIndex, int cellIndex);

    public T DataByIndex(int dataIndex) => data![dataIndex];
}
