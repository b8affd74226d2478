using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// The comparison before a backup or a restore: the device's and the server's level, coins and skins side by side,
/// the side that is written over on the right with an arrow at each figure: green where it gains, red where it
/// loses, none where the two are equal.
/// </summary>
public class PopupOkCloseNotification : UniPopupBase
{
    public Text? txtMessage, txtTitle;
    public Button? btnOk, btnClose;
    public Sprite? arrowGreen, arrowRed;
    public Text? txtLevelLeft, txtCoinLeft, txtSkinLeft, txtTitleLeft;
    public Text? txtLevelRight, txtCoinRight, txtSkinRight, txtTitleRight;
    public Image? arrowLevelRigth, arrowCoinRigth, arrowSkinRigth;

    [NonSerialized] private Action? _actionOk, _actionClose;

    public void Initialized(Action? actionOk, Action? actionClose, string message, string title, int serverLevel, int serverCoin,
        int serverTotalSkin, string titleRight, string titleLeft, bool isBackup)
    {
        (_actionOk, _actionClose) = (actionOk, actionClose);
        Set(txtMessage, message);
        Set(txtTitle, title);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
        var device = (Level: Utils.CurrentLevel, Coins: Utils.currentCoin, Skins: DataController.instance?.TotalSkinUnlocked() ?? 0);
        var server = (Level: serverLevel, Coins: serverCoin, Skins: serverTotalSkin);
        // A backup writes over the server, a restore over the device: the written side stands on the right.
        var (left, right) = isBackup ? (device, server) : (server, device);
        Column(txtLevelLeft, txtCoinLeft, txtSkinLeft, left);
        Column(txtLevelRight, txtCoinRight, txtSkinRight, right);
        Arrow(arrowLevelRigth, left.Level, right.Level);
        Arrow(arrowCoinRigth, left.Coins, right.Coins);
        Arrow(arrowSkinRigth, left.Skins, right.Skins);
        Set(txtTitleRight, titleRight);
        Set(txtTitleLeft, titleLeft);
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
    }

    public void OnOkButtonPressed() => _actionOk?.Invoke();

    public void OnCloseButtonPressed() => _actionClose?.Invoke();

    private static void Column(Text? level, Text? coins, Text? skins, (int Level, int Coins, int Skins) figures)
    {
        Set(level, Invariant($"Level {figures.Level + 1}"));
        Set(coins, AmountText.Of(figures.Coins));
        Set(skins, AmountText.Of(figures.Skins));
    }

    /// <summary>Green when the written side gains (the incoming value is greater), red when it loses, hidden when equal.</summary>
    private void Arrow(Image? arrow, int incoming, int written)
    {
        if (!arrow.IsAlive()) return;
        arrow.gameObject.SetActive(incoming != written);
        arrow.sprite = incoming > written ? arrowGreen : arrowRed;
    }

    private static void Set(Text? text, string value)
    {
        if (text.IsAlive()) text.text = value;
    }
}
