using Corvane.Loading;
using Vellimo.Engine.Skeletons;

/// <summary>
/// Builds the launcher scene "Launcher", where the program starts: the objects that live through the
/// whole run (the holder, the data controller, sound, analytics and remote configuration, the advert
/// networks), the splash with its logo, and the loading screen that brings in the menu.
/// </summary>
public static class LauncherScene
{
    public const string Name = "Launcher";
    private const int SplashOrder = 900;
    private const int LoadingOrder = 950;
    /// <summary>
    /// Seconds the loading bar takes to fill once the work is done: long enough to be read as a bar, short
    /// enough that a warm start takes taps within a second and a half.
    /// </summary>
    private const float BarSeconds = 0.5f;

    public static void Build()
    {
        Survivors.Ensure();
        Services();
        SceneParts.MainCamera(Palette.SkyTop);

        Canvas splash = SceneParts.Canvas("Splash canvas", SplashOrder);
        Laucher launcher = splash.gameObject.AddComponent<Laucher>();
        launcher.defaultSplash = SpriteCatalog.Get(LauncherArt.Splash);
        launcher.summerSplash = SpriteCatalog.Get(LauncherArt.SummerSplash);
        launcher.defaultLogo = SpriteCatalog.Get(LauncherArt.Logo);
        launcher.summerLogo = SpriteCatalog.Get(LauncherArt.SummerLogo);
        Image bg = UiBuild.Image("Splash", splash.transform, LauncherArt.Splash, Vector2.zero, new Vector2(1080f, 1920f));
        bg.gameObject.SetActive(false);
        launcher.bg = bg;
        Image logo = UiBuild.Image("Logo", bg.transform, LauncherArt.Logo, new Vector2(0f, 470f), new Vector2(900f, 420f));
        logo.preserveAspect = true;
        logo.gameObject.AddComponent<Breathe>().scale = 0.04f;
        launcher.logo = logo;
        Greeter("Hero", bg.transform, CastSkeletons.Hero(), new Vector2(-150f, -420f), "Dance");
        Greeter("Wife", bg.transform, CastSkeletons.Wife(), new Vector2(150f, -420f), "Smile");
        launcher.loader = LoadingScreen();
    }

    /// <summary>One of the two waiting on the splash, moving to its animation.</summary>
    private static void Greeter(string name, Transform parent, SkeletonDataAsset? data, Vector2 feet, string animation)
    {
        RectTransform rt = UiBuild.Rect(name, parent, feet, new Vector2(260f, 420f));
        rt.pivot = new Vector2(0.5f, 0f);
        SkeletonGraphic g = rt.gameObject.AddComponent<SkeletonGraphic>();
        g.pixelsPerUnit = RoomTemplates.CastPixelsPerUnit * 0.9f;
        g.skeletonDataAsset = data;
        g.initialSkinName = CastSkeletons.FirstOutfit(data);
        g.loop = true;
        g.AnimationName = animation;
    }

    /// <summary>The services are made once and live on; the launcher of a later start finds them.</summary>
    private static void Services()
    {
        if (SoundManager.Instance is null) GameSounds.CreateManager();
        if (MyAnalytic.Instance is null)
        {
            MyAnalytic analytics = Survivor<MyAnalytic>("MyAnalytic");
            analytics.fcm = new GameObject("PushMessaging", analytics.transform).AddComponent<PushMessagingManager>();
        }
        if (AdsInitManager.Instance is null) Survivor<AdsInitManager>("AdsInitManager");
        if (AdsManager.Instance is null) Survivor<AdsManager>("AdsManager");
        if (AdsApplovinManager.Instance is null) Survivor<AdsApplovinManager>("AdsApplovinManager");
        if (AdsIronSourceManager.Instance is null) Survivor<AdsIronSourceManager>("AdsIronSourceManager");
    }

    /// <summary>A scene singleton that keeps itself across scene loads; it wakes after the builder returns.</summary>
    private static T Survivor<T>(string name) where T : Singleton<T>, new()
    {
        T made = new GameObject(name).AddComponent<T>();
        made.dontDestroy = true;
        return made;
    }

    /// <summary>The bar, its percentage and the cover that fades away over the menu.</summary>
    private static Loader LoadingScreen()
    {
        Canvas canvas = SceneParts.Canvas("Loading canvas", LoadingOrder);
        RectTransform screen = UiBuild.Stretch("Screen", canvas.transform);
        RectTransform bar = UiBuild.Rect("Progress", screen, new Vector2(0f, -640f), new Vector2(860f, 260f));
        CanvasGroup barFade = bar.gameObject.AddComponent<CanvasGroup>();
        UiBuild.Image("Track", bar, LoadingArt.BarTrack, new Vector2(0f, 40f), new Vector2(840f, 112f), sliced: true);
        Image fill = UiBuild.Image("Fill", bar, LoadingArt.BarFill, new Vector2(0f, 45f), LoadingArt.FillSize);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        Text percent = UiBuild.Label("Percent", bar, "", new Vector2(0f, -70f), new Vector2(700f, 90f), 58, Palette.White);
        screen.gameObject.SetActive(false);

        Image cover = UiBuild.Cover("Cover", canvas.transform, Palette.Outline);
        cover.raycastTarget = false;
        CanvasGroup coverFade = cover.gameObject.AddComponent<CanvasGroup>();
        coverFade.blocksRaycasts = false;
        coverFade.alpha = 0f;

        Loader loader = canvas.gameObject.AddComponent<Loader>();
        loader.loadingType = ELoadingType.Fake;
        loader.value = BarSeconds;
        loader.rootUi = screen.gameObject;
        loader.isProcessBar = true;
        loader.processBar = fill;
        loader.canvasGroupProcessBar = barFade;
        loader.isDisplayTextProcess = true;
        loader.processText = percent;
        loader.fadeImageCanvas = coverFade;
        return loader;
    }
}
