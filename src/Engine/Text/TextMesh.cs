namespace Vellimo.Engine;

/// <summary>
/// Text in the world: sized in world units (<see cref="fontSize"/> is the em height), placed so that
/// <see cref="alignment"/> names the point of the text block that sits at the object's position, and sorted
/// like any renderer. Wraps at <see cref="wrapWidth"/> world units when that is positive.
/// </summary>
public sealed class TextMesh : Renderer, IAnimatableColor
{
    private string textValue = "";
    private float fontSizeValue = 0.5f;
    private float wrapWidthValue;
    private float lineSpacingValue = 1f;
    private TextAnchor alignmentValue = TextAnchor.MiddleCenter;
    private FontStyle fontStyleValue = FontStyle.Normal;
    private bool richTextValue = true;
    private Color colorValue = Color.white;
    private Font? fontValue;
    [NonSerialized] private TextLayoutResult? layout;
    [NonSerialized] private Rect block;

    public Color outlineColor = ArtDefaults.Outline;
    /// <summary>Outline thickness in world units; 0 for none.</summary>
    public float outlineWidth;

    public string text { get => textValue; set => Set(ref textValue, value ?? ""); }
    public float fontSize { get => fontSizeValue; set => Set(ref fontSizeValue, value); }
    public float wrapWidth { get => wrapWidthValue; set => Set(ref wrapWidthValue, value); }
    public float lineSpacing { get => lineSpacingValue; set => Set(ref lineSpacingValue, value); }
    public TextAnchor alignment { get => alignmentValue; set => Set(ref alignmentValue, value); }
    public FontStyle fontStyle { get => fontStyleValue; set => Set(ref fontStyleValue, value); }
    public bool richText { get => richTextValue; set => Set(ref richTextValue, value); }
    public Color color { get => colorValue; set => Set(ref colorValue, value); }

    Color IAnimatableColor.AnimatedColor { get => color; set => color = value; }
    public Font font { get => fontValue ?? Font.Default; set => Set(ref fontValue, value); }

    public override Bounds bounds
    {
        get
        {
            Rect r = Block();
            return WorldBounds(r.min, r.max);
        }
    }

    public override void Draw(DrawContext context)
    {
        Rect r = Block();
        if (layout!.Glyphs.Count == 0) return;
        Affine2D map = LocalToScreen(context).Compose(Affine2D.Translate(r.position));
        var effect = outlineWidth > 0f ? TextEffect.Outline(outlineColor, outlineWidth) : TextEffect.None;
        TextRenderer.Emit(context.List, layout, map, Color.white, Key(context), null, name, effect);
    }

    /// <summary>The text block in local units, laid out again only after a change.</summary>
    private Rect Block()
    {
        if (layout is not null) return block;
        var settings = new TextSettings
        {
            font = fontValue,
            fontSize = fontSizeValue,
            fontStyle = fontStyleValue,
            color = colorValue,
            alignment = alignmentValue,
            lineSpacing = lineSpacingValue,
            richText = richTextValue,
            horizontalOverflow = wrapWidthValue > 0f ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow,
            verticalOverflow = VerticalWrapMode.Overflow,
        };
        Vector2 size = TextLayout.Measure(textValue, settings, wrapWidthValue > 0f ? wrapWidthValue : float.PositiveInfinity);
        layout = TextLayout.Layout(textValue, settings, new Vector2(size.x + 0.01f * fontSizeValue, size.y));
        int v = (int)alignmentValue / 3, h = (int)alignmentValue % 3;
        block = new Rect(-size.x * h * 0.5f, -size.y * (1f - v * 0.5f), size.x, size.y);
        return block;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layout = null;
    }
}
