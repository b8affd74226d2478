using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// Builds the templates of the menu's popups: each its own canvas over a dimmed backdrop that takes
/// stray taps, a cream panel that pops in, a ribbon with its title, and chunky pressable buttons.
/// </summary>
public static partial class PopupTemplates
{
    public const string NoticeTitle = "NOTICE";
    public const string CommunityTitle = "JOIN US!";
    public const string CommunityText = "Follow Vellimo for news,\ngifts and new levels!";
    public const string HardModeTitle = "HARD MODE";
    public const string HardModeNoticeTitle = "HARD MODE!";
    public const string HardModeNoticeText = "Tough new levels wait for you.\nAre you ready?";
    public const string RoomsTitle = "ROOMS";
    private const int HardColumns = 6;
    private const int RoomColumns = 3;

    public static PopupNotification Notification()
    {
        (PopupNotification popup, Transform panel) = Frame<PopupNotification>("Notice popup", NoticeTitle, new Vector2(860f, 660f));
        popup.txtMessage = Body(panel, "", new Vector2(0f, 40f), new Vector2(740f, 260f));
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -200f), new Vector2(340f, 170f), "OK", 70, sliced: true);
        return popup;
    }

    public static PopupOkNotification Community()
    {
        (PopupOkNotification popup, Transform panel) = Frame<PopupOkNotification>("Community popup", CommunityTitle, new Vector2(860f, 760f));
        UiBuild.Image("Icon", panel, MenuArt.RoundButton(MenuArt.Icon.People), new Vector2(0f, 150f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        Body(panel, CommunityText, new Vector2(0f, -30f), new Vector2(740f, 160f));
        popup.btnBack = UiBuild.Button("Back", panel, WidgetArt.ButtonCoral, new Vector2(-180f, -250f), new Vector2(300f, 160f), "LATER", 56, sliced: true);
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(180f, -250f), new Vector2(300f, 160f), "OK", 64, sliced: true);
        return popup;
    }

    public static PopupHardModeNoti HardModeNotice()
    {
        (PopupHardModeNoti popup, Transform panel) = Frame<PopupHardModeNoti>("Hard mode notice", HardModeNoticeTitle, new Vector2(880f, 800f));
        UiBuild.Image("Icon", panel, MenuArt.RoundButton(MenuArt.Icon.Skull), new Vector2(0f, 160f)).gameObject.AddComponent<Breathe>().scale = 0.08f;
        Body(panel, HardModeNoticeText, new Vector2(0f, -50f), new Vector2(760f, 200f));
        popup.btnBack = UiBuild.Button("Back", panel, WidgetArt.ButtonCoral, new Vector2(-190f, -270f), new Vector2(300f, 160f), "LATER", 56, sliced: true);
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(190f, -270f), new Vector2(300f, 160f), "GO!", 64, sliced: true);
        return popup;
    }

    public static PopupHardMode HardMode()
    {
        (PopupHardMode popup, Transform panel) = Frame<PopupHardMode>("Hard mode levels", HardModeTitle, new Vector2(960f, 1600f));
        popup.btnClose = UiBuild.Button("Close", panel, WidgetArt.Close, new Vector2(420f, 740f));
        popup.normalSprite = SpriteCatalog.Get(PopupArt.Level);
        popup.currentSprite = SpriteCatalog.Get(PopupArt.LevelCurrent);
        popup.lockedSprite = SpriteCatalog.Get(PopupArt.LevelLocked);
        // One button per hard level, all on the panel at once.
        GridLayoutGroup grid = Grid(panel, new Vector2(0f, -40f), new Vector2(860f, 1380f), new Vector2(120f, 120f), HardColumns, new Vector2(28f, 20f));
        popup.btnHardLevel = new Button[GameManager.HardLevels];
        for (int i = 0; i < GameManager.HardLevels; i++)
            popup.btnHardLevel[i] = UiBuild.Button(Invariant($"Level {i + 1}"), grid.transform, PopupArt.Level, Vector2.zero, new Vector2(120f, 120f), Invariant($"{i + 1}"), 52);
        return popup;
    }

    public static PopupChooseLevel RoomPicker()
    {
        (PopupChooseLevel popup, Transform panel) = Frame<PopupChooseLevel>("Room picker", RoomsTitle, new Vector2(1000f, 1600f));
        popup.btnBack = UiBuild.Button("Back", panel, WidgetArt.Close, new Vector2(440f, 740f));
        popup.spriteNormal = SpriteCatalog.Get(PopupArt.RoomCard);
        popup.spriteLock = SpriteCatalog.Get(PopupArt.RoomCardLocked);
        popup.gridLayout = Grid(panel, new Vector2(0f, -40f), new Vector2(900f, 1380f), new Vector2(260f, 300f), RoomColumns, new Vector2(40f, 50f));
        popup.buttonSelects = new Button[LevelAddress.RoomCount];
        popup.lockeds = new GameObject?[LevelAddress.RoomCount];
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            Button card = UiBuild.Button(Invariant($"Room {i + 1}"), popup.gridLayout.transform, PopupArt.RoomCard, Vector2.zero);
            UiBuild.Image("Picture", card.transform, RoomArt.ItemSprite(RoomArt.CodeOf(i, RoomDesign.WallIndex)), new Vector2(0f, 30f), new Vector2(190f, 190f));
            Text name = UiBuild.Label("Name", card.transform, RoomDesigns.All[i].Name.ToUpperInvariant(), new Vector2(0f, -100f), new Vector2(220f, 56f), 30, Palette.White);
            name.horizontalOverflow = HorizontalWrapMode.Wrap;
            name.resizeTextForBestFit = true;
            name.resizeTextMinSize = 18;
            name.resizeTextMaxSize = 30;
            popup.buttonSelects[i] = card;
            if (i == 0) continue;
            popup.lockeds[i] = UiBuild.Image("Lock", card.transform, MenuArt.Lock, new Vector2(0f, 30f), new Vector2(110f, 122f)).gameObject;
        }
        return popup;
    }

    /// <summary>An inert popup template: canvas, backdrop, popping panel and title ribbon.</summary>
    internal static (T Popup, Transform Panel) Frame<T>(string name, string title, Vector2 panelSize) where T : UniPopupBase, new()
    {
        GameObject root = GameObject.CreateTemplate(name);
        UiBuild.Fill(root.AddComponent<RectTransform>());
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        T popup = root.AddComponent<T>();
        popup.canvas = canvas;
        UiBuild.Cover("Dim", root.transform, Palette.Outline.WithAlpha(0.55f));
        Image panel = UiBuild.Image("Panel", root.transform, WidgetArt.Panel, Vector2.zero, panelSize, sliced: true);
        panel.raycastTarget = true;
        panel.gameObject.AddComponent<UniPopIn>();
        float top = panelSize.y * 0.5f;
        Image ribbon = UiBuild.Image("Ribbon", panel.transform, WidgetArt.Ribbon, new Vector2(0f, top - 10f), new Vector2(Mathf.Min(panelSize.x * 0.86f, 760f), 190f), sliced: true);
        UiBuild.Label("Title", ribbon.transform, title, new Vector2(0f, 26f), new Vector2(600f, 120f), 66, Palette.White);
        return (popup, panel.transform);
    }

    internal static Text Body(Transform panel, string text, Vector2 at, Vector2 size)
    {
        Text body = UiBuild.Label("Message", panel, text, at, size, 50, Palette.Outline, outline: false);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        body.verticalOverflow = VerticalWrapMode.Overflow;
        body.lineSpacing = 1.15f;
        return body;
    }

    private static GridLayoutGroup Grid(Transform panel, Vector2 at, Vector2 size, Vector2 cell, int columns, Vector2 spacing)
    {
        RectTransform area = UiBuild.Rect("Grid", panel, at, size);
        GridLayoutGroup grid = area.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        return grid;
    }
}
