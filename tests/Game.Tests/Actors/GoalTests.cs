/*
 * Plays small levels for the collecting, chest and rescue goals and checks what wins or loses
 * them. Room gives each level the same floor, and the test adds a hero, the goal and sometimes a
 * key pin or lava. Where there is a key pin it sits away from the hero's path, so tapping it only
 * sets the hero walking. The tests then step time and compare the manager's flags and gameState
 * with the animations and the reported result.
 */
using Vellimo.LevelKit;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>The level goals: gems that fly into the hero, lava that eats them, the chest, and holy water.</summary>
public sealed class GoalTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    /// <summary>
    /// The stage is a field initialiser and so exists before this body runs; the stone material is
    /// in place before a test plays its map.
    /// </summary>
    public GoalTests() => stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");

    public void Dispose() => stage.Dispose();

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    private static TemplateNode Room(QUEST_TYPE quest, params string[] keyPins) => Maps.Root("Room", quest, keyPins)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(9f, 1f)));

    /// <summary>
    /// Lava may take seven tenths of the group, with a part gem rounded up: 10 gives 7, 4 gives 2.8
    /// and so 3, and 3 gives 2.1 and so 3.
    /// </summary>
    [Theory]
    [InlineData(10, 7)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_gem_group_lets_lava_eat_all_but_three_tenths_of_its_gems(int gems, int allowance)
        => Assert.Equal(allowance, GemHandles.LavaAllowance(gems));

    [Fact]
    public void The_first_gem_the_hero_touches_brings_every_gem_flying_one_a_frame_and_the_level_is_won_a_second_later()
    {
        stage.Play(Room(QUEST_TYPE.COLLECT, "key")
            .Child(Prefabs.Pin("key", new Vector2(-3.5f, 3f), MOVETYPE.UP, 1f, key: true))
            .Child(Prefabs.Hero(new Vector2(-2f, Floor)))
            .Child(Prefabs.Gems("gems", new Vector2(0f, Floor + 0.15f), 8)));
        stage.Host.Step();
        // TotalGems holds the lava allowance and not the number of gems: eight gems give 5.6,
        // rounded up to 6.
        Assert.Equal(6, stage.Manager.TotalGems);
        // Taken before the flight, so the same eight gems can still be checked after they change
        // parent and are switched off.
        Gems[] gems = stage.Map!.GetComponentsInChildren<Gems>();

        stage.Tap(new Vector2(-3.5f, 3f));
        Assert.True(stage.Host.RunUntil(() => stage.Manager.FlagCharacterCollectGem, 400));
        Assert.Equal("loot", CharacterAnimation.Current(Hero.saPlayer));
        stage.Host.StepSeconds(0.12f);
        // A gem counts as flying once it hangs under the hero's gem group. Soon after the touch
        // only one to three of the eight may do so, which would fail if they all left together.
        int flying = gems.Count(g => g.transform.parent == Hero.gemGroupTransform);
        Assert.InRange(flying, 1, 3);
        stage.Host.StepSeconds(0.2f);
        Assert.All(gems, g => Assert.Same(Hero.gemGroupTransform, g.transform.parent));
        Assert.Equal(GameManager.GAMESTATE.PLAYING, stage.Manager.gameState);

        // The time since the touch is now 0.12 + 0.2 + 0.75 = 1.07 s, just past the second the win
        // waits for; at 0.32 s the game was still being played.
        stage.Host.StepSeconds(0.75f);
        Assert.Equal(GameManager.GAMESTATE.WIN, stage.Manager.gameState);
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 120));
        Assert.All(gems, g => Assert.False(g.gameObject.activeSelf));
    }

    [Fact]
    public void Lava_that_eats_too_many_gems_makes_the_hero_despair()
    {
        // With no key pin the hero stays where it is, so the lava falling on the gems decides the
        // level alone.
        stage.Play(Room(QUEST_TYPE.COLLECT)
            .Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.Gems("gems", new Vector2(1f, Floor + 0.15f), 4))
            .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(1.4f, 1f), new Vector2(1.4f, 1.4f), 40)));

        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 300));

        Assert.Equal("fail", CharacterAnimation.Current(Hero.saPlayer));
        Assert.True(stage.Manager.FlagGemMeetLava);
        // Four gems allow a loss of three, and the count has to be used up before the hero
        // despairs.
        Assert.True(stage.Manager.TotalGems <= 0);
        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
    }

    [Fact]
    public void The_hero_opens_the_chest_wins_at_once_and_collects_the_gems_it_spills()
    {
        stage.Play(Room(QUEST_TYPE.OPEN_CHEST, "key")
            .Child(Prefabs.Pin("key", new Vector2(-3.5f, 3f), MOVETYPE.UP, 1f, key: true))
            .Child(Prefabs.Hero(new Vector2(-2f, Floor)))
            .Child(Prefabs.Chest(new Vector2(0.5f, Floor))));
        Chest chest = stage.Map!.GetComponentInChildren<Chest>()!;
        stage.Host.Step();
        // After the first frame the map's target is the chest, which is what the hero has to
        // reach.
        Assert.Same(chest.transform, stage.Map.trTarget);

        stage.Tap(new Vector2(-3.5f, 3f));
        Assert.True(stage.Host.RunUntil(() => stage.Manager.gameState == GameManager.GAMESTATE.WIN, 400));
        // The chest's own gem group becomes the map's and is switched on in the same frame as the
        // win; the gems are collected later, before the report.
        Assert.Same(chest.spawnGem, stage.Map.GemSpawnObject);
        Assert.True(chest.spawnGem!.gameObject.activeSelf);
        stage.Host.StepSeconds(0.25f);
        Assert.Equal("open", CharacterAnimation.Current(chest.saChest));

        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 300));
        Assert.True(stage.Manager.FlagCharacterCollectGem);
    }

    [Fact]
    public void Lava_that_reaches_the_chest_burns_it_once_and_the_hero_despairs()
    {
        stage.Play(Room(QUEST_TYPE.OPEN_CHEST)
            .Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.Chest(new Vector2(1f, Floor)))
            .Child(Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, new Vector2(1f, 0f), new Vector2(1f, 1f), 12)));
        Chest chest = stage.Map!.GetComponentInChildren<Chest>()!;

        Assert.True(stage.Host.RunUntil(() => chest.hasDetect, 200));
        // The pool goes on touching the chest for this second, so a burn that started again or a
        // hero that left its despair would show below.
        stage.Host.StepSeconds(1f);

        Assert.Equal("fire", CharacterAnimation.Current(chest.saChest));
        Assert.True(chest.fireParticle!.gameObject.activeSelf);
        Assert.Equal(("fail_loop", GameManager.GAMESTATE.LOSE), (CharacterAnimation.Current(Hero.saPlayer), stage.Manager.gameState));
    }

    [Fact]
    public void Holy_water_makes_a_super_hero_who_finds_the_hostage_by_itself_and_lava_spares()
    {
        stage.Play(Room(QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.HolyWater(new Vector2(-3f, Floor + 2.5f)))
            .Child(Prefabs.Hostage(new Vector2(3f, Floor))));

        Assert.True(stage.Host.RunUntil(() => Hero.IsTakeHolyWater, 200));
        Assert.Equal("super_appear", CharacterAnimation.Current(Hero.saPlayer));
        Assert.Contains(stage.Map!.GetComponentsInChildren<ParticleSystem>(), p => p.gameObject.name == "Sparks" && p.gameObject.activeSelf);
        // Calls the fire death directly, so the hero's protection is tested without placing lava
        // in the level.
        LiquidRules.Kill(EDieReason.Fire);
        Assert.Equal(EUnitState.Playing, Hero.state);
        stage.Host.StepSeconds(1f);
        // The level has no key pin, which would keep an ordinary hero standing; the super hero
        // sets off without one.
        Assert.Equal("walk_super", CharacterAnimation.Current(Hero.saPlayer));

        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 600));
        // A loss is reported too, so the report alone does not prove the win.
        Assert.Equal(GameManager.GAMESTATE.WIN, stage.Manager.gameState);
    }
}
