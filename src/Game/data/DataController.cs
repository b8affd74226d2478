/// <summary>
/// Owns the player's unlock records (hero and wife skins, room items, castle slots) and, through
/// <see cref="petDataController"/>, the pets' eggs. The first controller created becomes
/// <see cref="instance"/>, survives scene loads and loads everything once; the screens change the
/// lists in memory, and <see cref="SaveData"/> writes them all back, also when the window loses
/// focus, the game pauses or quits.
/// </summary>
public class DataController : Behaviour
{
    /// <summary>Six castle maps of seven buildings; slot = map × 7 + building.</summary>
    public const int CastleSlots = 42;
    private const int BuildingsPerMap = 7;
    private const int StarsPerMap = 5;
    private const int MaxStars = 5;
    // Level index from which each castle map opens.
    private static readonly int[] CastleMapGates = [0, 200, 500, 1000, 1500, 2000];

    /// <summary>The live controller, or null before one is created.</summary>
    public static DataController? instance;

    [NonSerialized] public List<SaveHero> savehero = [];
    [NonSerialized] public List<SaveHero> savePrincess = [];
    [NonSerialized] public List<SaveItem> saveItems = [];
    [NonSerialized] public List<SaveCastle> saveCastle = [];
    public PetDataController? petDataController;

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
        LoadData();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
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
        DataParam.currentHero = PlayerPrefs.GetInt(DataParam.CURRENTHERO, 0);
        DataParam.currentPrincess = PlayerPrefs.GetInt(DataParam.CURRENTPRINCESS, 0);
        DataParam.currentPet = PlayerPrefs.GetInt(DataParam.CURRENT_PET, -1);
        DataParam.petLevel = PlayerPrefs.GetInt(DataParam.CURRENT_PET_LEVEL, 1);
        Utils.currentCoin = PlayerPrefs.GetInt(DataParam.TOTALCOIN, 0);
        LoadByServer();
    }

    /// <summary>Reloads every list after a cloud restore has written the keys; the selection and coins stay.</summary>
    public void LoadByServer()
    {
        LoadHero();
        LoadPrincess();
        LoadCastle();
        LoadItem();
        petDataController!.LoadDataEggShard();
    }

    /// <summary>Writes every list and single value as one commit.</summary>
    public void SaveData() => PlayerPrefs.Commit(() =>
    {
        StoredList.Save(savehero, DataParam.SAVEHERO);
        StoredList.Save(savePrincess, DataParam.SAVE_PRINCESS);
        PlayerPrefs.SetInt(DataParam.CURRENTHERO, DataParam.currentHero);
        PlayerPrefs.SetInt(DataParam.CURRENTPRINCESS, DataParam.currentPrincess);
        PlayerPrefs.SetInt(DataParam.CURRENT_PET, DataParam.currentPet);
        PlayerPrefs.SetInt(DataParam.CURRENT_PET_LEVEL, DataParam.petLevel);
        StoredList.Save(saveCastle, DataParam.SAVECASTLE);
        SaveItem();
        PlayerPrefs.SetInt(DataParam.TOTALCOIN, Utils.currentCoin);
        petDataController!.SaveDataEggShard();
    });

    /// <summary>Writes the room items alone, as soon as one is placed.</summary>
    public void SaveItem() => StoredList.Save(saveItems, DataParam.SAVEITEM);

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

    public void LoadCastle() => StoredList.Load(saveCastle, DataParam.SAVECASTLE, CastleSlots, _ => new SaveCastle());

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
