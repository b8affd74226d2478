/*
 * Feeds deliberately broken level templates to the rope and laser validators and checks what the
 * exception reports. A row of Faults pairs a template tree with the object path and field expected
 * in the error; FaultNames hands the row's key to the theory, which looks the row up, loads the
 * tree and runs both validators. The host field is created before the test body and disposed after
 * it, so loading happens while the host is alive. The last test runs the other way: shipped levels
 * must come through validation without an exception.
 */
using Vellimo.LevelKit;
using static Vellimo.LevelKit.RopePrefabs;

namespace Vellimo.Game.Tests.Ropes;

/// <summary>A level whose ropes, ties or lasers cannot work is rejected before play, naming its file, the object and the field.</summary>
public sealed class DeviceValidatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A valid rope one unit long; a rope row changes one property of it through "with", so that
    /// property alone can be the cause of the rejection.
    /// </summary>
    private static readonly RopeShape Short = new(Vector2.zero, new Vector2(1f, 0f));

    private static TemplateNode Map(TemplateNode child) => Maps.Root("Bad", MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE).Child(child);

    /// <summary>
    /// A lone TargetType.None is accepted, as the first two tie rows show by expecting the error on
    /// the other tie. When both are None, the error names attach1 itself rather than its
    /// baseTarget.
    /// </summary>
    private static readonly Dictionary<string, (TemplateNode Map, string Object, string Field)> Faults = new()
    {
        ["a rope without node templates"] = (Map(Rope("rope", Short with { Nodes = [] })), "Bad/Rope [RopeMaker]", "ropeNodePrefabs"),
        ["a rope of no scale"] = (Map(Rope("rope", Short with { Scale = 0f })), "Bad/Rope [RopeMaker]", "scale"),
        ["a rope smoothed past 1"] = (Map(Rope("rope", Short with { Smoothness = 1.5f })), "Bad/Rope [RopeMaker]", "smoothness"),
        ["a tie to a rope end that is no rope"] = (Map(Attacher(Vector2.zero, new Tie("w", Attacher.TargetType.RopeEnd2), new Tie(null, Attacher.TargetType.None)))
            .Child(new TemplateNode("Wall", "w")), "Bad/Attacher [Attacher]", "attach1.baseTarget"),
        ["a tie to a body that has none"] = (Map(Attacher(Vector2.zero, new Tie(null, Attacher.TargetType.None), new Tie("w", Attacher.TargetType.Common)))
            .Child(new TemplateNode("Wall", "w")), "Bad/Attacher [Attacher]", "attach2.baseTarget"),
        ["a tie of nothing"] = (Map(Attacher(Vector2.zero, new Tie(null, Attacher.TargetType.None), new Tie(null, Attacher.TargetType.None))),
            "Bad/Attacher [Attacher]", "attach1"),
        ["a beam of no length"] = (Map(LaserPrefabs.Gun("gun", Vector2.zero, 0f, reach: 0f)), "Bad/LaserGun [LazeGunItem]", "beamLength"),
        ["a beam that meets nothing"] = (Map(LaserPrefabs.Gun("gun", Vector2.zero, 0f, layers: [])), "Bad/LaserGun [LazeGunItem]", "hitLayers"),
        ["a mirror of untagged glass"] = (Map(LaserPrefabs.Mirror("m", Vector2.zero, 0f, 0f, 90f, glassTag: "Untagged")), "Bad/Mirror [LazeMirrorItem]", "mirrorCollider"),
    };

    public static TheoryData<string> FaultNames() => new(Faults.Keys);

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_faulty_device_is_rejected_naming_its_file_object_and_field(string fault)
    {
        (TemplateNode node, string objectPath, string field) = Faults[fault];
        GameObject map = Json.Load(node);

        // The laser rows get past RopeValidator first, so it must stay silent about a map with no
        // rope fault, or the wrong error would be caught here.
        var error = Assert.Throws<TemplateException>(() =>
        {
            RopeValidator.Validate(map, "Bad.json");
            LaserValidator.Validate(map, "Bad.json");
        });

        Assert.Equal(("Bad.json", objectPath, field), (error.File, error.ObjectPath, error.Field));
    }

    [Fact]
    public void Every_shipped_level_with_ropes_or_lasers_passes()
    {
        // There is no assertion because an exception from the validator already fails the test.
        foreach (string level in new[] { "Level15", "Level16", "Level17", "Level18", "Level19" })
            LevelValidator.Validate(Resources.Load<GameObject>(level)!, level + ".json");
    }
}
