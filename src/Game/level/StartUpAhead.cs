using Corvane.Loading;

/// <summary>
/// What the launcher's first frame needs, begun on the thread pool as the program starts, while the window
/// opens: the player's records, the drawing library, the splash's and the loading screen's pictures, the skeletons
/// of the two on the splash, the sounds and the configuration the records are read against (the first of those
/// reads also sets up the JSON serializer). The launcher takes each as it builds, waiting only for what is still
/// being made; once it shows, the menu's pictures follow.
/// </summary>
public static class StartUpAhead
{
    /// <summary>The splash's and the loading screen's pictures.</summary>
    public static readonly IReadOnlyList<string> FirstScreenPictures =
    [
        LauncherArt.Splash, LauncherArt.SummerSplash, LauncherArt.Logo, LauncherArt.SummerLogo,
        LoadingArt.BarTrack, LoadingArt.BarFill,
    ];

    private const string MenuPictures = "menu/";
    private static volatile bool begun;

    /// <summary>Starts the first screen's work; the art and scenes must be registered.</summary>
    public static void Begin()
    {
        begun = true;
        _ = Task.Run(PlayerPrefs.Prepare);
        _ = Task.Run(ArtRasterizer.Prepare);
        _ = SpriteCatalog.DrawAhead(FirstScreenPictures);
        _ = Task.Run(() => GameSounds.All);
        _ = Task.Run(() => (CastSkeletons.Hero(), CastSkeletons.Wife()));
        _ = Task.Run(() => (Config.Instance, ItemCollection.Instance, PetCollection.Instance, BackendSettings.Instance));
    }

    /// <summary>The menu's pictures, drawn while the loading bar runs, when the start-up began ahead.</summary>
    public static void DrawMenu()
    {
        if (begun) _ = SpriteCatalog.DrawAhead(SpriteCatalog.Names.Where(n => n.StartsWith(MenuPictures, StringComparison.Ordinal)));
    }
}
