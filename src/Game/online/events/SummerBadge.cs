/// <summary>
/// The summer badge of the menu and of the level screen: on while a coin prize waits on the board, or while the
/// tapes pay for a draw and the board is still within its first draws.
/// </summary>
public static class SummerBadge
{
    public const int DrawPrice = 50;
    /// <summary>The coin slots and how many of their draw states to look at.</summary>
    private static readonly (int Id, int States)[] Claims = [(1, 3), (2, 2), (5, 1)];
    /// <summary>The most draws each slot, 1 to 9, may hold for the tapes to light the badge.</summary>
    private static readonly int[] EarlyDraws = [2, 1, 2, 0, 0, 0, 0, 0, 0];

    public static bool On()
    {
        foreach ((int id, int states) in Claims)
            for (int k = 1; k <= states; k++)
                if (Data.GetSummerSegmentState(id, k)) return true;
        if (Data.CurrentSummerTape < DrawPrice) return false;
        for (int r = 0; r < EarlyDraws.Length; r++)
            if (Data.GetCurrentSummerSegment(r + 1) > EarlyDraws[r]) return false;
        return true;
    }
}
