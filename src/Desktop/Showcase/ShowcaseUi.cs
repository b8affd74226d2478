/*
 * Assembles canvases, images, labels and press-animated buttons from engine components, and keeps
 * no state between calls. Image and Label take a placed object from UiBuild and then set up its
 * component. Button combines the two: an Image is its face and a Label hangs below that face, so
 * both move with it.
 */
using Corvane.UniUI;
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>Builds the interface pieces of the showcase screens, in design units of a 1080 x 1920 canvas.</summary>
internal static class ShowcaseUi
{
    public static Canvas RootCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080f, 1920f);
        return canvas;
    }

    public static Image Image(string name, Transform parent, string sprite, Vector2 at, Vector2 size, Image.Type type = Engine.Image.Type.Sliced)
    {
        Image image = UiBuild.Image(name, parent, sprite, at, size);
        // Set after UiBuild.Image returns, so the caller's choice replaces whatever type the image
        // was built with.
        image.type = type;
        return image;
    }

    public static Text Label(string name, Transform parent, string text, Vector2 at, Vector2 size, int fontSize, Color color, float outline = 0f)
    {
        Text label = UiBuild.Rect(name, parent, at, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        // Labels let presses through, so the one laid over a button's face does not take the press
        // from it.
        label.raycastTarget = false;
        // Zero or less adds neither effect. With the 6 that Button passes, the outline's distance
        // is 6 on both axes and the shadow's is 5.4 along negative y.
        if (outline > 0f)
        {
            Outline o = label.gameObject.AddComponent<Outline>();
            o.effectColor = Palette.Outline;
            o.effectDistance = new Vector2(outline, outline);
            Shadow s = label.gameObject.AddComponent<Shadow>();
            s.effectColor = Palette.Outline.WithAlpha(0.6f);
            s.effectDistance = new Vector2(0f, -outline * 0.9f);
        }
        return label;
    }

    /// <summary>A chunky button that squashes when pressed and calls <paramref name="onClick"/>.</summary>
    public static UniButton Button(string name, Transform parent, string sprite, string text, Vector2 at, Vector2 size, Action onClick)
    {
        Image face = Image(name, parent, sprite, at, size);
        face.raycastTarget = true;
        UniButton button = face.gameObject.AddComponent<UniButton>();
        button.targetGraphic = face;
        // The built-in transition is off, which leaves the squash set up below as the press
        // feedback.
        button.transition = Selectable.Transition.None;
        button.isMotion = true;
        button.motionType = EUIMotionType.NormalEase;
        button._motion = new MotionEase { percentScaleDown = new Vector3(1.06f, 0.88f, 1f), durationDown = 0.08f, durationUp = 0.14f, easeUp = Corvane.UniTween.Easing.Type.OutBack };
        button.onClick.AddListener(onClick);
        // Empty text gives a button with a face only; null would throw. The font size is 36% of
        // the height, cut to a whole number: a height of 140 gives 50.4, so 50.
        if (text.Length > 0) Label(name + " label", face.transform, text, new Vector2(0f, 12f), size, (int)(size.y * 0.36f), Color.white, 6f);
        return button;
    }
}
