using static System.FormattableString;

/// <summary>
/// One day of the Christmas calendar: its label and prize (coins, socks, both, or a skin), and its claim button,
/// live only on the next day once a day has passed since the last claim. A claim is saved in one commit with the
/// day's mark, the claimed-day count and the claim time; the coins and socks then fly to their counters.
/// </summary>
public class GiftDayElement : Behaviour
{
    public Text? txtDay;
    public GameObject? coinObject, socksObject, coinAndSock, skinObject, claimedObject;
    public Text[] txtCoinValue = [];
    public Text[] txtSocksValue = [];
    public Button? btnClaim;
    public Sprite? spriteClaimAvaiable, spriteClaimLock;

    [NonSerialized] private DayGiftData _dayGiftData = new();
    [NonSerialized] private int _day;
    [NonSerialized] private Action<int, GameObject, Action?>? _generateCoin, _generateSocks;

    public int Day => _day;
    public GiftDayState State { get; private set; }

    /// <summary>How day <paramref name="day"/> shows with <paramref name="claimedDays"/> days claimed; the first matching case holds.</summary>
    public static GiftDayState StateOf(int day, int claimedDays, bool dayMarked, bool due)
    {
        if (day == claimedDays && !dayMarked) return due ? GiftDayState.Claimable : GiftDayState.NotYetDue;
        if (day == claimedDays) return GiftDayState.Claimed;
        return day > claimedDays ? GiftDayState.Future : GiftDayState.Past;
    }

    public void Refresh(DayGiftData data, int day, Action<int, GameObject, Action?>? generateCoin, Action<int, GameObject, Action?>? generateSocks)
    {
        (_dayGiftData, _day, _generateCoin, _generateSocks) = (data, day, generateCoin, generateSocks);
        PopupNotification.Rewire(btnClaim, Claim);
        State = StateOf(day, Utils.currentDayXmasGiftClaimed, Utils.GetStateClaimXmasDayGift(day), Utils.CanClaimDayXmasReward());
        // Every card carries its own number, taken days too.
        if (txtDay.IsAlive()) txtDay.text = Invariant($"DAY {day + 1}");
        switch (State)
        {
            case GiftDayState.Claimable:
                Button(true, spriteClaimAvaiable);
                claimedObject?.SetActive(false);
                Display();
                break;
            case GiftDayState.NotYetDue:
                Button(false, spriteClaimLock);
                claimedObject?.SetActive(false);
                Display();
                break;
            case GiftDayState.Future:
                Button(false, spriteClaimLock);
                Display();
                break;
            default:
                btnClaim?.gameObject.SetActive(false);
                claimedObject?.SetActive(true);
                Hide();
                break;
        }
    }

    public void Claim()
    {
        if (Utils.GetStateClaimXmasDayGift(_day)) return;
        DayGiftData gift = _dayGiftData;
        RewardSave.Commit(() =>
        {
            if (gift.coin > 0) RewardSave.AddCoins(gift.coin);
            if (gift.socks > 0) Data.CurrentXmasSocks = StoredNumber.Add(Data.CurrentXmasSocks, gift.socks);
            if (gift.idSkin > 0 && RewardSave.UnlockHero(gift.idSkin)) DataParam.currentHero = gift.idSkin;
            Utils.currentDayXmasGiftClaimed++;
            Utils.lastTimeClaimXmasGift = GameClock.Now;
            Utils.SaveXmasGift();
            Utils.SetStateClaimXmasDayGift(_day, true);
        });
        if (gift.idSkin > 0 && DataParam.currentHero == gift.idSkin) EventProgress.ShowOnMenuRoom(gift.idSkin);
        if (gift.coin > 0) _generateCoin?.Invoke(gift.coin, gameObject, null);
        if (gift.socks > 0) _generateSocks?.Invoke(gift.socks, gameObject, null);
        Refresh(gift, _day, null, null);
    }

    private void Button(bool live, Sprite? face)
    {
        if (!btnClaim.IsAlive()) return;
        btnClaim.gameObject.SetActive(true);
        btnClaim.interactable = live;
        if (btnClaim.image is { } image) image.sprite = face;
    }

    private void Display()
    {
        txtDay?.gameObject.SetActive(true);
        bool coins = _dayGiftData.coin >= 1, socks = _dayGiftData.socks >= 1;
        if (coins || socks || _dayGiftData.idSkin >= 1)
        {
            coinAndSock?.SetActive(coins && socks);
            coinObject?.SetActive(coins && !socks);
            socksObject?.SetActive(socks && !coins);
            skinObject?.SetActive(!coins && !socks);
            if (!coins && !socks) txtDay?.gameObject.SetActive(false);
        }
        foreach (Text text in txtCoinValue) text.text = AmountText.Of(_dayGiftData.coin);
        foreach (Text text in txtSocksValue) text.text = AmountText.Of(_dayGiftData.socks);
    }

    private void Hide()
    {
        coinAndSock?.SetActive(false);
        coinObject?.SetActive(false);
        socksObject?.SetActive(false);
    }
}
