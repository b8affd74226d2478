/*
 * Plays small maps of liquid containers on a headless stage and checks how particles are laid out,
 * how they turn to stone and how gas moves. Each test builds a map, hands it to stage.Play, and
 * only then reads the containers and their particles, because stage.Map is what the helpers
 * search. Containers are picked by index, so the order in which a map adds them matters. Time
 * passes only as the tests step the host, which lets them look at a particle before and after a
 * delay.
 */
using Vellimo.LevelKit;
using static MapLevelManager;
using static LiquidUnit;

namespace Vellimo.Game.Tests.Actors;

/// <summary>Liquid particles, their containers and the change to stone.</summary>
public sealed class LiquidTests : IDisposable
{
    private readonly LevelStage stage = new();

    /// <summary>
    /// The stage's field initialiser has already run here, so the manager exists. The material is
    /// set before any map is played, and the stone test later expects this same instance on the
    /// turned particles.
    /// </summary>
    public LiquidTests() => stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The copy is a snapshot, so a test can go through it even if the container's own list changes
    /// meanwhile.
    /// </summary>
    private static LiquidUnit[] Particles(SpawnObject container) => container.gGems.ToArray();

    /// <summary>
    /// Results come in the order of the map's children, so index 0 is the container written first.
    /// Call it only after stage.Play.
    /// </summary>
    private SpawnObject[] Containers() => stage.Map!.GetComponentsInChildren<SpawnObject>();

    /// <summary>A tank of two walls and a floor, 3 units wide inside, its floor's top at y = -6.</summary>
    private static TemplateNode Tank(TemplateNode map) => map
        .Child(Prefabs.Wall(new Vector2(0f, -6.3f), new Vector2(3.6f, 0.6f)))
        .Child(Prefabs.Wall(new Vector2(-1.8f, -4f), new Vector2(0.6f, 5f)))
        .Child(Prefabs.Wall(new Vector2(1.8f, -4f), new Vector2(0.6f, 5f)));

    [Fact]
    public void A_container_lays_its_particles_in_rows_from_the_bottom_of_its_box_and_keeps_its_pattern_asleep()
    {
        stage.Play(Maps.Root("Lay", QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0f, 1f), new Vector2(1.2f, 2f), 12)));
        SpawnObject container = Containers()[0];

        LiquidUnit[] drops = Particles(container);
        Assert.Equal(12, drops.Length);
        Assert.All(drops, d => Assert.True(d.gameObject.activeInHierarchy && d.transform.parent == container.transform));
        // The 0.88 shifts the lowest row, at local y -0.88, to 0. The rows then stand 0.2078
        // apart, and twelve particles fill them as five, five and two, so the top row is the
        // incomplete one.
        Assert.Equal(new[] { 0f, 0f, 0f, 0f, 0f, 0.2078f, 0.2078f, 0.2078f, 0.2078f, 0.2078f, 0.4157f, 0.4157f },
            drops.Select(d => MathF.Round(d.transform.localPosition.y + 0.88f, 4)));
        // The container's pattern particle has to stay inactive, or it would act as a thirteenth
        // drop.
        Assert.False(container.particle!.gameObject.activeSelf);
    }

    [Fact]
    public void Water_and_lava_that_meet_turn_to_stone_which_spreads_through_the_touching_water()
    {
        stage.Play(Tank(Maps.Root("Stone", QUEST_TYPE.SAVE_HOSTAGE))
            .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(0f, -5f), new Vector2(3f, 2f), 80))
            .Child(Prefabs.Liquid("lava", SPAWNTYPE.LAVA, new Vector2(0f, -1f), new Vector2(1f, 1f), 6)));
        SpawnObject water = Containers()[0], lava = Containers()[1];

        // The lava starts above the water and has to fall first, so the test waits for the first
        // lava particle to turn rather than for a fixed time.
        Assert.True(stage.Host.RunUntil(() => Particles(lava).Any(u => u.activeChangeStone), 200));
        // Stone passes from particle to particle, so the whole tank needs more time after the
        // first contact.
        stage.Host.StepSeconds(1.5f);

        // A turned particle must agree in its state, its layer and tag, its physics material and
        // the sprite it shows; a change that updates only some of these fails here.
        Assert.All(Particles(water).Concat(Particles(lava)), u =>
        {
            Assert.Equal(EStoneState.Stone, u.StoneState);
            Assert.Equal((LevelLayers.Stone, Utils.TAG_STONE), (u.gameObject.layer, u.gameObject.tag));
            Assert.Same(stage.Manager.matStone, u.colliderBegin!.sharedMaterial);
            Assert.True(u.stoneRenderer!.gameObject.activeSelf);
            Assert.False(u.sp!.gameObject.activeSelf);
        });
    }

    [Fact]
    public void A_turned_particle_shows_its_stone_only_a_tenth_of_a_second_later_and_keeps_the_first_kind_it_was_given()
    {
        stage.Play(Maps.Root("Once", QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, Vector2.zero, Vector2.one, 1)));
        LiquidUnit drop = Particles(Containers()[0])[0];

        // The first call asks for ice stone and the second for plain stone. The second must have
        // no effect, which the state below and the sprite at the end both confirm.
        drop.ChangeStone(true);
        drop.ChangeStone(false);
        // Three steps fall within the delay: state and layer have changed already while the liquid
        // sprite still shows. The further 0.1 seconds carry the particle past the moment of the
        // swap.
        stage.Host.Step(3);
        Assert.Equal((EStoneState.IceStone, LevelLayers.Stone, true), (drop.StoneState, drop.gameObject.layer, drop.sp!.gameObject.activeSelf));
        stage.Host.StepSeconds(0.1f);

        Assert.False(drop.sp.gameObject.activeSelf);
        Assert.Same(drop.iceStoneSprite, drop.stoneRenderer!.sprite);
    }

    /// <summary>
    /// In a stone's name, the part after a colon is the component to add, so "Mine:MineItem" is an
    /// object called Mine with a MineItem on it. The rows are not symmetric: water that touches ice
    /// stone becomes ice stone, but lava becomes plain stone.
    /// </summary>
    public static TheoryData<SPAWNTYPE, string, string, EStoneState, EStoneState> Meetings() => new()
    {
        // particle, what it meets (a liquid kind or a stone by name), what the particle becomes, what the other becomes
        { SPAWNTYPE.WATER, "LAVA", "", EStoneState.Stone, EStoneState.Stone },
        { SPAWNTYPE.WATER, "IceWater", "", EStoneState.IceStone, EStoneState.IceStone },
        { SPAWNTYPE.WATER, "stone", "Pebble", EStoneState.Stone, EStoneState.None },
        { SPAWNTYPE.WATER, "stone", "FallingStone", EStoneState.Stone, EStoneState.None },
        { SPAWNTYPE.WATER, "stone", "BigStone", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.WATER, "ice stone", "", EStoneState.IceStone, EStoneState.IceStone },
        { SPAWNTYPE.LAVA, "stone", "Pebble", EStoneState.Stone, EStoneState.None },
        { SPAWNTYPE.LAVA, "stone", "BigStoneBomb", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.LAVA, "ice stone", "", EStoneState.Stone, EStoneState.IceStone },
        { SPAWNTYPE.IceWater, "LAVA", "", EStoneState.Stone, EStoneState.Stone },
        { SPAWNTYPE.IceWater, "stone", "Pebble", EStoneState.Stone, EStoneState.None },
        { SPAWNTYPE.IceWater, "stone", "FallingStone", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.IceWater, "ice stone", "", EStoneState.IceStone, EStoneState.IceStone },
        { SPAWNTYPE.GAS, "LAVA", "", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.GAS, "stone", "Pebble", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.LAVA, "WATER", "", EStoneState.Stone, EStoneState.Stone },
        // stones that carry a component: a mine turns no liquid, a falling stone turns only water
        { SPAWNTYPE.WATER, "stone", "Mine:MineItem", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.LAVA, "stone", "Mine:MineItem", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.IceWater, "stone", "Mine:MineItem", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.LAVA, "stone", "FallingStone:FallingStone", EStoneState.None, EStoneState.None },
        { SPAWNTYPE.WATER, "stone", "FallingStone:FallingStone", EStoneState.Stone, EStoneState.None },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void The_rule_table_of_liquid_meetings(SPAWNTYPE kind, string meets, string stoneName, EStoneState becomes, EStoneState otherBecomes)
    {
        // Without gravity the two bodies stay where they are placed, so the outcome depends on
        // their contact and not on a fall.
        Physics2D.gravity = Vector2.zero;
        TemplateNode map = Maps.Root("Meet", QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Liquid("a", kind, Vector2.zero, new Vector2(0.3f, 0.3f), 1));
        // TryParse respects case here, so "LAVA" and "IceWater" give a kind, while the lower-case
        // "stone" does not match the STONE member and goes on to the stone branch. For "ice stone"
        // the second container is filled with water, to be turned further down.
        bool liquid = Enum.TryParse(meets, out SPAWNTYPE otherKind);
        map.Child(Prefabs.Liquid("b", liquid ? otherKind : SPAWNTYPE.WATER, new Vector2(0.2f, 0f), new Vector2(0.3f, 0.3f), 1));
        if (meets == "stone")
        {
            // A plain name such as "Pebble" splits into one part, so the length check must come
            // before the second part is read.
            string[] named = stoneName.Split(':');
            TemplateNode stone = new TemplateNode(named[0]).Tag(Utils.TAG_STONE).Layer("Stone").At(0.2f, 0f)
                .With("CircleCollider2D", ("radius", Json.Num(0.11f)));
            // A mine wired to a lever waits for it, so touching liquid does not set it off.
            if (named.Length > 1 && named[1] == "MineItem") stone.With(named[1], ("isLeverActivated", System.Text.Json.Nodes.JsonValue.Create(true)));
            else if (named.Length > 1) stone.With(named[1]);
            map.Child(stone);
        }
        stage.Play(map);
        LiquidUnit a = Particles(Containers()[0])[0], b = Particles(Containers()[1])[0];
        // The stone lies where the second particle is, so that particle is switched off and only
        // the stone can be met.
        if (meets == "stone") b.gameObject.SetActive(false);
        // The particle exists only once the map is played, so it is turned here rather than in the
        // template.
        if (meets == "ice stone") b.ChangeStone(true);

        stage.Host.StepSeconds(0.2f);

        Assert.Equal(becomes, a.StoneState);
        // For a stone row the second particle is out of play, so the last column is not compared.
        if (meets != "stone") Assert.Equal(otherBecomes, b.StoneState);
    }

    [Fact]
    public void Gas_drifts_along_the_course_it_drew_a_second_earlier_and_other_containers_make_no_per_frame_call()
    {
        // The seed is set before Play because the gas particles draw their random values as the
        // level starts.
        Vellimo.Engine.Random.InitState(3);
        stage.Play(Maps.Root("Gas", QUEST_TYPE.SAVE_HOSTAGE)
            .Child(Prefabs.Liquid("gas", SPAWNTYPE.GAS, new Vector2(-2f, 0f), new Vector2(1f, 1f), 3))
            .Child(Prefabs.Liquid("water", SPAWNTYPE.WATER, new Vector2(2f, 0f), new Vector2(1f, 1f), 3)));
        LiquidUnit gas = Particles(Containers()[0])[0];
        LiquidUnit water = Particles(Containers()[1])[0];
        Assert.InRange(gas.ranGas, 0.5f, 1f);
        Assert.InRange(gas.speedMove, 1f, 1.5f);
        Assert.Equal(0f, gas.rid!.gravityScale);

        // The direction is saved before time passes, because the velocity checked below must
        // follow the course held now, whatever way the particle faces by then.
        Vector2 course = gas.transform.up;
        Assert.InRange(gas.timeFly, 0.95f, 1f);
        // The timer starts between 0.95 and 1 second, so 1.05 seconds takes it past its end once.
        stage.Host.StepSeconds(1.05f);

        Assert.Equal(course * gas.speedMove, gas.rid.velocity);
        // A timer still at zero shows that the water particle never ran the gas movement.
        Assert.Equal(0f, water.timeFly);
    }
}
