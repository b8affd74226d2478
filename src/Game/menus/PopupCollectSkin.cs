using Corvane.UniUI;

/// <summary>The top-100 reward: one claim button whose action (the event's skin) the popup host hands over.</summary>
public class PopupCollectSkin : UniPopupBase
{
    public Button? btnClaim;

    [NonSerialized] private Action? _actionClaim;

    public void Initialized(Action? actionClaim)
    {
        _actionClaim = actionClaim;
        PopupNotification.Rewire(btnClaim, OnClaimButtonPressed);
    }

    public void OnClaimButtonPressed() => _actionClaim?.Invoke();
}
