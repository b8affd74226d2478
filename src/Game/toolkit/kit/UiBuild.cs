using Corvane.UniUI;

/// <summary>
/// The builders of the interface objects every screen is made of: rectangles placed by centre and size in
/// canvas units (the 1080 x 1920 design), code-drawn images, outlined labels and buttons.
/// </summary>
public static class UiBuild
{
    public static RectTransform Rect(string name, Component parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        RectTransform rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        if (anchor is Vector2 a) rt.anchorMin = rt.anchorMax = a;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle that covers its parent.</summary>
    public static RectTransform Stretch(string name, Component parent)
    {
        RectTransform rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        Fill(rt);
        return rt;
    }

    public static void Fill(RectTransform rt)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
    }

    /// <summary>An image of a code-drawn sprite at its drawn size unless a size is given.</summary>
    public static Image Image(string name, Component parent, string sprite, Vector2 position, Vector2? size = null, Vector2? anchor = null, bool sliced = false)
    {
        Sprite s = SpriteCatalog.Get(sprite);
        RectTransform rt = Rect(name, parent, position, size ?? s.rect.size, anchor);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = s;
        image.type = sliced ? global::Vellimo.Engine.Image.Type.Sliced : global::Vellimo.Engine.Image.Type.Simple;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A flat colour over the whole parent (a dimmer or a blocker, which takes the touches).</summary>
    public static Image Cover(string name, Component parent, Color color)
    {
        Image image = Stretch(name, parent).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A label; its outline is a dark drop of <paramref name="outlineWidth"/> (by default a little over a twentieth of the
    /// font size), and it runs past its box unless told to wrap.</summary>
    public static Text Label(string name, Component parent, string text, Vector2 position, Vector2 size, int fontSize, Color color,
        bool outline = true, TextAnchor align = TextAnchor.MiddleCenter, Vector2? anchor = null, float? outlineWidth = null, bool wrap = false)
    {
        RectTransform rt = Rect(name, parent, position, size, anchor);
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = align;
        label.raycastTarget = false;
        label.horizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        if (outline)
        {
            float width = outlineWidth ?? Mathf.Max(2f, fontSize / 18f);
            Outline o = rt.gameObject.AddComponent<Outline>();
            o.effectColor = Palette.Outline;
            o.effectDistance = new Vector2(width, -width);
        }
        return label;
    }

    /// <summary>A button on an image that squashes when pressed; its label, when given, is a child named "Label".</summary>
    public static Button Button(string name, Component parent, string sprite, Vector2 position, Vector2? size = null, string? label = null,
        int fontSize = 64, Vector2? anchor = null, bool sliced = false)
    {
        Image image = Image(name, parent, sprite, position, size, anchor, sliced);
        image.raycastTarget = true;
        if (label is not null) Label("Label", image.transform, label, new Vector2(0f, 8f), image.rectTransform.sizeDelta, fontSize, Palette.White);
        UniButton button = image.gameObject.AddComponent<UniButton>();
        button.targetGraphic = image;
        button.isMotion = true;
        button.motionType = EUIMotionType.NormalEase;
        return button;
    }
}
