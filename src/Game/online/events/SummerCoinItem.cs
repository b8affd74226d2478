/// <summary>A slot of coins: each of its draws pays <see cref="coinValue"/>, which waits on the slot until claimed.</summary>
public sealed class SummerCoinItem : SummerItemData
{
    public int coinValue;

    public override bool IsAvaiableSegmentNotClaim() => HasWaitingDraw();
}
