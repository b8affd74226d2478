namespace Vellimo.Engine;

/// <summary>Sizes a rectangle asks of its layout group, overriding what its graphics would ask; -1 leaves a value unset.</summary>
public class LayoutElement : Behaviour, ILayoutElement
{
    private float minWidthValue = -1f, minHeightValue = -1f;
    private float preferredWidthValue = -1f, preferredHeightValue = -1f;
    private float flexibleWidthValue = -1f, flexibleHeightValue = -1f;
    private int layoutPriorityValue = 1;

    /// <summary>When set, layout groups neither place nor count this rectangle.</summary>
    public bool ignoreLayout;

    public float minWidth { get => minWidthValue; set => minWidthValue = value; }
    public float minHeight { get => minHeightValue; set => minHeightValue = value; }
    public float preferredWidth { get => preferredWidthValue; set => preferredWidthValue = value; }
    public float preferredHeight { get => preferredHeightValue; set => preferredHeightValue = value; }
    /// <summary>The share of the spare room this rectangle takes, relative to its siblings.</summary>
    public float flexibleWidth { get => flexibleWidthValue; set => flexibleWidthValue = value; }
    public float flexibleHeight { get => flexibleHeightValue; set => flexibleHeightValue = value; }
    public int layoutPriority { get => layoutPriorityValue; set => layoutPriorityValue = value; }

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
