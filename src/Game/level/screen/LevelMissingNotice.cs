/// <summary>
/// Shown instead of an empty level when the level's map could not be loaded even after the retry: a
/// short notice and the way back to the menu.
/// </summary>
internal static class LevelMissingNotice
{
    public static GameObject Build(GameManager gm, Canvas canvas)
    {
        RectTransform root = LevelUi.Fill("LevelMissing", canvas);
        Image veil = LevelUi.Image("Veil", root, LevelArt.Veil, Vector2.zero, Vector2.zero);
        veil.rectTransform.anchorMin = Vector2.zero;
        veil.rectTransform.anchorMax = Vector2.one;
        veil.color = new Color(1f, 1f, 1f, 0.6f);
        veil.raycastTarget = true;

        Image panel = LevelUi.Image("Panel", root, LevelArt.PanelLose, new Vector2(0f, 40f), new Vector2(860f, 700f), sliced: true);
        Image ribbon = LevelUi.Image("Ribbon", panel, LevelArt.RibbonBlue, new Vector2(0f, 340f), new Vector2(560f, 130f), sliced: true);
        LevelUi.Label("Title", ribbon, "OOPS!", new Vector2(0f, 10f), new Vector2(520f, 100f), 70, Palette.White);
        LevelUi.Image("Picture", panel, LevelArt.Sad, new Vector2(0f, 150f), new Vector2(200f, 200f));
        LevelUi.Label("Message", panel, "This level could not be loaded.\nLet's go back and try again.", new Vector2(0f, -40f), new Vector2(760f, 160f), 44, Palette.WoodDark, outline: false);
        Button menu = LevelUi.Wide("Menu", panel, LevelArt.ButtonGold, "MENU", new Vector2(0f, -220f), new Vector2(420f, 160f), 64, captionShift: 40f);
        LevelUi.Image("Home", menu, LevelArt.Icon(LevelIcon.Home), new Vector2(-130f, 10f), new Vector2(80f, 80f));
        menu.onClick.AddListener(gm.GoToMenu);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
