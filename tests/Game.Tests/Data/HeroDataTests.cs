/*
 * Covers the static lookups that turn a skin index into skeleton names, companions, unlock types
 * and prices, and a few helpers in Utils and DataParam. Most lookups combine the catalogue in
 * HeroData.Instance with fixed exceptions by index, so the rows pick indices on both sides of
 * those exceptions and of the catalogue's end. Each test starts with the large catalogue from the
 * constructor and may swap in a shorter one. Ownership comes from the data controller, which has
 * to be started before the collectable skins are asked for.
 */
namespace Vellimo.Game.Tests;

/// <summary>The skin catalogue's lookups, over a catalogue of 71 hero and 36 wife skins unless a test says otherwise.</summary>
public sealed class HeroDataTests : IDisposable
{
    readonly GameDataScope scope = new();

    /// <summary>
    /// Replaces the small catalogue the scope has just installed. The valid indices become 0 to 70
    /// for heroes and 0 to 35 for wives, so 71 and 36 are the first ones past the end.
    /// </summary>
    public HeroDataTests() => HeroData.Instance = TestAssets.Heroes(heroes: 71, wives: 36);

    public void Dispose()
    {
        // This field and the next are static and not reset by the scope, so values set here would
        // leak into later tests.
        DataParam.currentHero = 0;
        Utils.idEasterEgg = -1;
        scope.Dispose();
    }

    /// <summary>
    /// The numbers follow no formula: 21 keeps its own, 22 shares it, and 2 jumps to 46. Index 71
    /// is past the catalogue and still has a skin.
    /// </summary>
    [Theory]
    [InlineData(0, "Boss0/Boss")]
    [InlineData(2, "Boss46/Boss")]
    [InlineData(21, "Boss21/Boss")]
    [InlineData(22, "Boss21/Boss")]
    [InlineData(43, "Boss41/Boss")]
    [InlineData(46, "Boss47/Boss")]
    [InlineData(48, "Boss49/Boss")]
    [InlineData(49, "Boss49/Boss")]
    [InlineData(54, "Boss53/Boss")]
    [InlineData(58, "Boss57/Boss")]
    [InlineData(59, "Boss57/Boss")]
    [InlineData(61, "Boss60/Boss")]
    [InlineData(64, "Boss63/Boss")]
    [InlineData(69, "Boss68/Boss")]
    [InlineData(70, "Boss68/Boss")]
    [InlineData(71, "Boss70/Boss")]
    public void Hero_skins_map_to_their_skeleton_skins(int index, string skin)
    {
        Assert.Equal(skin, HeroData.BossSkinWithIndex(index));
        // Replaces the part after the slash alone, since the leading Boss has no slash before it:
        // Boss46/Boss becomes Boss46/Stick.
        Assert.Equal(skin.Replace("/Boss", "/Stick"), HeroData.BossAttackSkinWithIndex(index));
    }

    /// <summary>
    /// With 30 heroes the last valid index is 29. Index 35 has no exception of its own and falls
    /// back to Boss0, while 43 and 60 have one that applies even past the end.
    /// </summary>
    [Theory]
    [InlineData(35, "Boss0/Boss")]
    [InlineData(29, "Boss29/Boss")]
    [InlineData(60, "Boss59/Boss")]
    [InlineData(43, "Boss41/Boss")]
    public void Past_the_catalogue_only_the_unlisted_indices_fall_back_to_the_first_skin(int index, string skin)
    {
        HeroData.Instance = TestAssets.Heroes(heroes: 30);
        Assert.Equal(skin, HeroData.BossSkinWithIndex(index));
    }

    /// <summary>
    /// Several indices can share a skin, as 33 and 34 do with Wife35, and the numbers do not rise
    /// with the index, so an index cannot be worked out from a skin name.
    /// </summary>
    [Theory]
    [InlineData(0, "Wife0")]
    [InlineData(20, "Wife20")]
    [InlineData(21, "Wife22")]
    [InlineData(25, "Wife26")]
    [InlineData(26, "Wife28")]
    [InlineData(27, "Wife27")]
    [InlineData(28, "Wife31")]
    [InlineData(31, "Wife33")]
    [InlineData(32, "Wife37")]
    [InlineData(33, "Wife35")]
    [InlineData(34, "Wife35")]
    [InlineData(35, "Wife34")]
    [InlineData(36, "Wife37")]
    public void Wife_skins_map_to_their_skeleton_skins(int index, string skin) =>
        Assert.Equal(skin, HeroData.PrincessSkinWithIndex(index));

    [Fact]
    public void A_low_wife_index_past_a_short_catalogue_gives_the_first_wife()
    {
        HeroData.Instance = TestAssets.Heroes(wives: 10);
        Assert.Equal("Wife0", HeroData.PrincessSkinWithIndex(15));
        Assert.Equal("Wife9", HeroData.PrincessSkinWithIndex(9));
    }

    /// <summary>
    /// These names are not the skeleton skins: index 32 is Wife32 here but Wife37 in
    /// PrincessSkinWithIndex. One lookup cannot replace the other.
    /// </summary>
    [Theory]
    [InlineData(5, "Wife5")]
    [InlineData(26, "Wife28")]
    [InlineData(29, "Wife30")]
    [InlineData(32, "Wife32")]
    public void Wife_reward_names_renumber_only_26_to_31(int index, string name) =>
        Assert.Equal(name, HeroData.NamePrincessWithIndex(index));

    /// <summary>
    /// The flag and the name have separate sources and can disagree: 26 has the flag without a
    /// name, and 70 has a name without the flag. An index in neither gives false and an empty name.
    /// </summary>
    [Fact]
    public void Companions_come_from_the_table_and_has_pet_from_the_catalogue()
    {
        var heroes = HeroData.Instance!.infos;
        heroes[26].hasPet = true;
        heroes[65].hasPet = true;

        Assert.Equal((true, ""), HeroData.HeroHasPetByIndex(26));
        Assert.Equal((true, "Ramadan2"), HeroData.HeroHasPetByIndex(65));
        Assert.Equal((false, "DoctorS"), HeroData.HeroHasPetByIndex(70));
        Assert.Equal((false, ""), HeroData.HeroHasPetByIndex(500));
    }

    [Fact]
    public void Skins_past_the_catalogue_read_as_a_free_daily_reward()
    {
        Assert.Equal(new Info(EHeroTypeUnlock.DailyReward, 0, false), HeroData.HeroInfoWithIndex(71));
        Assert.Equal(new Info(EHeroTypeUnlock.DailyReward, 0, false), HeroData.PrincessInfoWithIndex(36));
        // The type lookup has its own fallback: past the end it answers Coin, although the Info
        // for the same index says DailyReward.
        Assert.Equal(EHeroTypeUnlock.Coin, HeroData.HeroTypeUnlockWithIndex(71));
        Assert.Equal(0, HeroData.HeroPriceUnlockWithIndex(71));
    }

    [Fact]
    public void Collectable_skins_are_the_locked_coin_and_video_skins_in_index_order()
    {
        var heroes = HeroData.Instance!.infos;
        heroes[1].typeUnlock = EHeroTypeUnlock.VideoReward;
        heroes[2].typeUnlock = EHeroTypeUnlock.DailyReward;
        heroes[3].typeUnlock = EHeroTypeUnlock.Christmas;
        var controller = scope.StartController();
        // Ownership is read from the controller's list, so this unlock takes hero 4 out of the
        // result.
        controller.savehero[4].unlock = true;

        var collectable = HeroData.HeroCanCollect();

        // Hero 0 is owned from the start, 2 and 3 have other unlock types, and 4 was unlocked
        // above. That leaves 1 and the 66 indices from 5 to 70.
        Assert.Equal(new[] { 1 }.Concat(Enumerable.Range(5, 66)), collectable.Keys);
        Assert.Equal(EHeroTypeUnlock.VideoReward, collectable[1].typeUnlock);
    }

    /// <summary>
    /// Follows a different list from HeroHasPetByIndex: 65 has a companion name there but gives
    /// false here, while 70 gives true without its catalogue flag being set.
    /// </summary>
    [Theory]
    [InlineData(70, true)]
    [InlineData(22, true)]
    [InlineData(65, false)]
    [InlineData(26, false)]
    public void The_selected_hero_brings_its_companion_only_for_the_listed_skins(int hero, bool hasPet)
    {
        DataParam.currentHero = hero;
        Assert.Equal(hasPet, DataParam.CheckCurrentHeroHasPet());
    }

    /// <summary>
    /// The egg number is the pet id plus one, and the second name repeats the digit, so pet 2 gives
    /// Egg3 and Egg33. An id of -1 comes out as 0.
    /// </summary>
    [Theory]
    [InlineData(2, "Egg3", "Egg33")]
    [InlineData(-1, "Egg0", "Egg00")]
    public void The_hostage_hands_over_the_egg_of_the_awarded_pet(int egg, string give, string gave)
    {
        Utils.idEasterEgg = egg;
        Assert.Equal((give, gave), Utils.GetAnimationGiveEggWife());
    }

    /// <summary>
    /// Only the x values count, as the differing y values show. Equal positions give -1, so the
    /// comparison for facing right is strict.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(1f, 1f, -1)]
    [InlineData(2f, 1f, -1)]
    public void A_character_faces_the_side_its_target_is_on(float selfX, float targetX, int facing) =>
        Assert.Equal(facing, Utils.ChangeScale(new Vector2(selfX, 0f), new Vector2(targetX, 5f)));
}
