using Corvane.UniUI;

/// <summary>Builds the level screen's interface objects: rectangles in canvas units, sprites, outlined labels and buttons.</summary>
internal static class LevelUi
{
    public static RectTransform Rect(string name, Component parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        RectTransform rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        if (anchor is Vector2 a) rt.anchorMin = rt.anchorMax = a;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle covering its parent.</summary>
    public static RectTransform Fill(string name, Component parent)
    {
        RectTransform rt = Rect(name, parent, Vector2.zero, Vector2.zero);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        return rt;
    }

    public static Image Image(string name, Component parent, string sprite, Vector2 position, Vector2 size, bool sliced = false, Vector2? anchor = null)
    {
        Image image = Rect(name, parent, position, size, anchor).gameObject.AddComponent<Image>();
        image.sprite = SpriteCatalog.Get(sprite);
        image.type = sliced ? Vellimo.Engine.Image.Type.Sliced : Vellimo.Engine.Image.Type.Simple;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(string name, Component parent, string text, Vector2 position, Vector2 size, int fontSize, Color color,
        bool outline = true, TextAnchor align = TextAnchor.MiddleCenter, Vector2? anchor = null)
    {
        Text label = Rect(name, parent, position, size, anchor).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = align;
        label.raycastTarget = false;
        label.supportRichText = true;
        if (outline)
        {
            var o = label.gameObject.AddComponent<Outline>();
            o.effectColor = Palette.Outline;
            o.effectDistance = new Vector2(3.5f, -3.5f);
        }
        return label;
    }

    /// <summary>A round button with a glyph and a caption under it.</summary>
    public static UniButton Round(string name, Component parent, string face, LevelIcon icon, string caption, Vector2 position, Vector2? anchor = null)
    {
        Image image = Image(name, parent, face, position, new Vector2(150f, 160f), anchor: anchor);
        image.raycastTarget = true;
        Image(nameof(icon), image, LevelArt.Icon(icon), new Vector2(0f, 9f), new Vector2(90f, 90f));
        if (caption.Length > 0) Label("Caption", image, caption, new Vector2(0f, -86f), new Vector2(200f, 50f), 32, Palette.White);
        return Press(image);
    }

    /// <summary>A sliced button with a caption.</summary>
    /// <param name="captionShift">Moves the caption right, to leave room for a mark on the left.</param>
    public static UniButton Wide(string name, Component parent, string face, string caption, Vector2 position, Vector2 size,
        int fontSize = 60, Vector2? anchor = null, float captionShift = 0f)
    {
        Image image = Image(name, parent, face, position, size, sliced: true, anchor: anchor);
        image.raycastTarget = true;
        Label("Caption", image, caption, new Vector2(captionShift, 8f), size - new Vector2(40f + Math.Abs(captionShift), 40f), fontSize, Palette.White);
        return Press(image);
    }

    /// <summary>A small red mark on the corner of a button: something new waits there.</summary>
    public static GameObject Badge(Component button)
    {
        Image badge = Image("Badge", button, LevelArt.Badge, new Vector2(50f, 58f), new Vector2(60f, 60f));
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    /// <summary>A button that squashes while pressed.</summary>
    private static UniButton Press(Image image)
    {
        var button = image.gameObject.AddComponent<UniButton>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.None;
        button.isMotion = true;
        button.motionType = EUIMotionType.NormalEase;
        button._motion = new MotionEase { percentScaleDown = new Vector3(1.06f, 0.88f, 1f), durationDown = 0.08f, durationUp = 0.14f, easeUp = Corvane.UniTween.Easing.Type.OutBack };
        return button;
    }
}
