using R3;

// The win screen's offers for a rewarded video: multiplied coins, and once the win progress bar fills, a new
// hero skin or a gift of coins. Every grant spares the player the next-level interstitial and is saved at once,
// so a game closed on the result screen keeps what the video earned.
public partial class GameManager
{
    public const int GiftCoins = 10000;
    private const float SkinClaimDelay = 0.3f;

    /// <summary>The multiplied-coins offer: the reward again, times the configured factor, on top of the plain one.</summary>
    public void OnX2Coin() => AdsSelection.ShowRewarded(() =>
    {
        FlagShowRewardWinLevel = true;
        Utils.currentCoin = StoredNumber.Add(Utils.currentCoin, Config.ValueIncreateWatchAdsWinLevel * Utils.CoinReward);
        OnUpdateCoin();
        // The reward figure now counts the video's coins as well as the level's.
        if (txtCoinReward.IsAlive()) txtCoinReward.text = AmountText.Gain(Utils.CoinReward * (1 + Config.ValueIncreateWatchAdsWinLevel));
        SetActive(btnx3Coin, false);
        // Next takes the row's middle where the offer was, staying under the win progress bar.
        if (btnTabNext.IsAlive()) btnTabNext.transform.localPosition = new Vector3(0f, btnTabNext.transform.localPosition.y, 0f);
        DataController.instance?.SaveData();
        RescueAnalytic.AdjustLogEventClaimX5CoinWinLevel();
    }, "win");

    public void DisplayPopupGift()
    {
        if (!popupGift.IsAlive()) return;
        PopupGift gift = popupGift;
        gift.Initialized(onSuccess => OnClaimGift(gift.ChangeAnimationOnClaim, onSuccess), null);
        gift.gameObject.SetActive(true);
    }

    public void OnClaimGift(Action? actionChangeAnimation, Action? action) => AdsSelection.ShowRewarded(() =>
    {
        FlagShowRewardWinLevel = true;
        Utils.currentCoin = StoredNumber.Add(Utils.currentCoin, GiftCoins);
        OnUpdateCoin();
        DataController.instance?.SaveData();
        actionChangeAnimation?.Invoke();
        action?.Invoke();
    }, "gift");

    public void DisplayPopupNewSkin(int skinId, string skinName, string cost)
    {
        if (!popupNewSkin.IsAlive()) return;
        PopupNewSkin offer = popupNewSkin;
        offer.gameObject.SetActive(true);
        offer.Initialized(skinId, skinName, cost, onSuccess => OnClaimSkin(skinId, skinName, offer.ChangeAnimationOnClaim, onSuccess), null);
    }

    /// <summary>
    /// The skin's video: once earned (a moment later on the networks that close their video after the reward)
    /// the skin is the player's and worn at once, and the records are saved on every network.
    /// </summary>
    public void OnClaimSkin(int skinId, string skinName, Action? changeAnimation, Action? claimSuccess)
    {
        bool waits = AdsSelection.Selected != AdWrapper.IronSource;
        AdsSelection.ShowRewarded(() =>
        {
            if (!waits)
            {
                GrantSkin(skinId, skinName, changeAnimation, claimSuccess);
                return;
            }
            Observable.Timer(TimeSpan.FromSeconds(SkinClaimDelay))
                .Subscribe(this, (_, gm) => gm.GrantSkin(skinId, skinName, changeAnimation, claimSuccess))
                .AddTo(this);
        }, "gift");
    }

    private void GrantSkin(int skinId, string skinName, Action? changeAnimation, Action? claimSuccess)
    {
        FlagShowRewardWinLevel = true;
        if (DataController.instance?.savehero is { } skins && skinId >= 0 && skinId < skins.Count) skins[skinId].unlock = true;
        DataParam.currentHero = skinId;
        if (SceneManager.GetActiveScene().name == MainGameScene.Name && PlayerManager.Instance is { } hero && hero.IsAlive()) hero.ChangeSkin(false);
        changeAnimation?.Invoke();
        claimSuccess?.Invoke();
        DataController.instance?.SaveData();
        RescueAnalytic.AdjustLogEventClaimGiftSkinProcess();
        RescueAnalytic.LogEventProcessClaimSkin(skinName, Utils.currentCoin, Utils.CurrentLevel);
    }
}
