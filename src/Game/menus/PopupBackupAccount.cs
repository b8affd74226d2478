using Corvane.UniUI;

/// <summary>
/// The backup account's dialog: an account name and a password, then sign in or create. A refusal the player can
/// mend (a taken name, a wrong password, a name or password out of the rules) shows on the dialog, which stays.
/// </summary>
public class PopupBackupAccount : UniPopupBase
{
    public const string Waiting = "Please wait...";

    public InputField? inputName, inputPassword;
    public Button? btnSignIn, btnCreate, btnClose;
    public Text? txtStatus;

    [NonSerialized] private FacebookManager? _account;
    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private bool _busy;

    public void Initialized(FacebookManager account, Action? actionClose)
    {
        (_account, _actionClose) = (account, actionClose);
        if (inputPassword.IsAlive()) inputPassword.text = "";
        PopupNotification.Rewire(btnSignIn, OnSignInPressed);
        PopupNotification.Rewire(btnCreate, OnCreatePressed);
        PopupNotification.Rewire(btnClose, OnClosePressed);
        SetBusy(false);
        ShowRefusal("");
    }

    public void OnSignInPressed() => Submit(false);

    public void OnCreatePressed() => Submit(true);

    public void OnClosePressed()
    {
        if (!_busy) _account?.Cancelled(this);
    }

    /// <summary>While the service is asked, the buttons take no presses.</summary>
    public void SetBusy(bool busy)
    {
        _busy = busy;
        if (busy && txtStatus.IsAlive()) txtStatus.text = Waiting;
    }

    public void ShowRefusal(string message)
    {
        SetBusy(false);
        if (txtStatus.IsAlive()) txtStatus.text = message;
    }

    /// <summary>Takes the dialog off the screen.</summary>
    public void Hide()
    {
        SetBusy(false);
        _actionClose?.Invoke();
    }

    private void Submit(bool create)
    {
        if (_busy || _account is null) return;
        _account.Submit(this, inputName.IsAlive() ? inputName.text.Trim() : "", inputPassword.IsAlive() ? inputPassword.text : "", create);
    }
}
