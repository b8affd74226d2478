// The menu's seasonal event buttons: while its event runs each opens its popup, whose close lights the
// button's badge again; outside its window a notice says the event is not on.
public partial class MenuController
{
    private void OnHalloweenButtonPressed() => EventButton(Data.IsHalloweenStarted(), NoEventStarted, host => host.ShowPopupHalloween(RefreshNotiHalloween));

    private void OnXmasButtonPressed() => EventButton(Data.IsXmasStarted(), XmasNotStarted, host => host.ShowPopupXmas(RefreshNotiXmas));

    private void OnVltButtonPressed() => EventButton(Data.IsVltStarted(), NoEventYet, host => host.ShowPopupValentine(RefreshNotiVlt));

    private void OnRamadaButtonPressed() => EventButton(Data.IsRamadanStarted(), NoEventYet, host => host.ShowPopupRamada(RefreshNotiRamada));

    private void EventButton(bool started, string notice, Action<GamePopup> open)
    {
        if (GamePopup.Instance is not { } host) return;
        if (started) open(host);
        else host.ShowNotificationPopup(SoundClickButton, notice);
    }
}
