/*
 * Runs the name entry from setup to storing the accepted name. Initialized wires the buttons and
 * clears the field, and must run each time the popup is shown, because OnDisable takes the field's
 * listener away. Pressing OK starts OnNameOkButtonPressed, which checks the text, logs in when
 * needed and sends the name with the country code. An attempt ends in Accepted or in Fail, and
 * both hide the waiting indicator and enable the OK button again.
 */
using Corvane.UniUI;

/// <summary>
/// Asks for the name the rankings show, with the player's flag and country (changed through the flag picker).
/// The name is kept only once the service has taken it as the display name "Name_CC"; every failure empties the
/// stored name and leaves the popup open for another try.
/// </summary>
public class PopupLogin : UniPopupBase
{
    /// <summary>
    /// Serves both as the field's character limit and as the length at which InputNameCallback
    /// warns, so the two stay in step.
    /// </summary>
    public const int NameLimit = 16;
    public const string TooLong = "Name length cannot be longer than 16 characters";
    public const string EmptyName = "Name can be empty!";
    public const string NoNetwork = "Check your network connection again!";
    public const string Refused = "You cannot use this name!";
    private static readonly Vector3 Punch = new(0.1f, 0.1f, 0f);

    public CountryCode? countryCode;
    public Text? waringName, countryName;
    public InputField? inputName;
    public Image? iconCountry;
    public Button? btnBack, btnOk, btnFlag;
    /// <summary>The waiting indicator.</summary>
    public GameObject? fetch;

    [NonSerialized] private Action? _actionBack, _openPopupAction;

    public Image? IconCountry => iconCountry;
    public Text? CountryName => countryName;

    public void Initialized(Action? actionBack, Action? actionOpenPopup)
    {
        _actionBack = actionBack;
        _openPopupAction = actionOpenPopup;
        if (inputName is not null)
        {
            inputName.characterLimit = NameLimit;
            // Removed before it is added, so a second Initialized without an OnDisable between
            // them does not leave the callback registered twice.
            inputName.onValueChanged.RemoveListener(InputNameCallback);
            inputName.onValueChanged.AddListener(InputNameCallback);
        }
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        waringName?.gameObject.SetActive(false);
        if (inputName is not null)
        {
            inputName.text = "";
            inputName.ActivateInputField();
            inputName.Select();
        }
        PopupNotification.Rewire(btnOk, () => _ = OnNameOkButtonPressed());
        PopupNotification.Rewire(btnFlag, ShowFlagPopup);
        ShowCountry(PlayerCountry.Code());
        btnOk?.gameObject.SetActive(true);
    }

    /// <summary>The flag and name of a country code.</summary>
    public void ShowCountry(string code)
    {
        // A code outside the country table gives an empty caption, since PlayerCountry.Name
        // returns "" for it.
        if (countryName is not null) countryName.text = PlayerCountry.Name(code);
        if (iconCountry is not null)
        {
            iconCountry.sprite = countryCode?.GetIcon(code);
            iconCountry.gameObject.SetActive(true);
        }
    }

    public void InputNameCallback(string value)
    {
        // Up to 15 characters hide the warning; the 16th, the last the field takes, shows it. The
        // activeSelf test keeps the punch from restarting on further changes while a warning is
        // up.
        if (value.Length < NameLimit) waringName?.gameObject.SetActive(false);
        else if (waringName is { } warning && !warning.gameObject.activeSelf)
        {
            warning.text = TooLong;
            warning.gameObject.SetActive(true);
            PunchWarringName();
        }
    }

    public void ShowFlagPopup() => GamePopup.Instance?.ShowFlagPopup();

    public async Task OnNameOkButtonPressed()
    {
        // Disabled until Accepted or Fail runs, so a second press cannot start another attempt
        // during the waits below.
        if (btnOk is not null) btnOk.interactable = false;
        fetch?.SetActive(true);
        waringName?.gameObject.SetActive(false);
        string name = inputName?.text ?? "";
        if (name.Length == 0)
        {
            Fail(EmptyName);
            return;
        }
        if (PlayfabHelper.Instance is not { } helper)
        {
            Fail(NoNetwork);
            return;
        }
        if (!helper.StatusLogin)
        {
            helper.RequestLogin();
            // CompletedRun only says that the login attempt has ended; StatusLogin is read again
            // afterwards to learn whether it succeeded.
            await MainThread.WaitUntil(() => helper.CompletedRun);
            if (!helper.StatusLogin)
            {
                helper.ResetRun();
                Fail(NoNetwork);
                return;
            }
        }
        // The country is read here, at the time of sending, so a flag picked while the popup was
        // open is the one sent.
        helper.UpdateUserDisplayName(name, PlayerCountry.Code(), _ => Accepted(helper, name), _ => Fail(Refused));
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public void PunchWarringName() => waringName?.transform.DOPunchScale(Punch, 0.5f, 5, 0.5f);

    protected override void OnDisable() => inputName?.onValueChanged.RemoveListener(InputNameCallback);

    private void Accepted(PlayfabHelper helper, string name)
    {
        fetch?.SetActive(false);
        if (btnOk is not null) btnOk.interactable = true;
        Data.UserName = name;
        // The score is the level index plus one: index 0 submits 1. With null callbacks nothing
        // here waits for the result, and the popup goes on at once.
        helper.SubmitScore(Utils.CurrentLevel + 1, helper.NameTableLeaderboard, null, null);
        _actionBack?.Invoke();
        _openPopupAction?.Invoke();
    }

    private void Fail(string message)
    {
        fetch?.SetActive(false);
        // Done before the return for a missing warning text, so the player can try again even when
        // no message can be shown.
        if (btnOk is not null) btnOk.interactable = true;
        Data.UserName = "";
        inputName?.Select();
        if (waringName is null) return;
        waringName.text = message;
        waringName.gameObject.SetActive(true);
        PunchWarringName();
    }
}
