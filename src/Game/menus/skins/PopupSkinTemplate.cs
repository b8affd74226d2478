/*
 * Builds the skin screen's objects once and stores them in the fields of PopupSkin and of the two
 * cell classes; no skin is chosen here. Build makes the frame, then the stage with its hidden
 * group panel, the two lists and the shortcut row. HeroCell and WifeCell furnish each list's cell
 * through Card, Figure and Marks, and the cell's Show later dresses that furniture for one skin.
 * Figure makes all the skeletons, so a change there reaches the stage, the group and both lists.
 */
using Corvane.UniUI;
using Vellimo.Engine.Skeletons;

/// <summary>
/// Lays out the skin screen from the screen kit: the coins, the chosen hero large (or the three stages of its
/// group), tabs over the hero and wife lists of skin cells, and a row of shortcuts. The lists recycle their
/// cells, so only the skeletons in view are ever built.
/// </summary>
public static class PopupSkinTemplate
{
    public const string Title = "SKINS";
    public const string HeroesTab = "HEROES", WivesTab = "WIVES";
    public const int Columns = 3;
    public const string WifeSkins = "WifeSkins";
    internal const string Idle = "idle";
    private static readonly Vector2 CellSize = new(300f, 340f);
    /// <summary>
    /// Wide enough for Columns cells: 3 × 300 = 900, with 30 to spare. The height holds two rows of
    /// 340 and 60 of a third.
    /// </summary>
    private static readonly Vector2 ListSize = new(930f, 740f);

    public static PopupSkin Build()
    {
        (PopupSkin popup, Transform panel, Button? close) = PopupTemplates.Frame<PopupSkin>("Skin screen", Title, new Vector2(1000f, 1800f), close: true);
        popup.btnBack = close;
        // SkinCell.RefreshLook asks the popup for a normal and a locked sprite and for two text
        // colours, and picks between them by whether the player can pay a coin price.
        popup.purchaseButtonSprite = SpriteCatalog.Get(WidgetArt.ButtonLeaf);
        popup.purchaseButtonLockSprite = SpriteCatalog.Get(WidgetArt.ButtonCoral);
        popup.textPurchaseEnoughColor = Palette.White;
        popup.textPurhcaseNotEnoughColor = Palette.Coral;
        popup.txtCurrency = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(-300f, 730f), new Vector2(300f, 90f)).amount;

        RectTransform stage = UiBuild.Rect("Stage", panel, new Vector2(0f, 420f), new Vector2(920f, 520f));
        UiBuild.Image("Backdrop", stage, WidgetArt.Inset, Vector2.zero, new Vector2(920f, 520f), sliced: true);
        popup.skeleton = Figure("Hero", stage, HeroSkins(), Idle, new Vector2(0f, -230f), new Vector2(360f, 460f), 1f);
        popup.pet = Figure("Pet", stage, CastSkeletons.Find(CastSkeletons.Companions), Idle, new Vector2(210f, -60f), new Vector2(160f, 160f), 0.8f);
        GroupPanel(popup, stage);

        // Both lists take the same rectangle, since the tabs switch between them. Centred on −355
        // and 740 high, it runs from 15 down to −725, between the tabs above and the shortcut row
        // below.
        RectTransform heroes = UiBuild.Rect("Heroes", panel, new Vector2(0f, -355f), ListSize);
        RectTransform wives = UiBuild.Rect("Wives", panel, new Vector2(0f, -355f), ListSize);
        // Captions and pages are paired by position, so the two arrays must keep the same order.
        TabStrip.Build(panel, new Vector2(0f, 80f), new Vector2(300f, 100f), 24f, [HeroesTab, WivesTab], [heroes, wives]);
        popup.heroList = CellList.Build(heroes, Vector2.zero, ListSize, CellSize, 0, Unbound, Columns);
        // Needs the list built on the line before, because it furnishes that list's own Cell.
        HeroCell(popup, popup.heroList.Cell);
        popup.wifeList = CellList.Build(wives, Vector2.zero, ListSize, CellSize, 0, Unbound, Columns);
        WifeCell(popup, popup.wifeList.Cell);

        // The buttons come back in the order given here, and the assignment below picks them by
        // index: reorder both together. Three widths of 280 and two gaps of 30 make 900 of the
        // panel's 1000.
        Button[] row = ButtonRow.Build(panel, -830f, new Vector2(280f, 120f), 30f,
            new RowButton("Daily", WidgetArt.ButtonGold, "DAILY", 48), new RowButton("GiftCode", WidgetArt.ButtonGold, "GIFT CODE", 38),
            new RowButton("Shop", WidgetArt.ButtonLeaf, "SHOP", 48));
        (popup.btnDailyReward, popup.btnGiftCode, popup.btnToShop) = (row[0], row[1], row[2]);
        return popup;
    }

    /// <summary>The skeleton that holds every hero skin, as the level's hero wears them.</summary>
    internal static SkeletonDataAsset? HeroSkins() => CastSkeletons.Find(HeroData.Instance?.heroDataAsset ?? "");

    // The screen binds its lists when it opens.
    private static void Unbound(RectTransform cell, int index) { }

    /// <summary>The three stages of a group side by side, each a button with its lock and its selection mark.</summary>
    private static void GroupPanel(PopupSkin popup, RectTransform stage)
    {
        RectTransform group = UiBuild.Rect("Group", stage, Vector2.zero, new Vector2(920f, 520f));
        popup.characterGroup = group.gameObject;
        // The tuple's order must match the three assignments after the loop. Lock and Mark are
        // both GameObject, so swapping them would still compile.
        var stages = new (SkeletonGraphic Skin, GameObject Lock, GameObject Mark, Button Button)[3];
        for (int k = 0; k < 3; k++)
        {
            // Gives −290, 0 and 290 for the three stages; buttons 270 wide leave 20 between
            // neighbours.
            float x = (k - 1) * 290f;
            GameObject mark = UiBuild.Image("Chosen", group, KitArt.MarkerReached, new Vector2(x, -220f), new Vector2(90f, 90f)).gameObject;
            SkeletonGraphic skin = Figure("Stage", group, HeroSkins(), Idle, new Vector2(x, -200f), new Vector2(260f, 380f), 0.75f);
            Button button = UiBuild.Button("Select", group, WidgetArt.Inset, new Vector2(x, 0f), new Vector2(270f, 480f));
            // Fully transparent rather than inactive, so the whole 270 × 480 area takes presses
            // without covering the figure.
            button.image!.color = Color.white.WithAlpha(0f);
            GameObject lockMark = LockMark.Build(group, new Vector2(x, 40f), sprite: MenuArt.Lock);
            stages[k] = (skin, lockMark, mark, button);
        }
        (popup.skinGroup1, popup.lockedGroup1, popup.effectSelectGroup1, popup.btnSelectGroup1) = stages[0];
        (popup.skinGroup2, popup.lockedGroup2, popup.effectSelectGroup2, popup.btnSelectGroup2) = stages[1];
        (popup.skinGroup3, popup.lockedGroup3, popup.effectSelectGroup3, popup.btnSelectGroup3) = stages[2];
        SkeletonDataAsset? pets = CastSkeletons.Find(CastSkeletons.Companions);
        // Stands 120 to the right of the third stage (290); the next pet stands 130 to the right
        // of the middle one (0).
        popup.petInGroup = Figure("Pet", group, pets, Idle, new Vector2(410f, 60f), new Vector2(110f, 110f), 0.5f);
        popup.petInGroup2 = Figure("MiddlePet", group, pets, Idle, new Vector2(130f, 60f), new Vector2(110f, 110f), 0.5f);
        // Starts hidden so that the single hero has the stage; characterGroup is the handle that
        // shows it.
        group.gameObject.SetActive(false);
    }

    private static void HeroCell(PopupSkin popup, RectTransform cell)
    {
        SkinShopItem item = cell.gameObject.AddComponent<SkinShopItem>();
        Button card = Card(popup, item, cell);
        item.skeleton = Figure("Hero", card, HeroSkins(), Idle, new Vector2(0f, -80f), new Vector2(200f, 230f), 0.5f);
        item.pet = Figure("Pet", card, CastSkeletons.Find(CastSkeletons.Companions), Idle, new Vector2(95f, 20f), new Vector2(80f, 80f), 0.4f);
        // Must come before the waiting label, whose parent is the btnPurchase that Marks sets.
        Marks(item, card);
        item.fetch = UiBuild.Label("Waiting", item.btnPurchase!, "LOADING", new Vector2(0f, 58f), new Vector2(240f, 40f), 26, Palette.Gold).gameObject;
        item.fetch.SetActive(false);
        // Click reads the cell's index when pressed, so this one listener stays right as the cell
        // is bound to other skins. The buy button's listener is instead replaced at each binding.
        card.onClick.AddListener(item.Click);
    }

    private static void WifeCell(PopupSkin popup, RectTransform cell)
    {
        SkinShopPrincessItem item = cell.gameObject.AddComponent<SkinShopPrincessItem>();
        Button card = Card(popup, item, cell);
        item.skeleton = Figure("Wife", card, CastSkeletons.Find(WifeSkins), Idle, new Vector2(0f, -80f), new Vector2(200f, 230f), 0.55f);
        Marks(item, card);
        card.onClick.AddListener(item.Click);
    }

    /// <summary>The cell's face, which chooses its skin when pressed.</summary>
    private static Button Card(PopupSkin popup, SkinCell item, RectTransform cell)
    {
        // Without the popup the cell reports its skin as not owned, and its presses do nothing.
        item.popupSkin = popup;
        return UiBuild.Button("Card", cell, WidgetArt.Inset, Vector2.zero, CellSize - new Vector2(14f, 14f), sliced: true);
    }

    /// <summary>The selection mark, the lock and the buy button with its price tag and marks.</summary>
    private static void Marks(SkinCell item, Button card)
    {
        item.effectSelect = UiBuild.Image("Chosen", card, KitArt.MarkerReached, new Vector2(105f, 125f), new Vector2(64f, 64f)).gameObject;
        item.lockMark = LockMark.Build(card, new Vector2(-108f, 120f), new Vector2(50f, 56f), MenuArt.Lock);
        Button buy = UiBuild.Button("Buy", card, WidgetArt.ButtonLeaf, new Vector2(0f, -125f), new Vector2(250f, 80f), sliced: true);
        item.btnPurchase = buy;
        // SkinCell.Offering hides the price tag through this text's parent. Were the text placed
        // directly under the buy button, every offer not sold for coins would hide the whole
        // button.
        item.txtCoinPurchase = PriceTag.Build(buy, new Vector2(0f, 4f), 0, new Vector2(230f, 66f));
        // Shares its place with the price tag and the caption; Offering shows at most one of the
        // three.
        item.objectVideo = UiBuild.Label("Video", buy, "VIDEO", new Vector2(0f, 6f), new Vector2(230f, 60f), 36, Palette.White).gameObject;
        Text caption = UiBuild.Label("Mark", buy, "", new Vector2(0f, 6f), new Vector2(230f, 60f), 34, Palette.White);
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = 20;
        caption.resizeTextMaxSize = 34;
        // One label serves as both the mark and its text: Offering writes the caption and shows
        // the object only when the caption is not empty.
        item.objectDailyReward = caption.gameObject;
        item.txtEvent = caption;
    }

    /// <summary>A skeleton standing on <paramref name="feet"/>, looping its idle; a skeleton that does not ship leaves it empty.</summary>
    internal static SkeletonGraphic Figure(string name, Component parent, SkeletonDataAsset? data, string idle, Vector2 feet, Vector2 size, float scale)
    {
        RectTransform rt = UiBuild.Rect(name, parent, feet, size);
        // With the pivot at the bottom centre, the position is where the feet stand: the stage
        // hero at −230, 460 high, reaches up to 230.
        rt.pivot = new Vector2(0.5f, 0f);
        SkeletonGraphic g = rt.gameObject.AddComponent<SkeletonGraphic>();
        g.pixelsPerUnit = RoomTemplates.CastPixelsPerUnit * scale;
        g.skeletonDataAsset = data;
        // Only a starting outfit; a cell's Dress puts on the bound skin later.
        g.initialSkinName = CastSkeletons.FirstOutfit(data);
        g.loop = true;
        g.AnimationName = idle;
        return g;
    }
}
