using Vellimo.Engine.Skeletons;

/// <summary>
/// The level scene's new-skin offer: a hero skin the player does not own, with its coin price, for a rewarded
/// video; once claimed, continue or share it. The level controller activates it and plays the video; this
/// screen only shows the offer and the claimed look. A plain object of the level scene, not on the popup stack.
/// </summary>
public class PopupNewSkin : Behaviour
{
    /// <summary>Hero skins 1 and 2 are the early video rewards: they show no price.</summary>
    private static readonly int[] Unpriced = [1, 2];

    public SkeletonGraphic? skeleton;
    public Button? btnClaim;
    public Button? btnNoThanks;
    public Button? btnContinue;
    public Button? btnShare;
    public GameObject? effectClaim;
    /// <summary>The preview's animation once the skin is the player's.</summary>
    public string continueAnimation = "";
    /// <summary>Shown while no rewarded video is ready.</summary>
    public GameObject? fetch;
    /// <summary>The price; its parent is the price tag.</summary>
    public Text? txtCost;

    [NonSerialized] private Action<Action>? _actionClaim;
    [NonSerialized] private Action? _actionNoThank;
    [NonSerialized] private AdWrappers _ads;

    public void Initialized(int id, string skinName, string cost, Action<Action>? actionClaim, Action? actionNoThank)
    {
        if (effectClaim.IsAlive()) effectClaim.SetActive(false);
        SkeletonPreview.Dress(skeleton, skinName);
        _actionClaim = actionClaim;
        _actionNoThank = actionNoThank;
        PriceTag(Array.IndexOf(Unpriced, id) < 0);
        if (txtCost.IsAlive()) txtCost.text = cost;
        PopupNotification.Rewire(btnClaim, OnClaimButtonPressed);
        PopupNotification.Rewire(btnNoThanks, OnNoThankButtonPressed);
        PopupNotification.Rewire(btnContinue, OnContinueButtonPressed);
        PopupNotification.Rewire(btnShare, OnShareButtonPressed);
        Utils.pauseUpdateFetchIcon = false;
    }

    public void OnClaimButtonPressed() => _actionClaim?.Invoke(OnClaimSuccess);

    public void OnClaimSuccess()
    {
        PopupGift.SetActive(btnClaim, false);
        PopupGift.SetActive(btnNoThanks, false);
        PopupGift.SetActive(btnContinue, true);
        PopupGift.SetActive(btnShare, true);
        if (effectClaim.IsAlive()) effectClaim.SetActive(true);
        PriceTag(false);
    }

    public void ChangeAnimationOnClaim() => SkeletonPreview.Play(skeleton, continueAnimation, loop: true);

    public void OnNoThankButtonPressed()
    {
        _actionNoThank?.Invoke();
        gameObject.SetActive(false);
    }

    public void OnContinueButtonPressed() => gameObject.SetActive(false);

    /// <summary>Sharing goes through the phone's social network and store page; the desktop has neither, so it only closes.</summary>
    public void OnShareButtonPressed() => gameObject.SetActive(false);

    protected override void OnEnable() => _ads = AdWrappers.Find();

    protected override void Update()
    {
        if (Utils.pauseUpdateFetchIcon || !fetch.IsAlive()) return;
        bool waiting = !_ads.IsRewardedReady();
        if (fetch.activeSelf != waiting) fetch.SetActive(waiting);
    }

    private void PriceTag(bool shown)
    {
        if (txtCost.IsAlive() && txtCost.transform.parent is { } tag && tag.gameObject.activeSelf != shown) tag.gameObject.SetActive(shown);
    }
}
