using System.Globalization;

/// <summary>
/// The four data entries a cloud backup is made of, "data_part1" to "data_part4": each a text of tokens joined
/// by "_" and read back by position. Numbers are written in the invariant culture, so that a backup made on a
/// device with a decimal comma reads the same everywhere.
/// </summary>
public static class BackupEntries
{
    public const string Part1 = "data_part1";
    public const string Part2 = "data_part2";
    public const string Part3 = "data_part3";
    public const string Part4 = "data_part4";
    public const char Separator = '_';

    /// <summary>The entries of what the device holds now; the caller has saved the lists to the preferences first.</summary>
    public static Dictionary<string, string> Build() => new()
    {
        [Part1] = Join(Data.DataVersion, Utils.CurrentLevel, Utils.currentCoin, Utils.CurrentHardLevel, Utils.MaxLevel, Utils.CurrentRoom,
            Utils.CurrentMenuRoom, Utils.MaxHardLevel, DailyGiftDay, Data.UserSound, Data.UserMusic, Data.UserVibrate, Data.UserRated,
            Data.CountShowRate, Data.LastLevelShowRate, false, false, Data.GetStatusNewYear2Code(), false, Data.GetStatusOneShotCode3()),
        [Part2] = Join(Data.GetStateIntroduce(IntroduceThief.Key), Data.GetStateIntroduce(IntroduceDemon.Key), Data.GetStateIntroduce(IntroduceDragon.Key),
            Data.DontShowUpdateAgain, Data.CastleCurrentMap, Data.WeekNumber, Text(Data.UserName), Text(Data.UserCountryCode), Data.NotiHardMode, false,
            Data.CustomId, Data.PlayerId, Data.GetStatusNewYearCode(), "false", Data.AllHeroUnlocked, Data.AllCastleBuilded, Data.StoryIntro,
            Data.WinProgress),
        [Part3] = Join(PlayerPrefs.GetString(DataParam.SAVEHERO), PlayerPrefs.GetString(DataParam.SAVEITEM),
            PlayerPrefs.GetString(DataParam.SAVE_PRINCESS), PlayerPrefs.GetString(DataParam.SAVECASTLE)),
        [Part4] = Join(DataParam.currentHero, DataParam.currentPrincess, PlayerPrefs.GetString(PetDataController.EGG_SHARE_STORE_KEY),
            DataParam.currentPet, Data.CurrentBook, false, false, false, false, false, Data.CountPlayLevel, Data.CurrentXmasSocks,
            true, true, true, false, Data.CurrentHalloweenPumpkin, Data.GetStatusRewardHalloween(0), Data.GetStatusRewardHalloween(1),
            Data.GetStatusRewardHalloween(2)),
    };

    /// <summary>The day of the seven-day reward, 1 to 7; before the menu has read it, the first.</summary>
    private static int DailyGiftDay => Utils.curDailyGift is >= 1 and <= 7 ? Utils.curDailyGift : 1;

    /// <summary>Every token of an entry, empty ones kept.</summary>
    public static string[] Split(string entry) => entry.Split(Separator);

    /// <summary>
    /// A stored name holds no "_" (the name rules refuse it), but one kept from before those rules would shift every
    /// later token: it travels with a space in its place.
    /// </summary>
    private static string Text(string value) => value.Replace(Separator, ' ');

    private static string Join(params object[] tokens) => string.Join(Separator, tokens.Select(Token));

    private static string Token(object value) => value switch
    {
        bool b => b ? "True" : "False",
        float f => f.ToString(CultureInfo.InvariantCulture),
        IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
