using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;
using static StickBarrier;

namespace Vellimo.Game.Tests.Actors;

/// <summary>A level that cannot be played is rejected before play, naming its file, the object and the field.</summary>
public sealed class LevelValidatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static TemplateNode Map(params string[] keys) => Maps.Root("Bad", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, keys)
        .Child(Prefabs.Ground(new Vector2(0f, -3f), new Vector2(9f, 1f)));

    public static TheoryData<string, string, string> Faults() => new()
    {
        { "no hero", "Bad", "children" },
        { "room 12", "Bad/RoomItem [RoomItem]", "roomId" },
        { "item 8", "Bad/RoomItem [RoomItem]", "id" },
        { "key pin not listed", "Bad/Pin [StickBarrier]", "key" },
        { "listed pin not a key", "Bad [MapLevelManager]", "lstAllStick[0]" },
        { "head without pin", "Bad/Pin/Head [HeadStick]", "stickBarrier" },
        { "reference to nothing", "Bad/Pin/Head [HeadStick]", "stickBarrier" },
    };

    private static TemplateNode Faulty(string fault) => fault switch
    {
        "no hero" => Map(),
        "room 12" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.RoomItem(Vector2.one, 12, 0)),
        "item 8" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.RoomItem(Vector2.one, 3, 8)),
        "key pin not listed" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Pin("p", Vector2.one, MOVETYPE.UP, 1f, key: true)),
        "listed pin not a key" => Map("p").Child(Prefabs.Hero(Vector2.zero)).Child(Prefabs.Pin("p", Vector2.one, MOVETYPE.UP, 1f)),
        "head without pin" => Map().Child(Prefabs.Hero(Vector2.zero)).Child(new TemplateNode("Pin").Child(new TemplateNode("Head").With("HeadStick"))),
        _ => Map().Child(Prefabs.Hero(Vector2.zero))
            .Child(new TemplateNode("Pin").Child(new TemplateNode("Head").With("HeadStick", ("stickBarrier", Json.Ref("nowhere"))))),
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_is_rejected_naming_its_file_object_and_field(string fault, string objectPath, string field)
    {
        var error = Assert.Throws<TemplateException>(() => LevelValidator.Validate(Json.Load(Faulty(fault)), "Bad.json"));

        Assert.Equal(("Bad.json", objectPath, field), (error.File, error.ObjectPath, error.Field));
        Assert.StartsWith($"Bad.json: object '{objectPath}', field '{field}': ", error.Message);
    }

    [Fact]
    public void Every_shipped_level_passes()
    {
        foreach (string level in new[] { "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level7", "Level8" })
            LevelValidator.Validate(Resources.Load<GameObject>(level)!, level + ".json");
    }
}
