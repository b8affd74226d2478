using Vellimo.Engine.Skeletons;

/// <summary>
/// The win screen's gift offer: a gift character, claim and no-thanks, and continue once the gift is taken. It
/// knows nothing of the advert or the reward: the level controller plays the video, pays and then calls the
/// success action it was handed. A plain object of the level scene, not a popup of the stack.
/// </summary>
public class PopupGift : Behaviour
{
    public SkeletonGraphic? skeleton;
    public Button? btnClaim;
    public Button? btnNoThanks;
    public Button? btnContinue;
    /// <summary>Shown once the gift is claimed; may be missing.</summary>
    public GameObject? effectClaim;
    /// <summary>The character's animation after the claim.</summary>
    public string continueAnimation = "";
    /// <summary>Shown while no rewarded video is ready.</summary>
    public GameObject? fetch;

    [NonSerialized] private Action<Action>? _actionClaim;
    [NonSerialized] private Action? _actionNoThank;
    [NonSerialized] private AdWrappers _ads;

    public void Initialized(Action<Action>? actionClaim, Action? actionNoThank)
    {
        if (effectClaim.IsAlive()) effectClaim.SetActive(false);
        _actionClaim = actionClaim;
        _actionNoThank = actionNoThank;
        PopupNotification.Rewire(btnClaim, OnClaimButtonPressed);
        PopupNotification.Rewire(btnNoThanks, OnNoThankButtonPressed);
        PopupNotification.Rewire(btnContinue, OnContinueButtonPressed);
        Utils.pauseUpdateFetchIcon = false;
    }

    public void OnClaimButtonPressed() => _actionClaim?.Invoke(OnClaimSuccess);

    public void OnClaimSuccess()
    {
        SetActive(btnClaim, false);
        SetActive(btnNoThanks, false);
        SetActive(btnContinue, true);
        if (effectClaim.IsAlive()) effectClaim.SetActive(true);
    }

    public void OnNoThankButtonPressed()
    {
        _actionNoThank?.Invoke();
        gameObject.SetActive(false);
    }

    public void OnContinueButtonPressed() => gameObject.SetActive(false);

    /// <summary>The character celebrates the claim once.</summary>
    public void ChangeAnimationOnClaim() => SkeletonPreview.Play(skeleton, continueAnimation, loop: false);

    protected override void OnEnable() => _ads = AdWrappers.Find();

    protected override void Update()
    {
        if (Utils.pauseUpdateFetchIcon || !fetch.IsAlive()) return;
        bool waiting = !_ads.IsRewardedReady();
        if (fetch.activeSelf != waiting) fetch.SetActive(waiting);
    }

    internal static void SetActive(Component? c, bool on)
    {
        if (c.IsAlive() && c.gameObject.activeSelf != on) c.gameObject.SetActive(on);
    }
}
