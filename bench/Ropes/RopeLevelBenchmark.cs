using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Dynamics;
using Vellimo.Engine;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellimo.Bench.Ropes;

/// <summary>
/// A level of four ropes of 30 nodes, each swinging a boulder tied on by an attacher, over a tank of 300
/// water particles, simulated headless (physics and the actors' logic; no camera, so nothing is drawn).
/// Each frame is one physics step of 1/50 s, the heavier case of the 60 Hz frame. Each measured run starts
/// from a fresh copy of the map, the ropes let go from the slant they were laid in and the water still
/// falling, and steps through its first three seconds. Target: at most 4 ms a frame. The ropes alone and the
/// water alone are measured too, and the water's bodies in a bare Aether world.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class RopeLevelBenchmark
{
    private const int Ropes = 4, NodesPerRope = 30, Particles = 300, Frames = 150;
    private const float Frame = 0.02f, Ceiling = 7.6f, Node = RopeNodeTemplates.NodeLength, Radius = 0.11f;
    private static readonly Vector2 WaterAt = new(0f, -3.5f), WaterBox = new(6.2f, 6f);

    private HeadlessHost? host;
    private World bare = null!;


    [IterationSetup(Target = nameof(BareAetherWater))]
    public void BuildBare()
    {
        bare = new World(new AVector2(0f, -9.81f));
        foreach ((float x, float y, float w, float h) in new[] { (0f, -7.7f, 7f, 0.6f), (-3.35f, -5.5f, 0.3f, 4f), (3.35f, -5.5f, 0.3f, 4f) })
            bare.CreateBody(new AVector2(x, y), 0f, BodyType.Static).CreateRectangle(w, h, 1f, AVector2.Zero);
        foreach (Vector2 p in WaterPlaces())
        {
            Body b = bare.CreateBody(new AVector2(p.x, p.y), 0f, BodyType.Dynamic);
            b.FixedRotation = true;
            b.CreateCircle(Radius, 1f);
            // Water's sense meets only lava, ice water and stone, none of which is here: it pairs with nothing.
            Fixture sense = b.CreateCircle(Radius * 1.25f, 0f);
            sense.IsSensor = true;
            sense.CollidesWith = Category.None;
        }
        bare.Step(Frame);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void BareAetherWater()
    {
        for (int i = 0; i < Frames; i++) bare.Step(Frame);
    }

    /// <summary>Where the container lays its particles: rows from the bottom of its box, every other row staggered.</summary>
    private static IEnumerable<Vector2> WaterPlaces()
    {
        const float spacing = 0.24f;
        int columns = (int)(WaterBox.x / spacing);
        for (int i = 0; i < Particles; i++)
        {
            int row = i / columns, column = i % columns;
            yield return WaterAt + new Vector2(-WaterBox.x / 2f + spacing / 2f + column * spacing + (row % 2 == 1 ? spacing / 2f : 0f),
                -WaterBox.y / 2f + spacing / 2f + row * spacing * 0.866f);
        }
    }

    [IterationSetup(Target = nameof(LevelFrame))]
    public void BuildLevel() => Build(ropes: true, water: true);

    [IterationSetup(Target = nameof(RopesOnly))]
    public void BuildRopes() => Build(ropes: true, water: false);

    [IterationSetup(Target = nameof(WaterOnly))]
    public void BuildWater() => Build(ropes: false, water: true);

    private void Build(bool ropes, bool water)
    {
        host?.Dispose();
        host = new HeadlessHost(540, 960);
        LevelLayers.ApplyCollisionMatrix();
        var controller = new GameObject("GameManager").AddComponent<GameManager>();
        controller.isTest = true;
        controller.mapLevel = EngineObject.Instantiate(Map(ropes, water)).GetComponent<MapLevelManager>();
        controller.StartPlay();
        host.RunFrame(Frame);
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void LevelFrame() => Run();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void RopesOnly() => Run();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void WaterOnly() => Run();

    private void Run()
    {
        for (int i = 0; i < Frames; i++) host!.RunFrame(Frame);
    }

    private static GameObject Map(bool ropes, bool water)
    {
        GameObject map = GameObject.CreateTemplate("RopeLevel");
        map.AddComponent<MapLevelManager>();
        Wall(map.transform, new Vector2(0f, Ceiling + 0.3f), new Vector2(9.4f, 0.6f));
        Wall(map.transform, new Vector2(0f, -7.7f), new Vector2(7f, 0.6f));
        Wall(map.transform, new Vector2(-3.35f, -5.5f), new Vector2(0.3f, 4f));
        Wall(map.transform, new Vector2(3.35f, -5.5f), new Vector2(0.3f, 4f));
        for (int r = 0; r < (ropes ? Ropes : 0); r++)
        {
            var top = new Vector2(-3f + 2f * r, Ceiling);
            // Laid on a slant, so each rope swings its boulder when play starts.
            Vector2 along = new Vector2(r % 2 == 0 ? 0.5f : -0.5f, -1f).normalized;
            Rope rope = Rope(map.transform, top, top + along * ((NodesPerRope - 1) * Node));
            Vector2 tie = top + along * ((NodesPerRope - 0.5f) * Node);
            Rigidbody2D boulder = Boulder(map.transform, tie + new Vector2(0f, -0.35f));
            var attacher = new GameObject("Attacher", map.transform).AddComponent<Attacher>();
            attacher.attach1 = new Attacher.Attachment { baseTarget = rope, targetType = Attacher.TargetType.RopeEnd2, localOffset = new Vector2(Node / 2f, 0f) };
            attacher.attach2 = new Attacher.Attachment { baseTarget = boulder, targetType = Attacher.TargetType.Common, localOffset = new Vector2(0f, 0.35f) };
        }
        if (water) Water(map.transform);
        return map;
    }

    private static void Wall(Transform parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall", parent) { layer = LevelLayers.Ground };
        go.transform.localPosition = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    private static Rope Rope(Transform parent, Vector2 end1, Vector2 end2)
    {
        var go = new GameObject("Rope", parent);
        RopeMaker maker = go.AddComponent<RopeMaker>();
        maker.end1 = end1;
        maker.end2 = end2;
        maker.fixEnd2 = RopeMaker.FixEndType.Free;
        maker.ropeNodePrefabs.Add(RopeNodeTemplates.Find(RopeNodeTemplates.RopeNodeName)!);
        Rope rope = go.AddComponent<Rope>();
        rope.lr = new GameObject("Line", go.transform).AddComponent<LineRenderer>();
        rope.outline = new GameObject("Outline", go.transform).AddComponent<LineRenderer>();
        return rope;
    }

    private static Rigidbody2D Boulder(Transform parent, Vector2 at)
    {
        var go = new GameObject("Boulder", parent) { layer = LevelLayers.Stone, tag = Utils.TAG_STONE };
        go.transform.localPosition = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = 2f;
        go.AddComponent<CircleCollider2D>().radius = 0.35f;
        return body;
    }

    /// <summary>A container laying 300 water particles as a level's are: a body and its collider, and a child that senses on water's layer.</summary>
    private static void Water(Transform parent)
    {
        var container = new GameObject("Water", parent);
        container.transform.localPosition = WaterAt;
        GameObject drop = new GameObject("Drop", container.transform) { layer = LevelLayers.Water };
        drop.SetActive(false);
        var body = drop.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        body.sharedMaterial = Resources.Load<PhysicsMaterial2D>("LiquidMaterial");
        var solid = drop.AddComponent<CircleCollider2D>();
        solid.radius = Radius;
        WaterCollison water = drop.AddComponent<WaterCollison>();
        var sense = new GameObject("Sense", drop.transform) { layer = LevelLayers.WaterSense };
        var trigger = sense.AddComponent<CircleCollider2D>();
        trigger.radius = Radius * 1.25f;
        trigger.isTrigger = true;
        sense.AddComponent<ChildUnit>().myUnit = water;
        var look = new GameObject("Body", drop.transform).AddComponent<SpriteRenderer>();
        look.sprite = SpriteCatalog.Get(LiquidArt.Water);
        var stone = new GameObject("Stone", drop.transform).AddComponent<SpriteRenderer>();
        stone.gameObject.SetActive(false);
        water.sp = look;
        water.rid = body;
        water.colliderBegin = solid;
        water.stoneRenderer = stone;
        SpawnObject spawn = container.AddComponent<SpawnObject>();
        spawn._spawnType = MapLevelManager.SPAWNTYPE.WATER;
        spawn.particle = water;
        spawn.count = Particles;
        spawn.size = WaterBox;
    }
}
