using System.Globalization;
using Corvane.UniUI;
using R3;
using Util = Vorin.Common.Util;

/// <summary>
/// The win progress bar under the win panel: each win adds a random step to a stored fill between 0 and 1.
/// A full bar offers, 1.2 s later, a hero skin the player can still collect, or when none is left a gift of
/// coins, and starts empty again whether or not the reward is then taken.
/// </summary>
public class WinProgressHandle : Behaviour
{
    private const float OfferDelay = 1.2f;

    public UniProgressBarLbl? progressBar;
    /// <summary>The goal icon at the bar's end: a skin goal or a gift goal.</summary>
    public Image? characterEmpty;
    public Image? giftEmpty;
    public Sprite? characterEmptySprite, characterFullSprite;
    public Sprite? giftEmptySprite, giftFullSprite;
    /// <summary>Range, both ends included, of the step one win adds.</summary>
    public float valueIncreaseMin = 0.1f;
    public float valueIncreaseMax = 0.25f;

    /// <summary>
    /// Wires the bar ahead of the win, which then only moves it: the hidden bar shows the stored fill and makes
    /// a move of nothing, so its motion's code has run once; the skins still to collect are looked up once too.
    /// </summary>
    public void Prepare()
    {
        if (HeroData.Instance is not null) _ = HeroData.HeroCanCollect();
        if (!progressBar.IsAlive()) return;
        progressBar.Initialized(0f, 1f);
        ShowFill(Data.WinProgress);
        progressBar.Increase(0f);
    }

    private void ShowFill(float fill)
    {
        progressBar!.Current = fill;
        if (progressBar.ForegroundBar is { } fore && fore.GetComponent<Image>() is { } image) image.fillAmount = fill;
    }

    /// <summary>One win's step, stored; the win screen takes it in its save point and gives the fill before it to <see cref="ShowStep"/>.</summary>
    public float TakeStep()
    {
        float step = MathF.Round(Random.Range(valueIncreaseMin, valueIncreaseMax), 2, MidpointRounding.ToEven);
        float before = Data.WinProgress;
        Data.WinProgress = Math.Min(1f, before + step);
        return before;
    }

    /// <summary>The bar moves from <paramref name="before"/> to the stored fill; a full bar offers its reward.</summary>
    public void ShowStep(float before)
    {
        if (progressBar.IsAlive())
        {
            progressBar.Initialized(0f, 1f);
            ShowFill(before);
        }

        Dictionary<int, Info> candidates = HeroData.Instance is null ? [] : HeroData.HeroCanCollect();
        bool skins = candidates.Count > 0;
        Show(characterEmpty, skins);
        Show(giftEmpty, !skins);
        bool full = Data.WinProgress >= 1f;
        if (!skins)
        {
            SetSprite(giftEmpty, full ? giftFullSprite : giftEmptySprite);
            if (full) Offer(gm => gm.DisplayPopupGift());
        }
        else
        {
            SetSprite(characterEmpty, full ? characterFullSprite : characterEmptySprite);
            if (full)
            {
                KeyValuePair<int, Info> pick = Util.Shuffle(candidates).First();
                string cost = Cost(pick.Value.price);
                Offer(gm => gm.DisplayPopupNewSkin(pick.Key, HeroData.BossSkinWithIndex(pick.Key), cost));
            }
        }

        if (!progressBar.IsAlive()) return;
        progressBar.IncreaseGuard(Data.WinProgress - before);
        if (progressBar.Text is { } label) label.text = string.Create(CultureInfo.InvariantCulture, $"{(int)(Data.WinProgress * 100f)}%");
    }

    /// <summary>A skin's price as the offer shows it: at least four digits with the device's digit grouping (500 is "0,500").</summary>
    public static string Cost(int price) => string.Format(CultureInfo.CurrentCulture, "{0:0,000}", price);

    private void Offer(Action<GameManager> open)
    {
        Observable.Timer(TimeSpan.FromSeconds(OfferDelay)).Subscribe(open, (_, o) =>
        {
            if (GameManager.instance is { } gm && gm.IsAlive()) o(gm);
            Data.WinProgress = 0f;
        }).AddTo(this);
    }

    private static void Show(Image? image, bool shown)
    {
        if (image.IsAlive() && image.gameObject.activeSelf != shown) image.gameObject.SetActive(shown);
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image.IsAlive()) image.sprite = sprite;
    }
}
