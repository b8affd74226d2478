/*
 * Lays out one shop screen on a canvas from code. `Build` registers the art, makes the camera,
 * event system and canvas, and then has one method per section fill the central panel. The
 * sections go through the small helpers `Sprite`, `Label` and `Button`, which create a child
 * object and give it its graphic. Positions are relative to the parent, and later siblings are
 * drawn over earlier ones, so the order of calls is also the stacking order. The values shown,
 * such as the timer, the progress and the prices, are fixed samples.
 */
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Image = Vellimo.Engine.Image;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// A shop screen made of interface parts only: nine-sliced panel and buttons, a radial timer and a fill
/// bar, rich text, two toggles, a gift-code field and a masked scrolling list laid out by a group.
/// </summary>
public static class InterfaceShowcase
{
    public const string Name = "InterfaceShowcase";
    private static readonly Color Ink = Palette.Outline;

    public static void Build()
    {
        // Has to come before the first `Sprite` call, which looks its art up in the catalogue by
        // name.
        InterfaceShowcaseArt.Register();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().backgroundColor = Palette.Sky;
        // Without an event system the buttons, toggles, list and text field would get no pointer
        // or key input.
        new GameObject("EventSystem").AddComponent<EventSystem>();

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>();

        // The zero size is only a placeholder, as `Stretch` ties the backdrop to the canvas edges.
        Stretch(Sprite("Backdrop", canvas, InterfaceShowcaseArt.Backdrop, Vector2.zero, Vector2.zero, sliced: false));
        Label("Title", canvas, "<color=#FFD23F>Vel</color>limo <b>Shop</b>", new Vector2(0f, 810f), new Vector2(1000f, 150f), 104, Palette.White, outline: true);

        Image panel = Sprite("Panel", canvas, InterfaceShowcaseArt.Panel, new Vector2(0f, -40f), new Vector2(960f, 1460f));
        // The panel's top edge is 730 above its centre; the ribbon spans 635 to 765 and so sticks
        // out over it by 35.
        Image ribbon = Sprite("Ribbon", panel, InterfaceShowcaseArt.Ribbon, new Vector2(0f, 700f), new Vector2(560f, 130f));
        Label("Ribbon text", ribbon, "DAILY DEALS", Vector2.zero, new Vector2(520f, 110f), 60, Palette.White, outline: true);

        Timer(panel);
        ProgressBar(panel);
        List(panel);
        Toggles(panel);
        CodeField(panel);

        Button(panel, "Close", InterfaceShowcaseArt.Coral, "CLOSE", new Vector2(-230f, -625f), new Vector2(340f, 150f));
        Button(panel, "Buy", InterfaceShowcaseArt.Gold, "BUY", new Vector2(200f, -625f), new Vector2(400f, 150f));
    }

    private static void Timer(Component panel)
    {
        Image slot = Sprite("Timer slot", panel, InterfaceShowcaseArt.Slot, new Vector2(0f, 520f), new Vector2(860f, 190f));
        Image ringBack = Sprite("Ring back", slot, InterfaceShowcaseArt.Ring, new Vector2(-330f, 0f), new Vector2(150f, 150f), sliced: false);
        // The same ring is drawn twice in one place: this greyed one stays whole and shows through
        // where the filled one above it is cut away.
        ringBack.color = new Color(0.55f, 0.52f, 0.5f);
        Image ring = Sprite("Ring", slot, InterfaceShowcaseArt.Ring, new Vector2(-330f, 0f), new Vector2(150f, 150f), sliced: false);
        // Replaces the simple type set by `Sprite`; the fill method, origin and amount only count
        // for a filled image.
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillOrigin = 2;
        // Leaves 0.68 × 360, about 245 degrees of the ring, visible.
        ring.fillAmount = 0.68f;
        Sprite("Ring coin", slot, InterfaceShowcaseArt.Coin, new Vector2(-330f, 0f), new Vector2(86f, 86f), sliced: false);
        Label("Timer text", slot, "Free gift in <color=#FF6B5B><b>02:15</b></color>", new Vector2(90f, 20f), new Vector2(600f, 80f), 50, Ink);
        Label("Timer hint", slot, "Watch a video to open it now", new Vector2(90f, -40f), new Vector2(600f, 60f), 32, Palette.WoodDark);
    }

    private static void ProgressBar(Component panel)
    {
        Image frame = Sprite("Bar frame", panel, InterfaceShowcaseArt.Slot, new Vector2(0f, 360f), new Vector2(860f, 96f));
        // A sliced bar keeps its rounded ends at any length, so progress sets its width.
        const float progress = 0.62f;
        // The full length is 832, the frame's 860 less 14 at each end. At 0.62 the fill is about
        // 516 wide, and its centre is put 14 plus half of that from the frame's left edge, so the
        // left end stays put whatever the progress.
        Sprite("Bar fill", frame, InterfaceShowcaseArt.Bar, Vector2.zero, new Vector2(832f * progress, 70f),
            anchor: new Vector2(0f, 0.5f), at: new Vector2(14f + 832f * progress / 2f, 0f));
        // The percentage is written out here, so it has to be changed together with `progress`.
        Label("Bar text", frame, "Room 2 — <b>62%</b>", Vector2.zero, new Vector2(800f, 80f), 42, Palette.White, outline: true);
    }

    private static void List(Component panel)
    {
        Image viewportImage = Sprite("Viewport", panel, InterfaceShowcaseArt.Slot, new Vector2(0f, -40f), new Vector2(860f, 620f));
        // The mask clips the rows to the slot's own image, so the image must stay on the same
        // object.
        viewportImage.gameObject.AddComponent<Mask>();
        var content = new GameObject("Content", viewportImage.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        // Each of the 12 rows takes 124 plus 16 spacing, and the padding adds 20 above and 20
        // below: 1720 in all, against a viewport 620 high. Change the row count, row height,
        // spacing or padding and this sum has to follow.
        content.sizeDelta = new Vector2(0f, 12 * 140f + 40f);
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(24, 24, 20, 20);
        group.spacing = 16f;
        // The group sets the row width, which is why the rows below are created with a width of 0:
        // 860 less 48 of padding gives 812.
        group.childControlWidth = true;
        // Keeps the group from spreading spare height over the rows.
        group.childForceExpandHeight = false;

        var scroll = viewportImage.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewportImage.rectTransform;
        scroll.content = content;
        scroll.horizontal = false;

        string[] names = { "Gem pouch", "Coin chest", "Gem crate", "Lucky box", "Coin sack", "Gem vault" };
        for (int i = 0; i < 12; i++)
        {
            Image row = Sprite($"Row {i}", content, InterfaceShowcaseArt.Row, Vector2.zero, new Vector2(0f, 124f));
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 124f;
            bool gem = i % 2 == 0;
            // Icon and name hang from the row's left edge, the price from its right. The icon
            // covers 32 to 128 and the name 150 to 570; in a row 812 wide the price starts at 577,
            // so there is little room to widen either.
            Sprite("Icon", row, gem ? InterfaceShowcaseArt.Gem : InterfaceShowcaseArt.Coin, Vector2.zero, new Vector2(96f, 96f), sliced: false,
                anchor: new Vector2(0f, 0.5f), at: new Vector2(80f, 0f));
            // Six names serve twelve rows by wrapping round: row 7 shows the second name again,
            // with ×40 and a price of 960.
            Label("Name", row, $"{names[i % names.Length]} <color=#8A5A2B>×{(i + 1) * 5}</color>", Vector2.zero, new Vector2(420f, 80f), 44, Ink,
                anchor: new Vector2(0f, 0.5f), at: new Vector2(360f, 0f), align: TextAnchor.MiddleLeft);
            Button(row, "Price", InterfaceShowcaseArt.Leaf, $"{(i + 1) * 120}", Vector2.zero, new Vector2(210f, 100f),
                anchor: new Vector2(1f, 0.5f), at: new Vector2(-130f, 0f), fontSize: 44);
        }
    }

    private static void Toggles(Component panel)
    {
        Toggle("Music", panel, new Vector2(-215f, -430f), true);
        Toggle("Sound", panel, new Vector2(215f, -430f), false);
    }

    private static void Toggle(string label, Component panel, Vector2 at, bool on)
    {
        Image back = Sprite(label + " toggle", panel, InterfaceShowcaseArt.Slot, at, new Vector2(400f, 110f));
        Image box = Sprite("Box", back, InterfaceShowcaseArt.Box, new Vector2(-130f, 0f), new Vector2(84f, 84f), sliced: false);
        Image check = Sprite("Check", box, InterfaceShowcaseArt.Check, Vector2.zero, new Vector2(84f, 84f), sliced: false);
        Label("Label", back, label, new Vector2(50f, 0f), new Vector2(250f, 80f), 48, Ink, align: TextAnchor.MiddleLeft);
        // The component sits on the whole slot, so a click on the label switches it as well as one
        // on the box.
        var toggle = back.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        // Set last, when the check mark is already assigned as the graphic that this state shows
        // or hides.
        toggle.isOn = on;
    }

    private static void CodeField(Component panel)
    {
        Image back = Sprite("Code field", panel, InterfaceShowcaseArt.Box, new Vector2(0f, -530f), new Vector2(860f, 96f));
        back.type = Image.Type.Sliced;
        Text text = Label("Code text", back, "", Vector2.zero, new Vector2(800f, 80f), 44, Ink, align: TextAnchor.MiddleLeft);
        // Has the same box and alignment as the typed text, so the hint stands just where typing
        // will appear; the field shows it only while it is empty.
        Text hint = Label("Code hint", back, "Enter a gift code…", Vector2.zero, new Vector2(800f, 80f), 44, new Color(0.6f, 0.55f, 0.5f), align: TextAnchor.MiddleLeft);
        var field = back.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = 12;
    }

    private static Button Button(Component parent, string name, string sprite, string label, Vector2 position, Vector2 size,
        Vector2? anchor = null, Vector2? at = null, int fontSize = 64)
    {
        Image image = Sprite(name, parent, sprite, position, size, anchor: anchor, at: at);
        // The label is a child with the button's full size, raised by 4, so it moves with the
        // button.
        Label("Label", image, label, new Vector2(0f, 4f), size, fontSize, Palette.White, outline: true);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>
    /// A given `at` replaces `position`; callers that pass an `anchor` use it for the offset from
    /// that anchor and leave `position` at zero. Slicing is the default, so round art such as coins
    /// and rings must turn it off to scale as a whole.
    /// </summary>
    private static Image Sprite(string name, Component parent, string sprite, Vector2 position, Vector2 size, bool sliced = true,
        Vector2? anchor = null, Vector2? at = null)
    {
        RectTransform rt = UiBuild.Rect(name, parent, at ?? position, size, anchor);
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = SpriteCatalog.Get(sprite);
        image.type = sliced ? Image.Type.Sliced : Image.Type.Simple;
        return image;
    }

    /// <summary>
    /// Follows the same rule for `at` and `position` as `Sprite`, and asks for wrapping, so `size`
    /// limits the line length.
    /// </summary>
    private static Text Label(string name, Component parent, string text, Vector2 position, Vector2 size, int fontSize, Color color,
        bool outline = false, Vector2? anchor = null, Vector2? at = null, TextAnchor align = TextAnchor.MiddleCenter)
        => UiBuild.Label(name, parent, text, at ?? position, size, fontSize, color, outline, align, anchor, outlineWidth: 4f, wrap: true);

    /// <summary>
    /// Anchors in opposite corners with no extra size or offset make the graphic match its parent
    /// at any screen shape.
    /// </summary>
    private static void Stretch(Graphic g)
    {
        RectTransform rt = g.rectTransform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
    }
}
