/*
 * Checks the laser gun at two levels: its static bounce calculations on plain numbers, and whole
 * levels played in a LevelStage. The played tests build a map from guns, mirrors and obstacles,
 * step the host a few times so the beam is cast, then read the result back from the LineRenderer
 * through Beams and BeamPoints. A beam's points run from the gun's muzzle over its mirrors to the
 * place where it stops, so their number and last position tell what it met. The stage is shared by
 * a test's helpers and disposed after the test.
 */
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static LazeMirrorItem.PositionType;

namespace Vellimo.Game.Tests.Ropes;

/// <summary>The laser: its bounce table, what stops and what passes its beam, what the beam kills and breaks.</summary>
public sealed class LaserTests : IDisposable
{
    private readonly LevelStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(TopUp, 1f, -90f, 135f)]
    [InlineData(TopDown, 1f, 180f, 45f)]
    [InlineData(BottomUp, 1f, 45f, 45f)]
    [InlineData(BottomDown, 1f, -45f, 135f)]
    [InlineData(LeftUp, 1f, 45f, 225f)]
    [InlineData(LeftDown, 1f, 45f, 225f)]
    [InlineData(RightUp, 1f, 315f, 135f)]
    [InlineData(RightDown, 1f, 315f, 135f)]
    [InlineData(Free, 1f, 45f, 55f)]
    [InlineData(Free, -1f, -35f, 145f)]
    public void The_bounce_angle_comes_from_the_mirrors_kind_and_which_side_of_a_quarter_turn_the_gun_is(
        LazeMirrorItem.PositionType kind, float scaleY, float pastQuarter, float beforeQuarter)
    {
        // The two sides of a quarter turn are sampled at 135 and 45 degrees. A free mirror also
        // depends on its vertical scale: at 135 degrees it gives 45 upright and -35 flipped.
        Assert.Equal(pastQuarter, LazeGunItem.BounceAngle(kind, 135f, scaleY), 3);
        Assert.Equal(beforeQuarter, LazeGunItem.BounceAngle(kind, 45f, scaleY), 3);
        // Exactly 90 degrees belongs to neither side: the angle comes back unchanged for the
        // mirror kinds listed, so the comparison needs no tolerance.
        Assert.Equal(90f, LazeGunItem.BounceAngle(kind, 90f, scaleY));
    }

    [Theory]
    [InlineData(TopDown, 1f, 0f, -0.5f, 1f)]
    [InlineData(TopUp, 1f, 0f, -0.5f, -1f)]
    [InlineData(TopDown, -1f, 0f, -0.5f, 0.866f)]
    [InlineData(TopUp, -1f, 0f, -0.5f, -0.866f)]
    [InlineData(Free, -1f, -40f, 0f, -1f)]
    [InlineData(Free, 1f, 30f, -0.94f, -1f)]
    public void An_upright_mirror_sends_the_beam_a_full_step_up_or_down_and_a_flipped_one_along_the_circle_turned_by_its_stick(
        LazeMirrorItem.PositionType kind, float scaleY, float stick, float x, float y)
    {
        // A gun firing to the right; the stick of the last row turns an upright free mirror's 220 degrees to 250.
        Vector2 d = LazeGunItem.BounceDirection(kind, 0f, scaleY, stick);
        // The upright rows expect a y of exactly 1 or -1, so (-0.5, 1) is longer than a unit
        // vector, while the flipped (-0.5, 0.866) has length 1. Rounding to three places lets the
        // tuples be compared exactly.
        Assert.Equal((x, y), (MathF.Round(d.x, 3), MathF.Round(d.y, 3)));
    }

    private static TemplateNode Map() => Maps.Root("Laser", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE);

    /// <summary>The beams on show (the copies the guns made; their templates stay asleep inside the guns).</summary>
    private static LineRenderer[] Beams() => EngineObject.FindObjectsOfType<LineRenderer>().Where(l => l.name == "Beam(Clone)").ToArray();

    /// <summary>
    /// Single also guards the setup: it throws when the level shows no beam or more than one, so
    /// tests with two guns have to use Beams instead.
    /// </summary>
    private static Vector2[] BeamPoints() => Points(Beams().Single());

    /// <summary>
    /// Points are rounded to a tenth, so comparisons built on them ignore smaller shifts.
    /// </summary>
    private static Vector2[] Points(LineRenderer beam)
    {
        var points = new Vector2[beam.positionCount];
        for (int i = 0; i < points.Length; i++) points[i] = beam.GetPosition(i);
        return points.Select(p => new Vector2(MathF.Round(p.x, 1), MathF.Round(p.y, 1))).ToArray();
    }

    [Fact]
    public void A_beam_bends_over_two_mirrors_and_kills_the_hero_at_its_end()
    {
        // The beam runs right along y = 4 to m1, down x = 2.5 to m2, then left along y = -1 into
        // the hero standing near x = -2. That makes four points: muzzle, two mirrors and hero.
        stage.Play(Map()
            .Child(Prefabs.Ground(new Vector2(0f, -2.5f), new Vector2(9f, 2f)))
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 4f), 0f))
            .Child(LaserPrefabs.Mirror("m1", new Vector2(2.5f, 4f), 0f, 0f, -90f))
            .Child(LaserPrefabs.Mirror("m2", new Vector2(2.5f, -1f), 0f, -90f, 180f))
            .Child(Prefabs.Hero(new Vector2(-2f, -1.5f))));
        PlayerManager hero = PlayerManager.Instance!;

        stage.Host.Step(3);

        Vector2[] beam = BeamPoints();
        Assert.Equal(4, beam.Length);
        Assert.Equal(new Vector2(-2.4f, 4f), beam[0]);
        Assert.InRange(beam[1].x, 2.3f, 2.6f);
        Assert.InRange(beam[2].y, -1.2f, -0.8f);
        Assert.InRange(beam[3].x, -2.4f, -1.6f);
        Assert.Equal(EUnitState.Die, hero.state);
    }

    /// <summary>A gun firing right along y = 0 at a wall, with <paramref name="between"/> in the way.</summary>
    private float BeamEnd(TemplateNode between)
    {
        // The wall is 0.6 wide around x = 3.3, so its near face is at x = 3. A beam that passes
        // the obstacle ends there.
        stage.Play(Map()
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 0f), 0f))
            .Child(Prefabs.Wall(new Vector2(3.3f, 0f), new Vector2(0.6f, 3f)))
            .Child(between));
        // Liquid units would fall out of the beam's path during the steps; as kinematic bodies
        // they ignore gravity and stay where they were spawned.
        foreach (Rigidbody2D body in stage.Map!.GetComponentsInChildren<Rigidbody2D>())
            if (body.GetComponent<LiquidUnit>() is not null) body.bodyType = RigidbodyType2D.Kinematic;
        stage.Host.Step(2);
        return BeamPoints()[^1].x;
    }

    /// <summary>
    /// EndX is 3 when the beam passes through to the wall, and lies near the obstacle's own left
    /// side when it is stopped. Lava one unit wide around x = 0 therefore gives -0.5.
    /// </summary>
    private static readonly Dictionary<string, (TemplateNode Node, float EndX)> Obstacles = new()
    {
        ["a pin's body"] = (Prefabs.Pin("pin", new Vector2(0f, 0f), StickBarrier.MOVETYPE.UP, 2f), -0.1f),
        ["a pin's trigger"] = (new TemplateNode("PinSensor").Tag(Utils.TAG_STICKBARRIE).Layer("Pin")
            .With("BoxCollider2D", ("isTrigger", true), ("size", Json.Vec(0.4f, 1f))), 3f),
        ["a direction changer"] = (Prefabs.Turn(new Vector2(0f, -0.5f), toRight: true), 3f),
        ["a turret's search area"] = (new TemplateNode("SearchCollider").With("BoxCollider2D", ("isTrigger", true), ("size", Json.Vec(1f, 1f))), 3f),
        ["water"] = (Prefabs.Liquid("water", MapLevelManager.SPAWNTYPE.WATER, Vector2.zero, new Vector2(1f, 0.5f), 8), 3f),
        ["lava"] = (Prefabs.Liquid("lava", MapLevelManager.SPAWNTYPE.LAVA, Vector2.zero, new Vector2(1f, 0.5f), 8), -0.5f),
    };

    public static TheoryData<string> ObstacleNames() => new(Obstacles.Keys);

    [Theory]
    [MemberData(nameof(ObstacleNames))]
    public void The_beam_stops_at_solid_things_and_passes_pin_triggers_direction_changers_search_areas_and_water(string what)
    {
        (TemplateNode obstacle, float endX) = Obstacles[what];
        float end = BeamEnd(obstacle);
        // The margin of 0.45 allows for the shape of pins and liquid drops, and stays far below
        // the 3 units or more between a stopped beam and one that passes.
        Assert.True(MathF.Abs(end - endX) < 0.45f, $"{what}: the beam ends at {end}");
    }

    [Fact]
    public void A_bounce_that_meets_nothing_ends_the_beam_on_its_mirror_and_a_third_mirror_ends_it_too()
    {
        stage.Play(Map()
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 0f), 0f))
            .Child(LaserPrefabs.Mirror("m1", new Vector2(2f, 0f), 0f, 0f, 90f)));
        stage.Host.Step(2);
        // Two points are the muzzle and the mirror: the bounce goes up from (2, 0), finds nothing,
        // and adds no third point.
        Assert.Equal(2, BeamPoints().Length);
        // The first level must go before the second is played, because Beams searches by object
        // name and BeamPoints accepts a single beam. The test class disposes this stage again
        // afterwards, so LevelStage.Dispose has to bear a second call.
        stage.Dispose();

        using var second = new LevelStage();
        second.Play(Map()
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 0f), 0f))
            .Child(LaserPrefabs.Mirror("m1", new Vector2(2f, 0f), 0f, 0f, 90f))
            .Child(LaserPrefabs.Mirror("m2", new Vector2(2f, 4f), 0f, 90f, 180f))
            .Child(LaserPrefabs.Mirror("m3", new Vector2(-2f, 4f), 0f, 180f, -90f)));
        second.Host.Step(2);
        Vector2[] beam = BeamPoints();
        // Muzzle, m1, m2 and m3 make the four points. The last one sits at m3, near x = -2, so the
        // third mirror acts as an end and not as another bend.
        Assert.Equal(4, beam.Length);
        Assert.InRange(beam[3].x, -2.3f, -1.8f);
    }

    [Fact]
    public void A_gun_struck_by_another_guns_beam_breaks_once_a_tenth_of_a_second_later()
    {
        stage.Play(Map()
            .Child(Prefabs.Wall(new Vector2(-4f, 0f), new Vector2(0.6f, 3f)))
            .Child(LaserPrefabs.Gun("a", new Vector2(2f, 0f), 180f))
            .Child(LaserPrefabs.Gun("b", new Vector2(2f, 3f), 270f)));
        LazeGunItem[] guns = stage.Map!.GetComponentsInChildren<LazeGunItem>();
        // The guns are told apart by height, a at y = 0 and b at y = 3, so the order in which the
        // components are found doesn't matter.
        LazeGunItem a = guns.Single(g => g.transform.position.y < 1f), b = guns.Single(g => g != a);

        stage.Host.Step();
        // Being hit marks the gun at once, but its beam is still on show after this step; it goes
        // out during the 0.15 seconds that follow.
        Assert.True(a.isBroken);
        Assert.Equal(2, Beams().Count(l => l.gameObject.activeInHierarchy));
        stage.Host.StepSeconds(0.15f);

        LineRenderer left = Assert.Single(Beams(), l => l.gameObject.activeInHierarchy);
        // The remaining beam starts 0.55 below y = 3, which is the muzzle of b firing down, so the
        // beam that went out was a's.
        Assert.InRange(Vector2.Distance(new Vector2(2f, 2.45f), left.GetPosition(0)), 0f, 0.01f);
        Assert.Equal(new Color(0.06f, 0.06f, 0.07f, 1f), a.render!.color);
        Assert.True(a.effectDestroy!.activeSelf);
        Assert.False(b.isBroken);
        // Gun b keeps firing at a throughout, so a single unparented Puff shows that the break
        // didn't repeat.
        Assert.Single(EngineObject.FindObjectsOfType<Puff>(), p => p.transform.parent is null);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_beam_breaks_a_dragon_turret_unless_it_drank_holy_water(bool holyWater, bool broken)
    {
        // A reach of 1 keeps the beam off the turret at x = 2 while the level starts. The full
        // length is set after the holy water has been given; otherwise the turret could be struck
        // before it was protected.
        stage.Play(Map()
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 0.4f), 0f, reach: 1f))
            .Child(Prefabs.Dragon("dragon", new Vector2(2f, 0f), reach: 3f))
            .Child(new TemplateNode("Holy").At(-6f, 6f)));
        BaseCannon turret = stage.Map!.GetComponentInChildren<BaseCannon>()!;
        if (holyWater) turret.OnTakeHolyWater(stage.Map.transform.Find("Holy")!);
        stage.Map.GetComponentInChildren<LazeGunItem>()!.beamLength = LaserPrefabs.Reach;

        stage.Host.Step(2);

        Assert.Equal(broken, turret.IsDisable);
        // The beam ends at the turret's near side in both cases: holy water saves the turret but
        // doesn't let the beam through.
        Assert.InRange(BeamPoints()[^1].x, 1.5f, 1.8f);
    }

    [Fact]
    public void A_beam_whose_nearest_hit_is_a_dead_hero_keeps_its_last_shape()
    {
        stage.Play(Map()
            .Child(Prefabs.Ground(new Vector2(0f, -1.5f), new Vector2(9f, 1f)))
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, -0.5f), 0f))
            .Child(Prefabs.Hero(new Vector2(0f, -1f))));
        stage.Host.Step(2);
        Vector2[] shape = BeamPoints();
        Assert.Equal(EUnitState.Die, PlayerManager.Instance!.state);

        // A second of further steps gives the beam time to be redrawn; with the hero dead in its
        // path, it must still match the earlier points.
        stage.Host.StepSeconds(1f);

        Assert.Equal(shape, BeamPoints());
    }

    [Fact]
    public void A_level_that_gave_the_reach_as_a_layer_number_keeps_it_as_the_length_and_the_mask_sets_what_the_beam_meets()
    {
        // The JSON key "layer" ends up in beamLength, so 12 is read as a distance and not as a
        // layer.
        GameObject legacy = TemplateLoader.Load("""{ "name": "Gun", "components": [ { "type": "LazeGunItem", "layer": 12 } ] }""", "Gun.json");
        Assert.Equal(12f, legacy.GetComponent<LazeGunItem>()!.beamLength);

        stage.Play(Map()
            .Child(LaserPrefabs.Gun("gun", new Vector2(-3f, 0f), 0f, layers: ["Item"]))
            .Child(Prefabs.Wall(new Vector2(1f, 0f), new Vector2(0.6f, 3f))));
        LazeGunItem gun = stage.Map!.GetComponentInChildren<LazeGunItem>()!;
        stage.Host.Step(2);
        // With the wall outside the mask the gun has no hit at all, and the line is emptied
        // instead of being drawn to its full reach.
        Assert.Equal(0, Beams().Single().positionCount);

        gun.hitLayers = LayerMask.GetMask("Ground");
        // The wall's near face is at 1 - 0.3 = 0.7, which is 3.7 from the gun's centre. A length
        // of 3 falls short and leaves the line empty; 4 reaches it and the beam ends at 0.7.
        gun.beamLength = 3f;
        stage.Host.Step();
        Assert.Equal(0, Beams().Single().positionCount);

        gun.beamLength = 4f;
        stage.Host.Step();
        Assert.Equal(new Vector2(0.7f, 0f), BeamPoints()[^1]);
    }
}
