/// <summary>
/// The pet table, authored in the "PetCollection" asset: each pet's hatch need and draw weights, the
/// coin costs of the upgrade segments, and the weighted draw of the egg a save-the-hostage level awards.
/// Entries 0 to 4 are the main chain of target eggs, 5 the pet left when the chain is complete, and
/// entries from 6 on join the draw only late.
/// </summary>
public class PetCollection : ScriptableObject
{
    private const int ChainLength = 5;
    private const int ChainFallback = 5;
    private const int MaxLevelCost = 5000;

    private static readonly PackagedAsset<PetCollection> Loaded = new("PetCollection", asset =>
        asset.infos is null ? "it has no pets ('infos')"
        : asset.petDataAssets is not { Length: > 0 } ? "it names no pet skeletons ('petDataAssets')"
        : null);

    /// <summary>Names of each pet's skeleton data, by pet.</summary>
    public string[] petDataAssets = [];
    public List<PetInfo> infos = [];
    /// <summary>Coins of segments 0 to 9 on the way from level 1 to level 2; the next three likewise.</summary>
    public List<int> costUpgradeLevel2 = [], costUpgradeLevel3 = [], costUpgradeLevel4 = [], costUpgradeLevel5 = [];

    /// <summary>The shard draw's generator, shared by the whole run.</summary>
    internal static System.Random Rnd { get; set; } = new();

    /// <summary>Why the asset cannot be loaded, or null while it can.</summary>
    public static string? Fault => Loaded.Fault;

    public static PetCollection? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    private static List<PetInfo> Infos => Loaded.Required.infos;

    public static int Length => Infos.Count;

    /// <summary>The skeleton data of a pet; an index past the end gives the last one.</summary>
    public static string GetSkeletonAsset(int index)
    {
        var assets = Loaded.Required.petDataAssets;
        return assets[Math.Clamp(index, 0, assets.Length - 1)];
    }

    /// <summary>Shards needed to hatch the pet with this id; 0 when no entry has it.</summary>
    public static int GetNumberShardNeedToBreak(int id)
    {
        foreach (var info in Infos)
            if (info.id == id) return info.numberShardBreak;
        return 0;
    }

    /// <summary>Coins for the next paid segment of a pet at this level; 5000 beyond the four paid levels.</summary>
    public static int GetCostUpgrade(int level, int segment)
    {
        var table = Loaded.Required;
        return level switch
        {
            1 => table.costUpgradeLevel2[segment],
            2 => table.costUpgradeLevel3[segment],
            3 => table.costUpgradeLevel4[segment],
            4 => table.costUpgradeLevel5[segment],
            _ => MaxLevelCost,
        };
    }

    /// <summary>The id of the pet whose egg the next save-the-hostage level awards a shard of, or -1 for none.</summary>
    public static int PickRandomEggShard()
    {
        var infos = Infos;
        var candidates = new List<PetInfo>();
        for (int i = 0; i < Math.Min(ChainLength + 1, infos.Count); i++)
            if (Shards(infos[i].id) < infos[i].numberShardBreak) candidates.Add(infos[i]);
        if (candidates.Count == 0 || (candidates.Count == 1 && candidates[0].id == ChainFallback))
            for (int i = ChainLength + 1; i < infos.Count; i++)
                if (Shards(infos[i].id) < infos[i].numberShardBreak) candidates.Add(infos[i]);
        if (candidates.Count == 0) return -1;

        var (rate, target) = CheckMaximum(candidates);
        int total = 0;
        foreach (var c in candidates) total += Weight(c, rate, target);
        int r = total > 0 ? Rnd.Next(total) : 0;
        int sum = 0;
        foreach (var c in candidates)
        {
            sum += Weight(c, rate, target);
            if (sum >= r + 1) return c.id;
        }
        return -1;
    }

    /// <summary>
    /// The target egg (the first unfinished egg of the chain) and its weight. Every pet that has reached
    /// its cap for the target leaves <paramref name="candidates"/> and hands its weight to the target,
    /// so shards flow towards the chain's first unfinished egg.
    /// </summary>
    public static (int rate, int target) CheckMaximum(List<PetInfo> candidates)
    {
        var infos = Infos;
        int target = -1;
        for (int k = 0; k < ChainLength; k++)
        {
            if (Full(k)) continue;
            target = k;
            break;
        }
        if (target < 0) return (infos[ChainFallback].rateCollect, ChainFallback);

        int rate = infos[target].rateCollect;
        var caps = infos[target].maximumNumberCollects;
        for (int k = 0; k <= ChainFallback; k++)
        {
            int cap = caps[k];
            if (cap == -1 || Shards(k) < cap) continue;
            rate += infos[k].rateCollect;
            int index = candidates.FindIndex(c => c.id == k);
            if (index >= 0) candidates.RemoveAt(index);
        }
        return (rate, target);
    }

    private static int Weight(PetInfo candidate, int rate, int target) => candidate.id == target ? rate : candidate.rateCollect;

    private static int Shards(int id) => DataController.instance?.petDataController?.CurrentNumberShard(id) ?? 0;

    private static bool Full(int id) => DataController.instance?.petDataController?.IsAvaiableClaim(id) ?? false;
}
