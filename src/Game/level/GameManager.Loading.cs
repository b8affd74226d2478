// Loading the level's map.
public partial class GameManager
{
    public const string MenuScene = "MainMenu";

    /// <summary>Shown when the map could not be loaded: a notice and the way back to the menu.</summary>
    public GameObject? levelMissingNotice;

    /// <summary>The map could not be loaded even after the retry: the player is told and offered the menu, not an empty level.</summary>
    private void ShowLevelMissing()
    {
        if (levelMissingNotice.IsAlive()) levelMissingNotice!.SetActive(true);
    }

    /// <summary>Covers the screen, then loads the menu.</summary>
    public void BackToMenu() => FadeIn2(0.5f, () => SceneManager.LoadSceneAsync(MenuScene));
}
