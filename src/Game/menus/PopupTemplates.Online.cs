/*
 * Builds the two rankings, the name popup and the flag picker, and stores their widgets in the
 * popups' fields. Both rankings go through Ranking<T>, which makes the parts they share around a
 * list top given by the caller; the leaderboard then adds its two tabs. The flag picker makes one
 * row for each entry of CountryTable.Codes, in that order. Outside texts are built empty and
 * ranking rows hidden, so a popup shows no player or country until its own code fills them.
 */
using Corvane.UniUI;

// The rankings, the name popup and the flag picker. Names and countries come from outside the game: their
// labels never read markup.
public static partial class PopupTemplates
{
    public const string LeaderboardTitle = "LEADERBOARD";
    public const string EventRankTitle = "TOP 100";
    public const string LoginTitle = "YOUR NAME";
    public const string FlagTitle = "COUNTRY";
    private const string NameHint = "Type your name";
    /// <summary>
    /// Ranking rows are placed 100 apart, so a height of 92 leaves a gap of 8.
    /// </summary>
    private static readonly Vector2 RowSize = new(900f, 92f);
    private static readonly Vector2 FlagSize = new(96f, 72f);
    /// <summary>
    /// The step between flag rows. The scroll content's height and each row's place both come from
    /// it, so they stay in agreement when it changes.
    /// </summary>
    private const float FlagRowHeight = 110f;

    /// <summary>Place colours: gold, silver, bronze, other rows, the player's own name.</summary>
    private static readonly Color[] RowColors =
    [
        Palette.Gold, new(0.80f, 0.84f, 0.90f), new(0.89f, 0.62f, 0.38f), Palette.Cream, Palette.Leaf,
    ];

    /// <summary>
    /// The list starts at 560, which is 80 lower than in the event ranking, to leave room for the
    /// tabs at y 700. The world tab is built with the selected sprite and the country tab with the
    /// unselected one, so the popup should open on the world list or set both tabs again.
    /// </summary>
    public static PopupLeaderboard Leaderboard()
    {
        (PopupLeaderboard popup, Transform panel) = Ranking<PopupLeaderboard>("Leaderboard", LeaderboardTitle, 560f);
        popup.worldSelect = SpriteCatalog.Get(KitArt.TabOn);
        popup.worldDeSelect = SpriteCatalog.Get(KitArt.TabOff);
        popup.colorUnSelectTab = Palette.Cream.WithAlpha(0.6f);
        (popup.btnWorld, popup.txtWorld) = Tab(panel, "WORLD", -170f, KitArt.TabOn);
        (popup.btnCountry, popup.txtCountry) = Tab(panel, "COUNTRY", 170f, KitArt.TabOff);
        return popup;
    }

    /// <summary>
    /// Has no tabs, so the list starts higher and the panel that Ranking also returns is not
    /// needed.
    /// </summary>
    public static PopupRankHalloween RankHalloween() => Ranking<PopupRankHalloween>("Event rank", EventRankTitle, 640f).Popup;

    public static PopupLogin Login()
    {
        (PopupLogin popup, Transform panel, _) = Frame<PopupLogin>("Name popup", LoginTitle, new Vector2(900f, 900f));
        // Read once, while the template is built: the popup keeps whatever instance exists at that
        // moment.
        popup.countryCode = CountryCode.Instance;
        Image back = UiBuild.Image("Name field", panel, WidgetArt.Inset, new Vector2(0f, 200f), new Vector2(740f, 120f), sliced: true);
        // The field's background has to catch the pointer, since the InputField added to this same
        // object is reached through it.
        back.raycastTarget = true;
        Text text = UiBuild.Label("Text", back.transform, "", Vector2.zero, new Vector2(700f, 100f), 54, Palette.Outline, outline: false);
        Text hint = UiBuild.Label("Hint", back.transform, NameHint, Vector2.zero, new Vector2(700f, 100f), 50, Palette.Outline.WithAlpha(0.35f), outline: false);
        // The input writes into the first label and shows the hint only while it is empty. Both
        // labels fill the same box, so typed text appears where the hint stood.
        popup.inputName = back.gameObject.AddComponent<InputField>();
        popup.inputName.textComponent = text;
        popup.inputName.placeholder = hint;
        popup.waringName = UiBuild.Label("Warning", panel, "", new Vector2(0f, 90f), new Vector2(800f, 80f), 36, Palette.Coral, outline: false, wrap: true);
        popup.waringName.gameObject.SetActive(false);
        // The flag and the country name are children of this button, so the whole strip works as
        // one control for choosing a country.
        popup.btnFlag = UiBuild.Button("Flag button", panel, WidgetArt.Inset, new Vector2(0f, -40f), new Vector2(740f, 140f), sliced: true);
        popup.iconCountry = FlagImage(popup.btnFlag.transform, new Vector2(-270f, 0f), new Vector2(128f, 96f));
        popup.countryName = ShrinkToBox(UiBuild.Label("Country", popup.btnFlag.transform, "", new Vector2(80f, 0f), new Vector2(500f, 100f), 46, Palette.Outline,
            outline: false, align: TextAnchor.MiddleLeft));
        popup.countryName.supportRichText = false;
        (popup.btnBack, popup.btnOk) = BackOk(panel, -280f, 80f, "OK", back: "BACK");
        // Stands at the same point as the country button, and starts hidden.
        popup.fetch = Waiting(panel, new Vector2(0f, -40f));
        popup.fetch.SetActive(false);
        return popup;
    }

    public static PopupFlag Flag()
    {
        (PopupFlag popup, Transform panel, _) = Frame<PopupFlag>("Flag picker", FlagTitle, new Vector2(1000f, 1700f));
        popup.countryCode = CountryCode.Instance;
        Image viewport = UiBuild.Image("Viewport", panel, WidgetArt.Inset, new Vector2(0f, 40f), new Vector2(900f, 1340f), sliced: true);
        // Lets a drag that begins in the gaps between rows still reach the ScrollRect on this
        // object.
        viewport.raycastTarget = true;
        viewport.gameObject.AddComponent<RectMask2D>();
        // The height is the number of countries times the row step, so 10 rows would need 1100.
        // The mask on the viewport clips what lies outside it.
        RectTransform content = UiBuild.Rect("Content", viewport, Vector2.zero, new Vector2(0f, CountryTable.Codes.Length * FlagRowHeight), new Vector2(0.5f, 1f));
        // Both anchors sit on the viewport's top edge and span its width, so the width of 0 given
        // above means exactly as wide as the viewport. With the pivot at the top too, position
        // zero shows the first row, and the height extends downwards.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.zero;
        popup.scroll = viewport.gameObject.AddComponent<ScrollRect>();
        popup.scroll.viewport = viewport.rectTransform;
        popup.scroll.content = content;
        popup.scroll.horizontal = false;
        // A row exists for every country, with no reuse while scrolling, and containers[i] always
        // belongs to Codes[i].
        popup.containers = new FlagScrollView[CountryTable.Codes.Length];
        for (int i = 0; i < popup.containers.Length; i++) popup.containers[i] = FlagRow(content, i, popup);
        (popup.btnBack, popup.btnOk) = BackOk(panel, -720f, 80f, "OK", back: "BACK");
        return popup;
    }

    /// <summary>The frame, the own name and rank, the ten rows, the page buttons, the fetch indicator and the notice line.</summary>
    private static (T Popup, Transform Panel) Ranking<T>(string name, string title, float listTop) where T : RankingPopup, new()
    {
        (T popup, Transform panel, Button? close) = Frame<T>(name, title, new Vector2(1000f, 1700f), close: true);
        popup.btnBack = close;
        popup.countryCode = CountryCode.Instance;
        // Each popup gets its own copy, so changing a colour in one ranking cannot alter the
        // shared table or the other ranking.
        popup.fiveColors = (Color[])RowColors.Clone();
        popup.txtName = UiBuild.Label("Name", panel, "", new Vector2(-200f, listTop + 60f), new Vector2(500f, 80f), 46, Palette.Outline, outline: false, align: TextAnchor.MiddleLeft);
        popup.txtName.supportRichText = false;
        popup.txtRank = UiBuild.Label("Rank", panel, "", new Vector2(230f, listTop + 60f), new Vector2(420f, 80f), 42, Palette.Outline, outline: false, align: TextAnchor.MiddleRight);
        // The centre lies half the list's height below listTop, so the list's top edge falls on
        // listTop. With ten rows and listTop 560 the height is 1000, the centre 60 and the bottom
        // edge -440.
        RectTransform list = UiBuild.Rect("Rows", panel, new Vector2(0f, listTop - RankingPopup.RowsPerPage * 50f), new Vector2(RowSize.x, RankingPopup.RowsPerPage * 100f));
        popup.leaderboardContentObj = list.gameObject;
        popup.datas = new LeaderboardElement[RankingPopup.RowsPerPage];
        // Row positions are measured from the list's centre: with ten rows the first is at 500 -
        // 50 = 450 and the last at -450.
        for (int k = 0; k < popup.datas.Length; k++) popup.datas[k] = Row(list, RankingPopup.RowsPerPage * 50f - 50f - k * 100f);
        // Keeps the page buttons 90 below the end of the list whatever the row count: 560 - 1000 -
        // 90 = -530 on the leaderboard.
        float pager = listTop - RankingPopup.RowsPerPage * 100f - 90f;
        popup.btnBackPage = UiBuild.Button("Previous", panel, WidgetArt.ButtonCoral, new Vector2(-310f, pager), new Vector2(220f, 120f), "<", 64, sliced: true);
        popup.btnNextPage = UiBuild.Button("Next", panel, WidgetArt.ButtonLeaf, new Vector2(310f, pager), new Vector2(220f, 120f), ">", 64, sliced: true);
        popup.txtCurrentPage = UiBuild.Label("Page", panel, "Page: 1", new Vector2(0f, pager), new Vector2(360f, 90f), 46, Palette.Outline, outline: false);
        // The spinner and the notice share one spot over the rows. The spinner is left on and the
        // notice off, so a ranking first looks as if it is loading.
        popup.fetchObj = Waiting(panel, new Vector2(0f, listTop - 300f));
        popup.txtWarning = Body(panel, "", new Vector2(0f, listTop - 300f), new Vector2(820f, 260f));
        popup.txtWarning.gameObject.SetActive(false);
        return (popup, panel);
    }

    /// <summary>
    /// Makes one empty entry, centred at y in the list. It is returned switched off, so a page with
    /// fewer players than rows shows no blank strips unless a row is turned on.
    /// </summary>
    private static LeaderboardElement Row(Transform list, float y)
    {
        Image back = UiBuild.Image("Row", list, WidgetArt.Inset, new Vector2(0f, y), RowSize, sliced: true);
        LeaderboardElement row = back.gameObject.AddComponent<LeaderboardElement>();
        row.itemImg = back;
        row.effect = UiBuild.Image("Crown", back, WidgetArt.Star, new Vector2(-420f, 30f), new Vector2(56f, 56f)).gameObject;
        row.rank = UiBuild.Label("Place", back, "", new Vector2(-370f, 0f), new Vector2(110f, 80f), 44, Palette.White);
        row.countryIcon = FlagImage(back.transform, new Vector2(-250f, 0f), FlagSize);
        row.userName = ShrinkToBox(UiBuild.Label("Player", back, "", new Vector2(0f, 0f), new Vector2(360f, 80f), 42, Palette.Outline, outline: false, align: TextAnchor.MiddleLeft));
        row.userName.supportRichText = false;
        row.userLevel = UiBuild.Label("Score", back, "", new Vector2(330f, 0f), new Vector2(200f, 80f), 42, Palette.Outline, outline: false, align: TextAnchor.MiddleRight);
        back.gameObject.SetActive(false);
        return row;
    }

    private static FlagScrollView FlagRow(RectTransform content, int index, PopupFlag owner)
    {
        // The row hangs from the content's top edge, and the half step brings its centre to the
        // middle of its slot: index 0 is at -55 and index 2 at -275.
        RectTransform cell = UiBuild.Rect(CountryTable.Codes[index], content, new Vector2(0f, -(index + 0.5f) * FlagRowHeight), new Vector2(860f, FlagRowHeight), new Vector2(0.5f, 1f));
        Button button = UiBuild.Button("Row", cell, WidgetArt.Inset, Vector2.zero, new Vector2(860f, FlagRowHeight - 12f), sliced: true);
        FlagScrollView row = cell.gameObject.AddComponent<FlagScrollView>();
        row.owner = owner;
        row.button = button;
        // Covers the button's background but is made before the flag and the name, so they stay on
        // top of it. Its alpha of 0 keeps it invisible until the colour is changed.
        row.foreground = UiBuild.Image("Highlight", button.transform, WidgetArt.Inset, Vector2.zero, new Vector2(860f, FlagRowHeight - 12f), sliced: true);
        row.foreground.color = Palette.Gold.WithAlpha(0f);
        row.icon = FlagImage(button.transform, new Vector2(-340f, 0f), FlagSize);
        row.nameCountry = ShrinkToBox(UiBuild.Label("Country", button.transform, "", new Vector2(20f, 0f), new Vector2(560f, 80f), 40, Palette.Outline,
            outline: false, align: TextAnchor.MiddleLeft));
        row.check = UiBuild.Image("Check", button.transform, WidgetArt.Star, new Vector2(360f, 0f), new Vector2(70f, 70f)).gameObject;
        row.check.SetActive(false);
        return row;
    }

    private static (Button Tab, Text Caption) Tab(Transform panel, string caption, float x, string sprite)
    {
        Button tab = UiBuild.Button("Tab " + caption, panel, sprite, new Vector2(x, 700f), new Vector2(320f, 110f), caption, 44, sliced: true);
        // The caption is found by the child name "Label", so this depends on the name
        // UiBuild.Button gives its text: renaming it there makes this line throw.
        return (tab, tab.transform.Find("Label")!.GetComponent<Text>()!);
    }

    /// <summary>A name from outside the game (a player's, a country's long official one) shrinks to stay inside its box.</summary>
    private static Text ShrinkToBox(Text text)
    {
        // Best fit picks a size between the two limits set below, so a short name keeps its full
        // size and only a long one shrinks.
        text.resizeTextForBestFit = true;
        // The longest official country name needs less than half the size.
        text.resizeTextMinSize = text.fontSize * 2 / 5;
        // The built size is the upper limit, so text never grows to fill a box. The lower limit is
        // in whole numbers and multiplies first: size 46 gives 92 / 5 = 18.
        text.resizeTextMaxSize = text.fontSize;
        return text;
    }

    /// <summary>
    /// The image has no sprite yet; whoever fills the row or popup must set one. It ignores the
    /// pointer, so a press on the flag goes to the button behind it.
    /// </summary>
    private static Image FlagImage(Transform parent, Vector2 at, Vector2 size)
    {
        Image flag = UiBuild.Rect("Country flag", parent, at, size).gameObject.AddComponent<Image>();
        flag.raycastTarget = false;
        return flag;
    }

    /// <summary>
    /// Returned switched on and already carrying its Spinner, so a caller that wants it hidden at
    /// first has to turn it off, as Login does.
    /// </summary>
    private static GameObject Waiting(Transform panel, Vector2 at)
    {
        GameObject fetch = UiBuild.Image("Fetching", panel, WidgetArt.Coin, at, new Vector2(140f, 140f)).gameObject;
        fetch.AddComponent<Spinner>();
        return fetch;
    }
}
