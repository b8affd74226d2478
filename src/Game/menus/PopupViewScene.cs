/// <summary>
/// The menu with one of its popups open, to look at: "RoomPickerView", "HardModeView",
/// "HardModeNoticeView", "NoticeView", "CommunityView".
/// </summary>
public static class PopupViewScene
{
    private const float OpenAfter = 0.6f;

    public static readonly (string Name, Action<GamePopup> Open)[] Views =
    [
        ("RoomPickerView", host => host.ShowChooseLevelPopup(null)),
        ("HardModeView", host => host.ShowHardMode(null)),
        ("HardModeNoticeView", host => host.ShowHardModeNotiPopup(null, null)),
        ("NoticeView", host => host.ShowNotificationPopup(null, MenuController.NoEventYet)),
        ("CommunityView", host => host.ShowOkNotificationPopup(null, null)),
    ];

    public static void Build(Action<GamePopup> open)
    {
        MenuScene.Build();
        MainThread.After(OpenAfter, () =>
        {
            if (GamePopup.Instance is { } host) open(host);
        });
    }
}
