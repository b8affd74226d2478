using Corvane.Loading;
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// The loading screen loading the popup showcase: the bar climbs while a few seconds of work run on a worker
/// thread, tips come and go, and then the popups come in behind the fading cover.
/// </summary>
public static class LoadingShowcase
{
    public const string Name = "LoadingShowcase";

    /// <summary>Seconds the pretend work takes.</summary>
    private const int WorkMilliseconds = 4000;

    public static void Build()
    {
        LoadingArt.Register();
        Canvas canvas = ShowcaseUi.RootCanvas("Loading", 100);

        RectTransform screen = UiBuild.Stretch("Screen", canvas.transform);
        ShowcaseUi.Image("Sky", screen, LoadingArt.Sky, Vector2.zero, new Vector2(1080f, 1920f), Image.Type.Simple);
        ShowcaseUi.Image("Gem", screen, LoadingArt.Gem, new Vector2(0f, 100f), new Vector2(420f, 420f), Image.Type.Simple);
        ShowcaseUi.Label("Title", screen, "Vellimo", new Vector2(0f, 520f), new Vector2(1000f, 260f), 200, Palette.Gold, 11f);
        ShowcaseUi.Label("Subtitle", screen, "RESCUE PUZZLES", new Vector2(0f, 370f), new Vector2(900f, 90f), 54, Palette.Cream, 5f);

        RectTransform barGroup = UiBuild.Rect("Progress", screen, new Vector2(0f, -520f), new Vector2(860f, 260f));
        CanvasGroup barFade = barGroup.gameObject.AddComponent<CanvasGroup>();
        ShowcaseUi.Image("Track", barGroup, LoadingArt.BarTrack, new Vector2(0f, 40f), new Vector2(840f, 112f));
        Image fill = ShowcaseUi.Image("Fill", barGroup, LoadingArt.BarFill, new Vector2(0f, 45f), LoadingArt.FillSize, Image.Type.Filled);
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        Text percent = ShowcaseUi.Label("Percent", barGroup, "", new Vector2(0f, -70f), new Vector2(700f, 90f), 58, Color.white, 6f);

        Text tip = ShowcaseUi.Label("Tip", screen, "", new Vector2(0f, -780f), new Vector2(940f, 160f), 42, Palette.Cream, 4f);
        tip.color = Palette.Cream.WithAlpha(0f);

        Image coverImage = UiBuild.Stretch("Cover", canvas.transform).gameObject.AddComponent<Image>();
        coverImage.color = Palette.Outline;

        Loader loader = canvas.gameObject.AddComponent<Loader>();
        loader.loadingType = ELoadingType.Fake;
        loader.value = 0.4f;
        loader.rootUi = screen.gameObject;
        loader.isProcessBar = true;
        loader.processBar = fill;
        loader.canvasGroupProcessBar = barFade;
        loader.isDisplayTextProcess = true;
        loader.processText = percent;
        loader.isTip = true;
        loader.tipText = tip;
        loader.timePerTip = 2.2f;
        loader.fadeImageCanvas = coverImage.gameObject.AddComponent<CanvasGroup>();
        loader.InitializeTips(new List<string>
        {
            "Pull the pins in the right order: what falls first matters.",
            "Lava meets water and turns to stone. Build a bridge with it!",
            "Grab every gem on the way for a bigger reward.",
        });
        screen.gameObject.SetActive(false);

        // Once every object of this scene is awake. The screen outlives the scene it loads from, so that its
        // cover can fade away over the new one.
        MainThread.Post(() =>
        {
            EngineObject.DontDestroyOnLoad(canvas.gameObject);
            loader.Load(PopupShowcase.Name, null, new Action[] { () => Thread.Sleep(WorkMilliseconds) });
        });
    }
}
