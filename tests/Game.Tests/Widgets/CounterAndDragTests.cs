/*
 * Tests two widgets through a headless screen: a counter whose label runs toward a target, and an
 * item dragged out of a slot. Counter builds the label and its list of shown texts, and Run steps
 * frames and extends that list. The drag test works on the static state of DragAndDrop, so that
 * state has to be restored afterwards.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests.Widgets;

public sealed class CounterAndDragTests : IDisposable
{
    /// <summary>
    /// A frame of 1/64 s is exact in binary, so elapsed times do not drift.
    /// </summary>
    private readonly HeadlessHost host = WidgetUi.Host(frameTime: 1f / 64f);
    private readonly Canvas canvas = WidgetUi.Canvas("Canvas");

    public void Dispose()
    {
        // The dragged item is static and would otherwise outlive this test.
        DragAndDrop.dragItem = null;
        host.Dispose();
    }

    /// <summary>A counter and every distinct label it showed, in order.</summary>
    private (TextCounter Counter, List<string> Shown) Counter(int start)
    {
        Text label = WidgetUi.Add<Text>("Label", canvas, Vector2.zero, new Vector2(200f, 80f));
        TextCounter counter = label.gameObject.AddComponent<TextCounter>();
        counter.text = label;
        counter.Initialize(start);
        var shown = new List<string> { label.text };
        host.Step();
        return (counter, shown);
    }

    private void Run(Text label, List<string> shown, float seconds)
    {
        // 1.5 s are 96 frames; a fraction of a frame is cut off.
        for (int i = 0; i < (int)(seconds * 64f); i++)
        {
            host.Step();
            // Frames outnumber label changes, so a text is kept just when it differs from the last
            // one.
            if (label.text != shown[^1]) shown.Add(label.text);
        }
    }

    /// <summary>
    /// A count moves in whole steps of a sixteenth of the way: 100 / 16 gives 6, sixteen steps
    /// reach 96, and the last goes to 100. For 10 to 5 the sixteenth is below 1, and the label
    /// moves by 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "0 6 12 18 24 30 36 42 48 54 60 66 72 78 84 90 96 100")]
    [InlineData(10, 5, "10 9 8 7 6 5")]
    public void A_count_steps_toward_its_target_and_lands_on_it(int from, int to, string expected)
    {
        (TextCounter counter, List<string> shown) = Counter(from);
        counter.Jump(to);
        Run(counter.text!, shown, 1.5f);
        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal(to, counter.Value);
    }

    [Fact]
    public void A_jump_during_a_count_goes_on_from_the_earlier_target()
    {
        (TextCounter counter, List<string> shown) = Counter(0);
        counter.Jump(100);
        Run(counter.text!, shown, 0.5f);
        counter.Jump(150);
        Run(counter.text!, shown, 1.5f);

        // The new count starts from the earlier target, 100, in steps of (150 - 100) / 16.
        int jumped = shown.FindIndex(s => int.Parse(s) > 100);
        // The label was about halfway to 100 when the second jump came, so it leaps from below 60
        // to 103 without showing what lies between.
        Assert.True(jumped > 0 && int.Parse(shown[jumped - 1]) < 60, string.Join(' ', shown));
        Assert.Equal("103", shown[jumped]);
        Assert.Equal("150", shown[^1]);
    }

    [Fact]
    public void A_drag_lets_hits_through_the_slots_items_and_ends_when_the_item_is_switched_off()
    {
        Slotable slot = WidgetUi.Add<Slotable>("Slot", canvas, Vector2.zero, new Vector2(200f, 200f));
        Image itemImage = WidgetUi.Add<Image>("Item", slot, Vector2.zero, new Vector2(150f, 150f));
        DraggableItem item = itemImage.gameObject.AddComponent<DraggableItem>();
        item.image = itemImage;
        // The slot picks up its item when it is enabled again.
        slot.enabled = false;
        slot.enabled = true;
        var ended = new List<IDraggable>();
        DragAndDrop.OnEndDragItem += ended.Add;
        try
        {
            host.Step();
            host.PointerDown(WidgetUi.Centre);
            host.Step();
            // A move of 60 stays inside both the item, 75 from its centre to its edge, and the
            // slot, while being enough to begin a drag.
            host.PointerMove(WidgetUi.Centre + new Vector2(0f, 60f));
            host.Step();

            Assert.Same(item, DragAndDrop.dragItem);
            Assert.Same(item, slot.Item);
            // While dragged, the item must not catch the pointer itself, or it would hide the slot
            // beneath it.
            Assert.False(itemImage.raycastTarget);

            // No pointer is released here; switching the object off must by itself raise the end
            // event once and restore the raycast flag.
            item.gameObject.SetActive(false);
            Assert.Equal(new IDraggable[] { item }, ended);
            Assert.Null(DragAndDrop.dragItem);
            Assert.True(itemImage.raycastTarget);
        }
        finally
        {
            // The event is static, so the handler is removed even when an assertion fails.
            DragAndDrop.OnEndDragItem -= ended.Add;
        }
    }
}
