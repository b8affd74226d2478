/*
 * Drives the pet screen through its buttons and handlers and checks the pet data, the pet in use
 * and the marks on the screen. Each test first prepares shards, levels and coins through the pet
 * controller and only then opens the screen, which shows that state. Two levels are kept apart
 * throughout: the level a pet has reached, held by the pet controller, and the level it is used
 * at, held in DataParam. Restarting the scope drops unsaved memory, so values read afterwards come
 * from the save.
 */
namespace Vellimo.Game.Tests.Meta;

/// <summary>The pet screen: hatching a full egg, paying segments up through the levels, and choosing the pet and level that follow the hero, each kept through a restart.</summary>
public sealed class PetScreenTests : IDisposable
{
    readonly MetaScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Looked up again on each use, so after a restart it gives the new data controller's pets and
    /// not those of the one before.
    /// </summary>
    PetDataController Pets => scope.Data.petDataController!;

    PopupEaster Open()
    {
        scope.Host.ShowPopupEaster(null);
        return scope.Host.Get<PopupEaster>()!;
    }

    [Fact]
    public void A_full_egg_hatches_at_once_into_the_save_and_the_pet_follows_the_hero_at_level_1_after_the_break()
    {
        // The two eggs stand on either side of the limit: egg 2 has exactly the shards it needs,
        // egg 3 is one short.
        Pets.AddEggShard(2, PetCollection.GetNumberShardNeedToBreak(2));
        Pets.AddEggShard(3, PetCollection.GetNumberShardNeedToBreak(3) - 1);
        PopupEaster screen = Open();
        Assert.Equal((true, false), (screen.btnUnlocks[2]!.interactable, screen.btnUnlocks[3]!.interactable));
        Assert.Equal($"{PetCollection.GetNumberShardNeedToBreak(3) - 1}/{PetCollection.GetNumberShardNeedToBreak(3)}", screen.txtValueUnlocks[3]!.text);

        // Calling the handler directly goes past the disabled button, so the handler itself has to
        // refuse the unfilled egg; pet 3 is still locked after the restart.
        screen.OnClaimButtonPressed(3);
        screen.btnUnlocks[2]!.onClick.Invoke();
        Assert.True(screen.eggs[2]!.Breaking);
        // While the shell breaks no pet is in use yet. The pet takes its place only once
        // HatchDelay has passed, and the extra tenth of a second steps clear of that limit.
        Assert.Equal(-1, DataParam.currentPet);
        scope.Seconds(PopupEaster.HatchDelay + 0.1f);

        Assert.Equal((2, 1), (DataParam.currentPet, DataParam.petLevel));
        Assert.True(screen.pets[2]!.gameObject.activeSelf);
        Assert.False(screen.eggs[2]!.gameObject.activeSelf);
        Assert.True(screen.effectUses[2]!.activeSelf);
        scope.Restart();
        Assert.Equal((true, false, 2, 1), (Pets.IsUnlocked(2), Pets.IsUnlocked(3), DataParam.currentPet, DataParam.petLevel));
        // Hatching does not spend the shards: the count still equals the number needed.
        Assert.Equal(PetCollection.GetNumberShardNeedToBreak(2), Pets.CurrentNumberShard(2));
    }

    /// <summary>
    /// Segments count from 0 to 9 within a level. Paying at level 2, segment 3 gives level 2,
    /// segment 4, while paying at level 1, segment 9 wraps to level 2, segment 0 and counts as a
    /// level up.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, 4, false)]
    [InlineData(1, 9, 2, 0, true)]
    [InlineData(4, 9, 5, 0, true)]
    public void A_paid_segment_moves_the_bar_and_the_tenth_raises_the_level_and_puts_the_pet_to_use(int level, int segment, int newLevel, int newSegment, bool levelUp)
    {
        Pets.AddEggShard(1, PetCollection.GetNumberShardNeedToBreak(1));
        Pets.UnlockPet(1);
        Pets.SetLevelAndSegement(1, level, segment);
        int price = PetCollection.GetCostUpgrade(level, segment);
        // Seven coins over the price make the remainder show that exactly the price was taken.
        Utils.currentCoin = price + 7;
        PopupEaster screen = Open();
        Assert.Equal($"{price}", screen.txtCostUnlocks[1]!.text);

        screen.btnUpgrades[1]!.onClick.Invoke();

        Assert.Equal((newLevel, newSegment, 7), (Pets.GetLevel(1), Pets.GetSegment(1), Utils.currentCoin));
        // An ordinary segment leaves no pet in use, which reads as -1 at level 1. A level up puts
        // pet 1 to use at its new level.
        Assert.Equal(levelUp ? (1, newLevel) : (-1, 1), (DataParam.currentPet, DataParam.petLevel));
        Assert.Equal(newSegment, screen.progresses[1]!.Value);
        bool max = newLevel == PetDataController.MaxLevel;
        Assert.Equal((max, !max), (screen.txtMaxs[1]!.activeSelf, screen.groupUpgrades[1]!.activeSelf));
        // At the top level the upgrade group gives way to the max label, so a next price is
        // checked only below it.
        if (!max) Assert.Equal($"{PetCollection.GetCostUpgrade(newLevel, newSegment)}", screen.txtCostUnlocks[1]!.text);
        scope.Restart();
        Assert.Equal((newLevel, newSegment, 7), (Pets.GetLevel(1), Pets.GetSegment(1), Utils.currentCoin));
    }

    [Fact]
    public void Too_few_coins_pay_nothing_and_a_pet_at_the_top_level_takes_no_more()
    {
        Pets.UnlockPet(0);
        Pets.SetLevelAndSegement(0, 2, 5);
        Pets.UnlockPet(1);
        Pets.SetLevelAndSegement(1, PetDataController.MaxLevel, 0);
        // One coin less than the price at level 2, segment 5, so pet 0 fails on coins alone.
        Utils.currentCoin = PetCollection.GetCostUpgrade(2, 5) - 1;
        PopupEaster screen = Open();
        Assert.False(screen.btnUpgrades[0]!.interactable);

        screen.OnUpgradeButtonPressed(0);
        // With a million coins the price can't be what stops pet 1, only its level. The sum left
        // whole shows that nothing was charged.
        Utils.currentCoin = 1_000_000;
        screen.OnUpgradeButtonPressed(1);

        Assert.Equal(((2, 5), (PetDataController.MaxLevel, 0), 1_000_000),
            (Pets.GetLevelAndSegement(0), Pets.GetLevelAndSegement(1), Utils.currentCoin));
    }

    [Fact]
    public void The_level_choice_offers_only_reached_levels_keeps_the_pets_own_level_and_no_pet_hides_it()
    {
        Pets.UnlockPet(4);
        Pets.SetLevelAndSegement(4, 3, 2);
        PopupEaster screen = Open();

        screen.btnSelects[4]!.onClick.Invoke();
        Assert.True(screen.petSelectPanel!.activeSelf);
        // Button i stands for level i + 1. The pet has reached level 3, so buttons 0 to 2 are open
        // and the last two are not.
        Assert.Equal([true, true, true, false, false], screen.btnSwitchPetsLevel.Select(b => b!.interactable));
        Assert.Equal(Color.black, screen.petSelects[4]!.color);
        // Marks 0 to MaxLevel - 1 belong to the levels; the one at index MaxLevel is lit when no
        // pet is in use.
        Assert.True(screen.effectSelectUses[PetDataController.MaxLevel]!.activeSelf);

        // Invoke runs the handler of a disabled button too, so the unreached level 5 must be
        // refused there.
        screen.btnSwitchPetsLevel[4]!.onClick.Invoke();
        Assert.Equal(-1, DataParam.currentPet);
        // Button 1 puts the pet to use at level 2, while the level it has reached stays 3.
        screen.btnSwitchPetsLevel[1]!.onClick.Invoke();
        Assert.Equal((4, 2, 3), (DataParam.currentPet, DataParam.petLevel, Pets.GetLevel(4)));
        Assert.True(screen.effectSelectUses[1]!.activeSelf);
        scope.Restart();
        Assert.Equal((4, 2, 3), (DataParam.currentPet, DataParam.petLevel, Pets.GetLevel(4)));

        screen.btnNoPet!.onClick.Invoke();
        Assert.Equal((-1, 1), (DataParam.currentPet, DataParam.petLevel));
        Assert.All(screen.effectUses, mark => Assert.False(mark!.activeSelf));
        scope.Restart();
        Assert.Equal(-1, DataParam.currentPet);
    }
}
