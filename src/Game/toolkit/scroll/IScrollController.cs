namespace Vorin.UI;

/// <summary>The data behind a recycling list: how many items there are, and how a cell shows one.</summary>
public interface IScrollController
{
    uint Count { get; }
    float GetCellSize(Scroller scroller, int dataIndex);
    /// <summary>Binds <paramref name="cell"/> to data item <paramref name="index"/>.</summary>
    void SetCellView(ICellView cell, int index);
    ICellView GetCellView(Scroller scroller, int dataIndex, int cellIndex);
}
