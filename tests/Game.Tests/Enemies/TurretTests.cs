/*
 * Plays a dragon turret in a small room and checks what it shoots at, what its fireballs hit and
 * what breaks it. Room supplies the map and ground, each test adds actors, and stage.Play must run
 * before Turret, Hero or Fireballs is read, since all three search the current map on every
 * access. Some tests let the turret act by itself while the host steps; others call TryShoot,
 * DoBreak or OnExplodedAt directly to isolate one rule.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Enemies;

/// <summary>Dragon turrets: their watch, their fireballs and how they break.</summary>
public sealed class TurretTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static TemplateNode Room(QUEST_TYPE quest = QUEST_TYPE.SAVE_HOSTAGE) => Maps.Root("Room", quest)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)));

    private BaseCannon Turret => stage.Map!.GetComponentInChildren<BaseCannon>()!;

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>
    /// Counts live CannonBall components under the map, so it drops back to 0 once a ball has burst
    /// and been removed.
    /// </summary>
    private int Fireballs => stage.Map!.GetComponentsInChildren<CannonBall>().Length;

    [Fact]
    public void A_turret_spits_a_fireball_at_the_hero_in_its_area_and_the_fireball_kills_it()
    {
        // The dragon at x -4 with reach 5 covers up to x 1, so the hero at 0 is inside its area.
        stage.Play(Room().Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 5f)).Child(Prefabs.Hero(new Vector2(0f, Floor), faceLeft: true)));

        Assert.True(stage.Host.RunUntil(() => Fireballs > 0, 120));
        Assert.True(stage.Host.RunUntil(() => Hero.state == EUnitState.Die, 120));

        Assert.Equal(0, Fireballs);
        Assert.True(stage.Manager.FlagCharacterDie);
    }

    [Fact]
    public void A_stone_nearer_in_x_than_the_hero_blocks_the_shot_and_a_fireball_bursts_on_a_stone()
    {
        // The stone is 2 units from the dragon and the hero 4, both within reach, so the stone is
        // what the watch meets first.
        stage.Play(Room().Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 5f)).Child(Prefabs.Hero(new Vector2(0f, Floor), faceLeft: true))
            .Child(Prefabs.Stone("stone", new Vector2(-2f, Floor + 0.5f), radius: 0.5f)));
        stage.Host.StepSeconds(2f);

        Assert.Equal((0, EUnitState.Playing), (Fireballs, Hero.state));
        // A direct call shoots even with the stone in the way. The ball must then be gone with the
        // hero unharmed, which shows that it burst on the stone.
        Turret.TryShoot();
        Assert.Equal(1, Fireballs);
        stage.Host.StepSeconds(1.5f);
        Assert.Equal((0, EUnitState.Playing), (Fireballs, Hero.state));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, false)]
    public void A_falling_chest_breaks_a_turret_and_only_an_enemy_turret_counts_and_wins_a_kill_quest(bool isEnemy, int kills, bool won)
    {
        // The hero stands 8 units from a dragon of reach 3, so no shot at him can disturb the
        // result. The chest starts 3 above the floor, almost over the dragon.
        stage.Play(Room(QUEST_TYPE.KILL).Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 3f, isEnemy: isEnemy))
            .Child(Prefabs.Hero(new Vector2(4f, Floor), faceLeft: true))
            .Child(Prefabs.Chest(new Vector2(-3.8f, Floor + 3f))));
        stage.Host.Step();
        // Only an enemy turret is listed in allCannonEnemies. The other one breaks just the same,
        // but adds no kill, shows no stun effect and does not end the quest.
        Assert.Equal(isEnemy ? 1 : 0, stage.Map!.allCannonEnemies.Count);
        stage.Host.StepSeconds(3f);

        Assert.True(Turret.IsDisable);
        Assert.Equal(LevelLayers.DeadBody, Turret.mainCollider!.gameObject.layer);
        Assert.Equal(isEnemy, Turret.stunEffect!.activeSelf);
        Assert.Equal(kills, stage.Manager.EnemyKill);
        Assert.Equal(won, stage.ResultReported);
    }

    [Fact]
    public void Breaking_twice_counts_the_kill_once()
    {
        stage.Play(Room().Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 3f)));
        stage.Host.Step();
        Turret.DoBreak();
        Turret.DoBreak();

        Assert.Equal(1, stage.Manager.EnemyKill);
        Assert.Empty(stage.Map!.allCannonEnemies);
    }

    [Fact]
    public void A_holy_turret_survives_a_bomb_but_not_a_big_stone()
    {
        stage.Play(Room().Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 3f)));
        stage.Host.Step();
        // The holy water has to come before the bomb, as it is what lets the turret survive the
        // blast.
        Turret.OnTakeHolyWater(new GameObject("Holy water").transform);
        ((Cannon)Turret).OnExplodedAt(new GameObject("Bomb").AddComponent<BombItem>());
        Assert.False(Turret.IsDisable);

        // The big stone is added only now, so that its fall cannot break the turret before the
        // bomb has been checked.
        EngineObject.Instantiate(Json.Load(Prefabs.BigStone(new Vector2(-3.8f, Floor + 3f))), stage.Map!.transform);
        stage.Host.StepSeconds(2f);
        Assert.True(Turret.IsDisable);
    }

    [Fact]
    public void A_fireball_passes_a_dead_enemy_and_a_portal()
    {
        // The dragon's reach of 8 covers up to x 4. On the ball's way lie the dead enemy at -1,
        // the portal at 0 and the living enemy at 2; speed 0 keeps both enemies in place.
        stage.Play(Room().Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 8f))
            .Child(Prefabs.Enemy("dead", nameof(EnemyMelee), new Vector2(-1f, Floor), speed: 0f))
            .Child(Prefabs.Portal("portal", "portal", new Vector2(0f, Floor), PortalItem.PortalDirection.Left))
            .Child(Prefabs.Enemy("alive", nameof(EnemyMelee), new Vector2(2f, Floor), speed: 0f)));
        EnemyBase[] enemies = stage.Map!.GetComponentsInChildren<EnemyBase>();
        stage.Host.Step();
        // Killing this enemy by hand leaves its body in the path, so the other one can die only if
        // the ball passes it.
        enemies.Single(e => e.name == "dead").OnDie(EDieReason.Normal);

        Assert.True(stage.Host.RunUntil(() => enemies.Single(e => e.name == "alive").charStage == EnemyBase.CHAR_STATE.DIE, 300));
    }
}
