/*
 * Art and templates are registered first, then every scene is handed to SceneManager as a name
 * with a build function that runs later. Each name also goes into the returned list, so a new
 * scene needs both steps. The launcher must stay first in that list.
 */
using Corvane.Loading;
using Corvane.UniUI;

/// <summary>
/// Registers the game: its sorting layers, its code-drawn art and templates, and its scenes. The
/// first scene named, the launcher, is where the program starts.
/// </summary>
public static class GameScenes
{
    public static IReadOnlyList<string> Register()
    {
        GameLayers.Define();
        WidgetArt.Register();
        KitArt.Register();
        LoadingArt.Register();
        LauncherArt.Register();
        MenuArt.Register();
        PopupArt.Register();
        MetaArt.Register();
        EventArt.Register();
        LuckySpinArt.Register();
        SummerArt.Register();
        RoomArt.Register();
        IntroArt.Register();
        RoomTemplates.Register();
        IntroTemplate.Register();

        var names = new List<string> { LauncherScene.Name, MenuScene.Name, MainGameScene.Name };
        SceneManager.RegisterScene(LauncherScene.Name, LauncherScene.Build);
        SceneManager.RegisterScene(MenuScene.Name, MenuScene.Build);
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
        foreach (string key in IntroductionScene.Names)
        {
            // The foreach variable is new on each pass, so the lambda may capture it directly.
            SceneManager.RegisterScene(key, () => IntroductionScene.Build(key));
            names.Add(key);
        }
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            // A for loop has one variable for all its passes, so the lambda captures this copy
            // instead. Capturing i would make every room scene build with i equal to RoomCount,
            // one past the last room.
            int room = i;
            string name = RoomViewScene.Name(room);
            SceneManager.RegisterScene(name, () => RoomViewScene.Build(room));
            names.Add(name);
        }
        SceneManager.RegisterScene(RoomViewScene.Gallery, RoomViewScene.BuildGallery);
        names.Add(RoomViewScene.Gallery);
        SceneManager.RegisterScene(RoomViewScene.Unlock, RoomViewScene.BuildUnlock);
        names.Add(RoomViewScene.Unlock);
        foreach (PopupScreen screen in PopupScreens.All)
        {
            SceneManager.RegisterScene(screen.View, () => PopupViewScene.Build(screen.Preview));
            names.Add(screen.View);
        }
        return names;
    }
}
