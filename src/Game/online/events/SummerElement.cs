using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>
/// One prize slot on the summer board. A coin slot shows its prize and, while a paid draw waits, a claim
/// button; a skin slot wears the skin of its next draw. Both show their draws as "taken/all" until the last,
/// then a completed mark.
/// </summary>
public class SummerElement : Behaviour
{
    public SummerItemData? data;
    public Image? ground;
    /// <summary>The prize picture: coins, or the skin's figure (which a skin draw carries to the middle of the screen).</summary>
    public RectTransform? imgIcon;
    public SkeletonGraphic? skinFigure;
    public Text? txtValue;
    public GameObject? completedMark;
    /// <summary>The draws text; it shows and hides through its parent, the pill it sits on.</summary>
    public Text? txtNumberAvaiable;
    public Button? btnClaim;

    [NonSerialized] public Action? refreshPopupAction;
    /// <summary>The board's coin fly: coins, the slot they fly from, what runs after.</summary>
    [NonSerialized] public Action<int, GameObject, Action?>? claimCoinAction;

    public bool IsSelected { get; set; }

    protected override void Start() => PopupNotification.Rewire(btnClaim, Claim);

    public void Refresh()
    {
        if (data is null) return;
        int draws = data.Draws, all = data.NumberOfDraws;
        if (data is SummerCoinItem coin && txtValue.IsAlive()) txtValue.text = AmountText.Of(coin.coinValue) + " COIN";
        if (data.IsAvaiableSegmentNotClaim())
        {
            btnClaim?.gameObject.SetActive(true);
            completedMark?.SetActive(false);
            DrawsShown(false);
        }
        else
        {
            bool done = draws >= all;
            completedMark?.SetActive(done);
            DrawsShown(!done);
            if (!done && txtNumberAvaiable.IsAlive()) txtNumberAvaiable.text = Invariant($"{draws}/{all}");
            btnClaim?.gameObject.SetActive(false);
        }
        if (data is SummerSkinItem skin) Wear(skinFigure, skin.type, skin.NextSkin);
    }

    /// <summary>
    /// The claim button: the first paid draw still waiting is marked taken and its coins added, both saved at
    /// once, then the coins fly to the counter. A skin slot gives its skin the same way, with its reward popup.
    /// With no draw waiting there is nothing to give.
    /// </summary>
    public void Claim()
    {
        if (data is SummerSkinItem)
        {
            ShowSkin(GrantSkin());
            refreshPopupAction?.Invoke();
            return;
        }
        if (data is not SummerCoinItem coin || !coin.IsAvaiableSegmentNotClaim()) return;
        RewardSave.Commit(() =>
        {
            Data.SetSummerSegmentState(coin.id, GetCurrentSegmentNotClaimed(), false);
            RewardSave.AddCoins(coin.coinValue);
        });
        claimCoinAction?.Invoke(coin.coinValue, gameObject, null);
        refreshPopupAction?.Invoke();
    }

    /// <summary>
    /// The skin of the draw just made becomes the player's and is worn, its draw marked taken, all saved at once;
    /// the hero and wife skin given (−1 for the kind not given).
    /// </summary>
    public (int Hero, int Wife) GrantSkin()
    {
        if (data is not SummerSkinItem skin || skin.Draws < 1 || !skin.HasWaitingDraw()) return (-1, -1);
        int id = skin.skinIdOfIndexs[Math.Min(skin.Draws, skin.skinIdOfIndexs.Length) - 1];
        (int, int) given = skin.type == SummerSkinItem.SkinType.Wife ? (-1, id) : (id, -1);
        RewardSave.Commit(() =>
        {
            Data.SetSummerSegmentState(skin.id, GetCurrentSegmentNotClaimed(), false);
            if (skin.type == SummerSkinItem.SkinType.Wife)
            {
                if (RewardSave.UnlockWife(id)) DataParam.currentPrincess = id;
            }
            else if (RewardSave.UnlockHero(id))
            {
                DataParam.currentHero = id;
            }
        });
        return given;
    }

    /// <summary>The reward popup of a skin already given.</summary>
    public static void ShowSkin((int Hero, int Wife) given)
    {
        if (given is (< 0, < 0)) return;
        GamePopup.Instance?.ShowGiftCodeCompletesPopup(null, null, given.Hero, given.Wife);
    }

    /// <summary>The first draw, from 1, still waiting to be claimed; the slot's last draw when none waits.</summary>
    public int GetCurrentSegmentNotClaimed()
    {
        if (data is null) return 0;
        for (int k = 1; k <= data.NumberOfDraws; k++)
            if (Data.GetSummerSegmentState(data.id, k)) return k;
        return data.NumberOfDraws;
    }

    public void UpdateVisual(Sprite? normal, Sprite? selected)
    {
        if (ground.IsAlive()) ground.sprite = IsSelected ? selected : normal;
    }

    private void DrawsShown(bool shown)
    {
        if (txtNumberAvaiable.IsAlive()) txtNumberAvaiable.transform.parent?.gameObject.SetActive(shown);
    }

    /// <summary>Dresses a slot's figure in hero or wife skin <paramref name="skin"/>.</summary>
    public static void Wear(SkeletonGraphic? figure, SummerSkinItem.SkinType type, int skin) => SkeletonPreview.Dress(figure,
        type == SummerSkinItem.SkinType.Wife ? HeroData.PrincessSkinWithIndex(skin) : HeroData.BossSkinWithIndex(skin));
}
