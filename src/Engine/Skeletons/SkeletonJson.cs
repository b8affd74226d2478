/*
 * Turns skeleton JSON into a SkeletonData in one pass, with no state kept between reads. ReadFile
 * loads the text and hands it to Read, which parses it and fills the data section by section:
 * bones, slots, skins, events, animations. That order matters, because each section looks up names
 * in the ones before it and stores slot and bone indices where play needs them. Errors are raised
 * on the JsonFields of the item being read, so the item label built on the way down ends up in the
 * message.
 */
using System.Text.Json;

namespace Vellimo.Engine.Skeletons;

/// <summary>
/// Reads skeleton data files (content/skeletons/NAME.json). Units are skeleton units (design pixels),
/// y up, angles in degrees counter-clockwise, colours "#RRGGBB" or "#RRGGBBAA"; omitted numbers take
/// the defaults shown. Every field is checked: an unknown or malformed one fails with the file, the
/// item and the field.
/// <code>
/// {
///   "name": "Hero",                  // defaults to the file name
///   "scale": 0.01,                   // world units per skeleton unit
///   "resolution": 2,                 // texture pixels per skeleton unit
///   "bones": [                       // parents before children; the first bone is the root
///     { "name": "root" },
///     { "name": "hip", "parent": "root", "x": 0, "y": 40, "rotation": 0, "scaleX": 1, "scaleY": 1, "length": 0 }
///   ],
///   "slots": [                       // setup draw order, back to front
///     { "name": "body", "bone": "hip", "color": "#FFFFFF", "attachment": "body" }
///   ],
///   "skins": {                       // "default" is the fallback of every other skin
///     "default": { "body": { "body": {                 // slot, then attachment name
///       "x": 0, "y": 0, "rotation": 0, "scaleX": 1, "scaleY": 1,
///       "shapes": [                  // drawn in order, in the attachment's space
///         { "kind": "ellipse",       // ellipse | box | polygon | path
///           "x": 0, "y": 0, "width": 40, "height": 50, "rotation": 0,
///           "radius": 0,             // box corners; polygon rounding
///           "points": [0,0, 10,0, 5,8],        // polygon corners
///           "path": "M0 0 L10 0 L5 8 Z",       // SVG path data, y up
///           "fill": "#FFD3B0",       // "#00000000" (clear) makes a stroke with round ends
///           "outline": "#2A2238", "outlineWidth": 3,          // the house outline colour by default
///           "highlight": false, "shade": false }              // the art kit's soft gloss and lower shade
///       ] } } }
///   },
///   "events": { "attack": { "int": 0, "float": 0, "string": "" } },
///   "animations": {
///     "idle": {
///       "duration": 1.2,             // optional; at least the last key's time
///       "bones": { "hip": {
///         "rotate":    [ { "time": 0, "angle": 0, "curve": "linear" } ],  // added to setup
///         "translate": [ { "time": 0, "x": 0, "y": 0 } ],                  // added to setup
///         "scale":     [ { "time": 0, "x": 1, "y": 1 } ] } },              // times setup
///       "slots": { "body": {
///         "color":      [ { "time": 0, "color": "#FFFFFF" } ],
///         "attachment": [ { "time": 0, "name": "body" } ] } },             // null name hides
///       "drawOrder": [ { "time": 0, "order": ["body"] } ],                 // every slot once; no order = setup
///       "events": [ { "time": 0.5, "name": "attack", "int": 1 } ]
///     }
///   }
/// }
/// </code>
/// A key's "curve" eases toward the next key: "linear", "stepped" or bezier controls [cx1, cy1, cx2, cy2].
/// </summary>
public static class SkeletonJson
{
    /// <summary>
    /// Lets hand-written files carry comments and trailing commas, both of which the parser rejects
    /// by default.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Reads the file from disk and passes its text to Read. A missing, locked or forbidden file
    /// becomes a SkeletonDataException with the cause as its inner exception, so a caller handles
    /// it like malformed content; other exception types pass through unchanged.
    /// </summary>
    public static SkeletonData ReadFile(string path)
    {
        // Only the file name goes on, without its folder: it labels errors and, when the JSON has
        // no "name", names the skeleton.
        string file = Path.GetFileName(path);
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SkeletonDataException(file, "file", null, "cannot be read: " + e.Message, e);
        }
        return Read(text, file);
    }

    /// <summary>Reads a skeleton from JSON text; <paramref name="file"/> names it in errors and gives its default name.</summary>
    public static SkeletonData Read(string json, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, Options); }
        catch (JsonException e)
        {
            throw new SkeletonDataException(file, $"line {e.LineNumber + 1}", null, "is not valid JSON: " + e.Message, e);
        }
        // Elements are views into the document and cannot be read once it is disposed. All reading
        // therefore happens inside this block, and the readers below copy values out with ToArray
        // rather than keep lazy queries that would run too late.
        using (doc)
        {
            var top = new JsonFields(file, "skeleton", doc.RootElement, "name", "scale", "resolution", "bones", "slots", "skins", "events", "animations");
            // Without a "name", "Hero.json" gives a skeleton called "Hero".
            var data = new SkeletonData(top.String("name") ?? Path.GetFileNameWithoutExtension(file))
            {
                Scale = Positive(top, "scale", 0.01f),
                Resolution = Positive(top, "resolution", 2f),
            };
            // Keep this order: slots look up bones, skins look up slots, and animations look up
            // bones, slots and events. Moving a reader ahead of one it depends on would make valid
            // files fail with "there is no bone" or similar.
            ReadBones(top, data);
            ReadSlots(top, data);
            ReadSkins(top, data);
            ReadEvents(top, data);
            ReadAnimations(top, data);
            return data;
        }
    }

    /// <summary>"bone 'arm'" when the item has a name, else "bone 3".</summary>
    private static string Label(string what, JsonElement e, int index)
        => e.ValueKind == JsonValueKind.Object && e.TryGetProperty("name", out JsonElement n) && n.ValueKind == JsonValueKind.String
            ? $"{what} '{n.GetString()}'"
            : $"{what} {index}";

    /// <summary>
    /// Reads a number that must be greater than zero. An omitted field takes the fallback, which
    /// goes through the same test, so a fallback has to be positive too; a written 0 is an error
    /// and does not mean "use the default".
    /// </summary>
    private static float Positive(JsonFields f, string field, float fallback)
    {
        float v = f.Number(field, fallback);
        return v > 0f ? v : throw f.Error(field, "must be above zero");
    }

    /// <summary>
    /// Adds bones in file order, which fixes their indices: the first is 0 and is the root. The
    /// checks repeat rules that SkeletonData.AddBone also enforces, but fail first, with the file,
    /// bone and field instead of a plain ArgumentException.
    /// </summary>
    private static void ReadBones(JsonFields top, SkeletonData data)
    {
        // A missing "bones" fails here; an empty list gets past this line and is caught by the
        // count after the loop.
        JsonElement bones = top.Array("bones") ?? throw top.Error("bones", "is required: a skeleton has at least a root bone");
        int i = 0;
        foreach (JsonElement e in bones.EnumerateArray())
        {
            var f = top.Child(Label("bone", e, i), e, "name", "parent", "x", "y", "rotation", "scaleX", "scaleY", "length");
            string name = f.RequiredString("name");
            if (data.FindBone(name) is not null) throw f.Error("name", "another bone has this name");
            string? parentName = f.String("parent");
            BoneData? parent = null;
            if (i == 0 && parentName is not null) throw f.Error("parent", "the first bone is the root and has no parent");
            if (i > 0)
            {
                if (parentName is null) throw f.Error("parent", "is required for every bone but the first");
                // The lookup sees only bones already added, and this one is added further down. A
                // parent that comes later in the file, or a bone naming itself, is therefore not
                // found, which rules out cycles and keeps parents at lower indices than their
                // children.
                parent = data.FindBone(parentName) ?? throw f.Error("parent", $"no bone '{parentName}' comes before this one");
            }
            BoneData b = data.AddBone(name, parent);
            b.X = f.Number("x", 0f);
            b.Y = f.Number("y", 0f);
            b.Rotation = f.Number("rotation", 0f);
            b.ScaleX = f.Number("scaleX", 1f);
            b.ScaleY = f.Number("scaleY", 1f);
            b.Length = f.Number("length", 0f);
            i++;
        }
        if (i == 0) throw top.Error("bones", "is empty: a skeleton has at least a root bone");
    }

    /// <summary>
    /// Slots are optional, and their file order becomes both their index and the setup draw order.
    /// The bone must exist by now, but the attachment name is stored unchecked, since skins are
    /// read afterwards.
    /// </summary>
    private static void ReadSlots(JsonFields top, SkeletonData data)
    {
        if (top.Array("slots") is not JsonElement slots) return;
        int i = 0;
        foreach (JsonElement e in slots.EnumerateArray())
        {
            var f = top.Child(Label("slot", e, i), e, "name", "bone", "color", "attachment");
            string name = f.RequiredString("name");
            if (data.FindSlot(name) is not null) throw f.Error("name", "another slot has this name");
            string boneName = f.RequiredString("bone");
            BoneData bone = data.FindBone(boneName) ?? throw f.Error("bone", $"there is no bone '{boneName}'");
            SlotData s = data.AddSlot(name, bone);
            s.Color = f.Color("color", Color.white);
            s.AttachmentName = f.String("attachment");
            i++;
        }
    }

    /// <summary>
    /// Builds each skin completely before adding it to the data. Skin, slot and attachment names
    /// are free-form property names rather than a fixed set of fields, so the object checks at the
    /// skin and slot levels are written out by hand; only the attachment itself goes through Child
    /// with its list of fields.
    /// </summary>
    private static void ReadSkins(JsonFields top, SkeletonData data)
    {
        if (top.Object("skins") is not JsonElement skins) return;
        foreach (JsonProperty skinProp in skins.EnumerateObject())
        {
            string skinItem = $"skin '{skinProp.Name}'";
            if (skinProp.Value.ValueKind != JsonValueKind.Object) throw new SkeletonDataException(top.File, skinItem, null, "must be an object of slots");
            var skin = new Skin(skinProp.Name);
            foreach (JsonProperty slotProp in skinProp.Value.EnumerateObject())
            {
                string slotItem = $"{skinItem}, slot '{slotProp.Name}'";
                // The skin files its attachments under the slot's index, so the name has to
                // resolve to a real slot before anything is stored.
                SlotData slot = data.FindSlot(slotProp.Name) ?? throw new SkeletonDataException(top.File, skinItem, slotProp.Name, "there is no slot of this name");
                if (slotProp.Value.ValueKind != JsonValueKind.Object) throw new SkeletonDataException(top.File, slotItem, null, "must be an object of attachments by name");
                foreach (JsonProperty attProp in slotProp.Value.EnumerateObject())
                    skin.SetAttachment(slot.Index, attProp.Name, ReadAttachment(top.Child($"{slotItem}, attachment '{attProp.Name}'", attProp.Value, AttachmentFields), attProp.Name));
            }
            // The document keeps repeated property names, so two "default" blocks both reach this
            // loop. The second is refused here, before AddSkin would throw without naming the
            // file.
            if (data.FindSkin(skin.Name) is not null) throw new SkeletonDataException(top.File, skinItem, null, "is defined twice");
            data.AddSkin(skin);
        }
    }

    /// <summary>
    /// The fields an attachment may have, passed to Child. A new field must be listed here as well
    /// as read in ReadAttachment; the same holds for ShapeFields and ReadShape.
    /// </summary>
    private static readonly string[] AttachmentFields = ["x", "y", "rotation", "scaleX", "scaleY", "shapes"];
    private static readonly string[] ShapeFields = ["kind", "x", "y", "width", "height", "rotation", "radius", "points", "path", "fill", "outline", "outlineWidth", "highlight", "shade"];

    /// <summary>
    /// Reads the shapes first and then the placement that applies to them as a group. At least one
    /// shape is required, whether the list is missing or empty.
    /// </summary>
    private static ShapeAttachment ReadAttachment(JsonFields f, string name)
    {
        JsonElement shapes = f.Array("shapes") ?? throw f.Error("shapes", "is required: an attachment draws at least one shape");
        var list = new List<VectorShape>();
        // The label is built before the shape is added, so the list's count is the index of the
        // shape being read: the first is "shape 0".
        foreach (JsonElement e in shapes.EnumerateArray()) list.Add(ReadShape(f.Child($"{f.Item}, shape {list.Count}", e, ShapeFields)));
        if (list.Count == 0) throw f.Error("shapes", "is empty: an attachment draws at least one shape");
        return new ShapeAttachment(name, list)
        {
            X = f.Number("x", 0f),
            Y = f.Number("y", 0f),
            Rotation = f.Number("rotation", 0f),
            ScaleX = f.Number("scaleX", 1f),
            ScaleY = f.Number("scaleY", 1f),
        };
    }

    /// <summary>
    /// Reads every field whatever the kind, so a malformed "points" fails even on an ellipse. What
    /// a kind needs is checked only after the shape is filled in, and the last test is whether an
    /// outline can be built from it.
    /// </summary>
    private static VectorShape ReadShape(JsonFields f)
    {
        string kindName = f.RequiredString("kind");
        // The match is exact and case-sensitive: "box" gives RoundedBox, while "Box" is an error.
        ShapeKind kind = kindName switch
        {
            "ellipse" => ShapeKind.Ellipse,
            "box" => ShapeKind.RoundedBox,
            "polygon" => ShapeKind.Polygon,
            "path" => ShapeKind.Path,
            _ => throw f.Error("kind", $"'{kindName}' is not a shape kind (ellipse, box, polygon, path)"),
        };
        // Stays empty when "points" is omitted; the polygon check below then rejects it for having
        // fewer than six numbers.
        float[] points = [];
        if (f.Array("points") is JsonElement pts)
        {
            // ToArray has to stay inside the try: the query is lazy, and GetSingle throws on a
            // non-number only while the list is being walked.
            try { points = pts.EnumerateArray().Select(p => p.GetSingle()).ToArray(); }
            catch (Exception e) when (e is InvalidOperationException or FormatException) { throw f.Error("points", "must be a list of numbers"); }
        }
        var shape = new VectorShape
        {
            Kind = kind,
            X = f.Number("x", 0f),
            Y = f.Number("y", 0f),
            Width = f.Number("width", 0f),
            Height = f.Number("height", 0f),
            Rotation = f.Number("rotation", 0f),
            Radius = f.Number("radius", 0f),
            Points = points,
            PathData = f.String("path") ?? "",
            Fill = f.Color("fill", Color.white),
            Outline = f.Color("outline", ArtDefaults.Outline),
            OutlineWidth = f.Number("outlineWidth", 0f),
            Highlight = f.Bool("highlight", false),
            Shade = f.Bool("shade", false),
        };
        // The polygon and path cases match only when something is wrong, so a good shape passes
        // through without entering them. For a polygon, 6 numbers are three corners and pass; 4
        // are too few, and 7 leave an x without its y.
        switch (kind)
        {
            case ShapeKind.Ellipse or ShapeKind.RoundedBox:
                if (shape.Width <= 0f) throw f.Error("width", "must be above zero");
                if (shape.Height <= 0f) throw f.Error("height", "must be above zero");
                break;
            case ShapeKind.Polygon when points.Length < 6 || points.Length % 2 != 0:
                throw f.Error("points", "needs at least three x, y pairs");
            case ShapeKind.Path when string.IsNullOrWhiteSpace(shape.PathData):
                throw f.Error("path", "is required for a path");
        }
        using SkiaSharp.SKPath? path = ShapePainter.BuildPath(shape);
        // The path is built only to prove that it can be, and is disposed on return; the shape
        // keeps just its numbers and text. This reports undrawable data at load, with its item,
        // rather than when the skeleton is drawn.
        if (path is null) throw f.Error(kind == ShapeKind.Path ? "path" : "points", "does not make a drawable outline");
        return shape;
    }

    /// <summary>
    /// Declares the events that animation keys may fire. The values here are defaults which a key
    /// can override, so an empty object is enough: it gives 0, 0 and an empty string.
    /// </summary>
    private static void ReadEvents(JsonFields top, SkeletonData data)
    {
        if (top.Object("events") is not JsonElement events) return;
        foreach (JsonProperty p in events.EnumerateObject())
        {
            var f = top.Child($"event '{p.Name}'", p.Value, "int", "float", "string");
            EventData e = data.AddEvent(p.Name);
            e.Int = f.Integer("int", 0);
            e.Float = f.Number("float", 0f);
            e.String = f.String("string") ?? "";
        }
    }

    /// <summary>
    /// Gathers each animation's timelines into one list: bones, then slots, then draw order, then
    /// events, wherever those blocks stand in the file. Names are resolved here, so timelines hold
    /// only bone and slot indices.
    /// </summary>
    private static void ReadAnimations(JsonFields top, SkeletonData data)
    {
        if (top.Object("animations") is not JsonElement animations) return;
        foreach (JsonProperty p in animations.EnumerateObject())
        {
            string item = $"animation '{p.Name}'";
            var f = top.Child(item, p.Value, "duration", "bones", "slots", "drawOrder", "events");
            var timelines = new List<Timeline>();
            if (f.Object("bones") is JsonElement bones)
                foreach (JsonProperty b in bones.EnumerateObject())
                {
                    BoneData bone = data.FindBone(b.Name) ?? throw f.Error("bones", $"there is no bone '{b.Name}'");
                    var bf = f.Child($"{item}, bone '{b.Name}'", b.Value, "rotate", "translate", "scale");
                    // Each channel is optional, and one that is absent adds no timeline at all.
                    // One that is present but empty is an error raised by Keys.
                    if (bf.Array("rotate") is JsonElement r) timelines.Add(ReadRotate(bf, r, bone.Index));
                    if (bf.Array("translate") is JsonElement t) timelines.Add(ReadPair(bf, "translate", t, bone.Index, 0f));
                    if (bf.Array("scale") is JsonElement s) timelines.Add(ReadPair(bf, "scale", s, bone.Index, 1f));
                }
            if (f.Object("slots") is JsonElement slots)
                foreach (JsonProperty s in slots.EnumerateObject())
                {
                    SlotData slot = data.FindSlot(s.Name) ?? throw f.Error("slots", $"there is no slot '{s.Name}'");
                    var sf = f.Child($"{item}, slot '{s.Name}'", s.Value, "color", "attachment");
                    if (sf.Array("color") is JsonElement c) timelines.Add(ReadColor(sf, c, slot.Index));
                    if (sf.Array("attachment") is JsonElement a) timelines.Add(ReadAttachmentKeys(sf, a, slot.Index));
                }
            if (f.Array("drawOrder") is JsonElement order) timelines.Add(ReadDrawOrder(f, order, data));
            if (f.Array("events") is JsonElement ev) timelines.Add(ReadEventKeys(f, ev, data));
            float duration = f.Number("duration", 0f);
            if (duration < 0f) throw f.Error("duration", "must not be below zero");
            // The written duration can lengthen an animation but not cut it short: with "duration"
            // 1.2 and a last key at 1.6 it lasts 1.6, and with a last key at 0.5 it lasts 1.2.
            foreach (Timeline t in timelines) duration = Math.Max(duration, t.LastTime);
            data.AddAnimation(new Animation(p.Name, timelines, duration));
        }
    }

    /// <summary>Reads each key of a timeline with its time checked: not below zero, not before the key ahead of it.</summary>
    private static (float[] Times, JsonFields[] Keys) Keys(JsonFields owner, string name, JsonElement array, params string[] fields)
    {
        // The two lists grow together, so index i is the same key in both; callers rely on that
        // when they pair times with values.
        var keys = new List<JsonFields>();
        var times = new List<float>();
        foreach (JsonElement e in array.EnumerateArray())
        {
            var k = owner.Child($"{owner.Item}, {name} key {keys.Count}", e, fields);
            float time = k.Number("time", 0f);
            // An omitted time counts as 0, so leaving it out on a key that follows one at 0.5
            // fails the order check. Equal times are accepted: 0, 0.5, 0.5 passes and 0, 0.5, 0.4
            // does not.
            if (time < 0f) throw k.Error("time", "must not be below zero");
            if (times.Count > 0 && time < times[^1]) throw k.Error("time", $"comes before the key ahead of it ({times[^1]})");
            keys.Add(k);
            times.Add(time);
        }
        // Guarantees callers at least one key, so the timelines they build are not empty.
        if (keys.Count == 0) throw owner.Error(name, "has no keys");
        return (times.ToArray(), keys.ToArray());
    }

    /// <summary>
    /// Gives one curve per key, in key order. The last key's curve is read and checked too,
    /// although no key follows for it to ease toward.
    /// </summary>
    private static Curve[] Curves(JsonFields[] keys)
    {
        var curves = new Curve[keys.Length];
        for (int i = 0; i < keys.Length; i++) curves[i] = ReadCurve(keys[i]);
        return curves;
    }

    /// <summary>
    /// Accepts the three forms of a curve, with linear when the field is absent. Attachment, draw
    /// order and event keys do not come through here, as their field lists have no "curve".
    /// </summary>
    private static Curve ReadCurve(JsonFields k)
    {
        if (!k.Has("curve")) return Curve.Linear;
        JsonElement c = k.Raw("curve");
        if (c.ValueKind == JsonValueKind.String)
        {
            return c.GetString() switch
            {
                "linear" => Curve.Linear,
                "stepped" => Curve.Stepped,
                _ => throw k.Error("curve", $"'{c.GetString()}' is not a curve (linear, stepped or [cx1, cy1, cx2, cy2])"),
            };
        }
        // The element types are checked before any conversion, so [0, 0, "1", 1] falls through to
        // the error below, which names the field, instead of throwing from GetSingle.
        if (c.ValueKind == JsonValueKind.Array && c.GetArrayLength() == 4 && c.EnumerateArray().All(v => v.ValueKind == JsonValueKind.Number))
        {
            float[] v = c.EnumerateArray().Select(x => x.GetSingle()).ToArray();
            // The control x values run along time, and keeping them in [0, 1] stops the curve from
            // turning back, so each moment has one value. The y values are free: [0.3, 1.5, 0.7,
            // 1] is valid and can overshoot the next key.
            if (v[0] is < 0f or > 1f || v[2] is < 0f or > 1f) throw k.Error("curve", "bezier control x values must lie in [0, 1]");
            return Curve.Bezier(v[0], v[1], v[2], v[3]);
        }
        throw k.Error("curve", "must be \"linear\", \"stepped\" or four numbers [cx1, cy1, cx2, cy2]");
    }

    /// <summary>
    /// An omitted angle is 0, which adds nothing to the setup rotation; it does not carry over the
    /// angle of the key before.
    /// </summary>
    private static RotateTimeline ReadRotate(JsonFields owner, JsonElement array, int bone)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, "rotate", array, "time", "angle", "curve");
        return new RotateTimeline(bone, times, keys.Select(k => k.Number("angle", 0f)).ToArray(), Curves(keys));
    }

    /// <summary>
    /// Serves both translate and scale, with the name choosing the timeline type as well as the
    /// error label. The fallback is the value that leaves the setup pose alone: 0 where the key is
    /// added, 1 where it multiplies. A scale key { "time": 1, "y": 1.2 } thus has x 1, whatever the
    /// previous key's x was.
    /// </summary>
    private static Timeline ReadPair(JsonFields owner, string name, JsonElement array, int bone, float fallback)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, name, array, "time", "x", "y", "curve");
        float[] xs = keys.Select(k => k.Number("x", fallback)).ToArray(), ys = keys.Select(k => k.Number("y", fallback)).ToArray();
        return name == "scale" ? new ScaleTimeline(bone, times, xs, ys, Curves(keys)) : new TranslateTimeline(bone, times, xs, ys, Curves(keys));
    }

    private static ColorTimeline ReadColor(JsonFields owner, JsonElement array, int slot)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, "color", array, "time", "color", "curve");
        // Unlike an angle or an offset, a key's colour has no default, so each key must write one.
        return new ColorTimeline(slot, times, keys.Select(k => k.OptionalColor("color") ?? throw k.Error("color", "is required")).ToArray(), Curves(keys));
    }

    /// <summary>
    /// A null name is kept as a key that hides the slot, and an omitted name reads the same way.
    /// Names are not compared with the skins, so a misspelt one loads without an error.
    /// </summary>
    private static AttachmentTimeline ReadAttachmentKeys(JsonFields owner, JsonElement array, int slot)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, "attachment", array, "time", "name");
        return new AttachmentTimeline(slot, times, keys.Select(k => k.String("name")).ToArray());
    }

    /// <summary>
    /// Turns each key's slot names into slot indices. With slots body, arm and head as 0, 1 and 2,
    /// the order ["arm", "body", "head"] becomes [1, 0, 2].
    /// </summary>
    private static DrawOrderTimeline ReadDrawOrder(JsonFields owner, JsonElement array, SkeletonData data)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, "drawOrder", array, "time", "order");
        var orders = new int[]?[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            JsonFields k = keys[i];
            // Leaves this key's entry null, which stands for the setup order.
            if (k.Array("order") is not JsonElement names) continue;
            var order = new List<int>();
            foreach (JsonElement n in names.EnumerateArray())
            {
                // Anything but a string becomes a null name here, so it is reported as "not a
                // slot" on this key rather than throwing from GetString.
                string? slotName = n.ValueKind == JsonValueKind.String ? n.GetString() : null;
                SlotData slot = (slotName is null ? null : data.FindSlot(slotName)) ?? throw k.Error("order", $"{JsonFields.Describe(n)} is not a slot");
                if (order.Contains(slot.Index)) throw k.Error("order", $"slot '{slotName}' is listed twice");
                order.Add(slot.Index);
            }
            // Known slots, no repeats and the full count together prove that the order is a
            // permutation of all slots, so none is lost or drawn twice.
            if (order.Count != data.Slots.Count) throw k.Error("order", $"must list all {data.Slots.Count} slots, not {order.Count}");
            orders[i] = order.ToArray();
        }
        return new DrawOrderTimeline(times, orders);
    }

    /// <summary>
    /// Makes one event per key, for an event declared in the file's "events" section.
    /// </summary>
    private static EventTimeline ReadEventKeys(JsonFields owner, JsonElement array, SkeletonData data)
    {
        (float[] times, JsonFields[] keys) = Keys(owner, "events", array, "time", "name", "int", "float", "string");
        var events = new Event[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            JsonFields k = keys[i];
            string name = k.RequiredString("name");
            EventData ed = data.FindEvent(name) ?? throw k.Error("name", $"there is no event '{name}' in \"events\"");
            // A value the key leaves out comes from the declaration: with "int" 5 declared, a key
            // without "int" fires 5 and a key with "int" 0 fires 0. A written empty string also
            // counts as a value, since only null falls back.
            events[i] = new Event(times[i], ed)
            {
                Int = k.Integer("int", ed.Int),
                Float = k.Number("float", ed.Float),
                String = k.String("string") ?? ed.String,
            };
        }
        return new EventTimeline(events);
    }
}
