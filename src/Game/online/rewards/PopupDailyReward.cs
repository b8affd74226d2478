using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// The seven-day reward: one prize per calendar day, coins on days 1 to 6 (three times as many for a
/// rewarded video) and on day 7 a hero skin in the first three cycles, coins after. Each claim is saved
/// in one commit with its day mark and the day counter.
/// </summary>
public class PopupDailyReward : UniPopupBase
{
    /// <summary>The day-7 skins of cycles 0, 1 and 2.</summary>
    public static readonly int[] WeeklySkins = [23, 24, 25];

    public Button? btnBack, btnClaimByVideo, btnClaim, btnSpecial, btnSpecial2, btnSpecial3, btnSpecial4;
    public Text? txtCurrency;
    /// <summary>Shown while no rewarded video is ready.</summary>
    public GameObject? fetchVideoReward;
    /// <summary>Stands where the claim buttons were once today's prize is taken.</summary>
    public GameObject? comeBack;
    /// <summary>Days 1 to 6, then the day-7 cells of cycles 0, 1, 2 and 3 on.</summary>
    public RewardItem[] rewardItems = [];
    /// <summary>Coins of days 1 to 7.</summary>
    public int[] valueRewards = [100, 200, 300, 400, 500, 800, 2000];
    public int videoValueCoefficient = 3;

    [NonSerialized] private Action? _actionBack, _actionClaimByVideo, _actionClaim, _actionUpdateCurrency;
    [NonSerialized] private Action<int>? _actionSpecial;

    /// <summary>The day the claim buttons act on.</summary>
    public int Day { get; set; } = 1;
    public Button? BtnClaim => btnClaim;
    public Button? BtnClaimByVideo => btnClaimByVideo;

    public void Initialized(Action? actionBack, Action? actionClaimByVideo, Action? actionClaim, Action<int>? actionSpecial, Action? actionUpdateCurrency)
    {
        (_actionBack, _actionClaimByVideo, _actionClaim, _actionSpecial, _actionUpdateCurrency) =
            (actionBack, actionClaimByVideo, actionClaim, actionSpecial, actionUpdateCurrency);
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnClaim, OnClaimButtonPressed);
        PopupNotification.Rewire(btnClaimByVideo, OnClaimByVideoButtonPressed);
        PopupNotification.Rewire(btnSpecial, () => OnSpecialButtonPressed(WeeklySkins[0]));
        PopupNotification.Rewire(btnSpecial2, () => OnSpecialButtonPressed(WeeklySkins[1]));
        PopupNotification.Rewire(btnSpecial3, () => OnSpecialButtonPressed(WeeklySkins[2]));
        PopupNotification.Rewire(btnSpecial4, OnSpecialButtonPressed4);
        ShowCoins();
        RefreshAllItem();
    }

    public void RefreshAllItem()
    {
        int offset = 7 * Data.WeekNumber;
        for (int k = 0; k < rewardItems.Length; k++)
        {
            RewardItem item = rewardItems[k];
            if (item.txtDay.IsAlive())
                item.txtDay.text = k == 9 ? Invariant($"{item.dayIndex + offset}") : Invariant($"DAY {item.dayIndex + offset}");
        }
        foreach (RewardItem item in rewardItems) item.DisplayAgain();
        int cycle = Math.Min(Data.WeekNumber, 3);
        Button?[] specials = [btnSpecial, btnSpecial2, btnSpecial3, btnSpecial4];
        for (int i = 0; i < specials.Length; i++) specials[i]?.gameObject.SetActive(i == cycle);
        ShowComeBack();
    }

    /// <summary>Shows or hides the advert claim and the plain claim.</summary>
    public void ShowClaimButtons(bool byVideo, bool claim)
    {
        btnClaimByVideo?.gameObject.SetActive(byVideo);
        btnClaim?.gameObject.SetActive(claim);
        ShowComeBack();
    }

    /// <summary>Adds coins and, once per run, moves the day counter on.</summary>
    public void AddCoin(int coin)
    {
        RewardSave.AddCoins(coin);
        if (!Utils.cantakegiftdaily)
        {
            Utils.curDailyGift++;
            Utils.cantakegiftdaily = true;
        }
        ShowCoins();
    }

    public void OnClaimButtonPressed()
    {
        if (Taken) return;
        RewardSave.Commit(() =>
        {
            Utils.HasClaimReward();
            if (Day is >= 1 and <= 6)
            {
                AddCoin(valueRewards[Day - 1]);
                _actionUpdateCurrency?.Invoke();
            }
            else if (Day == 7)
            {
                GiveDaySeven(Data.WeekNumber < WeeklySkins.Length ? SkinPrize(WeeklySkins[Data.WeekNumber]) : CoinPrize);
            }
            _actionClaim?.Invoke();
            Utils.SaveDailyGift();
        });
        RefreshAllItem();
        RescueAnalytic.AdjustLogEventClaimDailyReward();
        RescueAnalytic.LogEventClaimDailyReward(Day, Utils.currentCoin, Utils.CurrentLevel);
    }

    /// <summary>The day-7 skin of cycles 0 to 2; only on day 7 before any claim of this run.</summary>
    public void OnSpecialButtonPressed(int skin) => DaySeven(SkinPrize(skin));

    /// <summary>The day-7 coins of the fourth cycle on.</summary>
    public void OnSpecialButtonPressed4() => DaySeven(CoinPrize);

    public void OnClaimByVideoButtonPressed() => AdsSelection.ShowRewarded(() =>
    {
        if (Taken) return;
        RewardSave.Commit(() =>
        {
            Utils.HasClaimReward();
            if (Day is >= 1 and <= 6)
            {
                AddCoin(valueRewards[Day - 1] * videoValueCoefficient);
                _actionUpdateCurrency?.Invoke();
            }
            Utils.SaveDailyGift();
        });
        RefreshAllItem();
        _actionClaimByVideo?.Invoke();
        RescueAnalytic.AdjustLogEventClaimDailyRewardByAds();
        RescueAnalytic.LogEventClaimDailyRewardByAdReward(Day, Utils.currentCoin, Utils.CurrentLevel);
    }, "daily_reward");

    public void OnBackButtonPressed()
    {
        Utils.SaveDailyGift();
        _actionBack?.Invoke();
    }

    protected override void Update()
    {
        if (Utils.pauseUpdateFetchIcon) return;
        fetchVideoReward?.SetActive(!AdsSelection.IsRewardedReady());
    }

    // One prize a day: a claim that reaches a hidden button (or a second video answer) gives nothing.
    private static bool Taken => Utils.cantakegiftdaily || Utils.IsClaimReward();

    private void DaySeven(Action prize)
    {
        if (Taken || Utils.curDailyGift != 7) return;
        GiveDaySeven(prize);
    }

    private Action SkinPrize(int skin) => () => _actionSpecial?.Invoke(skin);

    private void CoinPrize()
    {
        RewardSave.AddCoins(valueRewards[6]);
        ShowCoins();
        _actionUpdateCurrency?.Invoke();
    }

    private void GiveDaySeven(Action prize)
    {
        RewardSave.Commit(() =>
        {
            Utils.HasClaimReward();
            Data.WeekNumber++;
            prize();
            Utils.curDailyGift = 1;
            Utils.cantakegiftdaily = false;
            btnClaim?.gameObject.SetActive(false);
            Utils.SaveDailyGift();
        });
        RefreshAllItem();
    }

    // With neither claim button left, the row says when the next prize comes instead of standing empty.
    private void ShowComeBack() => comeBack?.SetActive(btnClaim is not { gameObject.activeSelf: true } && btnClaimByVideo is not { gameObject.activeSelf: true });

    private void ShowCoins()
    {
        if (txtCurrency.IsAlive()) txtCurrency.text = AmountText.Of(Utils.currentCoin);
    }
}
