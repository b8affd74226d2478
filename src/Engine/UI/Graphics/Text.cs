namespace Vellimo.Engine;

/// <summary>
/// A label set into its rectangle: font, size in canvas units, alignment, wrapping or overflow, best fit
/// between two sizes, line spacing and rich-text tags (<c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;b&gt;</c>,
/// <c>&lt;size=N&gt;</c>). The layout is kept until the text, its settings or its rectangle change. An
/// <see cref="Outline"/> or <see cref="Shadow"/> on the same object draws as the text's outline and shadow.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    private string textValue = "";
    private Font? fontValue;
    private int fontSizeValue = 40;
    private FontStyle fontStyleValue = FontStyle.Normal;
    private TextAnchor alignmentValue = TextAnchor.UpperLeft;
    private HorizontalWrapMode horizontalOverflowValue = HorizontalWrapMode.Wrap;
    private VerticalWrapMode verticalOverflowValue = VerticalWrapMode.Truncate;
    private bool bestFitValue;
    private int minSizeValue = 10;
    private int maxSizeValue = 40;
    private float lineSpacingValue = 1f;
    private bool richTextValue = true;

    [NonSerialized] private TextLayoutResult? layout;
    [NonSerialized] private Vector2 laidOutFor;
    [NonSerialized] private Color laidOutIn;
    [NonSerialized] private bool layoutDirty = true;
    [NonSerialized] private float preferredWidthCache = -1f;
    [NonSerialized] private float preferredHeightCache = -1f;
    [NonSerialized] private float preferredHeightWidth;

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => textValue;
        set => Set(ref textValue, value ?? "");
    }

    /// <summary>The font; the game's bundled font when none is set.</summary>
    public Font font
    {
        get => fontValue ?? Font.Default;
        set => Set(ref fontValue, value);
    }

    public int fontSize { get => fontSizeValue; set => Set(ref fontSizeValue, value); }
    public FontStyle fontStyle { get => fontStyleValue; set => Set(ref fontStyleValue, value); }
    public TextAnchor alignment { get => alignmentValue; set => Set(ref alignmentValue, value); }
    public HorizontalWrapMode horizontalOverflow { get => horizontalOverflowValue; set => Set(ref horizontalOverflowValue, value); }
    public VerticalWrapMode verticalOverflow { get => verticalOverflowValue; set => Set(ref verticalOverflowValue, value); }
    /// <summary>Uses the largest size from <see cref="resizeTextMinSize"/> to <see cref="resizeTextMaxSize"/> at which the text fits.</summary>
    public bool resizeTextForBestFit { get => bestFitValue; set => Set(ref bestFitValue, value); }
    public int resizeTextMinSize { get => minSizeValue; set => Set(ref minSizeValue, value); }
    public int resizeTextMaxSize { get => maxSizeValue; set => Set(ref maxSizeValue, value); }
    public float lineSpacing { get => lineSpacingValue; set => Set(ref lineSpacingValue, value); }
    public bool supportRichText { get => richTextValue; set => Set(ref richTextValue, value); }

    /// <summary>The caret an input field shows: a character index (-1 for none), its colour and width in canvas units.</summary>
    [NonSerialized] internal int caretIndex = -1;
    [NonSerialized] internal Color caretColor = Color.black;
    [NonSerialized] internal float caretWidth = 3f;

    /// <summary>The size the text was last set at (the best-fit size when best fit is on).</summary>
    public float layoutFontSize => Layout().FontSize;

    public override Texture2D mainTexture => Texture2D.whiteTexture;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layoutDirty = true;
        preferredWidthCache = preferredHeightCache = -1f;
    }

    private TextSettings Settings(bool forMeasure) => new()
    {
        font = fontValue,
        fontSize = fontSizeValue,
        fontStyle = fontStyleValue,
        color = color,
        alignment = alignmentValue,
        horizontalOverflow = forMeasure ? HorizontalWrapMode.Overflow : horizontalOverflowValue,
        verticalOverflow = verticalOverflowValue,
        lineSpacing = lineSpacingValue,
        richText = richTextValue,
        resizeTextForBestFit = bestFitValue && !forMeasure,
        resizeTextMinSize = minSizeValue,
        resizeTextMaxSize = maxSizeValue,
    };

    /// <summary>The text laid out in the current rectangle, again only after a change.</summary>
    internal TextLayoutResult Layout()
    {
        Vector2 size = rectTransform.rect.size;
        Color c = color;
        if (layout is not null && !layoutDirty && size.Equals(laidOutFor) && c.Equals(laidOutIn)) return layout;
        layout = TextLayout.Layout(textValue, Settings(false), size, layout);
        laidOutFor = size;
        laidOutIn = c;
        layoutDirty = false;
        return layout;
    }

    internal override void Emit(DrawList list, in Affine2D toScreen, Color tint, SortKey key, ClipRect? clip)
    {
        TextLayoutResult laid = Layout();
        Affine2D map = toScreen.Compose(Affine2D.Translate(rectTransform.rect.position));
        TextRenderer.Emit(list, laid, map, tint, key, clip, gameObject.name, Effect());
        if (caretIndex >= 0) EmitCaret(list, laid, map, tint, key, clip);
    }

    /// <summary>Laid out and emitted as when shown, with the effects it will have then, though its object may be hidden now.</summary>
    internal override void Prepare(DrawList list, in Affine2D toScreen)
    {
        Affine2D map = toScreen.Compose(Affine2D.Translate(rectTransform.rect.position));
        TextRenderer.Emit(list, Layout(), map, Color.white, default, null, gameObject.name, Effect(hidden: true));
    }

    /// <summary>The outline and shadow of the text, from the effects on its object (when <paramref name="hidden"/>, the enabled ones of a hidden object too).</summary>
    private TextEffect Effect(bool hidden = false)
    {
        TextEffect effect = TextEffect.None;
        List<Component> comps = gameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Shadow s || !(hidden ? s.enabled : s.isActiveAndEnabled)) continue;
            if (s is Outline) effect = effect with { OutlineColor = s.effectColor, OutlineWidth = MathF.Max(MathF.Abs(s.effectDistance.x), MathF.Abs(s.effectDistance.y)) };
            else effect = effect.WithShadow(s.effectColor, s.effectDistance);
        }
        return effect;
    }

    /// <summary>A bar before the character at <see cref="caretIndex"/>, or after the last one.</summary>
    private void EmitCaret(DrawList list, TextLayoutResult laid, in Affine2D map, Color tint, SortKey key, ClipRect? clip)
    {
        Rect rect = rectTransform.rect;
        float lineHeight = fontSizeValue * font.lineHeight * lineSpacingValue;
        float x, top;
        List<LaidGlyph> glyphs = laid.Glyphs;
        int at = -1;
        for (int i = 0; i < glyphs.Count && at < 0; i++)
            if (glyphs[i].charIndex >= caretIndex) at = i;
        if (glyphs.Count > 0)
        {
            LaidGlyph g = at >= 0 ? glyphs[at] : glyphs[^1];
            TextLine line = laid.Lines[g.line];
            x = at >= 0 ? g.pen.x : g.pen.x + g.advance;
            top = line.Top;
            lineHeight = line.Height;
        }
        else
        {
            int h = (int)alignmentValue % 3, v = (int)alignmentValue / 3;
            x = rect.width * h * 0.5f;
            top = v == 0 ? rect.height : v == 1 ? (rect.height + lineHeight) * 0.5f : lineHeight;
        }
        float w = caretWidth;
        list.Begin(Texture2D.whiteTexture, key, clip, gameObject.name);
        list.AddQuad(map.Apply(new Vector2(x, top - lineHeight)), map.Apply(new Vector2(x + w, top - lineHeight)),
            map.Apply(new Vector2(x + w, top)), map.Apply(new Vector2(x, top)), new Rect(0f, 0f, 1f, 1f), caretColor * tint);
        list.End();
    }

    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    /// <summary>The width of the text on one line per paragraph.</summary>
    public virtual float preferredWidth
    {
        get
        {
            if (preferredWidthCache < 0f) preferredWidthCache = TextLayout.Measure(textValue, Settings(true)).x;
            return preferredWidthCache;
        }
    }

    /// <summary>The height of the text wrapped (when it wraps) at the current width.</summary>
    public virtual float preferredHeight
    {
        get
        {
            float width = horizontalOverflowValue == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity;
            if (preferredHeightCache < 0f || !preferredHeightWidth.Equals(width))
            {
                preferredHeightCache = TextLayout.Measure(textValue, Settings(true), width).y;
                preferredHeightWidth = width;
            }
            return preferredHeightCache;
        }
    }
}
