/*
 * Covers reading and writing skeletons as JSON. Faulty texts must fail with an exception that
 * names the file, the item and the field; the doll written out and read back must be the same
 * skeleton; and the resource catalogue must load files by name, logging a broken one instead of
 * throwing. The fault tests feed SkeletonJson.Read directly, while the catalogue test goes through
 * real files in a temporary folder.
 */
using System.Text.Json.Nodes;
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class SkeletonJsonTests
{
    /// <summary>
    /// Bones and Slots are valid members without the surrounding braces, to be spliced into larger
    /// texts. Those texts are raw strings with two dollar signs, where single braces are plain JSON
    /// and only double braces insert a value.
    /// </summary>
    private const string Bones = """ "bones": [ { "name": "root" }, { "name": "arm", "parent": "root" } ] """;
    private const string Slots = """ "slots": [ { "name": "hand", "bone": "arm", "attachment": "fist" } ] """;

    /// <summary>
    /// Each row gives the text, the item blamed and the field blamed; the rest of the text is kept
    /// valid, so that no other error is met first. The rows show the reader's rules: one root bone,
    /// unique names, no unknown fields, references only to declared items, at least one shape, more
    /// than two polygon points and a draw order that names the slots. Key numbers count from 0:
    /// times of 0.5 then 0.2 blame key 1. The last row is not valid JSON, so it has a line instead
    /// of an item and no field.
    /// </summary>
    public static TheoryData<string, string, string?> Faults => new()
    {
        { """{ "bones": [ { "name": "root" }, { "name": "arm", "parent": "torso" } ] }""", "bone 'arm'", "parent" },
        { """{ "bones": [ { "name": "root" }, { "name": "arm" } ] }""", "bone 'arm'", "parent" },
        { """{ "bones": [ { "name": "root", "rotaton": 3 } ] }""", "bone 'root'", "rotaton" },
        { """{ "bones": [ { "name": "root", "x": "left" } ] }""", "bone 'root'", "x" },
        { """{ "bones": [ { "name": "root" }, { "name": "root", "parent": "root" } ] }""", "bone 'root'", "name" },
        { """{ "bones": [] }""", "skeleton", "bones" },
        { $$"""{ {{Bones}}, "slots": [ { "name": "hand", "bone": "leg" } ] }""", "slot 'hand'", "bone" },
        { $$"""{ {{Bones}}, "slots": [ { "name": "hand", "bone": "arm", "color": "pink" } ] }""", "slot 'hand'", "color" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "foot": { } } } }""", "skin 'default'", "foot" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "hand": { "fist": { "shapes": [ { "kind": "star" } ] } } } } }""", "skin 'default', slot 'hand', attachment 'fist', shape 0", "kind" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "hand": { "fist": { "shapes": [ { "kind": "ellipse", "width": 4 } ] } } } } }""", "skin 'default', slot 'hand', attachment 'fist', shape 0", "height" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "hand": { "fist": { "shapes": [ { "kind": "polygon", "points": [0, 0, 1, 1] } ] } } } } }""", "skin 'default', slot 'hand', attachment 'fist', shape 0", "points" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "hand": { "fist": { "shapes": [ { "kind": "path", "path": "Q nonsense" } ] } } } } }""", "skin 'default', slot 'hand', attachment 'fist', shape 0", "path" },
        { $$"""{ {{Bones}}, {{Slots}}, "skins": { "default": { "hand": { "fist": { "shapes": [] } } } } }""", "skin 'default', slot 'hand', attachment 'fist'", "shapes" },
        { $$"""{ {{Bones}}, "animations": { "wave": { "bones": { "leg": { } } } } }""", "animation 'wave'", "bones" },
        { $$"""{ {{Bones}}, "animations": { "wave": { "bones": { "arm": { "rotate": [ { "time": 0.5 }, { "time": 0.2 } ] } } } } }""", "animation 'wave', bone 'arm', rotate key 1", "time" },
        { $$"""{ {{Bones}}, "animations": { "wave": { "bones": { "arm": { "rotate": [ { "time": 0, "curve": "bouncy" }, { "time": 1 } ] } } } } }""", "animation 'wave', bone 'arm', rotate key 0", "curve" },
        { $$"""{ {{Bones}}, "animations": { "wave": { "bones": { "arm": { "scale": [ { "time": 0, "curve": [2, 0, 0.5, 1] } ] } } } } }""", "animation 'wave', bone 'arm', scale key 0", "curve" },
        { $$"""{ {{Bones}}, "animations": { "wave": { "events": [ { "time": 0, "name": "boom" } ] } } }""", "animation 'wave', events key 0", "name" },
        { $$"""{ {{Bones}}, {{Slots}}, "animations": { "wave": { "drawOrder": [ { "time": 0, "order": [] } ] } } }""", "animation 'wave', drawOrder key 0", "order" },
        { $$"""{ {{Bones}}, {{Slots}}, "animations": { "wave": { "slots": { "hand": { "color": [ { "time": 0 } ] } } } } }""", "animation 'wave', slot 'hand', color key 0", "color" },
        { """{ "bones": [ { "name": "root" } ], }, }""", "line 1", null },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_malformed_file_fails_naming_the_file_the_item_and_the_field(string json, string item, string? field)
    {
        var e = Assert.Throws<SkeletonDataException>(() => SkeletonJson.Read(json, "Broken.json"));
        // Item and field are compared exactly, as the message is built from them and is what a
        // content author gets to see.
        Assert.Equal(("Broken.json", item, field), (e.File, e.Item, e.Field));
        Assert.StartsWith($"Broken.json: {item}: ", e.Message);
    }

    [Fact]
    public void Written_data_reads_back_to_the_same_skeleton_and_writes_the_same_text()
    {
        SkeletonData original = TestSkeletons.Doll();
        string json = SkeletonJsonWriter.Write(original);
        SkeletonData read = SkeletonJson.Read(json, "Doll.json");

        // Comparing the text covers whatever the writer puts out; the checks after it also catch
        // values that the writer leaves out, which equal texts would hide.
        Assert.Equal(json, SkeletonJsonWriter.Write(read));
        Assert.Equal(original.Bones.Select(b => (b.Name, b.Parent?.Name, b.X, b.Y, b.Rotation)), read.Bones.Select(b => (b.Name, b.Parent?.Name, b.X, b.Y, b.Rotation)));
        Assert.Equal(original.Animations.Select(a => (a.Name, a.Duration, a.Timelines.Count)), read.Animations.Select(a => (a.Name, a.Duration, a.Timelines.Count)));

        // The same animation poses both skeletons alike.
        var a = new Skeleton(original);
        var b = new Skeleton(read);
        // The dance changes the draw order and the walk is applied on top, so both skeletons must
        // take the same steps in the same order.
        foreach (Skeleton s in new[] { a, b })
        {
            s.SetSkin("red");
            s.SetSlotsToSetupPose();
            s.Data.FindAnimation("dance")!.Apply(s, 0f);
            s.Data.FindAnimation("walk")!.Apply(s, 0.3f);
            s.UpdateWorldTransform();
        }
        // World positions are compared without tolerance, so the floats have to survive the trip
        // through text exactly, not just to a few digits.
        Assert.Equal(a.Bones.Select(x => (x.WorldX, x.WorldY)), b.Bones.Select(x => (x.WorldX, x.WorldY)));
        Assert.Equal(a.DrawOrder.Select(x => x.Data.Name), b.DrawOrder.Select(x => x.Data.Name));
        Assert.Equal(a.Slots.Select(x => x.Attachment?.Name), b.Slots.Select(x => x.Attachment?.Name));
    }

    [Fact]
    public void Event_keys_keep_values_that_differ_from_the_events_defaults()
    {
        SkeletonData read = SkeletonJson.Read(SkeletonJsonWriter.Write(TestSkeletons.Doll()), "Doll.json");
        Event[] walk = read.FindAnimation("walk")!.Events!.Events;
        // The two keys carry their own strings. If the writer or reader lost them, both would fall
        // back to the event's default.
        Assert.Equal([("left", 0.1f), ("right", 0.4f)], walk.Select(e => (e.String, e.Time)));
        Event hit = read.FindAnimation("swing")!.Events!.Events[0];
        Assert.Equal((7, 2.5f), (hit.Int, hit.Float));
    }

    [Fact]
    public void Skeletons_load_by_name_from_the_catalogue_and_a_broken_one_is_logged_with_its_field()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        try
        {
            string skeletons = folder.File("skeletons");
            Directory.CreateDirectory(skeletons);
            File.WriteAllText(Path.Combine(skeletons, "Doll.json"), SkeletonJsonWriter.Write(TestSkeletons.Doll()));
            var doc = JsonNode.Parse(SkeletonJsonWriter.Write(TestSkeletons.Doll()))!;
            // Bone 1 is the doll's body, so pointing it at a parent that does not exist must
            // produce the log line about bone 'body' and field 'parent'.
            doc["bones"]![1]!["parent"] = "nobody";
            File.WriteAllText(Path.Combine(skeletons, "BadDoll.json"), doc.ToJsonString());
            AssetCatalog.Configure(folder.Path);

            SkeletonDataAsset? doll = Resources.Load<SkeletonDataAsset>("Doll");
            Assert.NotNull(doll);
            Assert.Equal("Doll", doll.name);
            Assert.Equal(4, doll.GetSkeletonData().Bones.Count);
            // A second load returns the cached asset, so its users share one instance.
            Assert.Same(doll, Resources.Load<SkeletonDataAsset>("Doll"));

            // A broken or missing file gives null and an error in the log; callers get no
            // exception, so they have to check the result.
            Assert.Null(Resources.Load<SkeletonDataAsset>("BadDoll"));
            Assert.Contains(log.Errors, e => e.Contains("skeletons/BadDoll.json: bone 'body': field 'parent'"));
            Assert.Null(Resources.Load<SkeletonDataAsset>("NoSuchDoll"));
            Assert.Contains(log.Errors, e => e.Contains("'NoSuchDoll'"));
        }
        finally
        {
            // The catalogue's folder is global state. It is reset even when an assertion fails, so
            // that later tests do not look in the deleted temporary folder.
            AssetCatalog.Configure(null);
        }
    }
}
