/// <summary>The opener of the summer board.</summary>
public partial class GamePopup
{
    /// <summary>The summer board; its close runs <paramref name="actionBack"/>, then shows the coins on the active scene's counter.</summary>
    public bool ShowPopupSummer(Action? actionBack) => Show<PopupSummer>((p, close) => p.Initialized(close(() =>
    {
        actionBack?.Invoke();
        SceneCoinText();
    })));

    /// <summary>The coin counter of the level screen in the level scene, of the menu elsewhere.</summary>
    private static void SceneCoinText()
    {
        Text? coins = SceneManager.GetActiveScene().name == MainGameScene.Name ? GameManager.instance?.txtCoin : MenuController.instance?.TxtCoin;
        if (coins.IsAlive()) coins.text = AmountText.Of(Utils.currentCoin);
    }
}
