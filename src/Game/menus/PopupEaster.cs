using Corvane.UniUI;
using R3;
using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>
/// The pet screen: one slot per pet. A locked pet shows its egg, its shards and a hatch button that works once
/// the egg is full; a hatched pet shows itself at its level, a bar of ten paid segments towards the next level
/// with the next price, and a button that opens the level-choice panel, where the player picks which of its
/// reached levels follows the hero, or no pet at all. A hatch, a paid segment and a choice are saved at once.
/// </summary>
public class PopupEaster : UniPopupBase
{
    public const int Segments = 10;
    public const float HatchDelay = 0.8f;
    private const float SkinRetry = 0.1f;
    private const float BreakSpeed = 1f;

    public Button? btnClose, btnToShop, btnNoPet, btnClosePanel;
    public SkeletonGraphic?[] pets = [];
    public EggBreak?[] eggs = [];
    public Text?[] txtValueUnlocks = [];
    public Text?[] txtCostUnlocks = [];
    public GameObject?[] txtMaxs = [];
    public GameObject?[] effectUses = [];
    /// <summary>The level-choice panel's markers: 0 to 4 for levels 1 to 5, 5 for no pet.</summary>
    public GameObject?[] effectSelectUses = [];
    public Button?[] btnUnlocks = [];
    public Button?[] btnSelects = [];
    public SegmentedBar?[] progresses = [];
    public Button?[] btnUpgrades = [];
    public GameObject?[] groupUpgrades = [];
    public Text? txtCurrentCoin;
    public GameObject? effect;
    public GameObject? petSelectPanel;
    public SkeletonGraphic?[] petSelects = [];
    public Button?[] btnSwitchPetsLevel = [];
    public Sprite? btnHatchAvaiable, btnHatchDisable;

    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private Action<Action?, Action?>? _actionToShop;

    private static PetDataController? Pets => DataController.instance?.petDataController;

    /// <summary>Prepares the screen each time it opens; <paramref name="actionToShop"/> opens the shop with a coin refresh and a refresh on close.</summary>
    public void Initialized(Action? actionClose, Action<Action?, Action?>? actionToShop)
    {
        petSelectPanel?.SetActive(false);
        _actionClose = actionClose;
        _actionToShop = actionToShop;
        for (int i = 0; i < pets.Length; i++)
        {
            int pet = i;
            PopupNotification.Rewire(At(btnUnlocks, i), () => OnClaimButtonPressed(pet));
            PopupNotification.Rewire(At(btnUpgrades, i), () => OnUpgradeButtonPressed(pet));
            PopupNotification.Rewire(At(btnSelects, i), () => OnSwitchButtonPressed(pet));
        }
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
        PopupNotification.Rewire(btnToShop, OnTopShopButtonPressed);
        PopupNotification.Rewire(btnNoPet, NoPetButtonPressed);
        PopupNotification.Rewire(btnClosePanel, ClosePopupSwitchPet);
        RefeshUI();
        UpdateCurrencyDisplay();
        ShowInUse();
    }

    public void UpdateCurrencyDisplay()
    {
        if (txtCurrentCoin is not null) txtCurrentCoin.text = AmountText.Of(Utils.currentCoin);
    }

    /// <summary>Every slot: the egg and its shards while locked, the pet at its level once hatched.</summary>
    public void RefeshUI()
    {
        if (Pets is not { } data) return;
        for (int i = 0; i < pets.Length; i++)
        {
            bool hatched = data.IsUnlocked(i);
            At(pets, i)?.gameObject.SetActive(hatched);
            At(groupUpgrades, i)?.SetActive(hatched);
            At(btnSelects, i)?.gameObject.SetActive(hatched);
            At(btnUnlocks, i)?.transform.parent?.gameObject.SetActive(!hatched);
            if (At(eggs, i) is { } egg)
            {
                egg.gameObject.SetActive(!hatched);
                if (!hatched) egg.Whole();
            }
            if (hatched)
            {
                ShowPet(i, DataParam.currentPet == i ? DataParam.petLevel : data.GetLevel(i));
                continue;
            }
            if (At(txtValueUnlocks, i) is { } shards)
                shards.text = Invariant($"{data.CurrentNumberShard(i)}/{PetCollection.GetNumberShardNeedToBreak(i)}");
            Enable(At(btnUnlocks, i), data.IsAvaiableClaim(i));
        }
        RefreshUIPetUpgrade();
    }

    /// <summary>The coins and, for each pet, its bar, its next price and whether the coins pay it.</summary>
    public void RefreshUIPetUpgrade()
    {
        UpdateCurrencyDisplay();
        for (int i = 0; i < pets.Length; i++) RefreshUpgrade(i);
    }

    /// <summary>Hatches a full egg: it breaks, the pet is kept at once, and a moment later it shows and follows the hero at level 1.</summary>
    public void OnClaimButtonPressed(int index)
    {
        if (Pets is not { } data || data.IsUnlocked(index) || !data.IsAvaiableClaim(index)) return;
        At(btnUnlocks, index)?.transform.parent?.gameObject.SetActive(false);
        At(eggs, index)?.Break(BreakSpeed);
        data.UnlockPet(index);
        RescueAnalytic.AdjustLogEventPetHatch();
        DataController.instance?.SaveData();
        Observable.Timer(TimeSpan.FromSeconds(HatchDelay)).Subscribe(this, (_, screen) => screen.ShowHatched(index)).AddTo(this);
    }

    /// <summary>Pays one segment; the tenth raises the pet a level and puts it to use at that level. Saved at once.</summary>
    public void OnUpgradeButtonPressed(int index)
    {
        if (Pets is not { } data || !data.IsUnlocked(index)) return;
        (int level, int segment) = data.GetLevelAndSegement(index);
        if (level >= PetDataController.MaxLevel) return;
        int price = PetCollection.GetCostUpgrade(level, segment);
        if (Utils.currentCoin < price) return;
        Utils.currentCoin -= price;
        if (segment + 1 >= Segments)
        {
            int next = Math.Min(level + 1, PetDataController.MaxLevel);
            PlayLevelUp(index);
            ShowPet(index, next);
            data.SetLevelAndSegement(index, next, 0);
            Use(index, next);
        }
        else
        {
            data.SetLevelAndSegement(index, level, segment + 1);
        }
        DataController.instance?.SaveData();
        RefreshUIPetUpgrade();
    }

    /// <summary>Opens the level-choice panel for a pet: its reached levels can be picked, the others are drawn dark.</summary>
    public void OnSwitchButtonPressed(int index)
    {
        if (Pets is not { } data) return;
        petSelectPanel?.SetActive(true);
        ShowPanelMarker(DataParam.currentPet < 0 ? PetDataController.MaxLevel : -1);
        int reached = data.GetLevel(index);
        for (int i = 0; i < petSelects.Length; i++)
        {
            int level = i + 1;
            if (At(petSelects, i) is { } view)
            {
                view.skeletonDataAsset = CastSkeletons.Find(PetCollection.GetSkeletonAsset(index));
                view.Initialize(true);
                SkeletonPreview.Dress(view, Invariant($"Level{level}"));
                view.color = level <= reached ? Color.white : Color.black;
            }
            if (DataParam.currentPet == index && DataParam.petLevel == level) ShowPanelMarker(i);
            Button? button = At(btnSwitchPetsLevel, i);
            if (button is null) continue;
            button.interactable = level <= reached;
            PopupNotification.Rewire(button, () => OnUseButtonPressed(index, level));
        }
    }

    /// <summary>Puts a hatched pet to use at one of its levels; saved at once.</summary>
    public void OnUseButtonPressed(int index, int level)
    {
        if (Pets is not { } data || !data.IsUnlocked(index) || level < 1 || level > data.GetLevel(index)) return;
        Use(index, level);
        ShowPet(index, level);
        ShowPanelMarker(level - 1);
        DataController.instance?.SaveData();
    }

    /// <summary>No pet follows the hero; saved at once.</summary>
    public void NoPetButtonPressed()
    {
        DataParam.currentPet = -1;
        DataParam.petLevel = 1;
        ShowInUse();
        ShowPanelMarker(PetDataController.MaxLevel);
        GamePopup.Instance?.menuRoom?.UpdateSkinPet();
        DataController.instance?.SaveData();
        RefeshUI();
    }

    public void ClosePopupSwitchPet()
    {
        petSelectPanel?.SetActive(false);
        RefeshUI();
    }

    public void OnCloseButtonPressed()
    {
        _actionClose?.Invoke();
        RefreshUIPetUpgrade();
    }

    /// <summary>To the shop; when it closes the prices and buttons follow the coins bought.</summary>
    public void OnTopShopButtonPressed()
    {
        _actionToShop?.Invoke(UpdateCurrencyDisplay, null);
        if (GamePopup.Instance?.popupShopHandler is { } shop) shop.OnClose = RefreshUIPetUpgrade;
    }

    protected override void OnDisable() => effect?.SetActive(false);

    private void ShowHatched(int index)
    {
        At(eggs, index)?.gameObject.SetActive(false);
        At(pets, index)?.gameObject.SetActive(true);
        At(groupUpgrades, index)?.SetActive(true);
        At(btnSelects, index)?.gameObject.SetActive(true);
        Use(index, 1);
        ShowPet(index, 1);
        DataController.instance?.SaveData();
        RefreshUIPetUpgrade();
    }

    private void Use(int index, int level)
    {
        DataParam.currentPet = index;
        DataParam.petLevel = level;
        ShowInUse();
        GamePopup.Instance?.menuRoom?.UpdateSkinPet();
    }

    private void RefreshUpgrade(int index)
    {
        if (Pets is not { } data) return;
        (int level, int segment) = data.GetLevelAndSegement(index);
        At(progresses, index)?.Show(segment);
        bool max = level >= PetDataController.MaxLevel;
        At(txtMaxs, index)?.SetActive(max && data.IsUnlocked(index));
        if (max)
        {
            At(groupUpgrades, index)?.SetActive(false);
            Enable(At(btnUpgrades, index), false, availableLook: true);
            return;
        }
        int price = PetCollection.GetCostUpgrade(level, segment);
        if (At(txtCostUnlocks, index) is { } cost) cost.text = AmountText.Of(price);
        Enable(At(btnUpgrades, index), Utils.currentCoin >= price);
    }

    // The pet's view in its level's skin; a view not built yet is tried once more a moment later.
    private void ShowPet(int index, int level)
    {
        if (At(pets, index) is not { } view) return;
        string skin = Invariant($"Level{level}");
        if (TryDress(view, skin)) return;
        Observable.Timer(TimeSpan.FromSeconds(SkinRetry)).Subscribe(this, (_, _) => TryDress(view, skin)).AddTo(this);
    }

    private static bool TryDress(SkeletonGraphic view, string skin)
    {
        if (!view.IsAlive()) return false;
        view.Initialize(false);
        if (!view.IsValid || view.Skeleton.Data.FindSkin(skin) is null) return false;
        UtilEx.ChangeSkin(view, skin);
        return true;
    }

    private void PlayLevelUp(int index)
    {
        if (!effect.IsAlive()) return;
        if (At(pets, index)?.transform.parent is { } slot) effect.transform.position = slot.position;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private void ShowInUse()
    {
        for (int i = 0; i < effectUses.Length; i++) effectUses[i]?.SetActive(i == DataParam.currentPet);
    }

    private void ShowPanelMarker(int index)
    {
        for (int i = 0; i < effectSelectUses.Length; i++) effectSelectUses[i]?.SetActive(i == index);
    }

    private void Enable(Button? button, bool on, bool availableLook = false)
    {
        if (button is null) return;
        button.interactable = on;
        if (button.image is { } image) image.sprite = on || availableLook ? btnHatchAvaiable : btnHatchDisable;
    }

    private static T? At<T>(T?[] list, int index) where T : class => index >= 0 && index < list.Length ? list[index] : null;
}
