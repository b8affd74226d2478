namespace Vellimo.Engine;

/// <summary>
/// What a rectangle asks of the layout: minimum, preferred and flexible sizes per axis (a negative value
/// says nothing). Among the elements of one object the highest <see cref="layoutPriority"/> that says something wins.
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}
