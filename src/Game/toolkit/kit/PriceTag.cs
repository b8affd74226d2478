/// <summary>A price: the amount in coins on a dark pill, the coin on its left. The label's parent is the tag.</summary>
public static class PriceTag
{
    public static Text Build(Component parent, Vector2 at, long price, Vector2? size = null, string? coin = null)
        => IconCounter.Build("Price", parent, CounterIcon.Coins, at, size ?? new Vector2(300f, 90f), price, coin).amount!;
}
