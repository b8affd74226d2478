/*
 * Checks moving platforms, portals, the end of a kill quest and the validation of references in a
 * loaded level. Most tests build a map from Room, start it with stage.Play and step stage.Host
 * while reading positions and states back from stage.Map. The validation test differs: it loads
 * the template itself, breaks one field by reflection and calls ActorReferences.Validate directly,
 * with no level being played.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Enemies;

/// <summary>Moving platforms, portals, kill quests and the references a level must not leave pointing nowhere.</summary>
public sealed class DeviceTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static TemplateNode Room(QUEST_TYPE quest = QUEST_TYPE.SAVE_HOSTAGE) => Maps.Root("Room", quest)
        .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)));

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>The platform's x after each of <paramref name="steps"/> physics steps.</summary>
    private float[] Track(MovementPlatform platform, int steps)
    {
        // Entry i is read after step i + 1, so differences between entries give exact durations
        // while an index alone runs one step short of the elapsed time.
        var xs = new float[steps];
        for (int i = 0; i < steps; i++)
        {
            stage.Host.Step();
            xs[i] = platform.transform.position.x;
        }
        return xs;
    }

    [Fact]
    public void A_platform_travels_to_its_end_stops_there_for_its_pause_then_heads_back_and_hovers_at_its_start()
    {
        // The ends are 4 apart, so at speed 2 the trip takes 2 seconds, followed by a pause of 1
        // second.
        stage.Play(Room().Child(Prefabs.Platform(new Vector2(-2f, 0f), new Vector2(2f, 0f), speed: 2f, wait: 1f)));
        var platform = stage.Map!.GetComponentInChildren<MovementPlatform>()!;
        float frame = stage.Host.FrameTime;

        float[] xs = Track(platform, 300);

        // Being within 0.1 of the end counts as arrival: 3.9 units at speed 2 is 1.95 seconds,
        // inside the range of 1.9 to 2.1.
        int arrive = Array.FindIndex(xs, x => x >= 2f - 0.1f);
        Assert.InRange(arrive * frame, 1.9f, 2.1f);
        // Speed is taken as distance over 30 steps in the middle of the trip, away from the start
        // and the stop.
        Assert.Equal(2f, (xs[40] - xs[10]) / (30 * frame), 1);
        // The search starts at the arrival, since earlier entries are lower too. Creeping the last
        // 0.1 and coming back over it can add up to 0.1 seconds to the pause of 1, hence the upper
        // limit of 1.15.
        int leave = Array.FindIndex(xs, arrive, x => x < xs[arrive] - 0.001f);
        Assert.InRange((leave - arrive) * frame, 0.95f, 1.15f);
        Assert.Equal(-2f, (xs[leave + 31] - xs[leave + 1]) / (30 * frame), 1);
        // Despite its name, the flag is true from the moment the end's pause is over and the
        // platform turns for its start.
        Assert.True(platform.isMoveToEndPos);
    }

    // With its ends together the platform is always at its end, so only the end's pause ever starts: once it is
    // over the platform heads for its start, where it already is, for good.
    [Fact]
    public void A_platform_without_speed_never_moves_and_one_whose_ends_meet_stays_put_heading_for_its_start_after_one_pause()
    {
        stage.Play(Room().Child(Prefabs.Platform(new Vector2(0f, 0f), new Vector2(3f, 0f), speed: 0f)));
        var still = stage.Map!.GetComponentInChildren<MovementPlatform>()!;
        Assert.All(Track(still, 60), x => Assert.Equal(0f, x));

        // The same platform is reused while running: it gets a speed, and its end is moved onto
        // its start. The flag is still false here because the platform has not yet finished a
        // pause at its end.
        still.moveSpeed = 1f;
        still.vPosEnd = still.vPosStart;
        Assert.False(still.isMoveToEndPos);
        float[] xs = Track(still, 200);
        Assert.All(xs, x => Assert.InRange(x, -0.05f, 0.05f));
        Assert.True(still.isMoveToEndPos);
    }

    [Fact]
    public void A_portal_pair_takes_the_hero_once_and_turns_it_to_the_exit_direction_and_an_enemy_the_other_way()
    {
        stage.Play(Room().Child(Prefabs.Hero(new Vector2(-5f, Floor), faceLeft: true))
            .Child(Prefabs.Portal("in", "out", new Vector2(-3f, Floor), PortalItem.PortalDirection.Left))
            .Child(Prefabs.Portal("out", "in", new Vector2(3f, Floor), PortalItem.PortalDirection.Right, orange: true))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMonster), new Vector2(6f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f)));
        // The test sets the walking state itself in place of player input. The hero was built
        // facing left, so it is turned to match its walk to the right, into the portal at -3.
        Hero.beginMove = Hero.isMoveRight = true;
        CharacterAnimation.Face(Hero.saPlayer!, 1f);
        stage.Manager.playerMove = true;

        // The exit is at 3, so passing 2.5 means the hero has gone through the portal pair.
        Assert.True(stage.Host.RunUntil(() => Hero.transform.position.x > 2.5f, 200));
        stage.Host.StepSeconds(0.4f);
        Assert.Equal(1f, CharacterAnimation.Facing(Hero.saPlayer!));
        // The turn is made on the skeleton's facing and not by mirroring the transform, so the
        // scale has to stay at one.
        Assert.Equal(Vector3.one, Hero.transform.localScale);
        // The list marks what a portal has already taken. The hero staying in it keeps the exit
        // from sending it straight back.
        Assert.Contains(Hero.transform, stage.Manager.targetCollects);

        EnemyBase enemy = stage.Map!.GetComponentInChildren<EnemyBase>()!;
        // The enemy is handed to both portals directly, without walking. The check reads the
        // facing after the second call, where the exit to the right gives -1 and the hero got 1.
        stage.Map.GetComponentsInChildren<PortalItem>().Single(p => p.direction == PortalItem.PortalDirection.Left).Recive(enemy.transform, new Vector3(0f, Floor, 0f));
        stage.Map.GetComponentsInChildren<PortalItem>().Single(p => p.direction == PortalItem.PortalDirection.Right).Recive(enemy.transform, new Vector3(0f, Floor, 0f));
        Assert.Equal(-1f, CharacterAnimation.Facing(enemy.saPlayer!));
    }

    [Fact]
    public void An_arrow_teleported_then_stopped_by_a_wall_can_be_teleported_again()
    {
        stage.Play(Room().Child(Prefabs.Portal("in", "out", new Vector2(-3f, Floor), PortalItem.PortalDirection.Left))
            .Child(Prefabs.Portal("out", "in", new Vector2(3f, Floor), PortalItem.PortalDirection.Right, orange: true))
            .Child(Prefabs.ArrowStop(new Vector2(6f, Floor + 1f), new Vector2(0.3f, 3f))));
        GameObject arrow = EngineObject.Instantiate(Json.Load(Prefabs.EnemyArrow()), stage.Map!.transform);
        arrow.transform.position = new Vector3(-1f, Floor + 0.7f, 0f);
        arrow.SetActive(true);
        // The arrow flies left from -1 into the portal at -3, comes out at 3 and carries on to the
        // wall at 6.
        arrow.GetComponent<Rigidbody2D>()!.velocity = new Vector2(-6f, 0f);

        Assert.True(stage.Host.RunUntil(() => stage.Manager.targetCollects.Contains(arrow.transform), 60));
        Assert.True(stage.Host.RunUntil(() => !arrow.activeSelf, 120));
        // Leaving the list when it is stopped is what lets the same arrow object go through a
        // portal on a later flight.
        Assert.DoesNotContain(arrow.transform, stage.Manager.targetCollects);
        // A position past 5 shows that it was the wall beyond the exit that stopped it, not
        // something on the entry side.
        Assert.True(arrow.transform.position.x > 5f);
    }

    // The kill quest ends with the death that leaves no enemy and no enemy turret, and only for a living hero.
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, true, false)]
    public void A_kill_quest_is_won_when_the_last_enemy_and_enemy_turret_die(bool killEnemy, bool breakTurret, bool heroDead, bool won)
    {
        stage.Play(Room(QUEST_TYPE.KILL).Child(Prefabs.Hero(new Vector2(-5f, Floor)))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMonster), new Vector2(3f, Floor), EnemyBase.ENEMY_TYPE.MONSTER, speed: 0f))
            .Child(Prefabs.Dragon("dragon", new Vector2(6f, Floor), reach: 1f)));
        stage.Host.Step();
        // The hero has to die before the kills: the win is judged at the last death, so a hero
        // dying afterwards would test something else.
        if (heroDead) Hero.OnPlayerDie(EDieReason.Normal);
        if (breakTurret) stage.Map!.GetComponentInChildren<BaseCannon>()!.DoBreak();
        if (killEnemy) stage.Map!.GetComponentInChildren<EnemyBase>()!.OnDie(EDieReason.Normal);
        stage.Host.StepSeconds(2f);

        // Kills are counted for enemy and turret alike, even with a dead hero: the last case
        // expects two kills and still no win.
        Assert.Equal((killEnemy ? 1 : 0) + (breakTurret ? 1 : 0), stage.Manager.EnemyKill);
        Assert.Equal(won, CharacterAnimation.Current(Hero.saPlayer) == "win");
    }

    /// <summary>
    /// Each row gives the field to clear, as type and field name, and the ending of the object path
    /// the error must report. That ending is the name of the object holding the component and is
    /// case-sensitive: Dragon, although the prefab is asked for as dragon.
    /// </summary>
    public static TheoryData<string, string> Broken() => new()
    {
        { "PortalItem.linkedPortal", "Portal" },
        { "EnemyMelee.center", "enemy" },
        { "EnemyMelee.ground", "enemy" },
        { "Cannon.cannonPrefab", "Dragon" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_level_whose_portal_has_no_link_or_whose_actor_points_nowhere_is_rejected_naming_the_object_and_field(string field, string objectName)
    {
        // The portal names itself as its link, so a single portal is enough for a map whose
        // references are complete.
        TemplateNode map = Room().Child(Prefabs.Portal("in", "in", new Vector2(0f, Floor), PortalItem.PortalDirection.Left))
            .Child(Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(3f, Floor)))
            .Child(Prefabs.Dragon("dragon", new Vector2(-4f, Floor), reach: 2f));
        GameObject loaded = Json.Load(map);
        // The intact map has to pass first; this ties the later exception to the one field that
        // was cleared.
        ActorReferences.Validate(loaded, "Room.json");
        // Components are matched by the exact name of their class, inactive ones included, so a
        // row naming a base class would find nothing.
        Component broken = loaded.GetComponentsInChildren<Component>(true).First(c => c.GetType().Name == field.Split('.')[0]);
        // GetField without flags sees public fields, so making one of the listed fields private
        // would break this line before the validation is reached.
        broken.GetType().GetField(field.Split('.')[1])!.SetValue(broken, null);

        var e = Assert.Throws<TemplateException>(() => ActorReferences.Validate(loaded, "Room.json"));

        Assert.Equal(("Room.json", field), (e.File, e.Field));
        Assert.EndsWith(objectName, e.ObjectPath);
    }
}
