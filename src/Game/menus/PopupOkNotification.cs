using Corvane.UniUI;

/// <summary>The prompt that leads to the game's community page: back, or OK and the page opens.</summary>
public class PopupOkNotification : UniPopupBase
{
    public Button? btnBack;
    public Button? btnOk;

    [NonSerialized] private Action? actionBack;
    [NonSerialized] private Action? actionOk;

    public void Initialized(Action? back, Action? ok)
    {
        actionBack = back;
        actionOk = ok;
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
    }

    public void OnBackButtonPressed() => actionBack?.Invoke();

    public void OnOkButtonPressed()
    {
        actionOk?.Invoke();
        GotoFacebook();
    }

    /// <summary>Opens the community page in the browser.</summary>
    public void GotoFacebook()
    {
        GameLinks.Open(GameLinks.Instance?.communityPage ?? "");
    }
}
