using Corvane.Loading;
using static System.FormattableString;

/// <summary>
/// The start of the level scene "MainGame": its camera, the popup host's room canvas turned to it, the
/// level's title and the way home. The level controller and its screen build on it.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    public static void Build()
    {
        Survivors.Ensure();
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        if (GamePopup.Instance?.canvasRoom is { } rooms) rooms.worldCamera = camera;

        Canvas canvas = SceneParts.Canvas("Level canvas", 0);
        UiBuild.Image("Sky", canvas.transform, LoadingArt.Sky, Vector2.zero, new Vector2(1080f, 1920f));
        Image banner = UiBuild.Image("Level banner", canvas.transform, MenuArt.Banner, new Vector2(0f, 760f));
        string title = Utils.isHardMode
            ? Invariant($"HARD LEVEL {Math.Max(0, Utils.CurrentHardLevel) + 1}")
            : Invariant($"LEVEL {LevelAddress.ValidLevel(Utils.CurrentLevel) + 1}");
        UiBuild.Label("Level", banner.transform, title, new Vector2(0f, 14f), new Vector2(480f, 110f), 60, Palette.White);
        Button home = UiBuild.Button("Home", canvas.transform, MenuArt.RoundButton(MenuArt.Icon.House), new Vector2(-420f, 760f));
        home.onClick.AddListener(() =>
        {
            Utils.isHardMode = false;
            SoundManager.Instance?.PlayMenuBackgroundMusic();
            SceneManager.LoadSceneAsync(MenuScene.Name);
        });
    }
}
