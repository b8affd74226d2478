/*
 * Builds the lucky wheel's popup in code and returns it with its references filled in. Build makes
 * the frame and counters, then the wheel with one LuckySpinItem per row of Slots, then the parts
 * in front of it, using Fly for the flying images. The popup draws an index into LuckySpinItems
 * and turns the wheel 45 degrees per index, so the rows, the list and the painted sectors must
 * keep the same order. LuckySpinPopup.Init later attaches the spin handlers.
 */
using Corvane.UniUI;

/// <summary>The lucky wheel's template: the counters, the wheel on its stand with its slots, the pointer and hub, the two spin buttons and the hero.</summary>
public static class LuckySpinTemplate
{
    public const string Title = "LUCKY SPIN";
    public const string FreeIn = "FREE IN";
    /// <summary>
    /// Shared by stand, wheel, hub and pointer, so changing it moves them together; counters,
    /// buttons and hero stay put.
    /// </summary>
    public static readonly Vector2 WheelAt = new(0f, 0f);

    /// <summary>The slots clockwise from the top: kind, amount and the drawn numbers each wins on (their odds in a hundred).</summary>
    private static readonly (LuckySpinType Type, int Value, Vector2 Range)[] Slots =
    [
        (LuckySpinType.Coin, 100, new(0f, 19f)),
        (LuckySpinType.Socks, 10, new(20f, 34f)),
        (LuckySpinType.Coin, 200, new(35f, 49f)),
        (LuckySpinType.Skin, 0, new(50f, 52f)),
        (LuckySpinType.Coin, 500, new(53f, 67f)),
        (LuckySpinType.Socks, 25, new(68f, 82f)),
        (LuckySpinType.Coin, 1000, new(83f, 97f)),
        (LuckySpinType.Skin, 0, new(98f, 99f)),
    ];

    public static LuckySpinPopup Build()
    {
        (LuckySpinPopup popup, Transform panel, Button? close) = PopupTemplates.Frame<LuckySpinPopup>("Lucky spin", Title, new Vector2(1000f, 1640f), close: true);
        popup.btnClose = close;
        IconCounter coins = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(-230f, 660f), new Vector2(360f, 96f), Utils.currentCoin);
        // No starting amount is passed here; the popup's ShowCounters writes it on Show.
        IconCounter socks = IconCounter.Build("Socks", panel, CounterIcon.Socks, new Vector2(230f, 660f), new Vector2(360f, 96f));
        (popup.txtCoin, popup.coinTarget) = (coins.amount, coins.icon!.gameObject);
        (popup.txtSocks, popup.socksTarget) = (socks.amount, socks.icon!.gameObject);

        UiBuild.Image("Stand", panel, LuckySpinArt.Stand, WheelAt + new Vector2(0f, -370f));
        Image wheel = UiBuild.Image("Wheel", panel, LuckySpinArt.Wheel, WheelAt);
        popup.Spin = wheel.transform;
        Sprite coin = SpriteCatalog.Get(WidgetArt.Coin), sock = SpriteCatalog.Get(KitArt.Sock), shirt = SpriteCatalog.Get(LuckySpinArt.Shirt);
        // The ranges cover 0 to 99 without gap or overlap, so their widths are the odds. A drawn
        // 51 falls in 50 to 52, index 3, and the wheel ends 145 to 170 degrees round, with that
        // slot under the pointer.
        foreach ((LuckySpinType type, int value, Vector2 range) in Slots)
        {
            RectTransform slot = UiBuild.Rect("Slot", wheel, Vector2.zero, new Vector2(200f, 240f));
            LuckySpinItem item = slot.gameObject.AddComponent<LuckySpinItem>();
            (item.LuckySpinType, item.Value, item.ProbabilityRange, item.Coin, item.Socks, item.Skin) = (type, value, range, coin, sock, shirt);
            // The coin is only a first picture: Setup swaps in the sprite for the slot's type and
            // resizes the icon to it.
            item.Image = UiBuild.Image("Icon", slot, WidgetArt.Coin, new Vector2(0f, 30f));
            item.Text = UiBuild.Label("Amount", slot, "", new Vector2(0f, -70f), new Vector2(200f, 70f), 54, Palette.White);
            popup.LuckySpinItems.Add(item);
        }
        // Must follow the loop, because Execute places only items already listed and Setup reads
        // the sprites and values assigned there.
        popup.Execute();
        UiBuild.Image("Hub", panel, LuckySpinArt.Hub, WheelAt);
        Image pointer = UiBuild.Image("Pointer", panel, LuckySpinArt.Pointer, Vector2.zero);
        // PointerHinge is measured from the top, a pivot from the bottom, hence the flip: 70/140
        // gives 0.5 and 1 − 52/220 about 0.76. The picture then swings about its painted hinge.
        pointer.rectTransform.pivot = new Vector2(LuckySpinArt.PointerHinge.x / LuckySpinArt.PointerWidth, 1f - LuckySpinArt.PointerHinge.y / LuckySpinArt.PointerHeight);
        pointer.rectTransform.anchoredPosition = WheelAt + new Vector2(0f, LuckySpinRig.PivotHeight);
        popup.Pointer = pointer.transform;

        popup.SpinSkeleton = RoomTemplates.Cast("Hero", panel, CastSkeletons.Hero(), new Vector2(-330f, -790f), popup.idleAnimation);
        popup.SpinSkeleton.transform.localScale = new Vector3(0.62f, 0.62f, 1f);
        popup.SpinNowBtn = UiBuild.Button("Spin now", panel, WidgetArt.ButtonLeaf, new Vector2(140f, -650f), new Vector2(460f, 180f), "SPIN", 80, sliced: true);
        // Lies exactly over the free button, so only one may be active; ShowSpinBtn switches
        // between them.
        popup.SpinByAds = UiBuild.Button("Spin by video", panel, WidgetArt.ButtonGold, new Vector2(140f, -650f), new Vector2(460f, 180f), sliced: true);
        UiBuild.Label("Label", popup.SpinByAds, "SPIN", new Vector2(0f, 30f), new Vector2(440f, 90f), 72, Palette.White);
        UiBuild.Label("Free in", popup.SpinByAds, FreeIn, new Vector2(-70f, -42f), new Vector2(200f, 56f), 38, Palette.Cream);
        popup.CountdownText = UiBuild.Label("Countdown", popup.SpinByAds, "10:00", new Vector2(80f, -42f), new Vector2(140f, 56f), 38, Palette.Cream);
        popup.fetchVideoReward = UiBuild.Label("Waiting for video", popup.SpinByAds, "...", new Vector2(190f, 60f), new Vector2(80f, 60f), 40, Palette.White).gameObject;
        popup.ShowSpinBtn(true);

        RectTransform flies = UiBuild.Stretch("Flies", popup.transform);
        // Created after Flies so it covers the whole popup; transparent, it still catches touches
        // while active.
        Image blocker = UiBuild.Cover("Overlay", popup.transform, Palette.White.WithAlpha(0f));
        blocker.raycastTarget = true;
        blocker.gameObject.SetActive(false);
        popup.Overlay = blocker.gameObject;
        popup.CoinGeneration = Fly("Coin fly", flies, WidgetArt.Coin, new Vector2(90f, 90f), blocker.gameObject);
        popup.CandyGeneration = Fly("Sock fly", flies, KitArt.Sock, new Vector2(80f, 80f), blocker.gameObject);
        return popup;
    }

    /// <summary>
    /// The count of 10 set here serves coins, for which the popup passes −1; socks pass the slot's
    /// value instead.
    /// </summary>
    private static CoinGeneration Fly(string name, Component parent, string sprite, Vector2 size, GameObject overlay)
    {
        CoinGeneration fly = UiBuild.Stretch(name, parent).gameObject.AddComponent<CoinGeneration>();
        Image image = UiBuild.Image("Coin", fly, sprite, Vector2.zero, size);
        image.gameObject.SetActive(false);
        (fly.coinPrefab, fly.overlay, fly.numberCoin, fly.delay) = (image.gameObject, overlay, 10, 60);
        return fly;
    }
}
