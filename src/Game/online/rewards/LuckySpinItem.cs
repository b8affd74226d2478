/// <summary>
/// One slot of the lucky wheel: its prize and the drawn numbers it wins on. Coins and socks fly from its
/// icon; only a coin slot shows its amount.
/// </summary>
public class LuckySpinItem : Behaviour
{
    public LuckySpinType LuckySpinType;
    /// <summary>Coins or socks given.</summary>
    public int Value;
    /// <summary>The slot wins when the drawn number r has x ≤ r ≤ y; (100, −1) never wins.</summary>
    public Vector2 ProbabilityRange;
    public Sprite? Coin, Socks, Skin;
    public Image? Image;
    public Text? Text;

    public static readonly Vector2 Never = new(100f, -1f);

    public bool Wins(int drawn) => ProbabilityRange.x <= drawn && drawn <= ProbabilityRange.y;

    /// <summary>Shows the icon of the slot's kind at its drawn size, and the amount on a coin slot.</summary>
    public void Setup()
    {
        if (Image.IsAlive())
        {
            Image.sprite = LuckySpinType switch
            {
                LuckySpinType.Coin => Coin,
                LuckySpinType.Socks => Socks,
                _ => Skin,
            };
            Image.SetNativeSize();
        }
        if (!Text.IsAlive()) return;
        Text.gameObject.SetActive(LuckySpinType == LuckySpinType.Coin);
        Text.text = AmountText.Of(Value);
    }
}
