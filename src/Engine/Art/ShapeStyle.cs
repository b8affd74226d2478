namespace Vellimo.Engine;

/// <summary>
/// The cartoon treatment of a shape: a dark outline, one soft highlight near the top, one shade along
/// the bottom and, for things that stand off the page (buttons, panels), a soft drop shadow.
/// Sizes are in drawing pixels (the design size).
/// </summary>
public sealed record ShapeStyle
{
    public Color Outline { get; init; } = ArtDefaults.Outline;
    public float OutlineWidth { get; init; } = 3f;
    public bool Highlight { get; init; } = true;
    public bool Shade { get; init; } = true;
    public bool Shadow { get; init; }
    /// <summary>How far the shadow falls below the shape.</summary>
    public float ShadowOffset { get; init; } = 6f;
    public float ShadowBlur { get; init; } = 5f;

    /// <summary>Outline, highlight and shade: the default for everything.</summary>
    public static ShapeStyle Cartoon { get; } = new();

    /// <summary>The cartoon look lifted off the page with a drop shadow (buttons, panels).</summary>
    public static ShapeStyle Raised { get; } = new() { Shadow = true };

    /// <summary>Outlined, flat colour: details drawn on top of another shape.</summary>
    public static ShapeStyle Flat { get; } = new() { Highlight = false, Shade = false };

    /// <summary>Fill only: glints, soft spots, backgrounds.</summary>
    public static ShapeStyle Plain { get; } = new() { Highlight = false, Shade = false, OutlineWidth = 0f };
}
