namespace Corvane.UniUI;

/// <summary>How a tab toggle grows when selected: a layout element's flexible size and a scale.</summary>
public interface IToggleAffect
{
    bool IsExpan { get; }
    LayoutElement? LayoutElement { get; }
    Vector2 ValueExpand { get; }
    Vector2 ValueFlexible { get; }
    Vector3 SelectedScale { get; }
    Vector3 UnSelectedScale { get; }
}
