/*
 * Builds the whole advert interface once, hidden, and afterwards only changes its texts, colours,
 * sprites and visibility. AdOverlaySystem owns the view: it calls ShowBanner or ShowFullScreen
 * with an advert unit, then Refresh as the countdown runs, and the matching hide method at the
 * end. The view keeps no time and decides nothing about closing; it shows the values it is given
 * and passes a click on the close button to the callback from its constructor. ToScreen repeats
 * the canvas's fitting as plain arithmetic, so positions can be computed without a view.
 */
using System.Globalization;

/// <summary>
/// The interface the desktop adverts are drawn with: one screen canvas in front of every other, kept across
/// scene loads, holding the banner strip along the bottom and the full-window advert (a backdrop that takes
/// every tap meant for the game beneath, the advertised game's card, the countdown and the close button).
/// Positions are in the 1080x1920 design space, fitted inside the screen.
/// </summary>
internal sealed class AdOverlayView
{
    public const float DesignWidth = 1080f, DesignHeight = 1920f;
    /// <summary>The banner strip's height along the bottom, in design pixels.</summary>
    public const float BannerHeight = 150f;
    /// <summary>
    /// The constructor places the button by this rectangle and AdOverlaySystem.CloseButtonRect
    /// converts the same one to screen pixels, so the drawn and the reported positions stay
    /// together.
    /// </summary>
    public static readonly Rect CloseDesign = new(920f, 1740f, 120f, 120f);
    private static readonly Color Backdrop = new(Palette.Outline.r, Palette.Outline.g, Palette.Outline.b, 0.9f);
    private static readonly Color Glass = new(1f, 1f, 1f, 0.18f);

    private readonly GameObject root;
    private readonly GameObject banner, fullScreen;
    private readonly Image bannerBack, bannerIcon, card;
    private readonly Text bannerTitle, bannerTagline, network, title, tagline, rewardText, skipText;
    private readonly Image progress, rewardPill;
    private readonly GameObject skip, reward;
    private readonly Button close;

    /// <summary>
    /// Sprites passed as null and texts passed as empty depend on the advert and are filled in by
    /// the show methods and Refresh; the rest is fixed here.
    /// </summary>
    public AdOverlayView(Action onClose)
    {
        root = new GameObject("Advert overlay");
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        // In front of every canvas the game makes.
        canvas.sortingOrder = short.MaxValue;
        CanvasScaler scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(DesignWidth, DesignHeight);
        // Expand scales by the smaller of the two screen ratios, as ToScreen does. Another mode
        // would make the drawn close button and its computed rectangle drift apart.
        scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        // Buttons get their clicks through an event system, so one is added only when none is
        // current.
        if (EventSystem.current is null) root.AddComponent<EventSystem>();

        RectTransform bannerRect = Node("Banner", root.transform);
        // Anchored to both bottom corners with no extra width, the strip is as wide as the screen,
        // while its contents keep their distance from the left edge.
        bannerRect.anchorMin = Vector2.zero;
        bannerRect.anchorMax = new Vector2(1f, 0f);
        bannerRect.pivot = new Vector2(0.5f, 0f);
        bannerRect.sizeDelta = new Vector2(0f, BannerHeight);
        bannerRect.anchoredPosition = Vector2.zero;
        banner = bannerRect.gameObject;
        bannerBack = banner.AddComponent<Image>();
        RectTransform rule = Node("Rule", bannerRect);
        rule.anchorMin = new Vector2(0f, 1f);
        rule.anchorMax = Vector2.one;
        rule.pivot = new Vector2(0.5f, 1f);
        rule.sizeDelta = new Vector2(0f, 3f);
        rule.anchoredPosition = Vector2.zero;
        rule.gameObject.AddComponent<Image>().color = Palette.Outline;
        bannerIcon = Picture("Icon", bannerRect, null, new Rect(24f, 15f, 120f, 120f), Color.white);
        Picture("Ad tag", bannerRect, AdOverlayArt.Pill, new Rect(164f, 92f, 70f, 40f), Palette.Gold, sliced: true);
        Label("Ad", bannerRect, "Ad", new Rect(164f, 92f, 70f, 40f), 28, Palette.Outline);
        bannerTitle = Label("Title", bannerRect, "", new Rect(248f, 82f, 520f, 60f), 46, Palette.Outline, TextAnchor.MiddleLeft);
        bannerTagline = Label("Tagline", bannerRect, "", new Rect(164f, 20f, 620f, 54f), 32, Palette.Outline, TextAnchor.MiddleLeft);
        Picture("Install", bannerRect, AdOverlayArt.Button, new Rect(800f, 22f, 256f, 106f), Color.white, sliced: true);
        Label("Install label", bannerRect, "INSTALL", new Rect(800f, 30f, 256f, 96f), 40, Color.white, outline: true);

        RectTransform full = Node("Full-screen advert", root.transform);
        Stretch(full);
        fullScreen = full.gameObject;
        Image backdrop = fullScreen.AddComponent<Image>();
        backdrop.color = Backdrop;
        RectTransform design = Node("Design", full);
        // The node keeps its default centred anchors, so the design area sits in the middle while
        // the backdrop around it fills the screen. ToScreen's offsets rely on that centring.
        design.sizeDelta = new Vector2(DesignWidth, DesignHeight);
        network = Label("Network", design, "", new Rect(44f, 1866f, 700f, 44f), 34, Palette.Cream, TextAnchor.MiddleLeft);
        card = Picture("Card", design, null, new Rect(90f, 250f, 900f, 1290f), Color.white);
        // Title and tagline must stay on the card's cream band. The band ends 40 pixels above the
        // picture's bottom and is 190 high, which at 1.5 times the size and 250 up gives y 310 to
        // 595; the title takes 450 to 580 and the tagline 360 to 440.
        title = Label("Title", design, "", new Rect(150f, 450f, 780f, 130f), 100, Palette.Outline);
        tagline = Label("Tagline", design, "", new Rect(150f, 360f, 780f, 80f), 50, Palette.Outline);
        Picture("Play", design, AdOverlayArt.Button, new Rect(330f, 170f, 420f, 155f), Color.white, sliced: true);
        Label("Play label", design, "PLAY FREE", new Rect(330f, 185f, 420f, 140f), 62, Color.white, outline: true);
        Picture("Progress track", design, null, new Rect(40f, 1720f, 1000f, 16f), new Color(1f, 1f, 1f, 0.2f));
        progress = Picture("Progress", design, null, new Rect(40f, 1720f, 1000f, 16f), Palette.Gold);
        // Picture has set a simple type; the fill amount written by Refresh takes effect only on a
        // filled image.
        progress.type = Image.Type.Filled;
        progress.fillMethod = Image.FillMethod.Horizontal;

        rewardPill = Picture("Reward", design, AdOverlayArt.Pill, new Rect(40f, 1752f, 420f, 96f), Glass, sliced: true);
        reward = rewardPill.gameObject;
        rewardText = Label("Reward label", rewardPill.rectTransform, "", new Rect(0f, 0f, 420f, 96f), 48, Color.white);
        // Skip mark and close button share the top right corner and overlap, so Refresh shows just
        // one of them at a time.
        Image skipPill = Picture("Skip", design, AdOverlayArt.Pill, new Rect(740f, 1752f, 300f, 96f), Glass, sliced: true);
        skip = skipPill.gameObject;
        skipText = Label("Skip label", skipPill.rectTransform, "", new Rect(0f, 0f, 300f, 96f), 46, Color.white);
        Image closeImage = Picture("Close", design, AdOverlayArt.CloseButton, CloseDesign, Color.white);
        // Picture turns tap detection off, and without it the button would get no clicks.
        closeImage.raycastTarget = true;
        close = closeImage.gameObject.AddComponent<Button>();
        close.targetGraphic = closeImage;
        close.onClick.AddListener(onClose);

        banner.SetActive(false);
        fullScreen.SetActive(false);
    }

    /// <summary>
    /// Turns false once the root object is destroyed; the system then builds a new view rather than
    /// touching dead objects.
    /// </summary>
    public bool IsAlive => root.IsAlive();

    /// <summary>
    /// Also called while a banner already shows, to switch to another unit, so every part that
    /// depends on the advert is set again.
    /// </summary>
    public void ShowBanner(DesktopAdUnit unit)
    {
        AdTheme theme = AdTheme.For(unit.Network.Name);
        Color back = unit.Option("background_color") is { } hex ? Color.Hex(hex) : Color.white;
        // Weighted brightness picks a readable ink: white gives 1 and takes the dark ink, pure
        // blue gives 0.114 and takes white.
        Color ink = 0.299f * back.r + 0.587f * back.g + 0.114f * back.b < 0.5f ? Color.white : Palette.Outline;
        bannerBack.color = back;
        bannerIcon.sprite = AdOverlayArt.Icon(theme);
        bannerTitle.text = theme.Title;
        bannerTitle.color = ink;
        bannerTagline.text = theme.Tagline;
        bannerTagline.color = ink;
        banner.SetActive(true);
    }

    public void HideBanner() => banner.SetActive(false);

    /// <summary>
    /// The countdown parts keep their last state, so Refresh has to follow at once, as Present
    /// does, or the previous advert's progress would show.
    /// </summary>
    public void ShowFullScreen(DesktopAdUnit unit)
    {
        AdTheme theme = AdTheme.For(unit.Network.Name);
        network.text = $"Advert · {unit.Network.Name}";
        card.sprite = AdOverlayArt.Card(theme);
        title.text = theme.Title;
        tagline.text = theme.Tagline;
        tagline.color = Palette.Darken(theme.Bottom, 0.2f);
        reward.SetActive(unit.Format == AdFormat.Rewarded);
        fullScreen.SetActive(true);
    }

    public void HideFullScreen() => fullScreen.SetActive(false);

    /// <summary>The countdown, the progress bar and which of the skip mark and the close button shows.</summary>
    public void Refresh(float secondsLeft, float totalSeconds, bool canClose)
    {
        // Rounds up and never goes under 1: 4.2 seconds left reads 5, and 0.3 reads 1.
        string seconds = Math.Max(1, (int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
        // With 2 of 5 seconds left the bar is 0.6 full. The clamp absorbs a last step that ends
        // below zero, and a total of zero counts as full instead of dividing.
        progress.fillAmount = totalSeconds > 0f ? Mathf.Clamp01(1f - secondsLeft / totalSeconds) : 1f;
        // Taken from the time and not from canClose, because a rewarded advert can be closed
        // before its reward is earned.
        bool earned = secondsLeft <= 0f;
        rewardPill.color = earned ? Palette.Gold : Glass;
        rewardText.text = earned ? "Reward earned!" : $"Reward in {seconds} s";
        rewardText.color = earned ? Palette.Outline : Color.white;
        skipText.text = $"Skip in {seconds}";
        skip.SetActive(!canClose);
        close.gameObject.SetActive(canClose);
    }

    public void Destroy() => EngineObject.Destroy(root);

    /// <summary>A design rectangle in screen pixels (origin bottom left) for a screen of that size.</summary>
    public static Rect ToScreen(Rect design, int screenWidth, int screenHeight)
    {
        // On a 1920x1080 screen k is 0.5625, which leaves 656.25 pixels on each side and none
        // above or below; the close button lands at x 1173.75, y 978.75, 67.5 wide.
        float k = Math.Min(screenWidth / DesignWidth, screenHeight / DesignHeight);
        float ox = (screenWidth - DesignWidth * k) * 0.5f, oy = (screenHeight - DesignHeight * k) * 0.5f;
        return new Rect(ox + design.x * k, oy + design.y * k, design.width * k, design.height * k);
    }

    private static RectTransform Node(string name, Transform parent) => new GameObject(name, parent).AddComponent<RectTransform>();

    private static void Stretch(RectTransform rt)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
    }

    // Children sit by their design rectangle, measured from their parent's bottom left corner.
    private static RectTransform Place(string name, Transform parent, Rect design)
    {
        RectTransform rt = Node(name, parent);
        rt.anchorMin = rt.anchorMax = Vector2.zero;
        rt.sizeDelta = design.size;
        // The centre is used because the pivot stays at its default middle: the banner icon at 24,
        // 15 with size 120 gets position 84, 75.
        rt.anchoredPosition = design.center;
        return rt;
    }

    private static Image Picture(string name, Transform parent, Sprite? sprite, Rect design, Color color, bool sliced = false)
    {
        Image image = Place(name, parent, design).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = sliced ? Image.Type.Sliced : Image.Type.Simple;
        image.color = color;
        // Pictures let taps through to what lies behind them; one that should react must switch
        // this on again.
        image.raycastTarget = false;
        return image;
    }

    private static Text Label(string name, Transform parent, string text, Rect design, int size, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, bool outline = false)
    {
        RectTransform rt = Place(name, parent, design);
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = anchor;
        // Text too long for its rectangle runs past it instead of wrapping or being cut, so the
        // rectangle only sets the alignment.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        label.supportRichText = false;
        label.raycastTarget = false;
        if (outline)
        {
            Outline o = rt.gameObject.AddComponent<Outline>();
            o.effectColor = Palette.Outline;
            o.effectDistance = new Vector2(4f, -4f);
        }
        return label;
    }
}
