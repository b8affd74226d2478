/*
 * Builds the object trees of the daily reward, gift code and gift reward popups and stores the
 * parts in the popups' public fields. Each builder starts from PopupTemplates.Frame, which
 * supplies the popup, its panel and the close button used as btnBack. Nothing here reacts to
 * input: handlers and the state on show come from each popup's Initialized, which needs these
 * fields filled first. DailyReward also relies on Day for its cells, whose order in rewardItems
 * the popup depends on.
 */
using Corvane.UniUI;
using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>The templates of the reward popups, laid out from the screen kit.</summary>
public static class RewardTemplates
{
    public const string DailyTitle = "DAILY REWARD";
    public const string DailyComeBack = "Come back tomorrow\nfor the next prize!";
    public const string GiftCodeTitle = "GIFT CODE";
    public const string GiftCodeHint = "Type your gift code";
    public const string GiftTitle = "NEW SKIN!";
    /// <summary>The chest stands in for the gift box.</summary>
    public const string GiftBox = "ChestSkeleton";
    /// <summary>
    /// Size of the cells of days 1 to 6; with the 40 unit gaps it gives steps of 290 across and 340
    /// down.
    /// </summary>
    private static readonly Vector2 DayCell = new(250f, 300f);

    public static PopupDailyReward DailyReward()
    {
        (PopupDailyReward popup, Transform panel, Button? close) = PopupTemplates.Frame<PopupDailyReward>("Daily reward", DailyTitle, new Vector2(960f, 1560f), close: true);
        popup.btnBack = close;
        popup.txtCurrency = IconCounter.Build("Coins", panel, CounterIcon.Coins, new Vector2(0f, 560f), new Vector2(340f, 90f), Utils.currentCoin).amount;
        // RewardItem swaps between these two: gold marks the prize that can be claimed today, the
        // inset every plain or taken day.
        Sprite selected = SpriteCatalog.Get(WidgetArt.ButtonGold), claimed = SpriteCatalog.Get(WidgetArt.Inset);
        var items = new List<RewardItem>();
        for (int day = 1; day <= 6; day++)
        {
            int column = (day - 1) % 3, line = (day - 1) / 3;
            var at = new Vector2((column - 1) * (DayCell.x + 40f), 330f - line * (DayCell.y + 40f));
            items.Add(Day(popup, panel, day, at, DayCell, WidgetArt.Coin, AmountText.Of(popup.valueRewards[day - 1]), selected, claimed));
        }
        // The day-7 cell of each cycle sits on its prize button, so showing one button shows its cell.
        Button[] specials = new Button[4];
        // All four buttons share one place, and RefreshAllItem leaves active only the one at
        // Math.Min(Data.WeekNumber, 3). Their cells follow the six days, at indexes 6 to 9 of
        // rewardItems; index 9 is the one RefreshAllItem labels with a bare number, so the order
        // must hold.
        for (int cycle = 0; cycle < 4; cycle++)
        {
            specials[cycle] = UiBuild.Button(Invariant($"Day 7 of cycle {cycle + 1}"), panel, WidgetArt.Inset, new Vector2(0f, -330f), new Vector2(830f, 280f), sliced: true);
            // The first three cycles show a skin, matching the three entries of WeeklySkins; the
            // fourth button serves every later cycle and shows the day-7 coins, 2000 by default. A
            // change in the number of skins has to be made here too.
            string prize = cycle < 3 ? MenuArt.RoundButton(MenuArt.Icon.Shirt) : WidgetArt.Coin;
            string caption = cycle < 3 ? "NEW SKIN" : AmountText.Of(popup.valueRewards[6]);
            items.Add(Day(popup, specials[cycle], 7, Vector2.zero, new Vector2(830f, 280f), prize, caption, selected, claimed));
        }
        (popup.btnSpecial, popup.btnSpecial2, popup.btnSpecial3, popup.btnSpecial4) = (specials[0], specials[1], specials[2], specials[3]);
        popup.rewardItems = [.. items];
        // Centres land at x = -210 and 210 (a 360 width plus a 60 gap, halved). The "x3" caption
        // is fixed text, so it must be kept in step with videoValueCoefficient.
        Button[] row = ButtonRow.Build(panel, -620f, new Vector2(360f, 170f), 60f,
            new RowButton("Claim", WidgetArt.ButtonLeaf, "CLAIM", 64), new RowButton("Claim by video", WidgetArt.ButtonGold, "x3", 64));
        (popup.btnClaim, popup.btnClaimByVideo) = (row[0], row[1]);
        // The video offer carries the video mark every rewarded-video button has, its waiting spinner on it.
        Image video = UiBuild.Image("Video", popup.btnClaimByVideo, LevelArt.VideoMark, new Vector2(-95f, 10f), new Vector2(96f, 76f));
        // Moves the caption right to make room for the video mark on its left. The lookup relies
        // on the button's caption child being named "Label".
        popup.btnClaimByVideo.transform.Find("Label")!.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(45f, 8f);
        // A child of the video mark, so it hides with the button; PopupDailyReward.Update switches
        // it by whether a video is ready.
        popup.fetchVideoReward = UiBuild.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(66f, 66f)).gameObject;
        popup.fetchVideoReward.AddComponent<Spinner>().speed = -240f;
        // Shares y = -620 with the claim buttons, which works because ShowComeBack shows it only
        // when both are hidden.
        popup.comeBack = PopupTemplates.Body(panel, DailyComeBack, new Vector2(0f, -620f), new Vector2(800f, 150f)).gameObject;
        // Has to follow the assignments of both buttons and comeBack, since it switches all three.
        // The popup starts with nothing to claim until a RewardItem finds that its day is due.
        popup.ShowClaimButtons(false, false);
        return popup;
    }

    public static PopupGiftCode GiftCode()
    {
        (PopupGiftCode popup, Transform panel, Button? close) = PopupTemplates.Frame<PopupGiftCode>("Gift code", GiftCodeTitle, new Vector2(900f, 820f), close: true);
        popup.btnBack = close;
        PopupTemplates.Body(panel, GiftCodeHint, new Vector2(0f, 200f), new Vector2(760f, 90f));
        // The Standard content type leaves filtering to OnValidateInput, which Initialized
        // attaches; the length limit is the one that unlocks OK.
        popup.txtGiftCode = PopupTemplates.TextField(panel, "Code", "ABCDEFGHIJKL", new Vector2(0f, 60f), 720f, 64, InputField.ContentType.Standard, GiftCodes.Length);
        popup.txtWarning = UiBuild.Label("Warning", panel, "", new Vector2(0f, -50f), new Vector2(720f, 60f), 36, Palette.Coral, outline: false);
        popup.lockedSprite = SpriteCatalog.Get(WidgetArt.Inset);
        popup.avaiableSprite = SpriteCatalog.Get(WidgetArt.ButtonLeaf);
        popup.btnFacebook = UiBuild.Button("Community", panel, MenuArt.RoundButton(MenuArt.Icon.People), new Vector2(-250f, -230f), new Vector2(150f, 150f));
        // Built with the usable look; Initialized then locks it and swaps in lockedSprite until a
        // full code is typed.
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(80f, -230f), new Vector2(380f, 170f), "OK", 70, sliced: true);
        return popup;
    }

    public static PopupGiftCodeComplete GiftCodeComplete()
    {
        (PopupGiftCodeComplete popup, Transform panel, Button? close) = PopupTemplates.Frame<PopupGiftCodeComplete>("Gift reward", GiftTitle, new Vector2(960f, 1100f), close: true);
        popup.btnBack = close;
        Image rays = UiBuild.Image("Open effect", panel, WidgetArt.Star, new Vector2(0f, 60f), new Vector2(620f, 620f));
        rays.gameObject.AddComponent<Spinner>();
        // Initialized hides the rays, and they come back only while a summer skin is revealed from
        // the box.
        popup.effectOpen = rays.gameObject;
        popup.giftSkeleton = RoomTemplates.Cast("Gift box", panel, CastSkeletons.Find(GiftBox), new Vector2(0f, -220f), PopupGiftCodeComplete.Lock);
        // Hero and wife stand side by side, at x = -200 and 200, because one reward may show both.
        // Initialized dresses them and hides whichever has index -1.
        popup.bossSkeleton = RoomTemplates.Cast("Hero", panel, CastSkeletons.Hero(), new Vector2(-200f, -260f));
        popup.wifeSkeleton = RoomTemplates.Cast("Wife", panel, CastSkeletons.Wife(), new Vector2(200f, -260f));
        // Both pets are cast from this one asset and stand on the outer side of their owner; each
        // stays hidden unless its summer skin is shown.
        SkeletonDataAsset? pets = CastSkeletons.Find(CastSkeletons.Companions);
        popup.petSkinSummerBossSkeleton = RoomTemplates.Cast("Hero's pet", panel, pets, new Vector2(-380f, -260f), "idle");
        popup.petSkinSummerWifeSkeleton = RoomTemplates.Cast("Wife's pet", panel, pets, new Vector2(380f, -260f), "idle");
        popup.btnOk = UiBuild.Button("Ok", panel, WidgetArt.ButtonLeaf, new Vector2(0f, -420f), new Vector2(380f, 170f), "OK", 70, sliced: true);
        return popup;
    }

    /// <summary>
    /// Builds one day cell, either straight on the panel or on a day-7 button, which then shows and
    /// hides it.
    /// </summary>
    private static RewardItem Day(PopupDailyReward popup, Component parent, int day, Vector2 at, Vector2 size, string prize, string caption, Sprite selected, Sprite claimed)
    {
        Image cell = UiBuild.Image(Invariant($"Day {day}"), parent, WidgetArt.Inset, at, size, sliced: true);
        // DisplayAgain returns early while dailyReward is unset, so the cell being enabled before
        // the next assignment does no harm.
        RewardItem item = cell.gameObject.AddComponent<RewardItem>();
        (item.dailyReward, item.dayIndex, item.imgPreview, item.sprSelected, item.sprHasClaim) = (popup, day, cell, selected, claimed);
        // Offsets are measured from the cell's centre, so they fit both sizes: a 300 high cell has
        // its day label at y = 105 and its amount at -92, a 280 high one at 95 and -82.
        float top = size.y * 0.5f;
        // Left empty because the number depends on the cycle: RefreshAllItem adds 7 per finished
        // week, so day 2 reads "DAY 9" when WeekNumber is 1.
        item.txtDay = UiBuild.Label("Day", cell, "", new Vector2(0f, top - 45f), new Vector2(size.x, 60f), 44, Palette.White);
        UiBuild.Image("Prize", cell, prize, new Vector2(0f, 12f), new Vector2(120f, 120f));
        // Clear of the lip under the face of today's raised card.
        UiBuild.Label("Amount", cell, caption, new Vector2(0f, -top + 58f), new Vector2(size.x, 60f), 42, Palette.White);
        item.gTick = UiBuild.Image("Tick", cell, WidgetArt.Star, new Vector2(size.x * 0.5f - 40f, -top + 40f), new Vector2(70f, 70f)).gameObject;
        item.gTick.SetActive(false);
        return item;
    }
}
