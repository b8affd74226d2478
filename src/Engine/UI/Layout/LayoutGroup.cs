namespace Vellimo.Engine;

/// <summary>
/// Places the active children of its object (those not ignoring layout) inside its rectangle less the padding.
/// Canvases run every enabled group before each hit test and draw: across first, then up, each axis asking
/// sizes from the innermost groups out and placing from the outermost in. A disabled group leaves its
/// children where it put them; while enabled it owns their positions.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    private RectOffset paddingValue = new();
    private TextAnchor childAlignmentValue = TextAnchor.UpperLeft;

    [NonSerialized] private readonly List<RectTransform> children = new();
    [NonSerialized] private Vector2 totalMin, totalPreferred, totalFlexible;

    public RectOffset padding
    {
        get => paddingValue;
        set => paddingValue = value ?? new RectOffset();
    }

    public TextAnchor childAlignment
    {
        get => childAlignmentValue;
        set => childAlignmentValue = value;
    }

    public RectTransform rectTransform => RectTransformOf.Ensure(gameObject);

    /// <summary>The children this group places, as of the last layout.</summary>
    protected List<RectTransform> rectChildren => children;

    public virtual void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        Transform t = transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i) is RectTransform child && child.gameObject.activeSelf && !LayoutUtility.IgnoresLayout(child))
                children.Add(child);
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float minWidth => totalMin.x;
    public virtual float preferredWidth => totalPreferred.x;
    public virtual float flexibleWidth => totalFlexible.x;
    public virtual float minHeight => totalMin.y;
    public virtual float preferredHeight => totalPreferred.y;
    public virtual float flexibleHeight => totalFlexible.y;
    public virtual int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => totalMin[axis];
    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];
    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0)
        {
            totalMin.x = min;
            totalPreferred.x = preferred;
            totalFlexible.x = flexible;
        }
        else
        {
            totalMin.y = min;
            totalPreferred.y = preferred;
            totalFlexible.y = flexible;
        }
    }

    /// <summary>0, 0.5 or 1: where along the axis the children sit when they leave room (0 is left, or top).</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)childAlignmentValue % 3 * 0.5f : (int)childAlignmentValue / 3 * 0.5f;

    /// <summary>The offset from the left (or top) edge of content that needs <paramref name="requiredSpaceWithoutPadding"/>.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? paddingValue.horizontal : paddingValue.vertical);
        float surplus = rectTransform.rect.size[axis] - required;
        return (axis == 0 ? paddingValue.left : paddingValue.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Puts a child at <paramref name="pos"/> from the left (or top) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos)
        => SetChildAlongAxis(rect, axis, pos, rect.rect.size[axis]);

    /// <summary>Puts a child at <paramref name="pos"/> from the left (or top) edge with the given size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size)
        => rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);
}
