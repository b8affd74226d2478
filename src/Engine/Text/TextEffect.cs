namespace Vellimo.Engine;

/// <summary>An outline around the glyphs and a drop shadow under them, in the layout's pixels. The default draws neither.</summary>
public readonly record struct TextEffect(Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset)
{
    public static TextEffect None => default;

    public static TextEffect Outline(Color color, float width) => new(color, width, Color.clear, Vector2.zero);

    public static TextEffect Shadow(Color color, Vector2 offset) => new(Color.clear, 0f, color, offset);

    public TextEffect WithShadow(Color color, Vector2 offset) => this with { ShadowColor = color, ShadowOffset = offset };

    public bool HasOutline => OutlineWidth > 0f && OutlineColor.a > 0f;
    public bool HasShadow => ShadowColor.a > 0f;
}
