namespace Vellimo.Engine;

/// <summary>
/// A transform laid out in its parent's rectangle. The anchors are fractions of the parent's rectangle,
/// the pivot a fraction of this one; the size is the anchors' span plus <see cref="sizeDelta"/>, and the
/// anchored position is the pivot's offset from the anchor reference point (the point of the anchor
/// span at the pivot's fractions).
/// The local position stays the one truth for x and y: the anchored position is read from it against
/// the parent rectangle it was placed in. When that rectangle changes (a resize, another parent, a copy
/// placed elsewhere) the local position moves so the anchored position holds, unless the local position
/// itself was just written from outside (a move that keeps the world position), which then wins.
/// </summary>
public class RectTransform : Transform
{
    public enum Edge { Left, Right, Top, Bottom }

    public enum Axis { Horizontal, Vertical }

    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 sizeDeltaValue = new(100f, 100f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    // The placement this transform last made: the parent rectangle it was laid out in and the local x, y it wrote.
    private Rect placedIn;
    private Vector2 placedAt;
    [NonSerialized] private Transform? placedUnder;
    [NonSerialized] private bool placing;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set => SetAnchoring(value, anchorMaxValue, pivotValue);
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set => SetAnchoring(anchorMinValue, value, pivotValue);
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set => SetAnchoring(anchorMinValue, anchorMaxValue, value);
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set
        {
            EnsurePlacement();
            if (sizeDeltaValue.Equals(value)) return;
            sizeDeltaValue = value;
            ChildrenFollow();
        }
    }

    public Vector2 anchoredPosition
    {
        get
        {
            EnsurePlacement();
            return placedAt - AnchorReference(placedIn);
        }
        set
        {
            EnsurePlacement();
            Place(value);
        }
    }

    public Vector3 anchoredPosition3D
    {
        get
        {
            Vector2 a = anchoredPosition;
            return new Vector3(a.x, a.y, localPosition.z);
        }
        set
        {
            anchoredPosition = value;
            Vector3 lp = localPosition;
            if (lp.z != value.z) localPosition = new Vector3(lp.x, lp.y, value.z);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, pivotValue);
        set
        {
            Vector2 change = value - offsetMin;
            Vector2 a = anchoredPosition;
            sizeDelta -= change;
            anchoredPosition = a + Vector2.Scale(change, Vector2.one - pivotValue);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDelta, Vector2.one - pivotValue);
        set
        {
            Vector2 change = value - offsetMax;
            Vector2 a = anchoredPosition;
            sizeDelta += change;
            anchoredPosition = a + Vector2.Scale(change, pivotValue);
        }
    }

    /// <summary>The rectangle in local space: the pivot is the origin.</summary>
    public Rect rect
    {
        get
        {
            EnsurePlacement();
            Vector2 size = Size(placedIn);
            return new Rect(-Vector2.Scale(pivotValue, size), size);
        }
    }

    /// <summary>Corners in local space, in the order bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is not { Length: >= 4 }) throw new ArgumentException("four corners are needed", nameof(corners));
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin);
        corners[1] = new Vector3(r.xMin, r.yMax);
        corners[2] = new Vector3(r.xMax, r.yMax);
        corners[3] = new Vector3(r.xMax, r.yMin);
    }

    /// <summary>Corners in world space, in the order bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        Matrix4x4 m = localToWorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = m.MultiplyPoint(corners[i]);
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        EnsurePlacement();
        Vector2 d = sizeDeltaValue;
        d[i] = size - placedIn.size[i] * (anchorMaxValue[i] - anchorMinValue[i]);
        sizeDelta = d;
    }

    /// <summary>Anchors to one edge of the parent and sets the inset from that edge and the size along its axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int i = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool far = edge is Edge.Top or Edge.Right;
        float anchor = far ? 1f : 0f;
        EnsurePlacement();
        Vector2 a = anchoredPosition;
        Vector2 min = anchorMinValue, max = anchorMaxValue, d = sizeDeltaValue;
        min[i] = anchor;
        max[i] = anchor;
        d[i] = size;
        a[i] = far ? -inset - size * (1f - pivotValue[i]) : inset + size * pivotValue[i];
        bool resized = !d.Equals(sizeDeltaValue) || !min.Equals(anchorMinValue) || !max.Equals(anchorMaxValue);
        anchorMinValue = min;
        anchorMaxValue = max;
        sizeDeltaValue = d;
        Place(a);
        if (resized) ChildrenFollow();
    }

    private void SetAnchoring(Vector2 min, Vector2 max, Vector2 newPivot)
    {
        if (min.Equals(anchorMinValue) && max.Equals(anchorMaxValue) && newPivot.Equals(pivotValue)) return;
        Vector2 a = anchoredPosition;
        anchorMinValue = min;
        anchorMaxValue = max;
        pivotValue = newPivot;
        Place(a);
        ChildrenFollow();
    }

    private Vector2 Size(Rect parentRect) => Vector2.Scale(anchorMaxValue - anchorMinValue, parentRect.size) + sizeDeltaValue;

    private Vector2 AnchorReference(Rect parentRect)
    {
        Vector2 span = anchorMaxValue - anchorMinValue;
        return parentRect.position + Vector2.Scale(anchorMinValue + Vector2.Scale(span, pivotValue), parentRect.size);
    }

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>Writes the local x, y that put the pivot at <paramref name="anchored"/> in the current parent rectangle.</summary>
    private void Place(Vector2 anchored)
    {
        Vector2 target = AnchorReference(placedIn) + anchored;
        placedAt = target;
        Vector3 lp = localPosition;
        if (lp.x.Equals(target.x) && lp.y.Equals(target.y)) return;
        placing = true;
        try { localPosition = new Vector3(target.x, target.y, lp.z); }
        finally { placing = false; }
    }

    /// <summary>Brings the placement up to date with the parent and with outside writes of the local position.</summary>
    internal void EnsurePlacement()
    {
        if (placing) return;
        Transform? p = parent;
        Rect parentRect = ParentRect();
        Vector3 lp = localPosition;
        bool movedOutside = !lp.x.Equals(placedAt.x) || !lp.y.Equals(placedAt.y);
        bool sameParent = ReferenceEquals(p, placedUnder);
        if (!movedOutside && sameParent && parentRect.Equals(placedIn)) return;

        // An outside write was made in the parent it was made under: the new parent when the parent changed.
        Vector2 anchored = movedOutside
            ? (Vector2)lp - AnchorReference(sameParent ? placedIn : parentRect)
            : placedAt - AnchorReference(placedIn);
        Vector2 oldSize = Size(placedIn);
        placedUnder = p;
        placedIn = parentRect;
        Place(anchored);
        if (!Size(parentRect).Equals(oldSize)) ChildrenFollow();
    }

    private void ChildrenFollow()
    {
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.EnsurePlacement();
    }

    internal override void OnParentChanged() => EnsurePlacement();

    internal override void OnTransformChanged() => EnsurePlacement();
}
