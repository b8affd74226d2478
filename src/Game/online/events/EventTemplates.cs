using Corvane.UniUI;
using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>
/// Lays out the seasonal event popups from the screen kit: each under a ribbon of its event's colour, its count
/// on a pill, the bar with a marker and threshold per reward row, one row per reward (the skin it gives, its
/// threshold, its claim button) and the button to the event leaderboard.
/// </summary>
public static class EventTemplates
{
    public const string HalloweenTitle = "HALLOWEEN", ValentineTitle = "VALENTINE", RamadanTitle = "RAMADAN";
    public const string Top100 = "TOP 100", Claim = "CLAIM", NewHero = "NEW HERO", NewWife = "NEW WIFE";
    public const float PanelWidth = 980f;
    private const float RowHeight = 172f, RowGap = 14f, BarLength = 800f;
    private const string Idle = "idle";

    public static PopupHalloween Halloween() => Single<PopupHalloween>(EventSeason.Halloween, "Halloween event", HalloweenTitle, (p, bar) => p.progress = bar);

    public static PopupValentine Valentine() => Single<PopupValentine>(EventSeason.Valentine, "Valentine event", ValentineTitle, (p, bar) => p.progress = bar);

    public static PopupRamadan Ramadan() => Single<PopupRamadan>(EventSeason.Ramadan, "Ramadan event", RamadanTitle, (p, bar) => p.progress = bar);

    /// <summary>The height the progress of <paramref name="season"/> takes: its count, its bar, its rows and the leaderboard button.</summary>
    public static float ProgressHeight(EventSeason season) => 500f + season.Rows * (RowHeight + RowGap);

    /// <summary>A popup's root: its own canvas and the frame under the event's ribbon.</summary>
    internal static (T Popup, Transform Panel, Button? Close) Frame<T>(EventSeason season, string name, string title, Vector2 size) where T : UniPopupBase, new()
        => PopupTemplates.Frame<T>(name, title, size, close: true, PopupFrameStyle.Menu with { Ribbon = EventArt.Ribbon(season) });

    /// <summary>The progress of <paramref name="season"/> on a page of <see cref="ProgressHeight"/>, centred at <paramref name="at"/>.</summary>
    internal static EventProgress Progress(Component parent, EventSeason season, Vector2 at)
    {
        float height = ProgressHeight(season), top = height * 0.5f;
        RectTransform page = UiBuild.Rect(season.Name + " progress", parent, at, new Vector2(PanelWidth - 80f, height));
        EventProgress progress = page.gameObject.AddComponent<EventProgress>();
        progress.season = season;
        progress.eventValue = season.Thresholds;
        progress.lockProgresSprite = SpriteCatalog.Get(KitArt.Marker);
        progress.progresSprite = SpriteCatalog.Get(KitArt.MarkerReached);
        progress.lockClaimSprite = SpriteCatalog.Get(EventArt.ButtonTaken);
        string collectible = EventArt.Collectible(season);

        IconCounter count = IconCounter.Build("Count", page, CounterIcon.Coins, new Vector2(0f, top - 55f), new Vector2(560f, 100f), 0, collectible);
        progress.txtCurrentValue = count.amount;
        progress.txtCurrentValue!.text = season.CountText(0);
        Bar(progress, page, top - 175f);
        Rows(progress, page, top - 300f, collectible);
        progress.btnTop100 = UiBuild.Button("Top 100", page, WidgetArt.ButtonGold, new Vector2(0f, -top + 70f), new Vector2(400f, 136f), Top100, 60, sliced: true);
        return progress;
    }

    private static T Single<T>(EventSeason season, string name, string title, Action<T, EventProgress> attach) where T : UniPopupBase, new()
    {
        float height = ProgressHeight(season) + 190f;
        (T popup, Transform panel, Button? close) = Frame<T>(season, name, title, new Vector2(PanelWidth, height));
        EventProgress progress = Progress(panel, season, new Vector2(0f, -85f));
        progress.btnClose = close;
        attach(popup, progress);
        return popup;
    }

    /// <summary>The bar across the segments, a marker at the end of each with its threshold under it; the current one pulses.</summary>
    private static void Bar(EventProgress progress, RectTransform page, float y)
    {
        int rows = progress.season.Rows;
        UiBuild.Image("Track", page, KitArt.SegmentTrack, new Vector2(0f, y), new Vector2(BarLength + 20f, 60f), sliced: true);
        Image fill = UiBuild.Image("Fill", page, EventArt.BarFill, new Vector2(0f, y), new Vector2(BarLength, 44f));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        progress.progress = fill;
        progress.progresImages = new Image[rows];
        progress.progressValues = new Text[rows];
        progress.pulses = new Breathe[rows];
        for (int i = 0; i < rows; i++)
        {
            float x = -BarLength * 0.5f + progress.season.Mark(i) * BarLength - 20f;
            Image marker = UiBuild.Image(Invariant($"Marker {i}"), page, KitArt.Marker, new Vector2(x, y), new Vector2(92f, 92f));
            Breathe pulse = marker.gameObject.AddComponent<Breathe>();
            pulse.scale = 0.12f;
            pulse.enabled = false;
            progress.pulses[i] = pulse;
            progress.progresImages[i] = marker;
            progress.progressValues[i] = UiBuild.Label("Threshold", page, "", new Vector2(x, y - 75f), new Vector2(140f, 50f), 36, Palette.Outline, outline: false);
        }
    }

    /// <summary>One row per reward: the skin it gives, what it is, and its threshold until it can be claimed.</summary>
    private static void Rows(EventProgress progress, RectTransform page, float firstTop, string collectible)
    {
        EventSeason season = progress.season;
        int rows = season.Rows;
        progress.btnClaims = new Button[rows];
        progress.costLabels = new GameObject[rows];
        progress.costEvent = new Text[rows];
        SkeletonDataAsset? heroes = CastSkeletons.Find(HeroData.Instance?.heroDataAsset ?? ""), wives = CastSkeletons.Find(PopupSkinTemplate.WifeSkins);
        for (int i = 0; i < rows; i++)
        {
            float y = firstTop - RowHeight * 0.5f - i * (RowHeight + RowGap);
            Image row = UiBuild.Image(Invariant($"Reward {i}"), page, WidgetArt.Inset, new Vector2(0f, y), new Vector2(PanelWidth - 100f, RowHeight), sliced: true);
            bool hero = season.IsHeroRow(i);
            int skin = season.SkinOf(i);
            SkeletonGraphic figure = PopupSkinTemplate.Figure(hero ? "Hero" : "Wife", row, hero ? heroes : wives, Idle, new Vector2(-330f, -72f),
                new Vector2(170f, 144f), hero ? 0.34f : 0.32f);
            figure.initialSkinName = Outfit(figure.skeletonDataAsset, hero ? HeroData.BossSkinWithIndex(skin) : HeroData.PrincessSkinWithIndex(skin));
            UiBuild.Label("What", row, hero ? NewHero : NewWife, new Vector2(-60f, 0f), new Vector2(300f, 70f), 44, Palette.WoodDark, outline: false);
            IconCounter cost = IconCounter.Build("Cost", row, CounterIcon.Coins, new Vector2(255f, 0f), new Vector2(250f, 90f), 0, collectible);
            progress.costEvent[i] = cost.amount!;
            progress.costLabels[i] = cost.gameObject;
            Button claim = UiBuild.Button("Claim", row, WidgetArt.ButtonLeaf, new Vector2(255f, 4f), new Vector2(260f, 130f), Claim, 50, sliced: true);
            claim.gameObject.SetActive(false);
            progress.btnClaims[i] = claim;
        }
    }

    /// <summary>The skin when the skeleton has it, else its first outfit.</summary>
    internal static string Outfit(SkeletonDataAsset? data, string skin) =>
        data?.GetSkeletonData()?.FindSkin(skin) is not null ? skin : CastSkeletons.FirstOutfit(data);
}
