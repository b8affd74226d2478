using static System.FormattableString;

/// <summary>
/// The level side of the cross-scene holder: the loaders of level maps, hard-mode maps and rooms by
/// address, the replay cache that serves the levels past the authored maps, and the templates the
/// launcher, the menu and the level scene leave for each other. Loaders return templates, never copies.
/// A load that fails is tried once more before its task fails.
/// </summary>
public partial class BridgeData : Singleton<BridgeData>
{
    /// <summary>A preloaded map the next level start may reuse, tagged with its real level index.</summary>
    [NonSerialized] public LevelMap? nextLevelLoaded;
    /// <summary>The map of the level last started, reused by a replay.</summary>
    [NonSerialized] public LevelMap? previousLevelLoaded;
    /// <summary>The next level start replays the same level.</summary>
    [NonSerialized] public bool isReplay;
    [NonSerialized] public BaseRoom? menuRoomPrefab;
    [NonSerialized] public BaseRoom? currentRoomPrefab;
    [NonSerialized] public BaseRoom? newRoomPrefab;
    [NonSerialized] public IntroController? introPrefab;
    /// <summary>The launcher's update-popup check; the menu runs it at each start while it is set.</summary>
    [NonSerialized] public Action? showUpdatePopupAction;

    /// <summary>The launcher's preload of the menu room failed for good: the menu goes on without it.</summary>
    [NonSerialized] public bool menuRoomLoadFailed;
    /// <summary>The launcher's preload of the story intro failed for good: the intro is skipped.</summary>
    [NonSerialized] public bool introLoadFailed;
    /// <summary>The launcher's preload of the level map failed for good: the level loads its map itself.</summary>
    [NonSerialized] public bool levelLoadFailed;

    [NonSerialized] private int[]? cacheLevels;
    [NonSerialized] private ReplayCache? replayCache;

    /// <summary>The replay cache: authored level indices in shuffled order.</summary>
    public int[]? CacheLevels { get => cacheLevels; set => cacheLevels = value; }

    /// <summary>The cache's shape, from the configuration checked on first use.</summary>
    public ReplayCache Cache => replayCache ??= ReplayCache.FromConfig(Config.MaxLevelCanReach, Config.MaxLevelWithOutTutotial, Config.LevelSkips);

    protected override void Start() => CheckCacheLevel();

    /// <summary>The main-series map of a 0-based level index, and the authored index that was loaded.</summary>
    public async Task<(GameObject? map, int realIndex)> GetLevel(int levelIndex)
    {
        RequestRewardedAdvert();
        levelIndex = LevelAddress.ValidLevel(levelIndex);
        ReplayCache cache = Cache;
        if (!cache.Serves(levelIndex))
            return (await LoadTemplate(LevelAddress.Level(levelIndex)), levelIndex);

        int slot = cache.SlotOf(levelIndex);
        if (Data.CountPlayLevel >= cache.Size)
        {
            MakeCacheLevel();
            Data.CountPlayLevel = 0;
        }
        else if (cache.NeedsRebuild(cacheLevels))
        {
            MakeCacheLevel();
        }
        // The index is taken now: a rebuild by another request while this one loads does not change it.
        int real = cacheLevels![slot];
        return (await LoadTemplate(LevelAddress.Level(real)), real);
    }

    public Task<GameObject> GetHardLevel(int hardLevel)
    {
        RequestRewardedAdvert();
        return LoadTemplate(LevelAddress.HardLevel(Config.AuthoredHardLevel(hardLevel)));
    }

    /// <summary>The room template of a room index; callers take its <see cref="BaseRoom"/>.</summary>
    public Task<GameObject> GetRoom(int index) => LoadTemplate(LevelAddress.Room(LevelAddress.ValidRoom(index)));

    /// <summary>The story intro's template.</summary>
    public Task<GameObject> GetIntro() => LoadTemplate(LevelAddress.Intros);

    /// <summary>At start, for a player already past the authored maps, the stored cache is read back.</summary>
    public void CheckCacheLevel()
    {
        ReplayCache cache = Cache;
        if (Utils.CurrentLevel <= cache.Authored) return;
        var entries = new int[cache.Size];
        for (int i = 0; i < entries.Length; i++) entries[i] = Utils.GetCacheLevelIndex(i);
        cacheLevels = entries;
        if (cache.NeedsRebuild(entries)) MakeCacheLevel();
    }

    /// <summary>Builds, stores and installs a new replay cache.</summary>
    public void MakeCacheLevel()
    {
        int[] entries = Cache.MakeEntries();
        for (int i = 0; i < entries.Length; i++) Utils.SetCacheLevelIndex(i, entries[i]);
        cacheLevels = entries;
    }

    /// <summary>A level is about to start: the chosen network readies a rewarded video for its offers.</summary>
    private static void RequestRewardedAdvert()
    {
        if (DataParam.onlyUseAdmob) AdsManager.Instance?.RequestReward();
        else if (!DataParam.onlyUseMax) AdsIronSourceManager.Instance?.RequestReward();
    }

    private static async Task<GameObject> LoadTemplate(string address)
    {
        try
        {
            return await AddressableTemplates.LoadAsync(address);
        }
        catch (Exception first)
        {
            Debug.LogWarning(Invariant($"Loading '{address}' failed ({first.Message}); trying once more."));
            return await AddressableTemplates.LoadAsync(address);
        }
    }
}
