using Corvane.UniTween;
using R3;

/// <summary>
/// The progress screen of a seasonal event: the count of its collectible, a bar cut into equal segments with a
/// marker per reward row, and one row per segment whose skin can be claimed once the count reaches the row's
/// threshold. Each opening animates the bar from the count shown last to the count now. A claim is saved in one
/// commit with its claimed flag, the unlocked skin and the skin put on.
/// </summary>
public class EventProgress : Behaviour
{
    public const float FillSeconds = 0.5f;

    public EventSeason season = EventSeason.Halloween;
    public Button? btnClose;
    public Text? txtCurrentValue;
    /// <summary>Per row: the threshold on its cost label, the threshold under its marker, its marker, its claim button, its cost label.</summary>
    public Text[] costEvent = [];
    public Text[] progressValues = [];
    public Image[] progresImages = [];
    public Button[] btnClaims = [];
    public GameObject[] costLabels = [];
    /// <summary>The current segment's marker pulses.</summary>
    public Breathe[] pulses = [];
    public int[] eventValue = [];
    /// <summary>The bar; its fill runs 0 to 1 across all segments.</summary>
    public Image? progress;
    public Sprite? lockProgresSprite, progresSprite, lockClaimSprite;
    public Button? btnTop100;

    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private int _currentValue;
    [NonSerialized] private int _segment;
    [NonSerialized] private bool _started;
    [NonSerialized] private IDisposable? _fill;

    public int Segment => _segment;
    public int ShownValue => _currentValue;

    protected override void Awake() => Begin();

    /// <summary>The opening: the bar set at the count shown last, the thresholds written, then the fill animated to the count now.</summary>
    public void Initialized(Action? actionClose)
    {
        Begin();
        eventValue = season.Thresholds;
        UdpateSegment();
        _actionClose = actionClose;
        if (txtCurrentValue.IsAlive()) txtCurrentValue.text = season.CountText(_currentValue);
        PopupNotification.Rewire(btnTop100, ShowRank);
        progress!.fillAmount = season.Fill(eventValue, _segment, _currentValue);
        RefreshUI(progress.fillAmount);
        for (int i = 0; i < costEvent.Length && i < eventValue.Length; i++)
        {
            costEvent[i].text = AmountText.Of(eventValue[i]);
            if (i < progressValues.Length) progressValues[i].text = AmountText.Of(eventValue[i]);
        }
        int count = season.Count();
        float target = season.Fill(eventValue, _segment, count);
        _fill?.Dispose();
        _fill = Vector1Extensions.Play(progress.fillAmount, target, Easing.Interpolate(Easing.Type.OutQuad, FillSeconds))
            .Do(RowUpdate)
            .SubscribeToFillAmount(progress, _ =>
            {
                _currentValue = count;
                RefreshUI(target);
                if (txtCurrentValue.IsAlive()) txtCurrentValue.text = season.CountText(count);
            })
            .AddTo(this);
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
        for (int i = 0; i < btnClaims.Length; i++)
        {
            int row = i;
            PopupNotification.Rewire(btnClaims[i], () => OnClaimButtonPressed(row));
        }
    }

    /// <summary>The segment of the count; inside the thresholds its marker alone pulses, past the last one the pulses stay as they were.</summary>
    public void UdpateSegment()
    {
        int count = season.Count();
        int[] thresholds = eventValue.Length > 0 ? eventValue : season.Thresholds;
        _segment = EventSeason.Segment(thresholds, count);
        if (count > thresholds[^1]) return;
        for (int i = 0; i < pulses.Length; i++) pulses[i].enabled = i == _segment;
    }

    /// <summary>The event leaderboard, after the name popup when no name is stored yet.</summary>
    public void ShowRank()
    {
        if (GamePopup.Instance is not { } host) return;
        if (Data.UserName.Length == 0) host.ShowPopupLogin(host.ShowRankHalloween);
        else host.ShowRankHalloween();
    }

    /// <summary>Each row by the bar's <paramref name="value"/> and what is already taken.</summary>
    public void RefreshUI(float value)
    {
        for (int i = 0; i < btnClaims.Length; i++)
        {
            if (value < season.Mark(i))
            {
                Short(i);
            }
            else if (Taken(i))
            {
                btnClaims[i].interactable = false;
                btnClaims[i].image!.sprite = lockClaimSprite;
                costLabels[i].SetActive(false);
            }
            else
            {
                btnClaims[i].gameObject.SetActive(true);
                costLabels[i].SetActive(false);
                progresImages[i].sprite = progresSprite;
            }
        }
    }

    /// <summary>Row <paramref name="index"/>'s skin: claimed, unlocked and put on, all saved together.</summary>
    public void OnClaimButtonPressed(int index)
    {
        btnClaims[index].interactable = false;
        btnClaims[index].image!.sprite = lockClaimSprite;
        costLabels[index].SetActive(false);
        int skin = season.SkinOf(index);
        bool hero = season.IsHeroRow(index);
        bool owned = Owned(hero, skin);
        RewardSave.Commit(() =>
        {
            season.SetClaimed(index, true);
            if (hero)
            {
                DataParam.currentHero = skin;
                RewardSave.UnlockHero(skin);
            }
            else
            {
                DataParam.currentPrincess = skin;
                RewardSave.UnlockWife(skin);
            }
        });
        if (hero) ShowOnMenuRoom(skin);
        season.Reported?.Invoke(new EventSkinClaim(skin, hero, owned));
    }

    public void OnCloseButtonPressed() => _actionClose?.Invoke();

    /// <summary>A hero skin put on from an event shows at once on the menu's room, when the menu has one.</summary>
    public static void ShowOnMenuRoom(int heroSkin)
    {
        if (GamePopup.Instance?.menuRoom is { } room && room.IsAlive()) room.ChangeSkin(HeroData.BossSkinWithIndex(heroSkin));
    }

    // First time the screen comes to life: the segment and the count it starts the bar from.
    private void Begin()
    {
        if (_started) return;
        _started = true;
        eventValue = season.Thresholds;
        UdpateSegment();
        _currentValue = season.Count();
    }

    // While the bar moves, rows follow the bar alone.
    private void RowUpdate(float value)
    {
        for (int i = 0; i < btnClaims.Length; i++)
        {
            if (value < season.Mark(i))
            {
                Short(i);
            }
            else
            {
                if (!btnClaims[i].gameObject.activeSelf)
                {
                    btnClaims[i].gameObject.SetActive(true);
                    costLabels[i].SetActive(false);
                }
                progresImages[i].sprite = progresSprite;
            }
        }
    }

    private void Short(int row)
    {
        progresImages[row].sprite = lockProgresSprite;
        if (!btnClaims[row].gameObject.activeSelf) return;
        btnClaims[row].gameObject.SetActive(false);
        costLabels[row].SetActive(true);
    }

    private bool Taken(int row) => season.Claimed(row) || Owned(season.IsHeroRow(row), season.SkinOf(row));

    private static bool Owned(bool hero, int skin)
    {
        List<SaveHero>? list = hero ? DataController.instance?.savehero : DataController.instance?.savePrincess;
        return list is not null && skin >= 0 && skin < list.Count && list[skin].unlock;
    }
}
