/*
 * Plays a small rescue level without a display and checks how it is won or lost. PlayRescue builds
 * the map and runs its first frame; a test then taps the pin, drops a tagged trigger or calls a
 * character's method directly, and steps simulated time. Results are read from the characters'
 * states and animations, the manager's gameState and the stage's ResultReported. The last two are
 * checked apart, because the game can be decided some time before the result is reported. Hero and
 * Hostage search the playing map, so PlayRescue has to come first.
 */
using Vellimo.LevelKit;
using static MapLevelManager;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>How a level ends through the hero and the hostage: the freeing, the deaths and their reports.</summary>
public sealed class EndingTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Searched for again on each read, so it follows the map now playing and throws if there is
    /// none.
    /// </summary>
    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;
    private HostageManager Hostage => stage.Map!.GetComponentInChildren<HostageManager>()!;

    private static string Animation(Vellimo.Engine.Skeletons.SkeletonAnimation? s) => CharacterAnimation.Current(s);

    /// <summary>The hero at the left, the hostage at the right, one key pin between them.</summary>
    private void PlayRescue()
    {
        // The ground is 1 high and centred half a unit below Floor, so its top is at -2.5 + 0.5 =
        // -2, exactly where both characters are placed.
        stage.Play(Maps.Root("Rescue", QUEST_TYPE.SAVE_HOSTAGE, "key")
            .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(9f, 1f)))
            .Child(Prefabs.Pin("key", new Vector2(0f, Floor + 1f), MOVETYPE.UP, 2f, key: true))
            .Child(Prefabs.Hero(new Vector2(-2f, Floor)))
            .Child(Prefabs.Hostage(new Vector2(2f, Floor))));
        stage.Host.Step();
    }

    [Fact]
    public void The_hero_that_reaches_the_hostage_wins_at_once_and_the_map_shows_the_win_after_the_freeing()
    {
        PlayRescue();
        // The hostage stands to the right, so facing -1 means it looks left, towards the hero.
        Assert.Equal(-1f, CharacterAnimation.Facing(Hostage.saPlayer!));

        stage.Tap(new Vector2(0f, Floor + 1f));
        // The win is already decided while the hero still plays "open"; the report is awaited
        // separately below. The second argument bounds the wait, so a win that never comes fails
        // the assertion.
        Assert.True(stage.Host.RunUntil(() => stage.Manager.gameState == GameManager.GAMESTATE.WIN, 400));
        Assert.Equal("open", Animation(Hero.saPlayer));
        Assert.True(stage.Manager.FlagHostageMeetCharacter);
        stage.Host.StepSeconds(0.7f);
        Assert.Equal("untie", Animation(Hostage.saPlayer));
        Assert.True(Hostage.pheart!.isPlaying);

        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 240));
        Assert.Equal(EUnitState.Win, Hero.state);
        // Only the start of the name is checked, so a win animation with another ending also
        // passes.
        Assert.StartsWith("win", Animation(Hero.saPlayer));
        Assert.StartsWith("win", Animation(Hostage.saPlayer));
    }

    [Fact]
    public void A_kill_quest_won_by_a_blow_keeps_its_win_animation_when_the_blows_wait_for_idle_runs_out()
    {
        // The blow's animation ends at 0.6 s, its wait for idle at 0.73 s; the win animation starts at 0.7 s.
        PlayRescue();
        // Null stands in for the enemy, so the blow can be played in a level that has none.
        Hero.OnAttackEnemy(null);
        stage.Host.StepSeconds(0.2f);

        Hero.OnWin(false, false);
        // This brings the time since the blow to 0.2 + 0.65 = 0.85 s, past both the win
        // animation's start at 0.7 s and the end of the wait at 0.73 s. A late return to idle
        // would therefore have replaced the win by now.
        stage.Host.StepSeconds(0.65f);

        Assert.StartsWith("win", Animation(Hero.saPlayer));
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 60));
    }

    /// <summary>
    /// Each row gives the reason, the animation it must start and whether the skull shows; of these
    /// four, only Normal shows it.
    /// </summary>
    public static TheoryData<EDieReason, string, bool> Deaths() => new()
    {
        { EDieReason.Normal, "die", true },
        { EDieReason.Fire, "die_fire", false },
        { EDieReason.Despair, "fail", false },
        { EDieReason.Ice, "freeze", false },
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_death_plays_its_animation_loses_the_level_and_reports_the_loss_a_tenth_of_a_second_later(EDieReason reason, string animation, bool skull)
    {
        PlayRescue();

        Hero.OnPlayerDie(reason);
        // No frame runs between the death and these checks, so state, result and animation must
        // all change within the call itself.
        Assert.Equal((EUnitState.Die, GameManager.GAMESTATE.LOSE, animation), (Hero.state, stage.Manager.gameState, Animation(Hero.saPlayer)));
        Assert.Equal(skull, Hero.skull!.activeSelf);
        // Only rotation is frozen, so the body can still move and fall after death.
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, Hero._rig2D!.constraints);
        // The two waits bracket the tenth of a second: nothing is reported at 0.05 s, and the loss
        // is in by 0.15 s.
        stage.Host.StepSeconds(0.05f);
        Assert.False(stage.ResultReported);
        stage.Host.StepSeconds(0.1f);
        Assert.True(stage.ResultReported);
        // Only despair goes on to a second animation: by 1.15 s after the death, "fail" has given
        // way to "fail_loop".
        if (reason == EDieReason.Despair)
        {
            stage.Host.StepSeconds(1f);
            Assert.Equal("fail_loop", Animation(Hero.saPlayer));
        }
    }

    [Fact]
    public void A_dead_hero_stays_dead_a_later_death_and_the_pending_return_to_idle_change_nothing()
    {
        PlayRescue();
        Hero.PlayAttackAnimation();
        stage.Host.Step();

        Hero.OnPlayerDie(EDieReason.Fire);
        // The second reason would show itself if it were accepted, since Normal plays "die" and
        // turns the skull on. The wait that follows also lets the blow's return to idle come due.
        Hero.OnPlayerDie(EDieReason.Normal);
        stage.Host.StepSeconds(1.5f);

        Assert.Equal("die_fire", Animation(Hero.saPlayer));
        Assert.False(Hero.skull!.activeSelf);
    }

    [Fact]
    public void A_hostage_with_an_egg_for_the_level_hands_it_over_and_the_hero_receives_it()
    {
        PlayRescue();
        // Set after the level's first frame, so the hostage has to read it later than that. An id
        // of 2 leads to "Egg3" and then "Egg33".
        Utils.idEasterEgg = 2;

        stage.Tap(new Vector2(0f, Floor + 1f));
        Assert.True(stage.Host.RunUntil(() => Animation(Hostage.saPlayer) == "Egg3", 900));
        Assert.True(stage.Host.RunUntil(() => Animation(Hostage.saPlayer) == "Egg33", 60));
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 120));

        Assert.Equal("lucky", Animation(Hero.saPlayer));
        Assert.Equal(11, Hostage.saPlayer!.sortingOrder);
    }

    [Fact]
    public void A_hero_that_dies_in_the_second_before_its_win_loses_and_the_win_is_never_shown()
    {
        PlayRescue();
        Hero.OnWin(true, false);
        // The win called for above is still pending at 0.5 s, so the death falls inside its delay;
        // the 3 s after it give a win that was not cancelled time to appear.
        stage.Host.StepSeconds(0.5f);

        Hero.OnPlayerDie(EDieReason.Normal);
        stage.Host.StepSeconds(3f);

        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
        Assert.Equal("die", Animation(Hero.saPlayer));
        // Asking again after the death must be refused too, not just the win that was pending.
        Hero.OnWin(true, false);
        Assert.Equal("die", Animation(Hero.saPlayer));
    }

    [Theory]
    [InlineData(Utils.TAG_LAVA, "fire", true)]
    [InlineData(Utils.TAG_ICE_WATER, "freeze", false)]
    [InlineData(Utils.TAG_GAS, "lose", true)]
    [InlineData(LevelTags.TrapOther, "lose", true)]
    public void What_reaches_the_hostage_kills_it_and_the_hero_despairs(string tag, string animation, bool skull)
    {
        PlayRescue();

        Touch(Hostage.transform.position + new Vector3(0f, 0.5f, 0f), tag);
        // The trigger is new, so the physics has to step before its overlap with the hostage can
        // be noticed.
        stage.Host.Step(2);

        Assert.Equal((animation, skull), (Animation(Hostage.saPlayer), Hostage.skull!.activeSelf));
        Assert.Equal((EUnitState.Die, "fail"), (Hero.state, Animation(Hero.saPlayer)));
        // Gas is the one case that leaves this flag unset, although the hostage dies and the hero
        // despairs there as well.
        Assert.Equal(tag != Utils.TAG_GAS, stage.Manager.FlagHostageDie);
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 20));
    }

    [Fact]
    public void A_hostage_with_holy_water_fears_nothing()
    {
        PlayRescue();
        // The bottle is a bare object that only supplies the transform the method asks for. Lava
        // and a direct kill are then both tried against the protected hostage.
        Hostage.OnTakeHolyWater(new GameObject("bottle").transform);

        Touch(Hostage.transform.position + new Vector3(0f, 0.5f, 0f), Utils.TAG_LAVA);
        Hostage.OnDie_(true);
        stage.Host.StepSeconds(1f);

        Assert.Equal((EUnitState.Playing, "idle_wonder"), (Hero.state, Animation(Hostage.saPlayer)));
        Assert.Equal(GameManager.GAMESTATE.PLAYING, stage.Manager.gameState);
    }

    [Fact]
    public void The_hostage_killed_by_an_enemy_reports_the_loss_at_once_and_the_hero_despairs()
    {
        PlayRescue();

        Hostage.OnDie_(true);

        Assert.Equal((EUnitState.Die, EUnitState.Die, GameManager.GAMESTATE.LOSE), (Hostage.state, Hero.state, stage.Manager.gameState));
        // Checked without stepping, unlike the hero's own death, whose report comes a tenth of a
        // second later.
        Assert.True(stage.ResultReported);
    }

    /// <summary>A small static trigger tagged <paramref name="tag"/> put where the character stands.</summary>
    private static void Touch(Vector3 at, string tag)
    {
        // The tag is set before the collider is added, so the first contact already sees it.
        var go = new GameObject("thing") { tag = tag };
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().isTrigger = true;
    }
}
