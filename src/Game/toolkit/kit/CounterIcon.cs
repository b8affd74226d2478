/// <summary>What a counter counts, and so the icon it shows.</summary>
public enum CounterIcon
{
    Coins,
    Socks,
    Tapes,
}
