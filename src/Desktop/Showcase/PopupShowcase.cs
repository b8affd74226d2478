/*
 * Builds a scene with a menu canvas and, on a second canvas, two popups driven by one UniPopup
 * stack. Build registers the sprites, then has LevelComplete and QuitLevel each fill a panel
 * obtained from Popup, which leaves its object inactive. Both builders receive the same stack,
 * because their buttons are wired to its Hide. Build shows the pair once at the end, and the play
 * button repeats that while the level-complete popup is inactive.
 */
using Corvane.Loading;
using Corvane.UniUI;
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// Two popups stacked over a menu: a level-complete panel, and over it a question. Each closes from the
/// top with its buttons; the menu's play button opens the pair again.
/// </summary>
public static class PopupShowcase
{
    public const string Name = "PopupShowcase";

    public static void Build()
    {
        WidgetArt.Register();
        LoadingArt.Register();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var stack = new UniPopup();

        Canvas menu = ShowcaseUi.RootCanvas("Menu", 0);
        // The size passed in is zero, so the 1080 by 1920 comes from the sizeDelta set afterwards
        // on the returned image.
        ShowcaseUi.Image("Sky", UiBuild.Stretch("Back", menu.transform), LoadingArt.Sky, Vector2.zero, Vector2.zero, Image.Type.Simple)
            .rectTransform.sizeDelta = new Vector2(1080f, 1920f);
        ShowcaseUi.Label("Title", menu.transform, "Vellimo", new Vector2(0f, 640f), new Vector2(1000f, 240f), 190, Palette.Gold, 10f);

        Canvas popups = ShowcaseUi.RootCanvas("Popups", 5);
        UniPopupBase complete = LevelComplete(popups.transform, stack);
        UniPopupBase quit = QuitLevel(popups.transform, stack);

        ShowcaseUi.Button("Play", menu.transform, WidgetArt.ButtonGold, "PLAY", new Vector2(0f, -520f), new Vector2(480f, 200f), () =>
        {
            // Level-complete is shown first and closes last, so testing it alone is enough to keep
            // the pair from being shown twice.
            if (complete.ThisSceneObject.activeSelf) return;
            stack.Show(complete);
            stack.Show(quit);
        });
        stack.Show(complete);
        stack.Show(quit);
    }

    /// <summary>A closed popup: its own canvas under the popup canvas, a dimmed backdrop that takes stray taps, and a panel that pops in.</summary>
    private static (UniPopupBase Popup, Transform Panel) Popup(string name, Transform parent, float y, Vector2 panelSize, string title)
    {
        var go = new GameObject(name, parent);
        RectTransform rt = go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        // Lets this nested canvas sort by its own order instead of taking its parent's.
        canvas.overrideSorting = true;
        // Anchors at the two corners with a zero sizeDelta make the popup fill its parent at
        // whatever size that has.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        UniPopupBase popup = go.AddComponent<UniPopupBase>();
        popup.canvas = canvas;

        (Image panel, _) = PopupFrame.Build(go.transform, title, panelSize, PopupFrameStyle.Menu with { DimAlpha = 0.4f }, new Vector2(0f, y));
        go.SetActive(false);
        return (popup, panel.transform);
    }

    private static UniPopupBase LevelComplete(Transform parent, UniPopup stack)
    {
        (UniPopupBase popup, Transform panel) = Popup("Level complete", parent, 40f, new Vector2(900f, 1080f), "LEVEL 12");
        ShowcaseUi.Label("Heading", panel, "COMPLETE!", new Vector2(0f, 350f), new Vector2(800f, 120f), 92, Palette.Gold, 8f);
        // The side stars lean outwards by 12 degrees, positive z being counter-clockwise, and sit
        // 30 below the middle one. The right one uses the empty sprite, so the result reads two
        // out of three.
        ShowcaseUi.Image("Star left", panel, WidgetArt.Star, new Vector2(-240f, 175f), new Vector2(190f, 190f), Image.Type.Simple).rectTransform.localEulerAngles = new Vector3(0f, 0f, 12f);
        ShowcaseUi.Image("Star middle", panel, WidgetArt.Star, new Vector2(0f, 205f), new Vector2(240f, 240f), Image.Type.Simple);
        ShowcaseUi.Image("Star right", panel, WidgetArt.StarEmpty, new Vector2(240f, 175f), new Vector2(190f, 190f), Image.Type.Simple).rectTransform.localEulerAngles = new Vector3(0f, 0f, -12f);

        // The coin and the amount are children of this inset, so their positions count from its
        // centre and move with it.
        Image reward = ShowcaseUi.Image("Reward", panel, WidgetArt.Inset, new Vector2(0f, -80f), new Vector2(620f, 190f));
        ShowcaseUi.Image("Coin", reward.transform, WidgetArt.Coin, new Vector2(-150f, 0f), new Vector2(120f, 120f), Image.Type.Simple);
        ShowcaseUi.Label("Amount", reward.transform, "+250", new Vector2(60f, 0f), new Vector2(300f, 120f), 84, Palette.Gold, 6f);

        ShowcaseUi.Button("Next", panel, WidgetArt.ButtonLeaf, "NEXT", new Vector2(0f, -330f), new Vector2(440f, 190f), stack.Hide);
        ShowcaseUi.Button("Close", panel, WidgetArt.Close, "", new Vector2(400f, 500f), new Vector2(130f, 140f), stack.Hide);
        return popup;
    }

    /// <summary>
    /// The offset of -330, against 40 for the level-complete panel, keeps the stars below in view:
    /// this panel is 640 high, so its top is near -10, while the side stars sit at 40 + 175 = 215.
    /// </summary>
    private static UniPopupBase QuitLevel(Transform parent, UniPopup stack)
    {
        (UniPopupBase popup, Transform panel) = Popup("Quit level", parent, -330f, new Vector2(800f, 640f), "QUIT LEVEL?");
        Text body = ShowcaseUi.Label("Question", panel, "The hostage is still waiting!\nLeave and lose this try?", new Vector2(0f, 40f),
            new Vector2(720f, 200f), 44, Palette.Outline);
        body.lineSpacing = 1.15f;
        // Both answers only hide the top popup; the level-complete one under it is left for its
        // own buttons to close.
        ShowcaseUi.Button("Stay", panel, WidgetArt.ButtonLeaf, "STAY", new Vector2(-175f, -170f), new Vector2(310f, 170f), stack.Hide);
        ShowcaseUi.Button("Quit", panel, WidgetArt.ButtonCoral, "QUIT", new Vector2(175f, -170f), new Vector2(310f, 170f), stack.Hide);
        return popup;
    }
}
