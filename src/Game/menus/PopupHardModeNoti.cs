using Corvane.UniUI;

/// <summary>The one-time notice that hard mode is open; OK leads on to the hard-mode levels.</summary>
public class PopupHardModeNoti : UniPopupBase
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
        RescueAnalytic.AdjustLogEventHardLevelUnlock();
    }

    public void OnBackButtonPressed() => actionBack?.Invoke();

    public void OnOkButtonPressed() => actionOk?.Invoke();
}
