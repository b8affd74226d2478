using Corvane.UniUI;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The skin screen: every hero skin and every wife skin as cells in two recycling lists, the chosen hero large
/// with the pet of its skin (or, for the skins that come in three stages, the group panel), the coins, and the
/// ways to a locked skin: coins, a rewarded video, the daily reward, gift codes, the events and a share.
/// Choosing an owned skin wears it at once, in the menu's room and on a running level's hero or hostage; a
/// purchase, an unlock and a choice are saved at once, so a game closed right after keeps them.
/// </summary>
public partial class PopupSkin : UniPopupBase
{
    public Button? btnBack, btnToShop, btnDailyReward, btnGiftCode;
    public Text? txtCurrency;
    /// <summary>The chosen hero, large, and the pet of its skin.</summary>
    public SkeletonGraphic? skeleton, pet;
    public CellList? heroList, wifeList;
    public Sprite? purchaseButtonSprite, purchaseButtonLockSprite;
    public Color textPurchaseEnoughColor = Palette.White, textPurhcaseNotEnoughColor = Palette.Coral;

    [NonSerialized] private Action? _actionBack, _actionBuyByCoin, _actionBuyByVideo;
    [NonSerialized] private Action<Action>? _actionDailyReward;
    [NonSerialized] private Action<Action, Action>? _actionToShop;
    /// <summary>False until the first opening has fixed the hero cells' offers.</summary>
    [NonSerialized] private bool _flag;
    // The hero cells' offers, fixed at the first opening for the life of the screen.
    [NonSerialized] private SkinOffer[] heroOffers = [];
    // The rows of the hero list: a skin, or for a group its top (the row shows the group's chosen stage).
    [NonSerialized] private readonly List<int> heroRows = [];
    [NonSerialized] private readonly List<int> wifeRows = [];
    // The events as the wife cells saw them at this opening.
    [NonSerialized] private SkinEvents events;
    [NonSerialized] private AdWrappers _ads;

    public int CurrentClickHero { get; private set; }
    public int CurrentClickPrincess { get; private set; }

    /// <summary>The hero rows of the list, in order (a group's row is its top).</summary>
    public IReadOnlyList<int> HeroRows => heroRows;
    public IReadOnlyList<int> WifeRows => wifeRows;

    public void Initialized(Action? actionBack, Action? actionBuyByCoin, Action<Action>? actionDailyReward, Action<Action, Action>? actionToShop,
        Action? actionBuyByVideo)
    {
        _actionBack = actionBack;
        _actionBuyByCoin = actionBuyByCoin;
        _actionDailyReward = actionDailyReward;
        _actionToShop = actionToShop;
        _actionBuyByVideo = actionBuyByVideo;
        events = SkinEvents.Now();
        if (!_flag) FixHeroOffers();
        _flag = true;
        WifeRowsNow();
        if (heroList.IsAlive())
        {
            heroList.bind = BindHero;
            heroList.Show(heroRows.Count);
        }
        if (wifeList.IsAlive())
        {
            wifeList.bind = BindWife;
            wifeList.Show(wifeRows.Count);
        }
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnToShop, OnToShopButtonPressed);
        PopupNotification.Rewire(btnDailyReward, OnDailyRewardButtonPressed);
        PopupNotification.Rewire(btnGiftCode, OnGiftCodeButtonPressed);
        UpdateCurrencyDisplay();
        ShowCurrentHero();
        CompleteGroups();
    }

    protected override void OnEnable() => _ads = AdWrappers.Find();

    /// <summary>Shows the video waiting marks of the cells in view while no rewarded video is ready.</summary>
    protected override void Update()
    {
        if (Utils.pauseUpdateFetchIcon) return;
        bool waiting = !_ads.IsRewardedReady();
        foreach (SkinShopItem cell in HeroCells())
        {
            bool shown = waiting && cell.Offer is SkinOffer.Video or SkinOffer.VideoWithStages && !cell.Owned;
            if (cell.fetch.IsAlive() && cell.fetch.activeSelf != shown) cell.fetch.SetActive(shown);
        }
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public bool IsHeroOwned(int index) => Owned(DataController.instance?.savehero, index);

    public bool IsWifeOwned(int index) => Owned(DataController.instance?.savePrincess, index);

    private static bool Owned(List<SaveHero>? list, int index) => list is not null && index >= 0 && index < list.Count && list[index].unlock;

    /// <summary>The offer the hero cell of <paramref name="index"/> has for the life of this screen.</summary>
    public SkinOffer HeroOffer(int index) => index >= 0 && index < heroOffers.Length ? heroOffers[index] : SkinOffer.NotForSale;

    /// <summary>The coin text of the screen, and of the menu behind it.</summary>
    public void UpdateCurrencyDisplay()
    {
        if (txtCurrency.IsAlive()) txtCurrency.text = AmountText.Of(Utils.currentCoin);
        MenuController.instance?.RefreshTexts();
    }

    /// <summary>Every hero cell in view looks as its skin's state and the coins say.</summary>
    public void RefreshAllItem()
    {
        foreach (SkinShopItem cell in HeroCells()) cell.Initialized();
    }

    /// <summary>Every wife cell in view is bound again: its offer follows the events of now.</summary>
    public void RefreshAllWife()
    {
        events = SkinEvents.Now();
        foreach (SkinShopPrincessItem cell in WifeCells()) cell.Show(cell.index, events.Wife(HeroData.PrincessInfoWithIndex(cell.index).typeUnlock));
    }

    /// <summary>The mark and the motion follow the current hero.</summary>
    public void DisplaySelect()
    {
        foreach (SkinShopItem cell in HeroCells()) cell.ShowChosen(cell.index == DataParam.currentHero);
    }

    public void DisplaySelectPrincess()
    {
        foreach (SkinShopPrincessItem cell in WifeCells()) cell.ShowChosen(cell.index == DataParam.currentPrincess);
    }

    public void StopTimeScaleAllItem()
    {
        foreach (SkinShopItem cell in HeroCells()) cell.Run(false);
    }

    public void StopTimeScaleAllPrincessItem()
    {
        foreach (SkinShopPrincessItem cell in WifeCells()) cell.Run(false);
    }

    /// <summary>The hero cell in view that shows skin <paramref name="id"/>, or null.</summary>
    public SkinShopItem? QuerySkinShopItem(int id) => Array.Find(HeroCells(), c => c.index == id);

    public SkinShopPrincessItem? QueryWifeItem(int id) => Array.Find(WifeCells(), c => c.index == id);

    /// <summary>The hero cells in view (the recycling list keeps only those).</summary>
    public SkinShopItem[] SkinShopItems => HeroCells();

    public (Sprite? normal, Sprite? locked) GetButtonPurchaseSprite() => (purchaseButtonSprite, purchaseButtonLockSprite);

    public (Color enough, Color notEnough) GetColorTextPurchaseSprite() => (textPurchaseEnoughColor, textPurhcaseNotEnoughColor);

    /// <summary>The large preview wears <paramref name="skinName"/>; the pet shows only with a skin of its own.</summary>
    public void ChangeSkin(string skinName, string nameSkinPet)
    {
        if (skeleton.IsAlive() && skeleton.gameObject.activeSelf) SkeletonPreview.Dress(skeleton, skinName);
        if (!pet.IsAlive()) return;
        pet.gameObject.SetActive(nameSkinPet.Length > 0);
        if (nameSkinPet.Length > 0) SkeletonPreview.Dress(pet, nameSkinPet);
    }

    /// <summary>
    /// A press of hero skin <paramref name="index"/>: an owned skin is worn at once (in the menu's room and on the
    /// hero of a running level) and saved; a locked one is only previewed. A grouped skin shows the group panel.
    /// </summary>
    public void ChooseHero(int index)
    {
        int top = SkinGroups.TopOf(index);
        bool owned = IsHeroOwned(index);
        bool panel = owned ? top >= 0 : SkinGroups.IsInGroupLast(index);
        ShowGroupPanel(panel);
        CurrentClickHero = index;
        if (owned) Wear(index);
        DisplaySelect();
        if (top >= 0) UpdateSkinSelectGroup(top - 2, top - 1, top, DataParam.currentHero);
        if (panel) ChangeSkinGroup(top);
        else ChangeSkin(HeroData.BossSkinWithIndex(index), HeroData.HeroHasPetByIndex(index).petSkin);
        QuerySkinShopItem(index)?.Run(true);
        MenuController.instance?.SoundClickButton();
    }

    /// <summary>A press of wife skin <paramref name="index"/>: an owned skin becomes the wife's at once, on a running level's hostage too.</summary>
    public void ChooseWife(int index)
    {
        bool owned = IsWifeOwned(index);
        CurrentClickPrincess = index;
        if (owned && DataParam.currentPrincess != index)
        {
            DataParam.currentPrincess = index;
            Save();
        }
        DisplaySelectPrincess();
        if (owned) QueryWifeItem(index)?.Run(true);
        if (owned && HostageManager.instance.IsAlive()) HostageManager.instance.ChangeSkin();
        MenuController.instance?.SoundClickButton();
    }

    /// <summary>Makes hero skin <paramref name="index"/> the current one and saves the choice.</summary>
    private void Wear(int index)
    {
        bool changed = DataParam.currentHero != index;
        DataParam.currentHero = index;
        if (GamePopup.Instance?.menuRoom is { } room && room.IsAlive()) room.ChangeSkin(HeroData.BossSkinWithIndex(index));
        if (PlayerManager.Instance is { } hero && hero.IsAlive()) hero.ChangeSkin(false);
        if (changed) Save();
    }

    private static void Save() => DataController.instance?.SaveData();

    /// <summary>The opening look of the current hero: the group panel at its stage, or the large preview.</summary>
    private void ShowCurrentHero()
    {
        int current = DataParam.currentHero;
        int top = SkinGroups.TopOf(current);
        if (top >= 0)
        {
            ChooseHero(current);
            SelectStage(top, current, current - top + 3);
            return;
        }
        ShowGroupPanel(false);
        ChangeSkin(HeroData.BossSkinWithIndex(current), HeroData.HeroHasPetByIndex(current).petSkin);
    }

    /// <summary>Owning a group's top means owning its lower stages (in memory, as the screen opens).</summary>
    private static void CompleteGroups()
    {
        if (DataController.instance?.savehero is not { } heroes) return;
        foreach (int top in SkinGroups.Completed)
        {
            if (top >= heroes.Count || !heroes[top].unlock) continue;
            heroes[top - 1].unlock = true;
            heroes[top - 2].unlock = true;
        }
    }

    private void FixHeroOffers()
    {
        int count = HeroData.Length;
        heroOffers = new SkinOffer[count];
        heroRows.Clear();
        for (int i = 0; i < count; i++)
        {
            heroOffers[i] = events.Hero(i, HeroData.HeroInfoWithIndex(i).typeUnlock);
            int top = SkinGroups.TopOf(i);
            if (heroOffers[i] == SkinOffer.Hidden || (top >= 0 && i != top) || top >= count) continue;
            heroRows.Add(i);
            if (top >= 0) shownStage[top] = top;
        }
    }

    private void WifeRowsNow()
    {
        wifeRows.Clear();
        for (int i = 0; i < HeroData.LengthPrincess; i++)
            if (events.Wife(HeroData.PrincessInfoWithIndex(i).typeUnlock) != SkinOffer.Hidden) wifeRows.Add(i);
    }

    private void BindHero(RectTransform cell, int row)
    {
        if (row >= heroRows.Count || cell.GetComponent<SkinShopItem>() is not { } item) return;
        int skin = ShownSkin(heroRows[row]);
        item.Show(skin, HeroOffer(skin));
    }

    private void BindWife(RectTransform cell, int row)
    {
        if (row >= wifeRows.Count || cell.GetComponent<SkinShopPrincessItem>() is not { } item) return;
        int skin = wifeRows[row];
        item.Show(skin, events.Wife(HeroData.PrincessInfoWithIndex(skin).typeUnlock));
    }

    private SkinShopItem[] HeroCells() => heroList.IsAlive() ? heroList.GetComponentsInChildren<SkinShopItem>() : [];

    private SkinShopPrincessItem[] WifeCells() => wifeList.IsAlive() ? wifeList.GetComponentsInChildren<SkinShopPrincessItem>() : [];
}
