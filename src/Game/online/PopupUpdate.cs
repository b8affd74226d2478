using Corvane.UniUI;

/// <summary>Announces a newer version with the remote text; OK opens the store page. Either button may stop the asking.</summary>
public class PopupUpdate : UniPopupBase
{
    public Button? btnBack;
    public Button? btnOk;
    public Text? txtUpdateDescription;
    public Toggle? toggleDontShow;

    [NonSerialized] private Action? _actionBack;
    [NonSerialized] private Action? _actionOk;

    /// <summary>The remote text writes its line breaks as backslash and n.</summary>
    public void Initialized(string updateDescription, Action? actionBack, Action? actionOk)
    {
        if (txtUpdateDescription.IsAlive()) txtUpdateDescription.text = updateDescription.Replace("\\n", "\n");
        _actionBack = actionBack;
        _actionOk = actionOk;
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
    }

    public void OnBackButtonPressed()
    {
        _actionBack?.Invoke();
        RememberChoice();
    }

    public void OnOkButtonPressed()
    {
        _actionOk?.Invoke();
        Utils.GotoStore();
        RememberChoice();
    }

    private void RememberChoice()
    {
        if (toggleDontShow.IsAlive() && toggleDontShow.isOn) Data.DontShowUpdateAgain = true;
    }
}
