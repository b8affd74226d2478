/// <summary>
/// The backup account the cloud backup signs in with: an account name and a password kept by the game's own
/// online service, which answers a sign-in token. Login opens the account dialog, with the game paused while it
/// covers the screen, and ends in exactly one of its three outcomes. The token is held in memory only, never
/// stored, so each run signs in again.
/// </summary>
public class FacebookManager : Singleton<FacebookManager>
{
    [NonSerialized] public Action? onLoginComplete, onLoginFaild, onLogoutComplete, onLoginError;
    [NonSerialized] private float pausedFrom = 1f;

    public string UserId { get; private set; } = "";

    public string Token { get; private set; } = "";

    /// <summary>The service needs no start-up of its own: ready once this object is.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Token.Length > 0;

    protected override void Awake()
    {
        base.Awake();
        IsInitialized = true;
    }

    /// <summary>Asks for the account; exactly one of the actions runs when the dialog ends.</summary>
    public void Login(Action? onComplete, Action? onFaild, Action? onError)
    {
        onLoginComplete = onComplete;
        onLoginFaild = onFaild;
        onLoginError = onError;
        if (GamePopup.Instance is not { } popups || !popups.ShowBackupAccount(this))
        {
            onLoginError?.Invoke();
            return;
        }
        pausedFrom = Time.timeScale;
        Time.timeScale = 0f;
    }

    /// <summary>Signs in to (or creates) the account; a refusal the player can mend goes back to the dialog.</summary>
    public void Submit(PopupBackupAccount dialog, string name, string password, bool create)
    {
        if (PlayfabHelper.Instance is not { } service)
        {
            Ended(dialog, () => onLoginError?.Invoke());
            return;
        }
        dialog.SetBusy(true);
        Action<string> signedIn = token => Ended(dialog, () =>
        {
            UserId = name;
            Token = token;
            Run(ref onLoginComplete);
        });
        Action<BackendError> refused = error =>
        {
            if (error.HttpCode is >= 400 and < 500 && error.HttpCode != 429) dialog.ShowRefusal(error.ErrorMessage);
            else Ended(dialog, () => onLoginError?.Invoke());
        };
        if (create) service.CreateBackupAccount(name, password, signedIn, refused);
        else service.SignInBackupAccount(name, password, signedIn, refused);
    }

    /// <summary>The player closed the dialog without an account.</summary>
    public void Cancelled(PopupBackupAccount dialog) => Ended(dialog, () => Run(ref onLoginFaild));

    /// <summary>Forgets the account; <paramref name="onComplete"/> runs only when one was signed in.</summary>
    public void Logout(Action? onComplete)
    {
        if (!IsLoggedIn) return;
        onLogoutComplete = onComplete;
        Token = "";
        UserId = "";
        Run(ref onLogoutComplete);
    }

    private void Ended(PopupBackupAccount dialog, Action outcome)
    {
        Time.timeScale = pausedFrom;
        dialog.Hide();
        outcome();
    }

    /// <summary>Runs a one-time action and clears it.</summary>
    private static void Run(ref Action? action)
    {
        Action? once = action;
        action = null;
        once?.Invoke();
    }
}
