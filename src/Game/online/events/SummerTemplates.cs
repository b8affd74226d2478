/*
 * Builds the whole summer popup in code and hands it back with its fields filled; the draw counts
 * and prize values are written later by SummerElement.Refresh. Board makes the frame first, then
 * calls Slot once per entry of SummerBoard.Slots, DrawButton for the button under the grid, and
 * CoinFly for the flying coins. Positions are offsets from the parent's centre, and siblings built
 * later lie over earlier ones, so the order of the calls is also the order of the layers.
 */
using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// Lays out the summer board from the screen kit: the tapes and the coins at the top, the prize slots in a
/// grid of three over a beach, the draw button with its price under them, and the layers of a skin's show
/// and of the coin fly over everything.
/// </summary>
public static class SummerTemplates
{
    public const string Title = "SUMMER EVENT";
    public const string DrawCaption = "DRAW";
    public const string ClaimCaption = "CLAIM";
    /// <summary>
    /// The column offset in Board subtracts 1, the middle of three columns, so changing this alone
    /// would leave the grid off centre.
    /// </summary>
    private const int Columns = 3;
    private static readonly Vector2 PanelSize = new(1000f, 1780f);
    /// <summary>
    /// With the gaps, three columns take 3 × 270 + 2 × 22 = 854 and three rows 3 × 300 + 2 × 26 =
    /// 952, inside the 900 by 1000 beach. A fourth row would need 1278 and reach down over the draw
    /// button.
    /// </summary>
    private static readonly Vector2 SlotSize = new(270f, 300f);
    private static readonly Vector2 SlotGap = new(22f, 26f);
    /// <summary>
    /// The height of the board's middle, shared by the beach and the grid so that they move
    /// together.
    /// </summary>
    private const float BoardY = 90f;

    public static PopupSummer Board()
    {
        (PopupSummer popup, Transform panel, Button? close) = PopupTemplates.Frame<PopupSummer>("Summer board", Title, PanelSize, close: true);
        popup.btnClose = close;
        popup.slotNormalSprite = SpriteCatalog.Get(SummerArt.Slot);
        popup.slotSelectedSprite = SpriteCatalog.Get(SummerArt.SlotLit);
        popup.btnRandomAvaiableSprite = SpriteCatalog.Get(WidgetArt.ButtonGold);
        popup.btnRandomLockSprite = SpriteCatalog.Get(WidgetArt.ButtonStone);

        popup.txtCurrentValue = IconCounter.Build("Tapes", panel, CounterIcon.Tapes, new Vector2(-215f, 700f), new Vector2(430f, 100f)).amount;
        IconCounter coins = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(255f, 700f), new Vector2(340f, 100f), Utils.currentCoin);
        popup.txtCoin = coins.amount;

        UiBuild.Image("Beach", panel, SummerArt.Beach, new Vector2(0f, BoardY), new Vector2(900f, 1000f));
        // Empty when the asset cannot be loaded: the popup is then still built, with no elements.
        IReadOnlyList<SummerItemData> slots = SummerBoard.Slots;
        popup.elements = new SummerElement[slots.Count];
        // Division rounded up, so that a part-filled last row counts: 7 slots give (7 + 2) / 3 = 3
        // rows.
        int rows = (slots.Count + Columns - 1) / Columns;
        for (int i = 0; i < slots.Count; i++)
        {
            int column = i % Columns, row = i / Columns;
            // Columns stand at x −292, 0 and 292, and rows are centred on BoardY: with three rows
            // they sit at y 416, 90 and −236. A part-filled last row fills from the left.
            var at = new Vector2((column - 1) * (SlotSize.x + SlotGap.x), BoardY + ((rows - 1) * 0.5f - row) * (SlotSize.y + SlotGap.y));
            popup.elements[i] = Slot(panel, slots[i], at);
        }

        DrawButton(popup, panel);
        // Shares the draw button's place, so it starts hidden.
        popup.txtCompletedAllReward = UiBuild.Label("Completed", panel, PopupSummer.CompletedAll, new Vector2(0f, -590f), new Vector2(900f, 120f), 56, Palette.Gold);
        popup.txtCompletedAllReward.gameObject.SetActive(false);

        // Parented to the canvas rather than the panel, to cover the full popup; as a raycast
        // target it keeps touches from the board while it is shown.
        Image dim = UiBuild.Cover("Show dim", popup.canvas!, Palette.Outline);
        dim.raycastTarget = true;
        popup.imgBlock = dim.gameObject.AddComponent<CanvasGroup>();
        dim.gameObject.SetActive(false);
        // Built after the dim so that the coins fly above it; they land on the icon of the coin
        // counter made earlier.
        popup.coinGeneration = CoinFly(popup.canvas!, coins.icon!.gameObject);
        return popup;
    }

    /// <summary>
    /// Builds one slot's view by the kind of its data. No click is wired here: SummerElement.Start
    /// ties btnClaim to Claim.
    /// </summary>
    private static SummerElement Slot(Transform panel, SummerItemData data, Vector2 at)
    {
        Image ground = UiBuild.Image(Invariant($"Slot {data.id}"), panel, SummerArt.Slot, at, SlotSize);
        SummerElement slot = ground.gameObject.AddComponent<SummerElement>();
        (slot.data, slot.ground) = (data, ground);
        if (data is SummerSkinItem skin)
        {
            bool wife = skin.type == SummerSkinItem.SkinType.Wife;
            // The figure carries its own canvas so that its show can lift it over the dimmed board.
            RectTransform holder = UiBuild.Rect("Prize", ground, new Vector2(0f, 20f), new Vector2(200f, 200f));
            holder.gameObject.AddComponent<Canvas>();
            slot.imgIcon = holder;
            slot.skinFigure = PopupSkinTemplate.Figure(wife ? "Wife" : "Hero", holder,
                wife ? CastSkeletons.Find(PopupSkinTemplate.WifeSkins) : PopupSkinTemplate.HeroSkins(), PopupSkinTemplate.Idle,
                new Vector2(0f, -95f), new Vector2(190f, 210f), wife ? 0.46f : 0.42f);
        }
        else
        {
            slot.imgIcon = UiBuild.Image("Prize", ground, SummerArt.Coins, new Vector2(0f, 40f), new Vector2(150f, 140f)).rectTransform;
            slot.txtValue = UiBuild.Label("Value", ground, "", new Vector2(0f, -88f), new Vector2(250f, 60f), 40, Palette.White);
        }
        // The count must stay a direct child of this pill, because SummerElement hides the draws
        // by switching off the label's parent.
        Image pill = UiBuild.Image("Draws", ground, KitArt.Pill, new Vector2(72f, 112f), new Vector2(110f, 60f), sliced: true);
        slot.txtNumberAvaiable = UiBuild.Label("Count", pill, "", new Vector2(0f, 2f), new Vector2(100f, 50f), 34, Palette.White);
        slot.completedMark = UiBuild.Image("Completed", ground, SummerArt.Done, new Vector2(80f, 100f), new Vector2(90f, 90f)).gameObject;
        slot.completedMark.SetActive(false);
        // A skin slot leaves btnClaim null, which Refresh allows for: skin draws never report a
        // claimable prize through IsAvaiableSegmentNotClaim.
        if (data is SummerCoinItem)
        {
            // Overlaps the coin value and is built after it, so the button covers the value while
            // a claim waits.
            slot.btnClaim = UiBuild.Button("Claim", ground, WidgetArt.ButtonLeaf, new Vector2(0f, -100f), new Vector2(230f, 100f), ClaimCaption, 44, sliced: true);
            slot.btnClaim.gameObject.SetActive(false);
        }
        return slot;
    }

    /// <summary>
    /// The rays come first and share the button's centre, which leaves them showing behind it. The
    /// price is read from the popup once, as the button is built.
    /// </summary>
    private static void DrawButton(PopupSummer popup, Transform panel)
    {
        Image rays = UiBuild.Image("Shine", panel, SummerArt.Rays, new Vector2(0f, -590f), new Vector2(560f, 560f));
        rays.gameObject.AddComponent<Spinner>().speed = -30f;
        popup.drawShine = rays.gameObject;
        Button draw = UiBuild.Button("Draw", panel, WidgetArt.ButtonGold, new Vector2(0f, -590f), new Vector2(540f, 190f), sliced: true);
        UiBuild.Label("Caption", draw, DrawCaption, new Vector2(-105f, 10f), new Vector2(240f, 120f), 72, Palette.White);
        IconCounter price = IconCounter.Build("Price", draw, CounterIcon.Tapes, new Vector2(125f, 10f), new Vector2(190f, 84f), popup.numberTapeTradeGift);
        popup.txtValueRandomGift = price.amount;
        popup.btnRandomGift = draw;
        popup.drawPulse = draw.gameObject.AddComponent<Breathe>();
    }

    /// <summary>The coins of a claim flying from their slot to the counter, over a layer that holds the touches meanwhile.</summary>
    private static CoinGeneration CoinFly(Canvas canvas, GameObject counter)
    {
        RectTransform layer = UiBuild.Stretch("Coin fly", canvas);
        CoinGeneration fly = layer.gameObject.AddComponent<CoinGeneration>();
        Image overlay = UiBuild.Cover("Hold", layer, Palette.White.WithAlpha(0f));
        overlay.raycastTarget = true;
        fly.overlay = overlay.gameObject;
        Image coin = UiBuild.Image("Coin", layer, WidgetArt.Coin, Vector2.zero, new Vector2(90f, 90f));
        // Only the template for the flying coins, so it is kept out of sight itself.
        coin.gameObject.SetActive(false);
        fly.coinPrefab = coin.gameObject;
        fly.to = counter;
        fly.numberCoin = 10;
        fly.nearRadius = 140f;
        return fly;
    }
}
