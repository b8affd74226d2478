/*
 * Checks which graphics lie under a point and which events follow when a pointer presses, slides,
 * drags or lets go. The raycast tests build overlapping graphics and ask the current event system
 * directly through HitsAt. The others feed pointer input to a headless host and step a frame after
 * each change, since events are sent while frames run. Recorder components write what they receive
 * into one shared list, whose order is then compared with the expected one.
 */
namespace Vellimo.Engine.Tests.UI;

public class EventSystemTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    private static T Recorder<T>(string name, Component parent, Vector2 position, Vector2 size, List<string> log) where T : PointerRecorder, new()
    {
        RectTransform rt = Ui.Rect(name, parent, position, size);
        // The image gives the object something for the raycast to hit; the recorder alone has no
        // area.
        rt.gameObject.AddComponent<Image>();
        T r = rt.gameObject.AddComponent<T>();
        // The list is swapped before any frame runs, so no event can end up in the recorder's own
        // list.
        r.log = log;
        return r;
    }

    private static string[] HitsAt(Vector2 point)
    {
        var results = new List<RaycastResult>();
        // This asks the event system at once, without stepping a frame, and keeps the front to
        // back order of the results.
        EventSystem.current!.RaycastAll(new PointerEventData(EventSystem.current) { position = point }, results);
        return results.Select(r => r.gameObject!.name).ToArray();
    }

    /// <summary>
    /// The four images all cover the centre, so only the order differs between cases. With orders 9
    /// for the back canvas, 5 for the front and 6 for the nested one, the result is Back, Nested,
    /// Top, Bottom: a nested canvas with its own order can even fall behind its parent.
    /// </summary>
    [Theory]
    [InlineData(0, 5, null, new[] { "Top", "Bottom", "Nested", "Back" })]
    [InlineData(5, 0, null, new[] { "Nested", "Back", "Top", "Bottom" })]
    [InlineData(0, 5, 10, new[] { "Nested", "Top", "Bottom", "Back" })]
    [InlineData(9, 5, 6, new[] { "Back", "Nested", "Top", "Bottom" })]
    [InlineData(5, 5, null, new[] { "Nested", "Back", "Top", "Bottom" })]
    public void Hits_go_front_first_by_canvas_order_then_hierarchy(int backOrder, int frontOrder, int? nestedOrder, string[] expected)
    {
        using HeadlessHost host = Ui.Host();
        Canvas front = Ui.Canvas("FrontCanvas", frontOrder);
        Ui.Add<Image>("Bottom", front, Vector2.zero, new Vector2(300f, 300f));
        Ui.Add<Image>("Top", front, Vector2.zero, new Vector2(100f, 100f));
        // Made later, so it is drawn over the front canvas when their orders are equal.
        Canvas back = Ui.Canvas("BackCanvas", backOrder);
        Ui.Add<Image>("Back", back, Vector2.zero, new Vector2(500f, 500f));
        RectTransform popup = Ui.Rect("Popup", back, Vector2.zero, new Vector2(200f, 200f));
        Canvas nested = popup.gameObject.AddComponent<Canvas>();
        nested.overrideSorting = nestedOrder.HasValue;
        // Without an override the nested canvas gets 50, which must have no effect. If it counted,
        // Nested would come first in the opening case, ahead of Top and Bottom.
        nested.sortingOrder = nestedOrder ?? 50;
        Ui.Add<Image>("Nested", popup, Vector2.zero, new Vector2(200f, 200f));

        Assert.Equal(expected, HitsAt(Centre));
    }

    [Fact]
    public void Hits_skip_graphics_outside_their_mask_and_under_groups_that_do_not_block()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        Ui.Add<Image>("Floor", canvas, Vector2.zero, new Vector2(1000f, 1000f));
        RectTransform viewport = Ui.Rect("Viewport", canvas, Vector2.zero, new Vector2(200f, 200f));
        viewport.gameObject.AddComponent<RectMask2D>();
        // The row covers heights 50 to 150 above the centre, but the mask ends at 100, so only its
        // lower half can be hit.
        Ui.Add<Image>("Row", viewport, new Vector2(0f, 100f), new Vector2(200f, 100f));
        CanvasGroup shy = Ui.Rect("Shy", canvas, Vector2.zero, new Vector2(50f, 50f)).gameObject.AddComponent<CanvasGroup>();
        shy.blocksRaycasts = false;
        Ui.Add<Image>("Ghost", shy, Vector2.zero, new Vector2(50f, 50f));
        Image silent = Ui.Add<Image>("Silent", canvas, new Vector2(300f, 0f), new Vector2(50f, 50f));
        silent.raycastTarget = false;

        // 90 is inside both the row and the mask. 130 is still inside the row but past the mask,
        // so only the floor remains there.
        Assert.Equal(new[] { "Row", "Floor" }, HitsAt(Centre + new Vector2(0f, 90f)));
        Assert.Equal(new[] { "Floor" }, HitsAt(Centre + new Vector2(0f, 130f)));
        // Ghost lies exactly here, but the group above it lets raycasts through. The row starts 50
        // higher, so it plays no part.
        Assert.Equal(new[] { "Floor" }, HitsAt(Centre));
        Assert.Equal(new[] { "Floor" }, HitsAt(Centre + new Vector2(300f, 0f)));
    }

    [Fact]
    public void A_hovering_mouse_neither_presses_nor_enters()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Recorder<PointerRecorder>("Button", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(200f, 200f), log);

        // The mouse starts outside the button, which reaches 100 to each side, so the moves that
        // follow really cross its edge.
        host.PointerMove(Centre - new Vector2(300f, 0f));
        host.Step();
        for (int i = 0; i <= 10; i++)
        {
            // Eleven positions from -50 to 50 in steps of 10 keep the pointer moving over the
            // button, which must not cause an enter event.
            host.PointerMove(Centre + new Vector2(i * 10f - 50f, 0f));
            host.Step();
        }
        // Pressing button 1 must not count as a press on the object either.
        host.Input.SetButton(1, true);
        host.Step();
        host.Input.SetButton(1, false);
        host.Step();

        Assert.Empty(log);
        // The empty log is not due to a miss: the event system does know that the pointer is over
        // an object.
        Assert.True(EventSystem.current!.IsPointerOverGameObject());
    }

    [Fact]
    public void A_tap_enters_presses_releases_clicks_and_exits()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Recorder<PointerRecorder>("Button", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(200f, 200f), log);

        host.Tap(Centre);

        // The exit at the end belongs to the tap: once released, the pointer no longer counts as
        // being over the button.
        Assert.Equal(new[] { "Button:enter", "Button:down", "Button:up", "Button:click", "Button:exit" }, log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_slides_off_gives_no_click_even_when_it_comes_back(bool comesBack)
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas("Canvas");
        Recorder<PointerRecorder>("Button", canvas, Vector2.zero, new Vector2(200f, 200f), log);
        Recorder<PointerRecorder>("Other", canvas, new Vector2(0f, 300f), new Vector2(200f, 200f), log);

        host.PointerDown(Centre);
        host.Step();
        host.PointerMove(Centre + new Vector2(0f, 300f));
        host.Step();
        // The pointer has already been over Other by now. It either returns to the button or stays
        // where it is, and in both cases the click is lost.
        Vector2 end = comesBack ? Centre : Centre + new Vector2(0f, 300f);
        host.PointerMove(end);
        host.Step();
        host.PointerUp(end);
        host.Step();

        Assert.DoesNotContain("Button:click", log);
        Assert.DoesNotContain("Other:click", log);
        Assert.DoesNotContain("Other:down", log);
        Assert.Equal(new[] { "Button:enter", "Button:down", "Button:exit", "Other:enter" }, log.Take(4));
        // The release goes to the object that took the press, wherever the pointer is by then. The
        // final exit goes to the object under the pointer at the end.
        Assert.Contains("Button:up", log);
        Assert.Equal(comesBack ? "Button:exit" : "Other:exit", log[^1]);
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_takes_the_press_over_and_drops_on_the_target()
    {
        using HeadlessHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas("Canvas");
        DragRecorder item = Recorder<DragRecorder>("Item", canvas, Vector2.zero, new Vector2(200f, 200f), log);
        // The label is a button: it takes the press, while the drag goes to the item above it.
        Button label = Ui.Add<Image>("Label", item, Vector2.zero, new Vector2(100f, 100f)).gameObject.AddComponent<Button>();
        label.onClick.AddListener(() => log.Add("Label:click"));
        Recorder<DragRecorder>("Slot", canvas, new Vector2(0f, -400f), new Vector2(200f, 200f), log);

        host.PointerDown(Centre);
        host.Step();
        // Five units are too few to start a drag, so nothing may be logged for this move. The
        // count taken afterwards splits the log at that point.
        host.PointerMove(Centre + new Vector2(0f, -5f));
        host.Step();
        int beforeThreshold = log.Count;
        // At 200 below the centre the pointer has left Item, which ends at 100, and has not
        // reached Slot, which starts at 300. That is why Item:exit comes with the begin and no
        // enter follows until the next move.
        host.PointerMove(Centre + new Vector2(0f, -200f));
        host.Step();
        host.PointerMove(Centre + new Vector2(0f, -400f));
        host.Step();
        host.PointerUp(Centre + new Vector2(0f, -400f));
        host.Step();

        Assert.Equal(new[] { "Item:enter", "Item:potential" }, log.Take(beforeThreshold));
        // Label:click is missing because the drag cancels the press on the label. The drop reaches
        // the target before the end reaches the dragged object.
        Assert.Equal(
            new[] { "Item:exit", "Item:begin", "Item:drag", "Slot:enter", "Item:drag", "Slot:drop Item", "Item:end", "Slot:exit" },
            log.Skip(beforeThreshold));
    }

    [Fact]
    public void A_button_in_a_copy_of_a_template_calls_the_copy()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        GameObject template = GameObject.CreateTemplate("Card");
        template.AddComponent<RectTransform>().sizeDelta = new Vector2(200f, 200f);
        template.AddComponent<Image>();
        Counter counter = template.AddComponent<Counter>();
        // The listener is bound to the Counter of the template, so the copy has to redirect it to
        // its own Counter when it is instantiated.
        template.AddComponent<Button>().onClick.AddListener(counter.Count);

        GameObject card = EngineObject.Instantiate(template, canvas.transform);
        host.Tap(Centre);

        Assert.Equal(1, card.GetComponent<Counter>()!.taps);
        // A listener that still pointed at the template would raise this count and leave the copy
        // at 0.
        Assert.Equal(0, counter.taps);
    }

    private sealed class Counter : Behaviour
    {
        public int taps;

        public void Count() => taps++;
    }
}
