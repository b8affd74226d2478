/*
 * Builds a full-screen canvas with a title and a masked viewport, and fills the viewport's content
 * with one cell for each entry of `CountryTable.Codes`. `Build` works out the content's height
 * from the number of codes before `Cell` places each one by its index, and both use the same
 * column and cell constants. All cells are created at once, and scrolling only moves the content
 * behind the mask.
 */
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// Every country's flag in a scrolling grid, in the order of the country table, each at the size the
/// screens draw it with its code below: for checking the shipped flags by eye. The wheel or a drag scrolls.
/// </summary>
public static class FlagShowcase
{
    public const string Name = "FlagShowcase";

    private const int Columns = 6;
    /// <summary>
    /// Six columns take 1056 of the viewport's 1080 units, leaving 12 free on each side.
    /// </summary>
    private const float CellWidth = 176f;
    private const float CellHeight = 180f;
    private const float Top = 24f;
    private static readonly Color Backdrop = Color.Hex("#2B2B3A");

    public static void Build()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas canvas = ShowcaseUi.RootCanvas("Flags", 100);
        RectTransform screen = UiBuild.Stretch("Screen", canvas.transform);
        screen.gameObject.AddComponent<Image>().color = Backdrop;
        ShowcaseUi.Label("Title", screen, $"{CountryTable.Codes.Length} flags", new Vector2(0f, 880f), new Vector2(1000f, 120f), 72, Palette.Gold, 6f);

        Image viewport = UiBuild.Rect("Viewport", screen, new Vector2(0f, -70f), new Vector2(1080f, 1780f)).gameObject.AddComponent<Image>();
        viewport.color = Backdrop;
        viewport.gameObject.AddComponent<Mask>();
        RectTransform content = new GameObject("Content", viewport.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        // With the pivot and anchors on the top edge, the content grows downwards and starts at
        // the first row.
        content.pivot = new Vector2(0.5f, 1f);
        // Division rounded up, so a partly filled last row counts: 13 codes give (13 + 5) / 6 = 3
        // rows.
        int rows = (CountryTable.Codes.Length + Columns - 1) / Columns;
        content.sizeDelta = new Vector2(0f, Top * 2f + rows * CellHeight);

        ScrollRect scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport.rectTransform;
        scroll.content = content;
        scroll.horizontal = false;

        for (int i = 0; i < CountryTable.Codes.Length; i++) Cell(content, i);
    }

    private static void Cell(RectTransform content, int index)
    {
        string code = CountryTable.Codes[index];
        // Columns are centred on zero, from -440 for the first to 440 for the sixth.
        float x = (index % Columns - (Columns - 1) / 2f) * CellWidth;
        // Integer division gives the row, and the half puts y at the cell's middle: index 0 is at
        // -114, index 6 at -294.
        float y = -Top - (index / Columns + 0.5f) * CellHeight;
        RectTransform cell = UiBuild.Rect(code, content, new Vector2(x, y), new Vector2(CellWidth, CellHeight));
        cell.anchorMin = cell.anchorMax = new Vector2(0.5f, 1f);
        // Set again once the anchors are at the top centre, since the position is measured from
        // them.
        cell.anchoredPosition = new Vector2(x, y);

        Image flag = UiBuild.Rect("Flag", cell, new Vector2(0f, 22f), new Vector2(CountryFlags.Width, CountryFlags.Height)).gameObject.AddComponent<Image>();
        flag.sprite = CountryCode.Instance.GetIcon(code);
        flag.raycastTarget = false;
        ShowcaseUi.Label("Code", cell, code, new Vector2(0f, -66f), new Vector2(CellWidth, 44f), 32, Palette.Cream);
    }
}
