using Corvane.UniUI;

/// <summary>The one-button message popup: a short notice and OK.</summary>
public class PopupNotification : UniPopupBase
{
    public Text? txtMessage;
    public Button? btnOk;

    [NonSerialized] private Action? actionOk;

    public void Initialized(Action? ok, string message)
    {
        actionOk = ok;
        if (txtMessage is not null) txtMessage.text = message;
        Rewire(btnOk, OnOkButtonPressed);
    }

    public void OnOkButtonPressed() => actionOk?.Invoke();

    /// <summary>Every listener off the button, then the one handler on.</summary>
    internal static void Rewire(Button? button, Action handler)
    {
        if (!button.IsAlive()) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(handler);
    }
}
