/*
 * Tests level checking from both sides: small broken maps must be refused, and the shipped levels
 * must pass. Each row of Faults names a fault and the object path and field the error has to
 * report; Faulty builds that map, Load turns it into JSON text and loads it back, and the
 * validator runs on the result. The fault's name is the only link between a row and its map, so
 * both must spell it alike. The last test measures the shipped files and compares their largest
 * figures with the validator's limits.
 */
using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>A level that cannot be played is rejected before play, naming its file, the object and the field.</summary>
public sealed class LevelValidatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every fault loads into a host
    /// of its own.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static TemplateNode Map(params string[] keys) => Maps.Root("Bad", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, keys)
        .Child(Prefabs.Ground(new Vector2(0f, -3f), new Vector2(9f, 1f)));

    /// <summary>
    /// The expected path is the object names from the root joined by slashes, with the component in
    /// brackets; an entry of a list field carries its index, as in lstAllStick[0].
    /// </summary>
    public static TheoryData<string, string, string> Faults() => new()
    {
        { "no hero", "Bad", "children" },
        { "room 12", "Bad/RoomItem [RoomItem]", "roomId" },
        { "item 8", "Bad/RoomItem [RoomItem]", "id" },
        { "key pin not listed", "Bad/Pin [StickBarrier]", "key" },
        { "listed pin not a key", "Bad [MapLevelManager]", "lstAllStick[0]" },
        { "head without pin", "Bad/Pin/Head [HeadStick]", "stickBarrier" },
        { "reference to nothing", "Bad/Pin/Head [HeadStick]", "stickBarrier" },
        { "position of 1e300", "Bad/Far [Transform]", "position" },
        { "position past the world", "Bad/Far [Transform]", "position" },
        { "rotation of 1e39", "Bad/Far [Transform]", "rotation" },
        { "flat collider", "Bad/Ground [BoxCollider2D]", "size" },
        { "negative collider", "Bad/Ground [BoxCollider2D]", "size" },
        { "scale of 0", "Bad/Far [Transform]", "scale" },
        { "too many particles", "Bad/WATER [SpawnObject]", "count" },
        { "too many bodies", "Bad [Transform]", "children" },
    };

    // A number JSON can hold but a float cannot stands in the text for this marker.
    private const float Marker = 12345.5f;

    /// <summary>
    /// Every map but the "no hero" one has a hero, so that a missing hero cannot be the error
    /// reported in its place. The last arm serves "reference to nothing", but it also takes any
    /// name without an arm, so a misspelt fault builds the head with the dangling reference.
    /// </summary>
    private static TemplateNode Faulty(string fault) => fault switch
    {
        "no hero" => Map(),
        "room 12" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.RoomItem(Vector2.one, 12, 0)),
        "item 8" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.RoomItem(Vector2.one, 3, 8)),
        "key pin not listed" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Pin("p", Vector2.one, MOVETYPE.UP, 1f, key: true)),
        "listed pin not a key" => Map("p").Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Pin("p", Vector2.one, MOVETYPE.UP, 1f)),
        "head without pin" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Pin").Child(new TemplateNode("Head").With("HeadStick"))),
        "position of 1e300" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Far").At(Marker, 0f)),
        "position past the world" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Far").At(0f, LevelSizeValidator.WorldExtent + 1f)),
        "rotation of 1e39" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Far").Turn(Marker)),
        "flat collider" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Ground(new Vector2(0f, -5f), new Vector2(9f, 0f))),
        "negative collider" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Ground(new Vector2(0f, -5f), new Vector2(-9f, 1f))),
        "scale of 0" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Far").Scale(0f, 1f)),
        "too many particles" => Map().Child(Prefabs.Hero(Vector2.zero))
            .Child(Prefabs.Liquid("w", MapLevelManager.SPAWNTYPE.WATER, new Vector2(0f, 2f), new Vector2(2f, 2f), LevelSizeValidator.MaxParticles + 1)),
        "too many bodies" => Map().Child(Prefabs.Hero(Vector2.zero))
            .Children(Enumerable.Range(0, LevelSizeValidator.MaxBodies).Select(i => new TemplateNode($"Body{i}").With("Rigidbody2D"))),
        _ => Map().Child(Prefabs.Hero(Vector2.zero))
            .Child(new TemplateNode("Pin").Child(new TemplateNode("Head").With("HeadStick", ("stickBarrier", Json.Ref("nowhere"))))),
    };

    private static GameObject Load(string fault)
    {
        // The marker is swapped in the written text because a float tops out near 3.4e38 and could
        // not carry 1e39 or 1e300 through the template. Maps without the marker pass through
        // unchanged.
        string text = Json.Write(Faulty(fault)).Replace("12345.5", fault.EndsWith("1e39") ? "1e39" : "1e300");
        return TemplateLoader.Load(text, "Bad.json");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_is_rejected_naming_its_file_object_and_field(string fault, string objectPath, string field)
    {
        // Loading happens inside the checked call, so a fault may be refused while the text is
        // read or afterwards by the validator; either way the error must be a TemplateException.
        var error = Assert.Throws<TemplateException>(() => LevelValidator.Validate(Load(fault), "Bad.json"));

        Assert.Equal(("Bad.json", objectPath, field), (error.File, error.ObjectPath, error.Field));
        Assert.StartsWith($"Bad.json: object '{objectPath}', field '{field}': ", error.Message);
    }

    [Fact]
    public void Every_shipped_level_passes()
    {
        // The names are written out by hand, so a further level is covered here only once it is
        // added to the list.
        foreach (string level in new[] { "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level7", "Level8" })
            LevelValidator.Validate(Resources.Load<GameObject>(level)!, level + ".json");
    }

    [Fact]
    public void The_heaviest_shipped_level_stays_well_under_the_limits()
    {
        // The room items' pictures are drawn by the game's art.
        GameScenes.Register();
        // Each maximum is kept on its own, so the three figures may come from three different
        // levels.
        int bodies = 0, particles = 0;
        float extent = 0f;
        // The pattern also matches the recordings and the level root, which are not playable maps
        // and are filtered out by the end of their names.
        foreach (string file in Directory.GetFiles(ContentFiles.Shipped("levels", ""), "*Level*.json")
                     .Where(f => !f.EndsWith("Recording.json") && !f.EndsWith("LevelRoot.json")))
        {
            // Earlier maps are not destroyed, but each search starts at its own map's root and so
            // counts only that level. Passing true includes inactive objects.
            GameObject map = TemplateLoader.Load(File.ReadAllText(file), Path.GetFileName(file));
            bodies = Math.Max(bodies, map.GetComponentsInChildren<Rigidbody2D>(true).Length);
            particles = Math.Max(particles, map.GetComponentsInChildren<SpawnObject>(true).Sum(c => c.count));
            foreach (Transform t in map.GetComponentsInChildren<Transform>(true))
                extent = Math.Max(extent, Math.Max(Math.Abs(t.position.x), Math.Abs(t.position.y)));
        }
        // Multiplying by four demands that the heaviest level use at most a quarter of each limit.
        // The lower bound of 1 makes the test fail if no file matched, since every maximum would
        // then still be 0.
        Assert.InRange(bodies * 4, 1, LevelSizeValidator.MaxBodies);
        Assert.InRange(particles * 4, 1, LevelSizeValidator.MaxParticles);
        Assert.InRange(extent * 4, 1f, LevelSizeValidator.WorldExtent);
    }
}
