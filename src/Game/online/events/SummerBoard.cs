using static System.FormattableString;

/// <summary>
/// The summer board's prize slots in board order, authored in the "SummerBoard" asset. The draw numbers of all
/// slots together give the fixed order of prizes every player meets.
/// </summary>
public class SummerBoard : ScriptableObject
{
    private static readonly PackagedAsset<SummerBoard> Loaded = new("SummerBoard", Check);

    public List<SummerItemData> slots = [];

    public static SummerBoard? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>The slots, or none while the asset cannot be loaded.</summary>
    public static IReadOnlyList<SummerItemData> Slots => Instance?.slots ?? [];

    private static string? Check(SummerBoard board)
    {
        if (board.slots is null) return "it has no slots ('slots')";
        var ids = new HashSet<int>();
        foreach (SummerItemData slot in board.slots)
        {
            if (slot is null || slot.indexReceive is not { Length: > 0 }) return "a slot has no draw numbers ('indexReceive')";
            if (!ids.Add(slot.id)) return Invariant($"two slots have the id {slot.id}");
            if (slot is SummerSkinItem skin && skin.skinIdOfIndexs?.Length != slot.indexReceive.Length)
                return Invariant($"slot {slot.id} does not name one skin per draw ('skinIdOfIndexs')");
        }
        return null;
    }
}
