namespace Vellimo.Engine;

/// <summary>
/// The sizes a rectangle asks of the layout, from the layout elements on its object: for each value the
/// element of highest priority that gives one (the largest among equals); 0 when none does. The preferred
/// size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Property(rect, static e => e.minWidth);
    public static float GetMinHeight(RectTransform rect) => Property(rect, static e => e.minHeight);
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(GetMinWidth(rect), Property(rect, static e => e.preferredWidth));
    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(GetMinHeight(rect), Property(rect, static e => e.preferredHeight));
    public static float GetFlexibleWidth(RectTransform rect) => Property(rect, static e => e.flexibleWidth);
    public static float GetFlexibleHeight(RectTransform rect) => Property(rect, static e => e.flexibleHeight);

    private static float Property(RectTransform rect, Func<ILayoutElement, float> read)
    {
        float best = 0f;
        int bestPriority = int.MinValue;
        List<Component> comps = rect.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || comps[i] is Behaviour { isActiveAndEnabled: false }) continue;
            float v = read(e);
            if (v < 0f) continue;
            int p = e.layoutPriority;
            if (p > bestPriority)
            {
                bestPriority = p;
                best = v;
            }
            else if (p == bestPriority && v > best) best = v;
        }
        return best;
    }

    /// <summary>Whether the layout groups above leave this rectangle alone.</summary>
    internal static bool IgnoresLayout(RectTransform rect)
    {
        List<Component> comps = rect.gameObject.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutElement { isActiveAndEnabled: true, ignoreLayout: true }) return true;
        return false;
    }
}
