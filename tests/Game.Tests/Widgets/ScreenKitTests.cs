/*
 * Builds the pieces of the screen kit (bars, counters, badges, button rows, tabs, cell lists and
 * popup frames) through their static Build methods and checks what they show and how they answer
 * taps. The constructor registers the art before any test builds a piece, since sprites are looked
 * up by name in SpriteCatalog. Tests that depend on layout or input step the host first, and
 * Screen turns a position measured from the canvas centre into the screen point to tap.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests.Widgets;

/// <summary>The screen kit's pieces, built as a screen builds them and driven by taps and drags.</summary>
public sealed class ScreenKitTests : IDisposable
{
    private readonly HeadlessHost host = WidgetUi.Host(frameTime: 1f / 60f);
    private readonly Canvas canvas = WidgetUi.Canvas("Canvas");

    public ScreenKitTests()
    {
        WidgetArt.Register();
        KitArt.Register();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Plain addition is enough because the canvas has scale 1, so a design unit is a pixel.
    /// </summary>
    private static Vector2 Screen(Vector2 design) => WidgetUi.Centre + design;

    /// <summary>
    /// A segment runs from the previous threshold, or 0 for the first, to its own: 225 lies between
    /// 150 and 300, so the fourth fill is 75 / 150 = 0.5. Reaching a threshold exactly lights its
    /// marker, as 100 does for two of them. Values below 0 or past the last threshold are clamped.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0f, 0f, 0f, 0f }, 0)]
    [InlineData(25f, new[] { 0.5f, 0f, 0f, 0f }, 0)]
    [InlineData(100f, new[] { 1f, 1f, 0f, 0f }, 2)]
    [InlineData(125f, new[] { 1f, 1f, 0.5f, 0f }, 2)]
    [InlineData(225f, new[] { 1f, 1f, 1f, 0.5f }, 3)]
    [InlineData(900f, new[] { 1f, 1f, 1f, 1f }, 4)]
    [InlineData(-10f, new[] { 0f, 0f, 0f, 0f }, 0)]
    public void A_segmented_bar_fills_each_segment_between_its_thresholds_and_lights_the_markers_reached(float value, float[] fills, int reached)
    {
        SegmentedBar bar = SegmentedBar.Build(canvas, Vector2.zero, new Vector2(800f, 50f), [50f, 100f, 150f, 300f]);
        bar.Show(value);

        Assert.Equal(fills, bar.fills.Select(f => f.fillAmount));
        Assert.Equal(reached, bar.markers.Count(m => m.sprite == bar.reachedSprite));
        // The lit markers must be the leading ones; the count alone would also accept the right
        // number in the wrong places.
        Assert.All(bar.markers.Skip(reached), m => Assert.Same(bar.markerSprite, m.sprite));
    }

    [Fact]
    public void A_segment_of_no_length_is_full_once_its_threshold_is_reached()
    {
        // The first segment runs from 0 to 0 and the last from 10 to 10, so a plain division by
        // the length would divide by zero. At 5 the first is full, the second half full and the
        // last empty; at 10 the last one fills too.
        float[] thresholds = [0f, 10f, 10f];
        Assert.Equal([1f, 0.5f, 0f], Enumerable.Range(0, 3).Select(i => SegmentedBar.FillOf(thresholds, i, 5f)));
        Assert.Equal([1f, 1f, 1f], Enumerable.Range(0, 3).Select(i => SegmentedBar.FillOf(thresholds, i, 10f)));
    }

    /// <summary>
    /// No group separators or shortened forms: 1234567 stays as it is, both on a counter and on a
    /// price tag.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(8900L, "8900")]
    [InlineData(1234567L, "1234567")]
    public void Counters_and_prices_write_amounts_in_plain_digits(long value, string shown)
    {
        IconCounter counter = IconCounter.Build("Coins", canvas, CounterIcon.Coins, Vector2.zero, new Vector2(300f, 90f));
        counter.Show(value);
        Assert.Equal(shown, counter.amount!.text);
        Assert.Equal(shown, PriceTag.Build(canvas, new Vector2(0f, 200f), value).text);
    }

    [Theory]
    [InlineData(CounterIcon.Coins, WidgetArt.Coin)]
    [InlineData(CounterIcon.Socks, KitArt.Sock)]
    [InlineData(CounterIcon.Tapes, KitArt.Tape)]
    public void Each_counter_shows_the_icon_of_what_it_counts(CounterIcon what, string sprite)
    {
        IconCounter counter = IconCounter.Build("Counter", canvas, what, Vector2.zero, new Vector2(300f, 90f));
        Assert.Same(SpriteCatalog.Get(sprite), counter.icon!.sprite);
    }

    /// <summary>
    /// A single digit is shown as it is, and 12 becomes "9+". With 0 the badge is hidden, so its
    /// text is not checked.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(1, true, "1")]
    [InlineData(9, true, "9")]
    [InlineData(12, true, "9+")]
    public void A_badge_shows_while_something_waits_with_its_count(int waiting, bool shown, string count)
    {
        Badge badge = Badge.Build(canvas, Vector2.zero, counted: true);
        // A badge starts hidden, so a screen that never calls Show displays none.
        Assert.False(badge.gameObject.activeSelf);
        badge.Show(waiting);
        Assert.Equal(shown, badge.gameObject.activeSelf);
        if (shown) Assert.Equal(count, badge.count!.text);
    }

    [Fact]
    public void A_button_row_centres_its_buttons_a_gap_apart_and_each_runs_its_own_click()
    {
        var pressed = new List<string>();
        Button[] row = ButtonRow.Build(canvas, -300f, new Vector2(300f, 150f), 60f,
            new RowButton("Back", WidgetArt.ButtonCoral, "BACK"), new RowButton("Mid", WidgetArt.ButtonGold, "MID"), new RowButton("Ok", WidgetArt.ButtonLeaf, "OK"));
        foreach (Button b in row) b.onClick.AddListener(() => pressed.Add(b.name));
        host.Step();

        // Buttons 300 wide with a gap of 60 lie 360 apart, and centring three of them puts the
        // middle one at 0.
        Assert.Equal([-360f, 0f, 360f], row.Select(b => ((RectTransform)b.transform).anchoredPosition.x));
        host.Tap(Screen(new Vector2(360f, -300f)));
        host.Tap(Screen(new Vector2(-360f, -300f)));
        // The right button is tapped before the left, so the order of names shows that each tap
        // reached its own listener. The names come from the first argument of RowButton.
        Assert.Equal(["Ok", "Back"], pressed);
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time_and_the_tab_that_is_on_stays_on_when_tapped_again()
    {
        RectTransform first = UiBuild.Rect("First", canvas, Vector2.zero, new Vector2(100f, 100f));
        RectTransform second = UiBuild.Rect("Second", canvas, Vector2.zero, new Vector2(100f, 100f));
        UniTap[] tabs = TabStrip.Build(canvas, new Vector2(0f, 500f), new Vector2(300f, 110f), 20f, ["A", "B"], [first, second]);
        Sprite on = SpriteCatalog.Get(KitArt.TabOn);
        host.Step();
        // The first tab is on without any tap, and only its page is active.
        Assert.Equal((true, false), (first.gameObject.activeSelf, second.gameObject.activeSelf));
        Assert.Same(on, tabs[0].image!.sprite);

        // Two tabs of 300 with a gap of 20 have their centres at -160 and 160, so this taps the
        // second.
        host.Tap(Screen(new Vector2(160f, 500f)));
        Assert.Equal((false, true), (first.gameObject.activeSelf, second.gameObject.activeSelf));
        Assert.Equal((false, true), (tabs[0].isOn, tabs[1].isOn));
        Assert.Same(on, tabs[1].image!.sprite);
        Assert.NotSame(on, tabs[0].image!.sprite);

        // A tab on its own switches off at a second tap, as TabTests shows; in a strip that would
        // leave no page visible.
        host.Tap(Screen(new Vector2(160f, 500f)));
        Assert.True(tabs[1].isOn && second.gameObject.activeSelf);
    }

    /// <summary>
    /// Cells 170 high need six rows to cover a view of 900 (five reach only 850), which gives the
    /// lower bound of 6 per column. The upper bound of 15 leaves room for spare rows yet stays
    /// under the 30 items, so binding everything fails. With 3 items both bounds are 3.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(3, 30)]
    [InlineData(1, 3)]
    public void A_cell_list_binds_only_the_cells_in_view_in_item_order_and_shows_new_items_on_request(int columns, int items)
    {
        var bound = new List<int>();
        CellList list = CellList.Build(canvas, Vector2.zero, new Vector2(900f, 900f), new Vector2(columns > 1 ? 280f : 880f, 170f), items,
            (_, index) => bound.Add(index), columns);
        host.Step(3);

        int shown = bound.Count;
        Assert.InRange(shown, Math.Min(items, 6 * columns), Math.Min(items, 15 * columns));
        // An unbroken run from 0 also rules out a cell bound twice or out of order.
        Assert.Equal(Enumerable.Range(0, shown), bound);
        Assert.Equal(shown, list.scroller!.RecyclingSystem!.Cells.Count);

        // Cleared so that only the bindings caused by Show remain: the two new items, again from
        // index 0.
        bound.Clear();
        list.Show(2);
        host.Step(3);
        Assert.Equal([0, 1], bound);
    }

    [Fact]
    public void The_popup_frame_covers_the_screen_puts_the_ribbon_on_top_and_the_close_button_in_the_corner()
    {
        var taps = new List<string>();
        // Lies at -800, outside the panel, which ends at -500. Only a frame that covers the whole
        // screen can keep the tap from reaching it.
        Button below = WidgetUi.Add<Image>("Below", canvas, new Vector2(0f, -800f), new Vector2(200f, 200f)).gameObject.AddComponent<Button>();
        below.onClick.AddListener(() => taps.Add("below"));
        // Order 10 puts the popup above the main canvas, which has order 0.
        RectTransform root = UiBuild.Stretch("Popup", WidgetUi.Canvas("Popup canvas", 10));
        (Image panel, Button? close) = PopupFrame.Build(root, "TITLE", new Vector2(900f, 1000f), PopupFrameStyle.Menu, close: true);
        close!.onClick.AddListener(() => taps.Add("close"));
        host.Step();

        // The panel's corner is at (450, 500), so the button's centre sits 60 inside both edges.
        Assert.Equal(new Vector2(390f, 440f), ((RectTransform)close.transform).anchoredPosition);
        Assert.Equal("TITLE", panel.GetComponentInChildren<Text>()!.text);
        host.Tap(Screen(new Vector2(0f, -800f)));
        host.Tap(Screen(new Vector2(390f, 440f)));
        Assert.Equal(["close"], taps);
    }

    [Theory]
    [InlineData("SHOP")]
    [InlineData("BACKUP ACCOUNT")]
    [InlineData("CHOOSE YOUR COUNTRY")]
    public void A_popup_title_stays_inside_its_box_on_the_ribbon(string title)
    {
        RectTransform root = UiBuild.Stretch("Popup", WidgetUi.Canvas("Popup canvas", 10));
        (Image panel, _) = PopupFrame.Build(root, title, new Vector2(900f, 1000f), PopupFrameStyle.Menu);
        host.Step();

        Text caption = panel.GetComponentInChildren<Text>()!;
        // The preferred width is measured at the nominal font size, while the text is drawn at the
        // size layout chose. Scaling by their ratio gives the drawn width: 800 at size 100, laid
        // out at 50, is 400.
        float drawn = caption.preferredWidth * caption.layoutFontSize / caption.fontSize;
        Assert.True(drawn <= PopupFrameStyle.Menu.TitleBox.x, $"\"{title}\" is {drawn:F0} px wide on a {PopupFrameStyle.Menu.TitleBox.x:F0} px box");
        // A short title must keep its full size, otherwise shrinking every title would pass.
        if (title == "SHOP") Assert.Equal(PopupFrameStyle.Menu.TitleSize, caption.layoutFontSize);
    }
}
