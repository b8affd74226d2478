using Corvane.UniUI;

/// <summary>Builds the level screen's interface objects in its own look: sprites, outlined labels and chunky buttons.</summary>
internal static class LevelUi
{
    public static Image Image(string name, Component parent, string sprite, Vector2 position, Vector2 size, bool sliced = false, Vector2? anchor = null)
        => UiBuild.Image(name, parent, sprite, position, size, anchor, sliced);

    public static Text Label(string name, Component parent, string text, Vector2 position, Vector2 size, int fontSize, Color color,
        bool outline = true, TextAnchor align = TextAnchor.MiddleCenter, Vector2? anchor = null)
        => UiBuild.Label(name, parent, text, position, size, fontSize, color, outline, align, anchor, outlineWidth: 3.5f, wrap: true);

    /// <summary>The name of a button's caption object.</summary>
    public const string CaptionName = "Caption";

    /// <summary>A round button with a glyph and a caption under it.</summary>
    public static UniButton Round(string name, Component parent, string face, LevelIcon icon, string caption, Vector2 position, Vector2? anchor = null)
    {
        Image image = Image(name, parent, face, position, new Vector2(150f, 160f), anchor: anchor);
        image.raycastTarget = true;
        Image(nameof(icon), image, LevelArt.Icon(icon), new Vector2(0f, 9f), new Vector2(90f, 90f));
        if (caption.Length > 0) Label(CaptionName, image, caption, new Vector2(0f, -86f), new Vector2(200f, 50f), 32, Palette.White);
        return Press(image);
    }

    /// <summary>A sliced button with a caption.</summary>
    /// <param name="captionShift">Moves the caption right, to leave room for a mark on the left.</param>
    public static UniButton Wide(string name, Component parent, string face, string caption, Vector2 position, Vector2 size,
        int fontSize = 60, Vector2? anchor = null, float captionShift = 0f)
    {
        Image image = Image(name, parent, face, position, size, sliced: true, anchor: anchor);
        image.raycastTarget = true;
        Label(CaptionName, image, caption, new Vector2(captionShift, 8f), size - new Vector2(40f + Math.Abs(captionShift), 40f), fontSize, Palette.White);
        return Press(image);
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
