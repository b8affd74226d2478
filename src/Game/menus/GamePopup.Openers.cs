using Corvane.UniUI;

/// <summary>
/// The openers of the popup screens. Each makes its popup from its template under the popup canvas the
/// first time, drops a request while that popup is showing, and otherwise sets it up with the caller's
/// actions, wrapped so that a close first takes the top popup off the stack, and shows it on top.
/// </summary>
public partial class GamePopup
{
    public PopupNotification? popupNotificationPrefab;
    public PopupOkNotification? popupOkNotificationPrefab;
    public PopupHardMode? popupHardModePrefab;
    public PopupHardModeNoti? popupHardModeNotiPrefab;
    public PopupChooseLevel? popupChooseLevelPrefab;

    /// <summary>The one-button message popup (its field keeps the name it has always had).</summary>
    [NonSerialized] public PopupNotification? popupHalloweenEndHander;
    [NonSerialized] public PopupOkNotification? popupOkNotificationHandler;
    [NonSerialized] public PopupHardMode? popupHardModeHandler;
    [NonSerialized] public PopupHardModeNoti? popupHardModeNotiHandler;
    [NonSerialized] public PopupChooseLevel? popupChooseLevelHandler;

    [NonSerialized] private UniPopup? uniPopup;

    /// <summary>The popup stack, made on first use.</summary>
    public UniPopup Popup => uniPopup ??= new UniPopup();

    /// <summary>Takes the top popup off the stack; nothing while no popup was ever shown.</summary>
    public void Hide()
    {
        if (uniPopup is null) return;
        try
        {
            uniPopup.Hide();
        }
        catch (InvalidOperationException)
        {
            // A second close of the same popup finds the stack already empty.
        }
    }

    public void ShowNotificationPopup(Action? actionOk, string message)
    {
        if (!Prepare(ref popupHalloweenEndHander, popupNotificationPrefab)) return;
        popupHalloweenEndHander!.Initialized(Wrap(actionOk), message);
        Popup.Show(popupHalloweenEndHander);
    }

    public void ShowOkNotificationPopup(Action? actionBack, Action? actionOk)
    {
        if (!Prepare(ref popupOkNotificationHandler, popupOkNotificationPrefab)) return;
        popupOkNotificationHandler!.Initialized(Wrap(actionBack), Wrap(actionOk));
        Popup.Show(popupOkNotificationHandler);
    }

    public void ShowHardMode(Action? actionBack)
    {
        if (!Prepare(ref popupHardModeHandler, popupHardModePrefab)) return;
        popupHardModeHandler!.Initialized(Wrap(actionBack));
        Popup.Show(popupHardModeHandler);
    }

    public void ShowHardModeNotiPopup(Action? actionBack, Action? actionOk)
    {
        if (!Prepare(ref popupHardModeNotiHandler, popupHardModeNotiPrefab)) return;
        popupHardModeNotiHandler!.Initialized(Wrap(actionBack), Wrap(actionOk));
        Popup.Show(popupHardModeNotiHandler);
    }

    public void ShowChooseLevelPopup(Action? actionBack)
    {
        if (!Prepare(ref popupChooseLevelHandler, popupChooseLevelPrefab)) return;
        popupChooseLevelHandler!.Initialized(Wrap(actionBack));
        Popup.Show(popupChooseLevelHandler);
    }

    /// <summary>Makes the popup on first use; false when it is showing, which drops the request.</summary>
    private bool Prepare<T>(ref T? handler, T? template) where T : UniPopupBase
    {
        if (handler.IsAlive()) return !handler.ThisSceneObject.activeSelf;
        if (!template.IsAlive())
        {
            Debug.LogError($"The popup host has no {typeof(T).Name} to open.");
            return false;
        }
        handler = Instantiate(template, canvas?.transform);
        handler.ThisSceneObject.SetActive(false);
        return true;
    }

    /// <summary>The caller's action after the top popup is taken off the stack.</summary>
    private Action Wrap(Action? action) => () =>
    {
        Hide();
        action?.Invoke();
    };
}
