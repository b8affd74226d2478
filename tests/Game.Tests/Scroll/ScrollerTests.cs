/*
 * Runs a recycling Scroller in a headless UI and checks that a small pool of cells can stand in
 * for a long list. List() builds the viewport, the prototype cell and a Rows data source, which
 * logs every binding the list asks of it. Drag() then moves a finger frame by frame, and the tests
 * compare the binding log, the cells' indices and their world rectangles with what should be in
 * view. The pool exists only after the frames stepped inside List(), so RecyclingSystem is read
 * after that.
 */
using CsCheck;
using Vellimo.Game.Tests.Widgets;
using Vorin.UI;

namespace Vellimo.Game.Tests.Scroll;

public sealed class ScrollerTests : IDisposable
{
    /// <summary>
    /// Not readonly: tests that need a second scene dispose this host and put a new one here, and
    /// Dispose() ends whichever is current.
    /// </summary>
    private HeadlessHost host = WidgetUi.Host(frameTime: 1f / 60f);
    /// <summary>
    /// Scratch buffer that World() overwrites on each call; the Rect it returns is a copy, so
    /// earlier results stay valid.
    /// </summary>
    private readonly Vector3[] corners = new Vector3[4];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Carries nothing but its DataIndex, which is how a test learns the item a pooled cell stands
    /// for.
    /// </summary>
    private sealed class RowView : CellView<int>
    {
        public override void Refresh() { }
    }

    private sealed class Rows : ScrollBaseController<int>
    {
        /// <summary>
        /// One entry per SetCellView call, in call order, so a cell that is bound again appears
        /// again with its new index.
        /// </summary>
        public readonly List<(ICellView Cell, int Index)> bindings = new();

        public override float GetCellSize(Scroller scroller, int dataIndex) => 100f;

        public override void SetCellView(ICellView cell, int index)
        {
            ((RowView)cell).DataIndex = index;
            bindings.Add((cell, index));
        }

        /// <summary>
        /// Throwing makes a test fail if the list asks its source for a cell instead of using the
        /// prototype.
        /// </summary>
        public override ICellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
            => throw new NotSupportedException("the list never asks for a cell");
    }

    /// <summary>
    /// A 1000 x 1000 viewport in the middle of the screen over <paramref name="items"/> rows of 100 (columns of 100
    /// across), and its data source, woken before the list starts; the pool is built two frames later.
    /// </summary>
    private (Scroller List, Rows Data) List(int items, EScrollDirection direction = EScrollDirection.Vertical,
        int segments = 0, Vector2? cell = null, bool start = true)
    {
        Image view = WidgetUi.Add<Image>("Viewport", WidgetUi.Canvas("Canvas"), Vector2.zero, new Vector2(1000f, 1000f));
        view.gameObject.AddComponent<RectMask2D>();
        RectTransform content = WidgetUi.Rect("Content", view, Vector2.zero, new Vector2(1000f, 1000f));
        bool across = direction == EScrollDirection.Horizontal;
        RectTransform prototype = WidgetUi.Rect("Row", content, Vector2.zero, cell ?? (across ? new Vector2(100f, 1000f) : new Vector2(1000f, 100f)));
        prototype.gameObject.AddComponent<RowView>();

        Scroller list = view.gameObject.AddComponent<Scroller>();
        list.content = content;
        list.prototypeCell = prototype;
        list.direction = direction;
        // Clamped movement without inertia ties the content to the finger, so positions after a
        // drag can be worked out exactly.
        list.movementType = ScrollRect.MovementType.Clamped;
        list.inertia = false;
        // When false, the list does not build its pool by itself and RecyclingSystem stays null.
        list.selfInitialize = start;
        if (segments > 0)
        {
            list.isGrid = true;
            list.Segments = segments;
        }

        var holder = new GameObject("Rows");
        // A component added to an inactive object is not woken until the object is activated, so
        // data and scroller are both in place when Rows wakes.
        holder.SetActive(false);
        Rows data = holder.AddComponent<Rows>();
        data.data = Enumerable.Range(0, items).ToList();
        data.scroller = list;
        holder.SetActive(true);
        host.Step(2);
        return (list, data);
    }

    private Rect World(RectTransform r)
    {
        r.GetWorldCorners(corners);
        // GetWorldCorners fills the array clockwise from the bottom left, so 0 and 2 are the
        // lowest and highest corners.
        return Rect.MinMaxRect(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }

    private static int IndexOf(RectTransform cell) => cell.GetComponent<RowView>()!.DataIndex;

    /// <summary>
    /// The pool's cells, in list order, hold consecutive items edge to edge, and together they cover the viewport,
    /// so every item in view shows exactly once.
    /// </summary>
    private void AssertPoolShowsAContiguousRun(Scroller list)
    {
        bool across = list.direction == EScrollDirection.Horizontal;
        // Sorted by place on screen, not by place in the pool. World y grows upwards, so the top
        // edge is negated to put the highest row first. The pool must not be empty, because the
        // first and last cells are read below.
        List<RectTransform> cells = list.RecyclingSystem!.Cells.OrderBy(c => across ? World(c).xMin : -World(c).yMax).ToList();
        for (int i = 1; i < cells.Count; i++)
        {
            Assert.Equal(IndexOf(cells[i - 1]) + 1, IndexOf(cells[i]));
            Rect before = World(cells[i - 1]), after = World(cells[i]);
            Assert.Equal(across ? before.xMax : before.yMin, across ? after.xMin : after.yMax, 2);
        }
        Rect view = World(list.viewRect), first = World(cells[0]), last = World(cells[^1]);
        if (across) Assert.True(first.xMin <= view.xMin + 0.01f && last.xMax >= view.xMax - 0.01f, $"{first} {last} do not cover {view}");
        else Assert.True(first.yMax >= view.yMax - 0.01f && last.yMin <= view.yMin + 0.01f, $"{first} {last} do not cover {view}");
    }

    /// <summary>Drags the finger from the viewport's middle by <paramref name="distance"/> in steps of 20 pixels, and lets go.</summary>
    private void Drag(Scroller list, Vector2 distance, bool release = true, Action? everyFrame = null)
    {
        // The stroke is centred on the viewport's middle: one of 900 starts 450 before it and ends
        // 450 past it, which keeps the finger inside the 1000-wide viewport.
        Vector2 from = WidgetUi.Centre - distance * 0.5f;
        // A stroke of 380 gives 19 steps; one shorter than 20 still gets one step.
        int steps = Math.Max(1, (int)(distance.magnitude / 20f));
        host.PointerDown(from);
        host.Step();
        for (int i = 1; i <= steps; i++)
        {
            host.PointerMove(from + distance * (i / (float)steps));
            host.Step();
            everyFrame?.Invoke();
        }
        // Without a release the finger stays down, so the caller can carry on the same drag.
        if (!release) return;
        host.PointerUp(from + distance);
        host.Step();
    }

    [Theory]
    [InlineData(100, 15)]
    [InlineData(12, 12)]
    [InlineData(5, 5)]
    [InlineData(0, 0)]
    public void The_pool_covers_one_and_a_half_viewports_binding_cell_i_to_item_i_but_never_holds_more_cells_than_items(int items, int cells)
    {
        (Scroller list, Rows data) = List(items);

        // One and a half viewports are 1500, which rows of 100 fill with 15 cells; 12 or 5 items
        // cap the pool at that number.
        Assert.Equal(cells, list.RecyclingSystem!.Cells.Count);
        Assert.Equal(Enumerable.Range(0, cells), data.bindings.Select(b => b.Index));
        // The content is as tall as the pool, not the whole list: 1500 for 100 items.
        Assert.Equal(cells * 100f, list.content!.rect.height, 3);
        Assert.False(list.prototypeCell!.gameObject.activeSelf);
    }

    [Fact]
    public void A_row_that_leaves_the_band_above_moves_under_the_last_and_the_drag_goes_on_smoothly()
    {
        (Scroller list, Rows data) = List(100);
        RectTransform first = list.RecyclingSystem!.Cells[0];

        // The drag begins at the first 20-pixel step, so the content rises 360: past the 300 at which row 0 leaves the band.
        Drag(list, new Vector2(0f, 380f), release: false);

        Assert.Equal((first, 15), ((RectTransform)((Component)data.bindings[^1].Cell).transform, data.bindings[^1].Index));
        Assert.Equal(16, data.bindings.Count);
        // The content rose by 360 and was set back by one row of 100 when row 0 left the top,
        // hence 260. Row 0 now fills the fifteenth slot, at -1400.
        Assert.Equal(260f, list.content!.anchoredPosition.y, 1);
        Assert.Equal(-1400f, first.anchoredPosition.y, 1);

        host.PointerMove(WidgetUi.Centre + new Vector2(0f, 200f));
        host.Step();
        // The finger stood 190 past the middle and is now at 200, so the content may move by 10.
        // If the drag's start were not shifted along with the content, it would jump by the
        // recycled row as well.
        Assert.Equal(270f, list.content.anchoredPosition.y, 1);
        AssertPoolShowsAContiguousRun(list);
    }

    [Theory]
    [InlineData(EScrollDirection.Vertical)]
    [InlineData(EScrollDirection.Horizontal)]
    public void Scrolling_through_binds_each_item_once_on_the_way_down_and_once_on_the_way_back_with_the_same_cells(EScrollDirection direction)
    {
        (Scroller list, Rows data) = List(100, direction);
        List<RectTransform> pool = list.RecyclingSystem!.Cells.ToList();
        Vector2 forward = direction == EScrollDirection.Vertical ? new Vector2(0f, 900f) : new Vector2(-900f, 0f);

        // The first 20 of each drag go to starting it, so 11 drags move up to 9680, more than the
        // 9000 between the first and last screenful.
        for (int i = 0; i < 11; i++) Drag(list, forward, everyFrame: () => AssertPoolShowsAContiguousRun(list));
        Assert.Equal(Enumerable.Range(0, 100), data.bindings.Select(b => b.Index));
        Assert.Equal(99, list.RecyclingSystem.Cells.Max(IndexOf));

        data.bindings.Clear();
        for (int i = 0; i < 11; i++) Drag(list, -forward, everyFrame: () => AssertPoolShowsAContiguousRun(list));
        // At the end the pool holds items 85 to 99, so the way back binds 84 down to 0.
        Assert.Equal(Enumerable.Range(0, 85).Reverse(), data.bindings.Select(b => b.Index));
        Assert.Equal(0, list.RecyclingSystem.Cells.Min(IndexOf));

        Assert.Equal(pool, list.RecyclingSystem.Cells);
        Assert.All(pool, c => Assert.True(c.IsAlive()));
        // The hidden prototype is also a child of the content and is not counted.
        Assert.Equal(15, list.content!.childCount - 1);
    }

    [Fact]
    public void Any_drags_keep_a_contiguous_run_of_items_on_screen()
    {
        Gen.Bool.Select(Gen.Float[-900f, 900f].Array[1, 6]).Sample(t =>
        {
            (bool across, float[] drags) = t;
            // Each sample starts from a clean scene. The host field is shared between samples,
            // which is why they run on one thread.
            host.Dispose();
            host = WidgetUi.Host(frameTime: 1f / 60f);
            (Scroller list, _) = List(100, across ? EScrollDirection.Horizontal : EScrollDirection.Vertical);
            foreach (float d in drags)
            {
                Drag(list, across ? new Vector2(d, 0f) : new Vector2(0f, d));
                AssertPoolShowsAContiguousRun(list);
            }
            Assert.Equal(15, list.RecyclingSystem!.Cells.Count);
        }, iter: 30, threads: 1);
    }

    [Fact]
    public void A_grid_of_three_columns_lays_ten_items_in_four_rows()
    {
        (Scroller list, _) = List(10, segments: 3, cell: new Vector2(300f, 100f));
        var grid = (VerticalRecycle)list.RecyclingSystem!;
        // Three columns share the width of 1000, and the prototype's 300 by 100 shape is kept, so
        // a cell is 333.3 wide and 111.1 high.
        float cellHeight = 100f / 300f * (1000f / 3f);

        Assert.Equal(10, grid.Cells.Count);
        // Ten items fill three rows and put item 9 alone in column 0 of the fourth, at y = -333.3.
        // Item 5 is in row 1, column 2, so it sits at x = 666.7.
        Assert.Equal(0, grid.BottomMostCellColoumn);
        Assert.Equal(4 * cellHeight, list.content!.rect.height, 3);
        Assert.Equal(new Vector2(0f, -3 * cellHeight), grid.Cells[9].anchoredPosition);
        Assert.Equal(new Vector2(2000f / 3f, -cellHeight), grid.Cells[5].anchoredPosition);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void Segments_are_at_least_two(int written, int read)
    {
        Scroller list = new GameObject("List").AddComponent<Scroller>();
        // 0 and 1 are raised to 2, while 5 is kept as written.
        list.Segments = written;
        Assert.Equal(read, list.Segments);
    }

    [Fact]
    public void Reloading_with_new_data_destroys_the_old_cells_and_builds_new_ones_from_the_first_item()
    {
        (Scroller list, Rows data) = List(100);
        List<RectTransform> old = list.RecyclingSystem!.Cells.ToList();
        var holder = new GameObject("Fewer rows");
        Rows fewer = holder.AddComponent<Rows>();
        fewer.data = new List<int> { 7, 8, 9 };

        list.ReloadData(fewer);
        host.Step(2);

        Assert.All(old, c => Assert.False(c.IsAlive()));
        // The log holds positions in the list, not the values 7, 8 and 9.
        Assert.Equal(new[] { 0, 1, 2 }, fewer.bindings.Select(b => b.Index));
        Assert.Equal(3, list.RecyclingSystem.Cells.Count);
        // The former source still has just its first 15 bindings, so the reload asked nothing more
        // of it.
        Assert.Equal(15, data.bindings.Count);
    }

    [Fact]
    public void A_list_not_yet_initialised_ignores_a_reload_and_an_empty_one_never_recycles()
    {
        (Scroller idle, Rows data) = List(100, start: false);
        idle.ReloadData();
        host.Step(2);
        Assert.Null(idle.RecyclingSystem);
        Assert.Empty(data.bindings);

        host.Dispose();
        host = WidgetUi.Host(frameTime: 1f / 60f);
        (Scroller empty, Rows none) = List(0);
        Drag(empty, new Vector2(0f, 500f));
        Assert.Empty(none.bindings);
        // Calls the recycler directly with a movement of 10: with no cells to move, it must return
        // a zero shift.
        Assert.Equal(Vector2.zero, empty.RecyclingSystem!.OnValueChangedListener(new Vector2(0f, 10f)));
    }
}
