/// <summary>What a slot of the lucky wheel gives.</summary>
public enum LuckySpinType
{
    Coin = 0,
    Socks = 1,
    Skin = 2,
}
