using Corvane.UniUI;
using Vellimo.Engine.Skeletons;

/// <summary>
/// What the hero and wife cells of the skin screen share: the skin on its skeleton, the buy button whose marks
/// and action follow the skin's offer, the lock over a skin not owned and the mark of the chosen one. The cells
/// sit in recycling lists, so a cell is bound to a skin each time it comes into view.
/// </summary>
public abstract class SkinCell : Behaviour
{
    public const string NotStartedNotice = "Events has't started yet!";

    public PopupSkin? popupSkin;
    public SkeletonGraphic? skeleton;
    public Button? btnPurchase;
    /// <summary>The price; its parent is the price tag.</summary>
    public Text? txtCoinPurchase;
    /// <summary>The video mark, shown on video offers.</summary>
    public GameObject? objectVideo;
    /// <summary>The mark of the daily reward, the events, gift codes and shares; <see cref="txtEvent"/> names which.</summary>
    public GameObject? objectDailyReward;
    public Text? txtEvent;
    public GameObject? effectSelect;
    public GameObject? lockMark;
    /// <summary>The skin index.</summary>
    public int index;

    [NonSerialized] protected Info _cacheDataInfo;
    [NonSerialized] private SkinOffer offer;

    public GameObject? EffectSelect => effectSelect;
    public SkeletonGraphic? Skeleton => skeleton;
    public Button? BtnPurchase => btnPurchase;
    public SkinOffer Offer => offer;
    public Info CachedInfo => _cacheDataInfo;

    /// <summary>The player owns this cell's skin.</summary>
    public abstract bool Owned { get; }

    /// <summary>The caption of the mark for each offer that has one.</summary>
    public static string Caption(SkinOffer offer) => offer switch
    {
        SkinOffer.DailyReward => "DAILY",
        SkinOffer.Christmas => "XMAS",
        SkinOffer.Valentine => "VALENTINE",
        SkinOffer.Ramadan => "RAMADAN",
        SkinOffer.Summer => "SUMMER",
        SkinOffer.NotStarted => "SOON",
        SkinOffer.GiftCode => "GIFT CODE",
        SkinOffer.Share => "SHARE",
        _ => "",
    };

    /// <summary>Shows the marks of <paramref name="shown"/> and binds the buy button to it.</summary>
    protected void Offering(SkinOffer shown)
    {
        offer = shown;
        bool coins = shown == SkinOffer.Coin, video = shown is SkinOffer.Video or SkinOffer.VideoWithStages;
        string caption = Caption(shown);
        objectVideo?.SetActive(video);
        objectDailyReward?.SetActive(caption.Length > 0);
        if (txtEvent.IsAlive()) txtEvent.text = caption;
        if (txtCoinPurchase.IsAlive())
        {
            txtCoinPurchase.text = AmountText.Of(_cacheDataInfo.price);
            txtCoinPurchase.transform.parent?.gameObject.SetActive(coins);
        }
        if (!btnPurchase.IsAlive()) return;
        btnPurchase.onClick.RemoveAllListeners();
        if (BuyAction(shown) is { } buy) btnPurchase.onClick.AddListener(buy);
    }

    /// <summary>What the buy button runs for an offer; null for none.</summary>
    protected virtual Action? BuyAction(SkinOffer shown) => shown switch
    {
        SkinOffer.Coin => OnBuyByCoinPressed,
        SkinOffer.DailyReward => () => popupSkin?.OnDailyRewardButtonPressed(),
        SkinOffer.Christmas => () => popupSkin?.OnXmasButtonPressed(),
        SkinOffer.Valentine => () => popupSkin?.OnVltButtonPressed(),
        SkinOffer.Ramadan => () => popupSkin?.OnRamadanButtonPressed(),
        SkinOffer.Summer => () => popupSkin?.OnSummerButtonPressed(),
        SkinOffer.NotStarted => () => GamePopup.Instance?.ShowNotificationPopup(null, NotStartedNotice),
        SkinOffer.GiftCode => () => popupSkin?.OnGiftCodeButtonPressed(),
        _ => null,
    };

    public abstract void OnBuyByCoinPressed();

    /// <summary>
    /// The buy button shows while the skin is locked and something sells it, the lock while it is locked; a
    /// coin offer the player cannot pay looks locked and cannot be pressed.
    /// </summary>
    public void RefreshLook()
    {
        bool owned = Owned;
        lockMark?.SetActive(!owned);
        if (!btnPurchase.IsAlive()) return;
        btnPurchase.gameObject.SetActive(!owned && offer != SkinOffer.NotForSale);
        bool affordable = offer != SkinOffer.Coin || Utils.currentCoin >= _cacheDataInfo.price;
        if (popupSkin.IsAlive())
        {
            (Sprite? normal, Sprite? locked) = popupSkin.GetButtonPurchaseSprite();
            (Color enough, Color notEnough) = popupSkin.GetColorTextPurchaseSprite();
            if (btnPurchase.image is { } image) image.sprite = affordable ? normal : locked;
            if (txtCoinPurchase.IsAlive()) txtCoinPurchase.color = affordable ? enough : notEnough;
        }
        btnPurchase.interactable = affordable;
    }

    /// <summary>Shows the selection mark and runs the skeleton while <paramref name="chosen"/>; freezes it otherwise.</summary>
    public void ShowChosen(bool chosen)
    {
        effectSelect?.SetActive(chosen);
        Run(chosen);
    }

    /// <summary>Runs or freezes the cell's skeleton.</summary>
    public void Run(bool running)
    {
        if (skeleton.IsAlive()) skeleton.timeScale = running ? 1f : 0f;
    }

    protected void Dress(string skinName) => SkeletonPreview.Dress(skeleton, skinName);
}
