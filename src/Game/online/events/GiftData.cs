/// <summary>
/// The days of the Christmas calendar, authored in the "GiftData" asset, in order; the calendar shows them a week a
/// row, so days past the last whole week are not shown.
/// </summary>
public class GiftData : ScriptableObject
{
    private static readonly PackagedAsset<GiftData> Loaded = new("GiftData", asset =>
        asset.dayGiftDatas is null ? "it has no days ('dayGiftDatas')"
        : asset.dayGiftDatas.Any(d => d is null || d.coin < 0 || d.socks < 0) ? "a day gives a negative amount or is empty"
        : null);

    public List<DayGiftData> dayGiftDatas = [];

    public static GiftData? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>The days to show; none while the asset cannot be used.</summary>
    public static IReadOnlyList<DayGiftData> Days => Instance?.dayGiftDatas ?? [];
}
