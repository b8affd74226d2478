/// <summary>The menu's way out to a level: its curtain animation ends with an event that loads the level scene.</summary>
public class LoadingGameAnimation : Behaviour
{
    public const string LevelScene = "MainGame";

    /// <summary>The animation's closing event.</summary>
    public void LoadGameScene() => SceneManager.LoadSceneAsync(LevelScene);
}
