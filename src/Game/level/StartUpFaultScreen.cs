using Corvane.UniUI;

/// <summary>
/// What the launcher shows instead of the menu when the start-up cannot go on: which file is wrong
/// and how, and a button that quits. The game goes no further, so nothing can be saved from a broken start.
/// </summary>
public static class StartUpFaultScreen
{
    public const string Name = "Start-up fault";
    public const string Title = "CANNOT START";
    private const int Order = 1000;

    /// <summary>The screen, over everything the launcher drew; returns its quit button.</summary>
    public static Button Show(string fault)
    {
        // The splash takes no touches, so the launcher scene has no event system of its own.
        if (EventSystem.current is null) SceneParts.Events();
        Canvas canvas = SceneParts.Canvas(Name, Order);
        UiBuild.Cover("Dim", canvas.transform, Palette.Outline.WithAlpha(0.75f)).raycastTarget = true;
        Image panel = UiBuild.Image("Panel", canvas.transform, WidgetArt.Panel, Vector2.zero, new Vector2(960f, 1020f), sliced: true);
        panel.gameObject.AddComponent<UniPopIn>();
        Image ribbon = UiBuild.Image("Ribbon", panel.transform, WidgetArt.Ribbon, new Vector2(0f, 500f), new Vector2(760f, 190f), sliced: true);
        UiBuild.Label("Title", ribbon.transform, Title, new Vector2(0f, 26f), new Vector2(600f, 120f), 66, Palette.White);
        Text lead = PopupTemplates.Body(panel.transform, "A file the game needs is damaged or missing:", new Vector2(0f, 300f), new Vector2(820f, 140f));
        lead.fontSize = 46;
        Text detail = PopupTemplates.Body(panel.transform, fault, new Vector2(0f, -20f), new Vector2(820f, 440f));
        detail.fontSize = 34;
        detail.alignment = TextAnchor.UpperLeft;
        Button quit = UiBuild.Button("Quit", panel.transform, WidgetArt.ButtonCoral, new Vector2(0f, -370f), new Vector2(360f, 170f), "QUIT", 70, sliced: true);
        quit.onClick.AddListener(Application.Quit);
        return quit;
    }
}
