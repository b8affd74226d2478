/*
 * Follows enemies, ghosts and wolves from sensing through chase and attack to death, in rooms
 * played step by step. A test builds its map from Room, starts it with stage.Play, advances
 * stage.Host, and then compares animation names, velocities and states. Find, Hero and Anim read
 * the live map, so they are used after Play. Some tests skip the approach and call the actor's own
 * methods, such as OnDie or OnTakeHolyWater, to reach the state they need. The summer event test
 * also changes static settings and has to put them back.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static EnemyBase;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Enemies;

/// <summary>The enemy's sensing, chase, strike and death.</summary>
public sealed class EnemyTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static TemplateNode Room(QUEST_TYPE quest = QUEST_TYPE.SAVE_HOSTAGE) => Maps.Root("Room", quest)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)));

    /// <summary>
    /// Looks through inactive objects too, and Single throws unless exactly one match has the name.
    /// T may be a base class: asking for EnemyBase finds a melee enemy or a ghost.
    /// </summary>
    private T Find<T>(string name) where T : Component => stage.Map!.GetComponentsInChildren<T>(true).Single(c => c.name == name);

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>
    /// The animation name stands in for what the enemy is doing, so renaming an animation in the
    /// skeleton breaks these tests.
    /// </summary>
    private static string Anim(EnemyBase e) => CharacterAnimation.Current(e.saPlayer);

    // The left look is judged first and the right one last: what the right look sees is what the enemy goes for.
    [Theory]
    [InlineData(true, false, -1f)]
    [InlineData(false, true, 1f)]
    [InlineData(true, true, 1f)]
    public void An_enemy_walks_to_what_its_looks_find_and_the_right_look_is_judged_last(bool heroLeft, bool wolfRight, float way)
    {
        // The enemy stands midway between the two possible targets, 4 units from each, so distance
        // does not decide which way it goes.
        TemplateNode room = Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor)));
        if (heroLeft) room.Child(Prefabs.Hero(new Vector2(-4f, Floor)));
        if (wolfRight) room.Child(Prefabs.Wolf("wolf", new Vector2(4f, Floor), faceLeft: true, speed: 0f));
        stage.Play(room);

        stage.Host.StepSeconds(0.3f);

        EnemyBase enemy = Find<EnemyBase>("enemy");
        Assert.Equal("run", Anim(enemy));
        // The sign carries the direction: with both targets present way is 1, so the velocity must
        // be plus moveSpeed, towards the wolf.
        Assert.Equal(way * enemy.moveSpeed, enemy.rig!.velocity.x, 2);
        Assert.Equal(way, CharacterAnimation.Facing(enemy.saPlayer!));
    }

    [Fact]
    public void A_melee_enemy_walks_to_the_hero_and_kills_it_at_its_attack_event()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-3f, Floor))).Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(1f, Floor), faceLeft: true)));
        EnemyBase enemy = Find<EnemyBase>("enemy");

        Assert.True(stage.Host.RunUntil(() => Anim(enemy) == "attack", 300));
        // The hero is still playing when the attack animation starts and dies shortly after, which
        // ties the kill to the event inside the animation and not to its start.
        Assert.Equal(EUnitState.Playing, Hero.state);
        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 30));

        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
        Assert.Equal("die", CharacterAnimation.Current(Hero.saPlayer));
        Assert.Equal(CHAR_STATE.PLAYING, enemy.charStage);
    }

    [Fact]
    public void A_hero_with_the_sword_kills_the_enemy_that_comes_at_it()
    {
        stage.Play(Room(QUEST_TYPE.KILL).Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(1f, Floor), faceLeft: true)));
        // Hands the hero a sword directly, using a bare object's transform in place of a pickup,
        // so the test does not depend on the hero walking to one.
        Hero.OnTakeSword(new GameObject("Sword").transform);
        EnemyBase enemy = Find<EnemyBase>("enemy");

        // The mark comes before the death: the enemy stops and idles while it is still alive, then
        // dies a moment later. Checking the two stages separately keeps that gap in the test.
        Assert.True(stage.Host.RunUntil(() => enemy.DeathMark, 300));
        Assert.Equal("idle", Anim(enemy));
        Assert.True(stage.Host.RunUntil(() => enemy.charStage == CHAR_STATE.DIE, 60));
        // Leaves time for the win pose and for the result to be reported after the one kill this
        // quest needs.
        stage.Host.StepSeconds(2.5f);

        Assert.Equal("win", CharacterAnimation.Current(Hero.saPlayer));
        Assert.Equal(1, stage.Manager.EnemyKill);
        Assert.True(stage.ResultReported);
    }

    [Fact]
    public void A_falling_sword_kills_the_enemy_it_lands_on()
    {
        // The hero is 10 units away and the enemy has no speed, so the sword dropping from 3 units
        // above is what can kill it.
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-7f, Floor)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(3f, Floor), speed: 0f))
            .Child(Prefabs.FallingSword(new Vector2(3f, Floor + 3f))));
        EnemyBase enemy = Find<EnemyBase>("enemy");

        Assert.True(stage.Host.RunUntil(() => enemy.charStage == CHAR_STATE.DIE, 120));
        Assert.Equal(EUnitState.Playing, Hero.state);
    }

    [Fact]
    public void An_enemy_walking_over_a_sword_on_the_floor_is_unharmed()
    {
        // The sword lies at 0, between the enemy at 2 and the hero at -3, so the enemy has to
        // cross it to reach its victim.
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(2f, Floor), faceLeft: true))
            .Child(Prefabs.Sword(new Vector2(0f, Floor + 0.15f))));
        EnemyBase enemy = Find<EnemyBase>("enemy");

        // The hero's death proves that the enemy got past the sword; a check on the enemy alone
        // would also pass if it had never moved.
        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 400));
        Assert.Equal(CHAR_STATE.PLAYING, enemy.charStage);
    }

    [Fact]
    public void An_enemy_in_the_air_neither_walks_nor_attacks_until_it_lands()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-3f, Floor)))
            .Child(Prefabs.Wall(new Vector2(1f, Floor + 2.45f), new Vector2(1f, 0.1f)))
            .Child(Prefabs.Pin("ledge", new Vector2(1f, Floor + 2.6f), StickBarrier.MOVETYPE.RIGHT, 1.2f))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(1f, Floor + 3f), faceLeft: true)));
        EnemyBase enemy = Find<EnemyBase>("enemy");
        // Lifted well clear of the ledge and left without gravity, the enemy hangs in the air for
        // the whole half second. With gravity it would start to fall and could land during the
        // check.
        enemy.transform.position = new Vector3(1f, Floor + 6f, 0f);
        enemy.rig!.gravityScale = 0f;
        stage.Host.StepSeconds(0.5f);

        Assert.Equal(("idle", 0f), (Anim(enemy), enemy.rig.velocity.x));
    }

    // A red wolf kept on the attack line does not hold the enemy off its idle: the return counts from the wolf's first step there.
    [Fact]
    public void An_enemy_with_a_holy_wolf_on_its_attack_line_idles_a_little_over_half_a_second_after_the_wolf_came_on_it()
    {
        // Neither of the two has any speed, so the wolf stays 0.6 in front of the enemy, on its
        // attack line, for the whole test.
        stage.Play(Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor), speed: 0f))
            .Child(Prefabs.Wolf("wolf", new Vector2(0.6f, Floor), faceLeft: true, speed: 0f)));
        Find<RedWolf>("wolf").OnTakeHolyWater(new GameObject("Holy water").transform);
        EnemyBase enemy = Find<EnemyBase>("enemy");

        // The two checks bracket the return to idle: at 0.5 seconds the enemy still runs, at 0.7
        // it idles. A timer restarted on each step by the wolf's presence would still show run at
        // the second check.
        stage.Host.StepSeconds(0.5f);
        Assert.Equal("run", Anim(enemy));
        stage.Host.StepSeconds(0.2f);
        Assert.Equal("idle", Anim(enemy));
    }

    [Fact]
    public void A_walking_melee_enemy_keeps_its_velocity_when_both_looks_see_nothing()
    {
        stage.Play(Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor))));
        EnemyBase enemy = Find<EnemyBase>("enemy");
        stage.Host.Step();
        // The room holds nothing the looks could find, so the map's own object serves as a target.
        // Moving the enemy to -2 puts that target on its right, and OnMoveToTarget sets it walking
        // that way.
        enemy.target = stage.Map!.gameObject;
        enemy.transform.position = new Vector3(-2f, Floor, 0f);
        enemy.OnMoveToTarget();
        stage.Host.StepSeconds(0.5f);

        // Half a second of empty looks must leave the velocity as it was; a look that stopped the
        // enemy on finding nothing would bring it to zero.
        Assert.Equal(enemy.moveSpeed, enemy.rig!.velocity.x, 2);
    }

    // A return to idle asked for by the attack does nothing once the enemy is dead: it keeps its death pose.
    [Fact]
    public void A_melee_enemy_that_dies_during_its_attack_keeps_its_death_pose()
    {
        stage.Play(Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor))));
        EnemyBase enemy = Find<EnemyBase>("enemy");
        stage.Host.Step();
        // Starts the attack by a direct call, since no victim is in the room, so that the death on
        // the next step falls inside it.
        enemy.PlayAttack(false);
        stage.Host.Step();
        enemy.OnDie(EDieReason.Normal);
        // Long enough for the return to idle asked for by the attack to come due; the pose is read
        // after that.
        stage.Host.StepSeconds(1.5f);

        Assert.Equal("die", Anim(enemy));
    }

    [Theory]
    [InlineData(EDieReason.Normal, "die", true)]
    [InlineData(EDieReason.Fire, "die_fire", true)]
    [InlineData(EDieReason.Ice, "die_ice", false)]
    [InlineData(EDieReason.Despair, "idle", true)]
    public void A_death_picks_its_pose_and_only_ice_hides_the_skull(EDieReason reason, string pose, bool skull)
    {
        stage.Play(Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor))));
        EnemyBase enemy = Find<EnemyBase>("enemy");
        stage.Host.Step();
        enemy.OnDie(reason);
        // A second death with another reason must change nothing: the pose stays that of the first
        // reason and the kill count stays at one.
        enemy.OnDie(EDieReason.Normal);
        stage.Host.Step();

        // Comparing one tuple shows the whole outcome when it fails. Besides pose and skull, a
        // death hides the body object and moves the ground collider's object to the dead body
        // layer. Despair keeps the idle pose yet counts as a death like the others.
        Assert.Equal((pose, skull, false, LevelLayers.DeadBody), (Anim(enemy), enemy.skull!.activeSelf, enemy.body!.activeSelf, enemy.gGround!.layer));
        Assert.Equal(1, stage.Manager.EnemyKill);
        Assert.Empty(stage.Map!.lstAllEnemies);
    }

    [Theory]
    [InlineData(nameof(EnemyMelee), Utils.TAG_LAVA, CHAR_STATE.DIE)]
    [InlineData(nameof(EnemyLava), Utils.TAG_LAVA, CHAR_STATE.PLAYING)]
    [InlineData(nameof(EnemyIce), Utils.TAG_ICE_WATER, CHAR_STATE.PLAYING)]
    [InlineData(nameof(EnemyIce), Utils.TAG_LAVA, CHAR_STATE.DIE)]
    [InlineData(nameof(EnemyLava), Utils.TAG_GAS, CHAR_STATE.DIE)]
    public void Each_kind_is_immune_to_its_own_liquid(string kind, string liquid, CHAR_STATE after)
    {
        // The drop is a trigger with a rigidbody: it falls from 3 units up and passes through the
        // enemy, so contact with the liquid is tested without the push of a solid hit.
        stage.Play(Room().Child(Prefabs.Enemy("enemy", kind, new Vector2(0f, Floor)))
            .Child(new TemplateNode("Drop").Tag(liquid).At(0f, Floor + 3f)
                .With("Rigidbody2D").With("CircleCollider2D", ("isTrigger", true), ("radius", Json.Num(0.15f)))));
        stage.Host.StepSeconds(1.5f);

        // The cases that expect a living enemy mean something because the lethal ones use the same
        // layout and time, which shows that the drop does arrive.
        Assert.Equal(after, Find<EnemyBase>("enemy").charStage);
    }

    [Theory]
    [InlineData(false, CHAR_STATE.DIE)]
    [InlineData(true, CHAR_STATE.PLAYING)]
    public void A_stone_falling_on_its_head_kills_an_enemy_unless_it_drank_holy_water(bool holy, CHAR_STATE after)
    {
        stage.Play(Room(QUEST_TYPE.KILL).Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(0f, Floor)))
            .Child(Prefabs.Stone("stone", new Vector2(0f, Floor + 3f))));
        EnemyBase enemy = Find<EnemyBase>("enemy");
        // Time has not moved since Play, so the holy water takes effect while the stone is still
        // at its starting height.
        if (holy) enemy.OnTakeHolyWater(new GameObject("Holy water").transform);
        stage.Host.StepSeconds(2f);

        Assert.Equal(after, enemy.charStage);
    }

    [Fact]
    public void A_ranged_enemy_shoots_pooled_arrows_that_vanish_at_a_wall()
    {
        var holder = new GameObject("Pools");
        // The holder is switched off while the pool is added, so the component does not wake until
        // arrowPrefab is set. Adding it to an active object would wake it with no prefab.
        holder.SetActive(false);
        var pools = holder.AddComponent<ObjectPoolerManager>();
        pools.arrowPrefab = Json.Load(Prefabs.EnemyArrow());
        holder.SetActive(true);
        // The wall at 0 stands between the archer at 3 and the hero at -2, so an arrow has to be
        // stopped there for the hero to live.
        stage.Play(Room().Child(Prefabs.Enemy("archer", nameof(EnemyRange), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.RANGE, faceLeft: true))
            .Child(Prefabs.ArrowStop(new Vector2(0f, Floor + 1f), new Vector2(0.4f, 2f)))
            .Child(Prefabs.Hero(new Vector2(-2f, Floor))));
        // Without the flag for inactive objects the search skips arrows resting in the pool, so
        // this counts those in flight.
        Func<int> flying = () => pools.arrowPooler!.GetComponentsInChildren<Rigidbody2D>().Length;

        Assert.True(stage.Host.RunUntil(() => flying() > 0, 120));
        Rigidbody2D arrow = pools.arrowPooler!.GetComponentInChildren<Rigidbody2D>()!;
        Assert.Equal(-EnemyBase.ArrowSpeed, arrow.velocity.x, 2);
        // The arrow is switched off, not destroyed, which is why the same reference can still be
        // read for its position below.
        Assert.True(stage.Host.RunUntil(() => !arrow.gameObject.activeSelf, 120));

        Assert.True(arrow.transform.position.x > 0f);
        Assert.Equal(EUnitState.Playing, Hero.state);
    }

    [Fact]
    public void During_the_summer_event_a_dead_enemys_token_flies_to_the_summer_button_which_punches_when_it_lands()
    {
        stage.Play(Room().Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(2f, Floor), speed: 0f)));
        var enemy = (EnemyMelee)Find<EnemyBase>("enemy");
        // The token is created here and assigned by hand, as a child of the enemy, so its flight
        // can be followed through enemy.tape.
        enemy.tape = new GameObject("Tape", enemy.transform).transform;
        var button = new GameObject("Summer").AddComponent<Corvane.UniUI.UniButton>();
        button.transform.position = new Vector3(480f, 900f, 0f);
        stage.Manager.btnSummer = button;
        // The button is placed in screen units while the token moves in the world, so the expected
        // landing point is the button's position converted through the stage's camera.
        Vector3 over = stage.Camera.ScreenToWorldPoint(new Vector3(480f, 900f, 0f));
        // The event flag and its dates are static and outlive this test, so they are saved here
        // and restored in the finally block even when an assertion fails.
        bool open = DataParam.summer2022EventFlag;
        (int, int, int, int, int, int) window = (Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer,
            Config.YearEndSummer, Config.MonthEndSummer, Config.DayEndSummer);
        try
        {
            // The event needs its flag on and the current date inside the window; years 2000 to
            // 9000 keep the test independent of the day it runs.
            DataParam.summer2022EventFlag = true;
            (Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer) = (2000, 1, 1);
            (Config.YearEndSummer, Config.MonthEndSummer, Config.DayEndSummer) = (9000, 12, 31);
            enemy.OnDie(EDieReason.Normal);
            stage.Host.StepSeconds(0.85f);
            float punched = 0f;
            // A punch swings the scale around 1, so a single reading could catch it at rest. The
            // loop keeps the largest deviation over ten readings, the first of them taken before
            // stepping further.
            for (int i = 0; i < 10; i++, stage.Host.Step()) punched = Mathf.Max(punched, Mathf.Abs(button.transform.localScale.x - 1f));

            Assert.Equal(over.x, enemy.tape.position.x, 2);
            Assert.Equal(over.y, enemy.tape.position.y, 2);
            Assert.True(punched > 0.01f);
            Assert.Equal(1, stage.Manager.TapeTemp);
        }
        finally
        {
            DataParam.summer2022EventFlag = open;
            (Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer,
                Config.YearEndSummer, Config.MonthEndSummer, Config.DayEndSummer) = window;
        }
    }

    [Fact]
    public void A_ghost_kills_the_hero_it_touches_a_fifth_of_a_second_later()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-3f, Floor))).Child(Prefabs.Ghost("ghost", new Vector2(-1.5f, Floor + 0.6f), faceLeft: true)));
        stage.Manager.playerMove = true;
        EnemyBase ghost = Find<EnemyBase>("ghost");

        Assert.True(stage.Host.RunUntil(() => Anim(ghost) == "ghost_attack", 300));
        // The touch starts the attack while the hero is still alive; the 0.25 seconds after it
        // cover the fifth of a second until the kill, with a small margin.
        Assert.Equal(EUnitState.Playing, Hero.state);
        stage.Host.StepSeconds(0.25f);

        Assert.Equal(EUnitState.Die, Hero.state);
        stage.Host.StepSeconds(1f);
        Assert.Equal("ghost_idle", Anim(ghost));
    }

    [Fact]
    public void A_red_wolf_walks_to_meat_eats_it_and_never_attacks_after()
    {
        // The meat lies between the wolf at 2 and the hero at -5, so the wolf comes to the food
        // first.
        stage.Play(Room().Child(Prefabs.Wolf("wolf", new Vector2(2f, Floor), faceLeft: true)).Child(Prefabs.Meat(new Vector2(-1f, Floor + 0.15f)))
            .Child(Prefabs.Hero(new Vector2(-5f, Floor))));
        var wolf = Find<RedWolf>("wolf");

        Assert.True(stage.Host.RunUntil(() => wolf.IsEating, 300));
        stage.Manager.playerMove = true;
        // Puts the hero 0.6 in front of the wolf's muzzle, on the side it walked towards, where a
        // wolf that could still attack would have two seconds to do so.
        Hero.transform.position = new Vector3(wolf.transform.position.x - 0.6f, Floor, 0f);
        stage.Host.StepSeconds(2f);

        Assert.Equal(("eat", EUnitState.Playing), (Anim(wolf), Hero.state));
        Assert.False(stage.Map!.GetComponentInChildren<WolfMeat>().IsAlive());
        // Eating takes the wolf out of the fight but not off the enemy list, so it still counts
        // among the map's living enemies.
        Assert.Contains(wolf, stage.Map.lstAllEnemies);
    }
}
