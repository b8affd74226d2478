using Corvane.UniUI;

/// <summary>
/// A popup with a back and an OK button, each running the action its opener gave (the popup host wraps them
/// so that the popup closes first). The prompts built on it add what their OK or their opening does besides.
/// </summary>
public class PopupBackOk : UniPopupBase
{
    public Button? btnBack;
    public Button? btnOk;

    [NonSerialized] private Action? _actionBack;
    [NonSerialized] private Action? _actionOk;

    public void Initialized(Action? actionBack, Action? actionOk)
    {
        _actionBack = actionBack;
        _actionOk = actionOk;
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
        OnInitialized();
    }

    /// <summary>Runs after each opening's set-up.</summary>
    protected virtual void OnInitialized() { }

    public virtual void OnBackButtonPressed() => _actionBack?.Invoke();

    public virtual void OnOkButtonPressed() => _actionOk?.Invoke();
}
