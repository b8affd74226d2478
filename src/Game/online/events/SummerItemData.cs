using System.Text.Json.Serialization;

/// <summary>
/// One prize slot of the summer board: its key in the stored state and the draw numbers (counted from 1) that
/// land on it; there are as many draws of the slot as numbers.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(SummerCoinItem), "coin")]
[JsonDerivedType(typeof(SummerSkinItem), "skin")]
public abstract class SummerItemData
{
    public int id;
    public int[] indexReceive = [];

    public int NumberOfDraws => indexReceive.Length;

    /// <summary>The draws that have landed here so far.</summary>
    public int Draws => Data.GetCurrentSummerSegment(id);

    public bool Exhausted => Draws >= NumberOfDraws;

    /// <summary>Some draw of this slot is paid and its prize still waits to be claimed: what a claim button offers.</summary>
    public virtual bool IsAvaiableSegmentNotClaim() => false;

    /// <summary>Some draw of this slot is paid and not yet given.</summary>
    public bool HasWaitingDraw()
    {
        for (int k = 1; k <= NumberOfDraws; k++)
            if (Data.GetSummerSegmentState(id, k)) return true;
        return false;
    }
}
