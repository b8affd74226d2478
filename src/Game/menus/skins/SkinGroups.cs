/// <summary>
/// The hero skins that come in groups of three stages: a group is the skins t − 2, t − 1 and t whose top t is
/// listed in <see cref="Tops"/>. Owning a top means owning its lower stages, and the unlocks that sell a top
/// bring the two below with it.
/// </summary>
public static class SkinGroups
{
    /// <summary>Every hero skin that belongs to a group.</summary>
    public static readonly int[] Members =
        [20, 21, 22, 26, 27, 28, 31, 32, 33, 38, 39, 40, 41, 42, 43, 47, 48, 49, 52, 53, 54, 57, 58, 59, 60, 61, 62, 63, 64, 65, 68, 69, 70];

    /// <summary>The top stage of each group, lowest first.</summary>
    public static readonly int[] Tops = [22, 28, 33, 40, 43, 49, 54, 59, 62, 65, 70];

    /// <summary>The tops whose lower stages the screen completes when it opens: every top but the last.</summary>
    public static readonly int[] Completed = [22, 28, 33, 40, 43, 49, 54, 59, 62, 65];

    /// <summary>The tops sold for coins together with their two lower stages.</summary>
    public static readonly int[] SoldWithStages = [22, 28, 33, 59, 62, 65];

    /// <summary>The tops unlocked by a video together with their two lower stages.</summary>
    public static readonly int[] VideoWithStages = [49, 54];

    /// <summary>The tops unlocked by a share together with their two lower stages.</summary>
    public static readonly int[] SharedWithStages = [40, 43];

    public static bool IsInGroup(int index) => Array.IndexOf(Members, index) >= 0;

    public static bool IsInGroupLast(int index) => Array.IndexOf(Tops, index) >= 0;

    /// <summary>The top of the group of hero skin <paramref name="index"/>, or −1 when it is in none.</summary>
    public static int TopOf(int index)
    {
        if (!IsInGroup(index)) return -1;
        foreach (int top in Tops)
            if (index >= top - 2 && index <= top) return top;
        return -1;
    }
}
