/// <summary>
/// Receives the animation events of animated interface objects in both scenes: the menu's loading
/// animation loads the level scene, the level's opening animation starts play when it ends, and the win
/// panel's coin animation counts the coins up.
/// </summary>
public class EventPopupDone : Behaviour
{
    public const string LevelScene = "MainGame";

    public void EventLoadScene() => SceneManager.LoadSceneAsync(LevelScene, LoadSceneMode.Single);

    /// <summary>The opening animation is over: it hides itself and the level is in play.</summary>
    public void EventDisableLoading()
    {
        gameObject.SetActive(false);
        GameManager.instance!.StartPlay();
    }

    /// <summary>One of the win panel's coin pulses: a fifth of the reward joins the figure shown.</summary>
    public void EventCoinFly()
    {
        var controller = GameManager.instance!;
        controller.CoinTemp += Utils.CoinReward / 5;
        controller.txtCoinWin!.text = AmountText.Of(controller.CoinTemp);
        GameManager.SoftButton();
    }
}
