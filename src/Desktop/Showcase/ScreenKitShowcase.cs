using Corvane.UniUI;
using Vellimo.Engine;
using static System.FormattableString;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// A made-up shop screen put together from the screen kit alone: the popup frame with its close button, two tabs,
/// coin, sock and tape counters, a scrolling list of priced offers (some locked, one with a badge), a grid of
/// cells, a progress bar of four segments with their markers and a row of buttons.
/// </summary>
public static class ScreenKitShowcase
{
    public const string Name = "ScreenKitShowcase";
    public const int Offers = 30;
    /// <summary>The progress shown: past the second marker, half way to the third.</summary>
    public const float Progress = 125f;
    public static readonly float[] Thresholds = [50f, 100f, 150f, 300f];

    public static void Build()
    {
        WidgetArt.Register();
        KitArt.Register();
        SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        Canvas canvas = SceneParts.Canvas("Kit", 0);

        (Image panel, _) = PopupFrame.Build(canvas, "SHOP", new Vector2(1000f, 1700f), PopupFrameStyle.Menu, close: true);
        IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(-300f, 620f), new Vector2(280f, 90f), 8900);
        IconCounter.Build("Socks", panel, CounterIcon.Socks, new Vector2(0f, 620f), new Vector2(280f, 90f), 120);
        IconCounter.Build("Tapes", panel, CounterIcon.Tapes, new Vector2(300f, 620f), new Vector2(280f, 90f), 45);

        RectTransform offers = UiBuild.Rect("Offers", panel, new Vector2(0f, -20f), new Vector2(900f, 900f));
        RectTransform cells = UiBuild.Rect("Cells", panel, new Vector2(0f, -20f), new Vector2(900f, 900f));
        TabStrip.Build(panel, new Vector2(0f, 490f), new Vector2(300f, 110f), 20f, ["OFFERS", "CELLS"], [offers, cells]);

        CellList list = CellList.Build(offers, Vector2.zero, new Vector2(900f, 900f), new Vector2(880f, 170f), Offers, BindOffer);
        Offer(list.Cell);
        CellList grid = CellList.Build(cells, Vector2.zero, new Vector2(900f, 900f), new Vector2(280f, 280f), Offers, BindTile, columns: 3);
        UiBuild.Image("Tile", grid.Cell, WidgetArt.Inset, Vector2.zero, new Vector2(260f, 260f), sliced: true);
        UiBuild.Label("Number", grid.Cell, "", Vector2.zero, new Vector2(240f, 120f), 80, Palette.Outline, outline: false);

        SegmentedBar.Build(panel, new Vector2(0f, -560f), new Vector2(820f, 56f), Thresholds, Progress);
        ButtonRow.Build(panel, -730f, new Vector2(300f, 150f), 60f,
            new RowButton("Back", WidgetArt.ButtonCoral, "BACK", 56), new RowButton("Buy", WidgetArt.ButtonLeaf, "BUY"));
    }

    /// <summary>One offer row: a card, its name, a price tag, a lock and a badge.</summary>
    private static void Offer(RectTransform cell)
    {
        UiBuild.Image("Card", cell, WidgetArt.Inset, Vector2.zero, new Vector2(860f, 160f), sliced: true);
        UiBuild.Image("Coin", cell, WidgetArt.Coin, new Vector2(-350f, 0f), new Vector2(110f, 110f));
        UiBuild.Label("Name", cell, "", new Vector2(-120f, 0f), new Vector2(340f, 90f), 48, Palette.Outline, outline: false);
        PriceTag.Build(cell, new Vector2(250f, 0f), 0);
        LockMark.Build(cell, new Vector2(-350f, 0f), new Vector2(80f, 90f));
        Badge.Build(cell, new Vector2(-300f, 50f), counted: true);
    }

    private static void BindOffer(RectTransform cell, int index)
    {
        cell.Find("Name")!.GetComponent<Text>()!.text = Invariant($"Pack {index + 1}");
        cell.GetComponentInChildren<IconCounter>(includeInactive: true)!.Show(100L * (index + 1) * (index + 1));
        cell.Find("Lock")!.gameObject.SetActive(index % 3 == 2);
        cell.GetComponentInChildren<Badge>(includeInactive: true)!.Show(index == 0 ? 3 : 0);
    }

    private static void BindTile(RectTransform cell, int index) => cell.Find("Number")!.GetComponent<Text>()!.text = Invariant($"{index + 1}");
}
