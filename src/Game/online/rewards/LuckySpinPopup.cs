using Corvane.UniUI;
using Vellimo.Engine.Skeletons;
using static System.FormattableString;

/// <summary>
/// The lucky wheel: eight slots of coins, socks or a hero skin, drawn by fixed odds. One spin is free every
/// ten minutes, a spin in between costs a rewarded video. A spin turns the wheel for three seconds while its
/// pegs strike the pointer; where it stops, the prize is saved at once (a free spin with its time, in the
/// same commit) and coins or socks then fly to their counters.
/// </summary>
public class LuckySpinPopup : UniPopupBase
{
    public const float SpinSeconds = 3f;
    /// <summary>Five turns backwards before the drawn slot's offset.</summary>
    public const float BackTurns = 1800f;
    public const float SlotDegrees = 45f;
    /// <summary>How far past the drawn slot's first edge the wheel may stop, in degrees; the pointer then stands inside the slot.</summary>
    public const float StopMin = 10f, StopMax = 35f;
    /// <summary>Drawn numbers run from 0 to this, exclusive.</summary>
    public const int Draws = 100;
    public const float RestAngle = SlotDegrees * 0.5f;

    public Button? SpinNowBtn, SpinByAds, btnClose;
    public Text? CountdownText;
    /// <summary>Shown on the video button while no rewarded video is ready.</summary>
    public GameObject? fetchVideoReward;
    public SkeletonGraphic? SpinSkeleton;
    public string idleAnimation = "Idle", spinAnimation = "Try", doneAnimation = "Dance";
    /// <summary>The wheel that turns, with its slots.</summary>
    public Transform? Spin;
    /// <summary>The pointer as drawn; the physics pointer swings it.</summary>
    public Transform? Pointer;
    /// <summary>The slots in wheel order, clockwise from the top.</summary>
    public List<LuckySpinItem> LuckySpinItems = [];
    /// <summary>Radius of the slot circle, in design pixels.</summary>
    public float radian = 270f;
    public CoinGeneration? CoinGeneration, CandyGeneration;
    /// <summary>Blocks input while the wheel turns.</summary>
    public GameObject? Overlay;
    public int SecondsRemaining;
    public Text? txtCoin, txtSocks;
    /// <summary>Where the flying coins and socks land.</summary>
    public GameObject? coinTarget, socksTarget;

    [NonSerialized] private Action? actionClose;
    [NonSerialized] private Action<string>? _receiveSkin;
    [NonSerialized] private LuckySpinRig? rig;
    /// <summary>At rest the first slot stands under the pointer.</summary>
    [NonSerialized] private float angle = RestAngle;
    [NonSerialized] private bool countingDown;
    [NonSerialized] private float nextTick;

    /// <summary>The wheel's physics, while the wheel shows.</summary>
    public LuckySpinRig? Rig => rig;

    public void Init(Action<string>? receiveSkin, Action? action)
    {
        (_receiveSkin, actionClose) = (receiveSkin, action);
        PopupNotification.Rewire(SpinNowBtn, OnClickSpinNow);
        PopupNotification.Rewire(SpinByAds, OnClickFree);
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
    }

    public override void Show()
    {
        base.Show();
        StopCountdown();
        Reset();
        ShowCounters();
        SkeletonPreview.Dress(SpinSkeleton, HeroData.BossSkinWithIndex(DataParam.currentHero));
        SkeletonPreview.Play(SpinSkeleton, idleAnimation, true);
    }

    /// <summary>The free button when a free spin is due, else the video button with the time to the next free one.</summary>
    public void Reset()
    {
        int remaining = LuckySpinDatas.SecondsToFreeSpin(LuckySpinDatas.LuckySpinTimeStart, GameClock.Now);
        if (remaining > 0)
        {
            ShowSpinBtn(false);
            SecondsRemaining = remaining;
            countingDown = true;
            nextTick = Time.time + 1f;
            Countdown();
        }
        else
        {
            StopCountdown();
            ShowSpinBtn(true);
        }
    }

    public void ShowSpinBtn(bool state)
    {
        SpinNowBtn?.gameObject.SetActive(state);
        SpinByAds?.gameObject.SetActive(!state);
    }

    /// <summary>The one-second tick of the wait for the next free spin.</summary>
    public void Countdown()
    {
        if (SecondsRemaining <= 0)
        {
            StopCountdown();
            ShowSpinBtn(true);
        }
        else if (CountdownText.IsAlive())
        {
            CountdownText.text = Invariant($"{SecondsRemaining / 60:00}:{SecondsRemaining % 60:00}");
        }
        SecondsRemaining--;
    }

    /// <summary>The free spin; its time is stored with the prize.</summary>
    public void OnClickSpinNow()
    {
        if (LuckySpinDatas.SecondsToFreeSpin(LuckySpinDatas.LuckySpinTimeStart, GameClock.Now) > 0) return;
        SpinNowBtn?.gameObject.SetActive(false);
        SpinByAds?.gameObject.SetActive(false);
        OnSpin(Reset, () => LuckySpinDatas.MarkFreeSpin(GameClock.Now));
    }

    /// <summary>A spin for a rewarded video; an advert that gives nothing, or none to ask, leaves the wheel as it was.</summary>
    public void OnClickFree()
    {
        SpinNowBtn?.gameObject.SetActive(false);
        SpinByAds?.gameObject.SetActive(false);
        bool asked = AdsSelection.ShowRewarded(() =>
        {
            OnSpin(Reset);
            RescueAnalytic.LogEventSpinByAd();
        }, "event", Reset);
        if (!asked) Reset();
    }

    /// <summary>
    /// One spin: the slot is drawn, the wheel turns to it, and its prize is given; <paramref name="mark"/> is
    /// saved in the prize's commit, and <paramref name="action"/> runs once the prize has arrived.
    /// </summary>
    public void OnSpin(Action? action, Action? mark = null)
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.luckySpinRotate);
        Overlay?.SetActive(true);
        SkeletonPreview.Play(SpinSkeleton, spinAnimation, true);
        // The wheel turns on from where it stands: less whole turns, it is where a turn from zero would start.
        angle = Mathf.Repeat(angle, 360f);
        rig?.Rest(angle);
        if (!SkinCollectable()) foreach (LuckySpinItem item in LuckySpinItems) if (item.LuckySpinType == LuckySpinType.Skin) item.ProbabilityRange = LuckySpinItem.Never;
        int index = Draw();
        float target = index * SlotDegrees - BackTurns + Random.Range(StopMin, StopMax);
        Tween.To(() => angle, value => angle = value, target, SpinSeconds).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(() =>
        {
            Overlay?.SetActive(false);
            SkeletonPreview.Play(SpinSkeleton, doneAnimation, true);
            GenerateBonus(LuckySpinItems[index], () =>
            {
                SkeletonPreview.Play(SpinSkeleton, idleAnimation, true);
                action?.Invoke();
            }, mark);
        });
    }

    /// <summary>
    /// The winning slot: the first in wheel order whose range holds a number drawn from 0 to 99. A number that
    /// no slot holds (a Skin slot switched off, a gap between ranges) is drawn again among the numbers that
    /// some slot holds, so each remaining slot keeps its odds against the others.
    /// </summary>
    public int Draw()
    {
        int drawn = Random.Range(0, Draws);
        int slot = SlotOf(drawn);
        if (slot >= 0) return slot;
        var held = new List<int>();
        for (int r = 0; r < Draws; r++) if (SlotOf(r) >= 0) held.Add(r);
        return held.Count > 0 ? SlotOf(held[Random.Range(0, held.Count)]) : Random.Range(0, LuckySpinItems.Count);
    }

    /// <summary>Gives the slot's prize, saved at once with <paramref name="mark"/>; the fly that follows only shows it.</summary>
    public void GenerateBonus(LuckySpinItem item, Action? action, Action? mark = null)
    {
        switch (item.LuckySpinType)
        {
            case LuckySpinType.Coin: GenerateCoin(item, action, mark); break;
            case LuckySpinType.Socks: GenerateCandy(item, action, mark); break;
            default: GenerateSkin(action, mark); break;
        }
    }

    public void GenerateCoin(LuckySpinItem item, Action? action, Action? mark = null)
    {
        int shown = Utils.currentCoin;
        RewardSave.Commit(() =>
        {
            RewardSave.AddCoins(item.Value);
            mark?.Invoke();
        });
        int total = Utils.currentCoin;
        Fly(CoinGeneration, item, coinTarget, -1, txtCoin, shown, total, action);
    }

    public void GenerateCandy(LuckySpinItem item, Action? action, Action? mark = null)
    {
        int shown = Data.CurrentXmasSocks;
        int total = StoredNumber.Add(shown, item.Value);
        RewardSave.Commit(() =>
        {
            Data.CurrentXmasSocks = total;
            mark?.Invoke();
        });
        Fly(CandyGeneration, item, socksTarget, item.Value, txtSocks, shown, total, action);
    }

    /// <summary>One collectable hero skin at random, unlocked and worn; nothing when every one is owned.</summary>
    private void GenerateSkin(Action? action, Action? mark)
    {
        List<int> skins = [.. HeroData.HeroCanCollect().Keys];
        int skin = skins.Count > 0 ? skins[Random.Range(0, skins.Count)] : -1;
        RewardSave.Commit(() =>
        {
            if (skin >= 0 && RewardSave.UnlockHero(skin)) DataParam.currentHero = skin;
            mark?.Invoke();
        });
        if (skin >= 0)
        {
            string skinName = HeroData.BossSkinWithIndex(skin);
            _receiveSkin?.Invoke(skinName);
            SkeletonPreview.Dress(SpinSkeleton, skinName);
            if (GamePopup.Instance?.menuRoom is { } room && room.IsAlive()) room.ChangeSkin(skinName);
            if (PlayerManager.Instance is { } hero && hero.IsAlive()) hero.ChangeSkin(false);
        }
        action?.Invoke();
    }

    /// <summary>The close button: the wait stops and the opener's close runs (the popup's own Close is the stack's).</summary>
    public void OnCloseButtonPressed()
    {
        StopCountdown();
        actionClose?.Invoke();
    }

    /// <summary>Lays the slots on their circle, each turned to face out from the centre, and sets their looks.</summary>
    public void Execute()
    {
        for (int i = 0; i < LuckySpinItems.Count; i++)
        {
            LuckySpinItem item = LuckySpinItems[i];
            float theta = (3 - 2 * i) * SlotDegrees * 0.5f * Mathf.Deg2Rad;
            item.transform.localPosition = new Vector3(radian * Mathf.Cos(theta), radian * Mathf.Sin(theta), 0f);
            item.transform.localRotation = Quaternion.Euler(0f, 0f, -SlotDegrees * 0.5f - SlotDegrees * i);
            item.Setup();
        }
    }

    protected override void OnEnable()
    {
        if (!rig.IsAlive()) rig = LuckySpinRig.Build(LuckySpinItems.Count, angle, Pointer);
    }

    protected override void OnDisable()
    {
        if (rig.IsAlive()) Destroy(rig.gameObject);
        rig = null;
    }

    protected override void FixedUpdate() => rig?.Turn(angle);

    protected override void Update()
    {
        Apply();
        if (!Utils.pauseUpdateFetchIcon) fetchVideoReward?.SetActive(!AdsSelection.IsRewardedReady());
        if (!countingDown) return;
        while (countingDown && Time.time >= nextTick)
        {
            nextTick += 1f;
            Countdown();
        }
    }

    private void Apply()
    {
        if (Spin.IsAlive()) Spin.localRotation = Quaternion.Euler(0f, 0f, angle);
    }

    private void StopCountdown() => countingDown = false;

    private int SlotOf(int drawn) => LuckySpinItems.FindIndex(item => item.Wins(drawn));

    /// <summary>Skins the wheel can still give: not when none is left, nor when the one left is skin 18.</summary>
    private static bool SkinCollectable()
    {
        Dictionary<int, Info> skins = HeroData.HeroCanCollect();
        return skins.Count > 1 || (skins.Count == 1 && !skins.ContainsKey(18));
    }

    private void ShowCounters()
    {
        if (txtCoin.IsAlive()) txtCoin.text = AmountText.Of(Utils.currentCoin);
        if (txtSocks.IsAlive()) txtSocks.text = AmountText.Of(Data.CurrentXmasSocks);
    }

    /// <summary>
    /// Flies <paramref name="count"/> images (the fly's own number when negative) from the slot to its counter,
    /// which counts up from <paramref name="shown"/> with each arrival and ends on the saved <paramref name="total"/>.
    /// </summary>
    private static void Fly(CoinGeneration? fly, LuckySpinItem item, GameObject? target, int count, Text? counter, int shown, int total, Action? action)
    {
        void Show(int value)
        {
            if (counter.IsAlive()) counter.text = AmountText.Of(value);
        }
        if (!fly.IsAlive())
        {
            Show(total);
            action?.Invoke();
            return;
        }
        fly.GenerateCoin(() => Show(shown = Math.Min(shown + 1, total)), () =>
        {
            Show(total);
            action?.Invoke();
        }, item.Image.IsAlive() ? item.Image.gameObject : item.gameObject, target, count);
    }
}
