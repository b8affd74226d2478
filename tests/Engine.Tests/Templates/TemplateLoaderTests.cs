/*
 * Checks how JSON templates become GameObjects, first from strings and then through the asset
 * lookups. TemplateLoaderTests loads one good template and a set of broken ones with
 * TemplateLoader.Load, using TemplateProbe as a component with a field of each kind under test.
 * TemplateAssetTests writes real files into a temporary folder and reaches them by name and by
 * address. CodeDrawnAssetTests does the same lookup for a sprite registered from code. Each class
 * holds a HeadlessHost for the length of a test and disposes of it afterwards.
 */
namespace Vellimo.Engine.Tests.Templates;

public sealed class TemplateLoaderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public enum Mood { Calm, Angry }

    [Serializable]
    public sealed class Waypoint
    {
        public Vector2 at;
        public float wait;
    }

    public sealed class TemplateProbe : Behaviour
    {
        public int count;
        public float speed;
        public string label = "";
        public bool flag;
        public Mood mood;
        public Vector3 offset;
        public Color tint;
        public GameObject? target;
        public TemplateProbe? partner;
        public List<Waypoint> path = new();
        public int[] numbers = Array.Empty<int>();
        /// <summary>
        /// Private but marked for serialization, so a template may set it. The plain private field
        /// below has no such mark, and Hidden adds the two: 9 from the template plus 0 gives the 9
        /// the test expects.
        /// </summary>
        [SerializeField] private int hidden;
        private int unlisted;
        public int Hidden => hidden + unlisted;
    }

    /// <summary>
    /// Besides the values, this text holds a line comment and a trailing comma after the last
    /// child, so the loader has to accept both. The root's "leaf" references come before the object
    /// that declares that id, which means they can only be resolved once the children are known.
    /// </summary>
    private const string Good = """
    {
      "name": "Root", "id": "root", "tag": "Level", "position": [1, 2],
      "components": [
        { "type": "TemplateProbe", "count": 3, "speed": 1.5, "label": "hi", "flag": true, "mood": "Angry",
          "offset": [1, 2, 3], "tint": "#FF000080", "target": {"ref": "leaf"}, "partner": {"ref": "leaf"},
          "path": [ { "at": [1, 1], "wait": 0.5 } ], "numbers": [4, 5], "hidden": 9 }
      ],
      "children": [
        { "name": "Leaf", "id": "leaf", "active": false, "rotation": 90, // forward references are fine
          "components": [ { "type": "TemplateProbe" } ] },
      ]
    }
    """;

    [Fact]
    public void A_template_sets_fields_of_every_kind_and_resolves_forward_references()
    {
        GameObject root = TemplateLoader.Load(Good, "Good.json");
        var p = root.GetComponent<TemplateProbe>()!;
        GameObject leaf = root.transform.GetChild(0).gameObject;
        // The template gives two numbers for the position, and z stays 0.
        Assert.Equal(("Level", new Vector3(1f, 2f, 0f)), (root.tag, root.transform.localPosition));
        Assert.Equal((3, 1.5f, "hi", true, Mood.Angry), (p.count, p.speed, p.label, p.flag, p.mood));
        Assert.Equal(new Vector3(1f, 2f, 3f), p.offset);
        // The last two hex digits of the tint are the alpha: 80 is 128 of 255, about 0.502.
        Assert.Equal(128f / 255f, p.tint.a, 3);
        Assert.Same(leaf, p.target);
        Assert.Same(leaf.GetComponent<TemplateProbe>(), p.partner);
        Assert.Equal(0.5f, Assert.Single(p.path).wait);
        Assert.Equal(new[] { 4, 5 }, p.numbers);
        Assert.Equal(9, p.Hidden);
        Assert.False(leaf.activeSelf);
        Assert.Equal(90f, leaf.transform.localEulerAngles.z, 3);
        // Loaded templates live in a scene of their own, which keeps them apart from the objects
        // in play.
        Assert.Same(SceneManager.templateScene, root.scene);
    }

    /// <summary>
    /// Each row holds a single mistake, followed by the object path and field the error must
    /// report. Paths join object names with a slash and add the component type in brackets when the
    /// fault lies inside a component of a known type. An unknown type is therefore reported on the
    /// bare object, and a repeated id on the second object that uses it, R/B.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "R", "children": [ { "name": "Pin", "components": [ { "type": "TemplateProbe", "count": "many" } ] } ] }""", "R/Pin [TemplateProbe]", "count")]
    [InlineData("""{ "name": "R", "components": [ { "type": "TemplateProbe", "nosuch": 1 } ] }""", "R [TemplateProbe]", "nosuch")]
    [InlineData("""{ "name": "R", "components": [ { "type": "TemplateProbe", "target": {"ref": "ghost"} } ] }""", "R [TemplateProbe]", "target")]
    [InlineData("""{ "name": "R", "components": [ { "type": "TemplateProbe", "mood": "Sleepy" } ] }""", "R [TemplateProbe]", "mood")]
    [InlineData("""{ "name": "R", "components": [ { "type": "NoSuchComponent" } ] }""", "R", "type")]
    [InlineData("""{ "name": "R", "colour": 1 }""", "R", "colour")]
    [InlineData("""{ "name": "R", "children": [ { "name": "A", "id": "x" }, { "name": "B", "id": "x" } ] }""", "R/B", "id")]
    [InlineData("""{ "name": "R", "components": [ { "type": "TemplateProbe", "target": {"asset": "Missing"} } ] }""", "R [TemplateProbe]", "target")]
    public void An_error_names_the_file_the_object_and_the_field(string json, string objectPath, string field)
    {
        var e = Assert.Throws<TemplateException>(() => TemplateLoader.Load(json, "Bad.json"));
        Assert.Equal(("Bad.json", objectPath, field), (e.File, e.ObjectPath, e.Field));
        Assert.StartsWith($"Bad.json: object '{objectPath}', field '{field}': ", e.Message);
    }

    [Fact]
    public void Malformed_json_names_the_file_and_line()
    {
        // The array opened on the third line is closed with a brace, so the parser fails there.
        var e = Assert.Throws<TemplateException>(() => TemplateLoader.Load("{\n\"name\": \"R\",\n\"components\": [ }", "Broken.json"));
        Assert.Contains("Broken.json", e.Message);
        Assert.Contains("line 3", e.Message);
    }

    [Fact]
    public void A_loaded_template_copies_into_the_scene_and_wakes()
    {
        GameObject template = TemplateLoader.Load(Good, "Good.json");
        GameObject copy = EngineObject.Instantiate(template);
        var p = copy.GetComponent<TemplateProbe>()!;
        Assert.True(p.isActiveAndEnabled);
        // References inside the template must be redirected to the copy's own children. If they
        // were copied as they are, the new probe would point at the template's leaf.
        Assert.Same(copy.transform.GetChild(0).gameObject, p.target);
    }
}

public sealed class TemplateAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempFolder root = new();

    /// <summary>
    /// The level file sits in a subfolder while the tests ask for plain "Level7", so the catalogue
    /// has to find files by name without their folder. The level also refers to the note, which
    /// makes loading it pull in a second asset.
    /// </summary>
    public TemplateAssetTests()
    {
        Directory.CreateDirectory(root.File("levels"));
        File.WriteAllText(root.File("levels/Level7.json"), """
            { "name": "Level7", "components": [ { "type": "NoteHolder", "note": {"asset": "Note"} } ] }
            """);
        File.WriteAllText(root.File("Note.txt"), "hello");
        AssetCatalog.Configure(root.Path);
    }

    /// <summary>
    /// The catalogue is shared static state. It is pointed away from the folder before the folder
    /// is removed, so later tests do not look for assets there.
    /// </summary>
    public void Dispose()
    {
        AssetCatalog.Configure(null);
        host.Dispose();
        root.Dispose();
    }

    public sealed class NoteHolder : Behaviour
    {
        public TextAsset? note;
    }

    [Fact]
    public void Templates_load_by_name_and_by_address_with_their_asset_references()
    {
        GameObject? loaded = Resources.Load<GameObject>("Level7");
        Assert.Equal("hello", loaded!.GetComponent<NoteHolder>()!.note!.text);

        Task<GameObject> byAddress = Addressables.LoadAssetAsync<GameObject>("Level7");
        // Runs the host until the task has finished, so reading Result below cannot block.
        Assert.True(host.RunUntilWorkersDone(() => byAddress.IsCompleted));
        Assert.Equal("Level7", byAddress.Result.name);
        Assert.Same(SceneManager.templateScene, byAddress.Result.scene);
    }

    [Fact]
    public void An_unknown_address_faults_with_its_name()
    {
        Task<GameObject> missing = Addressables.LoadAssetAsync<GameObject>("Level999");
        // GetResult rethrows the task's own exception instead of wrapping it in an
        // AggregateException. The host is not stepped here, so the fault has to arrive without a
        // frame running.
        var e = Assert.ThrowsAny<Exception>(() => missing.GetAwaiter().GetResult());
        Assert.Contains("Level999", e.Message);
    }
}

public sealed class CodeDrawnAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sprite_drawn_in_code_loads_by_name_like_a_file()
    {
        // The size given here, 8 by 8, is what the texture reports when the sprite is loaded by
        // its registered name.
        SpriteCatalog.Register("TestDot", 8, 8, art => art.Circle(new Vector2(4f, 4f), 3f, Color.Hex("#FF6F61")));
        Sprite? sprite = Resources.Load<Sprite>("TestDot");
        Assert.NotNull(sprite);
        Assert.Equal(8, sprite!.texture.width);
    }
}
