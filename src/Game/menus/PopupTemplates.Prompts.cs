/*
 * Assembles each prompt in the same way: Frame supplies the popup component and its panel, the
 * pieces are placed on that panel, and the controls are stored in the popup's fields. The rating
 * and update prompts share the DontShow tick box, and the debug popup gets its inputs from Field,
 * which wraps the TextField builder also used by the backup account dialog. No handlers are
 * attached and no typed values are read here.
 */
using Corvane.UniUI;

// The small prompts: rating, update, no connection, the top-100 reward and the developers' debug popup.
public static partial class PopupTemplates
{
    public const string RateTitle = "RATE US";
    public const string RateText = "Enjoying Vellimo?\nTell us with a rating!";
    public const string UpdateTitle = "UPDATE";
    public const string NoInternetTitle = "NO INTERNET";
    public const string NoInternetText = "Please check your connection\nand try again.";
    public const string CollectSkinTitle = "TOP 100!";
    public const string DebugTitle = "DEBUG";
    private const string DontShowText = "Don't show again";

    public static PopupRate Rate()
    {
        (PopupRate popup, Transform panel, _) = Frame<PopupRate>("Rate popup", RateTitle, new Vector2(880f, 860f));
        // The five stars are centred on the panel at x = -260, -130, 0, 130 and 260. They are
        // plain pictures with no reference kept, so the answer comes from the buttons alone.
        for (int i = 0; i < 5; i++)
            UiBuild.Image("Star" + i, panel, WidgetArt.Star, new Vector2(-260f + 130f * i, 170f), new Vector2(120f, 120f));
        Body(panel, RateText, new Vector2(0f, 10f), new Vector2(760f, 160f));
        popup.toggleDontShow = DontShow(panel, new Vector2(0f, -130f));
        (popup.btnBack, popup.btnOk) = BackOk(panel, -300f, 80f, "RATE");
        return popup;
    }

    public static PopupUpdate Update()
    {
        (PopupUpdate popup, Transform panel, _) = Frame<PopupUpdate>("Update popup", UpdateTitle, new Vector2(880f, 860f));
        // Starts empty; the popup holds the reference so that the description can be set later.
        popup.txtUpdateDescription = Body(panel, "", new Vector2(0f, 90f), new Vector2(760f, 300f));
        popup.toggleDontShow = DontShow(panel, new Vector2(0f, -130f));
        (popup.btnBack, popup.btnOk) = BackOk(panel, -300f, 80f, "UPDATE", okSize: 56);
        return popup;
    }

    /// <summary>
    /// Builds two layers over the same panel, the message with its retry button and a waiting
    /// spinner. Only the message starts visible, and because each layer has its own root, the popup
    /// can swap them by toggling two objects.
    /// </summary>
    public static PopupNoInternet NoInternet()
    {
        (PopupNoInternet popup, Transform panel, _) = Frame<PopupNoInternet>("No internet popup", NoInternetTitle, new Vector2(860f, 660f));
        popup.root = UiBuild.Stretch("Message", panel).gameObject;
        Body(popup.root.transform, NoInternetText, new Vector2(0f, 40f), new Vector2(740f, 240f));
        popup.btnOk = UiBuild.Button("Ok", popup.root.transform, WidgetArt.ButtonLeaf, new Vector2(0f, -200f), new Vector2(340f, 170f), "RETRY", 64, sliced: true);
        popup.block = UiBuild.Stretch("Waiting", panel).gameObject;
        UiBuild.Image("Spinner", popup.block.transform, WidgetArt.Coin, new Vector2(0f, -20f), new Vector2(140f, 140f)).gameObject.AddComponent<Spinner>();
        popup.block.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The frame is asked for no close button, so the claim button is the only control wired to the
    /// popup.
    /// </summary>
    public static PopupCollectSkin CollectSkin()
    {
        (PopupCollectSkin popup, Transform panel, _) = Frame<PopupCollectSkin>("Collect skin popup", CollectSkinTitle, new Vector2(860f, 760f));
        // The prize as the other reward popups show a skin: the skins' shirt over a turning gold star.
        UiBuild.Image("Rays", panel, WidgetArt.Star, new Vector2(0f, 80f), new Vector2(380f, 380f)).gameObject.AddComponent<Spinner>();
        UiBuild.Image("Icon", panel, MenuArt.RoundButton(MenuArt.Icon.Shirt), new Vector2(0f, 80f), new Vector2(200f, 200f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        popup.btnClaim = UiBuild.Button("Claim", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -230f), new Vector2(360f, 170f), "CLAIM", 64, sliced: true);
        return popup;
    }

    public static PopupDebug DebugPopup()
    {
        (PopupDebug popup, Transform panel, _) = Frame<PopupDebug>("Debug popup", DebugTitle, new Vector2(900f, 1300f));
        // The five fields step down by 160, from 380 to -260. The next step would be -420, close
        // to the button row at -480, so a further field needs a new spacing or a taller frame.
        popup.coinInput = Field(panel, "Coins", 380f);
        popup.levelInput = Field(panel, "Level", 220f);
        popup.inpIdEgg = Field(panel, "Egg id", 60f);
        popup.inpNumberEgg = Field(panel, "Egg shards", -100f);
        popup.inputNumberTape = Field(panel, "Tapes", -260f);
        (popup.btnBack, popup.btnOk) = BackOk(panel, -480f, 80f, "OK", back: "BACK");
        return popup;
    }

    private static Toggle DontShow(Transform panel, Vector2 at)
    {
        // The box and the words are placed around the given point: the box spans -270 to -190 and
        // the text starts at -180, leaving a gap of 10.
        Image box = UiBuild.Image("Dont show", panel, WidgetArt.Inset, at + new Vector2(-230f, 0f), new Vector2(80f, 80f), sliced: true);
        // The toggle receives its taps through this picture. The words are a sibling of the box
        // and not a child, so they are not part of the toggle's tap area.
        box.raycastTarget = true;
        Image check = UiBuild.Image("Check", box.transform, WidgetArt.Star, Vector2.zero, new Vector2(60f, 60f));
        UiBuild.Label("Text", panel, DontShowText, at + new Vector2(60f, 0f), new Vector2(480f, 80f), 42, Palette.Outline, outline: false, align: TextAnchor.MiddleLeft);
        Toggle toggle = box.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        // Unity shows this graphic only while the toggle is on, so the star acts as the tick and
        // the box starts empty.
        toggle.graphic = check;
        toggle.isOn = false;
        return toggle;
    }

    /// <summary>A labelled whole-number field; empty until typed in.</summary>
    private static InputField Field(Transform panel, string label, float y)
    {
        UiBuild.Label(label, panel, label.ToUpperInvariant(), new Vector2(-220f, y), new Vector2(320f, 90f), 44, Palette.Outline, outline: false, align: TextAnchor.MiddleLeft);
        // Nine characters keep the largest entry at 999999999, which fits an int. A minus sign
        // uses up one of the nine, and the text may be empty or a lone "-", so a reader must not
        // assume that it parses.
        return TextField(panel, label, "-", new Vector2(170f, y), 440f, 50, InputField.ContentType.IntegerNumber, 9);
    }
}
