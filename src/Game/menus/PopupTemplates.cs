/*
 * Assembles menu popups in code as inert templates and hands them back with their component's
 * fields already wired. Each public builder starts with Frame, which makes the root, the canvas
 * and the popup component and has the framed panel built; the builder then adds its own content to
 * that panel through Body, BackOk, UiBuild or a cell grid. Buttons are passed no click handler
 * here, only stored in the popup's fields, so a builder has to set the fields that its popup type
 * declares for them. Positions are offsets on the panel, with larger y higher up.
 */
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
    /// <summary>
    /// Six cells of 120 with five gaps of 28 come to 860, exactly the width HardMode gives its
    /// grid, so another column count needs new cell or gap sizes.
    /// </summary>
    private const int HardColumns = 6;
    /// <summary>
    /// Three cards of 260 with two gaps of 40 come to 860 of the 900 that the grid is wide.
    /// </summary>
    private const int RoomColumns = 3;

    public static PopupNotification Notification()
    {
        (PopupNotification popup, Transform panel, _) = Frame<PopupNotification>("Notice popup", NoticeTitle, new Vector2(860f, 660f));
        // The message is left empty and kept in txtMessage, so its wording can be set for each
        // notice.
        popup.txtMessage = Body(panel, "", new Vector2(0f, 40f), new Vector2(740f, 260f));
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -200f), new Vector2(340f, 170f), "OK", 70, sliced: true);
        return popup;
    }

    public static PopupOkNotification Community()
    {
        (PopupOkNotification popup, Transform panel, _) = Frame<PopupOkNotification>("Community popup", CommunityTitle, new Vector2(860f, 760f));
        UiBuild.Image("Icon", panel, MenuArt.RoundButton(MenuArt.Icon.People), new Vector2(0f, 150f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        Body(panel, CommunityText, new Vector2(0f, -30f), new Vector2(740f, 160f));
        (popup.btnBack, popup.btnOk) = BackOk(panel, -250f, 60f, "OK");
        return popup;
    }

    public static PopupHardModeNoti HardModeNotice()
    {
        (PopupHardModeNoti popup, Transform panel, _) = Frame<PopupHardModeNoti>("Hard mode notice", HardModeNoticeTitle, new Vector2(880f, 800f));
        UiBuild.Image("Icon", panel, MenuArt.RoundButton(MenuArt.Icon.Skull), new Vector2(0f, 160f)).gameObject.AddComponent<Breathe>().scale = 0.08f;
        Body(panel, HardModeNoticeText, new Vector2(0f, -50f), new Vector2(760f, 200f));
        (popup.btnBack, popup.btnOk) = BackOk(panel, -270f, 80f, "GO!");
        return popup;
    }

    public static PopupHardMode HardMode()
    {
        (PopupHardMode popup, Transform panel, Button? close) = Frame<PopupHardMode>("Hard mode levels", HardModeTitle, new Vector2(960f, 1600f), close: true);
        popup.btnClose = close;
        popup.normalSprite = SpriteCatalog.Get(PopupArt.Level);
        popup.currentSprite = SpriteCatalog.Get(PopupArt.LevelCurrent);
        popup.lockedSprite = SpriteCatalog.Get(PopupArt.LevelLocked);
        // One button per hard level, all on the panel at once.
        GridLayoutGroup grid = CellGrid.Build(panel, new Vector2(0f, -40f), new Vector2(860f, 1380f), new Vector2(120f, 120f), HardColumns, new Vector2(28f, 20f));
        // Entry i is the button of level i + 1: the array counts from 0, the label and object name
        // from 1. The grid's height of 1380 is full at ten rows (10 × 120 + 9 × 20), which is
        // sixty buttons.
        popup.btnHardLevel = new Button[GameManager.HardLevels];
        for (int i = 0; i < GameManager.HardLevels; i++)
            popup.btnHardLevel[i] = UiBuild.Button(Invariant($"Level {i + 1}"), grid.transform, PopupArt.Level, Vector2.zero, new Vector2(120f, 120f), Invariant($"{i + 1}"), 52);
        return popup;
    }

    public static PopupChooseLevel RoomPicker()
    {
        (PopupChooseLevel popup, Transform panel, Button? close) = Frame<PopupChooseLevel>("Room picker", RoomsTitle, new Vector2(1000f, 1600f), close: true);
        popup.btnBack = close;
        popup.spriteNormal = SpriteCatalog.Get(PopupArt.RoomCard);
        popup.spriteLock = SpriteCatalog.Get(PopupArt.RoomCardLocked);
        popup.gridLayout = CellGrid.Build(panel, new Vector2(0f, -40f), new Vector2(900f, 1380f), new Vector2(260f, 300f), RoomColumns, new Vector2(40f, 50f));
        // Both arrays are indexed by room, like RoomDesigns.All, which needs at least RoomCount
        // entries or the loop below runs past its end.
        popup.buttonSelects = new Button[LevelAddress.RoomCount];
        popup.lockeds = new GameObject?[LevelAddress.RoomCount];
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            Button card = UiBuild.Button(Invariant($"Room {i + 1}"), popup.gridLayout.transform, PopupArt.RoomCard, Vector2.zero);
            // The card's picture is the room's wallpaper sample, which RoomArt registers under the
            // code of the wall item.
            UiBuild.Image("Picture", card.transform, RoomArt.ItemSprite(RoomArt.CodeOf(i, RoomDesign.WallIndex)), new Vector2(0f, 30f), new Vector2(190f, 190f));
            Text name = UiBuild.Label("Name", card.transform, RoomDesigns.All[i].Name.ToUpperInvariant(), new Vector2(0f, -100f), new Vector2(220f, 56f), 30, Palette.White);
            // Long names may wrap and shrink from 30 down to 18 to stay inside the 220 × 56 box.
            name.horizontalOverflow = HorizontalWrapMode.Wrap;
            name.resizeTextForBestFit = true;
            name.resizeTextMinSize = 18;
            name.resizeTextMaxSize = 30;
            popup.buttonSelects[i] = card;
            // The first room gets no padlock, so lockeds[0] stays null and readers must allow for
            // that.
            if (i == 0) continue;
            popup.lockeds[i] = LockMark.Build(card, new Vector2(0f, 30f), sprite: MenuArt.Lock);
        }
        return popup;
    }

    /// <summary>An inert popup template: its own canvas and the popup frame, closed by a button when <paramref name="close"/>.</summary>
    internal static (T Popup, Transform Panel, Button? Close) Frame<T>(string name, string title, Vector2 panelSize, bool close = false,
        PopupFrameStyle? style = null) where T : UniPopupBase, new()
    {
        GameObject root = GameObject.CreateTemplate(name);
        UiBuild.Fill(root.AddComponent<RectTransform>());
        Canvas canvas = root.AddComponent<Canvas>();
        // With sorting overridden, the popup's canvas can be ordered by itself instead of
        // following the canvas it is placed under.
        canvas.overrideSorting = true;
        T popup = root.AddComponent<T>();
        popup.canvas = canvas;
        (Image panel, Button? closer) = PopupFrame.Build(root.transform, title, panelSize, style ?? PopupFrameStyle.Menu, close: close);
        return (popup, panel.transform, closer);
    }

    /// <summary>The row of a back/OK prompt: a coral back button and a green OK, of the prompts' size.</summary>
    internal static (Button Back, Button Ok) BackOk(Transform panel, float y, float gap, string ok, string back = "LATER", int okSize = 64)
    {
        // Two buttons of 300 and a gap of 60 take 660 of the community popup's 860.
        Button[] row = ButtonRow.Build(panel, y, new Vector2(300f, 160f), gap,
            new RowButton("Back", WidgetArt.ButtonCoral, back, 56), new RowButton("Ok", WidgetArt.ButtonLeaf, ok, okSize));
        // The row comes back in the order the buttons were listed, so reordering the RowButtons
        // above would swap the returned pair.
        return (row[0], row[1]);
    }

    internal static Text Body(Transform panel, string text, Vector2 at, Vector2 size)
    {
        Text body = UiBuild.Label("Message", panel, text, at, size, 50, Palette.Outline, outline: false);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        body.verticalOverflow = VerticalWrapMode.Overflow;
        body.lineSpacing = 1.15f;
        return body;
    }
}
