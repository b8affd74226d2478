using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// Lays out the Christmas popup: tabs under its ribbon for the event's progress, the calendar and the lucky
/// wheel; the coin and sock counters over the calendar and the wheel; the calendar a week a row of day cards,
/// each with its prize and claim button; and the coin and sock flies that land on the counters.
/// </summary>
public static class XmasTemplates
{
    public const string Title = "CHRISTMAS";
    public const string EventTab = "EVENT", GiftTab = "GIFTS", SpinTab = "SPIN";
    public const string SkinPrize = "SKIN";
    public const string WheelText = "Spin the lucky wheel\nfor coins, socks and skins!";
    private static readonly Vector2 DayCell = new(120f, 252f);
    private const float DayGap = 10f, WeekGap = 18f;
    /// <summary>How far a card's label, amounts and claim button keep from its rim.</summary>
    private const float CardInset = 10f;
    /// <summary>Draws the card's rounded corners smaller: the narrow card keeps its room inside for the prize.</summary>
    private const float CardCorners = 1.7f;

    public static PopupXmas Xmas()
    {
        float pages = EventTemplates.ProgressHeight(EventSeason.Xmas), height = pages + 330f, top = height * 0.5f;
        (PopupXmas popup, Transform panel, Button? close) = EventTemplates.Frame<PopupXmas>(EventSeason.Xmas, "Christmas event", Title, new Vector2(EventTemplates.PanelWidth, height));
        var pageAt = new Vector2(0f, -top + pages * 0.5f + 30f);

        EventProgress progress = EventTemplates.Progress(panel, EventSeason.Xmas, pageAt);
        ContentXmasEvent events = progress.gameObject.AddComponent<ContentXmasEvent>();
        events.progress = progress;
        popup.contentXmasEvent = events;

        RectTransform calendar = UiBuild.Rect("Calendar", panel, pageAt, new Vector2(EventTemplates.PanelWidth - 60f, pages));
        ContentXmasGift gift = calendar.gameObject.AddComponent<ContentXmasGift>();
        popup.contentXmasGift = gift;
        RectTransform wheel = UiBuild.Rect("Lucky wheel", panel, pageAt, new Vector2(EventTemplates.PanelWidth - 60f, pages));
        UiBuild.Image("Wheel", wheel, MenuArt.RoundButton(MenuArt.Icon.Gift), new Vector2(0f, 200f), new Vector2(260f, 260f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        PopupTemplates.Body(wheel, WheelText, new Vector2(0f, -40f), new Vector2(760f, 160f));
        popup.btnLuckySpin = UiBuild.Button("Spin", wheel, WidgetArt.ButtonGold, new Vector2(0f, -240f), new Vector2(380f, 160f), SpinTab, 64, sliced: true);
        popup.luckySpinObject = wheel.gameObject;

        UniTap[] tabs = TabStrip.Build(panel, new Vector2(0f, top - 220f), new Vector2(270f, 110f), 20f, [EventTab, GiftTab, SpinTab], [progress, calendar, wheel]);
        (popup.btnTabEvent, popup.btnTabGift, popup.btnTabLuckySpin) = (tabs[0], tabs[1], tabs[2]);

        IconCounter coins = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(-200f, top - 350f), new Vector2(330f, 96f));
        IconCounter socks = IconCounter.Build("Socks", panel, CounterIcon.Socks, new Vector2(200f, top - 350f), new Vector2(330f, 96f));
        (popup.txtCoin, popup.objectCoin, popup.txtSocks, popup.objectSocks) = (coins.amount, coins.gameObject, socks.amount, socks.gameObject);
        Calendar(gift, calendar, pages * 0.5f - 130f, coins, socks, popup.transform);
        if (close.IsAlive()) close.onClick.AddListener(gift.OnClose);
        return popup;
    }

    /// <summary>The week template under the calendar's content, and the flies to the counters.</summary>
    private static void Calendar(ContentXmasGift gift, RectTransform page, float top, IconCounter coins, IconCounter socks, Transform root)
    {
        RectTransform content = UiBuild.Rect("Weeks", page, new Vector2(0f, top), new Vector2(page.sizeDelta.x, page.sizeDelta.y));
        content.pivot = new Vector2(0.5f, 1f);
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = WeekGap;
        column.childAlignment = TextAnchor.UpperCenter;
        column.childForceExpandWidth = column.childForceExpandHeight = false;
        gift.content = content;
        gift.weekPrefab = Week(page);
        (gift.txtCoin, gift.txtSocks) = (coins.amount, socks.amount);
        gift.coinGeneration = Fly("Coin fly", root, WidgetArt.Coin, coins.icon!.gameObject, 10);
        gift.socksGeneration = Fly("Sock fly", root, KitArt.Sock, socks.icon!.gameObject, -1);
    }

    private static WeekData Week(Component parent)
    {
        float width = WeekData.Days * DayCell.x + (WeekData.Days - 1) * DayGap;
        RectTransform row = UiBuild.Rect("Week", parent, Vector2.zero, new Vector2(width, DayCell.y));
        LayoutElement size = row.gameObject.AddComponent<LayoutElement>();
        size.preferredHeight = DayCell.y;
        size.preferredWidth = width;
        WeekData week = row.gameObject.AddComponent<WeekData>();
        week.giftDayElements = new GiftDayElement[WeekData.Days];
        for (int j = 0; j < WeekData.Days; j++)
            week.giftDayElements[j] = Day(row, new Vector2(-width * 0.5f + DayCell.x * 0.5f + j * (DayCell.x + DayGap), 0f));
        row.gameObject.SetActive(false);
        return week;
    }

    /// <summary>A day card: its label, one of four prize faces, the claim button at its foot and the tick once taken.</summary>
    private static GiftDayElement Day(RectTransform row, Vector2 at)
    {
        Image card = UiBuild.Image("Day", row, EventArt.DayCard, at, DayCell, sliced: true);
        card.pixelsPerUnitMultiplier = CardCorners;
        GiftDayElement day = card.gameObject.AddComponent<GiftDayElement>();
        float top = DayCell.y * 0.5f, inner = DayCell.x - 2f * CardInset;
        day.txtDay = Shrinking(UiBuild.Label("Label", card, "DAY 1", new Vector2(0f, top - 30f), new Vector2(inner, 36f), 26, Palette.WoodDark, outline: false));
        var coinValues = new List<Text>();
        var sockValues = new List<Text>();
        day.coinObject = Prize(card, "Coins", [WidgetArt.Coin], coinValues, sockValues, false);
        day.socksObject = Prize(card, "Socks", [KitArt.Sock], coinValues, sockValues, true);
        day.coinAndSock = Prize(card, "Coins and socks", [WidgetArt.Coin, KitArt.Sock], coinValues, sockValues, false);
        RectTransform skin = UiBuild.Rect("Skin", card, new Vector2(0f, 14f), new Vector2(inner, 150f));
        UiBuild.Image("Shirt", skin, MenuArt.RoundButton(MenuArt.Icon.Shirt), new Vector2(0f, 24f), new Vector2(84f, 84f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        UiBuild.Label("Caption", skin, SkinPrize, new Vector2(0f, -40f), new Vector2(inner, 40f), 30, Palette.White);
        day.skinObject = skin.gameObject;
        (day.txtCoinValue, day.txtSocksValue) = ([.. coinValues], [.. sockValues]);
        day.spriteClaimAvaiable = SpriteCatalog.Get(WidgetArt.ButtonLeaf);
        day.spriteClaimLock = SpriteCatalog.Get(EventArt.ButtonTaken);
        day.btnClaim = UiBuild.Button("Claim", card, WidgetArt.ButtonLeaf, new Vector2(0f, -top + CardInset + 32f), new Vector2(inner, 64f), EventTemplates.Claim, 24, sliced: true);
        day.claimedObject = UiBuild.Image("Taken", card, EventArt.Tick, new Vector2(0f, -20f), new Vector2(96f, 96f)).gameObject;
        day.claimedObject.SetActive(false);
        foreach (GameObject face in new[] { day.coinObject, day.socksObject, day.coinAndSock, day.skinObject }) face.SetActive(false);
        return day;
    }

    /// <summary>
    /// A prize face: one icon large over its amount, or two small ones one above the other, each with its amount
    /// beside it; coin and sock amounts are collected apart.
    /// </summary>
    private static GameObject Prize(Image card, string name, string[] icons, List<Text> coinValues, List<Text> sockValues, bool socksOnly)
    {
        float inner = DayCell.x - 2f * CardInset;
        RectTransform face = UiBuild.Rect(name, card, new Vector2(0f, 14f), new Vector2(inner, 150f));
        bool single = icons.Length == 1;
        for (int i = 0; i < icons.Length; i++)
        {
            bool sock = socksOnly || icons[i] == KitArt.Sock;
            Text amount;
            if (single)
            {
                UiBuild.Image(Invariant($"Icon {i}"), face, icons[i], new Vector2(0f, 20f), new Vector2(74f, 74f));
                amount = UiBuild.Label(Invariant($"Amount {i}"), face, "0", new Vector2(0f, -40f), new Vector2(inner, 40f), 30, Palette.White);
            }
            else
            {
                float y = 30f - i * 50f;
                UiBuild.Image(Invariant($"Icon {i}"), face, icons[i], new Vector2(-inner * 0.5f + 22f, y), new Vector2(42f, 42f));
                amount = UiBuild.Label(Invariant($"Amount {i}"), face, "0", new Vector2(22f, y - 2f), new Vector2(inner - 44f, 36f), 26, Palette.White,
                    align: TextAnchor.MiddleLeft);
            }
            (sock ? sockValues : coinValues).Add(Shrinking(amount));
        }
        return face.gameObject;
    }

    /// <summary>A card's text shrinks to stay inside its box rather than run over the rim.</summary>
    private static Text Shrinking(Text text)
    {
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = text.fontSize * 2 / 3;
        text.resizeTextMaxSize = text.fontSize;
        return text;
    }

    /// <summary>A fly of <paramref name="sprite"/> images to <paramref name="to"/> over the popup, which blocks taps while it runs.</summary>
    private static CoinGeneration Fly(string name, Transform root, string sprite, GameObject to, int count)
    {
        RectTransform holder = UiBuild.Stretch(name, root);
        CoinGeneration fly = holder.gameObject.AddComponent<CoinGeneration>();
        Image overlay = UiBuild.Cover("Overlay", holder, Color.white.WithAlpha(0f));
        overlay.raycastTarget = true;
        overlay.gameObject.SetActive(false);
        fly.overlay = overlay.gameObject;
        Image coin = UiBuild.Image("Fly template", holder, sprite, Vector2.zero, new Vector2(70f, 70f));
        coin.gameObject.SetActive(false);
        fly.coinPrefab = coin.gameObject;
        fly.to = to;
        fly.nearRadius = 60f;
        if (count >= 0) fly.numberCoin = count;
        return fly;
    }
}
