/// <summary>
/// A reward arriving: coin (or sock) images spring out of the prize, scatter a little and fly to the counter.
/// The caller fixes the reward first and treats the callbacks as display steps (one per arrival, one at the end).
/// Each image is made from its template and destroyed on arrival; an overlay blocks input while a fly runs.
/// </summary>
public class CoinGeneration : Behaviour
{
    public GameObject? overlay;
    public GameObject? coinPrefab;
    public GameObject? from;
    public GameObject? to;
    public int numberCoin = 10;
    /// <summary>Upper bound (exclusive), in milliseconds, of the random wait before each image.</summary>
    public int delay = 60;
    public float durationNear = 0.25f;
    public float durationTarget = 0.55f;
    public Ease easeNear = Ease.OutQuad;
    public Ease easeTarget = Ease.InQuad;
    public float scale = 1f;
    /// <summary>How far an image scatters before its flight: one world unit, or a screen's worth of canvas pixels.</summary>
    public float nearRadius = 1f;
    /// <summary>Images arrived in the current fly.</summary>
    [NonSerialized] public int numberCoinMoveDone;
    [NonSerialized] public Action? moveOneCoinDone;
    [NonSerialized] public Action? moveAllCoinDone;

    protected override void Start()
    {
        if (overlay.IsAlive()) overlay.SetActive(false);
    }

    /// <summary>
    /// Starts a fly and returns at once; null places and a negative count keep the fields. A fly of no image
    /// is over at once (the overlay hides and the end callback runs), so nothing is left waiting for it.
    /// </summary>
    public void GenerateCoin(Action? moveOneCoinDone, Action? moveAllCoinDone, GameObject? from = null, GameObject? to = null, int numberCoin = -1)
    {
        this.moveOneCoinDone = moveOneCoinDone;
        this.moveAllCoinDone = moveAllCoinDone;
        if (from is not null) this.from = from;
        if (to is not null) this.to = to;
        if (numberCoin >= 0) this.numberCoin = numberCoin;
        numberCoinMoveDone = 0;
        if (overlay.IsAlive()) overlay.SetActive(true);
        if (this.numberCoin == 0)
        {
            Finish();
            return;
        }
        _ = Spawn(this.numberCoin);
    }

    public void SetNumberCoin(int number) => numberCoin = number;
    public void SetFrom(GameObject? value) => from = value;
    public void SetTo(GameObject? value) => to = value;

    public void MoveCoin(GameObject coin)
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.coinMove);
        MoveToNear(coin);
    }

    public void MoveToNear(GameObject coin)
    {
        Vector2 scatter = Random.insideUnitCircle;
        Vector3 near = coin.transform.position + new Vector3(scatter.x, scatter.y, 0f) * nearRadius;
        MoveTo(near, coin, durationNear, easeNear).OnComplete(() => MoveToTarget(coin));
    }

    /// <summary>To where the target is now, which may have moved since the fly began.</summary>
    public void MoveToTarget(GameObject coin)
    {
        if (!coin.IsAlive()) return;
        Vector3 target = to.IsAlive() ? to.transform.position : coin.transform.position;
        MoveTo(target, coin, durationTarget, easeTarget).OnComplete(() => Arrived(coin));
    }

    public Tween MoveTo(Vector3 position, GameObject coin, float duration, Ease ease)
        => coin.transform.DOMove(position, duration).SetEase(ease).SetTarget(coin);

    private async Task Spawn(int count)
    {
        for (int i = 0; i < count; i++)
        {
            int wait = delay > 0 ? Random.Range(0, delay) : 0;
            if (wait > 0) await MainThread.Delay(wait / 1000f);
            if (!this.IsAlive() || !coinPrefab.IsAlive()) return;
            GameObject coin = Instantiate(coinPrefab, transform);
            coin.SetActive(true);
            coin.transform.localScale = new Vector3(scale, scale, scale);
            coin.transform.position = from.IsAlive() ? from.transform.position : transform.position;
            MoveCoin(coin);
        }
    }

    private void Arrived(GameObject coin)
    {
        numberCoinMoveDone++;
        Destroy(coin);
        moveOneCoinDone?.Invoke();
        if (numberCoinMoveDone >= numberCoin) Finish();
    }

    private void Finish()
    {
        moveAllCoinDone?.Invoke();
        if (overlay.IsAlive()) overlay.SetActive(false);
    }
}
