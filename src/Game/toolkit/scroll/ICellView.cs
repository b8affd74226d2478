namespace Vorin.UI;

/// <summary>The component on each cell of a recycling list.</summary>
public interface ICellView
{
    int Index { get; }
    int DataIndex { get; }
    void Refresh();
}
