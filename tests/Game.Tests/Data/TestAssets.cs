/*
 * Builds small Config, HeroData, ItemCollection and PetCollection objects in memory, new on each
 * call, so a test can alter one freely. Default sizes matter: expected values elsewhere, such as
 * hero 99 loading as index 2, rest on three heroes. Upgrade costs encode their place, so 203 is
 * entry 3 of the level 3 list.
 */
namespace Vellimo.Game.Tests;

/// <summary>Small configuration assets whose numbers a test can read at a glance.</summary>
static class TestAssets
{
    /// <summary>
    /// Ten levels with level 0 skipped leave nine, so the two level counts and levelSkips must
    /// change together. Prices run from 1000 to 30000.
    /// </summary>
    public static Config Config() => new()
    {
        maxLevelCanReach = 10,
        maxLevelWithOutTutotial = 9,
        levelSkips = [0],
        costPurchaseByStars = Enumerable.Range(0, 30).Select(i => 1000 * (i + 1)).ToArray(),
        rateConfigs = [5],
    };

    public static HeroData Heroes(int heroes = 3, int wives = 2) => new()
    {
        infos = Enumerable.Range(0, heroes).Select(_ => new Info(EHeroTypeUnlock.Coin, 100, false)).ToArray(),
        infoPrincess = Enumerable.Range(0, wives).Select(_ => new Info(EHeroTypeUnlock.Coin, 100, false)).ToArray(),
    };

    /// <summary>
    /// Ids equal positions, as in the shipped table.
    /// </summary>
    public static ItemCollection Items(int count = 96) => new()
    {
        infos = Enumerable.Range(0, count).Select(i => new ItemInfo { id = i }).ToArray(),
    };

    /// <summary>Pets 0..count-1, each needing <paramref name="need"/> shards, with weights 10, 20, 30, …</summary>
    public static PetCollection Pets(int count = 6, int need = 3) => new()
    {
        petDataAssets = Enumerable.Range(0, count).Select(i => $"Pet{i}").ToArray(),
        infos = Enumerable.Range(0, count).Select(i => new PetInfo
        {
            id = i,
            name = $"Pet{i}",
            numberShardBreak = need,
            rateCollect = 10 * (i + 1),
            maximumNumberCollects = [-1, -1, -1, -1, -1, -1],
        }).ToList(),
        costUpgradeLevel2 = Enumerable.Range(0, 10).Select(s => 100 + s).ToList(),
        costUpgradeLevel3 = Enumerable.Range(0, 10).Select(s => 200 + s).ToList(),
        costUpgradeLevel4 = Enumerable.Range(0, 10).Select(s => 300 + s).ToList(),
        costUpgradeLevel5 = Enumerable.Range(0, 10).Select(s => 400 + s).ToList(),
    };
}
