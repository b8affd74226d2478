using static System.FormattableString;

/// <summary>
/// One building's card on the castle's build board: its picture now and after the next star, its stars,
/// and the price and button of the next step ("Build" for the first star, "Upgrade" after, nothing at five).
/// The screen hands over how to build, price, read stars and play the hammer.
/// </summary>
public class CastleBuildElement : Behaviour
{
    public const string BuildLabel = "Build";
    public const string UpgradeLabel = "Upgrade";
    public const int MaxStars = 5;

    public int idElement;
    public Image? imgCurrentLevel, imgNextLevel, imgArrow;
    public Text? txtCost, txtBuild;
    public GameObject? txtMax, groupInfo;
    public Button? btnBuild;
    public Image?[] slotStar = [];
    /// <summary>The building with 1 to 5 stars.</summary>
    public Sprite?[] upgradeSprites = [];
    public Vector2 positionMaxLevel, positionStart;

    [NonSerialized] private Func<int, int>? _funcBuild;
    [NonSerialized] private Func<int, int>? _funcGetCostByStar;
    [NonSerialized] private Func<int, int>? _funcGetStarById;
    [NonSerialized] private Action<int, Sprite?>? _actionCastBuild;
    [NonSerialized] private Func<(Sprite? Lit, Sprite? Slot)>? _funcGetStarSprite;
    [NonSerialized] private Func<(Sprite? Build, Sprite? Unaffordable, Sprite? Upgrade)>? _funcGetBuildButtonSprite;
    [NonSerialized] private Func<(Color Enough, Color NotEnough)>? _funGetCostColor;
    [NonSerialized] private int _cost;

    public int Cost => _cost;

    public void Initialized(Func<int, int> build, Func<int, int> getCostByStar, Func<int, int> getStarById, Action<int, Sprite?> actionCastBuild,
        Func<(Sprite?, Sprite?)> funcGetStarSprite, Func<(Sprite?, Sprite?, Sprite?)> funcGetBuildButtonSprite, Func<(Color, Color)> funGetCostColor)
    {
        _funcBuild = build;
        _funcGetCostByStar = getCostByStar;
        _funcGetStarById = getStarById;
        _actionCastBuild = actionCastBuild;
        _funcGetStarSprite = funcGetStarSprite;
        _funcGetBuildButtonSprite = funcGetBuildButtonSprite;
        _funGetCostColor = funGetCostColor;
        Refresh(false);
        PopupNotification.Rewire(btnBuild, OnBuildCastleButtonPressed);
    }

    /// <summary>The card's look for the building's stars now; after a build the picture gives a small bounce.</summary>
    public void Refresh(bool onAfterBuild)
    {
        int s = Stars;
        (Sprite? build, Sprite? unaffordable, Sprite? upgrade) = _funcGetBuildButtonSprite?.Invoke() ?? default;
        bool upgradable = s is >= 1 and <= 4;
        Picture(imgCurrentLevel, Math.Clamp(s, 1, MaxStars));
        if (imgCurrentLevel.IsAlive())
        {
            imgCurrentLevel.rectTransform.anchoredPosition = upgradable ? positionStart : positionMaxLevel;
            if (onAfterBuild) imgCurrentLevel.transform.localScale = new Vector3(1.1f, 1.1f, 1f);
        }
        if (upgradable) Picture(imgNextLevel, s + 1);
        imgNextLevel?.gameObject.SetActive(upgradable);
        imgArrow?.gameObject.SetActive(upgradable);
        txtMax?.SetActive(s >= MaxStars);
        groupInfo?.SetActive(s < MaxStars);
        if (btnBuild?.image is { } face) face.sprite = s == 0 ? build : upgrade;
        if (txtBuild is not null) txtBuild.text = s == 0 ? BuildLabel : UpgradeLabel;
        ActiveStar(s);
        _cost = _funcGetCostByStar?.Invoke(s) ?? 0;
        (Color enough, Color notEnough) = _funGetCostColor?.Invoke() ?? (Color.white, Color.white);
        bool affordable = Utils.currentCoin >= _cost;
        if (btnBuild.IsAlive())
        {
            btnBuild.interactable = affordable;
            if (!affordable && btnBuild.image is { } image) image.sprite = unaffordable;
        }
        if (txtCost is not null) txtCost.color = affordable ? enough : notEnough;
        UpdateCost(s);
    }

    /// <summary>The price text: empty at five stars, thousands separated from 1000 on.</summary>
    public void UpdateCost(int star)
    {
        if (txtCost is null) return;
        txtCost.text = star > 4 ? "" : _cost < 1000 ? Invariant($"{_cost}") : Invariant($"{_cost:0,000}");
    }

    /// <summary>The first <paramref name="star"/> of the five stars lit; all empty beyond five.</summary>
    public void ActiveStar(int star)
    {
        (Sprite? lit, Sprite? slot) = _funcGetStarSprite?.Invoke() ?? default;
        for (int i = 0; i < slotStar.Length; i++)
            if (slotStar[i] is { } image) image.sprite = star <= MaxStars && i < star ? lit : slot;
    }

    /// <summary>The picture of a built building and true, or none and false while it is not built.</summary>
    public (Sprite? Picture, bool Built, int Id) GetData()
    {
        if (DataController.instance?.saveCastle is not { } castle || idElement >= castle.Count || !castle[idElement].unlock) return (null, false, idElement);
        // A built building stored with no star shows (and counts) one.
        if (castle[idElement].star < 1) castle[idElement].star = 1;
        return (At(Math.Min(castle[idElement].star, MaxStars)), true, idElement);
    }

    /// <summary>Pays for the next star when the coins reach it, builds it and plays the hammer.</summary>
    public void OnBuildCastleButtonPressed()
    {
        if (Stars > 4 || Utils.currentCoin < _cost || _funcBuild is null) return;
        Utils.currentCoin -= _cost;
        int star = _funcBuild(idElement);
        Refresh(true);
        _actionCastBuild?.Invoke(idElement, At(star));
    }

    protected override void Update()
    {
        if (!imgCurrentLevel.IsAlive() || imgCurrentLevel.transform.localScale.x <= 1f) return;
        float s = Math.Max(1f, imgCurrentLevel.transform.localScale.x - Time.deltaTime * 0.4f);
        imgCurrentLevel.transform.localScale = new Vector3(s, s, 1f);
    }

    private int Stars => _funcGetStarById?.Invoke(idElement) ?? 0;

    private Sprite? At(int star) => star >= 1 && star <= upgradeSprites.Length ? upgradeSprites[star - 1] : null;

    private void Picture(Image? image, int star)
    {
        if (image.IsAlive()) image.sprite = At(star);
    }
}
