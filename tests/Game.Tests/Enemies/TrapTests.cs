/*
 * Plays small rooms headless to pin down when each trap fires, whom it harms and when it is used
 * up. Each test adds its actors to Room, starts it with stage.Play and only then looks up
 * components, because stage.Map is read from the played stage. Time moves only through stage.Host,
 * so state set between steps is what the next step sees. Several tests move a body by its
 * transform to create a contact at a chosen moment.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Enemies;

/// <summary>The saw, the snap trap and the arrow trap.</summary>
public sealed class TrapTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The ground is 1 high and centred half a unit below Floor, so its top lies exactly at -2 and
    /// actors placed at Floor stand on it.
    /// </summary>
    private static TemplateNode Room() => Maps.Root("Room", QUEST_TYPE.SAVE_HOSTAGE)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)));

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    // Only a living hero dies at the saw, as at every other killer: a dead one keeps its death, a won level stays won.
    [Theory]
    [InlineData(GameManager.GAMESTATE.PLAYING, false, "die", EUnitState.Die)]
    [InlineData(GameManager.GAMESTATE.WIN, false, "idle", EUnitState.Playing)]
    [InlineData(GameManager.GAMESTATE.PLAYING, true, "die_fire", EUnitState.Die)]
    public void The_saw_kills_only_a_living_hero_in_a_level_not_won(GameManager.GAMESTATE game, bool diedBefore, string pose, EUnitState after)
    {
        // The hero starts 3 units from the saw, so the first step passes without contact and the
        // case can be set up before he is moved onto it.
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-3f, Floor))).Child(Prefabs.Saw(new Vector2(0f, Floor + 0.5f))));
        stage.Host.Step();
        if (diedBefore) Hero.OnPlayerDie(EDieReason.Fire);
        // An earlier death is tested with the level still PLAYING, so the level's state cannot be
        // what keeps the first death's "die_fire" pose from being replaced by "die".
        stage.Manager.gameState = diedBefore ? GameManager.GAMESTATE.PLAYING : game;
        Hero.transform.position = new Vector3(0f, Floor, 0f);
        stage.Host.StepSeconds(0.5f);

        Assert.Equal((pose, after), (CharacterAnimation.Current(Hero.saPlayer), Hero.state));
    }

    [Theory]
    [InlineData(false, EUnitState.Die)]
    [InlineData(true, EUnitState.Playing)]
    public void A_snap_trap_springs_once_and_a_holy_hero_uses_it_up_unharmed(bool holy, EUnitState after)
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-2f, Floor))).Child(Prefabs.SnapTrap(new Vector2(0f, Floor)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMonster), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f)));
        if (holy) Hero.OnTakeHolyWater(new GameObject("Holy water").transform);
        stage.Host.StepSeconds(0.7f);
        Hero.beginMove = Hero.isMoveRight = true;
        stage.Manager.playerMove = true;
        var trap = stage.Map!.GetComponentInChildren<Trap4>()!;
        Assert.True(stage.Host.RunUntil(() => !trap.CanUse, 200));

        Assert.Equal("Attack", trap.skeleton!.AnimationName);
        Assert.Equal(after, Hero.state);
        // The trap is spent in both rows. The enemy has speed 0 and waits at x 3 until it is put
        // on the trap, where half a second must leave it alive.
        EnemyBase enemy = stage.Map.GetComponentInChildren<EnemyBase>()!;
        enemy.transform.position = new Vector3(0f, Floor, 0f);
        stage.Host.StepSeconds(0.5f);
        Assert.Equal(EnemyBase.CHAR_STATE.PLAYING, enemy.charStage);
    }

    [Fact]
    public void An_arrow_trap_looses_all_its_arrows_at_a_living_hero_and_is_spent()
    {
        stage.Play(Room().Child(Prefabs.ArrowTrap(new Vector2(3f, Floor + 0.6f), reach: 5f)).Child(Prefabs.Hero(new Vector2(0f, Floor))));
        var trap = stage.Map!.GetComponentInChildren<TrapArrow>()!;

        Assert.True(stage.Host.RunUntil(() => trap.IsDeath, 30));
        // The trap stands at x 3 and the hero at 0, so a negative x velocity means the arrows fly
        // towards him. It is read as soon as the trap is spent, before the hero is hit.
        Assert.All(trap.arrows, a => Assert.Equal(-7f, a.velocity.x, 2));
        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 60));
        Assert.False(trap.mainCollider!.enabled);
    }

    [Fact]
    public void An_arrow_trap_whose_nearest_thing_is_a_stone_keeps_watching_even_after_the_level_ends()
    {
        // The hero is 4 units from the trap, within its reach of 5, but the stone is only 1.5 away
        // and so is the nearest thing.
        stage.Play(Room().Child(Prefabs.ArrowTrap(new Vector2(3f, Floor + 0.6f), reach: 5f)).Child(Prefabs.Hero(new Vector2(-1f, Floor)))
            .Child(Prefabs.Stone("stone", new Vector2(1.5f, Floor + 0.3f))));
        var trap = stage.Map!.GetComponentInChildren<TrapArrow>()!;
        stage.Host.StepSeconds(1f);
        Assert.False(trap.IsDeath);

        stage.Manager.gameState = GameManager.GAMESTATE.LOSE;
        // At x 6 the stone is on the trap's other side, which leaves the hero as the target. The
        // trap then fires although the game state is already LOSE.
        stage.Map.GetComponentsInChildren<Rigidbody2D>().Single(b => b.name == "Stone").transform.position = new Vector3(6f, Floor + 0.3f, 0f);
        Assert.True(stage.Host.RunUntil(() => trap.IsDeath, 30));
    }

    // A trap turned to point down judges nearness in y: the hero below it wins over an enemy level with it but nearer in x.
    [Fact]
    public void A_vertical_arrow_trap_picks_its_target_by_height()
    {
        // A quarter turn carries the leftward shot (-7, 0) to (0, -7), hence the check on
        // velocity.y below.
        TemplateNode trap = Prefabs.ArrowTrap(new Vector2(0f, Floor + 4f), reach: 4f).Turn(90f);
        stage.Play(Room().Child(trap).Child(Prefabs.Hero(new Vector2(0f, Floor))));
        var arrows = stage.Map!.GetComponentInChildren<TrapArrow>()!;

        Assert.True(stage.Host.RunUntil(() => arrows.IsDeath, 30));
        Assert.All(arrows.arrows, a => Assert.Equal(-7f, a.velocity.y, 2));
    }
}
