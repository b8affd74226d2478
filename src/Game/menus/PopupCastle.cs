using Corvane.UniUI;

/// <summary>
/// The castle: six maps of seven buildings, each built and then raised to five stars with coins at a price
/// set by the map and the stars it has. The build board lists the current map's buildings; a paid step plays
/// the hammer over the building's place, after which it shows its new picture. Maps open as the level index
/// grows (the map selector shows the locked ones locked). Every build is saved at once.
/// </summary>
public class PopupCastle : UniPopupBase
{
    public const int Buildings = 7;

    public Button? btnBack, btnCloseBoard, btnBuild, btnMap, btnToShop, btnCloseMap;
    public Text? txtCurrency;
    public CastleHammer? hammerSkeleton;
    public GameObject? effectBuild, effectsmokehouse, buildBoard, groupButton, selectMap;
    public CastleBuildElement?[] buildElements = [];
    public Image?[] elements = [];
    public GameObject?[] maps = [];
    public GameObject?[] groupBuildCastle = [];
    public Button?[] btnVisits = [];
    public GameObject?[] locks = [];
    public GameObject? notiCastleBuild, notiCastleMap;
    public GameObject?[] notiCastleMaps = [];
    public Sprite? slotStarSprite, lightStarSprite;
    public Sprite? avaiableButtonBuildSprite, unAvaiableButtonBuildSprite, upgradeButtonSprite;
    public Color enoughCostColor = Palette.White, notEnoughtCostColor = Palette.Coral;

    [NonSerialized] private Action? _actionBack, _actionCloseBoard, _actionBuild;
    [NonSerialized] private Action<Action?, Action?>? _actionToShop;
    [NonSerialized] private int _currentMap;

    public int CurrentMap => _currentMap;

    /// <summary>Whether map <paramref name="map"/> is open at level index <paramref name="level"/>.</summary>
    public static bool IsMapOpen(int map, int level) => map >= 0 && map < DataController.CastleMapGates.Length && level >= DataController.CastleMapGates[map];

    public void Initialized(Action? actionBack, Action? actionCloseBoard, Action? actionBuild, Action<Action?, Action?>? actionToShop)
    {
        _actionBack = actionBack;
        _actionCloseBoard = actionCloseBoard;
        _actionBuild = actionBuild;
        _actionToShop = actionToShop;
        // The map first: the cards price their next star on it.
        _currentMap = Data.CastleCurrentMap;
        UpdateCurrencyDisplay();
        foreach (CastleBuildElement? card in buildElements)
        {
            if (card is null) continue;
            card.Initialized(BuildCastle, GetCostByStar, GetStarById, CastBuild, GetStarSprite, GetBuildButtonSprite, GetCostColor);
            (Sprite? picture, bool built, int id) = card.GetData();
            if (At(elements, id) is { } element)
            {
                element.gameObject.SetActive(built);
                if (built) element.sprite = picture;
            }
        }
        if (hammerSkeleton is not null) hammerSkeleton.hit = () => effectBuild?.SetActive(true);
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnCloseBoard, OnCloseBoardButtonPressed);
        PopupNotification.Rewire(btnBuild, OnBuildButtonPressed);
        PopupNotification.Rewire(btnMap, OnMapButtonPressed);
        PopupNotification.Rewire(btnToShop, OnToShopButtonPressed);
        PopupNotification.Rewire(btnCloseMap, () => selectMap?.SetActive(false));
        for (int i = 0; i < btnVisits.Length; i++)
        {
            int map = i;
            PopupNotification.Rewire(btnVisits[i], () => SetActiveMap(map));
        }
        SoundManager.Instance?.PlayCastlebackgroundMusic();
        for (int i = 0; i < maps.Length; i++) maps[i]?.SetActive(i == _currentMap);
        buildBoard?.SetActive(false);
        selectMap?.SetActive(false);
        groupButton?.SetActive(true);
        // The smoke belongs to the build just made: left on, it would hang over a place a restore may have emptied.
        effectsmokehouse?.SetActive(false);
        RefreshNotiCastle();
    }

    /// <summary>Raises building <paramref name="id"/> one star and saves at once; the new star count.</summary>
    public int BuildCastle(int id)
    {
        if (DataController.instance is not { } data || id < 0 || id >= data.saveCastle.Count) return 0;
        SaveCastle slot = data.saveCastle[id];
        if (slot.star > 4)
        {
            slot.star = CastleBuildElement.MaxStars;
            return slot.star;
        }
        PlayerPrefs.Commit(() =>
        {
            slot.unlock = true;
            slot.star++;
            RescueAnalytic.LogEventBuildCastle(Utils.currentCoin, Utils.CurrentLevel, id, slot.star);
            RescueAnalytic.AdjustLogEventBuildCastle();
            if (slot.star == CastleBuildElement.MaxStars && data.saveCastle.All(c => c.star >= CastleBuildElement.MaxStars))
                RescueAnalytic.LogEventAllCastleBuilded(Utils.currentCoin, Utils.CurrentLevel);
            data.SaveData();
        });
        UpdateCurrencyDisplay();
        RefreshNotiCastle();
        return slot.star;
    }

    /// <summary>The price of the next star on the current map; 0 at five stars.</summary>
    public int GetCostByStar(int star)
    {
        int[] costs = Config.CostPurchaseByStars;
        int index = _currentMap * CastleBuildElement.MaxStars + star;
        return star > 4 || star < 0 || index >= costs.Length ? 0 : costs[index];
    }

    public int GetStarById(int id) => DataController.instance?.saveCastle is { } castle && id >= 0 && id < castle.Count ? castle[id].star : 0;

    /// <summary>The hammer over building <paramref name="id"/>; when it is done the building shows <paramref name="sprite"/>.</summary>
    public void CastBuild(int id, Sprite? sprite)
    {
        Vector3 at = At(elements, id)?.transform.position ?? transform.position;
        groupButton?.SetActive(false);
        buildBoard?.SetActive(false);
        effectsmokehouse?.SetActive(false);
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.hammerBuildClip);
        if (hammerSkeleton is null)
        {
            Built(id, sprite, at);
            return;
        }
        hammerSkeleton.transform.position = at;
        if (effectBuild.IsAlive()) effectBuild.transform.position = at;
        hammerSkeleton.Play(() => Built(id, sprite, at));
    }

    public (Sprite?, Sprite?) GetStarSprite() => (lightStarSprite, slotStarSprite);

    public (Sprite?, Sprite?, Sprite?) GetBuildButtonSprite() => (avaiableButtonBuildSprite, unAvaiableButtonBuildSprite, upgradeButtonSprite);

    public (Color, Color) GetCostColor() => (enoughCostColor, notEnoughtCostColor);

    public void UpdateCurrencyDisplay()
    {
        if (txtCurrency is not null) txtCurrency.text = AmountText.Of(Utils.currentCoin);
    }

    /// <summary>The build button's badge for the current map and the map button's for any map.</summary>
    public void RefreshNotiCastle()
    {
        bool[] flags = DataController.instance?.CheckCastleNotification() ?? [];
        notiCastleBuild?.SetActive(_currentMap < flags.Length && flags[_currentMap]);
        notiCastleMap?.SetActive(flags.Any(f => f));
    }

    public void RefreshNotiCastleSelectMap()
    {
        bool[] flags = DataController.instance?.CheckCastleNotification() ?? [];
        for (int i = 0; i < notiCastleMaps.Length; i++) notiCastleMaps[i]?.SetActive(i < flags.Length && flags[i]);
    }

    public void OnBuildButtonPressed()
    {
        _actionBuild?.Invoke();
        buildBoard?.SetActive(true);
        for (int i = 0; i < groupBuildCastle.Length; i++) groupBuildCastle[i]?.SetActive(i == _currentMap);
        RefreshCards();
    }

    public void OnCloseBoardButtonPressed()
    {
        _actionCloseBoard?.Invoke();
        buildBoard?.SetActive(false);
    }

    /// <summary>The map selector: the maps the level index has reached open, the others locked.</summary>
    public void OnMapButtonPressed()
    {
        for (int i = 0; i < btnVisits.Length; i++)
        {
            bool open = IsMapOpen(i, Utils.CurrentLevel);
            if (btnVisits[i] is { } visit) visit.interactable = open;
            At(locks, i)?.SetActive(!open);
        }
        RefreshNotiCastleSelectMap();
        selectMap?.SetActive(true);
    }

    /// <summary>Shows map <paramref name="index"/> and remembers it; an index outside the maps hides them all and changes nothing.</summary>
    public void SetActiveMap(int index)
    {
        selectMap?.SetActive(false);
        effectsmokehouse?.SetActive(false);
        for (int i = 0; i < maps.Length; i++) maps[i]?.SetActive(false);
        if (index < 0 || index >= maps.Length) return;
        maps[index]?.SetActive(true);
        _currentMap = index;
        Data.CastleCurrentMap = index;
        RefreshNotiCastle();
    }

    public void OnBackButtonPressed()
    {
        _actionBack?.Invoke();
        SoundManager.Instance?.PlayBackgroundMusic();
    }

    /// <summary>To the shop; when it closes the castle's badges and cards follow the coins bought.</summary>
    public void OnToShopButtonPressed()
    {
        _actionToShop?.Invoke(UpdateCurrencyDisplay, null);
        if (GamePopup.Instance?.popupShopHandler is { } shop) shop.OnClose = RefreshAllItem;
    }

    public void RefreshAllItem()
    {
        RefreshNotiCastle();
        UpdateCurrencyDisplay();
        RefreshNotiCastleSelectMap();
        RefreshCards();
    }

    private void RefreshCards()
    {
        for (int id = _currentMap * Buildings; id < (_currentMap + 1) * Buildings; id++) At(buildElements, id)?.Refresh(false);
    }

    private void Built(int id, Sprite? sprite, Vector3 at)
    {
        hammerSkeleton?.gameObject.SetActive(false);
        if (effectsmokehouse.IsAlive())
        {
            effectsmokehouse.transform.position = at;
            effectsmokehouse.SetActive(true);
        }
        effectBuild?.SetActive(false);
        if (At(elements, id) is { } element)
        {
            element.sprite = sprite;
            element.gameObject.SetActive(true);
        }
        groupButton?.SetActive(true);
    }

    private static T? At<T>(T?[] list, int index) where T : class => index >= 0 && index < list.Length ? list[index] : null;
}
