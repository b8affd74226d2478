/*
 * Builds the two prize popups on the level's canvas and stores them on the controller. NewSkin and
 * Gift put together the same pieces: Card makes the frame, Preview the hero, and Claim, NoThanks,
 * Continue and Sparkles the rest. No clicks are wired here; each popup component receives its
 * buttons and effects through fields. The scene builds them after the result panel, so they draw
 * over it.
 */
using Corvane.UniUI;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The two offers a full win progress bar opens over the win panel: a new hero skin and a gift of coins. Each is
/// framed as every popup of the game is (a dimmed cover, a cream card that pops in under a coral ribbon), with
/// golden rays behind the prize, a green video claim button, a quiet "No thanks" and, once claimed, a continue
/// button. Both start hidden.
/// </summary>
internal static class RewardPanelsBuilder
{
    /// <summary>
    /// Animation names that must exist in the hero's skeleton: the preview starts on the first, and
    /// the popup is handed the second to play later.
    /// </summary>
    private const string Idle = "IdleNice", Celebrate = "Dance";

    public static void Build(GameManager gm, Canvas canvas)
    {
        gm.popupNewSkin = NewSkin(canvas);
        gm.popupGift = Gift(canvas);
    }

    /// <summary>
    /// The popup component sits on the full-screen root, so hiding that root hides the cover and
    /// card together.
    /// </summary>
    private static PopupNewSkin NewSkin(Canvas canvas)
    {
        (RectTransform root, Image card) = Card(canvas, "NewSkin", "NEW SKIN!");
        PopupNewSkin popup = root.gameObject.AddComponent<PopupNewSkin>();
        popup.skeleton = Preview(card, Idle);
        popup.continueAnimation = Celebrate;
        popup.txtCost = PriceTag.Build(card, new Vector2(0f, -150f), 0, coin: LevelArt.Coin);
        (popup.btnClaim, popup.fetch) = Claim(card);
        popup.btnNoThanks = NoThanks(card);
        popup.btnContinue = Continue(card);
        // Takes the same place as "No thanks", so it starts hidden to keep the two from
        // overlapping.
        popup.btnShare = LevelUi.Wide("Share", card, WidgetArt.ButtonGold, "SHARE", new Vector2(0f, -470f), new Vector2(340f, 140f), 50);
        popup.btnShare.gameObject.SetActive(false);
        popup.effectClaim = Sparkles(card);
        root.gameObject.SetActive(false);
        return popup;
    }

    private static PopupGift Gift(Canvas canvas)
    {
        (RectTransform root, Image card) = Card(canvas, "Gift", "FREE GIFT!");
        PopupGift popup = root.gameObject.AddComponent<PopupGift>();
        LevelUi.Image("Box", card, ResultArt.GiftBox, new Vector2(-150f, 60f), new Vector2(300f, 300f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        // Smaller and to the right, because the gift box fills the left half from x -300 to 0.
        popup.skeleton = Preview(card, Idle, new Vector2(170f, -110f), 0.8f);
        popup.continueAnimation = Celebrate;
        Image pill = LevelUi.Image("Amount", card, KitArt.Pill, new Vector2(0f, -150f), new Vector2(360f, 90f), sliced: true);
        LevelUi.Image("Coin", pill, LevelArt.Coin, new Vector2(-135f, 2f), new Vector2(80f, 80f));
        // The text comes from the controller's constant when the popup is built, so the label
        // follows a change of GiftCoins.
        LevelUi.Label("Coins", pill, AmountText.Gain(GameManager.GiftCoins), new Vector2(30f, 2f), new Vector2(260f, 70f), 46, Palette.Gold);
        (popup.btnClaim, popup.fetch) = Claim(card);
        popup.btnNoThanks = NoThanks(card);
        popup.btnContinue = Continue(card);
        popup.effectClaim = Sparkles(card);
        root.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Returns the root, which carries the popup and is switched on and off, and the card, which is
    /// the parent for the contents.
    /// </summary>
    private static (RectTransform Root, Image Card) Card(Canvas canvas, string name, string title)
    {
        RectTransform root = UiBuild.Stretch(name, canvas);
        (Image card, _) = PopupFrame.Build(root, title, new Vector2(900f, 1180f), PopupFrameStyle.Menu, at: new Vector2(0f, -40f));
        // The rays stand behind the ribbon.
        LevelUi.Image("Rays", card, ResultArt.Rays, new Vector2(0f, 130f), new Vector2(760f, 760f)).gameObject.AddComponent<Spinner>().transform.SetAsFirstSibling();
        return (root, card);
    }

    /// <summary>The hero in the offered look, on the card.</summary>
    private static SkeletonGraphic Preview(Image card, string animation, Vector2? feet = null, float scale = 1f)
    {
        // The pivot at the bottom centre makes the position the point the hero stands on: by
        // default the 520 high rect rises from y -80 to 440. A null feet means that default.
        RectTransform rt = UiBuild.Rect("Preview", card, feet ?? new Vector2(0f, -80f), new Vector2(360f, 520f));
        rt.pivot = new Vector2(0.5f, 0f);
        SkeletonGraphic g = rt.gameObject.AddComponent<SkeletonGraphic>();
        // Only the drawing is scaled, to 80% for the gift; the rect keeps its size.
        g.pixelsPerUnit = RoomTemplates.CastPixelsPerUnit * scale;
        g.skeletonDataAsset = CastSkeletons.Hero();
        // Reads the outfit from the skeleton data, so the asset must be set first.
        g.initialSkinName = CastSkeletons.FirstOutfit(g.skeletonDataAsset);
        g.loop = true;
        g.AnimationName = animation;
        return g;
    }

    /// <summary>
    /// The waiting picture is a child of the video mark and centred on it, so hiding the mark hides
    /// both.
    /// </summary>
    private static (Button Claim, GameObject Fetch) Claim(Image card)
    {
        UniButton claim = LevelUi.Wide("Claim", card, WidgetArt.ButtonLeaf, "CLAIM", new Vector2(0f, -320f), new Vector2(460f, 170f), 66, captionShift: 40f);
        Image video = LevelUi.Image("Video", claim, LevelArt.VideoMark, new Vector2(-150f, 12f), new Vector2(96f, 76f));
        GameObject fetch = LevelUi.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(66f, 66f)).gameObject;
        return (claim, fetch);
    }

    private static Button NoThanks(Image card)
    {
        RectTransform rt = UiBuild.Rect("No thanks", card, new Vector2(0f, -470f), new Vector2(360f, 120f));
        // A fully transparent image still takes taps, which gives the plain caption a touch area
        // of 360 by 120.
        Image hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.white.WithAlpha(0f);
        hit.raycastTarget = true;
        LevelUi.Label("Caption", rt, "No thanks", Vector2.zero, new Vector2(360f, 90f), 44, Palette.Outline.WithAlpha(0.65f), outline: false);
        UniButton button = rt.gameObject.AddComponent<UniButton>();
        button.targetGraphic = hit;
        return button;
    }

    /// <summary>
    /// Has the place and size of the claim button, so it stays hidden while that one shows.
    /// </summary>
    private static Button Continue(Image card)
    {
        UniButton next = LevelUi.Wide("Continue", card, WidgetArt.ButtonLeaf, "CONTINUE", new Vector2(0f, -320f), new Vector2(460f, 170f), 62);
        next.gameObject.SetActive(false);
        return next;
    }

    /// <summary>Sparks that burst around the prize once it is claimed.</summary>
    private static GameObject Sparkles(Image card)
    {
        // Centred at (0, 130) like the rays, so the spark offsets count from the middle of the
        // prize: the first stands at (-300, 330) on the card.
        RectTransform root = UiBuild.Rect("Sparkles", card, new Vector2(0f, 130f), Vector2.zero);
        Vector2[] at = { new(-300f, 200f), new(290f, 240f), new(-260f, -120f), new(300f, -80f), new(0f, 330f) };
        for (int i = 0; i < at.Length; i++)
            LevelUi.Image("Spark" + i, root, LevelArt.Spark, at[i], new Vector2(120f, 120f)).gameObject.AddComponent<Breathe>().scale = 0.3f;
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
