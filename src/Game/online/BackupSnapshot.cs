using System.Text.Json;

/// <summary>
/// A backup read back from the service, every token checked before anything is written: its version, the
/// figures the comparison dialog shows, and the restore, which writes everything as one save point and reloads
/// the lists. A backup with any fault is refused whole (<see cref="Read"/> throws), so a restore never leaves
/// the device half old and half new.
/// </summary>
public sealed class BackupSnapshot
{
    private const int HalloweenRewards = 3;

    private readonly List<Action> writes = [];

    private BackupSnapshot() { }

    public int Version { get; private init; }

    /// <summary>The backup's next level index (the dialog shows it plus one).</summary>
    public int Level { get; private init; }

    public int Coins { get; private init; }

    /// <summary>Owned hero and wife skins in the backup.</summary>
    public int Skins { get; private init; }

    /// <summary>The version stored in "data_part1", or -1 when the account holds no backup.</summary>
    public static int VersionOf(IReadOnlyDictionary<string, string>? entries) =>
        entries is not null && entries.TryGetValue(BackupEntries.Part1, out string? part1)
        && new BackupTokens(BackupEntries.Part1, BackupEntries.Split(part1)).TryInt(0, out int version) ? version : -1;

    /// <summary>
    /// The level, coins and skins a backup holds, as far as they read (0 where they do not): what a new backup
    /// is about to replace, shown also when the old one could not be restored.
    /// </summary>
    public static (int Level, int Coins, int Skins) FiguresOf(IReadOnlyDictionary<string, string> entries)
    {
        var p1 = new BackupTokens(BackupEntries.Part1, BackupEntries.Split(entries.GetValueOrDefault(BackupEntries.Part1, "")));
        string[] p3 = BackupEntries.Split(entries.GetValueOrDefault(BackupEntries.Part3, ""));
        int skins = p3.Length == 4 ? OwnedOrNone(p3[0], HeroData.Length) + OwnedOrNone(p3[2], HeroData.LengthPrincess) : 0;
        return (p1.TryInt(1, out int level) ? level : 0, p1.TryInt(2, out int coins) ? coins : 0, skins);
    }

    /// <summary>Checks all four entries and prepares their restore; throws <see cref="BackupFault"/> on the first fault.</summary>
    public static BackupSnapshot Read(IReadOnlyDictionary<string, string> entries)
    {
        BackupTokens p1 = BackupTokens.Of(entries, BackupEntries.Part1, 20, 20);
        BackupTokens p2 = BackupTokens.Of(entries, BackupEntries.Part2, 18, 18);
        BackupTokens p3 = BackupTokens.Of(entries, BackupEntries.Part3, 4, 4);
        BackupTokens p4 = BackupTokens.Of(entries, BackupEntries.Part4, 5, 20);
        string heroes = p3.List(0), wives = p3.List(2);
        var snapshot = new BackupSnapshot
        {
            Version = p1.Int(0, -1),
            Level = p1.Int(1, 0, StoredNumber.LevelLimit - 1),
            Coins = p1.Int(2),
            Skins = Owned(heroes, HeroData.Length) + Owned(wives, HeroData.LengthPrincess),
        };
        snapshot.ReadPart1(p1);
        snapshot.ReadPart2(p2);
        snapshot.Then(PlayerPrefs.SetString, DataParam.SAVEHERO, heroes);
        snapshot.Then(PlayerPrefs.SetString, DataParam.SAVEITEM, p3.List(1));
        snapshot.Then(PlayerPrefs.SetString, DataParam.SAVE_PRINCESS, wives);
        snapshot.Then(PlayerPrefs.SetString, DataParam.SAVECASTLE, p3.List(3));
        snapshot.ReadPart4(p4);
        return snapshot;
    }

    /// <summary>
    /// Writes the backup over the device as one save point, the device's version two past the backup's, and
    /// rebuilds the lists from what was written. The pet in use keeps its level only as far as that pet has come.
    /// </summary>
    public void Restore(DataController data) => PlayerPrefs.Commit(() =>
    {
        Data.DataVersion = Version + 2;
        foreach (Action write in writes) write();
        data.LoadByServer();
        int reached = data.petDataController is { } pets && DataParam.currentPet >= 0 ? pets.GetLevel(DataParam.currentPet) : 1;
        DataParam.petLevel = Math.Clamp(DataParam.petLevel, 1, Math.Max(1, reached));
        data.SaveData();
    });

    private void ReadPart1(BackupTokens t)
    {
        Then(v => Utils.CurrentLevel = v, Level);
        Then(v => { Utils.currentCoin = v; PlayerPrefs.SetInt(DataParam.TOTALCOIN, v); }, Coins);
        Then(v => Utils.CurrentHardLevel = v, t.Int(3, 0, GameManager.HardLevels - 1));
        Then(v => Utils.MaxLevel = v, t.Int(4, 0, StoredNumber.LevelLimit - 1));
        Then(v => Utils.CurrentRoom = v, t.Int(5, 0, LevelAddress.RoomCount - 1));
        Then(v => Utils.CurrentMenuRoom = v, t.Int(6, 0, LevelAddress.RoomCount - 1));
        Then(v => Utils.MaxHardLevel = v, t.Int(7, 0, GameManager.HardLevels - 1));
        Then(v => { Utils.curDailyGift = v; Utils.SaveDailyGift(); }, t.Int(8, 1, 7));
        Then(v => Data.UserSound = v, t.Bool(9));
        Then(v => Data.UserMusic = v, t.Bool(10));
        Then(v => Data.UserVibrate = v, t.Bool(11));
        Then(v => Data.UserRated = v, t.Bool(12));
        Then(v => Data.CountShowRate = v, t.Int(13));
        Then(v => Data.LastLevelShowRate = v, t.Int(14, 0, StoredNumber.LevelLimit));
        Then(Data.SetStatusNewYear2Code, t.Bool(17));
        Then(Data.SetStatusOneShotCode3, t.Bool(19));
    }

    private void ReadPart2(BackupTokens t)
    {
        Then(v => Data.SetStateIntroduce(IntroduceThief.Key, v), t.Bool(0));
        Then(v => Data.SetStateIntroduce(IntroduceDemon.Key, v), t.Bool(1));
        Then(v => Data.SetStateIntroduce(IntroduceDragon.Key, v), t.Bool(2));
        Then(v => Data.DontShowUpdateAgain = v, t.Bool(3));
        Then(v => Data.CastleCurrentMap = v, t.Int(4, 0, DataController.CastleMaps - 1));
        Then(v => Data.WeekNumber = v, t.Int(5));
        Then(v => Data.UserName = v, t.Text(6));
        Then(v => Data.UserCountryCode = v, t.Text(7));
        Then(v => Data.NotiHardMode = v, t.Bool(8));
        // The restored device logs in from now on as the device that made the backup.
        if (t.Text(10).Length > 0) Then(v => Data.CustomId = v, t.Text(10));
        Then(v => Data.PlayerId = v, t.Text(11));
        Then(Data.SetStatusNewYearCode, t.Bool(12));
        Then(v => Data.AllHeroUnlocked = v, t.Bool(14));
        Then(v => Data.AllCastleBuilded = v, t.Bool(15));
        Then(v => Data.StoryIntro = v, t.Bool(16));
        Then(v => Data.WinProgress = v, t.Fraction(17));
    }

    private void ReadPart4(BackupTokens t)
    {
        Then(v => { DataParam.currentHero = v; PlayerPrefs.SetInt(DataParam.CURRENTHERO, v); }, t.Int(0, 0, HeroData.Length - 1));
        Then(v => { DataParam.currentPrincess = v; PlayerPrefs.SetInt(DataParam.CURRENTPRINCESS, v); }, t.Int(1, 0, HeroData.LengthPrincess - 1));
        string eggs = t.Text(2) == "0" ? "" : t.List(2);
        Then(v => PlayerPrefs.SetString(PetDataController.EGG_SHARE_STORE_KEY, v), eggs);
        Then(v => DataParam.currentPet = v, t.Int(3, -1, PetCollection.Length - 1));
        // "False" is what a device without the Ramadan event writes: the count stays as it is.
        if (t.Text(4) != "False") Then(v => Data.CurrentBook = v, t.TryInt(4, out int book) ? Math.Max(0, book) : 0);
        // The later tokens came with later versions: each group is taken as far as it reads.
        if (t.TryInt(10, out int played))
        {
            Then(v => Data.CountPlayLevel = v, Math.Max(0, played));
            if (t.TryInt(11, out int socks)) Then(v => Data.CurrentXmasSocks = v, Math.Max(0, socks));
        }
        if (t.TryInt(16, out int pumpkins))
        {
            Then(v => Data.CurrentHalloweenPumpkin = v, Math.Max(0, pumpkins));
            for (int i = 0; i < HalloweenRewards && t.TryBool(17 + i, out bool claimed); i++)
            {
                int reward = i;
                Then(v => Data.SetStatusRewardHalloween(reward, v), claimed);
            }
        }
    }

    private void Then<T>(Action<T> write, T value) => writes.Add(() => write(value));

    private void Then(Action<string, string> write, string key, string value) => writes.Add(() => write(key, value));

    private static int OwnedOrNone(string list, int limit)
    {
        try
        {
            return Owned(list, limit);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return 0;
        }
    }

    /// <summary>Owned skins among the first <paramref name="limit"/> records of a stored list.</summary>
    private static int Owned(string list, int limit)
    {
        if (list.Length == 0) return 0;
        using JsonDocument doc = JsonDocument.Parse(list);
        int owned = 0, i = 0;
        foreach (JsonElement record in doc.RootElement.EnumerateArray())
        {
            if (i++ >= limit) break;
            if (record.ValueKind == JsonValueKind.Object && record.TryGetProperty("unlock", out JsonElement unlock) && unlock.ValueKind == JsonValueKind.True)
                owned++;
        }
        return owned;
    }
}
