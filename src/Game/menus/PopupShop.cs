using Corvane.UniUI;

/// <summary>
/// The shop: the player's coins and a button that gives <see cref="valueWatchVideo"/> coins for each rewarded
/// video watched. Coins come only when the video reports its reward, and they are saved at once, so a game
/// closed with the shop open keeps them. While no video is ready a loading mark turns on the button.
/// </summary>
public class PopupShop : UniPopupBase
{
    public const int DefaultVideoCoins = 500;

    public Button? btnClose, btnAdsFree;
    public Text? txtCurrency, txtValueFreeAds;
    /// <summary>The loading mark shown while no rewarded video is ready.</summary>
    public GameObject? fetch;
    public int valueWatchVideo = DefaultVideoCoins;

    /// <summary>A close hook another screen sets to its own refresh; it stays until replaced.</summary>
    public Action? OnClose { get; set; }

    [NonSerialized] private Action? _actionClose, _actionUpdateCurreny;
    [NonSerialized] private AdWrappers _ads;

    /// <summary>Called before each show: the host's close (the opener's back after it) and the opener's coin refresh.</summary>
    public void Initialized(Action? actionClose, Action? actionUpdateCurrency)
    {
        _actionClose = actionClose;
        _actionUpdateCurreny = actionUpdateCurrency;
        _ads = AdWrappers.Find();
        if (txtValueFreeAds is not null) txtValueFreeAds.text = AmountText.Gain(valueWatchVideo);
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
        PopupNotification.Rewire(btnAdsFree, OnAdsFreeButtonPressed);
        UpdateCurrencyDisplay();
    }

    public void OnCloseButtonPressed()
    {
        _actionClose?.Invoke();
        OnClose?.Invoke();
    }

    /// <summary>Asks for a rewarded video; the coins are added and saved only when it reports the reward.</summary>
    public void OnAdsFreeButtonPressed() => AdsSelection.ShowRewarded(() =>
    {
        Utils.currentCoin = StoredNumber.Add(Utils.currentCoin, valueWatchVideo);
        DataController.instance?.SaveData();
        UpdateCurrencyDisplay();
    }, "shop");

    /// <summary>The coin text, then the opener's, so the screen below shows the same count.</summary>
    public void UpdateCurrencyDisplay()
    {
        if (txtCurrency is not null) txtCurrency.text = AmountText.Of(Utils.currentCoin);
        _actionUpdateCurreny?.Invoke();
    }

    protected override void Update()
    {
        if (Utils.pauseUpdateFetchIcon || !fetch.IsAlive()) return;
        bool waiting = !_ads.IsRewardedReady();
        if (fetch.activeSelf != waiting) fetch.SetActive(waiting);
    }
}
