/*
 * Tests a stack of popups that decides which are open, at which sorting order, and which one gets
 * the touches. Show puts a popup ten above the one it covers, and Hide takes one off and publishes
 * an order again. Every test records the published orders from its constructor on and reads the
 * popups' canvases and active flags. The published number is ten below the top popup's order, or 0
 * once the stack is empty.
 */
using Corvane.UniUI;
using R3;

namespace Vellimo.Game.Tests.Widgets;

public sealed class PopupStackTests : IDisposable
{
    private readonly HeadlessHost host = WidgetUi.Host();
    private readonly Canvas screen = WidgetUi.Canvas("Popups");
    private readonly UniPopup stack = new();
    private readonly List<int> published = new();

    /// <summary>
    /// Subscribing delivers nothing by itself, so the list stays empty until the stack first
    /// changes.
    /// </summary>
    public PopupStackTests() => stack.SortingOrder.Subscribe(published.Add);

    public void Dispose() => host.Dispose();

    /// <summary>A closed popup with its own canvas under the popup canvas and a full-screen button that counts taps.</summary>
    private UniPopupBase Popup(string name, List<string>? taps = null)
    {
        // Each popup needs a canvas of its own, because the stack orders popups through that
        // canvas's sorting order.
        Canvas own = WidgetUi.Canvas(name, 0, screen.transform);
        UniPopupBase popup = own.gameObject.AddComponent<UniPopupBase>();
        popup.canvas = own;
        Image panel = WidgetUi.Add<Image>(name + " panel", own, Vector2.zero, new Vector2(600f, 600f));
        Button button = panel.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => taps?.Add(name));
        // Switched off last, once all components are in place, so a popup begins closed and Show
        // has something to open.
        own.gameObject.SetActive(false);
        return popup;
    }

    [Fact]
    public void Each_popup_opens_ten_above_the_one_it_covers_takes_the_touches_and_closing_goes_from_the_top()
    {
        var taps = new List<string>();
        UniPopupBase a = Popup("A", taps), b = Popup("B", taps), c = Popup("C", taps);

        stack.Show(a);
        stack.Show(b);
        stack.Show(c);
        host.Tap(WidgetUi.Centre);

        Assert.Equal(new[] { 10, 20, 30 }, new[] { a.canvas!.sortingOrder, b.canvas!.sortingOrder, c.canvas!.sortingOrder });
        Assert.Equal(new[] { 0, 10, 20 }, published);
        // The three panels cover the same area, so the sorting order alone decides that C gets the
        // tap.
        Assert.Equal(new[] { "C" }, taps);

        stack.Hide();
        Assert.False(c.ThisSceneObject.activeSelf);
        Assert.True(a.ThisSceneObject.activeSelf && b.ThisSceneObject.activeSelf);
        host.Tap(WidgetUi.Centre);
        Assert.Equal(new[] { "C", "B" }, taps);

        stack.Hide();
        stack.Hide();
        Assert.False(a.ThisSceneObject.activeSelf || b.ThisSceneObject.activeSelf);
        // Closing C leaves B on top at 20, which publishes 10; closing B leaves A at 10, which
        // publishes 0; closing A empties the stack and publishes 0 again.
        Assert.Equal(new[] { 0, 10, 20, 10, 0, 0 }, published);
    }

    [Fact]
    public void A_popup_s_changed_order_is_passed_on_to_the_next_one_and_back()
    {
        UniPopupBase a = Popup("A"), b = Popup("B"), c = Popup("C");
        stack.Show(a);
        stack.Show(b);
        // The order is changed on the popup itself, not through the stack, and the next Show must
        // read the current value: 55 + 10 = 65.
        b.UpdateSortingOrder(55);
        stack.Show(c);
        Assert.Equal(65, c.canvas!.sortingOrder);

        published.Clear();
        stack.Hide();
        // B is on top again with its changed order, so 55 - 10 = 45 is published.
        Assert.Equal(new[] { 45 }, published);
    }

    [Fact]
    public void Showing_over_a_number_of_popups_closes_no_more_than_are_open()
    {
        UniPopupBase a = Popup("A"), b = Popup("B"), c = Popup("C"), d = Popup("D");
        stack.Show(a);
        stack.Show(b);
        // Five are to be closed but two are open; both go, and C then opens at 10 as on an empty
        // stack.
        stack.Show(c, 5);
        Assert.False(a.ThisSceneObject.activeSelf || b.ThisSceneObject.activeSelf);
        Assert.Equal(10, c.canvas!.sortingOrder);

        stack.ShowAndHideAll(d);
        Assert.False(c.ThisSceneObject.activeSelf);
        Assert.Equal(10, d.canvas!.sortingOrder);
        Assert.True(stack.HasPoup(d));
        Assert.False(stack.HasPoup(c));
    }

    [Fact]
    public void A_popup_that_closes_itself_stays_on_the_stack()
    {
        UniPopupBase a = Popup("A"), never = Popup("Never");
        stack.Show(a);
        // Close acts on the popup alone and does not tell the stack, so the stack still lists it.
        a.Close();

        Assert.True(stack.HasPoup(a));
        Assert.False(stack.HasPoup(never));
    }

    [Fact]
    public void Hiding_one_popup_takes_only_it_off_wherever_it_stands_and_a_second_hide_changes_nothing()
    {
        var taps = new List<string>();
        UniPopupBase a = Popup("A", taps), b = Popup("B", taps), c = Popup("C", taps);
        stack.Show(a);
        stack.Show(b);
        stack.Show(c);
        published.Clear();

        stack.Hide(b);
        Assert.Equal((true, false, true), (a.ThisSceneObject.activeSelf, b.ThisSceneObject.activeSelf, c.ThisSceneObject.activeSelf));
        // Taking B out of the middle leaves a gap: C keeps 30 and is not moved down to 20.
        Assert.Equal((10, 30), (a.canvas!.sortingOrder, c.canvas!.sortingOrder));
        Assert.False(stack.HasPoup(b));
        // C is still on top at 30, so the published order is 20, the same as before B went.
        Assert.Equal(new[] { 20 }, published);

        // B is no longer on the stack, so this call must neither close another popup nor publish.
        stack.Hide(b);
        Assert.True(a.ThisSceneObject.activeSelf && c.ThisSceneObject.activeSelf);
        Assert.Equal(new[] { 20 }, published);

        stack.Hide(c);
        host.Tap(WidgetUi.Centre);
        // With C gone and B already off, the tap goes to A, the last one open.
        Assert.Equal(new[] { "A" }, taps);
        stack.Hide();
        Assert.False(stack.HasPoup(a));
    }

    [Fact]
    public void Hiding_on_an_empty_stack_is_an_error_that_changes_nothing()
    {
        Assert.Throws<InvalidOperationException>(() => stack.Hide());
        // The exception comes before anything is published.
        Assert.Empty(published);
    }

    [Fact]
    public void Hiding_all_closes_every_popup_top_first()
    {
        var closed = new List<string>();
        UniPopupBase a = Popup("A"), b = Popup("B");
        stack.Show(a);
        stack.Show(b);
        // The recorders go onto popups that are already open, so the first OnDisable they see is
        // the closing by HideAll.
        foreach (UniPopupBase p in new[] { a, b })
            p.ThisSceneObject.AddComponent<CloseRecorder>().closed = closed;

        stack.HideAll();

        Assert.Equal(new[] { "B", "A" }, closed);
        // Whatever was published on the way, the last value must be that of an empty stack.
        Assert.Equal(0, published[^1]);
    }

    private sealed class CloseRecorder : Behaviour
    {
        public List<string>? closed;

        /// <summary>
        /// The name is that of the popup's object, so the shared list shows the order in which
        /// popups were switched off.
        /// </summary>
        protected override void OnDisable() => closed?.Add(name);
    }
}
