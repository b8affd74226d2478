/*
 * Pairs captions and pages by index and gives each pair a UniTap in one shared ToggleGroup. Build
 * only sets up the starting state; afterwards each tab switches using the sprites and page handed
 * to it here. The pages must already exist.
 */
using Corvane.UniUI;

/// <summary>
/// A row of tabs over pages: one tab on at a time (the first at the start), each showing its page and lifting its
/// face while on.
/// </summary>
public static class TabStrip
{
    public static UniTap[] Build(Component parent, Vector2 at, Vector2 tabSize, float gap, string[] captions, Component[] pages)
    {
        if (captions.Length != pages.Length) throw new ArgumentException("a tab for each page", nameof(pages));
        // Three tabs 200 wide with a gap of 10 give 3 * 210 - 10 = 620, and centres at -210, 0 and
        // 210.
        RectTransform strip = UiBuild.Rect("Tabs", parent, at, new Vector2(captions.Length * (tabSize.x + gap) - gap, tabSize.y));
        ToggleGroup group = strip.gameObject.AddComponent<ToggleGroup>();
        Sprite on = SpriteCatalog.Get(KitArt.TabOn), off = SpriteCatalog.Get(KitArt.TabOff);
        var tabs = new UniTap[captions.Length];
        float step = tabSize.x + gap, first = -(captions.Length - 1) * step * 0.5f;
        for (int i = 0; i < tabs.Length; i++)
        {
            Image face = UiBuild.Image("Tab " + captions[i], strip, KitArt.TabOff, new Vector2(first + i * step, 0f), tabSize, sliced: true);
            // UiBuild.Image turns this off, and the face needs it to receive taps.
            face.raycastTarget = true;
            UiBuild.Label("Label", face, captions[i], new Vector2(0f, 4f), tabSize - new Vector2(24f, 20f), (int)(tabSize.y * 0.4f), Palette.White);
            UniTap tab = face.gameObject.AddComponent<UniTap>();
            tab.targetGraphic = face;
            tab.isSwitchSprite = true;
            tab.activeSprite = on;
            tab.deactiveSprite = off;
            tab.activeObjects = [(RectTransform)pages[i].transform];
            tab.isMotion = true;
            tab.motionType = EUIMotionType.NormalEase;
            tab.group = group;
            bool selected = i == 0;
            tab.isOn = selected;
            face.sprite = selected ? on : off;
            // Set directly, like the face's sprite, so only the first page is active when Build
            // returns.
            pages[i].gameObject.SetActive(selected);
            tabs[i] = tab;
        }
        return tabs;
    }
}
