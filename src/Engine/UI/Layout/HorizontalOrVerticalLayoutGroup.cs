namespace Vellimo.Engine;

/// <summary>
/// Children in a row or a column with spacing between them. Along the line each child gets its size between
/// minimum and preferred as the room allows, plus a share of what is left by its flexible size; across the
/// line it fills the room up to what it asks (all of it when flexible).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    /// <summary>Whether the group sets the children's widths, from what they ask; otherwise their widths stay.</summary>
    public bool childControlWidth;
    public bool childControlHeight;
    /// <summary>Whether children count as flexible across the width, taking spare room.</summary>
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;

    /// <summary>Works out the group's sizes along one axis from its children's.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? this.padding.horizontal : this.padding.vertical;
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        bool across = isVertical ^ (axis == 1);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        List<RectTransform> children = rectChildren;
        foreach (RectTransform child in children)
        {
            ChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            if (across)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    /// <summary>Places (and, when controlled, sizes) the children along one axis.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = rectTransform.rect.size[axis];
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        float padding = axis == 0 ? this.padding.horizontal : this.padding.vertical;
        List<RectTransform> children = rectChildren;

        if (isVertical ^ (axis == 1))
        {
            float inner = size - padding;
            foreach (RectTransform child in children)
            {
                ChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
                float space = Mathf.Clamp(inner, min, flexible > 0f ? size : preferred);
                float start = GetStartOffset(axis, space);
                if (control) SetChildAlongAxis(child, axis, start, space);
                else SetChildAlongAxis(child, axis, start + (space - child.rect.size[axis]) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? this.padding.left : this.padding.top;
        float totalMin = GetTotalMinSize(axis), totalPreferred = GetTotalPreferredSize(axis), totalFlexible = GetTotalFlexibleSize(axis);
        float perFlexible = 0f;
        float surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            if (totalFlexible == 0f) pos = GetStartOffset(axis, totalPreferred - padding);
            else perFlexible = surplus / totalFlexible;
        }
        float towardsPreferred = totalMin == totalPreferred ? 0f : Mathf.Clamp01((size - totalMin) / (totalPreferred - totalMin));
        foreach (RectTransform child in children)
        {
            ChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            float childSize = Mathf.Lerp(min, preferred, towardsPreferred) + flexible * perFlexible;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - child.rect.size[axis]) * alignment);
            pos += childSize + spacing;
        }
    }

    private static void ChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (control)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            min = preferred = child.rect.size[axis];
            flexible = 0f;
        }
        if (expand) flexible = MathF.Max(flexible, 1f);
    }
}
