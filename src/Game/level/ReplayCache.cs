using static System.FormattableString;

/// <summary>
/// Which authored map plays a main-series level past the authored ones: a shuffled list of the
/// authored indices that may be replayed, served slot by slot and rebuilt when it wears out or reads
/// back wrong. The configuration is checked once, here: the cache holds every replayable index exactly
/// once, index 0 never counts as replayable (a stored 0 means "unset"), and a slot is always inside the
/// cache, so a configuration that does not fit the cache is reported and corrected instead of making
/// the cache rebuild at every request or serve the first level.
/// </summary>
public sealed class ReplayCache
{
    private readonly int[] eligible;
    private readonly HashSet<int> eligibleSet;

    private ReplayCache(int authored, int[] eligible)
    {
        Authored = authored;
        this.eligible = eligible;
        eligibleSet = [.. eligible];
    }

    /// <summary>The number of authored main-series maps (Level1 to LevelM).</summary>
    public int Authored { get; }

    /// <summary>The number of entries; at least 1 whenever any map is authored.</summary>
    public int Size => eligible.Length;

    /// <summary>The authored indices the cache holds, ascending.</summary>
    public IReadOnlyList<int> Eligible => eligible;

    /// <summary>
    /// The cache for <paramref name="authored"/> maps, a configured size and the skipped indices. Each
    /// mismatch is logged once: a size that is not the number of replayable indices, a skip list
    /// without 0. With nothing replayable left, every authored map is replayable rather than none.
    /// </summary>
    public static ReplayCache FromConfig(int authored, int configuredSize, IReadOnlyCollection<int> skips)
    {
        authored = Math.Max(0, authored);
        if (!skips.Contains(0))
            Debug.LogError("The configuration's skipped levels do not hold level index 0; it is skipped anyway, as a stored 0 means an unset cache entry.");
        var list = new List<int>();
        for (int i = 1; i < authored; i++)
            if (!skips.Contains(i)) list.Add(i);
        if (list.Count == 0 && authored > 0)
        {
            Debug.LogError(Invariant($"The configuration leaves none of its {authored} authored levels to replay; every one of them is replayed."));
            for (int i = 0; i < authored; i++) list.Add(i);
        }
        else if (configuredSize != list.Count)
        {
            Debug.LogError(Invariant($"The configuration's replay cache size is {configuredSize} but {list.Count} authored levels are replayable; the cache holds those {list.Count}."));
        }
        return new ReplayCache(authored, [.. list]);
    }

    /// <summary>True when the level index is past the authored maps and so comes from the cache.</summary>
    public bool Serves(int levelIndex) => levelIndex >= Authored;

    /// <summary>The cache slot of a level past the authored maps: levels cycle through the slots in order.</summary>
    public int SlotOf(int levelIndex)
    {
        if (Size == 0) throw new InvalidOperationException("No level is authored, so no level can be replayed.");
        int slot = (levelIndex - Authored) % Size;
        return slot < 0 ? slot + Size : slot;
    }

    /// <summary>True when the entries cannot serve: missing, of another size, or holding an index the cache may not hold.</summary>
    public bool NeedsRebuild(int[]? entries)
    {
        if (entries is null || entries.Length != Size || Size == 0) return true;
        foreach (int e in entries)
            if (!eligibleSet.Contains(e)) return true;
        return false;
    }

    /// <summary>A new cache: every replayable index once, shuffled.</summary>
    public int[] MakeEntries()
    {
        var list = new List<int>(eligible);
        Corvane.Utility.Util.Shuffle(list);
        return [.. list];
    }
}
