/// <summary>
/// The Christmas popup's calendar tab: the calendar's days a week a row, built on the first opening and kept; a
/// day's view changes again only when it is claimed. The prizes are saved at the claim; the flies only count the
/// counters up to what is already stored.
/// </summary>
public class ContentXmasGift : Behaviour
{
    public WeekData? weekPrefab;
    /// <summary>The parent of the rows.</summary>
    public Transform? content;
    public CoinGeneration? coinGeneration, socksGeneration;
    public Text? txtCoin, txtSocks;

    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private bool _isInitialized;
    [NonSerialized] private readonly List<WeekData> _weeks = [];

    public IReadOnlyList<WeekData> Weeks => _weeks;

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        Utils.LoadXmasGift();
        if (_isInitialized) return;
        _isInitialized = true;
        IReadOnlyList<DayGiftData> days = GiftData.Days;
        for (int w = 0; w < days.Count / WeekData.Days; w++)
        {
            WeekData week = Instantiate(weekPrefab!, content);
            week.gameObject.SetActive(true);
            _weeks.Add(week);
            for (int j = 0; j < week.giftDayElements.Length; j++)
            {
                int day = WeekData.Days * w + j;
                if (day < days.Count) week.giftDayElements[j].Refresh(days[day], day, GenerateCoin, GenerateSocks);
            }
        }
    }

    /// <summary>Coins fly from <paramref name="from"/>; the counter climbs to the stored coins as they land.</summary>
    public void GenerateCoin(int number, GameObject from, Action? action)
    {
        int total = Utils.currentCoin, shown = total - number;
        int flies = Math.Max(1, coinGeneration?.numberCoin ?? 1), step = Math.Max(1, number / flies);
        Fly(coinGeneration, from, -1, () =>
        {
            shown = Math.Min(total, shown + step);
            Show(txtCoin, shown);
        }, () =>
        {
            Show(txtCoin, total);
            action?.Invoke();
        });
    }

    /// <summary>One sock flies for each sock won; the counter climbs to the stored socks as they land.</summary>
    public void GenerateSocks(int number, GameObject from, Action? action)
    {
        int total = Data.CurrentXmasSocks, shown = total - number;
        Fly(socksGeneration, from, number, () => Show(txtSocks, ++shown), () =>
        {
            Show(txtSocks, total);
            action?.Invoke();
        });
    }

    public void OnClose() => _actionClose?.Invoke();

    private static void Fly(CoinGeneration? fly, GameObject from, int count, Action landed, Action done)
    {
        if (fly.IsAlive()) fly.GenerateCoin(landed, done, from, null, count);
        else done();
    }

    private static void Show(Text? counter, int value)
    {
        if (counter.IsAlive()) counter.text = AmountText.Of(value);
    }
}
