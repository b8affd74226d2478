/*
 * Builds the shop popup, whose one offer is coins for watching a video, and the Overlay helper
 * that the pets popup uses for its level-choice panel. Shop() stores the coin counter, the offer
 * button and the waiting mark on the popup, and attaches no handlers itself.
 */
using Corvane.UniUI;

public static partial class PopupTemplates
{
    public const string ShopTitle = "SHOP";
    public const string ShopOffer = "Watch a video\nfor free coins!";

    public static PopupShop Shop()
    {
        (PopupShop popup, Transform panel, Button? close) = Frame<PopupShop>("Shop", ShopTitle, new Vector2(880f, 1000f), close: true);
        popup.btnClose = close;
        popup.txtCurrency = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(0f, 300f), new Vector2(380f, 110f), Utils.currentCoin).amount;
        UiBuild.Image("Pile", panel, WidgetArt.Coin, new Vector2(0f, 90f), new Vector2(240f, 240f)).gameObject.AddComponent<Breathe>().scale = 0.06f;
        Body(panel, ShopOffer, new Vector2(0f, -110f), new Vector2(760f, 150f));
        Button free = UiBuild.Button("Free coins", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -320f), new Vector2(460f, 170f), sliced: true);
        Image video = UiBuild.Image("Video", free, LevelArt.VideoMark, new Vector2(-140f, 10f), new Vector2(96f, 76f));
        // A child of the video mark, so it stays centred on it. It is left active here, so the
        // mark starts out as waiting until the popup hides it.
        popup.fetch = UiBuild.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(66f, 66f)).gameObject;
        popup.fetch.AddComponent<Spinner>().speed = -240f;
        // The amount is read from the popup once, at build time; a later change to valueWatchVideo
        // needs this text set again.
        popup.txtValueFreeAds = UiBuild.Label("Amount", free, AmountText.Gain(popup.valueWatchVideo), new Vector2(50f, 8f), new Vector2(280f, 120f), 70, Palette.White);
        popup.btnAdsFree = free;
        return popup;
    }

    /// <summary>A panel that opens over a screen in its own frame with a close button; hidden until asked for.</summary>
    internal static (GameObject Root, Image Board, Button? Close) Overlay(string name, Transform screen, string title, Vector2 size)
    {
        RectTransform root = UiBuild.Stretch(name, screen);
        (Image board, Button? close) = PopupFrame.Build(root, title, size, PopupFrameStyle.Menu, close: true);
        // Hidden before the caller adds its content, so Unity does not wake components added under
        // the board until the root is first activated.
        root.gameObject.SetActive(false);
        return (root.gameObject, board, close);
    }
}
