/// <summary>
/// Shown instead of an empty level when the level's map could not be loaded even after the retry: a
/// short notice and the way back to the menu.
/// </summary>
internal static class LevelMissingNotice
{
    /// <summary>A grey card under a blue ribbon, shown at once.</summary>
    private static readonly PopupFrameStyle Style = new(LevelArt.PanelLose, LevelArt.RibbonBlue, 0.6f, false, new Vector2(560f, 130f), 10f,
        10f, new Vector2(520f, 100f), 70);

    public static GameObject Build(GameManager gm, Canvas canvas)
    {
        RectTransform root = UiBuild.Stretch("LevelMissing", canvas);
        (Image panel, _) = PopupFrame.Build(root, "OOPS!", new Vector2(860f, 700f), Style, at: new Vector2(0f, 40f));
        LevelUi.Image("Picture", panel, LevelArt.Sad, new Vector2(0f, 150f), new Vector2(200f, 200f));
        LevelUi.Label("Message", panel, "This level could not be loaded.\nLet's go back and try again.", new Vector2(0f, -40f), new Vector2(760f, 160f), 44, Palette.WoodDark, outline: false);
        Button menu = LevelUi.Wide("Menu", panel, LevelArt.ButtonGold, "MENU", new Vector2(0f, -220f), new Vector2(420f, 160f), 64, captionShift: 40f);
        LevelUi.Image("Home", menu, LevelArt.Icon(LevelIcon.Home), new Vector2(-130f, 10f), new Vector2(80f, 80f));
        menu.onClick.AddListener(gm.GoToMenu);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
