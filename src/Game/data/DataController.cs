/// <summary>
/// Owns the player's unlock records (hero and wife skins, room items, castle slots) and, through
/// <see cref="petDataController"/>, the pets' eggs. The first controller created becomes
/// <see cref="instance"/>, survives scene loads and loads everything once; the screens change the
/// lists in memory, and <see cref="SaveData"/> writes them all back, also when the window loses
/// focus, the game pauses or quits.
/// <para>
/// A list whose configuration asset cannot be loaded is left out: it stays unloaded for the run, its
/// saved text is never overwritten, and the player is told; the next start with a good asset shows it
/// again. The player is told too when the progress cannot be saved at all.
/// </para>
/// </summary>
public class DataController : Behaviour
{
    /// <summary>Six castle maps of seven buildings; slot = map × 7 + building.</summary>
    public const int CastleSlots = 42;
    public const int CastleMaps = 6;
    private const int BuildingsPerMap = 7;
    private const int StarsPerMap = 5;
    private const int MaxStars = 5;
    // Level index from which each castle map opens.
    public static readonly int[] CastleMapGates = [0, 200, 500, 1000, 1500, 2000];

    /// <summary>The live controller, or null before one is created.</summary>
    public static DataController? instance;

    [NonSerialized] public List<SaveHero> savehero = [];
    [NonSerialized] public List<SaveHero> savePrincess = [];
    [NonSerialized] public List<SaveItem> saveItems = [];
    [NonSerialized] public List<SaveCastle> saveCastle = [];
    public PetDataController? petDataController;

    // Keys of the lists whose configuration asset could not be loaded: they are never written this run.
    private readonly HashSet<string> unloaded = [];
    // Messages for the player, shown together as soon as a screen can show them.
    private readonly List<string> notices = [];

    protected override void Awake()
    {
        if (instance.IsAlive() && instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        if (!petDataController.IsAlive())
            petDataController = GetComponent<PetDataController>() ?? gameObject.AddComponent<PetDataController>();
        PlayerPrefs.SaveFaultChanged += OnSaveFault;
        OnSaveFault(PlayerPrefs.SaveFault);
        LoadData();
    }

    protected override void OnDestroy()
    {
        PlayerPrefs.SaveFaultChanged -= OnSaveFault;
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (notices.Count == 0 || GamePopup.Instance is not { } popups || !popups.IsAlive()) return;
        popups.ShowNotificationPopup(null, string.Join("\n\n", notices));
        notices.Clear();
    }

    /// <summary>The messages waiting for a screen to show them.</summary>
    public IReadOnlyList<string> PendingNotices => notices;

    /// <summary>Whether the list under <paramref name="key"/> was loaded; one that was not is never saved.</summary>
    public bool IsLoaded(string key) => !unloaded.Contains(key);

    // One asset can govern several lists: its notice is given once.
    private void Notify(string notice)
    {
        if (!notices.Contains(notice)) notices.Add(notice);
    }

    private void OnSaveFault(string? fault)
    {
        // The notice names the folder; the log has the whole fault.
        if (fault is not null)
            Notify($"Progress cannot be saved: {PlayerPrefs.Folder} cannot be written. Play goes on, and every save tries again.");
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) SaveData();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveData();
    }

    // Closing the desktop window brings no focus loss or pause first.
    protected override void OnApplicationQuit() => SaveData();

    /// <summary>Loads the selection, the coins and every list from the preference store.</summary>
    public void LoadData()
    {
        // A selection is kept as stored while its catalogue cannot be read, and repaired against it once it can.
        DataParam.currentHero = HeroData.Fault is null
            ? StoredNumber.Read(DataParam.CURRENTHERO, 0, 0, HeroData.Length - 1) : PlayerPrefs.GetInt(DataParam.CURRENTHERO, 0);
        DataParam.currentPrincess = HeroData.Fault is null
            ? StoredNumber.Read(DataParam.CURRENTPRINCESS, 0, 0, HeroData.LengthPrincess - 1) : PlayerPrefs.GetInt(DataParam.CURRENTPRINCESS, 0);
        DataParam.currentPet = PetCollection.Fault is null
            ? StoredNumber.Read(DataParam.CURRENT_PET, -1, -1, PetCollection.Length - 1) : PlayerPrefs.GetInt(DataParam.CURRENT_PET, -1);
        DataParam.petLevel = StoredNumber.Read(DataParam.CURRENT_PET_LEVEL, 1, 1, PetDataController.MaxLevel);
        Utils.currentCoin = StoredNumber.Read(DataParam.TOTALCOIN, 0, 0, int.MaxValue);
        LoadByServer();
    }

    /// <summary>Reloads every list after a cloud restore has written the keys; the selection and coins stay.</summary>
    public void LoadByServer()
    {
        LoadList(DataParam.SAVEHERO, "your skins", LoadHero);
        LoadList(DataParam.SAVE_PRINCESS, "your skins", LoadPrincess);
        LoadCastle();
        LoadList(DataParam.SAVEITEM, "your room items", LoadItem);
        LoadList(PetDataController.EGG_SHARE_STORE_KEY, "your pets", petDataController!.LoadDataEggShard);
    }

    private void LoadList(string key, string owned, Action load)
    {
        try
        {
            load();
            unloaded.Remove(key);
        }
        catch (ConfigurationAssetException e)
        {
            unloaded.Add(key);
            Notify($"The game file {e.AssetName} cannot be read, so {owned} cannot be shown. They are kept as saved and come back once the file is repaired.");
            Debug.LogError($"The saved list '{key}' is left unloaded and will not be written: {e.Message}");
        }
    }

    /// <summary>Writes every list and single value as one commit.</summary>
    public void SaveData() => PlayerPrefs.Commit(() =>
    {
        SaveList(savehero, DataParam.SAVEHERO);
        SaveList(savePrincess, DataParam.SAVE_PRINCESS);
        PlayerPrefs.SetInt(DataParam.CURRENTHERO, DataParam.currentHero);
        PlayerPrefs.SetInt(DataParam.CURRENTPRINCESS, DataParam.currentPrincess);
        PlayerPrefs.SetInt(DataParam.CURRENT_PET, DataParam.currentPet);
        PlayerPrefs.SetInt(DataParam.CURRENT_PET_LEVEL, DataParam.petLevel);
        SaveList(saveCastle, DataParam.SAVECASTLE);
        SaveItem();
        PlayerPrefs.SetInt(DataParam.TOTALCOIN, Utils.currentCoin);
        if (IsLoaded(PetDataController.EGG_SHARE_STORE_KEY)) petDataController!.SaveDataEggShard();
    });

    /// <summary>Writes the room items alone, as soon as one is placed.</summary>
    public void SaveItem() => SaveList(saveItems, DataParam.SAVEITEM);

    private void SaveList<T>(List<T> list, string key)
    {
        if (IsLoaded(key)) StoredList.Save(list, key);
    }

    public void LoadHero()
    {
        StoredList.Load(savehero, DataParam.SAVEHERO, HeroData.Length, _ => new SaveHero());
        OwnFirstSkin(savehero);
    }

    public void LoadPrincess()
    {
        StoredList.Load(savePrincess, DataParam.SAVE_PRINCESS, HeroData.LengthPrincess, _ => new SaveHero());
        OwnFirstSkin(savePrincess);
    }

    public void LoadCastle()
    {
        StoredList.Load(saveCastle, DataParam.SAVECASTLE, CastleSlots, _ => new SaveCastle());
        foreach (var slot in saveCastle) slot.star = Math.Clamp(slot.star, 0, MaxStars);
    }

    public void LoadItem() => StoredList.Load(saveItems, DataParam.SAVEITEM, ItemCollection.Length, _ => new SaveItem());

    /// <summary>Owned hero skins plus owned wife skins.</summary>
    public int TotalSkinUnlocked() => savehero.Count(h => h.unlock) + savePrincess.Count(p => p.unlock);

    /// <summary>Per castle map: whether some building of it can be raised a star now (coins and level allow).</summary>
    public bool[] CheckCastleNotification()
    {
        var result = new bool[CastleMapGates.Length];
        var costs = Config.CostPurchaseByStars;
        for (int s = 0; s < Math.Min(saveCastle.Count, CastleSlots); s++)
        {
            int map = s / BuildingsPerMap;
            int star = saveCastle[s].star;
            if (star >= MaxStars || costs.Length == 0) continue;
            int cost = costs[Math.Clamp(map * StarsPerMap + star, 0, costs.Length - 1)];
            if (Utils.currentCoin < cost || Utils.CurrentLevel < CastleMapGates[map]) continue;
            result[map] = true;
        }
        return result;
    }

    // The starting skin is always owned, whatever was stored.
    private static void OwnFirstSkin(List<SaveHero> skins)
    {
        if (skins.Count > 0) skins[0].unlock = true;
    }
}
