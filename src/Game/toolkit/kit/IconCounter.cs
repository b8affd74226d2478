using Corvane.UniUI;

/// <summary>
/// An amount on a dark pill with the icon of what it counts (coins, socks, tapes), written as the game writes
/// every amount (<see cref="AmountText"/>).
/// </summary>
public class IconCounter : Behaviour
{
    public Image? icon;
    public Text? amount;

    public static string SpriteOf(CounterIcon what) => what switch
    {
        CounterIcon.Socks => KitArt.Sock,
        CounterIcon.Tapes => KitArt.Tape,
        _ => WidgetArt.Coin,
    };

    public void Show(long value)
    {
        if (amount.IsAlive()) amount.text = AmountText.Of(value);
    }

    /// <summary>A counter of <paramref name="size"/> (its height sets the icon's) showing <paramref name="value"/>; a screen may draw its own icon.</summary>
    public static IconCounter Build(string name, Component parent, CounterIcon what, Vector2 at, Vector2 size, long value = 0, string? iconSprite = null)
    {
        Image pill = UiBuild.Image(name, parent, KitArt.Pill, at, size, sliced: true);
        IconCounter counter = pill.gameObject.AddComponent<IconCounter>();
        float side = size.y * 0.95f;
        counter.icon = UiBuild.Image("Icon", pill, iconSprite ?? SpriteOf(what), new Vector2(-size.x * 0.5f + side * 0.4f, 2f), new Vector2(side, side));
        counter.amount = UiBuild.Label("Amount", pill, AmountText.Of(value), new Vector2(side * 0.35f, 2f), new Vector2(size.x - side, size.y * 0.8f),
            (int)(size.y * 0.5f), Palette.White);
        return counter;
    }
}
