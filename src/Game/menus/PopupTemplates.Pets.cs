/*
 * Builds the pets popup: a two-column grid with one slot per pet, a hidden level-up effect and a
 * hidden panel for choosing a pet's level. Pets() allocates parallel arrays on the popup, then
 * PetSlotOf fills index i of each one, so a pet's number is its key everywhere. PetView draws the
 * animated pet for both the slots and the level panel, while Egg builds the breakable egg that
 * shares a slot's stage with the pet. No click handlers are attached here; the builders hand
 * references to the popup and leave starting values such as "0/0" in its texts.
 */
using Corvane.UniUI;
using Vellimo.Engine.Skeletons;
using static System.FormattableString;

public static partial class PopupTemplates
{
    public const string PetsTitle = "PETS";
    public const string PetLevelsTitle = "PET LEVEL";
    public const string PetMax = "MAX";
    /// <summary>
    /// Two slots and the 20 gap fill the grid's width exactly: 450 + 20 + 450 = 920. Widening a
    /// slot means widening the grid in Pets() as well.
    /// </summary>
    private static readonly Vector2 PetSlot = new(450f, 330f);
    /// <summary>
    /// Ten values, one step apart, shared by the progress bars of all the slots.
    /// </summary>
    private static readonly float[] PetSegments = [1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 9f, 10f];

    public static PopupEaster Pets()
    {
        (PopupEaster popup, Transform panel, Button? close) = Frame<PopupEaster>("Pets", PetsTitle, new Vector2(1000f, 1720f), close: true);
        popup.btnClose = close;
        popup.btnHatchAvaiable = SpriteCatalog.Get(WidgetArt.ButtonLeaf);
        popup.btnHatchDisable = SpriteCatalog.Get(WidgetArt.ButtonCoral);
        popup.txtCurrentCoin = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(-140f, 700f), new Vector2(340f, 100f), Utils.currentCoin).amount;
        popup.btnToShop = UiBuild.Button("To shop", panel, WidgetArt.ButtonGold, new Vector2(150f, 700f), new Vector2(200f, 110f), "SHOP", 44, sliced: true);
        // A fault in the collection gives zero slots, and Length is then not read at all. Math.Max
        // turns a negative length into zero, since allocating an array with a negative size
        // throws.
        int count = Math.Max(PetCollection.Fault is null ? PetCollection.Length : 0, 0);
        GridLayoutGroup grid = CellGrid.Build(panel, new Vector2(0f, -90f), new Vector2(920f, 1400f), PetSlot, 2, new Vector2(20f, 20f));
        // This array and those below share one length and hold nulls until PetSlotOf runs, so they
        // must all be allocated before the loop.
        popup.pets = new SkeletonGraphic?[count];
        popup.eggs = new EggBreak?[count];
        popup.txtValueUnlocks = new Text?[count];
        popup.txtCostUnlocks = new Text?[count];
        popup.txtMaxs = new GameObject?[count];
        popup.effectUses = new GameObject?[count];
        popup.btnUnlocks = new Button?[count];
        popup.btnSelects = new Button?[count];
        popup.progresses = new SegmentedBar?[count];
        popup.btnUpgrades = new Button?[count];
        popup.groupUpgrades = new GameObject?[count];
        for (int i = 0; i < count; i++) PetSlotOf(popup, grid.transform, i);
        popup.effect = LevelUpEffect(panel);
        PetLevelPanel(popup);
        return popup;
    }

    /// <summary>
    /// Fills index i of each per-pet array. The hatch and upgrade groups take up the same rectangle
    /// at (110, -20), so they overlap if both are visible. The upgrade group is kept as one object
    /// to toggle, whereas the hatch group is reachable only through its text and button.
    /// </summary>
    private static void PetSlotOf(PopupEaster popup, Transform grid, int i)
    {
        Image slot = UiBuild.Image(Invariant($"Pet {i + 1}"), grid, WidgetArt.Inset, Vector2.zero, PetSlot, sliced: true);
        RectTransform stage = UiBuild.Rect("Stage", slot, new Vector2(-110f, -40f), new Vector2(200f, 240f));
        popup.pets[i] = PetView("Pet", stage, PetCollection.GetSkeletonAsset(i), new Vector2(0f, -110f), 1f);
        popup.eggs[i] = Egg(stage, MetaArt.EggOf(i));
        popup.effectUses[i] = UiBuild.Image("In use", slot, MetaArt.InUse, new Vector2(-180f, 120f), new Vector2(70f, 70f)).gameObject;
        // The slot count comes from PetCollection.Length and not from this list, so a missing
        // instance, a missing list or an index past its end yields an empty name instead of an
        // exception. Invariant casing keeps the capitals the same in every system language.
        string name = PetCollection.Instance?.infos is { } infos && i < infos.Count ? infos[i].name.ToUpperInvariant() : "";
        UiBuild.Label("Name", slot, name, new Vector2(90f, 125f), new Vector2(240f, 60f), 40, Palette.Outline, outline: false);

        RectTransform hatch = UiBuild.Rect("Hatch", slot, new Vector2(110f, -20f), new Vector2(220f, 260f));
        popup.txtValueUnlocks[i] = UiBuild.Label("Shards", hatch, "0/0", new Vector2(0f, 50f), new Vector2(220f, 70f), 50, Palette.Outline, outline: false);
        popup.btnUnlocks[i] = UiBuild.Button("Hatch", hatch, WidgetArt.ButtonLeaf, new Vector2(0f, -60f), new Vector2(200f, 110f), "HATCH", 40, sliced: true);

        RectTransform upgrade = UiBuild.Rect("Upgrade", slot, new Vector2(110f, -20f), new Vector2(220f, 260f));
        popup.groupUpgrades[i] = upgrade.gameObject;
        popup.progresses[i] = SegmentedBar.Build(upgrade, new Vector2(0f, 70f), new Vector2(200f, 22f), PetSegments);
        // The bar is used here without its markers, only with its segments.
        foreach (Image marker in popup.progresses[i]!.markers) marker.gameObject.SetActive(false);
        Button pay = UiBuild.Button("Pay", upgrade, WidgetArt.ButtonLeaf, new Vector2(0f, -10f), new Vector2(210f, 100f), sliced: true);
        // The button is built without a caption because the price tag supplies its text, starting
        // at 0.
        popup.txtCostUnlocks[i] = PriceTag.Build(pay, new Vector2(0f, 6f), 0, new Vector2(190f, 70f));
        popup.btnUpgrades[i] = pay;
        // Parented to the slot and not to the upgrade group, so hiding that group leaves this
        // label's visibility alone.
        popup.txtMaxs[i] = UiBuild.Label("Max", slot, PetMax, new Vector2(110f, 50f), new Vector2(200f, 80f), 60, Palette.Gold).gameObject;
        popup.btnSelects[i] = UiBuild.Button("Select", slot, WidgetArt.ButtonGold, new Vector2(110f, -115f), new Vector2(200f, 90f), "LEVEL", 36, sliced: true);
    }

    private static SkeletonGraphic PetView(string name, Component parent, string skeleton, Vector2 feet, float scale)
    {
        RectTransform rt = UiBuild.Rect(name, parent, feet, new Vector2(200f, 240f));
        // With the pivot at the bottom centre, the given position is where the feet stand and the
        // rectangle extends upwards from it. A different scale therefore keeps the pet on the same
        // ground line.
        rt.pivot = new Vector2(0.5f, 0f);
        SkeletonGraphic g = rt.gameObject.AddComponent<SkeletonGraphic>();
        g.pixelsPerUnit = RoomTemplates.CastPixelsPerUnit * scale;
        g.skeletonDataAsset = CastSkeletons.Find(skeleton);
        // Each view starts on this skin, including the five in the level panel, so showing another
        // level means changing the skin afterwards. The skeleton must contain both this skin and
        // the "Idle" animation.
        g.initialSkinName = "Level1";
        g.loop = true;
        g.AnimationName = "Idle";
        return g;
    }

    private static EggBreak Egg(Component parent, int egg)
    {
        RectTransform rt = UiBuild.Rect("Egg", parent, Vector2.zero, new Vector2(160f, 200f));
        EggBreak view = rt.gameObject.AddComponent<EggBreak>();
        view.bottom = UiBuild.Image("Bottom", rt, MetaArt.EggBottom(egg), Vector2.zero, new Vector2(160f, 200f));
        view.top = UiBuild.Image("Top", rt, MetaArt.EggTop(egg), Vector2.zero, new Vector2(160f, 200f));
        view.whole = UiBuild.Image("Whole", rt, MetaArt.Egg(egg), Vector2.zero, new Vector2(160f, 200f));
        // Called only after all three pictures are assigned. They share one position and size, so
        // the halves line up with the whole egg.
        view.Whole();
        return view;
    }

    private static GameObject LevelUpEffect(Transform panel)
    {
        Image rays = UiBuild.Image("Level up", panel, WidgetArt.Star, Vector2.zero, new Vector2(260f, 260f));
        rays.gameObject.AddComponent<Spinner>().speed = 180f;
        rays.gameObject.AddComponent<Breathe>().scale = 0.3f;
        // The effect lies over the panel, so it must not catch taps meant for the buttons under
        // it.
        rays.raycastTarget = false;
        rays.gameObject.SetActive(false);
        return rays.gameObject;
    }

    // The level-choice panel over the slots: the pet at each of its five levels and the no-pet choice.
    private static void PetLevelPanel(PopupEaster popup)
    {
        (GameObject root, Image board, Button? close) = Overlay("Level choice", popup.transform, PetLevelsTitle, new Vector2(940f, 1000f));
        popup.petSelectPanel = root;
        popup.btnClosePanel = close;
        popup.petSelects = new SkeletonGraphic?[PetDataController.MaxLevel];
        popup.btnSwitchPetsLevel = new Button?[PetDataController.MaxLevel];
        // One entry more than there are levels: the last index, MaxLevel, marks the no-pet choice.
        popup.effectSelectUses = new GameObject?[PetDataController.MaxLevel + 1];
        for (int i = 0; i < PetDataController.MaxLevel; i++)
        {
            // Three choices to a row: i = 0 gives (-280, 170), i = 3 gives (-280, -170) and i = 4
            // gives (0, -170). That leaves (280, -170) free for the no-pet button, and a sixth
            // level would land on it.
            Vector2 at = new((i % 3 - 1) * 280f, i < 3 ? 170f : -170f);
            Button choice = UiBuild.Button(Invariant($"Level {i + 1}"), board, WidgetArt.Inset, at, new Vector2(250f, 300f), sliced: true);
            // Pet 0 is only the starting skeleton for every choice; the views are kept in
            // petSelects so that another pet can be shown.
            popup.petSelects[i] = PetView("Pet", choice, PetCollection.GetSkeletonAsset(0), new Vector2(0f, -100f), 0.9f);
            UiBuild.Label("Level", choice, Invariant($"LV {i + 1}"), new Vector2(0f, -120f), new Vector2(200f, 50f), 36, Palette.Outline, outline: false);
            popup.effectSelectUses[i] = UiBuild.Image("Chosen", choice, MetaArt.InUse, new Vector2(95f, 120f), new Vector2(64f, 64f)).gameObject;
            popup.btnSwitchPetsLevel[i] = choice;
        }
        Button none = UiBuild.Button("No pet", board, WidgetArt.Inset, new Vector2(280f, -170f), new Vector2(250f, 300f), "NO PET", 40, sliced: true);
        popup.effectSelectUses[PetDataController.MaxLevel] = UiBuild.Image("Chosen", none, MetaArt.InUse, new Vector2(95f, 120f), new Vector2(64f, 64f)).gameObject;
        popup.btnNoPet = none;
    }
}
