/// <summary>
/// The player's progress with each pet: shards towards hatching its egg, hatched or not, and its
/// upgrade level and segment. Loaded and saved by <see cref="DataController"/> with its own lists;
/// changes stay in memory until the next <see cref="DataController.SaveData"/>.
/// </summary>
public class PetDataController : Behaviour
{
    public const string EGG_SHARE_STORE_KEY = "egg_shard_store";

    /// <summary>One record per pet of the pet table; position i holds the pet whose id is i.</summary>
    [NonSerialized] public List<UserEggShard> saveEggShards = [];

    /// <summary>Pets grow to level 5.</summary>
    public const int MaxLevel = 5;

    /// <summary>Loads the eggs; a shard count, level or segment outside its range (a damaged save) is repaired.</summary>
    public void LoadDataEggShard()
    {
        StoredList.Load(saveEggShards, EGG_SHARE_STORE_KEY, PetCollection.Length, UserEggShard.Fresh);
        foreach (var egg in saveEggShards)
        {
            egg.number = Math.Max(0, egg.number);
            egg.level = Math.Clamp(egg.level, 0, MaxLevel);
            egg.segment = Math.Max(0, egg.segment);
        }
    }

    public void SaveDataEggShard() => StoredList.Save(saveEggShards, EGG_SHARE_STORE_KEY);

    public int CurrentNumberShard(int id) => Find(id)?.number ?? 0;

    /// <summary>The egg holds the shards its hatch needs.</summary>
    public bool IsAvaiableClaim(int id) => Find(id) is { } egg && egg.number >= PetCollection.GetNumberShardNeedToBreak(id);

    /// <summary>An egg not yet hatched is ready to hatch.</summary>
    public bool HasNotification()
    {
        for (int i = 0; i < saveEggShards.Count; i++)
            if (!saveEggShards[i].unlocked && saveEggShards[i].number >= PetCollection.GetNumberShardNeedToBreak(i)) return true;
        return false;
    }

    public bool IsUnlocked(int id) => Find(id)?.unlocked ?? false;

    public int GetLevel(int id) => Find(id)?.level ?? 0;

    public int GetSegment(int id) => Find(id)?.segment ?? 0;

    public (int level, int segment) GetLevelAndSegement(int id) => Find(id) is { } egg ? (egg.level, egg.segment) : (0, 0);

    public void AddEggShard(int id, int count)
    {
        if (Find(id) is { } egg) egg.number += count;
    }

    public void UnlockPet(int id)
    {
        foreach (var egg in saveEggShards)
            if (egg.id == id) egg.unlocked = true;
    }

    public void SetLevelAndSegement(int id, int level, int segement)
    {
        foreach (var egg in saveEggShards)
        {
            if (egg.id != id) continue;
            egg.level = level;
            egg.segment = segement;
        }
    }

    private UserEggShard? Find(int id) => saveEggShards.Find(egg => egg.id == id);
}
