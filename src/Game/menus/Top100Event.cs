/// <summary>
/// An event whose best hundred earn a wife skin: the skin, the remote switch, the claimed mark, the configured start
/// (the check opens five days after it), the event count and its minimum, and the claim popup's opener.
/// </summary>
public sealed record Top100Event(int Skin, Func<bool> Switched, Func<bool> Claimed, Func<DateTime> Start, Func<int> Count, int Minimum, Action<GamePopup> OpenClaim)
{
    public const int DaysAfterStart = 5;

    public static readonly Top100Event Xmas = new(GamePopup.XmasTop100Skin, () => DataParam.xmasEventFlag, () => Data.RewardTop100Xmas,
        () => new DateTime(Config.YearStartXmas, Config.MonthStartXmas, Config.DayStartXmas), () => Data.CurrentXmasSocks, 400, h => h.ShowCollectTop100Xmas());

    public static readonly Top100Event Valentine = new(GamePopup.ValentineTop100Skin, () => DataParam.valentineEventFlag, () => Data.RewardTop100Vlt,
        () => new DateTime(Config.YearStartValentine, Config.MonthStartValentine, Config.DayStartValentine), () => Data.CurrentLetter, 300, h => h.ShowCollectTop100Valentine());

    public static readonly Top100Event Ramadan = new(GamePopup.RamadanTop100Skin, () => DataParam.ramadanEventFlag, () => Data.RewardTop100Ramadan,
        () => new DateTime(Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan), () => Data.CurrentBook, 300, h => h.ShowCollectTop100Ramadan());

    /// <summary>The order the menu checks them in.</summary>
    public static readonly Top100Event[] All = [Xmas, Valentine, Ramadan];

    /// <summary>The skin is still locked and the remote switch is on.</summary>
    public bool Open => Switched() && DataController.instance?.savePrincess is { } skins && Skin < skins.Count && !skins[Skin].unlock;

    /// <summary>Not yet claimed, five days past the configured start (UTC clock), and the count reached; a start that is no date never qualifies.</summary>
    public bool Qualifies(DateTime utcNow)
    {
        if (Claimed() || Count() < Minimum) return false;
        try
        {
            return utcNow >= Start().AddDays(DaysAfterStart);
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
