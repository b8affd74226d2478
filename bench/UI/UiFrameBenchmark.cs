/*
 * Builds a phone-shaped menu screen in a headless host once, then measures the cost of stepping
 * that host by a single frame. Setup assembles the tree through the small helpers, which create an
 * object, place its rectangle and attach the component, and it runs a few frames before timing
 * starts. Frame then reuses the same screen on every call, so scroll position and finger state
 * carry over from one call to the next. The host lives from Setup to Cleanup.
 */
using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.UI;

/// <summary>
/// One headless frame of a menu screen of about 300 interface objects: a header of buttons, toggles, a text
/// field, fill bars and a masked scrolling list of 55 rows laid out by a vertical group. Each frame lays
/// out the canvas, hit-tests the finger (dragging the list, or not pressed) and builds the draw list.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private HeadlessHost host = null!;
    /// <summary>
    /// Counts calls to Frame, warm-up included, and is not reset between iterations: it picks the
    /// press on the first call and sets the finger's phase after that.
    /// </summary>
    private int frame;

    [Params(false, true)]
    public bool Dragging { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1080, 1920);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>();
        // Borders of 20 on a 64 pixel texture leave a 24 pixel middle to stretch when the sprite
        // is drawn sliced.
        Sprite panel = Sprite.Create(new Texture2D(64, 64), new Vector2(0.5f, 0.5f), 100f, new Vector4(20f, 20f, 20f, 20f));

        Image background = Add<Image>("Background", canvas.transform, Vector2.zero, Vector2.zero);
        Stretch(background.rectTransform);
        for (int i = 0; i < 3; i++) Button($"Header{i}", canvas.transform, new Vector2(-300f + 300f * i, 850f), panel);
        for (int i = 0; i < 3; i++)
        {
            Image box = Add<Image>($"Toggle{i}", canvas.transform, new Vector2(-300f + 300f * i, 700f), new Vector2(120f, 120f));
            Toggle t = box.gameObject.AddComponent<Toggle>();
            t.targetGraphic = box;
            t.graphic = Add<Image>("Check", box.transform, Vector2.zero, new Vector2(80f, 80f));
        }
        Image field = Add<Image>("Field", canvas.transform, new Vector2(0f, 560f), new Vector2(700f, 120f));
        InputField input = field.gameObject.AddComponent<InputField>();
        input.textComponent = Add<Text>("Text", field.transform, Vector2.zero, new Vector2(660f, 100f));
        input.placeholder = Add<Text>("Hint", field.transform, Vector2.zero, new Vector2(660f, 100f));
        ((Text)input.placeholder).text = "Your name";
        for (int i = 0; i < 6; i++)
        {
            Image bar = Add<Image>($"Bar{i}", canvas.transform, new Vector2(-400f + 160f * i, 420f), new Vector2(140f, 140f));
            bar.type = Image.Type.Filled;
            bar.fillAmount = 0.15f * (i + 1);
        }

        Image view = Add<Image>("View", canvas.transform, new Vector2(0f, -300f), new Vector2(900f, 1100f));
        // The mask takes its shape from the Image on the same object; that image clips the rows
        // but is not itself shown.
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        RectTransform content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        // Anchored to the view's top edge at full width with the pivot at the top, so the content
        // grows downwards as its height is fitted.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.one;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.zero;
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 10f;
        column.childControlHeight = true;
        column.childControlWidth = true;
        column.childForceExpandHeight = false;
        // The height comes from the rows: 55 x 140 plus 54 gaps of 10 is 8240, far above the
        // view's 1100, so there is plenty to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        scroll.horizontal = false;
        for (int i = 0; i < 55; i++)
        {
            Image row = Add<Image>($"Row{i}", content, Vector2.zero, new Vector2(900f, 140f));
            row.sprite = panel;
            row.type = Image.Type.Sliced;
            // The group controls child heights, so this preferred height is what sizes the row,
            // not the size passed to Add.
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 140f;
            Image icon = Add<Image>("Icon", row.transform, new Vector2(-360f, 0f), new Vector2(100f, 100f));
            icon.type = Image.Type.Filled;
            icon.fillAmount = i / 55f;
            Add<Text>("Name", row.transform, new Vector2(-60f, 0f), new Vector2(400f, 80f)).text = $"<b>Level {i + 1}</b> <color=#FFD700>★★★</color>";
            Button($"Play{i}", row.transform, new Vector2(300f, 0f), panel);
        }

        // Lets the log confirm the size of the scene: each row contributes five rectangles, 275 in
        // all.
        Console.WriteLine($"// {EngineObject.FindObjectsOfType<RectTransform>().Length} rect transforms");
        // Runs the first layout here, outside the measured time.
        host.Step(3);
    }

    private static T Add<T>(string name, Transform parent, Vector2 position, Vector2 size) where T : Component, new()
    {
        RectTransform rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt.gameObject.AddComponent<T>();
    }

    /// <summary>
    /// With the anchors at the parent's corners, a zero sizeDelta means exactly the parent's size.
    /// The position is left alone, so it must already be zero.
    /// </summary>
    private static void Stretch(RectTransform rt)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
    }

    private static void Button(string name, Transform parent, Vector2 position, Sprite sprite)
    {
        Image image = Add<Image>(name, parent, position, new Vector2(220f, 110f));
        image.sprite = sprite;
        image.type = Image.Type.Sliced;
        image.gameObject.AddComponent<Button>().targetGraphic = image;
        Text label = Add<Text>("Label", image.transform, Vector2.zero, new Vector2(200f, 90f));
        label.text = "Play";
        label.alignment = TextAnchor.MiddleCenter;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        if (Dragging)
        {
            // Down once, then up and down the list so the content keeps moving under the finger.
            Vector2 at = new(540f, 700f + 200f * MathF.Sin(frame * 0.2f));
            // The sine moves the finger between 500 and 900, about 31 frames a cycle and at most
            // 40 a frame. It is not lifted, so one drag spans the whole run.
            if (frame == 0) host.PointerDown(at);
            else host.PointerMove(at);
        }
        frame++;
        host.Step();
    }
}
