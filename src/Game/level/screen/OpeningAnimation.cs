/// <summary>
/// The level's opening: over a dim veil a "GET READY!" card pops in, a hand pulls a pin out of it, and the
/// card flies off. The clip's last event (<see cref="EventPopupDone.EventDisableLoading"/>) hides the
/// overlay and puts the level in play; until then touches are ignored.
/// </summary>
public static class OpeningAnimation
{
    public const string ObjectName = "Opening";
    /// <summary>When the level goes into play, in seconds after the scene starts.</summary>
    public const float PlayAt = 1.75f;
    private const float VeilAlpha = 0.55f;

    public static AnimationClip Clip() => new AnimationClipBuilder("Opening")
        .Linear("Veil", AnimatedProperty.Alpha, (0f, 0f), (0.2f, VeilAlpha), (1.3f, VeilAlpha), (1.65f, 0f))
        .Smooth("Card", AnimatedProperty.LocalScaleX, (0f, 0f), (0.25f, 1.12f), (0.38f, 1f), (1.25f, 1f), (1.5f, 0f))
        .Smooth("Card", AnimatedProperty.LocalScaleY, (0f, 0f), (0.25f, 1.12f), (0.38f, 1f), (1.25f, 1f), (1.5f, 0f))
        .Smooth("Card", AnimatedProperty.LocalPositionY, (0f, -80f), (0.38f, 0f), (1.25f, 0f), (1.5f, 260f))
        .Smooth("Card/Pin", AnimatedProperty.LocalPositionX, (0f, 40f), (0.55f, 40f), (0.95f, 220f))
        .Linear("Card/Pin", AnimatedProperty.Alpha, (0f, 1f), (0.8f, 1f), (1.0f, 0f))
        .Smooth("Card/Hand", AnimatedProperty.LocalPositionX, (0f, 300f), (0.4f, -108f), (0.55f, -108f), (0.95f, 72f))
        .Smooth("Card/Hand", AnimatedProperty.LocalPositionY, (0f, -120f), (0.4f, -45f), (1.1f, -45f))
        .Event(PlayAt, nameof(EventPopupDone.EventDisableLoading))
        .Build();

    public static GameObject Build(Canvas canvas)
    {
        RectTransform root = UiBuild.Stretch(ObjectName, canvas);
        Image veil = LevelUi.Image("Veil", root, LevelArt.Veil, Vector2.zero, Vector2.zero);
        veil.rectTransform.anchorMin = Vector2.zero;
        veil.rectTransform.anchorMax = Vector2.one;
        veil.color = new Color(1f, 1f, 1f, 0f);
        // The veil takes the touches meant for the level until the opening is over.
        veil.raycastTarget = true;

        Image card = LevelUi.Image("Card", root, LevelArt.PanelWin, new Vector2(0f, 0f), new Vector2(820f, 560f), sliced: true);
        card.transform.localScale = new Vector3(0f, 0f, 1f);
        Image ribbon = LevelUi.Image("Ribbon", card, LevelArt.RibbonGold, new Vector2(0f, 250f), new Vector2(640f, 130f), sliced: true);
        LevelUi.Label("Title", ribbon, "GET READY!", new Vector2(0f, 10f), new Vector2(600f, 100f), 66, Palette.White);
        LevelUi.Image("Pin", card, LevelArt.Pin, new Vector2(40f, 40f), new Vector2(420f, 112f));
        LevelUi.Image("Hand", card, LevelArt.Hand, new Vector2(300f, -120f), new Vector2(150f, 170f));
        LevelUi.Label("Hint", card, "Pull the pins to clear the way!", new Vector2(0f, -200f), new Vector2(720f, 80f), 40, Palette.WoodDark, outline: false);

        var controller = new AnimatorController("Opening").AddState("Opening", Clip());
        root.gameObject.AddComponent<Animator>().runtimeAnimatorController = controller;
        root.gameObject.AddComponent<EventPopupDone>();
        return root.gameObject;
    }
}
