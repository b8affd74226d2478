/// <summary>
/// The openers of the seasonal event popups. Closing the Christmas, Valentine or Ramadan popup also writes the
/// coins on the screen it was opened over, since their rewards may have changed them.
/// </summary>
public partial class GamePopup
{
    public bool ShowPopupHalloween(Action? actionBack)
        => Show<PopupHalloween>((p, close) => p.Initialized(close(actionBack)));

    public bool ShowPopupXmas(Action? actionBack)
        => Show<PopupXmas>((p, close) => p.Initialized(close(ThenCoins(actionBack))));

    public bool ShowPopupValentine(Action? actionBack)
        => Show<PopupValentine>((p, close) => p.Initialized(close(ThenCoins(actionBack))));

    public bool ShowPopupRamada(Action? actionBack)
        => Show<PopupRamadan>((p, close) => p.Initialized(close(ThenCoins(actionBack))));

    private static Action ThenCoins(Action? actionBack) => () =>
    {
        actionBack?.Invoke();
        SceneCoinText();
    };
}
