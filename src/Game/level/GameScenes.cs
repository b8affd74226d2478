/// <summary>
/// Registers the game: its sorting layers, its code-drawn art and templates, and its scenes. The
/// first scene named is where the program starts.
/// </summary>
public static class GameScenes
{
    public static IReadOnlyList<string> Register()
    {
        GameLayers.Define();
        RoomArt.Register();
        RoomTemplates.Register();
        var names = new List<string>();
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            int room = i;
            string name = RoomViewScene.Name(room);
            SceneManager.RegisterScene(name, () => RoomViewScene.Build(room));
            names.Add(name);
        }
        SceneManager.RegisterScene(RoomViewScene.Gallery, RoomViewScene.BuildGallery);
        names.Add(RoomViewScene.Gallery);
        return names;
    }
}
