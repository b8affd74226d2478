/// <summary>
/// Saves a reward in one commit with everything that marks it as taken (a day counter, a used flag, a
/// time), together with the coins and the unlock records: a game closed at any moment keeps both or neither.
/// </summary>
public static class RewardSave
{
    public static void Commit(Action giveAndMark) => PlayerPrefs.Commit(() =>
    {
        giveAndMark();
        if (DataController.instance is { } records) records.SaveData();
        else PlayerPrefs.SetInt(DataParam.TOTALCOIN, Utils.currentCoin);
    });

    /// <summary>Adds coins, saturating at the largest count.</summary>
    public static void AddCoins(int coins) => Utils.currentCoin = StoredNumber.Add(Utils.currentCoin, coins);

    /// <summary>Unlocks hero skin <paramref name="skin"/> in memory; an index past the list unlocks nothing.</summary>
    public static bool UnlockHero(int skin) => Unlock(DataController.instance?.savehero, skin);

    /// <summary>Unlocks wife skin <paramref name="skin"/> in memory; an index past the list unlocks nothing.</summary>
    public static bool UnlockWife(int skin) => Unlock(DataController.instance?.savePrincess, skin);

    private static bool Unlock(List<SaveHero>? list, int index)
    {
        if (list is null || index < 0 || index >= list.Count) return false;
        list[index].unlock = true;
        return true;
    }
}
