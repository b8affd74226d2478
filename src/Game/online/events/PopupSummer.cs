using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// The summer event's board of prize slots. Fifty tapes buy a draw: random slots light up for a moment, then
/// the draw lands on the slot that the fixed order gives its number, so every player meets the same prizes in
/// the same order. A draw is saved the moment it lands, with its tapes and its marks. Coins wait on their
/// slot until claimed (across restarts too); a skin is given and saved as the draw lands, then shown off
/// large for a moment before its reward popup.
/// </summary>
public class PopupSummer : UniPopupBase
{
    /// <summary>The highlight's count grows by a step each frame and lands at the end: 120 frames.</summary>
    public const float HighlightStep = 0.25f, HighlightEnd = 30f;
    /// <summary>Seconds between two random highlights.</summary>
    public const float HoldTime = 0.12f;
    /// <summary>After this many draws the next lands after one highlight.</summary>
    public const int QuickDrawAfter = 13;
    public const float SkinShowTime = 1.25f, SkinShowScale = 2.5f, DimAlpha = 0.9f;
    public const float CoinPunch = 0.2f, CoinPunchTime = 0.6f;
    public const string CompletedAll = "You have every summer prize!";

    public Button? btnClose, btnRandomGift;
    public Text? txtCurrentValue, txtCompletedAllReward, txtValueRandomGift, txtCoin;
    /// <summary>The slot views in board order.</summary>
    public SummerElement[] elements = [];
    public Sprite? btnRandomAvaiableSprite, btnRandomLockSprite, slotSelectedSprite, slotNormalSprite;
    public CoinGeneration? coinGeneration;
    /// <summary>The dimming layer behind a skin's show.</summary>
    public CanvasGroup? imgBlock;
    /// <summary>The draw button's shine and pulse, running only while the tapes pay for a draw.</summary>
    public GameObject? drawShine;
    public Breathe? drawPulse;
    public int numberTapeTradeGift = SummerBadge.DrawPrice;

    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private bool _beginFake, _completedRun;
    [NonSerialized] private float timeFakeCount, _timeHold;
    [NonSerialized] private SummerElement? _itemUnlock;
    [NonSerialized] private readonly List<SummerElement> _candidates = [];

    /// <summary>A draw's highlight is running.</summary>
    public bool Highlighting => _beginFake;

    protected override void Awake()
    {
        base.Awake();
        if (txtValueRandomGift.IsAlive()) txtValueRandomGift.text = AmountText.Of(numberTapeTradeGift);
    }

    public void Initialized(Action? actionClose)
    {
        if (SoundManager.Instance is { } sound && sound.audioOpenPopupSummer is not null) sound.PlaySound(sound.audioOpenPopupSummer);
        _actionClose = actionClose;
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
        PopupNotification.Rewire(btnRandomGift, OnRandomButtonPressed);
        foreach (SummerElement slot in elements)
        {
            slot.Refresh();
            slot.refreshPopupAction = Refresh;
            slot.claimCoinAction = GenerateCoin;
        }
        _completedRun = false;
        Refresh();
    }

    public void Refresh()
    {
        int tapes = Data.CurrentSummerTape;
        bool affordable = tapes >= numberTapeTradeGift;
        if (btnRandomGift.IsAlive())
        {
            btnRandomGift.interactable = affordable;
            if (btnRandomGift.image is { } face) face.sprite = affordable ? btnRandomAvaiableSprite : btnRandomLockSprite;
        }
        if (txtCurrentValue.IsAlive()) txtCurrentValue.text = Invariant($"TAPES: {tapes}");
        ShowCoins(Utils.currentCoin);
        bool exhausted = true;
        foreach (SummerElement slot in elements)
        {
            slot.Refresh();
            if (slot.data is { Exhausted: false }) exhausted = false;
        }
        if (_beginFake)
        {
            btnRandomGift?.gameObject.SetActive(false);
            txtCompletedAllReward?.gameObject.SetActive(false);
            btnClose?.gameObject.SetActive(true);
            Shine(false);
            return;
        }
        if (_completedRun)
        {
            btnRandomGift?.gameObject.SetActive(!exhausted);
            txtCompletedAllReward?.gameObject.SetActive(exhausted);
            btnClose?.gameObject.SetActive(true);
        }
        // A board whose order skips the next number has no draw to sell either.
        if (exhausted || PickRandomItem() is null) btnRandomGift?.gameObject.SetActive(false);
        Shine(affordable && btnRandomGift.IsAlive() && btnRandomGift.gameObject.activeSelf);
        if (exhausted)
        {
            txtCompletedAllReward?.gameObject.SetActive(true);
            if (!Data.GetAllGiftSummer)
            {
                Data.GetAllGiftSummer = true;
                RescueAnalytic.LogEventGetAllGitSummer();
            }
        }
    }

    /// <summary>Starts a draw; nothing while one runs, while the tapes fall short or while no slot holds the next number.</summary>
    public void OnRandomButtonPressed()
    {
        if (_beginFake || Data.CurrentSummerTape < numberTapeTradeGift || PickRandomItem() is null) return;
        btnClose?.gameObject.SetActive(false);
        _completedRun = false;
        _beginFake = true;
        timeFakeCount = 0f;
        _timeHold = 0f;
        btnRandomGift?.gameObject.SetActive(false);
        Shine(false);
    }

    public void OnCloseButtonPressed() => _actionClose?.Invoke();

    protected override void Update()
    {
        if (_beginFake) FakeSelected();
    }

    /// <summary>One frame of the highlight: a random slot with draws left lights up every so often, then the draw lands.</summary>
    public void FakeSelected()
    {
        timeFakeCount += HighlightStep;
        if (timeFakeCount >= HighlightEnd)
        {
            _itemUnlock = PickRandomItem();
            _beginFake = false;
            timeFakeCount = 0f;
            RealUnlock();
            return;
        }
        _timeHold += Time.deltaTime;
        if (_timeHold <= HoldTime) return;
        _timeHold = 0f;
        _candidates.Clear();
        foreach (SummerElement slot in elements)
            if (slot.data is { Exhausted: false }) _candidates.Add(slot);
        if (Vorin.Common.Util.PickRandom(_candidates) is { } lit) Select(lit);
        if (Data.GetCountRewardSummer() == QuickDrawAfter) timeFakeCount = HighlightEnd;
    }

    /// <summary>The first slot in board order that the next draw's number lands on, or null when none does.</summary>
    public SummerElement? PickRandomItem()
    {
        int next = Data.GetCountRewardSummer() + 1;
        foreach (SummerElement slot in elements)
            if (slot.data is { } d && Array.IndexOf(d.indexReceive, next) >= 0) return slot;
        return null;
    }

    public void Select(SummerElement chosen)
    {
        foreach (SummerElement slot in elements)
        {
            slot.IsSelected = slot == chosen || slot.data?.id == chosen.data?.id;
            slot.UpdateVisual(slotNormalSprite, slotSelectedSprite);
        }
    }

    /// <summary>
    /// The draw lands: its tapes, its slot's draw and paid mark, the draw count (and a skin slot's skin) are saved
    /// in one commit. A draw that finds no slot takes nothing and ends.
    /// </summary>
    public void RealUnlock()
    {
        SummerElement? slot = _itemUnlock;
        _itemUnlock = null;
        if (slot?.data is not { } won)
        {
            _completedRun = true;
            Refresh();
            return;
        }
        bool first = !Data.FistTimeGetGiftSummer;
        Select(slot);
        (int Hero, int Wife) skin = (-1, -1);
        RewardSave.Commit(() =>
        {
            if (first) Data.FistTimeGetGiftSummer = true;
            int draws = won.Draws;
            Data.SetCurrentSummerSegment(won.id, draws + 1);
            Data.SetSummerSegmentState(won.id, draws + 1, true);
            Data.CurrentSummerTape -= numberTapeTradeGift;
            Data.SetCountRewardSummer(Data.GetCountRewardSummer() + 1);
            if (won is SummerSkinItem) skin = slot.GrantSkin();
        });
        if (first) RescueAnalytic.LogEventGetFirstGitSummer();
        imgBlock?.gameObject.SetActive(false);
        if (SoundManager.Instance is { } sound && sound.audioGotRewaredSummer is not null) sound.PlaySound(sound.audioGotRewaredSummer);
        if (won is SummerSkinItem prize)
        {
            Refresh();
            ShowOff(slot, prize, skin);
            MainThread.After(SkinShowTime, () =>
            {
                if (!this.IsAlive()) return;
                SummerElement.ShowSkin(skin);
                _completedRun = true;
                Refresh();
            });
            return;
        }
        slot.transform.DOPunchScale(new Vector3(CoinPunch, CoinPunch, CoinPunch), CoinPunchTime, 5, 0.5f);
        _completedRun = true;
        Refresh();
    }

    /// <summary>
    /// The coin fly of a claim whose coins are already added and saved: the counter starts from the coins before
    /// it, counts up as the coins land and ends on the total.
    /// </summary>
    public void GenerateCoin(int number, GameObject from, Action? action)
    {
        int total = Utils.currentCoin, before = total - number;
        if (!coinGeneration.IsAlive())
        {
            ShowCoins(total);
            action?.Invoke();
            return;
        }
        int flying = Math.Max(1, coinGeneration.numberCoin);
        ShowCoins(before);
        coinGeneration.GenerateCoin(() => ShowCoins(before + (int)((long)number * coinGeneration.numberCoinMoveDone / flying)), () =>
        {
            ShowCoins(total);
            action?.Invoke();
        }, from);
    }

    // The skin's figure flies to the middle of the screen and grows over a dimmed board, then goes back.
    private void ShowOff(SummerElement slot, SummerSkinItem prize, (int Hero, int Wife) given)
    {
        if (!slot.imgIcon.IsAlive()) return;
        // The slot already wears its next skin; the show is of the one just won.
        int shown = given.Wife >= 0 ? given.Wife : given.Hero;
        if (shown >= 0) SummerElement.Wear(slot.skinFigure, prize.type, shown);
        Transform icon = slot.imgIcon.transform;
        Vector3 home = icon.position;
        Canvas? lift = slot.imgIcon.GetComponent<Canvas>();
        if (lift is not null)
        {
            lift.overrideSorting = true;
            lift.sortingOrder = (canvas?.sortingOrder ?? 0) + 1;
        }
        icon.DOMove(transform.position, SkinShowTime);
        icon.DOScale(SkinShowScale, SkinShowTime);
        if (!imgBlock.IsAlive()) return;
        imgBlock.gameObject.SetActive(true);
        imgBlock.alpha = 0f;
        imgBlock.DOFade(DimAlpha, SkinShowTime).OnComplete(() =>
        {
            icon.position = home;
            icon.localScale = Vector3.one;
            if (lift is not null) lift.overrideSorting = false;
            imgBlock.gameObject.SetActive(false);
        });
    }

    private void Shine(bool on)
    {
        drawShine?.SetActive(on);
        if (drawPulse.IsAlive()) drawPulse.enabled = on;
    }

    private void ShowCoins(int coins)
    {
        if (txtCoin.IsAlive()) txtCoin.text = AmountText.Of(coins);
    }
}
