namespace Vellimo.Engine;

/// <summary>How a block of text is set: font, size in pixels (of whatever space it is laid out in), colour, alignment, wrapping, best fit.</summary>
public sealed class TextSettings
{
    /// <summary>The font; null means <see cref="Font.Default"/>.</summary>
    public Font? font { get; set; }
    public float fontSize { get; set; } = 32f;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public Color color { get; set; } = Color.white;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    /// <summary>Multiplies the distance between baselines.</summary>
    public float lineSpacing { get; set; } = 1f;
    /// <summary>Whether markup tags are read (see <see cref="RichText"/>) or shown as written.</summary>
    public bool richText { get; set; } = true;
    /// <summary>Picks the largest size between the min and max at which the text fits its rectangle; <see cref="fontSize"/> is ignored.</summary>
    public bool resizeTextForBestFit { get; set; }
    public float resizeTextMinSize { get; set; } = 10f;
    public float resizeTextMaxSize { get; set; } = 40f;

    public Font ResolvedFont => font ?? Font.Default;

    public TextSettings Clone() => (TextSettings)MemberwiseClone();
}
