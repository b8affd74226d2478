/*
 * Builds map roots in code and checks what MapLevelManager sets up when it is activated and in the
 * frames after: the quest's target and title, the static Instance, the gem group and the exchange
 * of enemies during the summer event. Map makes the root, while EnemyTemplate and Enemy supply
 * enemies complete enough to be accepted. Every test opens a GameManagerScope before it builds a
 * map, and those that need a controller create it before the map as well. All but the gem test
 * then step the host before they check the result.
 */
namespace Vellimo.Game.Tests.Level;

public class MapLevelManagerTests
{
    /// <summary>
    /// The root stays inactive while its fields are filled, so the component's start-up hooks find
    /// the quest, the hostage, the gems and the changes from setUp in place. setUp runs last and
    /// can therefore replace or extend the defaults.
    /// </summary>
    private static MapLevelManager Map(MapLevelManager.QUEST_TYPE quest, Action<MapLevelManager>? setUp = null)
    {
        var root = new GameObject("Map");
        root.SetActive(false);
        MapLevelManager map = root.AddComponent<MapLevelManager>();
        map.questType = quest;
        map.trHostage = new GameObject("Hostage", root.transform).transform;
        map.trGems = new GameObject("Gems", root.transform).transform;
        setUp?.Invoke(map);
        root.SetActive(true);
        return map;
    }

    [Theory]
    [InlineData(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "Hostage")]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT, "Gems")]
    [InlineData(MapLevelManager.QUEST_TYPE.KILL, "Authored")]
    public void The_quest_points_its_target_at_the_hostage_or_the_gems_and_leaves_the_others(MapLevelManager.QUEST_TYPE quest, string target)
    {
        using var scope = new GameManagerScope();
        // Each case starts with an authored target, so the hostage and gem quests have to replace
        // it, while the kill quest shows that it is otherwise kept.
        MapLevelManager map = Map(quest, m => m.trTarget = new GameObject("Authored", m.transform).transform);
        scope.Host.Step();
        Assert.Equal(target, map.trTarget!.name);
    }

    [Fact]
    public void The_newest_map_is_the_registry_and_titles_its_quest()
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller(isTest: false);
        Map(MapLevelManager.QUEST_TYPE.COLLECT);
        MapLevelManager newest = Map(MapLevelManager.QUEST_TYPE.OPEN_CHEST);
        scope.Host.Step();

        Assert.Same(newest, MapLevelManager.Instance);
        Assert.EndsWith("OPEN THE CHEST", gm.txtQuestText!.text);
        // The controller is not in test mode here, so the map leaves the start of play to
        // something else.
        Assert.Equal(GameManager.GAMESTATE.BEGIN, gm.gameState);
    }

    [Fact]
    public void In_a_test_scene_the_map_starts_play_itself_without_the_opening_animation()
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller(isTest: true);
        MapLevelManager map = Map(MapLevelManager.QUEST_TYPE.KILL, m => m.lstAllStick.Add(new GameObject("Pin", m.transform).AddComponent<StickBarrier>()));
        scope.Host.Step();

        Assert.Equal(GameManager.GAMESTATE.PLAYING, gm.gameState);
        Assert.Same(map, gm.mapLevel);
        Assert.True(gm.playerMove);
    }

    [Fact]
    public void The_gem_group_is_found_kept_and_replaced_by_a_spilled_one()
    {
        using var scope = new GameManagerScope();
        GemHandles? inMap = null;
        MapLevelManager map = Map(MapLevelManager.QUEST_TYPE.COLLECT, m => inMap = m.trGems!.gameObject.AddComponent<GemHandles>());
        // No frame has run since the map was activated, so the group must be available without
        // waiting for one.
        Assert.Same(inMap, map.GemSpawnObject);

        // Null means that there is no new group and must not clear the one already found.
        map.FetchGemObject(null);
        Assert.Same(inMap, map.GemSpawnObject);

        GemHandles spilled = new GameObject("Spilled").AddComponent<GemHandles>();
        map.FetchGemObject(spilled);
        Assert.Same(spilled, map.GemSpawnObject);
    }

    /// <summary>An enemy with every sensing point a level's enemy must have (a level without one is rejected), and nothing else.</summary>
    private static T EnemyTemplate<T>(string name, float speed) where T : EnemyBase, new()
    {
        GameObject go = GameObject.CreateTemplate(name);
        T enemy = go.AddComponent<T>();
        enemy.center = new GameObject("center", go.transform).transform;
        enemy.left = new GameObject("left", go.transform).transform;
        enemy.right = new GameObject("right", go.transform).transform;
        enemy.ground = new GameObject("ground", go.transform).transform;
        enemy.leftAttack = new GameObject("leftAttack", go.transform).transform;
        enemy.rightAttack = new GameObject("rightAttack", go.transform).transform;
        enemy.moveSpeed = speed;
        // The tilt is on every template, so the original and its event kind share it, and the
        // later check for 5 degrees shows that the exchange does not lose it.
        go.transform.localEulerAngles = new Vector3(0f, 0f, 5f);
        return enemy;
    }

    /// <summary>
    /// Instantiates under the map, then gives the copy its own place, scale and two of its sensing
    /// points; the other points stay where the template has them. The enemy is listed by hand at
    /// once, before its own start would do so.
    /// </summary>
    private static T Enemy<T>(MapLevelManager map, string name, Vector3 at, float scale) where T : EnemyBase, new()
    {
        T enemy = EngineObject.Instantiate(EnemyTemplate<T>(name, 1.5f), map.transform);
        enemy.name = name;
        enemy.transform.localPosition = at;
        enemy.transform.localScale = new Vector3(scale, scale, 1f);
        enemy.center!.localPosition = new Vector3(0f, 0.5f, 0f);
        enemy.leftAttack!.localPosition = new Vector3(-1f, 0.2f, 0f);
        map.lstAllEnemies.Add(enemy);
        return enemy;
    }

    [Fact]
    public void During_the_summer_event_registered_enemies_turn_into_the_event_kinds_in_place()
    {
        using var scope = new GameManagerScope();
        using var log = new LogCapture();
        scope.OpenSummer();
        GameManager gm = scope.Controller();
        // The event prefabs move at speed 3 and the placed enemies at 1.5, so the speed found
        // after the exchange tells which value was kept.
        gm.grumkinPrefab = EnemyTemplate<EnemyMelee>("Grumkin", 3f);
        gm.druskPrefab = EnemyTemplate<EnemyRange>("Drusk", 3f);
        MapLevelManager map = Map(MapLevelManager.QUEST_TYPE.KILL);
        EnemyMelee a = Enemy<EnemyMelee>(map, "Melee A", new Vector3(-2f, 1f, 0f), 0.8f);
        // The negative scale checks that a mirrored enemy is still mirrored after the exchange.
        EnemyMelee b = Enemy<EnemyMelee>(map, "Melee B", new Vector3(2f, 1f, 0f), -0.8f);
        EnemyRange r = Enemy<EnemyRange>(map, "Range", new Vector3(0f, 3f, 0f), 1f);
        EnemyMelee unregistered = Enemy<EnemyMelee>(map, "Not yet", new Vector3(4f, 0f, 0f), 1f);

        scope.Host.Step(2);
        // An enemy lists itself when it starts; this one is taken off again to stand for one not yet listed.
        map.lstAllEnemies.Remove(unregistered);
        // One removal was enough to take the fourth enemy off, so starting did not list an enemy a
        // second time. The originals are also still here after two frames, which means that the
        // exchange comes later.
        Assert.Equal(new EnemyBase[] { a, b, r }, map.lstAllEnemies);

        scope.Host.StepSeconds(0.06f);
        Assert.Equal(3, map.lstAllEnemies.Count);
        Assert.False(a.IsAlive() || b.IsAlive() || r.IsAlive());
        // The exchange works through the list, so an enemy that is not on it survives.
        Assert.True(unregistered.IsAlive());
        EnemyBase[] swapped = map.lstAllEnemies.ToArray();
        // The replacements keep the order of the list: two melee enemies, then the ranged one.
        Assert.All(swapped.Take(2), e => Assert.IsType<EnemyMelee>(e));
        Assert.IsType<EnemyRange>(swapped[2]);
        Assert.Equal(new Vector3(-2f, 1f, 0f), swapped[0].transform.localPosition);
        Assert.Equal(new Vector3(-0.8f, -0.8f, 1f), swapped[1].transform.localScale);
        Assert.Equal(5f, swapped[0].transform.localEulerAngles.z, 3);
        Assert.Equal(1.5f, swapped[0].moveSpeed);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), swapped[0].center!.localPosition);
        Assert.Equal(new Vector3(-1f, 0.2f, 0f), swapped[0].leftAttack!.localPosition);
        Assert.Equal(-1f, swapped[2].leftAttack!.localPosition.x);
        // The ranged enemy's left attack point ends 0.1 higher than the 0.2 it was given, while
        // its x is unchanged; the melee enemy above keeps 0.2. Four decimals allow for float
        // rounding.
        Assert.Equal(0.3f, swapped[2].leftAttack!.localPosition.y, 4);
        // An exception inside a frame may only reach the log, so the log is checked as well.
        Assert.DoesNotContain(log.Lines, l => l.Type == LogType.Exception);
    }

    [Fact]
    public void Outside_the_summer_event_the_enemies_stay()
    {
        using var scope = new GameManagerScope();
        using var log = new LogCapture();
        GameManager gm = scope.Controller();
        // The prefab is supplied, so a missing replacement cannot be the reason why the enemy
        // stays.
        gm.grumkinPrefab = EnemyTemplate<EnemyMelee>("Grumkin", 3f);
        MapLevelManager map = Map(MapLevelManager.QUEST_TYPE.KILL);
        EnemyMelee a = Enemy<EnemyMelee>(map, "Melee A", Vector3.zero, 1f);

        // Well beyond the 0.06 s step in which the summer test sees the exchange happen.
        scope.Host.StepSeconds(0.2f);
        Assert.DoesNotContain(log.Lines, l => l.Type == LogType.Exception);

        Assert.True(a.IsAlive());
        Assert.Equal(new EnemyBase[] { a }, map.lstAllEnemies);
    }
}
