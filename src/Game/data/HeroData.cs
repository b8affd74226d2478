using static System.FormattableString;

/// <summary>
/// The hero and wife skin catalogues, authored in the "HeroData" asset, and the mapping from a skin
/// index to the names of its skins in the skeleton data and of its companion.
/// </summary>
public class HeroData : ScriptableObject
{
    private static readonly PackagedAsset<HeroData> Loaded = new("HeroData", asset =>
        asset.infos is not { Length: > 0 } ? "it has no hero skins ('infos')"
        : asset.infoPrincess is not { Length: > 0 } ? "it has no wife skins ('infoPrincess')"
        : null);

    /// <summary>Name of the skeleton data that holds the hero skins.</summary>
    public string heroDataAsset = "";
    /// <summary>One entry per hero skin.</summary>
    public Info[] infos = [];
    /// <summary>One entry per wife skin.</summary>
    public Info[] infoPrincess = [];

    private static readonly Dictionary<int, string> Companions = new()
    {
        [22] = "Bat", [23] = "Eagle", [24] = "Angel", [25] = "Demon", [28] = "Noel", [33] = "Lunar",
        [40] = "Vlt", [43] = "Patrick", [49] = "FootBall", [54] = "Halloween", [59] = "Noel2021",
        [61] = "Vlt2022", [62] = "Vlt2022_2", [64] = "Ramadan", [65] = "Ramadan2", [70] = "DoctorS",
    };

    // Wife skins 26 to 31 share one renumbering for their reward names and their skins.
    private static readonly string[] RenamedWives = ["Wife28", "Wife27", "Wife31", "Wife30", "Wife32", "Wife33"];
    private static readonly string[] SummerWives = ["Wife37", "Wife35", "Wife35", "Wife34"];

    public static HeroData? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    private static HeroData Asset => Loaded.Required;

    /// <summary>Why the asset cannot be loaded, or null while it can.</summary>
    public static string? Fault => Loaded.Fault;

    public static int Length => Asset.infos.Length;

    public static int LengthPrincess => Asset.infoPrincess.Length;

    public static string HeroDataAsset => Asset.heroDataAsset;

    /// <summary>The entry of hero skin <paramref name="index"/>; outside the catalogue {DailyReward, 0, false}.</summary>
    public static Info HeroInfoWithIndex(int index) => At(Asset.infos, index) ?? default;

    public static Info PrincessInfoWithIndex(int index) => At(Asset.infoPrincess, index) ?? default;

    public static EHeroTypeUnlock HeroTypeUnlockWithIndex(int index) => At(Asset.infos, index)?.typeUnlock ?? EHeroTypeUnlock.Coin;

    public static int HeroPriceUnlockWithIndex(int index) => At(Asset.infos, index)?.price ?? 0;

    /// <summary>Hero skins sold for coins or a video that the player does not own yet, in index order.</summary>
    public static Dictionary<int, Info> HeroCanCollect()
    {
        var owned = DataController.instance?.savehero;
        var result = new Dictionary<int, Info>();
        var infos = Asset.infos;
        for (int i = 0; i < infos.Length; i++)
        {
            if (infos[i].typeUnlock is not (EHeroTypeUnlock.Coin or EHeroTypeUnlock.VideoReward)) continue;
            if (owned is not null && i < owned.Count && owned[i].unlock) continue;
            result.Add(i, infos[i]);
        }
        return result;
    }

    /// <summary>The reward name of a hero skin.</summary>
    public static string NameWithIndex(int index) => Invariant($"Boss{index}");

    /// <summary>The reward name of a wife skin.</summary>
    public static string NamePrincessWithIndex(int index) =>
        index is >= 26 and <= 31 ? RenamedWives[index - 26] : Invariant($"Wife{index}");

    /// <summary>The hero skin's name in the skeleton data.</summary>
    public static string BossSkinWithIndex(int index) => BossSkin(index, "Boss");

    /// <summary>The same skin holding the stick.</summary>
    public static string BossAttackSkinWithIndex(int index) => BossSkin(index, "Stick");

    public static string PrincessSkinWithIndex(int index) => index switch
    {
        >= 26 and <= 31 => RenamedWives[index - 26],
        >= 32 and <= 35 => SummerWives[index - 32],
        >= 21 => Invariant($"Wife{index + 1}"),
        _ when !InRange(Asset.infoPrincess, index) => "Wife0",
        _ => Invariant($"Wife{index}"),
    };

    /// <summary>The hero's skin while holy water powers it.</summary>
    public static string TransformSuperMan() => "SuperMan/Boss";

    public static string TransfromWonder() => "Wonder";

    /// <summary>Whether the skin comes with a companion, and the companion's skin name ("" for none).</summary>
    public static (bool hasPet, string petSkin) HeroHasPetByIndex(int index) =>
        (HeroInfoWithIndex(index).hasPet, Companions.GetValueOrDefault(index, ""));

    // Several skins reuse or renumber another skin's art; the order of the tests matters.
    private static string BossSkin(int index, string pose)
    {
        int number = index switch
        {
            22 or 28 or 33 or 40 or 41 or 42 or (>= 54 and <= 58) => index - 1,
            70 => 68,
            >= 60 => index - 1,
            2 => 46,
            43 => 41,
            46 or 47 or 48 => index + 1,
            49 => 49,
            59 => 57,
            _ when !InRange(Asset.infos, index) => 0,
            _ => index,
        };
        return Invariant($"Boss{number}/{pose}");
    }

    private static bool InRange(Info[] infos, int index) => index >= 0 && index < infos.Length;

    private static Info? At(Info[] infos, int index) => InRange(infos, index) ? infos[index] : null;
}
