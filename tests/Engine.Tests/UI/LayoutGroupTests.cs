/*
 * Checks where the vertical group, the content size fitter and the grid put rectangles and how
 * large they make them. Each test opens a headless host before it creates any object, builds a
 * Column under a canvas, fills it with Rows and sets the group's flags. Canvas.ForceUpdateCanvases
 * then brings the layout up to date, and the tests read the result, the column tests mainly
 * through Placed. Expected values are written as sums of padding, rows and spacing, so a failing
 * number can be traced to its term.
 */
namespace Vellimo.Engine.Tests.UI;

public class LayoutGroupTests
{
    private static RectTransform Column(Canvas canvas, out VerticalLayoutGroup group)
    {
        RectTransform list = Ui.Rect("List", canvas, Vector2.zero, new Vector2(400f, 1000f));
        group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        // The order is left, right, top, bottom: rows get 400 - 10 - 20 = 370 of width, and
        // stacking starts 30 below the top.
        group.padding = new RectOffset(10, 20, 30, 40);
        group.spacing = 5f;
        return list;
    }

    private static RectTransform Row(RectTransform list, string name, float height, float? flexible = null)
    {
        RectTransform row = Ui.Rect(name, list, Vector2.zero, new Vector2(100f, height));
        LayoutElement e = row.gameObject.AddComponent<LayoutElement>();
        e.preferredHeight = height;
        // Half the preferred height gives the shrinking test a range to move through, such as 50
        // to 100 for a 100 high row.
        e.minHeight = height / 2f;
        if (flexible.HasValue) e.flexibleHeight = flexible.Value;
        return row;
    }

    /// <summary>The rectangle's corners in the list's space, top edge measured down from the list's top.</summary>
    private static (float left, float top, float width, float height) Placed(RectTransform row)
    {
        // Corners run bottom left, top left, top right, bottom right. The fixed origin below holds
        // only while the list keeps its 1000 height; width and height are differences and hold at
        // any list size.
        var c = new Vector3[4];
        row.GetWorldCorners(c);
        // The list is 400 x 1000 centred on the screen: its top left is at (340, 1460).
        return (c[0].x - 340f, 1460f - c[1].y, c[2].x - c[0].x, c[1].y - c[0].y);
    }

    [Fact]
    public void A_column_stacks_its_rows_from_the_top_inside_the_padding()
    {
        using HeadlessHost host = Ui.Host();
        RectTransform list = Column(Ui.Canvas("Canvas"), out VerticalLayoutGroup group);
        group.childForceExpandHeight = false;
        group.childControlWidth = true;
        group.childControlHeight = true;
        RectTransform a = Row(list, "A", 100f), b = Row(list, "B", 200f), hidden = Row(list, "Hidden", 50f), c = Row(list, "C", 50f);
        // An inactive row must cost neither its 50 nor a spacing, so C starts at 135 + 200 + 5 =
        // 340.
        hidden.gameObject.SetActive(false);
        // A second element with nothing set must not hide the 50 that the first one asks for.
        c.gameObject.AddComponent<LayoutElement>();

        Canvas.ForceUpdateCanvases();

        Assert.Equal((10f, 30f, 370f, 100f), Placed(a));
        Assert.Equal((10f, 135f, 370f, 200f), Placed(b));
        Assert.Equal((10f, 340f, 370f, 50f), Placed(c));
        Assert.Equal(30f + 100f + 5f + 200f + 5f + 50f + 40f, group.preferredHeight);
    }

    [Fact]
    public void Spare_room_goes_by_flexible_size_and_too_little_room_shrinks_rows_toward_their_minimum()
    {
        using HeadlessHost host = Ui.Host();
        RectTransform list = Column(Ui.Canvas("Canvas"), out VerticalLayoutGroup group);
        group.childForceExpandHeight = false;
        group.childControlHeight = true;
        RectTransform a = Row(list, "A", 100f, 1f), b = Row(list, "B", 200f, 3f);

        Canvas.ForceUpdateCanvases();
        (float, float, float, float) roomy = Placed(b);
        // This leaves 225 for rows whose minimums total 150 and preferred heights 300. That is
        // halfway, so each row lands midway between its own two: 75 and 150.
        list.sizeDelta = new Vector2(400f, 30f + 40f + 5f + 150f + 75f);
        Canvas.ForceUpdateCanvases();

        // 1000 - 70 padding - 5 spacing - 300 preferred = 625 spare, shared 1 : 3.
        Assert.Equal((10f, 30f + 100f + 156.25f + 5f, 100f, 200f + 468.75f), roomy);
        Assert.Equal(75f, Placed(a).height, 3);
        Assert.Equal(150f, Placed(b).height, 3);
    }

    [Fact]
    public void Aligned_rows_keep_their_size_and_a_disabled_group_leaves_them_where_they_are()
    {
        using HeadlessHost host = Ui.Host();
        RectTransform list = Column(Ui.Canvas("Canvas"), out VerticalLayoutGroup group);
        group.childForceExpandHeight = false;
        group.childForceExpandWidth = false;
        group.childAlignment = TextAnchor.LowerRight;
        RectTransform a = Row(list, "A", 100f), b = Row(list, "B", 200f);

        Canvas.ForceUpdateCanvases();
        Assert.Equal((280f, 1000f - 40f - 305f, 100f, 100f), Placed(a));
        Assert.Equal((280f, 1000f - 40f - 200f, 100f, 200f), Placed(b));

        group.enabled = false;
        // The new order must have no effect while the group is off. Once it is on again B comes
        // first, at 655, and A ends on the bottom padding, at 860.
        a.SetAsLastSibling();
        Canvas.ForceUpdateCanvases();
        Assert.Equal((280f, 655f, 100f, 100f), Placed(a));

        group.enabled = true;
        Canvas.ForceUpdateCanvases();
        Assert.Equal((280f, 1000f - 40f - 100f, 100f, 100f), Placed(a));
        Assert.Equal((280f, 1000f - 40f - 305f, 100f, 200f), Placed(b));
    }

    [Fact]
    public void A_fitted_content_grows_with_its_rows_and_a_grid_fills_rows_of_cells()
    {
        using HeadlessHost host = Ui.Host();
        Canvas canvas = Ui.Canvas("Canvas");
        RectTransform list = Column(canvas, out VerticalLayoutGroup group);
        group.childForceExpandHeight = false;
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Row(list, "A", 100f);
        Row(list, "B", 200f);
        RectTransform grid = Ui.Rect("Grid", canvas, Vector2.zero, new Vector2(350f, 600f));
        GridLayoutGroup cells = grid.gameObject.AddComponent<GridLayoutGroup>();
        cells.cellSize = new Vector2(100f, 50f);
        cells.spacing = new Vector2(10f, 20f);
        // The cells start at 10 x 10, so the 100 x 50 asserted below can only come from the grid.
        RectTransform[] items = Enumerable.Range(0, 5).Select(i => Ui.Rect("Cell" + i, grid, Vector2.zero, new Vector2(10f, 10f))).ToArray();

        Canvas.ForceUpdateCanvases();

        Assert.Equal(30f + 100f + 5f + 200f + 40f, list.rect.height);
        var corners = new Vector3[4];
        items[4].GetWorldCorners(corners);
        // 350 wide fits three 100-wide cells with 10 between: the fifth sits in the second row, second column.
        Assert.Equal(new Vector3(540f - 175f + 110f, 960f + 300f - 70f - 50f, 0f), corners[0]);
        Assert.Equal(new Vector2(100f, 50f), items[4].rect.size);
    }
}
